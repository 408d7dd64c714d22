using System.Diagnostics;
using System.Globalization;
using System.Text;
using Harrowdeep.Desktop;

namespace Harrowdeep.Playtest;

/// <summary>
/// Times fresh starts: of the program, from launching its process to a lobby that takes clicks, and of the
/// bare window beneath it, from launching to its first frame, with the peak memory the bare window reached.
/// </summary>
internal static class StartTimer
{
    private const int TimeoutMs = 30_000;

    /// <summary>
    /// Milliseconds to the lobby, or null (with the reason on the error stream) when it never came, and the
    /// moments of the start-up the program named on the way, each with the milliseconds since launch it was heard.
    /// </summary>
    public static (double? Ms, List<(string Step, double Ms)> Steps) Measure(int width, int height)
    {
        string data = Directory.CreateTempSubdirectory("harrowdeep-bench-").FullName;
        try
        {
            (double? ms, List<(string Text, double Ms)> lines) = Time(
                "harrowdeep",
                ["--data-dir", data, "--seed", "1", "--size", SizeText(width, height), "--ready-probe"],
                GameStart.ReadyLine
            );
            if (ms == null)
                Console.Error.WriteLine("bench: the program never reached its lobby");
            var steps = new List<(string, double)>();
            foreach ((string text, double at) in lines)
                if (text.StartsWith(GameStart.MarkPrefix, StringComparison.Ordinal))
                    steps.Add((text[GameStart.MarkPrefix.Length..], at));
            return (ms, steps);
        }
        finally
        {
            try
            {
                Directory.Delete(data, true);
            }
            catch (IOException) { }
        }
    }

    /// <summary>The bare window's first frame in milliseconds from launch and its peak resident megabytes; null when it failed.</summary>
    public static (double StartMs, double PeakMb)? MeasureFloor(int width, int height)
    {
        (double? ms, List<(string Text, double Ms)> lines) = Time(
            "Harrowdeep.Playtest",
            ["bare-window", "--size", SizeText(width, height)],
            BareWindow.FirstFrameLine
        );
        foreach ((string line, _) in lines)
            if (
                line.StartsWith(BareWindow.PeakPrefix, StringComparison.Ordinal)
                && double.TryParse(line[BareWindow.PeakPrefix.Length..], CultureInfo.InvariantCulture, out double mb)
                && ms != null
            )
                return (ms.Value, mb);
        Console.Error.WriteLine("bench: the bare window did not report its first frame and peak");
        return null;
    }

    /// <summary>
    /// Starts a program of the tool's folder, waits for it to exit, and gives the milliseconds from launch
    /// to the line <paramref name="ready"/> (null when it never came) with every line it printed, each with
    /// the milliseconds since launch it arrived.
    /// </summary>
    private static (double? Ms, List<(string Text, double Ms)> Lines) Time(string name, string[] args, string ready)
    {
        string program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string a in args)
            info.ArgumentList.Add(a);
        var lines = new List<(string, double)>();
        long start = Stopwatch.GetTimestamp();
        using Process process = Process.Start(info)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        Task<double?> read = Task.Run(() =>
        {
            double? at = null;
            for (string? line; (line = process.StandardOutput.ReadLine()) != null; )
            {
                double now = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (line == ready && at == null)
                    at = now;
                lock (lines)
                    lines.Add((line, now));
            }
            return at;
        });
        double? ms = read.Wait(TimeoutMs) ? read.Result : null;
        if (!process.WaitForExit(TimeoutMs))
            process.Kill(entireProcessTree: true);
        if (ms == null)
            Console.Error.WriteLine("bench: " + name + " exited with " + ExitText(process));
        lock (lines)
            return (ms, [.. lines]);
    }

    /// <summary>A line of the start's steps, each with the milliseconds since the one before; the last is to the lobby.</summary>
    public static string Describe(List<(string Step, double Ms)> steps, double? lobbyMs)
    {
        var text = new StringBuilder("start steps, each in ms since the one before:");
        double last = 0;
        foreach ((string step, double ms) in steps)
        {
            text.Append(CultureInfo.InvariantCulture, $" {step} {ms - last:F0},");
            last = ms;
        }
        if (lobbyMs is { } lobby)
            text.Append(CultureInfo.InvariantCulture, $" the lobby takes clicks {lobby - last:F0}");
        return text.ToString().TrimEnd(',');
    }

    private static string SizeText(int width, int height) =>
        width.ToString(CultureInfo.InvariantCulture) + "x" + height.ToString(CultureInfo.InvariantCulture);

    private static string ExitText(Process p) =>
        p.HasExited ? p.ExitCode.ToString(CultureInfo.InvariantCulture) : "none";
}
