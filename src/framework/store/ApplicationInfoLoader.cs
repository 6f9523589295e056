/*
 * Builds the address of an app's store record, requests it and turns the answer into an
 * ApplicationInfo. The caller takes a URL from one of the two address methods and hands it to
 * LoadAppInfo, which returns the request. On completion Read goes by the platform given to the
 * constructor, so the URL must belong to that same store: an Android answer is searched as page
 * text, any other is parsed as lookup JSON. The result lands in info before the callback gets it.
 */
using static Tavix.Localization.Languages;

namespace Tavix.AppStore;

/// <summary>Loads one app's store record, and calls back exactly once: with null after any failure.</summary>
public sealed class ApplicationInfoLoader(PlatformKind platform, Action<ApplicationInfo?>? onLoaded)
{
    /// <summary>The record being filled, which the caller may preset.</summary>
    public ApplicationInfo? info { get; set; }

    public static string GetAndroidAppInfoURL(string appId, Language language) =>
        StoreAddresses.AndroidApp(appId, "&hl=" + GetLanguageISO2(language, PlatformKind.Android));

    public static string GetiOSAppInfoURLByiTunesId(string iTunesId, Language language) =>
        StoreAddresses.IosLookup(iTunesId, GetLanguageISO2(language, PlatformKind.iOS));

    /// <summary>The language of an Android page, or the country of an iOS storefront.</summary>
    public static string GetLanguageISO2(Language language, PlatformKind platform)
    {
        // Each pair holds the page language first and the storefront country second, and the two
        // can differ: Japanese gives "ja" for Android and "jp" for iOS. A language without a row
        // gets English and the US store.
        var (page, storefront) = language switch
        {
            Language.Arabic => ("ar", "bh"),
            Language.Chinese => ("zh", "hk"),
            Language.Czech => ("cs", "cz"),
            Language.Danish => ("da", "dk"),
            Language.Dutch => ("nl", "nl"),
            Language.Finnish => ("fi", "fi"),
            Language.French => ("fr", "fr"),
            Language.German => ("de", "de"),
            Language.Greek => ("el", "gr"),
            Language.Italian => ("it", "it"),
            Language.Japanese => ("ja", "jp"),
            Language.Korean => ("ko", "kr"),
            Language.Norwegian => ("no", "no"),
            Language.Polish => ("pl", "pl"),
            Language.Portuguese => ("pt", "pt"),
            Language.Romanian => ("ro", "ro"),
            Language.Russian => ("ru", "ru"),
            Language.Spanish => ("es", "es"),
            Language.Swedish => ("sv", "se"),
            Language.Thai => ("th", "th"),
            Language.Turkish => ("tr", "tr"),
            _ => ("en", "us"),
        };
        return platform == PlatformKind.Android ? page : storefront;
    }

    public PageRequest LoadAppInfo(string url)
    {
        var operation = StoreAddresses.Request(url);
        operation.Completed += _ =>
        {
            // A failure sets info to null, even over a record that the caller preset.
            info = Read(operation);
            Interlocked.Exchange(ref onLoaded, null)?.Invoke(info);
        };
        return operation;
    }

    static ApplicationInfo? ReadLookup(string json)
    {
        var found = AppiOSLookup.Parse(json).results.FirstOrDefault();
        if (found is null) Log.Error("AppiOSLookup is empty");
        return found;
    }

    /// <summary>The fields must stand on the page in this order; one that isn't found keeps its value.</summary>
    static ApplicationInfo? ReadPage(byte[] body, ApplicationInfo app)
    {
        // A body of 350,001 bytes is read from byte 220,000 for 100,001 bytes, so its last 30,000
        // are dropped as well. One of 350,000 bytes or fewer is read whole.
        var page = body.Length > 350_000 ? PageReader.Window(body, 220_000, 250_000) : PageReader.Window(body, 0, 0);
        if (!page.Pass("<img src=\""))
        {
            Log.Warning("Parse wrong Applciation page");
            new CacheFile("LastPageAdContent.data").Write(page.Text, "Save unreadable Application page");
            return null;
        }

        // Until doesn't move the reader, so the next search starts at this value, not behind it.
        app.artworkUrl100 = page.Until("\"") ?? app.artworkUrl100;
        if (page.Pass("itemprop=\"name\">", ">") && page.Until("<") is { } name) app.trackName = Utils.UnencodeHtml(name);
        if (page.Pass("href=\"/store/apps/dev") && page.Until("\"") is { } account) app.artistId = "store/apps/dev" + account;
        if (page.Pass("data-screenshot-item-index=", "srcset=\"") && page.Until(" ", "\"") is { } image) app.imageURL = image;
        if (page.Pass("<meta itemprop=\"description\" ", "content=\"") && page.Until("\">") is { } text)
            app.description = ApplicationInfo.Shortened(text);
        // A page without a version still counts as read, and the fields found so far are returned.
        if (!page.Pass(PageReader.VersionMarker, ".")) return app;

        // Pass stopped just after the full stop, inside the number: with "1.23<" the reader goes
        // back to the "1", and Until then gives "1.23".
        page.BackToStartOfNumber();
        app.version = page.Until("<") ?? app.version;
        return app;
    }

    ApplicationInfo? Read(PageRequest answer)
    {
        // On Android a preset record is filled in place, while the lookup ignores it and yields a
        // new one.
        ApplicationInfo? read = null;
        if (answer.Error is not null) Log.Warning("Load Application Page error:" + answer.Error);
        else if (answer.Data is []) Log.Error("Application info loaded empty data");
        else if (platform == PlatformKind.Android) read = ReadPage(answer.Data, info ?? new());
        else Utils.Try(() => read = ReadLookup(answer.Text), "Application info");
        return read;
    }
}
