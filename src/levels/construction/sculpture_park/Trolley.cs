namespace Sculpture;

/// <summary>The garage's welder with a longer arm, and the arm's clips, which are made from the points that they must reach.</summary>
static class Trolley
{
    // A part is let go half a second before its clip ends. Sparks fly from 2 s until half a second after theirs.
    const float TakeSeconds = 1.2f, PlaceSeconds = 2, WeldSeconds = 2.7f;

    /// <summary>Seconds from the tap on a star until the sparks start, and stop.</summary>
    public const float SparksFrom = 2, SparksUntil = WeldSeconds + 0.5f;

    /// <param name="sculpture">The sculpture's origin, from where the trolley waits.</param>
    public static Node Build(SculptureKind kind, Vector2 sculpture)
    {
        var arm = new TrolleyArm();
        var car = Vehicles.Welder().Scaled(0.8f);
        car["arm"].Active = car["hose"].Active = false;
        var wrist = Tools().At(TrolleyArm.Wrist);
        var elbow = new Node("Elbow") { Link(wrist, 0.33f, SculptureScene.Chrome), Joint() };
        return new("Trolley")
        {
            car,
            Link(elbow, 0.4f, Palette.Yellow).At(TrolleyArm.Shoulder),
            Joint().At(TrolleyArm.Shoulder),
            elbow,
            wrist,
            arm,
            Clips(kind, sculpture - TrolleyArm.Wrist, arm),
        };
    }

    static Node Link(Node end, float width, Color color) =>
        new("Link") { new Telescope(end, 1.45f, width, color, Palette.Steel, SculptureScene.Chrome) };

    static Node Joint() => Art.Rig(SculptureScene.Props, "joint");

    static Node Tools() => new("Wrist")
    {
        new Node("Carried")
        {
            new Node("Upright") { new Node("Image") { new Sprite() } }.Turned(CurrentPartEqualizer.Degrees),
            new CurrentPartEqualizer(),
        }.At(TrolleyArm.Poles).Turned(CurrentPartEqualizer.Degrees),
        Art.Rig(SculptureScene.Props, "magnet"),
        Art.Rig("vehicles/welder", "torch").Turned(TrolleyArm.TorchDegrees).Scaled(0),
        Joint(),
        new Node("Sparks") { Sparks() }.At(TrolleyArm.Nozzle),
    };

    static Particles Sparks() => new(Effects.Speck("spark"), Effects.Speck("twinkle"))
    {
        Rate = 70,
        Speed = (2.5f, 6),
        Gravity = 9,
        Life = (0.3f, 0.6f),
        Spin = (-300, 300),
    };

    /// <param name="sculpture">The sculpture's origin, from the resting wrist.</param>
    static Animator Clips(SculptureKind kind, Vector2 sculpture, TrolleyArm arm)
    {
        var idle = Clip.Loop("Idle", 3).Sway("Wrist", Channel.Y, 0.05f).Hide("flame").BlendIn(0.7f);
        var take = Reach(new("Take", TakeSeconds), () => arm.Pickup, (0, 0), (TakeSeconds - 0.1f, 1));
        var lift = Reach(new("Lift", 0.6f), () => arm.Pickup, (0.05f, 1), (0.6f, 0, Ease.OutSine));
        var animator = new Animator(idle).On(take.Name, take, then: lift);
        foreach (var (index, part) in kind.Parts.Index())
        {
            var place = sculpture + part.Pivot + part.Grip - TrolleyArm.Poles;
            var placing = Reach(new($"Place{index}", PlaceSeconds), () => place, (0, 0), (1.35f, 1), (1.55f, 1), (PlaceSeconds, 0));
            animator.When(kind.PlaceParameter, index, placing.Hide("flame").BlendIn(0.5f), then: idle);
        }

        foreach (var (index, star) in kind.Stars.Index())
        {
            var seam = sculpture + star - TrolleyArm.Nozzle;
            var welding = Reach(new($"Weld{index}", WeldSeconds), () => seam, (0, 0), (1.5f, 1)).Show("flame", from: 1.5f);
            var ending = Reach(new($"Welded{index}", 1.2f), () => seam, (0.5f, 1), (1.2f, 0)).Show("flame", from: 0, until: 0.5f);
            animator.When(kind.WeldParameter, index, welding.Sway("flame", Channel.ScaleX, 0.25f, swings: 8).BlendIn(0.6f), then: ending);
        }

        return animator;
    }

    /// <param name="shares">0 at rest, 1 at the goal.</param>
    static Clip Reach(Clip clip, Func<Vector2> goal, params Key[] shares) => clip
        .Drive("Wrist", Channel.X, time => goal().X * Key.Sample(shares, time))
        .Drive("Wrist", Channel.Y, time => goal().Y * Key.Sample(shares, time));
}
