namespace Harvester;

/// <summary>The log truck: it comes when the sawing starts, and leaves with both halves of the trunk.</summary>
public sealed class TimberCarierController() : ForestTruck(away: -11)
{
    const float FillPerLog = 0.17f;

    public static readonly Signal MustGoGarbageTruck = new();

    int indexSprite;

    /// <summary>The logs of its load, in the order in which they show.</summary>
    public required IReadOnlyList<Node> spritesGroup { get; init; }

    /// <summary>Holds it still on the road while the harvester, and so the camera, backs off.</summary>
    public required Node TempParent { get; init; }

    public required Node CameraParent { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(HarvesterController.SawingStart, () => DriveIn());
        Listen(HarvesterController.Sawing1Finish, () => Node.SetParent(TempParent));
        Listen(HarvesterController.SawingProcessFinished, () => Node.SetParent(CameraParent));
        Listen(MainTreeMovableController.TrunkSetInPosition, LoadHalf);
    }

    void LoadHalf()
    {
        indicator.Fill += FillPerLog;
        if (indexSprite < spritesGroup.Count) spritesGroup[indexSprite++].Active = true;
        if (Level.countTrunksPartMoved > 1) After(1, HandOver);
    }

    void HandOver()
    {
        MustGoGarbageTruck.Raise();
        DriveOut();
    }
}
