namespace Machines.Engine;

/// <summary>A rectangle about a point of its node's space. It turns and scales with the node.</summary>
public class BoxCollider(float width, float height, float x = 0, float y = 0) : PolygonCollider(new Vector2[4])
{
    public Vector2 Size { get; set; } = new(width, height);

    public Vector2 Offset { get; set; } = new(x, y);

    private protected virtual Rect Box => Rect.Around(Offset, Size);

    private protected sealed override Vector2 Point(int index) => Box.At(new(index is 1 or 2 ? 1 : 0, index / 2));
}
