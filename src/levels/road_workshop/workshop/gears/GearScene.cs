/*
 * Builds the gear puzzle's nodes: the rack of loose gears, the group that holds them, and the
 * manager with its boards. A board is written as a chain of links, each with a gear and a heading,
 * and the axles' places are worked out from the gears' radii. Boards are handed over as functions,
 * so the manager gets a newly built one each time it places a level.
 */
namespace Workshop;

static class GearScene
{
    const string Drawing = "workshop/gears";
    /// <summary>
    /// A name does three jobs: it picks the drawing, the part before "_" is the colour matched to
    /// an axle, and the digit picks the GearSize, from 18 teeth for 0 down to 8 for 3.
    /// </summary>
    const string Red = "red_0", Blue = "blue_1", Green = "green_2", Yellow = "yellow_3";
    const float RackX = 8.1f;

    /// <summary>Degrees a second.</summary>
    const float MainAxleSpeed = 50;

    static readonly (string Name, float Y, float Scale)[] Rack =
        [(Red, 3.45f, 0.46f), (Blue, 1.03f, 0.49f), (Green, -1.2f, 0.62f), (Yellow, -3.3f, 0.67f)];

    // A tap sends a gear to the axle of its colour, so each colour comes exactly once.
    static readonly Link[][] ChainsForTwo =
    [
        [new(Green), new(Red, -25), new(Yellow, 30), new(Blue, -35)],
        [new(Blue), new(Yellow, 40), new(Red, -30), new(Green, 40)],
        [new(Yellow), new(Blue, -50), new(Green, 45), new(Red, -15)],
    ];

    /// <summary>
    /// Colours may repeat or be missing here, since a loose gear returns to the rack and can serve
    /// several axles.
    /// </summary>
    static readonly Link[][] ChainsForFive =
    [
        [new(Green), new(Blue, -40), new(Green, 40), new(Yellow, 60), new(Blue, -40)],
        [new(Yellow), new(Red, -15), new(Green, 10), new(Yellow, 95), new(Green, 20)],
        [new(Blue), new(Green, 60), new(Green, 0), new(Yellow, -20), new(Red, -70)],
    ];

    public static CogwheelManager Build(Celebration celebration)
    {
        var loose = Rack.Select(place => LooseGear(place.Name, place.Y, place.Scale)).ToList();
        var group = new Node("Gears") { Art.Rig("workshop/boards", "gear-board").Ordered(Depth.Car), loose.Select(gear => gear.Node) };
        return group.Add(new CogwheelManager(loose, celebration)
        {
            levelsForTwo = Templates(ChainsForTwo, coloured: true),
            levelsForFive = Templates(ChainsForFive, coloured: false),
        });
    }

    static List<Func<Node>> Templates(Link[][] chains, bool coloured) =>
        [.. chains.Select<Link[], Func<Node>>(chain => () => Board(chain, coloured))];

    static CogwheelController LooseGear(string name, float y, float scale)
    {
        // The height on the rack serves as the phase, so the gears don't sway in step.
        var face = Art.Rig(Drawing, name).With(new Animator(Clip.Loop("call", 2.4f).Sway(Clip.Self, Channel.Turn, 7, phase: y)));
        // Dividing by the scale cancels the scaling of the node, so large and small gears have the
        // same touch radius of 1.2 on the rack.
        return new Node(name, RackX, y) { face, new CircleCollider(1.2f / scale) }.Scaled(scale).Add(new CogwheelController());
    }

    /// <summary>Spaces the axles so that the chain's gears mesh exactly, and centres them on the board.</summary>
    static Node Board(Link[] chain, bool coloured)
    {
        // The first axle stays at the origin, and its link's heading is never read.
        var places = new Vector2[chain.Length];
        // Headings are absolute, not added up along the chain. From a green gear to a red one at
        // -25 degrees the step is 1.25 + 2.25 = 3.5 long, which is about (3.17, -1.48).
        for (var i = 1; i < chain.Length; i++)
            places[i] = places[i - 1] + Maths.Direction(chain[i].Heading) * (chain[i - 1].Radius + chain[i].Radius);

        // The box takes in whole gears, not just their centres, so a large gear at one end shifts
        // the board to make up for its size.
        var extent = chain.Select((link, i) => Rect.Around(places[i], new(2 * link.Radius))).Aggregate((all, one) => all.Union(one));
        // Numbers run from 1 along the chain. The manager stops gears by number and drives them in
        // list order, so both must follow the chain.
        var axles = chain.Select((link, i) => Axle(link.Gear, i + 1, places[i] - extent.Center, coloured)).ToList();
        return new Node("Board") { axles.Select(axle => axle.Node), new LevelInfoCogwheel(axles) }.Inactive();
    }

    /// <summary>The shadow of the gear that belongs on an axle.</summary>
    static Node Mark(string gear, bool coloured) =>
        Art.Rig(Drawing, gear).Named("Mark").Tinted(coloured ? Color.White : Palette.Ink).Faded(coloured ? 0.3f : 0.16f).Ordered(Depth.Car);

    static AxisController Axle(string gear, int number, Vector2 place, bool coloured)
    {
        var isMain = number == 1;
        // An axle carries a hidden copy of all the rack's gears, and mounting one only switches it
        // on.
        var gears = Rack.Select(loose => Art.Rig(Drawing, loose.Name).Inactive().Add(new TorqueScript(GearSize.Of(loose.Name)))).ToList();
        var colour = gear.Split('_')[0];
        var pin = Art.Rig(Drawing, coloured ? $"pin-{colour}" : "pin").Ordered(Depth.Pin);
        // At 50 degrees a second, a full turn takes 360 / 50 = 7.2 seconds.
        if (isMain) pin.Add(Art.Rig(Drawing, "drive").With(new Animator(Clip.Loop("drive", 360 / MainAxleSpeed).Spin(Clip.Self, -360))));

        var mark = Mark(gear, coloured);
        var node = new Node($"{colour}_axle{number}") { mark, gears.Select(mounted => mounted.Node), pin, new CircleCollider(0.75f) };
        return node.At(place).Add(new AxisController(number, isMain, gears, mark));
    }

    /// <param name="Heading">Degrees from the axle before it.</param>
    readonly record struct Link(string Gear, float Heading = 0)
    {
        /// <summary>
        /// Spacing by this radius lets neighbours mesh without being refused: for 18 and 10 teeth
        /// it gives 3.5, under the meshing reach of 2.4 + 1.3 = 3.7 and over the joining limit of
        /// 2.2 + 1.2 = 3.4.
        /// </summary>
        public float Radius => GearSize.Of(Gear).PitchRadius;
    }
}
