/*
 * Passes events from AnalyticsManager to the host's analytics service. Register configures the
 * service and subscribes Send, which chooses the data by event name. The service is looked up at
 * each use, and without one the event is dropped.
 */
namespace Tavix;

/// <summary>The platform's own analytics.</summary>
public interface IEngineAnalytics
{
    void Configure(bool limitUserTracking, bool deviceStatistics);

    void CustomEvent(string name, IReadOnlyDictionary<string, object>? data);
}

/// <summary>The sink that forwards events to <see cref="IEngineAnalytics"/>.</summary>
public static class AnalyticsEngineLog
{
    static IEngineAnalytics? Service => Game.Host.Service<IEngineAnalytics>();

    public static void Register()
    {
        AwakeStatic.Done(typeof(AnalyticsEngineLog));
        Service?.Configure(limitUserTracking: true, deviceStatistics: false);
        AnalyticsManager.OnLogEvent += Send;
    }

    /// <summary>
    /// Strings, floats and ints go out unchanged, and other values as text: true becomes "True" and
    /// null an empty text. The start and close events carry no data, even if fields were given.
    /// </summary>
    static void Send(string name, Dictionary<string, object?>? fields)
    {
        if (name == nameof(AnalyticsEvents.LogScreen))
        {
            // A screen view without a message is not sent.
            if (fields?.GetValueOrDefault("message") is { } screen)
                Service?.CustomEvent(name, new Dictionary<string, object> { ["screen"] = screen });
        }
        else if (name is nameof(AnalyticsEvents.StartApplication) or nameof(AnalyticsEvents.CloseApplication)
            || fields is not { Count: > 0 })
            Service?.CustomEvent(name, null);
        else Service?.CustomEvent(name,
            fields.ToDictionary(field => field.Key, field => field.Value is string or float or int ? field.Value : $"{field.Value}"));
    }
}
