/*
 * Builds the short sounds for collecting things and levelling up, each by adding bells, clicks,
 * arpeggios or noise bursts to the Sfx it is given. The recipes are independent and take no
 * variant, and their times are fixed offsets in seconds from the start of the clip.
 */
namespace Harrowdeep.Content;

internal static partial class EffectRecipes
{
    // Pick-ups come in their hundreds: small, bright and round, each with its own shape.
    public static void PickAmmo(Sfx s)
    {
        s.Click(0f, 2000f, 0.4f, 91);
        // Shares its 0.06 start with the bell, so the second click and the bell are heard as one
        // hit.
        s.Click(0.06f, 2600f, 0.4f, 92);
        s.Bell(0.06f, 1046f, 0.12f, 0.15f, 2f, 0.8f);
    }

    public static void PickHealth(Sfx s)
    {
        s.Bell(0f, 659f, 0.25f, 0.35f, 1f, 0.6f, Wave.Triangle);
        // A fifth above the first bell, 0.08 seconds later.
        s.Bell(0.08f, 988f, 0.25f, 0.35f, 1f, 0.6f, Wave.Triangle);
        s.Echo(0.09f, 0.2f, 0.2f);
    }

    public static void PickShield(Sfx s)
    {
        // Pitch triples from 500 to 1500 Hz while the FM index falls from 2 to 0.3, so the tone
        // gets purer as it rises.
        s.Add(
            new Layer
            {
                Wave = Wave.Sine,
                Freq = 500f,
                FreqEnd = 1500f,
                SweepCurve = 0.7f,
                FmRatio = 1.5f,
                FmIndex = 2f,
                FmIndexEnd = 0.3f,
                Length = 0.35f,
                Attack = 0.01f,
                Decay = 0.3f,
                Gain = 0.4f,
            }
        );
        s.Burst(0f, 0.3f, 4000f, 9000f, 0.12f, FilterMode.HighPass, seed: 93, attack: 0.05f);
    }

    public static void PickExperience(Sfx s)
    {
        s.Bell(0f, 1568f, 0.1f, 0.35f, 2f, 0.5f);
        s.Bell(0.03f, 2093f, 0.08f, 0.25f, 2f, 0.5f);
    }

    public static void PickMedkit(Sfx s)
    {
        s.Burst(0f, 0.2f, 3000f, 6000f, 0.2f, FilterMode.BandPass, 1.5f, seed: 94, attack: 0.04f);
        s.Arpeggio(0.02f, 587f, 0.07f, 0.3f, 0.3f, [0, 4, 7], 1f, 0.4f);
    }

    public static void LevelUp(Sfx s)
    {
        s.Arpeggio(0f, 523f, 0.08f, 0.5f, 0.3f, [0, 4, 7, 12, 16]);
        s.Zap(0f, 300f, 1200f, 0.4f, 0.15f, 0.5f, Wave.Square);
        s.Burst(0.3f, 0.6f, 6000f, 10000f, 0.1f, FilterMode.HighPass, seed: 95, attack: 0.1f);
        s.Echo(0.12f, 0.3f, 0.25f);
    }

    public static void ItemGet(Sfx s)
    {
        s.Arpeggio(0f, 784f, 0.06f, 0.35f, 0.3f, [0, 4, 7, 12], 3f, 1f);
        // Repeats the arpeggio's top note, 784 Hz plus 12 semitones, and lets it ring after the
        // run.
        s.Bell(0.25f, 1568f, 0.4f, 0.25f, 2f, 0.6f);
        s.Echo(0.1f, 0.25f, 0.2f);
    }
}
