namespace Tavix;

/// <summary>A layer that catches clicks, and tells whoever listens when it is up and when it is clicked.</summary>
public class CanvasBlocker : Component, IPressHandler
{
    public static readonly Signal<bool> OnCanvasLocked = new();
    public static readonly Signal OnClick = new();

    void IPressHandler.OnPointerClick() => OnClick.Raise();

    protected override void OnEnable() => OnCanvasLocked.Raise(true);

    protected override void OnDisable() => OnCanvasLocked.Raise(false);
}
