/*
 * Covers the screen, runs the ads callback or goes straight on, loads waiting resources and
 * uncovers the screen with the same scene still active. PrepareTransition fades to dark,
 * ScreenGotObscured gives the go-ahead, and ContinueLoad in the base class then starts LoadAction.
 */
namespace Tavix.SceneManagement;

/// <summary>A fade out and in without a scene change.</summary>
public sealed class SimulationTransitionHandler : TransitionHandler
{
    readonly Action? screen_changed, show_ads;

    public SimulationTransitionHandler(Action? screen_changed, Action? show_ads, float duration)
        : base(SceneLoaderBase.transition_simulation, duration) =>
        (this.screen_changed, this.show_ads, visible_loading_ui, fade_color) = (screen_changed, show_ads, false, Color.Black);

    protected override void PrepareTransition()
    {
        SceneLoaderBase.LogMessage("Prepare simulation transition without change scene");
        FadeToDark(ScreenGotObscured);
    }

    protected override IEnumerator LoadAction()
    {
        if (handle_loadables && SceneLoaderBase.IsResourcesAreWaiting())
        {
            if (visible_loading_ui) ServiceFade.ShowLoadingUI();
            yield return SceneLoaderBase.LoadResourcesAction();
        }

        while (!allow_done_transition) yield return null;
        Complete();
        SceneLoaderBase.LogMessage("Simulation call Screen Changed event");
        Utils.Try(screen_changed, SceneLoaderBase.LogTag + "On Screen Changed");
    }

    void ScreenGotObscured()
    {
        // This has to come before the callback, because ContinueLoad returns without effect until
        // it is called. With show_ads given, nothing loads until ContinueLoad is called from
        // elsewhere.
        AwaitGoAhead();
        (show_ads ?? ContinueLoad)();
    }
}
