namespace Workshop;

/// <summary>One board of the gear puzzle.</summary>
public sealed class LevelInfoCogwheel(IReadOnlyList<AxisController> axles) : Component
{
    /// <summary>In the order of the chain, from the main axle.</summary>
    public IReadOnlyList<AxisController> axis => axles;
}
