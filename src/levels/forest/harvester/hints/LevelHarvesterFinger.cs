namespace Harvester;

/// <summary>The hand that shows an idle child the next step of the cycle.</summary>
/// <param name="roadAhead">Where to touch for driving; it rides with the camera.</param>
/// <param name="pullEnd">Far enough left for either cut; it rides with the camera too.</param>
public sealed class LevelHarvesterFinger(Node roadAhead, Node pullEnd) : IdleHints
{
    /// <summary>From the trunk's origin to its middle.</summary>
    static readonly Vector2 AlongTrunk = new(2, 0);

    bool harvesterStartMove, isTwo;

    static LevelHarvesterController Level => LevelHarvesterController.Instance;

    protected override IReadOnlyList<Func<float>> chainOfFuncts => isTwo
        ? [MoveHarvester, TapOnTreeForSaw, TapTreeMovable, TapTreeMovable, TapOnBranch, TapOnTruck, TapOnSeedling]
        : [MoveHarvester, TapOnTreeForSaw, DrugTreeMovable, DrugTreeMovable,
            TapOnBranch, TapOnTruck, TapOnBranch, TapOnTruck, DrugSeedling];

    public void ResetFingerHint()
    {
        harvesterStartMove = false;
        NextCycle();
    }

    /// <summary>Takes the age once, so that the hand keeps to it when the autoplay later changes the level's.</summary>
    protected override void OnStart()
    {
        isTwo = Level.IsTwo;
        ResetFingerHint();
    }

    protected override void OnEnable()
    {
        Listen(HarvesterController.MoveLeft, StopPlayExt);
        Listen(HarvesterController.MoveRight, StopPlayExt);
        Signal[] steps =
        [
            ButtonController.ButtonSawDown, HarvesterController.SawingTrunk, MainTreeMovableController.TapOnTrunk, Branch.TapOnBranch,
            GarbageTruckController.TapOnGarbage, DropObjectResiver.SeedlingStand, Seedling.TapOnSeedling, Stump.TapOnStump,
        ];
        foreach (var step in steps) Listen(step, StopPlay);
    }

    static Vector2? MiddleOf(Node? thing) => thing.Exists() ? thing.Get<Collider>().Bounds.Center : null;

    static Vector2? TrunkMiddle() => Stage.FindTagged(Tags.Trunk)?.WorldPosition + AlongTrunk;

    /// <summary>Only a cycle's first drive counts as a step.</summary>
    void StopPlayExt()
    {
        if (harvesterStartMove) Restart();
        else StopPlay();
        harvesterStartMove = true;
    }

    float MoveHarvester() => TapAt(roadAhead.WorldPosition, 4);

    float TapOnTreeForSaw()
    {
        if (Level.currentTree is { } tree && tree.Exists() && Level.Harvester.IsInDiapazon(tree)) return TapAt(MiddleOf(tree), 4);

        // A five-year-old who has stopped between trees must drive on.
        return Level.Harvester.canMove ? MoveHarvester() : 4;
    }

    float TapTreeMovable() => TapAt(TrunkMiddle(), 10);

    float DrugTreeMovable() => DragAlong(TrunkMiddle(), pullEnd.WorldPosition, 10);

    float TapOnBranch() => TapAt(MiddleOf(Branch.FirstOnRoad()?.Node), 3);

    float TapOnTruck() => TapAt(MiddleOf(Stage.FindTagged(Tags.GarbageTruck)), 3);

    float TapOnSeedling() => TapAt(MiddleOf(Seedling.FirstUnplanted()?.Node), 2);

    float DrugSeedling() => DragAlong(MiddleOf(Seedling.FirstUnplanted()?.Node), MiddleOf(Level.currentStump), 2);

    float TapAt(Vector2? point, float seconds)
    {
        if (point is { } target) ShowTap(target);
        return seconds;
    }

    float DragAlong(Vector2? start, Vector2? end, float seconds)
    {
        if (start is { } from && end is { } to) ShowDrag(from, to);
        return seconds;
    }
}
