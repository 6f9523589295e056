namespace Machines.Engine;

/// <summary>A tween that moves nothing: it only waits, and then reports its end.</summary>
sealed class DelayedCall(float seconds) : TimedTween(seconds)
{
    private protected override void Apply(float way) { }
}
