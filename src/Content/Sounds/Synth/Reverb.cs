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
    public static void Apply(float[] buffer, float size, float damp, float mix)
    {
        float[] wet = Wet(buffer, size, damp);
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] += wet[i] * mix;
    }

    /// <summary>The room's answer alone, without the dry sound.</summary>
    public static float[] Wet(float[] buffer, float size, float damp)
    {
        int n = buffer.Length;
        var wet = new float[n];
        float feedback = 0.7f + 0.26f * size;
        float scale = 0.6f + 0.8f * size;
        foreach (int baseDelay in CombDelays)
        {
            int d = (int)(baseDelay * scale);
            var line = new float[d];
            int at = 0;
            float low = 0f;
            for (int i = 0; i < n; i++)
            {
                float o = line[at];
                low = o + (low - o) * damp;
                line[at] = buffer[i] * 0.15f + low * feedback;
                wet[i] += o;
                if (++at == d)
                    at = 0;
            }
        }
        foreach (int baseDelay in PassDelays)
        {
            int d = (int)(baseDelay * scale);
            var line = new float[d];
            int at = 0;
            for (int i = 0; i < n; i++)
            {
                float held = line[at];
                float x = wet[i];
                line[at] = x + held * 0.5f;
                wet[i] = held - x * 0.5f;
                if (++at == d)
                    at = 0;
            }
        }
        return wet;
    }

    /// <summary>A feedback echo: each repeat darker and quieter than the last.</summary>
    public static void Echo(float[] buffer, float seconds, float feedback, float mix)
    {
        int d = Math.Max(1, (int)(seconds * AudioClip.SampleRate));
        var line = new float[d];
        int at = 0;
        float low = 0f;
        for (int i = 0; i < buffer.Length; i++)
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
