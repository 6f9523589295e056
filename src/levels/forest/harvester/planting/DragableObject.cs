/*
 * Lets a seedling be carried by pointer. OnDragBegin claims it in the static itemBeginDragged,
 * OnDrag moves it while that claim stands, and OnDragEnd sends it home. A stump that takes the
 * drop clears the claim, so OnDragEnd then returns early and leaves the planted seedling alone.
 */
namespace Harvester;

/// <summary>Lets a five-year-old carry a seedling. Dropped anywhere but on a free stump, it flies back.</summary>
public sealed class DragableObject : HarvesterPiece, IDragHandler
{
    const float SecondsPerUnit = 0.05f;

    static readonly RememberedNode dragged = new();

    public static Node? itemBeginDragged { get => dragged.Value; set => dragged.Value = value; }

    public Vector2 startPosition { get; private set; }

    IObject thisObject => Node.Get<IObject>();

    public void AudioHint() => Level.Phrase("p-133");

    void IDragHandler.OnDragBegin()
    {
        if (!thisObject.IsCanDrag() || thisObject.IsStay()) return;

        itemBeginDragged = Node;
        thisObject.SetDragPossibility(false);
        thisObject.ColliderOff();
        thisObject.SetSortingSpriteOrder(Depth.CarriedSeedling);
    }

    void IDragHandler.OnDrag()
    {
        if (itemBeginDragged == Node) Node.WorldPosition = Pointer.World - Forest.SeedlingMiddle;
    }

    void IDragHandler.OnDragEnd()
    {
        if (itemBeginDragged != Node) return;

        itemBeginDragged = null;
        thisObject.ColliderOn();
        // Time grows with distance, so the speed is constant: 10 units take 0.5 s. Dragging is
        // allowed again on arrival, so it can't be caught in mid-flight.
        Node.MoveLocal(startPosition, SecondsPerUnit * Vector2.Distance(Node.Position, startPosition)).SetEase(Ease.Linear).OnComplete(() =>
        {
            thisObject.SetDragPossibility(true);
            thisObject.SetSortingSpriteOrder(Depth.WaitingSeedling);
        });
    }

    protected override void OnCreate() => startPosition = Node.Position;
}
