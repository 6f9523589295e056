/*
 * Puts links that lead out of the game among the ordered views, so that they are shown and hidden
 * along with panels. The manager wraps each link in an ExternalLinkOrderedView, which passes
 * visibility on to Show. ExternalLinkComponent registers itself while it is enabled and turns Show
 * into two events, leaving the actual link to its listeners.
 */
namespace Tavix;

/// <summary>Something that leads out of the game, and must hide under panels and ads.</summary>
public interface IExternalLinkView
{
    /// <summary>A static link lies below every panel; any other goes on top.</summary>
    bool IsStatic { get; }

    void Show(bool visible);
}

public static class ExternalLinksManager
{
    const int StaticOrder = -1000;

    public static void AddLink(IExternalLinkView? view)
    {
        if (view is null) Log.Error("ExternalLink Views: You trying add is NULL");
        else OrderedViewsManager.AddView(new ExternalLinkOrderedView(view), view.IsStatic ? StaticOrder : 0);
    }

    public static void DeleteLink(IExternalLinkView? view)
    {
        // The new wrapper stands for the one added earlier because records compare by value, here
        // by the wrapped view. As a plain class the two would differ.
        if (view is null) Log.Error("ExternalLink Views: You trying delete is NULL");
        else OrderedViewsManager.RemoveView(new ExternalLinkOrderedView(view));
    }

    public sealed record ExternalLinkOrderedView(IExternalLinkView view) : IOrderedView
    {
        public void OnVisibilityChanged(bool visible) => view.Show(visible);
    }
}

public sealed class ExternalLinkComponent(bool is_static = false) : Component, IExternalLinkView
{
    public event Action? OnExternalLinkShow, OnExternalLinkHide;

    public bool IsStatic => is_static;

    public void CreateLink() => ExternalLinksManager.AddLink(this);

    public void DestroyLink() => ExternalLinksManager.DeleteLink(this);

    public void Show(bool visible) => (visible ? OnExternalLinkShow : OnExternalLinkHide)?.Invoke();

    protected override void OnEnable() => CreateLink();

    protected override void OnDisable() => DestroyLink();
}
