namespace Harrowdeep.Game;

/// <summary>The talent that a newly opened talent slot starts with.</summary>
public sealed class Talent1
{
    public int Id;
    public string? Name;
    public int StarID;
}
