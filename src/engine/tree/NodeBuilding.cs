/*
 * Wraps a node's setters and Add calls as extension methods that hand back the same node, so that
 * a tree can be written as nested, chained calls. All but With go through Set, which applies its
 * change at once, so settings take effect in the order written.
 */
namespace Machines.Engine;

/// <summary>Chainable settings for writing a scene as one expression.</summary>
public static class NodeBuilding
{
    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, Vector2 position) => node.Set(n => n.Position = position);

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y) => node.Set(n => n.Scale = new(x, y));

    public static Node Turned(this Node node, float degrees) => node.Set(n => n.Rotation = degrees);

    public static Node Named(this Node node, string name) => node.Set(n => n.Name = name);

    public static Node Tagged(this Node node, string tag) => node.Set(n => n.Tag = tag);

    public static Node OnLayer(this Node node, int layer) => node.Set(n => n.Layer = layer);

    public static Node Ordered(this Node node, int order) => node.Set(n => n.Order = order);

    public static Node Tinted(this Node node, Color tint) => node.Set(n => n.Tint = tint);

    public static Node Faded(this Node node, float alpha) => node.Set(n => n.Alpha = alpha);

    /// <summary>
    /// Used before the tree joins an open scene, this holds back the creation hooks until the node
    /// is switched on.
    /// </summary>
    public static Node Inactive(this Node node) => node.Set(n => n.Active = false);

    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        // On a node that is already active, each component is created and enabled before the next
        // is added, so its hooks can't find later ones.
        foreach (var component in components) node.Add(component);
        return node;
    }

    public static Node Holding(this Node node, params IEnumerable<Node> children) => node.Set(n => n.Add(children));

    /// <summary>Any other setting, such as one on a part: <c>rig.Set(r => r["claw"].Order = 3)</c>.</summary>
    public static Node Set(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }
}
