namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_GameLevelData", keyed by <see cref="GameLevelData.Id"/>.</summary>
public sealed class GameLevelDataTable
    : ConfigTable<GameLevelDataTable, GameLevelData, int>,
        IRowKey<GameLevelData, int>
{
    public static int KeyOf(GameLevelData row) => row.Id;
}
