/*
 * Fills a new GameSetup in which the start scene's name is also the key of its factory, so the two
 * must change together. The engine's analytics log is registered before the first scene, the
 * services after it.
 */
namespace Tavix;

/// <summary>Gives a game the framework's start scene, templates and start hooks.</summary>
public static class FrameworkSetup
{
    public static GameSetup Create() => new()
    {
        StartScene = SceneLoaderBase.zero_scene,
        Scenes = { [SceneLoaderBase.zero_scene] = () => Camera.Create() },
        Templates = { [ServiceFade.Template] = FadeScreenTemplate.Build },
        BeforeFirstScene = { AnalyticsEngineLog.Register },
        AfterFirstScene =
        {
            SceneLoaderBase.Init, AnalyticsServiceLog.Register, InitLocalization.Init, PauseManager.Init, TweenInit.InitDefault,
            CheckVersionModule.Init, AdsManager.Init, SmallBannerLifecycle.Init, InterstitialAdsOffer.Register,
        },
    };
}
