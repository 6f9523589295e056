namespace Sculpture;

/// <summary>Tubes that slide out of one another, from its node to another wherever that moves: a boom, an arm or a piston.</summary>
/// <param name="sleeve">The length of the first tube; the others share the rest of the way.</param>
/// <param name="width">Of the first tube.</param>
public sealed class Telescope(Node end, float sleeve, float width, params Color[] tubes) : Visual
{
    const float Outline = 0.06f, Taper = 0.09f;

    static readonly Color Gleam = Color.White with { A = 0.55f };

    public override Rect LocalBounds => Rect.Around(Tip / 2, Vector2.Abs(Tip) + new Vector2(2 * width));

    Vector2 Tip => Node.ToLocal(end.WorldPosition);

    protected override void Draw(Painter painter)
    {
        var (way, length) = (Maths.Direction(Maths.AngleOf(Tip)), Tip.Length());
        var across = new Vector2(-way.Y, way.X);
        var slide = MathF.Max(0, length - sleeve) / (tubes.Length - 1);
        for (var i = tubes.Length - 1; i >= 0; i--)
        {
            var thickness = width - i * Taper;
            var to = way * MathF.Min(length, sleeve + i * slide);
            var from = i == 0 ? Vector2.Zero : to - way * slide;
            painter.Line(from, to, thickness + 2 * Outline, Palette.Ink);
            painter.Line(from, to, thickness, tubes[i]);
            painter.Line(from + across * thickness / 5, to + across * thickness / 5, thickness / 6, Gleam);
        }
    }
}
