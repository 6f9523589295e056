namespace Tavix;

/// <summary>The one pause switch: it stops game time and sound.</summary>
public static class PauseManager
{
    static readonly PerRun<State> run = new(() => new());

    public static event Action<bool> OnPause
    {
        add => run.Value.pauseEvent.Add(value);
        remove => run.Value.pauseEvent.Remove(value);
    }

    /// <summary>The start hook: from now on the game pauses while it is in the background.</summary>
    public static void Init()
    {
        AwakeStatic.Done(typeof(PauseManager));
        ApplicationEventAgent.OnPause += OnApplicationPause;
    }

    public static bool IsPaused() => run.Value.paused;

    public static void TogglePause() => SetPause(!IsPaused());

    /// <param name="save_state">The user chose it, so coming back from the background doesn't undo it.</param>
    public static void SetPause(bool pause, bool save_state = true)
    {
        var state = run.Value;
        if (save_state) state.game_paused = pause;
        if (state.paused == pause) return;

        Listener.Paused = state.paused = pause;
        Clock.Scale = pause ? 0 : 1;
        if (pause) CoroutineHandler.Start(UpdateTimeScale());
        state.pauseEvent.Raise(pause);
    }

    /// <summary>Overrules whoever sets the time scale during a pause.</summary>
    static IEnumerator UpdateTimeScale()
    {
        while (IsPaused())
        {
            Clock.Scale = 0;
            yield return Wait.EndOfStep;
        }
    }

    static void OnApplicationPause(bool pause)
    {
        if (!run.Value.game_paused && !AdsInterop.isFullscreenAdVisible) SetPause(pause, save_state: false);
    }

    sealed class State
    {
        public readonly SafeEvent<Action<bool>> pauseEvent = new();
        public bool paused, game_paused;
    }
}
