namespace Harrowdeep.Game;

/// <summary>
/// The beacon (slot 3): a beacon drops onto the spot where the player stood, pulls the enemies around it in,
/// flashes a warning and explodes, stunning and hurting everyone inside the blast.
/// </summary>
public sealed class AuroraHulkBeacon : CDAuroraHulk
{
    /// <summary>The warning before the blast, in seconds.</summary>
    public const float WarnDur = 0.8f;

    /// <summary>How long the warning effect plays: the warning and the blast after it.</summary>
    public const float WarnFxDur = 1.4f;

    public const float DropHeight = 10;

    public RogueAuroraHulkBeaconCfg beaconCfg;
    public BaseObj? beaconObj;
    public bool isAttracting;
    public readonly List<EnemyObj> attrctedEnmey = [];
    public readonly Action[] stepDeployActions;
    public readonly float[] stepDeployDur;
    public bool isDeploying;
    public float curDeployStepDur;
    public int curDeployIndex;
    public Tween? moveTween;
    public float vertigoDur;

    public AuroraHulkBeacon(int id)
        : base(id)
    {
        beaconCfg =
            commonRogueCfg as RogueAuroraHulkBeaconCfg
            ?? throw new InvalidOperationException("The beacon's asset is not a beacon asset.");
        stepDeployActions = [StepAttrct, StepPreExplode, StepExplode];
        stepDeployDur = [beaconCfg.attractDur, WarnDur, 0];
        deployFxOffset = new Vector3(0, 1, 0);
        vertigoDur = beaconCfg.vertigoDur;
    }

    /// <summary>The drop: from 10 units above the player's spot down onto it.</summary>
    public override void PreDeployEffect()
    {
        isDeploying = false;
        attrctedEnmey.Clear();
        beaconObj = PoolManager.GetObj(BaseObjType.roguePrefab, 1);
        if (beaconObj == null)
            return;
        Vector3 p = PlayerCtrl.GetRealPos();
        Node beacon = beaconObj.transform;
        beacon.Position = p + new Vector3(0, DropHeight, 0);
        moveTween = AuroraEase
            .MovePosition(beacon, p, curStepDur)
            .OnComplete(static () => SoundCore.Play(SoundEnum.rogue_voice_beacon_set));
        selectorTra = beacon;
    }

    public override void DeployEffect()
    {
        isDeploying = true;
        curDeployStepDur = 0;
        curDeployIndex = 0;
    }

    public override void Update()
    {
        if (isAttracting)
            UpdateAttrct();
        if (isDeploying)
            UpdateStepDeploy();
        base.Update();
    }

    public void UpdateStepDeploy()
    {
        curDeployStepDur -= Time.DeltaTime;
        if (curDeployIndex >= 3 || curDeployStepDur > 0)
            return;
        Action step = stepDeployActions[curDeployIndex];
        curDeployStepDur = stepDeployDur[curDeployIndex];
        curDeployIndex++;
        step();
    }

    public void StepAttrct()
    {
        selector?.SetSelectorData(beaconCfg.selectorData);
        isAttracting = true;
    }

    public void StepPreExplode() => SetDeployFx(WarnFxDur);

    public void StepExplode()
    {
        ClearAttarct();
        isDeploying = false;
        isAttracting = false;
        selector?.SetSelectorData(beaconCfg.explodeRange);
        GetTarget();
        beaconObj?.Exit();
        beaconObj = null;
        Msger.Broadcast(GMsg.SlightExplosion);
        for (int i = 0; i < enemys.Count; i++)
        {
            EnemyObj enemy = enemys[i];
            enemy.Diz(vertigoDur);
            Strike(enemy, curAtk, id);
        }
        SoundCore.Play(SoundEnum.rogue_voice_beacon_explosion);
    }

    /// <summary>Everyone inside the pull area now walks to the beacon, and keeps walking until the blast.</summary>
    public void UpdateAttrct()
    {
        if (beaconObj == null)
            return;
        GetTarget();
        Node bait = beaconObj.transform;
        for (int i = 0; i < enemys.Count; i++)
        {
            EnemyObj enemy = enemys[i];
            if (!attrctedEnmey.Contains(enemy))
                attrctedEnmey.Add(enemy);
            enemy.m_AttractObj = bait;
        }
    }

    public void ClearAttarct()
    {
        for (int i = 0; i < attrctedEnmey.Count; i++)
            attrctedEnmey[i].m_AttractObj = null;
        attrctedEnmey.Clear();
    }

    /// <summary>
    /// A reset firing lets its enemies go and never explodes: the inner steps stop, the fall is dropped and
    /// the beacon goes back to its pool; the stun card's bonus is dropped too.
    /// </summary>
    public override void Reset()
    {
        base.Reset();
        isAttracting = false;
        isDeploying = false;
        curDeployIndex = 0;
        ClearAttarct();
        moveTween?.Kill();
        moveTween = null;
        beaconObj?.Exit();
        beaconObj = null;
        vertigoDur = beaconCfg.vertigoDur;
    }

    public override void GamePaused() => moveTween?.Pause();

    public override void GameResumed() => moveTween?.Play();
}
