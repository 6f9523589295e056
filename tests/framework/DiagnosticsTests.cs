/*
 * Tests the hidden diagnostics window and the overlay with the speed slider and the error log.
 * Menu starts a run in the main menu, where Knock taps the hidden spot, and IsOpen tells whether
 * the window's scene is active. The window opens only when a code is configured, which the tests
 * do through the host.
 */
using static Machines.Tests.Framework.Devices;

namespace Machines.Tests.Framework;

public class DiagnosticsTests
{
    /// <summary>
    /// A configuration fragment that is merged into the host before the run starts.
    /// </summary>
    const string Code = "'diagnostics_code': '4071'";

    static bool IsOpen => Stage.Active.Name == HiddenInformation.sceneName;

    [Fact]
    public void As_shipped_the_hidden_spot_opens_nothing()
    {
        using var run = Menu();
        Knock(run, 6);
        Assert.False(IsOpen);
    }

    [Fact]
    public void Only_six_quick_taps_outside_a_transition_count_and_cancel_gives_the_menu_its_banner_back()
    {
        var ads = new ScriptedAds();
        using var run = Menu(Phone(ads).Configured(Code));
        Knock(run, 5);
        // The pause makes the count start over, so the five taps that follow are not added to the
        // first five.
        run.Wait(8);
        Knock(run, 5);
        Assert.False(IsOpen);

        // Pressed before the transition and released during it, this tap must not count. The five
        // before it still do, since a single knock afterwards opens the window.
        run.Child.Press(Child.PixelOf(Stage.Find("HiddenSpot")!));
        SceneLoader.SimulateTransition(null, show_ads: false);
        run.Child.Release();
        run.WaitUntil(() => run.IsSettled);
        Assert.False(IsOpen);

        Knock(run, 1);
        Assert.Equal((true, false), (IsOpen, ads.IsBannerUp));
        run.Tap("Cancel");
        run.Wait(1);
        Assert.Equal((Scenes.MainMenu, true), (run.Scene, ads.IsBannerUp));
    }

    [Fact]
    public void The_right_code_opens_the_window_whose_controls_work()
    {
        var ads = new ScriptedAds();
        using var run = Menu(Phone(ads).Configured(Code));
        run.Wait(4);
        Knock(run, 6);
        // The letter is dropped, leaving three stars. Enter then keeps the unfinished entry, so
        // one more digit completes it.
        run.Game.Input.Type("40x7");
        run.Tap("Enter");
        Assert.True(Shows("***"));
        run.Game.Input.Type("1");
        run.Child.PressKey(KeyCode.Return);
        run.Wait(0.5f);
        Assert.True(Shows("Rate Me is <b>disabled!</b>"));

        run.Tap("Unlock progress");
        run.Tap("Rewarded");
        // The window's controls are out of sight while the ad is showing.
        Assert.False(Shows("Close"));
        run.Wait(ScriptedAds.Length);
        Assert.True(Shows("Last Rewarded: Success Scripted") && Shows("Rewarded Ad: Impression and Completed"));
        run.Tap("Ad Left");
        run.Tap("Ad Bot|Top");
        // The window sets the interval between interstitials to 0, and closing it must bring back
        // 30.
        Assert.Equal((Tavix.ADS.AdPosition.TopLeft, 0), (ads.BannerPosition, ads.Settings.InterstitialInterval));

        run.Tap("Close");
        Assert.Equal((Scenes.MainMenu, true, 30), (run.Scene, TavixSettings.isUnlockedProgress, ads.Settings.InterstitialInterval));
        // The code must not end up in the log.
        Assert.Equal(0, run.Logged("4071"));
    }

    [Fact]
    public void The_overlay_sets_the_speed_and_its_log_opens_at_the_end_and_holds_back_presses()
    {
        using var run = Menu();
        HiddenInformation.TestHelper.CheckAgent();
        var slider = Child.PixelOf(Stage.Find("Speed")!);
        run.Child.Drag(slider, slider + new Vector2(200, 0), 0.3f);
        Assert.Equal(3, Clock.Scale);

        // Warnings stay out of the number on the button, which has to read 30.
        Log.Warning("Not counted");
        for (var i = 0; i < 30; i++) Log.Error(string.Concat(Enumerable.Repeat("Ads ► A line that wraps. ", 9)));
        run.Tap("ERRORS: 30");
        var log = Stage.Find("RectView")!.GetInChildren<Label>();
        Assert.True(ShapedLine.CanShow(log.Text.Replace('\n', ' ')));
        // The text's lower edge meets the bottom of the view, so the log has opened at its newest
        // lines.
        Assert.Equal(Canvas.View.Min.Y, log.Bounds.Min.Y, tolerance: 0.05f);

        // The log lies over the menu's button, so this tap closes the log and must not start a
        // transition.
        run.Tap("PlayButton2");
        Assert.Equal((true, true), (log.IsDestroyed, run.IsSettled && run.Scene == Scenes.MainMenu));
    }

    static void Knock(Run run, int times)
    {
        for (var i = 0; i < times; i++) run.Tap("HiddenSpot");
    }
}
