namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_Weapon", keyed by <see cref="Weapon.Id"/>.</summary>
public sealed class WeaponTable : ConfigTable<WeaponTable, Weapon, int>, IRowKey<Weapon, int>
{
    public static int KeyOf(Weapon row) => row.Id;
}
