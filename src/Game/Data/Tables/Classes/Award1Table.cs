namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Award1", keyed by <see cref="Award1.Id"/>.</summary>
public sealed class Award1Table : ConfigTable<Award1Table, Award1, int>, IRowKey<Award1, int>
{
    public static int KeyOf(Award1 row) => row.Id;
}
