namespace Machines.Engine;

/// <summary>Shares its node's frame evenly among the framed children that are active, from the top left.</summary>
/// <param name="columns">Cells in a row; 0 puts all children in one row.</param>
public sealed class Grid(int columns) : Component
{
    public float Spacing { get; init; }

    public float Padding { get; init; }

    public static Grid Row(float spacing = 0, float padding = 0) => new(0) { Spacing = spacing, Padding = padding };

    public static Grid Column(float spacing = 0, float padding = 0) => new(1) { Spacing = spacing, Padding = padding };

    // Before the late update, in which frames settle.
    internal override void Animate()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            if (Cell(i) is not null) count++;
        if (count == 0) return;

        var across = columns > 0 ? columns : count;
        var cells = new Vector2(across, (count + across - 1) / across);
        var size = (Node.Get<Frame>().Rect.Size - new Vector2(2 * Padding) - Spacing * (cells - Vector2.One)) / cells;
        for (int i = 0, placed = 0; i < Node.Children.Count; i++)
        {
            if (Cell(i) is not { } cell) continue;

            var fromCorner = new Vector2(Padding) + new Vector2(placed % across, placed / across) * (size + new Vector2(Spacing));
            (cell.AnchorMin, cell.AnchorMax, cell.SizeDelta) = (Vector2.UnitY, Vector2.UnitY, size);
            cell.Node.Position = new Vector2(fromCorner.X, -fromCorner.Y - size.Y) + size * cell.Pivot;
            placed++;
        }
    }

    Frame? Cell(int index) => Node.Children[index].Active ? Node.Children[index].Find<Frame>() : null;
}
