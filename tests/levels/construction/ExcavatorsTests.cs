/*
 * Plays the two excavator scenes with simulated touches and checks hints, speech, the gauge and
 * the cars on the road. A test enters a scene, lets game time pass, touches through run.Child and
 * then asserts on what stands on the stage. In the second scene FillBucket makes a load ready and
 * the test chooses when to drop it. ReturnVisit opens that scene with its lesson already learnt,
 * and WatchRoadBeingCleared follows the bulldozer after a load has missed. The static lookups read
 * the running scene, so a scene must be entered before they are used.
 */
using Excavators;

namespace Machines.Tests.Construction;

public class ExcavatorsTests
{
    static LevelExcavatorsControllerPartTwo Level => LevelExcavatorsControllerPartTwo.Instance;

    static Node Truck => Stage.Find<CarbageTruckExcavatorsController>()!.Node;

    /// <summary>
    /// Null while no car is standing, which lets a test wait for null and then for non-null to
    /// catch the moment a car stops.
    /// </summary>
    static ACarExcavators? WaitingCar => Stage.FindAll<ACarExcavators>().Find(car => car.IsWaiting);

    [Theory]
    [InlineData(2, 5)]
    [InlineData(5, 10)]
    public void A_child_is_led_through_both_scenes_and_the_gauge_takes_its_exact_count(int age, int loads)
    {
        using var run = new Run();
        var counted = 0;
        // Added before play begins, so the count covers the whole level: 5 loads at two, 10 at
        // five.
        GarbageTruckExcavatorsControllerPartTwo.GroundInGarbage.Add(() => counted++);

        Assert.Equal(50, new Player(run).Level(new ExcavatorsBot(), age));
        Assert.Equal(["p-110", "p-112", "p-113", "p-114"], run.Spoken());
        Assert.Equal(loads, counted);
    }

    [Fact]
    public void Wherever_a_clod_falls_on_or_beside_the_truck_it_has_one_outcome()
    {
        using var run = Run.In(Scenes.Level_Excavators, 2);
        // The row makes 18 clods, from 5.5 to 1.25 units left of the truck's origin, and the next
        // line adds one straight above it.
        for (var x = -4.5f; x < 0; x += 0.25f) Stage.Add(Earth.Clod(0).At(Truck.X + x - 1, 2));
        Stage.Add(Earth.Clod(0).At(Truck.X, 2));
        var clods = Stage.FindAll<Clod>().Count;
        run.Wait(2);

        int[] outcomes = [run.Logged("YES!"), run.Logged("NO!"), run.Heard.Count(sound => sound == "Zemlya")];
        // No outcome may be missing, or the row would not have covered all three. The sum must
        // then equal the number of clods, so one that counted twice or not at all upsets it.
        Assert.DoesNotContain(0, outcomes);
        Assert.Equal(clods, outcomes.Sum());
        Assert.Empty(Stage.FindAll<Clod>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1279)]
    public void The_truck_follows_a_finger_to_the_edge_and_stays_in_view(float pixel)
    {
        using var run = Run.In(Scenes.Level_Excavators, 5);
        run.Wait(1);
        run.Child.Hold(new Vector2(pixel, 600), 3);

        var (cab, bed) = (Truck["Shell"].Get<Collider>().Bounds, Truck["LoadSpace"].Get<Collider>().Bounds);
        // Negating the cab's left edge turns it into a distance from x = 0, so one range serves
        // both sides. If the view ended at 9 and the cab at -8.7, the gap would be 0.3. A negative
        // gap means that the truck sticks out of view.
        Assert.InRange(Camera.Main.View.Max.X - MathF.Max(-cab.Min.X, bed.Max.X), 0, 0.5f);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(5, false)]
    public void The_drag_hint_comes_at_two_only_and_stays_until_the_child_steers(int age, bool shows)
    {
        using var run = Run.In(Scenes.Level_Excavators, age);
        run.Wait(6);
        run.Child.Hold(new Vector2(1000, 600), 10);
        // The hint is absent for 8.5 seconds after the finger lifts, and at two it must be there 6
        // seconds later, so it comes between 8.5 and 14.5 seconds.
        Assert.False(run.TryWaitUntil(() => Child.Hint is not null, within: 8.5f));

        run.Wait(6);
        Assert.Equal(shows, Child.Hint is not null);
        run.Child.Tap(new Vector2(1000, 600));
        Assert.Null(Child.Hint);
    }

    [Fact]
    public void The_opening_hint_taps_on_either_side_of_the_truck_even_at_a_cold_start()
    {
        using var run = Run.In(Scenes.Level_Excavators, 5);
        run.Wait(2);
        var left = Child.Hint!.Value.X;
        run.Wait(2);
        // The first hint must lie left of the truck and the one two seconds later right of it, or
        // the range fails.
        Assert.InRange(Child.PixelOf(Truck).X, left, Child.Hint!.Value.X);
        run.Wait(2);
        Assert.Null(Child.Hint);
    }

    [Fact]
    public void No_step_of_the_first_scenes_excavators_fires_in_the_second()
    {
        using var run = Run.In(Scenes.Level_Excavators, 5);
        run.Wait(9);
        run.Enter(Scenes.Level_ExcavatorsPartTwo);
        var steps = 0;
        // The handlers are added after the second scene is entered, so steps that fired in the
        // first aren't counted.
        foreach (var step in (Signal[])[ExcavatorController.takeEnd, ExcavatorController.dropEnd]) step.Add(() => steps++);
        run.Wait(8);

        Assert.Equal(0, steps);
        Assert.False(Level.IsBtnDropActive());
    }

    [Fact]
    public void On_a_first_visit_one_truck_waits_and_the_drop_hint_waits_for_a_full_bucket()
    {
        // No lesson has been saved in this run, so the scene opens with the tutorial truck.
        using var run = Run.In(Scenes.Level_ExcavatorsPartTwo, 2);
        run.Wait(20);
        Assert.IsType<GarbageTruckTutorial>(Assert.Single(Stage.FindAll<ACarExcavators>()));
        Assert.Equal(["p-113"], run.Spoken());
        AssertHandOn(Level.btnTake);

        FillBucket(run);
        run.Wait(0.5f);
        Assert.Equal(["p-113", "p-114"], run.Spoken());
        AssertHandOn(Level.btnDrop);

        run.Child.Tap(Level.btnDrop.Node);
        // The clock stands still through the practice load and starts only after the drop. The
        // gauge is still empty below, so that load isn't counted either.
        Assert.Equal(0, LevelStatisticsPanel.Instance.timer);
        run.WaitUntil(() => LevelStatisticsPanel.Instance.timer > 0, within: 5);
        run.Wait(1);
        Assert.IsNotType<GarbageTruckTutorial>(Assert.Single(Stage.FindAll<ACarExcavators>()));
        Assert.Equal(0, Level.indicator.Fill);
        Assert.True(GameSettingsSaver.Instance.LoadPrefs(LevelsEducations.LevelExcavatorsEducation));

        // From here on the hand is the idle hint's.
        run.Wait(3);
        AssertHandOn(Level.btnTake);
        FillBucket(run);
        run.WaitUntil(() => Child.Hint is not null);
        AssertHandOn(Level.btnDrop);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void A_drop_pressed_as_any_car_stops_lands_on_it_well_before_it_leaves(int age)
    {
        using var run = ReturnVisit(age);
        while (!LevelStatisticsPanel.Instance.scored)
        {
            FillBucket(run);
            // Waiting for the road to have no standing car first rules out one that stopped a
            // while ago, so the tap comes just as the next car stops.
            run.WaitUntil(() => WaitingCar is null);
            run.WaitUntil(() => WaitingCar is not null);
            var (isTruck, fill) = (WaitingCar is GarbageTruckExcavatorsControllerPartTwo, Level.indicator.Fill);
            run.Child.Tap(Level.btnDrop.Node);
            run.Wait(2);

            Assert.Empty(Stage.FindAll<Clod>());
            // A load on any other car lands without raising the gauge.
            Assert.Equal(isTruck, Level.indicator.Fill > fill);
        }

        // This sound marks the outcome that is neither YES! nor NO! in the clod test, so here
        // every load must have hit a car.
        Assert.DoesNotContain("Zemlya", run.Heard);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void After_many_cars_and_heaps_no_car_is_frozen_and_the_level_can_be_won(int age)
    {
        using var run = ReturnVisit(age);
        var stops = 0;
        ACarExcavators.stopCar.Add(() => stops++);
        // Checked at each step, so even a brief third car on the road fails the test.
        run.Stepped += () => Assert.InRange(Level.posGenerateCar.Children.Count, 0, 2);

        for (var heaps = 0; heaps < 4; heaps++)
        {
            FillBucket(run);
            // The target grows by five stops per heap: 5, 10, 15, then 20. A car that froze would
            // keep the count from getting there.
            run.WaitUntil(() => stops >= 5 * (heaps + 1));

            // So late that the clod falls between this car and the next.
            run.Wait(age == 2 ? 2.75f : 1.6f);
            run.Child.Tap(Level.btnDrop.Node);
            WatchRoadBeingCleared(run);
        }

        new Player(run).Finish(new ExcavatorsBot());
    }

    [Theory]
    [InlineData(-6)]
    [InlineData(6)]
    public void A_heap_that_falls_while_a_car_waits_leaves_one_stream_of_cars(float x)
    {
        using var run = ReturnVisit(2);
        run.WaitUntil(() => WaitingCar is not null);
        // The clod is put beside the road directly, without the excavator, so that the heap comes
        // while a car is standing.
        Stage.Add(Earth.Clod(0).At(x, 0));
        WatchRoadBeingCleared(run);

        // Two cars waiting at once would mean that the old stream went on beside the one started
        // after the clearing.
        Assert.False(run.TryWaitUntil(() => Stage.FindAll<ACarExcavators>().Count(car => car.IsWaiting) > 1, within: 40));
    }

    static Run ReturnVisit(int age)
    {
        var run = new Run();
        // Saved before the scene is entered, since without it the tutorial truck would come.
        GameSettingsSaver.Instance.SaveLevelsEducation(LevelsEducations.LevelExcavatorsEducation);
        run.Enter(Scenes.Level_ExcavatorsPartTwo, age).Wait(1);
        run.Deadline = 900;
        return run;
    }

    static void FillBucket(Run run)
    {
        // A tap on an inactive button would be lost, so this waits first. It returns with the
        // bucket full and leaves the drop to the caller.
        run.WaitUntil(Level.IsBtnTakeActive);
        run.Child.Tap(Level.btnTake.Node);
        run.WaitUntil(Level.IsBtnDropActive);
    }

    /// <summary>While the bulldozer drives, the road is its own and both buttons are off.</summary>
    static void WatchRoadBeingCleared(Run run)
    {
        run.WaitUntil(() => Stage.Find<BuldoserControler>() is not null, within: 5);
        run.Wait(4);
        // From 4 to 9.8 seconds after the bulldozer is seen there may be no car and no take
        // button. The button must then be back within one more second, with the heap and the sound
        // gone.
        Assert.False(run.TryWaitUntil(() => Stage.Find<ACarExcavators>() is not null || Level.IsBtnTakeActive(), within: 5.8f));
        Assert.False(Level.Timer.Active);

        run.WaitUntil(Level.IsBtnTakeActive, within: 1);
        Assert.Null(Stage.FindTagged(Earth.HeapTag));
        Assert.False(AudioController.IsSoundPlaying("Zemlya2"));
    }

    /// <summary>
    /// The hand may be up to 40 pixels from the button's centre. A hint must be showing, or reading
    /// its value throws.
    /// </summary>
    static void AssertHandOn(Button button) => Assert.InRange(Vector2.Distance(Child.Hint!.Value, Child.PixelOf(button.Node)), 0, 40);
}
