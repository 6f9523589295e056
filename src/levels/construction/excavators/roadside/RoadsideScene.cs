/*
 * Assembles the node tree of the roadside level and wires its parts to one another. The excavator
 * and its keys are made first, because the stop point, the hints and the controller all refer to
 * them. The entry, clods, gauge and clock are placed in the tree and also handed to the
 * controller, which therefore works on the very nodes that are on view. Traffic runs from Entry on
 * the right, past Stop, to Exit on the left.
 */
namespace Excavators;

/// <summary>The second scene: one excavator on a bank above a town road, and the two buttons that work it.</summary>
public static class RoadsideScene
{
    const string Props = "excavators/props";

    /// <summary>How far to either side cars are out of view.</summary>
    const float RoadEnd = 13.5f;

    /// <summary>
    /// Height of the road's surface. The collider is 2 high and set 1 lower, so its top lies at
    /// -4.45, the height at which RoadExcavatorsController places a heap.
    /// </summary>
    const float RoadY = -4.45f;

    public static Node Build()
    {
        // With automatic dropping off, the load stays in the bucket until the Drop key calls
        // DropStart.
        var excavator = Fleet.Excavator(-5.6f, -1.2f, 0.9f, isAutoDrop: false);
        var machine = excavator.Get<ExcavatorController>();
        var take = Key("Take", "green", machine.Take).At(5.6f, 0.4f);
        var drop = Key("Drop", "orange", machine.DropStart).At(8, 0.4f);
        var gauge = Controls.Gauge().At(0, 4.7f).Ordered(Orders.Controls);
        var clock = Clock();
        var entry = new Node("Entry", RoadEnd, RoadY).Tagged(RoadPoints.Entry);
        var clods = new Node("Clods");
        // The same instance goes into the tree and to LevelExcavatorsPartTwoFinger, which holds
        // back its own taps while these hints are showing.
        var firstHints = new FingerExcavatorPartTwo(take, drop);

        // No green or orange car: those are the colours that the voice asks for.
        Func<Node>[] cars = [() => Fleet.RoadTruck(new()), Fleet.Bus, () => Fleet.Car("blue"), () => Fleet.Car("red")];

        // Stop takes its x from the excavator's Mouth point, so the waiting place follows if the
        // excavator is moved. Spares calls each car factory once, while the controller gets the
        // factories themselves and can build a new node for each car.
        return new("Roadside")
        {
            Camera.Create(5.4f),
            Backdrop(),
            Cast.Dorvin().At(3.1f, -2.8f).Scaled(0.66f).Ordered(Orders.Bystander),
            Art.Rig(Props, "console").At(6.8f, 0.4f).Ordered(Orders.Bystander),
            excavator,
            clods,
            new Node("Road", 0, RoadY) { new BoxCollider(40, 2, 0, -1), new RoadExcavatorsController(Earth.Heap) },
            entry,
            new Node("Stop", excavator.ToWorld(ExcavatorClips.Mouth).X, RoadY).Tagged(RoadPoints.Stop),
            new Node("Exit", -RoadEnd, RoadY).Tagged(RoadPoints.Exit),

            // Never shown: they have the traffic's pictures made ready with the scene, and not in mid-play.
            new Node("Spares") { cars.Select(car => car()), Fleet.Bulldozer(), Earth.Clod(0) }.Inactive(),
            take,
            drop,
            gauge,
            clock,
            LevelFrame.WayHome(),
            LevelFrame.Result(Levels.LevelExcavators, minutesAtTwo: 4, minutesAtFive: 6),
            firstHints,
            new LevelExcavatorsPartTwoFinger(take, drop, firstHints),
            new LevelExcavatorsControllerPartTwo
            {
                groundFallTemplate = () => Earth.Clod(speed: 3.5f),
                CarTemplates = cars,
                TutorialTemplate = () => Fleet.RoadTruck(new GarbageTruckTutorial()),
                BuldoserTemplate = Fleet.Bulldozer,
                parent = clods,
                posGenerateCar = entry,
                indicator = gauge.Bar(),
                btnTake = take.Get<Button>(),
                btnDrop = drop.Get<Button>(),
                Timer = clock,
            },
        };
    }

    /// <summary>
    /// Six swings in a loop of 30 seconds give the hoist one swing every 5 seconds.
    /// </summary>
    static Node Backdrop() => Art.Rig("excavators/roadside").Ordered(Orders.Backdrop)
        .With(new Animator(Clip.Loop("Breeze", 30).Sway("cloud*", Channel.X, 0.8f).Sway("hoist", Channel.Turn, 3, swings: 6)));

    /// <summary>
    /// The name also selects the picture: "Take" becomes "take" in the props. The click is joined
    /// on behind the action, so it sounds after the machine has been told to move. A key starts
    /// disabled and waits for the controller to open it.
    /// </summary>
    static Node Key(string name, string color, Action pressed) => new Node(name)
    {
        new Node("Face") { Controls.Icon("glow"), Controls.Icon(color), Art.Rig(Props, name.ToLowerInvariant()) },
        new CircleCollider(Controls.TouchRadius),
        new Button(pressed + AudioButtonExcavators.Click) { Interactable = false },
        new ButtonLamp(),
    }.Scaled(1.12f).Ordered(Orders.Controls);

    /// <summary>
    /// Built inactive because TimerStopExcavators starts filling as soon as it is enabled: showing
    /// the node starts the wait, and hiding it stops and empties the clock.
    /// </summary>
    static Node Clock()
    {
        var clock = Art.Rig(Props, "clock").At(2.7f, 1.9f).Ordered(Orders.Controls).Inactive();
        // Only this sprite is filled; the rest of the clock's picture stays whole.
        var face = clock["time"].Get<Sprite>();
        face.FillFrom = FillFrom.Clockwise;
        return clock.With(new TimerStopExcavators(face));
    }
}
