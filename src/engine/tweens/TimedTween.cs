namespace Machines.Engine;

/// <summary>A tween whose loops each last a fixed time.</summary>
public abstract class TimedTween : Tween
{
    // A long tween sums thousands of steps; in single precision it would end a step early or late.
    double elapsed;

    private protected TimedTween(float seconds) => Duration = MathF.Max(0, seconds);

    internal float Remaining => Delay + (float)(Duration - elapsed);

    private protected float Duration { get; private set; }

    /// <summary>Turns a speed into a duration, once the length of the way is known.</summary>
    private protected void Measure(float distance)
    {
        if (SpeedBased) Duration = Duration > 0 ? distance / Duration : 0;
    }

    /// <summary>Shows the state at a share of the way: 0 to 1, and beyond in incremental loops.</summary>
    private protected abstract void Apply(float way);

    private protected sealed override bool RunLoop(ref float seconds)
    {
        var left = (float)(Duration - elapsed);
        var ends = seconds >= left - Clock.Tolerance;
        elapsed = ends ? 0 : elapsed + seconds;
        seconds = ends ? MathF.Max(0, seconds - left) : 0;

        var time = ends ? 1 : (float)(elapsed / Duration);
        var backwards = LoopType == LoopType.Yoyo && Loop % 2 == 1;
        Apply(Ease.At(backwards ? 1 - time : time) + (LoopType == LoopType.Incremental ? Loop : 0));
        return ends;
    }
}
