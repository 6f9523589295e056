namespace Machines.Kit;

/// <summary>Widens its node's camera on screens narrower than 16:9, by <paramref name="corrVal"/> at 4:3.</summary>
public sealed class C_CamTransformTo3x4(float corrVal = 1.2f) : Component
{
    protected override void OnStart() => Node.Get<Camera>().Size += MathF.Abs((1 - Utils.GetAspectDelta(4f / 3, 16f / 9)) * corrVal);
}
