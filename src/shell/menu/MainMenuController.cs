/*
 * Starts the menu and keeps it moving: OnStart plays the music, sends off the first truck, repeats
 * that on a timer and wires both age buttons to the next scene.
 */
using Tavix.SceneManagement;

namespace Machines.Shell;

/// <summary>The front door: music, a truck driving past, and the two age buttons.</summary>
public sealed class MainMenuController : Component
{
    const float TruckInterval = 5;

    public required Func<Node> truckTemplate { get; init; }

    public required Node startPos { get; init; }

    public required Button PlayButton2 { get; init; }

    public required Button PlayButton5 { get; init; }

    public string BackMusic { get; init; } = "Background";

    public Node? currentCar { get; private set; }

    public void GoToNextScene() => GameController.Instance.GoToNextScene();

    /// <summary>
    /// A crossing takes as long as TruckInterval, five seconds, so one truck finishes as the next
    /// appears; currentCar holds the newest.
    /// </summary>
    public void GenerateCar() => currentCar = startPos.Add(truckTemplate().At(0, 0));

    protected override void OnStart()
    {
        SleeplessSceneBaseOffer.SetSleepTimeout(neverSleep: true);
        Tweens.KillAll();
        AudioController.PlayMusic(BackMusic);
        GenerateCar();
        DelayedCallHandler.InvokeRepeating(GenerateCar, TruckInterval);
        foreach (var button in (Button[])[PlayButton2, PlayButton5])
        {
            button.Node.Get<Animator>().SetTrigger("Pressed");
            // Added to the action that the button already has, which stores the age.
            button.Clicked += GoToNextScene;
        }
    }
}
