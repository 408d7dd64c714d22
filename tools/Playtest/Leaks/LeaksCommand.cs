using System.CommandLine;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Harrowdeep.Engine;

namespace Harrowdeep.Playtest;

/// <summary>
/// The "leaks" command: the bot plays many runs in one game and the counts of what the game holds are
/// taken at each run's result panel. After the first runs have raised the pools to their high-water
/// marks, nothing may keep growing; the last line is JSON with the counts and the verdict.
/// </summary>
internal static class LeaksCommand
{
    /// <summary>Frames in the lobby before the count, for its page slide and popups to settle.</summary>
    private const int SettleFrames = 20;

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "Runs one after another in one game", HelpName = "N" };
        runs.DefaultValueFactory = _ => 30;
        runs.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() < 4)
                r.AddError("--runs must be 4 or more: the first runs warm the pools up.");
        });
        var mode = new Option<string>("--mode") { Description = "Difficulty", HelpName = "normal|hard|hell" };
        mode.AcceptOnlyFromAmong(PlayOptions.Modes);
        mode.DefaultValueFactory = _ => "normal";
        var idle = new Option<bool>("--idle") { Description = "The bot never moves, so runs end sooner" };
        var seed = new Option<int>("--seed") { Description = "Seed of the random numbers", HelpName = "N" };
        seed.DefaultValueFactory = _ => 1;
        var command = new Command("leaks", "Play many runs in one game and check that nothing piles up")
        {
            runs,
            mode,
            idle,
            seed,
        };
        command.SetAction(r =>
            Run(
                r.GetValue(runs),
                new PlayOptions(
                    Array.IndexOf(PlayOptions.Modes, r.GetValue(mode)),
                    1,
                    1,
                    "mid",
                    r.GetValue(seed),
                    r.GetValue(idle),
                    NoRevive: true
                )
            )
        );
        return command;
    }

    private static int Run(int runs, PlayOptions options)
    {
        Log.Sink = static (level, message, e) =>
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine(level + ": " + message + (e == null ? "" : ": " + e.Message));
        };
        var samples = new List<long[]>();
        int errors = 0;
        bool stuck = false;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var play = new PlayRun(options);
        // Counted in the lobby a little after each run, when the level is gone and its objects are parked.
        int inLobby = 0;
        bool ranSinceCount = false;
        play.AfterFrame = () =>
        {
            bool inRun = Harrowdeep.Game.PlayerCtrl.playcontarl != null;
            inLobby = inRun ? 0 : inLobby + 1;
            ranSinceCount |= inRun;
            if (ranSinceCount && inLobby == SettleFrames)
            {
                ranSinceCount = false;
                Sample();
            }
        };
        play.Play(
            dataDir: null,
            runs + 1,
            result =>
            {
                errors += result.Errors;
                stuck |= result.Outcome == RunResult.Stuck;
            }
        );

        void Sample()
        {
            {
                long[] counts = LeakCounts.Take();
                samples.Add(counts);
                var line = new StringBuilder("After run " + samples.Count + ":");
                for (int i = 0; i < counts.Length; i++)
                    line.Append(' ').Append(LeakCounts.Names[i]).Append(' ').Append(counts[i]);
                line.Append(", in ").Append(clock.Elapsed.TotalSeconds.ToString("F0", CultureInfo.InvariantCulture));
                Console.Error.WriteLine(line.Append(" s"));
            }
        }
        var verdict = new LeakVerdict(samples);
        foreach (string growth in verdict.Growths)
            Console.Error.WriteLine("Grew: " + growth);
        Console.WriteLine(verdict.ToJson(errors, stuck || samples.Count < runs));
        return verdict.Growths.Count > 0 || errors > 0 || stuck || samples.Count < runs ? 1 : 0;
    }
}
