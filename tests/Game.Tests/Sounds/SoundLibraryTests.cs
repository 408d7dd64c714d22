/*
 * Checks the sound library against a hand-written list of its clip names, against the JSON sound
 * table, and by measuring rendered samples. Test bodies run through Isolated.Run, so the static
 * clip registry that RegisterAll fills starts empty for the test that counts its paths. Tests that
 * look clips up by path call RegisterAll first, while those that examine the sound itself render
 * straight from an entry with SoundLibrary.Make. RowNames supplies the expected order, and
 * Percentile gives the audio checks a clip's own measure of a large step between samples.
 */
using System.Collections.Concurrent;
using Harrowdeep.Content;
using Harrowdeep.Engine;
using Harrowdeep.Testing;
using Xunit;

namespace Harrowdeep.Game.Tests.Sounds;

public class SoundLibraryTests
{
    /// <summary>The sound table's clip names in row order: 19-39, 41-61 and 62-82 are the 21 enemy kinds.</summary>
    private static string[] RowNames()
    {
        var names = new List<string>
        {
            "system_button",
            "system_main",
            "system_fight1",
            "system_fight2",
            "system_fight3",
            "system_BOSScome",
            "system_BOSS1",
            "system_BOSS2",
            "system_BOSS3",
            "system_nextwave",
            "voice_rifle",
            "voice_reload_rifle1",
            "voice_reload_rifle2",
            "voice_shotgun",
            "voice_reload_shotgun1",
            "voice_reload_shotgun2",
            "voice_laser",
            "voice_reload_laser1",
            "voice_reload_laser2",
        };
        // Enemy numbers start at 1, so E1 lands on row 19 and E21 on row 39; in general the row is
        // 18 + k.
        for (int k = 1; k <= 21; k++)
            names.Add("voice_beshot_E" + k);
        // This single name fills row 40 and shifts the next two runs: the dead clips sit at row 40
        // + k and the attack clips at row 61 + k.
        names.Add("voice_behit");
        for (int k = 1; k <= 21; k++)
            names.Add("voice_dead_E" + k);
        for (int k = 1; k <= 21; k++)
            names.Add("voice_attack_E" + k);
        // These names start at row 83. Order matters as much as spelling, because the list is
        // compared with the entries position by position, so a new clip belongs at the same index
        // here as in the library and the table.
        names.AddRange([
            "voice_pick_bullet",
            "voice_pick_hp",
            "voice_pick_shield",
            "voice_pick_levelup",
            "voice_skill_ice",
            "voice_skill_fire",
            "voice_skill_thunder",
            "voice_dead",
            "system_fight4",
            "system_fight5",
            "system_BOSS4",
            "system_BOSS5",
            "system_KillMod1",
            "system_KillMod2",
            "system_KillMod3",
            "voice_killmod",
            "voice_killover",
            "voice_wallhit",
            "system_AchOut",
            "system_store_talent2",
            "system_store_talent3",
            "system_store_talent4",
            "system_store_talentOut",
            "system_store_buy",
            "system_store_newtalent",
            "system_store_BGM",
            "system_store_data2",
            "system_store_data3",
            "system_store_data4",
            "system_settle_coins",
            "system_settle_score",
            "system_settle_bgm",
            "voice_reload_firegun_1",
            "voice_reload_firegun_2",
            "voice_firegun_1",
            "voice_firegun_2",
            "voice_firegun_3",
            "voice_reload_GrenadeGun_1",
            "voice_reload_GrenadeGun_2",
            "voice_GrenadeGun_1",
            "voice_GrenadeGun_2",
            "voice_Dsword_1",
            "voice_Dsword_2",
            "voice_Dsword_3",
            "voice_Dsword_4",
            "voice_behit_sword",
            "voice_behit_firegun",
            "voice_player_skill1",
            "voice_player_skill2",
            "voice_player_skill3",
            "voice_player_overkill",
            "voice_player_anger",
            "voice_player_letsgo",
            "system_getitem",
            "system_RogueLikeOut",
            "voice_balllaser_fire",
            "voice_balllaser_behit",
            "system_success",
            "voice_gamesuccess",
            "voice_BOSS_fire",
            "voice_BOSS_shotgun",
            "voice_BOSS_bomb1",
            "voice_BOSS_bomb2",
            "voice_BOSS_bomb3",
            "voice_BOSS_plane",
            "voice_BOSS_Laser",
            "voice_Boss_sword",
            "system_AwardOut",
            "common_behit",
            "rogue_voice_arc",
            "rogue_voice_ball_step1",
            "rogue_voice_ball_step2",
            "rogue_voice_beacon_explosion",
            "rogue_voice_beacon_set",
            "rogue_voice_drone_fire",
            "rogue_voice_hellfire_ground",
            "rogue_voice_laser",
            "rogue_voice_medkit_get",
            "rogue_voice_mine_explosion",
            "rogue_voice_mine_set",
            "rogue_voice_straftingbullet",
            "voice_experiencebox",
            "voice_behit1",
            "voice_behit2",
        ]);
        return [.. names];
    }

    /// <summary>
    /// Registration must stay cheap: it may record names, paths and lengths, but the samples have
    /// to wait until a clip is first used.
    /// </summary>
    [Fact]
    public void Registering_puts_every_row_at_its_path_in_row_order_and_renders_nothing() =>
        Isolated.Run(static () =>
        {
            string[] expected = RowNames();
            // Guards the hand-built list itself: 19 names, 21 hurt clips, 1 more, 42 dead and
            // attack clips and 84 others make 167.
            Assert.Equal(167, expected.Length);
            Assert.Equal(expected, SoundLibrary.Entries.Select(e => e.Name));

            SoundLibrary.RegisterAll();

            // The rows, and the logo's jingle beside them.
            Assert.Equal(168, AudioClips.Paths.Distinct().Count());
            // LogoJingle holds a full path, so its "sound/" prefix is cut off here and put back in
            // the lookup, which lets the jingle share the checks of the table's names.
            foreach (string name in expected.Append(SoundLibrary.LogoJingle["sound/".Length..]))
            {
                AudioClip clip = AudioClips.Get("sound/" + name)!;
                Assert.Equal(name, clip.Name);
                // This is read before anything else that might make the clip render, apart from
                // its name, so a failure points at registration or lookup.
                Assert.False(clip.IsMade, name + " was rendered at registration");
                Assert.InRange(clip.Length, 0.05f, 60f);
            }
        });

    [Fact]
    public void Music_loops_for_thirty_seconds_or_more_and_one_shots_do_not_loop() =>
        Isolated.Run(static () =>
        {
            foreach (SoundEntry e in SoundLibrary.Entries)
            {
                // The rule runs one way: music must loop, but an entry of another category may
                // loop too and is then held only to agreement between its flag and the lookup by
                // name.
                bool music = e.Category == SoundCategory.Music;
                Assert.Equal(e.Loop, SoundLibrary.IsLoop(e.Name));
                if (music)
                {
                    Assert.True(e.Loop, e.Name);
                    // The result screen's loop plays under a short count-up; every other piece runs 30 s or more.
                    Assert.True(e.Length >= 30f || e.Name == "system_settle_bgm", $"{e.Name} is {e.Length} s");
                }
            }
            // Pinning the count catches a piece moved out of the Music category, which would
            // otherwise slip past the loop and length checks above.
            Assert.Equal(16, SoundLibrary.Entries.Count(e => e.Category == SoundCategory.Music));
            Assert.False(SoundLibrary.IsLoop("voice_rifle"));
            Assert.False(SoundLibrary.IsLoop("system_BOSScome"));
            Assert.False(SoundLibrary.IsLoop("voice_firegun_2"));
            // An unknown name must answer false rather than throw.
            Assert.False(SoundLibrary.IsLoop("no_such_clip"));
        });

    [Fact]
    public void The_sound_table_names_every_clip_in_row_order_and_loops_exactly_the_clips_made_to_loop() =>
        Isolated.Run(static () =>
        {
            string path = Path.Combine(AppContext.BaseDirectory, "Content", "Config", "Table_Sound.json");
            // The row elements read from this document are valid only until it is disposed, so it
            // has to stay open through the loop below.
            using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(path));
            var rows = doc.RootElement.GetProperty("ls").EnumerateArray().ToArray();
            // Equal lengths come first, so the loop neither runs past the entries nor leaves some
            // of them uncompared.
            Assert.Equal(SoundLibrary.Entries.Length, rows.Length);
            for (int i = 0; i < rows.Length; i++)
            {
                SoundEntry e = SoundLibrary.Entries[i];
                Assert.Equal(e.Name, rows[i].GetProperty("Name").GetString());
                // A loop played once would stop dead; a one-shot looped would click at its seam.
                Assert.True(e.Loop == rows[i].GetProperty("IsLoop").GetBoolean(), e.Name);
            }
        });

    [Fact]
    public void Every_clip_is_audible_unclipped_centred_click_free_and_at_its_category_level() =>
        Isolated.Run(static () =>
        {
            // Faults are gathered instead of asserted on the spot, so one run lists what is wrong
            // with all the clips. The loop body runs on several threads, hence the concurrent
            // collections.
            var faults = new ConcurrentBag<string>();
            var levels = new ConcurrentDictionary<string, float>();
            // Parallel.ForEach returns when the last clip is done, so the faults and levels read
            // after it are complete. The scene entries are measured here although they are not
            // among the table's rows.
            Parallel.ForEach(
                SoundLibrary.Entries.Concat(SoundLibrary.SceneEntries),
                e =>
                {
                    float[] x = SoundLibrary.Make(e);
                    string n = e.Name;
                    if (x.Length != Dsp.SamplesFor(e.Length))
                        faults.Add($"{n}: {x.Length} samples for {e.Length} s");
                    float peak = Dsp.Peak(x);
                    // A peak of 0.02 is about 34 dB below full scale.
                    if (peak < 0.02f)
                        faults.Add($"{n}: nearly silent, peak {peak}");
                    // The small allowance covers rounding at the category's ceiling; the second
                    // test holds whatever that ceiling is, since full scale itself counts as a
                    // fault.
                    if (peak > SoundLevels.Ceiling(e.Category) + 1e-4f || peak >= 1f)
                        faults.Add($"{n}: peak {peak} over its ceiling");
                    // A mean away from zero is a constant offset, which wastes headroom and can
                    // thump when the sound starts or stops.
                    if (MathF.Abs(Dsp.Mean(x)) > 1e-3f)
                        faults.Add($"{n}: offset {Dsp.Mean(x)}");
                    // Loops are exempt because they may begin and end anywhere, provided the two
                    // ends meet; the seam check below covers them.
                    if (!e.Loop && (MathF.Abs(x[0]) > 1e-4f || MathF.Abs(x[^1]) > 1e-4f))
                        faults.Add($"{n}: starts at {x[0]}, ends at {x[^1]}");
                    // A start that leaps out of silence, or a tail cut off while still sounding, clicks all the
                    // same: no step of the first millisecond is twice the clip's own sharp steps, and the last fades out.
                    if (!e.Loop)
                    {
                        float leap = 0;
                        float tail = 0;
                        // One index walks both ends: x[i] moves forward from the start while x[^i]
                        // moves back from the last sample. A rate of 44100 would make EdgeSamples
                        // 44, so 43 steps and 43 tail samples are examined. The second condition
                        // keeps very short clips in range.
                        for (int i = 1; i < EdgeSamples && i < x.Length; i++)
                        {
                            leap = MathF.Max(leap, MathF.Abs(x[i] - x[i - 1]));
                            tail = MathF.Max(tail, MathF.Abs(x[^i]));
                        }
                        // The 99.9th percentile stands for the clip's sharp steps, so a noisy
                        // effect is allowed a harder start than a smooth one, and a few extreme
                        // steps do not set the limit.
                        float typical = Percentile(x, 0.999f);
                        if (leap > 2 * typical)
                            faults.Add($"{n}: a step of {leap} as it starts, 99.9 % of its steps are below {typical}");
                        if (tail > EdgeShare * peak)
                            faults.Add($"{n}: still at {tail / peak:P0} of its peak in its last millisecond");
                    }
                    if (e.Loop)
                    {
                        // The step across the seam must look like any other step of the loop.
                        float seam = MathF.Abs(x[0] - x[^1]);
                        float typical = Percentile(x, 0.999f);
                        // The limit is stricter than for a one-shot's start: the seam may not
                        // exceed the percentile itself, as it is heard again on each pass.
                        if (seam > typical)
                            faults.Add($"{n}: seam step {seam}, 99.9 % of steps are below {typical}");
                    }
                    float loudness = Dsp.Loudness(x, SoundLevels.MeasuredWhole(e.Category));
                    levels[n] = loudness;
                    // The window is lopsided: with a target of -14 dB, anything from -18 to -13.5
                    // dB passes.
                    float target = SoundLevels.Target(e.Category);
                    // Levelling hits the target; bending the peaks under the ceiling may take a little off.
                    if (loudness > target + 0.5f || loudness < target - 4f)
                        faults.Add($"{n}: loudness {loudness:F1} dB, target {target} dB");
                }
            );
            // The bag has no fixed order, so the faults are sorted to make the message read the
            // same from run to run.
            Assert.True(faults.IsEmpty, string.Join("\n", faults.OrderBy(f => f)));
            // The sounds heard most are the softest.
            Assert.True(levels["voice_rifle"] < levels["voice_shotgun"] - 3f);
            // 6 dB is about half the amplitude.
            Assert.True(levels["common_behit"] < levels["voice_GrenadeGun_2"] - 6f);
        });

    [Fact]
    public void Rendering_twice_gives_the_same_samples() =>
        Isolated.Run(static () =>
        {
            // A render must depend on its entry alone. Both renders happen in one process with
            // shared static state, so a random generator carried on from the first call to the
            // second would show up here. The samples are compared exactly, without tolerance.
            foreach (string name in new[] { "voice_rifle", "voice_dead_E7", "voice_BOSS_bomb2", "system_fight4" })
            {
                // Single also fails the test if the name is missing or occurs twice.
                SoundEntry e = SoundLibrary.Entries.Single(x => x.Name == name);
                Assert.Equal(SoundLibrary.Make(e), SoundLibrary.Make(e));
            }
        });

    /// <summary>About a millisecond: the span over which a one-shot must fade in and out.</summary>
    private const int EdgeSamples = AudioClip.SampleRate / 1000;

    /// <summary>The share of its peak a one-shot may still sound at in its last millisecond.</summary>
    private const float EdgeShare = 0.05f;

    /// <summary>
    /// Returns the step between neighbouring samples that a share q of the steps do not exceed,
    /// found by sorting the step sizes. The index is truncated: 1001 samples give 1000 steps, and q
    /// = 0.999 picks index 998, leaving one larger step. At least two samples are needed, since
    /// fewer leave no step to pick.
    /// </summary>
    private static float Percentile(float[] x, float q)
    {
        var steps = new float[x.Length - 1];
        for (int i = 1; i < x.Length; i++)
            steps[i - 1] = MathF.Abs(x[i] - x[i - 1]);
        Array.Sort(steps);
        return steps[(int)(q * (steps.Length - 1))];
    }

    [Fact]
    public void Music_is_kept_packed_in_under_two_thirds_of_its_plain_size_and_sounds_the_same_and_effects_stay_plain() =>
        Isolated.Run(static () =>
        {
            SoundLibrary.RegisterAll();
            SoundEntry music = SoundLibrary.Entries.First(e => e.Name == "system_fight1");
            AudioClip clip = AudioClips.Get("sound/" + music.Name)!;

            // Asking for Made is what renders the clip, since registration leaves it unmade.
            ClipSamples kept = clip.Made;

            Assert.True(kept.IsPacked);
            // The reference is a second, separate render turned into 16-bit samples, so this
            // comparison relies on rendering being repeatable.
            short[] plain = AudioClip.ToPcm16(SoundLibrary.Make(music));
            // Packing must be lossless: unpacked, the samples match one for one.
            Assert.Equal(plain, kept.ToArray());
            // Multiplying before dividing matters in whole numbers, where 2 / 3 alone is 0. For
            // 3,000,000 samples the plain size is 6,000,000 bytes and the packed one must be below
            // 4,000,000.
            Assert.True(kept.Bytes < plain.Length * sizeof(short) * 2 / 3, $"{kept.Bytes} of {plain.Length * 2}");
            Assert.False(AudioClips.Get("sound/voice_rifle")!.Made.IsPacked);
        });
}
