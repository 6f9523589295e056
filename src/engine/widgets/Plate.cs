namespace Machines.Engine;

/// <summary>Fills its node's <see cref="Frame"/> with a colour.</summary>
public sealed class Plate(Color color) : Visual
{
    public Color Color { get; set; } = color;

    public float CornerRadius { get; init; }

    public override Rect LocalBounds => Node.Get<Frame>().Rect;

    protected internal override void Draw(Painter painter) => painter.Box(LocalBounds, Color, CornerRadius);
}
