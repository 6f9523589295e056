using Harvester;

namespace Workshop;

/// <summary>Plays the engine's next steps for a child who does nothing. It rests until it is started, which no game does yet.</summary>
public sealed class LevelWorkshopAutoplay(BrokenMotorManager brokMotMeneger, CogwheelManager coghwellManager) : Component
{
    const int IdleTicks = 20, MostPlays = 4;

    /// <summary>Each step answers the seconds to wait after it.</summary>
    IReadOnlyList<Func<float>> chainOfFuncts = [];

    Routine? idleCount;
    int timer, countPlay;
    bool timerWork = true;

    /// <summary>The steps done so far, by the child or for the child. A chain begins after as many.</summary>
    public int countAction { get; private set; }

    /// <param name="indexMicrogame">What the engine waits for: 0 the motor's button, 1 the battery's, 2 a part to be changed.</param>
    public void StartAutoplay(int indexMicrogame)
    {
        ResetAge();
        StartCounting(indexMicrogame);
    }

    /// <summary>The steps are taps, which do the work only at two.</summary>
    public void ResetAge()
    {
        var wasTwo = LevelWorkshopController.IsTwo;
        LevelWorkshopController.Instance.SetAge(2);
        if (wasTwo || coghwellManager is not { axises.Count: > 0, IsWon: false }) return;

        // A board for five has several axles of one colour, and a tapped gear would only ever reach the first.
        coghwellManager.SetLevel(2, random: true, 0);
        if (coghwellManager.IsRunning) coghwellManager.ShowCurrentLevel();
    }

    public void StopTimer()
    {
        idleCount?.Stop();
        (timer, timerWork) = (0, false);
    }

    public void Go_Timer()
    {
        (timer, timerWork) = (0, true);
        StartCounting(0);
    }

    public void StopPlay(LevelHarvesterButtonType type) => StopPlay();

    /// <summary>The child has done a step.</summary>
    public void StopPlay()
    {
        countAction++;
        StopAllRoutines();
        Go_Timer();
    }

    public void ResetCountAction() => (countAction, countPlay) = (0, countPlay + 1);

    /// <summary>Plays the chain without its first steps; nothing, if it has no more than those.</summary>
    public void ResetFunctionInChainAndPlay(int countAction)
    {
        StopAllRoutines();
        if (countPlay <= MostPlays) StartRoutine(Play(chainOfFuncts = [.. chainOfFuncts.Skip(countAction)]));
    }

    public void AddFunctionsToChainForTapOnButFixMotor() => chainOfFuncts = [TapOnMotor];

    public void AddFunctionsToChainForTapOnButFixBattary() => chainOfFuncts = [TapOnBattary];

    public void AddFunctionsToChainForRepairDetail() => chainOfFuncts = [TapOnBrokenDetail, TapOnButtonDetail];

    public void AddFunctionsToChainForCoghwell() => chainOfFuncts = [TapOnCoghwell];

    /// <summary>A step for the harvester's seedlings, which is in none of the workshop's chains.</summary>
    public float TapOnSeedling() => Step(2, () =>
        Stage.FindAllTagged(Harvester.Tags.Seedling).FirstOrDefault(node => !node.Get<Seedling>().GetStay())
            ?.Find<TapableObject>()?.Autoplay());

    /// <summary>A step for the harvester's stumps, which is in none of the workshop's chains.</summary>
    public float TapOnStump() => Step(2, () =>
    {
        AddFunctionsToChainForRepairDetail();
        Log.Info($"count action -{countAction}");
        Stage.FindAllTagged(Harvester.Tags.Stump).FirstOrDefault(node => !node.Get<Stump>().GetStaySeddlingIn())
            ?.Get<DropObjectResiver>().Autoplay();
        ResetFunctionInChainAndPlay(countAction);
    });

    static IEnumerator Play(IReadOnlyList<Func<float>> chain)
    {
        foreach (var step in chain) yield return Wait.Seconds(step());
    }

    float TapOnBrokenDetail() => Step(20, brokMotMeneger.AutoplayTapOnBrokenDetail);

    float TapOnButtonDetail() => Step(4, brokMotMeneger.AutoplayTapOnButtonDetail);

    float TapOnMotor() => Step(10, brokMotMeneger.AutoplayGoToCoghwell);

    float TapOnBattary() => Step(10, brokMotMeneger.AutoplayGoTopiping);

    float TapOnCoghwell() => Step(3, coghwellManager.Autoplay);

    float Step(float seconds, Action act)
    {
        countAction++;
        act();
        return seconds;
    }

    void StartCounting(int indexMicrogame)
    {
        idleCount?.Stop();
        idleCount = StartRoutine(CountIdleSeconds(indexMicrogame));
    }

    IEnumerator CountIdleSeconds(int indexMicrogame)
    {
        if (!timerWork) yield break;

        var second = Wait.Seconds(1);
        while (++timer < IdleTicks) yield return second;

        Log.Info($"START AUTOPLAY!!!! -{countAction}");
        switch (indexMicrogame)
        {
            case 0: AddFunctionsToChainForTapOnButFixMotor(); break;
            case 1: AddFunctionsToChainForTapOnButFixBattary(); break;
            case 2: AddFunctionsToChainForRepairDetail(); break;
            default: chainOfFuncts = []; break;
        }

        ResetFunctionInChainAndPlay(countAction);
        StopTimer();
    }
}
