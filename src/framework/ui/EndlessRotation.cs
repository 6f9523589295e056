namespace Tavix;

public sealed class EndlessRotation(float current_speed = 1) : Component
{
    /// <summary>Degrees a frame, also while the game is paused.</summary>
    public float speed { get; set; } = current_speed;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + speed) % 360;
}
