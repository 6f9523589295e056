namespace Tavix.Localization;

/// <summary>Which language the game speaks.</summary>
public static class Languages
{
    const string PreferenceKey = "CurrentLanguage";

    /// <summary>The values are saved, and the names are folder names.</summary>
    public enum Language
    {
        None = 0, Arabic = 1, Belarusian = 3, Catalan = 5, Chinese = 6, Czech = 7, Danish = 8, Dutch = 9, English = 10,
        Finnish = 13, French = 14, German = 15, Greek = 16, Hebrew = 17, Indonesian = 20, Italian = 21, Japanese = 22,
        Korean = 23, Norwegian = 26, Polish = 27, Portuguese = 28, Romanian = 29, Russian = 30, Spanish = 34, Swedish = 35,
        Thai = 36, Turkish = 37, Ukrainian = 38, Vietnamese = 39, Hindi = 50,
    }

    public static event Action<Language> OnLangChange
    {
        add => LocalizationManager.OnLanguageLoaded += value;
        remove => LocalizationManager.OnLanguageLoaded -= value;
    }

    public static Language[] available_languages => TavixSettings.settings.available_languages;

    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    public static string GetLanguageName() => GetLanguage().ToString();

    /// <summary>The saved choice; else the device's language, or the nearest one that the game ships.</summary>
    /// <param name="checkAvailable">Answers only a language that the game ships. A saved one that it doesn't, which another
    /// build or a damaged file left, gives the language of a device whose language is unknown: the main one.</param>
    public static Language DetectLanguage(bool checkAvailable = true)
    {
        if (Preferences.GetInt(PreferenceKey) is not 0 and var saved)
            return !checkAvailable || IsAvailable((Language)saved) ? (Language)saved : GetMainLanguage();

        var lang = GetSystemLanguage();
        if (!checkAvailable || IsAvailable(lang)) return lang;
        return IsAvailable(GetOverrideLanguage(lang)) ? GetOverrideLanguage(lang) : GetMainLanguage();
    }

    public static void SetLanguage(Language lang)
    {
        DebugBuild.Info($"Languages: SetLanguage to {lang}");
        LocalizationManager.SetLanguage(lang);
    }

    public static void SetLanguageByName(string lname)
    {
        if (Array.Find(available_languages, lang => lang.ToString() == lname) is not Language.None and var found) SetLanguage(found);
    }

    /// <summary>Whether something is kept as the choice, also one that this build can't read or doesn't ship.
    /// Only a child's choice may replace it.</summary>
    public static bool HasSavedChoice() => Preferences.Has(PreferenceKey) && Preferences.GetInt(PreferenceKey, fallback: -1) != 0;

    public static void SaveSetting(Language lang)
    {
        Preferences.SetInt(PreferenceKey, (int)lang);
        NextFrameCall.SavePrefs();
    }

    public static Language GetMainLanguage() =>
        available_languages is [] || IsAvailable(Language.English) ? Language.English : available_languages[0];

    public static Language GetNextLanguage() =>
        Array.IndexOf(available_languages, GetLanguage()) is >= 0 and var index
            ? available_languages[(index + 1) % available_languages.Length]
            : GetLanguage();

    public static Language GetOverrideLanguage(Language target) => target switch
    {
        Language.Belarusian or Language.Ukrainian => Language.Russian,
        Language.Catalan => Language.Spanish,
        _ => target,
    };

    public static bool IsAvailable(Language lang) => Array.IndexOf(available_languages, lang) >= 0;

    public static int IndexOfLocalStorage(Language lang) =>
        lang == Language.None ? -1 : Array.IndexOf(TavixSettings.settings.localized_local_storage, lang);

    public static bool IsLocalStorage(Language lang) => IndexOfLocalStorage(lang) >= 0;

    public static Language GetSystemLanguage()
    {
        DebugBuild.Info($"Device language is {GetOSLanguage()}");
        return Utils.ToEnum(GetOSLanguage(), Language.English);
    }

    public static bool IsMuslim() =>
        GetOSLanguage() is "Kazakh" or "Albanian" or "Kyrgyz" or "Sinhala" or "Turkish" or "Indonesian" or "Arabic" or "Bengali";

    /// <summary>Chooses between the two forms of a text that is built into the framework.</summary>
    public static string BuiltInText(string english, string russian) => GetLanguage() == Language.Russian ? russian : english;

    public static string GetOSLanguage() => Game.Host.LanguageName;
}
