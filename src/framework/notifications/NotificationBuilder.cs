namespace Tavix;

/// <summary>Schedules a reminder for tomorrow, in the device's language.</summary>
/// <param name="info">Its target time is in minutes after midnight.</param>
public sealed class NotificationBuilder(NativeNotifications.Builder info, params NotificationBuilder.LocalizedNotify[] localizedText)
    : Component
{
    const float Delay = 3;

    public bool awakeBuild { get; init; } = true;

    /// <summary>The preference that marks a repeating notification as scheduled, so that it is scheduled only once.</summary>
    public string prefsIndicatorName { get; init; } = "";

    public LocalizedNotify? SelectText(string lang) =>
        Array.Find(localizedText, text => text.lang == lang)
            ?? Array.Find(localizedText, text => text.lang == "English") ?? localizedText.FirstOrDefault();

    public void Build()
    {
        var once = info.repeatRate != 0 && prefsIndicatorName != "";
        if (once && Preferences.Has(prefsIndicatorName)) return;
        if (SelectText(Languages.GetOSLanguage()) is not { } text)
        {
            Log.Error("NotificationBuilder: localized text for not found.");
            return;
        }

        var notification = info with { title = text.title, message = text.message };
        if (!notification.TargetTime(Game.Host.Now.Date.AddDays(1).AddMinutes(info.targetTime)).Build() || !once) return;

        Preferences.SetString(prefsIndicatorName, "1");
        NextFrameCall.SavePrefs();
    }

    protected override void OnCreate()
    {
        if (awakeBuild && Game.Host.Platform == PlatformKind.Android)
            DelayedCallHandler.DelayedCallScaled(Build, Delay, undestroyable: true);
    }

    /// <param name="lang">The English name of a device language.</param>
    public sealed record LocalizedNotify(string lang, string title, string message);
}
