namespace Warehouse;

/// <summary>The script of a scene that is played against the order's countdown.</summary>
public abstract class CountdownScript<T> : Singleton<T> where T : CountdownScript<T>
{
    /// <summary>More than the rounding that a whole countdown of ticks can leave in the bar.</summary>
    const float Empty = 1e-4f;

    float sinceTick;

    public static T Inst => Instance;

    public required Sprite imgTimer { get; init; }

    public Scenes gameover { get; init; } = Scenes.SC3_FINISH_LIST;

    public bool isTimeBegin { get; protected set; }

    protected static MainGameSetting Order => MainGameSetting.Inst;

    /// <summary>One second of the countdown.</summary>
    public void Timer()
    {
        if (!isTimeBegin) return;

        imgTimer.Fill -= Order.indexTime;
        if (imgTimer.Fill > Empty) return;

        imgTimer.Fill = 0;
        StopCountdown();
        Order.ClearSaveListAndButtonArray();
        SceneLoader.SwitchToScene(gameover);
    }

    /// <summary>Keeps the time left for the next scene.</summary>
    protected void StopCountdown() => (isTimeBegin, Order.timeTimer) = (false, imgTimer.Fill / Order.indexTime);

    /// <summary>Shows the ticks and the time left as the last scene left them.</summary>
    protected void ShowProgress()
    {
        foreach (var (entry, taken) in Order.saveList.Index()) PanelGoods.Inst.Tick(entry).Active = taken == 1;
        imgTimer.Fill = Order.ShareLeft;
    }

    protected override void OnLateUpdate()
    {
        if (!isTimeBegin || (sinceTick += Clock.Delta) < 1) return;

        sinceTick--;
        Timer();
    }
}
