namespace Workshop;

/// <summary>A client's car, which drives in, asks for its order and drives off. Its looks are in the other file of this class.</summary>
public partial class CarBase : Component
{
    public const string Riding = "Riding", Stopping = "Stopping", Idle = "Idle";

    /// <summary>The clip in which every part rests as it is drawn.</summary>
    public const string AtRest = "AtRest";

    Tween? drive;

    /// <summary>Called when the car has reached the finish.</summary>
    public delegate void Completion();

    /// <summary>The car has stopped, and asks for its order.</summary>
    public event Action? Order;

    /// <summary>The car has driven off, and is back at the start.</summary>
    public event Action? CarLeft;

    /// <summary>What moves. Its parent must stand at the world's origin.</summary>
    public Node? CarTransform { get; init; }

    public required Animator carAnimation { get; init; }

    public Driver? driver { get; init; }

    public required Vector2 start { get; init; }

    public required Vector2 parking { get; init; }

    public required Vector2 finish { get; init; }

    /// <summary>Units a second; but the seconds that it takes, for a drive in that isn't speed-based.</summary>
    public required float speed { get; init; }

    public virtual void GetCar() => GetCar(Riding, Stopping, setSpeedBased: true);

    public virtual void GetCar(string ridingType, string stoppingType, bool setSpeedBased) =>
        DriveTo(parking, ridingType)?.SetSpeedBased(setSpeedBased).OnComplete(() =>
        {
            SetAnimation(stoppingType, loop: false);
            MakeOrder();
        });

    public virtual void MoveAway() => MoveAway(Riding, null);

    public virtual void MoveAway(string ridingType, Completion? method) =>
        DriveTo(finish, ridingType)?.SetSpeedBased().SetEase(Ease.InSine).OnComplete(() =>
        {
            method?.Invoke();
            transformPositionCarStartPoint();
        });

    public virtual void MakeOrder() => Order?.Invoke();

    public void transformPositionCarStartPoint()
    {
        WaitAtStart();
        CarLeft?.Invoke();
    }

    /// <summary>Ends any drive, and tells nobody.</summary>
    public void WaitAtStart()
    {
        drive?.Kill();
        CarTransform?.WorldPosition = start;
    }

    public void SetAnimation(string animationName, bool loop) => carAnimation.Play(animationName, loop);

    public void ResetAnimation() => SetAnimation(AtRest, loop: true);

    public void wheelSpeed(float value) => Log.Info($"{carAnimation.TimeScale = value}");

    public void SadDriverInCar() => driver?.SadDriverInCar();

    public void HappyDriverInCar() => driver?.HappyDriverInCar();

    public void DriverWaving() => driver?.HandWaving();

    protected override void OnStart()
    {
        if (CarTransform is null) Log.Info("CarTaransform is null!");
        else CarTransform.WorldPosition = start;

        if (driver is null) Log.Info("Driver is null!");
        else driver.AssignRandomDriver();
    }

    Tween? DriveTo(Vector2 place, string ridingType)
    {
        Sfx.Play("GetCar");
        SetAnimation(ridingType, loop: true);
        drive?.Kill();
        return drive = CarTransform?.MoveLocalX(place.X, speed);
    }
}
