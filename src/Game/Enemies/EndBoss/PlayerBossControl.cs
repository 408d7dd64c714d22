namespace Harrowdeep.Game;

// The game's names pair a field and an operation that differ only by case.
#pragma warning disable CA1708
/// <summary>
/// The end boss of hell mode: a player-shaped enemy that fights in six phases over two health bars, each
/// phase with its own weapon model, statistics and attack, every number from row 1 of the boss table.
/// </summary>
public sealed partial class PlayerBossControl : EnemyObj
{
    public const string TemplatePath = "prefab/player_Boss";
    public const int BossId = 10000;
    public const float TransitionTime = 2;
    public const float MusicDelay = 0.5f;

    /// <summary>Share of a bar filled per boss update while it fills.</summary>
    public const float FillStep = 0.01f;

    public static readonly Vector3 ArrivalPoint = new(20, 0, 20);

    private const string AnimNode = "anim";
    private const string BodyNode = "anim/Object12";
    private const string WeaponNode = "weapon";
    private const string MuzzleNode = "bulletpos";
    private const string HandNode = "weapon2";
    private const string BreakoutNode = "breakoutfx";
    private const string SweepFxNode = "PlayerBossAtk3Fx";
    private const string FlashNode = "bfx";

    public Animator? animator;
    public BOSSAI? m_BossTable;
    public int m_LifeCount;
    public bool m_isRun;
    public Dictionary<string, Node> dictrans = [];
    public Node? m_WeaponList;
    public int m_UseWeaponId = 1;
    public ParticleSystem? m_WeaponFx;
    public float m_BulltMoveSpeed;
    public Node? m_BullPos;
    public int m_AtkTypeCount = 1;
    public bool m_IsMove = true;
    public float m_CurrentAtkSpeed;
    public float m_HpValue1;
    public float m_HpValue2;
    public float m_HpValue3;
    public bool IsAddHp;
    public ParticleSystem? m_AFx;
    public EnemySwordWeapon? m_SwordWeapon;
    public BOSSAI? m_PlayerBossAI;
    public MeshRenderer? m_Mesh;
    public ParticleSystem? m_AtkFx3;
    public bool m_IsChangeTime;
    public bool IsAtk1;
    public bool StartMove;
    public float m_PlayerAtkSkill1;
    public float AtkTime2;
    public float WaitTime2;
    public float StopTime3;
    public float WaitTime3;
    public bool StartAtk3;
    public bool CreateAtk3;
    public bool SkillStart4;
    public bool SkillEnd;
    public float SkillTime4;
    public int[] boomSounds =
    [
        (int)SoundEnum.voice_BOSS_bomb1,
        (int)SoundEnum.voice_BOSS_bomb2,
        (int)SoundEnum.voice_BOSS_bomb3,
    ];
    public bool StartWaitSkill6;
    public bool StartAtk;
    public float WaitSkillTime;
    public float skilltime6 = 2;

    // Counts the fight and its end: every timer of the fight compares it and does nothing once the
    // fight is over (the boss died, left play, or the run was thrown away).
    private int fight;
    private bool fighting;

    // What the fight has put into the world, so that its end leaves none of it behind.
    private readonly List<Node> spawned = [];
    private readonly List<MeshRenderer> bodyRenderers = [];
    private Node? sweepFx;

    /// <summary>The fight runs: set at arrival, cleared at death and when the boss leaves play.</summary>
    public bool InFight => fighting;

    /// <summary>Markers, areas and explosions of the fight still in the world.</summary>
    public int SpawnedCount => spawned.Count;

    private static UserData? Profile => UserData.instance;

    /// <summary>Once, when the pool makes the boss: its animation, bar anchor, burst and sweep effect.</summary>
    public override void Bind()
    {
        animator = gameObject.Find(AnimNode)?.GetComponent<Animator>();
        bloodtran = gameObject.FindDeep("blood");
        m_AFx = gameObject.FindDeep(BreakoutNode)?.GetComponent<ParticleSystem>();
        sweepFx = gameObject.FindDeep(SweepFxNode);
        if (sweepFx != null)
        {
            if (sweepFx.ChildCount > 0)
                m_AtkFx3 = sweepFx.GetChild(0).GetComponent<ParticleSystem>();
            sweepFx.SetActive(false);
        }
        Node? weapons = gameObject.Find(WeaponNode) ?? gameObject.FindDeep(WeaponNode);
        var all = new List<MeshRenderer>();
        gameObject.Find(AnimNode)?.GetComponentsInChildren(all, true);
        foreach (MeshRenderer r in all)
            if (weapons == null || !r.Node.IsChildOf(weapons))
                bodyRenderers.Add(r);
    }

    /// <summary>
    /// Every take from the pool: the row, and a place in the per-frame list. The exit flag stays set, so
    /// a boss that leaves play is never parked back: each boss level gets one that has never fought.
    /// </summary>
    public override void Idle()
    {
        m_PlayerBossAI = BOSSAITable.Find(1);
        MonoBase.AddUpdate(this);
    }

    /// <summary>Arrival: the warning, the boss music, the empty first bar that starts to fill, weapon 1.</summary>
    public void Init()
    {
        fight++;
        fighting = true;
        Msger.Broadcast(GMsg.BossComing, true);
        m_Mesh = gameObject.Find(BodyNode)?.GetComponent<MeshRenderer>();
        SoundCore.StopMusic();
        SoundCore.Play(SoundEnum.system_BOSScome);
        After(MusicDelay, GameSound.PlayBossBgm);
        isPlayerBoss = true;
        Msger.Broadcast(GMsg.PlayerBossHpRefresh);
        m_BossTable = BOSSAITable.Find(1) ?? throw new InvalidOperationException("The boss table has no row 1.");
        m_LifeCount = 0;
        if (gameObject.ChildCount > 0 && gameObject.GetChild(0).GetComponent<Animator>() is { } a)
            animator = a;
        InitProperty();
        WeaponInit();
    }

    public void InitProperty()
    {
        BOSSAI row = m_BossTable!;
        isboss = true;
        life = 0;
        float total = FirstBar(row);
        maxlife = total;
        if (Profile != null)
            Profile.PlayerBossHpValue = 0;
        Msger.Broadcast(GMsg.PlayerBossHpRefresh);
        IsAddHp = true;
        m_HpValue1 = row.Hp1 / total;
        m_HpValue2 = (row.Hp1 + row.Hp2) / total;
        m_HpValue3 = (row.Hp1 + row.Hp2 + row.Hp3) / total;
        die = false;
        m_ReduceTime = (float)(1 - row.tenacity);
        m_PlayerAtkSkill1 = (float)row.firetime1;
        character = gameObject.GetComponent<CharacterMover>();
        radius = 2 * (character?.Radius ?? 0.5f);
        RefreshProperty(1);
        m_id = BossId;
    }

    /// <summary>Life of the first bar: the four phases before the refill.</summary>
    public static float FirstBar(BOSSAI row) => (float)row.Hp1 + row.Hp2 + row.Hp3 + row.Hp4;

    public void WeaponInit()
    {
        dictrans = HudBind.SearchDic(gameObject).nodedic;
        m_WeaponList = dictrans.GetValueOrDefault(WeaponNode);
        m_BullPos = dictrans.GetValueOrDefault(MuzzleNode);
        m_UseWeaponId = 1;
        RefreshWeapon();
    }

    /// <summary>Fills the bar by a hundredth per update, invulnerable; the fight (re)starts when it is full.</summary>
    public void StartAddHp()
    {
        m_Invincible = true;
        life += maxlife / 100;
        if (life > maxlife)
        {
            life = maxlife;
            m_Invincible = false;
            isStart = true;
            IsAddHp = false;
        }
        if (Profile != null)
            Profile.PlayerBossHpValue = maxlife > 0 ? life / maxlife : 0;
        Msger.Broadcast(GMsg.PlayerBossHpRefresh);
    }

    /// <summary>The statistics of a phase; phases 3 and 6 keep what their row lacks. Phase 6 draws the sword.</summary>
    public void RefreshProperty(int index)
    {
        BOSSAI row = m_BossTable!;
        switch (index)
        {
            case 1:
                SetStats(row.speed1, row.Atk1, row.Atkspeed1, row.range1, row.ammSpeed1);
                break;
            case 2:
                SetStats(row.speed2, row.Atk2, row.Atkspeed2, row.range2, row.ammSpeed2);
                break;
            case 3:
                vehicle.maxSpeed = (float)row.speed3;
                atkvalue = (long)row.Atk3;
                AtkRange = row.range3;
                break;
            case 4:
                SetStats(row.speed4, row.Atk4, row.Atkspeed4, row.range4, row.ammSpeed4);
                break;
            case 5:
                SetStats(row.speed5, row.Atk5, row.Atkspeed5, row.range5, row.ammSpeed5);
                break;
            case 6:
                vehicle.maxSpeed = (float)row.speed6;
                atkvalue = row.Atk6;
                atkspeed = (float)row.Atkspeed6;
                m_SwordWeapon = new EnemySwordWeapon(this);
                if (dictrans.GetValueOrDefault(HandNode) is { } hand)
                    m_SwordWeapon.Init(hand);
                break;
        }
    }

    private void SetStats(double speed, long atk, double interval, double range, double shotSpeed)
    {
        vehicle.maxSpeed = (float)speed;
        atkvalue = atk;
        atkspeed = (float)interval;
        AtkRange = range;
        m_BulltMoveSpeed = (float)shotSpeed;
    }

    /// <summary>Shows the model of the current weapon only, and takes its muzzle flash.</summary>
    public void RefreshWeapon()
    {
        m_WeaponFx = null;
        if (m_WeaponList == null)
            return;
        for (int i = 1; i < m_WeaponList.ChildCount; i++)
            m_WeaponList.GetChild(i).SetActive(false);
        if (m_UseWeaponId <= 0 || m_UseWeaponId >= m_WeaponList.ChildCount)
            return;
        Node model = m_WeaponList.GetChild(m_UseWeaponId);
        model.SetActive(true);
        m_WeaponFx = model.FindDeep(FlashNode)?.GetComponent<ParticleSystem>();
    }

    /// <summary>
    /// Leaves play: the fight ends, and its markers, beams, shots, pending hits and the boss's body go with
    /// it, so a run that is thrown away, restarted or left mid-fight keeps nothing of it.
    /// </summary>
    public override void Exit()
    {
        EndFight();
        base.Exit();
        isPlayerBoss = false;
        if (!gameObject.IsDestroyed)
            gameObject.SetActive(false);
    }

    /// <summary>Ends the fight's timers and clears what it put into the world; the boss itself stays.</summary>
    private void EndFight()
    {
        fight++;
        fighting = false;
        Tweens.Kill(this);
        if (!transform.IsDestroyed)
            Tweens.Kill(transform);
        ClearLasers();
        ClearShots();
        for (int i = spawned.Count - 1; i >= 0; i--)
            if (!spawned[i].IsDestroyed)
                spawned[i].Destroy();
        spawned.Clear();
        m_SwordWeapon?.Release();
        sweepFx?.SetActive(false);
        m_Invincible = false;
        SetBodyVisible(true);
    }

    // Beams hang under the boss while they sweep; they go back under the root before they are parked.
    private static void ClearLasers()
    {
        List<EnemyLaserBullet> beams = PlayerCtrl.laserblist;
        for (int i = beams.Count - 1; i >= 0; i--)
        {
            EnemyLaserBullet beam = beams[i];
            if (!beam.gameObject.IsDestroyed && GameEnter.gamebase is { IsDestroyed: false } root)
                beam.transform.SetParent(root, true);
            beam.Exit();
        }
        beams.Clear();
    }

    // Only the boss fires boss shots, so every one still flying is this fight's.
    private static void ClearShots()
    {
        List<BaseObj> live = MonoBase.fixeobjs;
        for (int i = live.Count - 1; i >= 0; i--)
        {
            if (i >= live.Count)
                continue;
            // An energy ball's first exit only starts its fade; the second leaves at once.
            if (live[i] is EnemyBullet { _type: BaseObjType.enemyBossBullet } shot)
            {
                shot.Exit();
                if (!shot.exit)
                    shot.Exit();
            }
        }
    }

    /// <summary>A timer of this fight: it runs only while the fight it was started in goes on.</summary>
    private Tween After(float seconds, Action then)
    {
        int mine = fight;
        return Tweens
            .DelayedCall(
                seconds,
                () =>
                {
                    if (mine == fight && fighting)
                        then();
                }
            )
            .SetTarget(this);
    }

    /// <summary>Wraps a completion so that it runs only while the fight it was made in goes on.</summary>
    private Action Guard(Action then)
    {
        int mine = fight;
        return () =>
        {
            if (mine == fight && fighting)
                then();
        };
    }

    /// <summary>A new copy of a template under the persistent root, owned by the fight until it is dropped.</summary>
    private Node? Place(string template, Vector3 position, Quaternion rotation)
    {
        Node? node = Templates.Instantiate(template, GameEnter.gamebase);
        if (node == null)
            return null;
        node.Position = position;
        node.Rotation = rotation;
        node.SetActive(true);
        spawned.Add(node);
        return node;
    }

    private void Drop(Node node)
    {
        spawned.Remove(node);
        if (!node.IsDestroyed)
            node.Destroy();
    }

    /// <summary>Destroys a placed node once its scale has reached (1, 1, 1) over the seconds.</summary>
    private void DropAfter(Node node, float seconds) =>
        node.TweenScale(Vector3.One, seconds).OnComplete(() => Drop(node));

    private static void PlayFirstChild(Node node)
    {
        if (node.ChildCount > 0)
            node.GetChild(0).GetComponent<ParticleSystem>()?.Play();
    }

    private void SetBodyVisible(bool visible)
    {
        for (int i = 0; i < bodyRenderers.Count; i++)
            bodyRenderers[i].Enabled = visible;
    }

    private void RunAni(int value) => animator?.SetInteger("Run", value);

    private void AtkAni(int value) => animator?.SetInteger("Atk", value);

    private void SetLayers(float atk, float sword)
    {
        animator?.SetLayerWeight("Atk", atk);
        animator?.SetLayerWeight("Weapon5", sword);
    }
}
