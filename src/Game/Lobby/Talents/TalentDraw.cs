namespace Harrowdeep.Game;

/// <summary>
/// The two random draws of a talent re-roll: a new talent by weight, and a level by the talent's cumulative
/// level chances. Both take the random source as a parameter: (low, high) to a uniform float between them.
/// </summary>
public static class TalentDraw
{
    /// <summary>The talent type that opens a card slot; a player holds each such talent at most once.</summary>
    public const int CardSlotType = 12;

    /// <summary>
    /// A talent id drawn by weight from rows 1 to N, leaving out card-slot talents that any slot already
    /// holds. A draw on the upper bound itself takes the last eligible row. -1 when no row is eligible.
    /// </summary>
    public static int Talent(List<int> owned, Func<float, float, float> range, List<float> sums)
    {
        sums.Clear();
        int count = TalentTable.list?.Count ?? 0;
        int lastId = -1;
        float sum = 0;
        for (int id = 1; id <= count; id++)
        {
            if (!Eligible(id, owned, out Talent? row))
                continue;
            sum += (float)row.Probability;
            sums.Add(sum);
            lastId = id;
        }
        if (lastId < 0)
            return -1;
        float r = range(0, sum);
        int index = 0;
        for (int id = 1; id <= count; id++)
        {
            if (!Eligible(id, owned, out _))
                continue;
            if (sums[index] > r)
                return id;
            index++;
        }
        return lastId;
    }

    /// <summary>
    /// A level by the cumulative chances of <see cref="Talent.IncreaseProb"/>, within the talent's levels.
    /// A draw on the upper bound itself takes the top level.
    /// </summary>
    public static int Level(Talent row, Func<float, float, float> range, List<float> thresholds)
    {
        thresholds.Clear();
        List<double>? prob = row.IncreaseProb;
        int levels = row.GIncrease?.Count ?? 0;
        if (prob == null || prob.Count == 0 || levels == 0)
            return 0;
        float running = (float)prob[0];
        thresholds.Add(running);
        for (int i = 1; i < prob.Count; i++)
        {
            running += (float)(prob[i] - prob[i - 1]);
            thresholds.Add(running);
        }
        float r = range(0, running);
        int level = thresholds.Count - 1;
        for (int i = 0; i < thresholds.Count; i++)
            if (thresholds[i] > r)
            {
                level = i;
                break;
            }
        return Math.Min(level, levels - 1);
    }

    private static bool Eligible(
        int id,
        List<int> owned,
        [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Talent? row
    )
    {
        row = TalentTable.Find(id);
        return row != null && !(row.Type == CardSlotType && owned.Contains(id));
    }
}
