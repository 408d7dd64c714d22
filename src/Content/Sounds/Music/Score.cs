using System.Globalization;
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// A piece of music in the scores' small notation: a header (tempo, key, room, the band), sections of bars
/// with chords and one pattern per track, and a form that strings sections into the loop. Reading a score
/// is cheap, so its length is known before anything is rendered.
/// </summary>
/// <remarks>
/// Patterns have 16 steps to the bar. Drum lines are characters: x hit, X accent, o ghost, . rest. Chord lines
/// are characters too: x strikes the bar's chord, - holds it, . rests. Note lines are tokens: a scale degree
/// (counted from the chord's root on relative tracks, from the key note on key tracks) with an optional b or #,
/// ' or , for an octave up or down, ! or ? for loud or soft, + to stack notes; - holds, . rests. A pattern shorter
/// than its section repeats.
/// </remarks>
internal sealed class Score
{
    public string Name { get; private set; } = "";
    public float Tempo { get; private set; } = 120f;
    public int KeyNote { get; private set; }
    public int[] Scale { get; private set; } = Modes.Get("minor");
    public float Swing { get; private set; }
    public float RoomSize { get; private set; } = 0.6f;
    public float RoomDamp { get; private set; } = 0.5f;
    public float RoomMix { get; private set; } = 0.3f;
    public int EchoSteps { get; private set; } = 3;
    public float EchoFeedback { get; private set; } = 0.35f;

    /// <summary>How deep the kick ducks the tracks that ask for it.</summary>
    public float Pump { get; private set; }
    public Dictionary<string, Track> Tracks { get; } = new(StringComparer.Ordinal);
    public Dictionary<string, Section> Sections { get; } = new(StringComparer.Ordinal);
    public List<Section> Form { get; } = [];

    public float StepSeconds => 60f / Tempo / 4f;

    public int LoopSteps
    {
        get
        {
            int steps = 0;
            foreach (Section s in Form)
                steps += s.Bars * 16;
            return steps;
        }
    }

    public int LoopSamples => (int)MathF.Round(LoopSteps * StepSeconds * AudioClip.SampleRate);

    public float LoopSeconds => LoopSamples / (float)AudioClip.SampleRate;

    public static Score Parse(string name, string text)
    {
        var score = new Score { Name = name };
        Section? section = null;
        foreach (string raw in text.Split('\n'))
        {
            string line = raw.Trim();
            // A comment starts with a # that begins a word (C# and F# are keys, not comments).
            int hash = line.StartsWith('#') ? 0 : line.IndexOf(" #", StringComparison.Ordinal);
            if (hash >= 0)
                line = line[..hash].Trim();
            if (line.Length == 0)
                continue;
            string[] w = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            string rest = line[w[0].Length..].Trim();
            switch (w[0])
            {
                case "tempo":
                    score.Tempo = Num(w[1]);
                    break;
                case "key":
                    score.KeyNote = Modes.KeyNote(w[1]);
                    score.Scale = Modes.Get(w[2]);
                    break;
                case "swing":
                    score.Swing = Num(w[1]);
                    break;
                case "room":
                    score.RoomSize = Num(w[1]);
                    score.RoomDamp = Num(w[2]);
                    score.RoomMix = Num(w[3]);
                    break;
                case "echo":
                    score.EchoSteps = (int)Num(w[1]);
                    score.EchoFeedback = Num(w[2]);
                    break;
                case "pump":
                    score.Pump = Num(w[1]);
                    break;
                case "track":
                    score.AddTrack(w);
                    break;
                case "form":
                    for (int i = 1; i < w.Length; i++)
                        score.Form.Add(score.Sections[w[i]]);
                    break;
                case "section":
                    section = score.AddSection(w);
                    break;
                case "chords":
                    Need(section, line).Chords.Clear();
                    Need(section, line).Chords.AddRange(w[1..]);
                    break;
                default:
                    if (!score.Tracks.ContainsKey(w[0]))
                        throw new FormatException($"{name}: no track {w[0]}");
                    if (rest == "-")
                        Need(section, line).Lines.Remove(w[0]);
                    else
                        Need(section, line).Lines[w[0]] = rest;
                    break;
            }
        }
        if (score.Form.Count == 0)
            throw new FormatException(name + ": no form");
        return score;
    }

    private void AddTrack(string[] w)
    {
        string name = w[1];
        int at = 2;
        TrackMode mode = TrackMode.Drum;
        if (w[at] is "rel" or "key" or "chord")
        {
            mode = w[at] switch
            {
                "rel" => TrackMode.Relative,
                "key" => TrackMode.Key,
                _ => TrackMode.Chord,
            };
            at++;
        }
        string instrument = w[at++];
        if ((mode == TrackMode.Drum) != Instruments.IsDrum(instrument))
            throw new FormatException($"{Name}: track {name} plays {instrument} in the wrong mode");
        var track = new Track
        {
            Name = name,
            Mode = mode,
            Patch = Instruments.Get(instrument),
        };
        for (; at < w.Length; at++)
        {
            string[] kv = w[at].Split('=');
            switch (kv[0])
            {
                case "oct":
                    track.Octave = (int)Num(kv[1]);
                    break;
                case "gain":
                    track.Gain = Num(kv[1]);
                    break;
                case "send":
                    track.Send = Num(kv[1]);
                    break;
                case "echo":
                    track.Echo = Num(kv[1]);
                    break;
                case "duck":
                    track.Duck = true;
                    break;
                default:
                    throw new FormatException($"{Name}: unknown option {w[at]}");
            }
        }
        Tracks.Add(name, track);
    }

    private Section AddSection(string[] w)
    {
        var section = new Section { Name = w[1], Bars = (int)Num(w[2]) };
        for (int i = 3; i < w.Length; i++)
        {
            if (w[i] == "from")
            {
                Section from = Sections[w[++i]];
                section.Chords.AddRange(from.Chords);
                section.Shift = from.Shift;
                foreach (KeyValuePair<string, string> kv in from.Lines)
                    section.Lines[kv.Key] = kv.Value;
            }
            else if (w[i].StartsWith("shift=", StringComparison.Ordinal))
                section.Shift = (int)Num(w[i][6..]);
        }
        Sections.Add(section.Name, section);
        return section;
    }

    private static Section Need(Section? s, string line) =>
        s ?? throw new FormatException("a pattern outside a section: " + line);

    private static float Num(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);
}
