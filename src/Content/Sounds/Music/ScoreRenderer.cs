/*
 * Turns a parsed score into one looping buffer of samples. Render holds a lock for the whole job,
 * borrows a set of buses and walks the form; for each section, Events expands every track's
 * pattern into notes, Pitches gives them frequencies, and the track's patch draws them into a
 * scratch buffer. That is added to the dry or ducked bus and to the two effect sends. Then the
 * kicks pump the ducked bus, the effects run, and the sum goes to Dsp.WrapTail. Ensure must run
 * first, since reused buses still hold the previous score.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// Plays a <see cref="Score"/> into samples: each track's notes through its instrument, the mix through the
/// room, the echo and the kick's pump, and the whole rendered past its end and folded back so it loops
/// without a seam.
/// </summary>
internal static class ScoreRenderer
{
    /// <summary>
    /// Room for notes and effects to ring out, added after each section and after the whole loop.
    /// </summary>
    private const float TailSeconds = 3f;

    /// <summary>
    /// The mix buses of one rendering, kept for the next: a track needs several buffers of its whole length,
    /// and the tracks are made one after another. Held weakly, so they go once the music is all made.
    /// </summary>
    private sealed class Buses
    {
        public float[] Dry = [],
            Ducked = [],
            Send = [],
            Echo = [],
            Gain = [],
            Scratch = [];

        /// <summary>
        /// Dry's length stands for all four buses because they are always replaced together; Gain
        /// and Scratch grow where they are used.
        /// </summary>
        public void Ensure(int total)
        {
            if (Dry.Length >= total)
            {
                // Reused buses may be longer than this score needs, so code must work to the total
                // and not to the array's Length.
                Array.Clear(Dry, 0, total);
                Array.Clear(Ducked, 0, total);
                Array.Clear(Send, 0, total);
                Array.Clear(Echo, 0, total);
                return;
            }
            Dry = new float[total];
            Ducked = new float[total];
            Send = new float[total];
            Echo = new float[total];
        }
    }

    private static readonly WeakReference<Buses?> Spare = new(null);

    private static Buses TakeBuses()
    {
        lock (Spare)
        {
            if (Spare.TryGetTarget(out Buses? b) && b != null)
            {
                // Emptying the slot under the lock keeps two callers from getting the same buses.
                Spare.SetTarget(null);
                return b;
            }
        }
        return new Buses();
    }

    public static float[] Render(Score score)
    {
        // One score at a time: each holds several buffers of its whole length while it is made, and two
        // together held more memory than the rest of the game.
        lock (OneAtATime)
        {
            Buses b = TakeBuses();
            try
            {
                return Render(score, b);
            }
            finally
            {
                // The buses go back even when a bad pattern throws; half-written contents do no
                // harm because Ensure clears them.
                lock (Spare)
                    Spare.SetTarget(b);
            }
        }
    }

    private static readonly Lock OneAtATime = new();

    private static float[] Render(Score score, Buses b)
    {
        const float sr = AudioClip.SampleRate;
        int loop = score.LoopSamples;
        int total = loop + (int)(TailSeconds * sr);
        b.Ensure(total);
        float[] dry = b.Dry,
            ducked = b.Ducked,
            send = b.Send,
            echo = b.Echo;
        var kicks = new List<float>();
        float step = score.StepSeconds;
        float sectionStart = 0f;
        foreach (Section section in score.Form)
        {
            float sectionSeconds = section.Bars * 16 * step;
            int scratchLength = (int)((sectionSeconds + TailSeconds) * sr);
            // Grows to the longest section so far and is then shared by every track, one at a
            // time.
            if (b.Scratch.Length < scratchLength)
                b.Scratch = new float[scratchLength];
            float[] scratch = b.Scratch;
            foreach (KeyValuePair<string, string> line in section.Lines)
            {
                Track track = score.Tracks[line.Key];
                Array.Clear(scratch);
                foreach (NoteEvent n in Events(score, section, track, line.Value))
                {
                    // Swing delays the odd steps by a fraction of a step: at tempo 120 a step is
                    // 0.125 s, so swing 0.2 moves step 1 from 0.125 s to 0.15 s.
                    float at = n.Step * step + (n.Step % 2 == 1 ? score.Swing * step : 0f);
                    // Kick times count from the start of the piece, while the patch below draws
                    // relative to the section.
                    if (Instruments.IsKick(track.Patch))
                        kicks.Add(sectionStart + at);
                    // Built from position and track name length alone, so rendering the same score
                    // again passes the same seeds.
                    uint seed = (uint)(n.Step * 31 + line.Key.Length * 7919 + (int)(sectionStart * 10));
                    foreach (float hz in n.Pitches)
                        track.Patch(scratch, at, n.Steps * step, hz, n.Velocity, seed);
                }
                int offset = (int)(sectionStart * sr);
                float[] bus = track.Duck ? ducked : dry;
                // The section's tail is copied too and overlaps the next section, which is why the
                // buses are added to; the minimum stops rounding from running past the end.
                int count = Math.Min(scratchLength, total - offset);
                for (int i = 0; i < count; i++)
                {
                    float x = scratch[i] * track.Gain;
                    bus[offset + i] += x;
                    // Both sends are taken before the pump, so a ducked track's reverb and echo
                    // keep their full level.
                    send[offset + i] += x * track.Send;
                    echo[offset + i] += x * track.Echo;
                }
            }
            sectionStart += sectionSeconds;
        }
        Pump(b, total, kicks, score.Pump, loop);
        Reverb.WetInPlace(send, total, score.RoomSize, score.RoomDamp);
        Reverb.Echo(echo, total, score.EchoSteps * step, score.EchoFeedback, 1f);
        for (int i = 0; i < total; i++)
            dry[i] += ducked[i] + send[i] * score.RoomMix + echo[i] * 0.5f;
        return Dsp.WrapTail(dry, total, loop);
    }

    /// <summary>Ducks the bus after each kick; kicks near the loop's end also duck its start, as they will.</summary>
    private static void Pump(Buses b, int length, List<float> kicks, float depth, int loop)
    {
        if (depth <= 0 || kicks.Count == 0)
            return;
        const float sr = AudioClip.SampleRate;
        const float recover = 0.18f;
        int span = (int)(recover * 1.5f * sr);
        float[] bus = b.Ducked;
        if (b.Gain.Length < length)
            b.Gain = new float[length];
        float[] gain = b.Gain;
        Array.Fill(gain, 1f, 0, length);
        foreach (float k in kicks)
            for (int pass = 0; pass < 2; pass++)
            {
                // The second pass repeats each kick one loop later, so a kick at 0 s also ducks
                // the tail that will be folded onto the loop's start.
                int start = (int)(k * sr) + pass * loop;
                for (int i = 0; i < span && start + i < length; i++)
                {
                    float t = i / sr;
                    // The dip starts at 60% of its depth and is full after 1.6 ms, then recovers
                    // exponentially. With depth 0.5 the gain goes from 0.7 to about 0.5 and back
                    // up.
                    float g = 1f - depth * MathF.Exp(-t / recover) * MathF.Min(1f, t / 0.004f + 0.6f);
                    // Where dips overlap the deepest wins, so fast kicks don't multiply towards
                    // silence.
                    if (g < gain[start + i])
                        gain[start + i] = g;
                }
            }
        for (int i = 0; i < length; i++)
            bus[i] *= gain[i];
    }

    private static IEnumerable<NoteEvent> Events(Score score, Section section, Track track, string pattern)
    {
        int steps = section.Bars * 16;
        List<string> cells = Cells(track.Mode, pattern);
        // The pattern must fit the section a whole number of times: two bars are 32 steps, so 8 or
        // 16 cells pass and 12 throw. Being an iterator, this throws on enumeration, not on the
        // call.
        if (cells.Count == 0 || steps % cells.Count != 0)
            throw new FormatException(
                $"{score.Name}: {track.Name} in {section.Name} has {cells.Count} steps for a section of {steps}"
            );
        int startStep = -1;
        int length = 0;
        string? held = null;
        float velocity = 0.8f;
        int heldChord = -1;
        // Runs one step past the end with a made-up rest, which flushes a note still held there.
        for (int s = 0; s <= steps; s++)
        {
            string cell = s < steps ? cells[s % cells.Count] : ".";
            // A hold never crosses into the pattern's next repeat: there a leading "-" strikes a
            // chord track again and is a rest on a note track.
            bool repeatStart = s % cells.Count == 0 && s > 0;
            bool hold = cell == "-" && held != null && !repeatStart;
            // A held chord is cut and struck again when the chord changes under it.
            if (hold && track.Mode == TrackMode.Chord && ChordIndex(section, s) != heldChord)
                hold = false;
            if (hold)
            {
                length++;
                continue;
            }
            if (held != null)
            {
                yield return new NoteEvent(
                    startStep,
                    length,
                    Pitches(score, section, track, held, startStep),
                    velocity
                );
                held = null;
            }
            // A "-" with nothing to hold is silence, except on chord tracks, where it falls
            // through and strikes.
            if (cell == "." || (cell == "-" && track.Mode != TrackMode.Chord))
                continue;
            if (track.Mode == TrackMode.Drum)
            {
                float v =
                    cell == "X" ? 1f
                    : cell == "o" ? 0.45f
                    : 0.8f;
                // Drums have no pitch; the single 0 makes the renderer call the patch once.
                yield return new NoteEvent(s, 1, [0f], v);
                continue;
            }
            held = cell == "-" ? "x" : cell;
            startStep = s;
            length = 1;
            heldChord = ChordIndex(section, s);
            velocity =
                cell.EndsWith('!') || cell == "X" ? 1f
                : cell.EndsWith('?') ? 0.5f
                : 0.8f;
        }
    }

    /// <summary>
    /// A pattern's cells, one per step. A leading "/2" or "/4" writes the pattern in eighths or quarters: each
    /// cell then fills that many steps.
    /// </summary>
    private static List<string> Cells(TrackMode mode, string pattern)
    {
        var written = new List<string>();
        int span = 1;
        if (pattern.StartsWith('/'))
        {
            int space = pattern.IndexOf(' ', StringComparison.Ordinal);
            // "/2 1 . 5" becomes the cells 1 - . . 5 -, and a space must follow the number.
            span = int.Parse(pattern[1..space], System.Globalization.CultureInfo.InvariantCulture);
            pattern = pattern[space..];
        }
        if (mode is TrackMode.Drum or TrackMode.Chord)
        {
            foreach (char c in pattern)
                if (c is not (' ' or '|'))
                    written.Add(c.ToString());
        }
        else
            foreach (string t in pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                if (t != "|")
                    written.Add(t);
        if (span == 1)
            return written;
        var cells = new List<string>(written.Count * span);
        foreach (string c in written)
        {
            cells.Add(c);
            // Notes and chords are held through the added steps, but rests stay rests and drum
            // hits last one step.
            string fill = c == "." || mode == TrackMode.Drum ? "." : "-";
            for (int i = 1; i < span; i++)
                cells.Add(fill);
        }
        return cells;
    }

    /// <summary>Which chord of the section sounds at a step, numbered through the section.</summary>
    private static int ChordIndex(Section section, int step)
    {
        // Without chords the index stays 0, so a hold can run across bar lines.
        if (section.Chords.Count == 0)
            return 0;
        int bar = step / 16;
        string[] parts = section.Chords[bar % section.Chords.Count].Split(':');
        // "1:4" splits its bar in halves: in the second bar steps 16 to 23 give 16 and steps 24 to
        // 31 give 17. Every bar gets new numbers, so held chords restart on bar lines even if the
        // chord is the same.
        return bar * 16 + (step % 16) * parts.Length / 16;
    }

    /// <summary>
    /// Must split the bar just as ChordIndex does. The root is counted from 0 and a trailing * asks
    /// for a seventh, so "5*" gives (4, true); with no chords it is the key's first degree.
    /// </summary>
    private static (int Root, bool Seventh) Chord(Section section, int step)
    {
        if (section.Chords.Count == 0)
            return (0, false);
        int bar = step / 16;
        string[] parts = section.Chords[bar % section.Chords.Count].Split(':');
        string token = parts[(step % 16) * parts.Length / 16];
        bool seventh = token.EndsWith('*');
        return (int.Parse(token.TrimEnd('*'), System.Globalization.CultureInfo.InvariantCulture) - 1, seventh);
    }

    private static float[] Pitches(Score score, Section section, Track track, string cell, int step)
    {
        (int root, bool seventh) = Chord(section, step);
        // Chords on the upper degrees sit below the key note, so the harmony stays in one register.
        int folded = root >= 4 ? root - 7 : root;
        // MIDI numbering, where octave 4 in C gives 60; the section's shift is in semitones.
        int baseMidi = 12 * (track.Octave + 1) + score.KeyNote + section.Shift;
        if (track.Mode == TrackMode.Chord)
        {
            var chord = new float[seventh ? 4 : 3];
            // Stacks every other scale degree. Chord 5 in minor folds to -3, so the indexes -3, -1
            // and 1 give -5, -2 and 2 semitones from the key note.
            for (int i = 0; i < chord.Length; i++)
                chord[i] = Hz(baseMidi + Degree(score.Scale, folded + i * 2));
            return chord;
        }
        // The loudness mark at the end covers the whole stack and was already read by Events.
        string[] stacked = cell.TrimEnd('!', '?').Split('+');
        var notes = new float[stacked.Length];
        for (int i = 0; i < stacked.Length; i++)
        {
            string t = stacked[i];
            int semis = 0;
            if (t.StartsWith('b'))
            {
                semis = -1;
                t = t[1..];
            }
            else if (t.StartsWith('#'))
            {
                semis = 1;
                t = t[1..];
            }
            int digits = 0;
            while (digits < t.Length && char.IsAsciiDigit(t[digits]))
                digits++;
            if (digits == 0)
                throw new FormatException($"{score.Name}: bad note {cell}");
            int degree = int.Parse(t[..digits], System.Globalization.CultureInfo.InvariantCulture) - 1;
            foreach (char c in t[digits..])
                semis +=
                    c == '\'' ? 12
                    : c == ',' ? -12
                    : throw new FormatException($"{score.Name}: bad note {cell}");
            // Relative tracks follow the folded chord root; key tracks ignore the chord.
            int index = track.Mode == TrackMode.Relative ? folded + degree : degree;
            notes[i] = Hz(baseMidi + Degree(score.Scale, index) + semis);
        }
        return notes;
    }

    private static int Degree(int[] scale, int index)
    {
        // Floor, not integer division, keeps negative indexes in range: -1 gives octave -1 and
        // scale entry 6, while 7 gives entry 0 an octave up.
        int octave = (int)Math.Floor(index / 7.0);
        return scale[index - octave * 7] + 12 * octave;
    }

    /// <summary>
    /// Equal temperament from A at 69: 57 gives 220 Hz.
    /// </summary>
    private static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
