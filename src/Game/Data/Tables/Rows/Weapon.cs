/*
 * Holds one weapon row as plain data that the strict table mapping fills by exact field name. A
 * key without a matching field is an error, so columns and fields are added or renamed together.
 * List fields stay null when the row gives no value for them, so readers must check before
 * indexing.
 */
namespace Harrowdeep.Game;

/// <summary>One of the player's weapons: fire, damage, ammunition, sword combo and shop data.</summary>
public sealed class Weapon
{
    public int Id;
    public string? Name;
    public double FSpeed;
    public double ZFSpeed;
    public double FSpeedUp;
    public double FSpeedMax;
    public double Range;
    public double RangeUp;
    public double RangeMax;
    public double ZRange;
    public List<double>? SwordAngel;
    public List<double>? SwordRange;
    public List<double>? SwordRangeMax;
    public double Angel;
    /// <summary>
    /// Whole numbers only, so a fraction fails the load, whereas the AtkMut list below takes both 2
    /// and 1.5.
    /// </summary>
    public List<int>? AtkSeg;
    public List<double>? AtkMut;
    public List<double>? AtkMaxTimde;
    public double Speed;
    public double ZSpeed;
    public int Atk;
    public List<int>? AtkFloat;
    public double ZAtk;
    public double PCritical;
    public double BCritical;
    public double AtkUp;
    public double AtkMax;
    public int Ammo;
    public double ZAmmo;
    public int AmmoUp;
    public int AmmoMax;
    public int BAmmoMax;
    public double Change;
    public double ZChange;
    public double ChangeUp;
    public double ChangeMax;
    public int Exp1;
    public double ExpForm;
    public double Repel;
    public double ZRepel;
    public int StoreID;
    public List<int>? LanguageID;
    public List<int>? StoreB;
    public string? WeaponID;
    public double SpeedCN;
    public double SpeedEN;
    public double LSpeedCN;
    public double LSpeedEN;
    public string? LiconCN;
    public string? RiconCN;
    public string? LiconEN;
    public string? RiconEN;
    public int ADtimes;

    // The column is called GetType; the field hides object.GetType on purpose.
    public new int GetType;
}
