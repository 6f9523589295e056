using System.Diagnostics;

namespace Machines.Desktop;

/// <summary>Turns the passing of real time into fixed steps, whatever the display's rate.</summary>
public sealed class FramePace
{
    /// <summary>After a stall the game falls behind the wall clock rather than racing to catch up.</summary>
    const int MostSteps = 4;

    /// <summary>A step may come this share early, so that a 60 Hz display gets exactly one a frame despite jitter.</summary>
    const double Early = 0.2;

    long last = Stopwatch.GetTimestamp();
    double owed;

    /// <summary>Sleeps until at least one step is due, and answers how many are.</summary>
    public int WaitForSteps()
    {
        while (true)
        {
            var now = Stopwatch.GetTimestamp();
            owed = Math.Min(MostSteps, owed + Stopwatch.GetElapsedTime(last, now).TotalSeconds / Clock.Step);
            last = now;
            var steps = (int)(owed + Early);
            owed -= steps;
            if (steps > 0) return steps;

            Thread.Sleep(1);
        }
    }
}
