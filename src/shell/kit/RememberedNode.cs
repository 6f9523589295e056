namespace Machines.Kit;

/// <summary>A node that static code keeps in mind, such as the one being dragged. It is forgotten once it is destroyed.</summary>
public sealed class RememberedNode
{
    readonly PerRun<Node?> node = new();

    public Node? Value { get => node.Value.Exists() ? node.Value : null; set => node.Value = value; }
}
