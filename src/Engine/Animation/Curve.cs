namespace Harrowdeep.Engine;

/// <summary>Keyframed values over time with linear steps between keys; held flat before the first and after the last.</summary>
internal sealed class Curve<T>
{
    private readonly float[] times;
    private readonly T[] values;

    public Curve((float Time, T Value)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A track needs at least one key.", nameof(keys));
        var sorted = ((float Time, T Value)[])keys.Clone();
        Array.Sort(sorted, static (a, b) => a.Time.CompareTo(b.Time));
        times = new float[sorted.Length];
        values = new T[sorted.Length];
        for (int i = 0; i < sorted.Length; i++)
            (times[i], values[i]) = sorted[i];
    }

    public float LastTime => times[^1];

    /// <summary>The keys on either side of a time and how far between them it lies.</summary>
    public void Locate(float t, out T a, out T b, out float f)
    {
        int n = times.Length;
        if (n == 1 || t <= times[0])
        {
            a = b = values[0];
            f = 0;
            return;
        }
        if (t >= times[n - 1])
        {
            a = b = values[n - 1];
            f = 0;
            return;
        }
        int lo = 0,
            hi = n - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (times[mid] <= t)
                lo = mid;
            else
                hi = mid;
        }
        a = values[lo];
        b = values[hi];
        float span = times[hi] - times[lo];
        f = span > 0 ? (t - times[lo]) / span : 0;
    }
}
