namespace Harrowdeep.Game;

/// <summary>
/// The spawner: which enemies enter, when and where, in hell-mode waves or time periods; it keeps the
/// list of live enemies that every other part walks, sorted nearest first.
/// </summary>
public static class EnemyManager
{
    /// <summary>Live enemies above which a time period holds its next batch back.</summary>
    public const int MaxTimeLevelEnemies = 200;

    public const float BossDelay = 2;
    public const float MusicDelay = 0.5f;

    private const int HellMode = 2;

    public static Basic? basic;
    public static readonly List<EnemyObj> enemieslist = new(500);
    public static bool spawnboss;
    public static int enemydies;
    public static bool startgame;
    public static bool startgame2;
    public static int spawncount;
    public static double spawntime;

    /// <summary>Height of the enemy marker by enemy template number.</summary>
    public static readonly List<float> centerOffsetY =
    [
        0f,
        0f,
        0f,
        0f,
        0f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
        0.5f,
    ];

    public static bool isDropedChest;
    public static Tween? m_TweenShowRecoverHpPanel;
    public static Vector3 curDiedEnemyPos;
    public static readonly Queue<int> spwanenmyid = new();

    // Counts the runs of levels; delayed boss arrivals and music of an earlier level compare it.
    private static int levelId;

    private static bool HellRun => Config.curGameDiffiLevel == HellMode;

    public static void Bind()
    {
        Msger.AddListener(GMsg.KillEnemy, KillEnemy);
        Msger.AddListener(GMsg.TweenPause, TweenPause);
        Msger.AddListener(GMsg.TweenResume, TweenResume);
    }

    /// <summary>Starts a level: a hell wave (or the end-boss level) or the time periods of a normal or hard level.</summary>
    public static void LevelReset(bool init, bool start)
    {
        levelId++;
        m_TweenShowRecoverHpPanel?.Kill();
        m_TweenShowRecoverHpPanel = null;
        if (!HellRun)
        {
            PlayLevelBgm(init);
            LevelInit();
            return;
        }
        PlayLevelBgm(init);
        PlayerCtrl.m_ClickStop = true;
        spwanenmyid.Clear();
        for (int n = enemieslist.Count; n > 0 && enemieslist.Count > 0; n--)
            enemieslist[0].Exit();
        isDropedChest = false;
        int lv = LevelSmoething.GetBaseLevel();
        if (Config.levelIndex != 0)
            lv = Config.levelIndex;
        int endBoss = SomethingTable.list is { Count: > 0 } rows ? rows[0].EndBossLevel : 0;
        if (lv + 1 == endBoss)
            BossLevel();
        else
            OrdinaryLevel(lv, start);
    }

    private static void PlayLevelBgm(bool init)
    {
        SoundCore.StopMusic();
        if (init)
        {
            GameSound.PlayFightBgm();
            return;
        }
        int mine = levelId;
        TimeUtil.DelayInvoke(
            () =>
            {
                if (mine == levelId)
                    GameSound.PlayFightBgm();
            },
            MusicDelay
        );
    }

    private static void LevelInit()
    {
        SetEnemyData.SetEnemyList();
        startgame2 = true;
    }

    private static void OrdinaryLevel(int lv, bool start)
    {
        List<LevelMG>? levels = LevelMGTable.list;
        List<Basic>? waves = BasicTable.list;
        if (levels == null || waves == null || levels.Count == 0 || waves.Count == 0)
            return;
        LevelMG row = levels[Math.Clamp(lv, 0, levels.Count - 1)];
        int first = row.LevelRandom is { Count: > 0 } r ? r[0] - 1 : 0;
        int last = row.LevelRandom is { Count: > 1 } r2 ? r2[1] - 1 : first;
        int index = Math.Clamp(Rand.Rules.Range(first, last + 1), 0, waves.Count - 1);
        basic = waves[index];
        PlayerCtrl.m_CurrentEnemyCount = basic.EnemyCount;
        PlayerCtrl.m_PassLevel.Add(basic);
        spawntime = basic.EnemyTime;
        spawncount = 0;
        enemydies = 0;
        spawnboss = false;
        startgame = start;
    }

    /// <summary>The end-boss level: the wave spawner stays off and the end boss arrives in the arena.</summary>
    private static void BossLevel()
    {
        startgame = false;
        if (PoolManager.enemyBoss == null || PoolManager.GetObj(BaseObjType.enemyBoss, 0) is not PlayerBossControl boss)
            return;
        if (LevelScene.sceneObj is { IsDestroyed: false } scene)
            boss.transform.SetParent(scene, false);
        boss.gameObject.SetActive(true);
        boss.transform.Position = PlayerBossControl.ArrivalPoint;
        AddEnemy(boss);
        boss.Init();
    }

    /// <summary>Every frame of play: both spawners, when spawning is allowed.</summary>
    public static void Update()
    {
        if (!Config.canSpawnEnemy)
            return;
        CreateEnemy();
        CreateEnemy2();
    }

    public static void AddEnemy(EnemyObj enemy) => enemieslist.Add(enemy);

    public static void RemoveEnemy(EnemyObj enemy) => enemieslist.Remove(enemy);

    /// <summary>The hell wave spawner: firings fill the queue, one queued enemy enters per frame.</summary>
    private static void CreateEnemy()
    {
        if (!LevelSmoething.IsGamePlay || !startgame || basic == null)
            return;
        spawntime -= Time.DeltaTime;
        if (spawntime < 0)
        {
            for (int rep = 0; rep < basic.CountEnemy; rep++)
            {
                spawntime = basic.EnemyTime;
                if (spawncount < basic.EnemyCount)
                {
                    // Scheduled first, so that the wave bar hearing the message reads the new count.
                    SpwanEnemy();
                    Msger.Broadcast(GMsg.CreateEnemy);
                }
                else if (!spawnboss && startgame)
                {
                    SpawnBossEnemy();
                }
            }
        }
        if (spwanenmyid.Count > 0)
            Spawn(spwanenmyid.Dequeue(), false);
    }

    private static void SpwanEnemy()
    {
        for (int i = 0; i < basic!.CountEnemy; i++)
        {
            spawncount++;
            spwanenmyid.Enqueue(GetEnemyID());
        }
    }

    /// <summary>A pool id drawn by the wave's cumulative thresholds; the last kind when the draw passes them all.</summary>
    private static int GetEnemyID()
    {
        List<int>? ids = basic?.Enemy;
        List<double>? scale = basic?.EnemyScale;
        if (ids == null || ids.Count == 0)
            return 0;
        float r = Rand.Rules.Value();
        int pick = ids.Count - 1;
        for (int i = 0; scale != null && i < scale.Count && i < ids.Count; i++)
            if (r <= scale[i])
            {
                pick = i;
                break;
            }
        return ids[pick] - 1;
    }

    /// <summary>
    /// Announces the wave bosses and stops the wave spawner; 2 s of play later they enter. Enemies still
    /// queued enter with them, so that every counted enemy can die and the level can close.
    /// </summary>
    private static void SpawnBossEnemy()
    {
        PlayBossComing();
        startgame = false;
        int mine = levelId;
        Basic wave = basic!;
        m_TweenShowRecoverHpPanel = TimeUtil.DelayInvoke(
            () =>
            {
                if (mine != levelId)
                    return;
                m_TweenShowRecoverHpPanel = null;
                while (spwanenmyid.Count > 0)
                    Spawn(spwanenmyid.Dequeue(), false);
                for (int i = 0; i < wave.BossCount; i++)
                {
                    EnemyObj? boss = Spawn(wave.Boss - 1, true);
                    spawncount++;
                    if (boss != null)
                        BossEnemyCore.AddBossEnemy(boss);
                }
                spawnboss = true;
                if (HellRun)
                    Msger.Broadcast(GMsg.ShowBossHp);
            },
            BossDelay
        );
    }

    private static void PlayBossComing()
    {
        Msger.Broadcast(GMsg.BossComing, true);
        SoundCore.StopMusic();
        SoundCore.Play(SoundEnum.system_BOSScome);
        int mine = levelId;
        TimeUtil.DelayInvoke(
            () =>
            {
                if (mine == levelId)
                    GameSound.PlayBossBgm();
            },
            MusicDelay
        );
    }

    /// <summary>The time-period spawner: a batch whenever its timer has run out and the arena holds 200 or fewer.</summary>
    private static void CreateEnemy2()
    {
        if (!LevelSmoething.IsGamePlay || !startgame2)
            return;
        spawntime -= Time.DeltaTime;
        Basic1? period = SetEnemyData.m_CurrentEnmeyData;
        if (spawntime >= 0 || enemieslist.Count > MaxTimeLevelEnemies || period == null)
            return;
        for (int i = 0; i < period.EnemyCount; i++)
        {
            spawntime = period.EnemyTime;
            Spawn(SetEnemyData.ReturnId() - 1, false);
        }
    }

    /// <summary>Spawns count wave bosses of a 1-based enemy id at once.</summary>
    public static void CreateEnemyBoss(int count, int id)
    {
        for (int i = 0; i < count; i++)
        {
            EnemyObj? boss = Spawn(id - 1, true);
            spawncount++;
            if (boss != null)
                BossEnemyCore.AddBossEnemy(boss);
        }
    }

    /// <summary>One enemy of a pool id out of sight of the player; a wave boss is promoted after it is placed.</summary>
    private static EnemyObj? Spawn(int poolId, bool boss)
    {
        if (!PoolManager.enemypool.ContainsKey(poolId))
            return null;
        if (PoolManager.GetObj(BaseObjType.enemy, poolId) is not EnemyObj enemy)
            return null;
        Node? point = EnemySpawnPosManager.SetSpawnPos();
        enemy.SetPotion(point?.Position ?? Vector3.Zero);
        if (boss)
            enemy.SetBoss();
        AddEnemy(enemy);
        return enemy;
    }

    /// <summary>Counts every kill; a hell level closes when its counted enemies and bosses are all down.</summary>
    public static void KillEnemy()
    {
        enemydies++;
        if (!HellRun || enemydies < spawncount || !spawnboss || isDropedChest)
            return;
        isDropedChest = true;
        PlayerCtrl.m_ClickStop = false;
        int mine = levelId;
        ChestCore.Instance.DropChest(() => CloseLevel(mine), curDiedEnemyPos);
    }

    /// <summary>The hell level's chest was opened: the next wave's sound, the level-up, and the boss fight forgotten.</summary>
    private static void CloseLevel(int level)
    {
        // A chest of a level that a restart already replaced closes nothing.
        if (level != levelId)
            return;
        SoundCore.Play(SoundEnum.system_nextwave);
        LevelSmoething.LevelUp();
        BossEnemyCore.ShowBoss(false);
        isDropedChest = false;
    }

    public static void TweenPause()
    {
        if (m_TweenShowRecoverHpPanel != null)
            m_TweenShowRecoverHpPanel.TimeScale = 0;
    }

    public static void TweenResume()
    {
        if (m_TweenShowRecoverHpPanel != null)
            m_TweenShowRecoverHpPanel.TimeScale = 1;
    }

    public static float GetBossSize() => (float)(basic?.Size ?? 1);

    public static float GetBossMulti() => (float)(basic?.Multi ?? 1);

    /// <summary>Called at every pause and resume; nothing here depends on it.</summary>
    public static void SetGamePlay() { }
}
