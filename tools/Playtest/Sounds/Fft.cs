namespace Harrowdeep.Playtest;

/// <summary>An in-place radix-2 FFT and a Hann-windowed magnitude spectrum, enough for pictures and comparisons.</summary>
internal sealed class Fft
{
    private readonly int n;
    private readonly float[] window;
    private readonly float[] cos;
    private readonly float[] sin;
    private readonly int[] reverse;
    private readonly float[] re;
    private readonly float[] im;

    public Fft(int size)
    {
        if (size < 2 || (size & (size - 1)) != 0)
            throw new ArgumentException("The size must be a power of two", nameof(size));
        n = size;
        window = new float[n];
        for (int i = 0; i < n; i++)
            window[i] = 0.5f - 0.5f * MathF.Cos(2 * MathF.PI * i / n);
        cos = new float[n / 2];
        sin = new float[n / 2];
        for (int i = 0; i < n / 2; i++)
        {
            cos[i] = MathF.Cos(2 * MathF.PI * i / n);
            sin[i] = -MathF.Sin(2 * MathF.PI * i / n);
        }
        reverse = new int[n];
        int bits = System.Numerics.BitOperations.Log2((uint)n);
        for (int i = 0; i < n; i++)
        {
            int r = 0;
            for (int b = 0; b < bits; b++)
                r |= ((i >> b) & 1) << (bits - 1 - b);
            reverse[i] = r;
        }
        re = new float[n];
        im = new float[n];
    }

    public int Size => n;

    /// <summary>
    /// Magnitudes of bins 0..n/2 of the frame centred on <paramref name="centre"/> (zero outside the clip),
    /// scaled so a full-scale sine reads about 1.
    /// </summary>
    public void Magnitudes(ReadOnlySpan<float> x, int centre, Span<float> into)
    {
        int start = centre - n / 2;
        for (int i = 0; i < n; i++)
        {
            int at = start + i;
            float v = at >= 0 && at < x.Length ? x[at] : 0f;
            re[reverse[i]] = v * window[i];
            im[reverse[i]] = 0f;
        }
        for (int len = 2; len <= n; len <<= 1)
        {
            int half = len >> 1;
            int step = n / len;
            for (int s = 0; s < n; s += len)
            for (int k = 0; k < half; k++)
            {
                float wr = cos[k * step];
                float wi = sin[k * step];
                int a = s + k;
                int b = a + half;
                float tr = re[b] * wr - im[b] * wi;
                float ti = re[b] * wi + im[b] * wr;
                re[b] = re[a] - tr;
                im[b] = im[a] - ti;
                re[a] += tr;
                im[a] += ti;
            }
        }
        // The Hann window's mean is one half, so a sine of amplitude A peaks at A * n / 4.
        float scale = 4f / n;
        for (int k = 0; k <= n / 2; k++)
            into[k] = MathF.Sqrt(re[k] * re[k] + im[k] * im[k]) * scale;
    }
}
