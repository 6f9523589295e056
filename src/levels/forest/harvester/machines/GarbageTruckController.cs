namespace Harvester;

/// <summary>The truck for branches. It takes one tap for each load, and its leaving frees the seedlings.</summary>
public sealed class GarbageTruckController() : ForestTruck(away: 10), IPressHandler
{
    const float inkrementStepFilled = 0.33f;

    /// <summary>The fill at which the lowest heap shows, and the step to each higher one.</summary>
    const float FirstHeap = 0.4f, HeapBand = 0.2f;

    public static readonly Signal StandInPositionInPlay = new(), StandInPositionOutPlay = new();
    public static readonly Signal ActivateSeedling = new(), TapOnGarbage = new();

    bool isTwo;

    /// <summary>Three heaps of branches in the body, from the lowest.</summary>
    public required IReadOnlyList<Node> Heaps { get; init; }

    public required Particles Needles { get; init; }

    Collider coll => Node.Get<Collider>();

    public void AudioHint() => Level.Phrase("p-45");

    void IPressHandler.OnPointerDown()
    {
        TapOnGarbage.Raise();
        animation.SetTrigger("Hop");
        coll.Enabled = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(TimberCarierController.MustGoGarbageTruck, Arrive);
        Listen(HarvesterController.TakeBranches, () => coll.Enabled = true);
        Listen(HarvesterController.DropBranches, TakeLoad);
    }

    protected override void OnStart()
    {
        base.OnStart();
        isTwo = Level.IsTwo;
    }

    void Arrive() => DriveIn().OnComplete(() => Announce(StandInPositionInPlay, "p-43", "p-44"));

    void TakeLoad()
    {
        if (!isTwo && Level.countTapOnBranches == 0) Level.PhraseOneTime("p-42");
        indicator.Fill += inkrementStepFilled;
        Needles.Play();
        if (indicator.Fill is >= FirstHeap and < 1)
        {
            var heap = Heaps[(int)((indicator.Fill - FirstHeap) / HeapBand)];
            heap.Active = true;
            heap.ScaleTo(1, 0.2f);
        }

        if (Level.countTapOnBranches > 1) After(1, Leave);
    }

    void Leave()
    {
        ActivateSeedling.Raise();
        DriveOut().OnComplete(() => Announce(StandInPositionOutPlay, "p-46", isTwo ? "p-47" : "p-133"));
    }

    void Announce(Signal arrival, string news, string request)
    {
        arrival.Raise();
        var loadsBefore = Level.countTapOnBranches;
        After(Level.PhraseOneTime(news) + 0.7f, () =>
        {
            // A quick child may have done it already.
            if (Level.countTapOnBranches == loadsBefore) Level.PhraseOneTime(request);
        });
    }
}
