/*
 * Drives the harvester in one of two ways, chosen in OnStart by isTwo. At two, a press or touch
 * rolls it to the next tree by itself; otherwise FollowFinger sets its speed from the finger on
 * each frame. Contacts keep TouchedTree and Level.currentTree current for the saw and the hints.
 * canMove gates driving by touch and is granted by the level's signals.
 */
namespace Harvester;

/// <summary>The harvester. This file drives it; sawing and grabbing are in the other.</summary>
public sealed partial class HarvesterController : HarvesterPiece, IContactHandler
{
    /// <summary>How near a tree must be to take a five-year-old's tap.</summary>
    const float Range = 3;

    /// <summary>Units a second, for each unit between the harvester and the finger.</summary>
    const float Eagerness = 2;

    public static readonly Signal MoveRight = new(), MoveLeft = new(), SawInTree = new(), SawOutOfTree = new();

    BoxCollider coll = null!;
    Body rb = null!;
    /// <summary>
    /// onButtonTap holds from the start of a two-year-old's drive until PressSaw, so that further
    /// presses do not start a second roll.
    /// </summary>
    bool isTwo, onButtonTap;

    public required Animator animation { get; init; }

    public bool canMove { get; private set; }

    /// <summary>It keeps the way of driving that it began with, even if the level's age is changed.</summary>
    public bool DrivesItself => isTwo;

    /// <summary>The standing tree that it touches just now.</summary>
    public Node? TouchedTree { get; private set; }

    public bool IsInDiapazon(Node tree) => Vector2.Distance(Node.WorldPosition, tree.WorldPosition) < Range;

    void IContactHandler.OnContactEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Tree) return;

        Level.currentTree = TouchedTree = other.Node;
        Level.deactivateSawButton = false;
    }

    void IContactHandler.OnContactExit(Collider other)
    {
        // If the next tree was touched before this one was left, the newer one must stay.
        if (other.Node != TouchedTree) return;

        // Level.currentTree keeps its value, so the hand asks IsInDiapazon whether that tree is
        // still near.
        TouchedTree = null;
        SawOutOfTree.Raise();
    }

    protected override void OnStart()
    {
        (isTwo, coll, rb) = (Level.IsTwo, Node.Get<BoxCollider>(), Node.Get<Body>());
        // These subscriptions are made here and not in OnEnable because isTwo picks the handlers.
        Listen(ButtonController.ButtonRightDown, isTwo ? DriveToWaitingTree : DriveRight);
        Listen(ButtonController.ButtonSawDown, PressSaw);
        Listen(MainTreeMovableController.TrunkSetInPosition, OnHalfDelivered);
        Listen(Branch.TapOnBranch, GrabBranches);
        Listen(GarbageTruckController.TapOnGarbage, ReleaseBranches);
        Listen(GarbageTruckController.ActivateSeedling, () => animation.SetTrigger("Fold"));
        Listen(LevelHarvesterController.DemonstrateFinished, () => canMove = true);
        Listen(LevelHarvesterController.OneProcessFinished, () => canMove = true);
        Listen(LevelHarvesterController.LevelFinished, () => canMove = false);
        if (isTwo) Listen(MainTreeMovableController.TrunkStopMove, OnTrunkStopped);
        else Listen(ButtonController.ButtonLeftDown, DriveLeft);
        StartRoutine(Sfx.Every(8, "Ptizu"));
    }

    protected override void OnUpdate()
    {
        if (!isTwo)
        {
            if (canMove) FollowFinger();
            CutTrunkAtItsMark();
        }
        else if (canMove && Pointer.IsHeld)
        {
            // One touch uses up the permission, so holding the finger down does not ask for a
            // drive on every frame.
            canMove = false;
            DriveToWaitingTree();
        }
    }

    void FollowFinger()
    {
        // This stands before the IsHeld test, which would end the method on release and leave the
        // harvester rolling.
        if (Pointer.WasReleased && rb.Velocity != Vector2.Zero) Halt();
        if (!Pointer.IsHeld) return;

        var lead = Pointer.World.X - Node.WorldX;
        if (lead > 0) DriveRight();
        else if (lead < 0) DriveLeft();
        else Halt();
        // A finger 3 units ahead gives 6 units a second, and 0.5 ahead gives 1, so the harvester
        // slows as it closes in; a negative lead drives it left.
        rb.Velocity = new(lead * Eagerness, 0);
    }

    void DriveRight()
    {
        MoveRight.Raise();
        Level.GenerateTreeRepeatRight();
        animation.SetTrigger("Move");
    }

    void DriveLeft()
    {
        MoveLeft.Raise();
        Level.GenerateTreeRepeatLeft();
        animation.SetTrigger("MoveBack");
    }

    void DriveToWaitingTree()
    {
        if (onButtonTap) return;

        onButtonTap = true;
        MoveRight.Raise();
        // With the tree's place at 12 and a collider offset of 0.5 the target is 11.5; after
        // OnHalfDelivered has added 0.4 to the offset, it is 11.1.
        RollTo(Level.treeGeneratePos.X - coll.Offset.X, 2).OnComplete(() =>
        {
            SawInTree.Raise();
            Level.deactivateUIButtons = Level.canTapOnTreeFor2Plus = true;
        });
        Level.GenerateTree(1);
    }

    Tween RollTo(float x, float seconds)
    {
        // The clip is chosen from the position before the roll starts; an equal x counts as
        // forward.
        animation.SetTrigger(x < Node.WorldX ? "MoveBack" : "Move");
        return Node.MoveX(x, seconds).OnComplete(Halt);
    }

    void Halt()
    {
        animation.SetTrigger("Stop");
        rb.Stop();
    }
}
