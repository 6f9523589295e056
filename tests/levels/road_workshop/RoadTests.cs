/*
 * Checks the drive that leads to a level: which vehicle is used, how obstacles come, and what a
 * flat tyre or a crash does to the progress bar. Start plays through to the road with RoadBot and
 * puts a bare scene at its end. StartOnEmptyRoad then stops and clears the traffic, so that
 * RunInto can place one chosen obstacle before the vehicle. A crash leads to the workshop and
 * back, and the shared Record carries the car's colour and the interrupted drive between the two
 * scenes.
 */
using RoadLevel;
using Level = Machines.Shell.Levels;

namespace Machines.Tests.RoadWorkshop;

public class RoadTests
{
    static LevelRoadController Road => LevelRoadController.Instance;

    static MainRoadAndWorkshopController Record => MainRoadAndWorkshopController.Instance;

    static ATransport Vehicle => Stage.Find<ATransport>()!;

    static List<Node> OnTheRoad => Stage.FindAllTagged(ObstacleTemplate.Tag);

    [Theory]
    [InlineData(Level.LevelSclad, Scenes.SC0_INTRO_LIST, "transporter loader")]
    [InlineData(Level.LevelHarvester, Scenes.Level_Harvrester, "harvester")]
    [InlineData(Level.LevelPorters, Scenes.Level_Porters, "van")]
    [InlineData(Level.LevelExcavators, Scenes.Level_Excavators, "dump-truck")]
    [InlineData(Level.LevelWelding, Scenes.Level_shipment_parting, "transporter welder")]
    [InlineData(Level.LevelShipment, Scenes.Level_Shipment, "crane")]
    [InlineData(Level.LevelSculpture, Scenes.SC9_PARK_SKULPTURE, "transporter welder")]
    [InlineData(Level.LevelSorter, Scenes.Level_Sorter, "dump-truck")]
    public void Each_level_is_driven_to_in_its_own_vehicle(Level level, Scenes scene, string vehicleAndLoad)
    {
        using var run = Start(level);
        // A vehicle without a deck gives an empty list. On a deck only the visible loader or
        // welder counts, so a transporter with its loader reads "transporter loader".
        var loads = Vehicle.Node.Find("deck")?.Children.Where(load => load is { Active: true, Name: "loader" or "welder" }) ?? [];
        Assert.Equal(vehicleAndLoad, string.Join(' ', loads.Prepend(Vehicle.Node).Select(node => node.Name)));

        new Player(run).Finish(new RoadBot());
        Assert.Equal(scene, run.Scene);
    }

    [Fact]
    public void Every_sixth_obstacle_is_a_car_and_no_two_in_a_row_share_a_lane()
    {
        using var run = Start();
        // Without its collider the vehicle drives through everything, so no crash or flat tyre
        // interrupts the flow being counted.
        Vehicle.Node.Get<Collider>().Enabled = false;
        var seen = new List<Node>();
        // Keeps the order of arrival, things that have since gone included. The new ones are
        // gathered into a list before seen grows, because the query reads seen as well.
        run.Stepped += () => seen.AddRange([.. OnTheRoad.Except(seen)]);
        run.Wait(24.5f);

        // Counting from zero, the sixth, twelfth, eighteenth and twenty-fourth things are the
        // cars.
        Assert.Equal([5, 11, 17, 23], seen.Index().Where(one => one.Item.Name.StartsWith("Car_")).Select(one => one.Index));
        // The first lane is put in front, so the very first obstacle is held to the rule too and
        // must come in another lane.
        var lanes = seen.Select(thing => thing.Y).Prepend(RoadScene.Lanes[0]).ToList();
        Assert.All(lanes.Zip(lanes.Skip(1)), pair => Assert.True(MathF.Abs(pair.First - pair.Second) > 1));
        Assert.InRange(OnTheRoad.Count(thing => thing.Find<AObsticle>() is not null), 2, 4);
    }

    [Fact]
    public void The_vehicle_follows_the_finger_on_the_road_only_and_stays_where_it_is_let_go()
    {
        using var run = StartOnEmptyRoad();
        run.Child.Hold(Child.PixelOf(new Vector2(4, -4)), 0.2f);
        var letGoAt = Vehicle.Node.WorldPosition;
        // 0.2 seconds are too short to reach the finger at -4, so this is a point on the way, and
        // the vehicle must stop there.
        Assert.InRange(letGoAt.Y, -3.5f, -2);

        run.Wait(1);
        // 0.7 lies above the road and -5.2 below it, so neither may move the vehicle.
        run.Child.Hold(Child.PixelOf(new Vector2(4, 0.7f)), 1);
        run.Child.Hold(Child.PixelOf(new Vector2(4, -5.2f)), 1);
        Assert.Equal(letGoAt, Vehicle.Node.WorldPosition);
    }

    [Theory]
    [InlineData("Wheel", false, 8)]
    [InlineData("Shield", false, 8)]
    [InlineData("Puddle", true, 8)]
    [InlineData("Arow", true, 15)]
    public void Small_things_are_knocked_away_or_driven_over(string name, bool stays, float speedOnIt)
    {
        using var run = StartOnEmptyRoad();
        var thing = RunInto(run, name);
        // Read just after contact: the arrow raises the speed from 8 to 15, and a second later it
        // must be back at 8.
        Assert.Equal((stays, speedOnIt), (thing.Exists(), Road.background.Movespeed));

        run.Wait(1);
        Assert.Equal(8, Road.background.Movespeed);
    }

    [Fact]
    public void Each_flat_tyre_holds_the_bar_until_the_fourth_push()
    {
        using var run = StartOnEmptyRoad();
        // The second round shows that the pump and the count of pushes start afresh for the next
        // flat.
        for (var flat = 0; flat < 2; flat++)
        {
            RunInto(run, "Hole");
            var fill = Road.timer.Fill;
            run.Wait(3);
            var pump = Stage.Find<Pump>()!.Node;
            for (var push = 0; push < 3; push++) run.Child.Tap(pump);
            // Three pushes are not enough: the bar, the road and the vehicle must still stand as
            // they did three seconds earlier.
            Assert.Equal((fill, 0, false), (Road.timer.Fill, Road.background.Movespeed, Vehicle.canMove));
            Assert.Empty(OnTheRoad);

            run.Child.Tap(pump);
            run.Wait(1.2f);
            Assert.Equal((false, 8, -2.5f), (pump.Active, RollingRoad.Speed, Vehicle.Node.Y));
            Assert.True(Road.timer.Fill > fill);
            // Obstacles come again after the repair; within 1.2 seconds there is time for just
            // one.
            Assert.Single(OnTheRoad);
        }

        run.ThrowOnFaults();
    }

    [Fact]
    public void After_a_crash_and_a_repair_the_same_car_leaves_and_the_bar_goes_on_from_where_it_stopped()
    {
        using var run = StartOnEmptyRoad();
        // Lets the bar fill some way first, so that a bar that began again from zero would be
        // noticed.
        run.Wait(12);
        RunInto(run, "Car_blue");
        var fill = Road.timer.Fill;
        run.WaitUntil(() => run.Scene == Scenes.Workshop);
        Assert.Equal(["p-67", "p-71"], run.Spoken().Take(2));
        Assert.Equal(("blue", "blue"), (Record.carColour, Record.carColourCollision));

        new Player(run).Finish(new EngineBot());
        run.WaitUntil(() => run.Scene == Scenes.Level_Road);
        run.Wait(3);
        var car = Assert.Single(OnTheRoad);
        // Back on the road the car is still there and the vehicle must wait for it to leave before
        // the bar goes on.
        Assert.Equal(("Car_blue", fill, false), (car.Name, Road.timer.Fill, Vehicle.canMove));

        run.WaitUntil(() => Vehicle.canMove, within: 4.5f);
        Vehicle.Node.Get<Collider>().Enabled = false;
        var setOff = Clock.Time;
        run.WaitUntil(() => Road.timer.Fill == 1);
        // A full bar takes 30 seconds. Had it stopped at 0.4, the rest would take 30 × 0.6 = 18.
        Assert.Equal(30 * (1 - fill), Clock.Time - setOff, 0.1f);
        Assert.False(car.Exists());
        run.ThrowOnFaults();
    }

    [Theory]
    [InlineData(Scenes.Level_Road)]
    [InlineData(Scenes.Workshop)]
    public void Going_home_after_a_crash_leaves_the_next_drive_a_fresh_one(Scenes leftFrom)
    {
        using var run = StartOnEmptyRoad();
        RunInto(run, "Car_red");
        // The crash sets firstRoatPlay while the road is still showing, so one case goes home
        // before the workshop opens and the other from inside it.
        run.WaitUntil(() => Record.firstRoatPlay && run.Scene == leftFrom && run.IsSettled);
        run.Child.Tap(Stage.Find("Home")!);
        run.WaitUntil(() => run.Scene == Scenes.MapSkip && run.IsSettled);
        run.Enter(Scenes.Level_Road).Wait(0.5f);
        // A drive resumed after a repair starts with the vehicle held. Being able to move at once
        // shows that this one is new.
        Assert.True(Vehicle.canMove);
    }

    [Fact]
    public void Once_the_time_is_up_nothing_is_hit_and_nothing_more_comes_even_just_after_pumping()
    {
        using var run = StartOnEmptyRoad();
        // About 0.6 of the 30 seconds are left, so the time runs out directly after the pumping.
        run.WaitUntil(() => Road.timer.Fill > 0.98f);
        RunInto(run, "Hole");
        run.Wait(3);
        for (var push = 0; push < 4; push++) run.Child.Tap(Stage.Find<Pump>()!.Node);
        run.WaitUntil(() => Road.timer.Fill == 1, within: 1);

        RunInto(run, "Car_green");
        Assert.Equal("", Record.carColourCollision);
        run.Wait(3);
        // Three seconds would be enough for several obstacles if they were still coming.
        Assert.Empty(OnTheRoad);
        run.WaitUntil(() => run.Scene == Scenes.Level_Shipment, within: 2.5f);
    }

    [Fact]
    public void The_workshops_counters_go_round_and_outlast_a_reset()
    {
        using var run = new Run();
        var turns = Enumerable.Range(0, 7).Select(_ =>
        {
            Record.ResetController();
            return $"{Record.CountWorkshop++}{Record.CountBrokenMotor++}";
        });
        // The first digit starts again after three values and the second after six, so the pair
        // repeats at the seventh turn although the controller is reset before each one.
        Assert.Equal("00 11 22 03 14 25 00", string.Join(' ', turns));
    }

    /// <summary>The level at the road's end is an empty stand-in.</summary>
    static Run Start(Level level = Level.LevelShipment)
    {
        var setup = GameCatalog.Create();
        // Replaced before the run is built from the setup, so arriving needs nothing but a camera
        // and the level itself is not loaded.
        setup.Scenes[LevelInfo.Of(level).FirstScene.ToString()] = () => Camera.Create();
        var run = new Run(setup: setup);
        new RoadBot { Destination = level }.Join(run).Enter(age: 2);
        run.WaitUntil(() => run.IsSettled);
        return run;
    }

    static Run StartOnEmptyRoad()
    {
        var run = Start();
        // Stopped before the road is cleared, so that no new obstacle follows the ones removed.
        Road.GenerateObstacle(false);
        ATransport.DestroyAllObstacles();
        return run;
    }

    static Node RunInto(Run run, string name)
    {
        // Single throws on an unknown or ambiguous name, so a misspelt obstacle fails here and not
        // in a later check.
        var template = Obstacles.Small.Concat(Obstacles.Cars).Single(kind => kind.Name == name);
        var thing = Road.spawner.Node.Add(template.Copy());
        // Two units ahead in the vehicle's own lane, so it is met within the short wait that
        // follows. What is returned may already be gone, which callers test with Exists.
        thing.WorldPosition = Vehicle.Node.WorldPosition + new Vector2(2, 0);
        run.Wait(0.1f);
        return thing;
    }
}
