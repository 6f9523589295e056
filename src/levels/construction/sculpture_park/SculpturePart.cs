namespace Sculpture;

/// <summary>A piece of a sculpture, drawn where it belongs in the whole.</summary>
/// <param name="Pivot">A point well inside it: the origin of its button and of its place.</param>
public sealed record SculpturePart(string Drawing, string Name, Vector2 Pivot)
{
    public Picture Picture => Art.Picture(Drawing, Name);

    /// <summary>Its bare shape, in white.</summary>
    public Picture Ghost => Art.Picture(Drawing, GhostName);

    /// <summary>Where the magnet holds it: its top edge above the pivot, from the pivot.</summary>
    public Vector2 Grip => new(0, Outline().Where(corner => MathF.Abs(corner.X) < 0.15f).Max(corner => corner.Y));

    /// <summary>About the pivot.</summary>
    public Rect Extent => Outline().Select(corner => new Rect(corner, corner)).Aggregate((all, corner) => all.Union(corner));

    string GhostName => $"{Name}-ghost";

    /// <summary>About the pivot.</summary>
    public Vector2[] Outline(float margin = 0) => [.. Art.Outline(Drawing, GhostName, margin).Select(corner => corner - Pivot)];
}
