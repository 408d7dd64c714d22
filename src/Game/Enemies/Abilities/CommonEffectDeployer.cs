namespace Harrowdeep.Game;

/// <summary>
/// The caster's side of a cast: walks the steps wind-up, casting, recovery and end on a timer, shows the
/// warnings and the cast visuals, selects once when the casting step begins and ticks the casting step.
/// </summary>
public sealed class CommonEffectDeployer : BaseEffectDeployer
{
    public readonly List<float> stepDur = new(4);
    public readonly Queue<Action> steps = new(4);
    public bool isCastStart;
    public float curStepDur;
    public int stepIndex;
    public bool isCasting;
    public float castingSpan;
    public float curCastingSpan;
    public readonly List<BaseEffectFx> alertFxs = [];
    public Node? summonPos;

    private readonly Action preCast;
    private readonly Action casting;
    private readonly Action aftCast;
    private readonly Action endCast;

    public CommonEffectDeployer()
    {
        preCast = PreCast;
        casting = Casting;
        aftCast = AftCast;
        endCast = EndCast;
    }

    /// <summary>Starts a cast, or starts a running one over at its wind-up; the visuals of the old one end by themselves.</summary>
    public void StartDeploy(EnemyObj _enemyObj, Effect _effct)
    {
        stepDur.Clear();
        steps.Clear();
        alertFxs.Clear();
        effectFxs.Clear();
        effect = _effct;
        deployer = _enemyObj;
        stepDur.Add(effect.preCastDur);
        stepDur.Add(effect.castingDur);
        stepDur.Add(effect.aftCastDur);
        stepDur.Add(0);
        steps.Enqueue(preCast);
        steps.Enqueue(casting);
        steps.Enqueue(aftCast);
        steps.Enqueue(endCast);
        isCastStart = true;
        castingSpan = effect.castingSpan;
        curCastingSpan = 0;
        curStepDur = 0;
        stepIndex = 0;
    }

    /// <summary>Enters at most one step per frame; while the casting step is on, ticks every span.</summary>
    public void Update()
    {
        if (!isCastStart)
            return;
        float dt = Time.DeltaTime;
        curStepDur -= dt;
        if (steps.Count > 0 && curStepDur <= 0)
        {
            steps.Dequeue().Invoke();
            stepIndex++;
        }
        if (!isCasting)
            return;
        curCastingSpan -= dt;
        if (curCastingSpan <= 0)
            SpanCasting();
    }

    public void PreCast()
    {
        deployer.CastPrepare(effect.preCastMotion ?? "");
        SetPreCastFx();
        summonPos = SpecialTragetSelector.ChooseLowHpTarget(deployer);
        curStepDur += stepDur[stepIndex];
    }

    /// <summary>The warnings: id 0 above the caster's head, every other id at the caster with its offset.</summary>
    public void SetPreCastFx()
    {
        List<int> ids = effect.alertFx;
        for (int i = 0; i < ids.Count; i++)
        {
            BaseEffectFx? fx = EffectFxPool.Take(ids[i]);
            if (fx == null)
                continue;
            if (ids[i] == 0)
                fx.Play(effect.preCastDur, deployer.bloodtran, Vector3.Zero);
            else
                fx.Play(effect.preCastDur, deployer.transform, effect.alertFxOffset[i]);
            alertFxs.Add(fx);
        }
    }

    public void Casting()
    {
        deployer.CastStart(effect.castMotion ?? "");
        curStepDur += stepDur[stepIndex];
        SelectTarget();
        SetCastFx();
        isCasting = true;
    }

    /// <summary>The cast visuals, at the caster, or at the summon point for an ability that leaves an area.</summary>
    public void SetCastFx()
    {
        Node anchor = deployer.transform;
        List<int> ids = effect.effctFx;
        for (int i = 0; i < ids.Count; i++)
        {
            BaseEffectFx? fx = EffectFxPool.Take(ids[i]);
            if (fx == null)
                continue;
            if ((EffectType)effect.effectType == EffectType.Summon && summonPos != null)
                anchor = summonPos;
            fx.Play(effect.effectFxDur[i], anchor, effect.effectFxOffset[i]);
            effectFxs.Add(fx);
        }
    }

    public void AftCast()
    {
        isCasting = false;
        curStepDur += stepDur[stepIndex];
    }

    /// <summary>The caster moves again; its own changes come now (a channelled ability had them at every tick), and a death ability ends its life.</summary>
    public void EndCast()
    {
        isCastStart = false;
        deployer.CastEnd();
        if ((EffectType)effect.effectType != EffectType.Channeling)
            ModifyCasterProperty();
        if (effect.HasTrigger(TriggerType.Death))
            deployer.Die();
    }

    public void SpanCasting()
    {
        curCastingSpan += castingSpan;
        switch ((EffectType)effect.effectType)
        {
            case EffectType.Channeling:
                ModifyCasterProperty();
                ModifyProperty();
                break;
            case EffectType.Summon:
                SummonMagicCircle();
                break;
            default:
                ModifyProperty();
                break;
        }
    }

    /// <summary>Leaves an area at the summon point; the first area of a cast takes the cast visuals over.</summary>
    public void SummonMagicCircle()
    {
        if (summonPos == null)
            return;
        EffectRuleDeployer rule = EffectRuleDeployer.Leave(deployer, summonPos, effect, effectFxs);
        effectFxs.Clear();
        WorldRule.AddRule(rule);
    }

    public override void SelectTargetInRange()
    {
        effect.selector?.SetPosAndRot(deployer.transform.Position, deployer.transform.Rotation);
        base.SelectTargetInRange();
    }

    public override void SelectPlayerInRange()
    {
        effect.selector?.SetPosAndRot(deployer.transform.Position, deployer.transform.Rotation);
        base.SelectPlayerInRange();
    }

    public void InterruptCast()
    {
        ExitAll(alertFxs);
        ExitAll(effectFxs);
        EndCast();
    }

    public void ResetDeployer()
    {
        isCasting = false;
        isCastStart = false;
    }

    /// <summary>
    /// The caster's life is over: the warnings of a cast still winding up go, since no blow follows them. Only
    /// warnings still on this caster are touched: one that ended by itself may already serve another cast.
    /// </summary>
    public void ExitAlertFx()
    {
        if (!isCastStart || stepIndex != 1)
            return;
        for (int i = 0; i < alertFxs.Count; i++)
        {
            BaseEffectFx fx = alertFxs[i];
            bool ours =
                fx is not SyncEffectFx sync || sync.target == deployer.transform || sync.target == deployer.bloodtran;
            if (ours && fx.isStart)
                fx.Exit();
        }
        alertFxs.Clear();
    }

    private static void ExitAll(List<BaseEffectFx> fxs)
    {
        for (int i = 0; i < fxs.Count; i++)
            fxs[i].Exit();
        fxs.Clear();
    }
}
