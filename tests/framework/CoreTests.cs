/*
 * Covers the framework's shared services: events, the service agent, queued and delayed calls,
 * suspension, view ordering, stored times, random pickers and screen layout. Most tests create a
 * run, set the service going, step the clock and compare what was recorded. Faults are part of the
 * checks, since several services must log a failing callback and carry on. The private classes at
 * the end act as a wait that can't restart and as a view that remembers its visibility.
 */
namespace Machines.Tests.Framework;

public class CoreTests
{
    [Fact]
    public void A_safe_event_drops_duplicates_and_throwers_and_skips_a_handler_removed_meanwhile()
    {
        using var run = Runs.Bare();
        var calls = "";
        var safe = new SafeEvent<Action>();
        Action removed = () => calls += "removed ", last = () => calls += "last ";
        // Runs before the handler it removes, so that handler must be skipped within the same
        // raise.
        safe.Add(() => safe.Remove(removed));
        safe.Add(removed);
        safe.Add(() => throw new InvalidOperationException("oops"));
        safe.Add(last);
        safe.Add(last);
        safe.Invoke();
        // The second raise shows that the thrower was dropped: one fault is logged over two
        // raises. "last" was added twice but is called once per raise.
        safe.Invoke();

        Assert.Equal("last last ", calls);
        Assert.Equal("SafeEvent InvalidOperationException - oops", Assert.Single(run.Faults).Message);
    }

    [Fact]
    public void A_cleared_event_calls_what_it_held_and_keeps_what_they_add_for_the_next_raise()
    {
        using var run = Runs.Bare();
        var (calls, safe) = (0, new SafeEvent<Action>());
        void Again()
        {
            calls++;
            safe.Add(Again);
        }

        // Raising an event that holds nothing must be harmless.
        safe.InvokeAndClear();
        safe.Add(() => throw new InvalidOperationException());
        safe.Add(Again);
        safe.InvokeAndClear();
        // The thrower ahead of it doesn't stop Again, and the handler that Again adds during the
        // raise survives the clearing without being called in that raise.
        Assert.Equal((1, 1), (calls, safe.Count));

        safe.InvokeAndClear();
        Assert.Equal((2, 1), (calls, run.Logged("SafeEvent InvalidOperationException")));
    }

    [Fact]
    public void An_agent_comes_up_once_and_only_from_a_template_that_is_there()
    {
        using var run = Runs.Framework();
        Assert.False(ServiceMessage.CheckUIAgent("Nowhere", add_beginning: false));
        Assert.Equal(1, run.Logged("Tavix.ServiceMessage: there is no template at 'Nowhere'"));

        Assert.True(ServiceMessage.CheckUIAgent(ServiceMessage.Template, add_beginning: false));
        var agent = ServiceMessage.agent!;
        // A second agent must give way: it loses its component, and the first stays the agent.
        var other = Stage.Add(new Node("Other") { new ServiceMessage() });
        Assert.Same(agent, ServiceMessage.agent);
        Assert.Equal((agent.Node, false), (ServiceContainer.canvas_container.Children[^1], other.Find<ServiceMessage>() is not null));
    }

    [Fact]
    public void Queued_actions_run_at_the_next_frame_whoever_queues_them_and_whatever_fails()
    {
        using var run = Runs.Framework();
        var (once, again, fromThread) = (0, 0, false);
        void Once() => once++;
        void Again()
        {
            again++;
            // Queues itself while running. If such an action ran in the same frame, the queue
            // would never empty; instead it runs once in each of the three frames.
            NextFrameCall.Add(Again);
        }

        NextFrameCall.Add(() => throw new InvalidOperationException());
        NextFrameCall.AddOneTimeCall(Once);
        NextFrameCall.AddOneTimeCall(Once);
        NextFrameCall.Add(Again);
        var thread = new Thread(() => MainThreadDispatcher.Enqueue(() => fromThread = true));
        thread.Start();
        // Joining makes sure that the thread's action is queued before the frames are counted.
        thread.Join();
        run.Wait(3 * Clock.Step);

        Assert.Equal((1, 3, true, 1), (once, again, fromThread, run.Logged("NextFramecall")));
    }

    [Fact]
    public void Delayed_calls_follow_their_clock_and_their_scene()
    {
        using var run = Runs.Framework();
        var fired = new List<string>();
        DelayedCallHandler.Invoke(() => fired.Add("bound"), 1);
        DelayedCallHandler.Invoke(() => fired.Add("kept"), 1, undestroyable: true);
        // With the clock at a standstill this one fires at 0.2 and 0.4 seconds of real time, and
        // then ends as its scene is left.
        DelayedCallHandler.InvokeRepeating(() => fired.Add("real"), 0.2f, realtime: true);
        Clock.Scale = 0;
        run.Enter(Scenes.Map).Wait(2);
        Assert.Equal(["real", "real"], fired);

        // The kept call waits in clock time, so it comes due only now. The bound one went with its
        // scene.
        Clock.Scale = 1;
        run.Wait(1);
        Assert.Equal(["real", "real", "kept"], fired);
    }

    [Fact]
    public void A_repeating_call_goes_on_when_its_wait_cannot_be_rewound()
    {
        using var run = Runs.Framework();
        var calls = 0;
        var repeating = CoroutineHandler.Start(new Unrewindable(), () => calls++, repeating: true);
        run.Wait(5 * Clock.Step);

        Assert.True(repeating.IsRunning);
        // The range leaves room for how the frames of waiting and calling fall. What counts is
        // that the call repeats although Reset throws, and that no fault is logged.
        Assert.InRange(calls, 3, 6);
        run.ThrowOnFaults();
    }

    [Fact]
    public void Coming_back_from_the_background_resumes_only_what_the_pause_stopped()
    {
        using var run = Runs.Framework();
        // Nine seconds keep both tweens far from their end, so a tween that isn't playing has been
        // paused.
        var (running, held) = (Tweens.Value(0, 1, 9), Tweens.Value(0, 1, 9));
        held.Pause();
        run.Game.Suspend(true);
        Assert.False(running.IsPlaying);

        run.Game.Suspend(false);
        Assert.Equal((true, false, 1f), (running.IsPlaying, held.IsPlaying, Clock.Scale));
    }

    [Fact]
    public void Only_the_top_group_of_views_is_visible_and_none_during_an_ad()
    {
        using var run = Runs.Framework();
        View banner = new(), first = new(), second = new(), top = new();
        string Shown() => string.Concat(new[] { banner, first, second, top }.Select(view => view.Visible ? 1 : 0));
        // The number alone doesn't decide what is on top: order 5 covers the lowest value, and
        // order 0, added later, covers 5. Views with the same order are shown together.
        OrderedViewsManager.AddView(banner, int.MinValue);
        OrderedViewsManager.AddView(first, 5);
        OrderedViewsManager.AddView(second, 5);
        Assert.Equal("0110", Shown());

        OrderedViewsManager.AddView(top, 0);
        Assert.Equal("0001", Shown());
        AdsInterop.isFullscreenAdVisible = true;
        // Uncovers the pair while the ad is up, so they must stay hidden until the flag is
        // cleared.
        OrderedViewsManager.RemoveView(top);
        Assert.Equal("0000", Shown());
        AdsInterop.isFullscreenAdVisible = false;
        Assert.Equal("0110", Shown());
    }

    [Fact]
    public void Stored_times_and_random_pickers_keep_their_promises()
    {
        using var run = Runs.Framework();
        Utils.SetCurrentTimeToPref("then");
        Preferences.SetString("junk", "abc");
        // 25 hours are more than one day but less than two. The last argument is the answer for a
        // stored value that can't be read, as with "junk"; it doesn't change the answer for
        // "then".
        run.Host.StartTime += TimeSpan.FromHours(25);
        Assert.Equal((true, false, true),
            (Utils.HasTimePassed("then", 1, false), Utils.HasTimePassed("then", 2, true), Utils.HasTimePassed("junk", 9, true)));

        var list = new RandomList<int>([1, 2, 3]);
        int[] round = [list.Get(), list.Get(), list.Get()];
        // Get starts at the second element and wraps round, so three calls give each element once.
        Assert.Equal([list[1], list[2], list[0]], round);
        // A value above the last bound yields the last index and doesn't run past the end.
        Assert.Equal(1, WeightedRandom.binary_search(1, [0.5f, 0.99f]));
        // An entry with no weight is never picked, which leaves index 1.
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(1, WeightedRandom.RandomW([0, 2, 0])));
    }

    /// <summary>
    /// The size is 5 at 16:9. At 16:10 it grows by the ratio of the shapes, 5 × 1.778 / 1.6 =
    /// 5.556, which keeps the same width in view. The 4:3 row grows less than that rule would give
    /// (6.667), and the nearly square screen keeps 5.
    /// </summary>
    [Theory]
    [InlineData(1600, 900, 5)]
    [InlineData(1600, 1000, 5.556f)]
    [InlineData(1200, 900, 5.714f)]
    [InlineData(1800, 900, 4.706f)]
    [InlineData(1000, 900, 5)]
    public void The_camera_makes_up_for_the_screens_shape(int width, int height, float size)
    {
        using var run = Runs.Bare(new() { ViewSize = new(width, height) });
        Camera.Main.Node.Add(new SmartAspectRatio());
        Assert.Equal(size, Camera.Main.Size, 0.001f);
    }

    [Fact]
    public void Things_align_to_the_safe_area_and_a_built_toggle_answers_clicks_only()
    {
        using var run = Runs.Framework(new() { Notchless = new(new(72, 0), new(1280, 648)) });
        var pinned =
            Stage.Add(new Node("n") { new SafeAreaAlignment { hAlign = Alignment.hAlignment.left, vAlign = Alignment.vAlignment.bottom } });
        // The view is 10 units high over 720 pixels, so 72 pixels make one unit. The strip cut off
        // at the left moves the node one unit in, and the one at the bottom lifts it from -5 to
        // -4.
        Assert.InRange(Vector2.Distance(new(GetScreen.left + 1, -4), pinned.Position), 0, 1e-4f);

        var changes = new List<bool>();
        var row = CanvasConstructor.AddHorizontal(new CanvasConstructor("screen", ServiceContainer.canvas_container).baseObject);
        CanvasConstructor.AddButton(row, "left", () => changes.Clear());
        CanvasConstructor.AddToggle(row, "right", true, (_, on) => changes.Add(on));
        run.Step();
        run.Child.Tap(new Vector2(1000, 300));
        // Creating the toggle switched on reports nothing. The single entry comes from the tap,
        // which also has to miss the left button, as that would clear the list.
        Assert.Equal([false], changes);
    }

    /// <summary>A wait of one frame that fails when it is asked to start again.</summary>
    sealed class Unrewindable : IEnumerator
    {
        public object? Current => null;

        /// <summary>
        /// Returning false ends the wait at once, so the handler comes to Reset on its first
        /// repeat.
        /// </summary>
        public bool MoveNext() => false;

        public void Reset() => throw new InvalidOperationException("Can't rewind.");
    }

    sealed class View : IOrderedView
    {
        public bool Visible { get; private set; }

        public void OnVisibilityChanged(bool visible) => Visible = visible;
    }
}
