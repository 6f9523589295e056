namespace Tavix;

/// <summary>Callbacks after a delay. They end with the current scene unless they are <c>undestroyable</c>.</summary>
public static class DelayedCallHandler
{
    /// <returns>
    /// A handle for <see cref="CoroutineHandler.Stop(Routine)"/>; null for a delay shorter than a frame, which runs at the next one.
    /// </returns>
    public static Routine? Invoke(Action callback, float time, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (time >= Clock.Delta) return CoroutineHandler.Start(Pause(time, realtime), callback, !undestroyable);

        NextFrameCall.Add(callback);
        return null;
    }

    public static Routine InvokeRepeating(Action callback, float repeat_rate, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (repeat_rate <= 0) throw new ArgumentException("cannot be zero", nameof(repeat_rate));
        return CoroutineHandler.Start(Pause(repeat_rate, realtime), callback, !undestroyable, repeating: true);
    }

    public static Routine DelayedCallScaled(Action? callback, float t, bool undestroyable = false) =>
        CoroutineHandler.Start(Wait.Seconds(t), callback, !undestroyable);

    static object Pause(float seconds, bool realtime) => realtime ? CoroutineHandler.WaitRealtime(seconds) : Wait.Seconds(seconds);
}
