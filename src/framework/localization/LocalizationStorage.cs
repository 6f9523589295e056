using static Tavix.Localization.Languages;

namespace Tavix.Localization;

/// <summary>The clips of the loaded language, and those that serve every language.</summary>
public abstract class LocalizationStorage
{
    internal static readonly PerRun<SafeEvent<Action<Language>>> OnLanguageLoaded = SafeEvent.PerRun<Action<Language>>();

    protected Dictionary<string, SoundClip> language_sounds { get; } = new(StringComparer.OrdinalIgnoreCase);

    protected Dictionary<string, SoundClip> nonlanguage_sounds { get; } = new(StringComparer.OrdinalIgnoreCase);

    protected Language loaded_lang { get; private set; }

    public abstract void InitLanguage();

    public abstract void InitLanguage(Language lang);

    public virtual Language GetLoadedLang() => IsLanguageReady() ? loaded_lang : DetectLanguage(checkAvailable: false);

    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

    public virtual bool TryGetSoundLang(string name, out SoundClip? clip) => language_sounds.TryGetValue(name, out clip);

    /// <summary>A game with no such clips at all answers "found" with no clip, so that nothing is reported.</summary>
    public virtual bool TryGetSoundNonLang(string name, out SoundClip? clip) =>
        nonlanguage_sounds.TryGetValue(name, out clip) || nonlanguage_sounds.Count == 0;

    /// <summary>Of two clips with one name, the first stays.</summary>
    public void AddSound(SoundClip clip, bool multilanguage) => Utils.Try(
        () => (multilanguage ? language_sounds : nonlanguage_sounds).Add(clip.Name, clip),
        $"{LocalizationManager.LogPrefix}Can't add sound [{clip.Name}]");

    protected void SetReadyLanguage(Language lang, bool save)
    {
        loaded_lang = lang;
        LocalizationManager.InitLanguageText(lang);
        if (save) SaveSetting(lang);
        OnLanguageLoaded.Value.Raise(lang);
    }
}
