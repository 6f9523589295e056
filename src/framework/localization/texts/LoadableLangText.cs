/*
 * Brings one language's text table in as a routine, from an address or from the assets. The
 * constructor takes a format it accepts, and GetInstruction then picks the source. Both ways end
 * in Parse, whose null means that there is no usable table. The outcome sits in result until
 * onDone receives it.
 */
using static Tavix.Localization.Languages;

namespace Tavix.Localization;

/// <summary>Loads one language's text table: from the assets or, for an https address, from the cache or else the network.</summary>
public sealed class LoadableLangText : LoadableObject
{
    const string Prefix = "LoadableLangText";

    readonly TextFormat format;
    readonly Language targetLang;
    readonly Action<LocalizationText?, bool, Language>? onDone;
    LocalizationText? result;

    /// <param name="onDone">Told once, unless the format is refused.</param>
    public LoadableLangText(
        PathInfo path, TextFormat format, Action<LocalizationText?, bool, Language>? onDone, Language targetLang = Language.None)
        : base(path.PathResource(targetLang))
    {
        // A refused format leaves the fields at their defaults, so format stays none and
        // GetInstruction ends at once without calling onDone.
        if (format is TextFormat.none or TextFormat.Obsolete) Log.Error($"{Prefix}: are not supported text format {format}");
        else (this.format, this.targetLang, this.onDone) = (format, targetLang, onDone);
    }

    /// <summary>
    /// Not a measure of the work done: it is the fraction of the running time, 0.75 at 12.75, so it
    /// starts over at each whole number.
    /// </summary>
    public override float progress => Clock.Time % 1;

    string Source => identifier + LocalizationManager.FileExtension(format);

    protected override IEnumerator GetInstruction()
    {
        if (format == TextFormat.none) yield break;

        if (identifier.StartsWith("https:", StringComparison.OrdinalIgnoreCase) && IsValidURL()) yield return Fetch();
        else Utils.Try(() => result = Parse(Game.Host.Assets.ReadText(Source)), $"{Prefix}: could not read resources {identifier}\n");
        onDone?.Invoke(result, result is not null, targetLang);
    }

    IEnumerator Fetch()
    {
        // The application version is part of the name, so a table cached under another version
        // isn't picked up.
        var cache = new CacheFile($"{identifier}{ConstSettings.AppVersion}.t", "CachedText");
        var canCache = cache.MakeFolder(Prefix);
        if ((result = cache.Read(Parse, $"{Prefix}: Read cache error:")) is not null) yield break;
        if (cache.Exists) cache.Delete($"{Prefix}: Delete cache error:");

        var download = Web.Get(Source);
        yield return download;
        // The text is written to the cache only after it has parsed, so an unreadable answer isn't
        // kept.
        if (download.Error is not null) Log.Error($"{Prefix}: could not download {Source}: {download.Error}");
        else if ((result = Parse(download.Text)) is not null && canCache) cache.Write(download.Text, $"{Prefix}: Write cache error:");
    }

    LocalizationText? Parse(string? text) =>
        !string.IsNullOrEmpty(text) && LocalizationText.TryParse(text, format, out var table, targetLang.ToString()) ? table : null;
}
