using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Harrowdeep.Desktop;
using Raylib_cs;

namespace Harrowdeep.Playtest;

/// <summary>
/// The floor under the game's start and memory: a bare window of the same window library, flags and size
/// that only clears itself. The bench starts it as a process of its own, as it starts the game, and reads
/// how soon its first frame is shown and how much memory it peaks at.
/// </summary>
internal static class BareWindow
{
    /// <summary>The line printed once the first frame is shown.</summary>
    public const string FirstFrameLine = "first frame";

    /// <summary>The start of the line printed at the end, followed by the peak resident megabytes.</summary>
    public const string PeakPrefix = "peak ";

    // Frames drawn after the first, so the peak includes what the driver holds once it is under way.
    private const int Frames = 60;

    public static Command Create()
    {
        var size = new Option<string>("--size") { Description = "Window size, such as 1280x720", HelpName = "WxH" };
        var command = new Command("bare-window", "Open a bare window, clear it, and report its first frame and peak")
        {
            size,
        };
        command.Hidden = true;
        command.SetAction(r => Run(r.GetValue(size) ?? "1280x720"));
        return command;
    }

    private static int Run(string sizeText)
    {
        if (!LaunchOptions.TryParseSize(sizeText, out int w, out int h))
        {
            Console.Error.WriteLine("Give a size such as 1280x720.");
            return 2;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(w, h, "Harrowdeep floor");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("The window could not be opened.");
            return 4;
        }
        Raylib.SetTargetFPS(30);
        for (int i = 0; i <= Frames; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(24, 22, 30, 255));
            Raylib.EndDrawing();
            if (i == 0)
            {
                Console.Out.WriteLine(FirstFrameLine);
                Console.Out.Flush();
            }
        }
        Raylib.CloseWindow();
        using Process self = Process.GetCurrentProcess();
        Console.Out.WriteLine(
            PeakPrefix + (self.PeakWorkingSet64 / (1024.0 * 1024.0)).ToString("F0", CultureInfo.InvariantCulture)
        );
        return 0;
    }
}
