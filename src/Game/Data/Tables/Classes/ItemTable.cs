namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Item", keyed by <see cref="Item.Id"/>.</summary>
public sealed class ItemTable : ConfigTable<ItemTable, Item, int>, IRowKey<Item, int>
{
    public static int KeyOf(Item row) => row.Id;
}
