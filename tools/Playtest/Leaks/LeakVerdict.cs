using System.Text.Json;

namespace Harrowdeep.Playtest;

/// <summary>
/// Judges the counts taken after each of many runs: the first third of the runs sets each count's
/// high-water mark. A later run may pass it in one step (something first used then) but not climb on in
/// several; the pools and sound channels, counted apart, may grow; the managed memory may end a little
/// above its mark, for the collector's own bookkeeping.
/// </summary>
internal sealed class LeakVerdict
{
    /// <summary>Managed memory may end this much above its mark, in kilobytes, and by this share of it.</summary>
    private const long MemorySlackKB = 4096;

    private const double MemorySlackShare = 0.05;

    private readonly List<long[]> samples;

    public LeakVerdict(List<long[]> samples)
    {
        this.samples = samples;
        int warm = Math.Max(1, samples.Count / 3);
        Mark = new long[LeakCounts.Names.Length];
        for (int r = 0; r < warm; r++)
        for (int i = 0; i < Mark.Length; i++)
            Mark[i] = Math.Max(Mark[i], samples[r][i]);
        Last = samples.Count > 0 ? samples[^1] : Mark;
        for (int i = 0; i < Mark.Length; i++)
        {
            string name = LeakCounts.Names[i];
            long allowed = name switch
            {
                "memoryKB" => MemorySlackKB + (long)(Mark[i] * MemorySlackShare),
                "pooled" or "soundChannels" => long.MaxValue,
                _ => 0,
            };
            // Something first used in a later run (a panel built at its first show) raises a count once; a
            // leak raises it again and again.
            if (Last[i] - Mark[i] > allowed && (name == "memoryKB" || NewHighs(i, warm) > 1))
                Growths.Add(name + " from " + Mark[i] + " to " + Last[i]);
        }
    }

    /// <summary>Runs after the first <paramref name="warm"/> in which count <paramref name="i"/> passed every earlier value.</summary>
    private int NewHighs(int i, int warm)
    {
        long high = Mark[i];
        int highs = 0;
        for (int r = warm; r < samples.Count; r++)
            if (samples[r][i] > high)
            {
                high = samples[r][i];
                highs++;
            }
        return highs;
    }

    /// <summary>Each count's highest value over the first third of the runs.</summary>
    public long[] Mark { get; }

    public long[] Last { get; }

    public List<string> Growths { get; } = [];

    public string ToJson(int errors, bool stuck) =>
        JsonLine.Object(json =>
        {
            json.WriteNumber("runs", samples.Count);
            json.WriteNumber("errors", errors);
            json.WriteBoolean("stuck", stuck);
            json.WriteStartObject("mark");
            for (int i = 0; i < Mark.Length; i++)
                json.WriteNumber(LeakCounts.Names[i], Mark[i]);
            json.WriteEndObject();
            json.WriteStartObject("last");
            for (int i = 0; i < Last.Length; i++)
                json.WriteNumber(LeakCounts.Names[i], Last[i]);
            json.WriteEndObject();
            JsonLine.Strings(json, "grew", Growths);
        });
}
