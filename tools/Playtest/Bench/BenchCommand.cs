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
        var command = new Command("bench", "Measure the game's frame, rules, hitches, start and memory")
        {
            frames,
            size,
            picture,
            allocations,
        };
        command.SetAction(r =>
            Run(r.GetValue(frames), r.GetValue(size) ?? "1280x720", r.GetValue(picture), r.GetValue(allocations))
        );
        return command;
    }

    private static int Run(int frames, string sizeText, string? pictures, bool allocations)
    {
        if (!LaunchOptions.TryParseSize(sizeText, out int w, out int h) || frames < 10)
        {
            Console.Error.WriteLine("Give a size such as 1280x720 and at least ten frames.");
            return 2;
        }
        Process? xvfb = Program.EnsureDisplay(w, h);
        try
        {
            return Measure(frames, w, h, pictures == null ? null : Path.GetFullPath(pictures), allocations);
        }
        finally
        {
            if (xvfb is { HasExited: false })
                xvfb.Kill();
        }
    }

    private static int Measure(int frames, int w, int h, string? pictures, bool allocations)
    {
        // A fresh process first, while nothing else of the bench runs.
        double? startMs = StartTimer.Measure(w, h);
        Log.Sink = (level, message, e) =>
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine(level + ": " + message + (e == null ? "" : ": " + e));
        };
        Rand.Seed(1);
        using DesktopApp app = DesktopApp.Open(w, h, resizable: false);
        app.FixedStep = HeadlessGame.FrameSeconds;

        EnemyTemplates.RegisterAll();
        FrameSamples floor = FloorScene.Measure(app, HeavyScene.Horde, Warmup, frames, Picture(pictures, "floor"));
        Console.WriteLine(Line($"floor: median {floor.Median:F1} ms, 99th percentile {floor.P99:F1} ms"));

        HeavyScene? scene = HeavyScene.Start(app);
        if (scene == null)
            return 1;
        using AllocationTally? tally = allocations ? new AllocationTally() : null;
        (FrameSamples whole, FrameSamples steps, double bytes) = scene.Measure(
            Warmup,
            frames,
            Picture(pictures, "game"),
            tally
        );
        foreach ((string type, long sampled) in tally?.Top(15) ?? [])
            Console.WriteLine(Line($"allocated: {sampled / (double)frames:F0} bytes a frame of {type}"));
        Console.WriteLine(
            Line(
                $"game: median {whole.Median:F1} ms, 99th percentile {whole.P99:F1} ms, longest {whole.Max:F1} ms; rules median {steps.Median:F2} ms, 99th percentile {steps.P99:F2} ms; {app.Renderer.DrawCalls} draws, {EnemyManager.enemieslist.Count} enemies, {ParticleSystem.Live.Count} particle systems; {bytes:F0} bytes and {scene.TexturesPerFrame:F1} textures made a frame"
            )
        );
        (string Name, FrameCost Cost) worst = ("none", default);
        foreach ((string name, FrameCost cost) in scene.Hitches())
        {
            Console.WriteLine(Line($"{name}: longest frame {cost}"));
            if (cost.Ms > worst.Cost.Ms)
                worst = (name, cost);
        }
        Console.WriteLine(Line($"worst first-time event: {worst.Name}, {worst.Cost}"));
        // Read before the rules run with the big horde, which play never holds.
        double peakMb = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
        Console.WriteLine(Line($"memory: {Holders()}"));
        (double small, double big) = scene.Growth(90);
        Console.WriteLine(
            Line($"rules alone: {HeavyScene.Horde} enemies {small:F2} ms, {HeavyScene.BigHorde} enemies {big:F2} ms")
        );
        Console.WriteLine(
            Line(
                $"{{\"frameMs\":{whole.Median:F1},\"floorMs\":{floor.Median:F1},\"floorP99Ms\":{floor.P99:F1},\"frameP99Ms\":{whole.P99:F1},\"logicP99Ms\":{steps.P99:F2},\"logicGrowth\":{big / Math.Max(small, 1e-3):F2},\"bytesPerFrame\":{bytes:F0},\"worstHitchMs\":{worst.Cost.Ms:F1},\"worstHitch\":\"{worst.Name}\",\"startMs\":{startMs ?? -1:F0},\"peakMb\":{peakMb:F0}}}"
            )
        );
        return Log.ErrorCount > 0 || startMs == null ? 1 : 0;
    }

    /// <summary>The biggest holders of managed memory: the made sounds, the baked animations, the heap.</summary>
    private static string Holders()
    {
        long sound = 0;
        foreach (string path in AudioClips.Paths)
            if (AudioClips.Get(path) is { IsMade: true } clip)
                sound += clip.Samples.Length * sizeof(short);
        var baked = new HashSet<BakedAnimation>();
        foreach (BakedBatch b in BakedMeshRenderer.Live)
            baked.Add(b.Baked);
        long bakedBytes = 0;
        foreach (BakedAnimation b in baked)
            bakedBytes += (b.Positions.Length + b.Normals.Length) * 2L;
        const double Mb = 1024.0 * 1024.0;
        return FormattableString.Invariant(
            $"heap {GC.GetTotalMemory(true) / Mb:F0} MB, sounds {sound / Mb:F0} MB, baked animations in play {bakedBytes / Mb:F0} MB ({baked.Count})"
        );
    }

    private static string? Picture(string? dir, string name) =>
        dir == null ? null : Path.Combine(dir, "bench-" + name + ".png");

    private static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
