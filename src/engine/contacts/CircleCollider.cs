namespace Machines.Engine;

/// <summary>A circle about a point of its node's space. It stays round, and grows with the node's larger scale.</summary>
public sealed class CircleCollider(float radius, float x = 0, float y = 0) : Collider
{
    readonly Vector2[] center = new Vector2[1];

    public float Radius { get; set; } = radius;

    public Vector2 Offset { get; set; } = new(x, y);

    public override Rect Bounds => Rect.Around(Node.ToWorld(Offset), new(2 * Rounding));

    internal override float Rounding => Radius * Maths.LargestScale(Node.WorldTransform);

    public override bool Contains(Vector2 point) => Vector2.Distance(point, Node.ToWorld(Offset)) < Rounding;

    internal override ReadOnlySpan<Vector2> Corners()
    {
        center[0] = Node.ToWorld(Offset);
        return center;
    }
}
