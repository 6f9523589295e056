/*
 * Measures what drawing and stepping the game cost. Print first times a simple scene as a
 * yardstick, then has Measure play each name once per lap and report its frames against that
 * yardstick. Measure hangs its timing on the run's Stepping and Stepped events, so Play needs to
 * know nothing of it. HeadlessSpeed then plays the same name again without drawing, in a run of
 * its own.
 */
using System.Diagnostics;

namespace Machines.Play;

/// <summary>Plays levels in a real window as fast as it can draw, and prints what they cost.</summary>
sealed class Bench(GameWindow window)
{
    /// <summary>Steps after a scene has appeared before play counts as steady.</summary>
    const int Settling = 30;

    /// <summary>
    /// Also picks the town's play button by name, so it must be an age that the menu offers.
    /// </summary>
    const int Age = 5;

    public void Print(IReadOnlyList<string> names, int laps)
    {
        var plain = FourLayers();
        Console.WriteLine($"four plain layers: {plain:0.0} ms a frame");
        Console.WriteLine("level        median ms  x plain  p99 ms  bytes/frame  full GCs  dark s  resident MiB  headless speed");
        for (var lap = 0; lap < laps; lap++)
            foreach (var name in names) Console.WriteLine(Measure(name, plain));
    }

    /// <summary>"town" is the menu, the tour and the first level's opening.</summary>
    static void Play(Run run, string name)
    {
        // Any name but "town" must be a bot's, or Bot.Named throws.
        if (name != "town") new Player(run).Level(Bot.Named(name), Age);
        else
        {
            // As the program does once the menu is up.
            run.WaitUntil(() => run.Scene == Scenes.MainMenu);
            // Not awaited: the warm-up competes with the frames being measured, as it does in real
            // play.
            _ = Task.Run(() => Art.WarmUp(run.Host.Assets, MapScenes.Drawings));
            run.Wait(8);
            run.Child.Tap(Stage.Find($"PlayButton{Age}")!);
            // The fade takes every press, so no child can leave a scene before it has come into view.
            run.WaitUntil(() => run.Scene == Scenes.Level_Sawmill && run.IsSettled, within: 120);
            foreach (var scene in (Scenes[])[Scenes.MapSkip, Scenes.Garage]) run.Enter(scene).Wait(6);
        }
    }

    /// <summary>
    /// Takes a value that occurred, without interpolating: of 240 values, a share of 0.5 gives
    /// index (int)(0.5 * 239) = 119. The list must not be empty.
    /// </summary>
    static double Percentile(List<double> values, double share) => values.Order().ElementAt((int)(share * (values.Count - 1)));

    static double HeadlessSpeed(string name)
    {
        using var run = new Run();
        var watch = new Stopwatch();
        // The watch runs only inside steps, so the time a bot spends choosing its moves is left
        // out. Sixty game seconds stepped in half a second give 120x.
        run.Stepping += watch.Start;
        run.Stepped += watch.Stop;
        Play(run, name);
        return Clock.RealTime / watch.Elapsed.TotalSeconds;
    }

    double FourLayers()
    {
        static Node Layers() => new("Layers")
        {
            Camera.Create(5.4f),
            Enumerable.Range(0, 4).Select(i => Art.Rig("ui/panels", "plain").At(0.003f * i, 0)),
        };

        using var run = new Run(setup: new() { StartScene = "Plain", Scenes = { ["Plain"] = Layers } });
        var frames = new List<double>();
        for (var i = 0; i < 240; i++)
        {
            // The scene is drawn 240 times without being stepped, so this is the cost of drawing
            // alone.
            var start = Stopwatch.GetTimestamp();
            window.Draw();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return Percentile(frames, 0.5);
    }

    string Measure(string name, double plain)
    {
        // Sized ahead because Add comes before the allocation count is read: growing the list
        // would be charged to the game's own frame.
        var frames = new List<double>(100_000);
        long start = 0, allocatedBefore = 0, allocated = 0, resident = 0;
        int steady = 0, collectionsBefore = 0, collections = 0;
        double dark = 0, longestDark = 0;
        using (var run = new Run())
        {
            run.Stepping += () =>
            {
                // Taken before the step and compared after the draw, so a frame's figures cover
                // both. Only this thread's allocations count.
                start = Stopwatch.GetTimestamp();
                (allocatedBefore, collectionsBefore) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
            };
            run.Stepped += () =>
            {
                window.Draw();
                var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

                // The black of a cold start belongs to the launch, not to a change of scene.
                var isDark = ServiceFade.Opacity > 0.95f && Stage.Active.Name != SceneLoader.zero_scene;
                // A step counts for at least its game time, since here it may take far less than a
                // player would wait. A step that is not dark starts the count again.
                dark = isDark ? dark + Math.Max(milliseconds / 1000, Clock.Step) : 0;
                longestDark = Math.Max(longestDark, dark);
                // One unsettled step sets this back to zero, so the first frame recorded is the
                // 31st settled one in a row.
                steady = run.IsSettled ? steady + 1 : 0;
                if (steady > Settling)
                {
                    frames.Add(milliseconds);
                    allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
                    collections += GC.CollectionCount(2) - collectionsBefore;
                }

                if (Clock.Steps % 120 == 0) resident = Math.Max(resident, Environment.WorkingSet);
                // Comes after the readings, so that handling window events is not charged to the
                // frame.
                window.Pump(run.Game);
            };
            Play(run, name);
        }

        var median = Percentile(frames, 0.5);
        return $"{name,-12} {median,9:0.0} {median / plain,8:0.00} {Percentile(frames, 0.99),7:0.0} " +
            $"{allocated / frames.Count,12} {collections,9} {longestDark,7:0.00} {resident >> 20,13} {HeadlessSpeed(name),14:0}x";
    }
}
