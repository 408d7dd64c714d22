/*
 * Checks how an AudioSource keeps time and what it tells its output device. The first test has no
 * device, so the position comes from the ticks alone. The second puts a FakeOutput in
 * AudioOutput.Current, which writes down the calls it gets and throws once Fail is set. Log.Sink
 * then counts the warnings in a static field, to show that playback time goes on while the fault
 * is reported once.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Audio;

public class AudioSourceTests
{
    private static AudioSource Source(float length, bool loop = false)
    {
        var s = new Node("audio").AddComponent<AudioSource>();
        s.Clip = new AudioClip("beep", length, () => new float[(int)(length * AudioClip.SampleRate)]);
        s.Loop = loop;
        return s;
    }

    [Fact]
    public void Without_a_device_a_clip_keeps_time_by_pitch_pauses_loops_and_ends() =>
        Isolated.Run(static () =>
        {
            AudioSource s = Source(1);
            // Time passed before Play does not count: the four ticks after it give 0.4.
            World.Tick(0.05f);
            s.Play();
            for (int i = 0; i < 4; i++)
                World.Tick(0.1f);
            Assert.True(s.IsPlaying);
            Assert.Equal(0.4f, s.Time, 4);

            s.Pause();
            World.Tick(0.1f);
            Assert.False(s.IsPlaying);
            Assert.Equal(0.4f, s.Time, 4);
            s.UnPause();

            // Real time by default: a frozen game clock does not hold the sound.
            Time.TimeScale = 0;
            // At double pitch a tick of 0.1 s moves the clip by 0.2, from 0.4 to 0.6. Once scaled
            // time is chosen, the zero time scale holds it there.
            s.Pitch = 2;
            World.Tick(0.1f);
            Assert.Equal(0.6f, s.Time, 4);
            s.UseScaledTime = true;
            World.Tick(0.1f);
            Assert.Equal(0.6f, s.Time, 4);
            Time.TimeScale = 1;
            s.Pitch = 1;

            // Three ticks reach 0.9, still inside the clip. The next 0.15 s passes the end at 1,
            // which stops the source and sets its time back to 0.
            for (int i = 0; i < 3; i++)
                World.Tick(0.1f);
            Assert.True(s.IsPlaying);
            World.Tick(0.15f);
            Assert.False(s.IsPlaying);
            Assert.Equal(0, s.Time);

            AudioSource looped = Source(0.25f, loop: true);
            looped.Play();
            // 0.3 s in a loop of 0.25 s wraps to 0.05.
            for (int i = 0; i < 3; i++)
                World.Tick(0.1f);
            Assert.True(looped.IsPlaying);
            Assert.Equal(0.05f, looped.Time, 4);
        });

    [Fact]
    public void A_device_hears_the_source_and_a_failing_one_is_logged_once_while_timing_goes_on() =>
        Isolated.Run(static () =>
        {
            var device = new FakeOutput();
            AudioOutput.Current = device;
            AudioSource s = Source(1);
            s.Volume = 0.5f;
            AudioOutput.MasterVolume = 0.5f;
            s.Play();
            // The device gets the product of the source's volume and the master volume, 0.5 * 0.5.
            Assert.Equal(["play beep 0.25 loop False at 0"], device.Calls);
            World.Tick(0.1f);
            // Muting reaches the device as volume 0 and leaves the voice running; only
            // deactivating the node stops it.
            s.Mute = true;
            World.Tick(0.1f);
            s.Node.SetActive(false);
            Assert.Equal(["play beep 0.25 loop False at 0", "volume 0", "stop 1"], device.Calls);

            Log.Sink = static (level, _, _) =>
            {
                if (level == LogLevel.Warning)
                    warnings++;
            };
            device.Fail = true;
            s.Node.SetActive(true);
            AudioSource other = Source(1);
            s.Play();
            other.Play();
            other.PlayOneShot(other.Clip!);
            World.Tick(0.1f);
            Assert.Equal(0.1f, s.Time, 4);
            Assert.Equal(0.1f, other.Time, 4);
            // The lost device counts as a warning, not an error. More than one failure with a
            // single warning shows that the later ones were kept quiet.
            Assert.Equal(0, Log.ErrorCount);
            Assert.True(device.Failures > 1);
            Assert.Equal(1, warnings);
        });

    /// <summary>
    /// Static because the static lambda given to Log.Sink cannot capture a local.
    /// </summary>
    private static int warnings;

    private sealed class FakeOutput : IAudioOutput
    {
        public readonly List<string> Calls = [];
        public bool Fail;
        public int Failures;
        private int next;

        /// <summary>
        /// Runs first in each device method, so a failing call is counted but adds nothing to Calls
        /// and uses up no voice number.
        /// </summary>
        private void Check()
        {
            if (!Fail)
                return;
            Failures++;
            throw new IOException("device gone");
        }

        /// <summary>
        /// Numbers are written in the invariant culture so the expected strings match on any
        /// machine. Voices count from 1, which is the 1 in "stop 1".
        /// </summary>
        public int Play(AudioClip clip, float volume, float pitch, bool loop, float startSeconds)
        {
            Check();
            Calls.Add(FormattableString.Invariant($"play {clip.Name} {volume} loop {loop} at {startSeconds}"));
            return ++next;
        }

        public void Stop(int voice)
        {
            Check();
            Calls.Add("stop " + voice);
        }

        public void SetPaused(int voice, bool paused) => Check();

        public void SetVolume(int voice, float volume)
        {
            Check();
            Calls.Add(FormattableString.Invariant($"volume {volume}"));
        }

        public void SetPitch(int voice, float pitch) => Check();

        public bool IsPlaying(int voice)
        {
            Check();
            return true;
        }
    }
}
