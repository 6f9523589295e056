namespace Machines.Play;

/// <summary>Thrown when a run can't reach what was asked of it.</summary>
public sealed class PlayFailure(string message) : Exception(message);

/// <summary>One run of the real game from a cold start, stepped by hand. Only one can be alive on a thread.</summary>
public sealed class Run : IDisposable
{
    /// <param name="setup">The whole game by default.</param>
    public Run(HeadlessHost? host = null, GameSetup? setup = null)
    {
        Host = host ?? new();
        Game = new(Host, setup ?? GameCatalog.Create());
        Child = new(this);
        SoundSource.Started.Add(source => Heard.Add(source.Clip!.Name));
        Game.Start();
    }

    /// <summary>Raised around every step, for filming and measuring.</summary>
    public event Action? Stepping, Stepped;

    public HeadlessHost Host { get; }

    public Game Game { get; }

    public Child Child { get; }

    /// <summary>The name of every clip started so far.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Game seconds after which a step fails, so that a stuck game ends its run.</summary>
    public float Deadline { get; set; } = float.PositiveInfinity;

    /// <summary>Leaves the saved data for another run.</summary>
    public bool KeepsData { get; set; }

    public Scenes Scene => SceneLoader.GetCurrentScene();

    /// <summary>No scene change is under way, and the cover is off.</summary>
    public bool IsSettled => !SceneLoader.IsLoadingLevel() && ServiceFade.Opacity == 0;

    /// <summary>The score, once a result panel has counted it up.</summary>
    public int? Coins => Stage.Find<ResultView>()?.Coins;

    /// <summary>Every exception, also those that were caught and logged, and every missing clip, picture or animation.</summary>
    public IEnumerable<LogEntry> Faults => Host.Entries.Where(entry => entry.Kind >= LogKind.Missing);

    string? LastError => Host.Entries.FindLast(entry => entry.Kind == LogKind.Error).Message;

    /// <summary>Starts cold in a scene of one's choice, as if the age had been picked in the menu.</summary>
    public static Run In(Scenes scene, int? age = null, int seed = 1, GameSetup? setup = null) =>
        new Run(new() { Seed = seed }, setup).Enter(scene, age);

    /// <summary>Goes to a scene, and returns once it has started. At a cold start it takes the menu's place.</summary>
    public Run Enter(Scenes scene, int? age = null)
    {
        if (!Stage.CanLoad(scene.ToString())) throw new PlayFailure($"the game has no scene {scene}");
        if (age is { } years) BufferManager.SetVar(BufferManagerData.Vars.Age, years);
        if (Clock.Steps == 0) Step();

        if (SceneLoader.IsLoadingLevel()) SceneLoader.SetTargetScene(scene.ToString());
        else SceneLoader.SwitchToScene(scene);
        WaitUntil(() => !SceneLoader.IsLoadingLevel());
        return this;
    }

    public void Step()
    {
        if (Clock.RealTime > Deadline) throw new PlayFailure($"still in {Stage.Active.Name} when time ran out. {LastError}");

        Stepping?.Invoke();
        Game.Step();
        Stepped?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var steps = MathF.Round(seconds / Clock.Step); steps > 0; steps--) Step();
    }

    /// <summary>Steps until the condition holds; fails when it doesn't in time.</summary>
    public void WaitUntil(Func<bool> condition, float within = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, within)) throw new PlayFailure($"waited {within} s in {Stage.Active.Name} for {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float within)
    {
        for (var end = Clock.RealTime + within; !condition(); Step())
            if (Clock.RealTime >= end) return false;
        return true;
    }

    public void ThrowOnFaults()
    {
        if (Faults.Select(fault => fault.Exception?.ToString() ?? fault.Message).FirstOrDefault() is { } first)
            throw new PlayFailure(first);
    }

    public void Dispose()
    {
        Game.Dispose();
        if (!KeepsData && Directory.Exists(Host.DataFolder)) Directory.Delete(Host.DataFolder, recursive: true);
    }
}
