/*
 * Keeps the state of one seedling and passes the IObject calls on to its node. ActivateSeedling
 * opens the collider and starts the beckoning; ProcessFinished closes it and brings back the
 * resting sway. Once a stump has called UnsubscribeEvent, waits is false, and the seedling neither
 * beckons nor loses its collider. OnStart adds the input component that suits the child's age.
 */
namespace Harvester;

/// <summary>A little tree. It can be touched from when the branches have gone until one has been planted.</summary>
public sealed class Seedling : HarvesterPiece, IObject
{
    const float FlightSeconds = 1;

    public static readonly Signal TapOnSeedling = new();

    bool stay, canTab = true, canDrag = true, waits = true;

    Collider coll => Node.Get<Collider>();

    public static Seedling? FirstUnplanted() => Stage.FindAll<Seedling>().Find(static seedling => !seedling.stay);

    public void SetTapPossibility(bool value) => canTab = value;

    public void SetDragPossibility(bool value) => canDrag = value;

    public void SetLayer(int index) => Node.Layer = index;

    public void SetSortingSpriteOrder(int index) => Node.Order = index;

    public float MoveToDestination(Vector2 destin)
    {
        // The flight lasts one second whatever the distance; the caller uses the answer to time
        // the landing.
        Node.Move(destin, FlightSeconds);
        return FlightSeconds;
    }

    public void ShowSeedlingStump() => Node.GetInChildren<Particles>().Play();

    public bool IsCanTap() => canTab;

    public bool IsStay() => stay;

    public bool IsCanDrag() => canDrag;

    public void ColliderOn() => coll.Enabled = true;

    public void ColliderOff() => coll.Enabled = false;

    public void UnsubscribeEvent() => waits = false;

    public void SetStay(bool value) => stay = value;

    public void ChangeTag() => Node.Tag = "Untagged";

    public bool GetStay() => stay;

    public void TapOn()
    {
        TapOnSeedling.Raise();
        // Closes the tagged seedlings, this one included, so no other can be tapped during the
        // flight. The stump's Take reopens the chosen one.
        foreach (var seedling in Stage.FindAllTagged(Tags.Seedling)) seedling.Get<IObject>().ColliderOff();
    }

    protected override void OnEnable()
    {
        Listen(GarbageTruckController.ActivateSeedling, () =>
        {
            ColliderOn();
            if (waits) Node.Get<Animator>().SetTrigger("Beckon");
        });
        Listen(DropObjectResiver.ProcessFinished, () =>
        {
            if (waits) ColliderOff();
            Node.Get<Animator>().SetTrigger("Rest");
        });
    }

    protected override void OnStart() => Node.With(Level.IsTwo ? new TapableObject() : new DragableObject());
}
