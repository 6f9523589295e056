namespace Machines.Tests;

/// <summary>The player throws unless all nine levels are scored with no exception and nothing missing.</summary>
public class WholeGameTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_game_is_played_from_a_cold_start_then_from_the_full_map_and_again_after_a_restart(int age)
    {
        var first = new Run();
        new Player(first).WholeGame(age);

        // The sawmill is played in the tour without being offered, so the map may still have it to offer.
        new Player(first).WholeGame(age, levels: 1);
        Assert.Equal(9, Stage.FindAll<IconController>().Count);
        new Player(first).WholeGame(age);

        using var second = new Run(first.Restart());
        new Player(second).WholeGame(age);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_game_can_be_finished_after_pounding_on_every_button_and_meddling_with_the_window(int age)
    {
        using var run = new Run(new() { Seed = age });
        new Masher(run, leavesScenes: true).Pound(900);

        new Player(run).WholeGame(age);
    }

    [Fact]
    public void Closing_in_mid_drag_and_mid_fade_is_clean_in_every_level()
    {
        foreach (var bot in Bot.All())
        {
            using var run = new Run();
            bot.Join(run).Enter(age: 5);
            new Masher(run).Pound(15, bot.IsFinished);
            run.Child.Press(new Vector2(640, 480));
            run.Child.Slide(new Vector2(700, 400), 0.2f);
            run.Child.PressKey(KeyCode.Escape);
            run.WaitUntil(() => ServiceFade.Opacity > 0.3f, within: 2);

            run.Game.Close();
            Assert.Empty(run.Faults);
        }
    }
}
