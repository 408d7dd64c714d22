namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_WeaponSet", keyed by <see cref="WeaponSet.Id"/>.</summary>
public sealed class WeaponSetTable : ConfigTable<WeaponSetTable, WeaponSet, int>, IRowKey<WeaponSet, int>
{
    public static int KeyOf(WeaponSet row) => row.Id;
}
