namespace Machines.Tests;

/// <summary>Runs for tests to start from.</summary>
static class Runs
{
    /// <summary>The engine alone, with an empty scene "A" open and "B" ready to load. The camera sees 72 pixels to a unit.</summary>
    public static Run Bare(HeadlessHost? host = null) =>
        new(host, new() { StartScene = "A", Scenes = { ["A"] = () => Camera.Create(), ["B"] = () => Camera.Create() } });

    /// <summary>The framework and the kit, started and settled in an empty "MainMenu". "Map" and "MapSkip" are empty too.</summary>
    public static Run Framework(HeadlessHost? host = null, Action<GameSetup>? adjust = null)
    {
        var setup = ShellSetup.Create();
        foreach (var scene in (string[])["MainMenu", "Map", "MapSkip"]) setup.Scenes[scene] = () => Camera.Create();
        adjust?.Invoke(setup);
        var run = new Run(host, setup);
        run.Wait(1.5f);
        return run;
    }

    /// <summary>Lays a file over the shipped assets, for this host only.</summary>
    public static HeadlessHost WithAsset(this HeadlessHost host, string path, string content)
    {
        var overlay = Path.Combine(host.DataFolder, "assets");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(overlay, path))!);
        File.WriteAllText(Path.Combine(overlay, path), content);
        host.Assets = new(overlay, AssetStore.ShippedFolder);
        return host;
    }

    /// <summary>Ends a run as a user would, and answers a host that starts with what it has saved.</summary>
    public static HeadlessHost Restart(this Run run)
    {
        run.Game.Close();
        run.KeepsData = true;
        run.Dispose();
        return new() { DataFolder = run.Host.DataFolder, Seed = run.Host.Seed + 1 };
    }

    /// <summary>Lets a bot play until the condition holds, which is watched for so many seconds before each of its moves.</summary>
    public static void PlayUntil<TBot>(this Run run, Func<bool> condition, float pause) where TBot : Bot, new()
    {
        var bot = new TBot().Join(run);
        while (!run.TryWaitUntil(condition, within: pause)) bot.Move();
    }

    /// <summary>How many log lines hold a text.</summary>
    public static int Logged(this Run run, string text) => run.Host.Entries.Count(entry => entry.Message.Contains(text));

    /// <summary>The phrases spoken so far, in order.</summary>
    public static List<string> Spoken(this Run run) => run.Heard.FindAll(clip => clip is ['p' or 'n', '-', ..]);
}
