namespace RoadLevel;

/// <summary>A car that has broken down on the road and smokes, or, after the workshop, stands repaired and drives away.</summary>
/// <param name="driveAwaySeconds">How long the repaired car takes to leave.</param>
public abstract class AObsticleCar(float driveAwaySeconds) : Component
{
    /// <summary>Seconds of joy before the repaired car sets off.</summary>
    public const float StartUp = 1.9f;

    const float DriveAwayDistance = 30;

    /// <summary>From the car: behind it, so that the guide hides neither face.</summary>
    static readonly Vector2 posDorvinDestination = new(2.55f, 0.1f);

    Node? player;

    Node particle => skeletonObj["Smoke"];

    Node skeletonObj => Node.Children[0];

    Animator animation => skeletonObj.Get<Animator>();

    /// <summary>Where the guide stands to talk to this car.</summary>
    public Vector2 GetPos() => Node.WorldPosition + posDorvinDestination;

    public void ParticleOn() => particle.Active = true;

    public void ParticleOff() => particle.Active = false;

    public void ChangeOrderSkeletonObj(int order) => Node.Order = order;

    /// <summary>Removes the whole car, and not only this component.</summary>
    public new void Destroy() => Node.Destroy();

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
        After(StartUp, () => Node.MoveX(Node.WorldX - DriveAwayDistance, driveAwaySeconds).SetEase(Ease.Linear).OnComplete(Destroy));
    }

    protected override void OnEnable() => Listen(DorvinRoad.stopAsk, On_Dorvin_stopAsk);

    protected override void OnStart()
    {
        player = Stage.FindTagged(ATransport.Tag);
        var repaired = MainRoadAndWorkshopController.Instance.firstRoatPlay;
        (skeletonObj["smile"].Visible, skeletonObj["frown"].Visible) = (repaired, !repaired);
        if (repaired) ParticleOff();
        else ParticleOn();
    }

    protected override void OnUpdate() => ChangeOrderSkeletonObj(RoadDepth.Of(Node, player));

    void On_Dorvin_stopAsk()
    {
        animation.SetTrigger("Show");
        Sfx.Play("OpenOldBrokenHood");
    }
}

public sealed class CarBlue() : AObsticleCar(driveAwaySeconds: 3);

public sealed class CarGreen() : AObsticleCar(driveAwaySeconds: 3);

public sealed class CarRed() : AObsticleCar(driveAwaySeconds: 5);

public sealed class CarYellow() : AObsticleCar(driveAwaySeconds: 3);
