namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Achievement", keyed by <see cref="Achievement.Id"/>.</summary>
public sealed class AchievementTable : ConfigTable<AchievementTable, Achievement, int>, IRowKey<Achievement, int>
{
    public static int KeyOf(Achievement row) => row.Id;
}
