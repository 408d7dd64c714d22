/*
 * Holds one ability row as plain data: EffectCfgTable deserializes it, and ConfigTable.Init then
 * files it in dic under Id.
 */
namespace Harrowdeep.Game;

/// <summary>One enemy ability: triggers, area, cast steps, modifiers and visuals.</summary>
public sealed class EffectCfg
{
    /// <summary>
    /// Must be unique: if two rows both carry 7, Init throws at the second.
    /// </summary>
    public int Id;
    public string? Name;
    public string? Triggers;
    /// <summary>
    /// Kept as text; Init checks only rows and keys, so a malformed value here does not stop
    /// loading.
    /// </summary>
    public string? TriggerValues;
    public int EffectType;
    public int EffectPos;
    public int RangeSelector;
    public string? SelectorData;
    public string? SelectorOffset;
    public int Target;
    public int TargetNum;
    public double PreCastDur;
    public double CastingDur;
    public double CastingSpan;
    public double AftCastDur;
    public double EffectDur;
    public double EffectSpan;
    public double EffectCD;
    public string? SelfPropertyModifier;
    public string? SelfModifierValue;
    public string? TargetPropertyModifier;
    public string? TargetModifierValue;
    public string? AddEffectBuff;
    public string? AlertFx;
    public string? AlertFxOffset;
    public string? EffectFx;
    public string? EffectFxOffset;
    public string? EffectFxDur;
    public string? PreCastMotion;
    public string? CastMotion;
}
