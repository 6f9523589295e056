/*
 * Plays the harvester scene by reading the level afresh on every move and making the one touch
 * that its state calls for. Until felling starts it looks for a tree. After that the order of the
 * tests sets the priority: the trunk, the garbage truck, a branch on the road, and last a seedling
 * to bring to the current stump.
 */
using Harvester;

namespace Machines.Play;

public sealed class HarvesterBot : Bot
{
    public override string Name => "harvester";

    public override Scenes[] Plays => [Scenes.Level_Harvrester];

    static LevelHarvesterController Level => LevelHarvesterController.Instance;

    public override void Move()
    {
        if (Phrases.IsSpeaking || Level.IsFinished) return;

        Child.Think();
        if (!Level.IsFelling) FindTree();
        else if (Stage.Find<MainTreeMovableController>() is { } trunk) Feed(trunk);
        else if (Stage.FindTagged(Tags.GarbageTruck) is { } truck && CanTouch(truck)) Child.Tap(truck);
        else if (Branch.FirstOnRoad() is { OnMouseActive: true } branch) Child.Tap(branch.Node);
        else if (Seedling.FirstUnplanted()?.Node is { } seedling && CanTouch(seedling)) Bring(seedling, Level.currentStump!);
    }

    static bool CanTouch(Node thing) => thing.Get<Collider>().Enabled;

    static Node? TreeInReach() => Level.Harvester.TouchedTree is { } tree && Level.Harvester.IsInDiapazon(tree) ? tree : null;

    void FindTree()
    {
        // Sawing needs both the level's leave and a tree in reach. Failing either, the bot drives
        // on, by one tap on the road when IsTwo, or else by holding the button until a tree is in
        // reach or 8 s are over.
        if (Level.CanSaw && TreeInReach() is { } tree) Child.Tap(tree);
        else if (!Level.Harvester.canMove) return;
        else if (IsTwo) Child.Tap(Stage.Find("RoadAhead")!);
        else Child.Hold(Stage.Find("right")!, until: () => TreeInReach() is not null, atMost: 8);
    }

    void Feed(MainTreeMovableController trunk)
    {
        var middle = Child.Aim(Child.PixelOf(trunk.Node));
        // A tap wins when both flags are set. With neither set the move does nothing, and a later
        // one looks again.
        if (trunk.canTap) Child.Tap(middle);
        else if (trunk.canDrug) Child.Drag(middle, Child.Aim(Child.PixelOf(Stage.Find("PullEnd")!)), 1.4f);
    }
}
