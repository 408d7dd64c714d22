/*
 * Runs the complete game without a window and checks its start-up, the logo's sound and the saving
 * of a profile. Make loads the shipped tables and builds the game; a test then writes any
 * Preferences it needs, calls Boot, and steps frames with Tick or RunUntil. Preferences must be
 * written after Make and before Boot, because the boot reads them. Disposing the game ends the
 * session, so whatever should be on disk or gone from it is checked after the using block.
 */
using Harrowdeep.Content;
using Harrowdeep.Game.Tests.Framework;

namespace Harrowdeep.Game.Tests.Hosting;

public class HeadlessGameTests
{
    /// <summary>
    /// Counted in frames: 30 a second for ten seconds, so RunUntil gives up after 300.
    /// </summary>
    private const int TenSeconds = 30 * 10;

    private static HeadlessGame Make(string? dataDir = null)
    {
        Shipped.UseTables();
        return new HeadlessGame(seed: 7, dataDir, width: 1600, height: 900);
    }

    /// <summary>
    /// Polled from the first frame on, when MonoBase or GameEnter may not exist yet; the null then
    /// fails the pattern and reads as not started. Start-up is over once no action is left and
    /// hideobj is off.
    /// </summary>
    private static bool StartedUp()
    {
        GameEnter? enter = MonoBase.Instance?.Node.GetComponent<GameEnter>();
        return enter is { actions.Count: 0, hideobj.ActiveSelf: false };
    }

    [Fact]
    public void Boots_through_the_splash_and_the_start_up_steps_without_an_error_and_cleans_up() =>
        Isolated.Run(static () =>
        {
            string folder;
            using (HeadlessGame game = Make())
            {
                folder = game.DataDir;
                Assert.True(Directory.Exists(folder));
                // Stepping a game that has not booted is refused with an exception.
                Assert.Throws<InvalidOperationException>(() => game.Tick());
                game.Boot();
                Assert.True(game.RunUntil(StartedUp, TenSeconds), "the start-up did not finish in 10 s");
                // Another second of frames, so that an error raised just after the start-up is
                // caught as well.
                game.Tick(30);
                Assert.Empty(Log.Errors);
                Assert.Equal(new Vector2(1600, 900), Screen.Size);
                Assert.NotNull(UserData.instance);
                Assert.NotNull(HudCore.Get(HudTag.LoadPanel));
                Assert.Equal(HeadlessGame.DefaultDate, UserData.Clock.GetUtcNow());
                // Game time comes from the frames stepped and not from the wall clock, so a slow
                // machine gets the same result.
                Assert.Equal(game.Frames * HeadlessGame.FrameSeconds, Time.RealTime, 3);
            }
            // Without a folder given, the game makes its own and removes it on disposal.
            Assert.False(Directory.Exists(folder));
        });

    [Fact]
    public void The_logo_plays_an_audible_jingle_once_its_splash_is_in_at_the_saved_effects_volume() =>
        Isolated.Run(static () =>
        {
            using HeadlessGame game = Make();
            // Effects and music get different volumes, so a jingle that followed the music setting
            // would fail the 0.3 check below.
            Preferences.SetString(SettingCore.SaveKey, "{\"sound\":0.3,\"music\":1.0,\"langetype\":1}");
            game.Boot();
            Assert.True(game.RunUntil(static () => LogoPanel.instance != null, 5));
            AudioSource jingle = LogoPanel.instance!.m_Audio!;
            AudioClip clip = Assert.IsType<AudioClip>(jingle.Clip);
            Assert.InRange(clip.Length, 1.5f, 3f);
            // Takes the loudest sample of either sign and requires more than a twentieth of full
            // scale, which a silent or nearly silent clip fails.
            short peak = 0;
            foreach (short v in clip.Made.ToArray())
                peak = Math.Max(peak, Math.Abs(v));
            Assert.True(peak > AudioClip.FullScale / 20, $"the jingle peaks at {peak}");

            // The sound waits for the splash: still silent 9 frames after the logo appears,
            // playing by frame 19.
            game.Tick(9);
            Assert.False(jingle.IsPlaying);
            game.Tick(10);
            Assert.True(jingle.IsPlaying);
            Assert.Equal(0.3f, jingle.Volume, 3);
        });

    [Fact]
    public void A_profile_written_before_boot_is_the_one_the_game_loads_and_saves_in_the_given_folder() =>
        Isolated.Run(static () =>
        {
            string folder = Directory.CreateTempSubdirectory("harrowdeep-test-").FullName;
            try
            {
                // The inner block ends before the file is read, since disposal is the last chance
                // for the changed gold to be written. A folder passed in by the caller outlives
                // the game, so the test deletes it itself.
                using (HeadlessGame game = Make(folder))
                {
                    var doc = new Userdata
                    {
                        Gold = 1234,
                        PlayerWeapon = new WeaponData { WeaponIdList = [1, 3], UseWeaponList = [3] },
                    };
                    Preferences.SetString(UserData.SaveKey, JsonCore.ToJson(doc)!);
                    game.Boot();
                    Assert.True(game.RunUntil(StartedUp, TenSeconds));
                    Assert.Equal(1234UL, UserData.instance!.Gold);
                    Assert.Equal([3], UserData.instance.PlayerWeapon.UseWeaponList!);
                    // Turns the loaded 1234 into 1235, so finding that number in the file proves a
                    // save made after the load and not the text written before it.
                    UserData.instance.Gold += 1;
                }
                string saved = File.ReadAllText(Path.Combine(folder, PreferencesFile.FileName));
                Assert.Contains("1235", saved);
            }
            finally
            {
                Directory.Delete(folder, true);
            }
        });
}
