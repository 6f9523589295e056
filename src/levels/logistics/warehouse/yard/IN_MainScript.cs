/*
 * Runs the opening on two independent tracks: the client walks in while the truck backs up, and 5
 * seconds after the truck has stopped, ShowList brings up the list. From then on, either the wait
 * or a tap on the list leads to TransitionToNextScene. The list's lines are filled through
 * ShowLine, which is handed to the drawing of the goods.
 */
namespace Warehouse;

/// <summary>The opening: the truck backs up, and the client shows a newly drawn list.</summary>
public sealed class IN_MainScript : YardScript<IN_MainScript>
{
    Tween? waitTween;

    public required Node objPointForStop { get; init; }

    public required Button listButton { get; init; }

    /// <summary>Seconds from the start of the list's phrase.</summary>
    public float waitToTransitionTime { get; init; } = 6;

    public void WaitTransitionToNextScene() => waitTween = After(waitToTransitionTime, TransitionToNextScene).SetRealTime(false);

    public void TransitionToNextScene()
    {
        // Switched off first, so that another tap can't ask for the scene again.
        listButton.Interactable = false;
        SceneLoader.SwitchToScene(Scenes.SC2_LV1_STORAGE_ROWS);
    }

    public void KillWaitTween() => waitTween?.Kill();

    protected override void OnStart()
    {
        // The wait is killed before the switch, or it could call the transition a second time.
        listButton.Clicked += KillWaitTween;
        listButton.Clicked += TransitionToNextScene;
        AudioControllerBase.Release();
        AudioController.PlayMusic("BGExcavators");
        WalkClientIn().OnComplete(() => animBobikList.SetParameter("isKlientMove", true));
        Sequence()
            .Then(() => WarehouseSounds.WithReversing(objTruck.MoveLocalX(objPointForStop.X, TruckSeconds)))
            .Call(() => animTruckList.SetParameter("isFinishMoveBack", true))
            .Wait(5)
            .Call(ShowList);

        MainGameSetting.Inst.RandomCreatingListGoods(ShowLine);
        MainGameSetting.Inst.ClearSaveList();
    }

    void ShowList()
    {
        Sfx.Play("Poyavlenie spiska");
        animList.SetParameter("isListBig", true);
        Phrases.SayAnew("p-12");
        WaitTransitionToNextScene();
    }
}
