namespace Porter;

/// <summary>Takes a dog that is dropped on its mark.</summary>
public sealed class DropDogResiver(DogsPoses controller) : Component, IDropHandler
{
    const float SettleSeconds = 0.2f;

    public Node? itemPosition => controller.IsFree ? Node : null;

    public void OnDrop(Node dragged)
    {
        if (itemPosition is null || DragableDog.itemBeginDragged is null) return;

        Log.Info("Stand");
        if (dragged.Find<DogPorter>() is not { } currentDog) return;

        // The dog is on the mark at once; its picture, which trails the finger, glides after it.
        var picture = dragged.Children[0];
        var seenAt = picture.WorldPosition;
        currentDog.SetParent(Node);
        currentDog.SetPosition(0, 0);
        picture.WorldPosition = seenAt;
        picture.MoveLocal(Vector2.Zero, SettleSeconds);
        currentDog.StandOn(controller);
        DragableDog.itemBeginDragged = null;
    }
}
