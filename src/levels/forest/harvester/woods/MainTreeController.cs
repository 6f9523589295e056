/*
 * Turns a tap on a standing tree into a request to saw: the tree hands itself to Level.ChooseTree,
 * then raises OnTreeDown. When the sawing ends, the tree that is Level.tappedTree replaces itself
 * with a stump.
 */
namespace Harvester;

/// <summary>A standing tree. A tap on it presses the saw, if the harvester is ready for it.</summary>
public sealed class MainTreeController : HarvesterPiece, IPressHandler
{
    public static readonly Signal<LevelHarvesterButtonType> OnTreeDown = new();

    bool canTap = true;

    bool IsWithinReach => Level.IsTwo ? Level.Harvester.TouchedTree == Node : Level.Harvester.IsInDiapazon(Node);

    void IPressHandler.OnPointerDown()
    {
        // Comes before the checks, so a refused tap still gets an answer.
        Node.Get<Animator>().SetTrigger("Rustle");
        if (!Level.IsTwo) Log.Info($"Can TAP {canTap}");
        if (!canTap || !Level.CanSaw || !IsWithinReach) return;

        canTap = false;
        Level.ChooseTree(Node);
        OnTreeDown.Raise(LevelHarvesterButtonType.Saw);
    }

    protected override void OnEnable()
    {
        Listen(HarvesterController.SawInTree, () => Level.Phrase("p-40"));
        Listen(HarvesterController.Sawing1Finish, TurnIntoStump);
    }

    void TurnIntoStump()
    {
        // The signal is shared, so the other listening trees must drop out here.
        if (Level.tappedTree != Node) return;

        Level.currentStump = Stage.Add(Forest.Stump().At(Node.WorldPosition));
        Node.Destroy();
    }
}
