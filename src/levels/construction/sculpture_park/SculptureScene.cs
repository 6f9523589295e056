/*
 * Builds the node tree of the park for one sculpture, drawn by chance or given by index. Build
 * gets a SculptureSet from Furnish, puts its nodes in the tree beside the scenery, and hands the
 * same set to SC_MainScript, which then works those very nodes. Positions follow from one another:
 * the crane's stop fixes the sculpture's x, and that fixes the trolley's start. The crane, the
 * finger hint and the shine begin inactive until the controller wants them.
 */
namespace Sculpture;

/// <summary>The park: the work yard on the left, where the level begins, and the podium on the right.</summary>
public static class SculptureScene
{
    internal const string Props = "sculpture/props";

    /// <summary>The middle of the first view.</summary>
    internal const float YardX = -7.65f;

    // World heights.
    internal const float TrestleTop = -0.9f, PodiumTop = -0.3f, SculptureY = TrestleTop + SculptureKind.HalfHeight;

    // Drawing orders, from the back. The crane is at 0.
    internal const int StandOrder = 1, SculptureOrder = 2, ClawOrder = 3, GuideOrder = 4, TrolleyOrder = 5, PultOrder = 20;

    internal static readonly Color Chrome = Color.Hex(0xE9EDF2);

    /// <summary>
    /// CraneX is both the crane's stop and the base of the sculpture's x, so the two move together.
    /// PodiumX has no such link: CraneAtPodium and each standX must be changed along with it.
    /// </summary>
    const float CraneX = -12.5f, PodiumX = 3.6f, PathY = -1.85f, OffstageX = -23;

    /// <summary>How far left of the sculpture the trolley waits.</summary>
    const float TrolleyGap = 6.7f;

    public static Node Build() => Build(Chance.Range(0, SculptureKind.All.Count));

    /// <param name="randTypeSculputre">An index into <see cref="SculptureKind.All"/>.</param>
    public static Node Build(int randTypeSculputre)
    {
        var set = Furnish(SculptureKind.All[randTypeSculputre]);
        return new("SculpturePark")
        {
            Camera.Create(4.9f, YardX, 0.3f).Holding(set.Pult.objAllPanelButtons.At(7.5f, 2.1f).Ordered(PultOrder).With(PopIn())),
            ParkScenery.Build().Ordered(-10),
            set.Shine,
            set.objCran,
            Art.Rig(Props, "trestle").At(set.Sculpture.X, TrestleTop).Ordered(StandOrder),
            set.podium,
            set.Sculpture,
            Cast.Dorvin().At(-0.6f, -1.6f).Scaled(0.68f).With(new ParkGuide(byThePodium: new(8.4f, -2))).Ordered(GuideOrder),
            set.objTrWelding,
            set.objButtonsParts,
            new Node("AudioHint") { new LevelSculptureAudioHint() },
            set.gmFingerHint,
            LevelFrame.WayHome(),
            LevelFrame.Result(Levels.LevelSculpture, minutesAtTwo: 6, minutesAtFive: 7),
            new SC_MainScript(set),
        };
    }

    internal static Animator PopIn() => Motions.PopIn(0.3f);

    static SculptureSet Furnish(SculptureKind kind)
    {
        // For the Globe, x is -12.5 + 6.89 = -5.61, and y is -0.9 + 2.2 = 1.3, which rests its
        // foot on the trestle.
        var sculpture = Workpiece.Build(kind).At(CraneX + kind.Take.posPawXAlign, SculptureY).Ordered(SculptureOrder);
        // For the Globe this is x = -12.31. The trolley is built with the offset from here to the
        // sculpture, which is (6.7, 3.15) for every kind.
        var start = new Node("TrolleyStart", sculpture.X - TrolleyGap, PathY);
        // Waits at x = -27 until ActivateCran shows it and drives it in.
        var crane = Crane.Build(kind).At(OffstageX - 4, Crane.GroundY).Inactive();
        // The trolley's points are made from these buttons in order, so both lists share their
        // slot numbers.
        var buttons = PartsRow.Buttons(kind.Parts.Count);
        return new()
        {
            Kind = kind,
            gmFingerHint = new Node("FingerHint") { new LevelSculptureFinger() }.Inactive(),
            Sculpture = sculpture,
            Places = sculpture["Places"].Children,
            Stars = sculpture["Stars"].Children,
            objButtonsParts = buttons,
            objListPointsParts = [.. buttons.Select(PartsRow.Point)],
            objTrWelding = Trolley.Build(kind, sculpture.Position - start.Position).At(start.Position).Ordered(TrolleyOrder),
            objPointStartTW = start,
            objPointBackTW = new("Parking", OffstageX, PathY),
            objCran = crane,
            objPointStartCran = new("CraneStop", CraneX),
            pawCran = crane["Paw"],
            pawCranParent = crane["claw"],
            animCranCar = crane["Truck"].Get<Animator>(),
            podium = Podium(),
            Shine = Shine(),
            Firework = Firework,
            Pult = new(),
        };
    }

    /// <summary>Its origin is the middle of its face, where the hand points.</summary>
    static Node Podium() => Art.Rig(Props, "podium").At(PodiumX, PodiumTop - 0.7f).Ordered(StandOrder)
        .Tagged(LevelSculptureFinger.PodiumTag)
        .With(new BoxCollider(5.4f, 2.6f) { Enabled = false }, new SC_Buttons(SC_Buttons.Buttons.BPodium));

    static Node Shine() => new Node("Shine", PodiumX, PodiumTop + 2.4f)
    {
        Art.Rig(Props, "rays").With(new Animator(Clip.Loop("Turn", 24).Spin(Clip.Self, -360))),
        new Node("Sparkles") { Effects.Sparkles() }.Ordered(ClawOrder),
        PopIn(),
    }.Inactive();

    /// <summary>
    /// Makes a new node at each call, with its colour drawn afresh. GoSalut needs one every second
    /// and destroys it 3 seconds later, so the set holds this method and not a finished node.
    /// </summary>
    static Node Firework() => new("Firework") { Burst(Chance.Pick(Art.Groups("sculpture/fireworks")), 7), Burst("gold", 3.5f) };

    /// <summary>
    /// The given speed is the highest, and the lowest is 0.85 of it: 5.95 to 7 for the large burst.
    /// The longest life, 1.6 seconds, ends before GoSalut removes the node.
    /// </summary>
    static Particles Burst(string colour, float speed) => new(Art.Picture("sculpture/fireworks", colour))
    {
        PlayOnEnable = true,
        Burst = 22,
        Size = (1, 1.4f),
        Speed = (0.85f * speed, speed),
        Drag = 2.8f,
        Gravity = 1.5f,
        Life = (1.2f, 1.6f),
        Spin = (-200, 200),
        Growth = 0.5f,
    };
}
