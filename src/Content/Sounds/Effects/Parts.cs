/*
 * Adds ready-made groups of synth layers to an Sfx, so that a recipe states a time, a pitch and a
 * gain instead of envelopes and filters. The simple parts add one Layer whose attack, decay and
 * release are mostly fractions of the length asked for; the larger ones stack layers or call the
 * simple parts. Times are in seconds from the start of the sound, and gains multiply through to
 * the layers without being clamped. The methods return the Sfx, so calls can be chained.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The building blocks the effect recipes share (clicks, cracks, booms, whooshes, chimes, zaps, voices), so
/// each recipe reads as a short list of what happens when.
/// </summary>
internal static class Parts
{
    /// <summary>A small mechanical click: a metallic ping over a tick of noise.</summary>
    public static Sfx Click(this Sfx s, float at, float hz, float gain, uint seed = 1)
    {
        // The tick of noise sits above the ping: its high-pass is at 1.5 times the given pitch, so
        // 2400 Hz leaves noise from about 3600 Hz up. Its lengths are fixed, which keeps a click
        // short at any pitch.
        s.Add(
            new Layer
            {
                Wave = Wave.Noise,
                Freq = 0,
                Start = at,
                Length = 0.03f,
                Decay = 0.012f,
                Filter = FilterMode.HighPass,
                Cutoff = hz * 1.5f,
                Gain = gain,
                Seed = seed,
            }
        );
        // The ping at 60% of the gain outlasts the tick, so a click ends 0.06 s after its start.
        // The FM index drops from 2.5 to 0.3, so it begins clangy and ends nearly pure.
        return s.Add(
            new Layer
            {
                Wave = Wave.Sine,
                Freq = hz,
                FmRatio = 1.41f,
                FmIndex = 2.5f,
                FmIndexEnd = 0.3f,
                Start = at,
                Length = 0.06f,
                Decay = 0.03f,
                Gain = gain * 0.6f,
                Seed = seed,
            }
        );
    }

    /// <summary>A heavy metal thunk: a low knock with a short ring.</summary>
    public static Sfx Clunk(this Sfx s, float at, float hz, float gain, uint seed = 2)
    {
        // The knock starts 1.6 times above its target and drops to it in 20 ms, which gives the
        // sense of impact. With 100 Hz it goes from 160 to 100 Hz.
        s.Add(
            new Layer
            {
                Wave = Wave.Triangle,
                Freq = hz * 1.6f,
                FreqEnd = hz,
                Sweep = 0.02f,
                Start = at,
                Length = 0.12f,
                Decay = 0.07f,
                Gain = gain,
                Drive = 1.5f,
            }
        );
        // The metal comes from a click six times higher at half the gain: a 100 Hz clunk clicks at
        // 600 Hz, with its noise above 900 Hz. The seed affects this click and not the knock.
        return s.Click(at, hz * 6f, gain * 0.5f, seed);
    }

    /// <summary>A burst of filtered noise: the bang of a shot, the hiss of gas, the splat of a hit.</summary>
    public static Sfx Burst(
        this Sfx s,
        float at,
        float length,
        float cutoff,
        float cutoffEnd,
        float gain,
        FilterMode mode = FilterMode.LowPass,
        float q = 0.8f,
        float decay = 0f,
        uint seed = 3,
        float attack = 0.001f
    ) =>
        s.Add(
            new Layer
            {
                Wave = Wave.Noise,
                Freq = 0,
                Start = at,
                Length = length,
                Attack = attack,
                Decay = decay > 0 ? decay : length * 0.6f,
                Release = length * 0.3f,
                Filter = mode,
                Cutoff = cutoff,
                CutoffEnd = cutoffEnd,
                Q = q,
                Gain = gain,
                Seed = seed,
            }
        );

    /// <summary>A pitched drop: the thump under a shot, an explosion's chest hit, a body falling.</summary>
    public static Sfx Thump(
        this Sfx s,
        float at,
        float from,
        float to,
        float length,
        float gain,
        float drive = 0f,
        Wave wave = Wave.Sine
    ) =>
        s.Add(
            new Layer
            {
                Wave = wave,
                Freq = from,
                FreqEnd = to,
                Sweep = length * 0.5f,
                SweepCurve = 0.5f,
                Start = at,
                Length = length,
                Decay = length * 0.8f,
                Release = length * 0.2f,
                Gain = gain,
                Drive = drive,
            }
        );

    /// <summary>Air moving past: band-passed noise swept up or down.</summary>
    public static Sfx Whoosh(
        this Sfx s,
        float at,
        float length,
        float from,
        float to,
        float gain,
        float q = 1.5f,
        uint seed = 4
    ) =>
        s.Add(
            new Layer
            {
                Wave = Wave.Noise,
                Freq = 0,
                Start = at,
                Length = length,
                Attack = length * 0.35f,
                Release = length * 0.6f,
                Filter = FilterMode.BandPass,
                Cutoff = from,
                CutoffEnd = to,
                Q = q,
                Gain = gain,
                Seed = seed,
            }
        );

    /// <summary>A struck bell-like note (FM), for chimes, pick-ups and coins.</summary>
    public static Sfx Bell(
        this Sfx s,
        float at,
        float hz,
        float length,
        float gain,
        float ratio = 3.5f,
        float index = 2f,
        Wave wave = Wave.Sine
    ) =>
        s.Add(
            new Layer
            {
                Wave = wave,
                Freq = hz,
                FmRatio = ratio,
                FmIndex = index,
                FmIndexEnd = 0.1f,
                Start = at,
                Length = length,
                Attack = 0.002f,
                Decay = length * 0.8f,
                Release = length * 0.2f,
                Gain = gain,
            }
        );

    /// <summary>Notes struck one after another (semitones above <paramref name="root"/>).</summary>
    public static Sfx Arpeggio(
        this Sfx s,
        float at,
        float root,
        float step,
        float noteLength,
        float gain,
        int[] semitones,
        float ratio = 2f,
        float index = 1.2f
    )
    {
        // Twelve semitones double the pitch, so from a root of 440 Hz the values 0, 7 and 12 give
        // 440, about 659 and 880 Hz; negative values go below the root. Notes overlap when the
        // note length exceeds the step.
        for (int i = 0; i < semitones.Length; i++)
            s.Bell(at + i * step, root * MathF.Pow(2f, semitones[i] / 12f), noteLength, gain, ratio, index);
        // An empty array adds no notes and hands the Sfx back unchanged.
        return s;
    }

    /// <summary>An energy zap: a resonant saw swept fast, with FM grit.</summary>
    public static Sfx Zap(
        this Sfx s,
        float at,
        float from,
        float to,
        float length,
        float gain,
        float fm = 1.5f,
        Wave wave = Wave.Saw
    ) =>
        s.Add(
            new Layer
            {
                Wave = wave,
                Freq = from,
                FreqEnd = to,
                SweepCurve = 0.6f,
                FmRatio = 0.5f,
                FmIndex = fm,
                Start = at,
                Length = length,
                Decay = length * 0.9f,
                Release = length * 0.3f,
                Filter = FilterMode.LowPass,
                Cutoff = MathF.Max(from, to) * 3f,
                CutoffEnd = MathF.Min(from, to) * 2f,
                Q = 2f,
                Gain = gain,
            }
        );

    /// <summary>A voice: a buzz through vowel formants, gliding from one vowel to another.</summary>
    public static Sfx Voice(
        this Sfx s,
        float at,
        float length,
        float pitch,
        float pitchEnd,
        float[] vowel,
        float[] vowelEnd,
        float gain,
        float grit = 0f,
        float vibrato = 0.3f,
        int crush = 1,
        uint seed = 5
    )
    {
        // The buzz carries the pitch, grit, vibrato and crush. It shares its vowels, start and
        // length with the breath below, so both move through the same mouth shape; change them in
        // step or the breath comes loose from the voice. One call uses two seeds, the given one
        // and the next.
        s.Add(
            new Layer
            {
                Wave = Wave.Saw,
                Freq = pitch,
                FreqEnd = pitchEnd,
                SweepCurve = 1.5f,
                VibratoRate = 5.5f,
                VibratoDepth = vibrato,
                Formants = vowel,
                FormantsEnd = vowelEnd,
                Start = at,
                Length = length,
                Attack = 0.03f,
                Release = length * 0.4f,
                Drive = grit,
                Crush = crush,
                Gain = gain,
                Seed = seed,
            }
        );
        // Breath under the voice.
        return s.Add(
            new Layer
            {
                Wave = Wave.Noise,
                Freq = 0,
                Formants = vowel,
                FormantsEnd = vowelEnd,
                FormantQ = 4f,
                Start = at,
                Length = length,
                Attack = 0.02f,
                Release = length * 0.5f,
                Gain = gain * 0.25f,
                Seed = seed + 1,
            }
        );
    }

    /// <summary>An explosion: crack, chest thump, rolling body and a tail of debris.</summary>
    public static Sfx Explosion(this Sfx s, float at, float size, float gain, uint seed = 6)
    {
        // Size stretches the explosion in time more than in pitch: 0.1 gives 0.59 s and 1 gives
        // 1.4 s. The half second is the floor at size 0.
        float len = 0.5f + size * 0.9f;
        // The crack has the same length at every size. With no decay given, Burst takes 60% of the
        // length, here 0.03 s, and its filter defaults to low-pass.
        s.Burst(at, 0.05f, 6000, 1500, gain * 0.8f, seed: seed);
        // The thump grows with size more slowly than the body, 0.39 s at size 0.1 and 0.75 s at 1,
        // so a large blast ends in noise and not in a tone.
        s.Thump(at, 110f, 32f, 0.35f + size * 0.4f, gain * 1.1f, drive: 1.2f);
        // The body passes its own decay of 70% of the length in place of Burst's 60%, for a fuller
        // roll, and a 4 ms attack that lets the crack be heard first.
        s.Burst(at, len, 2200f, 160f, gain * 1.2f, decay: len * 0.7f, seed: seed + 1, attack: 0.004f);
        // A driven rumble below 500 Hz under the body. It starts 0.02 s late and runs the full
        // length, so it is the last layer to end, at 0.02 + len after the start.
        s.Add(
            new Layer
            {
                Wave = Wave.Noise,
                Freq = 90f + size * 30f,
                Start = at + 0.02f,
                Length = len,
                Decay = len * 0.8f,
                Release = len * 0.3f,
                Filter = FilterMode.LowPass,
                Cutoff = 500f,
                CutoffEnd = 90f,
                Drive = 2f,
                Gain = gain * 0.9f,
                Seed = seed + 2,
            }
        );
        // Debris: a few late ticks.
        var rng = new Noise(seed);
        // Each tick draws twice from the seeded generator, first its time and then its cutoff, so
        // adding or reordering draws changes the pattern of an existing sound. At size 0.1 a draw
        // of 0.5 puts a tick 0.12 + 0.5 * 0.59 * 0.6 = 0.297 s after the start. Seed offsets of 10
        // to 14 keep clear of the layers above.
        for (int i = 0; i < 5; i++)
            s.Burst(
                at + 0.12f + rng.Unit() * len * 0.6f,
                0.03f,
                3000f + rng.Unit() * 3000f,
                2000f,
                gain * 0.15f,
                FilterMode.BandPass,
                2f,
                seed: seed + 10 + (uint)i
            );
        // The Burst calls in the loop discard their return value, so the Sfx is returned here to
        // keep the call chainable.
        return s;
    }
}
