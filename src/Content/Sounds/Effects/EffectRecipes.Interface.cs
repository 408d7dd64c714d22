/*
 * Builds the interface, coin, reward and victory effects by stacking layers on the Sfx that each
 * method receives; nothing is returned, so the result is whatever has been added to s. Times are
 * in seconds from the start of the clip and pitches in hertz, often multiplied by 2^(n/12) to move
 * them n semitones. Quality and DataTier derive notes and pitch from a tier, and the coin sounds
 * share the private Coin helper. AwardRoll alone here fits itself to s.Seconds; the others use
 * fixed times. Where Echo or Room is used, it is the last call, after the layers.
 */
namespace Harrowdeep.Content;

internal static partial class EffectRecipes
{
    // The button: a soft tick, present but never tiring.
    public static void Button(Sfx s)
    {
        s.Add(
            new Layer
            {
                Wave = Wave.Sine,
                Freq = 1700f,
                FreqEnd = 1100f,
                Sweep = 0.02f,
                Length = 0.06f,
                Decay = 0.03f,
                Gain = 0.4f,
            }
        );
        s.Burst(0f, 0.01f, 5000f, 5000f, 0.15f, FilterMode.HighPass, seed: 96);
    }

    // Warnings: the boss's siren, over drums of the deep.
    public static void BossComing(Sfx s)
    {
        for (int i = 0; i < 3; i++)
        {
            // Sirens start at 0, 1 and 2 seconds and are 0.9 long, which leaves a 0.1 second gap
            // between them; the thump reuses the same start to mark each onset.
            float at = i * 1.0f;
            s.Add(
                new Layer
                {
                    Wave = Wave.Saw,
                    Freq = 370f,
                    FreqEnd = 554f,
                    SweepCurve = 0.6f,
                    Unison = 2,
                    Detune = 12f,
                    Start = at,
                    Length = 0.9f,
                    Attack = 0.08f,
                    Release = 0.25f,
                    Filter = FilterMode.BandPass,
                    Cutoff = 1200f,
                    Q = 1.2f,
                    Gain = 0.45f,
                }
            );
            s.Thump(at, 90f, 35f, 0.6f, 0.8f, 2f);
        }
        // The drone's 3.4 seconds outlast the final siren, which starts at 2.0 and is over by 2.9.
        s.Add(
            new Layer
            {
                Wave = Wave.Saw,
                Freq = 36.7f,
                Unison = 3,
                Detune = 15f,
                Length = 3.4f,
                Attack = 0.5f,
                Release = 0.8f,
                Filter = FilterMode.LowPass,
                Cutoff = 200f,
                Gain = 0.5f,
            }
        );
        s.Room(0.9f, 0.5f, 0.3f);
    }

    /// <summary>
    /// The arpeggio and the thump share the 0.2 start so they hit as one, inside the whoosh; move
    /// them together.
    /// </summary>
    public static void NextWave(Sfx s)
    {
        s.Whoosh(0f, 0.6f, 300f, 3000f, 0.3f, 1.2f, 97);
        s.Arpeggio(0.2f, 440f, 0.09f, 0.6f, 0.25f, [0, 5, 7, 12], 2f, 1f);
        s.Thump(0.2f, 120f, 50f, 0.3f, 0.4f);
        s.Echo(0.15f, 0.3f, 0.2f);
    }

    /// <summary>Quality chimes, richer with each tier: 1 (the achievement toast) to 4.</summary>
    public static void Quality(Sfx s, int tier)
    {
        // One row per tier, read as notes[tier - 1], so a tier outside 1 to 4 throws before
        // anything is added to s.
        int[][] notes =
        [
            [0, 7],
            [0, 4, 7],
            [0, 4, 7, 12],
            [0, 4, 7, 11, 14, 19],
        ];
        // Each tier raises the root by two semitones: 523 Hz at tier 1, about 587 at 2, 659 at 3
        // and 740 at 4. The 2f keeps the division in floating point; with integers the exponent
        // would collapse to 0.
        float root = 523f * MathF.Pow(2f, (tier - 1) * 2f / 12f);
        s.Arpeggio(0f, root, 0.07f, 0.5f + tier * 0.1f, 0.3f, notes[tier - 1], 2f, 0.8f + tier * 0.2f);
        if (tier >= 3)
            s.Burst(0.1f, 0.6f, 6000f, 11000f, 0.1f, FilterMode.HighPass, seed: 98u + (uint)tier, attack: 0.1f);
        // Only the top tier gets this pad, an octave below the root at about 370 Hz, entering at
        // 0.3 while the arpeggio is under way.
        if (tier == 4)
            s.Add(
                new Layer
                {
                    Wave = Wave.Saw,
                    Freq = root / 2f,
                    Unison = 3,
                    Detune = 15f,
                    Start = 0.3f,
                    Length = 0.9f,
                    Attack = 0.05f,
                    Release = 0.5f,
                    Filter = FilterMode.LowPass,
                    Cutoff = 2500f,
                    CutoffEnd = 800f,
                    Gain = 0.2f,
                }
            );
        s.Echo(0.11f, 0.25f, 0.2f);
    }

    public static void TalentOut(Sfx s)
    {
        s.Whoosh(0f, 0.35f, 400f, 2500f, 0.35f, 1.3f, 103);
        s.Bell(0.25f, 880f, 0.4f, 0.25f, 3f, 1.5f);
    }

    /// <summary>
    /// Two coins 0.07 seconds apart, the second 12 percent higher, and then a triangle bell to
    /// close.
    /// </summary>
    public static void Buy(Sfx s)
    {
        Coin(s, 0f, 1.0f);
        Coin(s, 0.07f, 1.12f);
        s.Bell(0.15f, 1318f, 0.35f, 0.3f, 1f, 0.3f, Wave.Triangle);
    }

    /// <summary>
    /// Both partials are multiplied by the same pitch, so their ratio, and with it the coin's
    /// character, stays fixed while the coin moves up or down; a pitch of 1 leaves them at 2637 and
    /// 3520 Hz.
    /// </summary>
    private static void Coin(Sfx s, float at, float pitch)
    {
        s.Bell(at, 2637f * pitch, 0.18f, 0.3f, 1.41f, 1.5f);
        s.Bell(at, 3520f * pitch, 0.12f, 0.15f, 1.41f, 1f);
    }

    public static void NewTalent(Sfx s)
    {
        s.Zap(0f, 200f, 1600f, 0.5f, 0.2f, 0.5f, Wave.Square);
        s.Arpeggio(0.35f, 587f, 0.05f, 0.6f, 0.25f, [0, 4, 7, 12, 16], 2f, 1f);
        s.Thump(0.35f, 150f, 60f, 0.25f, 0.35f);
        s.Echo(0.12f, 0.3f, 0.2f);
    }

    /// <summary>A data card's tier: digital blips, more and higher with each tier (2 to 4).</summary>
    public static void DataTier(Sfx s, int tier)
    {
        // The seed depends on the tier alone, and the loop draws one number per blip, so an extra
        // draw would shift the pitches of the blips after it.
        var rng = new Noise(104u + (uint)tier);
        // Tier 2 gives 4 blips and tier 4 gives 6. Blip i sits 3 * i semitones above 880 Hz plus a
        // random whole number of semitones, since the cast drops the fraction.
        int count = tier + 2;
        for (int i = 0; i < count; i++)
            s.Add(
                new Layer
                {
                    Wave = Wave.Square,
                    PulseWidth = 0.25f,
                    Freq = 880f * MathF.Pow(2f, (i * 3 + (int)(rng.Unit() * 3f)) / 12f),
                    Start = i * 0.05f,
                    Length = 0.05f,
                    Decay = 0.04f,
                    Filter = FilterMode.LowPass,
                    Cutoff = 4000f,
                    Gain = 0.2f,
                }
            );
        // The bell starts where the last blip ends: at tier 2 that is 4 * 0.05 = 0.2 seconds. Its
        // pitch rises a semitone per tier.
        s.Bell(count * 0.05f, 1760f * MathF.Pow(2f, tier / 12f), 0.3f, 0.25f, 2f, 0.8f);
    }

    public static void SettleCoins(Sfx s)
    {
        // The remainder makes pitch run 1, 1.06, 1.12 and then repeat, so six coins are heard as
        // two rising groups of three.
        for (int i = 0; i < 6; i++)
            Coin(s, i * 0.07f, 1f + (i % 3) * 0.06f);
    }

    public static void SettleScore(Sfx s)
    {
        // Ten blips climb by semitones from 660 Hz to about 1110 Hz. The bell after the loop falls
        // at 0.6, where an eleventh blip would start, and completes the climb at the octave, 1320
        // Hz; changing the count or the step means moving the bell.
        for (int i = 0; i < 10; i++)
            s.Add(
                new Layer
                {
                    Wave = Wave.Triangle,
                    Freq = 660f * MathF.Pow(2f, i / 12f),
                    Start = i * 0.06f,
                    Length = 0.05f,
                    Decay = 0.04f,
                    Gain = 0.3f,
                }
            );
        s.Bell(0.6f, 1320f, 0.2f, 0.3f, 2f, 0.8f);
    }

    public static void RogueOut(Sfx s)
    {
        s.Whoosh(0f, 0.6f, 300f, 4000f, 0.3f, 1.2f, 105);
        s.Add(
            new Layer
            {
                Wave = Wave.Sine,
                Freq = 523f,
                FmRatio = 2f,
                FmIndex = 1.5f,
                FmIndexEnd = 0.2f,
                Start = 0.2f,
                Length = 0.7f,
                Attack = 0.05f,
                Decay = 0.6f,
                VibratoRate = 6f,
                VibratoDepth = 0.15f,
                Gain = 0.25f,
            }
        );
        // A fifth above the layer before it and 0.05 later, but shorter by the same amount, so
        // both end at 0.9 seconds.
        s.Add(
            new Layer
            {
                Wave = Wave.Sine,
                Freq = 784f,
                FmRatio = 2f,
                FmIndex = 1.5f,
                FmIndexEnd = 0.2f,
                Start = 0.25f,
                Length = 0.65f,
                Attack = 0.05f,
                Decay = 0.55f,
                Gain = 0.2f,
            }
        );
        s.Echo(0.13f, 0.3f, 0.2f);
    }

    /// <summary>The chest rattling before it opens: a shimmering roll, cut short when the chest opens.</summary>
    public static void AwardRoll(Sfx s)
    {
        // The noise bed takes its length from the clip, and the number of bells is worked out from
        // the same value, so a longer clip needs no edits here.
        float len = s.Seconds;
        s.Add(
            new Layer
            {
                Wave = Wave.Noise,
                Freq = 0,
                Length = len,
                Attack = 0.1f,
                Release = 0.4f,
                Filter = FilterMode.BandPass,
                Cutoff = 5000f,
                Q = 1.5f,
                TremoloRate = 12f,
                TremoloDepth = 0.6f,
                Gain = 0.4f,
                Seed = 106,
            }
        );
        // The run climbs to the octave and comes back down to 4, leaving out the closing 0, so
        // wrapping round to the first note does not strike the root twice.
        int[] notes = [0, 4, 7, 11, 12, 11, 7, 4];
        // Whole beats that fit once 0.4 seconds, the bed's release, are set aside. A 2 second clip
        // gives 1.6 / 0.125 = 12.8, cut to 12, with the last bell at 1.375. Clips shorter than
        // 0.525 seconds get no bells.
        int beats = (int)((len - 0.4f) / 0.125f);
        for (int i = 0; i < beats; i++)
            s.Bell(i * 0.125f, 1046f * MathF.Pow(2f, notes[i % notes.Length] / 12f), 0.25f, 0.12f, 3f, 0.8f);
    }

    public static void Success(Sfx s)
    {
        // Roots of the three chords, halved below to sound an octave lower. The loop bound and the
        // i == 2 test for the long final chord are tied to this count.
        float[] chords = [523f, 698f, 784f];
        for (int i = 0; i < 3; i++)
            s.Add(
                new Layer
                {
                    Wave = Wave.Saw,
                    Freq = chords[i] / 2f,
                    Unison = 3,
                    Detune = 12f,
                    Start = i * 0.35f,
                    Length = i == 2 ? 1.4f : 0.35f,
                    Attack = 0.02f,
                    Release = 0.2f,
                    Filter = FilterMode.LowPass,
                    Cutoff = 2500f,
                    CutoffEnd = 1200f,
                    Gain = 0.25f,
                }
            );
        // A step of 0.117 is about a third of the 0.35 chord spacing, so the notes fall in threes:
        // 0, 4, 7 over the first chord, 5, 9, 12 over the second, and the remaining four over the
        // third.
        s.Arpeggio(0f, 1046f, 0.117f, 0.4f, 0.2f, [0, 4, 7, 5, 9, 12, 7, 11, 14, 19]);
        s.Thump(0.7f, 120f, 45f, 0.4f, 0.5f);
        s.Room(0.7f, 0.5f, 0.25f);
    }

    public static void GameSuccess(Sfx s)
    {
        // Drum beats at 0, 0.25, 0.5 and 0.75 lead up to 1.0, where the burst, the brass and the
        // heavier thump all land together.
        for (int i = 0; i < 4; i++)
            s.Thump(i * 0.25f, 110f, 45f, 0.3f, 0.6f, 1.5f);
        s.Burst(1.0f, 1.5f, 9000f, 5000f, 0.25f, FilterMode.HighPass, seed: 107, decay: 1f);
        float[] brass = [392f, 523f, 659f, 784f];
        foreach (float f in brass)
            s.Add(
                new Layer
                {
                    Wave = Wave.Saw,
                    Freq = f / 2f,
                    Unison = 2,
                    Detune = 10f,
                    Start = 1.0f,
                    Length = 1.9f,
                    Attack = 0.04f,
                    Release = 0.8f,
                    Filter = FilterMode.LowPass,
                    Cutoff = 600f,
                    CutoffEnd = 3000f,
                    CutoffSweep = 0.3f,
                    VibratoRate = 5f,
                    VibratoDepth = 0.1f,
                    Gain = 0.2f,
                }
            );
        // Starting at 0.25 with a 0.25 step, the three notes fall on the second, third and fourth
        // drum beats.
        s.Arpeggio(0.25f, 523f, 0.25f, 0.5f, 0.25f, [0, 4, 7], 1f, 0.5f);
        s.Thump(1.0f, 140f, 40f, 0.6f, 0.8f, 2f);
        s.Room(0.8f, 0.5f, 0.3f);
    }
}
