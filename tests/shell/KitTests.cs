/*
 * Tests the shared kit that the levels are built from: scoring, finger hints, dragging, camera
 * pieces, the scrolling landscape, pausing, the countdown and the cast's lips. Most tests start a
 * bare or framework run, put one piece on the stage, let game time pass and compare the outcome
 * with numbers worked out by hand. Positions of hints are in pixels, where (640, 360) is the
 * world's origin and a unit is 72 pixels. The stage, camera and clock are static, so each run is
 * disposed before another begins.
 */
using System.Text.RegularExpressions;
using Tavix_Tutorials;
using static Tavix.Alignment;
using static Machines.Shell.Levels;

namespace Machines.Tests.Shell;

public class KitTests
{
    [Theory]
    [InlineData(5, 80, 50)]
    [InlineData(5, 90.5f, 25)]
    [InlineData(5, 110, 10)]
    [InlineData(5, 125, 5)]
    [InlineData(2, 125, 50)]
    public void Time_is_scored_once_against_the_ages_limit_however_often_it_is_asked(int age, float seconds, int coins)
    {
        using var run = Runs.Framework().Enter(Scenes.Map, age);
        var panel = Stage.Add(LevelFrame.Result(LevelSorter, minutesAtTwo: 4, minutesAtFive: 2)).Get<LevelStatisticsPanel>();
        panel.StartTimer();
        panel.StartTimer();
        run.Wait(seconds);
        panel.ScoringLevelInTime();
        panel.ScoringLevelInTime();
        // The level has been scored by time already, so a perfect result must add no coins.
        panel.ScoringLevelInResult(1, 1);
        run.Wait(1.6f);

        Assert.Equal((coins, false), (run.Coins, AudioController.IsSoundPlaying("Monet")));
    }

    [Theory]
    [InlineData(9, 50)]
    [InlineData(5, 25)]
    [InlineData(2.5f, 10)]
    [InlineData(2, 5)]
    public void A_result_is_scored_against_its_maximum(float result, int coins)
    {
        using var run = Runs.Framework();
        Stage.Add(LevelFrame.Result(LevelSorter)).Get<LevelStatisticsPanel>().ScoringLevelInResult(result, 10);
        run.Wait(2);
        Assert.Equal(coins, run.Coins);
    }

    [Fact]
    public void A_hint_plays_its_chain_in_loops_and_hiding_a_drag_does_not_advance_it()
    {
        using var run = Runs.Framework();
        FingerManager.Init();
        var steps = "";
        var hint = new FingerTutorial(new DragNDrop(Vector2.Zero, Vector2.One, 1).OnComplete(() => steps += "A"),
            new Tap(Vector2.One).OnComplete(() => steps += "B"));
        hint.SetLoops(2).OnComplete(() => steps += ".").Play();
        run.Wait(1);
        hint.Hide();
        run.Wait(3);
        // Four seconds have passed, three of them hidden, and no step has completed: a hidden hint
        // stands still.
        Assert.Equal(("", null), (steps, Child.Hint));

        hint.Show();
        // One loop takes 1.8 + 1 seconds, so 5.7 seconds hold both loops with a little to spare.
        // The full stop shows that the hint's own OnComplete runs once, after the last loop.
        run.Wait(2 * (1.8f + 1) + 0.1f);
        Assert.Equal(("ABAB.", null), (steps, Child.Hint));
    }

    [Fact]
    public void A_stopped_hint_leaves_alone_the_hand_that_another_has_taken_over()
    {
        using var run = Runs.Framework();
        FingerManager.Init();
        var stopped = new FingerTutorial(new Tap(Vector2.One), new Tap(-Vector2.One));
        stopped.Play();
        stopped.Stop();
        new FingerTutorial(new Tap(Vector2.Zero).SetLoops(-1)).Play();
        // These calls reach a hint that no longer owns the hand. The endless tap of the new one
        // must stay where it is and keep its normal speed.
        stopped.Pause();
        stopped.NextStep();
        run.Wait(0.5f);

        Assert.Equal((new Vector2(640, 360), 1f), (Child.Hint, Stage.Find<Finger>()!.Skeleton.TimeScale));
    }

    [Fact]
    public void The_demonstration_shows_every_gesture_with_an_animation_that_the_hand_has()
    {
        using var run = Run.In(Scenes.Test);
        var shown = new HashSet<string>();
        for (var gesture = 0; gesture < 22; gesture++)
        {
            run.Wait(1);
            shown.Add(Stage.Find<Finger>()!.Skeleton.Current.Name);
            // A secondary press moves the demonstration on to its next gesture, after the current
            // animation has been noted.
            run.Child.Press(new(640, 600), secondary: true);
            run.Child.Release();
        }

        // The first argument is the required subset, so further animations may be shown as well.
        Assert.Superset(new HashSet<string> { "Twist_CounterClockWise", "Swipe_Right_Stationary", "Point_Down", "Double_Tap" }, shown);
        // The last name of the enum is left out of the check.
        Assert.All(Enum.GetNames<FingerAnimations>()[..^1], name => Assert.True(Stage.Find<Finger>()!.Skeleton.LengthOf(name) > 0));
        Assert.Empty(run.Faults);
    }

    [Fact]
    public void Idle_hints_come_after_the_threshold_for_the_step_reached_and_stop_after_four_cycles()
    {
        using var run = Runs.Framework();
        var hints = Stage.Add(new Node("hints")).Add(new TwoSteps());
        run.Wait(4.9f);
        Assert.Null(Child.Hint);
        // The first hint is due at 5 seconds, between the two checks.
        run.Wait(0.2f);
        Assert.Equal(new Vector2(640, 360), Child.Hint);

        hints.StopPlay();
        Assert.Null(Child.Hint);
        run.Wait(5.1f);
        // StopPlay has moved on to the second step, whose tap is at x = 1: 640 + 72 = 712.
        Assert.Equal(712, Child.Hint!.Value.X, 0.01f);

        // Five cycles exceed the limit of four, and Restart must not bring the hints back.
        for (var cycle = 0; cycle < 5; cycle++) hints.NextCycle();
        hints.Restart();
        run.Wait(20);
        Assert.Null(Child.Hint);
    }

    [Fact]
    public void A_sprite_follows_the_finger_and_glides_back_at_its_speed()
    {
        using var run = Runs.Framework();
        var piece = Stage.Add(new Node("piece")
        {
            new CircleCollider(1), new SpriteTouchHandler { drag = true, turnBack = true, speed = 5, ReturnPosition = new("home") },
        });
        run.Child.Drag(new Vector2(640, 360), new(640 + 4 * 72, 360), 0.3f);
        // The piece was dragged 4 units and returns at 5 a second, which takes 0.8 seconds: after
        // 0.7 it has about half a unit left, and 0.1 later it is home.
        run.Wait(0.7f);
        Assert.InRange(piece.X, 0.01f, 1);
        run.Wait(0.1f);
        Assert.Equal(0, piece.X);

        // Sent elsewhere in mid-glide, it arrives there, and never reports the glide's end.
        var touch = piece.Get<SpriteTouchHandler>();
        var (returned, arrived) = (false, false);
        (touch.Returned, touch.OnPosition) = (_ => returned = true, () => arrived = true);
        run.Child.Drag(new Vector2(640, 360), new(640 + 4 * 72, 360), 0.3f);
        run.Wait(0.2f);
        // The return is cut short here, so only OnPosition may be called, not Returned.
        touch.MoveTo(new(0, -2));
        run.Wait(3.1f);
        Assert.Equal((false, true, new Vector2(0, -2)), (returned, arrived, piece.WorldPosition));
    }

    [Fact]
    public void The_camera_pieces_measure_by_the_visible_area()
    {
        using (var narrow = Runs.Bare(new() { ViewSize = new(1500, 1000) }))
        {
            Camera.Main.Node.Add(new C_CamTransformTo3x4());
            narrow.Step();
            Assert.Equal(5.75f, Camera.Main.Size, 0.001f);
        }

        using var run = Runs.Bare();
        var corner = Stage.Add(new Node("corner", 3, 3) { new Sprite(new Texture(200, 100)), new GR_Alignment(hAlignment.right, vAlignment.top) });
        var follower = Stage.Add(new Node("follower") { new CameraFollow { offset = new(-6, -1), followingObject = corner } });
        run.Step();
        // Half the view is 80/9 by 5 units. The 200 by 100 texture measures 2 by 1, so its centre
        // sits 1 and 0.5 inside the corner.
        Assert.Equal(new Vector2(80 / 9f, 5) - new Vector2(1, 0.5f), corner.WorldPosition);
        // With the offset (-6, -1) the follower stands 6 to the right and 1 below: x is subtracted
        // and y added.
        Assert.Equal(corner.WorldPosition + new Vector2(6, -1), follower.WorldPosition);
    }

    [Fact]
    public void The_landscape_has_no_gap_and_slows_down_to_a_stop_whatever_the_interval()
    {
        using var run = Runs.Framework();
        var plane = new ParalaxPlan(new Texture(1000, 10));
        var landscape = new ParalaxBackground(plane) { Movespeed = 8 };
        landscape.SetCamera();
        Stage.Add(new Node("plane") { plane, landscape, Enumerable.Range(0, 4).Select(_ => new Node("tile") { new Sprite() }) });
        run.Wait(10);
        landscape.SlowDownSpeed(3);
        run.Wait(5);

        var covered = Visual.BoundsOf(plane.Node)!.Value;
        Assert.Equal(0, landscape.Movespeed);
        // Four tiles of 10 units make 40. A gap between them would widen the covered area and an
        // overlap would narrow it.
        Assert.Equal(40, covered.Width, 0.01f);
        Assert.True(covered.Min.X < GetScreen.left && covered.Max.X > GetScreen.right);
    }

    [Fact]
    public void A_scene_left_while_paused_does_not_freeze_the_next()
    {
        using var run = Runs.Framework();
        var node = Stage.Add(Controls.Button(ButtonColor.Blue, "skip"));
        node.Add(new PauseGame(node.Get<Button>()));
        node.Active = false;
        node.Active = true;
        run.Child.Tap(node);
        Assert.Equal(0, Clock.Scale);

        // The pause is not lifted by a second tap; entering the scene alone must set the clock
        // going.
        run.Enter(Scenes.Map);
        Assert.Equal(1, Clock.Scale);
    }

    [Theory]
    [InlineData(10.5f, "10")]
    [InlineData(11.4f, "1 1")]
    [InlineData(3.2f, "03")]
    [InlineData(-2, "00")]
    public void The_countdown_reads_as_two_digits(float left, string text)
    {
        using var run = Runs.Bare();
        var timer = new Kit.Timer();
        timer.Init(left);
        Assert.Equal(text, timer.SecondsToEnd());
    }

    [Fact]
    public void A_guide_drawn_without_a_mouth_is_named_once_and_goes_on_without_moving_it()
    {
        var shipped = new AssetStore(AssetStore.ShippedFolder);
        // Cuts the mouth group up to its first closing tag. The dot does not match a line break,
        // so the group has to stand on one line of the drawing.
        var mouthless = Regex.Replace(shipped.ReadText("art/cast/dorvin.svg")!, """<g id="mouth".*?</g>""", "");
        using var run = Runs.Framework(new HeadlessHost()
            .WithAsset("art/parts.svg", shipped.ReadText("art/parts.svg")!).WithAsset("art/cast/dorvin.svg", mouthless));
        var dorvin = Stage.Add(Cast.Dorvin());
        run.Wait(1);
        // Switching the lips off and on makes them look for the mouth again, which must not report
        // the fault a second time.
        dorvin.Get<Lips>().Enabled = false;
        dorvin.Get<Lips>().Enabled = true;
        dorvin.Get<Animator>().SetTrigger("Talk");
        run.Wait(1);

        Assert.Equal($"Lips move 'mouth', which '{dorvin}' lacks.", Assert.Single(run.Faults).Message);
    }

    /// <summary>
    /// Two steps told apart by where they tap, x = 0 and x = 1, so a test can see from the hint's
    /// position which one is reached.
    /// </summary>
    sealed class TwoSteps : IdleHints
    {
        protected override IReadOnlyList<Func<float>> chainOfFuncts => [() => TapAt(0), () => TapAt(1)];

        float TapAt(float x)
        {
            ShowTap(new(x, 0));
            return 1;
        }
    }
}
