namespace Sculpture;

/// <summary>A part button's colliders, one for every shape that it might show.</summary>
public sealed class SC_PolygCollsButt : Component
{
    /// <summary>By shape number.</summary>
    public IReadOnlyList<Collider> massPolygColls => field ??= [.. Node.Components.OfType<Collider>()];
}
