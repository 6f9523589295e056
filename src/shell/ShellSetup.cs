/*
 * Takes the framework's setup, adds the shell's start scene, view templates and rating offer, and
 * hands it back. Scenes and templates are registered as functions, so none of them is built here.
 */
using RateMePlugin;
using Tavix.SceneManagement;

namespace Machines.Shell;

/// <summary>Adds what the shell needs besides its scenes to the framework's setup.</summary>
public static class ShellSetup
{
    public static GameSetup Create()
    {
        var setup = FrameworkSetup.Create();
        setup.Scenes[SceneLoaderBase.zero_scene] = () =>
            new("Start") { Camera.Create(), new Node("GameController") { new GameController() } };
        setup.Templates[FingerManager.Template] = Hand.Build;
        setup.Templates[WarningPanel.Template] = WarningPanelView.Build;
        setup.Templates[ServiceMessage.Template] = ServiceMessageView.Build;
        setup.Templates[RateMeModule.Template] = RateMeView.Build;
        // The counter is wrapped in a function, so GameController.Instance is looked up only when
        // the count is asked for.
        setup.AfterFirstScene.Add(() =>
            SceneLoaderBase.RegisterOffer(() => new RateMeOffer(() => GameController.Instance.levelsPlayedCounter)));
        return setup;
    }
}
