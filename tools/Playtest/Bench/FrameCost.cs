using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Harrowdeep.Desktop;

namespace Harrowdeep.Playtest;

/// <summary>
/// Where one frame's time went: the event's own start (building what it shows), the rules' step, the
/// textures made for it, code compiled on first use and the collector's pauses; the rest is drawing. The
/// longest frame of an event is told with its split.
/// </summary>
internal readonly record struct FrameCost(
    double Ms,
    double RulesMs,
    double TexturesMs,
    int Textures,
    double JitMs,
    double GcMs,
    double StartMs = 0
)
{
    /// <summary>Runs one frame and splits its time.</summary>
    public static FrameCost Of(DesktopApp app, Action? afterInput)
    {
        TimeSpan jit = JitInfo.GetCompilationTime(currentThread: true);
        TimeSpan gc = GC.GetTotalPauseDuration();
        long start = Stopwatch.GetTimestamp();
        app.Frame(afterInput);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        (int count, double texMs) = app.Renderer.Textures.LastFrameMade;
        return new FrameCost(
            ms,
            app.LastTickMs,
            texMs,
            count,
            (JitInfo.GetCompilationTime(currentThread: true) - jit).TotalMilliseconds,
            (GC.GetTotalPauseDuration() - gc).TotalMilliseconds
        );
    }

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Ms:F1} ms (start {StartMs:F1}, rules {RulesMs:F1}, {Textures} textures {TexturesMs:F1}, compiling {JitMs:F1}, collector {GcMs:F1})"
        );
}
