namespace Harrowdeep.Game;

/// <summary>
/// The ability manager of one enemy: counts the cooldowns down, starts each ready ability whose triggers
/// hold and drives the caster's deployer. Id 0 gives an empty manager that does nothing.
/// </summary>
public sealed class EffectManager
{
    public EnemyObj? enemyObj;
    public readonly List<int> effctIds = [];
    public readonly List<Effect> effcts = [];
    public readonly List<float> cdDur = [];
    public CommonEffectDeployer? effectDeployer;
    public bool hasDeathTrigger;

    public EffectManager(EnemyObj _enemyObj, int _effctId)
    {
        if (_effctId == 0)
            return;
        enemyObj = _enemyObj;
        effctIds.Add(_effctId);
        InitEffect();
        effectDeployer = new CommonEffectDeployer();
    }

    public void Update()
    {
        UpdateCD();
        TryDeployEffect();
        effectDeployer?.Update();
    }

    /// <summary>Every ability ready and the deployer idle: done at each spawn and at a promotion to boss.</summary>
    public void ResetEffect()
    {
        for (int i = 0; i < cdDur.Count; i++)
            cdDur[i] = 0;
        if (effectDeployer != null)
        {
            effectDeployer.isCasting = false;
            effectDeployer.isCastStart = false;
        }
    }

    public void InitEffect()
    {
        if (enemyObj == null)
            return;
        for (int i = 0; i < effctIds.Count; i++)
        {
            EffectCfg? row = EffectCfgTable.Find(effctIds[i]);
            if (row == null)
                continue;
            var effect = new Effect(row, enemyObj);
            effcts.Add(effect);
            cdDur.Add(0);
            if (effect.HasTrigger(TriggerType.Death))
                hasDeathTrigger = true;
        }
    }

    public void UpdateCD()
    {
        float dt = Time.DeltaTime;
        for (int i = 0; i < cdDur.Count; i++)
            cdDur[i] = MathF.Max(0, cdDur[i] - dt);
    }

    public void TryDeployEffect()
    {
        if (enemyObj == null || effectDeployer == null)
            return;
        for (int i = 0; i < effcts.Count; i++)
        {
            Effect effect = effcts[i];
            if (cdDur[i] != 0 || !TriggerManager.Trigger(enemyObj, effect.triggers, effect.triggerValues))
                continue;
            cdDur[i] = effect.effectCD;
            effectDeployer.StartDeploy(enemyObj, effect);
        }
    }
}
