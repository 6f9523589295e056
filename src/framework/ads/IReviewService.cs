namespace Tavix;

/// <summary>A store's in-app review sheet.</summary>
public interface IReviewService
{
    ReviewOperation RequestReviewFlow();

    ReviewOperation LaunchReviewFlow(object? info);
}

public sealed class ReviewOperation : Operation
{
    /// <summary>The name of the error code; null for success.</summary>
    public string? Error { get; set; }

    public object? Info { get; set; }
}

/// <summary>The review service where there is no store: it answers "Unavailable" on the next frame.</summary>
sealed class NoReviewService : IReviewService
{
    public ReviewOperation RequestReviewFlow()
    {
        var operation = new ReviewOperation { Error = "Unavailable" };
        NextFrameCall.Add(operation.Finish);
        return operation;
    }

    public ReviewOperation LaunchReviewFlow(object? info) => RequestReviewFlow();
}
