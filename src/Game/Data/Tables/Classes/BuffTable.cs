namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Buff", keyed by <see cref="Buff.Id"/>.</summary>
public sealed class BuffTable : ConfigTable<BuffTable, Buff, int>, IRowKey<Buff, int>
{
    public static int KeyOf(Buff row) => row.Id;
}
