namespace Excavators;

/// <summary>One excavator's cycle: take, hold, drop, and get ready again. All excavators of a scene raise the same events.</summary>
public sealed class ExcavatorController : Component
{
    /// <summary>Seconds into a take, at an animation speed of 1.</summary>
    public const float DigTime = 2, FullTime = 4.333f;

    /// <summary>Seconds into a drop, at an animation speed of 1.</summary>
    public const float ReleaseTime = 1.2f;

    /// <summary>Real seconds from the release until the next take is accepted.</summary>
    public const float RestSeconds = 1.6f;

    /// <summary>The scale of the earth in a full bucket.</summary>
    public const float FullBucket = 4;

    const int ReadyAgainId = 5;

    public static readonly Signal takeStart = new(), takeEnd = new(), dropStart = new(), dropEnd = new();

    /// <summary>The earth leaves the bucket, at this point.</summary>
    public static readonly Signal<Node> drop = new();

    public required Animator animation { get; init; }

    public bool isAutoDrop { get; init; }

    public required Particles groundSmoke { get; init; }

    public required Particles smoke { get; init; }

    /// <summary>The earth in the bucket.</summary>
    public required Node dust { get; init; }

    public required Node posGenerateGround { get; init; }

    public bool CanTake { get; set; } = true;

    float Speed => animation.TimeScale;

    /// <summary>Keeps every excavator that has just dropped from getting ready again.</summary>
    public static void KillTween() => Tweens.Kill(ReadyAgainId);

    public void Take()
    {
        if (!CanTake) return;

        takeStart.Raise();
        Node.Order = Orders.Digging;
        CanTake = false;
        animation.SetTrigger("Take");
        Sequence().Wait(DigTime / Speed).Call(DustActivate).Wait((FullTime - DigTime) / Speed).Call(EndTake);
    }

    public void DustActivate()
    {
        Sfx.Play("Soberaet zemly");
        smoke.Play();
        dust.ScaleTo(FullBucket, 1);
    }

    /// <summary>Has no guard: the caller sees to it that the bucket is full.</summary>
    public void DropStart()
    {
        dropStart.Raise();
        animation.SetTrigger("Drop");
        Sequence().Wait(ReleaseTime / Speed).Call(Drop);
    }

    public void Drop()
    {
        groundSmoke.Play();
        dust.ScaleTo(0, 1);
        Node.Order = Orders.Dropping;
        drop.Raise(posGenerateGround);
        After(RestSeconds, () =>
        {
            CanTake = true;
            dropEnd.Raise();
        }).SetId(ReadyAgainId);
    }

    protected override void OnEnable()
    {
        Listen(LevelExcavatorsControllerPartTwo.heapInRoad, On_LevelExcavatorsControllerPartTwo_heapInRoad);
        Listen(LevelExcavatorsControllerPartTwo.buldoserMoved, On_LevelExcavatorsControllerPartTwo_buldoserMoved);
    }

    static void On_LevelExcavatorsControllerPartTwo_heapInRoad() => KillTween();

    void On_LevelExcavatorsControllerPartTwo_buldoserMoved() => CanTake = true;

    void EndTake()
    {
        takeEnd.Raise();
        if (isAutoDrop) DropStart();
    }
}
