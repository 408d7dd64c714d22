namespace Harrowdeep.Engine;

/// <summary>A particle setting that is a constant or a random value between two bounds.</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public static implicit operator MinMax(float constant) => new(constant, constant);

    public float Pick(SeededRandom random) => Min == Max ? Min : random.Range(Min, Max);

    /// <summary>Both bounds times a factor, for scripts that scale a template's value.</summary>
    public MinMax Scaled(float k) => new(Min * k, Max * k);
}
