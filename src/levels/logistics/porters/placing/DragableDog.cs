namespace Porter;

/// <summary>At five, a dog follows the finger, and goes back unless it is dropped on a free mark.</summary>
public sealed class DragableDog(DogPorter currentDog) : Component, IDragHandler, IDropHandler
{
    /// <summary>The share of the way to the finger that the dog covers in a step.</summary>
    const float Following = 0.1f;

    static readonly RememberedNode carried = new();

    Node? startParent;

    /// <summary>The dog that is being dragged, until a mark takes it or the finger lets go.</summary>
    public static Node? itemBeginDragged { get => carried.Value; set => carried.Value = value; }

    public void OnDragBegin()
    {
        itemBeginDragged = Node;
        if (!currentDog.GetDrugPossibility()) return;

        currentDog.Lift();
        startParent = currentDog.GetParent();
    }

    public void OnDrag()
    {
        if (currentDog.GetDrugPossibility()) Node.WorldPosition = Vector2.Lerp(Node.WorldPosition, Pointer.World, Following);
    }

    public void OnDragEnd()
    {
        itemBeginDragged = null;
        if (!currentDog.GetDrugPossibility()) return;

        if (currentDog.GetParent() == startParent) currentDog.MoveBack();
        else currentDog.SetDrugPossibility(false);
    }

    /// <summary>A waiting dog's head reaches over the marks, so it passes a drop on to the one behind it.</summary>
    public void OnDrop(Node dragged)
    {
        foreach (var behind in Contacts.AllAt(Pointer.World)) behind.Node.Find<DropDogResiver>()?.OnDrop(dragged);
    }
}
