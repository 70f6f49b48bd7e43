namespace Zyr.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A text, picture or sound that the game asked for does not exist. Play goes on, but tests fail.</summary>
    Missing,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public override string ToString() => $"[{Level}] {Message}{(StackTrace.Length > 0 ? "\n" : "")}{StackTrace}";
}

/// <summary>The log. It may be written from any thread.</summary>
public static class Log
{
    [ThreadStatic]
    private static bool isWriting;

    /// <summary>Raised on the writer's thread. What a listener logs in turn is not raised again.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Drops informational lines. Problems are always reported, so muting cannot hide a fatal error.</summary>
    public static bool Muted { get; set; }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Missing(string kind, string name) => Write(new LogEntry(LogLevel.Missing, $"No {kind} \"{name}\"."));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Exception, exception.Message, exception.ToString()));

    /// <summary>Runs game code on the engine's behalf: one failing callback is logged and does not stop the frame.</summary>
    public static void Guard(Action action) => Guard(action, static call => call());

    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (isWriting || (Muted && entry.Level == LogLevel.Info))
            return;
        isWriting = true;
        try
        {
            Written?.Invoke(entry);
        }
        finally
        {
            isWriting = false;
        }
    }
}
