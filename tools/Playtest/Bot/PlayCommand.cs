/*
 * Turns the arguments of "play" into a PlayOptions record and runs PlayRun with it. Create builds
 * the command, and its action hands the parsed values to Run, which checks them, routes the log,
 * and plays the series. PlayRun calls back after each run, and the callback prints a progress line
 * to the error stream and the JSON result to standard output. The exit code is 2 when the check
 * refuses the options, 1 when a run failed or the series ended early, and 0 otherwise.
 */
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
        var runs = new Option<int>("--runs") { Description = "Runs one after another in this process", HelpName = "N" };
        runs.DefaultValueFactory = _ => 1;
        // An error added here keeps the action from running. With 0 let through, the loop in Play
        // would do nothing and the test n < runs would be 0 < 0, so the command would exit with 0
        // and print no result.
        runs.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() < 1)
                r.AddError("--runs must be 1 or more.");
        });
        var command = new Command("play", "Play one run with the bot, without a window")
        {
            mode,
            level,
            weapon,
            profile,
            seed,
            idle,
            noRevive,
            runs,
        };
        // The mode travels as its index in PlayOptions.Modes, so "hell" becomes 2; the parser has
        // already refused names outside that array, so IndexOf finds a match. Arguments go by
        // position, and a swap of two ints would still compile.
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
                ),
                r.GetValue(runs)
            )
        );
        return command;
    }

    private static int Run(PlayOptions options, int runs)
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
        bool failed = false;
        // Counts finished runs, stuck ones included: if the second of three gets stuck, n stays at
        // 2 and 2 < 3 marks the series as failed.
        int n = 0;
        var run = new PlayRun(options);
        // Started before Play, so the first run's time includes booting the game.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        run.Play(
            dataDir: null,
            runs,
            result =>
            {
                n++;
                // Road and StuckReason must be read inside the callback, because the next run
                // clears them.
                Console.Error.WriteLine(
                    "Played "
                        + (runs > 1 ? "run " + n + " of " + runs + ", " : "")
                        + options.ModeName
                        + " level "
                        + options.Level
                        + " in "
                        + clock.Elapsed.TotalSeconds.ToString("F1", CultureInfo.InvariantCulture)
                        + " s for "
                        + result.Frames
                        + " frames; levels "
                        + run.Road
                        + (result.Outcome == RunResult.Stuck ? "; stuck: " + run.StuckReason : "")
                );
                clock.Restart();
                // One line per run, so the last line is the last run's.
                Console.WriteLine(result.ToJson());
                // Accumulates, so a later good run can't hide an earlier failure.
                failed |= result.Failed;
            }
        );
        // A series cut short by a stuck run fails too.
        failed |= n < runs;
        return failed ? 1 : 0;
    }
}
