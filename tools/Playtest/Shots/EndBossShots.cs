/*
 * Drives a running level through the end boss's phases and hands a picture name to the caller's
 * callback at chosen moments. Take makes sure that the game, the boss's templates, a level and the
 * pools are there, in that order, then clears the other enemies and brings in one pooled boss. For
 * each later phase Next lowers the boss's life and waits for the boss's own attack counter to
 * rise, after which Take polls the boss's state for the warning or the blow. All waiting goes
 * through Frames and Until, which advance the app frame by frame on the calling thread. Within the
 * fight a wait that runs out is not reported: the picture is taken anyway.
 */
using System.Globalization;
using System.Numerics;
using Harrowdeep.Content;
using Harrowdeep.Desktop;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// Pictures of the end boss's six phases in a running level, the boss brought in a few strides from the
/// trooper, who stands and cannot be hurt: "boss-phase-1" to "boss-phase-6", each at the moment its own
/// attack and warning show.
/// </summary>
internal static class EndBossShots
{
    /// <summary>
    /// Turns seconds into frame counts for the waits: 20 seconds of start-up become 600 frames.
    /// </summary>
    private const int Fps = 30;
    private const int StartFrames = Fps * 20;

    public static void Take(DesktopApp app, Action<string> shot)
    {
        // Taken on their own, the pictures boot the game first.
        if (UserData.instance == null)
            BootGame(app);
        // Must come before Pools, which sets up the boss's pool from this template path.
        if (!Templates.Has(PlayerBossControl.TemplatePath))
            EndBossContent.RegisterAll();
        if (!Level(app))
        {
            Console.Error.WriteLine("boss-phase: no level to fight in");
            return;
        }
        Pools();
        Config.isGod = true;
        EnemyManager.startgame = false;
        EnemyManager.startgame2 = false;
        List<EnemyObj> enemies = EnemyManager.enemieslist;
        // Each Exit is expected to shorten the list, so the first entry is taken anew each time.
        // Counting down from the starting size ends the loop even if an enemy stays listed.
        for (int n = enemies.Count; n > 0 && enemies.Count > 0; n--)
            enemies[0].Exit();
        if (PoolManager.GetObj(BaseObjType.enemyBoss, 0) is not PlayerBossControl boss)
        {
            Console.Error.WriteLine("boss-phase: the boss pool gives no boss");
            return;
        }
        Vector3 player = PlayerCtrl.GetRealPos();
        if (LevelScene.sceneObj is { IsDestroyed: false } scene)
            boss.transform.SetParent(scene, false);
        boss.gameObject.SetActive(true);
        // Set after the parenting, in world space, about 5.7 units from the trooper.
        boss.transform.Position = player + new Vector3(3.5f, 0, 4.5f);
        EnemyManager.AddEnemy(boss);
        boss.Init();
        Until(app, () => boss.isStart && !boss.IsAddHp, Fps * 5);

        Frames(app, Fps * 2);
        Until(app, () => boss.SpawnedCount > 0, Fps * 5);
        Frames(app, 40);
        shot("boss-phase-1");

        Next(app, boss, 299);
        Until(app, () => boss.AtkTime2 > 0 && boss.WaitTime2 > 0, Fps * 4);
        Frames(app, 18);
        shot("boss-phase-2-warning");
        // The warning lasts while WaitTime2 is above zero; the attack itself is pictured four
        // frames after it runs out.
        Until(app, () => boss.WaitTime2 <= 0, Fps * 2);
        Frames(app, 4);
        shot("boss-phase-2");

        Next(app, boss, 199);
        Until(app, () => boss.SpawnedCount > 0 && boss.StartAtk3, Fps * 4);
        Frames(app, 20);
        shot("boss-phase-3-warning");
        Until(app, () => PlayerCtrl.laserblist.Count > 0, Fps * 3);
        Frames(app, 40);
        shot("boss-phase-3");

        Next(app, boss, 99);
        Until(app, () => boss.SkillEnd, Fps * 4);
        Frames(app, 50);
        shot("boss-phase-4");

        // Zero life empties the first bar; the next wait lasts until the refill and the
        // invincibility are both over.
        Next(app, boss, 0);
        Until(app, () => !boss.IsAddHp && !boss.m_Invincible, Fps * 8);
        Frames(app, Fps * 3);
        shot("boss-phase-5");

        Next(app, boss, 99);
        // Closer than the 5.5 units at which Next has just placed the boss.
        PlaceNear(boss, 2.5f);
        Until(app, () => boss.StartWaitSkill6, Fps * 4);
        Frames(app, 15);
        shot("boss-phase-6-warning");
        Until(app, () => boss.StartAtk, Fps * 2);
        Frames(app, 12);
        shot("boss-phase-6");
        boss.Exit();
        Config.isGod = false;
    }

    // The fight scaled to the picture: each bar holds 4 x 100, then 2 x 100, whatever the row says.
    private static void Next(DesktopApp app, PlayerBossControl boss, float life)
    {
        // Read before life changes, since the wait below looks for a rise above it. With a maxlife
        // of 4000 and a count below 5 the scale is 10, so 299 becomes 2990, just under three
        // quarters; from 5 on it is 20, and 99 becomes 1980, just under half.
        int before = boss.m_AtkTypeCount;
        float scale = boss.maxlife > 0 ? boss.maxlife / (before < 5 ? 400f : 200f) : 1;
        boss.life = life * scale;
        Until(app, () => boss.m_AtkTypeCount > before, Fps * 2);
        Until(app, () => !boss.m_IsChangeTime, Fps * 3);
        PlaceNear(boss, 5.5f);
    }

    // The boss stands where the camera shows both, facing the trooper.
    private static void PlaceNear(PlayerBossControl boss, float distance)
    {
        Vector3 player = PlayerCtrl.GetRealPos();
        // Beside the trooper and a little beyond, side on to the camera, so the weapon's outline shows and no
        // bar of the HUD covers it.
        var away = Vector3.Normalize(new Vector3(0.9f, 0, 0.45f));
        boss.transform.Position = player + away * distance;
        boss.transform.Rotation = MathEx.LookRotation(-away, Vector3.UnitY);
    }

    private static bool Level(DesktopApp app)
    {
        if (PlayerCtrl.playcontarl is { IsDestroyed: false })
            return true;
        UserData? data = UserData.instance;
        if (data == null)
            return false;
        for (int map = 0; map < data.m_SceneNameList.Count; map++)
        {
            string scene = data.m_SceneNameList[map];
            if (!SceneLoader.Has(scene))
                continue;
            Config.mapIndex = map;
            GameEnter.StartGame();
            // Only the first map whose scene is registered is tried; its outcome is the method's.
            return Until(
                app,
                () => SceneLoader.ActiveScene.Name == scene && PlayerCtrl.playcontarl != null,
                StartFrames
            );
        }
        return false;
    }

    // The pools the start-up builds when the boss's templates are registered before it.
    private static void Pools()
    {
        if (PoolManager.enemyBoss == null)
        {
            PoolManager.enemyBoss = new ObjPool();
            PoolManager.enemyBoss.Init(BaseObjType.enemyBoss, 0, PlayerBossControl.TemplatePath, 1);
        }
        foreach (int id in (ReadOnlySpan<int>)[0, 1, 2, 6])
        {
            // A pool that already exists is kept, so only missing ids are built.
            if (PoolManager.enemyBossbulletpool.ContainsKey(id))
                continue;
            var pool = new ObjPool();
            pool.Init(
                BaseObjType.enemyBossBullet,
                id,
                BossShots.Prefix + id.ToString(CultureInfo.InvariantCulture),
                10
            );
            PoolManager.enemyBossbulletpool[id] = pool;
        }
    }

    private static void BootGame(DesktopApp app)
    {
        Boot.RegisterAll();
        SceneLoader.Load(LogoScene.Name);
        // A timeout only skips the splash's closing; Level still fails later if there is no user
        // data.
        if (!Until(app, StartedUp, StartFrames))
            return;
        LogoPanel.instance?.CloseBg();
        Frames(app, Fps);
    }

    /// <summary>
    /// False as well while the instance or its GameEnter is missing, so it can be polled from the
    /// first frame.
    /// </summary>
    private static bool StartedUp() =>
        MonoBase.Instance?.Node.GetComponent<GameEnter>() is { actions.Count: 0, hideobj.ActiveSelf: false };

    private static void Frames(DesktopApp app, int count)
    {
        for (int i = 0; i < count; i++)
            app.Frame();
    }

    /// <summary>
    /// Tests before each frame, so a condition that already holds costs none, and once more at the
    /// end, so one met by the last frame counts. The condition may run twice in a row and must not
    /// change anything.
    /// </summary>
    private static bool Until(DesktopApp app, Func<bool> done, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !done(); i++)
            app.Frame();
        return done();
    }
}
