/*
 * Maps the instrument names used in scores to patches, functions that render one note into a
 * sample buffer. Get finds the patch for a name, and the patch builds one or more Layers and
 * renders them in turn into the buffer. The patches share a signature: buffer, start, held length,
 * pitch in hertz, velocity and noise seed, with velocity multiplying the gain of every layer. They
 * keep no state between notes, so a note does not cut off or alter an earlier one. Drums use fixed
 * lengths and pitches, while the pitched patches follow the pitch they are given.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The band that plays the scores: drums, basses, pads, keys and leads, each a patch of synth layers. Scores
/// name them; <see cref="IsDrum"/> tells which ones ignore pitch.
/// </summary>
internal static class Instruments
{
    /// <summary>
    /// Names match by exact case. IsKick looks up "kick" and "kick_hard" by key, so renaming or
    /// removing either makes it throw. The two toms are lambdas because Tom takes a pitch of its
    /// own in place of the note's length and pitch; 140 and 90 Hz are the pitches they settle at.
    /// </summary>
    private static readonly Dictionary<string, Patch> Drums = new(StringComparer.Ordinal)
    {
        ["kick"] = Kick,
        ["kick_hard"] = KickHard,
        ["snare"] = Snare,
        ["snare_big"] = SnareBig,
        ["clap"] = Clap,
        ["hat"] = Hat,
        ["ohat"] = OpenHat,
        ["shaker"] = Shaker,
        ["rim"] = Rim,
        ["tom"] = (d, at, len, hz, v, seed) => Tom(d, at, v, 140f, seed),
        ["ltom"] = (d, at, len, hz, v, seed) => Tom(d, at, v, 90f, seed),
        ["crash"] = Crash,
        ["taiko"] = Taiko,
        ["anvil"] = Anvil,
    };

    /// <summary>
    /// A new pitched instrument needs a method with the Patch signature and a row here. Putting it
    /// among the drums instead would make IsDrum report that it ignores pitch.
    /// </summary>
    private static readonly Dictionary<string, Patch> Pitched = new(StringComparer.Ordinal)
    {
        ["bass_sub"] = BassSub,
        ["bass_pluck"] = BassPluck,
        ["bass_saw"] = BassSaw,
        ["bass_growl"] = BassGrowl,
        ["pad_warm"] = PadWarm,
        ["pad_dark"] = PadDark,
        ["strings"] = Strings,
        ["choir"] = Choir,
        ["bell"] = Bell,
        ["epiano"] = EPiano,
        ["kalimba"] = Kalimba,
        ["pluck"] = Pluck,
        ["arp_saw"] = ArpSaw,
        ["lead_square"] = LeadSquare,
        ["lead_saw"] = LeadSaw,
        ["flute"] = Flute,
        ["brass"] = Brass,
        ["organ"] = Organ,
        ["guitar"] = Guitar,
    };

    /// <summary>
    /// Answers false both for a pitched instrument and for a name that does not exist; Get is the
    /// one that rejects unknown names.
    /// </summary>
    public static bool IsDrum(string name) => Drums.ContainsKey(name);

    /// <summary>Kicks drive the pump of the tracks that duck.</summary>
    public static bool IsKick(Patch p) => p == Drums["kick"] || p == Drums["kick_hard"];

    /// <summary>
    /// Drums are searched first, so a name present in both tables would give the drum. A misspelt
    /// name or one in the wrong case, such as "Kick", fails with a FormatException instead of
    /// playing silence.
    /// </summary>
    public static Patch Get(string name) =>
        Drums.TryGetValue(name, out Patch? d) ? d
        : Pitched.TryGetValue(name, out Patch? p) ? p
        : throw new FormatException("no instrument named " + name);

    // Drums.
    private static void Kick(float[] d, float at, float len, float hz, float v, uint seed)
    {
        // The body: a sine falling from 150 to 46 Hz within the first 60 ms. The fast drop is
        // heard as the punch, and the rest of the 0.38 s as the low tail.
        new Layer
        {
            Wave = Wave.Sine,
            Freq = 150f,
            FreqEnd = 46f,
            Sweep = 0.06f,
            SweepCurve = 0.5f,
            Start = at,
            Length = 0.38f,
            Attack = 0.001f,
            Decay = 0.32f,
            Release = 0.05f,
            Drive = 1.2f,
            Gain = 0.9f * v,
        }.Render(d);
        // The beater: 12 ms of noise around 3500 Hz that lets the kick be heard on small speakers.
        // The seed changes this layer alone.
        new Layer
        {
            Wave = Wave.Noise,
            Freq = 0,
            Start = at,
            Length = 0.012f,
            Decay = 0.008f,
            Filter = FilterMode.BandPass,
            Cutoff = 3500f,
            Q = 0.8f,
            Gain = 0.25f * v,
            Seed = seed,
        }.Render(d);
    }

    private static void KickHard(float[] d, float at, float len, float hz, float v, uint seed)
    {
        // Against the plain kick this starts higher, at 190 Hz, ends lower, at 42 Hz, and doubles
        // the drive to 2.5. It has the same gain of 0.9, so the extra weight comes from distortion
        // and length.
        new Layer
        {
            Wave = Wave.Sine,
            Freq = 190f,
            FreqEnd = 42f,
            Sweep = 0.07f,
            SweepCurve = 0.5f,
            Start = at,
            Length = 0.45f,
            Attack = 0.001f,
            Decay = 0.4f,
            Release = 0.05f,
            Drive = 2.5f,
            Gain = 0.9f * v,
        }.Render(d);
        // The click is longer, louder and lower than the plain kick's, 20 ms around 2500 Hz, to
        // match the heavier body.
        new Layer
        {
            Wave = Wave.Noise,
            Freq = 0,
            Start = at,
            Length = 0.02f,
            Decay = 0.012f,
            Filter = FilterMode.BandPass,
            Cutoff = 2500f,
            Q = 0.7f,
            Gain = 0.35f * v,
            Seed = seed,
        }.Render(d);
    }

    private static void Snare(float[] d, float at, float len, float hz, float v, uint seed)
    {
        // The drum head: a short triangle tone dropping from 210 to 160 Hz. It ends at 0.12 s, so
        // the rest of the hit is the wires alone.
        new Layer
        {
            Wave = Wave.Triangle,
            Freq = 210f,
            FreqEnd = 160f,
            Sweep = 0.04f,
            Start = at,
            Length = 0.12f,
            Decay = 0.08f,
            Gain = 0.45f * v,
        }.Render(d);
        // The wires: noise in a wide band around 3200 Hz, louder than the head and nearly twice as
        // long.
        new Layer
        {
            Wave = Wave.Noise,
            Freq = 0,
            Start = at,
            Length = 0.22f,
            Decay = 0.14f,
            Filter = FilterMode.BandPass,
            Cutoff = 3200f,
            Q = 0.6f,
            Gain = 0.6f * v,
            Seed = seed,
        }.Render(d);
    }

    private static void SnareBig(float[] d, float at, float len, float hz, float v, uint seed)
    {
        // The big snare sits lower than the plain one, 190 to 140 Hz, and adds drive to both of
        // its layers.
        new Layer
        {
            Wave = Wave.Triangle,
            Freq = 190f,
            FreqEnd = 140f,
            Sweep = 0.05f,
            Start = at,
            Length = 0.16f,
            Decay = 0.12f,
            Drive = 1.5f,
            Gain = 0.55f * v,
        }.Render(d);
        // At 0.35 s against the plain snare's 0.22 s, the noise is what makes this one sound
        // large; its lower band and Q of 0.5 also widen it.
        new Layer
        {
            Wave = Wave.Noise,
            Freq = 0,
            Start = at,
            Length = 0.35f,
            Decay = 0.25f,
            Filter = FilterMode.BandPass,
            Cutoff = 2600f,
            Q = 0.5f,
            Drive = 1.5f,
            Gain = 0.7f * v,
            Seed = seed,
        }.Render(d);
    }

    private static void Clap(float[] d, float at, float len, float hz, float v, uint seed)
    {
        // Several hands landing not quite together: three 20 ms bursts start 11 ms apart, at 0, 11
        // and 22 ms, so they overlap slightly. A seed for each burst keeps them from being copies,
        // which would ring like an echo.
        for (int i = 0; i < 3; i++)
            new Layer
            {
                Wave = Wave.Noise,
                Freq = 0,
                Start = at + i * 0.011f,
                Length = 0.02f,
                Decay = 0.012f,
                Filter = FilterMode.BandPass,
                Cutoff = 1600f,
                Q = 1.2f,
                Gain = 0.5f * v,
                Seed = seed + (uint)i,
            }.Render(d);
        // The tail starts at 33 ms, the slot a fourth burst would take, so it continues the rhythm
        // of the three. Keep the two in step if the spacing changes. Its seed offset of 5 is clear
        // of the bursts' 0 to 2.
        new Layer
        {
            Wave = Wave.Noise,
            Freq = 0,
            Start = at + 0.033f,
            Length = 0.2f,
            Decay = 0.14f,
            Filter = FilterMode.BandPass,
            Cutoff = 1500f,
            Q = 1f,
            Gain = 0.5f * v,
            Seed = seed + 5,
        }.Render(d);
    }

    /// <summary>
    /// Shares its high-passed noise with the open hat and differs mostly in length, 0.06 s against
    /// 0.32 s. A closed hat does not silence an open one that is still ringing.
    /// </summary>
    private static void Hat(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Noise,
            Freq = 0,
            Start = at,
            Length = 0.06f,
            Decay = 0.035f,
            Filter = FilterMode.HighPass,
            Cutoff = 7500f,
            Q = 0.9f,
            Gain = 0.3f * v,
            Seed = seed,
        }.Render(d);

    /// <summary>
    /// The cutoff is 1000 Hz lower than the closed hat's, so the longer ring has more body, and the
    /// gain is slightly lower because it lasts.
    /// </summary>
    private static void OpenHat(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Noise,
            Freq = 0,
            Start = at,
            Length = 0.32f,
            Decay = 0.28f,
            Filter = FilterMode.HighPass,
            Cutoff = 6500f,
            Q = 0.8f,
            Gain = 0.28f * v,
            Seed = seed,
        }.Render(d);

    /// <summary>
    /// The 15 ms attack sets it apart from the hats: the noise swells in like grains moving instead
    /// of starting with a tick. A band-pass in place of the hats' high-pass also softens the top.
    /// </summary>
    private static void Shaker(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Noise,
            Freq = 0,
            Start = at,
            Length = 0.07f,
            Attack = 0.015f,
            Decay = 0.045f,
            Filter = FilterMode.BandPass,
            Cutoff = 6500f,
            Q = 1.2f,
            Gain = 0.3f * v,
            Seed = seed,
        }.Render(d);

    private static void Rim(float[] d, float at, float len, float hz, float v, uint seed)
    {
        // The stick's tone holds a steady 820 Hz with no sweep, so it reads as wood and not as a
        // drum head.
        new Layer
        {
            Wave = Wave.Triangle,
            Freq = 820f,
            Start = at,
            Length = 0.05f,
            Decay = 0.03f,
            Gain = 0.35f * v,
        }.Render(d);
        // A 20 ms tick of noise for the contact, at nearly the same gain as the tone.
        new Layer
        {
            Wave = Wave.Noise,
            Freq = 0,
            Start = at,
            Length = 0.02f,
            Decay = 0.01f,
            Filter = FilterMode.BandPass,
            Cutoff = 4000f,
            Q = 1.5f,
            Gain = 0.3f * v,
            Seed = seed,
        }.Render(d);
    }

    private static void Tom(float[] d, float at, float v, float pitch, uint seed)
    {
        // The pitch passed in is where the drum settles; it starts 1.6 times higher. The "tom"
        // goes from 224 to 140 Hz and the "ltom" from 144 to 90 Hz.
        new Layer
        {
            Wave = Wave.Sine,
            Freq = pitch * 1.6f,
            FreqEnd = pitch,
            Sweep = 0.05f,
            SweepCurve = 0.5f,
            Start = at,
            Length = 0.4f,
            Decay = 0.32f,
            Drive = 1.2f,
            Gain = 0.7f * v,
        }.Render(d);
        // The stick noise does not follow the pitch, so both toms share the same attack.
        new Layer
        {
            Wave = Wave.Noise,
            Freq = 0,
            Start = at,
            Length = 0.05f,
            Decay = 0.03f,
            Filter = FilterMode.BandPass,
            Cutoff = 1200f,
            Q = 1f,
            Gain = 0.2f * v,
            Seed = seed,
        }.Render(d);
    }

    private static void Crash(float[] d, float at, float len, float hz, float v, uint seed)
    {
        // The longest drum at 1.8 s; its tail carries across the beats after it, so a score that
        // strikes it often will pile the tails up.
        new Layer
        {
            Wave = Wave.Noise,
            Freq = 0,
            Start = at,
            Length = 1.8f,
            Decay = 1.5f,
            Release = 0.3f,
            Filter = FilterMode.HighPass,
            Cutoff = 4500f,
            Q = 0.7f,
            Gain = 0.3f * v,
            Seed = seed,
        }.Render(d);
        // A metallic shimmer under the noise. The ratio of 1.48 gives partials off the harmonic
        // series, and the high-pass at 3000 Hz removes the 587 Hz tone itself, so it adds ring but
        // no note. The gain is a fifth of the noise's.
        new Layer
        {
            Wave = Wave.Square,
            Freq = 587f,
            FmRatio = 1.48f,
            FmIndex = 6f,
            FmIndexEnd = 3f,
            Start = at,
            Length = 1.2f,
            Decay = 1f,
            Filter = FilterMode.HighPass,
            Cutoff = 3000f,
            Gain = 0.06f * v,
        }.Render(d);
    }

    private static void Taiko(float[] d, float at, float len, float hz, float v, uint seed)
    {
        // Built like a kick but slower and longer: the drop from 110 to 52 Hz takes 80 ms and the
        // tail lasts 0.7 s.
        new Layer
        {
            Wave = Wave.Sine,
            Freq = 110f,
            FreqEnd = 52f,
            Sweep = 0.08f,
            SweepCurve = 0.5f,
            Start = at,
            Length = 0.7f,
            Decay = 0.6f,
            Drive = 1.5f,
            Gain = 0.9f * v,
        }.Render(d);
        // Skin noise kept below 900 Hz with a low-pass, where the kicks use a bright click, so the
        // strike sounds soft and large.
        new Layer
        {
            Wave = Wave.Noise,
            Freq = 0,
            Start = at,
            Length = 0.25f,
            Decay = 0.15f,
            Filter = FilterMode.LowPass,
            Cutoff = 900f,
            Q = 0.8f,
            Gain = 0.5f * v,
            Seed = seed,
        }.Render(d);
    }

    /// <summary>
    /// One FM tone with no noise, so the seed has no effect. The ratio of 1.41 makes it clang, and
    /// the index falls from 6 to 1 so the clang clears into a ring. Its pitch stays at 420 Hz
    /// whatever the note.
    /// </summary>
    private static void Anvil(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Sine,
            Freq = 420f,
            FmRatio = 1.41f,
            FmIndex = 6f,
            FmIndexEnd = 1f,
            Start = at,
            Length = 0.5f,
            Decay = 0.4f,
            Gain = 0.3f * v,
        }.Render(d);

    // Basses.
    private static void BassSub(float[] d, float at, float len, float hz, float v, uint seed)
    {
        // The 0.08 s added to the held length equals the release, which leaves room for the fade
        // after the note. Other sustained patches pair the two values the same way, so change them
        // together.
        new Layer
        {
            Wave = Wave.Sine,
            Freq = hz,
            Start = at,
            Length = len + 0.08f,
            Attack = 0.01f,
            Release = 0.08f,
            Gain = 0.6f * v,
        }.Render(d);
        // A quiet triangle an octave up, 110 Hz over a 55 Hz note, lets the line be followed where
        // the sine is too low to hear. It fades to a 0.3 sustain, which marks the start of a note.
        new Layer
        {
            Wave = Wave.Triangle,
            Freq = hz * 2f,
            Start = at,
            Length = len + 0.08f,
            Attack = 0.01f,
            Decay = 0.4f,
            Sustain = 0.3f,
            Release = 0.08f,
            Gain = 0.2f * v,
        }.Render(d);
    }

    /// <summary>
    /// The pluck comes from the filter: it closes from 1400 to 250 Hz in 0.2 s, so a held note
    /// turns dull while the 0.4 sustain keeps it sounding.
    /// </summary>
    private static void BassPluck(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Saw,
            Freq = hz,
            Start = at,
            Length = len + 0.06f,
            Attack = 0.003f,
            Decay = 0.5f,
            Sustain = 0.4f,
            Release = 0.06f,
            Filter = FilterMode.LowPass,
            Cutoff = 1400f,
            CutoffEnd = 250f,
            CutoffSweep = 0.2f,
            Q = 1.1f,
            Gain = 0.55f * v,
            Seed = seed,
        }.Render(d);

    /// <summary>
    /// Two saws detuned against each other thicken the line. The filter closes faster than the
    /// pluck's, in 0.12 s, but stops higher, at 450 Hz, and there is no decay to a lower sustain,
    /// so long notes stay strong.
    /// </summary>
    private static void BassSaw(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Saw,
            Freq = hz,
            Unison = 2,
            Detune = 10f,
            Start = at,
            Length = len + 0.04f,
            Attack = 0.003f,
            Release = 0.04f,
            Filter = FilterMode.LowPass,
            Cutoff = 1800f,
            CutoffEnd = 450f,
            CutoffSweep = 0.12f,
            Q = 1.2f,
            Drive = 1.5f,
            Gain = 0.55f * v,
            Seed = seed,
        }.Render(d);

    private static void BassGrowl(float[] d, float at, float len, float hz, float v, uint seed)
    {
        // A square wave driven hard through a resonant filter, with a Q of 2 and a drive of 3,
        // supplies the snarl.
        new Layer
        {
            Wave = Wave.Square,
            Freq = hz,
            Start = at,
            Length = len + 0.04f,
            Attack = 0.003f,
            Release = 0.04f,
            Filter = FilterMode.LowPass,
            Cutoff = 1300f,
            CutoffEnd = 350f,
            CutoffSweep = 0.15f,
            Q = 2f,
            Drive = 3f,
            Gain = 0.45f * v,
            Seed = seed,
        }.Render(d);
        // A clean sine an octave below the note restores the low end: a note at 82 Hz gets 41 Hz
        // under it. It has no drive, so the bottom stays steady under the distorted layer.
        new Layer
        {
            Wave = Wave.Sine,
            Freq = hz * 0.5f,
            Start = at,
            Length = len + 0.04f,
            Attack = 0.005f,
            Release = 0.04f,
            Gain = 0.35f * v,
        }.Render(d);
    }

    // Pads and keys.
    private static void PadWarm(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Saw,
            Freq = hz,
            Unison = 3,
            Detune = 14f,
            Start = at,
            Length = len + 0.6f,
            Attack = 0.35f,
            Release = 0.6f,
            Filter = FilterMode.LowPass,
            Cutoff = 1300f,
            Q = 0.8f,
            VibratoRate = 0.3f,
            VibratoDepth = 0.05f,
            Gain = 0.22f * v,
            Seed = seed,
        }.Render(d);

    /// <summary>
    /// The filter opens from 700 to 1100 Hz, against the basses' closing ones, so the pad brightens
    /// slowly. With a 0.5 s attack it suits long chords; a short note ends before the swell has
    /// built up.
    /// </summary>
    private static void PadDark(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Saw,
            Freq = hz,
            Unison = 3,
            Detune = 18f,
            Start = at,
            Length = len + 0.5f,
            Attack = 0.5f,
            Release = 0.5f,
            Filter = FilterMode.LowPass,
            Cutoff = 700f,
            CutoffEnd = 1100f,
            Q = 1.2f,
            Gain = 0.25f * v,
            Seed = seed,
        }.Render(d);

    /// <summary>
    /// Four voices with a narrow detune sound like a section, where the pads use three with a wider
    /// one. The 0.12 s attack is quick enough for moving lines.
    /// </summary>
    private static void Strings(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Saw,
            Freq = hz,
            Unison = 4,
            Detune = 9f,
            Start = at,
            Length = len + 0.3f,
            Attack = 0.12f,
            Release = 0.3f,
            Filter = FilterMode.LowPass,
            Cutoff = 2600f,
            Q = 0.7f,
            VibratoRate = 5f,
            VibratoDepth = 0.07f,
            Gain = 0.2f * v,
            Seed = seed,
        }.Render(d);

    /// <summary>
    /// Formants take the place of a filter cutoff and glide from A to O over the note. The Vowels
    /// arrays are passed as they are and not as copies from Shift, so they are shared with the
    /// creature voices and must not be modified.
    /// </summary>
    private static void Choir(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Saw,
            Freq = hz,
            Unison = 2,
            Detune = 12f,
            Formants = Vowels.A,
            FormantsEnd = Vowels.O,
            FormantQ = 5f,
            Start = at,
            Length = len + 0.4f,
            Attack = 0.3f,
            Release = 0.4f,
            VibratoRate = 5f,
            VibratoDepth = 0.12f,
            Gain = 0.35f * v,
            Seed = seed,
        }.Render(d);

    /// <summary>
    /// Short notes are left to ring: the length is at least 0.6 + 0.5 s, so a note of 0.1 s lasts
    /// 1.1 s and one of 2 s lasts 2.5 s. Fast passages therefore overlap heavily.
    /// </summary>
    private static void Bell(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Sine,
            Freq = hz,
            FmRatio = 3.5f,
            FmIndex = 1.8f,
            FmIndexEnd = 0.1f,
            Start = at,
            Length = MathF.Max(len, 0.6f) + 0.5f,
            Attack = 0.002f,
            Decay = 1.1f,
            Release = 0.3f,
            Gain = 0.22f * v,
        }.Render(d);

    /// <summary>
    /// A ratio of 1 keeps the FM partials on the harmonic series, so it sounds warm where the bell
    /// clangs. The index falls from 1.4 to 0.2, which gives a bright strike and a mellow tail.
    /// </summary>
    private static void EPiano(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Sine,
            Freq = hz,
            FmRatio = 1f,
            FmIndex = 1.4f,
            FmIndexEnd = 0.2f,
            Start = at,
            Length = len + 0.35f,
            Attack = 0.004f,
            Decay = 1.6f,
            Sustain = 0.15f,
            Release = 0.35f,
            TremoloRate = 4.5f,
            TremoloDepth = 0.15f,
            Gain = 0.3f * v,
        }.Render(d);

    /// <summary>
    /// The held length is ignored: a tine rings its 0.7 s however long the score holds the note.
    /// The high ratio of 5.02 with an index fading to 0 gives a ping at the start and a plain sine
    /// after it.
    /// </summary>
    private static void Kalimba(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Sine,
            Freq = hz,
            FmRatio = 5.02f,
            FmIndex = 1f,
            FmIndexEnd = 0f,
            Start = at,
            Length = 0.7f,
            Attack = 0.002f,
            Decay = 0.5f,
            Release = 0.15f,
            Gain = 0.3f * v,
        }.Render(d);

    /// <summary>
    /// The length is capped, so long notes do not sustain: anything held for 0.4 s or more lasts
    /// 0.5 s, while 0.15 s gives 0.25 s.
    /// </summary>
    private static void Pluck(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Square,
            PulseWidth = 0.3f,
            Freq = hz,
            Start = at,
            Length = MathF.Min(len, 0.4f) + 0.1f,
            Attack = 0.002f,
            Decay = 0.3f,
            Release = 0.08f,
            Filter = FilterMode.LowPass,
            Cutoff = 3500f,
            CutoffEnd = 600f,
            CutoffSweep = 0.2f,
            Gain = 0.25f * v,
        }.Render(d);

    /// <summary>
    /// Capped shorter than the pluck, at 0.3 + 0.05 s, so that running notes stay separate. A note
    /// of 0.1 s lasts 0.15 s.
    /// </summary>
    private static void ArpSaw(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Saw,
            Freq = hz,
            Unison = 2,
            Detune = 7f,
            Start = at,
            Length = MathF.Min(len, 0.3f) + 0.05f,
            Attack = 0.002f,
            Decay = 0.22f,
            Release = 0.05f,
            Filter = FilterMode.LowPass,
            Cutoff = 3200f,
            CutoffEnd = 900f,
            CutoffSweep = 0.15f,
            Q = 1.5f,
            Gain = 0.22f * v,
            Seed = seed,
        }.Render(d);

    /// <summary>
    /// Vibrato is added for notes held longer than 0.3 s; one of exactly 0.3 s stays plain. On
    /// quick notes it would be heard as bad tuning, not as expression.
    /// </summary>
    private static void LeadSquare(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Square,
            PulseWidth = 0.4f,
            Freq = hz,
            Start = at,
            Length = len + 0.08f,
            Attack = 0.008f,
            Decay = 0.6f,
            Sustain = 0.7f,
            Release = 0.08f,
            Filter = FilterMode.LowPass,
            Cutoff = 3600f,
            Q = 0.8f,
            VibratoRate = 5.5f,
            VibratoDepth = len > 0.3f ? 0.12f : 0f,
            Gain = 0.2f * v,
        }.Render(d);

    /// <summary>
    /// The same 0.3 s vibrato rule as the square lead, slightly deeper. Its filter closes from 4200
    /// to 2500 Hz, so held notes soften where the square lead's stay equally bright.
    /// </summary>
    private static void LeadSaw(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Saw,
            Freq = hz,
            Unison = 2,
            Detune = 8f,
            Start = at,
            Length = len + 0.08f,
            Attack = 0.01f,
            Decay = 0.5f,
            Sustain = 0.75f,
            Release = 0.08f,
            Filter = FilterMode.LowPass,
            Cutoff = 4200f,
            CutoffEnd = 2500f,
            Q = 1f,
            VibratoRate = 6f,
            VibratoDepth = len > 0.3f ? 0.15f : 0f,
            Gain = 0.2f * v,
            Seed = seed,
        }.Render(d);

    private static void Flute(float[] d, float at, float len, float hz, float v, uint seed)
    {
        // A sine with a light FM index of 0.3 adds a little second harmonic colour. The slow 0.06
        // s attack leaves the breath below to mark the start of the note.
        new Layer
        {
            Wave = Wave.Sine,
            Freq = hz,
            Start = at,
            Length = len + 0.12f,
            Attack = 0.06f,
            Release = 0.12f,
            VibratoRate = 5f,
            VibratoDepth = len > 0.3f ? 0.18f : 0f,
            FmRatio = 2f,
            FmIndex = 0.3f,
            Gain = 0.35f * v,
        }.Render(d);
        // The breath follows the note: its band is centred an octave above it, so a 440 Hz note
        // has noise around 880 Hz. It starts strong and settles to a 0.3 sustain under the tone.
        new Layer
        {
            Wave = Wave.Noise,
            Freq = 0,
            Start = at,
            Length = len + 0.1f,
            Attack = 0.04f,
            Decay = 0.15f,
            Sustain = 0.3f,
            Release = 0.1f,
            Filter = FilterMode.BandPass,
            Cutoff = hz * 2f,
            Q = 3f,
            Gain = 0.12f * v,
            Seed = seed,
        }.Render(d);
    }

    /// <summary>
    /// The filter opens from 500 to 2800 Hz in 0.09 s, which makes the blare at the front of a
    /// brass note; reversed, it would sound plucked. Vibrato waits for notes longer than 0.4 s,
    /// later than in the leads and the flute.
    /// </summary>
    private static void Brass(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Saw,
            Freq = hz,
            Unison = 2,
            Detune = 6f,
            Start = at,
            Length = len + 0.12f,
            Attack = 0.03f,
            Release = 0.12f,
            Filter = FilterMode.LowPass,
            Cutoff = 500f,
            CutoffEnd = 2800f,
            CutoffSweep = 0.09f,
            Q = 1f,
            VibratoRate = 5f,
            VibratoDepth = len > 0.4f ? 0.1f : 0f,
            Gain = 0.25f * v,
            Seed = seed,
        }.Render(d);

    private static void Organ(float[] d, float at, float len, float hz, float v, uint seed)
    {
        // No decay, so the level holds for as long as the key does, and the tremolo gives it the
        // slow pulse of a rotating speaker.
        new Layer
        {
            Wave = Wave.Sine,
            Freq = hz,
            FmRatio = 2f,
            FmIndex = 0.5f,
            Start = at,
            Length = len + 0.05f,
            Attack = 0.01f,
            Release = 0.05f,
            TremoloRate = 6f,
            TremoloDepth = 0.2f,
            Gain = 0.3f * v,
        }.Render(d);
        // A second rank an octave up at well under half the gain. It has no tremolo, so the two
        // layers move against each other; its envelope matches the first so they start and stop
        // together.
        new Layer
        {
            Wave = Wave.Triangle,
            Freq = hz * 2f,
            Start = at,
            Length = len + 0.05f,
            Attack = 0.01f,
            Release = 0.05f,
            Gain = 0.12f * v,
        }.Render(d);
    }

    /// <summary>
    /// The drive of 5 is the strongest in the band and fills out the wave, so the gain of 0.14 is
    /// the lowest among the single-layer pitched patches. Raise either with care, as both affect
    /// how loud the guitar sits in the mix.
    /// </summary>
    private static void Guitar(float[] d, float at, float len, float hz, float v, uint seed) =>
        new Layer
        {
            Wave = Wave.Saw,
            Freq = hz,
            Unison = 2,
            Detune = 12f,
            Start = at,
            Length = len + 0.05f,
            Attack = 0.003f,
            Decay = 0.6f,
            Sustain = 0.6f,
            Release = 0.05f,
            Drive = 5f,
            Filter = FilterMode.LowPass,
            Cutoff = 2800f,
            CutoffEnd = 1800f,
            Q = 0.9f,
            Gain = 0.14f * v,
            Seed = seed,
        }.Render(d);
}
