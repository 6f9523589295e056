namespace Harvester;

/// <summary>A truck that waits out of view, backs in when it is needed, and shows on a gauge how full it is.</summary>
/// <param name="away">From its place in view to where it waits.</param>
public abstract class ForestTruck(float away) : HarvesterPiece
{
    const float DriveSeconds = 2;

    float positionInPlay;

    public required Animator animation { get; init; }

    public required Sprite indicator { get; init; }

    protected override void OnEnable()
    {
        Listen(LevelHarvesterController.DemonstrateFinished, () => DriveOut());
        Listen(LevelHarvesterController.LevelFinished, () => DriveIn());
    }

    protected override void OnStart() => positionInPlay = Node.X;

    protected Tween DriveIn() => Drive("MooveBack", positionInPlay);

    protected Tween DriveOut() => Drive("Moove", positionInPlay + away);

    Tween Drive(string trigger, float x)
    {
        animation.SetTrigger(trigger);
        return Node.MoveLocalX(x, DriveSeconds).OnComplete(() => animation.SetTrigger("Idle"));
    }
}
