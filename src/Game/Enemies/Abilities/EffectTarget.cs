namespace Harrowdeep.Game;

/// <summary>Whom an ability reaches: its caster, the enemies inside its shape, the player inside it, or every enemy.</summary>
public enum EffectTarget
{
    None = 0,
    Self = 1,
    RangeTeammate = 2,
    Player = 3,
    AllTeammate = 4,
}
