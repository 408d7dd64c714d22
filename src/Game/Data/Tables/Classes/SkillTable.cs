namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Skill", keyed by <see cref="Skill.Id"/>.</summary>
public sealed class SkillTable : ConfigTable<SkillTable, Skill, int>, IRowKey<Skill, int>
{
    public static int KeyOf(Skill row) => row.Id;
}
