namespace Tavix;

/// <summary>Asks the store for its rating sheet, and says when that is over, whatever the outcome, so that the level can score.</summary>
public sealed class RateManager : AgentObject<RateManager>
{
    public static readonly Signal OnReviewFinished = new();

    readonly IReviewService review = Game.Host.Service<IReviewService>() ?? new NoReviewService();

    /// <summary>Made on first use, so no level can end without one.</summary>
    public static new RateManager Instance => CheckAgent();

    public void ShowRateMe() => StartRoutine(OnView());

    IEnumerator OnView()
    {
        Log.Info("Start");
        var request = review.RequestReviewFlow();
        yield return request;
        if (Failed(request, "requestFlowOperation")) yield break;

        var launch = review.LaunchReviewFlow(request.Info);
        yield return launch;
        if (Failed(launch, "launchFlowOperation")) yield break;

        OnReviewFinished.Raise();
        Log.Info("End");
    }

    static bool Failed(ReviewOperation operation, string name)
    {
        if (operation.Error is null) return false;

        Log.Info($"{name} {operation.Error}");
        OnReviewFinished.Raise();
        return true;
    }
}
