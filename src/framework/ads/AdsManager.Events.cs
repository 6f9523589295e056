/*
 * Turns reports of the main and promo managers into the service's events and settles the callbacks
 * of rewarded requests. Handle picks a Call method by ad type and outcome. Shows that never
 * reached a provider join the same methods through NextFrameCall, so listeners see one kind of
 * ending. A close or a failure of a fullscreen ad lowers isFullscreenAdVisible, which Begin has
 * raised.
 */
namespace Tavix;

// What the service announces, and what it makes of the provider's reports.
public static partial class AdsManager
{
    public static event Action<AdTypeFlags> OnEnabledAdsChanged
    {
        add => AdsInterop.OnEnabledAdsChanged += value;
        remove => AdsInterop.OnEnabledAdsChanged -= value;
    }

    /// <summary>
    /// Carries AllowAdditionalAd, so it gives false wherever Utils.IsMobile is false, whichever
    /// kinds are enabled.
    /// </summary>
    public static event Action<bool> OnAdsEnabled
    {
        add => state.adsEnabled.Add(value);
        remove => state.adsEnabled.Remove(value);
    }

    public static event Action OnBannerShown
    {
        add => state.bannerShown.Add(value);
        remove => state.bannerShown.Remove(value);
    }

    public static event Action OnBannerHidden
    {
        add => state.bannerHidden.Add(value);
        remove => state.bannerHidden.Remove(value);
    }

    public static event Action OnInterstitialShown
    {
        add => state.interstitialShown.Add(value);
        remove => state.interstitialShown.Remove(value);
    }

    public static event Action OnInterstitialClosed
    {
        add => state.interstitialClosed.Add(value);
        remove => state.interstitialClosed.Remove(value);
    }

    public static event Action OnRewardedShown
    {
        add => state.rewardedShown.Add(value);
        remove => state.rewardedShown.Remove(value);
    }

    public static event Action OnRewardedClosed
    {
        add => state.rewardedClosed.Add(value);
        remove => state.rewardedClosed.Remove(value);
    }

    public static event Action OnRewardedComplete
    {
        add => state.rewardedComplete.Add(value);
        remove => state.rewardedComplete.Remove(value);
    }

    static void Handle(AdEvent report)
    {
        // Outcomes without a case, such as Loaded or Clicked, are ignored. So is Shown for the two
        // fullscreen types, since Begin has raised their shown events before it calls the
        // provider.
        switch (report.Type, report.Outcome)
        {
            case (AdType.Banner, AdOutcome.Shown): CallBannerAdShown(); break;
            case (AdType.Banner, AdOutcome.FailedToShow): CallBannerAdFailedToShow(report.Error); break;
            case (AdType.Banner, AdOutcome.Closed): CallBannerAdHidden(); break;
            case (AdType.Interstitial, AdOutcome.Closed): CallInterstitialAdClosed(); break;
            case (AdType.Interstitial, AdOutcome.FailedToShow): CallInterstitialAdFailedToShow(report.Error); break;
            case (AdType.Rewarded, AdOutcome.Completed): CallRewardedAdCompleted(); break;
            case (AdType.Rewarded, AdOutcome.Closed): CallRewardedAdClosed(); break;
            case (AdType.Rewarded, AdOutcome.FailedToShow): CallRewardedAdFailedToShow(report.Error); break;
        }
    }

    static void CallEnabledAdsChanged(AdTypeFlags flags)
    {
        AdsLog.Log($"Call Enabled Ads Changed to {flags}");
        current?.Enabled = flags;
        // Raised at each change of the flags, even if the answer stays the same: switching
        // Rewarded alone repeats the former value.
        state.adsEnabled.Raise(AdsInterop.AllowAdditionalAd);
    }

    static void CallMuteSoundsChanged(bool mute)
    {
        AdsLog.Log($"Call Mute Sounds Changed to {mute}");
        Provider.Settings.Muted = mute;
    }

    static void CallBannerAdShown() => CallBanner("Shown", state.bannerShown);

    /// <summary>
    /// A failed banner counts as hidden, so listeners of OnBannerHidden hear of it too.
    /// </summary>
    static void CallBannerAdFailedToShow(string error) => CallBanner($"Failed to Show with error: {error}", state.bannerHidden);

    static void CallBannerAdHidden() => CallBanner("Hidden", state.bannerHidden);

    static void CallBanner(string news, SafeEvent<Action> listeners)
    {
        AdsLog.Log($"Call Banner Ad {news}");
        listeners.Invoke();
    }

    static void CallInterstitialAdClosed()
    {
        AdsLog.Log("Call Interstitial Ad Closed");
        // A rewarded request made while an interstitial is up joins that ad and leaves its
        // callbacks in the lists. The close of the interstitial therefore calls the successes.
        Settle(rewarded: true);
        state.interstitialClosed.Invoke();
        AdsInterop.isFullscreenAdVisible = false;
    }

    static void CallInterstitialAdFailedToShow(string error) => CallFailedToShow(AdType.Interstitial, error, state.interstitialClosed);

    static void CallRewardedAdFailedToShow(string error) => CallFailedToShow(AdType.Rewarded, error, state.rewardedClosed);

    static void CallFailedToShow(AdType type, string error, SafeEvent<Action> closed)
    {
        AdsLog.LogWarning($"{type} Ad Failed to Show: {error}");
        // Lowered before the callbacks run, so that one of them can start another ad at once:
        // IsScreenFree would refuse it otherwise.
        AdsInterop.isFullscreenAdVisible = false;
        Settle(rewarded: false);
        closed.Invoke();
    }

    /// <summary>
    /// Leaves isFullscreenAdVisible raised, since the ad holds the screen until its close is
    /// reported.
    /// </summary>
    static void CallRewardedAdCompleted()
    {
        AdsLog.Log("Call Rewarded Ad Completed");
        Settle(rewarded: true);
        state.rewardedComplete.Invoke();
    }

    static void CallRewardedAdClosed()
    {
        AdsLog.Log("Call Rewarded Ad Closed");
        // Starts the interval between interstitials anew, so that a rewarded ad puts off the next
        // interstitial as well.
        Provider.RestartInterstitialInterval();
        // After a completed ad this finds nothing of that request: its successes have been called
        // and its failures dropped. Without a Completed report, the failures are called here.
        Settle(rewarded: false);
        state.rewardedClosed.Invoke();
        AdsInterop.isFullscreenAdVisible = false;
    }

    /// <summary>
    /// Gives the free reward on the frame after the request, when TryShowRewardedVideoAd has filled
    /// the lists. Completion must come first: a close would call the failures and drop the
    /// successes.
    /// </summary>
    static void CallRewardedApply()
    {
        CallRewardedAdCompleted();
        CallRewardedAdClosed();
    }

    // The other list is dropped first, since a callback may make a new request.
    static void Settle(bool rewarded)
    {
        (rewarded ? state.failures : state.successes).Clear();
        (rewarded ? state.successes : state.failures).InvokeAndClear();
    }
}
