/*
 * Parses the playtest command line and runs the chosen command; shots is carried out here, while
 * the other commands come from their own Create methods. Shots checks the text of its options,
 * makes sure there is a display, then calls TakeShots, which opens one app window and lends it,
 * with a local Shot function, to the picture classes. The display must be settled before the
 * window opens, and a virtual screen started for the run is killed after it. The exit code is 2
 * for bad options, 1 for counted failures and 0 otherwise.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Harrowdeep.Desktop;
using Harrowdeep.Engine;

namespace Harrowdeep.Playtest;

/// <summary>The playtest tool's commands; "shots" writes pictures drawn by the real renderer.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var dir = new Argument<string>("DIR") { Description = "Folder for the PNG files" };
        var lang = new Option<int>("--lang") { Description = "Language: 0 English, 1 Chinese", HelpName = "0|1" };
        // Left out, the option reads as 0, so English is the default.
        lang.AcceptOnlyFromAmong("0", "1");
        var size = new Option<string>("--size") { Description = "Window size, such as 1280x720", HelpName = "WxH" };
        var only = new Option<string>("--only")
        {
            Description = "Take only these groups, comma-separated: enemies, panels, arenas, actions, endboss, sprites",
            HelpName = "GROUPS",
        };
        var panel = new Option<string>("--panel")
        {
            Description = "With the panels group, picture only the panels whose names start with this",
            HelpName = "NAME",
        };
        var action = new Option<string>("--action")
        {
            Description =
                "With the actions group, take only the pictures whose names start with one of these, comma-separated",
            HelpName = "NAMES",
        };
        var shapes = new Option<bool>("--debug-shapes")
        {
            Description = "Draw the outlines of the areas that actions hit over the action pictures",
        };
        var resize = new Option<string>("--resize")
        {
            Description =
                "After the pictures at the start size, resize the window to each of these in turn, comma-separated, "
                + "and picture the panels, the lobby pages and a fight's panels again (names end in -WxH)",
            HelpName = "WxH,...",
        };
        var shots = new Command("shots", "Write screenshots of the running program")
        {
            dir,
            lang,
            size,
            resize,
            only,
            panel,
            action,
            shapes,
        };
        // The number Shots returns becomes the exit code through Invoke. A missing --size is
        // filled in here, a missing --resize stays null and means no further sizes, and a null
        // from ShotGroups.Parse is left for Shots to report.
        shots.SetAction(r =>
            Shots(
                r.GetValue(dir)!,
                r.GetValue(lang),
                r.GetValue(size) ?? "1280x720",
                r.GetValue(resize),
                ShotGroups.Parse(r.GetValue(only), r.GetValue(panel), r.GetValue(action), r.GetValue(shapes))
            )
        );
        var root = new RootCommand("Harrowdeep playtest tool") { shots };
        root.Subcommands.Add(BenchCommand.Create());
        root.Subcommands.Add(SoundsCommand.Create());
        root.Subcommands.Add(PlayCommand.Create());
        root.Subcommands.Add(MonkeyCommand.Create());
        root.Subcommands.Add(LeaksCommand.Create());
        root.Subcommands.Add(BareWindow.Create());
        ParseResult parsed = root.Parse(args);
        // Returning before Invoke keeps a command from running on arguments that did not parse;
        // the first error alone is printed.
        if (parsed.Errors.Count > 0)
        {
            Console.Error.WriteLine(parsed.Errors[0].Message + " Try --help.");
            return 2;
        }
        return parsed.Invoke();
    }

    private static int Shots(string dir, int language, string sizeText, string? resizeText, ShotGroups? groups)
    {
        if (groups == null)
        {
            Console.Error.WriteLine(
                "--only takes enemies, panels, arenas, actions, endboss or sprites, comma-separated."
            );
            return 2;
        }
        if (!LaunchOptions.TryParseSize(sizeText, out int w, out int h))
        {
            Console.Error.WriteLine("The size '" + sizeText + "' is not of the form WxH, such as 1280x720.");
            return 2;
        }
        var resizes = new List<(int W, int H)>();
        // Each size is checked before a display or window is opened, so a typing mistake costs no
        // pictures. Null gives no parts, and empty parts are dropped, so "800x600," yields one
        // size.
        foreach (string part in (resizeText ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!LaunchOptions.TryParseSize(part.Trim(), out int rw, out int rh))
            {
                Console.Error.WriteLine("The size '" + part.Trim() + "' is not of the form WxH, such as 1280x720.");
                return 2;
            }
            resizes.Add((rw, rh));
        }
        // Width and height are maximised separately, so the screen holds every window: a start of
        // 1280x720 with 800x1000 and 1600x600 needs 1600x1000. The count is tested first because
        // Max throws on an empty list.
        int screenW = resizes.Count == 0 ? w : Math.Max(w, resizes.Max(s => s.W));
        int screenH = resizes.Count == 0 ? h : Math.Max(h, resizes.Max(s => s.H));
        Process? xvfb = EnsureDisplay(screenW, screenH);
        try
        {
            return TakeShots(Path.GetFullPath(dir), language, w, h, resizes, groups);
        }
        finally
        {
            // Runs even when a picture throws. Null means no server was started here, so a display
            // that was already there is left alone.
            if (xvfb is { HasExited: false })
                xvfb.Kill();
        }
    }

    private static int TakeShots(
        string dir,
        int language,
        int w,
        int h,
        List<(int W, int H)> resizes,
        ShotGroups groups
    )
    {
        Directory.CreateDirectory(dir);
        // Info messages are dropped and the rest go to standard error. The sink only prints;
        // Log.ErrorCount decides at the end whether errors fail the run.
        Log.Sink = (level, message, e) =>
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine(level + ": " + message + (e == null ? "" : ": " + e));
        };
        // Seeded before the app opens, so that start-up draws from the same sequence on each run.
        Rand.Seed(1);
        using DesktopApp app = DesktopApp.Open(w, h, resizable: false);
        int failures = 0;

        void Shot(string name)
        {
            string path = Path.Combine(dir, name + ".png");
            // The request is met by the next frame, so the Frame call has to follow, and
            // LastShotUniform is read only after it. Each picture therefore moves the app on by
            // one frame.
            app.ScreenshotNextFrame(path);
            app.Frame(() => { });
            Console.WriteLine(path + "  (" + app.Describe() + ")");
            if (app.LastShotUniform)
            {
                Console.Error.WriteLine(name + ": the picture is one flat colour");
                failures++;
            }
        }

        // The fights pictured are not the installation's first: no help sheet holds them (it has its own picture).
        Preferences.SetInt(Game.LevelScene.FirstLoadKey, 1);
        if (groups.Enemies)
            EnemyShots.Take(app, Shot);
        if (groups.Panels || groups.Arenas)
            GameShots.Take(app, Shot, groups, language, resizes);
        if (groups.Actions)
            ActionShots.Take(app, Shot, groups.ActionPrefix, groups.DebugShapes);
        // Also part of the enemies group, but played in a real level: it boots the game itself if
        // no earlier group has.
        if (groups.Enemies)
            AbilityShots.Take(app, Shot, groups.DebugShapes);
        if (groups.EndBoss)
            EndBossShots.Take(app, Shot);
        if (groups.Sprites)
            Sprites(dir);
        // Logged errors add one failure however many there are, as only zero or not matters below.
        if (Log.ErrorCount > 0)
            failures++;
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The sprite sheets, from every sprite the content registers (the game's start-up registers the same).</summary>
    private static void Sprites(string dir)
    {
        Content.Boot.RegisterContent();
        foreach (string path in SpriteSheets.Write(dir))
            Console.WriteLine(path);
    }

    /// <summary>Starts a virtual screen when there is no display, and points this process at it.</summary>
    internal static Process? EnsureDisplay(int w, int h)
    {
        // Null here tells the caller there is no server to kill.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        // A display no other server holds: a taken number makes the new server quit, and the game would then
        // draw on the other one's screen.
        for (int tries = 0; tries < 100; tries++)
        {
            // Numbers run from 150 to 249. Process 12345 starts at 195, goes up to 249 and wraps
            // to 150, so 100 tries visit each number once.
            int n = 150 + (Environment.ProcessId + tries) % 100;
            if (Taken(n))
                continue;
            string display = ":" + n.ToString(CultureInfo.InvariantCulture);
            var xvfb = Process.Start(
                new ProcessStartInfo(
                    "Xvfb",
                    display + " -screen 0 " + Math.Max(w, 1280) + "x" + Math.Max(h, 720) + "x24"
                )
                {
                    RedirectStandardError = true,
                    RedirectStandardOutput = true,
                }
            );
            // Time for the server to come up, or to quit if another took the number after the
            // check; without the wait, HasExited would be read too early.
            Thread.Sleep(800);
            if (xvfb == null || xvfb.HasExited)
                continue;
            // Set only once the server has outlived the wait, so a failed try leaves DISPLAY as it
            // was.
            NativeEnvironment.Set("DISPLAY", display);
            return xvfb;
        }
        return null;
    }

    /// <summary>
    /// Whether a live server holds the display. A server that was killed leaves its lock and socket behind,
    /// and a new one takes them over; counted as taken, a few hundred killed runs left no number free.
    /// </summary>
    internal static bool Taken(int n, string root = "/tmp")
    {
        string number = n.ToString(CultureInfo.InvariantCulture);
        string lockFile = Path.Combine(root, ".X" + number + "-lock");
        // With no lock file, the socket alone decides.
        if (!File.Exists(lockFile))
            return File.Exists(Path.Combine(root, ".X11-unix", "X" + number));
        try
        {
            string text = File.ReadAllText(lockFile).Trim();
            // A lock holding "  4321" counts as taken only while /proc/4321 exists; text that is
            // no number counts as taken.
            return !int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int pid)
                || Directory.Exists("/proc/" + pid.ToString(CultureInfo.InvariantCulture));
        }
        catch (IOException)
        {
            // A lock that cannot be read counts as taken: skipping a free number costs only
            // another try.
            return true;
        }
    }
}
