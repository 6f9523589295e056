namespace Tavix.ADS.Core;

/// <summary>Follows the banner's size and place while it is enabled.</summary>
public abstract class BannerListener : Component
{
    public void UpdateBannerPanel()
    {
        if (AdsManager.GetBannerVisible()) BannerUpdated(AdsManager.GetBannerSizeInPX(), AdsManager.GetAdPos().Anchor());
        else BannerUpdated(Vector2.Zero, AdPosition.BottomCenter.Anchor());
    }

    /// <param name="size">In pixels.</param>
    /// <param name="anchor">In shares of the screen, from its bottom left corner.</param>
    protected virtual void BannerUpdated(Vector2 size, Vector2 anchor) { }

    protected override void OnEnable()
    {
        UpdateBannerPanel();
        AdsManager.OnAdsEnabled += OnAdsEnabled;
        AdsManager.OnBannerHidden += UpdateBannerPanel;
        AdsManager.OnBannerShown += UpdateBannerPanel;
    }

    protected override void OnDisable()
    {
        AdsManager.OnAdsEnabled -= OnAdsEnabled;
        AdsManager.OnBannerHidden -= UpdateBannerPanel;
        AdsManager.OnBannerShown -= UpdateBannerPanel;
    }

    void OnAdsEnabled(bool enabled) => UpdateBannerPanel();
}

/// <summary>Keeps the box collider on its node over the banner, so that a touch there doesn't reach the game behind it.</summary>
/// <param name="margin">Extra size, as a share of the banner's height.</param>
public sealed class BannerPannelCollider(float margin = 0.2f) : BannerListener
{
    protected override void BannerUpdated(Vector2 size, Vector2 anchor)
    {
        if (Node.Find<BoxCollider>() is not { } collider2d) return;

        var view = GetScreen.FindCamera()?.View ?? default;
        var inWorld = size / Game.Host.ViewSize * view.Size;
        collider2d.Size = inWorld + new Vector2(inWorld.Y * margin);
        collider2d.Offset = inWorld / 2 * (Vector2.One - 2 * anchor);
        Node.WorldPosition = view.At(anchor);
    }
}
