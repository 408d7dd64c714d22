namespace Harrowdeep.Playtest;

/// <summary>Milliseconds of a run of frames or steps, with the order statistics the benchmark reports.</summary>
internal sealed class FrameSamples(int capacity)
{
    private readonly double[] values = new double[capacity];
    private int count;

    public int Count => count;

    public void Add(double ms)
    {
        if (count < values.Length)
            values[count++] = ms;
    }

    public double Median => Quantile(0.5);

    public double P99 => Quantile(0.99);

    public double Max => Quantile(1);

    /// <summary>The value at that fraction of the sorted samples (nearest rank); 0 when there are none.</summary>
    public double Quantile(double q)
    {
        if (count == 0)
            return 0;
        double[] sorted = values[..count];
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(q * count) - 1;
        return sorted[Math.Clamp(rank, 0, count - 1)];
    }
}
