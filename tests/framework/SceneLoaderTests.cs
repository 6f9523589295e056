/*
 * Checks how scenes change: the fade that hides the change, the wait for loading and activation,
 * and the cases where a change is refused, stopped, redirected or has no scene to go to. The tests
 * request a change from SceneLoader or a fade from ServiceFade, move time on with the run, and
 * then look at the scene and the opacity. The waiting times therefore pick the stage that is
 * examined, and altering a fade's length can move a test to another stage. Ear records what a fade
 * receiver hears, and Detour is an offer that redirects.
 */
namespace Machines.Tests.Framework;

public class SceneLoaderTests
{
    [Fact]
    public void A_cold_start_is_dark_at_once_loads_the_menu_without_a_fade_and_then_fades_into_it_with_its_music()
    {
        using var run = new Run();
        Assert.Equal(1, ServiceFade.Opacity);
        run.WaitUntil(() => run.Scene == Scenes.MainMenu, within: 0.1f);
        // The menu is in place while the screen is still nearly black, so a fade before loading
        // would miss the 0.1 second limit above.
        Assert.InRange(ServiceFade.Opacity, 0.9f, 1);

        run.WaitUntil(() => run.IsSettled, within: 0.6f);
        Assert.True(AudioController.IsSoundPlaying("Background"));
    }

    [Fact]
    public void A_new_fade_cuts_the_old_one_short_and_receivers_hear_only_the_ends()
    {
        using var run = Runs.Framework();
        var (ear, calls) = (new Ear(), "");
        ServiceFade.AddReceiver(ear);
        // The same receiver is added twice on purpose: "began " must still be heard once.
        ServiceFade.AddReceiver(ear);
        Assert.NotNull(ServiceFade.FadeScreen(1, 0.5f, () => calls += "dark "));
        Assert.Equal("began ", ear.Heard);

        run.Wait(0.2f);
        ServiceFade.FadeScreen(0, 0.5f, () => calls += "clear ");
        // The interrupted fade runs its callback at once, though only 0.2 of its 0.5 seconds have
        // passed.
        Assert.Equal("dark ", calls);
        run.Wait(0.3f);
        // If the fade is linear, the first one reached about 0.4, and 0.3 of the next 0.5 seconds
        // lowers that to about 0.16. Starting again from full darkness would give 0.4 and fail.
        Assert.InRange(ServiceFade.Opacity, 0.01f, 0.3f);
        run.Wait(0.3f);
        ServiceFade.FadeScreen(0.5f, 0.1f);
        run.Wait(0.2f);
        // The fade to one half adds nothing to what the receiver heard, as it ends neither dark
        // nor clear.
        Assert.Equal(("dark clear ", "began visible "), (calls, ear.Heard));

        ServiceFade.SetAlpha(1);
        // The screen is already at the wanted opacity, so there is no fade to return and the
        // callback runs within the call.
        Assert.Null(ServiceFade.FadeScreen(1, 0.5f, () => calls += "at once"));
        Assert.Equal(("dark clear at once", 1), (calls, run.Logged("interrupted")));
    }

    [Fact]
    public void One_transition_runs_at_a_time_and_Escape_and_presses_are_dropped_meanwhile()
    {
        using var run = Runs.Framework();
        var escapes = 0;
        KeyListener.OnKeyPressed += _ => escapes++;
        Assert.Null(SceneLoader.SwitchToScene(Scenes.None));
        // The second request gets the transition already under way and its own target is dropped,
        // which is why the run ends in Map and not in MapSkip.
        Assert.Same(SceneLoader.SwitchToScene(Scenes.Map), SceneLoader.SwitchToScene(Scenes.MapSkip));
        run.Child.PressKey(KeyCode.Escape);
        run.Child.Press(new(640, 360));
        Assert.False(Pointer.WasPressed);

        run.Wait(2);
        Assert.Equal((Scenes.Map, "MainMenu", 0), (run.Scene, SceneLoader.GetPreviousSceneName(), escapes));
    }

    [Theory]
    [InlineData(true, Scenes.MainMenu)]
    [InlineData(false, Scenes.Map)]
    public void A_scene_that_is_not_there_falls_back_on_the_first_and_then_on_staying(bool hasFirst, Scenes expected)
    {
        using var run = Runs.Framework().Enter(Scenes.Map);
        // With the first scene gone as well, there is nothing to fall back on and Map has to stay.
        if (!hasFirst) Game.Setup.Scenes.Remove("MainMenu");
        SceneLoader.SwitchToScene(Scenes.Office);
        run.Wait(2);

        Assert.Equal((expected, true), (run.Scene, run.IsSettled));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(32)]
    public void A_stopped_transition_loads_nothing(int steps)
    {
        using var run = Runs.Framework();
        SceneLoader.SwitchToScene(Scenes.Map);
        run.Wait(steps * Clock.Step);
        TransitionHandler.Stop();
        run.Wait(2);

        Assert.Equal((Scenes.MainMenu, true), (run.Scene, run.IsSettled));
    }

    [Fact]
    public void Loading_waits_for_the_dark_and_for_an_ad_to_close_and_for_leave_to_activate()
    {
        using var run = Runs.Framework();
        var transition = SceneLoader.SwitchViaEmpty("Map")!.AllowSceneActivation(false);
        run.Wait(0.1f);
        AdsInterop.isFullscreenAdVisible = false;
        run.Wait(0.2f);
        Assert.Equal(Scenes.MainMenu, run.Scene);

        AdsInterop.isFullscreenAdVisible = true;
        run.Wait(2);
        AdsInterop.isFullscreenAdVisible = false;
        run.Wait(2);
        // The empty scene is active by now, but Map is held back by AllowSceneActivation(false),
        // and the screen has to stay dark until that is lifted.
        Assert.Equal(("None", 1), (Stage.Active.Name, ServiceFade.Opacity));

        transition.AllowSceneActivation();
        run.Wait(1);
        Assert.Equal((Scenes.Map, true), (run.Scene, run.IsSettled));
    }

    [Fact]
    public void An_offer_redirects_once_in_its_interval_and_remembers_the_target()
    {
        using var run = Runs.Framework(new() { IsNetworkReachable = true });
        SceneLoader.AddOffer(new Detour());
        Assert.Equal((Scenes.MapSkip, "Map", -1),
            (run.Enter(Scenes.Map).Scene, SceneLoader.GetSuspendedSceneName(), run.Host.SleepTimeout));

        run.Enter(Scenes.MainMenu);
        // The same move from MainMenu to Map now goes through, because the offer has already been
        // used within its interval.
        Assert.Equal(Scenes.Map, run.Enter(Scenes.Map).Scene);
    }

    [Fact]
    public void Loadables_load_in_the_dark_for_their_scene_and_a_failing_one_is_tried_once()
    {
        using var run = Runs.Framework();
        var tries = 0;
        var forMap = new LoadableObject.LoadableEnumerator("map", Wait.Until(() => ServiceFade.Opacity == 1));
        forMap.SetNecessaryFor(["Map"]);
        // The counter rises each time the condition is polled, so a count of 1 shows that the
        // loadable was given up after its first exception.
        new LoadableObject.LoadableEnumerator("bad", Wait.Until(() => throw new InvalidOperationException($"{++tries}")))
            .LoadForNextScene();

        run.Enter(Scenes.MapSkip);
        Assert.Equal((1, false), (tries, forMap.isDone));
        run.Enter(Scenes.Map);
        Assert.True(forMap.isDone);
        // The unit changes at 1024: a total of 1000 stays in bytes, while 1536 and 2048 are
        // divided to give 1.5 and 2.
        Assert.Equal(("512/1000 b", "1.5/2 Kb"), (LoadableObject.BytesToString(512, 1000), LoadableObject.BytesToString(1536, 2048)));
    }

    sealed class Detour : SceneOfferBase
    {
        public override int priority => 60;

        public override string OfferScene() => "MapSkip";

        public override ICollection<string> ScenesList() => ["MainMenu"];
    }

    sealed class Ear : IFadeCallbackReceiver
    {
        public string Heard { get; private set; } = "";

        public void OnScreenBeganToGetDark() => Heard += "began ";

        public void OnScreenBecameFullyVisible() => Heard += "visible ";
    }
}
