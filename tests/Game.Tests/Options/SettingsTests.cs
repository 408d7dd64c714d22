/*
 * Tests SettingCore without its panel: render levels, volumes and language. Init remembers the
 * render scale of the moment as the base and applies any saved level, and SetRenderLevel takes a
 * share of that base. Volume changes go on to the playing sources and from there to the audio
 * output, which VolumeOutput records. A language switch reaches the texts through their
 * LanguageText bindings. Tests set the static state first, as the order of setup and Init matters.
 */
namespace Harrowdeep.Game.Tests.Options;

public class SettingsTests
{
    [Fact]
    public void Render_levels_scale_the_picture_from_its_start_up_size_without_compounding() =>
        Isolated.Run(static () =>
        {
            RenderSettings.RenderScale = 1;
            SettingCore.Init();
            // No saved settings: the picture is left as it was.
            Assert.Equal((2400, 1080), RenderSettings.SceneSize(2400, 1080));
            SettingCore.SetRenderLevel(2);
            // Level 2 is a share of 0.6: 2400 × 0.6 = 1440 and 1080 × 0.6 = 648.
            Assert.Equal((1440, 648), RenderSettings.SceneSize(2400, 1080));
            // If each level multiplied the current scale, going through 3 to 0 would leave 0.6 ×
            // 0.4 = 0.24 instead of the full size.
            SettingCore.SetRenderLevel(3);
            SettingCore.SetRenderLevel(0);
            Assert.Equal((2400, 1080), RenderSettings.SceneSize(2400, 1080));
            // A level past the list is the nearest one.
            SettingCore.SetRenderLevel(9);
            Assert.Equal(3, SettingCore.screenlevel);
            Assert.Equal(0.4f, RenderSettings.RenderScale, 5);
        });

    [Fact]
    public void A_saved_level_applies_at_start_as_a_share_of_the_programs_scale() =>
        Isolated.Run(static () =>
        {
            // A base other than 1 shows that the level is a share and not a fixed scale: level 1
            // gives 0.75 × 0.8 = 0.6, and level 0 returns to 0.75.
            RenderSettings.RenderScale = 0.75f;
            Preferences.SetString(
                SettingCore.SaveKey,
                "{\"sound\": 0.5, \"music\": 1, \"langetype\": 1, \"screenlevel\": 1}"
            );
            SettingCore.Init();
            Assert.Equal(0.6f, RenderSettings.RenderScale, 5);
            SettingCore.SetRenderLevel(0);
            Assert.Equal(0.75f, RenderSettings.RenderScale, 5);
        });

    [Fact]
    public void Volumes_reach_the_playing_voices_at_once_and_stay_between_0_and_1() =>
        Isolated.Run(static () =>
        {
            var output = new VolumeOutput();
            AudioOutput.Current = output;
            var clip = new AudioClip("hum", 5, static () => new float[AudioClip.SampleRate * 5]);
            MusicManager.Music = AudioBase.Create();
            MusicManager.PlayMusic(clip, true);
            AudioBase? effect = MusicManager.PlayAudio(clip, true);
            World.Tick(1 / 30f);

            SettingCore.ChangeMusic(0.25);
            SettingCore.ChangeSound(0.1);
            // The sources hold the new volume before any tick; the output is checked only after
            // the next one.
            Assert.Equal(0.25f, MusicManager.Music.audioSource.Volume);
            Assert.Equal(0.1f, effect!.audioSource.Volume);
            World.Tick(1 / 30f);
            Assert.Contains(0.25f, output.Sent);
            Assert.Contains(0.1f, output.Sent);

            // Values outside the range end at the nearest limit, 3 as 1 and -1 as 0. NaN compares
            // false with both limits, so it needs its own handling and must leave the volume at 0.
            SettingCore.ChangeSound(3);
            SettingCore.ChangeMusic(-1);
            SettingCore.ChangeMusic(double.NaN);
            Assert.Equal((1.0, 0.0), (SettingCore.m_SoundValue, SettingCore.m_MusicValue));
        });

    [Fact]
    public void A_language_switch_rewrites_every_bound_text_and_an_unknown_language_is_ignored() =>
        Isolated.Run(static () =>
        {
            OptionsFixture.Stage();
            var label = new Node("label").AddComponent<Text>();
            // The result is discarded because creating the binding is enough for the label to
            // follow later switches.
            _ = new LanguageText(label, SetPanel.KeyPrivacy, null);
            SettingCore.SetLange(1);
            Assert.Equal("Privacy", label.Value);
            SettingCore.SetLange(0);
            Assert.Equal("隐私", label.Value);
            SettingCore.SetLange(5);
            Assert.Equal(0, SettingCore.langetype);
            Assert.Equal("隐私", label.Value);
        });

    /// <summary>
    /// A silent output that records the volumes sent to it. Voice numbers start at 1, and IsPlaying
    /// stays true so that no voice appears to have ended during a test.
    /// </summary>
    private sealed class VolumeOutput : IAudioOutput
    {
        public readonly List<float> Sent = [];
        private int next;

        public int Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds) => ++next;

        public void Stop(int voice) { }

        public void SetPaused(int voice, bool paused) { }

        public void SetVolume(int voice, float volume) => Sent.Add(volume);

        public void SetPitch(int voice, float pitch) { }

        public bool IsPlaying(int voice) => true;
    }
}
