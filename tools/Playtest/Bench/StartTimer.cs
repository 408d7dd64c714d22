using System.Diagnostics;
using System.Globalization;
using Harrowdeep.Desktop;

namespace Harrowdeep.Playtest;

/// <summary>Times a fresh start of the program, from launching its process to a lobby that takes clicks.</summary>
internal static class StartTimer
{
    private const int TimeoutMs = 30_000;

    /// <summary>Milliseconds to the lobby, or null (with the reason on the error stream) when it never came.</summary>
    public static double? Measure(int width, int height)
    {
        string program = Path.Combine(
            AppContext.BaseDirectory,
            OperatingSystem.IsWindows() ? "harrowdeep.exe" : "harrowdeep"
        );
        string data = Directory.CreateTempSubdirectory("harrowdeep-bench-").FullName;
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (
            string a in new[]
            {
                "--data-dir",
                data,
                "--seed",
                "1",
                "--size",
                width.ToString(CultureInfo.InvariantCulture) + "x" + height.ToString(CultureInfo.InvariantCulture),
                "--ready-probe",
            }
        )
            info.ArgumentList.Add(a);
        try
        {
            long start = Stopwatch.GetTimestamp();
            using Process process = Process.Start(info)!;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            Task<double?> ready = Task.Run(() =>
            {
                for (string? line; (line = process.StandardOutput.ReadLine()) != null; )
                    if (line == GameStart.ReadyLine)
                        return (double?)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                return null;
            });
            double? ms = ready.Wait(TimeoutMs) ? ready.Result : null;
            if (!process.WaitForExit(TimeoutMs))
                process.Kill(entireProcessTree: true);
            if (ms == null)
                Console.Error.WriteLine("bench: the program never reached its lobby (exit " + ExitText(process) + ")");
            return ms;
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

    private static string ExitText(Process p) =>
        p.HasExited ? p.ExitCode.ToString(CultureInfo.InvariantCulture) : "none";
}
