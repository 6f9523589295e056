namespace Machines.Engine;

public enum LoopType
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// Something that runs for a while and reports its end. It plays from the moment it is made, reads its start value
/// at its first step, and ends silently with its owner. Its settings are chained from <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween : IAwaited
{
    internal Action? Started, Updated, LoopEnded, Completed, Paused;
    internal Ease Ease = Ease.OutQuad;
    internal LoopType LoopType;
    internal int Loops = 1;
    internal float Delay;
    internal bool RealTime, SpeedBased, OutlastsKillAll;
    internal object? Id;
    internal IPerishable Owner = Stage.Active;

    /// <summary>A delayed call doesn't count the step in which it was made.</summary>
    internal long BornOnStep;

    /// <summary>The node that it moves, if any. It ends with that too.</summary>
    internal Node? Target;

    /// <summary>The sequence that advances this tween in place of the frame loop.</summary>
    internal Sequence? Parent;

    bool ended, paused, begun;

    /// <summary>Neither finished nor killed. Already false inside the completion callback.</summary>
    public bool IsActive => !ended && !Owner.IsDestroyed && Target?.IsDestroyed != true && Parent?.IsActive != false;

    public bool IsPlaying => IsActive && !paused;

    bool IAwaited.IsPending => IsActive;

    private protected int Loop { get; private set; }

    public void Play() => paused = false;

    public void Pause()
    {
        if (!IsPlaying) return;

        paused = true;
        Log.Guard(Paused);
    }

    /// <summary>Ends the tween. With <paramref name="complete"/>, a finite one first jumps to its end and reports it.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && Loops >= 0) Advance(float.MaxValue);
        ended = true;
    }

    /// <summary>Moves on by some seconds, and answers how many of them were left over at the end.</summary>
    internal float Advance(float seconds)
    {
        if (!begun)
        {
            var waited = MathF.Min(Delay, seconds);
            Delay -= waited;
            seconds -= waited;
            if (Delay > Clock.Tolerance) return 0;

            begun = true;
            Begin();
            Log.Guard(Started);
        }

        while (IsActive)
        {
            var before = seconds;
            var loopEnded = RunLoop(ref seconds);
            Log.Guard(Updated);
            if (!loopEnded || !IsActive) break;

            Loop++;
            ended = Loops >= 0 && Loop >= Loops;
            Log.Guard(LoopEnded);
            if (Loops >= 0 && Loop >= Loops)
            {
                Log.Guard(Completed);
                return seconds;
            }

            // An endless tween whose loop takes no time must not spin for ever.
            if (seconds <= 0 || (Loops < 0 && seconds == before)) break;
        }

        return 0;
    }

    private protected virtual void Begin() { }

    /// <summary>Spends seconds on the current loop; true when the loop has ended.</summary>
    private protected abstract bool RunLoop(ref float seconds);
}
