namespace Harrowdeep.Content;

/// <summary>A section of a score: its length in bars, its chords, and the pattern of each track that plays.</summary>
internal sealed class Section
{
    public required string Name { get; init; }
    public int Bars { get; set; } = 4;

    /// <summary>Chord per bar; a bar may hold several chords, sharing it evenly (tokens like "1:5").</summary>
    public List<string> Chords { get; } = [];

    /// <summary>Semitones this section is moved by against the key.</summary>
    public int Shift { get; set; }

    public Dictionary<string, string> Lines { get; } = new(StringComparer.Ordinal);
}
