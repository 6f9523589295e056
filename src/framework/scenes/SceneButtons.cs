namespace Tavix;

/// <summary>Goes to a scene when clicked.</summary>
public sealed class GoToSceneButton(Scenes target) : PointerClickBase
{
    /// <summary>A scene name that, when given, is taken in place of the target.</summary>
    public string safeTarget { get; init; } = "";

    public bool resetGameMode { get; init; }

    protected override void Click()
    {
        if (resetGameMode) AnalyticsManager.game_mode = 0;
        SceneLoaderBase.SwitchToScene(safeTarget != "" ? safeTarget : target.ToString());
    }
}

/// <summary>Goes to a scene on Escape.</summary>
public sealed class SwitchBackToScene(Scenes target_scene) : Component
{
    /// <summary>A scene name that, when given, is taken in place of the target.</summary>
    public string sceneName { get; init; } = "";

    protected override void OnEnable() => KeyListener.AddKey(KeyCode.Escape, OnKey);

    protected override void OnDisable() => KeyListener.OnKeyPressed -= OnKey;

    void OnKey(KeyCode key)
    {
        if (key == KeyCode.Escape) SceneLoaderBase.SwitchToScene(sceneName != "" ? sceneName : target_scene.ToString());
    }
}
