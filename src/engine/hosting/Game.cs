namespace Machines.Engine;

/// <summary>
/// One run of the game, from a cold start. All state lives here, so the engine's static faces
/// (<see cref="Clock"/>, <see cref="Stage"/>, <see cref="Tweens"/>, ...) speak of the run on the calling thread.
/// </summary>
public sealed class Game : IDisposable
{
    // The thread's own field is the fast path; the flowing one reaches work that the run hands to other threads.
    [ThreadStatic]
    static Game? onThisThread;
    static readonly AsyncLocal<Game?> flowing = new();

    public static readonly Signal<bool> PauseChanged = new();
    public static readonly Signal<bool> FocusChanged = new();
    public static readonly Signal Quitting = new();

    readonly IHost host;
    readonly GameSetup setup;

    public Game(IHost host, GameSetup setup)
    {
        this.host = host;
        this.setup = setup;
        onThisThread = flowing.Value = this;
    }

    public static Game Current => onThisThread ?? flowing.Value ?? throw new InvalidOperationException("No game is running.");

    public static IHost Host => Current.host;

    public static bool IsMainThread => onThisThread is not null;

    public static GameSetup Setup => Current.setup;

    public InputQueue Input { get; } = new();

    /// <summary>True while the window is minimised; no step is taken then.</summary>
    public bool IsSuspended { get; private set; }

    internal RunSlots Slots { get; } = new();

    internal ComponentLoop Components { get; } = new();

    public void Start()
    {
        setup.BeforeFirstScene.ForEach(Log.Guard);
        Stage.Open(setup.StartScene, LoadMode.Single);
        setup.AfterFirstScene.ForEach(Log.Guard);
    }

    /// <summary>Advances the game by <see cref="Clock.Step"/> seconds.</summary>
    public void Step()
    {
        if (IsSuspended) return;

        Clock.Tick();
        SoundSource.AdvanceAll();
        Stage.AdvanceLoads();
        Components.Start();
        ContactTracker.Advance();
        Keyboard.Read(Input);
        Pointer.Read(Input);
        Components.Update();
        Tweens.Advance();
        Routine.AdvanceAll(endOfStep: false);
        Components.Start();
        Components.Animate();
        Components.LateUpdate();
        Routine.AdvanceAll(endOfStep: true);
        Components.Sweep();
    }

    public void Suspend(bool suspended)
    {
        if (suspended == IsSuspended) return;

        IsSuspended = suspended;
        Input.Release();
        host.Mixer?.Suspend(suspended);
        Log.Guard(() => PauseChanged.Raise(suspended));
    }

    public void Focus(bool focused)
    {
        if (!focused) Input.Release();
        Log.Guard(() => FocusChanged.Raise(focused));
    }

    /// <summary>Tells the game that it is being closed, and keeps what it has not saved yet.</summary>
    public void Close()
    {
        Log.Guard(Quitting.Raise);
        Log.Tally("the game closed");
        Preferences.Save();
    }

    public void Dispose()
    {
        if (onThisThread == this) onThisThread = flowing.Value = null;
    }
}
