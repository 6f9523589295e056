namespace Warehouse;

/// <summary>Pictures that several of the warehouse's scenes share.</summary>
static class Props
{
    public const string Drawing = "warehouse/props";

    const int HudOrder = 5;

    public static Node Rig(string group) => Art.Rig(Drawing, group);

    /// <summary>Goods on their row's colour, 1.8 units square, with a "Tick" that is switched off.</summary>
    public static Node Card(Goods goods) => new("Card")
    {
        Rig("card").Tinted(goods.RowColor),
        goods.Draw().At(0, -0.68f),
        new Node("Tick", 0.5f, -0.55f) { Rig("tick"), Motions.PopIn(0.4f, fromScale: 0.2f) }.Inactive(),
    };

    /// <summary>The list and the countdown, along the top of the view.</summary>
    public static Node Hud(out Sprite bar)
    {
        var gauge = Controls.Gauge("clock", fill: 1).At(6.6f, 4.5f);
        bar = gauge.Bar();
        return new("Hud") { new Canvas(HudOrder), new Node("List", 0, 4.48f) { new PanelGoods() }, gauge };
    }
}
