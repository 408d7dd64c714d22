/*
 * Builds the bench command and runs its measurements in a fixed order, printing each result as a
 * line of text and closing with a JSON line and an exit code. Fresh processes are timed first,
 * then one DesktopApp carries both the floor scene and the game, so the two share a window, frame
 * count and warm-up. The HeavyScene is used up as it goes: its steady frames come first, then the
 * events that change level and bring bosses, then the memory reading, then the oversized horde.
 * Moving a step changes what the later ones measure.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Harrowdeep.Content;
using Harrowdeep.Desktop;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// The "bench" command: times the real game's heaviest scene in a window against a bare floor of the same
/// meshes, the rules alone with a small and a large horde, the longest frames at the events that build
/// things, a fresh start and the peak memory; closed by one JSON line.
/// </summary>
internal static class BenchCommand
{
    /// <summary>
    /// Frames drawn before timing starts. The floor runs them once; HeavyScene.Measure runs them
    /// twice, on either side of tapping away an explanation that holds play.
    /// </summary>
    private const int Warmup = 60;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames measured", DefaultValueFactory = _ => 240 };
        var size = new Option<string>("--size") { Description = "Window size, such as 1280x720", HelpName = "WxH" };
        var picture = new Option<string>("--picture")
        {
            Description = "Also write pictures of the floor and of the game's scene to this folder",
            HelpName = "DIR",
        };
        var allocations = new Option<bool>("--allocations")
        {
            Description = "Also list the types the measured frames allocate most",
        };
        var textures = new Option<bool>("--textures")
        {
            Description = "Also name the textures that steady play and each event's longest frame make",
        };
        var stages = new Option<bool>("--stages")
        {
            Description =
                "Also time each drawing stage of the floor and the game, the driver finishing its work after each (frames apart from those measured)",
        };
        var command = new Command("bench", "Measure the game's frame, rules, hitches, start and memory")
        {
            frames,
            size,
            picture,
            allocations,
            textures,
            stages,
        };
        command.SetAction(r =>
            Run(
                r.GetValue(frames),
                r.GetValue(size) ?? "1280x720",
                r.GetValue(picture),
                r.GetValue(allocations),
                r.GetValue(textures),
                r.GetValue(stages)
            )
        );
        return command;
    }

    private static int Run(int frames, string sizeText, string? pictures, bool allocations, bool textures, bool stages)
    {
        // Exit code 2 marks bad arguments, before any display or process is started.
        if (!LaunchOptions.TryParseSize(sizeText, out int w, out int h) || frames < 10)
        {
            Console.Error.WriteLine("Give a size such as 1280x720 and at least ten frames.");
            return 2;
        }
        // Null when there is no display process to look after; otherwise it is this method's to
        // end, which the finally block does even when measuring throws.
        Process? xvfb = Program.EnsureDisplay(w, h);
        try
        {
            return Measure(
                frames,
                w,
                h,
                pictures == null ? null : Path.GetFullPath(pictures),
                allocations,
                textures,
                stages
            );
        }
        finally
        {
            if (xvfb is { HasExited: false })
                xvfb.Kill();
        }
    }

    private static int Measure(int frames, int w, int h, string? pictures, bool allocations, bool textures, bool stages)
    {
        // A fresh process first, while nothing else of the bench runs.
        (double? startMs, List<(string Step, double Ms)> startSteps) = StartTimer.Measure(w, h);
        (double StartMs, double PeakMb)? bare = StartTimer.MeasureFloor(w, h);
        // A start that could not be measured is printed as -1 and the bench goes on; the exit code
        // reports it at the end.
        Console.WriteLine(
            Line(
                $"start: lobby takes clicks {startMs ?? -1:F0} ms after launch; a bare window shows its first frame after {bare?.StartMs ?? -1:F0} ms and peaks at {bare?.PeakMb ?? -1:F0} MB"
            )
        );
        Console.WriteLine(StartTimer.Describe(startSteps, startMs));
        // Info messages are dropped and the rest go to the error stream, so the figures on
        // standard output stay unmixed.
        Log.Sink = (level, message, e) =>
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine(level + ": " + message + (e == null ? "" : ": " + e));
        };
        // A fixed seed, set before the app opens, so that runs draw from the same random sequence.
        Rand.Seed(1);
        using DesktopApp app = DesktopApp.Open(w, h, resizable: false);
        app.FixedStep = HeadlessGame.FrameSeconds;
        app.Renderer.Textures.Naming = textures;

        // The floor copies its bodies from the enemy templates, and it runs before
        // HeavyScene.Start boots the game, so they have to be registered here.
        EnemyTemplates.RegisterAll();
        FrameSamples floor = FloorScene.Measure(
            app,
            HeavyScene.Horde,
            Warmup,
            frames,
            Picture(pictures, "floor"),
            stages ? Stages("floor") : null
        );
        Console.WriteLine(Line($"floor: median {floor.Median:F1} ms, 99th percentile {floor.P99:F1} ms"));

        HeavyScene? scene = HeavyScene.Start(app);
        // Start has already written the reason to the error stream; no JSON line follows in this
        // case.
        if (scene == null)
            return 1;
        using AllocationTally? tally = allocations ? new AllocationTally() : null;
        (FrameSamples whole, FrameSamples steps, double bytes) = scene.Measure(
            Warmup,
            frames,
            Picture(pictures, "game"),
            tally,
            stages ? Stages("game") : null
        );
        Console.WriteLine(
            Line(
                $"steady frames measured once the sounds were made: the scene played on {scene.SoundsWaitMs / 1000:F1} s for them"
            )
        );
        // The tally is on during the measured frames alone, so dividing by their number gives a
        // frame's share: 2,400,000 sampled bytes over 240 frames print as 10000. Without the
        // option the loop runs over an empty list.
        foreach ((string type, long sampled) in tally?.Top(15) ?? [])
            Console.WriteLine(Line($"allocated: {sampled / (double)frames:F0} bytes a frame of {type}"));
        // Draws, enemies and particle systems are read live, so this has to come before Hitches
        // changes the scene.
        Console.WriteLine(
            Line(
                $"game: median {whole.Median:F1} ms, 99th percentile {whole.P99:F1} ms, longest {whole.Max:F1} ms; rules median {steps.Median:F2} ms, 99th percentile {steps.P99:F2} ms; {app.Renderer.DrawCalls} draws, {EnemyManager.enemieslist.Count} enemies, {ParticleSystem.Live.Count} particle systems; {bytes:F0} bytes and {scene.TexturesPerFrame:F1} textures made a frame"
            )
        );
        foreach ((string what, int times) in scene.SteadyTextures)
            Console.WriteLine(Line($"  steady play made {times}x: {what}"));
        (string Name, FrameCost Cost) worst = ("none", default);
        // Hitches plays the remaining events to their end before the loop begins. Its list also
        // holds those watched while the scene was set up: first enemies, cards, rage and skills.
        foreach ((string name, FrameCost cost) in scene.Hitches())
        {
            Console.WriteLine(Line($"{name}: longest frame {cost}"));
            foreach (string what in scene.EventTextures.GetValueOrDefault(name) ?? [])
                Console.WriteLine(Line($"  made: {what}"));
            // Among equal times the earlier event is kept.
            if (cost.Ms > worst.Cost.Ms)
                worst = (name, cost);
        }
        Console.WriteLine(Line($"worst first-time event: {worst.Name}, {worst.Cost}"));
        // Filled in by Hitches during the arena change and kept out of the worst event above.
        Console.WriteLine(Line($"hell's arena set up behind the shut doors: longest frame {scene.BehindDoors}"));
        (int methods, double compileMs) = FirstUseCode.Done;
        Console.WriteLine(
            Line(
                $"code compiled ahead in the background from the level's start: {methods} methods in {compileMs:F0} ms"
            )
        );
        // Read before the rules run with the big horde, which play never holds.
        MemorySplit memory = MemorySplit.Take(app);
        double peakMb = memory.PeakMb;
        Console.WriteLine(Line($"memory: {memory}"));
        (double small, double big) = scene.Growth(90);
        Console.WriteLine(
            Line($"rules alone: {HeavyScene.Horde} enemies {small:F2} ms, {HeavyScene.BigHorde} enemies {big:F2} ms")
        );
        // Doubled braces print as one, and memory.Json() supplies the last members inside them.
        // Growth is the big horde's median over the small one's, 9 ms over 2 ms giving 4.50; the
        // lower bound of 0.001 keeps a zero median from dividing.
        Console.WriteLine(
            Line(
                $"{{\"frameMs\":{whole.Median:F1},\"floorMs\":{floor.Median:F1},\"floorP99Ms\":{floor.P99:F1},\"frameP99Ms\":{whole.P99:F1},\"logicP99Ms\":{steps.P99:F2},\"logicGrowth\":{big / Math.Max(small, 1e-3):F2},\"bytesPerFrame\":{bytes:F0},\"worstHitchMs\":{worst.Cost.Ms:F1},\"worstHitch\":\"{worst.Name}\",\"startMs\":{startMs ?? -1:F0},\"peakMb\":{peakMb:F0},\"floorStartMs\":{bare?.StartMs ?? -1:F0},\"floorPeakMb\":{bare?.PeakMb ?? -1:F0},{memory.Json()}}}"
            )
        );
        // A logged error or a missing start measurement fails the run, though its figures are
        // already printed.
        return Log.ErrorCount > 0 || startMs == null || bare == null ? 1 : 0;
    }

    /// <summary>Prints the stages of the frames <paramref name="run"/> draws, the driver finishing after each.</summary>
    private static Action<Action> Stages(string scene) =>
        run =>
        {
            // The scene passes in its own frame loop as run, after its measured frames and
            // picture, so the clock's forced waits don't touch those figures.
            StageClock.Start();
            run();
            var parts = new List<string>();
            double sum = 0;
            foreach ((string stage, double ms) in StageClock.Stop())
            {
                parts.Add(Line($"{stage} {ms:F1}"));
                sum += ms;
            }
            Console.WriteLine(
                Line(
                    $"{scene} stages, ms a frame, each finished before the next: {string.Join(", ", parts)}; together {sum:F1}; processor time of the process {StageClock.CpuMsPerFrame:F1}"
                )
            );
        };

    /// <summary>
    /// Null without a folder, which tells the scene to take no picture; otherwise a name such as
    /// bench-floor.png.
    /// </summary>
    private static string? Picture(string? dir, string name) =>
        dir == null ? null : Path.Combine(dir, "bench-" + name + ".png");

    /// <summary>
    /// Taking a FormattableString leaves the numbers unformatted until here, so 4.5 keeps its point
    /// on a machine whose culture writes 4,5, which would break the JSON.
    /// </summary>
    private static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
