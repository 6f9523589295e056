/*
 * Drives the advertising and rating features through a full framework run, with ScriptedAds
 * standing in for the provider and its AdScript deciding how an ad behaves. Started builds a phone
 * with that provider and lets four seconds pass, so tests begin with the ads in place. The tests
 * then switch scenes, request ads or tap the rating panel, and read the result from the provider,
 * the preferences and the host.
 */
using RateMePlugin;
using Tavix.ADS;
using Tavix.ADS.Core;
using static Machines.Tests.Framework.Devices;

namespace Machines.Tests.Framework;

public class AdsTests
{
    [Theory]
    [InlineData(AdScript.Completes, true)]
    [InlineData(AdScript.Fails, false)]
    [InlineData(AdScript.Throws, false)]
    [InlineData(AdScript.NotReady, false)]
    [InlineData(AdScript.CannotBeMade, false)]
    public void Leaving_any_scene_but_the_menu_waits_for_the_interstitial_and_always_goes_on(AdScript script, bool waits)
    {
        using var run = Started(new(script));
        // Tells whether a switch took longer than an ad lasts. The first wait may run out, and the
        // second then sees the transition through, so the next switch starts from a settled scene
        // even when an ad was shown.
        bool Waited(Scenes scene)
        {
            SceneLoader.SwitchToScene(scene);
            var quick = run.TryWaitUntil(() => run.IsSettled, within: ScriptedAds.Length);
            run.WaitUntil(() => run.IsSettled);
            return !quick;
        }

        // This switch leaves the menu, so no ad may hold it up whatever the script says. The next
        // one leaves Map, where a completing ad does.
        Assert.False(Waited(Scenes.Map));
        Assert.Equal(waits, Waited(Scenes.MapSkip));
        Assert.Equal((Scenes.MapSkip, false), (run.Scene, AdsInterop.isFullscreenAdVisible));

        var simulated = false;
        // A transition without a scene change must also reach its callback when the ad fails or
        // can't be made.
        SceneLoader.SimulateTransition(() => simulated = true, show_ads: true);
        run.WaitUntil(() => simulated, within: 4);
    }

    /// <summary>
    /// With ads switched off the request pays the reward even though no ad is ready, while a
    /// provider that isn't ready gives "none".
    /// </summary>
    [Theory]
    [InlineData(AdScript.Completes, true, "reward")]
    [InlineData(AdScript.ClosedEarly, true, "none")]
    [InlineData(AdScript.Fails, true, "none")]
    [InlineData(AdScript.Throws, true, "none")]
    [InlineData(AdScript.NotReady, true, "none")]
    [InlineData(AdScript.NotReady, false, "reward")]
    public void A_rewarded_request_calls_exactly_one_callback_later(AdScript script, bool enabled, string outcome)
    {
        using var run = Started(new(script));
        AdsManager.SetAdsEnabled(enabled);
        var calls = new List<string>();

        AdsManager.TryShowRewardedVideoAd(() => calls.Add("reward"), () => calls.Add("none"));
        // Callers may count on the callback not running inside the request itself.
        Assert.Empty(calls);
        run.Wait(3);
        // A later interstitial must not set off the callbacks of the finished request again.
        AdsManager.ShowInterstitial();
        run.Wait(3);

        Assert.Equal([outcome], calls);
    }

    [Fact]
    public void A_saved_mute_reaches_the_provider_when_it_is_made()
    {
        var first = Runs.Framework();
        AudioController.Mute(true, save_prefs: true);
        // Restart hands over the host that the second run is built on, and the saved mute has to
        // travel with it. The provider is new, so it can learn of the mute only from what was
        // stored.
        var (host, ads) = (first.Restart(), new ScriptedAds());
        host.Services.Add(ads);
        using var run = Runs.Framework(host);
        run.Wait(4);

        Assert.True(ads.Settings.Muted);
    }

    [Fact]
    public void The_banner_follows_the_scene_rules_and_hides_under_panels()
    {
        var ads = new ScriptedAds(AdScript.NotReady);
        using var run = Started(ads);
        // The collider starts with no size, so the hit near the lower right corner proves that
        // BannerPannelCollider has stretched it over the banner.
        var blocker = Stage.Add(new("Blocker") { new BoxCollider(0, 0), new BannerPannelCollider() });
        Assert.Equal((true, AdPosition.BottomRight), (ads.IsBannerUp, ads.BannerPosition));
        Assert.Same(blocker, Contacts.At(Camera.Main.ToWorld(new(1000, 690)))?.Node);

        // The panel hides the banner at once, even with a countdown of zero, and the banner
        // returns when the panel has gone.
        WarningPanel.Show("Hello").HideMessage(0);
        Assert.False(ads.IsBannerUp);
        run.Wait(1);
        Assert.True(ads.IsBannerUp);

        // The override shapes the banner of the scene entered next, Map, and is not carried on to
        // MapSkip.
        SceneLoader.OverrideBannerSettings(true, AdPosition.TopLeft);
        run.Enter(Scenes.Map).Wait(1);
        Assert.Equal((true, AdPosition.TopLeft), (ads.IsBannerUp, ads.BannerPosition));
        run.Enter(Scenes.MapSkip).Wait(1);
        Assert.False(ads.IsBannerUp);
    }

    /// <summary>
    /// Taps after an answer must not count again, and "Rate" before a star is chosen must not count
    /// at all: "Rate Star2 Rate Rate" gives a single negative.
    /// </summary>
    [Theory]
    [InlineData("Star5 Rate Rate Close", "positive")]
    [InlineData("Star4", "positive")]
    [InlineData("Rate Star2 Rate Rate", "negative")]
    [InlineData("Close Close", "closed")]
    public void The_rating_scene_counts_one_answer_and_goes_on_to_the_real_target(string taps, string counter)
    {
        using var run = Runs.Framework(Phone(), setup => setup.Scenes[nameof(Scenes.RateMeScene)] = RateMeView.BuildScene);
        Assert.Null(SceneLoader.FindOffer<RateMeOffer>());
        // The offer names MainMenu, so leaving it for Map leads through the rating scene first,
        // and the answer must then bring the player to Map.
        SceneLoader.AddOffer(new RateMeOffer(() => 3) { rate_me_after_end = { Scenes.MainMenu } });
        run.Enter(Scenes.Map).Wait(1);

        foreach (var name in taps.Split(' ')) run.Child.Tap(Stage.Find(name)!);
        run.Wait(3);

        Assert.Equal(Scenes.Map, run.Scene);
        Assert.All(["positive", "negative", "closed"],
            key => Assert.Equal(key == counter ? 1 : 0, Preferences.GetInt("RateMeModule:" + key)));
        Assert.Equal(counter == "positive" ? 1 : 0, run.Host.OpenedLinks.Count);
        // A positive answer ends the asking, whereas the other two allow it again after 60
        // seconds.
        Assert.Equal(counter != "positive", RateMeModule.CanShow(Clock.Time + 60));
        Assert.False(RateMeModule.ShowDialogue(show: true));
    }

    [Theory]
    [InlineData("German", "rateme_English")]
    [InlineData("Russian", "rateme_Russian")]
    public void The_rating_panel_speaks_until_it_is_answered_and_starts_afresh_each_time(string device, string clip)
    {
        using var run = Runs.Framework(new() { Platform = PlatformKind.Android, LanguageName = device });
        SoundSource? voice = null;
        // Keeps the source that last started the expected clip and lets other sounds, such as
        // clicks, leave it unchanged.
        SoundSource.Started.Add(source => voice = source.Clip!.Name == clip ? source : voice);
        for (var showing = 1; showing <= 2; showing++)
        {
            // The second showing follows an answer, after which a plain request is refused, so it
            // has to be forced.
            RateMeModule.ShowDialogue(show: true, forse: true);
            run.Tap("Rate");
            Assert.True(voice!.IsPlaying);

            run.Tap("Star1");
            run.Tap("Rate");
            // The source may be playing something else by now, so silence means that it no longer
            // plays this clip.
            Assert.Equal((false, showing), (voice.IsPlaying && voice.Clip!.Name == clip, Preferences.GetInt("RateMeModule:negative")));
            Assert.Null(Stage.Find<PanelScript>());
        }
    }

    static Run Started(ScriptedAds ads)
    {
        var run = Runs.Framework(Phone(ads));
        run.Wait(4);
        return run;
    }
}
