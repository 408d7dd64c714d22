namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Basic", keyed by <see cref="Basic.Id"/>.</summary>
public sealed class BasicTable : ConfigTable<BasicTable, Basic, int>, IRowKey<Basic, int>
{
    public static int KeyOf(Basic row) => row.Id;
}
