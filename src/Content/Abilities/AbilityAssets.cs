using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The authored numbers of the four card abilities, one asset per slot, and the sizes their visuals are
/// drawn at, so that what is drawn covers what is hit.
/// </summary>
public static class AbilityAssets
{
    /// <summary>Length and width of the laser's strip ahead of the muzzle.</summary>
    public const float LaserLength = 14;
    public const float LaserWidth = 1.6f;

    /// <summary>The ball's hit radius around its centre.</summary>
    public const float BallRadius = 1.2f;

    /// <summary>Radius of the beacon's pull, and of its blast.</summary>
    public const float BeaconPull = 6;
    public const float BeaconBlast = 3.5f;

    /// <summary>Blast radius of the stun mine and strike radius of the bullet rain, as their gadgets test them.</summary>
    public const float MineBlast = 2;
    public const float RainRadius = 4;

    public static void Register()
    {
        DataAssets.Register(Path(0), Arc);
        DataAssets.Register(Path(1), Laser);
        DataAssets.Register(Path(2), Ball);
        DataAssets.Register(Path(3), Beacon);
    }

    public static string Path(int slot) =>
        BaseAuroraHulk.CfgPath + BaseAuroraHulk.CfgName + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>Lightning on the three nearest enemies every 4 s once one is within 8 units.</summary>
    public static BaseAuroHulkCfg Arc() =>
        new()
        {
            id = 0,
            name = "Arc",
            type = AuroraHulkType.CD,
            tagetType = AuroraHulkTargetType.Single,
            cd = 4,
            baseTargetNum = 3,
            baseAtk = 30,
            addAtk = 6,
            triggerRange = 8,
            selector = AuroraHulkSelector.Diastance,
            preDeployDur = 0.15f,
            deployFxId = 0,
            deployDur = 0.5f,
            deployFxOffsetType = FxOffset.Low,
        };

    /// <summary>A beam down the strip ahead of the muzzle on about one attack in ten, at most every 3 s.</summary>
    public static BaseAuroHulkCfg Laser() =>
        new()
        {
            id = 1,
            name = "Laser",
            type = AuroraHulkType.AtkProbability,
            tagetType = AuroraHulkTargetType.Range,
            cd = 3,
            baseProbability = 10,
            baseAtk = 40,
            addAtk = 8,
            selector = AuroraHulkSelector.RectangleSelector,
            selectorData = [LaserLength, LaserWidth],
            preDeployDur = 0.3f,
            deployFxId = 1,
            deployDur = 0.45f,
        };

    /// <summary>A ball that circles for a second, then dashes twice; every 5 s once an enemy is within 7 units.</summary>
    public static RogueAuroraHulkBallCfg Ball() =>
        new()
        {
            id = 2,
            name = "Ball",
            type = AuroraHulkType.CD,
            tagetType = AuroraHulkTargetType.Single,
            cd = 5,
            baseTargetNum = 0,
            baseAtk = 35,
            addAtk = 7,
            triggerRange = 7,
            selector = AuroraHulkSelector.Diastance,
            preDeployDur = 1,
            deployDur = 0.1f,
            atkRadius = BallRadius,
            straightDis = 7,
            atkDur = 0.45f,
            backStraightDis = 7,
            backAtkDur = 0.45f,
        };

    /// <summary>A beacon that falls, pulls for 2 s, warns and blasts; every 8 s once an enemy is within 6 units.</summary>
    public static RogueAuroraHulkBeaconCfg Beacon() =>
        new()
        {
            id = 3,
            name = "Beacon",
            type = AuroraHulkType.CD,
            tagetType = AuroraHulkTargetType.Range,
            cd = 8,
            baseAtk = 60,
            addAtk = 12,
            triggerRange = 6,
            selector = AuroraHulkSelector.CircleSelector,
            selectorData = [BeaconPull],
            preDeployDur = 0.6f,
            deployFxId = 2,
            // Longer than the pull, the warning and the blast's after-glow, so the end step never cuts them.
            deployDur = 3.6f,
            attractDur = 2,
            vertigoDur = 1.5f,
            explodeRange = [BeaconBlast],
        };
}
