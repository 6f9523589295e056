using System.Globalization;

namespace Machines.Bake;

/// <summary>Speaks the voice script.</summary>
static class Speech
{
    const float Loudness = -17;

    /// <summary>Levels wait for a phrase, so it leaves this much of its allowed time unused.</summary>
    const float Margin = 0.03f;

    static readonly Speaker[] Speakers =
    [
        new("English", Column: 3, "(voice_cmu_us_slt_arctic_hts)", Rate: 32000, Tempo: 0.92f),
        new("Russian", Column: 4, "(voice_msu_ru_nsh_clunits)", Rate: 16000, Tempo: 1),
    ];

    /// <summary>The rating dialogue keeps its clips beside its texts, and tells their languages by their names.</summary>
    public static IEnumerable<Job> Jobs() =>
    [
        .. Jobs("voice.tsv", (clip, language) => (clip, Path.Combine("Sounds", "MultiLanguage", language))),
        .. Jobs("rate_me.tsv", (clip, language) => ($"{clip}_{language}", "RateMeModuleRes")),
    ];

    static IEnumerable<Job> Jobs(string script, Func<string, string, (string Clip, string Folder)> place) =>
        from row in Programs.Table(script)
        from speaker in Speakers
        let longest = row[2] == "" ? float.MaxValue : float.Parse(row[2], CultureInfo.InvariantCulture) - Margin
        let file = place(row[0], speaker.Language)
        select new Job(file.Clip, file.Folder, speaker.Rate, () => Say(row[speaker.Column], speaker, longest));

    /// <summary>The one place that names the speech command: a better voice, or recordings, would replace this.</summary>
    static void Record(string text, Speaker speaker, string wave) => Programs.Run("text2wave", ["-eval", speaker.Voice, "-o", wave], text);

    static Sound Say(string text, Speaker speaker, float longest) => Programs.WithScratch(".wav", wave =>
    {
        Record(text, speaker, wave);
        var spoken = Polish(wave, speaker.Tempo);
        if (spoken.Seconds > longest) spoken = Polish(wave, speaker.Tempo * spoken.Seconds / longest * 1.02f);
        return spoken.Levelled(Loudness);
    });

    static Sound Polish(string wave, float tempo) => Programs
        .Decode(wave,
            ["highpass", "90", "treble", "3", .. tempo == 1 ? [] : (string[])["tempo", "-s", tempo.ToString(CultureInfo.InvariantCulture)]])
        .Trimmed();

    sealed record Speaker(string Language, int Column, string Voice, int Rate, float Tempo);
}
