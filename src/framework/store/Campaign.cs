namespace Tavix.AppStore;

/// <summary>The tags that tell a store where a visit came from. An absent tag is left out.</summary>
sealed record Campaign(string Source, string? Medium, string? Name)
{
    string Query => $"utm_source={Uri.EscapeDataString(Source)}{Tag("utm_medium", Medium)}{Tag("utm_campaign", Name)}";

    /// <summary>The ending of an Android link, which carries the whole query as one value.</summary>
    public string AsReferrer() => "&referrer=" + Uri.EscapeDataString(Query);

    /// <summary>An iOS link through the campaign service; null where there is no such service or no page.</summary>
    public string? AsDynamicLink(string page, string storeId, string? bundle)
    {
        var root = TavixSettings.settings.dynamic_link_root;
        var app = string.IsNullOrEmpty(bundle) ? "" : Tag("ibi", bundle) + Tag("isi", storeId);
        return root == "" || page == "" ? null : $"{root}/?link={page}{app}&{Query}&efr=1";
    }

    static string Tag(string key, string? value) => value is null ? "" : $"&{key}={Uri.EscapeDataString(value)}";
}
