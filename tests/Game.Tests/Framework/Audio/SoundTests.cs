/*
 * Checks how sound effects share a limited set of channels and how the one music channel picks its
 * track. Sounds writes a four-row table, loads it, registers matching clips and starts the music
 * manager; three tests build on it, while the battle music test loads the shipped tables instead.
 * Time passes through World.Tick, so a test that needs a sound to end must tick past the clip's
 * length. Tables, pools and playlists are static, so the tests run inside Isolated.Run and set up
 * what they use.
 */
using Harrowdeep.Game.Tests.Data;

namespace Harrowdeep.Game.Tests.Framework.Audio;

public class SoundTests
{
    /// <summary>
    /// Three of these make 0.1 s, past the 0.05 s of the blip clip but far short of the 10 s clips.
    /// </summary>
    private const float Frame = 1 / 30f;

    /// <summary>Rows of the tests' own: 0 a short one-shot, 1 a looping track, 2 another track, 3 a long one-shot.</summary>
    private static void Sounds()
    {
        string dir = TestTables.UseFreshFolder();
        TestTables.Write(
            dir,
            "Sound",
            "{\"Id\": \"0\", \"Name\": \"blip\", \"IsLoop\": false},"
                + "{\"Id\": \"1\", \"Name\": \"tune\", \"IsLoop\": true},"
                + "{\"Id\": \"2\", \"Name\": \"other\", \"IsLoop\": true},"
                + "{\"Id\": \"3\", \"Name\": \"long\", \"IsLoop\": false}"
        );
        // Init comes after the table is written. The clip names below repeat the Name column of
        // the rows, so the two have to change together.
        SoundTable.Init();
        Clip("blip", 0.05f);
        Clip("tune", 10);
        Clip("other", 10);
        Clip("long", 10);
        GameEnter.gamebase = new Node("gamebase");
        new Node("driver").AddComponent<MonoBase>();
        MusicManager.Init();
    }

    private static void Clip(string name, float seconds) =>
        AudioClips.Register("sound/" + name, new AudioClip(name, seconds, static () => new float[16]));

    [Fact]
    public void Channels_are_prepared_one_per_frame_capped_at_51_and_recycled_after_their_sound_ends() =>
        Isolated.Run(static () =>
        {
            Sounds();
            // One channel in each of 25 frames would give 25, so a count of 20 shows that
            // preparation stops there; further channels, up to 51, appear when Play needs them.
            for (int i = 0; i < 25; i++)
                World.Tick(Frame);
            Assert.Equal(20, MusicManager.audioBasesPool.Count);

            // Two plays of one row in a frame use two channels; the row keeps the second.
            SoundCore.Play(0);
            AudioBase first = SoundCore.Get(0)!.audio!;
            SoundCore.Play(0);
            Assert.NotSame(first, SoundCore.Get(0)!.audio);
            // Two channels are taken already, so 49 more plays reach the limit of 51.
            for (int i = 0; i < 49; i++)
                SoundCore.Play(3);
            Assert.Equal(51, MusicManager.UseAudio.Count);
            // At the limit the play is dropped, and the row's audio becomes null instead of
            // staying on the channel of the play before.
            SoundCore.Play(3);
            Assert.Equal(51, MusicManager.UseAudio.Count);
            Assert.Null(SoundCore.Get(3)!.audio);

            // The short ones end, are recycled in the next frame, and a new effect plays again.
            for (int i = 0; i < 3; i++)
                World.Tick(Frame);
            // The two blips have ended and given back their channels, 51 - 2 = 49, which leaves
            // room for the next play.
            Assert.Equal(49, MusicManager.UseAudio.Count);
            SoundCore.Play(3);
            Assert.True(SoundCore.IsPlaying(3));

            MusicManager.StopAllAudio();
            Assert.Empty(MusicManager.UseAudio);
            // A second stop, with nothing in use, must not log an error.
            MusicManager.StopAllAudio();
            Assert.Equal(0, Log.ErrorCount);
        });

    [Fact]
    public void Stopping_a_row_whose_sound_ended_leaves_the_next_sound_on_that_channel_playing() =>
        Isolated.Run(static () =>
        {
            Sounds();
            SoundCore.Play(0);
            AudioBase channel = SoundCore.Get(0)!.audio!;
            for (int i = 0; i < 3; i++)
                World.Tick(Frame);
            Assert.False(SoundCore.IsPlaying(0));

            // The free channel is taken again by another row.
            MusicManager.audioBasesPool.Remove(channel);
            MusicManager.audioBasesPool.Insert(0, channel);
            SoundCore.Play(3);
            Assert.Same(channel, SoundCore.Get(3)!.audio);

            // Row 0 no longer owns the channel, so Stop may clear the row's reference but must not
            // stop or recycle what now plays row 3.
            SoundCore.Stop(0);
            Assert.Null(SoundCore.Get(0)!.audio);
            Assert.True(SoundCore.IsPlaying(3));
            Assert.Contains(channel, MusicManager.UseAudio);

            SoundCore.Stop(3);
            Assert.False(SoundCore.IsPlaying(3));
            Assert.Contains(channel, MusicManager.audioBasesPool);
            // No row has the id 99; the query answers false instead of failing.
            Assert.False(SoundCore.IsPlaying(99));
        });

    [Fact]
    public void The_music_channel_keeps_its_track_and_the_playlists_advance_in_turn() =>
        Isolated.Run(static () =>
        {
            Sounds();
            AudioSource music = MusicManager.Music!.audioSource;
            SoundCore.PlayMusic(1);
            World.Tick(1);
            float at = music.Time;
            // Asking for the track that is already playing must not restart it, so the time
            // reached stays.
            SoundCore.PlayMusic(1);
            Assert.Equal(at, music.Time);
            SoundCore.StopMusic();
            // Track 1 still counts as the current one after the stop, so asking for it again
            // leaves the channel silent, while the different row 2 starts it.
            SoundCore.PlayMusic(1);
            Assert.False(music.IsPlaying);
            SoundCore.PlayMusic(2);
            Assert.True(music.IsPlaying);
            Assert.Equal("other", music.Clip!.Name);
        });

    [Fact]
    public void Battle_music_cycles_its_five_tracks_and_waits_while_kill_mode_plays() =>
        Isolated.Run(static () =>
        {
            Shipped.UseTables();
            SoundTable.Init();
            GameEnter.gamebase = new Node("gamebase");
            MusicManager.Init();
            foreach (ClipBase row in SoundCore.audioClips)
                AudioClips.Register(row.key, new AudioClip(row.data.Name!, 30, static () => new float[16]));
            var played = new List<string>();
            // Six calls for five tracks, so the last one shows the wrap to the first.
            for (int i = 0; i < 6; i++)
            {
                GameSound.PlayFightBgm();
                played.Add(MusicManager.Music!.audioSource.Clip!.Name);
            }
            Assert.Equal(
                ["system_fight1", "system_fight2", "system_fight3", "system_fight4", "system_fight5", "system_fight1"],
                played
            );
            GameSound.PlayKillMod();
            // During kill mode both calls leave the clip alone and advance no playlist. The sixth
            // call above played fight1, so fight2 follows after the stop, and the boss index is
            // still -1.
            GameSound.PlayFightBgm();
            GameSound.PlayBossBgm();
            Assert.Equal("system_KillMod1", MusicManager.Music!.audioSource.Clip!.Name);
            GameSound.StopPlayKillMod();
            Assert.Equal("system_fight2", MusicManager.Music.audioSource.Clip!.Name);
            Assert.Equal(-1, GameSound.system_BOSS_index);
        });
}
