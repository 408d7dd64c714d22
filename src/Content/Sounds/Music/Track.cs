namespace Harrowdeep.Content;

/// <summary>One line of the band: its instrument, how its patterns read, its octave and its place in the mix.</summary>
internal sealed class Track
{
    public required string Name { get; init; }
    public required TrackMode Mode { get; init; }
    public required Patch Patch { get; init; }
    public int Octave { get; set; } = 4;
    public float Gain { get; set; } = 1f;

    /// <summary>Share sent to the room.</summary>
    public float Send { get; set; } = 0.15f;

    /// <summary>Share sent to the tempo echo.</summary>
    public float Echo { get; set; }

    /// <summary>Whether the kick pushes this track down (by the score's pump), the pulse of battle music.</summary>
    public bool Duck { get; set; }
}
