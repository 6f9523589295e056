namespace Tavix.AppStore;

/// <summary>The answer of the iOS lookup service.</summary>
sealed record AppiOSLookup(ApplicationInfo[] results)
{
    public static AppiOSLookup Parse(string json) =>
        JsonReading.Parse(json, answer => new AppiOSLookup([.. answer.Items(nameof(results)).Select(ApplicationInfo.From)]));
}
