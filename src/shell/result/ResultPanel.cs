namespace Machines.Shell;

/// <summary>What both result panels share: a count of the seconds played, the pop-up, and the coins counting up.</summary>
public abstract class ResultPanel<T>(ResultView view) : Singleton<T> where T : ResultPanel<T>
{
    const float PopUpSeconds = 0.2f;

    Routine? counting;

    public Ease easing { get; init; } = Ease.InCubic;

    public int score { get; protected set; }

    /// <summary>Seconds played; the first is counted at once.</summary>
    public float timer { get; private set; }

    protected bool timerWork { get; private set; } = true;

    /// <summary>Seconds between two numbers of the count-up.</summary>
    protected abstract float CountInterval { get; }

    /// <summary>Starts counting the seconds, unless it already does.</summary>
    public void StartTimer() => counting ??= StartRoutine(CountSeconds());

    public void StopTimer()
    {
        timerWork = false;
        StopAllRoutines();
    }

    public virtual void ShowPanel(bool show) => ShowPanelWithoutScore(show).OnComplete(() =>
    {
        view.blocker.Active = show;
        if (show) StartRoutine(CountCoins());
    });

    public Tween ShowPanelWithoutScore(bool show)
    {
        view.panel.Active = true;
        return view.panel.ScaleTo(show ? 1 : 0, PopUpSeconds).SetEase(easing);
    }

    protected virtual IEnumerator CountCoins()
    {
        var start = Clock.Time;
        for (var coins = 0; coins <= score; coins++)
        {
            view.textScore.Text = $"{coins}";
            OnCoin();
            while (Clock.Time < start + (coins + 1) * CountInterval) yield return null;
        }

        view.particle.Active = false;
        view.animFoot.Enabled = false;
        view.Coins = score;
    }

    protected virtual void OnCoin() { }

    IEnumerator CountSeconds()
    {
        var second = Wait.Seconds(1);
        while (timerWork)
        {
            timer++;
            yield return second;
        }
    }
}
