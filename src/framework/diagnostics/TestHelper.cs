/*
 * Gathers figures for a tester and passes them to a TestHelperView, which draws them. Log entries
 * and shown ads are counted as they come, while the text is rebuilt about once a second in
 * OnLateUpdate. The counters and the error text belong to the agent; the view is created in
 * OnEnable and destroyed in OnDisable.
 */
using System.Text;

namespace Tavix;

public sealed partial class HiddenInformation
{
    /// <summary>A tester's overlay on every scene: the frame rate, the state of the ads, the game's speed, and the errors logged.</summary>
    public sealed class TestHelper : AgentObject<TestHelper>
    {
        const int StackLines = 3;

        readonly StringBuilder errorsList = new();
        TestHelperView view = null!;
        /// <summary>
        /// interShownCount covers interstitials and rewarded ads alike, as both events lead to
        /// CountAd. bannerVisibleTime grows by one at each refresh that finds the banner visible,
        /// so its seconds are approximate.
        /// </summary>
        int errorsCount, bannerVisibleTime, interShownCount, lastFPS;
        float nextUpdateTime;

        protected override void OnEnable()
        {
            // The view gets the method and not its result, so the log it opens holds the errors up
            // to that press. It has to exist before listening begins, because Record writes to it.
            view = new(errorsList.ToString);
            ServiceContainer.Instantiate(view.Root);
            Listen(Log.Written, Record);
            AdsManager.OnInterstitialShown += CountAd;
            AdsManager.OnRewardedShown += CountAd;
        }

        protected override void OnDisable()
        {
            view.Root.DestroyNow();
            AdsManager.OnInterstitialShown -= CountAd;
            AdsManager.OnRewardedShown -= CountAd;
        }

        protected override void OnLateUpdate()
        {
            // Measured in real time, so the tester's changes of game speed don't alter the rate.
            // Taking the frame count also resets it, and over one second that count is the frame
            // rate.
            if (Clock.RealTime < nextUpdateTime) return;

            (nextUpdateTime, lastFPS) = (Clock.RealTime + 1, view.TakeFrameCount());
            if (AdsManager.GetBannerVisible()) bannerVisibleTime++;
            view.Show(lastFPS, SystemInfo());
        }

        void CountAd() => interShownCount++;

        void Record(LogEntry entry)
        {
            // Relies on LogKind being ordered by severity: Error and the kinds above it are kept.
            if (entry.Kind < LogKind.Error) return;

            // The font lacks the pointer that ends the services' log tags.
            errorsList.Append("-- ").Append(entry.Message.Replace('►', '>')).Append('\n');
            // An entry without an exception or a stack trace adds only its message.
            foreach (var line in (entry.Exception?.StackTrace ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Take(StackLines))
                errorsList.Append(" > ").Append(line.Trim()).Append('\n');
            errorsList.Append('\n');
            view.ShowErrors(++errorsCount);
        }

        string SystemInfo()
        {
            // 125 seconds are shown as 02:05. The rate is red below 15, orange from 15 to 49, and
            // plain from 50.
            var (seconds, rate) = ((int)Clock.RealTime, $" FPS: {lastFPS}");
            var banner = AdsManager.GetBannerVisible() ? $"{bannerVisibleTime} sec visible" : $"HIDDEN (Total {bannerVisibleTime} sec)";
            return $"Scene: <b>{Stage.Active.Name}</b> : {(int)(Clock.Time - Stage.Active.OpenedAt)} sec" +
                $"\nInter: {(AdsManager.IsInterstitialReady() ? "Ready" : "Loading")} (Count {interShownCount}) " +
                AdsManager.GetInfoLastActiveAd(AdType.Interstitial) +
                $"\nBanner: {banner}" +
                $"\nTime: {seconds / 60:D2}:{seconds % 60:D2}" +
                (lastFPS < 50 ? $"<color={(lastFPS < 15 ? "red" : "orange")}>{rate}</color>" : rate);
        }
    }
}
