/*
 * Plants a seedling on this stump, whether it was dropped, tapped or chosen by autoplay. The
 * routes share Take, which locks the seedling and makes it the stump's child, and end in Plant,
 * which records it and raises ProcessFinished. That child is also the mark of an occupied stump:
 * itemPosition is null from Take onwards, so a second seedling is refused even while the first is
 * still flying.
 */
namespace Harvester;

/// <summary>Plants one tapped or dropped seedling on its stump, which ends the cycle.</summary>
public sealed class DropObjectResiver : HarvesterPiece, IDropHandler, IPressHandler
{
    public static readonly Signal ProcessFinished = new(), SeedlingStand = new();

    /// <summary>The stump while it is free.</summary>
    public Node? itemPosition => Node.Children.Count == 0 ? Node : null;

    Stump stump => Node.Get<Stump>();

    /// <summary>A stump has nothing to say.</summary>
    public void AudioHint() { }

    /// <summary>Plants the chosen seedling, with no sound of its own.</summary>
    public void Autoplay()
    {
        if (itemPosition is not null && TapableObject.itemBeginTapable is { } item) FlyIn(item, Plant);
    }

    /// <summary>Plants a seedling that the autoplay has chosen, once the branches have gone and it could be tapped itself.</summary>
    void IPressHandler.OnPointerDown()
    {
        if (itemPosition is null || TapableObject.itemBeginTapable is not { } item) return;
        if (item.Get<IObject>().IsStay() || !item.Get<Collider>().Enabled) return;

        item.Get<IObject>().TapOn();
        TakeTapped();
    }

    void IDropHandler.OnDrop(Node dragged)
    {
        if (itemPosition is null || DragableObject.itemBeginDragged is not { } item) return;

        Log.Info("Stand");
        // Must be cleared on a successful drop: otherwise DragableObject.OnDragEnd would send the
        // seedling to its startPosition, now measured from the stump.
        DragableObject.itemBeginDragged = null;
        var seedling = Take(item);
        item.Position = Vector2.Zero;
        SeedlingStand.Raise();
        PlantWithChime(seedling);
    }

    protected override void OnEnable() => Listen(TapableObject.CallBack, TakeTapped);

    void TakeTapped()
    {
        if (itemPosition is null || TapableObject.itemBeginTapable is not { } item || item.Get<IObject>().IsStay()) return;

        stump.On_TapOnStump();
        FlyIn(item, seedling =>
        {
            PlantWithChime(seedling);
            Level.Phrase("p-37");
        });
    }

    void FlyIn(Node item, Action<IObject> landed)
    {
        // Cleared at once, so another free stump that hears the same CallBack finds nothing left
        // to take.
        TapableObject.itemBeginTapable = null;
        var seedling = Take(item);
        After(seedling.MoveToDestination(Node.WorldPosition), () => landed(seedling));
    }

    IObject Take(Node item)
    {
        var seedling = item.Get<IObject>();
        seedling.SetSortingSpriteOrder(Depth.CarriedSeedling);
        seedling.SetTapPossibility(false);
        seedling.SetDragPossibility(false);
        seedling.SetLayer(0);
        // Undoes the ColliderOff of a drag or of TapOn. UnsubscribeEvent then keeps it on when
        // Plant raises ProcessFinished.
        seedling.ColliderOn();
        seedling.UnsubscribeEvent();
        item.SetParent(Node);
        item.Turned(0).Scaled(1);
        return seedling;
    }

    void PlantWithChime(IObject seedling)
    {
        Sfx.Play("Sajenech");
        seedling.ChangeTag();
        Plant(seedling);
    }

    void Plant(IObject seedling)
    {
        stump.EnableAnimator();
        stump.SetStaySeddlingIn(true);
        seedling.SetStay(true);
        seedling.SetSortingSpriteOrder(Depth.Planted);
        seedling.ShowSeedlingStump();
        Level.AddSeedlingCount();
        Level.ReloadLevelController();
        // Raised last, so that listeners find the stay flags set and the seedling counted.
        ProcessFinished.Raise();
    }
}
