/*
 * Takes a tree from the saw press to its branches through signals and timed steps. PressSaw and
 * Fell bring it down and put a trunk in the head, which is cut as it is pulled past its mark, or
 * at two when it first stops. OnHalfDelivered ends the sawing after the second half. Taps on
 * branches and on the truck run GrabBranches and ReleaseBranches, which share index.
 */
namespace Harvester;

// The head's work: felling the tree, cutting the trunk in two, and carrying the branches.
public sealed partial class HarvesterController
{
    /// <summary>How far from a tree the harvester stands to fell it.</summary>
    public const float SawingDistance = 2.1f;

    // Seconds from the start of each movement; the clips keep to them.
    public const float BiteTime = 3.2f, FelledTime = 4, BackOffTime = 4.5f;
    public const float ShortBiteTime = 1, ShortCutTime = 2.1f, LogLeavesTime = 2.67f;
    public const float GrabTime = 1.4f, DropTime = 1;

    const float BackOff = 1.3f, ofsetColl = 0.4f;

    public static readonly Signal SawingStart = new(), Sawing1Finish = new(), TakePlase = new(), SawingTrunk = new();
    public static readonly Signal MoveTrunkPart = new(), SawingProcessFinished = new(), TakeBranches = new(), DropBranches = new();

    MainTreeMovableController? tree;
    int sawingCount, index;
    bool canMoveTree, colliderMoved, fraseTapOnGarbagePlay;

    public required Particles sawDust { get; init; }

    /// <summary>The two bundles, one of which shows while the head carries branches.</summary>
    public required IReadOnlyList<Node> branches { get; init; }

    public required IReadOnlyList<Node> tooths { get; init; }

    public required Node harvesterMovablePart { get; init; }

    /// <summary>The point of the head that holds the trunk, and at which it is cut.</summary>
    public required Node pointTreeGenerate { get; init; }

    void PressSaw()
    {
        Halt();
        // Clearing onButtonTap lets a two-year-old's next drive start; canMove comes back with
        // OneProcessFinished.
        canMove = onButtonTap = false;
        OrderTeeth(Depth.WorkingTeeth);
        // At two the harvester already stands at its tree. Otherwise it first rolls to 2.1 left of
        // it, so a tree at 10 gives 7.9.
        if (isTwo) Fell();
        else RollTo(Level.tappedTree!.WorldX - SawingDistance, 0.5f).OnComplete(Fell);
    }

    void Fell()
    {
        Level.StopTreesGenerate();
        animation.SetTrigger("Pila");
        // The bite falls at 3.2 s, the trunk at 4 s and the retreat at 4.5 s; after the 1 s roll,
        // canMoveTree is set at about 5.5 s. TakePlase waits for p-39 and 0.5 s more, and the
        // autoplay holds its next step until then.
        Sequence()
            .Wait(BiteTime)
            .Call(Bite)
            .Wait(FelledTime - BiteTime)
            .Call(TakeTrunk)
            .Wait(BackOffTime - FelledTime)
            .Call(MoveLeft.Raise)
            .Then(() => RollTo(Node.WorldX - BackOff, 1))
            .Call(() => canMoveTree = true)
            .Wait(() => Level.PhraseOneTime("p-39") + 0.5f)
            .Call(TakePlase.Raise)
            .Call(() => Level.PhraseOneTime(isTwo ? "p-40" : "p-41"));
        SawingStart.Raise();
    }

    void Bite()
    {
        Sfx.Play("Pilit derevo");
        sawDust.Play();
    }

    void TakeTrunk()
    {
        sawDust.Stop();
        Sawing1Finish.Raise();
        // As a child of the moving part the trunk inherits its scale, which the division by
        // HarvesterScale cancels.
        var trunk = harvesterMovablePart.Add(Forest.Trunk().At(pointTreeGenerate.Position).Scaled(1 / Fleet.HarvesterScale));
        tree = trunk.Get<MainTreeMovableController>();
    }

    void Pila2()
    {
        animation.SetTrigger("Pila2");
        Sequence().Wait(ShortBiteTime).Call(Bite).Wait(ShortCutTime - ShortBiteTime).Call(sawDust.Stop);
    }

    /// <summary>
    /// Runs on every frame in the five-year-old's mode. With the head at 5, a mark at 5.2 waits and
    /// a mark at 5 is cut; the mark then jumps to 6, so the same pull cannot trigger the second cut
    /// at once.
    /// </summary>
    void CutTrunkAtItsMark()
    {
        if (!canMoveTree || !tree.Exists() || pointTreeGenerate.WorldX < tree.GetPointCenterPositionX()) return;

        tree.SetPointCenterPositionX(pointTreeGenerate.WorldX + 1);
        SawingTrunk.Raise();
        if (sawingCount == 0)
        {
            sawingCount = 1;
            Pila2();
            After(LogLeavesTime, MoveTrunkPart.Raise);
        }
        else
        {
            canMoveTree = false;
            MoveTrunkPart.Raise();
        }
    }

    void OnTrunkStopped()
    {
        // Only the first stop needs a cut; once a half has been delivered, the trunk is already in
        // two.
        if (Level.countTrunksPartMoved == 0) Pila2();
    }

    void OnHalfDelivered()
    {
        if (Level.countTrunksPartMoved != 2) return;

        // The flag keeps this to one shift; without it the collider, and with it the stopping
        // place at the next tree, would move 0.4 further after each trunk.
        if (!colliderMoved) coll.Offset += new Vector2(ofsetColl, 0);
        (colliderMoved, sawingCount) = (true, 0);
        OrderTeeth(Depth.RestingTeeth);
        SawingProcessFinished.Raise();
        SawOutOfTree.Raise();
    }

    void GrabBranches()
    {
        animation.SetTrigger("Vetki");
        After(GrabTime, () =>
        {
            if (!fraseTapOnGarbagePlay) Level.PhraseOneTime("p-45");
            fraseTapOnGarbagePlay = true;
            Sfx.Play("Vetki");
            // ReleaseBranches hides the bundle by this same index, so it must not change in
            // between.
            index = Chance.Range(0, 2);
            branches[index].Active = true;
            // The truck switches its collider on at this signal, so it can be tapped once the head
            // is loaded.
            TakeBranches.Raise();
        });
    }

    void ReleaseBranches()
    {
        animation.SetTrigger("Vetki2");
        After(DropTime, () =>
        {
            Sfx.Play("Vetki");
            branches[index].Active = false;
            DropBranches.Raise();
        });
    }

    void OrderTeeth(int order)
    {
        foreach (var tooth in tooths) tooth.Order = order;
    }
}
