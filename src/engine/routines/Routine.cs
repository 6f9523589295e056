/*
 * Keeps the started iterators in one list and resumes those that are due. Begin runs a routine to
 * its first yield at once; from then on AdvanceAll, in an ordinary or an end-of-step pass, asks
 * IsDue and calls Resume, which records the next thing to wait for through Await.
 */
namespace Machines.Engine;

/// <summary>
/// An iterator that resumes over steps. It may yield null (wait one step), a <see cref="Wait"/>, an <see cref="IAwaited"/>
/// such as a tween or another routine, or a nested iterator, whose first step runs at once.
/// </summary>
public sealed class Routine : IAwaited
{
    static readonly PerRun<List<Routine>> all = new(() => []);

    readonly Stack<IEnumerator> nesting = [];
    object? awaited;
    long yieldedOnStep;
    double dueTime;

    internal Routine(IEnumerator steps) => nesting.Push(Steps = steps);

    public bool IsRunning { get; private set; } = true;

    bool IAwaited.IsPending => IsRunning;

    internal IEnumerator Steps { get; }

    public void Stop() => IsRunning = false;

    internal static void AdvanceAll(bool endOfStep)
    {
        var routines = all.Value;
        // The count is taken beforehand because a resumed routine may begin others, which join the
        // end having already run to their first yield.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].IsDue(endOfStep)) routines[i].Resume();
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    internal void Begin()
    {
        all.Value.Add(this);
        Resume();
    }

    bool IsDue(bool endOfStep)
    {
        if (!IsRunning || endOfStep != (awaited == Wait.EndOfStep)) return false;
        if (endOfStep) return true;

        // Whatever was yielded in step 7, even null, this pass can't resume the routine before
        // step 8.
        return Clock.Steps > yieldedOnStep && awaited switch
        {
            Wait wait => Clock.Exact(wait.RealTime) >= dueTime - Clock.Tolerance,
            IAwaited other => !other.IsPending,
            _ => true,
        };
    }

    void Resume()
    {
        try
        {
            while (IsRunning && nesting.TryPeek(out var steps))
            {
                // When a nested iterator ends, the loop carries on with its parent in the same
                // step.
                if (!steps.MoveNext()) nesting.Pop();
                else if (steps.Current is IEnumerator nested) nesting.Push(nested);
                else
                {
                    Await(steps.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            // A failure at any depth ends the whole routine, and the stop below also releases
            // whoever awaits it.
            Log.Exception(exception);
        }

        Stop();
    }

    void Await(object? item)
    {
        awaited = item;
        yieldedOnStep = Clock.Steps;
        if (item is Wait wait) dueTime = Clock.Exact(wait.RealTime) + wait.Duration;
    }
}
