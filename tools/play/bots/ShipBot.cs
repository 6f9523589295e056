/*
 * Plays three ship scenes, told apart by what is on the stage: welding is looked for first, then
 * painting, and without either the next uncut hull shape is traced. Cutting and painting are each
 * one press, a chain of slides and a release, in which the slides neither press nor let go by
 * themselves. Welding takes two moves, one for the part and one for its hole.
 */
using LevelParting;

namespace Machines.Play;

public sealed class ShipBot : Bot
{
    /// <summary>Pixels a second, while tracing and while scribbling.</summary>
    const float TracingPace = 130, ScribblingPace = 300;

    public override string Name => "ship";

    public override Scenes[] Plays => [Scenes.Level_shipment_parting, Scenes.Level_Welding, Scenes.Level_Painting];

    public override void Move()
    {
        if (Phrases.IsSpeaking) return;

        Child.Think();
        // Checked after Think, because a scene change may have begun meanwhile, and the lookups
        // below need a scene that is in place.
        if (!Run.IsSettled) return;

        if (Stage.Find<WeldingController>() is { } welding) Weld(welding);
        else if (Stage.Find<PaintingTexture>() is { } hull) Scribble(hull);
        else if (HullShape.All.FirstOrDefault(IsUncut) is { } uncut) Trace(uncut);
    }

    /// <summary>Goes once round a shape, straying from its line.</summary>
    public void Trace(HullShape shape)
    {
        var corners = Array.ConvertAll(PartingScene.PathRound(shape), Child.PixelOf);
        Child.Press(Child.Aim(corners[0]));
        // Pairs each corner with the next, so 5 corners give 4 edges, and slides to the middle and
        // then to the end of each. The round closes only if the path ends where it began.
        foreach (var (from, to) in corners.Zip(corners[1..]))
            foreach (var share in (float[])[0.5f, 1]) SlideTo(Child.Aim(Child.Aim(Vector2.Lerp(from, to, share))), TracingPace);
        Child.Release();
    }

    static bool IsUncut(HullShape shape) => Stage.Find(shape.Name)!.GetInChildren<Parting>().isActive;

    void Weld(WeldingController level)
    {
        if (level.State != WeldingStates.STATE_CHOICE_PART) return;

        // With no part chosen yet, the first active one is tapped; the next move then finds it in
        // _currentPart and taps the first hole that it fits.
        if (level._currentPart is { } chosen) Child.Tap(level._shipHoles.Children.First(hole => WeldingController.Fits(chosen, hole)));
        else Child.Tap(level._shipParts.Children.First(part => part.Active));
    }

    /// <summary>A few strokes to and fro, with no eye for what is still bare.</summary>
    void Scribble(PaintingTexture hull)
    {
        if (hull._finishPaint) return;

        Child.Press(Anywhere());
        // Stops early once the hull is finished. Otherwise the finger lifts after eight strokes,
        // and the next move goes on.
        for (var stroke = 0; stroke < 8 && !hull._finishPaint; stroke++) SlideTo(Anywhere(), ScribblingPace);
        Child.Release();

        Vector2 Anywhere() => Child.PixelOf(PaintingController.Reach.At(new(Child.Whim.NextSingle(), Child.Whim.NextSingle())));
    }

    /// <summary>
    /// Turns a pace into a duration, measured from where the finger is now: 65 pixels at 130 a
    /// second take 0.5 s.
    /// </summary>
    void SlideTo(Vector2 pixel, float pace) => Child.Slide(pixel, Vector2.Distance(Child.Position, pixel) / pace);
}
