namespace Machines.Kit;

/// <summary>Things side by side, centred on their parent's origin.</summary>
public static class CentredRow
{
    public static float X(int index, int count, float spacing) => (index - (count - 1) / 2f) * spacing;

    public static void LineUp(IReadOnlyList<Node> nodes, float spacing)
    {
        foreach (var (index, node) in nodes.Index()) node.X = X(index, nodes.Count, spacing);
    }
}
