/*
 * Builds the path or address of a resource that varies by language. GetRoot chooses the start: the
 * prefix, the settings' global storage path where the prefix is "main", or null for a language in
 * local storage. Path adds platform and version folders to it, PathResource adds none, and both
 * finish with Ending, the language name in lower case followed by the postfix.
 */
using System.Text.Json.Serialization;
using static Tavix.Localization.Languages;

namespace Tavix;

/// <summary>Names a resource or a download by what stands before and after its language.</summary>
[method: JsonConstructor]
public sealed record PathInfo(string prefix, string postfix)
{
    public const string postfix_bundles = "Bundles";
    public const string osx_standalone_unified = "StandaloneOSX";
    public const string windows_standalone_unified = "StandaloneWindows";
    public const string android_unified = "Android";
    public const string ios_unified = "iOS";
    public const string separator = "/";

    /// <summary>As a prefix, it stands for the settings' global storage path.</summary>
    public const string main_project_folder = "main";
    /// <summary>
    /// Means that paths have no version folder: the settings turn it into an empty folder name,
    /// which Folder then leaves out.
    /// </summary>
    public const uint without_version_folder = uint.MaxValue;

    public PathInfo(string postfix, bool unique) : this(unique ? "" : main_project_folder, postfix) { }

    /// <summary>
    /// Declared by hand because a record's own positional property could not be set after
    /// construction, as SetUnique does. It counts in the record's equality, so don't change it
    /// while the record is a key in a hash table.
    /// </summary>
    public string prefix { get; set; } = prefix;

    public static string GetPlatformFolderName() => GetPlatformFolderName(Game.Host.Platform);

    /// <summary>
    /// The suffix is added to whichever arm matches. Beyond the two mobile kinds, the running
    /// operating system decides, not the argument: on Windows a desktop kind gives
    /// "StandaloneWindowsBundles".
    /// </summary>
    public static string GetPlatformFolderName(PlatformKind platform) => platform switch
    {
        PlatformKind.Android => android_unified,
        PlatformKind.iOS => ios_unified,
        _ when OperatingSystem.IsMacOS() => osx_standalone_unified,
        _ when OperatingSystem.IsWindows() => windows_standalone_unified,
        _ => platform.ToString(),
    } + postfix_bundles;

    /// <summary>Drops every cached version of a download but one.</summary>
    public static void ClearOtherCachedVersions(string bundle, string version)
    {
        var name = System.IO.Path.GetFileName(bundle);
        var cache = new DirectoryInfo(System.IO.Path.Combine(Game.Host.CacheFolder, postfix_bundles, name));
        // These names would lead to the bundles folder itself or to the one above it, and the loop
        // below would then delete folders that belong to other downloads.
        if (name is "" or "." or ".." || !cache.Exists) return;

        foreach (var other in cache.GetDirectories().Where(folder => folder.Name != version)) other.Delete(recursive: true);
    }

    public bool IsUnique() => prefix != main_project_folder;

    public void SetUnique(bool unique) => prefix = unique ? "" : main_project_folder;

    /// <summary>Null for a language that is kept in local storage.</summary>
    public string? GetRoot(Language lang, bool allow_local_lang = true) =>
        allow_local_lang && IsLocalStorage(lang) ? null : IsUnique() ? prefix : TavixSettings.settings.global_bundle_storage_path;

    /// <summary>
    /// A null root counts as local, and the comparison is case-sensitive.
    /// </summary>
    public bool IsHttps(Language lang, bool allow_local_lang = true) =>
        GetRoot(lang, allow_local_lang)?.StartsWith("https://", StringComparison.Ordinal) == true;

    public bool IsLocal(Language lang, bool allow_local_lang = true) => !IsHttps(lang, allow_local_lang);

    public string Path(Language lang) => Path(lang, GetPlatformFolderName(), TavixSettings.settings.global_assets_version_folder, true);

    public string Path(Language lang, string platform, string version, bool allow_editor_redirect) =>
        Path(lang, AssetStore.ShippedFolder, platform, version, allow_editor_redirect, allow_local_lang: true);

    public string Path(Language lang, string local_root, string platform, string version, bool allow_editor_redirect, bool allow_local_lang)
    {
        var root = GetRoot(lang, allow_local_lang);
        // A root gets no separator here, so it must bring its own: "cdn/", "AndroidBundles" and
        // "5" give "cdn/AndroidBundles/5/". Without a root, the local folder takes its place and
        // the version is left out.
        var folders = string.IsNullOrEmpty(root) ? Folder(local_root) + Folder(platform) : root + Folder(platform) + Folder(version);
        return folders + Ending(lang);
    }

    /// <summary>The identifier of a text table. A local one keeps only the last two components of the root.</summary>
    public string PathResource(Language lang, bool allow_local_lang = true, bool force_local = false)
    {
        // Asks for the root as if no language were local, since a null would leave nothing to
        // shorten. For a local language, "a/b/Text" then becomes "b/Text", and English makes it
        // "b/Textenglish" before the postfix.
        var root = GetRoot(lang, allow_local_lang: false) ?? "";
        if (force_local || (allow_local_lang && IsLocalStorage(lang))) root = string.Join(separator, root.Split(separator).TakeLast(2));
        return root + Ending(lang);
    }

    /// <summary>
    /// With no language and empty folder names, only the root and the postfix remain.
    /// </summary>
    public override string ToString() => Path(Language.None, "", "", "", false, false);

    /// <summary>
    /// An empty name adds no separator, which avoids doubled slashes.
    /// </summary>
    static string Folder(string name) => name == "" ? "" : name + separator;

    string Ending(Language lang) => (lang == Language.None ? "" : lang.ToString().ToLowerInvariant()) + postfix;
}
