/*
 * Opens the window and sound, then loops: pump events, wait until steps are due, advance the game
 * by that many, draw once. The using declarations dispose in reverse, so the game goes before the
 * speaker and window it uses.
 */
using Machines.Shell;
using Tavix;

namespace Machines.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        var assets = new AssetStore(AssetStore.ShippedFolder);
        _ = Task.Run(() => Art.WarmUp(assets, MainMenuScene.Drawings));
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

        var (pace, tourRead) = (new FramePace(), false);
        while (window.Pump(game) && !host.QuitRequested)
        {
            var steps = pace.WaitForSteps();
            // Checked after the wait, so that a suspended game neither spins the loop nor saves up
            // the time for later.
            if (game.IsSuspended) continue;

            for (var i = 0; i < steps; i++) game.Step();
            window.Draw();

            // The tour follows the menu. Read before the menu is up, its drawings would slow the start.
            if (tourRead || Stage.Active.Name != nameof(Scenes.MainMenu)) continue;

            tourRead = true;
            // Runs in the background, so frames go on while the map's drawings load.
            _ = Task.Run(() => Art.WarmUp(assets, MapScenes.Drawings));
        }

        game.Close();
        return 0;
    }
}
