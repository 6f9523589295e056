/*
 * Passes banner requests to the lifecycle in force, and writes place and size to the current
 * manager. Until there is a manager, a requested position goes to the lifecycle as an override.
 * CreateManager then calls ShowRememberedBanner, which moves that position to the manager and
 * shows the banner. Adopt puts a new lifecycle in force.
 */
namespace Tavix;

public static partial class AdsManager
{
    const string NoBridge = " error: Ads Manager Bridge not found";

    /// <summary>The banner rules in force: the last that were made, or else the default ones.</summary>
    public static BaseBannerLifecycle smallBannerLifecycle => state.small_banner_lifecycle ?? new SmallBannerAdLifecycle();

    public static void HideSmallBanner() => smallBannerLifecycle.Hide();

    public static void ShowSmallBanner(AdPosition ad_pos = AdPosition.Undefined)
    {
        // The place is set first, so that the banner doesn't appear in its former one.
        SetBannerPosition(ad_pos);
        smallBannerLifecycle.Show();
    }

    public static void RefreshSmallBannerForCurrentScene() => smallBannerLifecycle.RefreshForCurrentScene();

    public static void RefreshSmallBanner(AdPosition ad_pos, AdSize ad_size)
    {
        SetBannerPosition(ad_pos);
        SetBannerSize(ad_size);
    }

    /// <param name="position">Undefined leaves the banner where it is.</param>
    public static void SetBannerPosition(AdPosition position)
    {
        if (current is null)
        {
            smallBannerLifecycle.OverrideSettings(null, position);
            AdsLog.LogWarning(nameof(SetBannerPosition) + NoBridge);
        }
        else if (position != AdPosition.Undefined) current.BannerPosition = position;
    }

    /// <param name="size">0 leaves the banner as large as it is.</param>
    public static void SetBannerSize(AdSize size)
    {
        if (current is null) AdsLog.LogWarning(nameof(SetBannerSize) + NoBridge);
        else if (size != 0) current.BannerSize = size;
    }

    /// <summary>
    /// Banner stands in for the size while there is no manager, as BottomCenter does for the
    /// position below.
    /// </summary>
    public static AdSize GetAdSize() => current?.BannerSize ?? AdSize.Banner;

    public static AdPosition GetAdPos() => current?.BannerPosition ?? AdPosition.BottomCenter;

    public static bool GetBannerVisible() => smallBannerLifecycle.IsVisible();

    public static Vector2 GetBannerSizeInPX() => current?.BannerPixels ?? Vector2.Zero;

    internal static void Adopt(BaseBannerLifecycle lifecycle)
    {
        // The former lifecycle is taken out of the fades and the ordered views, or it would go on
        // reacting beside the new one.
        if (state.small_banner_lifecycle is { } former)
        {
            ServiceFade.RemoveReceiver(former);
            OrderedViewsManager.RemoveView(former);
        }

        ServiceFade.AddReceiver(state.small_banner_lifecycle = lifecycle);
    }

    /// <summary>Shows a banner that was asked for before there was a manager.</summary>
    static void ShowRememberedBanner()
    {
        if (!GetBannerVisible()) return;

        // The position is read before the next line sets the override back to Undefined. The
        // manager exists by now, so the position goes to it and not back to the lifecycle.
        SetBannerPosition(smallBannerLifecycle.GetPosition(null));
        smallBannerLifecycle.OverrideSettings(null, AdPosition.Undefined);
        smallBannerLifecycle.InternalShow();
    }
}
