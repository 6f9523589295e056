/*
 * Darkens the screen, puts the change to the offers and, once ContinueLoad is called, loads the
 * target in the given mode.
 */
namespace Tavix.SceneManagement;

/// <summary>The normal scene change.</summary>
public sealed class TransitionHandlerMain(string target, float duration, LoadMode scene_load_mode) : TransitionHandler(target, duration)
{
    protected override void PrepareTransition()
    {
        SceneLoaderBase.LogMessage("Prepare default transition");
        FadeToDark(ChangeScene);
    }

    protected override IEnumerator LoadAction()
    {
        ShowLoading();
        // A load progress of 0.4 is reported as 0.45.
        yield return LoadTarget(scene_load_mode, progress => progress + 0.05f);
    }

    void ChangeScene() => CheckAllOffers(SceneLoaderBase.GetCurrentSceneName());
}
