/*
 * Pins down the timing and end values of tweens, delayed calls, sequences and paths on a bare run.
 * Each test starts its tweens, lets Run.Wait advance the clock, and then compares node positions,
 * recorded callbacks or Clock.Steps. The expected step counts rest on 60 steps to a second.
 */
namespace Machines.Tests.Engine;

public class TweenTests
{
    /// <summary>
    /// One loop of 0.5 seconds takes 30 steps. Restart ends at the target 0.3 after 90 steps, Yoyo
    /// is back at 0 after 60, and Incremental adds 0.3 twice to reach 0.6.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 0.3f)]
    [InlineData(LoopType.Yoyo, 2, 0)]
    [InlineData(LoopType.Incremental, 2, 0.6f)]
    public void Loops_end_on_time_at_the_exact_value(LoopType type, int loops, float end)
    {
        using var run = Runs.Bare();
        var node = Stage.Add(new Node("n"));
        var endedOn = 0L;
        node.MoveX(0.3f, 0.5f).SetLoops(loops, type).OnComplete(() => endedOn = Clock.Steps);
        run.Wait(3);

        Assert.Equal((30L * loops, end), (endedOn, node.X));
    }

    [Fact]
    public void The_later_tween_wins_its_axis_even_when_the_earlier_outlasts_it()
    {
        using var run = Runs.Bare();
        var node = Stage.Add(new Node("n"));
        // This move would last until second 2, while the later one ends at second 1. X must stay
        // at -1 after that, and Y still has to reach 10.
        node.Move(new(10, 10), 2);
        run.Wait(0.5f);
        node.MoveX(-1, 0.5f);
        run.Wait(2);

        Assert.Equal(new(-1, 10), node.Position);
    }

    [Fact]
    public void Delayed_calls_ignore_the_pause_fire_in_due_order_and_can_kill_each_other()
    {
        using var run = Runs.Bare();
        var fired = new List<string>();
        Tween? first = null;
        Clock.Scale = 0;
        // The three delays come to 30.9, 30.6 and 30.3 steps, so they fall due within the same
        // step. They are registered in reverse, which shows that the due time sets the order, and
        // KillAll must still stop a call due in that very step.
        Tweens.After(0.515f, () => fired.Add("killed"));
        Tweens.After(0.510f, () =>
        {
            fired.Add("second");
            Tweens.KillAll();
        });
        first = Tweens.After(0.505f, () => fired.Add($"first, running: {first.IsRunning()}"));
        run.Wait(1);

        Assert.Equal(["first, running: False", "second"], fired);
    }

    [Fact]
    public void Tweens_end_silently_with_their_scene_or_target_but_a_persistent_nodes_go_on()
    {
        using var run = Runs.Bare();
        var ended = new List<string>();
        var kept = Stage.Add(new Node("kept"));
        kept.Persist();
        kept.MoveX(1, 1).OnComplete(() => ended.Add("kept"));
        Stage.Add(new Node("lost")).MoveX(1, 1).OnComplete(() => ended.Add("lost"));
        Tweens.After(1, () => ended.Add("call"));
        // The load comes before any of the one-second tweens can end, so just the persistent
        // node's callback is left to fire.
        Stage.Load("B");
        run.Wait(2);

        Assert.Equal(["kept"], ended);
    }

    [Fact]
    public void A_sequence_makes_each_step_in_its_turn_loses_no_time_and_pauses_as_a_whole()
    {
        using var run = Runs.Bare();
        var node = Stage.Add(new Node("n"));
        var endedOn = 0L;
        // At 8 units a second the move takes 30 steps, the two waits 15.3 and 14.7, and the last
        // move 60. With the 60 paused steps that makes 180; rounding each wait up would give 181.
        // The last step reads node.X when its turn comes, so it gets 4 and not 0.
        var sequence = Tweens.Sequence()
            .Then(() => node.MoveX(4, 8).SetSpeedBased(), () => node.Fade(0, 0.1f))
            .Wait(0.255f)
            .Wait(0.245f)
            .Then(() => node.MoveY(node.X, 1))
            .OnComplete(() => endedOn = Clock.Steps);
        run.Wait(0.25f);
        sequence.Pause();
        run.Wait(1);
        // Halfway through its time the move has covered 3 of 4 units, because it slows down
        // towards its end.
        Assert.Equal(3, node.X, 0.001f);

        sequence.Play();
        run.Wait(3);
        Assert.Equal((new Vector2(4, 4), 180L), (node.Position, endedOn));
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    public void A_path_passes_its_points_in_order(PathType type)
    {
        using var run = Runs.Bare();
        var node = Stage.Add(new Node("n"));
        Vector2[] points = [new(0, 0), new(3, 0), new(3, 1), new(-2, 2)];
        var misses = new List<float>();
        var passed = 0;
        node.MoveAlong(points, 4, type).OnWaypoint(index => passed = index).OnUpdate(() =>
        {
            // Takes one distance per waypoint, at the first update after it is reported. Index 0
            // adds nothing, so points 1 to 3 give the three misses counted below.
            if (passed > misses.Count) misses.Add(Vector2.Distance(node.Position, points[passed]));
        });
        run.Wait(5);

        // At its fastest the node covers 0.08 units in a step.
        Assert.Equal(3, misses.Count(miss => miss < 0.09f));
        Assert.Equal(points[^1], node.Position);
    }
}
