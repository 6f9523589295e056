/*
 * Follows a branch from the trunk to the road and into the jaws: BreakOff lets it fall, Land lays
 * it out and makes it touchable, Hide shrinks it away. A press also needs OnMouseActive, which the
 * garbage truck's signals open and close. Presses add up in Level.countTapOnBranches, which the
 * branches share.
 */
namespace Harvester;

/// <summary>A branch: it breaks off the trunk, lies on the road, and takes a tap while the truck waits for a load.</summary>
public sealed class Branch : HarvesterPiece, IPressHandler
{
    const float FallGravity = 8, TouchRadius = 1.15f;

    public static readonly Signal TapOnBranch = new(), TapOnBranchUser = new();

    public bool OnMouseActive { get; set; }

    public bool IsOnTrunk { get; private set; } = true;

    /// <summary>Whether it lies there for the child to see.</summary>
    public bool IsOnRoad => coll.Touchable;

    /// <summary>Where it comes to rest, from the middle of the road.</summary>
    public Vector2 RestingPlace { get; init; }

    CircleCollider coll => Node.Get<CircleCollider>();

    public static Branch? FirstOnRoad() => Stage.FindAll<Branch>().Find(static branch => branch.IsOnRoad);

    public void ActivateCollider() => OnMouseActive = true;

    public void DeactivateCollider() => OnMouseActive = false;

    public void ActivateColl(bool active) => OnMouseActive = active;

    public void AudioHint() => Level.Phrase("p-44");

    public void Autoplay()
    {
        // Two is the count of a full clearing. Nothing waits for the jaws here, and
        // TapOnBranchUser stays silent because no child has tapped.
        Level.countTapOnBranches = 2;
        Level.HideAllBranches();
        TapOnBranch.Raise();
    }

    public void BreakOff()
    {
        IsOnTrunk = false;
        Node.Get<Body>().GravityScale = FallGravity;
    }

    public void Land(Node road)
    {
        Node.Get<Body>().Stop();
        // The parent changes first, since RestingPlace is measured from the road.
        Node.SetParent(road);
        Node.Ordered(Depth.FallenBranch).MoveLocal(RestingPlace, 0.35f);
        // Branches on the left are turned round to point outwards: the second rests at x -0.18 and
        // gets 180 degrees, give or take 25.
        Node.Rotate((RestingPlace.X < 0 ? 180 : 0) + Chance.Range(-25f, 25), 0.35f);
        (coll.Touchable, coll.Radius, coll.Offset) = (true, TouchRadius, new(Forest.BoughLength / 2, 0));
    }

    public void Hide()
    {
        // This also makes IsOnRoad false, so FirstOnRoad skips the branch at once.
        coll.Touchable = false;
        Node.ScaleTo(0, 0.05f);
    }

    void IPressHandler.OnPointerDown()
    {
        if (!OnMouseActive) return;

        Level.countTapOnBranches += Level.IsTwo ? 2 : 1;
        // At two, one tap counts 2 and clears the road. Otherwise the first tap clears half and
        // the second the rest. The choice is made now, not after the delay.
        After(HarvesterController.GrabTime, Level.countTapOnBranches > 1 ? Level.HideAllBranches : Level.HideBranchesHalf);
        Node.Shake(0.4f, strength: 0.12f);
        TapOnBranch.Raise();
        TapOnBranchUser.Raise();
    }

    protected override void OnEnable()
    {
        Listen(GarbageTruckController.StandInPositionInPlay, ActivateCollider);
        Listen(GarbageTruckController.StandInPositionOutPlay, DeactivateCollider);
    }
}
