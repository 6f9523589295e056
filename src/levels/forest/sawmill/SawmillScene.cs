/*
 * Builds the sawmill level as one tree of nodes and gives its controller the parts to work. Build
 * makes the moving parts as locals first, because the same instances go into both the tree and the
 * SawmillSet, and calls the controller's factory last. The helpers make one part each, and several
 * parts start hidden or inactive. Names and the order of children matter, since parts are looked
 * up by them.
 */
using static Sawmill.SawmilControllerBase;

namespace Sawmill;

public static class SawmillScene
{
    const string Machines = "sawmill/machines", Timber = "sawmill/timber";
    const float PickUpX = 5.2f, LogY = -1.85f, RailY = 4.1f;
    /// <summary>
    /// Enough for all three rows of beams: each shape flies in twice, and at most three more are
    /// sorted, as with triangles at five, so a shelf needs five slots.
    /// </summary>
    const int SlotsPerShelf = 6;

    // Drawing orders, from the back.
    internal const int LogOrder = 2, SawOrder = 4, PawOrder = 6, BeamOrder = 8, PileOrder = 10, RemoteOrder = 20;

    static readonly string[][] FlyingBeams =
    [
        ["square", "octagon", "crust", "rectangle", "hexagon"],
        ["triangle", "rectangle", "octagon", "crust"],
        ["hexagon", "square", "triangle"],
    ];

    /// <summary>
    /// Indexed by cycle, so a table with fewer rows than Cycles would throw while the scene is
    /// built at five.
    /// </summary>
    static readonly string[][] BeamsAtFive =
    [
        ["square", "triangle", "crust"],
        ["hexagon", "rectangle", "triangle", "square"],
        ["octagon", "crust", "rectangle", "hexagon", "triangle"],
    ];

    public static Node Build() => Build(set => new SawmilControllerNew(set));

    /// <summary>
    /// Takes a factory, because the set's required nodes exist only once the parts are made.
    /// </summary>
    public static Node Build(Func<SawmillSet, SawmilControllerBase> controller)
    {
        var camera = Camera.Create(5, x: 2).With(SawmillClips.Camera());
        var conveyor = Art.Rig(Machines, "conveyor").At(3.3f, -2.3f).With(SawmillClips.Conveyor());
        var log = new Node(LogName, PickUpX + GripOffset, LogY) { Art.Rig(Timber, "log"), new BoxCollider(4, 2.4f), SawmillClips.Log() }
            .Ordered(LogOrder);
        var saw = Saw();
        // This callback shows the saw's bed, which starts hidden, and the cut callback in Saw
        // hides it again. The saw has to be made first, as the callback uses it.
        var paw = Paw(landed: () => saw["bed"].Visible = true);
        var remote = Remote();
        var shelves = new Node("Shelves") { Shelves.Shapes.Select(Shelf) };
        // The collider is a component and not a child, so child k is the group of cycle k, as
        // _sawingBeams expects. A child put before the groups would shift them.
        var pile = new Node(PileName, 0.3f, -4.15f)
        {
            new CircleCollider(3.7f, 0, -0.6f) { Enabled = false }, Enumerable.Range(0, Cycles).Select(BeamGroup),
        };
        var flying = new Node("Flying", SawX, LogY + 0.05f) { FlyingBeams.Select(FlyingBatch) }.Ordered(BeamOrder);
        var hints = new SawmillFingerTutorial();
        conveyor["slats"].Parent!.Add(new Mask(new(new(0.3f, -1), new(9, 1))));

        return new("Sawmill")
        {
            camera,
            Art.Rig("sawmill/backdrop").With(new Animator(Clip.Loop("Breeze", 30).Sway("cloud*", Channel.X, 0.8f))).Ordered(-10),
            Rack(),
            shelves,
            Cast.Dorvin().At(-5.1f, 0.3f).Scaled(0.68f),
            Art.Rig(Machines, "rail").At(0, RailY),
            conveyor,
            log,
            saw,
            paw,
            flying,
            pile.Ordered(PileOrder),
            remote,
            LevelFrame.WayHome(),
            LevelFrame.Result(Levels.LevelSawmil, minutesAtTwo: 4.5f, minutesAtFive: 5),
            hints,
            controller(new()
            {
                sawmillFingerTutorial = hints,
                _mechanicalPaw = paw,
                _pickUpBeams = new("PickUp", PickUpX),
                _pickUpBeamTransporter = log,
                sawmil = saw,
                controller = remote,
                _beams = pile,
                _sawingBeams = pile.Children,
                beams_in_sawmill = flying.Children,
                _shelves = shelves,
                _transporterAnimator = conveyor.Get<Animator>(),
                _remoteStatusAnimator = remote["Remote_status"].Get<Animator>(),
                _mainCameraAnimator = camera.Get<Animator>(),
                _sawingBeam = saw.GetInChildren<Particles>(),
            }),
        };
    }

    static Node Saw()
    {
        var saw = Art.Rig(Machines, "saw").Named(SawmilController.SawName).At(SawX, -2.3f);
        saw["bed"].Visible = false;
        saw["saw-head"].Order = SawOrder;
        saw["chute"].Add(new Particles(Art.Picture(Timber, "chip"), Effects.Speck("dust"))
        {
            Rate = 55,
            Direction = (115, 165),
            Speed = (3, 6),
            Gravity = 10,
            Size = (0.35f, 0.8f),
            Spin = (-400, 400),
        });
        return saw.With(new BoxCollider(6.4f, 3.6f, -0.5f, 0.6f), new Blink(), SawmillClips.Saw(cut: () => saw["bed"].Visible = false));
    }

    static Node Paw(Action landed)
    {
        var relay = new EventAnimSawmill();
        var paw = Art.Rig(Machines, "paw").At(2.6f, RailY).Ordered(PawOrder);
        paw["drum"].Add(new Rope(paw["shackle"], 0.06f, Palette.Steel));
        return paw.With(relay, new Blink(), new Wheels(), SawmillClips.Paw(relay.CallActionPickUp, landed));
    }

    static Node Remote()
    {
        // Has an animator of its own, apart from the whole remote's; Build finds it by the name
        // Remote_status.
        var status = RemoteKey("Remote_status", Controls.GlowingKey(ButtonColor.Red, "grab")).At(0, -0.5f).Scaled(0.92f);
        return new Node("Remote")
        {
            Art.Rig(Machines, "remote"),
            RemoteKey("Remote_left", Controls.Key(ButtonColor.Blue, "left")).At(-0.85f, 1.1f),
            RemoteKey("Remote_right", Controls.Key(ButtonColor.Blue, "right")).At(0.85f, 1.1f),
            status.With(SawmillClips.StatusButton()),
            SawmillClips.Remote(),
        }.Ordered(RemoteOrder);
    }

    static Node RemoteKey(string name, Node key) => key.Named(name).OnLayer(RemoteLayer).Scaled(0.83f);

    /// <summary>
    /// Adding (6.525, 4.5) undoes the rack's own position, and the 0.7 sets each sign left of its
    /// shelf. Row 0, at (-7.85, -3.7), gives (-2.025, 0.8) inside the rack, which is (-8.55, -3.7)
    /// in the scene.
    /// </summary>
    static Node Rack() => Art.Rig(Machines, "rack").At(-6.525f, -4.5f)
        .Holding(Shelves.Shapes.Select((shape, row) =>
            Art.Rig(Timber, $"sign-{shape}").At(Shelves._pullPointInShelf[row] + new Vector2(6.525f - 0.7f, 4.5f))));

    /// <summary>A shelf's slots lie in two rows, to the right of its sign.</summary>
    static Node Shelf(string shape, int row) => new Node(Shelves.Prefix + shape)
    {
        new BoxCollider(2.65f, 1.55f),
        Enumerable.Range(0, SlotsPerShelf).Select(slot =>
            Beam(shape).At(0.1f + 0.43f * (slot % 3), -0.39f + 0.4f * (slot / 3)).Scaled(0.42f).With(Motions.PopIn()).Inactive()),
    }.At(Shelves._pullPointInShelf[row]);

    static Node BeamGroup(int cycle)
    {
        var own = Shelves.Shapes[cycle];
        // At two, three beams of the cycle's own shape stand with one crust: cycle 0 gives square,
        // crust, square, square. At five the row of the table is used as it is.
        var shapes = ChosenAge.IsTwo ? [own, Shelves.Crust, own, own] : BeamsAtFive[cycle];
        var holders = shapes.Select((shape, i) =>
            new Node("Holder", CentredRow.X(i, shapes.Length, 1.55f))
            {
                Beam(shape).With(new CircleCollider(0.85f)).Ordered(BeamOrder), Motions.PopIn(),
            });

        // Taps send the holders in order, and the hand points at the middle: so the middle goes last.
        return new Node($"Group{cycle}") { holders.OrderByDescending(holder => MathF.Abs(holder.X)) }.Inactive();
    }

    static Node FlyingBatch(string[] shapes) => new Node("Batch")
    {
        shapes.Select((shape, i) => Beam(shape).At(CentredRow.X(i, shapes.Length, 0.9f) + 0.5f, -0.12f).Scaled(0.75f)),
    }.Inactive();

    /// <summary>
    /// The shape's name is also its drawing's name, so a new name in the tables needs a drawing in
    /// Timber as well as a row in Shelves.Shapes.
    /// </summary>
    static Node Beam(string shape) => Art.Rig(Timber, shape);
}
