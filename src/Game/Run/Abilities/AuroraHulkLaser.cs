namespace Harrowdeep.Game;

/// <summary>The laser (slot 1): on a lucky attack the shoulder mount swings to its laser form and a beam sweeps the strip ahead of the muzzle.</summary>
public sealed class AuroraHulkLaser : ProbabilityAuroraHulk
{
    public AuroraHulkLaser(int id)
        : base(id) { }

    public override void PreDeployEffect()
    {
        base.PreDeployEffect();
        PlayerCtrl.playcontarl?.SetAuroraMotion(2);
    }

    public override void DeployEnd()
    {
        base.DeployEnd();
        PlayerCtrl.playcontarl?.SetAuroraMotion(1);
    }
}
