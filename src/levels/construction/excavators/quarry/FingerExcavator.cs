namespace Excavators;

/// <summary>The opening hint: the hand taps on either side of the truck, to show that it comes when called.</summary>
public sealed class FingerExcavator(Vector2 pos1, Vector2 pos2) : HandHint
{
    const float SecondsEach = 2;

    public void PlayFinger(Vector2 pos) => Show(new Tap(pos).SetLoops(-1));

    protected override void OnEnable() => Listen(CarbageTruckExcavatorsController.GarbageMove, StopFinger);

    protected override void OnStart() => Sequence()
        .Wait(1)
        .Call(() => PlayFinger(pos1))
        .Wait(SecondsEach)
        .Call(() => PlayFinger(pos2))
        .Wait(SecondsEach)
        .Call(StopFinger);
}
