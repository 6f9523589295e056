namespace Sorter;

/// <summary>Every nine idle seconds, a hand taps a bolt or a gear and rides along with it to the edge of the belt.</summary>
public sealed class LevelSorterFinger : IdleHints
{
    Fastener? pointedAt;

    protected override int Threshold => 9;

    protected override bool Repeats => true;

    protected override IReadOnlyList<Func<float>> chainOfFuncts => [DrugSpray];

    public void ResetFingerHint() => NextCycle();

    protected override void OnEnable() => Listen(SorterController.tapOnElement, Restart);

    protected override void OnLateUpdate()
    {
        if (pointedAt is not { IsRiding: false }) return;

        pointedAt = null;
        StopFingers();
    }

    float DrugSpray()
    {
        var elementPos = Stage.FindAllTagged(Fastener.Tag).Select(node => node.Get<Fastener>());
        pointedAt = elementPos.FirstOrDefault(fastener =>
            fastener.IsRiding && (fastener.Is(SorterController.BoxesType.Bolt) || fastener.Is(SorterController.BoxesType.Gear)));

        // The hand follows the fastener without becoming its child, so it keeps its size and outlives the ride.
        if (pointedAt is not null) Show(new Tap(pointedAt.Node).SetParent(pointedAt.Node).SetLoops(-1));
        return 4;
    }
}
