namespace Tavix.Localization;

public enum TextFormat : byte
{
    none,
    JsonSingleRoot,
    XmlSingleRoot,

    /// <summary>The comma-separated form, which is no longer read.</summary>
    Obsolete,
    JsonSeveralRoot,
    XmlSeveralRoot,
}
