namespace Harrowdeep.Game;

/// <summary>An enemy skill row that the game carries but does not act on.</summary>
public sealed class EnemySkill
{
    public int Id;
    public string? Name;
    public int TriggerType;
    public int SkillType;
    public double AimRange;
    public double AimTime;
    public double RangeMult;
    public double RateMult;
    public double SpeedMult;
    public int SkillHurt;
    public double SkillTime;
}
