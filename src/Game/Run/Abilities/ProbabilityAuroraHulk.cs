namespace Harrowdeep.Game;

/// <summary>The chance kind of aurora ability: each player attack after the cooldown rolls to fire it.</summary>
public class ProbabilityAuroraHulk : BaseAuroraHulk
{
    public BaseAuroHulkCfg commonRogueCfg;
    public float probability;

    public ProbabilityAuroraHulk(int id)
    {
        commonRogueCfg = RequireCfg(id);
        InitCfg(commonRogueCfg);
        probability = commonRogueCfg.baseProbability;
    }

    public override void Upgrade() => base.Upgrade();

    /// <summary>Targets are chosen when the deploy step starts, from where the origin is then.</summary>
    public override void DeployEffect()
    {
        GetTarget();
        base.DeployEffect();
    }

    public override void CheckDeploy()
    {
        if (leftDur > 0)
            return;
        if (CheckProbability())
        {
            cdTimerBegin = false;
            leftDur = cdDur;
        }
    }

    public override void Update()
    {
        if (!cdTimerBegin)
            UpdateDeploy();
        else if (leftDur > 0)
            leftDur -= Time.DeltaTime;
    }

    /// <summary>A whole number from 0 to 99 at most the chance value: p fires on floor(p) + 1 attacks in 100.</summary>
    public virtual bool CheckProbability() => probability >= Rand.Rules.Range(0, 100);
}
