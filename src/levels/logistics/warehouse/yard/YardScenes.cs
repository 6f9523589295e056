/*
 * Builds the two yard scenes from the same pieces, Yard, Client and List, and hands the finished
 * nodes to the script that moves them. Intro starts the truck out of view and stops it at the
 * dock; Finish starts it at the dock and sends it out of view.
 */
namespace Warehouse;

/// <summary>The yard outside the warehouse, where the level begins and ends.</summary>
public static class YardScenes
{
    /// <summary>
    /// The truck covers the 11.1 units between OutOfViewX and DockX in both scenes, in opposite
    /// directions.
    /// </summary>
    const float RoadY = -3.55f, TruckScale = 1.35f, DockX = 0.9f, OutOfViewX = -10.2f;
    const float ClientEntersX = 10.8f, ClientX = 3.1f;
    /// <summary>
    /// ShowLine uses the entry's number as an index into these lines, so an order must not list
    /// more than five goods.
    /// </summary>
    const int MostEntries = 5;

    public static Node Intro()
    {
        var truck = Truck.Build(WarehouseClips.ArrivingTruck()).At(OutOfViewX, RoadY);
        // The name must be the parameter that the scene's script sets on arrival: isKlientMove
        // here, isAtClient in Finish.
        var client = Client("isKlientMove");
        // Only this list can be tapped, so only it gets a collider and a button.
        var list = List("isListBig", "isListSmall").With(new BoxCollider(12.6f, 3.8f), new Button());
        return Yard("WarehouseIntro", "Hi", truck, client, list).With(new IN_MainScript
        {
            objTruck = truck,
            objPointForStop = new("Stop", DockX),
            objBobik = client,
            objPointForBobik = new("ClientStop", ClientX),
            animList = list.Get<Animator>(),
            listButton = list.Get<Button>(),
            objLinesOfGoods = list["Lines"].Children,
        });
    }

    public static Node Finish()
    {
        var truck = Truck.Build(WarehouseClips.LeavingTruck()).At(DockX, RoadY);
        var client = Client("isAtClient");
        var list = List("isListGallBig", "isListGallSmall");
        var result = ResultView.Build(Levels.LevelSclad, view => new LevelStatisticsPanelSpec(view));
        return Yard("WarehouseFinish", "Greet", truck, client, list).Holding(result).With(new FIN_MainScript
        {
            objTruck = truck,
            objPointForExit = new("Exit", OutOfViewX),
            objBobik = client,
            objPointForBobik = new("ClientStop", ClientX),
            animList = list.Get<Animator>(),
            objLinesOfGoods = list["Lines"].Children,
        });
    }

    /// <summary>
    /// The truck, client and list are passed in, because the scene's script needs the very nodes
    /// that are placed here.
    /// </summary>
    static Node Yard(string name, string dorvinsGesture, Node truck, Node client, Node list) => new(name)
    {
        Camera.Create(5.4f),
        Art.Rig("warehouse/yard").With(new Animator(Clip.Loop("Breeze", 30).Sway("cloud*", Channel.X, 0.9f))),
        Cast.Dorvin().At(6.4f, -2.35f).Scaled(-0.78f, 0.78f).Set(dorvin => dorvin.Get<Animator>().SetTrigger(dorvinsGesture)),
        truck.Scaled(TruckScale),
        client,
        list,
        LevelFrame.WayHome(),
    };

    static Node Client(string arrived) => Cast.Customer(WarehouseClips.Client(arrived)).At(ClientEntersX, -4.75f).Scaled(-0.9f, 0.9f);

    /// <summary>
    /// Lines start inactive because ShowLine centres the active ones only, so unused lines take up
    /// no room.
    /// </summary>
    static Node List(string big, string small) => new("List", 0, 3.05f)
    {
        Props.Rig("clipboard"),
        new Node("Lines", 0, -0.12f) { Enumerable.Range(0, MostEntries).Select(_ => new Node("Line").Scaled(1.2f).Inactive()) },
        WarehouseClips.List(big, small),
    };
}
