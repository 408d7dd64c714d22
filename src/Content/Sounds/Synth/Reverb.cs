using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// A small mono room: parallel damped feedback combs into series all-passes. Enough to put a sound in the
/// colony's tunnels without smearing its attack.
/// </summary>
internal static class Reverb
{
    private static readonly int[] CombDelays = [1051, 1171, 1289, 1399, 1523, 1637];
    private static readonly int[] PassDelays = [521, 397, 263];

    /// <summary>Adds the room's answer to <paramref name="buffer"/> in place.</summary>
    /// <param name="size">0.3 (a small room) to 1 (a hall): scales delays and feedback.</param>
    /// <param name="damp">0 bright to 1 dark: how much each bounce loses its top.</param>
    /// <param name="mix">Level of the room against the dry sound.</param>
    public static void Apply(float[] buffer, float size, float damp, float mix) =>
        Room(buffer, buffer.Length, size, damp, mix, alone: false);

    /// <summary>Replaces the first <paramref name="n"/> samples with the room's answer alone, without the dry sound.</summary>
    public static void WetInPlace(float[] buffer, int n, float size, float damp) =>
        Room(buffer, n, size, damp, 1, alone: true);

    /// <summary>
    /// The combs and all-passes run side by side, sample by sample, so the answer needs no buffer of the
    /// sound's length: each stage reads only its own input at that sample and its own delay line.
    /// </summary>
    private static void Room(float[] buffer, int n, float size, float damp, float mix, bool alone)
    {
        float feedback = 0.7f + 0.26f * size;
        float scale = 0.6f + 0.8f * size;
        var combs = new float[CombDelays.Length][];
        var combAt = new int[CombDelays.Length];
        var combLow = new float[CombDelays.Length];
        for (int c = 0; c < combs.Length; c++)
            combs[c] = new float[(int)(CombDelays[c] * scale)];
        var passes = new float[PassDelays.Length][];
        var passAt = new int[PassDelays.Length];
        for (int p = 0; p < passes.Length; p++)
            passes[p] = new float[(int)(PassDelays[p] * scale)];
        for (int i = 0; i < n; i++)
        {
            float input = buffer[i];
            float wet = 0f;
            for (int c = 0; c < combs.Length; c++)
            {
                float[] line = combs[c];
                int at = combAt[c];
                float o = line[at];
                float low = o + (combLow[c] - o) * damp;
                combLow[c] = low;
                line[at] = input * 0.15f + low * feedback;
                wet += o;
                combAt[c] = at + 1 == line.Length ? 0 : at + 1;
            }
            for (int p = 0; p < passes.Length; p++)
            {
                float[] line = passes[p];
                int at = passAt[p];
                float held = line[at];
                line[at] = wet + held * 0.5f;
                wet = held - wet * 0.5f;
                passAt[p] = at + 1 == line.Length ? 0 : at + 1;
            }
            buffer[i] = alone ? wet : input + wet * mix;
        }
    }

    /// <summary>A feedback echo: each repeat darker and quieter than the last.</summary>
    public static void Echo(float[] buffer, float seconds, float feedback, float mix) =>
        Echo(buffer, buffer.Length, seconds, feedback, mix);

    /// <summary>The echo over the first <paramref name="n"/> samples.</summary>
    public static void Echo(float[] buffer, int n, float seconds, float feedback, float mix)
    {
        int d = Math.Max(1, (int)(seconds * AudioClip.SampleRate));
        var line = new float[d];
        int at = 0;
        float low = 0f;
        for (int i = 0; i < n; i++)
        {
            float o = line[at];
            low += (o - low) * 0.45f;
            line[at] = buffer[i] + low * feedback;
            buffer[i] += low * mix;
            if (++at == d)
                at = 0;
        }
    }
}
