namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Enemy", keyed by <see cref="Enemy.Id"/>.</summary>
public sealed class EnemyTable : ConfigTable<EnemyTable, Enemy, int>, IRowKey<Enemy, int>
{
    public static int KeyOf(Enemy row) => row.Id;
}
