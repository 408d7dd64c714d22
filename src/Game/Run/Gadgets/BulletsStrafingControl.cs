namespace Harrowdeep.Game;

/// <summary>
/// The bullet rain gadget: once per cooldown a circle near the player is raked by fire for a fixed time, and every
/// enemy inside it loses life at a fixed rate. Idle while the card is not owned.
/// </summary>
public sealed class BulletsStrafingControl : GadgetControl
{
    public const int EffectId = 4;
    public const int BulletId = 2;

    /// <summary>A rotation whose forward axis points at the ground.</summary>
    public static readonly Quaternion StraightDown = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    public float cdTime;
    public float atkTime;
    public bool isCooling;
    public bool isAtking;
    public bool isInit;
    public Vector3 centerPos;
    public float rectOffsetRange = 3;
    public float atkSpanTime = 0.01f;
    public float curAtkSpanTime;
    public int curAtk;
    public float atkRadius = 4;
    public BaseEffectFx? effectFx;
    public Vector3 minCreatPos;
    public Vector3 maxCreatPos;

    protected override void Update()
    {
        if (!OwnerLive() || !LevelSmoething.IsGamePlay || RogueManager.m_BulletsStrafingCount <= 0)
            return;
        if (!isInit)
            Init();
        if (isCooling)
            Cooling();
        else if (isAtking)
            Atking();
    }

    public void Init()
    {
        isInit = true;
        StartCoolDown();
    }

    private void StartCoolDown()
    {
        isCooling = true;
        cdTime = RogueManager.m_BulletsStrafingCd;
    }

    private void Cooling()
    {
        cdTime -= Time.DeltaTime;
        if (cdTime <= 0)
            CoolDownEnd();
    }

    public void CoolDownEnd()
    {
        isCooling = false;
        StartAtk();
    }

    private void StartAtk()
    {
        RougueLike? row = RogueManager.m_StrafingRogueData;
        isAtking = true;
        atkSpanTime = row == null ? atkSpanTime : 1 / (float)row.FireHurtTimes;
        atkTime = row == null ? 0 : (float)row.FireTime;
        float dx = Rand.Rules.Range(-rectOffsetRange, rectOffsetRange);
        float dz = Rand.Rules.Range(-rectOffsetRange, rectOffsetRange);
        Vector3 player = PlayerCtrl.GetRealPos();
        centerPos = new Vector3(player.X + dx, player.Y, player.Z + dz);
        effectFx = PoolManager.rogueEfftcFxPool.ContainsKey(EffectId)
            ? PoolManager.GetObj(BaseObjType.rogueEffectFx, EffectId) as BaseEffectFx
            : null;
        effectFx?.Play(atkTime, centerPos, Vector3.Zero);
        SoundCore.Play(SoundEnum.rogue_voice_straftingbullet);
    }

    private void Atking()
    {
        atkTime -= Time.DeltaTime;
        if (atkTime <= 0)
        {
            AtkEnd();
            return;
        }
        if (curAtkSpanTime <= 0)
        {
            curAtk = RogueManager.m_BulletsStrafingAtk;
            CheckEnemy();
            curAtkSpanTime = atkSpanTime;
        }
        else
            curAtkSpanTime -= Time.DeltaTime;
    }

    private void CheckEnemy()
    {
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        for (int i = 0; i < enemies.Count; i++)
        {
            EnemyObj e = enemies[i];
            if (GetDis(e.transform.Position) > atkRadius)
                continue;
            e.life -= curAtk;
            HudView.hitTextPanel?.ShowText(e.transform.LocalPosition, curAtk, false, HitTextPanel.YeFrie);
        }
    }

    private void AtkEnd()
    {
        isAtking = false;
        effectFx?.Exit();
        effectFx = null;
        StartCoolDown();
    }

    /// <summary>The distance on the ground plane from the strike's centre.</summary>
    private float GetDis(Vector3 pos)
    {
        float dx = pos.X - centerPos.X;
        float dz = pos.Z - centerPos.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>A falling bullet somewhere over the strike box, pointing straight down.</summary>
    public void CreateBullet()
    {
        if (
            !PoolManager.roguePrefabPool.ContainsKey(BulletId)
            || PoolManager.GetObj(BaseObjType.roguePrefab, BulletId) is not CommonBullet bullet
        )
            return;
        float x = Rand.Rules.Range(minCreatPos.X, maxCreatPos.X);
        float z = Rand.Rules.Range(minCreatPos.Z, maxCreatPos.Z);
        bullet.transform.Position = new Vector3(x, 10, z);
        bullet.transform.Rotation = StraightDown;
        bullet.SetDir(-Vector3.UnitY);
        bullet.SetRepel(0);
        bullet.SetRange(10, 50);
        bullet.SetAtk(curAtk);
    }

    /// <summary>The strike circle as a debug outline.</summary>
    public void DrawAttackRange() => RangeOutlineDraw.CircleDraw(centerPos, atkRadius, Vector3.Zero);

    protected override void OnDestroy()
    {
        // A strike under way when the gadget goes takes its effect with it.
        effectFx?.Exit();
        effectFx = null;
    }
}
