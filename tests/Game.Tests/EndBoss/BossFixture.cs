using Harrowdeep.Content;
using Harrowdeep.Game.Tests.Player;

namespace Harrowdeep.Game.Tests.EndBoss;

/// <summary>
/// A hell run at its end-boss level with the tests' own boss row: the player at the origin, the boss's
/// pool and shot pools built from the real templates, and the boss brought in by the level reset.
/// </summary>
internal static class BossFixture
{
    public const float Frame = 1 / 30f;

    /// <summary>Phases of 100 life each, a second bar of 2 x 100; single shots, a fan, three beams, bombs, balls, sword.</summary>
    public static BOSSAI Row() =>
        new()
        {
            id = 1,
            tenacity = 1,
            Hp1 = 100,
            Hp2 = 100,
            Hp3 = 100,
            Hp4 = 100,
            hp5 = 100,
            Atkspeed1 = 0.5,
            Atk1 = 10,
            speed1 = 3,
            range1 = 12,
            ammSpeed1 = 12,
            alerttime1 = 1,
            firequantity = 4,
            firespeed = 12,
            firetime1 = 2,
            fireharm1 = 7,
            weaponID2 = 2,
            Atk2 = 11,
            Atkspeed2 = 0.4,
            speed2 = 3,
            range2 = 10,
            alerttime2 = 1,
            atktrajectory2 = 5,
            ammSpeed2 = 12,
            firetime2 = 2,
            fireAngelChange = 2,
            weaponID3 = 3,
            speed3 = 2,
            Atk3 = 2.7,
            range3 = 14,
            alerttime3 = 1,
            laserquantity = 3,
            waittime = 0.5,
            laserangel = 20,
            Langel = 90,
            Langelspeed = 90,
            Rangel = 45,
            Rangelspeed = 90,
            dizztime = 2,
            weaponID4 = 5,
            Atkspeed4 = 1,
            Atk4 = 13,
            speed4 = 3,
            range4 = 12,
            ammSpeed4 = 12,
            alerttime4 = 1,
            bombtime = 1,
            weaponID5 = 7,
            Atkspeed5 = 1,
            Atk5 = 14,
            speed5 = 3,
            range5 = 12,
            ammSpeed5 = 9,
            weaponID6 = 6,
            Atkspeed6 = 1,
            Atk6 = 15,
            speed6 = 4,
            alerttime6 = 0.8,
            BossSkillRange6 = 5,
            BossHurtRange6 = 4.6,
        };

    /// <summary>The run set up and the boss arrived; its first bar has not started to fill.</summary>
    public static (PlayerBossControl Boss, UserData Data, playcontarl Player) Start(BOSSAI? row = null)
    {
        GameEnter.gamebase = new Node("gamebase");
        GameEnter.gamebase.AddComponent<MonoBase>();
        GameEnter.gamebase.AddComponent<TimeUtil>();
        // The player's see-through look belongs to the arenas.
        Templates.Register("prefab/toumingm", static () => new Node("toumingm"));
        (UserData data, playcontarl player) = PlayerFixture.Make();
        data.m_BaseHp = data.m_CurrentHp = 100_000;
        Weapon sword = WeaponTable.Find(6)!;
        sword.AtkSeg = [1, 2, 2, 5];
        sword.SwordAngel = [120, 150, 180, 360];
        BOSSAITable.list = [row ?? Row()];
        BOSSAITable.dic.Clear();
        BOSSAITable.dic[1] = BOSSAITable.list[0];
        var something = new Something { EndBossLevel = 1, RepeatLevel = 5 };
        SomethingTable.list = [something];
        LevelSmoething._something = something;
        LevelSmoething.SetLevel(0);
        Config.curGameDiffiLevel = 2;
        Config.levelIndex = 0;
        LevelScene.sceneObj = new Node("MainScene");
        EndBossContent.RegisterAll();
        SkillTemplates.Register();
        PoolManager.enemyBoss = new ObjPool();
        PoolManager.enemyBoss.Init(BaseObjType.enemyBoss, 0, PlayerBossControl.TemplatePath, 1);
        foreach (int id in (ReadOnlySpan<int>)[0, 1, 2, 6])
        {
            var pool = new ObjPool();
            pool.Init(BaseObjType.enemyBossBullet, id, BossShots.Prefix + id.ToString(CultureInfo.InvariantCulture), 4);
            PoolManager.enemyBossbulletpool[id] = pool;
        }
        EnemyManager.LevelReset(true, true);
        PlayerBossControl boss = Assert.Single(EnemyManager.enemieslist.OfType<PlayerBossControl>());
        return (boss, data, player);
    }

    public static void Play(float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += Frame)
            World.Tick(Frame);
    }

    /// <summary>Runs frames until the condition holds, at most the seconds; true when it came.</summary>
    public static bool RunUntil(Func<bool> done, float seconds)
    {
        for (float t = 0; t < seconds; t += Frame)
        {
            if (done())
                return true;
            World.Tick(Frame);
        }
        return done();
    }

    /// <summary>Fills the first bar and lets the fight begin.</summary>
    public static void Fill(PlayerBossControl boss) =>
        Assert.True(RunUntil(() => boss.isStart && !boss.IsAddHp, 5), "the first bar did not fill");

    /// <summary>The life at which a phase's end is passed: the bars hold 4 x 100, then 2 x 100.</summary>
    public static float PastEnd(int phase) =>
        phase switch
        {
            1 => 299,
            2 => 199,
            3 => 99,
            5 => 99,
            _ => 0,
        };

    /// <summary>Takes the boss into a phase through its own checks and transitions, its bars filled.</summary>
    public static void ToPhase(PlayerBossControl boss, int phase)
    {
        Fill(boss);
        while (boss.m_AtkTypeCount < phase)
        {
            int before = boss.m_AtkTypeCount;
            boss.life = PastEnd(before);
            Assert.True(RunUntil(() => boss.m_AtkTypeCount > before, 2), "no change from phase " + before);
            Assert.True(
                RunUntil(() => !boss.m_IsChangeTime && !boss.IsAddHp && !boss.m_Invincible, 6),
                "phase " + boss.m_AtkTypeCount + " did not begin"
            );
        }
    }

    public static void Place(playcontarl player, Vector3 at) => player.Node.Position = at;
}
