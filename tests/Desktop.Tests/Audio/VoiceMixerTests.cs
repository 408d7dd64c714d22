/*
 * Drives VoiceMixer without a sound device: each test starts voices on a fresh mixer, calls Mix on
 * a float buffer and inspects the samples. The tests cover limiting, silence, pitch, and packed
 * clips against plain ones. Mix moves the voices forward, so the order of the calls matters.
 */
namespace Harrowdeep.Desktop.Tests.Audio;

public class VoiceMixerTests
{
    /// <summary>
    /// A square wave: the sign of the sine picks level or -level, so nearly any stretch of it peaks
    /// at the full level.
    /// </summary>
    private static short[] Tone(int length, float level, float hz = 220)
    {
        var s = new float[length];
        for (int i = 0; i < length; i++)
            s[i] = MathF.Sin(MathF.Tau * hz * i / AudioClip.SampleRate) > 0 ? level : -level;
        return AudioClip.ToPcm16(s);
    }

    private static float Peak(ReadOnlySpan<float> buffer)
    {
        float peak = 0;
        foreach (float x in buffer)
            peak = MathF.Max(peak, MathF.Abs(x));
        return peak;
    }

    [Fact]
    public void Fifty_loud_voices_never_pass_full_scale()
    {
        var mixer = new VoiceMixer();
        short[] tone = Tone(AudioClip.SampleRate, 1);
        // Pitches from 1 to 1.49 and staggered starts make the voices drift against each other, so
        // the blocks meet many different sums, some far above full scale.
        for (int v = 0; v < 50; v++)
            mixer.Play(tone, volume: 1, pitch: 1 + v * 0.01f, loop: true, startSeconds: v * 0.001f);
        var buffer = new float[4096];

        float peak = 0;
        for (int block = 0; block < 20; block++)
        {
            mixer.Mix(buffer);
            peak = MathF.Max(peak, Peak(buffer));
        }

        Assert.True(peak <= 1f, "peak " + peak);
        Assert.True(peak > 0.9f, "the limiter bends loud sums toward full scale, it does not mute them: " + peak);
    }

    /// <summary>
    /// The values sit around 0.7, where bending starts: 0.7 must come back unchanged, while 0.71 is
    /// already in the bent part.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    [InlineData(0.71f)]
    [InlineData(3f)]
    [InlineData(1000f)]
    public void The_limiter_keeps_quiet_samples_and_bends_loud_ones_below_one(float x)
    {
        float y = VoiceMixer.Limit(x);

        Assert.Equal(-y, VoiceMixer.Limit(-x));
        if (x <= 0.7f)
            Assert.Equal(x, y);
        else
            Assert.InRange(y, 0.7f, 1f);
        // A slightly louder input must never come out quieter, or loud waves would fold over.
        Assert.True(VoiceMixer.Limit(x + 0.01f) >= y);
    }

    [Fact]
    public void Silence_is_silence()
    {
        var mixer = new VoiceMixer();
        var buffer = new float[512];
        // Filled beforehand to show that Mix overwrites the buffer, even with no voices, and does
        // not add to what it held.
        Array.Fill(buffer, 0.3f);
        mixer.Mix(buffer);
        Assert.Equal(0, Peak(buffer));

        // Three voices that must add nothing, each for its own reason: zero samples, paused, and
        // volume 0.
        mixer.Play(new short[2000], 1, 1, loop: true, 0);
        int paused = mixer.Play(Tone(2000, 0.8f), 1, 1, loop: true, 0);
        mixer.Change(paused, paused: true);
        int quiet = mixer.Play(Tone(2000, 0.8f), 0, 1, loop: true, 0);
        mixer.Mix(buffer);
        Assert.Equal(0, Peak(buffer));

        // With the volume 0 voice stopped, the resumed one is the only source of sound, so the
        // peak shows that it plays again.
        mixer.Stop(quiet);
        mixer.Change(paused, paused: false);
        mixer.Mix(buffer);
        Assert.True(Peak(buffer) > 0.5f);
        mixer.MasterVolume = 0;
        mixer.Mix(buffer);
        Assert.Equal(0, Peak(buffer));
    }

    /// <summary>
    /// The expected length is 1000 samples divided by the pitch: 500 at pitch 2 and 2000 at 0.5,
    /// both within the 3000-sample buffer.
    /// </summary>
    [Theory]
    [InlineData(1f, 1000)]
    [InlineData(2f, 500)]
    [InlineData(0.5f, 2000)]
    public void Pitch_changes_the_length(float pitch, int heard)
    {
        var mixer = new VoiceMixer();
        var clip = new short[1000];
        // A constant level has no zero crossings, so counting non-zero output gives the length
        // heard.
        Array.Fill(clip, (short)(0.25f * AudioClip.FullScale));
        int voice = mixer.Play(clip, 1, pitch, loop: false, 0);
        var buffer = new float[3000];

        mixer.Mix(buffer);

        int sounding = 0;
        foreach (float x in buffer)
            if (x != 0)
                sounding++;
        Assert.InRange(sounding, heard - 1, heard + 1);
        Assert.False(mixer.IsPlaying(voice));
    }

    [Theory]
    [InlineData(1f, 0f, true)]
    [InlineData(1.37f, 0.05f, true)]
    [InlineData(0.61f, 0.2f, false)]
    public void A_packed_clip_mixes_to_exactly_what_its_plain_samples_do(float pitch, float start, bool loop)
    {
        // Long enough to cross blocks, short enough to loop within the mix.
        var samples = new short[3 * PackedPcm.BlockLength + 123];
        // The two amplitudes add up to 13000 at most, so the cast to short cannot overflow.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(9000 * MathF.Sin(i * 0.013f) + 4000 * MathF.Sin(i * 0.171f));
        var plain = new VoiceMixer();
        var packed = new VoiceMixer();
        plain.Play(samples, 0.8f, pitch, loop, start);
        packed.Play(ClipSamples.Pack(samples), 0.8f, pitch, loop, start);
        var a = new float[1024];
        var b = new float[1024];

        for (int block = 0; block < 40; block++)
        {
            plain.Mix(a);
            packed.Mix(b);
            // Compared exactly, block by block, so a difference in position carried from one block
            // to the next also shows up.
            Assert.Equal(a, b);
        }
        // A voice that does not loop may have ended before the last block, so only looping cases
        // must still be heard here.
        Assert.True(Peak(a) > 0.1f || !loop);
    }
}
