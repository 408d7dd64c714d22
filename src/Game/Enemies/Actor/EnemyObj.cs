namespace Harrowdeep.Game;

// The game's names pair a field and an operation that differ only by case.
#pragma warning disable CA1708
/// <summary>
/// Every ordinary enemy and wave boss of a run: a pooled object that finds its navigation cell, chases
/// the player over the flow field, attacks in reach, takes damage, is knocked back and stunned, and dies.
/// </summary>
public partial class EnemyObj : BaseObj
{
    /// <summary>Attack wind-up per pool id.</summary>
    public static readonly List<float> atkpadding =
    [
        0.66f,
        0.6f,
        0.73f,
        0.375f,
        0.5f,
        0.73f,
        0.66f,
        0.73f,
        0.5f,
        0.73f,
        0.73f,
        0.73f,
        0.73f,
        1.0f,
        0.73f,
        0.73f,
        0.6f,
        0.6f,
        0.5f,
        0.73f,
        0.73f,
        0.5f,
    ];

    public const string BloodAnchor = "blood";
    public const string AnimatorNode = "AllAni.lumerath";
    public const string WaitClip = "Wait";
    public const string RunClip = "Run";
    public const string AtkClip = "Atk";

    private const int HellMode = 2;

    public Enemy enemydata = null!;
    public Node? bloodtran;
    public BloodValue? bloodValue;
    public GpuAnimator? gpuAnimator;
    public float life;
    public float maxlife;
    public bool m_Invincible;
    public bool die;
    public bool run;
    public bool _atk;
    public float m_ReduceTime;
    public int m_id;
    public bool isPlayerBoss;
    public long atkvalue;
    public double AtkRange;
    public bool isboss;
    public float radius;
    public float atktime;
    public CharacterMover? character;
    public int atktype;
    public float atkspeed;
    public int BossRim;

    /// <summary>The ring a wave boss wears, lent by <see cref="BOSSloopFx"/> until the boss leaves play.</summary>
    public ParticleSystem? bossfx;
    public bool isStart;
    public float m_MoveSpeed;
    public EffectBuffManager m_EffectBuffManager = new();
    public EffectManager?[] m_EffectManagers = new EffectManager?[2];
    public int m_EffectIndex;
    public float m_AtkAccRatio = 1;
    public float m_DisPlayer;
    public Node? m_AttractObj;
    public Vehicle vehicle = new();
    public float atkAcc = 1;
    public float moveAcc = 1;
    public bool isCasting;
    public bool _isrepel;
    public float _repeltime;
    public Vector3 _repel;
    public float beatbtime = 0.1f;
    public long hurtcount;
    public bool pcritical;
    public BaseObj? boomfx;
    public float m_PoisonTime;
    public bool m_PoisonT;
    public float m_ReduceMoveTime;
    public bool m_ReduceMoveT;
    public int _status;
    public double _statustime;

    /// <summary>The look of the current status, lent by its pool until the status ends.</summary>
    public SkillStatusFx? statusFx;
    public EnemyBullet? atkeffect;
    public MNavigationBlock? curBlock;
    public float lentoEnd;

    // Counts the lives of this object; timers of an ended life compare it and do nothing.
    private int lifeId;
    private int atkeffectTake;

    public bool isalive => life > 0;

    /// <summary>Changes whenever a life begins or ends; what an ability leaves behind belongs to one value of it.</summary>
    internal int LifeId => lifeId;

    private static bool HellRun => Config.curGameDiffiLevel == HellMode;

    private float Padding => _id >= 0 && _id < atkpadding.Count ? atkpadding[_id] : 0.5f;

    /// <summary>Seconds between attack starts; an attack rate of 0 leaves only the wind-up, never an infinity.</summary>
    private float AttackInterval => enemydata.AtkSpeed > 0 ? (float)(1 / enemydata.AtkSpeed) + Padding : Padding;

    public override void Bind()
    {
        base.Bind();
        character = gameObject.GetComponent<CharacterMover>();
        gpuAnimator = gameObject.FindDeep(AnimatorNode)?.GetComponent<GpuAnimator>();
        bloodtran = gameObject.FindDeep(BloodAnchor);
        radius = 2 * (character?.Radius ?? 0.5f);
        enemydata = EnemyTable.list![_id];
        AtkRange = enemydata.AtkRange;
        vehicle.maxSpeed = (float)enemydata.MSpeed;
        atktype = enemydata.AtkTaype;
        atkspeed = AttackInterval;
        BossRim = enemydata.BossRim - 1;
        m_EffectManagers[0] = new EffectManager(this, enemydata.IDSkill);
        m_EffectManagers[1] = new EffectManager(this, enemydata.IDBossSkill);
        m_EffectBuffManager = new EffectBuffManager();
    }

    /// <summary>A new life: stats rolled for it, registered for ticks, but idle until placed.</summary>
    public override void Idle()
    {
        base.Idle();
        lifeId++;
        isPlayerBoss = false;
        m_EffectIndex = 0;
        AtkRange = enemydata.AtkRange;
        m_ReduceTime = (float)(1 - enemydata.Reduce);
        m_id = enemydata.Id;
        transform.LocalScale = Vector3.One;
        atkvalue = (long)(enemydata.Atk * LevelSmoething.EAtkIncre());
        isboss = false;
        _status = 0;
        _statustime = 0;
        double lifeFactor = HellRun ? LevelSmoething.EHpIncre() : SetEnemyData.m_CurrentEnmeyData?.HpUp ?? 1;
        life = maxlife = (int)(enemydata.Hp * lifeFactor);
        bloodValue = PoolManager.GetBlood();
        bloodValue?.gameObject.SetActive(false);
        die = false;
        MoveBar();
        double speedFactor = HellRun ? LevelSmoething.ESpeedIncre() : SetEnemyData.m_CurrentEnmeyData?.SpeedUp ?? 1;
        m_MoveSpeed = (float)((enemydata.MSpeed + Rand.Rules.Range(-1f, 1f)) * speedFactor);
        m_EffectManagers[0]?.ResetEffect();
        m_EffectBuffManager.ClearEffectBuff();
        m_ReduceMoveT = false;
        isCasting = false;
        m_AtkAccRatio = 1;
        atkspeed = AttackInterval;
        vehicle.maxSpeed = m_MoveSpeed;
        if (gpuAnimator != null)
            gpuAnimator.speed = 1;
        m_AttractObj = null;
    }

    /// <summary>Places the enemy at a spawn point and starts its tick.</summary>
    public void SetPotion(Vector3 pos)
    {
        transform.Position = pos;
        transform.Rotation = Quaternion.Identity;
        m_PoisonT = false;
        m_ReduceMoveT = false;
        isStart = true;
        m_DisPlayer = Vector3.Distance(PlayerCtrl.GetRealPos(), transform.Position);
        SetVehicle();
    }

    public void SetVehicle()
    {
        vehicle.acceleration = Vector3.Zero;
        vehicle.velocity = Vector3.Zero;
        vehicle.location = transform.Position;
        vehicle.maxSpeed = m_MoveSpeed;
        vehicle.maxForce = 100;
    }

    /// <summary>Promotes the enemy to a wave boss: more life, a bigger body and, in hell mode, a longer reach.</summary>
    public virtual void SetBoss()
    {
        m_EffectIndex = 1;
        isboss = true;
        if (HellRun)
        {
            float s = EnemyManager.GetBossSize();
            if (enemydata.AtkRangeOr)
                AtkRange = AtkRange * s * enemydata.AtkRangeNum;
            life *= EnemyManager.GetBossMulti();
            transform.LocalScale = new Vector3(s);
        }
        else
        {
            Basic1? period = SetEnemyData.m_CurrentEnmeyData;
            life *= (float)(period?.Multi ?? 1);
            transform.LocalScale = new Vector3((float)(period?.Size ?? 1));
        }
        maxlife = life;
        m_EffectManagers[1]?.ResetEffect();
        if (bossfx == null && BossRim >= 0 && BossRim < BOSSloopFx.fxobjs.Count)
        {
            ParticleSystem ring = BOSSloopFx.GetObj(BossRim);
            ring.Node.SetParent(transform, false);
            ring.Node.LocalPosition = new Vector3(0, 0.1f, 0);
            ring.Node.LocalScale = Vector3.One;
            ring.Node.LocalRotation = Quaternion.Identity;
            bossfx = ring;
        }
    }

    public override void AddUpdate()
    {
        base.AddUpdate();
        MonoBase.AddUpdate(this);
    }

    /// <summary>Leaves play and goes back to the pool; a second call in one life repeats the clean-up only.</summary>
    public override void Exit()
    {
        isStart = false;
        lifeId++;
        if (curBlock != null)
        {
            curBlock.obstacle = null;
            curBlock.HasGameObstacle = false;
            curBlock = null;
        }
        m_EffectBuffManager.ClearEffectBuff();
        m_EffectManagers[0]?.effectDeployer?.ExitAlertFx();
        m_EffectManagers[1]?.effectDeployer?.ExitAlertFx();
        base.Exit();
        if (bossfx != null)
        {
            BOSSloopFx.PushObj(BossRim, bossfx);
            bossfx = null;
        }
        ClearStatus();
        bloodValue?.Exit();
        bloodValue = null;
        _isrepel = false;
        _atk = false;
        if (gpuAnimator != null)
            gpuAnimator.curAnimation = null;
        EnemyManager.RemoveEnemy(this);
        MonoBase.RemoveUpdate(this);
    }

    private void MoveBar()
    {
        if (bloodValue != null && bloodtran != null)
            bloodValue.transform.Position = bloodtran.Position;
    }

    // ---------------------------------------------------------------- clips

    public void PlayWaitAni()
    {
        if (gpuAnimator == null)
            return;
        gpuAnimator.speed = 1;
        gpuAnimator.PlayAni(WaitClip, 1);
    }

    public void PlayRunAni(bool r)
    {
        if (r)
            gpuAnimator?.PlayAni(RunClip, 1 / moveAcc);
    }

    public void PlayAtkAni() => gpuAnimator?.PlayAni(AtkClip, 1 / m_AtkAccRatio);

    public void PlayOtherAni(string name) => gpuAnimator?.PlayAni(name, 1);

    public void CastPrepare(string motion)
    {
        PlayOtherAni(gpuAnimator?.HasAni(motion) == true ? motion : WaitClip);
        isCasting = true;
    }

    public void CastStart(string motion)
    {
        if (gpuAnimator?.HasAni(motion) == true)
            PlayOtherAni(motion);
        else
            PlayAtkAni();
    }

    public void CastEnd()
    {
        PlayRunAni(true);
        isCasting = false;
    }

    public void SetRun(bool r)
    {
        if (isCasting)
            return;
        run = r;
        PlayRunAni(r);
    }

    public void ChangeAtkAniSpeed(float accelerate) => m_AtkAccRatio *= accelerate;

    public void ChangeMoveAniSpeed(float accelerate) => moveAcc = accelerate;

    public bool CheckClider(Vector3 pos, float r2) => GroundDistance(pos, transform.Position) < radius + r2;

    internal static float GroundDistance(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X,
            dz = a.Z - b.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }
}
