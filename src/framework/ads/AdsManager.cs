/*
 * Creates the ads managers and answers questions about them. Init schedules CreateManager; until
 * that has run, current is null and only a free reward counts as ready. CreateManager applies the
 * settings, settles the enabled kinds, makes the main manager, listens to it and then shows a
 * remembered banner. A second manager id adds the promo manager, whose reports go to the same
 * Handle. Managers, listeners and pending callbacks share one State.
 */
namespace Tavix;

/// <summary>The ads service: its creation and its state. Shows, events and the banner are in the other files of this class.</summary>
public static partial class AdsManager
{
    /// <summary>Seconds after start-up, which the provider must not slow down.</summary>
    const float CreationDelay = 5;

    static readonly PerRun<State> run = new(() => new());

    public static IAdsProvider Provider => state.provider;

    /// <summary>The main manager; null until it has been made, and for good when that has failed.</summary>
    public static IAdsMediator? current => state.current;

    static State state => run.Value;

    public static void Init()
    {
        AwakeStatic.Done(typeof(AdsManager));
        DelayedCallHandler.DelayedCallScaled(CreateManager, CreationDelay, undestroyable: true);
    }

    /// <summary>With rewarded ads disabled their reward is free, and so always ready.</summary>
    public static bool IsAdReady(AdType type) => IsFree(type) || current?.IsReady(type) == true;

    public static bool IsInterstitialReady() => IsAdReady(AdType.Interstitial);

    public static bool IsRewardedReady() => IsAdReady(AdType.Rewarded);

    public static bool IsPromoInterstitialReady() => state.promo?.IsReady(AdType.Interstitial) == true;

    /// <summary>
    /// The flag doesn't tell the kinds apart: this is also true during a rewarded ad, and
    /// IsDisplayedRewardedVideo during an interstitial.
    /// </summary>
    public static bool IsDisplayedInterstitial() => AdsInterop.isFullscreenAdVisible;

    public static bool IsDisplayedRewardedVideo() => AdsInterop.isFullscreenAdVisible;

    /// <summary>
    /// Asks about interstitials on a mobile platform only; the overload below tests any kinds, and
    /// for several at once it needs all of them enabled.
    /// </summary>
    public static bool IsAdsEnabled() => AdsInterop.AllowAdditionalAd;

    public static bool IsAdsEnabled(AdTypeFlags types) => AdsInterop.enabledAds.HasFlag(types);

    /// <summary>
    /// AdType counts from 0, while the flags hold one bit for each kind: Rewarded is 2, so the bit
    /// tested is 1 &lt;&lt; 2 = 4. A new kind needs the matching bit.
    /// </summary>
    public static bool IsAdsProcessing(AdType type) => current?.Enabled.HasFlag((AdTypeFlags)(1 << (int)type)) == true;

    public static string GetInfoLastActiveAd(AdType type) => current?.LastActiveNetwork(type) ?? "";

    /// <summary>
    /// The setter in AdsInterop limits the result: Everything shrinks to the supported kinds, and
    /// None still leaves minimumAds.
    /// </summary>
    public static void SetAdsEnabled(bool enabled) => AdsInterop.enabledAds = enabled ? AdTypeFlags.Everything : AdTypeFlags.None;

    public static void EnableAdTypes(AdTypeFlags types) => AdsInterop.enabledAds |= types;

    public static void DisableAdTypes(AdTypeFlags types) => AdsInterop.enabledAds &= ~types;

    public static void ResetLastInterstitialTime()
    {
        AdsLog.Log("Reset delay for next show Interstitial");
        Provider.RestartInterstitialInterval();
    }

    // The service keeps no delay of its own between ads: the provider's interval does that.
    public static bool IsInterDelayPassed() => true;

    public static bool IsRewardedDelayPassed() => true;

    public static float GetInterDelayLeft() => 0;

    public static float GetRewardedDelayLeft() => 0;

    public static void SetInterDelayDone() { }

    public static void SetRewardedDelayDone() { }

    public static void ResetLastRewardedTime() { }

    /// <summary>
    /// Lets IsAdReady answer true and Show give the reward without a manager. Disabled banners and
    /// interstitials have no such shortcut.
    /// </summary>
    static bool IsFree(AdType type) => type == AdType.Rewarded && !IsAdsEnabled(AdTypeFlags.Rewarded);

    static void CreateManager()
    {
        var settings = Provider.Settings;
        Provider.RestartInterstitialInterval();
        settings.EventsOnMainThread = settings.AnalyticsCollection = settings.InterstitialsWhenVideoPaysLess = true;
        (settings.UserConsent, settings.OptedOutOfSale) = (false, true);
        // Copies the mute state as it stands, because CallMuteSoundsChanged is attached further
        // down and hears only later changes.
        settings.Muted = AudioControllerBase.IsMuted() || AdsInterop.muteSounds;

        // Narrowing the kinds may raise OnEnabledAdsChanged, but CallEnabledAdsChanged isn't
        // attached yet; the manager gets its kinds through TryCreate instead.
        var kinds = AdsInterop.InitAndGetAd(settings.AllowedKinds, AdTypeFlags.None) & settings.AllowedKinds;
        // When creation fails, nothing is attached and no promo manager is tried; current stays
        // null, which the other methods check for.
        if ((state.current = TryCreate(kinds)) is not { } manager) return;

        var mode = manager.IsTestAdMode ? "in Test Mode" : $"for ID: {settings.ManagerIds.FirstOrDefault()}";
        AdsLog.Log($"Created manager {mode}, enabled flags: {kinds}");
        AdsInterop.OnEnabledAdsChanged += CallEnabledAdsChanged;
        AdsInterop.OnMuteSoundsChanged += CallMuteSoundsChanged;
        manager.Reported += Handle;
        // Needs state.current to be set, since LastPageAd writes its page to the current manager.
        if (!manager.IsTestAdMode) LastPageAd.Init();
        // Comes after Handle is attached, so that the banner's Shown report isn't missed.
        ShowRememberedBanner();
        if (settings.ManagerIds.Length < 2) return;

        state.promo = TryCreate(AdTypeFlags.Interstitial, idIndex: 1, new() { ["P_endless"] = "0" });
        state.promo?.Reported += Handle;
    }

    /// <summary>
    /// Turns an exception of the provider into a logged error and null, so that a failed promo
    /// manager leaves the main one working.
    /// </summary>
    static IAdsMediator? TryCreate(AdTypeFlags kinds, int idIndex = 0, Dictionary<string, string>? extras = null)
    {
        try
        {
            return Provider.CreateManager(kinds, idIndex, extras);
        }
        catch (Exception failure)
        {
            AdsLog.LogError(failure.ToString());
            return null;
        }
    }

    sealed class State
    {
        /// <summary>
        /// NoAdsProvider steps in when the host has no ads service, so callers use Provider without
        /// a null check.
        /// </summary>
        public readonly IAdsProvider provider = Game.Host.Service<IAdsProvider>() ?? new NoAdsProvider();
        public readonly SafeEvent<Action<bool>> adsEnabled = new();
        public readonly SafeEvent<Action> bannerShown = new(), bannerHidden = new(), interstitialShown = new(), interstitialClosed = new();
        public readonly SafeEvent<Action> rewardedShown = new(), rewardedClosed = new(), rewardedComplete = new();

        /// <summary>The callbacks of rewarded requests: one list is called, and the other dropped.</summary>
        public readonly SafeEvent<Action> successes = new(), failures = new();
        public IAdsMediator? current, promo;
        public BaseBannerLifecycle? small_banner_lifecycle;
    }
}
