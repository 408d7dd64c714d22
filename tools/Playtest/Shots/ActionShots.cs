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
    internal static readonly int[] Cards = [12, 13, EnemyObj.BoomCard, 33, 34, 35, 36, 39, 40, 41, 42];

    /// <summary>
    /// Kinds of the first level that chase in a pack and cast nothing of their own, so that no enemy warning or pool
    /// is taken for the player's effect.
    /// </summary>
    private static readonly int[] Kinds = [0, 1, 8];

    private const int StartFrames = 30 * 20;
    private const int Map = 0;

    private static string only = "";

    public static void Take(DesktopApp app, Action<string> shot, string prefix = "", bool shapes = false)
    {
        only = prefix;
        // Taken on their own, the pictures boot the game first.
        if (UserData.instance == null)
            BootGame(app);
        if (UserData.instance is not { } data)
        {
            Console.Error.WriteLine("action pictures: the game has not started up");
            return;
        }
        ActionStage.Ensure().Shapes = shapes;
        // Each frame is a thirtieth of a second of play, as on a real screen, however slowly this one draws.
        float? step = app.FixedFrameSeconds;
        app.FixedFrameSeconds = 1f / Time.TargetFrameRate;
        List<int> use = data.PlayerWeapon.UseWeaponList ??= [1];
        int weaponBefore = use.Count > 0 ? use[0] : 1;
        for (int id = 1; id <= WeaponTable.list!.Count; id++)
        {
            string name = "weapon-" + id.ToString(CultureInfo.InvariantCulture);
            if (!Wanted(name) || !Start(app, name))
                continue;
            // A level takes back a weapon the profile does not own; this one is handed over in the level.
            Equip(data, id);
            PlayerCtrl.playcontarl!.ChangeWeapon();
            // Just inside the weapon's reach, so that the first shots are in the air when the picture is taken, and
            // off to the trooper's right, so that he turns side-on and the weapon in his hands shows.
            Pack(MathF.Min((float)WeaponTable.Find(id)!.Range - 1.5f, 8.5f), 14, SideOn);
            Frames(app, FireFrames(id));
            // Then the moment a shot is well on its way, or a beam freshly laid.
            Until(app, () => ShotInFlight(id), 30 * 2);
            shot(name);
        }
        Equip(data, weaponBefore);
        foreach (int card in Cards)
            Card(app, shot, card);
        for (int skill = 0; skill < SkillCore.SkillRows; skill++)
        {
            string name = "skill-" + skill.ToString(CultureInfo.InvariantCulture);
            if (!Wanted(name) || !Start(app, name))
                continue;
            Pack(5, 18);
            Frames(app, 10);
            SkillCore.SkillFire(skill);
            Frames(app, 16);
            shot(name);
        }
        if (Wanted("rage") && Start(app, "rage"))
            Rage(app, shot, data);
        Config.isGod = false;
        ActionStage.Ensure().Shapes = false;
        app.FixedFrameSeconds = step;
    }

    private static bool Wanted(string name)
    {
        foreach (string prefix in only.Split(','))
            if (name.StartsWith(prefix.Trim(), StringComparison.Ordinal))
                return true;
        return false;
    }

    private static void Rage(DesktopApp app, Action<string> shot, UserData data)
    {
        Pack(6, 18);
        Frames(app, 20);
        PlayerCtrl._Angry = data.AngryMax;
        PlayerCtrl.inAngry = true;
        PlayerCtrl.playcontarl?.RefreshAngry();
        Msger.Broadcast(GMsg.ChromaticAberration);
        Frames(app, 4);
        // The first rage of a profile explains itself and waits for a tap, as it would for a player.
        if (!LevelSmoething.IsGamePlay)
        {
            Click(app, new Vector2(Screen.Width / 2f, Screen.Height / 2f));
            Frames(app, 2);
            if (!LevelSmoething.IsGamePlay)
                Console.Error.WriteLine("rage: the rage tip did not close on a tap");
        }
        SkillCore.SkillFire(SkillCore.RageSkill);
        Frames(app, 14);
        shot("rage");
    }

    /// <summary>A press and a release a few frames apart, as a finger's tap.</summary>
    private static void Click(DesktopApp app, Vector2 at)
    {
        for (int i = 0; i < 4; i++)
        {
            bool down = i < 2;
            Step(
                app,
                () =>
                {
                    Engine.Input.SetPointerPosition(at);
                    Engine.Input.SetButton(PointerButton.Left, down);
                }
            );
        }
    }

    // The laser and the ball wind up; the slower guns need a few shots in the air.
    private static int FireFrames(int weapon) =>
        weapon switch
        {
            2 or 5 => 40,
            3 or 7 => 36,
            _ => 24,
        };

    private static bool ShotInFlight(int weapon)
    {
        foreach (BaseObj o in MonoBase.fixeobjs)
        {
            if (o is LaserBullet beam)
            {
                if (beam.lifetime > 0.85)
                    return true;
            }
            else if (o is Bullet { exit: false } b && b.movespeed > 0)
            {
                float flown = (float)(b.range / b.movespeed - b.lifetime) * b.movespeed;
                // The picture is drawn a frame later: still short of the pack by then.
                if (flown > 1.5f && flown < 4)
                    return true;
            }
        }
        // The flamethrower and the sword fire nothing that flies.
        return weapon is 4 or 6;
    }

    private static void Card(DesktopApp app, Action<string> shot, int id)
    {
        string name = "card-" + id.ToString(CultureInfo.InvariantCulture);
        if (!Wanted(name))
            return;
        RougueLike? row = RougueLikeTable.list!.Find(r => r.Id == id);
        if (row == null)
        {
            Console.Error.WriteLine(name + ": no such card");
            return;
        }
        if (!Start(app, name))
            return;
        RogueManager.RaiseCard(row);
        RogueManager.OnClickRogue(row);
        if (AuroraHulkManager.Instance.cardToAuroraDic.TryGetValue(id, out int slot))
        {
            // The pack comes in as the ability is ready, so that it fires at enemies still spread out.
            Until(app, () => AuroraHulkManager.Instance.Get(slot) is { leftDur: <= 0 }, 30 * 10);
            Pack(AbilityPack(slot), 18);
            if (!Until(app, () => AbilityShows(slot), 30 * 12))
                Console.Error.WriteLine(name + ": the ability did not fire in time");
            Frames(app, AbilityLag(slot));
            shot(name);
            return;
        }
        Pack(6, 18);
        if (id == EnemyObj.BoomCard)
        {
            // The moment a slain enemy's burst first hurts a neighbour, while its ring still spreads.
            if (!Until(app, () => RogueManager.m_AtkDic.ContainsKey(EnemyObj.BoomCard), 30 * 12))
                Console.Error.WriteLine(name + ": no enemy burst in time");
            Frames(app, 4);
            shot(name);
            return;
        }
        if (row.Taype == HellfireCode)
        {
            Hellfire(app, shot, name);
            return;
        }
        Frames(app, CardFrames(row.Taype));
        shot(name);
    }

    private const int HellfireCode = 31;

    /// <summary>True once the slot's ability is in the step that shows it best.</summary>
    private static bool AbilityShows(int slot)
    {
        BaseAuroraHulk? a = AuroraHulkManager.Instance.Get(slot);
        return a switch
        {
            AuroraHulkBeacon beacon => beacon.curDeployIndex >= 2,
            AuroraHulkBall ball => ball.baseObjs.Count > 0 && ball.baseObjs[0] is BallObj { isAtking: true },
            null => false,
            _ => !a.cdTimerBegin && a.stepIndex >= 2,
        };
    }

    // Within each ability's trigger range; the laser's pack stands further off, down its long strip.
    private static float AbilityPack(int slot) =>
        slot switch
        {
            0 => 5.5f,
            1 => 8,
            2 => 5,
            _ => 4.5f,
        };

    // Frames after that step starts: the beam and the bolts at their brightest, the ball mid-dash, the beacon's
    // warning half full.
    private static int AbilityLag(int slot) =>
        slot switch
        {
            2 => 5,
            3 => 12,
            _ => 2,
        };

    /// <summary>
    /// A meteor in the air ("-fall") and the ground it sets burning; a meteor that would land out of the picture
    /// is let burn out and the next one called at once.
    /// </summary>
    private static void Hellfire(DesktopApp app, Action<string> shot, string name)
    {
        for (int attempt = 0; attempt < 12; attempt++)
        {
            if (
                PlayerCtrl.playcontarl?.camera?.Node.FindDeep("HellFire")?.GetComponent<HellFireControl>() is
                { } control
            )
                control.m_Cd = 0;
            Node? meteor = null;
            if (!Until(app, () => (meteor = Live("meteor")) != null, 30 * 8))
                break;
            // It comes down a straight line onto the ground.
            Vector3 at = meteor!.Position;
            Vector3 impact = at - HellFireControl.FallFrom * (at.Y / HellFireControl.FallFrom.Y);
            if (!InView(impact))
            {
                Until(app, () => Live("fireground") == null && Live("meteor") == null, 30 * 4);
                continue;
            }
            Frames(app, 9);
            shot(name + "-fall");
            Until(app, () => Live("fireground") != null, 30 * 2);
            Frames(app, 3);
            shot(name);
            return;
        }
        Console.Error.WriteLine(name + ": no meteor fell in view");
    }

    /// <summary>An active object of the name among the scene's top objects.</summary>
    private static Node? Live(string name)
    {
        IReadOnlyList<Node> roots = World.RootNodes;
        for (int i = 0; i < roots.Count; i++)
            if (roots[i].ActiveSelf && roots[i].Name == name && !roots[i].IsDestroyed)
                return roots[i];
        return null;
    }

    /// <summary>Well inside the battle camera's view, clear of the controls at the bottom.</summary>
    private static bool InView(Vector3 p)
    {
        if (Camera.Main is not { } cam)
            return true;
        Vector3 v = cam.WorldToViewportPoint(p);
        return v.Z > 0 && v.X is > 0.15f and < 0.8f && v.Y is > 0.3f and < 0.85f;
    }

    // Each gadget first waits out its cooldown; the picture is taken while its effect covers the pack.
    private static int CardFrames(int code) =>
        code switch
        {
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
        ClearEnemies();
        // Each picture shows its own card alone: abilities of an earlier picture leave their slots, and its mines
        // the ground, which a new level does not clear.
        AuroraHulkManager.Instance.ClearAuroraHulk();
        for (int i = MonoBase.fixeobjs.Count - 1; i >= 0; i--)
            if (i < MonoBase.fixeobjs.Count && MonoBase.fixeobjs[i] is HellMine { exit: false } mine)
                mine.Exit();
        // The trooper takes no wounds, so no hurt flash tints the picture and it stands to the end.
        Config.isGod = true;
        // Past the very first level load, whose help sheet would hold play.
        Preferences.SetInt(LevelScene.FirstLoadKey, 1);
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
        ClearEnemies();
        return true;
    }

    /// <summary>
    /// Sends every enemy back to its pool: a hidden one would still tick, walk up and strike the trooper, and a blow
    /// already swung would still land and flash the hurt vignette.
    /// </summary>
    private static void ClearEnemies()
    {
        List<EnemyObj> live = EnemyManager.enemieslist;
        for (int n = live.Count; n > 0 && live.Count > 0; n--)
        {
            EnemyObj e = live[^1];
            Tweens.Kill(e.transform);
            e.Exit();
            live.Remove(e);
        }
    }

    /// <summary>Headings of a pack, in radians from +z toward +x: ahead and a little left, or off to the right.</summary>
    private const float Ahead = -0.6f;
    private const float SideOn = 1.75f;

    /// <summary>
    /// A pack of enemies in an arc around the heading, as a horde arrives. Ahead is up and to the left of the
    /// trooper: the corner of the view that the controls leave free and the camera sees furthest into.
    /// </summary>
    private static void Pack(float distance, int count, float heading = Ahead)
    {
        Vector3 at = PlayerCtrl.GetRealPos();
        for (int i = 0; i < count; i++)
        {
            int kind = Kinds[i % Kinds.Length];
            if (PoolManager.GetObj(BaseObjType.enemy, kind) is not EnemyObj enemy)
                continue;
            float a = heading + (i / (float)Math.Max(count - 1, 1) - 0.5f) * 1.3f;
            float r = distance + i % 3 * 1.2f;
            enemy.SetPotion(at + new Vector3(MathF.Sin(a) * r, 0, MathF.Cos(a) * r));
            EnemyManager.AddEnemy(enemy);
        }
    }

    private static void Frames(DesktopApp app, int count)
    {
        for (int i = 0; i < count; i++)
            Step(app);
        UserData.instance!.PlayerExp = 0;
        Msger.Broadcast(GMsg.InitKillAndExp);
    }

    /// <summary>One frame of play, with scripted input when given, and no level-up offer in the middle of a picture.</summary>
    private static void Step(DesktopApp app, Action? input = null)
    {
        UserData data = UserData.instance!;
        int expMax = data.PlayerExpMax;
        data.PlayerExpMax = int.MaxValue / 2;
        app.Frame(input);
        // The bar shows its real goal again before the picture.
        data.PlayerExpMax = expMax;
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
        {
            if (UserData.instance == null)
                app.Frame();
            else
                Step(app);
        }
        return done();
    }
}
