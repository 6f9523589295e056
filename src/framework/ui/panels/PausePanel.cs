/*
 * Ties a dialogue panel to the game's pause. Escape and a click on the blocker only change the
 * state in PauseManager; its OnPause event then opens or closes the panel, so a pause set
 * elsewhere shows it too. The panel also adjusts the sleep timeout as it opens and closes.
 */
namespace Tavix;

/// <summary>A panel that is open while the game is paused. Disabling it always ends the pause.</summary>
public class PausePanel : DialoguePanel
{
    bool ignore_application_pause = true;
    SleeplessSceneBaseOffer? sleeplessScene;

    public bool show_on_esc { get; init; } = true;

    /// <summary>With false, the game is found paused, and the panel open, on coming back from the background.</summary>
    public void IgnoreApplicationPause(bool ignore) => ignore_application_pause = ignore;

    public override void OnBlockerClick() => PauseManager.SetPause(false);

    public override void ShowPannel(bool show, bool use_tween)
    {
        base.ShowPannel(show, use_tween);
        // True is passed only when the panel closes in a scene that must not sleep. Until OnStart
        // has found the offer, the timeout is left alone.
        if (sleeplessScene is not null) SleeplessSceneBaseOffer.SetSleepTimeout(!show && sleeplessScene.IsNotSleep(Stage.Active.Name));
    }

    protected override void OnStart()
    {
        base.OnStart();
        sleeplessScene = SceneLoaderBase.FindOffer<SleeplessSceneBaseOffer>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A pause that began while the panel was disabled raised no event here, so the present
        // state is read first.
        OnPause(PauseManager.IsPaused());
        PauseManager.OnPause += OnPause;
        ApplicationEventAgent.OnPause += OnApplicationPause;
        if (show_on_esc) KeyListener.AddKey(KeyCode.Escape, OnKey);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PauseManager.OnPause -= OnPause;
        ApplicationEventAgent.OnPause -= OnApplicationPause;
        KeyListener.OnKeyPressed -= OnKey;
        // Comes after the unsubscribing, so ending the pause doesn't call back into a panel that
        // is being disabled.
        if (PauseManager.IsPaused()) PauseManager.SetPause(false);
    }

    void OnPause(bool pause)
    {
        // While a fullscreen ad is visible, a change of pause neither opens nor closes the panel.
        if (!AdsInterop.isFullscreenAdVisible) ShowPannel(pause, use_tween: true);
    }

    void OnApplicationPause(bool inBackground)
    {
        if (inBackground && !ignore_application_pause) PauseManager.SetPause(true);
    }

    void OnKey(KeyCode key)
    {
        if (key == KeyCode.Escape) PauseManager.TogglePause();
    }
}
