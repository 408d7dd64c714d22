namespace Harrowdeep.Game;

/// <summary>Where a summoned area goes; the only kind is the point that the low-life choice gives.</summary>
public enum EffectPos
{
    LowHpTargetPos = 0,
}
