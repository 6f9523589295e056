using static Porter.LevelPortersController;

namespace Porter;

/// <summary>A dog: answers Dorvin, is put on a mark, and there catches and throws the boxes. Unmirrored, it faces Dorvin.</summary>
/// <param name="audio">What it says as it throws.</param>
/// <param name="okAll">Its movements at work, which replace those at play once it has answered.</param>
public sealed class DogPorter(string audio, Animator okAll) : ADog, IPressHandler
{
    /// <summary>The tag of a dog that is not on its mark yet.</summary>
    public const string WaitingTag = "Player";

    public const float CatchSeconds = 0.48f;

    public static readonly Signal tapOn = new();

    Vector2 startPosition;
    bool canDrug = true, canTap = true;
    bool talks, cheers;

    /// <summary>It stands on its mark.</summary>
    public bool CanPlay { get; private set; }

    protected override bool IsSpeaking => talks || AudioController.IsSoundPlaying(audio)
        || AudioController.IsSoundPlaying("p-79") || AudioController.IsSoundPlaying("p-80");

    /// <summary>Whether it may still be dragged to a mark.</summary>
    public bool GetDrugPossibility() => canDrug;

    public void SetDrugPossibility(bool possible) => canDrug = possible;

    /// <summary>Whether a tap may still send it to a mark.</summary>
    public bool GetTapPossibility() => canTap;

    public void SetTapPossibility(bool possible) => canTap = possible;

    public void OnPointerDown()
    {
        if (!CanPlay) return;

        tapOn.Raise();
        PassBox();
        Phrase(audio);
    }

    public override void Talk(float delay)
    {
        talks = true;
        anim.SetTrigger("Talk");
        After(delay, () =>
        {
            talks = false;
            anim.SetTrigger("Idle");
        });
    }

    public override void Yooho() => anim.SetTrigger("Ok");

    public override void BrokeUpBox() => anim.SetTrigger("BrokeBox");

    public void RotateToTakeBoxPos(float delay) => After(delay, () =>
    {
        anim.SetTrigger("CatchBox");
        After(CatchSeconds, () => EnabledDisabledCollider(true));
    });

    /// <summary>Is picked up by the child.</summary>
    public void Lift()
    {
        EnabledDisabledCollider(false);
        ChangeLayer(Orders.Lifted);
        anim.SetTrigger("Run");
    }

    public void MoveBack() => Node.MoveLocal(startPosition, 1).OnComplete(() =>
    {
        ChangeLayer(Orders.Waiting);
        anim.SetTrigger("Idle");
        EnabledDisabledCollider(true);
    });

    public void MoveInPos(DogsPoses pos)
    {
        anim.SetTrigger("Run");
        Node.Move(pos.Node.WorldPosition, 1).OnComplete(() => StandOn(pos));
    }

    public void StandOn(DogsPoses mark)
    {
        (CanPlay, Node.Tag) = (true, "Untagged");
        EnabledDisabledCollider(false);
        ChangeLayer(Orders.Placed);
        Sfx.Play("Rabochix na mesto");
        Yooho();
        mark.DeactivateSprite();
        Level.AddDogInList(this, mark.GetIndex());
        Level.IncrementCountStandedDogs();
    }

    protected override void OnEnable()
    {
        Listen(Dorvin.goAllInPos, Answer);
        Listen(boxInGarage, Rest);
        Listen(levelFinished, () =>
        {
            cheers = true;
            Yooho();
        });
    }

    protected override void OnStart()
    {
        startPosition = Node.WorldPosition;
        Node.Add<Component>(Level.GetAge() == 2 ? new TapableDog(this) : new DragableDog(this));
    }

    void Answer()
    {
        if (Node.Scale.X < 0) Rotate();
        Phrase("p-79");
        Yooho();
        Sequence().Wait(1.96f).Call(() =>
        {
            Phrase("p-80");
            EnabledDisabledCollider(true);
            okAll.Time = anim.Time;
            anim.DestroyNow();
            anim = Node.Add(okAll);
        });
    }

    void Rest()
    {
        EnabledDisabledCollider(false);

        // The last box is reported in the same step as the win, and must not cut the cheer short.
        if (!cheers) anim.SetTrigger("Idle");
    }
}
