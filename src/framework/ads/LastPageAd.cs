/*
 * Puts a promotional page on the current ads manager, from the cache or from the store. When a
 * store read is due, Init sets a default page and looks up the app's own account; AccountInfo then
 * passes an app id to LoadTarget, whose loader passes that app's details to Promote. Promote
 * builds the page, sets it and caches it. A failure in the last two steps goes to FallBack, which
 * tries the cache. Init needs AdsManager.current to be set, or the pages go nowhere.
 */
using Tavix.AppStore;

namespace Tavix;

/// <summary>
/// Gives the ads provider a page that promotes the developer's first app in the store. The stores are read every two days at most.
/// </summary>
public static class LastPageAd
{
    /// <summary>
    /// Names a stored time, so the spelling must stay: under another key the time already saved
    /// would not be found.
    /// </summary>
    const string BuiltKey = "LastPageAdTaregetUpdaeTime";
    const string Failed = "Last Page Ad init failed: ";

    static readonly CacheFile Cache = new("LastPageAdTargetInfo.json");

    static bool OnAndroid => Game.Host.Platform == PlatformKind.Android;

    public static void Init()
    {
        // Without a network the read isn't due, and the cache is tried first. If that is empty
        // too, Init goes on and at least sets the default page.
        var due = Utils.HasTimePassed(BuiltKey, days: 2, fallback: true) && Game.Host.IsNetworkReachable;
        if (!due && TryInitFromCache()) return;

        var settings = TavixSettings.settings;
        // Set before the lookups, so that there is a page while they run and if they fail.
        AdsManager.current?.LastPageAdContent = new(
            "Moxel Ravu Games",
            "Educational and entertaining games for Ravu",
            OnAndroid ? settings.android_developer_page_url : settings.ios_developer_page_url,
            settings.last_page_image_url,
            settings.last_page_icon_url);

        if (ApplicationInfo.GetCurrent() is not { } own) AdsLog.LogWarning(Failed + "AppStore info of current Application not found");
        else if (own.accountId == "") AdsLog.LogWarning(Failed + "Acount ID for current Application not found");
        else new AccountInfo(Game.Host.Platform, LoadTarget).LoadMostImportantApp(own.accountId);
    }

    public static bool TryInitFromCache()
    {
        // An unreadable cache and a page without a destination are both refused, and the page
        // already set stays.
        if (Cache.Read(LastPageAdContent.FromJson, "Read Last Page Ad Content from Cache") is not { destinationURL: not "" } content)
            return false;

        AdsManager.current?.LastPageAdContent = content;
        AdsLog.Log("Last Page Ad init from cache");
        return true;
    }

    static void LoadTarget(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            FallBack("Target Application ID not found");
            return;
        }

        var language = Languages.GetSystemLanguage();
        var loader = new ApplicationInfoLoader(Game.Host.Platform, Promote);
        // Android apps are looked up by bundle id, the others by track id, so only that one is
        // filled in.
        loader.info = OnAndroid ? new() { bundleId = id } : new() { trackId = id };
        loader.LoadAppInfo(OnAndroid
            ? ApplicationInfoLoader.GetAndroidAppInfoURL(id, language)
            : ApplicationInfoLoader.GetiOSAppInfoURLByiTunesId(id, language));
    }

    static void Promote(ApplicationInfo? app)
    {
        if (app is null) FallBack("Target Application Info not loaded");
        else if ((OnAndroid ? app.bundleId : app.trackId) == "")
            FallBack($"Target Application {(OnAndroid ? "bundle" : "iTunes")} ID is empty");
        else
        {
            var content = new LastPageAdContent(
                app.name, ApplicationInfo.Shortened(app.description), LinkTo(app), app.imageURL, app.iconURL);
            // Saved only once a page has been built, so a failed lookup doesn't put off the next
            // attempt by two days.
            Utils.SetCurrentTimeToPref(BuiltKey);
            AdsManager.current?.LastPageAdContent = content;
            Cache.Write(content.ToJson(), "Save Last Page Ad Content to cache");
        }
    }

    static string LinkTo(ApplicationInfo app)
    {
        var ownId = OnAndroid ? TavixSettings.settings.application_identifier : ApplicationInfo.GetCurrent()?.trackId ?? "";
        var campaign = new Campaign("TavixTargetAd", "tavix_lastpage", ownId);
        if (OnAndroid) return StoreAddresses.AndroidApp(app.bundleId, campaign.AsReferrer());

        var page = StoreAddresses.IosApp(app.trackId);
        // The dynamic link needs the bundle id; without it, or when no link can be made, the plain
        // store page is used and the campaign is lost.
        return app.bundleId == "" ? page : campaign.AsDynamicLink(page, app.trackId, app.bundleId) ?? page;
    }

    static void FallBack(string reason)
    {
        AdsLog.LogWarning(Failed + reason);
        TryInitFromCache();
    }
}
