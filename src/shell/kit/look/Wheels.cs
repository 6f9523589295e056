namespace Machines.Kit;

/// <summary>Turns every part whose name begins with "wheel" by as far as the vehicle travels, however it is moved.</summary>
public sealed class Wheels : Component
{
    /// <summary>The radius of the shared wheel drawings at scale 1.</summary>
    const float Radius = 0.68f;

    /// <summary>A longer move within one step is a jump to another place, not a drive.</summary>
    const float LongestStep = 1;

    Node[] wheels = [];
    float lastX;

    /// <summary>Units a second that the ground slides by, for a vehicle that stands still in a scrolling world.</summary>
    public float GroundSpeed { get; set; }

    protected override void OnStart()
    {
        wheels = [.. Node.Subtree().Where(part => part.Name.StartsWith("wheel", StringComparison.Ordinal))];
        lastX = Node.WorldX;
    }

    protected override void OnLateUpdate()
    {
        var travel = Node.WorldX - lastX + GroundSpeed * Clock.Delta;
        lastX = Node.WorldX;
        if (travel == 0 || MathF.Abs(travel) > LongestStep) return;

        foreach (var wheel in wheels)
        {
            // Negative for a mirrored vehicle, whose wheels must turn the other way in its own space.
            var radius = Radius * wheel.Scale.X * wheel.Parent!.WorldTransform.M11;
            if (radius != 0) wheel.Rotation = (wheel.Rotation - float.RadiansToDegrees(travel / radius)) % 360;
        }
    }
}
