namespace Tavix;

/// <summary>The older face of <see cref="AdsManager"/>. The arguments that chose a network or skipped a delay mean nothing now.</summary>
public static class LegacyAdsManager
{
    public static bool Show(AdType type, string? network) => AdsManager.Show(type);

    public static bool IsNetworkEnabled() => AdsManager.IsAdsEnabled();

    public static void HideSmallBanner(bool unused) => AdsManager.HideSmallBanner();

    public static void ShowSmallBanner(bool unused, AdPosition ad_pos) => AdsManager.ShowSmallBanner(ad_pos);

    public static bool ShowInterstitial(bool unused, bool ignore_delay) => AdsManager.ShowInterstitial(false);

    public static void ShowFullscreenBanner(bool unused, bool ignore_delay) => AdsManager.ShowInterstitial();

    public static bool ShowRewardedVideoAd(bool unused, bool ignore_delay) => AdsManager.ShowRewardedVideoAd(false);
}
