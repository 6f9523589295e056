/*
 * Turns typed presses into the plain signals that the harvester obeys. Drive and seeding presses
 * are dropped while Level.deactivateUIButtons is set, but a saw press ignores that flag and needs
 * Level.CanSaw and a tree instead. Releases are passed on for the two drive buttons only.
 */
using static Harvester.LevelHarvesterButtonType;

namespace Harvester;

/// <summary>Passes on the presses of the buttons, and taps on trees, while the level's gates are open.</summary>
public sealed class ButtonController : HarvesterPiece
{
    public static readonly Signal ButtonLeftDown = new(), ButtonRightDown = new(), ButtonLeftUp = new(), ButtonRightUp = new();
    public static readonly Signal ButtonSawDown = new(), ButtonSeedingDown = new();

    protected override void OnEnable()
    {
        Listen(GetButtonType.ButtonDown, ClickResponseDown);
        Listen(MainTreeController.OnTreeDown, ClickResponseDown);
        Listen(GetButtonType.ButtonUp, ClickResponseUp);
    }

    static void ClickResponseDown(LevelHarvesterButtonType type)
    {
        if (type == Saw) PressSaw();
        else if (!Level.deactivateUIButtons)
            (type switch { Left => ButtonLeftDown, Right => ButtonRightDown, _ => ButtonSeedingDown }).Raise();
    }

    static void ClickResponseUp(LevelHarvesterButtonType type)
    {
        if (!Level.deactivateUIButtons && type is Left or Right) (type == Left ? ButtonLeftUp : ButtonRightUp).Raise();
    }

    static void PressSaw()
    {
        // A tapped tree wins; without one, the saw takes the tree that the harvester touches.
        var tree = Level.tappedTree.Exists() ? Level.tappedTree : Level.Harvester.TouchedTree;
        if (!Level.CanSaw || !tree.Exists()) return;

        // The choice comes before the signal, because HarvesterController reads Level.tappedTree
        // while handling ButtonSawDown.
        Level.ChooseTree(tree);
        Level.BeginFelling();
        ButtonSawDown.Raise();
    }
}
