namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Killmod", keyed by <see cref="Killmod.Id"/>.</summary>
public sealed class KillmodTable : ConfigTable<KillmodTable, Killmod, int>, IRowKey<Killmod, int>
{
    public static int KeyOf(Killmod row) => row.Id;
}
