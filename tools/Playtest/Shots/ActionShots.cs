using System.Globalization;
using System.Numerics;
using Harrowdeep.Content;
using Harrowdeep.Desktop;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// Pictures of the player's actions in the first level, each from a fresh start with a pack of enemies in
/// front of the trooper: every weapon firing ("weapon-Id"), every card that puts something on the field
/// ("card-Id"), the four skills ("skill-Index") and the rage burst ("rage"). Needs the game started up.
/// </summary>
internal static class ActionShots
{
    /// <summary>Cards that put something on the field: hellfire, orbiters, mines, gun bot, bullet rain, med kit, arc, laser, ball, beacon.</summary>
    internal static readonly int[] Cards = [12, 13, 33, 34, 35, 36, 39, 40, 41, 42];

    /// <summary>Kinds of the first level that chase in a pack.</summary>
    private static readonly int[] Kinds = [0, 1, 2, 0, 1, 0, 3];

    private const int StartFrames = 30 * 20;
    private const int Map = 0;

    public static void Take(DesktopApp app, Action<string> shot)
    {
        // Taken on their own, the pictures boot the game first.
        if (UserData.instance == null)
            BootGame(app);
        if (UserData.instance is not { } data)
        {
            Console.Error.WriteLine("action pictures: the game has not started up");
            return;
        }
        List<int> use = data.PlayerWeapon.UseWeaponList ??= [1];
        int weaponBefore = use.Count > 0 ? use[0] : 1;
        for (int id = 1; id <= WeaponTable.list!.Count; id++)
        {
            if (!Start(app, "weapon-" + id.ToString(CultureInfo.InvariantCulture)))
                continue;
            // A level takes back a weapon the profile does not own; this one is handed over in the level.
            Equip(data, id);
            PlayerCtrl.playcontarl!.ChangeWeapon();
            // Just inside the weapon's reach, so that the first shots are in the air when the picture is taken.
            Pack(MathF.Min((float)WeaponTable.Find(id)!.Range - 1.5f, 8.5f), 14);
            Frames(app, FireFrames(id));
            shot("weapon-" + id.ToString(CultureInfo.InvariantCulture));
        }
        Equip(data, weaponBefore);
        foreach (int card in Cards)
            Card(app, shot, card);
        for (int skill = 0; skill < SkillCore.SkillRows; skill++)
        {
            if (!Start(app, "skill-" + skill.ToString(CultureInfo.InvariantCulture)))
                continue;
            Pack(5, 18);
            Frames(app, 10);
            SkillCore.SkillFire(skill);
            Frames(app, 16);
            shot("skill-" + skill.ToString(CultureInfo.InvariantCulture));
        }
        if (Start(app, "rage"))
        {
            Pack(6, 18);
            Frames(app, 20);
            PlayerCtrl._Angry = data.AngryMax;
            PlayerCtrl.inAngry = true;
            PlayerCtrl.playcontarl?.RefreshAngry();
            Msger.Broadcast(GMsg.ChromaticAberration);
            SkillCore.SkillFire(SkillCore.RageSkill);
            Frames(app, 14);
            shot("rage");
        }
        Config.isGod = false;
    }

    // The laser and the ball wind up; the slower guns need a few shots in the air.
    private static int FireFrames(int weapon) =>
        weapon switch
        {
            2 or 5 => 40,
            3 or 7 => 36,
            _ => 24,
        };

    private static void Card(DesktopApp app, Action<string> shot, int id)
    {
        string name = "card-" + id.ToString(CultureInfo.InvariantCulture);
        RougueLike? row = RougueLikeTable.list!.Find(r => r.Id == id);
        if (row == null)
        {
            Console.Error.WriteLine(name + ": no such card");
            return;
        }
        if (!Start(app, name))
            return;
        Pack(6, 18);
        RogueManager.RaiseCard(row);
        RogueManager.OnClickRogue(row);
        Frames(app, CardFrames(row.Taype));
        shot(name);
    }

    // Each gadget first waits out its cooldown; the picture is taken while its effect covers the pack.
    private static int CardFrames(int code) =>
        code switch
        {
            31 => 30 * 7,
            32 => 45,
            33 => 30 * 6,
            34 => 45,
            35 => 30 * 8,
            36 => 60,
            _ => 30 * 4,
        };

    private static void Equip(UserData data, int weapon)
    {
        List<int> use = data.PlayerWeapon.UseWeaponList ??= [1];
        if (use.Count == 0)
            use.Add(weapon);
        else
            use[0] = weapon;
    }

    /// <summary>Opens the first level afresh; the level's own spawner is held and the trooper cannot fall.</summary>
    internal static bool Start(DesktopApp app, string name)
    {
        UserData data = UserData.instance!;
        string scene = data.m_SceneNameList[Map];
        playcontarl? before = PlayerCtrl.playcontarl;
        // The old trooper must not see the reset health before its level is gone.
        before?.Node.SetActive(false);
        // Each picture shows its own card alone: abilities of an earlier picture leave their slots.
        AuroraHulkManager.Instance.ClearAuroraHulk();
        // The trooper takes no wounds, so no hurt flash tints the picture and it stands to the end.
        Config.isGod = true;
        // As the lobby's level button starts a run.
        PlayerCtrl.ReSetPlayer();
        SceneCore.m_IsLoadLevelScene = false;
        Config.mapIndex = Map;
        data.m_GameTime = 0;
        GameEnter.StartGame();
        // The same scene opens again: the level has started once a new trooper is in it.
        bool started = Until(
            app,
            () =>
                SceneLoader.ActiveScene.Name == scene
                && PlayerCtrl.playcontarl is { } p
                && p != before
                && LevelSmoething.IsGamePlay,
            StartFrames
        );
        if (!started)
        {
            Console.Error.WriteLine(name + ": the level did not start");
            return false;
        }
        Frames(app, 15);
        Config.DontSpawnEnemy();
        for (int i = EnemyManager.enemieslist.Count - 1; i >= 0; i--)
            EnemyManager.enemieslist[i].gameObject.SetActive(false);
        EnemyManager.enemieslist.Clear();
        return true;
    }

    /// <summary>
    /// A pack of enemies in an arc up and to the left of the trooper, as a horde arrives: the corner of the
    /// view that the controls leave free and the camera sees furthest into.
    /// </summary>
    private static void Pack(float distance, int count)
    {
        Vector3 at = PlayerCtrl.GetRealPos();
        for (int i = 0; i < count; i++)
        {
            int kind = Kinds[i % Kinds.Length];
            if (PoolManager.GetObj(BaseObjType.enemy, kind) is not EnemyObj enemy)
                continue;
            float a = -0.6f + (i / (float)Math.Max(count - 1, 1) - 0.5f) * 1.3f;
            float r = distance + i % 3 * 1.2f;
            enemy.SetPotion(at + new Vector3(MathF.Sin(a) * r, 0, MathF.Cos(a) * r));
            EnemyManager.AddEnemy(enemy);
        }
    }

    private static void Frames(DesktopApp app, int count)
    {
        UserData data = UserData.instance!;
        int expMax = data.PlayerExpMax;
        // No level-up offer in the middle of a picture; the bar shows its real goal again before the picture.
        data.PlayerExpMax = int.MaxValue / 2;
        for (int i = 0; i < count; i++)
            app.Frame(Steady);
        data.PlayerExpMax = expMax;
        data.PlayerExp = 0;
        Msger.Broadcast(GMsg.InitKillAndExp);
    }

    // The trooper is healed before each frame, so that it stands to the end and the picture shows no wound.
    private static void Steady()
    {
        if (UserData.instance is not { } data || data.CurrentHp <= 0)
            return;
        data.CurrentHp = data.BaseHp + data.AddHp;
        Msger.Broadcast(GMsg.Refreshpinfo);
    }

    internal static void BootGame(DesktopApp app)
    {
        Boot.RegisterAll();
        SceneLoader.Load(LogoScene.Name);
        if (!Until(app, StartedUp, StartFrames))
            return;
        LogoPanel.instance?.CloseBg();
        for (int i = 0; i < 30; i++)
            app.Frame();
    }

    private static bool StartedUp() =>
        MonoBase.Instance?.Node.GetComponent<GameEnter>() is { actions.Count: 0, hideobj.ActiveSelf: false };

    private static bool Until(DesktopApp app, Func<bool> done, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !done(); i++)
            app.Frame();
        return done();
    }
}
