/*
 * Lays out the rack of parts, the ship with its holes, and the welder that carries one to the
 * other. Each shape gives a part, a hole and a hidden load on the machine, and WelderClips teaches
 * the animator one job per shape. WeldingController takes the presses, fires the shape's trigger,
 * and switches these nodes in time with the clips.
 */
namespace LevelParting;

public static class WeldingScene
{
    /// <summary>The side of what can be touched of a part or a hole.</summary>
    const float TouchSize = 1.7f;

    // Drawing orders, from the back.
    const int LoadOrder = 2, WelderOrder = 3, SparkOrder = 4;

    static readonly Vector2 ShipAt = new(4.05f, Shipyard.ShipY), RackAt = new(-4.25f, -3.75f);

    /// <summary>By shape: each stands on one of the rack's two shelves.</summary>
    static readonly Vector2[] OnRack = [new(1.8f, 1.18f), new(-0.95f, 3.04f), new(0, 1.11f), new(-1.8f, 0.95f), new(0.95f, 2.83f)];

    public static Node Build()
    {
        // Must be in the order of shape.Number: the controller builds its trigger from the part's
        // sibling index plus one.
        var parts = new Node("Parts") { HullShape.All.Select(Part) }.At(RackAt);
        var holes = new Node("Holes") { HullShape.All.Select(Hole) };
        // The controller takes the sparks as child 0 and the pull as child 1.
        var sting = new Node("Sting") { Sparks().At(Stance.TorchLength, 0).Inactive(), Pull().At(-Stance.MagnetLength, 0).Inactive() };
        var welder = Welder(sting.Ordered(SparkOrder), holes);
        var hand = new Node("FingerHint") { new LevelWeldingFinger() }.Inactive();

        return new("Welding")
        {
            Shipyard.View(0, 0),
            Shipyard.ShipWithHoles().At(ShipAt).Holding(holes),
            Art.Rig(Shipyard.Tools, "rack").At(RackAt),
            parts,
            Cast.Dorvin().At(-8.25f, -3.3f).Scaled(0.78f),
            welder,
            hand,
            LevelFrame.WayHome(),
            new WeldingController
            {
                _shipParts = parts,
                _shipHoles = holes,
                _weldingSting = sting,
                gmFingerHint = hand,
                _weldingMachineAnimator = welder.Get<Animator>(),
            },
        };
    }

    /// <summary>
    /// The mark must stay the first child, as the controller switches on Children[0] of a part
    /// chosen at five.
    /// </summary>
    static Node Part(HullShape shape) => new Node(shape.PartName)
    {
        Art.Rig(Shipyard.Tools, "mark").With(new Animator(Clip.Loop("Chosen", 6).Spin(Clip.Self, -90))).Inactive(),
        shape.Shown("piece"),
        new BoxCollider(TouchSize, TouchSize),
    }.At(OnRack[shape.Number - 1]).Tagged(Shipyard.WaitingTag);

    /// <summary>
    /// The disabled sprite also records progress: the controller enables it when the part is set
    /// in, and ends the level once all are on.
    /// </summary>
    static Node Hole(HullShape shape) => new Node(shape.HoleName)
    {
        new Sprite(shape.Picture("piece")) { Enabled = false },
        new Node("Seam") { new Sprite(shape.Picture("seam")) { FillFrom = FillFrom.Clockwise, Fill = 0 } },
        new BoxCollider(TouchSize, 1.4f * TouchSize),
    }.At(shape.OnHull);

    /// <summary>The garage's welder, with a magnet on its tool head.</summary>
    static Node Welder(Node sting, Node holes)
    {
        var animator = WelderClips.Create();
        // In world points: index 0 is fetched from (-4.25 + 1.8, -3.75 + 1.18) = (-2.45, -2.57).
        foreach (var (index, shape) in HullShape.All.Index())
            WelderClips.Teach(animator, shape, RackAt + OnRack[index], ShipAt + shape.OnHull, holes.Children[index]["Seam"].Get<Sprite>());

        // The clips drive X as an offset from HomeX, so it must stand there.
        var welder = Vehicles.Build("welder", animator).At(WelderClips.HomeX, Stance.LaneY).Scaled(Stance.Size).Ordered(WelderOrder);
        welder["torch"].Holding(Art.Rig(Shipyard.Tools, "magnet"), sting);
        // Scaling by 1 / 0.75 cancels the welder's own scale, so the load is as large as the part
        // on the rack.
        return welder.Holding(HullShape.All.Select(shape =>
            shape.Shown("piece").Named(WelderClips.LoadOf(shape)).Scaled(1 / Stance.Size).Ordered(LoadOrder)));
    }

    static Node Sparks() => new("Sparks")
    {
        new Particles(Effects.Speck("spark"), Effects.Speck("twinkle"))
        {
            // The controller only switches the node on, so the particles must start by themselves.
            PlayOnEnable = true,
            Rate = 60,
            Size = (0.45f, 0.85f),
            Speed = (2, 4.5f),
            Gravity = 8,
            Life = (0.25f, 0.6f),
            Spin = (-500, 500),
        },
    };

    static Node Pull() => Art.Rig(Shipyard.Tools, "pull")
        .With(new Animator(Clip.Loop("Pull", 0.4f).Scale(Clip.Self, (0, 1.4f), (0.4f, 0.7f))));
}
