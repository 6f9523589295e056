namespace Machines.Engine;

/// <summary>
/// Steps that run one after another. Each step's tween is made only when its turn comes, so it starts from
/// wherever the steps before left things. Pausing or killing the sequence does the same to the running step.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<Action> steps = [];
    readonly List<Tween> running = [];
    int next;

    internal Sequence() { }

    /// <summary>Runs tweens side by side, and goes on when the last has ended.</summary>
    public Sequence Then(params Func<Tween>[] makers) => Call(() =>
    {
        foreach (var make in makers) Adopt(make());
    });

    public Sequence Wait(float seconds) => Wait(() => seconds);

    /// <summary>Runs an action that answers how long to wait, such as speaking a phrase.</summary>
    public Sequence Wait(Func<float> seconds) => Call(() => Adopt(new DelayedCall(seconds())));

    public Sequence Call(Action action)
    {
        steps.Add(action);
        return this;
    }

    private protected override bool RunLoop(ref float seconds)
    {
        while (IsActive)
        {
            var spare = seconds;
            for (var i = 0; i < running.Count && IsActive; i++)
                if (running[i].IsActive) spare = MathF.Min(spare, running[i].Advance(seconds));
            seconds = spare;
            if (running.Exists(static step => step.IsActive)) return false;

            running.Clear();
            if (next == steps.Count)
            {
                next = 0;
                return true;
            }

            if (IsActive) Log.Guard(steps[next++]);
        }

        return false;
    }

    void Adopt(Tween step)
    {
        step.Parent = this;
        running.Add(step);
    }
}
