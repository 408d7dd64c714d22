/*
 * Starts harrowdeep.dll through the dotnet host as a child process and judges it by its exit code
 * and printed text. The table pairs a builder, which lays out a temporary folder and returns the
 * arguments, with the code and a phrase to expect. One test walks that table; the other holds the
 * folder's lock in this process while the child starts, then releases it and starts the child
 * again. Both go through Run, which takes the display away so that a good start stops at a known
 * point.
 */
using System.Diagnostics;

namespace Harrowdeep.Desktop.Tests.Options;

/// <summary>
/// The real program, started on bad command lines and spoilt data folders without a display: each must end in
/// one plain sentence and its own exit code, and a sound folder gets as far as looking for the display (3).
/// </summary>
public class ProgramExitTests
{
    /// <summary>
    /// Says is a fragment matched by ordinal comparison, so a change of wording or letter case in
    /// the program's message fails its case.
    /// </summary>
    private sealed record Case(string Name, Func<string, string[]> Prepare, int Exit, string Says);

    private static readonly Case[] Cases =
    [
        new("a sound folder", d => ["--data-dir", Path.Combine(d, "data")], 3, "No display"),
        new(
            "the folder is a file",
            d => ["--data-dir", Touch(Path.Combine(d, "data"))],
            5,
            "it is a file, not a folder"
        ),
        new(
            "the folder is under a file",
            d => ["--data-dir", Path.Combine(Touch(Path.Combine(d, "file")), "data")],
            5,
            "file is a file, not a folder"
        ),
        new(
            "the folder is a link to nothing",
            d => ["--data-dir", Link(d, "data", "/nowhere/at/all")],
            5,
            "a link to nothing"
        ),
        new(
            "the lock is a folder",
            d => ["--data-dir", Inside(d, "harrowdeep.lock")],
            5,
            "harrowdeep.lock is a folder"
        ),
        new("the log is a folder", d => ["--data-dir", Inside(d, "harrowdeep.log")], 5, "harrowdeep.log is a folder"),
        new(
            "the save cannot be read",
            d =>
            {
                // Reading this memory file from its start fails for every user, root included.
                Directory.CreateDirectory(Path.Combine(d, "data"));
                // The link can only be made once its parent folder exists, hence the order here.
                Link(Path.Combine(d, "data"), "preferences.json", "/proc/self/mem");
                return ["--data-dir", Path.Combine(d, "data")];
            },
            5,
            "preferences.json cannot be read"
        ),
        new("an empty folder name", _ => ["--data-dir", ""], 2, "needs a folder"),
        new("an option for a folder name", _ => ["--data-dir", "--debug"], 2, "needs a folder before --debug"),
        new("a version the game does not keep", _ => ["--version"], 2, "'--version'"),
    ];

    [Fact]
    public void Every_bad_start_ends_in_one_sentence_and_its_exit_code()
    {
        // Off Linux the test returns at once and counts as passed.
        if (!OperatingSystem.IsLinux())
            return;
        foreach (Case c in Cases)
        {
            string dir = Directory.CreateTempSubdirectory("hd-exit-").FullName;
            try
            {
                (int exit, string output) = Run(c.Prepare(dir));
                // One fact covers the whole table and the first failure ends the loop, so the
                // message has to name the case.
                Assert.True(exit == c.Exit, c.Name + ": exit " + exit + ", said: " + output);
                Assert.True(output.Contains(c.Says, StringComparison.Ordinal), c.Name + ": said: " + output);
                // Run has already trimmed the ends, so only a line break inside the text, or
                // between standard output and standard error, makes a second part.
                Assert.True(output.Split('\n').Length == 1, c.Name + ": more than one line: " + output);
                Assert.EndsWith(".", output);
            }
            finally
            {
                // Deleting recursively removes the links themselves and leaves their targets
                // alone.
                Directory.Delete(dir, true);
            }
        }
    }

    [Fact]
    public void A_folder_held_by_another_copy_turns_the_second_away()
    {
        if (!OperatingSystem.IsLinux())
            return;
        string dir = Directory.CreateTempSubdirectory("hd-exit-").FullName;
        try
        {
            // The lock lasts until this block ends: a start inside it gives 7, the one after it
            // gives 3.
            using (DataFolderLock? held = DataFolderLock.TryTake(dir))
            {
                Assert.NotNull(held);
                (int exit, string output) = Run(["--data-dir", dir]);
                Assert.Equal(7, exit);
                Assert.Contains("already running", output, StringComparison.Ordinal);
            }
            Assert.Equal(3, Run(["--data-dir", dir]).Exit);
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    /// <summary>
    /// Returns the path so that calls nest: a file at d/file becomes the parent of d/file/data.
    /// </summary>
    private static string Touch(string path)
    {
        File.WriteAllText(path, "");
        return path;
    }

    private static string Link(string dir, string name, string target)
    {
        string path = Path.Combine(dir, name);
        File.CreateSymbolicLink(path, target);
        return path;
    }

    /// <summary>A data folder with a folder where one of the game's files goes.</summary>
    private static string Inside(string dir, string name)
    {
        string data = Path.Combine(dir, "data");
        // The inner folder keeps the one called name from being empty, so a plain, non-recursive
        // delete could not clear it away.
        Directory.CreateDirectory(Path.Combine(data, name, "something"));
        return data;
    }

    private static (int Exit, string Output) Run(string[] args)
    {
        // Reuses the dotnet that runs these tests; under any other host process, dotnet is looked
        // up on the path.
        string host =
            Environment.ProcessPath is { } p && Path.GetFileNameWithoutExtension(p) == "dotnet" ? p : "dotnet";
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // ArgumentList keeps each argument separate without quoting by hand, so the empty folder
        // name arrives as an empty argument.
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "harrowdeep.dll"));
        foreach (string a in args)
            start.ArgumentList.Add(a);
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using Process process = Process.Start(start)!;
        // Both pipes are drained before the wait; a child that filled an unread one would block
        // and never exit.
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(60_000))
        {
            process.Kill(true);
            throw new TimeoutException("The program did not end: " + string.Join(' ', args));
        }
        return (process.ExitCode, (output.Result + errors.Result).Trim());
    }
}
