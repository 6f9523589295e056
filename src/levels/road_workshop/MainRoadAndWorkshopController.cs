namespace RoadLevel;

/// <summary>What the road and the workshop hand each other. It is made at its first use, lasts for the run, and is never saved.</summary>
public sealed class MainRoadAndWorkshopController
{
    const int LastWorkshopGame = 2, LastEnginePart = 5;

    static readonly PerRun<MainRoadAndWorkshopController> record = new(() => new());

    // A crash that was left by the home button must not turn the next drive into a return.
    MainRoadAndWorkshopController() => SceneLoader.OnSceneLoaded += (_, scene) =>
    {
        if (scene == Scenes.MapSkip) ResetController();
    };

    public static MainRoadAndWorkshopController Instance => record.Value;

    /// <summary>The colour word of the car to be repaired, or empty. It may carry a suffix, so compare it by prefix.</summary>
    public string carColour { get; set; } = "";

    /// <summary>How full the road's bar was at the crash, from 0 to 1.</summary>
    public float time { get; set; }

    /// <summary>Tells the road that it is being returned to from the workshop.</summary>
    public bool firstRoatPlay { get; set; }

    /// <summary>Like <see cref="carColour"/>, but known from the very moment of the crash.</summary>
    public string carColourCollision { get; set; } = "";

    /// <summary>The workshop's next game: 0 the engine, 1 the duck, 2 the wires. Adding 1 to the last gives the first.</summary>
    public int CountWorkshop { get; set => field = field < LastWorkshopGame ? value : 0; }

    /// <summary>The engine part that breaks next, from 0 to 5. Adding 1 to the last gives the first.</summary>
    public int CountBrokenMotor { get; set => field = field < LastEnginePart ? value : 0; }

    /// <summary>Speaks over whatever is being said, and answers the seconds that it will take.</summary>
    public float Phrase(string key) => Phrases.SayOver(key);

    /// <summary>Forgets the crash. The workshop's counters go on.</summary>
    public void ResetController() => (carColour, carColourCollision, time, firstRoatPlay) = ("", "", 0, false);
}
