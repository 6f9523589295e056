namespace Harvester;

/// <summary>Bends the boom and the stick so that the head hangs upright from a point, which is all that clips need to move.</summary>
/// <param name="wrist">The point; a sibling of the boom.</param>
sealed class HarvesterArm(Node boom, Node stick, Node head, Node wrist) : Component
{
    protected override void OnStart() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var way = wrist.Position + new Vector2(wrist.Pose[Channel.X], wrist.Pose[Channel.Y]) - boom.Position;
        var (upper, lower, span) = (stick.X, head.X, way.Length());
        boom.Rotation = Maths.AngleOf(way) + Corner(upper, span, opposite: lower);
        stick.Rotation = Corner(upper, lower, opposite: span) - 180;
        head.Rotation = -boom.Rotation - stick.Rotation;
    }

    /// <summary>The degrees between two sides of a triangle.</summary>
    static float Corner(float a, float b, float opposite) =>
        180 * float.AcosPi(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1));
}
