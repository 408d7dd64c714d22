/*
 * Tests how preferences travel between memory and preferences.json in a temporary folder,
 * including its backup, spoilt contents and places that cannot be written. A test makes a folder
 * with NewFolder, opens it, changes values, and calls Flush or World.Tick to get them to disk.
 * Restart stands for closing and reopening the game. The static warnings counter is fed by the log
 * sink that NewFolder installs, so NewFolder has to run before the code whose warnings are
 * counted.
 */
using System.Text.Json;
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Prefs;

public class PreferencesFileTests
{
    /// <summary>
    /// Static because the sink is a static lambda, which can capture no local. Tests that loop over
    /// cases set it back to 0 before each load.
    /// </summary>
    private static int warnings;

    private static string NewFolder()
    {
        string dir = Path.Combine(Path.GetTempPath(), "prefs-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        // Replaces the log sink as well as making the folder. Interlocked keeps the count right if
        // warnings are logged from more than one thread.
        Log.Sink = static (level, _, _) =>
        {
            if (level == LogLevel.Warning)
                Interlocked.Increment(ref warnings);
        };
        return dir;
    }

    /// <summary>
    /// The order matters: Flush puts pending changes in the folder open so far, Replace then
    /// empties memory, and only after that does Open load. Without the Replace, values left in
    /// memory could pass for values read from disk.
    /// </summary>
    private static void Restart(string dir)
    {
        PreferencesFile.Flush();
        Preferences.Replace(new Dictionary<string, PrefValue>());
        PreferencesFile.Open(dir);
    }

    [Fact]
    public void Changes_reach_the_file_within_a_second_and_survive_a_restart_with_a_backup_of_the_last() =>
        Isolated.Run(static () =>
        {
            string dir = NewFolder();
            PreferencesFile.Open(dir);
            Preferences.SetString("userdata", "{\"gold\":12}");
            Preferences.SetInt("isopened", 1);
            World.Tick(0.03f);
            Assert.False(File.Exists(Path.Combine(dir, "preferences.json")));
            // The sleep lets real time pass, since the two ticks add up to only 0.06 seconds of
            // game time.
            Thread.Sleep(600);
            World.Tick(0.03f);
            PreferencesFile.Flush();
            string written = File.ReadAllText(Path.Combine(dir, "preferences.json"));
            Assert.Contains("\"isopened\": 1", written);

            // This change comes after the first write, so the Flush in Restart makes a second one
            // and the first file becomes the backup. That is why the backup must lack playerpower.
            Preferences.SetInt("playerpower", -40000);
            Restart(dir);
            Assert.Equal("{\"gold\":12}", Preferences.GetString("userdata"));
            Assert.Equal(1, Preferences.GetInt("isopened"));
            Assert.Equal(-40000, Preferences.GetInt("playerpower"));
            using JsonDocument backup = JsonDocument.Parse(
                File.ReadAllBytes(Path.Combine(dir, "preferences.json.bak"))
            );
            Assert.False(backup.RootElement.TryGetProperty("playerpower", out _));
            Assert.Equal(0, warnings);
            Directory.Delete(dir, true);
        });

    [Fact]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_is_used() =>
        Isolated.Run(static () =>
        {
            (string Name, Action<string> Spoil)[] cases =
            [
                ("garbage", static p => File.WriteAllBytes(p, [0xFF, 0x00, 0x7B, 0x22])),
                ("cut short", static p => File.WriteAllText(p, "{\"gold\": 1")),
                ("a list", static p => File.WriteAllText(p, "[1, 2]")),
                ("a fraction", static p => File.WriteAllText(p, "{\"gold\": 1.5}")),
                ("a flag", static p => File.WriteAllText(p, "{\"gold\": true}")),
                ("too big", static p => File.WriteAllText(p, "{\"gold\": 99999999999}")),
                ("a folder", static p => Directory.CreateDirectory(p)),
                // Whole, but far larger than any save: a value that size could never be written back.
                (
                    "huge",
                    static p =>
                        File.WriteAllText(
                            p,
                            "{\"gold\": 1, \"pad\": \"" + new string('x', (int)PreferencesFile.MaxBytes) + "\"}"
                        )
                ),
            ];
            // Each case puts a good backup beside a main file that must be refused as a whole.
            // Some are valid JSON with a value that is neither text nor an int: 99999999999 is
            // past int.MaxValue, 2147483647, so gold must come from the backup as 7.
            foreach (var (name, spoil) in cases)
            {
                string dir = NewFolder();
                string main = Path.Combine(dir, "preferences.json");
                File.WriteAllText(main + ".bak", "{\"gold\": 7, \"name\": \"ada\"}");
                spoil(main);
                warnings = 0;
                Restart(dir);
                Assert.True(7 == Preferences.GetInt("gold"), name);
                Assert.Equal("ada", Preferences.GetString("name"));
                // The path is moved aside as it is, so the folder case leaves a directory under
                // the new name and the others leave a file.
                Assert.True(File.Exists(main + ".unreadable-1") || Directory.Exists(main + ".unreadable-1"), name);
                Assert.True(warnings >= 1, name);
                // The good values are written back soon, and the spoilt file is never overwritten.
                Thread.Sleep(550);
                World.Tick(0.03f);
                PreferencesFile.Flush();
                // No value was set after the load, so this write comes from the recovery itself.
                Assert.Contains("\"gold\": 7", File.ReadAllText(main));
                Directory.Delete(dir, true);
            }
            // Recovering from the backup counts as a warning, not an error, in all the cases
            // above.
            Assert.Equal(0, Log.ErrorCount);

            // With both copies spoilt, both are kept aside and the game starts afresh.
            string both = NewFolder();
            // The name ending in unreadable-1 is already taken here, so the main file has to move
            // to unreadable-2 and the older one stays untouched. The backup is numbered on its own
            // and starts at 1.
            File.WriteAllText(Path.Combine(both, "preferences.json"), "nope");
            File.WriteAllText(Path.Combine(both, "preferences.json.unreadable-1"), "older");
            File.WriteAllText(Path.Combine(both, "preferences.json.bak"), "nope too");
            Restart(both);
            Assert.False(Preferences.HasKey("gold"));
            Assert.Equal("older", File.ReadAllText(Path.Combine(both, "preferences.json.unreadable-1")));
            Assert.Equal("nope", File.ReadAllText(Path.Combine(both, "preferences.json.unreadable-2")));
            Assert.Equal("nope too", File.ReadAllText(Path.Combine(both, "preferences.json.bak.unreadable-1")));
            Directory.Delete(both, true);
        });

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_play_goes_on() =>
        Isolated.Run(static () =>
        {
            string dir = NewFolder();
            string blocker = Path.Combine(dir, "a-file");
            File.WriteAllText(blocker, "");
            // A path below a plain file can never be made into a folder, so the failure does not
            // depend on permissions.
            PreferencesFile.Open(Path.Combine(blocker, "data"));
            for (int i = 0; i < 3; i++)
            {
                Preferences.SetInt("gold", i);
                PreferencesFile.Flush();
            }
            Assert.Equal(2, Preferences.GetInt("gold"));
            // One warning covers the opening and all three flushes, and the values stay usable in
            // memory.
            Assert.Equal(1, warnings);
            Assert.Equal(0, Log.ErrorCount);
            Directory.Delete(dir, true);
        });

    [Fact]
    public void Folders_left_where_the_saves_are_written_are_moved_aside_and_saving_goes_on() =>
        Isolated.Run(static () =>
        {
            foreach (
                string stray in (string[])["preferences.json.tmp", "preferences.json.bak", "preferences.json.bak.tmp"]
            )
            {
                string dir = NewFolder();
                string main = Path.Combine(dir, "preferences.json");
                File.WriteAllText(main, "{\"gold\": 3}");
                // The inner folder makes the stray one non-empty and shows afterwards that it was
                // moved with its contents rather than deleted.
                Directory.CreateDirectory(Path.Combine(dir, stray, "inside"));
                warnings = 0;
                Restart(dir);
                Preferences.SetInt("gold", 4);
                PreferencesFile.Flush();
                Assert.True(File.ReadAllText(main).Contains("\"gold\": 4", StringComparison.Ordinal), stray);
                Assert.True(Directory.Exists(Path.Combine(dir, stray + ".unreadable-1", "inside")), stray);
                Assert.Equal(1, warnings);
                Directory.Delete(dir, true);
            }
            Assert.Equal(0, Log.ErrorCount);
        });

    [Fact]
    public void A_file_that_cannot_be_read_at_all_stops_the_load_and_is_left_as_it_is() =>
        Isolated.Run(static () =>
        {
            // Reading this process's memory file from its start fails with an I/O error, even for root,
            // for whom no permission bit stops a read.
            if (!OperatingSystem.IsLinux())
                return;
            string dir = NewFolder();
            string main = Path.Combine(dir, "preferences.json");
            File.CreateSymbolicLink(main, "/proc/self/mem");
            // Failing to read is kept apart from reading bad contents: the load throws and names
            // the path instead of moving on to a backup.
            var e = Assert.Throws<PreferencesUnreadableException>(() => Restart(dir));
            Assert.Equal(main, e.Path);
            // A link target that is still there shows the link was not replaced, and the folder
            // listing shows that no backup, temporary or set-aside file was made.
            Assert.NotNull(new FileInfo(main).LinkTarget);
            Assert.Equal(["preferences.json"], Directory.GetFiles(dir).Select(Path.GetFileName));
            Directory.Delete(dir, true);
        });

    [Fact]
    public void A_storm_of_writes_leaves_one_whole_file_at_every_moment() =>
        Isolated.Run(static () =>
        {
            string dir = NewFolder();
            string main = Path.Combine(dir, "preferences.json");
            // With no delay between writes, the ticks below can save as often as possible while
            // the reader looks on.
            PreferencesFile.WriteDelay = 0;
            PreferencesFile.Open(dir);
            using var stop = new CancellationTokenSource();
            // Only the reader task changes torn, and it is read after Wait, so a plain increment
            // will do. The test thread polls reads while the task runs, hence Interlocked and
            // Volatile.
            int torn = 0,
                reads = 0;
            var reader = Task.Run(() =>
            {
                // A missing file is expected until the first save lands. A JsonException means a
                // half-written file was seen, and any other exception ends the task and surfaces
                // at Wait.
                while (!stop.IsCancellationRequested)
                {
                    try
                    {
                        using JsonDocument doc = JsonDocument.Parse(File.ReadAllBytes(main));
                        Interlocked.Increment(ref reads);
                    }
                    catch (FileNotFoundException) { }
                    catch (JsonException)
                    {
                        torn++;
                    }
                }
            });
            // The seven blob keys are rewritten in turn with ever longer text, so the file keeps
            // changing size. The last i is 399, a multiple of 7, which leaves blob0 with 3990
            // characters.
            for (int i = 0; i < 400; i++)
            {
                Preferences.SetInt("frame", i);
                Preferences.SetString("blob" + (i % 7), new string('x', i * 10));
                World.Tick(0.001f);
            }
            PreferencesFile.Flush();
            // The file is whole on disk now; let the reader see it at least once before it stops.
            SpinWait.SpinUntil(() => Volatile.Read(ref reads) > 0, 5000);
            stop.Cancel();
            reader.Wait();
            Assert.Equal(0, torn);
            Assert.True(reads > 0);
            Restart(dir);
            Assert.Equal(399, Preferences.GetInt("frame"));
            Assert.Equal(3990, Preferences.GetString("blob0").Length);
            Directory.Delete(dir, true);
        });
}
