/*
 * Gives the command line its verbs for playing, measuring and drawing the game without a person.
 * Main declares them; Doing wraps each action so that a PlayFailure becomes a printed line and
 * exit code 1. Playing builds on Doing for the verbs that need a run: it adds the common options,
 * sets up host, run, film and window, and reports the outcome. Show ties a run to a window when
 * one is asked for.
 */
using System.CommandLine;

namespace Machines.Play;

static class Program
{
    /// <summary>
    /// These options are shared by all the commands made with Playing, which adds them and reads
    /// most of them itself. Age is read by the actions.
    /// </summary>
    static readonly Option<int> Age = new("--age") { Description = "2 or 5.", DefaultValueFactory = _ => 5 };
    static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    static readonly Option<float> Mash = new("--mash") { Description = "Seconds of random pounding before the bot starts." };
    static readonly Option<string> FilmFolder = new("--film") { Description = "A folder for numbered frames and a contact sheet." };
    static readonly Option<float> Every = new("--every") { Description = "Seconds between filmed frames.", DefaultValueFactory = _ => 1 };
    static readonly Option<string> Language = new("--language") { DefaultValueFactory = _ => "English" };
    static readonly Option<bool> Window = new("--window") { Description = "Shows the run, in real time and with sound." };

    static int Main(string[] arguments)
    {
        // The help text lists the bots found by their type, so a new bot appears there by itself.
        var name = new Argument<string>("name") { Description = string.Join(' ', Bot.All().Select(bot => bot.Name)) };
        var scene = new Argument<Scenes>("scene");
        var script = new Option<string>("--do")
        {
            Description = "wait 5; tap 640,360; hold 900,600 2; drag 300,400 700,400 0.5; key Escape; shot a.png",
        };
        var names = new Argument<string[]>("names");
        var laps = new Option<int>("--laps") { DefaultValueFactory = _ => 1 };
        var hours = new Option<float>("--hours") { Description = "Of game time.", DefaultValueFactory = _ => 1 };
        var output = new Option<string>("--out") { DefaultValueFactory = _ => "proof.png" };

        return new RootCommand("Plays Dorvin's Machines without a child.")
        {
            Playing(new("level", "Plays one level to its end.") { name, Mash }, (given, run) =>
                new Player(run, given.GetValue(Mash)).Level(Bot.Named(given.GetValue(name)!), given.GetValue(Age))),
            Playing(new("game", "Plays from a cold start until all nine levels are scored.") { Mash }, (given, run) =>
                new Player(run, given.GetValue(Mash)).WholeGame(given.GetValue(Age))),
            Playing(new("pound", "Pounds the game, home and Escape too, then plays it to its end.") { hours }, (given, run) =>
            {
                // The same run goes on afterwards, so the whole game must be playable from
                // whatever state the pounding left.
                new Masher(run, leavesScenes: true).Pound(3600 * given.GetValue(hours));
                return new Player(run).WholeGame(given.GetValue(Age));
            }),
            Playing(new("scene", "Plays a scene by hand, in 1280x720 view pixels.") { scene, script }, (given, run) =>
            {
                Script.Play(run, given.GetValue(scene), given.GetValue(Age), given.GetValue(script) ?? "");
                return run.Coins ?? 0;
            }),
            Doing(new("bench", "Measures levels, and \"town\", in a real window.") { names, laps }, given =>
            {
                // Waiting for the display would hide the cost of a frame behind its refresh rate.
                using var window = OpenWindow(waitsForDisplay: false);
                // With no names given, it measures the town and then each bot's level.
                var chosen = given.GetValue(names) is [_, ..] some ? some : ["town", .. Bot.All().Select(bot => bot.Name)];
                new Bench(window).Print(chosen, given.GetValue(laps));
            }),
            Doing(new("art", "Draws pictures side by side: cast/dorvin, ui/controls#home, ui/controls#*.") { names, output }, given =>
                ArtProof.Save(given.GetValue(names)!, given.GetValue(output)!)),
        }.Parse(arguments).Invoke();
    }

    static Command Doing(Command command, Action<ParseResult> action)
    {
        command.SetAction(given =>
        {
            try
            {
                action(given);
                return 0;
            }
            catch (PlayFailure failure)
            {
                Console.WriteLine($"FAILED: {failure.Message}");
                return 1;
            }
        });
        return command;
    }

    static Command Playing(Command command, Func<ParseResult, Run, int> play)
    {
        foreach (var option in (Option[])[Age, Seed, FilmFolder, Every, Language, Window]) command.Add(option);
        return Doing(command, given =>
        {
            // Disposal runs in reverse order: the film goes first, while the run it needs is
            // alive, then the run, then the speaker and the window that it used.
            using var window = given.GetValue(Window) ? OpenWindow(waitsForDisplay: true) : null;
            // Sound comes only with a window; otherwise the host's mixer is null.
            using var speaker = window is null ? null : new SoundDevice();
            var host = new HeadlessHost { Seed = given.GetValue(Seed), LanguageName = given.GetValue(Language)!, Mixer = speaker?.Mixer };
            using var run = new Run(host);
            using var film = given.GetValue(FilmFolder) is { } folder ? new Film(run, folder, given.GetValue(Every)) : null;
            if (window is not null) Show(run, window);

            try
            {
                var coins = play(given, run);
                Console.WriteLine($"finished: {Clock.RealTime:0.0} s, {coins} coins, seed {run.Host.Seed}");
            }
            catch (PlayFailure failure)
            {
                // Repeated faults are printed once, and at most twelve in all, so one that recurs
                // at every step does not flood the output.
                var faults = run.Faults.Select(entry => entry.Exception?.ToString() ?? entry.Message).Distinct().Take(12);
                foreach (var fault in faults) Console.WriteLine(fault);
                // Only the first line goes into the summary, which Doing prints after the faults
                // above. Throwing again is what gives the command its exit code of 1.
                var reason = failure.Message.Split('\n')[0];
                throw new PlayFailure($"{Clock.RealTime:0.0} s, {run.Coins ?? 0} coins, seed {host.Seed}: {reason}");
            }
        });
    }

    static GameWindow OpenWindow(bool waitsForDisplay) =>
        GameWindow.Open(out var problem, waitsForDisplay) ?? throw new PlayFailure($"no display: {problem}");

    static void Show(Run run, GameWindow window)
    {
        var (pace, stepsDue) = (new FramePace(), 0);
        run.Stepped += () =>
        {
            // Draws only when the steps last asked for are done. If WaitForSteps returns 3, two
            // steps pass undrawn and the third is drawn. Starting from 0 draws the very first
            // step.
            if (--stepsDue > 0) return;

            window.Draw();
            // Ends the run as a failure, since the bot would otherwise play on with nobody
            // watching.
            if (!window.Pump(run.Game)) throw new PlayFailure("the window was closed");
            stepsDue = pace.WaitForSteps();
        };
    }
}
