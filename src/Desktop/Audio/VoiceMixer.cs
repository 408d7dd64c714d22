namespace Harrowdeep.Desktop;

/// <summary>
/// Mixes many voices of mono clips into one stream: each voice with its own volume, pitch (by resampling),
/// loop and pause, and a soft limiter on the sum so that fifty sounds at once bend rather than clip.
/// Called from the audio thread; every method locks.
/// </summary>
internal sealed class VoiceMixer
{
    private const float Knee = 0.7f;

    private readonly object gate = new();
    private readonly List<Voice> voices = [];
    private int nextHandle = 1;

    private sealed class Voice
    {
        public int Handle;
        public SampleCursor Samples;
        public double Position;
        public float Volume;
        public float Pitch;
        public bool Loop;
        public bool Paused;
    }

    public float MasterVolume { get; set; } = 1;

    public int Play(short[] samples, float volume, float pitch, bool loop, float startSeconds) =>
        Play(ClipSamples.Plain(samples), volume, pitch, loop, startSeconds);

    public int Play(ClipSamples samples, float volume, float pitch, bool loop, float startSeconds)
    {
        // The cursor (with a packed clip's block) is made here, on the caller's thread, not while mixing.
        SampleCursor cursor = samples.Cursor();
        lock (gate)
        {
            var v = new Voice
            {
                Handle = nextHandle++,
                Samples = cursor,
                Position = Math.Max(0, startSeconds) * AudioClip.SampleRate,
                Volume = volume,
                Pitch = pitch,
                Loop = loop,
            };
            voices.Add(v);
            return v.Handle;
        }
    }

    public void Stop(int handle)
    {
        lock (gate)
            voices.RemoveAll(v => v.Handle == handle);
    }

    public void Change(int handle, float? volume = null, float? pitch = null, bool? paused = null)
    {
        lock (gate)
            foreach (Voice v in voices)
                if (v.Handle == handle)
                {
                    v.Volume = volume ?? v.Volume;
                    v.Pitch = pitch ?? v.Pitch;
                    v.Paused = paused ?? v.Paused;
                }
    }

    public bool IsPlaying(int handle)
    {
        lock (gate)
            foreach (Voice v in voices)
                if (v.Handle == handle)
                    return true;
        return false;
    }

    /// <summary>Fills a buffer of mono samples with the mix, advancing every voice.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                Voice v = voices[i];
                if (v.Paused)
                    continue;
                if (!MixVoice(v, output))
                    voices.RemoveAt(i);
            }
        }
        float master = MasterVolume;
        for (int i = 0; i < output.Length; i++)
            output[i] = Limit(output[i] * master);
    }

    /// <summary>Adds one voice; false when it has ended.</summary>
    private static bool MixVoice(Voice v, Span<float> output)
    {
        ref SampleCursor s = ref v.Samples;
        int n = s.Length;
        if (n == 0)
            return false;
        double step = Math.Max(0.01, v.Pitch);
        double pos = v.Position;
        float vol = v.Volume / AudioClip.FullScale;
        for (int i = 0; i < output.Length; i++)
        {
            if (pos >= n)
            {
                if (!v.Loop)
                {
                    v.Position = pos;
                    return false;
                }
                pos %= n;
            }
            int a = (int)pos;
            int b =
                a + 1 < n ? a + 1
                : v.Loop ? 0
                : a;
            float t = (float)(pos - a);
            int sa = s.At(a);
            output[i] += (sa + (s.At(b) - sa) * t) * vol;
            pos += step;
        }
        v.Position = pos;
        return true;
    }

    /// <summary>Straight up to the knee, then bends smoothly toward 1 and never past it.</summary>
    public static float Limit(float x)
    {
        float a = MathF.Abs(x);
        if (a <= Knee)
            return x;
        float over = (a - Knee) / (1 - Knee);
        float bent = Knee + (1 - Knee) * MathF.Tanh(over);
        return MathF.CopySign(bent, x);
    }
}
