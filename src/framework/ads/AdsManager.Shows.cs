namespace Tavix;

// Every call returns at once. A show that doesn't start still ends in a close, on the next frame, so that nobody waits for ever.
public static partial class AdsManager
{
    const string AlreadyVisible = "Fullscreen Ad already visible";

    /// <returns>Whether the show started.</returns>
    public static bool Show(AdType type)
    {
        if (IsFree(type))
        {
            NextFrameCall.Add(CallRewardedApply);
            return true;
        }

        if (current is null) AdsLog.LogWarning("Show error: Ads Manager bridge not found");
        else if (!IsAdReady(type)) AdsLog.Log($"Show {type} failed. Ad not ready.");
        else if (type == AdType.Banner || IsScreenFree())
        {
            Begin(current, type, type.ToString());
            return true;
        }

        return false;
    }

    public static void ShowInterstitial() => ShowInterstitial(ignore_delay: false);

    /// <param name="ignore_delay">Not used.</param>
    public static bool ShowInterstitial(bool ignore_delay) => IsScreenFree() && ShowOrClose(AdType.Interstitial, CallInterstitialAdClosed);

    /// <param name="ignore_delay">Not used.</param>
    public static bool ShowRewardedVideoAd(bool ignore_delay = false) =>
        IsScreenFree() && ShowOrClose(AdType.Rewarded, CallRewardedAdClosed);

    /// <summary>Calls exactly one of the two callbacks, once, on a later frame. An ad that is on screen already decides which.</summary>
    /// <param name="successOnDisabled">Changes nothing: with rewarded ads disabled the reward is always given.</param>
    public static bool TryShowRewardedVideoAd(Action? successful, Action? fail, bool successOnDisabled = true, bool not_used = false)
    {
        var joined = AdsInterop.isFullscreenAdVisible;
        if (joined) AdsLog.LogError("Rewarded video ad already displayed, subscribed to current shown.");

        var started = joined || ShowRewardedVideoAd();
        if (started) state.successes.Add(successful);
        state.failures.Add(fail);
        return started;
    }

    public static bool ShowRewardedElseInterAd(Action? successful, Action? fail, bool successOnDisabled = true) =>
        TryShowRewardedVideoAd(successful, fail, successOnDisabled);

    public static void ShowPromoInterstitial()
    {
        const string Failed = "Show Promo Interstitial failed. ";

        if (AdsInterop.isFullscreenAdVisible) AdsLog.LogWarning(Failed + AlreadyVisible);
        else if (IsPromoInterstitialReady()) Begin(state.promo!, AdType.Interstitial, "Promo Interstitial");
        else
        {
            if (state.promo is null) AdsLog.LogWarning(Failed + "Promo Ads Manager bridge not initialized");
            else AdsLog.Log(Failed + "Ad not ready.");
            NextFrameCall.Add(CallInterstitialAdClosed);
        }
    }

    static bool IsScreenFree()
    {
        if (AdsInterop.isFullscreenAdVisible) AdsLog.LogWarning("Show error: " + AlreadyVisible);
        return !AdsInterop.isFullscreenAdVisible;
    }

    static bool ShowOrClose(AdType type, Action close)
    {
        if (Show(type)) return true;

        NextFrameCall.Add(close);
        return false;
    }

    static void Begin(IAdsMediator manager, AdType type, string name)
    {
        if (type != AdType.Banner)
        {
            AdsInterop.isFullscreenAdVisible = true;
            (type == AdType.Rewarded ? state.rewardedShown : state.interstitialShown).Invoke();
        }

        AdsLog.Log($"Call Show {name}");
        if (!Utils.Try(() => manager.Show(type), "Ads provider"))
            NextFrameCall.Add(() => Handle(new(type, AdOutcome.FailedToShow, "The provider has failed")));
    }
}
