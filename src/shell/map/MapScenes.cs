/*
 * Builds the two town maps as trees of nodes. FirstVisit lays out the town and, away from it,
 * three interiors for the tour, then hands MapController the nodes it moves, shows and triggers;
 * Returning has no tour and gives its icons to MapSkeepController. Both take their town and icons
 * from Town, and the order in which the levels go in is the order in which the controllers index
 * the icons.
 */
namespace Machines.Shell;

public static class MapScenes
{
    // The close-ups lie far from the town. The two that are panned are stacked, because their pans share one end.
    const float CloseUpX = 40, PanLength = 8;

    /// <summary>What the tour shows, for reading ahead while the menu is up.</summary>
    public static string[] Drawings =>
    [
        "town/town", "town/icons", "town/flags", "town/office", "town/warehouse", "garage/hall", "cast/customer", "cast/mascot",
        "vehicles/loader", "vehicles/excavator", "vehicles/crane", "vehicles/harvester",
    ];

    public static Node FirstVisit()
    {
        var town = Town.Build();
        // False sorts before true, so the sawmill comes first, at index 0, where MapController
        // looks for it. The sort is stable and leaves the other levels in their order.
        var icons = Town.Icons(Enum.GetValues<Levels>().OrderBy(level => level != Levels.LevelSawmil));
        // The negative x scale mirrors the customer, who walks from 10.6 to the stop at 2.1, which
        // is 8.5 units to the left.
        var customer = new Node("Customer", 10.6f, -1.1f) { Cast.Customer().Scaled(-0.55f, 0.55f) }.Ordered(5);
        var dorvin = Cast.Dorvin().At(0, -4.3f).Scaled(1.55f);
        var office = Art.Rig("town/office").At(0, -20).Holding(dorvin).With(new Animator(Clip.Loop("Tick", 30).Spin("clock-hand", -360)));
        var (warehouse, garage) = (WarehouseInside().At(CloseUpX, 0), GarageInside().At(CloseUpX, -20));
        var flash = new Node("Flash") { Frame.Stretched(), new Plate(Color.Hex(0xE3F6FF)) }.Faded(0);
        var skip = Controls.GoTo(Scenes.MapSkip, ButtonColor.Blue, "skip").Named("Skip").InCorner(Corner.TopRight);
        // The names must match the triggers that MapController sends in turn, "Normal" and
        // "Pressed".
        skip.Add(new Animator(Clip.Still("Normal")).On("Normal", Clip.Still("Normal")).On(Controls.Pulse("Pressed")));
        // Dorvin stays still until GreetInTheOffice enables this, after the cut to his office.
        dorvin.Get<Animator>().Enabled = false;

        return new("Map")
        {
            Camera.Create(Town.CameraSize),
            town,
            customer,
            icons,
            office,
            warehouse,
            garage,
            new Node("Overlay") { new Canvas(), flash, skip },
            new SwitchBackToScene(Scenes.MapSkip),
            new MapController
            {
                icons = Town.Controllers(icons),
                flagsObjects = [town["flag"].Get<Sprite>()],
                flags = Town.Flags(),
                zakazchik = customer,
                posDestinationFofZakazchik = new("CustomerStop", 2.1f),
                office = town["office"],
                garage = town["garage"],
                sclad = town["sclad"],
                officeDemonstrate = office,
                garageDemonstrate = garage,
                scladDemonstrate = warehouse,
                endPos = new("PanEnd", CloseUpX + PanLength),
                flash = flash,
                dorvinAnimation = dorvin.Get<Animator>(),
                moxel = town["mascot"],
                scipBTNAnimator = skip.Get<Animator>(),
            },
        };
    }

    public static Node Returning()
    {
        var town = Town.Build();
        // These stay unsorted, because MapSkeepController casts an icon's index straight to its
        // level.
        var icons = Town.Icons(Enum.GetValues<Levels>());
        return new("Map")
        {
            Camera.Create(Town.CameraSize),
            town,
            Cast.Dorvin().At(2.2f, -1.05f).Scaled(0.5f),
            icons,
            new Node("Overlay")
            {
                new Canvas(),
                Controls.GoTo(Scenes.MainMenu, ButtonColor.Blue, "back").Named("Menu").InCorner(Corner.TopLeft),
                Controls.GoTo(Scenes.Garage, ButtonColor.Blue, "garage").Named("Garage").InCorner(Corner.TopRight),
            },
            new Node("Saver") { new GameSettingsSaver() },
            new SwitchBackToScene(Scenes.MainMenu),
            new MapSkeepController { icons = Town.Controllers(icons), flagsObjects = [town["flag"].Get<Sprite>()], flags = Town.Flags() },
        };
    }

    /// <summary>
    /// The motions fit the 32 seconds a whole number of times, so the loop has no jump: the fan
    /// makes 12 turns, and the fork, which rises to 1 at 4 s and is down again at 8 s, makes four
    /// lifts.
    /// </summary>
    static Node WarehouseInside()
    {
        // The loop is timed so that the loader drives forwards while the tour pans past it.
        var work = Clip.Loop("Work", 32)
            .Spin("fan", -4320)
            .Sway("lamp*", Channel.Turn, 2, swings: 8)
            .Sway("loader", Channel.X, 6)
            .Drive("fork", Channel.Y, time => 0.5f - 0.5f * float.CosPi(time / 4));
        return Art.Rig("town/warehouse").Holding(Vehicles.Loader().At(3.4f, -5).Scaled(0.8f)).With(new Animator(work));
    }

    /// <summary>
    /// Coordinates are relative to the close-up, where the pan goes from 0 to 8. The second hall
    /// carries the background on to the right, and the harvester at 13.2 ends 5.2 from the middle
    /// of the view.
    /// </summary>
    static Node GarageInside() => new("GarageInside")
    {
        GarageHall.Build(),
        GarageHall.Build().At(19.2f, 0),
        Vehicles.Excavator().At(-6.8f, -3.9f).Scaled(0.8f).Ordered(1),
        Vehicles.DumpTruck().At(1.2f, -3.9f).Scaled(0.8f).Ordered(1),
        Vehicles.Crane().At(7.2f, -3.9f).Scaled(0.8f).Ordered(1),
        Vehicles.Harvester().At(13.2f, -3.9f).Scaled(0.8f).Ordered(1),
    };
}
