namespace RoadLevel;

// What interrupts the drive: a flat tyre, and a crash with the way to the workshop and back.
public sealed partial class LevelRoadController
{
    /// <summary>Seconds from the crash. Late enough for the guide to have set out: he would take a saved crash for a return.</summary>
    const float SaveDelay = 5;

    /// <summary>Seconds that the camera takes back to the whole road.</summary>
    const float CameraReturn = 1;

    AObsticleCar? repairedCar;

    /// <summary>Where the guide stands to talk to the car that was hit.</summary>
    public Vector2 GottenCarPos { get; set; }

    public void SaveSceneBeforeCrash(string colour) => (Record.firstRoatPlay, Record.time, Record.carColour) = (true, timer.Fill, colour);

    public void LoadSceneAfterCrash()
    {
        timer.Fill = Record.time;
        SetSpeedBackground(0);

        // The landscape would follow the camera down, and slide from under the wheels.
        background.ResetCamera();
        C_CamMove.CamSetPos(new(0, -2), 2);
        foreach (var template in spawner.obstacleTemplatesCars)
        {
            if (ColourOf(template.Name) is not { } colour || !Record.carColour.StartsWith(colour, StringComparison.Ordinal)) continue;

            repairedCar = Stage.Add(template.Copy().At(0, -3)).Get<AObsticleCar>();
            repairedCar.Node.Get<Collider>().Enabled = false;
        }
    }

    static string? ColourOf(string carName) => carName.Split('_').ElementAtOrDefault(1);

    void Halt()
    {
        PausePlayMinusTime();
        GenerateObstacle(false);
    }

    void On_BrokeWheel()
    {
        background.ResetCamera();
        C_CamMove.CamMoveToRoadside();
        HideUIElements(true);
        Halt();
    }

    void On_CarInRoadside() => SetSpeedBackground(0);

    void On_PumpedUp()
    {
        C_CamMove.CamMoveToZero();
        SetSpeedBackground(DrivingSpeed);
        HideUIElements(false);
        ResumePlatMinusTime();
        After(CameraReturn, () =>
        {
            background.SetCamera();
            GenerateObstacle(true);
        });
    }

    void On_Transport_Stop()
    {
        SetSpeedBackground(0);
        Halt();
    }

    void On_Transport_GotInCar(Node car)
    {
        GottenCarPos = car.Get<AObsticleCar>().GetPos();
        HideUIElements(true);
        background.ResetCamera();
        C_CamMove.CamMoveToBrokenCar(car);
        if (ColourOf(car.Name) is not { } colour)
        {
            Log.Info("Collsision car has no color!!!!!");
            return;
        }

        After(SaveDelay, () => SaveSceneBeforeCrash(colour));
        Record.carColourCollision = colour;
    }

    void On_Dorvin_goGame() => After(1, () => SceneLoader.SwitchToScene(Scenes.Workshop));

    void On_Dorvin_sayOk()
    {
        repairedCar?.MoveForvard();
        Record.firstRoatPlay = false;
    }

    void On_Dorvin_backStand()
    {
        C_CamMove.CamMoveToZero();
        After(CameraReturn, () =>
        {
            LetsGo.Raise();
            Drive(from: timer.Fill);
        });
    }
}
