namespace Machines.Engine;

/// <summary>A component that draws something in its node's space.</summary>
public abstract class Visual : Component
{
    /// <summary>What it covers in its node's space.</summary>
    public abstract Rect LocalBounds { get; }

    public Rect Bounds => LocalBounds.Transformed(Node.WorldTransform);

    /// <summary>The pictures to get ready before the scene is shown.</summary>
    protected internal virtual IEnumerable<Picture> Pictures => [];

    /// <summary>What a node and its active children draw, in world units; null when they draw nothing.</summary>
    public static Rect? BoundsOf(Node node)
    {
        var all = node.Find<Visual>()?.Bounds;
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active && BoundsOf(node.Children[i]) is { } more) all = all?.Union(more) ?? more;
        return all;
    }

    protected internal abstract void Draw(Painter painter);
}
