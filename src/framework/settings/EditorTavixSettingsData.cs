/*
 * Holds only public fields with their defaults; no code here checks or derives a value.
 */
namespace Tavix;

/// <summary>Settings for tools that prepare the game's assets. The running game never reads them.</summary>
public class EditorTavixSettingsData
{
    public bool always_local_url_in_editor = true;
    public bool project_visualisation = true;
    public bool check_version_prototype = true;
    public bool allow_asset_bundles_in_editor = true;
    /// <summary>
    /// The folder paths here are relative and have no final slash, so whoever appends a name must
    /// add the separator.
    /// </summary>
    public string path_buffer_bundles = "Assets/BundlesStorage/CompiledBundles";
    public string path_reses_assetbundles = "Assets/BundlesStorage/BundleResources";
    public string name_multilanguage_sounds_folder = "MultiLanguage";
    public string name_nonlanguage_sounds_folder = "NonLanguage";
    public string cis_application_name = "";
    public string path_game_folder = "Assets/Game";
    /// <summary>
    /// Without an initializer, this starts as the PlatformKind member with the value 0.
    /// </summary>
    public PlatformKind target_editor_platform;
}
