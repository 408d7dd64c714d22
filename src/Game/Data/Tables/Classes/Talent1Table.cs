namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Talent1", keyed by <see cref="Talent1.Id"/>.</summary>
public sealed class Talent1Table : ConfigTable<Talent1Table, Talent1, int>, IRowKey<Talent1, int>
{
    public static int KeyOf(Talent1 row) => row.Id;
}
