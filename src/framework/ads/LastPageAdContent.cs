/*
 * Holds the texts and addresses of a promotional page and turns them into JSON and back for
 * LastPageAd's cache. Both directions take their keys from nameof, so renaming a member also
 * changes the keys looked for in pages already cached.
 */
using System.Text.Json.Nodes;

namespace Tavix.ADS;

public sealed record LastPageAdContent(string headline, string adText, string destinationURL, string imageURL, string iconURL)
{
    internal static LastPageAdContent FromJson(string json) => JsonReading.Parse(json, page => new LastPageAdContent(
        page.Text(nameof(headline)), page.Text(nameof(adText)), page.Text(nameof(destinationURL)),
            page.Text(nameof(imageURL)), page.Text(nameof(iconURL))));

    internal string ToJson() => new JsonObject
    {
        [nameof(headline)] = headline,
        [nameof(adText)] = adText,
        [nameof(destinationURL)] = destinationURL,
        [nameof(imageURL)] = imageURL,
        [nameof(iconURL)] = iconURL,
    }.ToJsonString();
}
