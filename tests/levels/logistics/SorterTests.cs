/*
 * Checks a conveyor level in which bolts and gears ride past and are sent left or right into two
 * boxes, whose filling is read from the vertical scale of two gauges. SorterBot plays whole games,
 * and its InReach list also serves the tests as the source of parts to touch. Next waits for a
 * part of the wanted kind, and Swipe drags it from where it is at that moment. A lost game is
 * recognised by the "game over" entry in the run's log.
 */
using Sorter;
using static Enumerators.SorterStates;

namespace Machines.Tests.Logistics;

public class SorterTests
{
    static SorterController Level => Stage.Find<SorterController>()!;

    /// <summary>
    /// Runs from 0 for an empty box to 1 for a full one. Each part sorted rightly adds 0.1, so ten
    /// fill a box; bolts belong on the left and gears on the right.
    /// </summary>
    static (float Left, float Right) Gauges => (Level._leftScale.Scale.Y, Level._rightScale.Scale.Y);

    [Theory]
    [InlineData(2, "p-65_1 p-99")]
    [InlineData(5, "p-65_1 p-136")]
    public void Filling_both_boxes_wins_full_coins_and_stops_the_parts(int age, string phrases)
    {
        // The seed is fixed because not every draw of parts can be counted on to be won; a test
        // below allows a few losses in fifty games.
        using var run = new Run(new() { Seed = 1 });

        Assert.Equal(50, new Player(run).Level(new SorterBot(), age));
        // Outlasts what was left of the game, to show that a won level does not run into its
        // time-out as well.
        run.Wait(45);

        Assert.Equal((1, 1), Gauges);
        Assert.Equal(0, run.Logged("game over"));
        Assert.Equal(phrases.Split(' '), run.Spoken());
        Assert.Null(Stage.FindTagged(Fastener.Tag));
    }

    /// <summary>
    /// One full box beside an empty one earns 25. 8 and 9 parts also give 25, while 9 and 9 already
    /// give the full 50 with neither box full. The eleventh bolt checks that a gauge stops at 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 5)]
    [InlineData(5, 2, 3, 10)]
    [InlineData(2, 11, 0, 25)]
    [InlineData(5, 8, 9, 25)]
    [InlineData(2, 9, 9, 50)]
    public void When_time_runs_out_the_gauges_decide_the_score(int age, int bolts, int gears, int coins)
    {
        using var run = Run.In(Scenes.Level_Sorter, age);
        var bot = (SorterBot)new SorterBot().Join(run);
        var wanted = new Dictionary<string, int> { ["Bolt"] = bolts, ["Gear"] = gears };
        run.Deadline = 70;
        // Looks for a wanted part every 0.3 seconds. Once the quotas are used up it only waits for
        // the time-out; continue still runs the pause.
        for (; run.Coins is null; run.Wait(0.3f))
        {
            if (SorterBot.InReach.FirstOrDefault(part => wanted.GetValueOrDefault(part.Node.Name) > 0) is not { } part) continue;

            wanted[part.Node.Name]--;
            bot.Sort(part);
        }

        Assert.Equal((Math.Min(bolts, 10) / 10f, gears / 10f), Gauges);
        Assert.Equal(coins, run.Coins);
        Assert.Equal(1, run.Logged("game over"));
        Assert.Equal("00", Level.Set._clock.GetInChildren<Label>().Text);
        Assert.Null(Child.Hint);
    }

    [Fact]
    public void The_pool_lets_nearly_every_game_be_won()
    {
        // Seeds 1 to 50 make the count repeatable. A win is a game whose log has no "game over".
        var wins = Enumerable.Range(1, 50).Count(seed =>
        {
            using var run = new Run(new() { Seed = seed });
            new Player(run).Level(new SorterBot(), 2);
            return run.Logged("game over") == 0;
        });

        Assert.InRange(wins, 45, 50);
    }

    /// <summary>
    /// Distances are in pixels. 40 to the left scores, while 25 is too short and the bolt rides on.
    /// 40 to the right is the wrong box: the bolt leaves the belt and a phrase is spoken. Mostly
    /// downwards, 80 throws it off in silence, but 55 does not, and neither does an upward swipe.
    /// </summary>
    [Theory]
    [InlineData(-40, 0, true, 0.1f)]
    [InlineData(-25, 0, false, 0)]
    [InlineData(40, 0, true, 0)]
    [InlineData(-30, 80, true, 0)]
    [InlineData(0, 55, false, 0)]
    [InlineData(-30, -90, false, 0)]
    public void A_swipe_sends_a_bolt_by_its_length_and_direction(float right, float down, bool leavesBelt, float leftGauge)
    {
        using var run = Run.In(Scenes.Level_Sorter, age: null);
        var bolt = Swipe(run, "Bolt", new(right, down));
        run.Wait(0.5f);

        Assert.Equal(leavesBelt, !bolt.IsRiding);
        Assert.Equal((leftGauge, 0), Gauges);
        Assert.Equal(right > 0, run.Heard.Contains("p-66"));
    }

    [Fact]
    public void Two_bolts_tapped_in_quick_succession_both_raise_the_gauge()
    {
        using var run = Run.In(Scenes.Level_Sorter, 2);
        run.WaitUntil(() => SorterBot.InReach.Count(part => part.Node.Name == "Bolt") >= 2);
        // The pair is fixed with ToList before the first tap, because a tapped bolt leaves the
        // parts in reach.
        foreach (var bolt in SorterBot.InReach.Where(part => part.Node.Name == "Bolt").Take(2).ToList())
        {
            run.Child.Press(Child.PixelOf(bolt.Node));
            run.Child.Release();
        }

        run.Wait(1);

        Assert.Equal((0.2f, 0), Gauges);
    }

    [Fact]
    public void A_second_wrong_swipe_does_not_cut_off_the_word_about_the_first()
    {
        using var run = Run.In(Scenes.Level_Sorter, 5);
        run.WaitUntil(() => SorterBot.InReach.Count(part => part.Node.Name == "Gear") >= 2);
        Swipe(run, "Gear", new(-60, 0));
        Swipe(run, "Gear", new(-60, 0));

        // Both gears fly off with their sound, but the spoken word comes once, as it is still
        // running at the second swipe.
        Assert.Equal(2, run.Heard.Count(clip => clip == "Zvyk zaleta"));
        Assert.Single(run.Heard, "p-66");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_held_until_its_fastener_has_fallen_off_sends_nothing(bool comesRoundAgain)
    {
        using var run = Run.In(Scenes.Level_Sorter, 5);
        var bolt = Next(run, "Bolt");
        run.Child.Press(Child.PixelOf(bolt.Node));
        run.WaitUntil(() => !bolt.Node.Active);
        // The same node comes back on the belt after being switched off. A press from its earlier
        // ride must not take hold of it again.
        if (comesRoundAgain) run.WaitUntil(() => bolt.Node.Active);

        // 200 pixels to the left would be far more than enough to send a bolt if the press still
        // counted.
        run.Child.Slide(run.Child.Position - new Vector2(200, 0), 0.2f);
        run.Wait(0.5f);

        Assert.Equal((0, 0), Gauges);
        Assert.DoesNotContain("Zvyk zaleta", run.Heard);
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(5, 0)]
    public void An_idle_two_year_old_is_shown_a_hand_on_a_riding_part_again_and_again(int age, int hands)
    {
        using var run = Run.In(Scenes.Level_Sorter, age);
        var shown = 0;
        // Ends when a whole minute passes without a hand. The state checked afterwards shows that
        // the idle game was over by then.
        while (run.TryWaitUntil(() => Child.Hint is not null, within: 60))
        {
            shown++;
            run.Wait(1.5f);
            // The hand has to follow the moving belt, so it is compared with where the parts are
            // now and not where they were when it appeared.
            Assert.Contains(SorterBot.InReach, part => Vector2.Distance(Child.PixelOf(part.Node), Child.Hint!.Value) < 5);
            run.WaitUntil(() => Child.Hint is null, within: Fastener.RideSeconds);
        }

        Assert.Equal(hands, shown);
        Assert.Equal(STATE_GAME_OVER, Level._sceneStates);
        run.ThrowOnFaults();
    }

    [Fact]
    public void A_tap_on_any_part_puts_the_next_hand_off_by_nine_seconds()
    {
        using var run = Run.In(Scenes.Level_Sorter, 2);
        run.WaitUntil(() => Child.Hint is not null);
        run.Wait(2);
        run.Child.Tap(SorterBot.InReach.First().Node);

        // The two waits place the next hand between 8.5 and 9.5 seconds after the tap.
        Assert.False(run.TryWaitUntil(() => Child.Hint is not null, within: 8.5f));
        Assert.True(run.TryWaitUntil(() => Child.Hint is not null, within: 1));
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1560)]
    public void The_gauges_stay_on_the_screen_at_any_aspect(int width)
    {
        using var run = new Run(new() { ViewSize = new(width, 720) }).Enter(Scenes.Level_Sorter, 2);
        run.Wait(0.1f);

        // Given as a share of the width, so one range fits all three views: at 960 pixels the left
        // gauge must lie between 28.8 and 144.
        Assert.InRange(Child.PixelOf(Level._leftScale).X / width, 0.03f, 0.15f);
        Assert.InRange(Child.PixelOf(Level._rightScale).X / width, 0.85f, 0.97f);
    }

    static Fastener Next(Run run, string kind)
    {
        run.WaitUntil(() => SorterBot.InReach.Any(part => part.Node.Name == kind));
        return SorterBot.InReach.First(part => part.Node.Name == kind);
    }

    static Fastener Swipe(Run run, string kind, Vector2 pixels)
    {
        // The position is read only after the part is in reach, as it moves with the belt; a short
        // drag of 0.15 seconds keeps it under the finger.
        var part = Next(run, kind);
        var from = Child.PixelOf(part.Node);
        run.Child.Drag(from, from + pixels, 0.15f);
        return part;
    }
}
