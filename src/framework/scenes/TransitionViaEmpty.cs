/*
 * Unloads the old scene behind a dark cover before the offers are asked and the target is loaded.
 * SceneFaded starts LeaveForEmptyScene, which waits for the unload and then calls CheckAllOffers;
 * only from there on can ContinueLoad start LoadAction.
 */
namespace Tavix.SceneManagement;

/// <summary>A scene change through an empty scene, so that the old one is gone before the new one loads.</summary>
public sealed class TransitionViaEmpty(string target) : TransitionHandler(target, -1)
{
    protected override void PrepareTransition()
    {
        SceneLoaderBase.LogMessage("Prepare transition via empty");
        FadeToDark(SceneFaded);
    }

    protected override IEnumerator LoadAction()
    {
        ServiceFade.SetAlpha(1);
        // Unloading reported up to 0.5, and loading goes on from 0.6: a progress of 0.5 gives
        // 0.85, and 0.8 already gives 1.
        yield return LoadTarget(LoadMode.Single, progress => progress * 0.5f + 0.6f);
    }

    void SceneFaded()
    {
        ShowLoading();
        CoroutineHandler.Start(LeaveForEmptyScene(SceneLoaderBase.GetCurrentSceneName()));
    }

    IEnumerator LeaveForEmptyScene(string current_scene)
    {
        SceneLoaderBase.LogMessage("Load empty scene");
        Stage.CreateEmpty(SceneLoaderBase.none_scene);
        for (var unload = Stage.Unload(current_scene); unload is { IsDone: false };)
        {
            SceneLoaderBase.ChangeLoadProgress(unload.Progress * 0.5f);
            yield return null;
        }

        // The cover turns transparent for the ads; LoadAction makes it opaque again.
        if (CheckAllOffers(current_scene) == OfferReply.ShowWithAds) ServiceFade.SetAlpha(0);
    }
}
