namespace Tavix.ADS;

/// <summary>The provider where there is none: nothing is ever ready, and a show fails on the next frame.</summary>
sealed class NoAdsProvider : IAdsProvider, IAdsMediator
{
    public event Action<AdEvent>? Reported;

    public AdsSettings Settings { get; } = new();

    /// <summary>It serves no real ad, so no content is fetched for one.</summary>
    public bool IsTestAdMode => true;

    public AdPosition BannerPosition { get; set; } = AdPosition.BottomCenter;

    public AdSize BannerSize { get; set; } = AdSize.Banner;

    public Vector2 BannerPixels => Vector2.Zero;

    public LastPageAdContent? LastPageAdContent { get; set; }

    public AdTypeFlags Enabled { get; set; }

    public IAdsMediator CreateManager(AdTypeFlags kinds, int idIndex, IReadOnlyDictionary<string, string>? extras) => this;

    public void RestartInterstitialInterval() { }

    public void ValidateIntegration() => AdsLog.LogWarning("This platform has no ads provider.");

    public bool IsReady(AdType type) => false;

    public void Show(AdType type) => NextFrameCall.Add(() => Reported?.Invoke(new(type, AdOutcome.FailedToShow, "No ads provider")));

    public void HideBanner() { }

    public string LastActiveNetwork(AdType type) => "";
}
