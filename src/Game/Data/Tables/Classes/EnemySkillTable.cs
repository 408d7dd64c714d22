namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_EnemySkill", keyed by <see cref="EnemySkill.Id"/>.</summary>
public sealed class EnemySkillTable : ConfigTable<EnemySkillTable, EnemySkill, int>, IRowKey<EnemySkill, int>
{
    public static int KeyOf(EnemySkill row) => row.Id;
}
