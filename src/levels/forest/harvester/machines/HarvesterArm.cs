namespace Harvester;

/// <summary>Bends the boom and the stick so that the head hangs upright from a point, which is all that clips need to move.</summary>
/// <param name="wrist">The point; a sibling of the boom.</param>
sealed class HarvesterArm(Node boom, Node stick, Node head, Node wrist) : Component
{
    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var way = wrist.Position + new Vector2(wrist.Pose[Channel.X], wrist.Pose[Channel.Y]) - boom.Position;
        var (upper, lower) = ArmReach.To(way, upperLength: stick.X, lowerLength: head.X);
        (boom.Rotation, stick.Rotation, head.Rotation) = (upper, lower - upper, -lower);
    }
}
