/*
 * Plays the forest level with simulated touches and checks felling, loading and planting, together
 * with speech, the pointing hand and autoplay. Ready enters the level and returns once the
 * demonstration is over and the harvester can move. PlayUntil then lets HarvesterBot play up to
 * the state a test is about, after which the test touches or sets things itself. Level gives the
 * running controller, whose public state is both read and, in some tests, changed directly.
 */
using Harvester;

namespace Machines.Tests.Forest;

public class HarvesterTests
{
    static LevelHarvesterController Level => LevelHarvesterController.Instance;

    [Theory]
    [InlineData(2, "p-34 p-35 p-36 p-37 p-40 p-39 p-40 p-42 p-43 p-44 p-45 p-46 p-47 p-48 p-37 p-40 p-48 p-37 p-40")]
    [InlineData(5, "p-34 p-35 p-36 p-37 p-39 p-41 p-42 p-43 p-44 p-45 p-46 p-133 p-48 p-48")]
    public void An_unhurried_child_is_led_through_the_first_cycle_and_nothing_goes_on_behind_the_result(int age, string phrases)
    {
        using var run = Run.In(Scenes.Level_Harvrester, age);
        var bot = new HarvesterBot().Join(run);
        while (!bot.IsFinished())
        {
            run.Wait(8);
            bot.Move();
        }

        Assert.Equal(phrases.Split(' '), run.Spoken());
        Assert.InRange(run.Coins!.Value, 25, 50);
        // With the result showing, the harvester must no longer answer, and three stumps hold
        // seedlings.
        Assert.False(Level.Harvester.canMove);
        Assert.Equal(3, Stage.FindAll<Stump>().Count(stump => stump.GetStaySeddlingIn()));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 60)]
    [InlineData(5, 0)]
    [InlineData(5, 60)]
    public void A_later_play_skips_the_demonstration(int age, float mashSeconds)
    {
        // The first run gets past the demonstration and the restart carries what it saved into a
        // new run. Speech then opens with p-37 and not with p-34, as on a first visit.
        using var run = new Run(Ready(age).Restart());
        new Player(run, mashSeconds).Level(new HarvesterBot(), age);

        Assert.Equal("p-37", run.Spoken()[0]);
    }

    [Fact]
    public void A_two_year_old_who_touches_only_where_the_hand_points_finishes()
    {
        using var run = Ready(2);
        // Allows seven taps a cycle, which would be 21 for three cycles. A wasted tap would leave
        // the level unfinished when the loop ends.
        for (var taps = 0; taps < 7 * LevelHarvesterController.Cycles; taps++)
        {
            run.WaitUntil(() => Child.Hint is not null, within: 15);
            run.Child.Tap(Child.Hint!.Value);
        }

        run.WaitUntil(() => run.Coins is not null, within: 5);
    }

    [Fact]
    public void At_five_the_hand_leads_a_child_who_stopped_between_trees_on_to_one()
    {
        using var run = Ready(5);
        run.Child.Hold(new Vector2(200, 400), 1);
        // Short holds follow the hand until felling starts. The assertion afterwards tells success
        // from merely running out of touches.
        for (var touches = 0; touches < 20 && !Level.IsFelling; touches++)
        {
            run.WaitUntil(() => Child.Hint is not null, within: 7);
            run.Child.Hold(Child.Hint!.Value, 0.4f);
        }

        Assert.True(Level.IsFelling);
    }

    [Fact]
    public void At_five_the_hand_shows_a_branch_that_is_left_after_the_first_load()
    {
        using var run = Ready(5);
        // Stops when one branch has been dealt with and the next can be touched, so the hand has a
        // branch to show.
        PlayUntil(run, () => Level.countTapOnBranches == 1 && Branch.FirstOnRoad()!.OnMouseActive);
        run.WaitUntil(() => Child.Hint is not null);

        Assert.Equal(5, Stage.FindAll<Branch>().Count(branch => branch.IsOnRoad));
        // Picks whatever lies under the hand's pixel, which proves that a touch there would reach
        // a branch on the road.
        Assert.True(Pointer.Pick(Child.Hint!.Value)!.Node.Get<Branch>().IsOnRoad);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(null)]
    public void The_saw_button_fells_the_tree_being_touched_and_no_other_before_the_planting(int? age)
    {
        using var run = Ready(age);
        PlayUntil(run, () => Level.CanSaw);
        // Kept before sawing because the harvester's own reference can't be relied on once the
        // tree is gone.
        var tree = Level.Harvester.TouchedTree!;
        run.Wait(0.5f);
        run.Child.Tap(Stage.Find("saw")!);
        run.Wait(10);

        // Lifts the button's own block, so CanSaw must be false for another reason: the stump
        // still has to be planted.
        Level.deactivateSawButton = false;
        Assert.False(Level.CanSaw);
        Assert.False(tree.Exists());
        // With no age chosen the level plays as for a five-year-old.
        Assert.Equal(age ?? 5, Level.GetAge());
        Assert.Single(Stage.FindAll<Stump>());
    }

    [Fact]
    public void At_two_only_the_tree_arrived_at_takes_the_tap()
    {
        using var run = Ready(2);
        PlayUntil(run, () => Level.CanSaw);
        // Aims at the spot where trees are generated, not at the tree the harvester is touching.
        // The refused tap must leave CanSaw as it was.
        run.Child.Tap(Child.PixelOf(Level.treeGeneratePos + Vector2.UnitY));

        Assert.Null(Level.tappedTree);
        Assert.True(Level.CanSaw);
    }

    [Fact]
    public void At_five_a_refused_tap_leaves_the_tree_for_a_later_one()
    {
        using var run = Ready(5);
        PlayUntil(run, () => Level.CanSaw);
        var tree = Level.Harvester.TouchedTree!;
        // Set by hand to have the tap refused. If the tree were remembered as tapped all the same,
        // the second tap could not be told from the first.
        Level.deactivateSawButton = true;
        run.Child.Tap(tree);
        Assert.Null(Level.tappedTree);

        Level.deactivateSawButton = false;
        run.Child.Tap(tree);
        Assert.Same(tree, Level.tappedTree);
    }

    [Fact]
    public void Trees_never_share_a_spot_and_the_ground_never_ends()
    {
        using var run = Ready(5);
        var tiles = Stage.Find("Tiles")!;
        // The part of the view covered by ground must be as wide as the view itself. It is checked
        // at each step, so a gap that shows only while driving is caught.
        run.Stepped += () =>
            Assert.Equal(Camera.Main.View.Width, Visual.BoundsOf(tiles)!.Value.Intersection(Camera.Main.View).Width, 0.01f);
        foreach (var x in (float[])[1270, 10, 700, 10, 1270])
        {
            run.Child.Hold(new Vector2(x, 400), 3);
            run.Wait(10);
            var trees = Stage.FindAllTagged(Tags.Tree).Select(tree => tree.X).Order().ToList();
            // The positions are sorted, so comparing neighbours is enough: 3, 9 and 16 give the
            // pairs 3-9 and 9-16.
            Assert.All(trees.Zip(trees.Skip(1)), pair => Assert.True(pair.Second - pair.First >= TreeGenerator.Clearance));
        }
    }

    [Fact]
    public void No_tree_grows_on_a_planted_stump()
    {
        using var run = Ready(5);
        PlayUntil(run, () => Level.seedlingCount == 1);
        var spot = Level.currentStump!.WorldX;
        // Puts the harvester 15 units left of the stump, so the stump lies on the side where the
        // next tree is to grow.
        Level.Harvester.Node.WorldX = spot - 15;
        Level.treeGenerator.GenerateNextTreeRight();

        Assert.DoesNotContain(Stage.FindAllTagged(Tags.Tree), tree => MathF.Abs(tree.WorldX - spot) < 1);
    }

    [Fact]
    public void A_seedling_dropped_beside_the_stump_goes_back_and_is_no_longer_the_dragged_one()
    {
        using var run = Ready(5);
        var seedling = Seedling.FirstUnplanted()!.Node;
        var home = seedling.Position;
        // The seedling can be dragged only once its collider is on. Its home was noted before play
        // began.
        PlayUntil(run, () => seedling.Get<Collider>().Enabled);
        run.Child.Drag(Child.PixelOf(seedling), new(200, 600), 0.5f);
        run.Wait(1);

        Assert.Equal(home, seedling.Position);
        // This reference is static, so one left behind would still name the seedling after the
        // drag had ended.
        Assert.Null(DragableObject.itemBeginDragged);
        Assert.Equal(0, Level.seedlingCount);
    }

    [Fact]
    public void Voice_hints_when_switched_on_repeat_the_next_step_every_half_minute()
    {
        using var run = Ready(2);
        Level.gmAudioHint.Node.Active = true;
        run.Wait(65);
        // Spoken covers the run from its start, so a p-37 said before the wait is counted too.
        Assert.Equal(3, run.Spoken().Count(phrase => phrase == "p-37"));

        run.Child.Tap(Stage.Find("right")!);
        run.Wait(35);
        // The last two phrases show that the reminder has moved on to the step after driving.
        Assert.Equal(["p-40", "p-40"], run.Spoken()[^2..]);
    }

    [Fact]
    public void Autoplay_when_switched_on_fells_a_tree_and_chooses_a_seedling_which_the_stump_can_take()
    {
        using var run = Ready(2);
        Level.gmAutoplay.Node.Active = true;
        run.WaitUntil(() => TapableObject.itemBeginTapable is not null);
        var seedling = TapableObject.itemBeginTapable!.Get<Seedling>();
        // Autoplay has only chosen the seedling, so the stump's receiver is asked directly to take
        // it.
        Level.currentStump!.Get<DropObjectResiver>().Autoplay();
        run.Wait(1.1f);

        Assert.True(seedling.GetStay());
        Assert.Equal(1, Level.seedlingCount);
        run.ThrowOnFaults();
    }

    [Fact]
    public void Autoplay_loads_both_logs_and_leaves_the_truck_and_then_the_stump_to_the_child()
    {
        using var run = Ready(2);
        Level.gmAutoplay.Node.Active = true;
        run.WaitUntil(() => TapableObject.itemBeginTapable is not null, within: 70);
        Assert.Equal(2, Level.countTrunksPartMoved);

        // The truck is still there, so the stump must refuse the seedling. Once the truck has been
        // tapped and given time to leave, the same tap works.
        run.Child.Tap(Level.currentStump!);
        run.Wait(2);
        Assert.Equal(0, Level.seedlingCount);

        run.Child.Tap(Stage.FindTagged(Tags.GarbageTruck)!);
        run.Wait(5);
        run.Child.Tap(Level.currentStump!);
        run.WaitUntil(() => Level.seedlingCount == 1, within: 1.1f);
    }

    [Fact]
    public void A_five_year_old_can_still_fell_a_tree_after_autoplay_has_changed_the_age()
    {
        using var run = Ready(5);
        Level.gmAutoplay.Node.Active = true;
        run.Child.Hold(Stage.Find("right")!, until: () => Level.Harvester.TouchedTree is not null);
        run.Child.Tap(Level.Harvester.TouchedTree!);
        // The pattern also fails while there is no such controller, so this waits for the trunk to
        // exist and to accept a tap.
        run.WaitUntil(() => Stage.Find<MainTreeMovableController>() is { canTap: true }, within: 15);
        run.Child.Tap(Stage.FindTagged(Tags.Trunk)!);
        run.WaitUntil(() => Level.countTrunksPartMoved > 0, within: 6);
        run.ThrowOnFaults();
    }

    [Fact]
    public void Autoplay_that_changes_the_age_leaves_a_five_year_old_the_left_button_and_the_hand_of_five()
    {
        using var run = Run.In(Scenes.Level_Harvrester, 5);
        // Set before the demonstration ends, which is why this test doesn't start from Ready.
        Level.autoplay = true;
        run.WaitUntil(() => Level.Harvester.canMove);
        run.Wait(1);
        var left = Stage.Find("left")!;
        // The age now reads two, yet the left button keeps full size and still takes touches.
        Assert.Equal((2, 1f, true), (Level.GetAge(), left.Scale.X, left.Get<Collider>().Enabled));

        run.Child.Hold(Stage.Find("right")!, until: () => Level.Harvester.TouchedTree is not null);
        run.Child.Tap(Level.Harvester.TouchedTree!);
        run.WaitUntil(() => Stage.Find<MainTreeMovableController>() is { canTap: true }, within: 15);
        run.WaitUntil(() => Child.Hint is not null, within: 7);
        var (start, farthest) = (Child.Hint!.Value, 0f);
        // Keeps the greatest distance from where the hand was first seen. A moment without a hand
        // counts as 0 and so changes nothing.
        run.Stepped += () => farthest = MathF.Max(farthest, Child.Hint is { } hand ? Vector2.Distance(start, hand) : 0);
        run.Wait(2);

        // At five the hand drags the trunk through the head; at two it would tap beside it.
        Assert.True(farthest > 100);
    }

    /// <summary>The level, just after its demonstration.</summary>
    static Run Ready(int? age)
    {
        var run = Run.In(Scenes.Level_Harvrester, age);
        // Touches before this would fall into the demonstration, when the harvester can't be
        // driven.
        run.WaitUntil(() => Level.Harvester.canMove);
        return run;
    }

    static void PlayUntil(Run run, Func<bool> condition)
    {
        // The deadline is a point in time, so 200 seconds are added to the present and earlier
        // play doesn't use up the allowance.
        run.Deadline = Clock.RealTime + 200;
        run.PlayUntil<HarvesterBot>(condition, pause: 3);
    }
}
