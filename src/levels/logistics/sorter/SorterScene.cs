/*
 * Builds the level's node tree. Build makes the paw, pool, boxes, gauges, clock and hint first,
 * because it both places them in the tree and hands them to SorterController in its set. The
 * controller finds things by position or name: a box's kind by its index, its side by the parent's
 * name, a fastener's kind by its node's name. Reordering or renaming nodes here therefore changes
 * what the game reads.
 */
using static Sorter.SorterController;

namespace Sorter;

public static class SorterScene
{
    /// <summary>
    /// Shared with what moves: a fastener that fits flies to BoxX on its side, and the paw's trip
    /// fetches its load at HeapX.
    /// </summary>
    internal const float BoxX = 6.5f, HeapX = -4.9f;

    // Drawing orders, from the back.
    internal const int FastenerOrder = 5, BoxFrontOrder = 6, BouncingOrder = 7, ScrapFrontOrder = 8;

    const string Machines = "sorter/machines", Parts = "sorter/fasteners";

    /// <summary>Of bolts, and of gears. With fewer the stray comes too often; with more, long runs of one kind do.</summary>
    const int PerKind = 8;

    /// <summary>A win always earns full coins, because a near miss does.</summary>
    const float Minutes = 1;

    const float BarWidth = 0.44f, BarHeight = 3.6f;

    /// <summary>
    /// Kinds whose boxes are built inactive, so neither side accepts them.
    /// </summary>
    static readonly BoxesType[] Strays = [BoxesType.External, BoxesType.Screws, BoxesType.Shim, BoxesType.Pipe];

    public static Node Build()
    {
        var paw = Art.Rig(Machines, "paw").At(0, 5.05f);
        paw["drum"].Add(new Rope(paw["magnet"], 0.06f, Palette.Steel));
        var pool = Pool();
        // Enum order matters. Gear is 3, so the slices below put Bolt, External and Screws on the
        // left and Gear, Shim and Pipe on the right, and FindBoxes casts each index back to its
        // kind.
        var boxes = Enum.GetValues<BoxesType>().Where(kind => kind != BoxesType.Null).Select(Box).ToList();
        var gauges = Gauges();
        var clock = ClockFace();
        // Spawn switches this on for two-year-olds; at five it stays inactive.
        var hint = new Node("FingerHint") { new LevelSorterFinger() }.Inactive();

        return new("Sorter")
        {
            Camera.Create(5.4f),
            Art.Rig("sorter/hall").With(SorterClips.Hall()).Ordered(-10),
            Art.Rig(Machines, "rail").At(0, 5.05f),
            paw.With(new Blink(), new Wheels(), SorterClips.Paw()),
            Art.Rig(Machines, "skip").At(HeapX, -0.75f),
            Cast.Dorvin().At(4.9f, -0.95f).Scaled(-0.82f, 0.82f).Set(dorvin => dorvin.Get<Animator>().SetTrigger("Hi")),
            Art.Rig(Machines, "machine").With(new Blink(), SorterClips.Machine()),
            Belt(),
            Art.Rig(Machines, "scrap").At(0, -5.4f).Set(bin => bin["scrap-front"].Order = ScrapFrontOrder),
            new Node("Boxes_left", -BoxX, -5) { boxes[..(int)BoxesType.Gear] },
            new Node("Boxes_right", BoxX, -5) { boxes[(int)BoxesType.Gear..] },
            pool,
            new Node("Dials") { new Canvas(), gauges, clock },
            hint,
            LevelFrame.WayHome(),
            LevelFrame.Result(Levels.LevelSorter, Minutes, Minutes),
            new SorterController(new()
            {
                _pawAnimator = paw.Get<Animator>(),
                _transporterFasteners = pool,
                _fillingBoxScale = gauges,
                gmFingerHint = hint,
                _clock = clock,
                _boxObjects = boxes,
            }),
        };
    }

    /// <summary>Only some thirty parts come in all and twenty are needed, so the pool holds just one that fits neither box.</summary>
    static Node Pool() => new("Fasteners")
    {
        Enumerable.Repeat(BoxesType.Bolt, PerKind).Select(Part),
        Enumerable.Repeat(BoxesType.Gear, PerKind).Select(Part),
        Part(Chance.Pick(Strays)),
    };

    static Node Part(BoxesType kind)
    {
        // Only this picture is turned, while the node around it is moved and scaled: as the node
        // grows from 0.2 to 2, the picture shows at 0.1 up to 1.
        var look = Picture(kind).Scaled(0.5f);

        // Generous sideways, but never so tall as to cover the middle of the part behind.
        var collider = new BoxCollider(1.3f, 0.98f);
        // Inactive means free for Spawn to draw; Appear then replaces the scale with FarScale.
        return new Node($"{kind}") { look, collider, new Fastener(look, collider) }
            .Tagged(Fastener.Tag).Scaled(Fastener.NearScale).Inactive();
    }

    static Node Picture(BoxesType kind) => Art.Rig(Parts, kind.ToString().ToLowerInvariant());

    static Node Belt()
    {
        var belt = Art.Rig(Machines, "belt");
        // The names are the ones that SorterClips.Belt drives.
        for (var slat = 0; slat < SorterClips.Slats; slat++) belt["slats"].Add(Art.Rig(Machines, "slat").Named($"slat-{slat}"));
        return belt.With(SorterClips.Belt());
    }

    static Node Box(BoxesType kind)
    {
        var paint = kind == BoxesType.Gear ? "yellow" : "blue";
        // Five pictures from x -1.08 to 1.08, every second one 0.14 higher and each turned 50
        // further than the last. SorterBox raises the node as a whole.
        var heap = new Node("Heap")
        {
            Enumerable.Range(0, 5)
                .Select(i => Picture(kind).At(0.54f * (i - 2), 1.6f + 0.14f * (i % 2)).Scaled(0.52f).Turned(50 * i - 70)),
        };
        var stars = Effects.StarBurst();
        var animator = SorterClips.Box();
        // WhichBoxActive takes the first active box on a side, so just one is active on each: Bolt
        // left, Gear right.
        return new Node($"Box_{kind}")
        {
            Art.Rig(Machines, "box-back"),
            heap,
            Art.Rig(Machines, $"box-{paint}").Holding(Picture(kind).At(0, 1.08f).Scaled(0.8f)).Ordered(BoxFrontOrder),
            new Node("Stars", 0, 2.6f) { stars }.Ordered(BouncingOrder),
            animator,
            new SorterBox(animator, heap, stars),
        }.Set(box => box.Active = kind is BoxesType.Bolt or BoxesType.Gear);
    }

    static Node Gauges()
    {
        // Left goes first, since the controller reads the gauges by index. A bar starts at Y scale
        // 0, which FindBoxes reads as no fasteners counted.
        var left = Gauge(BoxesType.Bolt, "bar-blue", edge: 0).At(-0.2f, -1.6f);
        var right = Gauge(BoxesType.Gear, "bar-yellow", edge: 1).At(0.07f, -1.6f);
        return new("Gauges") { left, right, new PosObjController(left.Get<Frame>(), right.Get<Frame>()) };
    }

    /// <param name="edge">0 hangs it from the screen's left edge, 1 from its right.</param>
    static Node Gauge(BoxesType kind, string bar, float edge) => new($"Gauge_{kind}")
    {
        Frame.Pinned(edge, 0.5f, BarWidth, BarHeight),
        Art.Rig(Machines, bar).With(Frame.Pinned(0.5f, 0)).Scaled(1, 0).Ordered(1),
        Art.Rig(Machines, "tube").With(Frame.Pinned(0.5f, 0)),
        Art.Rig(Machines, "marks").With(Frame.Pinned(0.5f, 0)).Holding(Picture(kind).At(0, BarHeight + 0.62f).Scaled(0.52f)).Ordered(2),
    };

    /// <summary>
    /// Seconds comes before the stopwatch because OnStart takes the label from the first child; it
    /// shows 40 until the timer starts.
    /// </summary>
    static Node ClockFace() => new Node("Clock", -1.2f, -1.15f)
    {
        Frame.Pinned(1, 1),
        new Node("Seconds") { new Label($"{PlaySeconds}", 0.8f) { Color = Palette.Ink } }.Ordered(1),
        Art.Rig(Machines, "stopwatch"),
    };
}
