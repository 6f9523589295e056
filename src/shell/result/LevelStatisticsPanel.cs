/*
 * Turns the time played or a result into coins and opens the result panel. Both scoring methods
 * end in Award, and whichever comes first wins, since scored blocks the other. Scoring by time
 * needs StartTimer to have run. Award sets the score before it shows the panel, because the
 * count-up reads it.
 */
namespace Machines.Shell;

/// <summary>Scores a level, once, by its time or by its result: 50, 25, 10 or 5 coins.</summary>
public sealed class LevelStatisticsPanel(ResultView view) : ResultPanel<LevelStatisticsPanel>(view), IOrderedView
{
    int _age;

    /// <summary>Minutes. Under 70 % of it earns 50 coins, under 90 % 25.</summary>
    public float MaxTimeFor5Age { get; init; }

    /// <summary>
    /// Minutes; the limit for every age but 5.
    /// </summary>
    public float MaxTimeFor2Age { get; init; }

    /// <summary>The age to assume when none was chosen; 0 means 2.</summary>
    public int Age { get; init; }

    public bool scored { get; private set; }

    protected override float CountInterval => 0.025f;

    public void ScoringLevelInTime()
    {
        if (scored) return;
        if (timer == 0)
        {
            Log.Error("Timer was not started!");
            return;
        }

        StopTimer();
        var (minutes, max) = (timer / 60, _age == 5 ? MaxTimeFor5Age : MaxTimeFor2Age);
        // With a limit of 10 minutes, 6 earn 50 coins, 8 earn 25, 9.5 earn 10 and 12 earn 5.
        Award(minutes >= max ? 5 : minutes >= 0.9f * max ? 10 : minutes >= 0.7f * max ? 25 : 50);
    }

    public void ScoringLevelInResult(float result, float maxResult)
    {
        // Out of 20, a result of 19 earns 50 coins, 10 earns 25, 5 earns 10 and 4 earns 5.
        if (!scored) Award(result >= 0.9f * maxResult ? 50 : result >= 0.5f * maxResult ? 25 : result >= 0.25f * maxResult ? 10 : 5);
    }

    public void OnVisibilityChanged(bool visible)
    {
        // Goes round ShowPanel, so the coins are not counted up again.
        if (scored) ShowPanelWithoutScore(visible);
    }

    /// <summary>
    /// The fallback of -1 marks that no age was chosen; a chosen 0 is kept as it is.
    /// </summary>
    protected override void OnRegistered() => _age = ChosenAge.Years(fallback: -1) is >= 0 and var chosen ? chosen : Age == 0 ? 2 : Age;

    protected override void OnDestroy() => OrderedViewsManager.RemoveView(this);

    protected override IEnumerator CountCoins()
    {
        var jingle = AudioControllerBase.Play("Monet").Loop(true).Start();
        yield return base.CountCoins();
        jingle.Stop();
    }

    void Award(int coins)
    {
        OrderedViewsManager.AddView(this, 0);
        (scored, score) = (true, coins);
        ShowPanel(true);
    }
}
