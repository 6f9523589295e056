namespace Machines.Shell;

/// <param name="firstScene">Where a level of several scenes begins; by default the present scene is loaded again.</param>
public sealed class RestartLevelButton(Scenes? firstScene = null) : ButtonClickHandler
{
    public override void OnButtonClick()
    {
        Clock.Scale = 1;
        Tweens.KillAll();
        SceneLoader.SwitchToScene(firstScene ?? SceneLoader.GetCurrentScene());
    }
}

public sealed class ButtonGoToNextLevel : Component
{
    public void OnButtonClick()
    {
        Tweens.KillAll();
        GameController.Instance.levelsPlayedCounter++;
        SceneLoader.SwitchToScene(Scenes.MapSkip);
    }
}
