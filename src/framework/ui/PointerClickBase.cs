namespace Tavix;

/// <summary>Hears clicks on its node's collider, unless a control there is not interactable.</summary>
public abstract class PointerClickBase : Component, IPressHandler
{
    void IPressHandler.OnPointerClick()
    {
        if (Node.Find<Control>() is not { Interactable: false }) Click();
    }

    protected abstract void Click();
}

public class PointerClickHandler : PointerClickBase
{
    public event Action? click;

    public PointerClickHandler OnClick(Action callback)
    {
        click += callback;
        return this;
    }

    protected override void Click() => click?.Invoke();
}
