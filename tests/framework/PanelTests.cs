/*
 * Plays through the panels a user meets: the quit question, warnings, pause, settings, quality,
 * ordered views and the Wi-Fi prompt. The tests open a panel, act on it with taps, keys or
 * suspension, and wait for its animation before they look at it. Several of them watch for input
 * that arrives during an animation or a scene change.
 */
using static Machines.Tests.Framework.Devices;

namespace Machines.Tests.Framework;

public class PanelTests
{
    /// <summary>
    /// A point in pixels near the lower left corner, clear of the panels, for taps beside them.
    /// </summary>
    static readonly Vector2 Background = new(60, 690);

    [Theory]
    [InlineData("Accept", true)]
    [InlineData("Cancel", false)]
    public void Escape_in_the_menu_asks_whether_to_quit_and_only_the_first_answer_counts(string answer, bool quits)
    {
        using var run = Menu(new() { LanguageName = "Russian" });
        run.Child.PressKey(KeyCode.Escape);
        run.Wait(0.5f);
        Assert.True(Shows("Хотите выйти из игры?"));

        run.Child.Tap(Stage.Find(answer)!);
        // Comes after the first answer. After "Cancel" it must not quit the game, and after
        // "Accept" it must do no harm.
        run.Tap("Accept");

        Assert.Equal(quits, run.Host.QuitRequested);
        // Accepting leaves the question on screen, while cancelling takes it away.
        Assert.Equal(quits, WarningPanel.IsShown);
        run.ThrowOnFaults();
    }

    [Fact]
    public void The_quit_question_goes_with_a_second_escape_a_tap_beside_it_or_its_scene()
    {
        using var run = Menu();
        // Entering the garage comes last because it leaves the menu, whose Escape key opens the
        // question in each round.
        Action[] ways = [() => run.Child.PressKey(KeyCode.Escape), () => run.Child.Tap(Background), () => run.Enter(Scenes.Garage)];
        foreach (var dismiss in ways)
        {
            run.Child.PressKey(KeyCode.Escape);
            run.Wait(0.5f);
            Assert.True(WarningPanel.IsShown);
            dismiss();
            run.Wait(0.6f);
            Assert.Null(Stage.Find<WarningPanel>());
        }
    }

    [Fact]
    public void A_covered_warning_comes_back_when_the_one_above_has_counted_down()
    {
        using var run = Runs.Framework();
        var first = WarningPanel.ShowPleaseWait();
        var second = WarningPanel.Show("Second").HideMessage(1);
        Assert.False(first.Node.Active);
        // With a warning already up, this call returns that one and doesn't cover it with another.
        Assert.Same(second, WarningPanel.ShowWarningTryLater());

        // Leaves time for the countdown of one second and for the panel to close.
        run.Wait(1.7f);

        Assert.True(second.IsDestroyed);
        Assert.Same(first, WarningPanel.ShowWarningTryLater());
        var ring = first.Find(WarningPanel.Part.Indicator)!.Get<Sprite>();
        // The ring must fill and then empty again, which shows that the uncovered warning is still
        // being animated.
        run.WaitUntil(() => ring.Fill > 0.9f, within: 2);
        run.WaitUntil(() => ring.Fill < 0.1f, within: 2);
    }

    [Fact]
    public void Without_its_template_a_warning_accepts_every_call()
    {
        using var run = Runs.Framework(adjust: setup => setup.Templates.Remove(WarningPanel.Template));
        // The calls are chained, so each has to return a panel even though none could be built.
        var panel = WarningPanel.ShowUpdateApplication().SetToggle("Box", null, true).SetEndlessProgress().HideMessage(0);
        panel.SetProgress(0.5f);
        Assert.False(panel.TryGetToggleValue(out _));

        run.Wait(0.1f);

        Assert.False(WarningPanel.IsShown);
        run.ThrowOnFaults();
    }

    [Fact]
    public void The_pause_panel_outlasts_the_background_and_a_hasty_tap_but_not_its_scene()
    {
        using var run = Runs.Framework();
        var body = Stage.Add(PausePanelView.Build()).Get<PausePanel>().pannel;
        run.Wait(0.5f);
        Assert.False(body.Active);

        run.Child.PressKey(KeyCode.Escape);
        // This tap follows the key at once, while the panel is still opening, and must not close
        // it. The same tap half a second later does.
        run.Child.Tap(Background);
        run.Game.Suspend(true);
        run.Game.Suspend(false);
        run.Wait(0.5f);
        Assert.Equal((true, 1), (PauseManager.IsPaused(), body.Scale.X));

        run.Child.Tap(Background);
        run.Wait(0.5f);
        Assert.Equal((false, false), (PauseManager.IsPaused(), body.Active));

        run.Child.PressKey(KeyCode.Escape);
        // The scene is left while paused, so the clock must be set going again without the panel
        // being closed.
        run.Enter(Scenes.Map);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_panel_opened_while_it_shrinks_grows_again_from_where_it_was()
    {
        using var run = Runs.Framework();
        var (body, blocker) = (new Node("Body"), new Node("Blocker"));
        var panel = Stage.Add(new Node("Panel") { body, blocker, new DialoguePanel { pannel = body, blocker = blocker } })
            .Get<DialoguePanel>();
        run.Step();
        panel.TogglePannel();
        run.Wait(0.3f);

        panel.TogglePannel();
        run.Wait(0.1f);
        // Taken in the middle of the shrinking. One step after reopening, the scale may be at most
        // 0.1 above it, so the panel neither starts again from nothing nor jumps to full size.
        var shrunk = body.Scale.X;
        panel.TogglePannel();
        run.Step();
        Assert.InRange(body.Scale.X, shrunk, shrunk + 0.1f);

        run.Wait(0.3f);
        Assert.Equal((true, true, 1f), (body.Active, blocker.Active, body.Scale.X));
    }

    [Fact]
    public void A_users_pause_on_top_of_the_applications_holds_until_the_green_button_is_pressed()
    {
        using var run = Runs.Framework();
        var panel = Stage.Add(PausePanelView.Build()).Get<PausePanel>();
        // From here on a suspension also brings up the panel, and coming back must not lift the
        // pause by itself.
        panel.IgnoreApplicationPause(false);
        run.Wait(0.5f);

        run.Game.Suspend(true);
        run.Game.Suspend(false);
        run.Wait(0.5f);
        Assert.Equal((true, true), (PauseManager.IsPaused(), panel.isVisible));

        run.Tap("Resume");
        Assert.Equal((false, false), (PauseManager.IsPaused(), panel.pannel.Active));
        run.ThrowOnFaults();
    }

    [Fact]
    public void The_settings_panel_sets_sound_and_quality_and_leads_to_the_store_only_for_a_newer_version()
    {
        using var run = Runs.Framework(Phone().Configured("'quality_levels': ['Low', 'Fair', 'High']"));
        var panel = Stage.Add(SettingsPanelView.Build()).Get<SettingsPanel>();
        run.Wait(0.1f);
        panel.OpenSettingsPannel();
        run.Wait(0.5f);
        // The button to the store stays hidden until a newer version is known, which the
        // comparison below supplies.
        Assert.False(panel.pannel["Update"].Active);

        CheckVersionModule.CompareVersion("9.9");
        // Three levels are numbered 0 to 2. Three presses of "Lower" reach 0 from any of them and
        // go no further, and "Higher" then gives 1.
        foreach (var control in "Lower Lower Lower Higher Music Update Done".Split(' ')) run.Tap(control);

        Assert.Equal((1, true, false), (QualitySettings.Level, StreamGroup.MUSIC.Container().IsMuted(), panel.pannel.Active));
        Assert.Single(run.Host.OpenedLinks);
    }

    [Fact]
    public void A_stored_quality_level_is_clamped_and_a_choice_applies_when_the_menu_closes()
    {
        using var run = Runs.Framework(new HeadlessHost().Configured("'quality_levels': ['Low', 'Fair', 'High']"));
        // With three levels the stored 9 is clamped to 2, and increasing it leaves it there.
        Preferences.SetInt(QualitySettingsMenu.settingLevelPref, 9);
        var name = new Label();
        var menu = Stage.Add(new("Quality")).Add(new QualitySettingsMenu(name, new(), new(), new()));
        menu.IncreaseLevel();
        Assert.Equal("High", name.Text);

        menu.DecreseLevel();
        // The choice is already 1, but the quality in force stays at 2 until the menu is disabled.
        Assert.Equal(2, QualitySettings.Level);
        menu.Enabled = false;
        Assert.Equal(1, QualitySettings.Level);
    }

    [Fact]
    public void An_ordered_object_that_was_covered_and_uncovered_still_leaves_when_switched_off()
    {
        using var run = Runs.Framework();
        var node = Stage.Add(new("View") { new OrderedSceneObject() });
        var link = Stage.Add(new("Link") { new ExternalLinkComponent() });
        Assert.False(node.Active);
        // Switching the link off uncovers the view beneath it.
        link.Active = false;
        Assert.True(node.Active);

        node.Active = false;

        // The covering and uncovering above must not cost the view its place in the manager, or it
        // could not take itself out here and would remain as the last one.
        Assert.Null(OrderedViewsManager.last);
    }

    [Fact]
    public void A_wait_for_wifi_ends_when_mobile_data_is_allowed()
    {
        using var run = Runs.Framework(new() { IsNetworkReachable = true, IsOnMobileData = true });
        NetworkReachabilityHandler.isUseWiFiOnly = true;
        var wait = CoroutineHandler.Start(NetworkReachabilityHandler.WaitAllowLoading());
        run.Wait(0.5f);
        run.Tap("Toggle");
        // The toggle alone changes nothing yet; the wait ends when the choice is accepted.
        Assert.True(wait.IsRunning);

        run.Tap("Accept");

        Assert.False(wait.IsRunning);
    }
}
