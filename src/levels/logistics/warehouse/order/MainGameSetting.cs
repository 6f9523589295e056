namespace Warehouse;

/// <summary>The client's order and the time left for it, kept from scene to scene. Every visit draws a new one over the old.</summary>
public sealed class MainGameSetting : WarehouseRecord<MainGameSetting>
{
    const float DefaultSeconds = 60;

    /// <summary>The keys of the goods, in the order drawn.</summary>
    public List<string> globalList { get; } = [];

    /// <summary>For each entry, 1 once it has been taken off the shelf.</summary>
    public List<int> saveList { get; } = [];

    /// <summary>What stands on the truck. Unlike <see cref="saveList"/>, it lasts until the truck has left.</summary>
    public List<Goods> Cargo { get; } = [];

    public bool isClearSaveList { get; set; }

    /// <summary>Seconds left.</summary>
    public float timeTimer { get; set; } = DefaultSeconds;

    /// <summary>One second's share of the whole countdown.</summary>
    public float indexTime { get; private set; } = 1 / DefaultSeconds;

    public float ShareLeft => indexTime * timeTimer;

    public IEnumerable<Goods> Listed => globalList.Select(Goods.Parse);

    /// <summary>Goods that come up twice are listed once, and leave the child the time for both.</summary>
    /// <param name="show">Hears each entry, with the number of its draw.</param>
    public void RandomCreatingListGoods(Action<int, Goods> show)
    {
        var openButtons = MainDynamicSetting.Inst.CloseAllRows();
        foreach (var (row, flag) in openButtons.Index()) Log.Info($"array[{row}] ={flag}");
        globalList.Clear();
        Cargo.Clear();

        var (count, secondsEach) = WarehouseAge.Years switch { 2 => (Chance.Range(2, 4), 60), 5 => (Chance.Range(3, 6), 30), _ => (0, 0) };
        if (count > 0) timeTimer = secondsEach * count;
        indexTime = timeTimer > 0 ? 1 / timeTimer : 1;

        for (var draw = 0; draw < count; draw++)
        {
            var goods = new Goods(Chance.Range(0, Goods.Rows), 2 * Chance.Range(0, Goods.Cells / 2));
            if (globalList.Contains(goods.Key)) continue;

            globalList.Add(goods.Key);
            Log.Info($"RANDOM LISTGOOD[{count}] = {goods.Key}");
            show(draw, goods);
            openButtons[goods.Row] = 0;
        }
    }

    public void ClearSaveList()
    {
        saveList.Clear();
        saveList.AddRange(globalList.Select(_ => 0));
    }

    public void ClearSaveListAndButtonArray()
    {
        ClearSaveList();
        MainDynamicSetting.Inst.CloseAllRows();
    }

    /// <summary>The entry that names either cell of the goods' place and is still to be taken; -1 when there is none.</summary>
    public int WantedEntry(Goods goods)
    {
        var entry = globalList.FindIndex(key => key == goods.Key || key == goods.Pars().Key);
        return entry >= 0 && saveList[entry] == 0 ? entry : -1;
    }
}
