/*
 * Checks how the workshop plays by itself. Most tests begin a visit with Begin, start a chain
 * through Holder.StartAutoplay, let game time pass with Wait or WaitUntil, and then read the step
 * counter, the log, the sounds or the scene. Holder and Autoplay go through a static Instance, so
 * they belong after Begin. The last two tests need no visit and put the autoplay, or a thing to
 * tap, straight on the stage.
 */
using Workshop;
using static Machines.Tests.Repairs.Visit;

namespace Machines.Tests.Repairs;

public class AutoplayTests
{
    const int Motor = 0, Battery = 1, Filter = 2;

    static LevelWorkshopController Holder => LevelWorkshopController.Instance;

    static LevelWorkshopAutoplay Autoplay => Holder.Autoplay;

    [Fact]
    public void It_changes_a_part_by_itself_even_in_a_game_begun_at_five()
    {
        using var run = Begin(5, brokenPart: Filter);
        Holder.StartAutoplay(Filter);
        // Starting autoplay changes the age: the game was begun at five but reads two from here
        // on.
        Assert.Equal(2, Holder.GetAge());

        // Added up, the checks fall at 18.9, 19.1, 38.9 and 39.1 seconds, so the first step must
        // come at about 19 seconds and the second about 20 later.
        foreach (var (seconds, steps) in ((float, int)[])[(18.9f, 0), (0.2f, 1), (19.8f, 1), (0.2f, 2)])
        {
            run.Wait(seconds);
            Assert.Equal(steps, Autoplay.countAction);
        }

        run.WaitUntil(() => run.Scene == Scenes.Level_Road, within: 9);
    }

    [Theory, InlineData(Motor, "p-73"), InlineData(Battery, "p-72")]
    public void It_opens_the_puzzle_which_can_still_be_won_after_the_change_of_age(int part, string phrase)
    {
        using var run = Begin(5, brokenPart: part);
        Holder.StartAutoplay(part);
        run.WaitUntil(() => run.Heard.Contains(phrase), within: 21);

        // The motor's puzzle is won by the chain itself, started at its first function; the
        // battery's is left wholly to the bot.
        if (part == Motor)
        {
            Autoplay.AddFunctionsToChainForCoghwell();
            Autoplay.ResetFunctionInChainAndPlay(0);
            run.WaitUntil(() => Flow.cogwheelManager.IsWon, within: 3);
        }

        new Player(run).Finish(part == Motor ? new GearsBot() : new PipesBot());
    }

    [Theory, InlineData(7, 0, 0), InlineData(Filter, 2, 0), InlineData(Filter, 3, 0), InlineData(Filter, 0, 5)]
    public void It_plays_nothing_for_an_unknown_game_or_too_many_steps_or_plays(int index, int steps, int plays)
    {
        using var run = Begin(2, brokenPart: Filter);
        Autoplay.AddFunctionsToChainForRepairDetail();
        for (var i = 0; i < plays; i++) Autoplay.ResetCountAction();
        for (var i = 0; i < steps; i++) Autoplay.StopPlay();
        Holder.StartAutoplay(index);
        run.Wait(45);

        // countAction must still equal the number of StopPlay calls made above, which shows that
        // 45 seconds brought no step of its own.
        Assert.Equal((1, steps), (run.Logged("START AUTOPLAY"), Autoplay.countAction));
        run.ThrowOnFaults();
    }

    [Fact]
    public void A_childs_own_step_stops_the_chain()
    {
        using var run = Begin(2, brokenPart: Filter);
        Holder.StartAutoplay(Filter);
        // At 25 seconds one step is done and the next, due near 39, is not. The later 30 seconds
        // run well past that.
        run.Wait(25);
        Autoplay.StopPlay();
        run.Wait(30);
        Assert.Equal((2, true), (run.Logged("START AUTOPLAY"), Flow.brokenMotorManager.details[Filter].Hide));
    }

    [Fact]
    public void Its_harvester_steps_plant_a_seedling()
    {
        using var run = Run.In(Bot.Named("harvester").Plays[0], age: 2);
        var bot = Bot.Named("harvester").Join(run);
        for (run.Deadline = 300; Stage.Find<Harvester.Stump>() is null; run.Wait(0.1f)) bot.Move();

        var autoplay = Stage.Add(new("Autoplay")).Add(new LevelWorkshopAutoplay(null!, null!));
        autoplay.TapOnSeedling();
        autoplay.TapOnStump();
        run.WaitUntil(() => Stage.Find<Harvester.Stump>()!.GetStaySeddlingIn(), within: 2);
    }

    [Fact]
    public void A_tapped_thing_is_lifted_and_vanishes_at_its_place_of_repair()
    {
        using var run = Runs.Framework();
        var (bench, sprite) = (Stage.Add(new("Bench", 4, 2)), new Sprite());
        var thing = Stage.Add(new("Thing", 1) { sprite, new CircleCollider(1) }).Add(new TapableObjectRepair(bench));
        run.Child.Tap(thing.Node);
        // The tap raises the thing by one unit, from 0 to 1, while startPosition keeps the height
        // it had before.
        Assert.Equal((thing.Node, 0f, 1f), (TapableObjectRepair.itemBeginTapable, thing.startPosition.Y, thing.Node.Y));

        thing.MoveAndRepair();
        run.Wait(3.1f);
        Assert.Equal((bench.Position, false), (thing.Node.Position, sprite.Enabled));
    }
}
