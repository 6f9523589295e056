namespace Machines.Engine;

/// <summary>Reports a click: a press and a release, both on its node's collider.</summary>
public sealed class Button : Control
{
    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
