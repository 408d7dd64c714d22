namespace Harrowdeep.Content;

/// <summary>
/// A trapezoidal state-variable filter: stable under fast cutoff sweeps, with low, high and band outputs
/// from one state. The tangent is recomputed only when the cutoff moves by more than a hair.
/// </summary>
internal struct StateVariableFilter
{
    private float ic1;
    private float ic2;
    private float lastCutoff;
    private float lastQ;
    private float a1;
    private float a2;
    private float a3;
    private float k;

    public float Process(float x, FilterMode mode, float cutoff, float q)
    {
        if (mode == FilterMode.None)
            return x;
        if (MathF.Abs(cutoff - lastCutoff) > lastCutoff * 0.002f || q != lastQ)
            Tune(cutoff, q);
        float v3 = x - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2f * v1 - ic1;
        ic2 = 2f * v2 - ic2;
        return mode switch
        {
            FilterMode.LowPass => v2,
            FilterMode.BandPass => v1,
            _ => x - k * v1 - v2,
        };
    }

    private void Tune(float cutoff, float q)
    {
        lastCutoff = cutoff;
        lastQ = q;
        float fc = Math.Clamp(cutoff, 10f, Harrowdeep.Engine.AudioClip.SampleRate * 0.45f);
        float g = MathF.Tan(MathF.PI * fc / Harrowdeep.Engine.AudioClip.SampleRate);
        k = 1f / MathF.Max(q, 0.1f);
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }
}
