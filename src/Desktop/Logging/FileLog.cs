using Serilog;
using Serilog.Events;

namespace Harrowdeep.Desktop;

/// <summary>The log file "harrowdeep.log" in the data folder, kept small by rolling, fed by the engine's log.</summary>
internal static class FileLog
{
    private const long SizeLimit = 2 * 1024 * 1024;
    private static Serilog.Core.Logger? logger;

    public static string PathIn(string dataDir) => Path.Combine(dataDir, "harrowdeep.log");

    /// <summary>
    /// Starts the log. A log file that cannot be written is a <see cref="StartupException"/>: the file sink
    /// would otherwise drop every line in silence, and a fault after that would leave nothing to read.
    /// </summary>
    public static void Open(string dataDir)
    {
        string path = PathIn(dataDir);
        try
        {
            using var probe = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw DataFolderLock.Unusable(dataDir, DataFolderProblem.FileReason(path, e));
        }
        logger = new LoggerConfiguration()
            .MinimumLevel.Information()
            .WriteTo.File(
                path,
                fileSizeLimitBytes: SizeLimit,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 3,
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level:u3}] {Message:l}{NewLine}{Exception}",
                formatProvider: CultureInfo.InvariantCulture
            )
            .CreateLogger();
        Engine.Log.Sink = Write;
    }

    private static void Write(LogLevel level, string message, Exception? exception)
    {
        LogEventLevel l = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        // The message is plain text, not a template: braces in it must stay as they are.
        logger?.Write(l, exception, "{Text:l}", message);
    }

    public static void Close()
    {
        Engine.Log.Sink = null;
        logger?.Dispose();
        logger = null;
    }
}
