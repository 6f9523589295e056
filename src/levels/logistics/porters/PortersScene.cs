/*
 * Builds the level's node tree and wires its components together. Build first makes the parts that
 * have more than one user, such as the marks, the smoke, the board and the two hints, then hands
 * them to the controller and puts the same objects in the tree. Places along the chain follow from
 * DorvinsPlace and the measures in Throw, so moving him shifts the marks, the garage and the point
 * of his catch as well. The number of boxes follows from the chosen age, as it does in the
 * controller.
 */
namespace Porter;

/// <summary>An autumn yard: the truck on the left, the garage on the right, the chain between them, and the kennels in front.</summary>
public static class PortersScene
{
    internal const string Props = "porters/props";
    /// <summary>
    /// Cargo multiplies a box's own scale by this when the box leaves the truck, 0.78 × 0.78 ≈
    /// 0.61, so that its size does not jump.
    /// </summary>
    internal const float TruckScale = 0.78f;

    const float LawnY = -5.05f, GaugeY = 4.65f;
    const int BoxesPerRow = 3;

    /// <summary>Long enough that every win before the bar is full earns the most coins.</summary>
    const float Minutes = 1.5f;

    static readonly Vector2 DorvinsPlace = new(-3.6f, -1.7f), Parking = new(-7.05f, -1.35f);

    public static Node Build()
    {
        var dorvinPos = new Node("DorvinPos").At(DorvinsPlace);
        Node[] circles = [.. Enumerable.Range(0, 3).Select(Circle)];
        Node[] marks = [.. circles.Select(Mark)];
        var smoke = Smoke();
        // The garage is built about the point where boxes land, so it goes where a throw from the
        // last mark, slot 2, comes down.
        var garage = GarageDoor.Build(smoke).At(PlaceOf(2) + Throw.Scale * Throw.Landing);
        var tally = Tally();
        var gauge = Controls.Gauge("clock").At(6.6f, GaugeY).Scaled(0.95f).Ordered(Orders.Gauges);
        var (finger, voice) = (new LevelPortersFinger(), new LevelPortersAudioHint());
        var controller = new LevelPortersController
        {
            salutTemplate = Salute,
            boxTemplate = () => new Node("Icon") { Box().Scaled(0.54f) }.Tinted(new(0.35f, 0.42f, 0.7f, 0.25f)),
            boxesParent = tally,
            gmAudioHint = voice,
            gmFingerHint = finger,
            DogPoses = [.. marks.Select(mark => mark.Get<DogsPoses>())],
            Time = gauge.Bar(),
            Smoke = smoke,
            garage = garage.Get<GarageDoor>(),
            dorvinPos = dorvinPos,
        };

        // Keep the controller ahead of the truck: its OnStart releases the audio, and the truck's
        // OnStart begins the engine loops. The beagle, left of its mark, is mirrored to face
        // right; DogPorter.Answer turns it back.
        return new("Porters")
        {
            Camera.Create(5.4f),
            new Node("Controller") { controller },
            Yard(),
            garage,
            Truck(),
            circles,
            marks,
            dorvinPos,
            Crew.Guide(dorvinPos).At(-11, -2.2f),
            new Node("Dogs")
            {
                Crew.Dog("beagle", "p-83", temper: 0).At(-4.6f, LawnY).Scaled(-1, 1),
                Crew.Dog("dalmatian", "p-84", temper: 0.35f).At(0.2f, LawnY),
                Crew.Dog("husky", "p-85", temper: 0.7f).At(5.2f, LawnY),
            },
            tally,
            gauge,
            new Node("FingerHint") { finger }.Inactive(),
            new Node("AudioHint") { voice }.Inactive(),
            LevelFrame.WayHome(),
            LevelFrame.Result(Levels.LevelPorters, Minutes, Minutes),
        };
    }

    internal static Node Box() => Art.Rig(Props, "box");

    /// <summary>
    /// Gives the truck's load and the board the same count as the controller: 6 at two years,
    /// otherwise 8. The truck needs one box per round, as Cargo takes its last child each time
    /// Dorvin reaches.
    /// </summary>
    static int Boxes => LevelPortersController.BoxesAt(ChosenAge.Years());

    /// <summary>
    /// Slot 0 is one throw's spacing from Dorvin and slot 2 is three, so each throw in the chain
    /// covers the same distance.
    /// </summary>
    static Vector2 PlaceOf(int slot) => DorvinsPlace + new Vector2((slot + 1) * Throw.Spacing * Throw.Scale, 0);

    static Node Yard() => Art.Rig("porters/yard").Ordered(Orders.Backdrop).With(new Animator(Clip.Loop("Breeze", 30)
        .Sway("cloud*", Channel.X, 0.8f)
        .Sway("kite", Channel.Turn, 4, swings: 7)
        .Sway("woodpecker", Channel.Turn, 9, swings: 40)));

    static Node Circle(int slot) => Art.Rig(Props, "mark").At(PlaceOf(slot)).Faded(0).Ordered(Orders.Marks)
        .With(new Animator(Clip.Loop("Call", 1.2f).Sway("arrow", Channel.Y, 0.15f)));

    static Node Mark(Node circle, int slot)
    {
        var mark = new DogsPoses(slot, circle);
        return new Node($"Mark{slot}") { new BoxCollider(2.6f, 3.4f, 0, 0.7f), mark, new DropDogResiver(mark) }.At(circle.Position);
    }

    static Node Truck()
    {
        var idle = Vehicles.Idle().Hide("reversing");
        var back = Vehicles.Idle("Back").Sway("reversing", Channel.Alpha, 1, swings: 2);
        var toss = new Clip("Toss", 0.6f).Hide("reversing").Turn("body", (0, 0), (0.12f, -3), (0.35f, 1.2f), (0.6f, 0));
        var animator = new Animator(idle).On(idle, back).On(toss.Name, toss, then: idle);
        var truck = Art.Rig("porters/truck").With(animator, new Blink(), new Wheels());
        // The boxes stack in rows of three from the bottom: of 8, the last has i = 7, which is
        // column 1 of row 2, on top, and Cargo takes it first. The catching point is mirrored in x
        // because Dorvin faces the truck as he catches.
        truck["cargo"].With(new Cargo(DorvinsPlace + Throw.Scale * Throw.Caught * new Vector2(-1, 1))).Holding(
            Enumerable.Range(0, Boxes).Select(i => Box().At(-1.2f * (i % BoxesPerRow), 0.96f * (i / BoxesPerRow)).Scaled(0.78f)));
        // It starts six units to the left of its parking place, and CarPorter drives it in.
        return truck.At(Parking - new Vector2(6, 0)).Scaled(-TruckScale, TruckScale).Ordered(Orders.Buildings).With(new CarPorter(Parking));
    }

    /// <summary>The board for the boxes' icons, which stand one unit apart.</summary>
    static Node Tally() => Art.Rig(Props, $"board-{Boxes}").At(-0.6f, GaugeY).Ordered(Orders.Gauges);

    static Particles Smoke() =>
        new(Effects.Speck("smoke")) { Burst = 16, Speed = (1, 3), Size = (1, 1.8f), Drag = 2, Growth = 2, Gravity = -1.5f };

    static Node Salute() => new Node("Salute") { Effects.StarBurst(playing: true) }.Ordered(Orders.Gauges).Set(salute => salute.Destroy(1));
}
