/*
 * Builds the animators for the road's vehicles, tyres, cars, pump, guide and arrows. Clips address
 * parts of a rig by name and are started by triggers of the clip's name, so renaming a part, clip
 * or trigger means changing both sides. A clip given a "then" hands over to that one when it ends.
 */
namespace RoadLevel;

/// <summary>How things on the road move.</summary>
static class RoadClips
{
    const int FlattestTyre = 3;

    public static Animator Vehicle()
    {
        var move = Clip.Loop("Move", 0.9f).Sway("body", Channel.Y, 0.045f, swings: 2);
        // It ends at height 0, where the body can pass into the loop without a jump.
        var bump = new Clip("Obstacle", 0.5f).Y("body", (0, 0), (0.12f, 0.4f), (0.3f, -0.1f), (0.5f, 0)).BlendIn(0.03f);
        // The last key leaves the body 0.08 low, and no clip is named to follow, unlike after a
        // bump.
        var broke = new Clip("Broke", 0.9f).Y("body", (0, 0), (0.1f, -0.25f), (0.3f, 0.3f), (0.5f, -0.18f), (0.7f, 0), (0.9f, -0.08f));
        var idle = Vehicles.Idle();
        return new Animator(idle).On(idle, move, broke).On("Obstacle", bump, then: move);
    }

    /// <summary>"pos3" is the flat tyre, and each push of the pump counts down from there.</summary>
    public static Animator Tyre()
    {
        var full = Clip.Still("idle");
        var animator = new Animator(full).On(full);
        for (var state = FlattestTyre; state >= -1; state--)
        {
            // Runs from 1 at pos3, where the tyre is 0.58 high and 1.2 wide, through 0.25 at pos0
            // to 0 at pos-1. These are four steps, as many as Pump.Pushes. The 1f keeps the
            // division from being done in integers.
            var flatness = (state + 1f) / (FlattestTyre + 1);
            animator.On(Clip.Still($"pos{state}")
                .ScaleY("tyre", (0, 1 - 0.42f * flatness))
                .ScaleX("tyre", (0, 1 + 0.2f * flatness))
                .Turn("body", (0, -5 * flatness)));
        }

        return animator;
    }

    public static Animator Car()
    {
        var idle = Vehicles.Idle();
        var jolt = new Clip("Jolt", 0.7f).Turn("body", (0, 0), (0.12f, 8), (0.34f, -4), (0.52f, 2), (0.7f, 0)).BlendIn(0.03f);
        var show = new Clip("Show", 1).Turn("bonnet", (0, 0), (0.5f, 62, Ease.OutBack)).Sway("body", Channel.Turn, 2, swings: 3);
        // The absolute sine gives three hops of 0.3, touching down at 0, 1/3, 2/3 and the end of
        // StartUp, so the car is level when idle takes over.
        var joy = new Clip("Move", AObsticleCar.StartUp)
            .Drive("body", Channel.Y, time => 0.3f * MathF.Abs(float.SinPi(3 * time / AObsticleCar.StartUp)));
        return new Animator(idle).On(show).On("Jolt", jolt, then: idle).On("Move", joy, then: idle);
    }

    public static Animator Pump()
    {
        var waiting = Clip.Loop("Wait", 1)
            .Y("press", (0, 0.25f), (0.5f, -0.1f), (1, 0.25f))
            .Y("handle", (0, 0), (0.5f, -0.08f), (1, 0))
            .Throb("halo", 0.94f, 1.08f);
        // Hand and handle go down together; the hand then returns to 0.25, the height at which
        // "Wait" begins.
        var stroke = new Clip("Play", 0.45f)
            .Y("handle", (0, 0), (0.12f, -0.62f), (0.45f, 0))
            .Y("press", (0, 0), (0.12f, -0.62f), (0.45f, 0.25f))
            .ScaleX("barrel", (0, 1), (0.14f, 1.14f), (0.4f, 1))
            .BlendIn(0.03f);
        var appear = new Clip("Appear", 0.4f).Scale("stand", (0, 0.1f), (0.4f, 1, Ease.OutBack)).BlendIn(0);
        return new Animator(waiting).On("Play", stroke, then: waiting).On("Appear", appear, then: waiting);
    }

    public static Animator Guide() =>
        new Animator(Moves.Idle("Wait")).On(Moves.Idle("Idle"), Moves.Walk("Walk"), Moves.Talk("Talk"), Moves.Cheer("Ok"));

    public static Animator Arrow() => new(Clip.Loop("Beckon", 0.6f).Sway("chevrons", Channel.X, 0.1f));

    public static Animator Steering() => new(Clip.Loop("Point", 1.2f).Sway("up", Channel.Y, 0.14f).Sway("down", Channel.Y, -0.14f));
}
