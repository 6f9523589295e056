/*
 * Tests nodes, components, routines, logged faults and scene changes on a bare run that moves on
 * only when a test steps it or waits. Each test has its own run and disposes of it at the end. The
 * components at the bottom serve as probes: Recorder writes its hooks to a list that the test
 * reads through Take, and the others throw in each update.
 */
namespace Machines.Tests.Engine;

public class NodeTests
{
    [Fact]
    public void Hooks_come_in_order_and_an_inactive_node_waits_for_its_first_activation()
    {
        using var run = Runs.Bare();
        var calls = new List<string>();
        var late = new Node("late") { new Recorder("c", calls) }.Inactive();
        var root = Stage.Add(new Node("root") { new Recorder("a", calls), new Node("child") { new Recorder("b", calls) }, late });
        Assert.Equal("a.create b.create a.enable b.enable", Take(calls));

        run.Step();
        Assert.Equal("a.start b.start a.update b.update", Take(calls));

        // Activation creates and enables at once, while Destroy is put off: the child still exists
        // here and even gets one more update in the next step before it is disabled and destroyed.
        late.Active = true;
        root["child"].Destroy();
        Assert.Equal("c.create c.enable", Take(calls));
        Assert.True(root["child"].Exists());

        run.Step();
        Assert.Equal("c.start a.update b.update c.update b.disable b.destroy", Take(calls));
        Assert.Null(root.Find("child"));
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_step_goes_on()
    {
        using var run = Runs.Bare();
        var calls = new List<string>();
        // The thrower stands first, so "next.update" shows that its sibling still had its turn.
        Stage.Add(new Node("pair") { new Thrower(), new Recorder("next", calls) });
        run.Step();

        Assert.Contains("next.update", calls);
        Assert.Single(run.Faults);
    }

    [Fact]
    public void A_fault_that_comes_every_step_is_logged_once_and_counted_when_its_scene_closes()
    {
        using var run = Runs.Bare();
        // The same exception from the same helper in the same hook: only whose hook it is tells the two apart.
        var (one, other) = (new LooksUp(), new AlsoLooksUp());
        Stage.Add(new Node("pair") { one, other });
        run.Wait(1);
        // Both have thrown in every step of that second, yet each is logged just once.
        Assert.Equal(2, run.Faults.Count());
        Assert.Equal(0, run.Logged("times in all"));

        Stage.Load("B");
        run.Wait(0.1f);
        // The two threw equally often, so the count of one matches the closing lines of both.
        Assert.Equal(2, run.Logged($"was thrown {one.Throws} times in all, until 'A' closed."));

        // A new scene begins afresh.
        Stage.Add(new Node("again") { new LooksUp() });
        // One more fault on top of the two from scene "A" makes three.
        run.Wait(1);
        Assert.Equal(3, run.Faults.Count());
    }

    [Fact]
    public void Counting_a_fault_again_allocates_nothing()
    {
        using var run = Runs.Bare();
        var failure = Assert.Throws<KeyNotFoundException>(() => Nothing["key"]);
        // These calls get the first logging out of the way, so that the measured hundred are pure
        // repeats.
        for (var i = 0; i < 3; i++) Log.Exception(failure);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) Log.Exception(failure);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Single(run.Faults);
    }

    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_also_under_a_mirror_or_a_zero_scale()
    {
        using var run = Runs.Bare();
        var load = Stage.Add(new Node("load", 3, 1)).Turned(30);
        var corner = load.ToWorld(Vector2.One);

        // The negative x scale mirrors the parent, and turning it as well makes the conversion
        // harder to undo.
        load.SetParent(Stage.Add(new Node("crane", -2, 4)).Scaled(-2, 2).Turned(45));
        Assert.InRange(Vector2.Distance(corner, load.ToWorld(Vector2.One)), 0, 1e-4f);

        // A scale of zero can't be undone, so the place can't be kept; the position must only stay
        // a finite number.
        load.SetParent(Stage.Add(new Node("flat")).Scaled(0));
        Assert.True(float.IsFinite(load.WorldX));
    }

    [Fact]
    public void A_routine_starts_at_once_waits_whole_steps_and_ends_when_its_node_is_switched_off()
    {
        using var run = Runs.Bare();
        var marks = new List<long>();
        var node = Stage.Add(new Node("host"));
        // The recorder is there only to own the routine; its own calls go to a list nobody reads.
        node.Add(new Recorder("", [])).StartRoutine(Outer());
        run.Wait(2.5f);
        node.Active = false;
        node.Active = true;
        run.Wait(2);

        // A second is 60 steps, so the marks fall on 0, 60 and 120. A routine that survived the
        // switching off would have added 180 during the last two seconds.
        Assert.Equal([0, 60, 120], marks);

        // When Inner ends, the next one has to start in the same step; a step lost in between
        // would shift the marks to 61 and 122.
        IEnumerator Outer()
        {
            while (true) yield return Inner();
        }

        IEnumerator Inner()
        {
            marks.Add(Clock.Steps);
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_held_scene_reports_its_progress_and_opens_only_when_allowed()
    {
        using var run = Runs.Bare();
        var (kept, lost) = (Stage.Add(new Node("kept")), Stage.Add(new Node("lost")));
        kept.Persist();
        var load = Stage.Load("B")!;
        // Holds the loaded scene back: after a second "A" is still open and the progress stays
        // short of 1.
        load.AllowActivation = false;
        run.Wait(1);
        Assert.Equal(("A", true), (Stage.Active.Name, load.Progress is > 0.5f and < 1));

        load.AllowActivation = true;
        // A single step opens "B". The node that persists comes along, and the other goes with
        // "A".
        run.Step();
        Assert.Equal(("B", true, false), (Stage.Active.Name, kept.Exists(), lost.Exists()));
    }

    /// <summary>
    /// Stays empty, so that each lookup throws a KeyNotFoundException.
    /// </summary>
    static readonly Dictionary<string, int> Nothing = [];

    /// <summary>
    /// Empties the list as well, so each assertion sees only the calls made since the one before.
    /// </summary>
    static string Take(List<string> calls)
    {
        var all = string.Join(' ', calls);
        calls.Clear();
        return all;
    }

    sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }

    sealed class LooksUp : Component
    {
        public int Throws { get; private set; }

        protected override void OnUpdate()
        {
            // Counted before the lookup, which throws and ends the method.
            Throws++;
            _ = Nothing["key"];
        }
    }

    sealed class AlsoLooksUp : Component
    {
        protected override void OnUpdate() => _ = Nothing["key"];
    }

    sealed class Recorder(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnUpdate() => calls.Add($"{name}.update");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
