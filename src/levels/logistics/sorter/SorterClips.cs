/*
 * Builds the animators that SorterScene puts on the paw, machine, belt, boxes and hall. Clips find
 * what they move by node name, so the names here must match the nodes in the scene. Machine, belt
 * and hall loop unasked; paw and boxes answer triggers from SorterController and SorterBox with
 * one clip, then return to rest.
 */
using static Sorter.PawSoundsFX;

namespace Sorter;

/// <summary>How the sorter's machines move.</summary>
static class SorterClips
{
    /// <summary>
    /// SorterScene.Belt adds as many slat nodes, named slat-0 to slat-7, for the clip to drive.
    /// </summary>
    public const int Slats = 8;

    /// <summary>The belt's far end, and its length as it is seen.</summary>
    const float BeltTop = 0.1f, BeltLength = 4;

    /// <summary>From the magnet's resting height down to the heap.</summary>
    const float Descent = -1.75f;

    // The moments of one trip, in seconds.
    const float OverHeap = 1.4f, Down = 2.4f, Up = 3.6f, OverHopper = 5.1f, Poured = 6.4f;

    const int LoadPieces = 5;

    public static Animator Paw()
    {
        // The load and the field stay hidden at rest; Trip shows them only for its own spans.
        var idle = Clip.Loop("idle", 3).Sway("magnet", Channel.Turn, 2).Hide("load*", "field").BlendIn(0.6f);
        // Both trips make the same movements; idle has a trigger too, which EndGame fires.
        return new Animator(idle).On(idle).On("pick_up", Trip("pick_up"), then: idle).On("put_down", Trip("put_down"), then: idle);
    }

    public static Animator Machine() => new(Clip.Loop("Work", 2.6f)
        .Sway("hopper", Channel.Turn, 0.7f, swings: 6)
        .Sway("needle", Channel.Turn, 40, swings: 2)
        .Sway("piston-left", Channel.Y, 0.12f, swings: 2)
        .Sway("piston-right", Channel.Y, -0.12f, swings: 2)
        .Spin("cog", -360));

    /// <summary>The slats come as fast as the fasteners do, and widen with the belt.</summary>
    public static Animator Belt()
    {
        // The loop takes 4.3 * 4 / 3.3, about 5.2 seconds, which gives the slats the fasteners'
        // pace of 3.3 units in 4.3 seconds.
        var clip = Clip.Loop("Run", Fastener.RideSeconds * BeltLength / (Fastener.BackY - Fastener.FrontY));
        foreach (var slat in Enumerable.Range(0, Slats))
        {
            // Each slat runs an eighth of the loop ahead of the one before, and % 1 sends it back
            // to the far end. At time 0 slat 4 is halfway: Y is 0.1 - 4 * 0.5 = -1.9 and the scale
            // 0.72.
            float Way(float time) => (time / clip.Length + (float)slat / Slats) % 1;
            clip.Drive($"slat-{slat}", Channel.Y, time => BeltTop - BeltLength * Way(time))
                .Drive($"slat-{slat}", Channel.ScaleX, time => float.Lerp(0.44f, 1, Way(time)))
                .Drive($"slat-{slat}", Channel.ScaleY, time => float.Lerp(0.44f, 1, Way(time)));
        }

        return new(clip);
    }

    public static Animator Box()
    {
        var still = Clip.Still("still");
        var gulp = new Clip("catch", 0.45f)
            .ScaleY(Clip.Self, (0, 1), (0.12f, 0.92f), (0.3f, 1.04f), (0.45f, 1))
            .ScaleX(Clip.Self, (0, 1), (0.12f, 1.05f), (0.3f, 0.98f), (0.45f, 1));
        var shake = new Clip("refuse", 0.7f).Sway(Clip.Self, Channel.X, 0.1f, swings: 2);
        return new Animator(still).On(gulp.Name, gulp, then: still).On(shake.Name, shake, then: still);
    }

    public static Animator Hall() => new(Clip.Loop("Air", 6).Spin("fan", 720).Sway("lamp*", Channel.Turn, 1.2f));

    /// <summary>The magnet fetches a load from the heap, and lets it fall into the hopper piece by piece.</summary>
    static Clip Trip(string name)
    {
        // At 6.8 seconds it ends just before BeginPlay, which comes 7 seconds after pick_up.
        var clip = new Clip(name, SorterController.LoadingSeconds - 0.2f)
            .X(Clip.Self, (0, 0), (OverHeap, SorterScene.HeapX), (Up, SorterScene.HeapX), (OverHopper, 0))
            .Y("magnet", (OverHeap, 0), (Down, Descent), (Down + 0.2f, Descent), (Up, 0))
            .Turn("magnet", (0, 0), (0.6f, 6), (OverHeap, -4), (2, 0), (Up, 0), (Up + 0.6f, -6), (OverHopper, 4), (Poured, 0))
            .Show("field", from: Down - 0.2f, until: OverHopper)
            .Sway("field", Channel.ScaleX, 0.06f, swings: 14)
            .Event(0, PlayMoveLeftRight).Event(OverHeap, StopPlayMoveLeftRight)
            .Event(OverHeap, PlayMoveUpDown).Event(Up, StopPlayMoveUpDown)
            .Event(Up, PlayMoveLeftRight).Event(OverHopper, StopPlayMoveLeftRight)
            .Event(OverHopper, PlayDropDetails).Event(Poured, StopPlayDropDetails);
        for (var piece = 0; piece < LoadPieces; piece++)
        {
            // The pieces go 0.2 seconds apart: the last lets go at 5.9 and is hidden at 6.35, just
            // before the pouring sound stops at 6.4.
            var letGo = OverHopper + 0.2f * piece;
            clip.Show($"load-{piece}", from: Down, until: letGo + 0.45f)
                .Y($"load-{piece}", (letGo, 0), (letGo + 0.45f, -1.3f, Ease.InQuad));
        }

        return clip;
    }
}
