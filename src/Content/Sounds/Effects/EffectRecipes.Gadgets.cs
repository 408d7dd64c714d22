/*
 * Recipes for gadget, drone, mine and bullet impact sounds, each of which adds its layers to the
 * Sfx passed in. Random variation comes from generators created with a fixed seed inside the call,
 * so no state carries over from one sound to the next. BeaconBlast and MineBlast share the private
 * Arc helper, an overload of the public Arc recipe that scatters zaps over a given span.
 */
namespace Harrowdeep.Content;

internal static partial class EffectRecipes
{
    public static void Arc(Sfx s)
    {
        var rng = new Noise(170);
        for (int i = 0; i < 7; i++)
        {
            // Two draws are taken per pass, time first and then pitch; adding or swapping a draw
            // changes every zap after it. The jitter is scaled to 0.03, less than the 0.07 step,
            // so the zaps keep their order.
            float at = i * 0.07f + rng.Unit() * 0.03f;
            s.Zap(at, 3000f + rng.Unit() * 2000f, 400f, 0.06f, 0.35f, 5f, Wave.Square);
        }
        // A mains-like hum that lasts 0.55 seconds, long enough to run under the last zap, which
        // starts soon after 0.42.
        s.Add(
            new Layer
            {
                Wave = Wave.Saw,
                Freq = 60f,
                Length = 0.55f,
                Attack = 0.02f,
                Release = 0.2f,
                Filter = FilterMode.BandPass,
                Cutoff = 1200f,
                Q = 2f,
                TremoloRate = 50f,
                TremoloDepth = 0.7f,
                Gain = 0.3f,
            }
        );
    }

    public static void BallDash(Sfx s, int step)
    {
        // Step 1 plays at base pitch and any other value about a fourth higher, so the bell goes
        // from 440 to roughly 585.
        float lift = step == 1 ? 1f : 1.33f;
        s.Whoosh(0f, 0.3f, 600f * lift, 2400f * lift, 0.5f, 1.5f, 171u + (uint)step);
        s.Thump(0.18f, 180f * lift, 70f, 0.15f, 0.6f, 1f);
        s.Bell(0.18f, 440f * lift, 0.2f, 0.15f, 1.5f, 2f);
    }

    public static void BeaconSet(Sfx s)
    {
        s.Clunk(0f, 200f, 0.6f, 173);
        s.Add(
            new Layer
            {
                Wave = Wave.Square,
                PulseWidth = 0.3f,
                Freq = 1320f,
                Start = 0.2f,
                Length = 0.08f,
                Decay = 0.07f,
                Filter = FilterMode.LowPass,
                Cutoff = 4000f,
                Gain = 0.25f,
            }
        );
        // The second beep is a fourth above the first (1760 against 1320) and starts 0.07 seconds
        // after that one ends, so they are heard as two.
        s.Add(
            new Layer
            {
                Wave = Wave.Square,
                PulseWidth = 0.3f,
                Freq = 1760f,
                Start = 0.35f,
                Length = 0.1f,
                Decay = 0.09f,
                Filter = FilterMode.LowPass,
                Cutoff = 4000f,
                Gain = 0.25f,
            }
        );
    }

    public static void BeaconBlast(Sfx s)
    {
        s.Explosion(0f, 0.6f, 0.9f, 174);
        s.Arc(0.05f, 1.2f);
        s.Room(0.8f, 0.6f, 0.25f);
    }

    /// <summary>
    /// Start times are drawn independently, so zaps may bunch up or overlap. They fall in the first
    /// 0.6 of the span: a draw of 0.5 with a span of 1.2 lands 0.36 after at. The seed is fixed, so
    /// both callers get the same pattern, stretched to their span.
    /// </summary>
    private static Sfx Arc(this Sfx s, float at, float span)
    {
        var rng = new Noise(175);
        for (int i = 0; i < 6; i++)
            s.Zap(at + rng.Unit() * span * 0.6f, 2500f + rng.Unit() * 2500f, 300f, 0.05f, 0.2f, 5f, Wave.Square);
        return s;
    }

    public static void DroneFire(Sfx s)
    {
        // The three layers start together and last at most 0.07 seconds, with no room or echo, so
        // repeated shots stay distinct.
        s.Zap(0f, 1800f, 700f, 0.07f, 0.4f, 1f, Wave.Square);
        s.Burst(0f, 0.05f, 5000f, 1500f, 0.35f, seed: 176);
        s.Thump(0f, 220f, 110f, 0.06f, 0.3f);
    }

    public static void Hellfire(Sfx s)
    {
        s.Whoosh(0f, 0.25f, 800f, 200f, 0.4f, 1.5f, 177);
        // The blast begins 0.1 seconds before the incoming whoosh ends, so the fall runs straight
        // into the impact.
        s.Explosion(0.15f, 1.0f, 1f, 178);
        Crackle(s, 0.4f, 1.0f, 14, 0.2f, 179);
        s.Room(0.9f, 0.6f, 0.3f);
    }

    public static void GadgetLaser(Sfx s)
    {
        s.Zap(0f, 3000f, 900f, 0.2f, 0.4f, 1f, Wave.Square);
        s.Add(
            new Layer
            {
                Wave = Wave.Sine,
                Freq = 1200f,
                FmRatio = 1.5f,
                FmIndex = 2f,
                FmIndexEnd = 0.5f,
                Length = 0.55f,
                Attack = 0.01f,
                Decay = 0.5f,
                TremoloRate = 40f,
                TremoloDepth = 0.3f,
                Gain = 0.3f,
            }
        );
        s.Echo(0.06f, 0.3f, 0.2f);
    }

    public static void MineBlast(Sfx s)
    {
        s.Explosion(0f, 0.35f, 0.8f, 180);
        s.Arc(0.02f, 0.8f);
        s.Room(0.6f, 0.6f, 0.2f);
    }

    public static void MineSet(Sfx s)
    {
        s.Click(0f, 1900f, 0.4f, 181);
        s.Clunk(0.02f, 260f, 0.4f, 182);
        // The arming chirp rises one octave after the click and clunk; 20 pulses a second over
        // 0.25 seconds make about five blips.
        s.Add(
            new Layer
            {
                Wave = Wave.Sine,
                Freq = 900f,
                FreqEnd = 1800f,
                Start = 0.12f,
                Length = 0.25f,
                Attack = 0.01f,
                Release = 0.05f,
                TremoloRate = 20f,
                TremoloDepth = 0.8f,
                Gain = 0.3f,
            }
        );
    }

    public static void BulletRain(Sfx s)
    {
        var rng = new Noise(183);
        for (int i = 0; i < 9; i++)
        {
            float at = i * 0.085f;
            // One draw serves both the thump and the noise tail, so a hit shifts in pitch as a
            // whole; a draw of 0.5 gives 1.0 and leaves 300 and 3500 unchanged.
            float p = 0.9f + rng.Unit() * 0.2f;
            s.Burst(at, 0.015f, 8000f, 4000f, 0.4f, FilterMode.HighPass, seed: 184u + (uint)i);
            s.Thump(at, 300f * p, 100f, 0.07f, 0.45f, 1.5f, Wave.Square);
            // The longest layer of a hit at 0.08 seconds, just under the 0.085 spacing, so each
            // hit is over before the next.
            s.Burst(at, 0.08f, 3500f * p, 600f, 0.4f, decay: 0.05f, seed: 200u + (uint)i);
        }
        s.Room(0.5f, 0.5f, 0.2f);
    }

    public static void WallHit(Sfx s)
    {
        s.Burst(0f, 0.03f, 5000f, 2000f, 0.5f, FilterMode.BandPass, 1.5f, seed: 185);
        // The high bell gives the hard surface its ring; CommonHit has none and sounds duller.
        s.Bell(0.002f, 2800f, 0.12f, 0.12f, 1.73f, 3f);
        s.Burst(0.01f, 0.12f, 2000f, 800f, 0.2f, seed: 186);
    }

    public static void CommonHit(Sfx s)
    {
        s.Thump(0f, 200f, 90f, 0.07f, 0.5f, 1f);
        s.Burst(0f, 0.07f, 2800f, 600f, 0.5f, FilterMode.BandPass, 1f, seed: 187);
        s.Click(0f, 2200f, 0.15f, 188);
    }
}
