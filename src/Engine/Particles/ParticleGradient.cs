namespace Harrowdeep.Engine;

/// <summary>A colour factor over a particle's life, from 0 (birth) to 1 (death), linear between keys.</summary>
public sealed class ParticleGradient
{
    private readonly Curve<Color> curve;

    public ParticleGradient(params (float Time, Color Value)[] keys) => curve = new Curve<Color>(keys);

    public Color Evaluate(float t)
    {
        curve.Locate(t, out Color a, out Color b, out float f);
        return Color.Lerp(a, b, f);
    }
}
