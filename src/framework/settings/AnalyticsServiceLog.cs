/*
 * Passes events from AnalyticsManager to the host's mobile analytics service. Register subscribes
 * a handler that cuts the name and calls Send, which reports a screen view as the current screen,
 * start and close without parameters, and other events with their fields converted by Parameter.
 */
namespace Tavix;

/// <summary>A mobile analytics service. A parameter's value is a long, a double or a string.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);

    void SetCurrentScreen(string name, string screenClass);
}

/// <summary>The sink that forwards events to <see cref="IAnalyticsService"/>.</summary>
public static class AnalyticsServiceLog
{
    const int LongestText = 100;

    public static void Register()
    {
        AwakeStatic.Done(typeof(AnalyticsServiceLog));
        AnalyticsManager.OnLogEvent += (name, fields) =>
            Utils.Try(() => Send(Cut(name, AnalyticsManager.LongestName), fields), "Analytics service");
    }

    static void Send(string name, Dictionary<string, object?>? fields)
    {
        // Looked up for each event, so without a service the event is dropped rather than kept.
        if (Game.Host.Service<IAnalyticsService>() is not { } service) return;

        if (name == nameof(AnalyticsEvents.LogScreen)) service.SetCurrentScreen($"{fields?.GetValueOrDefault("message")}", "game.scene");
        else if (name is nameof(AnalyticsEvents.StartApplication) or nameof(AnalyticsEvents.CloseApplication)) service.LogEvent(name, []);
        else service.LogEvent(name, [.. fields?.Select(field => (field.Key, Parameter(field.Value))) ?? []]);
    }

    /// <summary>
    /// Reduces a value to the three types the service takes: 3 becomes a long, null becomes 0 and
    /// true the text "True". Text is trimmed before it is cut, so outer spaces don't use up the 100
    /// characters.
    /// </summary>
    static object Parameter(object? value) => value switch
    {
        null => 0L,
        int whole => (long)whole,
        float fraction => (double)fraction,
        long or double => value,
        _ => Cut($"{value}".Trim(), LongestText),
    };

    static string Cut(string text, int length) => text.Length > length ? text[..length] : text;
}
