namespace Harrowdeep.Game;

/// <summary>The rows of "config/Table_EffectBuffCfg", keyed by <see cref="EffectBuffCfg.Id"/>.</summary>
public sealed class EffectBuffCfgTable
    : ConfigTable<EffectBuffCfgTable, EffectBuffCfg, int>,
        IRowKey<EffectBuffCfg, int>
{
    public static int KeyOf(EffectBuffCfg row) => row.Id;
}
