using System.Globalization;
using System.Text.Json.Serialization;
using static Tavix.Localization.Languages;

namespace Tavix;

/// <summary>The project's settings, with their code defaults. Nothing writes to them at run time.</summary>
public class TavixSettingsData
{
    public string click_btn_sound = "Button - Click";
    public bool audio_controller_debug;
    public Language audio_standard_lang = Language.Russian;
    public AudioGroupSettings[] audio_groups = [new(false, false, 0.8f), new(false, false, 1), new(true, true, 0.3f)];

    public string android_analytics_id = "";
    public string ios_analytics_id = "";
    public string ads_target_group = "";

    public bool scene_loader_debug;
    public float transition_duration = 0.5f;
    public string first_scene_name = "MainMenu";
    public string video_player_scene_name = "VideoPlayer";
    public TransitionMethod transition_method = TransitionMethod.Tween;

    public Language[] available_languages = [Language.English, Language.Russian];
    public Language[] localized_local_storage = [];
    public TextFormat locale_text_format;
    public PathInfo localized_text_path = new("LanguageText/Text", "");

    public bool asset_bundle_storage_enabled;
    public string global_bundle_storage_path = "";
    public uint custom_global_assets_version = PathInfo.without_version_folder;
    public PathInfo[] asssetbundle_pathes = [];

    public byte popul_notify_style = 1;
    public string popul_notify_background_res = "";
    public bool experimental_logic;
    public bool portrait_orientation_only;
    public bool static_awake_initialization = true;
    public KeyCode resized_capture_hotkey = KeyCode.F12;
    public bool locking_capture_aspects;

    /// <summary>The 32 ASCII characters for <see cref="EncryptionTool"/>. There is no default key.</summary>
    public string encryption_key = "";

    /// <summary>What an <see cref="OpenURL"/> with no address of its own opens.</summary>
    public string home_page_url = "";

    /// <summary>The package or bundle name under which the stores know the game.</summary>
    public string application_identifier = "";

    // Roots of addresses, without a final slash. Where one is empty there is no request and no link.
    public string android_store_root = "";
    public string ios_store_root = "";
    public string ios_lookup_root = "";
    public string dynamic_link_root = "";

    // What the last-page ad shows until the stores have named an app to promote.
    public string android_developer_page_url = "";
    public string ios_developer_page_url = "";
    public string last_page_image_url = "";
    public string last_page_icon_url = "";

    /// <summary>The four digits that open the diagnostics window. There is no default: without them nothing opens.</summary>
    public string diagnostics_code = "";

    /// <summary>The names of the quality levels, lowest first.</summary>
    public string[] quality_levels = ["Standard"];

    [JsonIgnore]
    public string analytics_id => Game.Host.Platform switch
    {
        PlatformKind.Android => android_analytics_id,
        PlatformKind.iOS => ios_analytics_id,
        _ => "",
    };

    [JsonIgnore]
    public uint global_assets_version => custom_global_assets_version switch
    {
        PathInfo.without_version_folder => 1,
        0 => ConstSettings.GetVersionNumber(),
        var version => version,
    };

    [JsonIgnore]
    public string global_assets_version_folder => custom_global_assets_version == PathInfo.without_version_folder
        ? ""
        : TavixSettings.settings.global_assets_version.ToString(CultureInfo.InvariantCulture);
}
