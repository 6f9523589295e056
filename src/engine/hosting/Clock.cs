namespace Machines.Engine;

/// <summary>The game's time, in seconds. "Real" time is the count of steps, whatever <see cref="Scale"/> is.</summary>
public static class Clock
{
    public const float Step = 1f / 60;

    /// <summary>Slack for comparing sums of steps with a duration, so that one second is exactly sixty steps.</summary>
    internal const float Tolerance = 1e-4f;

    static readonly PerRun<State> state = new(() => new());

    public static long Steps => state.Value.Steps;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale
    {
        get => state.Value.Scale;
        set => state.Value.Scale = MathF.Max(0, value);
    }

    /// <summary>The length of this step in game time.</summary>
    public static float Delta => Step * Scale;

    public static float Time => (float)Exact(realTime: false);

    public static float RealTime => (float)Exact(realTime: true);

    internal static double Exact(bool realTime) => realTime ? Steps / 60.0 : state.Value.Time;

    internal static void Tick()
    {
        var now = state.Value;
        now.Steps++;
        now.Time += now.Scale / 60.0;
    }

    sealed class State
    {
        public long Steps;
        public double Time;
        public float Scale = 1;
    }
}
