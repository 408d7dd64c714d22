namespace Harrowdeep.Game;

/// <summary>One task of the achievement page and the counter it watches.</summary>
public sealed class Achievement
{
    public int Id;
    public string? Name;
    public string? IconName;
    public int AchLevel;
    public int Type;
    public int MonsterType;
    public int quantity;
    public int LangugageID1;
    public int LanguageID2;
}
