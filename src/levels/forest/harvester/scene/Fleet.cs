/*
 * Assembles the harvester, the timber carrier and the garbage truck, each from a drawn rig with an
 * animator, a hidden shine and a controller. The controllers are handed the very parts they work
 * with, such as bundles, logs, heaps and gauges, so those are built first. The harvester's scale,
 * offset and grip are also read by HarvesterClips.WayToTree, which converts a tree's place into
 * the rig's units; placing the rig by other numbers would make the head miss the trunk.
 */
namespace Harvester;

/// <summary>Builds the three machines.</summary>
static class Fleet
{
    public const float HarvesterScale = 0.85f;

    /// <summary>Where the harvester's drawing stands: back from its origin, and out on the road in front of the trees.</summary>
    public static readonly Vector2 HarvesterOffset = new(-1, -0.5f);

    /// <summary>From the head's joint to its feed wheel, in the drawing's units.</summary>
    public static readonly Vector2 Grip = new(0, -1.4f);

    const string Drawing = "harvester/trucks";
    const float TruckScale = 0.8f;

    public static Node Harvester()
    {
        var animator = HarvesterClips.Harvester();
        var rig = Vehicles.Build("harvester", animator).At(HarvesterOffset).Scaled(HarvesterScale);
        var head = rig["head"].Ordered(Depth.Head);
        // An empty node at the arm's resting point, from which the clips' wrist keys are measured.
        // Clips find it by the name "wrist", so the two must match.
        var wrist = rig["body"].Add(new Node("wrist").At(HarvesterClips.RestingWrist));
        // The knives' collider sits at the same Grip that WayToTree subtracts, so it reaches the
        // trunk together with the head.
        var knives = head.Add(Knives().At(Grip));
        Node[] bundles = [Bundle(mirror: 1), Bundle(mirror: -1)];
        var sawdust = Sawdust();
        head.Holding(bundles).Add(new Node("Sawdust", 0, -1.9f) { sawdust }.Ordered(Depth.FallenBranch));
        rig.Holding(Trailer()).Add(new HarvesterArm(rig["boom"], rig["stick"], head, wrist));

        // Offset and scale belong to the rig alone. The collider, body and controller sit on this
        // outer node, so their sizes are unscaled and its origin stays on the line of the trees.
        return new Node("Harvester")
        {
            Shine(-1.2f, 1.5f, Depth.Planted),
            rig,
            new BoxCollider(1.2f, 2, HarvesterController.SawingDistance, 0.5f) { Touchable = false },
            new Body(),
            new HarvesterController
            {
                animation = animator,
                sawDust = sawdust,
                branches = bundles,
                tooths = [rig["jaw-left"], rig["jaw-right"]],
                harvesterMovablePart = head,
                pointTreeGenerate = knives,
            },
        }.Tagged(Tags.Player);
    }

    public static Node TimberCarrier(Node parking, Node camera)
    {
        // The negative x scale turns the drawing to face the other way; the gauge on its body has
        // to be mirrored back.
        var rig = Art.Rig(Drawing, "carrier").With(HarvesterClips.Truck(), new Blink(), new Wheels()).Scaled(-TruckScale, TruckScale);
        // Two logs for each cycle, hidden at first. They alternate between x -0.15 and 0.15 and
        // rise by 0.3: log 3 lies at (0.15, 0.9).
        var logs = Enumerable.Range(0, 2 * LevelHarvesterController.Cycles)
            .Select(i => Art.Rig(Forest.Drawing, "trunkBottom").At(i % 2 * 0.3f - 0.15f, 0.3f * i).Scaled(1.35f, 1.1f).Inactive()).ToList();
        rig["load"].Add(logs);
        return new Node("TimberCarrier")
        {
            Shine(0, 1.4f, Depth.FallenBranch),
            rig,
            new Node("BottomLogPlace", 1, 1.5f).Tagged(Tags.BottomLogPlace),
            new Node("TopLogPlace", 1, 1.8f).Tagged(Tags.TopLogPlace),
            new TimberCarierController
            {
                animation = rig.Get<Animator>(),
                indicator = Gauge(rig["body"], x: -1.2f, y: 1.28f, mirror: -1),
                spritesGroup = logs,
                TempParent = parking,
                CameraParent = camera,
            },
        }.Ordered(Depth.Truck);
    }

    public static Node GarbageTruck()
    {
        var rig = Vehicles.Build("dump-truck", HarvesterClips.Truck()).Scaled(TruckScale);
        // Heaps lie at y -0.3, 0.02 and 0.34. They start both inactive and at scale 0, so showing
        // one takes a change of both.
        var heaps = Enumerable.Range(0, 3)
            .Select(i => Art.Rig(Forest.Drawing, "heap").At(0, 0.32f * i - 0.3f).Scaled(0).Inactive()).ToList();
        var needles = new Particles(Art.Picture(Forest.Drawing, "needle"))
        {
            Burst = 14,
            Direction = (40, 140),
            Speed = (2, 4.5f),
            Gravity = 9,
            Spin = (-300, 300),
        };
        // The load's own picture is removed, but its node stays as the holder of heaps and
        // needles.
        rig["load"].Get<Sprite>().Picture = null;
        // Handed over as 2, 1, 0, while the controller's Heaps keeps the order from the lowest up.
        rig["load"].Holding(heaps.AsEnumerable().Reverse()).Add(needles);
        return new Node("GarbageTruck")
        {
            Shine(0, 1.4f, Depth.FallenBranch),
            rig,
            new BoxCollider(5.8f, 3.4f, 0, 1.5f) { Enabled = false },
            new GarbageTruckController
            {
                animation = rig.Get<Animator>(),
                indicator = Gauge(rig["body"], x: -1.25f, y: 2),
                Heaps = heaps,
                Needles = needles,
            },
        }.Tagged(Tags.GarbageTruck).Ordered(Depth.Truck);
    }

    /// <summary>Dorvin rides along behind.</summary>
    static Node Trailer() =>
        Art.Rig(Drawing, "trailer").At(-5.05f, 0).Set(trailer => trailer["seat"].Add(Cast.Dorvin().Scaled(0.72f)));

    static Node Knives() => new("Knives") { new BoxCollider(0.7f, 1) { Touchable = false }, new ColliderMovePartOfHervester() };

    static Node Bundle(int mirror) => Art.Rig(Forest.Drawing, "bundle").At(0, -1.55f).Scaled(mirror, 1).Ordered(Depth.Trunk).Inactive();

    /// <summary>
    /// Mirror undoes a flipped rig: on the carrier, -0.8 * -0.56 gives +0.448, the same width as
    /// 0.8 * 0.56 on the garbage truck.
    /// </summary>
    static Sprite Gauge(Node body, float x, float y, int mirror = 1) =>
        body.Add(Controls.Gauge().At(x, y).Scaled(0.56f * mirror, 0.56f)).Bar();

    /// <summary>
    /// The halo is drawn at the caller's depth, the sparkles at that of the controls.
    /// HarvesterScene fetches this node by its name "Shine" and gives it to the level.
    /// </summary>
    static Node Shine(float x, float y, int order) => new Node("Shine", x, y)
    {
        Art.Rig(Drawing, "halo").With(Motions.Throbbing(1, 0.9f, 1.05f)).Ordered(order),
        new Node("Sparkles", 0, 1) { Effects.Sparkles() }.Ordered(Depth.Controls),
    }.Inactive();

    static Particles Sawdust() => new(Art.Picture("sawmill/timber", "chip"), Effects.Speck("dust"))
    {
        Rate = 60,
        Direction = (-20, 60),
        Speed = (2.5f, 5),
        Gravity = 10,
        Size = (0.35f, 0.8f),
        Spin = (-400, 400),
    };
}
