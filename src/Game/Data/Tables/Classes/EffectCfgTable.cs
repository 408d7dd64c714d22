namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_EffectCfg", keyed by <see cref="EffectCfg.Id"/>.</summary>
public sealed class EffectCfgTable : ConfigTable<EffectCfgTable, EffectCfg, int>, IRowKey<EffectCfg, int>
{
    public static int KeyOf(EffectCfg row) => row.Id;
}
