namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Player", keyed by <see cref="Player.Id"/>.</summary>
public sealed class PlayerTable : ConfigTable<PlayerTable, Player, int>, IRowKey<Player, int>
{
    public static int KeyOf(Player row) => row.Id;
}
