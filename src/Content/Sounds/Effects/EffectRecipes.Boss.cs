/*
 * Recipes for the boss's weapon sounds, each of which layers thumps, noise bursts, sweeps and
 * hand-set oscillator layers onto the Sfx it is given. Times are seconds from the start of the
 * sound, and the recipes keep no state between calls. BossPlane and BossLaser fit themselves to
 * the length in s.Seconds, while the others use fixed times. Where Room is used, it is the closing
 * call, after the layers.
 */
namespace Harrowdeep.Content;

internal static partial class EffectRecipes
{
    // The corrupted double fires the trooper's own arsenal, heavier and lower.
    public static void BossFire(Sfx s)
    {
        for (int i = 0; i < 3; i++)
        {
            // Three shots, at 0, 0.16 and 0.32 seconds. The seeds move with i, so no two shots use
            // the same noise: 110 to 112 for the bursts, 113 to 115 for the whooshes.
            float at = i * 0.16f;
            s.Thump(at, 200f, 60f, 0.2f, 0.6f, 1.5f);
            s.Burst(at, 0.1f, 2500f, 600f, 0.4f, seed: 110u + (uint)i);
            s.Whoosh(at + 0.03f, 0.45f, 2500f, 500f, 0.25f, 2f, 113u + (uint)i);
        }
        s.Room(0.6f, 0.5f, 0.25f);
    }

    public static void BossShotgun(Sfx s)
    {
        s.Burst(0, 0.04f, 7000f, 2000f, 0.8f, FilterMode.HighPass, seed: 116);
        s.Thump(0, 100f, 30f, 0.35f, 0.9f, 2.5f);
        s.Burst(0.004f, 0.6f, 2800f, 150f, 1f, decay: 0.35f, seed: 117);
        // A driven saw under the blast: its pitch drops from 110 to 35 within 0.15 seconds, then
        // the low note rings out as the filter closes.
        s.Add(
            new Layer
            {
                Wave = Wave.Saw,
                Freq = 110f,
                FreqEnd = 35f,
                Sweep = 0.15f,
                Length = 0.35f,
                Decay = 0.25f,
                Drive = 4f,
                Filter = FilterMode.LowPass,
                Cutoff = 1200f,
                CutoffEnd = 200f,
                Gain = 0.45f,
            }
        );
        s.Room(0.8f, 0.6f, 0.3f);
    }

    public static void BossBomb(Sfx s, int which)
    {
        // A higher number makes a longer blast with other noise: 0 gives 0.7 and seed 120, 2 gives
        // 1.0 and seed 140. Only 1 and 2 add a layer of their own below.
        s.Explosion(0f, 0.7f + which * 0.15f, 0.9f, 120u + (uint)which * 10u);
        if (which == 1)
            s.Zap(0f, 1500f, 100f, 0.5f, 0.2f, 3f, Wave.Square);
        if (which == 2)
            s.Explosion(0.18f, 0.4f, 0.5f, 150);
        s.Room(0.85f, 0.6f, 0.3f);
    }

    public static void BossPlane(Sfx s)
    {
        // Attack and release are shares of the length, so the swell keeps its shape at any
        // duration. At 2 seconds this layer rises for 1.0, holds for 0.1 and fades for 0.9.
        float len = s.Seconds;
        // A jet passing over: the roar swells and its pitch falls as it goes by.
        s.Add(
            new Layer
            {
                Wave = Wave.Noise,
                Freq = 0,
                Length = len,
                Attack = len * 0.5f,
                Release = len * 0.45f,
                Filter = FilterMode.BandPass,
                Cutoff = 2500f,
                CutoffEnd = 700f,
                SweepCurve = 2f,
                Q = 1f,
                Gain = 0.8f,
                Seed = 160,
            }
        );
        // The engine tone under the roar; its three detuned voices beat against each other, and
        // the pitch slides over the whole length.
        s.Add(
            new Layer
            {
                Wave = Wave.Saw,
                Freq = 180f,
                FreqEnd = 110f,
                Sweep = len,
                SweepCurve = 3f,
                Unison = 3,
                Detune = 30f,
                Length = len,
                Attack = len * 0.5f,
                Release = len * 0.45f,
                Filter = FilterMode.LowPass,
                Cutoff = 900f,
                Gain = 0.3f,
            }
        );
        // A low rumble with a shorter release, 0.4 of the length, so it holds full level a little
        // longer than the layers above.
        s.Add(
            new Layer
            {
                Wave = Wave.Noise,
                Freq = 60f,
                Length = len,
                Attack = len * 0.5f,
                Release = len * 0.4f,
                Filter = FilterMode.LowPass,
                Cutoff = 200f,
                Drive = 1.5f,
                Gain = 0.6f,
                Seed = 161,
            }
        );
    }

    public static void BossLaser(Sfx s)
    {
        // Must be more than 0.9, because the beam below gets what is left after the charge; 2.5
        // seconds leaves it 1.6.
        float len = s.Seconds;
        // A long charge, then a buzzing beam.
        s.Add(
            new Layer
            {
                Wave = Wave.Saw,
                Freq = 110f,
                FreqEnd = 880f,
                Sweep = 0.9f,
                SweepCurve = 1.6f,
                Length = 0.95f,
                Attack = 0.1f,
                Release = 0.05f,
                Filter = FilterMode.BandPass,
                Cutoff = 600f,
                CutoffEnd = 3000f,
                Q = 3f,
                TremoloRate = 16f,
                TremoloDepth = 0.5f,
                Gain = 0.4f,
            }
        );
        // Enters at 0.9, just as the charge ends its three-octave climb and begins its 0.05 second
        // release, so the two overlap without a hole.
        s.Add(
            new Layer
            {
                Wave = Wave.Square,
                Freq = 110f,
                FmRatio = 3.01f,
                FmIndex = 2f,
                Start = 0.9f,
                Length = len - 0.9f,
                Attack = 0.01f,
                Release = 0.3f,
                Filter = FilterMode.LowPass,
                Cutoff = 3000f,
                CutoffEnd = 1200f,
                VibratoRate = 40f,
                VibratoDepth = 0.3f,
                Drive = 2f,
                Gain = 0.35f,
            }
        );
        // Both hits share the beam's start time and mark its ignition; move the three together.
        s.Burst(0.9f, 0.1f, 8000f, 3000f, 0.6f, FilterMode.HighPass, seed: 162);
        s.Thump(0.9f, 150f, 50f, 0.4f, 0.6f, 2f);
    }

    public static void BossSword(Sfx s)
    {
        s.Whoosh(0f, 0.5f, 300f, 1800f, 0.8f, 1.5f, 163);
        // The second sweep mirrors the first, falling where that one rose, and overlaps it from
        // 0.2 to 0.5 seconds.
        s.Whoosh(0.2f, 0.45f, 1800f, 300f, 0.6f, 1.5f, 164);
        // The ratio of 2.41 is not whole, so the overtones are inharmonic and ring like metal; the
        // falling index lets the tone grow purer as it fades.
        s.Add(
            new Layer
            {
                Wave = Wave.Sine,
                Freq = 620f,
                FmRatio = 2.41f,
                FmIndex = 2.5f,
                FmIndexEnd = 0.3f,
                Start = 0.15f,
                Length = 0.6f,
                Decay = 0.5f,
                VibratoRate = 6f,
                VibratoDepth = 0.15f,
                Drive = 1.5f,
                Gain = 0.2f,
            }
        );
        s.Thump(0.2f, 90f, 35f, 0.4f, 0.5f, 1.5f);
        s.Room(0.7f, 0.5f, 0.25f);
    }
}
