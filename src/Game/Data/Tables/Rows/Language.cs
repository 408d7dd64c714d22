namespace Harrowdeep.Game;

/// <summary>One text in Chinese and English.</summary>
public sealed class Language
{
    public int Id;
    public string? Chinese;
    public string? English;
}
