namespace Tavix.ADS;

public enum AdType
{
    Banner,
    Interstitial,
    Rewarded,
}

public enum AdPosition
{
    TopCenter,
    TopLeft,
    TopRight,
    BottomCenter,
    BottomLeft,
    BottomRight,
    Undefined = 7,
}

public enum AdSize
{
    Banner = 1,
    AdaptiveBanner,
    SmartBanner,
    Leaderboard,
    MediumRectangle,
}

public static class AdPositions
{
    /// <summary>The point of the screen at which a banner hangs, in shares from the bottom left corner.</summary>
    public static Vector2 Anchor(this AdPosition position) => position switch
    {
        AdPosition.TopCenter => new(0.5f, 1),
        AdPosition.TopLeft => new(0, 1),
        AdPosition.TopRight => new(1, 1),
        AdPosition.BottomCenter => new(0.5f, 0),
        AdPosition.BottomRight => new(1, 0),
        _ => Vector2.Zero,
    };
}
