namespace Harrowdeep.Engine;

/// <summary>A factor over a particle's life, from 0 (birth) to 1 (death), linear between keys.</summary>
public sealed class ParticleCurve
{
    private readonly Curve<float> curve;

    public ParticleCurve(params (float Time, float Value)[] keys) => curve = new Curve<float>(keys);

    public float Evaluate(float t)
    {
        curve.Locate(t, out float a, out float b, out float f);
        return a + (b - a) * f;
    }
}
