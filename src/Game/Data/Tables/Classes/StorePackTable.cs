namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_StorePack", keyed by <see cref="StorePack.Id"/>.</summary>
public sealed class StorePackTable : ConfigTable<StorePackTable, StorePack, int>, IRowKey<StorePack, int>
{
    public static int KeyOf(StorePack row) => row.Id;
}
