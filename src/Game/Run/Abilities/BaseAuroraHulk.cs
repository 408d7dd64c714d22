namespace Harrowdeep.Game;

/// <summary>
/// One automatic card ability: it waits for its trigger, then runs three timed steps (pre-deploy, deploy,
/// end) that show its effects and damage its targets, and cools down again. Its numbers come from its asset
/// and from the modifier cards; its damage follows the player level.
/// </summary>
public class BaseAuroraHulk
{
    public const string CfgPath = "rogueConfig/auroraHulk/";
    public const string CfgName = "AuroraHulkCfg";

    public BaseAuroHulkCfg baseAuroHulkCfg = null!;
    public int curAtk;
    public int curTargetNum;
    public float atkMul = 1;
    public bool cdTimerBegin = true;
    public float curStepDur;
    public int stepIndex;
    public float leftDur;
    public float cdDur;
    public readonly List<float> stepDur = new(3);
    public readonly List<Action> steps = new(3);
    public Vector3 preFxOffset;
    public Vector3 deployFxOffset;
    public readonly List<BaseEffectFx> baseEffectFxes = [];
    public readonly List<BaseObj> baseObjs = [];
    public readonly List<EnemyObj> enemys = [];
    public BaseShapeChecker? selector;
    public Node? selectorTra;

    private readonly Action pausedHandler;
    private readonly Action resumedHandler;

    protected BaseAuroraHulk()
    {
        pausedHandler = GamePaused;
        resumedHandler = GameResumed;
    }

    public int id => baseAuroHulkCfg.id;

    /// <summary>The asset of the slot, or null when there is none of the asked class.</summary>
    public static T? LoadCfg<T>(string cfgName)
        where T : BaseAuroHulkCfg => DataAssets.Load<T>(CfgPath + cfgName);

    /// <summary>Loads the slot's asset; an ability cannot work without it.</summary>
    protected static BaseAuroHulkCfg RequireCfg(int id)
    {
        string name = CfgName + id.ToString(CultureInfo.InvariantCulture);
        return LoadCfg<BaseAuroHulkCfg>(name)
            ?? throw new InvalidOperationException("No ability asset at " + CfgPath + name + ".");
    }

    public virtual void InitCfg(BaseAuroHulkCfg cfg)
    {
        baseAuroHulkCfg = cfg;
        cdDur = cfg.cd;
        curAtk = cfg.baseAtk;
        curTargetNum = cfg.baseTargetNum;
        steps.Add(PreDeployEffect);
        steps.Add(DeployEffect);
        steps.Add(DeployEnd);
        stepDur.Add(cfg.preDeployDur);
        stepDur.Add(cfg.deployDur);
        stepDur.Add(0);
        leftDur = cdDur;
        SetSelector();
        SetRangeSelector();
        Bind();
        RefreshAtk();
    }

    /// <summary>Taking the card of an ability that exists changes nothing; its modifiers have cards of their own.</summary>
    public virtual void Upgrade() { }

    /// <summary>Damage per hit at the player's level: floor(multiplier x (base + per-level x level)).</summary>
    public virtual void RefreshAtk()
    {
        int level = UserData.instance?.m_PlayerLevel ?? 0;
        int sum = baseAuroHulkCfg.baseAtk + baseAuroHulkCfg.addAtk * level;
        curAtk = (int)MathF.Floor(atkMul * sum);
    }

    /// <summary>The run reset: card values back to the asset's, the steps stopped and the effects ended.</summary>
    public virtual void Reset()
    {
        atkMul = 1;
        cdTimerBegin = true;
        cdDur = baseAuroHulkCfg.cd;
        curAtk = baseAuroHulkCfg.baseAtk;
        curTargetNum = baseAuroHulkCfg.baseTargetNum;
        curStepDur = 0;
        stepIndex = 0;
        ExitEffects();
    }

    public virtual void PreDeployEffect()
    {
        if (baseAuroHulkCfg.tagetType == AuroraHulkTargetType.Range)
        {
            SetPreFx(curStepDur);
            return;
        }
        for (int i = 0; i < enemys.Count; i++)
            SetPreFx(enemys[i], curStepDur);
    }

    /// <summary>Hurts every chosen target directly (no critical roll, no hurt reaction) and shows the hit.</summary>
    public virtual void DeployEffect()
    {
        bool single = baseAuroHulkCfg.tagetType == AuroraHulkTargetType.Single;
        if (!single)
            SetDeployFx(curStepDur);
        for (int i = 0; i < enemys.Count; i++)
        {
            EnemyObj enemy = enemys[i];
            Strike(enemy, curAtk, id);
            if (single)
                SetDeployFx(enemy, curStepDur);
        }
        if (id == 0)
            SoundCore.Play(SoundEnum.rogue_voice_arc);
        else if (id == 1)
            SoundCore.Play(SoundEnum.rogue_voice_laser);
    }

    /// <summary>Lowers an enemy's life by the damage, counts it for the slot's card and pops the number.</summary>
    public static void Strike(EnemyObj enemy, int atk, int slot)
    {
        AuroraHulkManager.Instance.SetAtk(atk, slot);
        enemy.life -= atk;
        HudView.hitTextPanel?.ShowText(enemy.transform.LocalPosition, atk, false, HitTextPanel.LiFrie);
    }

    public virtual void DeployEnd()
    {
        stepIndex = 0;
        cdTimerBegin = true;
        ExitEffects();
    }

    public virtual void CheckDeploy() { }

    /// <summary>Runs at most one step per update; each step sees its own length in <see cref="curStepDur"/>.</summary>
    public virtual void UpdateDeploy()
    {
        curStepDur -= Time.DeltaTime;
        if (stepIndex >= 3 || curStepDur > 0)
            return;
        Action step = steps[stepIndex];
        curStepDur = stepDur[stepIndex];
        stepIndex++;
        step();
    }

    public virtual void Update() { }

    public virtual void GetTarget()
    {
        enemys.Clear();
        List<EnemyObj> live = EnemyManager.enemieslist;
        if (baseAuroHulkCfg.selector == AuroraHulkSelector.Diastance)
        {
            int n = Math.Min(curTargetNum, live.Count);
            for (int i = 0; i < n; i++)
                enemys.Add(live[i]);
            return;
        }
        if (selectorTra == null || selectorTra.IsDestroyed)
            SetSelector();
        if (selector == null || selectorTra == null)
            return;
        selector.SetPosAndRot(selectorTra.Position, selectorTra.Rotation);
        for (int i = 0; i < live.Count; i++)
        {
            selector.target = live[i].transform;
            if (selector.ShapeRangeCheck())
                enemys.Add(live[i]);
        }
    }

    public virtual void SetPreFx(float fxDur)
    {
        if (baseAuroHulkCfg.preFxId != -1)
            PlayFx(baseAuroHulkCfg.preFxId, fxDur, selectorTra, preFxOffset);
    }

    public virtual void SetPreFx(EnemyObj enemy, float fxDur)
    {
        preFxOffset = OffsetOn(enemy, baseAuroHulkCfg.preFxOffsetType);
        if (baseAuroHulkCfg.preFxId != -1)
            PlayFx(baseAuroHulkCfg.preFxId, fxDur, enemy.bloodtran ?? enemy.transform, preFxOffset);
    }

    public virtual void SetDeployFx(EnemyObj enemy, float fxDur)
    {
        deployFxOffset = OffsetOn(enemy, baseAuroHulkCfg.deployFxOffsetType);
        if (baseAuroHulkCfg.deployFxId != -1)
            PlayFx(baseAuroHulkCfg.deployFxId, fxDur, enemy.bloodtran ?? enemy.transform, deployFxOffset);
    }

    public virtual void SetDeployFx(float fxDur)
    {
        if (baseAuroHulkCfg.deployFxId != -1)
            PlayFx(baseAuroHulkCfg.deployFxId, fxDur, selectorTra, deployFxOffset);
    }

    /// <summary>Listens for the game's pause once, however often it is called.</summary>
    public virtual void Bind()
    {
        Msger.RemoveListener(GMsg.GamePaused, pausedHandler);
        Msger.RemoveListener(GMsg.GameResumed, resumedHandler);
        Msger.AddListener(GMsg.GamePaused, pausedHandler);
        Msger.AddListener(GMsg.GameResumed, resumedHandler);
    }

    /// <summary>Stops listening: an ability taken out of its slot no longer hears the game.</summary>
    public void Unbind()
    {
        Msger.RemoveListener(GMsg.GamePaused, pausedHandler);
        Msger.RemoveListener(GMsg.GameResumed, resumedHandler);
    }

    public virtual void GamePaused() { }

    public virtual void GameResumed() { }

    /// <summary>The muzzle for the laser, the player's own transform for the others.</summary>
    public void SetSelector()
    {
        playcontarl? player = PlayerCtrl.playcontarl;
        if (player == null || player.IsDestroyed)
        {
            selectorTra = null;
            return;
        }
        selectorTra = baseAuroHulkCfg.id == 1 ? player.m_MuzzlePos : player.Node;
    }

    public void SetRangeSelector()
    {
        selector = baseAuroHulkCfg.selector switch
        {
            AuroraHulkSelector.CircleSelector => new CircleChecker(),
            AuroraHulkSelector.RectangleSelector => new RectangleChecker(),
            _ => null,
        };
        selector?.Init(
            selectorTra?.Position ?? Vector3.Zero,
            selectorTra?.Rotation ?? Quaternion.Identity,
            null,
            baseAuroHulkCfg.selectorData,
            baseAuroHulkCfg.selectorOffset
        );
    }

    /// <summary>Moves the offset from the enemy's bar anchor down to its feet, its middle, or not at all.</summary>
    public static Vector3 OffsetOn(EnemyObj enemy, FxOffset type)
    {
        Node? anchor = enemy.bloodtran;
        if (anchor == null)
            return Vector3.Zero;
        float h = anchor.LocalPosition.Y;
        return type switch
        {
            FxOffset.Low => new Vector3(0, -h, 0),
            FxOffset.Middle => new Vector3(0, -h * 0.5f, 0),
            _ => Vector3.Zero,
        };
    }

    protected void ExitEffects()
    {
        for (int i = 0; i < baseEffectFxes.Count; i++)
            baseEffectFxes[i].Exit();
        baseEffectFxes.Clear();
    }

    private void PlayFx(int fxId, float fxDur, Node? at, Vector3 offset)
    {
        if (PoolManager.GetObj(BaseObjType.rogueEffectFx, fxId) is not BaseEffectFx fx)
            return;
        fx.Play(fxDur, at, offset);
        baseEffectFxes.Add(fx);
    }
}
