/*
 * Plays Dorvin's part from his walk into the yard to his cheer at the win. The parked truck's
 * signal starts Arrive, which ends by raising goAllInPos, and that opens the placing of the dogs.
 * Once they stand, TakeBox turns him to the truck for a box, and a tap has PassBox throw it to the
 * first dog. Its arrival in the garage starts TakeBox again.
 */
namespace Porter;

/// <summary>Walks up to the parked truck, whistles for his dogs, and hands out the boxes.</summary>
/// <param name="startPos">Where he works.</param>
public sealed class Dorvin(Node startPos) : ADog, IPressHandler
{
    public const float TakeSeconds = 1;

    /// <summary>Seconds from raising his paw until the whistle sounds, and until he speaks.</summary>
    public const float WhistleTime = 0.55f, WhistleSeconds = 2;

    public static readonly Signal goAllInPos = new(), tapOn = new(), reachesForBox = new();

    protected override bool IsSpeaking => AudioController.IsSoundPlaying("p-78") || AudioController.IsSoundPlaying("p-82");

    public void OnPointerDown()
    {
        tapOn.Raise();
        PassBox();
    }

    protected override void OnEnable()
    {
        Listen(CarPorter.carInPosition, () => After(2, Arrive));
        Listen(LevelPortersController.allDogsInPos, TakeBox);
        Listen(LevelPortersController.boxInGarage, TakeBox);
        Listen(LevelPortersController.levelFinished, () => anim.SetTrigger("Cheer"));
    }

    void Arrive() => Sequence()
        .Call(() => anim.SetTrigger("Walk"))
        .Then(() => Node.Move(startPos.WorldPosition, 3).SetEase(Ease.Linear))
        .Call(() => anim.SetTrigger("Idle"))
        .Wait(1)
        .Call(() => anim.SetTrigger("Whisting"))
        .Wait(WhistleTime)
        .Call(() => Sfx.Play("Sobaka svistit"))
        .Wait(WhistleSeconds - WhistleTime)
        .Call(() => anim.SetTrigger("Talk"))
        .Wait(() => LevelPortersController.Phrase("p-78"))
        .Call(() =>
        {
            anim.SetTrigger("Idle");
            ChangeLayer(Orders.Dorvin);
            goAllInPos.Raise();
        });

    void TakeBox()
    {
        // The controller counts a box before it raises boxInGarage, so after the last one this is
        // already true and he reaches for nothing.
        if (Level.levelFinish) return;

        Rotate();
        anim.SetTrigger("TakeBox");
        reachesForBox.Raise();
        // He stays deaf to taps until the TakeBox clip, which has the same length, has drawn the
        // box in.
        After(TakeSeconds, () => EnabledDisabledCollider(true));
    }
}
