/*
 * Builds the firing, reloading and impact effects of the weapons by adding layers to the Sfx
 * passed in. Shots stack a sharp noise transient, a falling tone and a longer tail, while reloads
 * string clicks, clunks and whooshes along a timeline in seconds. Noise seeds are fixed numbers,
 * and Crackle, shared with other recipes of the class, takes up a run of them starting at the one
 * it is given. FlameBurning and SwordSwing read s.Seconds and fit themselves to the clip; the
 * other recipes use fixed times. Room or Echo, where present, comes last.
 */
namespace Harrowdeep.Content;

/// <summary>The recipes of the game's effects, one method per clip, grouped by what makes the sound.</summary>
internal static partial class EffectRecipes
{
    // Rifle: a dry, tight crack; heard constantly, so short and light.
    public static void Rifle(Sfx s)
    {
        s.Burst(0, 0.018f, 9000f, 4000f, 0.5f, FilterMode.HighPass, seed: 11);
        // The body of the shot: Sweep and Decay are both shorter than the 0.1 second Length, so
        // the pitch drop from 240 to 85 Hz is over early and reads as a punch, not a glide.
        s.Add(
            new Layer
            {
                Wave = Wave.Square,
                Freq = 240f,
                FreqEnd = 85f,
                Sweep = 0.04f,
                Length = 0.1f,
                Decay = 0.06f,
                Drive = 2f,
                Filter = FilterMode.LowPass,
                Cutoff = 2600f,
                CutoffEnd = 500f,
                Gain = 0.45f,
            }
        );
        s.Burst(0.002f, 0.13f, 4500f, 600f, 0.55f, decay: 0.06f, seed: 12);
        s.Click(0.012f, 2600f, 0.08f, 13);
        s.Room(0.35f, 0.5f, 0.2f);
    }

    public static void RifleMagOut(Sfx s)
    {
        s.Click(0f, 1800f, 0.35f, 14);
        s.Whoosh(0.03f, 0.12f, 1200f, 2600f, 0.2f, 3f, 15);
        s.Clunk(0.16f, 320f, 0.25f, 16);
    }

    /// <summary>
    /// Two actions in one clip: the magazine seating at 0 to 0.02, then the bolt from 0.14, whose
    /// whoosh ends in the click and clunk at 0.24 and 0.25.
    /// </summary>
    public static void RifleMagIn(Sfx s)
    {
        s.Clunk(0f, 260f, 0.4f, 17);
        s.Click(0.02f, 2200f, 0.3f, 18);
        s.Whoosh(0.14f, 0.1f, 900f, 3000f, 0.25f, 3f, 19);
        s.Click(0.24f, 3100f, 0.45f, 20);
        s.Clunk(0.25f, 420f, 0.2f, 21);
    }

    // Shotgun: a wide boom with weight in the chest, and a longer room.
    public static void Shotgun(Sfx s)
    {
        s.Burst(0, 0.03f, 8000f, 2500f, 0.7f, FilterMode.HighPass, seed: 22);
        s.Thump(0, 130f, 42f, 0.22f, 0.8f, drive: 1.5f);
        // Starts 3 milliseconds after the transient and lasts far longer, so the crack is heard
        // first and this forms the boom behind it.
        s.Burst(0.003f, 0.4f, 3500f, 250f, 0.9f, decay: 0.2f, seed: 23);
        s.Add(
            new Layer
            {
                Wave = Wave.Saw,
                Freq = 160f,
                FreqEnd = 55f,
                Sweep = 0.08f,
                Length = 0.2f,
                Decay = 0.12f,
                Drive = 3f,
                Filter = FilterMode.LowPass,
                Cutoff = 1800f,
                CutoffEnd = 300f,
                Gain = 0.4f,
            }
        );
        s.Room(0.6f, 0.55f, 0.3f);
    }

    public static void ShotgunShell(Sfx s)
    {
        s.Click(0f, 2400f, 0.25f, 24);
        s.Clunk(0.05f, 300f, 0.45f, 25);
        s.Burst(0.05f, 0.06f, 1800f, 900f, 0.15f, FilterMode.BandPass, 2f, seed: 26);
    }

    /// <summary>
    /// Back and forward strokes mirror each other: the first whoosh rises from 700 to 2200 Hz, the
    /// second falls from 2200 to 800. Each clunk comes 0.01 seconds before its whoosh ends, so the
    /// stroke seems to stop against metal; shift a whoosh and its clunk together.
    /// </summary>
    public static void ShotgunPump(Sfx s)
    {
        s.Whoosh(0f, 0.11f, 700f, 2200f, 0.35f, 2.5f, 27);
        s.Clunk(0.1f, 240f, 0.5f, 28);
        s.Whoosh(0.18f, 0.1f, 2200f, 800f, 0.35f, 2.5f, 29);
        s.Clunk(0.27f, 300f, 0.6f, 30);
        s.Click(0.27f, 2600f, 0.3f, 31);
    }

    // Laser: a bright, singing beam with a quick zap on top.
    public static void Laser(Sfx s)
    {
        s.Zap(0f, 2400f, 600f, 0.14f, 0.45f, 2f);
        // An FM ratio of 2.01, just off a whole number, puts the sidebands slightly out of tune
        // with the harmonics, which gives the beam its shimmer. The index falls from 3 to 0.6, so
        // the tone loses its edge as it fades.
        s.Add(
            new Layer
            {
                Wave = Wave.Sine,
                Freq = 880f,
                FreqEnd = 660f,
                FmRatio = 2.01f,
                FmIndex = 3f,
                FmIndexEnd = 0.6f,
                VibratoRate = 30f,
                VibratoDepth = 0.3f,
                Length = 0.42f,
                Attack = 0.01f,
                Decay = 0.35f,
                Release = 0.1f,
                Gain = 0.35f,
            }
        );
        s.Burst(0f, 0.2f, 6000f, 2000f, 0.15f, FilterMode.HighPass, seed: 32);
        s.Echo(0.07f, 0.3f, 0.25f);
    }

    public static void LaserPowerDown(Sfx s)
    {
        s.Click(0f, 3000f, 0.25f, 33);
        s.Add(
            new Layer
            {
                Wave = Wave.Triangle,
                Freq = 1400f,
                FreqEnd = 180f,
                SweepCurve = 0.7f,
                Start = 0.02f,
                Length = 0.35f,
                Attack = 0.01f,
                Decay = 0.3f,
                Release = 0.1f,
                TremoloRate = 35f,
                TremoloDepth = 0.4f,
                Gain = 0.4f,
            }
        );
    }

    public static void LaserCharge(Sfx s)
    {
        // The rising counterpart of LaserPowerDown: 200 to 1500 Hz over 0.38 seconds. The bell and
        // click come at 0.36, just before this layer ends, so the ready signal leaves no gap.
        s.Add(
            new Layer
            {
                Wave = Wave.Triangle,
                Freq = 200f,
                FreqEnd = 1500f,
                SweepCurve = 1.4f,
                Length = 0.38f,
                Attack = 0.05f,
                Release = 0.03f,
                TremoloRate = 24f,
                TremoloDepth = 0.3f,
                FmRatio = 2f,
                FmIndex = 0.4f,
                Gain = 0.35f,
            }
        );
        s.Bell(0.36f, 1760f, 0.3f, 0.3f, 2.76f, 1.5f);
        s.Click(0.36f, 2600f, 0.25f, 34);
    }

    // Flamethrower: a gassy ignition, a steady roar (started again while the trigger is held), a sputtering stop.
    public static void FlameStart(Sfx s)
    {
        s.Click(0f, 3400f, 0.3f, 35);
        s.Burst(0.01f, 0.08f, 900f, 3000f, 0.5f, FilterMode.BandPass, 1.2f, seed: 36);
        s.Thump(0.02f, 90f, 45f, 0.3f, 0.6f, drive: 1f);
        s.Burst(0.02f, 0.46f, 600f, 2400f, 0.7f, decay: 0.5f, seed: 37, attack: 0.03f);
        Crackle(s, 0.05f, 0.4f, 8, 0.2f, 38);
    }

    /// <summary>
    /// Both noise beds span the whole clip, whatever its length, with short fades at each end
    /// because the clip is started again while the trigger is held.
    /// </summary>
    public static void FlameBurning(Sfx s)
    {
        float len = s.Seconds;
        s.Add(
            new Layer
            {
                Wave = Wave.Noise,
                Freq = 0,
                Length = len,
                Attack = 0.06f,
                Release = 0.12f,
                Filter = FilterMode.LowPass,
                Cutoff = 1600f,
                Q = 0.9f,
                TremoloRate = 7f,
                TremoloDepth = 0.25f,
                Gain = 0.7f,
                Seed = 39,
            }
        );
        s.Add(
            new Layer
            {
                Wave = Wave.Noise,
                Freq = 110f,
                Length = len,
                Attack = 0.06f,
                Release = 0.12f,
                Filter = FilterMode.LowPass,
                Cutoff = 300f,
                Drive = 1.5f,
                Gain = 0.5f,
                Seed = 40,
            }
        );
        // The span needs a clip longer than 0.2 seconds to stay positive. Starting at 0.05, it
        // ends at len - 0.15, which keeps the pops away from the very end. The 18 pops use seeds
        // 41 to 58, following the beds' 39 and 40.
        Crackle(s, 0.05f, len - 0.2f, 18, 0.18f, 41);
    }

    public static void FlameEnd(Sfx s)
    {
        // This burst sweeps down from 2000 to 300 Hz as the roar collapses, while the next sweeps
        // up from 400 to 1800 Hz as a thin leftover hiss; five sparse pops make the sputter.
        s.Burst(0f, 0.3f, 2000f, 300f, 0.6f, decay: 0.2f, seed: 42, attack: 0.005f);
        s.Burst(0.05f, 0.35f, 400f, 1800f, 0.3f, FilterMode.BandPass, 1.5f, seed: 43);
        Crackle(s, 0.08f, 0.35f, 5, 0.2f, 44);
    }

    public static void FlameCanisterOut(Sfx s)
    {
        s.Click(0f, 2000f, 0.3f, 45);
        s.Burst(0.02f, 0.22f, 5000f, 7000f, 0.3f, FilterMode.HighPass, seed: 46, attack: 0.01f);
        s.Clunk(0.26f, 200f, 0.5f, 47);
    }

    /// <summary>
    /// The canister seats at 0 and locks at 0.05; the click at 0.24 then opens the gas, heard in
    /// the burst that begins 0.01 later.
    /// </summary>
    public static void FlameCanisterIn(Sfx s)
    {
        s.Clunk(0f, 230f, 0.5f, 48);
        s.Click(0.05f, 2800f, 0.3f, 49);
        s.Click(0.24f, 4200f, 0.35f, 50);
        s.Burst(0.25f, 0.2f, 500f, 2200f, 0.4f, FilterMode.BandPass, 1.2f, seed: 51, attack: 0.01f);
    }

    // Grenade gun: a hollow launch, and the blast when it lands.
    public static void GrenadeLaunch(Sfx s)
    {
        s.Thump(0f, 260f, 70f, 0.2f, 0.8f, drive: 1.2f);
        s.Burst(0f, 0.12f, 1800f, 500f, 0.45f, decay: 0.08f, seed: 52);
        s.Click(0.005f, 1500f, 0.2f, 53);
        s.Whoosh(0.05f, 0.3f, 1800f, 600f, 0.18f, 2f, 54);
        s.Room(0.4f, 0.5f, 0.2f);
    }

    public static void GrenadeBlast(Sfx s)
    {
        s.Explosion(0f, 0.6f, 0.9f, 55);
        s.Room(0.7f, 0.6f, 0.25f);
    }

    public static void GrenadeBreak(Sfx s)
    {
        s.Clunk(0f, 180f, 0.6f, 56);
        // The ratio of 1.73 gives inharmonic sidebands, which the ear takes for metal. The ring
        // starts at 0.04, after the clunk that sets it off.
        s.Add(
            new Layer
            {
                Wave = Wave.Sine,
                Freq = 900f,
                FmRatio = 1.73f,
                FmIndex = 4f,
                FmIndexEnd = 0.5f,
                Start = 0.04f,
                Length = 0.25f,
                Decay = 0.2f,
                VibratoRate = 18f,
                VibratoDepth = 0.6f,
                Gain = 0.15f,
            }
        );
    }

    public static void GrenadeClose(Sfx s)
    {
        // Ends at 0.12, exactly when the first clunk lands, so the swing leads into the impact.
        // The second clunk and the click share 0.3 as the latch.
        s.Whoosh(0f, 0.12f, 500f, 1400f, 0.25f, 2f, 57);
        s.Clunk(0.12f, 160f, 0.6f, 58);
        s.Clunk(0.3f, 220f, 0.6f, 59);
        s.Click(0.3f, 2400f, 0.3f, 60);
    }

    // Sword: steps of a combo, each a swing of air and a ring of the blade; the fourth a full spin.
    public static void SwordSwing(Sfx s, int step)
    {
        // The main swing and the ring are fractions of the clip length, so they stretch with it:
        // the ring starts at 15 percent and ends at 95 percent.
        float len = s.Seconds;
        // Scales both whoosh and ring, so successive steps sound higher: 1, 1.12, 1.24 and 1.36.
        // At step 3 the ring is 1250 * 1.36 = 1700 Hz.
        float lift = 1f + step * 0.12f;
        s.Whoosh(0f, len * 0.7f, 600f * lift, 2600f * lift, 0.6f, 1.8f, 61u + (uint)step);
        s.Add(
            new Layer
            {
                Wave = Wave.Sine,
                Freq = 1250f * lift,
                FmRatio = 2.41f,
                FmIndex = 1.6f,
                FmIndexEnd = 0.2f,
                Start = len * 0.15f,
                Length = len * 0.8f,
                Attack = 0.01f,
                Decay = len * 0.7f,
                VibratoRate = 9f,
                VibratoDepth = 0.1f,
                Gain = 0.15f,
            }
        );
        // Steps count from 0, so 3 is the fourth swing. The second, falling whoosh suggests the
        // blade coming round. Unlike the layers above, these times are absolute, and the clip must
        // last at least 0.47 seconds to hold the whoosh. Seed 65 follows the 61 to 64 used by the
        // swings.
        if (step == 3)
        {
            s.Whoosh(0.12f, 0.35f, 2400f, 500f, 0.5f, 1.6f, 65);
            s.Thump(0.05f, 120f, 50f, 0.3f, 0.4f);
        }
    }

    public static void SwordHit(Sfx s)
    {
        s.Burst(0f, 0.06f, 2500f, 700f, 0.6f, FilterMode.BandPass, 1.2f, seed: 66);
        s.Thump(0f, 180f, 80f, 0.08f, 0.4f);
        s.Bell(0.005f, 2100f, 0.15f, 0.12f, 1.41f, 2f);
    }

    public static void FlameHit(Sfx s)
    {
        s.Burst(0f, 0.22f, 3000f, 6000f, 0.5f, FilterMode.HighPass, seed: 67, attack: 0.01f);
        Crackle(s, 0.02f, 0.18f, 4, 0.3f, 68);
    }

    // Energy-ball gun: a deep charged throb that leaves with a wobble.
    public static void BallFire(Sfx s)
    {
        // Pitch triples from 110 to 330 Hz while the FM index drops from 4 to 0.5, so a rough
        // throb turns into a cleaner tone. BallHit answers with a zap that falls from 1800 to 200
        // Hz.
        s.Add(
            new Layer
            {
                Wave = Wave.Sine,
                Freq = 110f,
                FreqEnd = 330f,
                SweepCurve = 0.5f,
                FmRatio = 1.5f,
                FmIndex = 4f,
                FmIndexEnd = 0.5f,
                Length = 0.5f,
                Attack = 0.01f,
                Decay = 0.45f,
                VibratoRate = 14f,
                VibratoDepth = 0.8f,
                Gain = 0.5f,
            }
        );
        s.Zap(0f, 600f, 1800f, 0.2f, 0.25f, 1f, Wave.Square);
        s.Thump(0f, 80f, 40f, 0.2f, 0.45f);
        s.Echo(0.09f, 0.35f, 0.3f);
    }

    public static void BallHit(Sfx s)
    {
        s.Zap(0f, 1800f, 200f, 0.16f, 0.4f, 2.5f, Wave.Square);
        s.Burst(0f, 0.12f, 5000f, 1500f, 0.35f, seed: 69);
        s.Thump(0f, 140f, 60f, 0.12f, 0.35f);
    }

    /// <summary>Random pops and ticks, the sound of something burning.</summary>
    private static void Crackle(Sfx s, float at, float span, int count, float gain, uint seed)
    {
        // One generator decides all the pops, with four draws each in argument order: start,
        // length (0.008 to 0.02 seconds), upper frequency (2000 to 7000 Hz) and gain (half to
        // full). Reordering the arguments or adding a draw changes the whole pattern for every
        // caller.
        var rng = new Noise(seed);
        // Each pop gets its own noise seed, seed + i, so the pops do not repeat one grain.
        // FlameHit, with seed 68 and a count of 4, uses 68 to 71; leave that run free of the other
        // seeds in the same clip. A count of 0 adds nothing.
        for (int i = 0; i < count; i++)
            s.Burst(
                at + rng.Unit() * span,
                0.008f + rng.Unit() * 0.012f,
                2000f + rng.Unit() * 5000f,
                1500f,
                gain * (0.5f + rng.Unit() * 0.5f),
                FilterMode.BandPass,
                1.5f,
                seed: seed + (uint)i
            );
    }
}
