namespace Harrowdeep.Game;

/// <summary>One reward paid by a rewarded video.</summary>
public sealed class Ads
{
    public int Id;
    public string? Name;
    public int Taype;
    public int Quantity;
    public int LimitTimes;
    public int LanguageID;
    public int LanguageID2;
    public string? IconName;
    public string? BGName;
    public int EfcID;
}
