/*
 * Sends vibration calls to a native plugin and keeps the user's on/off choice. The state starts
 * from the preferences, with enabled as the default, and CallNative checks it and the platform
 * before reaching the plugin. A failed call marks the state as unavailable in memory, which blocks
 * later calls, while the saved preference stays as it was.
 */
namespace Tavix.Audio;

/// <summary>Buzzes an Android device, if the user allows it. After one failure it stays off for the run.</summary>
public static class Vibration
{
    const string PluginClass = "rur.ovorerudozav.nativevibration.Vibration";
    const string PreferenceKey = "vibroEnabled";
    const int Enabled = 1, Disabled = 0, Unavailable = -5;

    static readonly PerRun<int> valid_state = new(() => Preferences.GetInt(PreferenceKey, Enabled));
    static readonly PerRun<Action<bool>?> listeners = new();

    public static event Action<bool> OnVibroEnabled
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static bool IsEnabled() => valid_state.Value == Enabled;

    public static bool IsAllowPlatform(PlatformKind platform) => platform == PlatformKind.Android;

    public static void SetEnabled(bool enabled, bool save_settings = false)
    {
        // Unavailable wins over the user's choice for now, but the choice is still saved on
        // request and announced below, so a later run can follow it.
        if (valid_state.Value != Unavailable) valid_state.Value = enabled ? Enabled : Disabled;
        if (save_settings)
        {
            Preferences.SetInt(PreferenceKey, enabled ? Enabled : Disabled);
            NextFrameCall.SavePrefs();
        }

        Utils.Try(() => listeners.Value?.Invoke(enabled), "Vibration");
    }

    public static void Vibrate(long milliseconds) => CallNative("Vibrate", milliseconds);

    public static void CallNative(string nameMethod, params object?[] args)
    {
        if (!IsEnabled() || !IsAllowPlatform(Game.Host.Platform)) return;

        // Plugins is read inside the attempt, so a platform without a plugin bridge also ends as
        // Unavailable instead of throwing at the caller.
        if (!Utils.Try(() => Plugins.CallStatic(PluginClass, nameMethod, args), $"Vibration: {PluginClass} class not found!\n"))
            valid_state.Value = Unavailable;
    }

    static IPluginBridge Plugins => Game.Host.Service<IPluginBridge>() ?? throw new NotSupportedException("The platform has no plugins.");
}
