namespace Tavix;

/// <summary>The scene loader as the game uses it, naming scenes by <see cref="Scenes"/>.</summary>
public sealed class SceneLoader : SceneLoaderBase
{
    static readonly PerRun<OnSceneLoadedDelegate?> onSceneLoaded = new();

    public delegate void OnSceneLoadedDelegate(Scenes from, Scenes to);

    public static event OnSceneLoadedDelegate OnSceneLoaded
    {
        add
        {
            if (onSceneLoaded.Value is null) Stage.ActiveChanged.Add(Relay);
            onSceneLoaded.Value += value;
        }
        remove
        {
            onSceneLoaded.Value -= value;
            if (onSceneLoaded.Value is null) Stage.ActiveChanged.Remove(Relay);
        }
    }

    /// <param name="fade_duration">Seconds each way; below 0 takes the settings' duration.</param>
    public static TransitionHandler? SwitchToScene(Scenes target_scene, float fade_duration = -1, LoadMode mode = LoadMode.Single) =>
        SwitchToScene(target_scene.ToString(), fade_duration, mode);

    public static TransitionHandler? SwitchToScene(
        Scenes target_scene, TransitionMethod transition_type, float fade_duration = -1, LoadMode mode = LoadMode.Single) =>
        SwitchToScene(target_scene.ToString(), transition_type, fade_duration, mode);

    /// <summary>Fades out and in again without a scene change, perhaps with an interstitial in the dark.</summary>
    public static TransitionHandler? SimulateTransition(Action? on_screen_obscured, bool show_ads, float override_duration = -1) =>
        SimulateTransition(on_screen_obscured, show_ads ? AdsManager.ShowInterstitial : null, override_duration);

    /// <summary>Overrules the banner rules for the next scene only.</summary>
    public static void OverrideBannerSettings(bool? visible, AdPosition pos) =>
        AdsManager.smallBannerLifecycle.OverrideSettings(visible, pos);

    public static Scenes GetCurrentScene() => Member(GetCurrentSceneName());

    static Scenes Member(string name) => Utils.ToEnum(name, Scenes.None);

    static void Relay((string From, string To) change) => onSceneLoaded.Value?.Invoke(Member(change.From), Member(change.To));
}
