/*
 * Carries out the base class's decisions through AdsManager.current, and lets a show go ahead only
 * while this object is AdsManager's own lifecycle and small banners are enabled.
 */
namespace Tavix.ADS.Core;

/// <summary>The default rules: a banner in every scene.</summary>
public class SmallBannerAdLifecycle : BaseBannerLifecycle
{
    protected internal override void InternalShow()
    {
        if (AdsManager.current is { } manager) Utils.Try(() => manager.Show(AdType.Banner), "Ads provider");
        else AdsLog.Log("Show banner failed: Internal manager not initialzied");
    }

    protected override void InternalHide() => AdsManager.current?.HideBanner();

    protected override bool IsInternalEnabled()
    {
        // Compares identity, since Equals holds for any two of one class. A replaced lifecycle's
        // pending refresh then does nothing.
        if (!ReferenceEquals(AdsManager.smallBannerLifecycle, this)) return false;
        if (AdsManager.IsAdsEnabled(AdTypeFlags.Small)) return true;

        AdsLog.Log("Show banner failed: Banner manager is disabled");
        return false;
    }

    protected override bool IsVisibleOnScene(string scene) => true;
}
