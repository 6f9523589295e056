namespace Machines.Shell;

/// <summary>What the game's panels share: a board with Dorvin at its left, and room for words at his side.</summary>
static class NoticeBoard
{
    public const string Drawing = "ui/notices";

    /// <summary>Above the canvases of any scene.</summary>
    public const int CanvasOrder = 100;

    /// <summary>The middle of the room for words, and the edge that carries the buttons.</summary>
    public const float Middle = 1.75f, Foot = -2.95f;

    /// <summary>The board takes its own clicks, so that only those beside it count as on the background.</summary>
    public static Node Build() => new("Board")
    {
        Art.Rig(Drawing, "board").With(new BoxCollider(12.4f, 6), new PointerClickHandler()),
        Cast.Dorvin().At(-3.95f, -2.15f).Scaled(0.95f),
    };

    public static Node Words(string name, float height, float size = 0.66f, Color? color = null, float width = 7.4f) =>
        new(name) { new Frame(width, height), new Label("", size) { Color = color ?? Palette.Ink, BestFit = true } };

    /// <summary>A node that covers the screen with a plate, and takes every press.</summary>
    public static Node Blocker(string name, Plate shade) => new(name) { Frame.Stretched(), shade, new FrameCollider() };

    /// <summary>A blocker that dims the game behind a panel.</summary>
    public static Node Shade(string name) => Blocker(name, new(Palette.Ink with { A = 0.55f }));
}
