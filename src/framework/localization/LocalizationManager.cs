/*
 * Answers requests for localized clips and strings from two sources that load separately: a
 * LocalizationStorage for sounds and the current language, and a LocalizationText for strings.
 * Initialize stores the first and starts its language; InitLanguageText requests the second, and
 * ResultLoadTextHandler installs it when the load ends. Until then lookups give null or the
 * default text and mostly log the early call. The language of the text can therefore differ from
 * the current one for a while, or for good when its file is missing.
 */
using static Tavix.Localization.Languages;

namespace Tavix.Localization;

/// <summary>The sounds and the words of the current language.</summary>
public static class LocalizationManager
{
    public const string LogPrefix = "LocalizationManager: ";
    public const string MissingText = "####";

    const string TooEarly =
        " early. Resources are still being analyzed. Everything should be ready during the transition from the initialization scene.";

    /// <summary>
    /// Both are null until set, and the lookups below take null to mean "too early".
    /// </summary>
    static readonly PerRun<LocalizationStorage?> storage = new();
    static readonly PerRun<LocalizationText?> localization_text = new();

    /// <summary>
    /// Passed on to the storage class's own event, so a listener can subscribe before Initialize
    /// has run.
    /// </summary>
    public static event Action<Language> OnLanguageLoaded
    {
        add => LocalizationStorage.OnLanguageLoaded.Value.Add(value);
        remove => LocalizationStorage.OnLanguageLoaded.Value.Remove(value);
    }

    /// <summary>
    /// The language of the installed table, which is the main one after a fallback; None while
    /// there is no table.
    /// </summary>
    public static Language loaded_text_lang => localization_text.Value?.loaded_lang ?? Language.None;

    /// <param name="target">None loads the start-up language.</param>
    public static void Initialize(LocalizationStorage storage_handler, Language target = Language.None)
    {
        // Stored before the language starts, so code that runs during the start already finds the
        // storage here.
        storage.Value = storage_handler;
        if (target == Language.None) storage_handler.InitLanguage();
        else storage_handler.InitLanguage(target);
    }

    /// <summary>
    /// Before the start this is the saved or the device's language, without a check that the game
    /// ships it.
    /// </summary>
    public static Language GetLanguage() => storage.Value?.GetLoadedLang() ?? DetectLanguage(checkAvailable: false);

    public static void SetLanguage(Language lang) =>
        (storage.Value ?? throw new InvalidOperationException("Localization has not started.")).InitLanguage(lang);

    /// <summary>The current language's clip of that name, or else the one for all languages. Case doesn't matter.</summary>
    public static SoundClip? GetSound(string name)
    {
        // The language's own clip is tried first, so it hides a shared clip of the same name. Both
        // failures are logged and give null, which callers have to expect.
        if (storage.Value is not { } clips) Log.Missing($"{LogPrefix}You try to get the AudioClip [{name}]{TooEarly}");
        else if (clips.TryGetSoundLang(name, out var clip) || clips.TryGetSoundNonLang(name, out clip)) return clip;
        else Log.Missing($"{LogPrefix}Sound [{name}] not found!");
        return null;
    }

    public static void AddSound(SoundClip? clip, bool multilanguage)
    {
        if (clip is null) Log.Error($"{LogPrefix}You try to add the NULL AudioClip");
        else if (storage.Value is { } clips) clips.AddSound(clip, multilanguage);
        else Log.Error($"{LogPrefix}You try to add the AudioClip [{clip.Name}]{TooEarly}");
    }

    public static string GetString(string key, string defValue = MissingText)
    {
        if (localization_text.Value is { } table) return table[key, defValue];

        // A game set up without text files gets the default silently, since no table will ever
        // come.
        if (TavixSettings.settings.locale_text_format != TextFormat.none)
            Log.Error($"{LogPrefix}You try to get the string [{key}]{TooEarly}");
        return defValue;
    }

    public static void InitLanguageText(Language lang)
    {
        var settings = TavixSettings.settings;
        // Asking for the language of the installed table loads nothing. The handler gets the
        // result later, so strings come from the old table until then.
        if (settings.locale_text_format != TextFormat.none && loaded_text_lang != lang)
            new LoadableLangText(settings.localized_text_path, settings.locale_text_format, ResultLoadTextHandler, lang).LoadOnZeroScene();
    }

    public static void ResultLoadTextHandler(LocalizationText? result, bool successfully, Language lang)
    {
        if (!successfully || result is null)
        {
            // The main language is the only fallback, and its own failure asks for nothing more,
            // which keeps this from repeating without end. The table already installed, if there
            // is one, stays in use.
            if (lang != GetMainLanguage()) InitLanguageText(GetMainLanguage());
            Log.Warning($"{LogPrefix}Text file for {lang} not found !");
            return;
        }

        // A slow download may arrive after the user has gone back to the language of the loaded table.
        if (lang != GetLanguage() && loaded_text_lang == GetLanguage()) return;

        // A fallback gets here too: with German current and its file missing, the English table
        // arrives while no German one is loaded, so it passes the check above and is installed as
        // English.
        result.loaded_lang = lang;
        localization_text.Value = result;
    }

    /// <summary>
    /// The dot is included, and a format without a file gives an empty string.
    /// </summary>
    public static string FileExtension(TextFormat format) => format switch
    {
        TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ".json",
        TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ".xml",
        _ => "",
    };
}

public static class LanguageAudio
{
    public static SoundClip? GetSoundByName(string name, bool multilanguage) => LocalizationManager.GetSound(name);
}

public static class InitLocalization
{
    /// <summary>
    /// Creating the resources loads the clips shared by all languages; Initialize, given no target,
    /// then picks the start-up language and loads its clips.
    /// </summary>
    public static void Init()
    {
        AwakeStatic.Done(typeof(InitLocalization));
        LocalizationManager.Initialize(new LocalizationResources());
    }
}
