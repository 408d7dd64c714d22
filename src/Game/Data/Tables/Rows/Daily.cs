namespace Harrowdeep.Game;

/// <summary>One day of the seven-day sign-in.</summary>
public sealed class Daily
{
    public int Id;
    public string? Name;
    public int Taype;
    public int Quantity;
    public int Taype2;
    public int Quantity2;
    public int LanguageID1;
}
