/*
 * Lets the diagnostics window show test ads and follow what becomes of them. WatchAds creates the
 * lines, sets the interstitial interval to 0 and subscribes; StopWatchingAds undoes the interval
 * and the subscriptions. Reports from the mediator go to the AdListener of their type, while the
 * closing events bring the window back and refresh the last interstitial's line.
 */
namespace Tavix;

public sealed partial class HiddenInformation
{
    // The window's test ads, and the lines that follow them.
    public sealed partial class HiddenWindow
    {
        readonly Dictionary<AdType, Label> lastAdInfo = [];
        readonly Dictionary<AdType, AdListener> adListeners = [];
        /// <summary>
        /// Remembered so that unsubscribing reaches the same mediator, even if AdsManager.current
        /// has changed since.
        /// </summary>
        IAdsMediator? watched;
        /// <summary>
        /// Null until WatchAds has run, in which case StopWatchingAds has no interval to restore.
        /// </summary>
        int? interstiitalInterval;

        void AddAdControls(Node showRow, Node placeRow)
        {
            AddButton(showRow, "Interstitial", () => StepAsideIf(AdsManager.ShowInterstitial(ignore_delay: true)));
            AddButton(showRow, "Rewarded", () =>
                StepAsideIf(AdsManager.TryShowRewardedVideoAd(
                    () => ShowReward("Success"), () => ShowReward("Fail"), successOnDisabled: false)));
            AddBannerControls(showRow, placeRow);
        }

        void WatchAds()
        {
            // All labels must exist first: the calls below look them up by type, and a missing key
            // throws.
            foreach (var type in Enum.GetValues<AdType>()) lastAdInfo[type] = AddLine();
            ShowLastAd(AdType.Banner);
            ShowLastAd(AdType.Interstitial);
            ShowReward("");

            // The old interval is saved in the same assignment that sets it to 0: with 30 seconds,
            // the field gets 30 and the setting 0.
            var settings = AdsManager.Provider.Settings;
            (interstiitalInterval, settings.InterstitialInterval) = (settings.InterstitialInterval, 0);
            // The listeners must be in place before the subscription below, since OnAdReported
            // looks them up by type. The first new line tells of loading, the second of showing.
            foreach (var type in Enum.GetValues<AdType>()) adListeners[type] = new(type, AddLine(), AddLine());

            watched = AdsManager.current;
            watched?.Reported += OnAdReported;
            AdsManager.OnInterstitialClosed += OnAdClosed;
            AdsManager.OnRewardedClosed += OnAdClosed;
            AdsManager.OnBannerShown += RefreshBannerPlace;
            AdsManager.OnBannerHidden += RefreshBannerPlace;
            AddBannerPlace();
        }

        /// <summary>
        /// Needed when the window goes: otherwise the interval stays 0 and the events of AdsManager
        /// keep calling into this window.
        /// </summary>
        void StopWatchingAds()
        {
            if (interstiitalInterval is { } saved) AdsManager.Provider.Settings.InterstitialInterval = saved;
            watched?.Reported -= OnAdReported;
            AdsManager.OnInterstitialClosed -= OnAdClosed;
            AdsManager.OnRewardedClosed -= OnAdClosed;
            AdsManager.OnBannerShown -= RefreshBannerPlace;
            AdsManager.OnBannerHidden -= RefreshBannerPlace;
        }

        void OnAdReported(AdEvent report) => adListeners[report.Type].Hear(report);

        /// <summary>
        /// Hides the window while an ad runs; if none started, it stays visible, as no closing
        /// event would bring it back.
        /// </summary>
        void StepAsideIf(bool adStarted) => baseObject.Active = !adStarted;

        void OnAdClosed()
        {
            baseObject.Active = true;
            ShowLastAd(AdType.Interstitial);
        }

        void ShowLastAd(AdType type) =>
            lastAdInfo[type].Text = $"Last {type}" +
                (AdsManager.GetInfoLastActiveAd(type) is not "" and var info ? $": {info}" : " information not found");

        void ShowReward(string result) => lastAdInfo[AdType.Rewarded].Text =
            $"Last Rewarded: {result}" + (AdsManager.GetInfoLastActiveAd(AdType.Rewarded) is not "" and var info ? $" {info}" : "");

        /// <summary>Writes one kind's two lines: whether an ad is loaded, and what became of the last show.</summary>
        sealed class AdListener
        {
            readonly Label currentAdInfo, info;
            /// <summary>
            /// Whether the current show has reached completion, kept for the report that follows
            /// it.
            /// </summary>
            bool completeCalled;

            public AdListener(AdType type, Label currentAdInfo, Label info)
            {
                (this.currentAdInfo, this.info) = (currentAdInfo, info);
                // Gives the line a first text before any report arrives. No mediator, or an ad
                // that isn't ready, reads as a load error "unknown".
                Hear(new(type, AdsManager.current?.IsReady(type) == true ? AdOutcome.Loaded : AdOutcome.FailedToLoad, "unknown"));
            }

            public void Hear(AdEvent report)
            {
                // Shown clears the mark and Completed sets it; other outcomes leave it. So Shown,
                // Completed and then an outcome without its own text gives "Impression and
                // Completed", and without Completed "Successful Impression".
                if (report.Outcome is AdOutcome.Shown or AdOutcome.Completed) completeCalled = report.Outcome == AdOutcome.Completed;

                var line = report.Outcome is AdOutcome.Loaded or AdOutcome.FailedToLoad ? currentAdInfo : info;
                line.Text = report.Type + report.Outcome switch
                {
                    AdOutcome.Loaded => " Ad: Ready",
                    AdOutcome.FailedToLoad => " Ad laod error: " + report.Error,
                    AdOutcome.Shown => " Ad: Visible",
                    AdOutcome.FailedToShow => " Ad Show failed: " + report.Error,
                    AdOutcome.Clicked => " Ad: Clicked",
                    AdOutcome.Completed => " Ad: Completed",
                    _ => completeCalled ? " Ad: Impression and Completed" : " Ad: Successful Impression",
                };
            }
        }
    }
}
