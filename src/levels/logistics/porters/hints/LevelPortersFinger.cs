namespace Porter;

/// <summary>Shows an idle two-year-old the next dog to place, and after the third whoever holds the box.</summary>
public sealed class LevelPortersFinger : IdleHints
{
    protected override int Threshold => 6;

    protected override IReadOnlyList<Func<float>> chainOfFuncts => [TapOnDog1Start, TapOnDog2Start, TapOnDog3Start, TapOnDogWithBox];

    public void ResetFingerHint() => NextCycle();

    protected override void OnEnable()
    {
        Listen(TapableDog.tapOn, StopPlay);
        Listen(DogPorter.tapOn, StopPlayExt);
        Listen(Dorvin.tapOn, StopPlayExt);
    }

    /// <summary>A tap in the relay counts no step: the last one serves for every box.</summary>
    void StopPlayExt() => Restart();

    float TapOnDog1Start() => TapOnWaitingDog();

    float TapOnDog2Start() => TapOnWaitingDog();

    float TapOnDog3Start() => TapOnWaitingDog();

    float TapOnWaitingDog() => TapOn(Stage.FindTagged(DogPorter.WaitingTag));

    float TapOnDogWithBox() => TapOn(LevelPortersController.Instance.GetPosDogWithBox());

    float TapOn(Node? character)
    {
        if (character is not null) ShowTap(character.WorldPosition + Vector2.UnitY);
        return 4;
    }
}
