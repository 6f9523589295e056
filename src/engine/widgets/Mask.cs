namespace Machines.Engine;

/// <summary>Shows, and lets the pointer reach, only what lies inside an upright window: the given one, or else the node's frame.</summary>
public sealed class Mask(Rect? window = null) : Component
{
    /// <summary>In the node's own space.</summary>
    public Rect Window => window ?? Node.Get<Frame>().Rect;

    internal static bool Hides(Node? node, Vector2 point) =>
        node?.FindInParents<Mask>() is { } mask &&
        ((mask.Enabled && !mask.Window.Contains(mask.Node.ToLocal(point))) || Hides(mask.Node.Parent, point));
}
