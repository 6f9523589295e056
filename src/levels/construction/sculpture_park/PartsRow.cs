using static Sculpture.SC_MainScript;

namespace Sculpture;

/// <summary>The part buttons, side by side on a cloth in the foreground.</summary>
static class PartsRow
{
    const float RowX = -7.3f, RowY = -3.28f, RowWidth = 14, CellHeight = 1.8f, WidestCell = 3.1f, Gap = 0.25f;

    /// <summary>By how much the touch area is larger than the part.</summary>
    const float Margin = 0.4f;

    /// <summary>A slot's point lies this far left of its part, so that the arm reaches forward.</summary>
    const float Lead = 1;

    /// <summary>No point lies further left, or the trolley's tail would leave the view.</summary>
    const float LeftmostPoint = -12.8f;

    /// <summary>All the buttons, hidden. Those that the sculpture needs share the row.</summary>
    public static Node[] Buttons(int count)
    {
        var shapes = SculptureKind.All.SelectMany(kind => kind.Parts).Select(part => part.Outline(Margin)).ToList();

        // Slots before which the trolley stops shortest lie leftmost, to keep it in view.
        var fromLeft = Enumerable.Range(0, count).OrderBy(slot => StopOffsets[slot]).ToList();
        return [.. Enumerable.Range(0, Slots).Select(slot =>
            Button(slot, shapes).At(RowX + CentredRow.X(fromLeft.IndexOf(slot), count, CellWidth(count)), RowY))];
    }

    public static Node Point(Node button) => new("Point", MathF.Max(LeftmostPoint, button.X - Lead), RowY);

    /// <summary>Shows a part on a button, as large as fits and in the middle of its cell.</summary>
    public static void Lay(Node button, SculpturePart part, int count)
    {
        var extent = part.Extent;
        var scale = MathF.Min(1, MathF.Min((CellWidth(count) - Gap) / extent.Width, CellHeight / extent.Height));
        button.Children[0].At(-part.Pivot).Get<Sprite>().Picture = part.Picture;
        button.Scaled(scale).At(button.Position - scale * extent.Center).Active = true;
    }

    static float CellWidth(int count) => MathF.Min(WidestCell, RowWidth / count);

    static Node Button(int slot, List<Vector2[]> shapes) =>
        new Node($"Part{slot}") { new Node("Image") { new Sprite() } }
            .With(new SC_Buttons(SC_Buttons.Buttons.BPart_0 + slot), SC_PolygCollsButt.For(slot))
            .With([.. shapes.Select(shape => new PolygonCollider(shape) { Enabled = false })])
            .Tagged(LevelSculptureFinger.PartTag)
            .Inactive();
}
