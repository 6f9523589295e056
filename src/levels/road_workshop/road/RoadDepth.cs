namespace RoadLevel;

/// <summary>Draws something that stands on the road over the vehicle while it is nearer, and otherwise behind it.</summary>
public sealed class RoadDepth : Component
{
    // Drawing orders, from the back.
    public const int Landscape = -10, Flat = -3, Behind = -1, Vehicle = 1, Bystander = 2, Before = 3, Guide = 4, Splash = 5, Foreground = 6;

    Node? player;

    protected override void OnStart() => player = Stage.FindTagged(ATransport.Tag);

    protected override void OnUpdate() => Node.Order = player?.WorldY > Node.WorldY ? Before : Behind;
}
