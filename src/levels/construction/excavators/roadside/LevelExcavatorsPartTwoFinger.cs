namespace Excavators;

/// <summary>Taps the button that is next, for a child who hesitates: Drop only while the car at hand is a dump truck.</summary>
public sealed class LevelExcavatorsPartTwoFinger(Node take, Node drop, FingerExcavatorPartTwo firstHints) : IdleHints
{
    FingerTutorial? finger;

    protected override int Threshold => 2;

    protected override bool Repeats => true;

    protected override IReadOnlyList<Func<float>> chainOfFuncts => [TapOnTakeBtn, TapOnDropBtn];

    static LevelExcavatorsControllerPartTwo Level => LevelExcavatorsControllerPartTwo.Instance;

    public void Check() => StopFingers();

    /// <summary>The fifth call ends the hints for good.</summary>
    public void ResetFingerHint() => NextCycle();

    protected override void OnEnable()
    {
        Listen(ExcavatorController.takeStart, StopPlayTake);
        Listen(ExcavatorController.dropStart, StopPlayDrop);

        // A hand that stayed after its truck had gone would ask for a heap on the road.
        Listen(ACarExcavators.goCar, () =>
        {
            if (countAction > 0) Restart();
        });
    }

    void StopPlayTake() => StopPlay();

    void StopPlayDrop()
    {
        countAction = 0;
        Restart();
    }

    float TapOnTakeBtn() => TapOn(take, Level.IsBtnTakeActive());

    float TapOnDropBtn() =>
        TapOn(drop, Level.IsBtnDropActive() && Level.GetCurrentCar()?.Find<GarbageTruckExcavatorsControllerPartTwo>() is not null);

    float TapOn(Node button, bool isDue)
    {
        if (isDue && !firstHints.IsShowing && finger is not { IsPlaying: true }) finger = ShowTap(button.WorldPosition);
        return 4;
    }
}
