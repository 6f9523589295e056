namespace LevelParting;

/// <summary>The place of a texel. Rows run upward.</summary>
public readonly record struct Point(int x, int y)
{
    public Vector2 Vector => new(x, y);

    /// <summary>The nearest texel; halves go to the even one.</summary>
    public static Point Round(Vector2 place) => new((int)MathF.Round(place.X), (int)MathF.Round(place.Y));

    public int SquaredDistanceTo(Point other) => (x - other.x) * (x - other.x) + (y - other.y) * (y - other.y);

    public override string ToString() => $"{x} {y}";
}

/// <summary>The square of texels that a tool reaches, clipped to its texture. The finishes are exclusive.</summary>
public readonly record struct TexelWindow(int startX, int startY, int finishX, int finishY)
{
    public static TexelWindow Around(Point centre, int halfSize, Texture texture) => new(
        Math.Max(0, centre.x - halfSize),
        Math.Max(0, centre.y - halfSize),
        Math.Min(texture.Width, centre.x + halfSize),
        Math.Min(texture.Height, centre.y + halfSize));
}

/// <summary>Where a texture's texels lie in the world.</summary>
public readonly struct TexelMap(Texture texture, Rect area)
{
    Vector2 Size => new(texture.Width, texture.Height);

    /// <summary>It may lie outside the texture.</summary>
    public Point ToTexel(Vector2 world)
    {
        var (x, y) = Point.Round(Size * (world - area.Min) / area.Size);
        return new(x - 1, y - 1);
    }

    public Point ToTexelWithin(Vector2 world)
    {
        var (x, y) = ToTexel(world);
        return new(Math.Clamp(x, 0, texture.Width - 1), Math.Clamp(y, 0, texture.Height - 1));
    }

    public Vector2 ToWorld(Point texel) => area.At(texel.Vector / Size);
}
