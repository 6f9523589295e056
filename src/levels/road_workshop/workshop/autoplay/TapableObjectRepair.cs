namespace Workshop;

/// <summary>A thing that is tapped, and then sent away to be repaired. None of the present repairs needs one.</summary>
public sealed class TapableObjectRepair(Node objDestination) : Component, IPressHandler
{
    const float FlightSeconds = 3;

    static readonly RememberedNode tapped = new();

    /// <summary>The one that was tapped last.</summary>
    public static Node? itemBeginTapable => tapped.Value;

    /// <summary>Its local position when it was tapped.</summary>
    public Vector2 startPosition { get; private set; }

    public Node? startParent { get; private set; }

    /// <summary>Chooses it as a tap does, without lifting it.</summary>
    public void Autoplay()
    {
        Log.Info("tap work");
        (tapped.Value, startPosition, startParent) = (Node, Node.Position, Node.Parent);
    }

    public void MoveAndRepair() =>
        Node.Move(objDestination.WorldPosition, FlightSeconds).OnComplete(() => Node.Get<Sprite>().Enabled = false);

    public void AudioHint() => Log.Info("ЖМИ НА САЖАНЕЦ");

    void IPressHandler.OnPointerDown()
    {
        Autoplay();
        Node.WorldY += 1;
    }
}
