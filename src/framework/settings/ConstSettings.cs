using Tavix.AppStore;

namespace Tavix;

/// <summary>
/// The game's version, and the links to its page in the platform's store. A desktop has no store, and its links are empty.
/// </summary>
public static class ConstSettings
{
    public static string AppVersion => typeof(ConstSettings).Assembly.GetName().Version!.ToString(3);

    static TavixSettingsData Settings => TavixSettings.settings;

    public static uint GetVersionNumber() => GetVersionNumber(AppVersion);

    /// <summary>The digits of a version as one number: 1.10.2 is 1102. Without such a number it is 1.</summary>
    public static uint GetVersionNumber(string? version_str) =>
        uint.TryParse(string.Concat((version_str ?? "").Where(char.IsAsciiDigit)), out var number) ? number : 1;

    public static string GetApplicationAlias() => GetApplicationAlias(Game.Host.Platform);

    /// <summary>What the store calls the game: its identifier or, on iOS, the number in its own store record.</summary>
    public static string GetApplicationAlias(PlatformKind platform) =>
        platform != PlatformKind.iOS ? Settings.application_identifier
        : ApplicationInfo.GetCurrent() is { } own && own.bundleId == Settings.application_identifier ? own.trackId
        : "";

    public static string GetMarketURL(string? app_alias)
    {
        if (!Utils.IsMobile) return "";
        if (app_alias is { Length: >= 2 })
            return Game.Host.Platform == PlatformKind.iOS
                ? StoreAddresses.IosApp(app_alias) : "market://details?id=" + Uri.EscapeDataString(app_alias);

        Log.Error("ConstSettings: GetMarketURL( app_alias ) is empty");
        return "";
    }

    /// <summary>The store link with tags that tell the store where the visit came from.</summary>
    public static string GetUTMLink(
        string app_alias, string? utm_source, string? utm_medium = null, string? utm_campaign = null, string? bundleName = null)
    {
        var plain = GetMarketURL(app_alias);
        if (plain == "" || string.IsNullOrEmpty(utm_source)) return plain;

        var campaign = new Campaign(utm_source, utm_medium, utm_campaign);
        if (Game.Host.Platform == PlatformKind.Android) return plain + campaign.AsReferrer();

        var page = StoreAddresses.Under(Settings.ios_store_root, "/app/apple-store/id" + Uri.EscapeDataString(app_alias));
        return campaign.AsDynamicLink(page, app_alias, bundleName) ?? plain;
    }

    public static string GetApplicationMarketURL()
    {
        var alias = GetApplicationAlias();
        return GetUTMLink(alias, "OpenSelf", "tavix_referral", null, alias);
    }

    public static void OpenStorePage() => OpenURL.Open(GetApplicationMarketURL());
}
