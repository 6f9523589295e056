using static Sculpture.SC_MainScript;
using static Sculpture.SculptureScene;

namespace Sculpture;

/// <summary>The garage's crane with a longer boom and a claw, whose clips are made from the heights that it must reach.</summary>
static class Crane
{
    public const float GroundY = -0.76f;

    /// <summary>World heights of the boom's tip, and of the resting claw's fingertips.</summary>
    const float TipY = 6.85f, FingertipsY = 5;

    /// <summary>From the claw's hub down to its fingertips.</summary>
    const float FingerLength = 0.88f;

    /// <summary>How high the sculpture is carried: enough to clear the podium.</summary>
    const float Lift = 1;

    /// <summary>Degrees by which each jaw opens.</summary>
    const float Gape = 34;

    // The paw is fast, so its travel ends just within reach of the sculpture on the left and of the podium on the right:
    // a child who holds the correct arrow can't overshoot.
    const float PawStartX = 8.65f, RightEnd = 9.05f, Overrun = 0.45f;

    public static Node Build(SculptureKind kind)
    {
        var (left, right) = (Border("LeftBorder", kind.Take.posPawXAlign - Overrun), Border("RightBorder", RightEnd));
        var claw = Art.Rig(Props, "claw").At(0, FingertipsY + FingerLength - TipY).Ordered(ClawOrder);
        var paw = new Node("Paw", PawStartX, TipY - GroundY)
        {
            new Node("Cable") { new Rope(claw, 0.05f, Palette.Steel) },
            Art.Rig(Props, "pulley"),
            claw,
            new BoxCollider(0.1f, 0.1f) { Enabled = false },
            new PawCollisionController(left, right),
        };
        return new("Crane") { Truck(paw), left, right, paw, Clips(kind) };
    }

    static Node Border(string name, float x) => new(name, x, TipY - GroundY) { new BoxCollider(0.1f, 1) { Touchable = false } };

    static Node Truck(Node paw)
    {
        var idle = Vehicles.Idle();
        var truck = Vehicles.Build("crane", new Animator(idle).On(idle, Clip.Loop("Move", 0.5f).Sway("body", Channel.Y, 0.04f, swings: 2)));
        var (boom, lug) = (truck["boom"], new Node("Lug", 2.9f, -0.2f));
        truck["jib"].Active = truck["piston"].Active = false;
        boom.Add(lug);
        boom.Add(new Aim(paw));

        // Both lie behind the boom's sleeve.
        var jib = new Node("Jib") { new Telescope(paw, 6.2f, 0.46f, Palette.Yellow, Chrome, Palette.Steel) }.At(boom.Position);
        var piston = new Node("Piston", -0.9f, 1.8f) { new Telescope(lug, 1.2f, 0.23f, Palette.Rubber, Chrome) };
        truck["body"].Add(jib).SiblingIndex = 0;
        truck["body"].Add(piston).SiblingIndex = 0;
        return truck.Named("Truck").At(2.2f, 0).Scaled(0.9f);
    }

    static Animator Clips(SculptureKind kind)
    {
        var ring = SculptureY + kind.RingY - FingertipsY;
        var (carried, stood) = (ring + Lift, ring + PodiumTop - TrestleTop);
        var take = Jaws(new(kind.Take.paramAnimName, 1.7f), (0.68f, Gape), (GripTime - 0.04f, 0))
            .Y("claw", (0, 0), (0.68f, ring), (GripTime + 0.15f, ring), (1.7f, carried));
        var stand = Jaws(new(kind.Stand.paramAnimName, 1.5f), (ReleaseTime, 0), (ReleaseTime + 0.25f, Gape))
            .Y("claw", (0, carried), (ReleaseTime - 0.06f, stood), (ReleaseTime + 0.25f, stood), (1.5f, 0));
        return new Animator(Jaws(Clip.Loop("Empty", 3), (0, Gape)).Sway("claw", Channel.Turn, 2)).On(take, stand);
    }

    static Clip Jaws(Clip clip, params Key[] opening) => clip.Drive("jaw*", Channel.Turn, time => Key.Sample(opening, time));

    /// <summary>Keeps the boom pointing at the paw.</summary>
    sealed class Aim(Node paw) : Component
    {
        protected override void OnLateUpdate() => Node.WorldRotation = Maths.AngleOf(paw.WorldPosition - Node.WorldPosition);
    }
}
