namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_RougueLike", keyed by <see cref="RougueLike.Id"/>.</summary>
public sealed class RougueLikeTable : ConfigTable<RougueLikeTable, RougueLike, int>, IRowKey<RougueLike, int>
{
    public static int KeyOf(RougueLike row) => row.Id;
}
