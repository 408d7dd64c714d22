namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Something", keyed by <see cref="Something.id"/>.</summary>
public sealed class SomethingTable : ConfigTable<SomethingTable, Something, int>, IRowKey<Something, int>
{
    public static int KeyOf(Something row) => row.id;
}
