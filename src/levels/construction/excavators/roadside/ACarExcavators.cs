namespace Excavators;

/// <summary>A car that drives in from the right, waits once under the bucket, and leaves to the left.</summary>
public abstract class ACarExcavators : Component, IMovable
{
    const float StopReach = 0.3f, BackOutSeconds = 2;

    public static readonly Signal stopCar = new(), goCar = new();

    Animator animation = null!;
    Tween? drive, wait;
    float pointStop;

    /// <summary>It has had its stop, or is to have none.</summary>
    bool stop;

    public bool IsWaiting { get; private set; }

    /// <summary>Units a second.</summary>
    static float moveSpeed => LevelExcavatorsControllerPartTwo.GetAge() == 2 ? 7 : 10;

    static float stopDration => LevelExcavatorsControllerPartTwo.GetAge() == 2 ? 4 : 3;

    public void Move() => Drive("Move", Node.MoveX(RoadPoints.XOf(RoadPoints.Exit), moveSpeed).SetSpeedBased().OnComplete(OnMovedOut));

    public void StopMove()
    {
        stop = true;
        Drive("MoveBack", Node.MoveX(RoadPoints.XOf(RoadPoints.Entry), BackOutSeconds));
        wait?.Kill();
        if (wait is not null) goCar.Raise();
        wait = null;
    }

    /// <summary>Whether the car has reached the stop point. Being past it counts too, so that no step can skip it.</summary>
    public bool CheckDistanceToPoint() => Node.WorldX - pointStop < StopReach;

    public static void PostEvent() => stopCar.Raise();

    /// <summary>Ends this car's move, and no other's.</summary>
    public void StopTween() => drive?.Kill();

    /// <summary>What the car does once it stands under the bucket.</summary>
    protected virtual void Stop()
    {
        PostEvent();
        wait = After(stopDration, () =>
        {
            wait = null;
            Move();
            goCar.Raise();
        });
    }

    protected virtual void OnMovedOut() { }

    protected override void OnCreate()
    {
        animation = Node.GetInChildren<Animator>();
        Node["Shell"].Get<LandingSpot>().Landed += LandingSpot.Spill;
    }

    protected override void OnStart()
    {
        pointStop = RoadPoints.XOf(RoadPoints.Stop);
        if (!stop) Move();
    }

    protected override void OnUpdate()
    {
        if (stop || !CheckDistanceToPoint()) return;

        stop = IsWaiting = true;
        StopTween();
        animation.SetTrigger("Idle");
        Stop();
    }

    void Drive(string trigger, Tween move)
    {
        IsWaiting = false;
        animation.SetTrigger(trigger);
        StopTween();
        drive = move.SetEase(Ease.Linear).OnComplete(Node.Destroy);
    }
}
