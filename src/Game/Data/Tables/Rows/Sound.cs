namespace Harrowdeep.Game;

/// <summary>One sound: its clip name and whether it loops; sounds are numbered by row position.</summary>
public sealed class Sound
{
    public string? Id;
    public string? Name;
    public bool IsLoop;
}
