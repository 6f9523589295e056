namespace Machines.Engine;

/// <summary>An area that can be pressed, queried and met. Colliders never push each other.</summary>
public abstract class Collider : Component
{
    /// <summary>False lets presses through to what lies below; queries and contacts still find it.</summary>
    public bool Touchable { get; set; } = true;

    /// <summary>The smallest upright rectangle around it, in world units.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The canvas that it lives on; null in the world. Colliders on a canvas serve the pointer only.</summary>
    public Canvas? Canvas => Node.FindInParents<Canvas>();

    /// <summary>The colliders that this one overlapped at the last step; kept only for those that listen.</summary>
    internal List<Collider> Touching => field ??= [];

    public abstract bool Contains(Vector2 point);

    /// <summary>The outline in world units. A circle is its centre alone, with <see cref="Rounding"/> as its radius.</summary>
    internal abstract ReadOnlySpan<Vector2> Corners();

    internal virtual float Rounding => 0;

    protected override void OnEnable() => Contacts.All.Add(this);

    protected override void OnDisable()
    {
        Contacts.All.Remove(this);
        Touching.Clear();
    }
}
