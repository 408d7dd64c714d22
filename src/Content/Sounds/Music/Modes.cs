/*
 * Turns the scale and key names in a score's key line into semitone numbers, matching names by
 * exact case and throwing FormatException on unknown ones.
 */
namespace Harrowdeep.Content;

/// <summary>The scales the scores are written in, as semitones above the key note.</summary>
internal static class Modes
{
    /// <summary>
    /// Each scale has seven ascending offsets starting at 0, which ScoreRenderer.Degree relies on
    /// when it wraps by sevens.
    /// </summary>
    public static int[] Get(string name) =>
        name switch
        {
            "major" => [0, 2, 4, 5, 7, 9, 11],
            "minor" => [0, 2, 3, 5, 7, 8, 10],
            "dorian" => [0, 2, 3, 5, 7, 9, 10],
            "phrygian" => [0, 1, 3, 5, 7, 8, 10],
            "harmonic" => [0, 2, 3, 5, 7, 8, 11],
            "mixolydian" => [0, 2, 4, 5, 7, 9, 10],
            "lydian" => [0, 2, 4, 6, 7, 9, 11],
            _ => throw new FormatException("no scale named " + name),
        };

    /// <summary>
    /// Counts up from C, so Eb gives 3.
    /// </summary>
    public static int KeyNote(string name) =>
        name switch
        {
            "C" => 0,
            "C#" or "Db" => 1,
            "D" => 2,
            "D#" or "Eb" => 3,
            "E" => 4,
            "F" => 5,
            "F#" or "Gb" => 6,
            "G" => 7,
            "G#" or "Ab" => 8,
            "A" => 9,
            "A#" or "Bb" => 10,
            "B" => 11,
            _ => throw new FormatException("no key named " + name),
        };
}
