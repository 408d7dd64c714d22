namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_LevelScenes", keyed by <see cref="LevelScenes.Id"/>.</summary>
public sealed class LevelScenesTable : ConfigTable<LevelScenesTable, LevelScenes, int>, IRowKey<LevelScenes, int>
{
    public static int KeyOf(LevelScenes row) => row.Id;
}
