namespace Porter;

/// <summary>At five, a dog follows the finger, and goes back unless it is dropped on a free mark.</summary>
public sealed class DragableDog(DogPorter currentDog) : Component, IDragHandler, IDropHandler
{
    /// <summary>The share of the way to the finger that the dog covers in a step.</summary>
    const float Following = 0.1f;

    Node? startParent;

    public void OnDragBegin()
    {
        if (!currentDog.canDrug) return;

        currentDog.Lift();
        startParent = Node.Parent;
    }

    public void OnDrag()
    {
        if (currentDog.canDrug) Node.WorldPosition = Vector2.Lerp(Node.WorldPosition, Pointer.World, Following);
    }

    public void OnDragEnd()
    {
        if (!currentDog.canDrug) return;

        if (Node.Parent == startParent) currentDog.MoveBack();
        else currentDog.canDrug = false;
    }

    /// <summary>A waiting dog's head reaches over the marks, so it passes a drop on to the one behind it.</summary>
    public void OnDrop(Node dragged)
    {
        foreach (var behind in Contacts.AllAt(Pointer.World))
            if (dragged.Parent == Node.Parent) behind.Node.Find<DropDogResiver>()?.OnDrop(dragged);
    }
}
