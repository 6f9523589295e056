namespace Tavix;

/// <summary>Answers the changes of the <see cref="Toggle"/> on its node.</summary>
public abstract class ToggleButton : ControlHandler
{
    protected Toggle toggle => Node.Get<Toggle>();

    public void SetToggle(bool on) => toggle.IsOn = on;

    protected abstract void OnValueChanged(bool on);

    protected override void OnCreate()
    {
        toggle.Changed += OnValueChanged;
        base.OnCreate();
    }
}
