using System.CommandLine;
using System.CommandLine.Help;

namespace Harrowdeep.Desktop;

/// <summary>The program's command-line options, read once at start and kept for the whole process.</summary>
internal static class LaunchOptions
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    /// <summary>The folder for the log and the saved preferences.</summary>
    public static string DataDir { get; private set; } = DefaultDataDir();

    /// <summary>The seed given with --seed, or null for one from the clock.</summary>
    public static int? Seed { get; private set; }

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    /// <summary>Debug tools on: the game reads this.</summary>
    public static bool Debug { get; private set; }

    /// <summary>When set, open this level scene alone with a stand-in trooper, to look at an arena.</summary>
    public static string? ViewArena { get; private set; }

    /// <summary>When set, run a few seconds, write a screenshot here and quit (for CI).</summary>
    public static string? SmokePath { get; private set; }

    /// <summary>When set, print one line as soon as the lobby can be used, then quit (to time the start).</summary>
    public static bool ReadyProbe { get; private set; }

    /// <summary>
    /// The user's settings folder, also before it exists: asked plainly, the runtime answers "" for a settings
    /// folder not made yet (a fresh account), and the save would land in whatever folder the game was started
    /// from.
    /// </summary>
    public static string DefaultDataDir() =>
        DataDirUnder(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            )
        );

    /// <summary>The game's folder under a settings folder; beside the program when there is none at all.</summary>
    internal static string DataDirUnder(string settings) =>
        Path.Combine(settings.Length > 0 ? settings : AppContext.BaseDirectory, "Harrowdeep");

    /// <summary>The outcome of reading the command line.</summary>
    public enum Outcome
    {
        Run,
        HelpShown,
        Bad,
    }

    /// <summary>
    /// Reads the options. A mistake gives one sentence in <paramref name="error"/>; --help writes the help
    /// text to <paramref name="output"/>.
    /// </summary>
    public static Outcome Parse(IReadOnlyList<string> args, TextWriter output, out string error)
    {
        error = "";
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Folder for the log and saved preferences",
            HelpName = "DIR",
        };
        // Read as text so that a bad number gets a plain sentence, not the parser's type names.
        var seed = new Option<string>("--seed") { Description = "Seed of the random numbers", HelpName = "N" };
        var size = new Option<string>("--size") { Description = "Window size, such as 1280x720", HelpName = "WxH" };
        var debug = new Option<bool>("--debug") { Description = "Turn on the debug tools" };
        var smoke = new Option<string>("--smoke") { Hidden = true };
        var viewArena = new Option<string>("--view-arena") { Hidden = true };
        var readyProbe = new Option<bool>("--ready-probe") { Hidden = true };
        var root = new RootCommand("Harrowdeep: a horde shooter.")
        {
            dataDir,
            seed,
            size,
            debug,
            smoke,
            viewArena,
            readyProbe,
        };
        // The help would offer a version that the game does not keep.
        root.Options.Remove(root.Options.OfType<VersionOption>().Single());

        ParseResult result = root.Parse(args);
        if (result.Action is HelpAction)
        {
            result.Invoke(new InvocationConfiguration { Output = output });
            return Outcome.HelpShown;
        }
        if (result.Errors.Count > 0)
        {
            error = Sentence(result.Errors[0].Message);
            return Outcome.Bad;
        }
        string? seedText = result.GetValue(seed);
        int? seedValue = null;
        if (seedText != null)
        {
            if (!int.TryParse(seedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int n))
            {
                bool whole = BigInteger.TryParse(
                    seedText,
                    NumberStyles.AllowLeadingSign,
                    CultureInfo.InvariantCulture,
                    out _
                );
                error = whole
                    ? "The seed '" + seedText + "' is too large: give one from -2147483648 to 2147483647."
                    : "The seed '" + seedText + "' is not a whole number, such as 42.";
                return Outcome.Bad;
            }
            seedValue = n;
        }
        (int w, int h) = (DefaultWidth, DefaultHeight);
        string? sizeText = result.GetValue(size);
        if (sizeText != null && !TryParseSize(sizeText, out w, out h))
        {
            error = "The size '" + sizeText + "' is not of the form WxH with 320x240 to 7680x4320, such as 1280x720.";
            return Outcome.Bad;
        }
        string? dirText = result.GetValue(dataDir);
        string? fullDir = dirText == null ? DefaultDataDir() : FullFolder(dirText, root, out error);
        if (fullDir == null)
            return Outcome.Bad;
        DataDir = fullDir;
        Seed = seedValue;
        Width = w;
        Height = h;
        Debug = result.GetValue(debug);
        SmokePath = result.GetValue(smoke);
        ViewArena = result.GetValue(viewArena);
        ReadyProbe = result.GetValue(readyProbe);
        return Outcome.Run;
    }

    /// <summary>The full path of a folder given on the command line, or null with the sentence that says why not.</summary>
    private static string? FullFolder(string text, RootCommand root, out string error)
    {
        error = "";
        if (text.Trim().Length == 0)
        {
            error = "The option --data-dir needs a folder, such as --data-dir saves.";
            return null;
        }
        // The parser takes whatever follows as the folder: "--data-dir --debug" would make a folder "--debug".
        foreach (Option option in root.Options)
            if (option.Name == text || option.Aliases.Contains(text))
            {
                error = "The option --data-dir needs a folder before " + text + ", such as --data-dir saves.";
                return null;
            }
        try
        {
            return Path.GetFullPath(text);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            error = "The data folder '" + text + "' is not a path that this system can use.";
            return null;
        }
    }

    /// <summary>Reads "1280x720"; false for anything else or a size outside 320x240 to 7680x4320.</summary>
    public static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        int x = text.IndexOfAny(['x', 'X']);
        if (x <= 0)
            return false;
        if (
            !int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            || !int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)
        )
            return false;
        return width is >= 320 and <= 7680 && height is >= 240 and <= 4320;
    }

    /// <summary>The parser's message as one sentence that points at the help.</summary>
    private static string Sentence(string message)
    {
        string s = message.Trim().TrimEnd('.');
        return s + " (try --help).";
    }
}
