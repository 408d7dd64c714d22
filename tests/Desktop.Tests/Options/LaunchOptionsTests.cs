/*
 * Checks how LaunchOptions reads the command line, picks a default data folder and words its
 * refusals, and how ArenaViewer reports an unknown arena. Parse writes its results to static
 * properties, so tests read them back after the call, and a later successful Parse replaces them.
 */
namespace Harrowdeep.Desktop.Tests.Options;

// The options are process-wide: every test that parses lives in this one class, so none run side by side.
public class LaunchOptionsTests
{
    [Fact]
    public void Good_options_are_kept()
    {
        string dir = Path.Combine(Path.GetTempPath(), "harrowdeep options test");
        // The seed's value begins with a dash and must still be taken as a value, not as another
        // option.
        var outcome = LaunchOptions.Parse(
            ["--size", "1600x900", "--seed", "-42", "--data-dir", dir, "--debug"],
            TextWriter.Null,
            out string error
        );

        Assert.Equal(LaunchOptions.Outcome.Run, outcome);
        Assert.Equal("", error);
        Assert.Equal((1600, 900), (LaunchOptions.Width, LaunchOptions.Height));
        Assert.Equal(-42, LaunchOptions.Seed);
        Assert.Equal(Path.GetFullPath(dir), LaunchOptions.DataDir);
        Assert.True(LaunchOptions.Debug);

        // An empty command line must restore the defaults, so nothing from the parse before it
        // lingers.
        LaunchOptions.Parse([], TextWriter.Null, out _);
        Assert.Equal(
            (LaunchOptions.DefaultWidth, LaunchOptions.DefaultHeight),
            (LaunchOptions.Width, LaunchOptions.Height)
        );
        Assert.Null(LaunchOptions.Seed);
        Assert.False(LaunchOptions.Debug);
    }

    [Fact]
    public void The_default_data_folder_is_the_users_even_before_their_settings_folder_exists()
    {
        if (OperatingSystem.IsWindows())
            return;
        string home = Path.Combine(Path.GetTempPath(), "harrowdeep fresh home " + Environment.ProcessId);
        Directory.CreateDirectory(home);
        string? oldHome = Environment.GetEnvironmentVariable("HOME");
        string? oldConfig = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        try
        {
            // A fresh account: a home with no settings folder in it yet.
            Environment.SetEnvironmentVariable("HOME", home);
            // Null removes the variable, so a settings folder configured on the machine cannot
            // steer the result away from the temporary home.
            Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", null);
            string dir = LaunchOptions.DefaultDataDir();
            Assert.True(Path.IsPathRooted(dir), dir);
            Assert.StartsWith(home, dir, StringComparison.Ordinal);
        }
        finally
        {
            // Environment variables belong to the whole process, so the old values go back even
            // when an assertion fails.
            Environment.SetEnvironmentVariable("HOME", oldHome);
            Environment.SetEnvironmentVariable("XDG_CONFIG_HOME", oldConfig);
            Directory.Delete(home, true);
        }
        // With no base folder the data goes beside the program, which keeps the path rooted
        // instead of depending on the current folder.
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "Harrowdeep"), LaunchOptions.DataDirUnder(""));
    }

    /// <summary>
    /// The cases cover unknown names, missing values, and values that are malformed or out of
    /// range. After --data-dir, a word such as --debug or -h counts as a missing folder and not as
    /// a folder of that name.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--size", "12x")]
    [InlineData("--size", "100x100")]
    [InlineData("--size", "1280*720")]
    [InlineData("--seed", "abc")]
    [InlineData("--seed", "99999999999")]
    [InlineData("--size")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "  ")]
    [InlineData("--data-dir", "--debug")]
    [InlineData("--data-dir", "-h")]
    [InlineData("--version")]
    public void A_bad_option_is_told_in_one_plain_sentence(params string[] args)
    {
        // Sets a known size that is not the default, so the last assertion can tell an untouched
        // size from one that was reset.
        LaunchOptions.Parse(["--size", "800x600"], TextWriter.Null, out _);

        var outcome = LaunchOptions.Parse(args, TextWriter.Null, out string error);

        Assert.Equal(LaunchOptions.Outcome.Bad, outcome);
        Assert.DoesNotContain('\n', error);
        Assert.EndsWith(".", error);
        // The final full stop is trimmed first, so any full stop followed by a space would mean a
        // second sentence.
        Assert.DoesNotContain(". ", error.TrimEnd('.'));
        Assert.DoesNotContain("System.", error);
        Assert.True(char.IsUpper(error[0]), error);
        // A refused command line changes nothing.
        Assert.Equal((800, 600), (LaunchOptions.Width, LaunchOptions.Height));
    }

    /// <summary>
    /// Whole numbers beyond the range of an int, of either sign, are told apart from text that is
    /// no whole number at all.
    /// </summary>
    [Theory]
    [InlineData("99999999999", "is too large")]
    [InlineData("-99999999999", "is too large")]
    [InlineData("4e2", "is not a whole number")]
    public void A_seed_that_is_not_one_says_what_is_wrong_with_it(string seed, string says)
    {
        LaunchOptions.Parse(["--seed", seed], TextWriter.Null, out string error);
        Assert.Contains(says, error, StringComparison.Ordinal);
    }

    [Fact]
    public void Help_lists_the_options_and_runs_nothing()
    {
        var help = new StringWriter();

        var outcome = LaunchOptions.Parse(["--help"], help, out _);

        Assert.Equal(LaunchOptions.Outcome.HelpShown, outcome);
        foreach (string option in new[] { "--data-dir", "--seed", "--size", "--debug" })
            Assert.Contains(option, help.ToString());
        Assert.DoesNotContain("--smoke", help.ToString());
        // Parse refuses --version as a bad option, so the help must not offer it.
        Assert.DoesNotContain("--version", help.ToString());
    }

    /// <summary>
    /// Both limits are inclusive: 320 and 7680 pass as widths, while 319 and 7681 fail. The
    /// separator may be x or X, but signs and spaces are refused even where a number parser might
    /// accept them.
    /// </summary>
    [Theory]
    [InlineData("1280x720", true, 1280, 720)]
    [InlineData("320X240", true, 320, 240)]
    [InlineData("7680x4320", true, 7680, 4320)]
    [InlineData("319x240", false, 0, 0)]
    [InlineData("7681x4320", false, 0, 0)]
    [InlineData("x720", false, 0, 0)]
    [InlineData("+1280x720", false, 0, 0)]
    [InlineData("1280x 720", false, 0, 0)]
    public void Sizes(string text, bool ok, int w, int h)
    {
        Assert.Equal(ok, LaunchOptions.TryParseSize(text, out int width, out int height));
        if (ok)
            Assert.Equal((w, h), (width, height));
    }

    [Fact]
    public void An_arena_that_is_not_there_is_a_mistaken_option_not_a_fault()
    {
        var e = Assert.Throws<StartupException>(() => ArenaViewer.Open("Main_99@1,2"));
        // The mistake is reported as a StartupException with exit code 2, and the message quotes
        // only the arena name, without the part from the @ on.
        Assert.Equal(2, e.ExitCode);
        Assert.Contains("'Main_99'", e.Message, StringComparison.Ordinal);
    }
}
