namespace Machines.Engine;

/// <summary>Converts between view pixels (y down) and the units of the world or of a canvas (y up).</summary>
public static class Projection
{
    /// <summary>What the view shows of the space that a node lives in: its canvas's, or else the world's.</summary>
    public static Rect ViewOf(Node node) => node.FindInParents<Canvas>() is null ? WorldView : Canvas.View;

    internal static Rect WorldView => Camera.Current?.View ?? Canvas.View;

    public static Vector2 FromPixel(Rect view, Vector2 pixel) => view.At(Flip(pixel / Game.Host.ViewSize));

    public static Vector2 ToPixel(Rect view, Vector2 point) => Flip((point - view.Min) / view.Size) * Game.Host.ViewSize;

    internal static Matrix3x2 Onto(Rect view, Vector2 pixels) =>
        Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y) * Matrix3x2.CreateScale(pixels.X / view.Width, -pixels.Y / view.Height);

    static Vector2 Flip(Vector2 share) => new(share.X, 1 - share.Y);
}
