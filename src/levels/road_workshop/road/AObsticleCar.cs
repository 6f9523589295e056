namespace RoadLevel;

/// <summary>A car that has broken down on the road and smokes, or, after the workshop, stands repaired and drives away.</summary>
/// <param name="driveAwaySeconds">How long the repaired car takes to leave.</param>
public sealed class AObsticleCar(float driveAwaySeconds) : Component
{
    /// <summary>Seconds of joy before the repaired car sets off.</summary>
    public const float StartUp = 1.9f;

    const float DriveAwayDistance = 30;

    /// <summary>From the car: behind it, so that the guide hides neither face.</summary>
    static readonly Vector2 posDorvinDestination = new(2.55f, 0.1f);

    public required Node particle { get; init; }

    Node skeletonObj => Node.Children[0];

    Animator animation => skeletonObj.Get<Animator>();

    /// <summary>Where the guide stands to talk to this car.</summary>
    public Vector2 GetPos() => Node.WorldPosition + posDorvinDestination;

    public void ParticleOn() => particle.Active = true;

    public void ParticleOff() => particle.Active = false;

    public void Jolt()
    {
        animation.SetTrigger("Jolt");
        skeletonObj["bumper"].Get<Particles>().Play();
    }

    public void MoveForvard()
    {
        animation.SetTrigger("Move");
        skeletonObj.Get<Wheels>().Enabled = true;
        Sfx.Play("GetCar");
        After(StartUp, () => Node.MoveX(Node.WorldX - DriveAwayDistance, driveAwaySeconds).SetEase(Ease.Linear).OnComplete(Node.Destroy));
    }

    protected override void OnEnable() => Listen(DorvinRoad.stopAsk, On_Dorvin_stopAsk);

    protected override void OnStart()
    {
        var repaired = MainRoadAndWorkshopController.Instance.firstRoatPlay;
        (skeletonObj["smile"].Visible, skeletonObj["frown"].Visible) = (repaired, !repaired);
        if (repaired) ParticleOff();
        else ParticleOn();
    }

    void On_Dorvin_stopAsk()
    {
        animation.SetTrigger("Show");
        Sfx.Play("OpenOldBrokenHood");
    }
}
