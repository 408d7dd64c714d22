namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_PropertyModifierCfg", keyed by <see cref="PropertyModifierCfg.Id"/>.</summary>
public sealed class PropertyModifierCfgTable
    : ConfigTable<PropertyModifierCfgTable, PropertyModifierCfg, int>,
        IRowKey<PropertyModifierCfg, int>
{
    public static int KeyOf(PropertyModifierCfg row) => row.Id;
}
