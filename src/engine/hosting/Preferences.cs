namespace Machines.Engine;

/// <summary>Whole numbers, fractions and texts kept between runs. Nothing reaches the disk before <see cref="Save"/>.</summary>
public static class Preferences
{
    static readonly PerRun<PreferenceFile> file = new(() => new(Game.Host.DataFolder));

    public static bool Has(string key) => file.Value.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => file.Value.Set(key, value);

    public static void SetFloat(string key, float value) => file.Value.Set(key, value);

    public static void SetString(string key, string value) => file.Value.Set(key, value);

    public static void Delete(string key) => file.Value.Remove(key);

    public static void Save() => file.Value.Save();

    static T Get<T>(string key, T fallback) => file.Value.Values.GetValueOrDefault(key) is T value ? value : fallback;
}
