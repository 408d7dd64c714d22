namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Award2", keyed by <see cref="Award2.Id"/>.</summary>
public sealed class Award2Table : ConfigTable<Award2Table, Award2, int>, IRowKey<Award2, int>
{
    public static int KeyOf(Award2 row) => row.Id;
}
