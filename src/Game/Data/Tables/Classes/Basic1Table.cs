namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Basic1", keyed by <see cref="Basic1.Id"/>.</summary>
public sealed class Basic1Table : ConfigTable<Basic1Table, Basic1, int>, IRowKey<Basic1, int>
{
    public static int KeyOf(Basic1 row) => row.Id;
}
