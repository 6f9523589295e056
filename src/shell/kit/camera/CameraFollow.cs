namespace Machines.Kit;

/// <summary>Keeps its node at an offset from another, never to its left.</summary>
public sealed class CameraFollow : Component
{
    public Vector2 offset { get; set; } = new(6, -1);

    public Node? followingObject { get; set; }

    protected override void OnStart()
    {
        offset = offset with { X = MathF.Abs(offset.X) };
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (followingObject.Exists()) Node.WorldPosition = followingObject.WorldPosition + offset;
    }
}
