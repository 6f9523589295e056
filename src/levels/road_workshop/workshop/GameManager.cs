/*
 * Runs a visit to the workshop from the first fade to the return. Record.CountWorkshop chooses the
 * engine, the duck or the wires; the engine may lead on to the cogwheel or piping puzzle, whose
 * end comes back through BackFromPuzzle. The managers report only by events, which are wired up in
 * OnEnable. The engine, the duck and the wires all finish in GameOverLast, which loads the road.
 */
using RoadLevel;

namespace Workshop;

/// <summary>One visit: starts the game whose turn it is, switches between the engine and its puzzles, and returns to the road.</summary>
public sealed class GameManager : Component
{
    const float FadeSeconds = 1, SecondsToEnjoyTheWin = 2;

    /// <summary>
    /// Set just before the road is loaded, and read in OnDestroy to tell that way out from others.
    /// </summary>
    bool returnsToRoad;

    // Each game's manager sits on the node that holds the whole game, which is switched off until it is shown.
    public required BrokenMotorManager brokenMotorManager { get; init; }

    public required CarRepairsManager carRepairsManager { get; init; }

    public required CogwheelManager cogwheelManager { get; init; }

    public required PipingManager pipingManager { get; init; }

    public required DuckManager duckManager { get; init; }

    public required ColoredWipesManager coloredWiresManager { get; init; }

    public required CrashedCar car { get; init; }

    public required Node blackScreen { get; init; }

    static MainRoadAndWorkshopController Record => MainRoadAndWorkshopController.Instance;

    /// <summary>
    /// Opens the engine screen without a fade. With newCar false, as after a puzzle, StartGame is
    /// skipped, so the repair is not begun afresh.
    /// </summary>
    public void BrokenMotor(bool newCar)
    {
        brokenMotorManager.SetHood(Record.carColour);
        Show(brokenMotorManager);
        brokenMotorManager.OpenHood();
        if (newCar) brokenMotorManager.StartGame();
        cogwheelManager.HideCurrentLevel();
        pipingManager.HideCurrentLevel();
    }

    public void Cogwheel() => FadeTo(cogwheelManager, () =>
    {
        cogwheelManager.ShowCurrentLevel();
        Record.Phrase("p-73");
    });

    public void Piping() => FadeTo(pipingManager, () =>
    {
        pipingManager.ShowCurrentLevel();
        Record.Phrase("p-72");
    });

    public void CarRepair() => FadeTo(carRepairsManager, carRepairsManager.HideFixMotorButton);

    /// <summary>
    /// Each subscription needs its match in OnDisable; otherwise enabling the node again would
    /// handle an event twice.
    /// </summary>
    protected override void OnEnable()
    {
        carRepairsManager.FixMotorButtonPressedEvent += BrokenMotor;
        cogwheelManager.GameOverEvent += GameOverCogwheel;
        pipingManager.GameOverEvent += GameOverPiping;
        brokenMotorManager.GameOverEvent += GameOverBrokenMotor;
        brokenMotorManager.CogwheelGame += Cogwheel;
        brokenMotorManager.PipingGame += Piping;
        duckManager.GameOverEvent += GameOverLast;
        coloredWiresManager.GameOverEvent += GameOverLast;
    }

    protected override void OnDisable()
    {
        carRepairsManager.FixMotorButtonPressedEvent -= BrokenMotor;
        cogwheelManager.GameOverEvent -= GameOverCogwheel;
        pipingManager.GameOverEvent -= GameOverPiping;
        brokenMotorManager.GameOverEvent -= GameOverBrokenMotor;
        brokenMotorManager.CogwheelGame -= Cogwheel;
        brokenMotorManager.PipingGame -= Piping;
        duckManager.GameOverEvent -= GameOverLast;
        coloredWiresManager.GameOverEvent -= GameOverLast;
    }

    protected override void OnStart()
    {
        // Done while the screen is still black, so that the car is never seen in its default
        // colour.
        car.SetHood(Record.carColour);
        Sequence().Then(() => blackScreen.Fade(0, FadeSeconds)).Call(SetMicrogame);
    }

    // A child who went home instead must not find the next road resuming from this crash.
    protected override void OnDestroy()
    {
        if (!returnsToRoad) Record.ResetController();
    }

    void SetMicrogame()
    {
        switch (Record.CountWorkshop)
        {
            case 0: BrokenMotor(newCar: true); break;
            case 1: GetDuck(); break;
            case 2: GetColoredWires(); break;
            default: return;
        }

        // Counts the game just started: a visit that finds 1 plays the duck and leaves 2, for the
        // wires. A count outside 0 to 2 returns above and is not changed.
        Record.CountWorkshop++;
    }

    void GetDuck()
    {
        duckManager.Node.Active = true;
        duckManager.StartLevel();
        Record.Phrase("p-75");
    }

    void GetColoredWires()
    {
        coloredWiresManager.Node.Active = true;
        coloredWiresManager.SetLevel();
        car.OpenHood();
        Record.Phrase("p-76");
    }

    /// <summary>Darkens the view, and then shows a game at once.</summary>
    void FadeTo(Component game, Action begin) => Sequence().Then(() => blackScreen.Fade(1, FadeSeconds)).Call(() =>
    {
        blackScreen.Alpha = 0;
        Show(game);
        // Both puzzles are hidden before begin runs, since begin may show one of them again; the
        // other way round it would vanish at once.
        cogwheelManager.HideCurrentLevel();
        pipingManager.HideCurrentLevel();
        begin();
    });

    void Show(Component game)
    {
        // Exactly one of these four is left active. The duck and the wires are not among them and
        // are switched on by their own methods, which leave the car in view.
        foreach (var other in (Component[])[pipingManager, cogwheelManager, brokenMotorManager, carRepairsManager])
            other.Node.Active = other == game;
        car.Node.Visible = game == brokenMotorManager;
    }

    void BackFromPuzzle()
    {
        BrokenMotor(newCar: false);
        // The engine screen must be active again before its manager is asked to go on.
        brokenMotorManager.TryStartPlayPazleGame();
        Record.Phrase("p-74");
    }

    void GameOverCogwheel() => BackFromPuzzle();

    void GameOverPiping() => BackFromPuzzle();

    void GameOverBrokenMotor() => GameOverLast();

    void GameOverLast()
    {
        car.Smile();
        After(SecondsToEnjoyTheWin, () =>
        {
            // The child may have left during the two seconds. Then the load under way is kept, and
            // returnsToRoad stays false, so OnDestroy resets the record.
            if (SceneLoader.IsLoadingLevel()) return;

            returnsToRoad = true;
            SceneLoader.SwitchToScene(Scenes.Level_Road);
        });
    }
}
