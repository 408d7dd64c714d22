namespace Harrowdeep.Game;

/// <summary>One sprite name per language, for pictures that carry text.</summary>
public sealed class Picture
{
    public int Id;
    public string? Chinese;
    public string? English;
}
