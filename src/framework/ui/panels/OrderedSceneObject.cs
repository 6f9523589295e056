namespace Tavix;

/// <summary>
/// Makes a plain node an ordered view: it goes on top when switched on, and is switched off while another view covers it.
/// </summary>
public sealed class OrderedSceneObject : Component, IOrderedView
{
    // Set only while the ordered views themselves switch the node, which must not move it on their stack.
    bool ignoreNext;

    public event Action? OnShown, OnHide;

    public void OnVisibilityChanged(bool visible)
    {
        ignoreNext = true;
        Node.Active = visible;
        ignoreNext = false;
        (visible ? OnShown : OnHide)?.Invoke();
    }

    protected override void OnEnable()
    {
        if (!ignoreNext) OrderedViewsManager.AddView(this);
    }

    protected override void OnDisable()
    {
        if (!ignoreNext) OrderedViewsManager.RemoveView(this);
    }

    protected override void OnDestroy() => OrderedViewsManager.RemoveView(this);
}
