namespace Harrowdeep.Engine;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The one log of the process. The program points <see cref="Sink"/> at its file log; tests and the
/// playtest tool count errors so that none hides.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();

    /// <summary>Where lines go besides the counters; null writes nothing.</summary>
    public static Action<LogLevel, string, Exception?>? Sink { get; set; }

    /// <summary>Errors logged since the process started.</summary>
    public static int ErrorCount { get; private set; }

    /// <summary>The first lines of the errors logged, for a report.</summary>
    public static IReadOnlyList<string> Errors => ErrorLines;

    private static readonly List<string> ErrorLines = [];

    public static void Info(string message) => Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    private static void Write(LogLevel level, string message, Exception? exception)
    {
        lock (Gate)
        {
            if (level == LogLevel.Error)
            {
                ErrorCount++;
                if (ErrorLines.Count < 100)
                    ErrorLines.Add(
                        exception == null
                            ? message
                            : message + ": " + exception.GetType().Name + ": " + exception.Message
                    );
            }
        }
        Sink?.Invoke(level, message, exception);
    }
}
