/*
 * Turns signals from the excavator, the trucks and the road into button states, falling earth and
 * gauge steps for one round of the game. OnStart opens the Take button and, a second later, either
 * starts the traffic or sends the tutorial truck, whose departure calls StartGame. After that the
 * four take and drop signals pass the turn back and forth between the two buttons. Each load that
 * lands in a truck fills the gauge by one step, and the step that fills it calls FinishLevel.
 */
namespace Excavators;

/// <summary>The child takes earth and drops it into passing dump trucks, until the gauge is full.</summary>
public sealed partial class LevelExcavatorsControllerPartTwo : Singleton<LevelExcavatorsControllerPartTwo>
{
    /// <summary>A heap lies on the road, or the level has ended: the excavator is to rest.</summary>
    public static readonly Signal heapInRoad = new();

    /// <summary>
    /// Set by LoadSavedPrefs and left as it is when the first drop saves, so it stays false during
    /// a first visit.
    /// </summary>
    bool tutorialPlayed;

    public required Func<Node> groundFallTemplate { get; init; }

    public required Node parent { get; init; }

    public required Sprite indicator { get; init; }

    public required Button btnTake { get; init; }

    public required Button btnDrop { get; init; }

    protected override bool OwnsNode => true;

    /// <summary>
    /// On a gauge that runs from 0 to 1, steps of 0.2 take five loads and steps of 0.1 take ten.
    /// </summary>
    static float indicatorFillValue => GetAge() == 2 ? 0.2f : 0.1f;

    public static int GetAge() => ChosenAge.Years(fallback: 2);

    public bool IsBtnTakeActive() => btnTake.Interactable;

    public bool IsBtnDropActive() => btnDrop.Interactable;

    public void LoadSavedPrefs() => tutorialPlayed = GameSettingsSaver.Instance.LoadPrefs(LevelsEducations.LevelExcavatorsEducation);

    public void StartGame()
    {
        // The time starts with the traffic, so the wait for the tutorial truck on a first visit
        // isn't counted.
        LevelStatisticsPanel.Instance.StartTimer();
        StartCarGenerate();
    }

    /// <summary>
    /// The clod becomes a child of parent, so the world position is turned into parent's own
    /// coordinates first.
    /// </summary>
    public void GenerateGroundFall(Node position) => parent.Add(groundFallTemplate().At(parent.ToLocal(position.WorldPosition)));

    public void FillIndicator()
    {
        if (indicator.FillsUpWith(indicatorFillValue)) FinishLevel();
    }

    public void FinishLevel()
    {
        StopCarGenerate();
        // No heap has fallen here: the signal is raised only for its other meaning, that the
        // excavator is to rest.
        heapInRoad.Raise();
        LockButtons();
        LevelStatisticsPanel.Instance.ScoringLevelInTime();
    }

    protected override void OnEnable()
    {
        Listen(ExcavatorController.takeStart, On_Excavator_takeStart);
        Listen(ExcavatorController.takeEnd, On_Excavator_takeEnd);
        Listen(ExcavatorController.dropStart, On_Excavator_dropStart);
        Listen(ExcavatorController.drop, On_Excavator_drop);
        Listen(ExcavatorController.dropEnd, On_Excavator_dropEnd);
        Listen(GarbageTruckExcavatorsControllerPartTwo.GroundInGarbage, On_GroundInGarbage);
        Listen(GarbageTruckTutorial.carMovedOut, On_GarbageTruckTutorial_carMovedOut);
        Listen(ACarExcavators.stopCar, On_stopCar);
        Listen(ACarExcavators.goCar, On_goCar);
        Listen(RoadExcavatorsController.HeapInRoad, On_HeapInRoad);
        Listen(BuldoserControler.MoveFinished, On_Buldoser_MoveFinished);
    }

    protected override void OnStart()
    {
        ExcavatorSounds.Begin();
        LoadSavedPrefs();
        // RoadsideScene builds both buttons disabled. Only Take is opened here, because Drop has
        // to wait for takeEnd.
        btnTake.Interactable = true;
        StartRoutine(ExcavatorSounds.Dyatel());

        // On a first visit one patient truck comes alone, and the game starts when it has left.
        After(1, tutorialPlayed ? StartGame : () => SendTruck(TutorialTemplate));
    }

    void On_Excavator_takeStart() => btnTake.Interactable = false;

    void On_Excavator_takeEnd() => btnDrop.Interactable = true;

    void On_Excavator_dropStart()
    {
        btnDrop.Interactable = false;
        // The tutorial counts as seen once a drop begins, even if the child leaves before the
        // truck has driven off.
        if (!tutorialPlayed) GameSettingsSaver.Instance.SaveLevelsEducation(LevelsEducations.LevelExcavatorsEducation);
    }

    void On_Excavator_drop(Node position) => GenerateGroundFall(position);

    void On_Excavator_dropEnd() => btnTake.Interactable = true;

    /// <summary>
    /// Raised by the truck, not by the road, so earth that misses adds nothing to the gauge.
    /// </summary>
    void On_GroundInGarbage() => FillIndicator();

    void On_GarbageTruckTutorial_carMovedOut() => StartGame();

    void LockButtons() => btnTake.Interactable = btnDrop.Interactable = false;
}
