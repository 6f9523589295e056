namespace Harvester;

/// <summary>Plays the rest of the cycle for an idle child, in two-year mode. The level leaves it switched off.</summary>
public sealed class LevelHarvesterAutoplay(GetButtonType btnRight, GetButtonType btnSaw) : IdleHints
{
    IReadOnlyList<Func<float>> chain = [];

    /// <summary>From the start of the sawing until the trunk can be moved.</summary>
    bool felling;

    protected override int Threshold => 19;

    protected override int MostActions => int.MaxValue;

    protected override string Kind => "AUTOPLAY";

    protected override IReadOnlyList<Func<float>> chainOfFuncts => chain;

    /// <summary>Tapping the truck and planting are left to the child.</summary>
    public void AddFunctionsToChain() => chain =
    [
        Step(btnRight.On_ButtonDown, 4),
        Step(btnSaw.On_ButtonDown, 4),
        Step(TapOnTreeMovable, 10),
        Step(TapOnTreeMovable, 10),
        Step(TapOnBranch, 3),
        Step(TapOnSeedling, 2),
    ];

    public void ResetCountAction() => (countAction, countPlay) = (0, countPlay + 1);

    protected override void GoHint(IReadOnlyList<Func<float>> stepsLeft) => StartRoutine(StartLevelActions(stepsLeft));

    protected override void OnStart()
    {
        LevelHarvesterController.Instance.SetAge(2);
        AddFunctionsToChain();
        base.OnStart();
    }

    protected override void OnEnable()
    {
        Listen(GetButtonType.SomeButtonPressed, _ => StopPlay());
        Listen(MainTreeMovableController.TapOnTrunk, StopPlay);
        Listen(Branch.TapOnBranchUser, StopPlay);
        Listen(Seedling.TapOnSeedling, StopPlay);
        Listen(HarvesterController.SawingStart, () => felling = true);
        Listen(HarvesterController.TakePlase, () => felling = false);
    }

    static void TapOnTreeMovable() => Stage.Find<MainTreeMovableController>()?.Autoplay();

    static void TapOnBranch() => Stage.Find<Branch>()?.Autoplay();

    static void TapOnSeedling() => Seedling.FirstUnplanted()?.Node.Find<TapableObject>()?.Autoplay();

    IEnumerator StartLevelActions(IReadOnlyList<Func<float>> steps)
    {
        foreach (var step in steps)
        {
            // A felling outlasts its step, and a trunk that is tried too early stays where it is.
            while (felling) yield return null;
            yield return Wait.Seconds(step());
        }
    }

    /// <summary>Its own steps count as done, so that after an interruption it goes on behind them.</summary>
    Func<float> Step(Action act, float seconds) => () =>
    {
        countAction++;
        act();
        return seconds;
    };
}
