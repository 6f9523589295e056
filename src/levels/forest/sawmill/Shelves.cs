namespace Sawmill;

/// <summary>The rack: six shelves, one for each shape of beam.</summary>
public static class Shelves
{
    public const string Prefix = "Shelf_";
    public const string Crust = "crust";

    /// <summary>By row. At two, the beams of cycle k go to row k, and the crusts to the last.</summary>
    public static readonly IReadOnlyList<string> Shapes = ["square", "triangle", "hexagon", "rectangle", "octagon", Crust];

    /// <summary>Where a beam lands, by row.</summary>
    public static readonly IReadOnlyList<Vector2> _pullPointInShelf =
        [new(-7.85f, -3.7f), new(-5.2f, -2), new(-5.2f, -3.7f), new(-7.85f, -2), new(-7.85f, -0.6f), new(-5.2f, -0.6f)];

    /// <summary>-1 for a name that is no shape.</summary>
    public static int RowOf(string shape) => Shapes.ToList().IndexOf(shape);

    /// <summary>Shows one more beam on a shelf. A full shelf takes the beam without showing it.</summary>
    public static void Stock(Node shelf) => shelf.Children.FirstOrDefault(slot => !slot.Active)?.Active = true;
}
