namespace Tavix;

/// <summary>The hidden spot: six quick taps ask for the code of the diagnostics window. While no code is set they do nothing.</summary>
public sealed partial class HiddenInformation : Component, IPressHandler
{
    public const string sceneName = "HiddenInfo";

    /// <summary>The tap after these opens the window.</summary>
    const int required_clicks = 5;
    const float SecondsForAllTaps = 8, FadeIn = 0.5f;
    const int WindowOrder = -500;

    Routine? clearing;

    public bool active { get; set; } = true;

    public int clicksInRow { get; private set; }

    /// <summary>Puts the code window in the place of the open scene.</summary>
    public static void ShowAccessWindow()
    {
        var code = TavixSettings.settings.diagnostics_code;
        if (code == "") return;

        var left = SceneLoaderBase.GetCurrentSceneName();
        Stage.CreateEmpty(sceneName).Root.Add(new Node("Camera")
        {
            new Camera(),
            new Node("Background") { new Canvas(WindowOrder - 1), Frame.Stretched(), new Plate(Color.Bytes(140, 57, 57)) },
        });
        ServiceFade.FadeScreen(1, 0);
        ServiceFade.ShowLoadingUI();
        Stage.Unload(left);

        _ = new AccessWindow(code, ShowWindow, left, destroyWindowOnSuccses: true);
        SceneLoader.OverrideBannerSettings(false, AdPosition.Undefined);
        ServiceFade.HideLoadingUI();
        ServiceFade.FadeScreen(0, FadeIn);
    }

    public static void ShowWindow(string backToSceneName)
    {
        _ = new HiddenWindow(backToSceneName);
        SceneLoader.OverrideBannerSettings(null, AdPosition.Undefined);
        ServiceFade.FadeScreen(0, FadeIn);
    }

    public void ClearCountClicks()
    {
        clearing?.Stop();
        clicksInRow = 0;
    }

    void IPressHandler.OnPointerClick()
    {
        if (!active || SceneLoaderBase.IsLoadingLevel()) return;

        if (clicksInRow == 0) clearing = DelayedCallHandler.DelayedCallScaled(ClearCountClicks, SecondsForAllTaps);
        if (++clicksInRow <= required_clicks) return;

        ClearCountClicks();
        ShowAccessWindow();
    }

    /// <summary>A canvas in the newest scene: the one that it replaces may not have closed yet.</summary>
    static Node OpenCanvas(string name) => Stage.OpenScenes[^1].Root.Add(CanvasConstructor.CreateCanvas(name, WindowOrder).Node);

    /// <summary>Goes back past the scene loader, so that no offer is asked, and then gives the scene its banner again.</summary>
    static void ReturnTo(string scene)
    {
        AdsManager.ResetLastInterstitialTime();
        AdsManager.smallBannerLifecycle.ResetOverride();
        Stage.Load(scene);
        DelayedCallHandler.DelayedCallScaled(AdsManager.RefreshSmallBannerForCurrentScene, 1, undestroyable: true);
    }

    public sealed class PointerClickHandler : Tavix.PointerClickHandler;
}
