/*
 * Describes one enemy kind as data only; EnemyTable puts the same object in both list and dic, so
 * writing to a field changes it for every reader until the table is loaded again.
 */
namespace Harrowdeep.Game;

/// <summary>One enemy kind: life, movement, attack, rewards and abilities.</summary>
public sealed class Enemy
{
    public int Id;
    public string? Name;
    public int AtkTaype;
    public List<double>? ExpChance;
    public double AtkTrackSpeed;
    public int Hp;
    public double MSpeed;
    /// <summary>
    /// Null when absent from the row, unlike the plain numbers, which then stay 0.
    /// </summary>
    public List<double>? MSpeedUp;
    public double Wspeed;
    public double AtkSpeed;
    public int Atk;
    public int Coin;
    public double Reduce;
    public List<int>? Skill;
    public List<double>? SPower;
    public int AsNormal;
    public int AsNormal2;
    public int AsBoss;
    public double AsBossTen;
    public double AtkRangeNum;
    public bool AtkRangeOr;
    public List<double>? Prop;
    public List<int>? Itemid;
    public double AtkRange;
    public bool TenacityOr;
    public double Tenacity;
    public double TenacityTime;
    public double Angry;
    public int AngryMod;
    public int BossRim;
    public int IDSkill;
    public int IDBossSkill;
}
