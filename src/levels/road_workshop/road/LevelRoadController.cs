/*
 * Runs the drive by answering signals from the vehicle, the pump and the guide. Drive starts the
 * landscape, the bar and the obstacles; a flat tyre pauses the bar's tween and later resumes it,
 * while a crash saves the bar's level and leaves for the workshop. When the bar is full, Finish
 * stops the obstacles and opens the chosen level.
 */
namespace RoadLevel;

/// <summary>The half-minute drive to the level chosen on the map: it runs the bar, brings the obstacles, and opens the level.</summary>
public sealed partial class LevelRoadController : Singleton<LevelRoadController>
{
    public const int DrivingSpeed = 8, ArrowSpeed = 15;
    public const float DriveSeconds = 30;
    const float DriveOffSeconds = 4;

    public static readonly Signal TimeFinished = new();

    /// <summary>The road drives on after the workshop.</summary>
    public static readonly Signal LetsGo = new();

    Scenes nextScene;
    Tween? filling;
    bool finished;

    public required RoadFleet fleet { get; init; }

    public required HideUIElements UIelements { get; init; }

    public required ParalaxBackground background { get; init; }

    public required ObstacleSpawner spawner { get; init; }

    public required Sprite timer { get; init; }

    static MainRoadAndWorkshopController Record => MainRoadAndWorkshopController.Instance;

    public float Phrase(string key) => Phrases.SayOver(key);

    /// <summary>
    /// Once finished, a request to switch on is refused. The one that comes a second after pumping
    /// up could otherwise bring obstacles after the bar has filled.
    /// </summary>
    public void GenerateObstacle(bool check) => spawner.Enabled = check && !finished;

    /// <summary>Sets the bar, and lets it run to full in what is left of the drive.</summary>
    public void PlayMinusTime(float currentValue)
    {
        timer.Fill = currentValue;
        // A crash at 0.4 has used 12 of the 30 seconds, so 18 are left on the return.
        if (timer.Fill < 1) filling = timer.RunToFull(DriveSeconds).OnComplete(Finish);
    }

    public void PausePlayMinusTime() => filling?.Pause();

    public void ResumePlatMinusTime() => filling?.Play();

    public void HideUIElements(bool check)
    {
        if (check) UIelements.HideElements();
        else UIelements.ShowElements();
    }

    public void SetSpeedBackground(int speed) => background.Movespeed = speed;

    public void SlowDownSpeed(float interval) => background.SlowDownSpeed(interval);

    protected override void OnEnable()
    {
        Listen(ATransport.BrokeWheel, On_BrokeWheel);
        Listen(ATransport.Stop, On_Transport_Stop);
        Listen(ATransport.GotInArow, On_Transport_GotInArow);
        Listen(ATransport.OutFromArow, On_Transport_OutFromArow);
        Listen(ATransport.GotInCar, On_Transport_GotInCar);
        Listen(ATransport.CarInRoadside, On_CarInRoadside);
        Listen(Pump.PumpedUp, On_PumpedUp);
        Listen(DorvinRoad.goGame, On_Dorvin_goGame);
        Listen(DorvinRoad.backStand, On_Dorvin_backStand);
        Listen(DorvinRoad.sayOk, On_Dorvin_sayOk);
    }

    protected override void OnStart()
    {
        var nextLevel = GameController.Instance.level;
        nextScene = LevelInfo.Of(nextLevel).FirstScene;
        fleet.Show(nextLevel);
        AudioController.PlayMusic("BGMap");
        // On a return nothing drives yet: the bar shows the saved level until the guide's
        // backStand calls Drive from there.
        if (Record.firstRoatPlay) LoadSceneAfterCrash();
        else Drive(from: 0);
    }

    void Drive(float from)
    {
        background.SetCamera();
        SetSpeedBackground(DrivingSpeed);
        PlayMinusTime(from);
        GenerateObstacle(true);
    }

    /// <summary>
    /// Only the landscape speeds up; the bar runs on time, so an arrow doesn't shorten the drive.
    /// </summary>
    void On_Transport_GotInArow() => SetSpeedBackground(ArrowSpeed);

    void On_Transport_OutFromArow() => SetSpeedBackground(DrivingSpeed);

    void Finish()
    {
        // Set before the signal, so that no handler or delayed call can switch the obstacles on
        // again.
        finished = true;
        TimeFinished.Raise();
        SlowDownSpeed(1);
        GenerateObstacle(false);
        After(DriveOffSeconds, () =>
        {
            // Forgets any crash before leaving, so that the next drive starts from an empty bar.
            Record.ResetController();
            SceneLoader.SwitchToScene(nextScene);
        });
    }
}
