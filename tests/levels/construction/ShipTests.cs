/*
 * Plays the three ship scenes, cutting, welding and painting, and checks speech, hints, positions
 * and the passage from one scene to the next. ShipBot makes the moves where the whole course
 * matters, while the narrower tests enter one scene directly and touch it by hand. HullShape ties
 * the scenes together: each shape names its piece to cut, its part, its hole and the load the
 * welder carries.
 */
using LevelParting;

namespace Machines.Tests.Construction;

public class ShipTests
{
    static WeldingController Welding => Stage.Find<WeldingController>()!;

    [Theory]
    [InlineData(2, "p-128 p-130 p-93 p-94 p-131")]
    [InlineData(5, "p-128 p-130 p-93 p-94 p-95 p-94 p-95 p-131")]
    public void A_child_who_listens_is_led_through_all_three_scenes_and_earns_full_coins(int age, string phrases)
    {
        using var run = Run.In(Scenes.Level_shipment_parting, age);
        run.Deadline = 600;
        var bot = new ShipBot().Join(run);
        while (!bot.IsFinished())
        {
            // Five seconds before each move let the phrases be spoken, which a quicker child could
            // cut short.
            run.Wait(5);
            bot.Move();
        }

        Assert.Equal(phrases.Split(' '), run.Spoken());
        Assert.Equal(50, run.Coins);
    }

    [Fact]
    public void One_wobbly_round_cuts_each_shape_with_the_grinder_pointing_inward_but_a_tap_does_not()
    {
        using var run = Run.In(Scenes.Level_shipment_parting, 5);
        var bot = (ShipBot)new ShipBot().Join(run);
        run.Wait(3);
        var grinder = Stage.Find<Grinder>()!.Node;
        foreach (var shape in HullShape.All)
        {
            var part = Stage.Find(shape.Name)!.GetInChildren<Parting>();
            // Holds the start of the outline without moving. The piece must stay active, which
            // shows that touching it isn't enough to cut it.
            run.Child.Hold(Child.PixelOf(PartingScene.PathRound(shape)[0]), 1);
            Assert.True(part.isActive);

            var bearings = new List<float>();
            void Watch()
            {
                var inward = Maths.AngleOf(part.Node.WorldPosition - grinder.WorldPosition);
                // The angle between where the grinder points and the direction to the piece's
                // middle: 0 is straight inward, 180 straight outward. Steps after the piece has
                // been cut are left out.
                if (part.isActive) bearings.Add(MathF.Abs(Maths.TurnBetween(grinder.Rotation, inward)));
            }

            run.Stepped += Watch;
            bot.Trace(shape);
            // Removed before the next shape, or this round's handler would go on running during
            // later ones.
            run.Stepped -= Watch;

            run.WaitUntil(() => Stage.Find($"Slot_{shape.PartName}") is not null, within: 2.1f);
            // The average is judged, so corners may exceed the limit: 10, 30 and 50 give 30 and
            // pass. It throws if no bearing was taken.
            Assert.InRange(bearings.Average(), 0, 45);
        }

        run.WaitUntil(() => run.Scene == Scenes.Level_Welding, within: 3);
    }

    [Fact]
    public void A_hand_that_came_during_a_long_cut_moves_on_to_a_piece_that_is_left()
    {
        using var run = Run.In(Scenes.Level_shipment_parting, 2);
        run.Wait(3);
        var (first, second) = (PartingScene.PathRound(HullShape.All[0]), PartingScene.PathRound(HullShape.All[1]));
        run.Child.Press(Child.PixelOf(first[0]));
        // The finger stays down until the hand shows, so the hint is already pointing at the first
        // piece when that piece is cut.
        run.WaitUntil(() => Child.Hint is not null);
        foreach (var corner in first) run.Child.Slide(Child.PixelOf(corner), 0.5f);
        run.Child.Release();

        // The hand moves, so the test waits for it to pass within 20 pixels of the second
        // outline's next corner.
        run.WaitUntil(() => Child.Hint is { } hand && Vector2.Distance(hand, Child.PixelOf(second[1])) < 20, within: 15);
    }

    [Fact]
    public void Going_home_as_the_last_weld_ends_still_gets_there()
    {
        using var run = Run.In(Scenes.Level_Welding, 2);
        // One line is logged per weld begun, so a count equal to the number of shapes means that
        // the last one has started.
        run.PlayUntil<ShipBot>(() => run.Logged("Начал варить") == HullShape.All.Count, pause: 3);
        run.Wait(2.1f);
        run.Child.Tap(Stage.Find("Home")!);

        run.WaitUntil(() => run.Scene == Scenes.MapSkip && run.IsSettled, within: 5);
        // Leaving and finishing fall together here, and the ending may still be logged only once.
        Assert.Equal(1, run.Logged("GameOver2"));
    }

    [Fact]
    public void A_wrong_hole_is_refused_and_the_right_one_still_takes_the_part()
    {
        using var run = Run.In(Scenes.Level_Welding, 5);
        run.Wait(1);
        var (wrong, right) = (Welding._shipHoles["Ship_hole_1"], Welding._shipHoles["Ship_hole_3"]);
        run.Child.Tap(Welding._shipParts["Ship_part_3"]);
        // The first choice stands: the part stays the third one, which is why the first hole is
        // wrong below.
        run.Child.Tap(Welding._shipParts["Ship_part_1"]);
        run.Child.Tap(wrong);
        run.Wait(10);

        // The part was taken during the greeting, so the child isn't then asked to choose one.
        Assert.Equal(["p-93", "p-95", "p-66"], run.Spoken());

        run.Child.Tap(right);
        run.Wait(9);

        Assert.Equal([right], Welding._shipHoles.Children.Where(hole => hole.Get<Sprite>().Enabled));
    }

    [Fact]
    public void The_welder_takes_each_part_from_where_it_stands_and_sets_it_in_its_own_hole()
    {
        using var run = Run.In(Scenes.Level_Welding, 2);
        foreach (var shape in HullShape.All)
        {
            var (part, hole) = (Welding._shipParts[shape.PartName], Welding._shipHoles[shape.HoleName]);
            var load = Stage.Find($"load-{shape.Name}")!;
            // The part's collider is off while the welder is busy, so a tap before this would be
            // lost.
            run.WaitUntil(() => run.IsSettled && part.Get<Collider>().Enabled);
            run.Child.Tap(part);

            run.WaitUntil(() => !part.Active);
            Assert.True(load.Pose.IsShown);
            // The load appears as the part vanishes, so both must be at the same spot for the
            // change not to be seen. The same holds at the hole.
            Assert.InRange(Vector2.Distance(load.WorldPosition, part.WorldPosition), 0, 0.05f);
            run.WaitUntil(() => hole.Get<Sprite>().Enabled);
            Assert.InRange(Vector2.Distance(load.WorldPosition, hole.WorldPosition), 0, 0.05f);
        }
    }

    [Fact]
    public void Holding_the_can_still_never_finishes_and_scribbling_takes_about_half_a_minute()
    {
        using var run = Run.In(Scenes.Level_Painting, 2);
        run.Wait(1);
        run.Child.Hold(Child.PixelOf(PaintingController.Reach.Center), 60);

        Assert.False(Stage.Find<PaintingTexture>()!._finishPaint);
        // A finger held down counts as activity, so no hand comes even in a whole minute.
        Assert.Null(Child.Hint);

        // Measured from after the long hold, so that minute isn't part of the painting time.
        var start = Clock.Time;
        new Player(run).Finish(new ShipBot());

        Assert.InRange(Clock.Time - start, 15, 50);
        Assert.False(AudioController.IsSoundPlaying("Kraska"));
    }

    [Theory]
    [InlineData(Scenes.Level_shipment_parting)]
    [InlineData(Scenes.Level_Welding)]
    [InlineData(Scenes.Level_Painting)]
    public void The_hand_comes_to_an_idle_child_of_two_only_and_goes_when_she_presses_where_it_points(Scenes scene)
    {
        using var run = Run.In(scene, 2);
        run.Wait(8);
        Assert.Null(Child.Hint);
        // The hand is absent at 8 seconds and must be there by 9.5.
        run.Wait(1.5f);
        run.Child.Tap(Child.Hint!.Value);
        Assert.Null(Child.Hint);

        run.Enter(scene, 5).Wait(12);
        Assert.Null(Child.Hint);
    }
}
