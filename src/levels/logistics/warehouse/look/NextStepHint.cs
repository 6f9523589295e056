namespace Warehouse;

/// <summary>Points a child who has stopped playing at what to touch next.</summary>
/// <param name="nextStep">Answers null while there is nothing to touch.</param>
public sealed class NextStepHint(Func<Node?> nextStep) : IdleHints
{
    public Node? Target => nextStep();

    protected override int Threshold => WarehouseAge.IsTwo ? 6 : 8;

    protected override bool Repeats => true;

    protected override IReadOnlyList<Func<float>> chainOfFuncts => [PointAtTarget];

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Pointer.WasPressed || Pointer.WasReleased) Restart();
    }

    float PointAtTarget()
    {
        if (!Pointer.IsHeld && Target is { } target) Show(new Tap(target).SetParent(target).SetLoops(-1));
        return 0;
    }
}
