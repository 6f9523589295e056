namespace Excavators;

/// <summary>Sets the quarry's excavators to work in random turn, until the child's truck is full.</summary>
public sealed class LevelExcavatorsController : Component
{
    /// <summary>Seconds between the last phrase and the change of scene.</summary>
    const float Farewell = 2;

    Routine? work, woodpecker;
    int memoryExcavator;
    bool gameOver;

    public required Node parent { get; init; }

    public required Func<Node> groundFallTemplate { get; init; }

    public required IReadOnlyList<ExcavatorController> excavators { get; init; }

    /// <summary>On a node of its own, which starts switched off.</summary>
    public required LevelExcavatorsFinger gmFingerHint { get; init; }

    static bool fingerHint => ChosenAge.IsTwo;

    /// <summary>Seconds between two picks.</summary>
    static float speedExcavatorsWork => ChosenAge.IsTwo ? 7 : 2;

    /// <summary>The share of the gauge that one clod fills.</summary>
    public static float GetFilledValue() => 0.2f;

    /// <summary>What one clod adds to the scale of the truck's load.</summary>
    public static float GetScaleIndicator() => 1;

    /// <summary>Picks an excavator other than the last. If that one is still busy, the pick is lost.</summary>
    public void ExcavatorsWork()
    {
        memoryExcavator = Chance.OtherThan(memoryExcavator, excavators.Count);
        excavators[memoryExcavator].Take();
    }

    public void StopExcavatorsWork()
    {
        work?.Stop();
        woodpecker?.Stop();
    }

    protected override void OnEnable()
    {
        Listen(ExcavatorController.drop, On_Excavator_drop);
        Listen(CarbageTruckExcavatorsController.GarbageFull, On_GarbageFull);
    }

    protected override void OnStart()
    {
        ExcavatorSounds.Begin();
        StartRoutine(ExcavatorSounds.Birds());
        woodpecker = StartRoutine(ExcavatorSounds.Dyatel());
        After(Phrases.Say("p-110"), () =>
        {
            work = StartRoutine(Repeating.Call(ExcavatorsWork, speedExcavatorsWork));
            gmFingerHint.Node.Active = fingerHint;
        });
    }

    void On_Excavator_drop(Node position) => parent.Add(groundFallTemplate().At(parent.ToLocal(position.WorldPosition)));

    void On_GarbageFull()
    {
        if (gameOver) return;

        gameOver = true;
        StopExcavatorsWork();
        gmFingerHint.Check();
        gmFingerHint.Node.Active = false;
        After(Phrases.Say("p-112") + Farewell, () => SceneLoader.SwitchToScene(Scenes.Level_ExcavatorsPartTwo));
    }
}
