namespace Harrowdeep.Game;

/// <summary>How an ability acts: once per tick, channelled with its self changes at every tick, or by leaving an area behind.</summary>
public enum EffectType
{
    None = 0,
    Common = 1,
    Channeling = 2,
    Summon = 3,
}
