using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// One layer of a sound (an attack, a body or a tail): an oscillator with pitch sweep, FM, unison, envelope,
/// a swept filter or a set of formants, and saturation. Recipes fill in the fields they need.
/// </summary>
internal sealed class Layer
{
    public Wave Wave = Wave.Sine;
    public float Start;
    public float Length = 0.1f;
    public float Gain = 0.5f;

    public float Freq = 440f;

    /// <summary>Pitch at the end of the sweep; 0 keeps <see cref="Freq"/>.</summary>
    public float FreqEnd;

    /// <summary>Seconds the pitch sweep takes; 0 sweeps over the whole length.</summary>
    public float Sweep;

    /// <summary>Shape of the sweep: above 1 the pitch lingers at the start, below 1 it moves away fast.</summary>
    public float SweepCurve = 1f;

    public float Attack = 0.002f;
    public float Hold;

    /// <summary>Seconds to fall to -40 dB after the hold; 0 holds the level to the end.</summary>
    public float Decay;
    public float Sustain;

    /// <summary>Seconds of fade at the end of the layer.</summary>
    public float Release = 0.01f;

    public FilterMode Filter;
    public float Cutoff = 2000f;
    public float CutoffEnd;
    public float CutoffSweep;
    public float Q = 0.707f;

    public float FmRatio = 1f;
    public float FmIndex;
    public float FmIndexEnd = -1f;

    public float Drive;
    public float VibratoRate;
    public float VibratoDepth;
    public int Unison = 1;
    public float Detune;
    public float PulseWidth = 0.5f;
    public float TremoloRate;
    public float TremoloDepth;

    /// <summary>Formant centres in Hz (a vowel); the layer then speaks through parallel band passes.</summary>
    public float[]? Formants;

    /// <summary>Formant centres at the end of the layer, for a vowel that glides.</summary>
    public float[]? FormantsEnd;
    public float FormantQ = 7f;

    /// <summary>Holds every n-th sample for a lo-fi radio grit; 1 is clean.</summary>
    public int Crush = 1;
    public uint Seed = 1;

    public void Render(float[] dst)
    {
        const float sr = AudioClip.SampleRate;
        int first = (int)(Start * sr);
        int count = Math.Min((int)(Length * sr), dst.Length - first);
        if (count <= 0)
            return;
        int voices = Math.Max(1, Unison);
        Span<Oscillator> osc = stackalloc Oscillator[voices];
        Span<float> spread = stackalloc float[voices];
        var rng = new Noise(Seed * 7919u + 3u);
        for (int v = 0; v < voices; v++)
        {
            osc[v] = new Oscillator(rng.Unit(), Seed + (uint)v * 101u);
            float s = voices == 1 ? 0f : (v / (float)(voices - 1)) * 2f - 1f;
            spread[v] = MathF.Pow(2f, s * Detune / 1200f);
        }
        var mod = new Oscillator(0, Seed);
        var filter = new StateVariableFilter();
        int formantCount = Formants?.Length ?? 0;
        Span<StateVariableFilter> formantFilters = stackalloc StateVariableFilter[Math.Max(1, formantCount)];
        float sweep = Sweep > 0 ? Sweep : Length;
        float cutSweep = CutoffSweep > 0 ? CutoffSweep : Length;
        float pitchRatio = FreqEnd > 0 ? MathF.Log(FreqEnd / Freq) : 0f;
        float cutRatio = CutoffEnd > 0 ? MathF.Log(CutoffEnd / Cutoff) : 0f;
        float indexEnd = FmIndexEnd >= 0 ? FmIndexEnd : FmIndex;
        float driveNorm = Drive > 0 ? 1f / MathF.Tanh(Drive) : 1f;
        float norm = 1f / MathF.Sqrt(voices);
        float crushed = 0f;
        // Pitch, filter and level move at a control rate of one value per block; the level is interpolated
        // across the block so that fast attacks stay smooth.
        const int block = 16;
        float levelAt = Level(0f);
        for (int b = 0; b < count; b += block)
        {
            int end = Math.Min(count, b + block);
            float t = b / sr;
            float u = t / Length;
            float hz = Freq;
            if (pitchRatio != 0)
            {
                float s = MathF.Min(t / sweep, 1f);
                if (SweepCurve != 1f)
                    s = MathF.Pow(s, SweepCurve);
                hz *= MathF.Exp(pitchRatio * s);
            }
            if (VibratoDepth > 0)
                hz *= MathF.Exp(0.05776f * VibratoDepth * MathF.Sin(Oscillator.Tau * VibratoRate * t));
            float index = (FmIndex + (indexEnd - FmIndex) * u) * (1f / Oscillator.Tau);
            float cut = Cutoff;
            if (cutRatio != 0)
                cut *= MathF.Exp(cutRatio * MathF.Min(t / cutSweep, 1f));
            float levelEnd = Level(end / sr);
            if (TremoloDepth > 0)
                levelEnd *= 1f - TremoloDepth * (0.5f + 0.5f * MathF.Sin(Oscillator.Tau * TremoloRate * end / sr));
            float levelStep = (levelEnd - levelAt) / (end - b);
            float level = levelAt;
            for (int i = b; i < end; i++)
            {
                float pm = index != 0 ? index * mod.Next(Wave.Sine, hz * FmRatio) : 0f;
                float x = 0f;
                for (int v = 0; v < voices; v++)
                    x += osc[v].Next(Wave, hz * spread[v], PulseWidth, pm);
                x *= norm;
                if (formantCount > 0)
                {
                    float y = 0f;
                    for (int f = 0; f < formantCount; f++)
                    {
                        float centre = Formants![f];
                        if (FormantsEnd != null)
                            centre += (FormantsEnd[f] - centre) * u;
                        // Higher formants are quieter, as in a voice.
                        y += formantFilters[f].Process(x, FilterMode.BandPass, centre, FormantQ) / (1f + f * 0.6f);
                    }
                    x = y * 2.5f;
                }
                if (Filter != FilterMode.None)
                    x = filter.Process(x, Filter, cut, Q);
                if (Drive > 0)
                    x = MathF.Tanh(x * Drive) * driveNorm;
                if (Crush > 1)
                {
                    if (i % Crush == 0)
                        crushed = x;
                    x = crushed;
                }
                dst[first + i] += x * level * Gain;
                level += levelStep;
            }
            levelAt = levelEnd;
        }
    }

    private float Level(float t)
    {
        float level;
        if (t < Attack)
            level = t / Attack;
        else if (t < Attack + Hold || Decay <= 0)
            level = 1f;
        else
            level = Sustain + (1f - Sustain) * MathF.Exp(-4.6f * (t - Attack - Hold) / Decay);
        float left = Length - t;
        if (left < Release)
            level *= left / Release;
        return level;
    }
}
