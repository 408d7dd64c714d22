namespace Harrowdeep.Game;

/// <summary>What fires an aurora ability: a cooldown and a near enemy, or a chance on each player attack.</summary>
public enum AuroraHulkType
{
    CD = 0,
    AtkProbability = 1,
}
