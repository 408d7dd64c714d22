namespace Harrowdeep.Engine;

/// <summary>
/// The two generators of the process: one for the rules, whose draws decide the run, and one for looks,
/// which effects may call as often as they like without changing what happens.
/// </summary>
public static class Rand
{
    public static SeededRandom Rules { get; } = new(1);

    public static SeededRandom Looks { get; } = new(2);

    /// <summary>Seeds both generators from one number.</summary>
    public static void Seed(int seed)
    {
        Rules.Reseed(seed);
        Looks.Reseed(unchecked(seed * 31 + 7));
    }
}
