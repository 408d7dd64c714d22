namespace Harrowdeep.Game;

/// <summary>What starts an ability: the caster's life at or below a percentage, the player within a distance, or the caster's death.</summary>
public enum TriggerType
{
    None = 0,
    LowHpPercent = 1,
    InAttackRange = 2,
    Death = 3,
}
