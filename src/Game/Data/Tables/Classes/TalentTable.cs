namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Talent", keyed by <see cref="Talent.Id"/>.</summary>
public sealed class TalentTable : ConfigTable<TalentTable, Talent, int>, IRowKey<Talent, int>
{
    public static int KeyOf(Talent row) => row.Id;
}
