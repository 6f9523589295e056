namespace Machines.Kit;

public static class Repeating
{
    /// <summary>A routine that calls an action until it is stopped: first at once or after some seconds, then at an interval.</summary>
    public static IEnumerator Call(Action action, float every, float after = 0)
    {
        if (after > 0) yield return Wait.Seconds(after);

        var interval = Wait.Seconds(every);
        while (true)
        {
            action();
            yield return interval;
        }
    }
}
