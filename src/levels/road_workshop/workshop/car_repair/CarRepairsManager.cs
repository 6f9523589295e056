namespace Workshop;

/// <summary>
/// The body shop: a client drives in, has the broken parts changed, and drives off. No visit chooses it yet. To start it, call
/// <see cref="GameManager.CarRepair"/>, and once it is shown, <see cref="StartNewGame"/>.
/// </summary>
public sealed partial class CarRepairsManager : Singleton<CarRepairsManager>
{
    const float SecondsToWave = 2;

    bool firstStart = true, isLeaving;

    /// <summary>The next timed step of this round.</summary>
    Tween? pending;

    /// <summary>The car has left. Raised once a round.</summary>
    public event Action? GameOverEvent;

    /// <summary>Asks for the engine game, always with a new car.</summary>
    public event Action<bool>? FixMotorButtonPressedEvent;

    public required IReadOnlyList<Car> cars { get; init; }

    public required SpriteTouchHandler ButtonFixMotor { get; init; }

    public required Celebration celebration { get; init; }

    /// <summary>True lets the first car come unannounced.</summary>
    public bool audioPlay { get; init; }

    /// <summary>What is broken on the cars to come, in the codes of <see cref="Car.SetBrokenDetails"/>.</summary>
    public IReadOnlyList<int> OrderCodes { get; set; } = [Car.MotorCode];

    public Car? Car { get; private set; }

    public int Tasks { get; private set; }

    public void StartNewGame(int tasks)
    {
        Tasks = tasks;
        Next(1, GetNewCar);
    }

    public void GetNewCar()
    {
        if (cars.Count == 0) return;

        ClearTheFloor();
        Car = Chance.Pick(cars);
        if (!audioPlay || !firstStart) newClientAudio();
        firstStart = false;

        Car.Node.Active = true;
        Car.SetBrokenDetails(OrderCodes);
        Car.GetCar();
        Car.SadDriverInCar();
    }

    public void HideFixMotorButton()
    {
        ButtonFixMotor.Node.Active = false;
        Car?.HideSmoke();
    }

    public void MotorFixed()
    {
        ThankYou();
        Next(SecondsToWave, CarMoveAway);
    }

    public void CarMoveAway()
    {
        if (isLeaving || Car is not { Node.Active: true } car) return;

        isLeaving = true;
        HideFixMotorButton();
        PutToolsAway();
        car.MoveAway();
    }

    public void playAudio(string name) => Phrases.Play(name);

    // All of these live below this node, so they fall silent with it.
    protected override void OnRegistered()
    {
        ButtonFixMotor.ObjTouchUp += FixMotorButton;
        foreach (var car in cars)
        {
            car.Order += MakeOrder;
            car.CarLeft += EndRound;
            foreach (var part in car.brokenDetails) part.TouchUpEvent += ControllerBrokenDetail;
        }

        foreach (var button in ButtonsDetails)
        {
            button.ButtonPress += ChooseDetail;
            button.TouchUpEvent += ControllerNewDetail;
        }
    }

    void newClientAudio() => playAudio(Chance.Pick<string>(["n-17", "n-18", "n-19"]));

    void MakeOrder()
    {
        if (Car is not { QuantityBrokenDetails: > 0 } car)
        {
            MotorFixed();
            return;
        }

        foreach (var part in car.brokenDetails) part.MakeReady(part.broken);
        trashcan.ShowTrashcan();
        ButtonFixMotor.Node.Active = car.BrokenMotor;
        if (IsRunning) playAudio(car.BrokenMotor ? "n-42" : "n-45");
    }

    void FixMotorButton(SpriteTouchHandler obj)
    {
        obj.Node.Active = false;
        FixMotorButtonPressedEvent?.Invoke(true);
    }

    void ThankYou()
    {
        Car?.HappyDriverInCar();
        Car?.DriverWaving();
    }

    void EndRound()
    {
        Car?.Node.Active = false;
        GameOverEvent?.Invoke();
    }

    /// <summary>The last round may have been left halfway, for the engine.</summary>
    void ClearTheFloor()
    {
        pending?.Kill();
        (isLeaving, quantityDetailsInTrashcan) = (false, 0);
        HideFixMotorButton();
        PutToolsAway();
        Car?.WaitAtStart();
        Car?.Node.Active = false;
    }

    void Next(float seconds, Action step)
    {
        pending?.Kill();
        pending = After(seconds, step);
    }
}
