/*
 * Keeps two facts apart: whether a banner is wanted, and whether it is on screen now.
 * RefreshForCurrentScene settles the first from a one-time override or the subclass's scene rules,
 * then calls Show or Hide. Show only enters this object among the ordered views; the banner itself
 * appears when OnVisibilityChanged reports it uncovered. The screen callbacks hide it in the dark
 * and refresh it afterwards, while a subclass supplies the scene rules and the calls that reach
 * the ad.
 */
namespace Tavix.ADS.Core;

/// <summary>
/// Decides, scene by scene, whether and where the banner shows. It hides as the screen darkens, and under any other ordered view.
/// The lifecycle made last is the one in force.
/// </summary>
public abstract class BaseBannerLifecycle : IFadeCallbackReceiver, IOrderedView
{
    // Overrides, which serve the next refresh only.
    bool? allow_next_show;
    /// <summary>
    /// Undefined means no override, as null does for allow_next_show.
    /// </summary>
    AdPosition next_show_pos = AdPosition.Undefined;

    /// <summary>
    /// The wish and the result: visible_now is true only while should_visible is. A covered banner
    /// is wanted but not visible.
    /// </summary>
    bool visible_now, should_visible;

    protected BaseBannerLifecycle()
    {
        AdsManager.Adopt(this);
        Note("with system linked");
        // The refresh calls members that subclasses override, so it waits until their constructors
        // have run.
        NextFrameCall.Add(RefreshForCurrentScene);
    }

    public bool IsVisible() => visible_now;

    /// <summary>It has been asked to show, though another view may be covering it.</summary>
    public bool ShouldVisible() => should_visible;

    public bool IsVisible(string scene)
    {
        // An override outranks the scene rules: true shows the banner even in zero_scene, and
        // false hides it where they allow it.
        var visible = allow_next_show ?? (scene != SceneLoaderBase.zero_scene && IsVisibleOnScene(scene));
        if (!visible && allow_next_show is null) Note($"Hidden because Scene {scene} in black list!");
        else if (!visible) Note("Hidden because the behavior is overridden for the current one shown!");
        return visible;
    }

    public AdPosition GetPosition(string? scene = null) =>
        next_show_pos != AdPosition.Undefined ? next_show_pos : scene is null ? AdsManager.GetAdPos() : GetPositionOnScene(scene);

    public void Show()
    {
        // Set before AddView, because OnVisibilityChanged ignores calls while this is false.
        should_visible = true;
        if (IsInternalEnabled()) OrderedViewsManager.AddView(this, GetVisibleOrder());
        else Note("Hidden because internal manager is disabled!");
    }

    public void Hide()
    {
        Note("Hidden by API");
        // Cleared before RemoveView, so that a visibility call made during the removal is ignored
        // and the hiding is done once, below.
        visible_now = should_visible = false;
        OrderedViewsManager.RemoveView(this);
        InternalHide();
    }

    public void RefreshForCurrentScene()
    {
        if (!IsInternalEnabled()) return;
        if (!Utils.IsMobile)
        {
            Note("Hidden because current runtime platform not supported!");
            return;
        }

        var scene = SceneLoaderBase.GetCurrentSceneName();
        // Both are read before ResetOverride, which wipes them. The early returns above leave an
        // override waiting for a later refresh.
        var (visible, position) = (IsVisible(scene), GetPosition(scene));
        ResetOverride();
        if (!visible)
        {
            Hide();
            return;
        }

        Note($"Visible on Scene {scene} with position {position}");
        AdsManager.SetBannerPosition(position);
        Show();
    }

    public void OverrideSettings(bool? visible, AdPosition pos)
    {
        (allow_next_show, next_show_pos) = (visible, pos);
        Note($"Set Behaviour overrides to Visible {visible?.ToString() ?? "undefined"} pos: {pos}");
    }

    /// <summary>Does nothing: a size can't be overridden.</summary>
    public void OverrideSettings(bool? visible, AdPosition pos, AdSize size) { }

    public void ResetOverride()
    {
        (allow_next_show, next_show_pos) = (null, AdPosition.Undefined);
        Note("Reset behaviour overrides");
    }

    public virtual void OnScreenBeganToGetDark() => Hide();

    public virtual void OnScreenBecameFullyVisible() => RefreshForCurrentScene();

    public virtual void OnVisibilityChanged(bool visible)
    {
        if (!should_visible || visible_now == visible) return;

        visible_now = visible;
        if (visible) InternalShow();
        else
        {
            // should_visible stays true here, so the banner can return once the view above it
            // goes.
            Note("Hidden because found view with higher order!");
            InternalHide();
        }
    }

    /// <summary>
    /// Two lifecycles of exactly the same class are equal, so a lookup by equality can't tell a new
    /// one from the one it replaced.
    /// </summary>
    public override bool Equals(object? obj) => obj?.GetType() == GetType();

    public override int GetHashCode() => GetType().GetHashCode();

    protected internal abstract void InternalShow();

    protected abstract void InternalHide();

    protected abstract bool IsInternalEnabled();

    protected abstract bool IsVisibleOnScene(string scene);

    /// <summary>
    /// The lowest order there is, so a view with any greater order covers the banner.
    /// </summary>
    protected virtual int GetVisibleOrder() => int.MinValue;

    protected virtual AdPosition GetPositionOnScene(string scene) => AdPosition.BottomCenter;

    void Note(string news) => AdsLog.Log($"{GetType().Name} {news}");
}
