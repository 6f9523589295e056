namespace Porter;

/// <summary>Asks again and again for a tap on whoever holds the box, while nobody is tapped.</summary>
public sealed class LevelPortersAudioHint : IdleHints
{
    protected override int Threshold => 9;

    protected override bool Repeats => true;

    protected override string Kind => "AUDIOHINT";

    protected override IReadOnlyList<Func<float>> chainOfFuncts => [NeedTapOnPers];

    protected override void OnEnable()
    {
        Listen(Dorvin.tapOn, Restart);
        Listen(DogPorter.tapOn, Restart);
    }

    static float NeedTapOnPers()
    {
        LevelPortersController.Phrase("p-82");
        return 4;
    }
}
