using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Harrowdeep.Desktop;

/// <summary>
/// A diagnostic for the benchmark: while on, each stage of the frame ends by waiting for the driver to
/// finish every draw queued so far, and the wait with the work before it is added to that stage's time.
/// A software driver draws late, at flushes and the swap, so without the wait the cost lands on whichever
/// stage happens to flush. Off, a mark is one test of a flag; normal frames never wait.
/// </summary>
internal static partial class StageClock
{
    private static readonly Dictionary<string, double> totals = [];
    private static readonly List<string> order = [];
    private static long last;
    private static int frames;
    private static TimeSpan cpuAtStart;

    /// <summary>Processor time of the whole process a frame over the last timing, the driver's threads included.</summary>
    public static double CpuMsPerFrame { get; private set; }

    public static bool On { get; private set; }

    /// <summary>Starts timing stages from the next frame, with the totals cleared.</summary>
    public static void Start()
    {
        totals.Clear();
        order.Clear();
        frames = 0;
        cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
        On = true;
    }

    /// <summary>Stops timing; returns each stage's mean milliseconds a frame, in the order first met.</summary>
    public static List<(string Stage, double Ms)> Stop()
    {
        On = false;
        CpuMsPerFrame =
            (Process.GetCurrentProcess().TotalProcessorTime - cpuAtStart).TotalMilliseconds / Math.Max(1, frames);
        var result = new List<(string, double)>(order.Count);
        foreach (string s in order)
            result.Add((s, totals[s] / Math.Max(1, frames)));
        return result;
    }

    /// <summary>The start of a frame's drawing.</summary>
    public static void BeginFrame()
    {
        if (!On)
            return;
        frames++;
        Finish();
        last = Stopwatch.GetTimestamp();
    }

    /// <summary>The end of a stage: what was queued is finished and the time since the last mark is the stage's.</summary>
    public static void Mark(string stage)
    {
        if (!On)
            return;
        Rlgl.DrawRenderBatchActive();
        Finish();
        long now = Stopwatch.GetTimestamp();
        double ms = Stopwatch.GetElapsedTime(last, now).TotalMilliseconds;
        if (totals.TryGetValue(stage, out double sum))
            totals[stage] = sum + ms;
        else
        {
            totals[stage] = ms;
            order.Add(stage);
        }
        last = now;
    }

    private static void Finish() => GlFinish();

    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void GlFinish();
}
