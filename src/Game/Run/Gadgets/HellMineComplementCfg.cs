namespace Harrowdeep.Game;

/// <summary>The stun mine's timings and radii, an authored data asset; a new asset starts with these values.</summary>
public sealed class HellMineComplementCfg
{
    /// <summary>The resource path of the one asset the mines read.</summary>
    public const string Path = "rogueConfig/hell/HellMineCfg";

    public string name = "眩晕地雷";
    public float inActiveDur = 1;
    public float explodeDelayDur = 1;
    public float atkRadius = 2;
    public float triggerRadius = 1;
    public float vertigoDur = 1;

    /// <summary>The packaged asset; a missing one is a content fault.</summary>
    public static HellMineComplementCfg Load() =>
        DataAssets.Load<HellMineComplementCfg>(Path) ?? throw new InvalidOperationException("No data asset at " + Path);
}
