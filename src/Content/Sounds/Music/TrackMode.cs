namespace Harrowdeep.Content;

/// <summary>How a track's pattern is read: drum hits, notes against the chord, notes in the key, or whole chords.</summary>
internal enum TrackMode
{
    Drum,
    Relative,
    Key,
    Chord,
}
