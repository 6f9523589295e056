namespace Machines.Engine;

/// <summary>The settings that hold for every sound at once.</summary>
public static class Listener
{
    static readonly PerRun<float> volume = new(() => 1);
    static readonly PerRun<bool> paused = new();

    public static float Volume
    {
        get => volume.Value;
        set => volume.Value = Math.Clamp(value, 0, 1);
    }

    /// <summary>Holds every source still, except those that ignore the pause.</summary>
    public static bool Paused
    {
        get => paused.Value;
        set => paused.Value = value;
    }
}
