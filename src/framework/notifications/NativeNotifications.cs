/*
 * Passes notification requests to a static plugin class and stops doing so after a failure. A
 * Builder gathers the settings, and its Build sends them through CallNative, which reaches the
 * plugin bridge by way of Call. Both forms of CallNative share valid_class, so a failure in one
 * also silences the other for the rest of the run.
 */
namespace Tavix;

/// <summary>Schedules local notifications through the Android plugin. Once the plugin is found missing it is not asked again.</summary>
public static class NativeNotifications
{
    const string PluginClass = "rur.ovorerudozav.notification.Notification";
    const string Prefix = "NativeNotifications: ";

    static readonly PerRun<bool> valid_class = new(() => true);

    static bool CanCall => valid_class.Value && Game.Host.Platform == PlatformKind.Android;

    /// <returns>Whether the plugin took the call.</returns>
    public static bool CallNative(string nameMethod, params object?[] args)
    {
        if (!CanCall) return false;

        try
        {
            Call(nameMethod, args);
            return true;
        }
        catch (Exception failure)
        {
            DebugBuild.Info(Prefix + failure.Message);
            // The assignment is also the answer: it stores false and returns it. Any exception
            // leads here, the one Call throws for a missing bridge included.
            return valid_class.Value = false;
        }
    }

    public static T? CallNative<T>(string nameMethod, params object?[] args)
    {
        T? result = default;
        // CanCall is tested first, so on another platform nothing is called, the flag becomes
        // false and the caller gets the default value.
        valid_class.Value = CanCall && Utils.Try(() => result = (T?)Call(nameMethod, args), $"{Prefix}{PluginClass} class not found!\n");
        return result;
    }

    static object? Call(string method, object?[] args) =>
        (Game.Host.Service<IPluginBridge>() ?? throw new NotSupportedException("The platform has no plugins."))
            .CallStatic(PluginClass, method, args);

    /// <summary>One notification. The repeat rate and the look are in the plugin's own terms.</summary>
    public sealed record Builder(string? title = null, string? message = null)
    {
        /// <summary>Milliseconds since 1970 began, in UTC; 0 while not set.</summary>
        public long targetTime { get; set; }

        /// <summary>0 for no repetition.</summary>
        public long repeatRate { get; init; }

        /// <summary>Handed to the game when the notification is opened.</summary>
        public string intentInfo { get; init; } = "";

        public bool sound { get; init; } = true;

        public bool visibleIcon { get; init; } = true;

        public string url { get; init; } = "";

        public int style { get; set; }

        public string backgroundName { get; init; } = "";

        public float[] hsvColor { get; init; } = [];

        public int sizeFont { get; init; }

        public string channelName { get; init; } = "";

        public Builder DelaySeconds(long delay) => DelayMillis(delay * 1000);

        /// <summary>
        /// Counts from the host's clock at the time of this call, not of Build. DelaySeconds(5)
        /// arrives here as 5000.
        /// </summary>
        public Builder DelayMillis(long delay) => TargetTime(Game.Host.Now.ToUniversalTime().AddMilliseconds(delay));

        public Builder TargetTime(DateTime time)
        {
            // A time whose kind is unspecified is taken as local time by ToUniversalTime. The
            // builder itself is changed and returned, so a caller who wants to keep the original
            // must copy it first, as NotificationBuilder does using "with".
            targetTime = new DateTimeOffset(time.ToUniversalTime()).ToUnixTimeMilliseconds();
            return this;
        }

        public Builder StyleType(int type)
        {
            style = type;
            return this;
        }

        /// <returns>Whether it was scheduled.</returns>
        public bool Build()
        {
            // 0 stands for "not set", so the very first millisecond of 1970 can't be a target.
            if (targetTime == 0)
            {
                Log.Error($"{Prefix}Unable to build a notification without target time.");
                return false;
            }

            // The answer is ignored, but a failure here clears valid_class, so the call below then
            // returns false without reaching the plugin.
            if (channelName != "") CallNative("setNotifyChannelName", channelName);
            DebugBuild.Info($"Build NativeNotification: {title} | {message}\nTarget: {targetTime} Repeat: {repeatRate}\n" +
                $"Style: {style} bg: {backgroundName}\nIcon: {visibleIcon} Target URL: {url}");
            // The arguments go by position, so their order and types are a contract with the
            // plugin. The two switches travel as bytes, 1 for true and 0 for false.
            return CallNative("initNotificationToTime", title, message, targetTime, repeatRate, intentInfo,
                Convert.ToByte(sound), Convert.ToByte(visibleIcon), url, style, backgroundName, hsvColor, sizeFont);
        }
    }
}
