/*
 * Builds the trooper's voice, rage and skill effects on the Sfx passed in. Voice calls glide
 * between two vowel shapes and two pitches, and thumps, bursts and saw layers add body around
 * them. Radio supplies the helmet click for the spoken lines, and SkillIce and SkillFire borrow
 * Crackle from the same class. PlayerHurt and SkillCallout take a variant number that shifts both
 * pitch and noise seeds.
 */
namespace Harrowdeep.Content;

internal static partial class EffectRecipes
{
    // The trooper speaks through the helmet radio: band-limited, a little crushed, with a squelch click.
    private static void Radio(Sfx s, float at, float gain) => s.Click(at, 3600f, gain, 70);

    /// <summary>
    /// Accepts 0 to 2 for which, because it indexes the three vowels; other values throw at the
    /// Voice call, after the thump and burst have been added. Pitch starts at 150, 162 or 174 Hz
    /// and falls to 80 percent, for example 150 to 120. The two seeds are offset by one, so burst
    /// and voice differ within a clip.
    /// </summary>
    public static void PlayerHurt(Sfx s, int which)
    {
        float[][] vowels = [Vowels.Uh, Vowels.A, Vowels.E];
        float pitch = 150f + which * 12f;
        s.Thump(0f, 160f, 70f, 0.12f, 0.5f, 1.5f);
        s.Burst(0f, 0.05f, 3000f, 900f, 0.35f, FilterMode.BandPass, 1.2f, seed: 71u + (uint)which);
        s.Voice(0.02f, 0.22f, pitch, pitch * 0.8f, vowels[which], Vowels.U, 0.5f, 1.5f, 0.4f, 2, 72u + (uint)which);
    }

    public static void PlayerDeath(Sfx s)
    {
        Radio(s, 0f, 0.3f);
        s.Voice(0.02f, 0.9f, 190f, 90f, Vowels.A, Vowels.O, 0.55f, 1.5f, 0.8f, 2, 73);
        // The thump and the burst share 0.7, before the voice has finished at 0.92, so the body
        // falls under the end of the cry.
        s.Thump(0.7f, 120f, 40f, 0.4f, 0.7f, 1.5f);
        s.Burst(0.7f, 0.3f, 1500f, 200f, 0.4f, seed: 74);
        // The suit's monitor gives up.
        s.Add(
            new Layer
            {
                Wave = Wave.Square,
                Freq = 880f,
                Start = 0.9f,
                Length = 0.55f,
                Attack = 0.01f,
                Release = 0.2f,
                Filter = FilterMode.LowPass,
                Cutoff = 2000f,
                Gain = 0.12f,
            }
        );
    }

    /// <summary>
    /// Two voiced syllables, at 0.03 and 0.3, with a high hiss at 0.2 bridging them as the
    /// consonant. Radio clicks open and close the line; the closing one waits until 0.72, after the
    /// second syllable ends at 0.68. Both clicks use the same fixed seed.
    /// </summary>
    public static void LetsGo(Sfx s)
    {
        Radio(s, 0f, 0.3f);
        s.Voice(0.03f, 0.2f, 175f, 190f, Vowels.E, Vowels.E, 0.55f, 1f, 0.3f, 2, 75);
        s.Burst(0.2f, 0.07f, 6000f, 7000f, 0.15f, FilterMode.HighPass, seed: 76);
        s.Voice(0.3f, 0.38f, 210f, 150f, Vowels.O, Vowels.U, 0.6f, 1f, 0.4f, 2, 77);
        Radio(s, 0.72f, 0.2f);
    }

    public static void Anger(Sfx s)
    {
        s.Voice(0f, 0.8f, 110f, 150f, Vowels.A, Vowels.A, 0.6f, 4f, 0.6f, 2, 78);
        // The pitch climbs one octave, 55 to 110 Hz, as the filter opens from 300 to 2500 Hz, so
        // the growl grows brighter as well as higher.
        s.Add(
            new Layer
            {
                Wave = Wave.Saw,
                Freq = 55f,
                FreqEnd = 110f,
                Unison = 3,
                Detune = 25f,
                Length = 0.95f,
                Attack = 0.15f,
                Release = 0.3f,
                Filter = FilterMode.LowPass,
                Cutoff = 300f,
                CutoffEnd = 2500f,
                Drive = 2f,
                Gain = 0.35f,
            }
        );
        s.Room(0.6f, 0.5f, 0.2f);
    }

    public static void Overkill(Sfx s)
    {
        s.Thump(0f, 140f, 40f, 0.45f, 0.8f, 2f);
        s.Burst(0f, 0.3f, 4000f, 300f, 0.5f, seed: 79);
        s.Zap(0.05f, 300f, 1800f, 0.5f, 0.3f, 1.5f);
        s.Arpeggio(0.1f, 523f, 0.08f, 0.4f, 0.18f, [0, 7, 12, 19]);
        s.Room(0.6f, 0.5f, 0.25f);
    }

    // Rage: a surge of power and the trooper's roar; its end a long exhale of power draining away.
    public static void RageOn(Sfx s)
    {
        s.Thump(0f, 120f, 35f, 0.5f, 0.9f, 2.5f);
        // Rises an octave while the filter opens more than tenfold; RageOff moves the other way,
        // falling two octaves from 220 to 55 Hz as its filter closes.
        s.Add(
            new Layer
            {
                Wave = Wave.Saw,
                Freq = 73.4f,
                FreqEnd = 146.8f,
                Unison = 4,
                Detune = 30f,
                Length = 1.1f,
                Attack = 0.05f,
                Release = 0.4f,
                Filter = FilterMode.LowPass,
                Cutoff = 400f,
                CutoffEnd = 5000f,
                Q = 1.5f,
                Drive = 3f,
                Gain = 0.45f,
            }
        );
        s.Voice(0.1f, 0.7f, 120f, 170f, Vowels.A, Vowels.A, 0.4f, 3f, 0.5f, 2, 80);
        s.Burst(0f, 0.8f, 500f, 6000f, 0.3f, FilterMode.BandPass, 1f, seed: 81, attack: 0.3f);
        s.Room(0.7f, 0.5f, 0.25f);
    }

    public static void RageOff(Sfx s)
    {
        s.Add(
            new Layer
            {
                Wave = Wave.Saw,
                Freq = 220f,
                FreqEnd = 55f,
                Unison = 3,
                Detune = 20f,
                Length = 0.85f,
                Attack = 0.01f,
                Decay = 0.8f,
                Filter = FilterMode.LowPass,
                Cutoff = 3000f,
                CutoffEnd = 200f,
                Gain = 0.4f,
            }
        );
        s.Burst(0.05f, 0.7f, 3000f, 400f, 0.3f, FilterMode.BandPass, 1f, seed: 82, attack: 0.05f);
    }

    // The four skills: ice, fire and thunder have their own cast sounds, and a call-out per skill button.
    public static void SkillIce(Sfx s)
    {
        s.Burst(0f, 0.9f, 6000f, 9000f, 0.25f, FilterMode.HighPass, seed: 83, attack: 0.02f);
        s.Arpeggio(0f, 1318f, 0.05f, 0.7f, 0.2f, [0, 5, 10, 15, 17, 22], 3.01f, 2f);
        s.Thump(0f, 300f, 120f, 0.15f, 0.3f);
        // Ten pops scattered from 0.1 over 0.7 seconds, using seeds 84 to 93, clear of the burst's
        // 83.
        Crackle(s, 0.1f, 0.7f, 10, 0.15f, 84);
        s.Echo(0.12f, 0.35f, 0.3f);
    }

    public static void SkillFire(Sfx s)
    {
        s.Burst(0f, 1.0f, 300f, 3000f, 0.8f, decay: 0.8f, seed: 85, attack: 0.05f);
        s.Thump(0f, 90f, 35f, 0.5f, 0.6f, 1.5f);
        Crackle(s, 0.1f, 0.8f, 16, 0.25f, 86);
        s.Room(0.6f, 0.6f, 0.2f);
    }

    /// <summary>
    /// Strike first, rumble after: the crack and zap start at 0, a second burst follows at 0.01,
    /// and the low noise enters at 0.05 so that it does not blur the attack.
    /// </summary>
    public static void SkillThunder(Sfx s)
    {
        s.Burst(0f, 0.04f, 9000f, 5000f, 0.9f, FilterMode.HighPass, seed: 87);
        s.Zap(0f, 4000f, 300f, 0.25f, 0.4f, 6f, Wave.Square);
        s.Burst(0.01f, 0.15f, 5000f, 1500f, 0.6f, seed: 88);
        s.Add(
            new Layer
            {
                Wave = Wave.Noise,
                Freq = 70f,
                Start = 0.05f,
                Length = 1.1f,
                Attack = 0.05f,
                Decay = 0.9f,
                Filter = FilterMode.LowPass,
                Cutoff = 400f,
                CutoffEnd = 80f,
                Drive = 2f,
                Gain = 0.9f,
                Seed = 89,
            }
        );
        s.Room(0.9f, 0.6f, 0.3f);
    }

    public static void SkillCallout(Sfx s, int which)
    {
        // Each step of which adds four semitones: 392, about 494, about 622 and 784 Hz for 0 to 3,
        // the last a full octave up. The zap sweeps from root to its octave and the bell rings on
        // that octave, so they stay in tune with each other.
        float root = 392f * MathF.Pow(2f, which * 4f / 12f);
        Radio(s, 0f, 0.25f);
        s.Zap(0.02f, root, root * 2f, 0.25f, 0.3f, 0.8f, Wave.Square);
        s.Whoosh(0.05f, 0.45f, 400f, 3500f, 0.35f, 1.4f, 90u + (uint)which);
        s.Bell(0.25f, root * 2f, 0.3f, 0.25f, 2f, 1f);
    }
}
