namespace Machines.Engine;

/// <summary>An outlined line from its node to another, wherever they move: a cable, a hose or a piston rod.</summary>
public sealed class Rope(Node end, float width, Color color) : Visual
{
    public Color OutlineColor { get; init; } = Color.Hex(0x33263B);

    public float Outline { get; init; } = 0.045f;

    public override Rect LocalBounds => Rect.Around(Tip / 2, Vector2.Abs(Tip) + new Vector2(width + 2 * Outline));

    Vector2 Tip => Node.ToLocal(end.WorldPosition);

    protected internal override void Draw(Painter painter)
    {
        if (Outline > 0) painter.Line(Vector2.Zero, Tip, width + 2 * Outline, OutlineColor);
        painter.Line(Vector2.Zero, Tip, width, color);
    }
}
