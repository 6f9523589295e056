/*
 * Checks which arguments a reminder hands to the notification plugin and when it is marked as
 * scheduled. Reminder builds one for 19:00 with Russian and English texts, and Recorder plays the
 * plugin by keeping the arguments of the scheduling call.
 */
namespace Machines.Tests.Framework;

public class NotificationTests
{
    /// <summary>
    /// Both reminders share one preference. A repeating reminder is stopped by the mark that the
    /// first has left, while reminders without a repeat are both scheduled.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, 0, 2)]
    [InlineData(PlatformKind.Android, 1, 1)]
    [InlineData(PlatformKind.Desktop, 0, 0)]
    public void A_reminder_is_set_for_tomorrow_and_a_repeating_one_only_once(PlatformKind platform, long repeat, int scheduled)
    {
        var plugin = new Recorder();
        using var run = Runs.Framework(new() { Platform = platform, LanguageName = "German", Services = { plugin } });
        Stage.Add(new("Reminders") { Reminder(repeat), Reminder(repeat) });
        run.Wait(3.1f);

        var evening = new DateTimeOffset(run.Host.Now.Date.AddDays(1).AddHours(19)).ToUnixTimeMilliseconds();
        // The plugin takes its arguments by position, so their order matters. The texts are
        // English because there are none in German.
        object?[] expected = ["Hello", "Come and play", evening, repeat, "", (byte)1, (byte)1, "", 0, "", Array.Empty<float>(), 0];
        Assert.Equal(Enumerable.Repeat(expected, scheduled), plugin.Calls);
    }

    [Fact]
    public void A_reminder_that_no_plugin_took_is_not_marked_as_scheduled()
    {
        using var run = Runs.Framework(Devices.Phone());
        // This phone has no plugin bridge. A mark set here would keep the reminder from ever being
        // scheduled later.
        Reminder(repeat: 1).Build();

        Assert.False(Preferences.Has("reminded"));
    }

    static NotificationBuilder Reminder(long repeat) =>
        new(new() { targetTime = 19 * 60, repeatRate = repeat },
            new("Russian", "Привет", "Поиграем"), new("English", "Hello", "Come and play"))
        {
            prefsIndicatorName = "reminded",
        };

    sealed class Recorder : IPluginBridge
    {
        public List<object?[]> Calls { get; } = [];

        public object? CallStatic(string className, string method, params object?[] arguments)
        {
            if (method == "initNotificationToTime") Calls.Add(arguments);
            return null;
        }
    }
}
