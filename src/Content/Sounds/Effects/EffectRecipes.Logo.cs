namespace Harrowdeep.Content;

internal static partial class EffectRecipes
{
    /// <summary>Seconds of the logo's jingle.</summary>
    public const float LogoLength = 2.2f;

    // The logo: a pick striking rock far below, a rise out of the shaft, and the colony's chord in D opening
    // up like a lamp coming on, with the lobby's flute-bright bells answering on top.
    public static void Logo(Sfx s)
    {
        // The deep: a struck stone and a low drone that swells under everything.
        s.Thump(0f, 95f, 38f, 0.7f, 0.7f, 1.5f);
        s.Bell(0f, 196f, 0.5f, 0.22f, 1.41f, 3f);
        s.Add(
            new Layer
            {
                Wave = Wave.Saw,
                Freq = 36.7f,
                Unison = 3,
                Detune = 14f,
                Length = LogoLength - 0.1f,
                Attack = 0.6f,
                Decay = 0.4f,
                Sustain = 0.7f,
                Release = 0.9f,
                Filter = FilterMode.LowPass,
                Cutoff = 160f,
                CutoffEnd = 420f,
                CutoffSweep = 0.9f,
                Gain = 0.35f,
            }
        );
        // The rise out of the shaft into the chord.
        s.Whoosh(0.1f, 0.65f, 250f, 3200f, 0.22f, 1.4f, 121);

        // A three-note call, D, A, high D, as the title fades in.
        float[] call = [587.3f, 880f, 1174.7f];
        for (int i = 0; i < call.Length; i++)
            s.Bell(0.18f + i * 0.16f, call[i], 0.45f, 0.2f, 2f, 1.4f);

        // The chord: D, A, E, F sharp over the drone, filter opening as it lands.
        const float land = 0.7f;
        float[] chord = [146.8f, 220f, 329.6f, 370f];
        foreach (float f in chord)
            s.Add(
                new Layer
                {
                    Wave = Wave.Saw,
                    Freq = f,
                    Unison = 2,
                    Detune = 9f,
                    Start = land,
                    Length = LogoLength - land - 0.05f,
                    Attack = 0.05f,
                    Decay = 0.5f,
                    Sustain = 0.5f,
                    Release = 0.8f,
                    Filter = FilterMode.LowPass,
                    Cutoff = 500f,
                    CutoffEnd = 2600f,
                    CutoffSweep = 0.35f,
                    VibratoRate = 5f,
                    VibratoDepth = 0.06f,
                    Gain = 0.13f,
                }
            );
        s.Thump(land, 130f, 45f, 0.5f, 0.6f, 1f);
        s.Burst(land, 0.9f, 7000f, 11000f, 0.06f, FilterMode.HighPass, seed: 122, attack: 0.02f, decay: 0.8f);
        // The answer: the call's top note and a ninth above it, ringing out.
        s.Bell(land + 0.02f, 1174.7f, 1.3f, 0.16f, 2f, 1f);
        s.Bell(land + 0.14f, 1318.5f, 1.2f, 0.12f, 2f, 0.8f);
        s.Room(0.85f, 0.5f, 0.3f);
    }
}
