namespace Porter;

/// <summary>Shows an idle two-year-old the next dog to place, and after the third whoever holds the box.</summary>
public sealed class LevelPortersFinger : IdleHints
{
    protected override int Threshold => 6;

    protected override IReadOnlyList<Func<float>> chainOfFuncts => [TapOnDogStart, TapOnDogStart, TapOnDogStart, TapOnDogWithBox];

    public void ResetFingerHint() => NextCycle();

    protected override void OnEnable()
    {
        Listen(TapableDog.tapOn, StopPlay);
        Listen(DogPorter.tapOn, Restart);
        Listen(Dorvin.tapOn, Restart);
    }

    float TapOnDogStart() => TapOn(Stage.FindTagged(DogPorter.WaitingTag));

    float TapOnDogWithBox() => TapOn(LevelPortersController.Instance.GetPosDogWithBox());

    float TapOn(Node? character)
    {
        if (character is not null) ShowTap(character.WorldPosition + Vector2.UnitY);
        return 4;
    }
}
