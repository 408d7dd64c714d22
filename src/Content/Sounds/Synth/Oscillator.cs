namespace Harrowdeep.Content;

/// <summary>
/// One band-limited oscillator: saw and square get a polynomial correction at each jump, so high notes and
/// fast sweeps do not fold back as harsh aliases; phase modulation gives FM.
/// </summary>
internal struct Oscillator
{
    public const float Tau = MathF.PI * 2f;

    private float phase;
    private Noise noise;
    private float held;

    public Oscillator(float startPhase, uint seed)
    {
        phase = startPhase - MathF.Floor(startPhase);
        noise = new Noise(seed);
        held = 0;
    }

    /// <summary>Advances by one sample at frequency <paramref name="hz"/> and returns the wave's value.</summary>
    /// <param name="pm">Phase modulation in cycles (FM).</param>
    public float Next(Wave wave, float hz, float pulseWidth = 0.5f, float pm = 0f)
    {
        float dt = hz * (1f / Harrowdeep.Engine.AudioClip.SampleRate);
        if (dt > 0.45f)
            dt = 0.45f;
        float p = phase + pm;
        p -= MathF.Floor(p);
        float v;
        switch (wave)
        {
            case Wave.Sine:
                v = MathF.Sin(Tau * p);
                break;
            case Wave.Triangle:
                v = 4f * MathF.Abs(p - 0.5f) - 1f;
                break;
            case Wave.Saw:
                v = 2f * p - 1f - Blep(p, dt);
                break;
            case Wave.Square:
                v = p < pulseWidth ? 1f : -1f;
                v += Blep(p, dt);
                float q = p - pulseWidth;
                q -= MathF.Floor(q);
                v -= Blep(q, dt);
                break;
            default:
                // Noise is resampled at the given rate, so a low rate gives a rumbling, stepped noise.
                if (phase + dt >= 1f || hz <= 0 || hz >= 20000f)
                    held = noise.Next();
                v = held;
                break;
        }
        phase += dt;
        if (phase >= 1f)
            phase -= 1f;
        return v;
    }

    /// <summary>The correction that rounds off a unit jump at phase 0.</summary>
    private static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
