using System.CommandLine;
using System.Globalization;
using System.Numerics;
using Harrowdeep.Engine;

namespace Harrowdeep.Playtest;

/// <summary>The "play" command: one bot run without a window, as fast as it goes, closed by one JSON line.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var mode = new Option<string>("--mode") { Description = "Difficulty", HelpName = "normal|hard|hell" };
        mode.AcceptOnlyFromAmong(PlayOptions.Modes);
        mode.DefaultValueFactory = _ => "normal";
        var level = new Option<int>("--level") { Description = "Level within the mode, from 1", HelpName = "N" };
        level.DefaultValueFactory = _ => 1;
        var weapon = new Option<int>("--weapon") { Description = "Weapon carried into the run", HelpName = "N" };
        weapon.DefaultValueFactory = _ => 1;
        var profile = new Option<string>("--profile") { Description = "Saved profile", HelpName = "fresh|mid|max" };
        profile.AcceptOnlyFromAmong(PlayOptions.Profiles);
        profile.DefaultValueFactory = _ => "fresh";
        var seed = new Option<int>("--seed") { Description = "Seed of the random numbers", HelpName = "N" };
        seed.DefaultValueFactory = _ => 1;
        var idle = new Option<bool>("--idle") { Description = "Never move" };
        var noRevive = new Option<bool>("--no-revive") { Description = "Decline every revival" };
        var command = new Command("play", "Play one run with the bot, without a window")
        {
            mode,
            level,
            weapon,
            profile,
            seed,
            idle,
            noRevive,
        };
        command.SetAction(r =>
            Run(
                new PlayOptions(
                    Array.IndexOf(PlayOptions.Modes, r.GetValue(mode)),
                    r.GetValue(level),
                    r.GetValue(weapon),
                    r.GetValue(profile)!,
                    r.GetValue(seed),
                    r.GetValue(idle),
                    r.GetValue(noRevive)
                )
            )
        );
        return command;
    }

    private static int Run(PlayOptions options)
    {
        if (ProfileSetup.Check(options) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }
        // Warnings and errors go to the error stream, so that the last line of the output is the result.
        Log.Sink = static (level, message, e) =>
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine(
                    level + ": " + message + (e == null ? "" : ": " + e.GetType().Name + ": " + e.Message)
                );
        };
        var run = new PlayRun(options);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        RunResult result = run.Play(dataDir: null);
        Console.Error.WriteLine(
            "Played "
                + options.ModeName
                + " level "
                + options.Level
                + " in "
                + clock.Elapsed.TotalSeconds.ToString("F1", CultureInfo.InvariantCulture)
                + " s for "
                + result.Frames
                + " frames"
                + (result.Outcome == RunResult.Stuck ? "; stuck: " + run.StuckReason : "")
        );
        Console.WriteLine(result.ToJson());
        return result.Failed ? 1 : 0;
    }
}
