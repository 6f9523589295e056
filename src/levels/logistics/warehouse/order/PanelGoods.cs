namespace Warehouse;

/// <summary>The list at the top of the view: a card for each entry, ticked once it has been taken.</summary>
public sealed class PanelGoods : Singleton<PanelGoods>
{
    const float CardScale = 0.82f, Spacing = 1.62f;

    public static PanelGoods Inst => Instance;

    public List<Node> imgListPanelGoods { get; } = [];

    public Node Tick(int entry) => imgListPanelGoods[entry]["Tick"];

    protected override void OnRegistered()
    {
        imgListPanelGoods.AddRange(MainGameSetting.Inst.Listed.Select(goods => Node.Add(Props.Card(goods).Scaled(CardScale))));
        CentredRow.LineUp(imgListPanelGoods, Spacing);
    }
}
