/*
 * Shows the result panel with a number of coins worked out by the caller. Scoring only stores the
 * number, so it must come before the count-up that ScoringLevel sets off; shown makes later calls
 * do nothing.
 */
namespace Machines.Shell;

/// <summary>The result panel of a level that works out its coins itself.</summary>
public sealed class LevelStatisticsPanelSpec(ResultView view) : ResultPanel<LevelStatisticsPanelSpec>(view)
{
    bool shown;

    protected override float CountInterval => 0.1f;

    public void Scoring(int moneyCount) => score = moneyCount;

    public void ScoringLevel()
    {
        if (shown) return;

        shown = true;
        StopTimer();
        ShowPanel(true);
    }

    public override void ShowPanel(bool show)
    {
        Log.Info("Showed !!!!!!");
        base.ShowPanel(show);
    }

    protected override void OnCoin() => Sfx.Play("Monet");
}
