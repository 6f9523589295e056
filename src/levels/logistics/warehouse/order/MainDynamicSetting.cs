namespace Warehouse;

/// <summary>Which rows are still to be visited, kept from scene to scene.</summary>
public sealed class MainDynamicSetting : WarehouseRecord<MainDynamicSetting>
{
    /// <summary>The row whose shelf the loader scene shows.</summary>
    public int chooseRow { get; set; }

    /// <summary>For each row: 0 while it holds listed goods and hasn't been visited, else 1.</summary>
    public int[] openButtons { get; } = new int[Goods.Rows];

    public int[] CloseAllRows()
    {
        Array.Fill(openButtons, 1);
        return openButtons;
    }
}
