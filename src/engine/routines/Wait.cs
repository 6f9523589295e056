namespace Machines.Engine;

/// <summary>A pause for a routine to yield. It holds no state, so one can be yielded again and again.</summary>
public sealed class Wait
{
    /// <summary>Resumes at the end of the current step, after the late updates.</summary>
    public static readonly Wait EndOfStep = new(0, realTime: true);

    Wait(float duration, bool realTime) => (Duration, RealTime) = (duration, realTime);

    internal float Duration { get; }

    internal bool RealTime { get; }

    public static Wait Seconds(float seconds) => new(seconds, realTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, realTime: true);

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition()) yield return null;
    }
}
