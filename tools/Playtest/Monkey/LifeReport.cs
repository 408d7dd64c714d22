namespace Harrowdeep.Playtest;

/// <summary>What one life of a monkey run hands back: what it played, what went wrong, and what it saved.</summary>
internal sealed class LifeReport
{
    public int Frames { get; set; }
    public int Errors { get; set; }
    public List<string> Faults { get; set; } = [];
    public List<string> Panels { get; set; } = [];
    public int Runs { get; set; }
    public int Actions { get; set; }
    public DateTimeOffset Date { get; set; }
    public Dictionary<string, string> Saved { get; set; } = [];
}
