/*
 * Plays the body shop, where damaged cars arrive, lose their broken parts to the trashcan and get
 * new ones from a panel. Each test parks a client with Open, which goes through Arrive to set the
 * order and start a round; ThrowAway and Offer then make the child's drags. Client and everything
 * built on it are read afresh from the shop at each use, so after a new Arrive they mean the new
 * car, and a part kept in a variable belongs to the old one.
 */
using Workshop;
using static Machines.Tests.Repairs.Visit;

namespace Machines.Tests.Repairs;

public class BodyShopTests
{
    /// <summary>
    /// Codes as an order takes them; they select the DetailType of the same name.
    /// </summary>
    const int Trunk = 1, Roof = 3, Door = 4;

    static CarRepairsManager Shop => Flow.carRepairsManager;

    static Car Client => Shop.Car!;

    [Fact]
    public void The_usual_client_has_a_broken_motor_whose_button_leads_to_the_engine()
    {
        using var run = Open();
        Assert.Equal((true, true, 1), (Client.BrokenMotor, Client.smoke.IsEmitting, Client.QuantityBrokenDetails));
        Assert.Equal([DetailType.hood], Broken());
        // One of three greetings, n-17 to n-19, must be followed by n-42 and nothing else.
        Assert.Matches("^n-1[789] n-42$", string.Join(' ', run.Spoken()));

        run.Child.Tap(Shop.ButtonFixMotor.Node);
        Assert.Equal((false, true), (Shop.IsRunning, Flow.brokenMotorManager.IsRunning));
    }

    [Fact]
    public void Parts_that_go_astray_come_back_and_the_panel_waits_for_the_last_broken_one()
    {
        using var run = Open([Door, Trunk]);
        var door = Part(DetailType.door);
        run.Child.Drag(door.Node, Part(DetailType.roof).Node);
        Assert.False(door.BrokenDetail.Visible);
        run.Wait(1);
        Assert.Equal((door.StartPosition, true, true), (door.Node.WorldPosition, door.BrokenDetail.Visible, door.CanBePickedUp));

        ThrowAway(run, DetailType.door);
        // The trunk is still broken, so throwing away the door alone must not bring this line yet.
        Assert.DoesNotContain("n-49", run.Heard);
        ThrowAway(run, DetailType.trunk);

        // Three wrong offers: another car's door, a part that is not broken, and the right door
        // dropped too far away. Together they may cause just one "mistake_" and one "Error" sound,
        // and the door stays broken.
        Offer(run, Shop.cars.First(car => car != Client), DetailType.door);
        Offer(run, Client, DetailType.roof);
        Offer(run, Client, DetailType.door, miss: 2.05f);
        Assert.Equal((1, 1, true), (run.Times("mistake_"), run.Times("Error"), door.broken));
        Assert.All(Shop.ButtonsDetails, button => Assert.Equal(1, button.Node.Scale.X));

        // The same drop 0.1 nearer is accepted, so the reach of a part lies between 1.95 and 2.05
        // units.
        Offer(run, Client, DetailType.door, miss: 1.95f);
        Assert.Equal([DetailType.trunk], Broken());
        Assert.True(Client.Slot(CarBase.door).Visible);
    }

    [Fact]
    public void Each_round_ends_once_and_the_next_car_comes_with_only_its_own_faults()
    {
        using var run = Open([Car.MotorCode, Door]);
        var ends = 0;
        Shop.GameOverEvent += () => ends++;

        // The first client is left unrepaired. Among so many rounds, the same car comes again.
        for (var round = 1; round <= 5; round++)
        {
            // The roof is ordered twice and 9 names no part, yet the roof alone may be broken,
            // with no fault or smoke left over from an earlier visit of the same car.
            Arrive(run, [Roof, Roof, 9]);
            Assert.Equal([DetailType.roof], Broken());
            Assert.Equal((Client, false), (Shop.cars.Single(car => car.IsRunning), Client.smoke.IsEmitting));

            ThrowAway(run, DetailType.roof);
            Offer(run, Client, DetailType.roof);
            // The round does not end at the moment of the last repair but within the 15 seconds
            // that follow.
            Assert.Equal(round - 1, ends);
            run.Wait(15);
            // GetCar sounds once for the opening and twice for each round: 3 times after the
            // first, 11 after the fifth.
            Assert.Equal((round, false, 1 + 2 * round), (ends, Client.IsRunning, run.Times("GetCar")));
        }
    }

    [Fact]
    public void A_client_with_nothing_broken_waves_and_leaves()
    {
        // An empty order differs from none at all: null would make Open break the motor.
        using var run = Open([]);
        Assert.True(Client.Slot("Close").Visible);
        run.WaitUntil(() => !Client.IsRunning, within: 6);
    }

    [Fact]
    public void Paint_reaches_only_whole_parts_and_every_skin_is_drawn()
    {
        using var run = Open();
        Client.SetColor("green");
        // An unknown colour must leave the green in place.
        Client.SetColor("tartan");
        Assert.All(CarBase.WholeDetails, slot => Assert.Equal(Color.Bytes(115, 248, 52), Client.Slot(slot).Tint));
        Assert.All(CarBase.BrokenDetails, slot => Assert.Equal(Color.White, Client.Slot(slot).Tint));

        var skins = new HashSet<string>();
        // Were the 16 skins equally likely, 300 draws would miss one of them less than once in a
        // million runs.
        for (var draw = 0; draw < 300; draw++)
        {
            Client.AssignRandomCar();
            Client.driver!.AssignRandomDriver();
            skins.Add(Client.Skin);
        }

        Assert.Equal(16, skins.Count);
        Assert.DoesNotContain("Car1Purple", skins);
        run.ThrowOnFaults();
    }

    /// <summary>The body shop with its first client parked.</summary>
    static Run Open(int[]? order = null)
    {
        var run = new Run();
        new BodyRepairBot().Join(run).Enter(5);
        Arrive(run, order ?? [Car.MotorCode]);
        return run;
    }

    static void Arrive(Run run, int[] order)
    {
        // The order has to be in place before the round starts, because the new car is damaged
        // according to it. The six seconds let it park.
        Shop.OrderCodes = order;
        Shop.StartNewGame(1);
        run.Wait(6);
    }

    static DetailsController Part(DetailType type) => Client.brokenDetails.First(part => part.type == type);

    static IEnumerable<DetailType> Broken() => Client.brokenDetails.Where(part => part.broken).Select(part => part.type);

    static void ThrowAway(Run run, DetailType type)
    {
        run.Child.Drag(Part(type).Node, Shop.trashcan.Node);
        run.Wait(2);
    }

    /// <summary>
    /// Drags a new part from the panel and lets go. The button is that of the car given, but the
    /// target is the current client's part, shifted sideways by miss in world units, which is how a
    /// wrong car's part can be offered.
    /// </summary>
    static void Offer(Run run, Car from, DetailType type, float miss = 0)
    {
        run.Child.Press(Child.PixelOf(Shop.panel.Node[$"{from.CarrId}-{type}"]));
        run.Child.Slide(Child.PixelOf(Part(type).StartPosition + new Vector2(miss, 0)), 0.5f);
        run.Step();
        run.Child.Release();
    }
}
