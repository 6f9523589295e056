using System.Text.Json;

namespace Tavix.AppStore;

/// <summary>What a store says about an app. The fields are named as the iOS lookup names them.</summary>
public sealed class ApplicationInfo
{
    static readonly PerRun<ApplicationInfo?> current = new();

    public string artworkUrl100 = "";
    public string[] ipadScreenshotUrls = [];
    public string trackName = "";
    public string description = "";

    /// <summary>The numeric iOS store id.</summary>
    public string trackId = "";

    /// <summary>The developer: a number on iOS, a path below the store's root on Android.</summary>
    public string artistId = "";
    public string version = "";
    public string bundleId = "";

    public string name => trackName;

    public string iconURL => artworkUrl100;

    public string accountId => artistId;

    public string imageURL
    {
        get => ipadScreenshotUrls.FirstOrDefault("");
        set => ipadScreenshotUrls = [value];
    }

    /// <summary>This game's own record, if it has one.</summary>
    public static ApplicationInfo? GetCurrent() => current.Value ??=
        new CacheFile("AppStoreInfo.json").Read(Parse, "Read AppStore Info from Cache") ?? GetCurrentFromResources(Game.Host.Platform);

    public static ApplicationInfo? GetCurrentFromResources(PlatformKind platform)
    {
        ApplicationInfo? info = null;
        if (platform != PlatformKind.Desktop)
            Utils.Try(() => info = Parse(Game.Host.Assets.ReadText($"{platform}AppStoreInfo.json")), "Read AppStore Info from Resources");
        return info;
    }

    internal static string Shortened(string description) => description.Length > 100 ? description[..95] + "..." : description;

    internal static ApplicationInfo From(JsonElement record) => new()
    {
        artworkUrl100 = record.Text(nameof(artworkUrl100)),
        ipadScreenshotUrls = [.. record.Items(nameof(ipadScreenshotUrls)).Select(address => address.ToString())],
        trackName = record.Text(nameof(trackName)),
        description = record.Text(nameof(description)),
        trackId = record.Text(nameof(trackId)),
        artistId = record.Text(nameof(artistId)),
        version = record.Text(nameof(version)),
        bundleId = record.Text(nameof(bundleId)),
    };

    static ApplicationInfo? Parse(string? json) => string.IsNullOrEmpty(json) ? null : JsonReading.Parse(json, From);
}
