namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_BOSSAI", keyed by <see cref="BOSSAI.id"/>.</summary>
public sealed class BOSSAITable : ConfigTable<BOSSAITable, BOSSAI, int>, IRowKey<BOSSAI, int>
{
    public static int KeyOf(BOSSAI row) => row.id;
}
