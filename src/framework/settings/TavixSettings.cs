using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavix;

/// <summary>
/// Holds the project's settings, read once from "ProjectSettings.json". Where that can't be read, the code defaults apply.
/// </summary>
public static partial class TavixSettings
{
    static readonly PerRun<TavixSettingsData> container = new(Init);
    static readonly PerRun<bool> unlocked = new();

    public static TavixSettingsData settings => container.Value;

    /// <summary>A developer's switch: the first map then shows every level at once. Not saved.</summary>
    public static ref bool isUnlockedProgress => ref unlocked.Value;

    public static bool AllowedAssetBundles() => settings.asset_bundle_storage_enabled;

    static TavixSettingsData Init()
    {
        var record = Read() ?? new();
        AwakeStatic.enabled = record.static_awake_initialization;
        return record;
    }

    static TavixSettingsData? Read()
    {
        try
        {
            return JsonSerializer.Deserialize(Game.Host.Assets.ReadText("ProjectSettings.json") ?? "null", Json.Default.TavixSettingsData);
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            return null;
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(TavixSettingsData))]
    sealed partial class Json : JsonSerializerContext;
}
