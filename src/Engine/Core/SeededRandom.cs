namespace Harrowdeep.Engine;

/// <summary>A small, fast, repeatable generator (xoshiro128**), the same on every machine.</summary>
public sealed class SeededRandom
{
    private uint s0,
        s1,
        s2,
        s3;

    public SeededRandom(int seed) => Reseed(seed);

    /// <summary>Starts the sequence again from a seed.</summary>
    public void Reseed(int seed)
    {
        ulong x = (uint)seed;
        s0 = (uint)SplitMix(ref x);
        s1 = (uint)SplitMix(ref x);
        s2 = (uint)SplitMix(ref x);
        s3 = (uint)SplitMix(ref x);
    }

    private static ulong SplitMix(ref ulong x)
    {
        ulong z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>The next 32 random bits.</summary>
    public uint NextUInt()
    {
        uint result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        uint t = s1 << 9;
        s2 ^= s0;
        s3 ^= s1;
        s1 ^= s2;
        s0 ^= s3;
        s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    /// <summary>A float in [0, 1).</summary>
    public float Value() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>An int in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
            return min;
        return min + (int)((ulong)NextUInt() * (ulong)(max - min) >> 32);
    }

    /// <summary>A float in [min, max].</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A direction on the unit circle of the ground plane.</summary>
    public Vector2 OnUnitCircle()
    {
        float a = Value() * MathF.Tau;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    /// <summary>A point inside the unit circle, uniformly spread.</summary>
    public Vector2 InsideUnitCircle() => OnUnitCircle() * MathF.Sqrt(Value());
}
