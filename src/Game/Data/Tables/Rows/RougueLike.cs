/*
 * Holds one card row, filled from keys of exactly the same spelling, so odd names such as Taype
 * must stay unless the table changes with them.
 */
namespace Harrowdeep.Game;

/// <summary>One roguelike card offered at a level-up.</summary>
public sealed class RougueLike
{
    public int Id;
    public string? Name;
    public int CardType;
    public double Weights;
    /// <summary>
    /// Each element passes the strict double reading, so 3 and 0.5 load while a quoted number
    /// fails.
    /// </summary>
    public List<double>? WeaponTaype;
    public List<int>? Preconditions;
    public int LevelLimit;
    public int Taype;
    public double CardATK;
    public double CardUp;
    public double CardCool;
    public double BackpackSpeed;
    public double BackpackRange;
    public double HurtTimes;
    public double BoxSize;
    public double FireRange;
    public double FireHurtRange;
    public double FireFlyTime;
    public double FireTime;
    public double FireHurtTimes;
    public double Repel;
    public int QuantityTaype;
    public List<double>? Quantity;
    public int LimitTime;
    public int LanguageID1;
    public int LanguageID2;
    public int LanguageID3;
    public string? IconID;
    public string? BGIconID;
}
