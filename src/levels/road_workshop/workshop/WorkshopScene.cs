/*
 * Assembles the workshop and hands each part to those that need it. The celebration comes first
 * because the games share it, and the engine follows the gears and pipes because it takes both.
 * The games start switched off, and GameManager activates the one whose turn it is.
 */
namespace Workshop;

public static class WorkshopScene
{
    /// <summary>Under the home button's canvas.</summary>
    const int BlackScreenOrder = 5;

    public static Node Build()
    {
        var dorvin = Cast.Dorvin().At(-7.95f, -4.5f).Scaled(0.9f);
        // It needs Dorvin's animator, so he is built before it; its own node joins the scene
        // further down.
        var celebration = new Celebration(dorvin.Get<Animator>());
        var car = CrashedCar.Build();
        var gears = GearScene.Build(celebration);
        var pipes = PipeScene.Build(celebration);
        var engine = EngineScene.Build(car, gears, pipes, celebration);
        var duck = DuckScene.Build(car, celebration);
        var wires = WireScene.Build(celebration);
        var bodyShop = CarRepairScene.Build(celebration);
        var autoplay = new LevelWorkshopAutoplay(engine, gears);
        // Starts opaque and covers the view until GameManager.OnStart fades it out.
        var blackScreen = new Node("BlackScreen") { Frame.Stretched(), new Plate(Color.Black) };

        return new("Workshop")
        {
            Camera.Create(5.4f),
            new LevelWorkshopController { Autoplay = autoplay },
            autoplay,
            Art.Rig("workshop/hall").With(Draught()).Ordered(Depth.Hall),
            car.Node.Ordered(Depth.Car),
            new Component[] { engine, gears, pipes, duck, wires, bodyShop }.Select(game => game.Node.Inactive()),
            dorvin,
            new Node("Celebration") { celebration }.Ordered(Depth.Stars),
            new Node("Fade") { new Canvas(BlackScreenOrder), blackScreen },
            LevelFrame.WayHome(),
            new GameManager
            {
                brokenMotorManager = engine,
                carRepairsManager = bodyShop,
                cogwheelManager = gears,
                pipingManager = pipes,
                duckManager = duck,
                coloredWiresManager = wires,
                car = car,
                blackScreen = blackScreen,
            },
        };
    }

    /// <summary>
    /// The only clip is also the default, so the hoist swings without a trigger.
    /// </summary>
    static Animator Draught() => new(Clip.Loop("Draught", 6).Sway("hoist", Channel.Turn, 2.5f));
}
