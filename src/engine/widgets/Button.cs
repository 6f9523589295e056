namespace Machines.Engine;

public sealed class Button : Control
{
    public Button(Action? clicked = null) => Clicked = clicked;

    public event Action? Clicked;

    protected override void OnClick() => Clicked?.Invoke();
}
