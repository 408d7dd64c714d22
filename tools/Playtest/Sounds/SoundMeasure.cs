using Harrowdeep.Content;
using Harrowdeep.Engine;

namespace Harrowdeep.Playtest;

/// <summary>What a listener would check in one clip, measured from the samples as written.</summary>
internal sealed record SoundFigures(
    int Row,
    string Name,
    string Category,
    bool Loop,
    double Seconds,
    double PeakDb,
    double RmsDb,
    double Loudest400MsDb,
    int Clipped,
    double FirstSample,
    double LastSample,
    double StartStep,
    double TypicalStep,
    double SeamStep,
    double SeamRatio,
    double LeadingSilenceMs,
    double LongestSilenceSeconds,
    double HighShare
);

/// <summary>A clip's measures, its spectrogram grid and, for music, the features that tell pieces apart.</summary>
internal sealed class Measured
{
    public required SoundFigures Figures { get; init; }

    /// <summary>dB per [column, row], rows up the log-frequency axis.</summary>
    public required float[,] Picture { get; init; }

    /// <summary>Mean dB per log band over the whole clip.</summary>
    public required float[] MeanSpectrum { get; init; }

    /// <summary>Pitch-class energy per frame (12 per frame, each frame normalised), and its mean.</summary>
    public required float[][] ChromaFrames { get; init; }
    public required float[] Chroma { get; init; }

    /// <summary>Spectral flux per frame: where notes and drums start.</summary>
    public required float[] Onsets { get; init; }
}

internal static class SoundMeasure
{
    public const int Rate = AudioClip.SampleRate;
    public const int Bands = 96;
    public const float LowHz = 40f;
    public const float HighHz = 20000f;

    /// <summary>Full scale in the 16-bit file: a sample this large was written as the largest value there is.</summary>
    private const float FullScale = 32766.5f / 32767f;

    /// <summary>Below this a stretch counts as silent (-60 dBFS RMS over 50 ms).</summary>
    private const float SilentRms = 0.001f;

    public static Measured Measure(ExportedSound s, int columns)
    {
        float[] x = s.Samples;
        double peak = 0;
        double total = 0;
        int clipped = 0;
        foreach (float v in x)
        {
            double a = Math.Abs(v);
            peak = Math.Max(peak, a);
            total += (double)v * v;
            if (a >= FullScale)
                clipped++;
        }
        var steps = new float[Math.Max(1, x.Length - 1)];
        for (int i = 1; i < x.Length; i++)
            steps[i - 1] = MathF.Abs(x[i] - x[i - 1]);
        Array.Sort(steps);
        double typical = steps[(int)(0.99 * (steps.Length - 1))];
        double seam = s.Loop ? Math.Abs(x[0] - x[^1]) : 0;
        double startStep = 0;
        for (int i = 1; i < Math.Min(x.Length, Rate / 1000); i++)
            startStep = Math.Max(startStep, Math.Abs(x[i] - x[i - 1]));

        var figures = new SoundFigures(
            s.Row,
            s.Name,
            s.Category,
            s.Loop,
            Math.Round((double)x.Length / Rate, 3),
            Round(Db(peak)),
            Round(Db(Math.Sqrt(total / Math.Max(1, x.Length)))),
            Round(Db(LoudestWindow(x, Rate * 4 / 10))),
            clipped,
            Math.Round(x[0], 5),
            Math.Round(x[^1], 5),
            Math.Round(startStep, 5),
            Math.Round(typical, 5),
            Math.Round(seam, 5),
            Math.Round(typical > 0 ? seam / typical : 0, 2),
            Math.Round(LeadingSilence(x) * 1000.0 / Rate, 1),
            Math.Round(LongestSilence(x) / (double)Rate, 2),
            0
        );
        var (picture, mean, chromaFrames, chroma, onsets, high) = Spectra(x, columns, s.Music);
        return new Measured
        {
            Figures = figures with { HighShare = Math.Round(high, 3) },
            Picture = picture,
            MeanSpectrum = mean,
            ChromaFrames = chromaFrames,
            Chroma = chroma,
            Onsets = onsets,
        };
    }

    public static double Db(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-9));

    private static double Round(double db) => Math.Round(Math.Max(db, -180), 2);

    /// <summary>RMS of the loudest window of that many samples, stepping a tenth of a window (the whole clip if shorter).</summary>
    private static double LoudestWindow(float[] x, int window)
    {
        if (x.Length <= window)
        {
            double all = 0;
            foreach (float v in x)
                all += (double)v * v;
            // A clip shorter than the window is heard as that much energy in the window.
            return Math.Sqrt(all / window);
        }
        var prefix = new double[x.Length + 1];
        for (int i = 0; i < x.Length; i++)
            prefix[i + 1] = prefix[i] + (double)x[i] * x[i];
        double best = 0;
        int hop = Math.Max(1, window / 10);
        for (int at = 0; at + window <= x.Length; at += hop)
            best = Math.Max(best, prefix[at + window] - prefix[at]);
        best = Math.Max(best, prefix[x.Length] - prefix[x.Length - window]);
        return Math.Sqrt(best / window);
    }

    private static int LeadingSilence(float[] x)
    {
        // The first sample over -50 dBFS: any later and a shot lags its trigger.
        for (int i = 0; i < x.Length; i++)
            if (MathF.Abs(x[i]) > 0.00316f)
                return i;
        return x.Length;
    }

    /// <summary>The longest run of silent 50 ms windows, in samples, not counting a one-shot's dying tail.</summary>
    private static int LongestSilence(float[] x)
    {
        int w = Rate / 20;
        int run = 0;
        int longest = 0;
        for (int at = 0; at + w <= x.Length; at += w)
        {
            double e = 0;
            for (int i = at; i < at + w; i++)
                e += (double)x[i] * x[i];
            if (Math.Sqrt(e / w) < SilentRms)
                run += w;
            else
            {
                longest = Math.Max(longest, run);
                run = 0;
            }
        }
        return longest;
    }

    private static (float[,], float[], float[][], float[], float[], double) Spectra(float[] x, int columns, bool music)
    {
        var fft = new Fft(2048);
        int bins = fft.Size / 2 + 1;
        var mag = new float[bins];
        double binHz = (double)Rate / fft.Size;
        // Each band sums the bins whose centre falls in it; a band too narrow for any bin takes its nearest.
        var bandLo = new int[Bands];
        var bandHi = new int[Bands];
        for (int b = 0; b < Bands; b++)
        {
            double lo = LowHz * Math.Pow(HighHz / LowHz, (double)b / Bands);
            double hi = LowHz * Math.Pow(HighHz / LowHz, (double)(b + 1) / Bands);
            bandLo[b] = Math.Clamp((int)Math.Ceiling(lo / binHz), 1, bins - 1);
            bandHi[b] = Math.Clamp((int)Math.Floor(hi / binHz), bandLo[b], bins - 1);
            if (bandHi[b] < bandLo[b])
                bandHi[b] = bandLo[b];
        }
        var picture = new float[columns, Bands];
        for (int c = 0; c < columns; c++)
        {
            int centre = (int)((c + 0.5) * x.Length / columns);
            fft.Magnitudes(x, centre, mag);
            for (int b = 0; b < Bands; b++)
            {
                double p = 0;
                for (int k = bandLo[b]; k <= bandHi[b]; k++)
                    p += mag[k] * mag[k];
                picture[c, b] = (float)(10 * Math.Log10(Math.Max(p, 1e-14)));
            }
        }

        // The whole-clip features step every 1024 samples.
        int hop = 1024;
        int frames = Math.Max(1, x.Length / hop);
        var mean = new double[Bands];
        var chromaFrames = new float[music ? frames : 0][];
        var chroma = new double[12];
        var onsets = new float[music ? frames : 0];
        var previous = new float[bins];
        double high = 0;
        double all = 0;
        int highBin = (int)(10000 / binHz);
        for (int f = 0; f < frames; f++)
        {
            fft.Magnitudes(x, f * hop + hop / 2, mag);
            for (int k = 1; k < bins; k++)
            {
                double p = mag[k] * mag[k];
                all += p;
                if (k >= highBin)
                    high += p;
            }
            for (int b = 0; b < Bands; b++)
            {
                double p = 0;
                for (int k = bandLo[b]; k <= bandHi[b]; k++)
                    p += mag[k] * mag[k];
                mean[b] += p;
            }
            if (!music)
                continue;
            var frame = new float[12];
            float flux = 0;
            for (int k = 1; k < bins; k++)
            {
                double hz = k * binHz;
                if (hz >= 55 && hz <= 5000)
                {
                    int pc = (int)Math.Round(12 * Math.Log2(hz / 440.0) + 69) % 12;
                    frame[pc] += mag[k] * mag[k];
                }
                flux += MathF.Max(0, MathF.Log(1e-4f + mag[k]) - MathF.Log(1e-4f + previous[k]));
                previous[k] = mag[k];
            }
            float norm = MathF.Sqrt(frame.Sum(v => v * v));
            for (int p = 0; p < 12; p++)
            {
                frame[p] = norm > 0 ? frame[p] / norm : 0;
                chroma[p] += frame[p];
            }
            chromaFrames[f] = frame;
            onsets[f] = flux;
        }
        var meanDb = new float[Bands];
        for (int b = 0; b < Bands; b++)
            meanDb[b] = (float)(10 * Math.Log10(Math.Max(mean[b] / frames, 1e-14)));
        return (
            picture,
            meanDb,
            chromaFrames,
            chroma.Select(v => (float)(v / frames)).ToArray(),
            onsets,
            all > 0 ? high / all : 0
        );
    }
}
