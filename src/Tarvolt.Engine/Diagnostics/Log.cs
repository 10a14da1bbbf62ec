namespace Tarvolt.Engine;

/// <summary>The run's log. Entries go to whoever listens: the log file, the console, a test.</summary>
public static class Log
{
    static Log() => Run.OnReset(() =>
    {
        MinimumLevel = LogLevel.Info;
        Written = null;
    });

    public static event Action<LogLevel, string>? Written;

    public static LogLevel MinimumLevel { get; set; }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Something the player is meant to find in the log, and so written whatever the minimum level.</summary>
    public static void Notice(string message) => Written?.Invoke(LogLevel.Info, message);

    static void Write(LogLevel level, string message)
    {
        if (level >= MinimumLevel) Written?.Invoke(level, message);
    }
}
