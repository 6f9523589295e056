namespace Harvester;

/// <summary>Builds what grows. A tree and a felled trunk are made of the same pieces, so one becomes the other unseen.</summary>
static class Forest
{
    public const string Drawing = "harvester/forest";

    /// <summary>How high above the ground the head grips a tree: the felled trunk's origin.</summary>
    public const float GripHeight = 0.95f;

    public const float BoughLength = 1.6f;

    /// <summary>A seedling's origin is that of the stump which it will stand on, so its picture is above it.</summary>
    public static readonly Vector2 SeedlingMiddle = new(0, 1.15f);

    /// <summary>From the grip to where the trunk is cut in two.</summary>
    const float CutMark = 2;

    /// <summary>Along the trunk, all near enough to pass the head in the shortest feed, which is 3 units.</summary>
    static readonly (float Along, float Degrees, float Size)[] Boughs =
    [
        (1.6f, 116, 1.05f), (1.6f, -116, 1.05f), (2.2f, 116, 0.95f), (2.2f, -116, 0.95f), (2.8f, 114, 0.82f), (2.8f, -114, 0.82f),
        (3.35f, 112, 0.68f), (3.35f, -112, 0.68f), (3.3f, 0, 1),
    ];

    public static Node Tree() => new Node("MainTree")
    {
        Art.Rig(Drawing, "stump"),
        new Node("crown", 0, GripHeight) { Log("trunkBottom"), Log("trunkTop"), Boughs.Select(Bough) }.Turned(90),
        Art.Rig(Drawing, "bark"),
        new BoxCollider(2.4f, 6, 0, 2.7f),
        HarvesterClips.Tree(),
        new MainTreeController(),
    }.Tagged(Tags.Tree).Ordered(Depth.Tree);

    public static Node Trunk()
    {
        var (bottom, top, mark) = (Log("trunkBottom"), Log("trunkTop"), new Node("pointCenter", CutMark));
        return new Node("Trunk")
        {
            bottom,
            top,
            mark,
            Boughs.Select(Branch),
            new BoxCollider(6, 3, 2.2f, 0),
            HarvesterClips.Trunk(),
            new MainTreeMovableController(bottom, top, mark),
        }.Tagged(Tags.Trunk).Ordered(Depth.Trunk);
    }

    public static Node Stump() => new Node("Stump")
    {
        new Sprite(Art.Picture(Drawing, "stump")),
        new BoxCollider(3.2f, 3.2f, 0, 0.6f),
        HarvesterClips.Planting(),
        new Stump(),
        new DropObjectResiver(),
    }.Tagged(Tags.Stump).Ordered(Depth.Stump);

    public static Node Seedling() => new Node("Seedling")
    {
        Art.Rig(Drawing, "seedling").At(0, 0.48f),
        new Node("Stars") { Effects.StarBurst() }.At(SeedlingMiddle).Ordered(Depth.CarriedSeedling),
        new BoxCollider(1.5f, 2.4f, 0, SeedlingMiddle.Y) { Enabled = false },
        HarvesterClips.Seedling(),
        new Seedling(),
    }.Tagged(Tags.Seedling).Ordered(Depth.WaitingSeedling);

    static Node Log(string half) => Art.Rig(Drawing, half).At(half == "trunkBottom" ? 0.78f : 3, 0);

    static Node Bough((float Along, float Degrees, float Size) at) =>
        Art.Rig(Drawing, "bough").At(at.Along, 0).Turned(at.Degrees).Scaled(at.Size);

    // Branches fall to the left and the right by turns, in three rows, so that each can be seen.
    static Node Branch((float, float, float) at, int index) => Bough(at).Tagged(Tags.Branch).With(
        new CircleCollider(0.25f) { Touchable = false },
        new Body(),
        new Branch { RestingPlace = new((index % 2 == 0 ? 1 : -1) * (0.1f + 0.08f * index), 0.7f - 0.55f * (index / 2 % 3)) });
}
