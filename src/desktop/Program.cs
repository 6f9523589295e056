using Machines.Shell;

namespace Machines.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        _ = Task.Run(() => ShellSetup.ReadAhead(new(AssetStore.ShippedFolder)));
        using var window = GameWindow.Open(out var problem);
        if (window is null)
        {
            Console.Error.WriteLine($"{GameWindow.Title} needs a display: {problem}");
            return 1;
        }

        using var speaker = new SoundDevice();
        var host = new DesktopHost(window, speaker.Mixer) { Verbose = arguments.Contains("--verbose") };
        using var game = new Game(host, GameCatalog.Create());
        game.Start();

        var pace = new FramePace();
        while (window.Pump(game) && !host.QuitRequested)
        {
            var steps = pace.WaitForSteps();
            if (game.IsSuspended) continue;

            for (var i = 0; i < steps; i++) game.Step();
            window.Draw();
        }

        game.Close();
        return 0;
    }
}
