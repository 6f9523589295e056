/*
 * Answers bounds and containment for an outline by carrying its points through the node into world
 * space on each call, so a moved node needs no notice.
 */
namespace Machines.Engine;

/// <summary>Any closed outline, hollows included, given in its node's space.</summary>
public class PolygonCollider(params Vector2[] points) : Collider
{
    readonly Vector2[] corners = new Vector2[points.Length];

    public sealed override Rect Bounds
    {
        get
        {
            var outline = Corners();
            var bounds = new Rect(outline[0], outline[0]);
            foreach (var corner in outline) bounds = bounds.Union(new(corner, corner));
            return bounds;
        }
    }

    public sealed override bool Contains(Vector2 point) => Shapes.Encloses(Corners(), point);

    /// <summary>
    /// Refills and returns the one shared array, so a span from an earlier call changes with it.
    /// </summary>
    internal sealed override ReadOnlySpan<Vector2> Corners()
    {
        for (var i = 0; i < corners.Length; i++) corners[i] = Node.ToWorld(Point(i));
        return corners;
    }

    private protected virtual Vector2 Point(int index) => points[index];
}
