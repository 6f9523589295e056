namespace Machines.Shell;

public sealed class RestartLevelButton : ButtonClickHandler
{
    public override void OnButtonClick()
    {
        Clock.Scale = 1;
        Tweens.KillAll();
        SceneLoader.SwitchToScene(SceneLoader.GetCurrentScene());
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
