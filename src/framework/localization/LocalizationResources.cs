using static Tavix.Localization.Languages;

namespace Tavix.Localization;

/// <summary>The clips that ship with the game.</summary>
public sealed class LocalizationResources : LocalizationStorage
{
    public LocalizationResources()
    {
        foreach (var clip in SoundClip.InFolder("Sounds/NonLanguage/")) AddSound(clip, multilanguage: false);
    }

    /// <summary>Keeps the language that it finds only at the first start, when nothing is saved yet.</summary>
    public override void InitLanguage() => Load(DetectLanguage(), save: !HasSavedChoice());

    public override void InitLanguage(Language lang)
    {
        if (lang == loaded_lang) return;

        if (IsAvailable(lang)) Load(lang, save: true);
        else Log.Error($"{LocalizationManager.LogPrefix}Language are not available for project {lang}");
    }

    void Load(Language lang, bool save)
    {
        DebugBuild.Info($"{LocalizationManager.LogPrefix}Initialization localization resources for {lang}");
        language_sounds.Clear();
        foreach (var clip in SoundClip.InFolder($"Sounds/MultiLanguage/{lang}/")) AddSound(clip, multilanguage: true);
        SetReadyLanguage(lang, save);
    }
}
