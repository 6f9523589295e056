namespace Excavators;

/// <summary>Shows a two-year-old who has stopped steering how the truck is dragged.</summary>
/// <param name="array">The path of the hand.</param>
public sealed class LevelExcavatorsFinger(Vector2[] array) : IdleHints
{
    protected override int Threshold => 9;

    protected override IReadOnlyList<Func<float>> chainOfFuncts => countPlay == 0 ? [MoveGarbage] : [];

    public void Check() => StopFingers();

    /// <summary>The hint belongs to the first cycle only, so none comes after this.</summary>
    public void ResetFingerHint() => NextCycle();

    protected override void OnEnable() => Listen(CarbageTruckExcavatorsController.GarbageMove, Restart);

    float MoveGarbage()
    {
        Show(new Drag(array, 2, PathType.CatmullRom).SetLoops(-1));
        return 4;
    }
}
