/*
 * Finds the rating dialogue's words and voice for the player's language. Both are loaded together
 * into one table, and GetLang picks the entry that the two getters read.
 */
using static Tavix.Localization.Languages;

namespace RateMePlugin;

public sealed record LocalisedData(string txt, SoundClip? audio = null)
{
    public override string ToString() => txt;
}

public static partial class RateMeModule
{
    const string ClipPrefix = "rateme_";

    static readonly PerRun<Dictionary<Language, LocalisedData>> localised_data = new(LoadResources);

    public static Language GetLang()
    {
        var (lang, known) = (GetLanguage(), localised_data.Value);
        if (known.ContainsKey(lang)) return lang;
        // With only Russian and English loaded, Ukrainian gives Russian and French gives English.
        // English is returned even if it has no entry, so the getters still allow for a missing
        // one.
        return lang is Language.Belarusian or Language.Ukrainian && known.ContainsKey(Language.Russian)
            ? Language.Russian : Language.English;
    }

    public static string GetLocalisedText() => localised_data.Value.GetValueOrDefault(GetLang())?.txt ?? "";

    /// <summary>
    /// A language with text but no clip speaks English, so voice and text can differ.
    /// </summary>
    public static SoundClip? GetLocalisedAudio() =>
        localised_data.Value.GetValueOrDefault(GetLang())?.audio ?? localised_data.Value.GetValueOrDefault(Language.English)?.audio;

    static Dictionary<Language, LocalisedData> LoadResources()
    {
        var data = new Dictionary<Language, LocalisedData>();
        // Splits at the first colon only, so the text may hold more of them. Blank lines have no
        // second part and are skipped.
        foreach (var line in (Game.Host.Assets.ReadText(Resources + "RateMeText.txt") ?? "").Split('\r', '\n'))
            if (line.Split(':', 2) is [var name, var text] && Named(name) is { } lang) data[lang] = new(text);

        // Runs after the texts, so that a clip joins the text already stored for its language.
        foreach (var clip in SoundClip.InFolder(Resources))
            if (clip.Name.StartsWith(ClipPrefix, StringComparison.Ordinal) && Named(clip.Name[ClipPrefix.Length..]) is { } lang)
                data[lang] = new(data.GetValueOrDefault(lang)?.txt ?? "", clip);
        return data;
    }

    /// <summary>
    /// TryParse also accepts numbers, so IsDefined turns away those that stand for no language.
    /// </summary>
    static Language? Named(string name) => Enum.TryParse(name, out Language lang) && Enum.IsDefined(lang) ? lang : null;
}
