namespace Tavix.Utility;

/// <summary>Removes its node a while after <see cref="OnStart"/> is invoked.</summary>
public sealed class DestroyWithDelay(float seconds = 3) : Component
{
    public new void OnStart() => Node.Destroy(seconds);
}
