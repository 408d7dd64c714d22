using System.CommandLine;
using System.Globalization;
using Harrowdeep.Content;

namespace Harrowdeep.Playtest;

/// <summary>
/// The "monkey" command: minutes of game time without a window, the bot's play broken up by random clicks,
/// drags, keys, focus losses, resizes, days passing and restarts of the game on its own save. It fails on a
/// logged error, a number that is not one, a wrapped currency, a screen with no way on, a stuck key or a
/// save that does not load back equal; its last line is JSON with the errors and the panels seen.
/// </summary>
internal static class MonkeyCommand
{
    /// <summary>A life lasts this many game-minutes at the least and at the most before the game restarts.</summary>
    private const int LifeMin = 2,
        LifeMax = 8;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Seed of the monkey and the game", HelpName = "N" };
        seed.DefaultValueFactory = _ => 1;
        var minutes = new Option<int>("--minutes") { Description = "Game-minutes to play", HelpName = "M" };
        minutes.DefaultValueFactory = _ => 5;
        minutes.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() < 1)
                r.AddError("--minutes must be 1 or more.");
        });
        var profile = new Option<string>("--profile")
        {
            Description = "Profile of the first start; by default fresh, mid or max by the seed",
            HelpName = "fresh|mid|max",
        };
        profile.AcceptOnlyFromAmong(PlayOptions.Profiles);
        var command = new Command("monkey", "Play and poke the game at random for a while, without a window")
        {
            seed,
            minutes,
            profile,
        };
        command.SetAction(r =>
            Run(
                r.GetValue(seed),
                r.GetValue(minutes),
                r.GetValue(profile) ?? PlayOptions.Profiles[(int)((uint)r.GetValue(seed) % 3)]
            )
        );
        return command;
    }

    private static int Run(int seed, int minutes, string profile)
    {
        string dir = Directory.CreateTempSubdirectory("harrowdeep-monkey-").FullName;
        var rng = new Random(seed);
        int total = minutes * 60 * 30;
        int played = 0;
        int errors = 0;
        int runs = 0;
        int actions = 0;
        var faults = new List<string>();
        var panels = new SortedSet<string>(StringComparer.Ordinal);
        Dictionary<string, string>? saved = null;
        DateTimeOffset date = HeadlessGame.DefaultDate;
        int life = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            while (played < total)
            {
                int frames = Math.Min(total - played, rng.Next(LifeMin * 1800, LifeMax * 1800));
                // The last stretch would be too short to reach the lobby: play it within this life.
                if (total - played - frames < 1800)
                    frames = total - played;
                var orders = new LifeOrders
                {
                    Seed = seed,
                    Life = life,
                    DataDir = dir,
                    Frames = frames,
                    Profile = life == 0 ? profile : null,
                    // Every level of every mode is open to the maxed-out player; the others play the first.
                    Mode = profile == "max" ? rng.Next(PlayOptions.Modes.Length) : 0,
                    Date = date,
                    Saved = saved,
                };
                LifeReport report = LifeJson.ReadReport(
                    FreshCopy.Call(typeof(MonkeyLife), nameof(MonkeyLife.Live), LifeJson.Write(orders))
                );
                played += report.Frames;
                errors += report.Errors;
                runs += report.Runs;
                actions += report.Actions;
                panels.UnionWith(report.Panels);
                foreach (string f in report.Faults)
                {
                    string line = "life " + life + ": " + f;
                    faults.Add(line);
                    Console.Error.WriteLine(line);
                }
                Console.Error.WriteLine(
                    "Life "
                        + life
                        + ": "
                        + (report.Frames / 1800.0).ToString("F1", CultureInfo.InvariantCulture)
                        + " game-minutes, "
                        + report.Runs
                        + " runs finished, "
                        + report.Actions
                        + " monkey actions, "
                        + report.Faults.Count
                        + " faults, in "
                        + clock.Elapsed.TotalSeconds.ToString("F0", CultureInfo.InvariantCulture)
                        + " s"
                );
                saved = report.Saved;
                date = report.Date;
                life++;
            }
        }
        finally
        {
            try
            {
                Directory.Delete(dir, true);
            }
            catch (IOException) { }
        }
        Console.WriteLine(Json(seed, minutes, profile, life, runs, actions, errors, faults, panels));
        return errors > 0 || faults.Count > 0 ? 1 : 0;
    }

    private static string Json(
        int seed,
        int minutes,
        string profile,
        int lives,
        int runs,
        int actions,
        int errors,
        List<string> faults,
        SortedSet<string> panels
    ) =>
        JsonLine.Object(json =>
        {
            json.WriteNumber("seed", seed);
            json.WriteNumber("minutes", minutes);
            json.WriteString("profile", profile);
            json.WriteNumber("lives", lives);
            json.WriteNumber("runs", runs);
            json.WriteNumber("actions", actions);
            json.WriteNumber("errors", errors);
            JsonLine.Strings(json, "faults", faults);
            JsonLine.Strings(json, "panelsSeen", panels);
        });
}
