/*
 * Turns a press into an offer: Choose stores the node in the static itemBeginTapable, TapOn closes
 * the waiting seedlings, and CallBack lets a free stump take it. Autoplay stops after Choose, and
 * DropObjectResiver.Autoplay does the planting.
 */
namespace Harvester;

/// <summary>Lets a two-year-old's tap offer a seedling to the stumps.</summary>
public sealed class TapableObject : HarvesterPiece, IPressHandler
{
    public static readonly Signal CallBack = new();

    static readonly RememberedNode tapped = new();

    public static Node? itemBeginTapable { get => tapped.Value; set => tapped.Value = value; }

    public Vector2 startPosition { get; private set; }

    public Node? startParent { get; private set; }

    IObject thisObject => Node.Get<IObject>();

    public void AudioHint() => Level.Phrase("p-47");

    /// <summary>Chooses this seedling, without lifting it or offering it.</summary>
    public void Autoplay() => Choose();

    void IPressHandler.OnPointerDown()
    {
        if (!Choose()) return;

        thisObject.TapOn();
        // Lifted after Choose, so startPosition holds the place before the lift.
        Node.WorldY += 1;
        CallBack.Raise();
    }

    bool Choose()
    {
        itemBeginTapable = Node;
        if (!thisObject.IsCanTap()) return false;

        Log.Info("tap work");
        (startPosition, startParent) = (Node.Position, Node.Parent);
        return true;
    }
}
