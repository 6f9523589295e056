namespace Tavix;

/// <summary>Runs actions on the main thread at the next frame. The one way in for other threads.</summary>
public class NextFrameCall : AgentObject<NextFrameCall>
{
    static readonly PerRun<State> state = new(() => new());

    public static void Add(Action? action) => Enqueue(action, once: false);

    /// <summary>Queues the action unless it is queued already.</summary>
    public static void AddOneTimeCall(Action? action) => Enqueue(action, once: true);

    public static bool Contains(Action action)
    {
        var queue = state.Value.queue;
        lock (queue) return queue.Exists(entry => entry.Action == action);
    }

    /// <summary>Saves the preferences at the next frame, once however often it is asked.</summary>
    public static void SavePrefs() => AddOneTimeCall(Preferences.Save);

    protected override void OnUpdate()
    {
        var calls = state.Value;
        if (!calls.pending) return;

        // What was queued earlier in this very frame waits, wherever the agent stands in the update order.
        lock (calls.queue)
        {
            var due = 0;
            while (due < calls.queue.Count && calls.queue[due].Frame < Clock.Steps) calls.buffer.Add(calls.queue[due++].Action);
            calls.queue.RemoveRange(0, due);
            calls.pending = calls.queue.Count > 0;
        }

        foreach (var action in calls.buffer) Utils.Try(action, "NextFramecall");
        calls.buffer.Clear();
    }

    static void Enqueue(Action? action, bool once)
    {
        if (action is null)
        {
            Log.Error("NextFrameCall Add empty Action");
            return;
        }

        var calls = state.Value;
        lock (calls.queue)
        {
            if (once && Contains(action)) return;

            calls.queue.Add((action, Clock.Steps));
            calls.pending = true;
        }

        if (agent is null) Utils.Try(MakeAgent, "NextFrameCall");
    }

    static void MakeAgent()
    {
        if (!Game.IsMainThread) throw new InvalidOperationException("An agent can be made on the main thread only.");
        CheckAgent();
    }

    sealed class State
    {
        public readonly List<(Action Action, long Frame)> queue = new(8);
        public readonly List<Action> buffer = new(8);
        public volatile bool pending;
    }
}

public sealed class MainThreadDispatcher : NextFrameCall
{
    public static void Enqueue(Action action) => Add(action);
}
