namespace LevelParting;

/// <summary>What the three scenes share: the yard, the ship on its blocks, and the way a scene opens.</summary>
public static class Shipyard
{
    public const string ShipDrawing = "ship/ship", Tools = "ship/tools";

    /// <summary>The tag of the plates that the child has yet to deal with.</summary>
    public const string WaitingTag = "Ground";

    /// <summary>How far the ship's origin lies above the middle of the view.</summary>
    public const float ShipY = -0.8f;

    /// <summary>Between the cutting plate's two orders, so that it hides the plate while that is lowered.</summary>
    const int BackdropOrder = -5;

    const float CameraSize = 5.4f, NarrowCameraSize = 7.15f;

    /// <summary>The camera and all that it sees of the yard.</summary>
    public static Node View(float x, float y) => new("Yard", x, y)
    {
        Camera.Create(CameraSize),
        Art.Rig("ship/yard").Ordered(BackdropOrder).With(new Animator(Clip.Loop("Breeze", 36)
            .Sway("cloud*", Channel.X, 0.8f)
            .Sway("waves", Channel.X, 0.25f, swings: 8)
            .Sway("sailboat", Channel.X, 0.7f)
            .Sway("sailboat", Channel.Turn, 4, swings: 10)
            .Sway("gull*", Channel.X, -1.1f, swings: 2)
            .Sway("gull*", Channel.ScaleY, 0.35f, swings: 30))),
    };

    /// <summary>The ship on its blocks, from the deck up. Each scene adds the hull as it stands by then.</summary>
    public static Node Ship() => Art.Rig(ShipDrawing, "ship").With(new Blink(), new Animator(Clip.Loop("Moored", 2.4f)
        .Sway("flag", Channel.ScaleX, 0.12f, swings: 2)
        .Sway("flag", Channel.Turn, 3)));

    public static Node ShipWithHoles() =>
        Ship().Holding(Art.Rig(ShipDrawing, "bare-hull")).Holding(HullShape.All.Select(shape => shape.Shown("hole").At(shape.OnHull)));

    /// <summary>Replaces all sound by the yard's own, and answers the seconds that the greeting takes.</summary>
    public static float Open(string greeting, params string[] ambience)
    {
        AudioController.Release();
        AudioController.PlayMusic("BGExcavators");
        foreach (var clip in ambience) Sfx.Loop(clip);
        return Phrases.Play(greeting);
    }

    /// <summary>Keeps the whole width in view on a 4:3 screen.</summary>
    public static void FitCamera()
    {
        if (MathF.Round(Camera.Aspect * 10) == 13) Camera.Main.Size = NarrowCameraSize;
    }
}
