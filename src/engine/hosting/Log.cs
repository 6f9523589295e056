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

    public static void Info(string message) => Write(new(LogKind.Info, message));

    public static void Warning(string message) => Write(new(LogKind.Warning, message));

    public static void Error(string message) => Write(new(LogKind.Error, message));

    public static void Missing(string message) => Write(new(LogKind.Missing, message));

    /// <summary>Logs a failure. A cancellation is a deliberate stop, and is noted as plain information.</summary>
    public static void Exception(Exception exception) =>
        Write(new(exception is OperationCanceledException ? LogKind.Info : LogKind.Exception, exception.Message, exception));

    /// <summary>Runs an action; what it throws is logged and goes no further.</summary>
    public static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    /// <summary>The same for hot paths: with a static lambda nothing is allocated.</summary>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogEntry entry)
    {
        Game.Host.Write(entry);
        Written.Raise(entry);
    }
}
