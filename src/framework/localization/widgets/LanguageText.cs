using static Tavix.Localization.Languages;

namespace Tavix.Localization;

/// <summary>A widget that shows something of the current language, and follows its changes while enabled.</summary>
public abstract class LanguageWidget : Component
{
    public abstract void Refresh(Language lang);

    protected override void OnEnable()
    {
        Refresh(GetLanguage());
        OnLangChange += Refresh;
    }

    protected override void OnDisable() => OnLangChange -= Refresh;
}

/// <summary>Fills the label on its node from the text table. What the label held at first is the default.</summary>
public class LanguageTextKey : LanguageWidget
{
    public required string text_key { get; init; }

    public string defaultValue { get; set; } = "";

    public override void Refresh(Language lang)
    {
        var label = Node.Get<Label>();
        if (defaultValue == "") defaultValue = label.Text;
        label.Text = LocalizationManager.GetString(text_key, defaultValue);
    }
}

/// <summary>Fills the label on its node with one of the well-known texts.</summary>
public sealed class LanguageText(LanguageText.AliasNames alias) : LanguageWidget
{
    public enum AliasNames
    {
        play_btn,
    }

    public override void Refresh(Language lang) => Node.Get<Label>().Text = LocalizationManager.GetString(alias.ToString());
}
