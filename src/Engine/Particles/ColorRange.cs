namespace Harrowdeep.Engine;

/// <summary>A particle colour that is a constant or a random mix between two colours.</summary>
public readonly record struct ColorRange(Color A, Color B)
{
    public static implicit operator ColorRange(Color constant) => new(constant, constant);

    public Color Pick(SeededRandom random) => A == B ? A : Color.Lerp(A, B, random.Value());
}
