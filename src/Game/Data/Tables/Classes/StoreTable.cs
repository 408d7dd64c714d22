namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Store", keyed by <see cref="Store.Id"/>.</summary>
public sealed class StoreTable : ConfigTable<StoreTable, Store, int>, IRowKey<Store, int>
{
    public static int KeyOf(Store row) => row.Id;
}
