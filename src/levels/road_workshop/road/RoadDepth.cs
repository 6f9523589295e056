namespace RoadLevel;

/// <summary>Draws something that stands on the road over the vehicle while it is nearer, and otherwise behind it.</summary>
public sealed class RoadDepth : Component
{
    // Drawing orders, from the back.
    public const int Landscape = -10, Flat = -3, Behind = -1, Vehicle = 1, Bystander = 2, Before = 3, Guide = 4, Splash = 5, Foreground = 6;

    Node? player;

    public static int Of(Node thing, Node? vehicle) => vehicle?.WorldY > thing.WorldY ? Before : Behind;

    protected override void OnStart() => player = Stage.FindTagged(ATransport.Tag);

    protected override void OnUpdate() => Node.Order = Of(Node, player);
}
