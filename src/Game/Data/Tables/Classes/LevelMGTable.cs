namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_LevelMG", keyed by <see cref="LevelMG.LevelNum"/>.</summary>
public sealed class LevelMGTable : ConfigTable<LevelMGTable, LevelMG, int>, IRowKey<LevelMG, int>
{
    public static int KeyOf(LevelMG row) => row.LevelNum;
}
