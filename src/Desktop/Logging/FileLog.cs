using Serilog;
using Serilog.Events;

namespace Harrowdeep.Desktop;

/// <summary>The log file "harrowdeep.log" in the data folder, kept small by rolling, fed by the engine's log.</summary>
internal static class FileLog
{
    private const long SizeLimit = 2 * 1024 * 1024;
    private static Serilog.Core.Logger? logger;

    public static string PathIn(string dataDir) => Path.Combine(dataDir, "harrowdeep.log");

    public static void Open(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        logger = new LoggerConfiguration()
            .MinimumLevel.Information()
            .WriteTo.File(
                PathIn(dataDir),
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
