namespace LevelParting;

/// <summary>One of the five plates that close the hull.</summary>
/// <param name="Number">From 1. It ends the names of the plate and of its hole, which is what pairs them.</param>
/// <param name="Name">Its groups in "art/ship/shapes.svg" begin with this.</param>
/// <param name="Corners">Clockwise about its middle, as drawn there.</param>
/// <param name="OnHull">Its place in the ship's drawing.</param>
public sealed record HullShape(int Number, string Name, IReadOnlyList<Vector2> Corners, Vector2 OnHull)
{
    public static readonly IReadOnlyList<HullShape> All =
    [
        new(1, "octagon", Mirrored(new(0.31f, 0.75f), new(0.75f, 0.31f), new(0.75f, -0.31f), new(0.31f, -0.75f)), new(-3.65f, 0)),
        new(2, "hexagon", Mirrored(new(0.41f, 0.71f), new(0.82f, 0), new(0.41f, -0.71f)), new(-0.05f, 0)),
        new(3, "square", Mirrored(new(0.68f, 0.68f), new(0.68f, -0.68f)), new(-1.85f, 0)),
        new(4, "triangle", [new(0, 0.92f), new(0.82f, -0.52f), new(-0.82f, -0.52f)], new(1.65f, -0.17f)),
        new(5, "rectangle", Mirrored(new(0.84f, 0.5f), new(0.84f, -0.5f)), new(3.4f, 0.22f)),
    ];

    public string PartName => $"Ship_part_{Number}";

    public string HoleName => $"Ship_hole_{Number}";

    /// <param name="look">"piece", "hole", "seam", "line", "band" or "stencil".</param>
    public Picture Picture(string look) => Art.Picture("ship/shapes", $"{Name}-{look}");

    public Node Shown(string look) => new(look) { new Sprite(Picture(look)) };

    /// <summary>Where a ray from its middle leaves it.</summary>
    public Vector2 EdgeAt(float degrees)
    {
        var ray = Maths.Direction(degrees);
        var reach = float.MaxValue;
        for (var i = 0; i < Corners.Count; i++)
        {
            var side = Corners[(i + 1) % Corners.Count] - Corners[i];
            var outward = new Vector2(-side.Y, side.X);
            if (Vector2.Dot(ray, outward) is > 0 and var closing) reach = MathF.Min(reach, Vector2.Dot(Corners[i], outward) / closing);
        }

        return ray * reach;
    }

    static Vector2[] Mirrored(params Vector2[] rightHalf) =>
        [.. rightHalf, .. Enumerable.Reverse(rightHalf).Select(corner => corner with { X = -corner.X })];
}
