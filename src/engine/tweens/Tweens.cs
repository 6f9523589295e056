using System.Diagnostics.CodeAnalysis;

namespace Machines.Engine;

/// <summary>Makes and runs the tweens that belong to no node. Those that move a node are in <see cref="NodeTweens"/>.</summary>
public static class Tweens
{
    static readonly PerRun<State> state = new(() => new());

    internal static List<Tween> All => state.Value.All;

    /// <summary>A delayed call, in real time. Calls that fall due in one step fire in the order of their due times.</summary>
    public static Tween After(float seconds, Action action) => Run(new DelayedCall(seconds)).SetRealTime().OnComplete(action);

    public static Sequence Sequence() => Run(new Sequence());

    public static Tween Value(float from, float to, float seconds, Action<float>? set = null) =>
        Run(new ValueTween(() => new(from, 0), value => set?.Invoke(value.X), _ => new(to, 0), seconds));

    /// <summary>True while the tween exists and plays.</summary>
    public static bool IsRunning([NotNullWhen(true)] this Tween? tween) => tween is { IsPlaying: true };

    public static void Kill(object id) => KillWhere(tween => id.Equals(tween.Id));

    public static void KillAll() => KillWhere(static tween => !tween.OutlastsKillAll);

    /// <summary>Ends the tweens that move this node or belong to it.</summary>
    public static void KillTweens(this Node node) =>
        KillWhere(tween => (tween.Owner == node || tween.Target == node) && !tween.OutlastsKillAll);

    /// <summary>Pauses what is playing, and answers those tweens so that just they can be resumed.</summary>
    public static List<Tween> PauseAll()
    {
        var playing = All.FindAll(static tween => tween is { IsPlaying: true, Parent: null });
        playing.ForEach(static tween => tween.Pause());
        return playing;
    }

    internal static T Run<T>(T tween) where T : Tween
    {
        tween.BornOnStep = Clock.Steps;
        All.Add(tween);
        return tween;
    }

    internal static void Advance()
    {
        var (all, due) = (All, state.Value.Due);
        var step = Clock.Steps;
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var tween = all[i];
            var seconds = tween.RealTime ? Clock.Step : Clock.Delta;
            if (!tween.IsPlaying || tween.Parent is not null || seconds == 0) continue;

            if (tween is not DelayedCall call) Spend(tween, seconds);
            else if (call.BornOnStep == step) continue;
            else if (call.Remaining > seconds + Clock.Tolerance) Spend(call, seconds);
            else due.Insert(CountDueBefore(due, call), call);
        }

        foreach (var call in due)
            if (call.IsPlaying) Spend(call, call.Remaining);
        due.Clear();
        all.RemoveAll(static tween => !tween.IsActive);
    }

    static int CountDueBefore(List<DelayedCall> due, DelayedCall call)
    {
        var count = 0;
        while (count < due.Count && due[count].Remaining <= call.Remaining) count++;
        return count;
    }

    static void Spend(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Exception(exception);
        }
    }

    static void KillWhere(Predicate<Tween> doomed)
    {
        foreach (var tween in All)
            if (doomed(tween)) tween.Kill();
    }

    sealed class State
    {
        public readonly List<Tween> All = [];
        public readonly List<DelayedCall> Due = [];
    }
}
