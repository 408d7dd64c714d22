/*
 * Holds the global tuning row, in which three groups of five fields repeat the same scaling
 * columns: without a suffix, with 2 and with 3.
 */
namespace Harrowdeep.Game;

/// <summary>The one row of global tuning: enemy scaling per difficulty, the end boss and pick-up reach.</summary>
public sealed class Something
{
    public int id;
    public int WhichLevel;
    public double EHpIncre;
    public double EAtkIncre;
    public double ESpeedIncre;
    /// <summary>
    /// An int, unlike the increments above it, so a table value of 2.5 here stops the load; the
    /// other two groups follow the same rule.
    /// </summary>
    public int ESpeedMax;
    public int WhichLevel2;
    public double EHpIncre2;
    public double EAtkIncre2;
    public double ESpeedIncre2;
    public int ESpeedMax2;
    public int WhichLevel3;
    public double EHpIncre3;
    public double EAtkIncre3;
    public double ESpeedIncre3;
    public int ESpeedMax3;
    public int RepeatLevel;
    public double StoreTime;
    public int SuccessLevel;
    public int SuccessGold;
    public int EndBossLevel;
    public int EndBOSSgold;
    public int EndBOSSdia;
    public double BossDeadCard;
    public double BossKillCard;
    public double PickRange;
    public int RandomTimes;
    public double ShakeCold;
}
