namespace Harrowdeep.Game;

/// <summary>The cooldown kind of aurora ability (the arc, and the base of the ball and beacon): it fires once its cooldown is over and the nearest enemy is close.</summary>
public class CDAuroraHulk : BaseAuroraHulk
{
    public BaseAuroHulkCfg commonRogueCfg;

    public CDAuroraHulk(int id)
    {
        commonRogueCfg = RequireCfg(id);
        InitCfg(commonRogueCfg);
    }

    public override void Update()
    {
        if (!cdTimerBegin)
        {
            UpdateDeploy();
            return;
        }
        if (leftDur > 0)
        {
            leftDur -= Time.DeltaTime;
            return;
        }
        CheckDeploy();
    }

    /// <summary>Chooses the targets at the trigger: they take the hit even if they die or walk off before it lands.</summary>
    public override void CheckDeploy()
    {
        if (!CheckTrigger())
            return;
        GetTarget();
        cdTimerBegin = false;
        leftDur = cdDur;
    }

    /// <summary>The nearest enemy is strictly closer than the trigger range.</summary>
    public bool CheckTrigger()
    {
        List<EnemyObj> live = EnemyManager.enemieslist;
        return live.Count > 0 && live[0].m_DisPlayer < baseAuroHulkCfg.triggerRange;
    }
}
