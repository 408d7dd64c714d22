namespace Harrowdeep.Content;

/// <summary>Seeded white noise, so that every render of a sound gives the same samples.</summary>
internal struct Noise(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed * 2654435761u + 1;

    /// <summary>The next value, evenly spread over [-1, 1).</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>The next value in [0, 1).</summary>
    public float Unit() => (Next() + 1f) * 0.5f;
}
