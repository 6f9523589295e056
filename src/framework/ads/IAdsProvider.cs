namespace Tavix.ADS;

/// <summary>An ads mediation service.</summary>
public interface IAdsProvider
{
    AdsSettings Settings { get; }

    void RestartInterstitialInterval();

    void ValidateIntegration();

    /// <param name="idIndex">Which of the settings' manager ids to use.</param>
    /// <param name="extras">Replaces the configured mediation extras when given.</param>
    IAdsMediator CreateManager(AdTypeFlags kinds, int idIndex = 0, IReadOnlyDictionary<string, string>? extras = null);
}

/// <summary>One of a provider's managers. It tells what became of a show on a later frame, never inside the call.</summary>
public interface IAdsMediator
{
    event Action<AdEvent> Reported;

    bool IsTestAdMode { get; }

    AdPosition BannerPosition { get; set; }

    AdSize BannerSize { get; set; }

    Vector2 BannerPixels { get; }

    LastPageAdContent? LastPageAdContent { get; set; }

    /// <summary>The kinds that it loads.</summary>
    AdTypeFlags Enabled { get; set; }

    bool IsReady(AdType type);

    void Show(AdType type);

    void HideBanner();

    /// <summary>The network that served the last ad of a type; empty for none.</summary>
    string LastActiveNetwork(AdType type);
}

public enum AdOutcome
{
    Loaded,
    FailedToLoad,
    Shown,
    FailedToShow,
    Clicked,
    Completed,

    /// <summary>Of a banner: hidden.</summary>
    Closed,
}

public readonly record struct AdEvent(AdType Type, AdOutcome Outcome, string Error = "");

/// <summary>A provider's configuration, and the switches that it obeys.</summary>
public sealed class AdsSettings
{
    public string Version { get; init; } = "none";

    public string Audience { get; init; } = "Children";

    public string LoadingMode { get; init; } = "None";

    public AdTypeFlags AllowedKinds { get; init; } = AdTypeFlags.Everything;

    /// <summary>A second id is that of the promo manager.</summary>
    public string[] ManagerIds { get; init; } = [];

    /// <summary>Seconds.</summary>
    public int BannerRefreshInterval { get; init; }

    /// <summary>The least seconds between two interstitials.</summary>
    public int InterstitialInterval { get; set; }

    public bool EventsOnMainThread { get; set; }

    public bool AnalyticsCollection { get; set; }

    public bool InterstitialsWhenVideoPaysLess { get; set; }

    /// <summary>Null until it has been stated.</summary>
    public bool? UserConsent { get; set; }

    public bool OptedOutOfSale { get; set; }

    public bool Muted { get; set; }

    public bool DebugMode { get; set; }
}
