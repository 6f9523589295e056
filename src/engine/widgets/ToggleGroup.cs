namespace Machines.Engine;

/// <summary>Makes toggles a choice of one: switching one on switches the others off, and the chosen one can't be switched off.</summary>
public sealed class ToggleGroup : Component
{
    Toggle? chosen;

    public void Join(Toggle toggle) => toggle.Changed += on =>
    {
        if (on && chosen != toggle)
        {
            (var previous, chosen) = (chosen, toggle);
            previous?.IsOn = false;
        }
        else if (chosen == toggle) toggle.IsOn = true;
    };
}
