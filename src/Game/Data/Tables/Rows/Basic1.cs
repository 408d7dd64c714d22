namespace Harrowdeep.Game;

/// <summary>One timed period of a normal or hard level: its enemies, boss and scaling.</summary>
public sealed class Basic1
{
    public int Id;
    public int Level;
    public List<double>? TimePeriod;
    public List<int>? Enemy;
    public List<double>? EnemyScale;
    public double EnemyTime;
    public int EnemyCount;
    public bool HaveBoss;
    public int Boss;
    public int BossCount;
    public double Multi;
    public double Size;
    public int RCoinsBasic;
    public double SpeedUp;
    public double HpUp;
    public double ExpUp;
}
