namespace RoadLevel;

/// <summary>Arrows ahead of the vehicle that show which ways it can go, until the child first touches the screen.</summary>
public sealed class SteeringCue : Component
{
    ATransport vehicle = null!;
    bool touched;

    public static Node Build() => Art.Rig(RoadScene.Props, "steering").At(2.9f, 0.4f).Faded(0).Ordered(RoadDepth.Splash)
        .With(RoadClips.Steering(), new SteeringCue());

    protected override void OnCreate() => vehicle = Node.FindInParents<ATransport>()!;

    protected override void OnUpdate()
    {
        touched |= vehicle.canMove && Pointer.IsHeld;
        Node.Alpha = Maths.MoveTowards(Node.Alpha, vehicle.canMove && !touched ? 1 : 0, 3 * Clock.Delta);
    }
}
