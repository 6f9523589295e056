/*
 * Plays the way from choosing an age to starting a level as a child would, by taps, drags and keys
 * on a Run, and checks the scene, the spoken clips and the target level. A test acts, lets game
 * time pass with Wait, then reads both the run and static state such as Stage, SceneLoader and
 * ChosenAge. The waits are part of what is tested, since speech and scene changes follow on their
 * own.
 */
namespace Machines.Tests.Shell;

public class TownTests
{
    [Fact]
    public void The_first_play_is_toured_and_led_to_the_sawmill_and_later_ones_skip_the_tour()
    {
        using var run = ChooseAge(2);
        run.WaitUntil(() => run.Scene == Scenes.Level_Sawmill, within: 90);
        Assert.Equal("p-1 p-2 p-3 p-4 p-5 p-9 p-49 p-49_1", string.Join(' ', run.Spoken()));
        Assert.Equal(2, ChosenAge.Years());

        // The way back through the menu stays in the same run, so the tour already counts as seen
        // and the next choice of age goes straight to MapSkip.
        run.Wait(1);
        run.Child.PressKey(KeyCode.Escape);
        run.Wait(2);
        Press(run, "Menu");
        Press(run, "PlayButton5");
        Assert.Equal((Scenes.MapSkip, 5), (run.Scene, ChosenAge.Years()));
        Assert.Empty(run.Faults);
    }

    [Fact]
    public void Nothing_of_the_tour_goes_on_after_Skip()
    {
        using var run = ChooseAge(5);
        run.Wait(4);
        Press(run, "Skip");
        run.Wait(7);

        // One phrase in the whole run: what was said before Skip, and nothing in the 8.5 seconds
        // after it.
        Assert.Single(run.Spoken());
        Assert.Equal((Scenes.MapSkip, 5.4f), (run.Scene, Camera.Main.Size));
    }

    [Fact]
    public void Nine_visits_offer_nine_levels_across_restarts_and_then_any_icon_leads_to_its_own_level()
    {
        var (host, offered) = (new HeadlessHost(), new HashSet<Levels>());
        for (var visit = 0; visit < 9; visit++)
        {
            var once = new Run(host).Enter(Scenes.MapSkip);
            var icon = Assert.Single(Stage.FindAll<IconController>());
            Assert.Equal([LevelInfo.Of(icon.Level).Offer], once.Spoken());
            offered.Add(icon.Level);

            // The offered level starts by itself between 9.5 and 10.2 seconds after entering, so
            // both waits have to straddle that moment.
            once.Wait(9.5f);
            Assert.False(SceneLoader.IsLoadingLevel());
            once.Wait(0.7f);
            Assert.Equal(icon.scene.ToString(), SceneLoader.GetTargetSceneName());
            // The next visit starts from the host that Restart returns, which carries over what
            // has been offered. Nine different levels in nine visits mean that none came twice.
            host = once.Restart();
        }

        using var run = new Run(host).Enter(Scenes.MapSkip);
        run.Wait(15);
        Assert.Equal((9, 9), (offered.Count, Stage.FindAll<IconController>().Count));
        run.Child.Tap(Stage.Find("LevelShipment")!);
        // The level's name and its scene differ: LevelShipment opens Level_Road, while
        // Level_Shipment is reached from the garage below.
        Assert.Equal((Levels.LevelShipment, "Level_Road"), (GameController.Instance.level, SceneLoader.GetTargetSceneName()));
    }

    [Fact]
    public void In_the_garage_arrows_and_drags_bring_a_vehicle_to_the_centre_and_its_green_button_opens_its_level()
    {
        using var run = Run.In(Scenes.Garage);
        run.Wait(1);
        Assert.Null(Stage.Find("Left"));
        Press(run, "Right");
        run.Child.Drag(new Vector2(1000, 500), new(400, 500), 0.5f);
        run.Wait(3);
        run.Child.Tap(new Vector2(640, 480));
        run.Wait(7);
        Assert.Equal(["p-122", "p-119"], run.Spoken()[^2..]);

        run.Child.Tap(Stage.Find("Play")!);
        Assert.Equal("Level_Shipment", SceneLoader.GetTargetSceneName());
    }

    static Run ChooseAge(int age)
    {
        var run = new Run();
        run.Wait(2);
        Press(run, $"PlayButton{age}");
        return run;
    }

    static void Press(Run run, string button)
    {
        run.Child.Tap(Stage.Find(button)!);
        run.Wait(1.5f);
    }
}
