/*
 * Shows the current language by flag and name, and builds the list from which another can be
 * chosen. LanguageWidget calls Refresh when the widget is enabled and at each language change,
 * which leads to SetSprite. SpawnToggles works apart from that and makes its list on request. Both
 * find flags through lang_icons, which maps a language to a position in lang_array.
 */
using static Tavix.Localization.Languages;

namespace Tavix.Localization;

/// <summary>Shows the flag and the native name of the current language, and makes a toggle for every flag.</summary>
/// <param name="lang_array">The flags, each named after its language.</param>
public sealed class LangButton(Sprite img, (string Name, Picture Flag)[] lang_array) : LanguageWidget
{
    /// <summary>Hidden when there is only one language to choose.</summary>
    public Node? parentSettings { get; init; }

    public Node? toggles_parrent { get; init; }

    /// <summary>Makes one toggle, whose first sprite takes the flag.</summary>
    public Func<Node>? toggle_template { get; init; }

    public Label? language_text { get; init; }

    /// <summary>
    /// Built at first use and then kept, so names changed in lang_array after that have no effect
    /// on it.
    /// </summary>
    Dictionary<Language, int> lang_icons => field ??= IndexFlags();

    /// <summary>
    /// A language without a line of its own falls to the last case, which shows its enum name: None
    /// gives "Language: None".
    /// </summary>
    public static string GetLangText(Language lang) => lang switch
    {
        Language.Belarusian => "Мова: Беларуская",
        Language.Catalan => "Idioma: català",
        Language.Chinese => "语言中文",
        Language.Czech => "Jazyk: čeština",
        Language.Danish => "Sprog: dansk",
        Language.Dutch => "Taal: Nederlands",
        Language.Finnish => "Suomalainen",
        Language.French => "Langue: Française",
        Language.German => "Sprache: Deutsche",
        Language.Greek => "ελληνική γλώσσα",
        Language.Indonesian => "Bahasa: Indonesia",
        Language.Italian => "lingua italiana",
        Language.Japanese => "日本語",
        Language.Korean => "언어 한국어",
        Language.Norwegian => "Norsk språk",
        Language.Polish => "Język: Polski",
        Language.Portuguese => "Idioma: Portugues",
        Language.Romanian => "limba română",
        Language.Russian => "Язык: Русский",
        Language.Spanish => "Lengua: Española",
        Language.Turkish => "Dil Türkçe",
        Language.Ukrainian => "Мова: Українська",
        Language.Vietnamese => "Tiếng việt",
        Language.Hindi => "भाषा हिंदी",
        _ => $"Language: {lang}",
    };

    public Sprite GetButtonImage() => img;

    public Picture? GetLangSprite(Language lang)
    {
        if (lang_icons.TryGetValue(lang, out var index)) return lang_array[index].Flag;

        Log.Error($"No language icon for {lang}");
        return null;
    }

    public void SetSprite(Language lang)
    {
        // Without a flag the sprite keeps its present picture, while the label still changes to
        // the new language.
        img.Picture = GetLangSprite(lang) ?? img.Picture;
        language_text?.Text = GetLangText(lang);
    }

    public override void Refresh(Language lang) => SetSprite(lang);

    /// <summary>Fills the list of toggles anew; a scene calls it while it is being built.</summary>
    public void SpawnToggles()
    {
        // Without a list or a template it leaves before the clearing below, so toggles already
        // there stay.
        if (toggles_parrent is not { } list || toggle_template is null) return;

        while (list.Children is [.., var last]) last.DestroyNow();
        // The keys are distinct, so two flags with the same language name give one toggle.
        foreach (var lang in lang_icons.Keys)
        {
            var copy = toggle_template().Named(lang.ToString()).Scaled(1);
            if (copy.Find<Toggle>() is { } toggle)
            {
                copy.FindInChildren<Sprite>()?.Picture = GetLangSprite(lang);
                // LangToggle reads lang in OnCreate, to hide itself if the language isn't
                // available, and in OnStart, to switch itself on. It is therefore set before the
                // copy joins the list.
                copy.Find<LangToggle>()?.lang = lang;
                list.Find<ToggleGroup>()?.Join(toggle);
            }

            list.Add(copy);
        }
    }

    protected override void OnCreate()
    {
        if (available_languages.Length <= 1) parentSettings?.Active = false;
    }

    Dictionary<Language, int> IndexFlags()
    {
        var icons = new Dictionary<Language, int>();
        foreach (var (index, (name, _)) in lang_array.Index())
        {
            // A name that yields None is skipped, but its position still counts, so the other
            // indexes keep matching lang_array. When a language occurs twice the later flag wins:
            // French, an unknown name, French gives French the index 2.
            if (Utils.ToEnum(name, Language.None) is not Language.None and var lang) icons[lang] = index;
            else DebugBuild.Info($"LangButton: Key are not language {name}");
        }

        return icons;
    }
}
