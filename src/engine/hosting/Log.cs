using System.Reflection;

namespace Machines.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,

    /// <summary>An error that names a picture, sound or animation which is absent or broken.</summary>
    Missing,
    Exception,
}

public readonly record struct LogEntry(LogKind Kind, string Message, Exception? Exception = null);

/// <summary>What the run has to report. Each entry goes to the host, and then to those who listen.</summary>
public static class Log
{
    public static readonly Signal<LogEntry> Written = new();

    static readonly PerRun<RepeatedFaults> repeated = new(() => new());

    public static void Info(string message) => Write(new(LogKind.Info, message));

    public static void Warning(string message) => Write(new(LogKind.Warning, message));

    public static void Error(string message) => Write(new(LogKind.Error, message));

    public static void Missing(string message) => Write(new(LogKind.Missing, message));

    /// <summary>
    /// Logs a failure. A cancellation is a deliberate stop, and is noted as plain information. A failure that comes again from
    /// the same place is only counted, until <see cref="Tally"/>.
    /// </summary>
    public static void Exception(Exception exception) => Exception(exception, guarded: null, subject: null);

    /// <summary>Runs an action; what it throws is logged and goes no further.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception, action!.Method, subject: null);
        }
    }

    /// <summary>The same for hot paths: with a static lambda nothing is allocated.</summary>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            // The lambda is shared by every component, so the component's own type tells whose hook failed.
            Exception(exception, action.Method, typeof(T).IsValueType ? typeof(T) : subject?.GetType());
        }
    }

    /// <summary>Writes how often each failure that came again was thrown, and forgets them all. Call it when a scene closes.</summary>
    internal static void Tally(string until)
    {
        foreach (var line in repeated.Value.Tally(until)) Error(line);
    }

    static void Exception(Exception exception, MethodInfo? guarded, Type? subject)
    {
        if (exception is OperationCanceledException)
        {
            Write(new(LogKind.Info, exception.Message, exception));
            return;
        }

        // One that was never thrown has no place to be told by, and is always written.
        if (exception.TargetSite is { } thrower && repeated.Value.Repeats(new(exception.GetType(), thrower, guarded, subject))) return;

        Write(new(LogKind.Exception, exception.Message, exception));
    }

    static void Write(LogEntry entry)
    {
        Game.Host.Write(entry);
        Written.Raise(entry);
    }
}
