namespace Tarvolt.Engine;

/// <summary>
/// The run's log. Entries go to whoever listens: the log file, the console, a test. Every entry is made safe first
/// (<see cref="LogText"/>), so that no listener has to.
/// </summary>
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

    /// <summary>With its stack, one frame a line.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString(), keepLineBreaks: true);

    /// <summary>Something the player is meant to find in the log, and so written whatever the minimum level.</summary>
    public static void Notice(string message) => Written?.Invoke(LogLevel.Info, LogText.Clean(message));

    static void Write(LogLevel level, string message, bool keepLineBreaks = false)
    {
        if (level >= MinimumLevel) Written?.Invoke(level, LogText.Clean(message, keepLineBreaks));
    }
}
