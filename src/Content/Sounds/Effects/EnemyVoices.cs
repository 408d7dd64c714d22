/*
 * Builds the hit, death and attack sounds of an enemy from its kind number. A kind's row in the
 * table gives its family and four numbers: the family selects the recipe, and the numbers scale
 * its pitches, formants and repeats and seed its noise. The recipes add their layers to the Sfx
 * they are handed, through the extension methods of Parts or directly as a Layer. The length
 * methods give durations by family, while the death and attack recipes place much of their timing
 * by the Seconds of the Sfx, so lengths and recipes must be changed together.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The hit, death and attack sounds of the 21 enemy kinds. Kinds are grouped by body plan so the player hears
/// what is coming; within a family each kind has its own pitch, throat and rhythm.
/// </summary>
internal static class EnemyVoices
{
    /// <summary>Kind 1 to 21 at index 0 to 20.</summary>
    public static readonly EnemyVoice[] Kinds =
    [
        new(EnemyFamily.Crawler, 1.0f, 1.0f, 3, 101),
        new(EnemyFamily.Crawler, 1.3f, 1.15f, 4, 102),
        new(EnemyFamily.Crawler, 0.8f, 0.9f, 2, 103),
        new(EnemyFamily.Crawler, 1.55f, 1.3f, 5, 104),
        new(EnemyFamily.Shambler, 1.0f, 1.0f, 2, 105),
        new(EnemyFamily.Shambler, 0.85f, 0.9f, 1, 106),
        new(EnemyFamily.Shambler, 1.2f, 1.1f, 3, 107),
        new(EnemyFamily.Shambler, 0.7f, 0.85f, 2, 108),
        new(EnemyFamily.Brute, 1.0f, 1.0f, 1, 109),
        new(EnemyFamily.Brute, 0.8f, 0.9f, 2, 110),
        new(EnemyFamily.Brute, 1.25f, 1.1f, 1, 111),
        new(EnemyFamily.Spitter, 1.0f, 1.0f, 1, 112),
        new(EnemyFamily.Spitter, 1.3f, 1.2f, 2, 113),
        new(EnemyFamily.Spitter, 0.8f, 0.9f, 3, 114),
        new(EnemyFamily.Spitter, 1.15f, 1.05f, 1, 115),
        new(EnemyFamily.Floater, 1.0f, 1.0f, 2, 116),
        new(EnemyFamily.Floater, 0.75f, 0.85f, 1, 117),
        new(EnemyFamily.Floater, 1.35f, 1.2f, 3, 118),
        new(EnemyFamily.Machine, 1.0f, 1.0f, 3, 119),
        new(EnemyFamily.Machine, 0.8f, 0.9f, 2, 120),
        new(EnemyFamily.Machine, 1.3f, 1.15f, 4, 121),
    ];

    /// <summary>
    /// The kind counts from 1, so 0 or 22 throws an IndexOutOfRangeException. The lengths leave
    /// room for the layers in Hit: a brute's groan ends at 0.01 + 0.18 = 0.19 s, and the longest
    /// part elsewhere is the floater's bell at 0.15 s.
    /// </summary>
    public static float HitLength(int kind) => Kinds[kind - 1].Family == EnemyFamily.Brute ? 0.22f : 0.16f;

    /// <summary>
    /// The machine's 0.9 s is set by its explosion: it starts at 0.27 s, and its rumble starts 0.02
    /// s later and runs 0.59 s, ending at 0.88 s. A crawler's last burst ends at 0.4 s, inside its
    /// 0.45 s.
    /// </summary>
    public static float DeathLength(int kind) =>
        Kinds[kind - 1].Family switch
        {
            EnemyFamily.Brute => 1.0f,
            EnemyFamily.Machine => 0.9f,
            EnemyFamily.Crawler => 0.45f,
            _ => 0.7f,
        };

    /// <summary>
    /// Crawler, shambler, spitter and machine share the 0.5 s default. More beats in the table push
    /// the repeated layers later, so check this length when raising Beats: a crawler with 5 beats
    /// ends its lunge at 0.275 + 0.2 = 0.475 s.
    /// </summary>
    public static float AttackLength(int kind) =>
        Kinds[kind - 1].Family switch
        {
            EnemyFamily.Brute => 0.8f,
            EnemyFamily.Floater => 0.6f,
            _ => 0.5f,
        };

    /// <summary>Struck by a shot: short and soft, heard constantly.</summary>
    public static void Hit(Sfx s, int kind)
    {
        // Subtracting 1 turns the kind into a table index; the same lookup opens Death and Attack,
        // so the three sounds of a kind share one pitch, throat and seed.
        EnemyVoice v = Kinds[kind - 1];
        float p = v.Pitch;
        // Layers add small offsets to this seed so that their noise differs. Death and Attack
        // start from 50 and 100 above it, which keeps the base seeds of the three sounds apart:
        // kind 1 uses 101, 151 and 201.
        uint seed = v.Seed;
        // Every hit shares a wet thwack, so it reads as "struck" before it reads as "which".
        s.Burst(0f, 0.05f, 2200f * v.Throat, 500f, 0.5f, FilterMode.BandPass, 1.1f, seed: seed);
        // Beats plays no part in a hit; the kinds of a family differ here by pitch, throat and
        // seed alone.
        switch (v.Family)
        {
            case EnemyFamily.Crawler:
                // The click and the chirp both scale with pitch: kind 4 at 1.55 clicks at 3720 Hz
                // and chirps from 3410 down to 2325 Hz, while kind 3 at 0.8 clicks at 1920 Hz.
                s.Click(0f, 2400f * p, 0.35f, seed + 1);
                s.Zap(0.01f, 2200f * p, 1500f * p, 0.09f, 0.25f, 0.8f, Wave.Triangle);
                break;
            case EnemyFamily.Shambler:
                // The zero after the grit is the vibrato, which overrides Voice's default of 0.3
                // for so short a grunt. The seed is passed by name because the crush parameter
                // before it is left at its default.
                s.Voice(
                    0.005f,
                    0.14f,
                    150f * p,
                    110f * p,
                    Vowels.Shift(Vowels.Uh, v.Throat),
                    Vowels.Shift(Vowels.U, v.Throat),
                    0.45f,
                    1f,
                    0f,
                    seed: seed
                );
                break;
            case EnemyFamily.Brute:
                s.Thump(0f, 120f * p, 55f * p, 0.18f, 0.6f, 1.5f);
                // The extra 0.8 on the throat lowers the formants beyond the kind's own factor, so
                // brutes sound bigger than shamblers. For kind 10 it gives 0.9 * 0.8 = 0.72, which
                // moves the first formant of O from 570 to about 410 Hz.
                s.Voice(
                    0.01f,
                    0.18f,
                    75f * p,
                    60f * p,
                    Vowels.Shift(Vowels.O, v.Throat * 0.8f),
                    Vowels.Shift(Vowels.U, v.Throat * 0.8f),
                    0.4f,
                    2f,
                    0f,
                    seed: seed
                );
                break;
            case EnemyFamily.Spitter:
                // A gurgle: band-passed noise whose tremolo rate follows the pitch, so a higher
                // kind bubbles faster. Kind 13 at 1.3 flutters at 58.5 and kind 14 at 0.8 at 36.
                // The throat moves the band, not the flutter.
                s.Add(
                    new Layer
                    {
                        Wave = Wave.Noise,
                        Freq = 0,
                        Length = 0.14f,
                        Decay = 0.1f,
                        Filter = FilterMode.BandPass,
                        Cutoff = 900f * v.Throat,
                        CutoffEnd = 400f * v.Throat,
                        Q = 4f,
                        TremoloRate = 45f * p,
                        TremoloDepth = 0.9f,
                        Gain = 0.7f,
                        Seed = seed + 2,
                    }
                );
                // The chirp rises, unlike the crawler's falling one, which helps tell the two
                // families apart by ear.
                s.Zap(0.01f, 900f * p, 1300f * p, 0.08f, 0.2f, 0.5f, Wave.Triangle);
                break;
            case EnemyFamily.Floater:
                s.Bell(0f, 700f * p, 0.15f, 0.3f, 1.5f, 1f);
                s.Burst(0f, 0.1f, 1200f, 3000f, 0.25f, FilterMode.BandPass, 1f, seed: seed + 3);
                break;
            // Machine has no case of its own in the three recipes; a family added to the enum
            // would also land here until it gets one.
            default:
                // The ratio of 1.41 is not a whole number, so the FM partials fall off the
                // harmonic series and the ping sounds like metal. The index of 3.5 makes it
                // harsher than the floater's bell, which uses 1.
                s.Bell(0f, 520f * p, 0.14f, 0.35f, 1.41f, 3.5f);
                s.Burst(0f, 0.04f, 6000f, 4000f, 0.3f, FilterMode.HighPass, seed: seed + 4);
                break;
        }
    }

    /// <summary>Killed: the creature's last cry, then its body.</summary>
    public static void Death(Sfx s, int kind)
    {
        EnemyVoice v = Kinds[kind - 1];
        float p = v.Pitch;
        // Fractions of this length place the cries and falls below, so those stretch with the
        // clip. Times written as plain seconds, such as the crawler's, stay put.
        float len = s.Seconds;
        uint seed = v.Seed + 50;
        switch (v.Family)
        {
            case EnemyFamily.Crawler:
                s.Zap(0f, 2600f * p, 700f * p, 0.28f, 0.35f, 1.2f, Wave.Triangle);
                s.Burst(0f, 0.08f, 3000f, 800f, 0.5f, FilterMode.BandPass, 1.3f, seed: seed);
                // Legs ticking after the squeal: the beat count of the attack is reused, so kind 4
                // gives five clicks from 0.12 to 0.32 s and kind 3 gives two.
                for (int i = 0; i < v.Beats; i++)
                    s.Click(0.12f + i * 0.05f, 1400f * p, 0.2f, seed + (uint)i);
                s.Burst(0.15f, 0.25f, 900f, 300f, 0.45f, seed: seed + 9);
                break;
            case EnemyFamily.Shambler:
                // The pitch falls from 170 to 70 Hz before scaling, the reverse of the attack's
                // rise, so a dying moan is not mistaken for a threat.
                s.Voice(
                    0f,
                    len * 0.8f,
                    170f * p,
                    70f * p,
                    Vowels.Shift(Vowels.A, v.Throat),
                    Vowels.Shift(Vowels.O, v.Throat),
                    0.5f,
                    1.5f,
                    0.5f,
                    seed: seed
                );
                // The body lands before the moan has ended: in a 0.7 s clip the thump and its
                // noise start at 0.42 s and the voice runs to 0.56 s. Both use the same fraction,
                // so move them together.
                s.Thump(len * 0.6f, 110f, 45f, 0.25f, 0.45f, 1f);
                s.Burst(len * 0.6f, 0.2f, 1200f, 200f, 0.35f, seed: seed + 1);
                break;
            case EnemyFamily.Brute:
                s.Voice(
                    0f,
                    len * 0.75f,
                    95f * p,
                    50f * p,
                    Vowels.Shift(Vowels.A, v.Throat * 0.75f),
                    Vowels.Shift(Vowels.U, v.Throat * 0.75f),
                    0.55f,
                    3f,
                    0.4f,
                    seed: seed
                );
                // In a 1 s clip the fall starts at 0.55 s under the end of the roar, and the
                // longer of its two layers ends at 0.95 s. The thump is not scaled by pitch, so
                // the three brutes fall with the same weight.
                s.Thump(len * 0.55f, 90f, 30f, 0.4f, 0.8f, 1.5f);
                s.Burst(len * 0.55f, 0.35f, 800f, 120f, 0.6f, seed: seed + 1);
                s.Room(0.5f, 0.6f, 0.2f);
                break;
            case EnemyFamily.Spitter:
                s.Burst(0f, 0.12f, 2500f, 600f, 0.6f, FilterMode.BandPass, 1f, seed: seed);
                // The bubbling carries most of this death: in a 0.7 s clip it runs from 0.05 to
                // 0.61 s, well past the short pop before it and the voice after it, which ends at
                // 0.32 s.
                s.Add(
                    new Layer
                    {
                        Wave = Wave.Noise,
                        Freq = 0,
                        Start = 0.05f,
                        Length = len * 0.8f,
                        Decay = len * 0.6f,
                        Filter = FilterMode.BandPass,
                        Cutoff = 700f * v.Throat,
                        CutoffEnd = 250f * v.Throat,
                        Q = 5f,
                        TremoloRate = 28f * p,
                        TremoloDepth = 0.9f,
                        Gain = 0.8f,
                        Seed = seed + 1,
                    }
                );
                s.Voice(
                    0.02f,
                    0.3f,
                    260f * p,
                    140f * p,
                    Vowels.Shift(Vowels.E, v.Throat),
                    Vowels.Shift(Vowels.Uh, v.Throat),
                    0.3f,
                    2f,
                    1f,
                    seed: seed + 2
                );
                break;
            case EnemyFamily.Floater:
                // A pure tone sinking from 900 to 200 Hz before scaling, with vibrato so that it
                // wavers as it falls. It is the long layer here, 0.56 s of a 0.7 s clip.
                s.Add(
                    new Layer
                    {
                        Wave = Wave.Sine,
                        Freq = 900f * p,
                        FreqEnd = 200f * p,
                        SweepCurve = 0.8f,
                        VibratoRate = 9f,
                        VibratoDepth = 1f,
                        Length = len * 0.8f,
                        Attack = 0.01f,
                        Decay = len * 0.7f,
                        Gain = 0.4f,
                    }
                );
                // The pop and thump hit together at 45% of the clip, 0.315 s of 0.7 s, while the
                // falling tone still sounds. Keep the two fractions equal so they read as one
                // event.
                s.Burst(len * 0.45f, 0.08f, 4000f, 1000f, 0.5f, seed: seed);
                s.Thump(len * 0.45f, 220f * p, 80f, 0.15f, 0.4f);
                s.Echo(0.11f, 0.3f, 0.25f);
                break;
            default:
                // Powering down: pitch and filter fall together, so the tone darkens as it slows.
                // Kind 20 at 0.8 drops from 336 to 44 Hz.
                s.Add(
                    new Layer
                    {
                        Wave = Wave.Square,
                        Freq = 420f * p,
                        FreqEnd = 55f * p,
                        SweepCurve = 0.8f,
                        PulseWidth = 0.3f,
                        Length = len * 0.55f,
                        Decay = len * 0.5f,
                        Filter = FilterMode.LowPass,
                        Cutoff = 2500f,
                        CutoffEnd = 300f,
                        Gain = 0.35f,
                    }
                );
                // The size of 0.1 keeps the blast short, with a body of 0.5 + 0.1 * 0.9 = 0.59 s;
                // a bigger size would run past the end of a 0.9 s clip.
                s.Explosion(len * 0.3f, 0.1f, 0.5f, seed);
                // Sparks start before the blast. Their seeds begin at 20 above the base because
                // Explosion uses offsets up to 14, so the two do not share noise.
                for (int i = 0; i < v.Beats; i++)
                    s.Click(0.05f + i * 0.07f, 3000f * p, 0.2f, seed + 20 + (uint)i);
                break;
        }
    }

    /// <summary>Winding up and striking: each family its own gesture, each kind its own count of beats.</summary>
    public static void Attack(Sfx s, int kind)
    {
        EnemyVoice v = Kinds[kind - 1];
        float p = v.Pitch;
        float len = s.Seconds;
        uint seed = v.Seed + 100;
        switch (v.Family)
        {
            case EnemyFamily.Crawler:
                // Mandibles speeding towards the strike: a click falls every 55 ms, each 150 Hz
                // above the last. Kind 3 clicks at 1520 and 1670 Hz. The step is added after the
                // pitch scaling, so it is the same for the four crawlers.
                for (int i = 0; i < v.Beats; i++)
                    s.Click(i * 0.055f, 1900f * p + i * 150f, 0.35f, seed + (uint)i);
                s.Burst(
                    0.05f,
                    0.25f,
                    4000f * v.Throat,
                    6000f,
                    0.3f,
                    FilterMode.BandPass,
                    2f,
                    seed: seed + 10,
                    attack: 0.02f
                );
                // The lunge starts one step after the last click, at 0.11 s for two beats and
                // 0.275 s for five, so a kind with more clicks gives a longer warning.
                s.Whoosh(v.Beats * 0.055f, 0.2f, 900f, 2800f, 0.35f, 2f, seed + 11);
                break;
            case EnemyFamily.Shambler:
                // The moan rises in pitch and opens from U to A, which sounds like effort building
                // up to the swings.
                s.Voice(
                    0f,
                    0.35f,
                    120f * p,
                    160f * p,
                    Vowels.Shift(Vowels.U, v.Throat),
                    Vowels.Shift(Vowels.A, v.Throat),
                    0.45f,
                    1.5f,
                    0.4f,
                    seed: seed
                );
                // Swings start 90 ms apart but last 160 ms, so they overlap into one flurry. The
                // first comes at 0.2 s, under the moan that runs to 0.35 s.
                for (int i = 0; i < v.Beats; i++)
                    s.Whoosh(0.2f + i * 0.09f, 0.16f, 500f, 1600f, 0.35f, 1.8f, seed + 1 + (uint)i);
                break;
            case EnemyFamily.Brute:
                s.Voice(
                    0f,
                    0.5f,
                    70f * p,
                    95f * p,
                    Vowels.Shift(Vowels.O, v.Throat * 0.75f),
                    Vowels.Shift(Vowels.A, v.Throat * 0.75f),
                    0.5f,
                    3f,
                    0.5f,
                    seed: seed
                );
                // The roar leads by 0.4 s before the first slam. Kind 10 alone among the brutes
                // has two beats, and its second slam follows at 0.55 s.
                for (int i = 0; i < v.Beats; i++)
                    s.Thump(0.4f + i * 0.15f, 100f, 35f, 0.35f, 0.8f, 2f);
                s.Burst(0.4f, 0.35f, 700f, 120f, 0.5f, seed: seed + 1);
                s.Room(0.55f, 0.6f, 0.2f);
                break;
            case EnemyFamily.Spitter:
                for (int i = 0; i < v.Beats; i++)
                {
                    // One spit per 0.12 s: a rising gulp, then a splat 0.06 s into it. A splat
                    // ends 0.16 s after its beat starts, so it overlaps the next gulp; with three
                    // beats the last one ends at 0.4 s.
                    float at = i * 0.12f;
                    s.Voice(
                        at,
                        0.08f,
                        300f * p,
                        500f * p,
                        Vowels.Shift(Vowels.U, v.Throat),
                        Vowels.Shift(Vowels.O, v.Throat),
                        0.4f,
                        2f,
                        0f,
                        seed: seed + (uint)i
                    );
                    s.Burst(
                        at + 0.06f,
                        0.1f,
                        1800f * v.Throat,
                        700f,
                        0.5f,
                        FilterMode.BandPass,
                        1.5f,
                        seed: seed + 10 + (uint)i
                    );
                }
                // One whoosh serves the whole volley, whatever the beat count, and its seed offset
                // of 20 lies clear of the splats' 10 and up.
                s.Whoosh(0.08f, 0.3f, 1500f, 500f, 0.3f, 2f, seed + 20);
                break;
            case EnemyFamily.Floater:
                // Beats sets the speed of the vibrato here instead of a number of repeats: 1, 2
                // and 3 beats give rates of 6, 8 and 10. The tone spans the whole clip, climbing
                // an octave.
                s.Add(
                    new Layer
                    {
                        Wave = Wave.Sine,
                        Freq = 300f * p,
                        FreqEnd = 600f * p,
                        FmRatio = 1.5f,
                        FmIndex = 2f,
                        VibratoRate = 4f + v.Beats * 2f,
                        VibratoDepth = 1.5f,
                        Length = len,
                        Attack = 0.1f,
                        Release = 0.2f,
                        Gain = 0.35f,
                    }
                );
                s.Whoosh(0.05f, len * 0.8f, 500f, 3000f, 0.3f, 1.2f, seed);
                break;
            default:
                // A motor spinning up for 0.25 s before the shots. Its band-pass stays at 800 Hz
                // while the pitch climbs, so the tone changes as its harmonics pass through the
                // band.
                s.Add(
                    new Layer
                    {
                        Wave = Wave.Saw,
                        Freq = 180f * p,
                        FreqEnd = 260f * p,
                        Length = 0.25f,
                        Attack = 0.03f,
                        Filter = FilterMode.BandPass,
                        Cutoff = 800f,
                        Q = 3f,
                        Gain = 0.3f,
                    }
                );
                // Shots start at 0.2 s, as the motor fades, and 60 ms apart. Kind 21 fires four,
                // at 0.2, 0.26, 0.32 and 0.38 s, the last ending at 0.46 s.
                for (int i = 0; i < v.Beats; i++)
                    s.Zap(0.2f + i * 0.06f, 1600f * p, 500f * p, 0.08f, 0.3f, 1f, Wave.Square);
                s.Click(0f, 2600f, 0.2f, seed);
                break;
        }
    }
}
