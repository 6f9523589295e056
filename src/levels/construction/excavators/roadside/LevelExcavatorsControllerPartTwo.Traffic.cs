namespace Excavators;

// Cars come in one stream, which rests while a car waits under the bucket and while a heap blocks the road.
public sealed partial class LevelExcavatorsControllerPartTwo
{
    /// <summary>Seconds from a heap's fall until the bulldozer sets out.</summary>
    const float BulldozerDelay = 2;

    /// <summary>Seconds that a truck takes, roughly, to reach the bucket.</summary>
    const float Approach = 1.5f;

    public static readonly Signal buldoserMoved = new();

    /// <summary>A dump truck is about to stop.</summary>
    public static readonly Signal OnCarStop = new();

    Routine? stream;
    Node? currentCar;
    bool roadBlocked;

    /// <summary>The first is the dump truck.</summary>
    public required IReadOnlyList<Func<Node>> CarTemplates { get; init; }

    public required Func<Node> TutorialTemplate { get; init; }

    public required Func<Node> BuldoserTemplate { get; init; }

    public required Node posGenerateCar { get; init; }

    /// <summary>The waiting clock.</summary>
    public required Node Timer { get; init; }

    /// <summary>Seconds between two cars.</summary>
    static float speedCarGenerate => GetAge() == 2 ? 8 : 7;

    /// <summary>The car that was sent last, while it is on the road.</summary>
    public Node? GetCurrentCar() => currentCar.Exists() ? currentCar : null;

    /// <summary>Two times in three a dump truck, and otherwise any car.</summary>
    public void GenerateCar()
    {
        if (Chance.Range(0, 3) > 0) SendTruck(CarTemplates[0]);
        else currentCar = posGenerateCar.Add(Chance.Pick(CarTemplates)());
    }

    public void StopCarGenerate() => stream?.Stop();

    public void GenerateBuldoser()
    {
        Sfx.Loop("Byldozer2");
        posGenerateCar.Add(BuldoserTemplate());
    }

    void StartCarGenerate()
    {
        StopCarGenerate();
        if (!roadBlocked) stream = StartRoutine(Repeating.Call(GenerateCar, speedCarGenerate));
    }

    void SendTruck(Func<Node> template)
    {
        After(Approach, OnCarStop.Raise);
        currentCar = posGenerateCar.Add(template());
    }

    void On_stopCar()
    {
        StopCarGenerate();
        Timer.Active = true;
    }

    void On_goCar()
    {
        Timer.Active = false;
        StartCarGenerate();
    }

    void On_HeapInRoad(Node heap)
    {
        heapInRoad.Raise();
        roadBlocked = true;
        StopCarGenerate();
        var posCheckMaxX = heap.WorldX + 1;
        if (GetCurrentCar() is { } car && car.WorldX > posCheckMaxX) car.Get<IMovable>().StopMove();

        After(BulldozerDelay, () =>
        {
            LockButtons();
            GenerateBuldoser();
        });
    }

    void On_Buldoser_MoveFinished()
    {
        Log.Info(new string('!', 33));
        Sfx.Stop("Byldozer2", "Zemlya2");
        buldoserMoved.Raise();
        btnTake.Interactable = true;
        roadBlocked = false;
        StartCarGenerate();
    }
}
