namespace Warehouse;

/// <summary>What lies in one cell of one row's shelf. Cells 2k and 2k + 1 are a place, and hold the same thing.</summary>
public readonly record struct Goods(int Row, int Cell)
{
    public const int Rows = 8, Columns = 8, Cells = 2 * Columns;

    static readonly string[] Kinds = ["Barrels", "Bricks", "Concretes", "Details", "Roofs", "Sacks", "Tubes", "Woods"];

    static readonly int[] RowColors = [0xA5DDFF, 0xFFE680, 0xCDB8F5, 0x9FEBD8, 0xFFC6E0, 0xC9EE94, 0xFFCF9C, 0xF4F1EA];

    /// <summary>Always four characters: "3-4 " or "0-12".</summary>
    public string Key => $"{Row}-{Cell,-2}";

    /// <summary>It stands on its origin, and is at most 1.45 units wide and tall.</summary>
    public Picture Picture => Art.Picture(AtlasesOfGoods, Art.Groups(AtlasesOfGoods)[Cell / 2]);

    /// <summary>The colour that goes with the row on the list, on its button and on its rack.</summary>
    public Color RowColor => Color.Hex(RowColors[Row]);

    /// <summary>The row's sheet of pictures.</summary>
    string AtlasesOfGoods => $"Images/Level_Loader/B_{Kinds[Row]}";

    public static Goods Parse(string key) => new(key[0] - '0', int.Parse(key.AsSpan(2)));

    /// <summary>The other cell of the same place.</summary>
    public Goods Pars() => Cell < Cells ? this with { Cell = Cell ^ 1 } : this;

    public Node Draw() => new("Goods") { new Sprite(Picture) };
}
