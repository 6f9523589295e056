/*
 * Plays the ending as one chain built in OnStart. The level timer starts and the cargo and listed
 * goods are shown; then the client walks in, her list grows and shrinks, the truck leaves and the
 * coins are given. The chain ends at the rating prompt, and scoring the level waits for the
 * review-finished signal that OnEnable ties to LoadNextScene.
 */
namespace Warehouse;

/// <summary>The ending: the client checks her list, the truck leaves, and the time left is scored.</summary>
public sealed class FIN_MainScript : YardScript<FIN_MainScript>
{
    public required Node objPointForExit { get; init; }

    /// <summary>
    /// Exactly 0.7 gives 25, not 50, while exactly 0.3 still gives 25; 0.29 gives 10.
    /// </summary>
    public static int CoinsFor(float shareLeft) => shareLeft > 0.7f ? 50 : shareLeft >= 0.3f ? 25 : 10;

    public void LoadNextScene() => LevelStatisticsPanelSpec.Instance.ScoringLevel();

    protected override void OnEnable() => Listen(RateManager.OnReviewFinished, LoadNextScene);

    protected override void OnStart()
    {
        LevelStatisticsPanelSpec.Instance.StartTimer();
        objTruck.Get<Truck>().ShowCargo();
        var order = MainGameSetting.Inst;
        foreach (var (line, goods) in order.Listed.Index())
        {
            ShowLine(line, goods);
            objLinesOfGoods[line]["Tick"].Active = order.Cargo.Contains(goods) || order.Cargo.Contains(goods.Pars());
        }

        Sequence()
            .Then(WalkClientIn)
            .Call(() => animBobikList.SetParameter("isAtClient", true))
            .Call(() => animList.SetParameter("isListGallBig", true))
            .Wait(5)
            .Call(() => animList.SetParameter("isListGallSmall", true))
            .Then(DriveOff)
            .Call(() => LevelStatisticsPanelSpec.Instance.Scoring(CoinsFor(order.ShareLeft)))
            .Call(RateManager.Instance.ShowRateMe);
    }

    Tween DriveOff()
    {
        animTruckList.SetParameter("isTruckGoway", true);
        return WarehouseSounds.With(WarehouseSounds.Truck, objTruck.MoveLocalX(objPointForExit.X, TruckSeconds).SetEase(Ease.InSine));
    }
}
