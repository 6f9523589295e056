namespace Tavix.Localization;

/// <summary>Switches to its language. It hides itself when the game doesn't ship that one.</summary>
public sealed class LangToggle : ToggleButton
{
    bool initialized;

    public Languages.Language lang { get; set; }

    protected override void OnCreate()
    {
        if (Languages.IsAvailable(lang)) base.OnCreate();
        else Node.Active = false;
    }

    protected override void OnEnable() => initialized = true;

    protected override void OnStart()
    {
        if (Languages.GetLanguage() == lang) SetToggle(true);
    }

    protected override void OnValueChanged(bool on)
    {
        if (on && initialized) Languages.SetLanguage(lang);
    }
}
