namespace Excavators;

/// <summary>The first visit's first truck. It waits for its clod however long that takes, and the clod doesn't count.</summary>
public sealed class GarbageTruckTutorial : GarbageTruckExcavatorsControllerPartTwo
{
    public static readonly Signal stopCarTutorial = new(), carMovedOut = new();

    protected override void Stop() => stopCarTutorial.Raise();

    protected override void OnLoaded() => Move();

    protected override void OnMovedOut() => carMovedOut.Raise();
}
