namespace Sawmill;

/// <summary>Relays the end of the paw's pick-up clip, at two only.</summary>
public sealed class EventAnimSawmill : Component
{
    public static readonly Signal OnFinishPickUp = new();

    Age _ageStates;

    public void CallActionPickUp()
    {
        if (_ageStates == Age.STATE_TWO_YEARS) OnFinishPickUp.Raise();
    }

    protected override void OnStart() => _ageStates = ChosenAge.Mode;
}
