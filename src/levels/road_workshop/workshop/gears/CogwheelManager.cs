/*
 * Runs the gear puzzle on one board at a time. A loose gear arrives either dropped by a drag or
 * flown to the axle of its colour after a tap, and both ways end in SetCogwheel, which refuses it
 * or mounts the axle's own hidden gear of the same name. After a mount, speeds are cleared from
 * that axle onwards, the main gear is started, the motion is passed along the chain, and the win
 * is checked. Until SetLevel has placed a board there are no axles, so a dropped gear just goes
 * back.
 */
namespace Workshop;

/// <summary>The gear puzzle: it is won when every axle carries a gear, and the main axle turns them all.</summary>
public sealed class CogwheelManager(IReadOnlyList<CogwheelController> cogwheelsControllers, Celebration celebration) : Component
{
    const float SnapDistance = 1, SecondsToWatch = 2;

    /// <summary>The main gear turns at <see cref="Speed"/> degrees a second for each time that its teeth go into these.</summary>
    const int MostTeeth = 18, Speed = 40;

    Node? currentLevel;

    public event Action? GameOverEvent;

    public required IReadOnlyList<Func<Node>> levelsForTwo { get; init; }

    public required IReadOnlyList<Func<Node>> levelsForFive { get; init; }

    public IReadOnlyList<CogwheelController> LooseGears => cogwheelsControllers;

    public IReadOnlyList<AxisController> axises { get; private set; } = [];

    public bool IsWon { get; private set; }

    /// <summary>
    /// Any age but 2 or 5 leaves the board as it is and returns it.
    /// </summary>
    public Node? SetLevel(int age, bool random, int level) =>
        age is 2 or 5 ? SetLevelForAge(age == 2 ? levelsForTwo : levelsForFive, random, level) : currentLevel;

    /// <summary>An index outside the list places nothing.</summary>
    public Node? SetLevelForAge(IReadOnlyList<Func<Node>> levls, bool random, int level)
    {
        // This comes before the old board is destroyed, so an index outside the list leaves that
        // board in play, though null is returned.
        if ((random ? Chance.Pick(levls) : levls.ElementAtOrDefault(level)) is not { } template) return null;

        currentLevel?.DestroyNow();
        currentLevel = Node.Add(template());
        (axises, IsWon) = (currentLevel.Get<LevelInfoCogwheel>().axis, false);
        // The handler gets the axle's number, so taking a gear off stops that axle and the later
        // ones.
        foreach (var axle in axises) axle.RemovedCogwheelEvent += RegulateRotationCogwheel;
        return currentLevel;
    }

    public void ShowCurrentLevel() => currentLevel?.Active = true;

    public void HideCurrentLevel() => currentLevel?.Active = false;

    public void Autoplay()
    {
        foreach (var gear in cogwheelsControllers) OnTapOnCogwheel(gear);
    }

    protected override void OnCreate()
    {
        foreach (var gear in cogwheelsControllers)
        {
            gear.SetAxis += SetCogwheel;
            gear.TapOn += OnTapOnCogwheel;
            gear.OnPosition += OnCogwheelOnPosition;
        }
    }

    void OnTapOnCogwheel(CogwheelController cogwheel)
    {
        if (axises.FirstOrDefault(axle => axle.GetColour() == cogwheel.GetColour()) is { } own) cogwheel.MoveTo(own.Node.WorldPosition);
    }

    void OnCogwheelOnPosition(CogwheelController cogwheel)
    {
        // The order matters: if the gear is refused, SetCogwheel starts a slow return, and Reset
        // then cuts it short and puts the gear back at once.
        SetCogwheel(cogwheel);
        cogwheel.Reset();
    }

    void SetCogwheel(CogwheelController cogwheel)
    {
        // If two axles are within reach, the later one in the chain gets the gear.
        var axle = axises.LastOrDefault(axle => Vector2.Distance(axle.Node.WorldPosition, cogwheel.Node.WorldPosition) < SnapDistance);
        // A gear that is already active on the axle is refused too, so dropping the same size
        // twice changes nothing.
        if (IsWon || axle?.GetCogwheel(cogwheel.Node.Name) is not { Node.Active: false } gear || !HasRoom(axle, gear.Size))
        {
            cogwheel.TurnBackCogwheel();
            return;
        }

        Sfx.Play("knopka");
        axle.Mount(gear);

        // The gear that was replaced may have been driving the rest of the chain.
        RegulateRotationCogwheel(axle.AxisNumber);
        // The division is of whole numbers: 18, 15 or 10 teeth go once into 18 and give 40 degrees
        // a second, while 8 go twice and give 80.
        if (axle.IsMain) gear.SetSpeed(MostTeeth / gear.Size.CogQuantity * Speed);
        Propagate();
        cogwheel.Reset();
        CheckGameOver();
    }

    /// <summary>
    /// For example, axles 3.5 apart with an 18-tooth gear (2.2) on one: a 10-tooth gear leaves 3.5
    /// - 1.2 = 2.3 and fits, a 15-tooth one leaves 3.5 - 1.7 = 1.8 and is refused. An empty axle
    /// still needs room for its pin.
    /// </summary>
    bool HasRoom(AxisController axle, GearSize size) => axises.All(other => other == axle ||
        Vector2.Distance(axle.Node.Position, other.Node.Position) - size.RadiusJoin >=
        MathF.Max(AxisController.axisRadius, other.ActiveCogwheel?.Size.RadiusJoin ?? 0));

    void Propagate()
    {
        var gears = axises.Select(axle => axle.ActiveCogwheel).OfType<TorqueScript>().ToList();
        // The outer filter is lazy, so a gear set turning here becomes a driver when the loop
        // reaches it. One pass is therefore enough, as long as the axles are listed from the main
        // one outwards.
        foreach (var driver in gears.Where(gear => gear.speed > 0))
            foreach (var gear in gears.Where(gear => gear.speed == 0 && gear.Meshes(driver))) gear.BeDrivenBy(driver);
    }

    void RegulateRotationCogwheel(int number)
    {
        // Gears before this number keep their speed, and Propagate skips them because it only
        // drives gears that stand still.
        foreach (var axle in axises.Where(axle => axle.AxisNumber >= number)) axle.ActiveCogwheel?.SetSpeed(0);
    }

    void CheckGameOver()
    {
        // An empty axle has a null speed, which is not above 0, so it holds back the win.
        if (!axises.All(axle => axle.ActiveCogwheel?.speed > 0)) return;

        IsWon = true;
        foreach (var axle in axises) axle.Enabled = false;
        celebration.Play();
        Sequence().Wait(SecondsToWatch).Call(() => GameOverEvent?.Invoke());
    }
}
