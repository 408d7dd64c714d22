namespace Harrowdeep.Game;

/// <summary>The kinds of change that an ability or a buff makes to an enemy or the player, as the tables number them.</summary>
public enum ModifyType
{
    None = 0,
    MultAtkRange = 1,
    MultAtkTime = 2,
    MultMoveSpeed = 3,
    AddAtkRange = 4,
    AddAtkTime = 5,
    AddMoveSpeed = 6,
    AddHp = 7,
    Die = 8,
}
