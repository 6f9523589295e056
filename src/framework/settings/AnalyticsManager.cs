/*
 * Takes events by name, checks them and hands them to the subscribed sinks. LogEvent turns a text
 * into typed fields and calls Log, the one place where sinks are invoked. The Hub holds the sinks,
 * the renamers and the game mode for a run, and its constructor subscribes LogScreenView to scene
 * changes and queues the start event.
 */
using System.Globalization;

namespace Tavix;

/// <summary>
/// LogEvent sends a member's name, not its number, and the sinks compare with nameof, so renaming a
/// member changes the event that goes out.
/// </summary>
public enum AnalyticsEvents
{
    StartApplication = 0,
    CloseApplication = 1,
    LogScreen = 2,
    Promo = 3,
    VersionApplication = 4,
    Custom = 7,
    LevelComplete = 10,
    DownloadFromServer = 11,
    Notification = 12,
}

/// <summary>Hands events to the analytics sinks, and reports the start and every scene change. Nothing is sent on a desktop.</summary>
public static class AnalyticsManager
{
    public const int LongestName = 40;

    const string Tag = "Analytics ► ";

    static readonly PerRun<Hub> hub = new(() => new());

    public delegate void Sink(string event_name, Dictionary<string, object?>? fields);

    public delegate void ScreenViewHandler(ref string screen_name, string scene);

    public static event Sink OnLogEvent
    {
        add => hub.Value.Sinks += value;
        remove => hub.Value.Sinks -= value;
    }

    /// <summary>May rename a screen view before it is logged.</summary>
    public static event ScreenViewHandler OnScreenViewLog
    {
        add => hub.Value.Renamers += value;
        remove => hub.Value.Renamers -= value;
    }

    /// <summary>Appended to screen names when above 0.</summary>
    public static ref int game_mode => ref hub.Value.GameMode;

    public static void LogEvent(AnalyticsEvents _event, string _message = "") =>
        Log(_event.ToString(), _message == "" ? null : ConvertStringToFieldss(_message));

    /// <summary>
    /// A name of 1 to 40 characters passes; another is reported as an error and dropped. Off
    /// mobile, a valid event is dropped silently.
    /// </summary>
    public static void Log(string event_name, Dictionary<string, object?>? fields = null)
    {
        if (event_name.Length is 0 or > LongestName)
            Machines.Engine.Log.Error($"{Tag}Invalid parameter name: Param names can be 1..{LongestName} characters long!");
        else if (Utils.IsMobile) Utils.Try(() => hub.Value.Sinks?.Invoke(event_name, fields), Tag);
    }

    /// <summary>
    /// Reads "level:3;time:12.5;name:Saw". A part without a key becomes the field "message"; a repeated key keeps its last value.
    /// </summary>
    public static Dictionary<string, object?> ConvertStringToFieldss(string message)
    {
        var fields = new Dictionary<string, object?>();
        foreach (var part in message.Split(';'))
        {
            // Removing empty pieces means that "level:" counts as a part without a key and sets
            // "message" to "level", while an empty part adds nothing. Pieces after the second are
            // ignored: "time:12:30" gives time = 12.
            var pieces = part.Split(':', StringSplitOptions.RemoveEmptyEntries);
            if (pieces is [var only]) fields["message"] = only;
            else if (pieces is [var key, var value, ..]) fields[key] = Typed(value.Trim());
        }

        return fields;
    }

    /// <summary>
    /// The invariant culture writes 12.5 with a point, which Typed needs to read it back as a
    /// number. Null gives an empty text.
    /// </summary>
    public static string ConvertFieldsToString(Dictionary<string, object?>? fields) =>
        string.Join(';', fields?.Select(field => string.Create(CultureInfo.InvariantCulture, $"{field.Key}:{field.Value}")) ?? []);

    public static bool validateParam(string param)
    {
        if (param.IndexOfAny([' ', ':', '.']) < 0) return true;

        Machines.Engine.Log.Error(
            $"{Tag}Invalid parameter name: Param names may only contain alphanumeric characters and underscores '_', " +
            $"and must start with an alphabetic character.\nName: {param}");
        return false;
    }

    /// <summary>
    /// Only plain digits become an int, and only digits with a point a float. So "3" is 3 and
    /// "12.5" is 12.5, but "-3", "1e5" and a whole number too large for an int stay text.
    /// </summary>
    static object Typed(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var whole) ? whole
        : text.Contains('.') && float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var fraction)
            ? fraction
        : text;

    static void LogScreenView((string From, string To) change)
    {
        // The empty scene is only a stop on the way to another, so it isn't reported as a screen.
        if (change.To == SceneLoaderBase.none_scene) return;

        // With game mode 2, a scene named Garage is logged as "Garage_2". Renamers get that name
        // by reference along with the bare scene name, and can suppress the log by setting the
        // name to an empty text.
        var name = game_mode > 0 ? $"{change.To}_{game_mode}" : change.To;
        Utils.Try(() => hub.Value.Renamers?.Invoke(ref name, change.To), "AnalyticsManager OnScreenViewLog");
        if (name != "") Log(nameof(AnalyticsEvents.LogScreen), new() { ["message"] = name });
    }

    sealed class Hub
    {
        public Sink? Sinks;
        public ScreenViewHandler? Renamers;
        public int GameMode;

        public Hub()
        {
            Stage.ActiveChanged.Add(LogScreenView);
            // Sinks is still null while the constructor runs. Waiting a frame lets sinks that
            // subscribe in the meantime receive the start event.
            NextFrameCall.Add(() => LogEvent(AnalyticsEvents.StartApplication));
        }
    }
}
