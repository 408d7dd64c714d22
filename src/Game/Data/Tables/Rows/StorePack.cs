namespace Harrowdeep.Game;

/// <summary>One section of the video shop page.</summary>
public sealed class StorePack
{
    public int Id;
    public string? Name;
    public List<int>? Type;
}
