/*
 * Joins the configured store roots with paths and escaped ids, and sends requests for the results.
 * Under gives an empty address when the root is empty, which callers can test for, as
 * CheckVersionModule does before it downloads. Settings are read at each call, not kept.
 */
using System.Net;

namespace Tavix.AppStore;

/// <summary>The stores' addresses: empty while their host is not set. Ids may come from downloaded pages, so all are escaped.</summary>
static class StoreAddresses
{
    /// <summary>Makes the stores answer with their desktop pages.</summary>
    const string UserAgent = "Mozilla/5.0 (Windows; U; WindowsNT 5.1; en-US; rv1.8.1.6) Gecko/20070725 Firefox/2.0.0.6";

    static readonly string[] AccountPaths = ["store/apps/dev?id=", "store/apps/developer?id="];

    static TavixSettingsData Settings => TavixSettings.settings;

    public static PageRequest Request(string address) => Web.Get(address, UserAgent);

    public static string Under(string root, string path) => root == "" ? "" : root + path;

    /// <summary>
    /// The ending is appended unescaped, so it must already be query text such as "&amp;hl=en".
    /// </summary>
    public static string AndroidApp(string id, string ending) =>
        Under(Settings.android_store_root, $"/store/apps/details?id={Uri.EscapeDataString(id)}{ending}");

    public static string AndroidAccount(string account)
    {
        // A known path stays as it is and the rest is decoded before it is escaped, so nothing is
        // escaped twice: "store/apps/dev?id=A%20B" keeps its "A%20B". Without a known path the
        // whole account is escaped.
        var path = Array.Find(AccountPaths, known => account.StartsWith(known, StringComparison.Ordinal)) ?? "";
        return Under(Settings.android_store_root, $"/{path}{Uri.EscapeDataString(WebUtility.UrlDecode(account[path.Length..]))}&hl=en");
    }

    public static string IosApp(string id) => Under(Settings.ios_lookup_root, "/us/app/id" + Uri.EscapeDataString(id));

    public static string IosLookup(string id, string storefront) =>
        Under(Settings.ios_lookup_root, $"/{storefront}/lookup?id={Uri.EscapeDataString(id)}");

    public static string IosAccount(string id) => Under(Settings.ios_store_root, "/us/developer/id" + Uri.EscapeDataString(id));
}
