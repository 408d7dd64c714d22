namespace Harrowdeep.Game;

/// <summary>A timed change of an enemy's properties that an ability gives.</summary>
public sealed class EffectBuffCfg
{
    public int Id;
    public int CompositionType;
    public string? PropertyModifier;
    public string? ModifierValue;
    public double ModifierDur;
    public int EffectBuffFx;
    public string? EffectBuffFxOffset;
}
