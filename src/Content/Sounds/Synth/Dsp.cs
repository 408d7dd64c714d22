using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>Whole-buffer steps: measuring, levelling, peak limiting and click-free edges.</summary>
internal static class Dsp
{
    private const int Window = AudioClip.SampleRate / 20;

    public static int SamplesFor(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    public static float Peak(ReadOnlySpan<float> x)
    {
        float p = 0f;
        foreach (float v in x)
            p = MathF.Max(p, MathF.Abs(v));
        return p;
    }

    public static float Mean(ReadOnlySpan<float> x)
    {
        double s = 0;
        foreach (float v in x)
            s += v;
        return x.Length == 0 ? 0f : (float)(s / x.Length);
    }

    public static float Db(float amplitude) => 20f * MathF.Log10(MathF.Max(amplitude, 1e-9f));

    /// <summary>
    /// Loudness in dB of a signal with its deep bass discounted (bass carries energy the ear weighs less):
    /// for a one-shot the loudest 50 ms, for a loop the mean over the whole.
    /// </summary>
    public static float Loudness(ReadOnlySpan<float> x, bool whole)
    {
        // A first-order high pass near 150 Hz stands in for the ear's weighting.
        const float a = 0.979f;
        float prevIn = 0f;
        float prevOut = 0f;
        double total = 0;
        double window = 0;
        double loudest = 0;
        int inWindow = 0;
        for (int i = 0; i < x.Length; i++)
        {
            float y = a * (prevOut + x[i] - prevIn);
            prevIn = x[i];
            prevOut = y;
            double e = (double)y * y;
            total += e;
            window += e;
            if (++inWindow == Window)
            {
                loudest = Math.Max(loudest, window / Window);
                window = 0;
                inWindow = 0;
            }
        }
        if (inWindow > 0)
            loudest = Math.Max(loudest, window / Window);
        double power = whole ? total / Math.Max(1, x.Length) : loudest;
        return 10f * MathF.Log10((float)Math.Max(power, 1e-18));
    }

    public static void Scale(Span<float> x, float gain)
    {
        for (int i = 0; i < x.Length; i++)
            x[i] *= gain;
    }

    /// <summary>
    /// Memoryless soft limiting: untouched below 70 % of the ceiling, bent smoothly up to it above. Having no
    /// memory it cannot pump, and a loop stays a loop.
    /// </summary>
    public static void SoftLimit(Span<float> x, float ceiling)
    {
        float knee = ceiling * 0.7f;
        float room = ceiling - knee;
        for (int i = 0; i < x.Length; i++)
        {
            float v = x[i];
            float m = MathF.Abs(v);
            if (m > knee)
                x[i] = MathF.CopySign(knee + room * MathF.Tanh((m - knee) / room), v);
        }
    }

    /// <summary>Takes away any offset, by subtracting the mean (which keeps a loop continuous).</summary>
    public static void RemoveOffset(Span<float> x)
    {
        float m = Mean(x);
        for (int i = 0; i < x.Length; i++)
            x[i] -= m;
    }

    /// <summary>Short raised-cosine fades so a one-shot starts and ends at rest.</summary>
    public static void FadeEdges(Span<float> x, float inSeconds, float outSeconds)
    {
        int fin = Math.Min(x.Length / 2, SamplesFor(inSeconds));
        int fout = Math.Min(x.Length / 2, SamplesFor(outSeconds));
        for (int i = 0; i < fin; i++)
            x[i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / fin);
        for (int i = 0; i < fout; i++)
            x[x.Length - 1 - i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / fout);
    }

    /// <summary>Folds the first <paramref name="count"/> samples past <paramref name="length"/> back onto the
    /// start: the loop's own tail then rings into its beginning, as it will when it plays round.</summary>
    public static float[] WrapTail(float[] rendered, int count, int length)
    {
        var loop = new float[length];
        Array.Copy(rendered, loop, Math.Min(length, count));
        for (int i = length; i < count; i++)
            loop[(i - length) % length] += rendered[i];
        return loop;
    }
}
