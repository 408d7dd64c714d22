namespace Harrowdeep.Game;

/// <summary>
/// The static door to the player: the live controller, its position, damage in and out, kills,
/// experience, the fire flag, the rage gauge and the run counters. Its fields outlive scene loads.
/// </summary>
public static partial class PlayerCtrl
{
    /// <summary>The live player controller; null before the player object starts and after the level is left.</summary>
    public static playcontarl? playcontarl;

    /// <summary>The fire control is held.</summary>
    public static bool OnFire;

    /// <summary>A finger rests on the attack control.</summary>
    public static bool FingerDown;

    public static int killenemy;

    /// <summary>Best kill streak in rage, kept by the HUD.</summary>
    public static float angryKillCount;

    public static bool inAngry;

    /// <summary>The rage gauge, full at <c>UserData.m_AngryMax</c>.</summary>
    public static float _Angry;

    /// <summary>Damage dealt in rage, not yet turned into rage.</summary>
    public static float hurtcount;

    /// <summary>Rage per point of damage dealt in rage.</summary>
    public static float kiilModIncrease;

    /// <summary>The player's facing on the ground plane (x, 0, z), not normalised.</summary>
    public static Vector3 playdir;

    public static PlayerTalent playertalent = new();

    /// <summary>The player's weapon objects; exactly one in play, at index 0.</summary>
    public static readonly List<WeaponObj> weaponObjs = [];

    public static int m_UseWeaponId;

    /// <summary>The sword weapon object while the sword is carried.</summary>
    public static SwordWeapon? m_SwordWeapon;

    /// <summary>The right-hand node "weapon2" of the model.</summary>
    public static Node? m_RightHand;

    public static bool m_PlayerDie;

    /// <summary>The pause menu may open.</summary>
    public static bool m_ClickStop = true;

    /// <summary>Stage rows started in this run; its count is the level number.</summary>
    public static readonly List<Basic> m_PassLevel = [];

    public static int m_CurrentEnemyCount;

    public static readonly List<int> m_TryUseList = [];

    /// <summary>Live laser bullets of the player-shaped end boss.</summary>
    public static readonly List<EnemyLaserBullet> laserblist = [];

    /// <summary>Every n-th opening of an offer panel starts with its video toggle ticked; 0 never.</summary>
    public static int isChosen;

    /// <summary>Seconds without damage since the player was created.</summary>
    public static int m_NoHarmTime;

    public static Camera? Rendercamera;

    /// <summary>The player's world position, the origin without a player.</summary>
    public static Vector3 GetRealPos() =>
        playcontarl == null || playcontarl.IsDestroyed ? Vector3.Zero : playcontarl.Node.Position;

    /// <summary>Called once by the controller when it is created.</summary>
    public static void Init(playcontarl p)
    {
        playertalent = new PlayerTalent();
        playcontarl = p;
        p.StartNoHarmCounter();
        Rendercamera = p._camera;
        kiilModIncrease = KillmodTable.list!.Count > 0 ? (float)KillmodTable.list![0].ModIncrease : 0;
        // A run started from a save slot takes the skill power recorded there.
        SkillCore.ReadLocalInfo(LocalData.readinfo?.skillPower);
        // Wave bosses of a run that ended mid-fight must not reach the new player's boss bar and music.
        BossEnemyCore.Clear();
        ItemCore.Clear();
        _Angry = 0;
    }

    /// <summary>The run reset, when a run starts from the lobby or is restarted.</summary>
    public static void ReSetPlayer()
    {
        killenemy = 0;
        angryKillCount = 0;
        m_NoHarmTime = 0;
        m_PassLevel.Clear();
        ChestCore.Instance.Clear();
        RogueManager.ClearRogue();
        UserData.instance?.RefreshPlayerProperty();
        AuroraHulkManager.Instance.Reset();
        ItemCore.Clear();
    }

    /// <summary>Starts a firing run: once per run, and only while the game is played.</summary>
    public static void StartFire()
    {
        if (!LevelSmoething.IsGamePlay || OnFire)
            return;
        Msger.Broadcast(GMsg.StartFire);
        OnFire = true;
    }

    public static void EndFire()
    {
        if (!OnFire)
            return;
        Msger.Broadcast(GMsg.ExitFire);
        OnFire = false;
    }

    /// <summary>Counts a kill; outside rage its rage value fills the gauge, and a full gauge starts rage.</summary>
    public static void AddKill(EnemyObj enemy)
    {
        killenemy++;
        UserData? data = UserData.instance;
        if (data != null && !inAngry && _Angry < data.m_AngryMax)
        {
            _Angry += data.CurrentAngrySpeed * (float)enemy.enemydata.Angry;
            if (_Angry >= data.m_AngryMax)
            {
                inAngry = true;
                playcontarl?.RefreshAngry();
                Msger.Broadcast(GMsg.ChromaticAberration);
                SkillCore.SkillFire(SkillCore.RageSkill);
            }
        }
        if (enemy.isboss)
            EnemyManager.curDiedEnemyPos = enemy.transform.Position;
        Msger.Broadcast(GMsg.KillEnemy);
    }

    /// <summary>A hit on the player, then the gauge change of a hit, whatever the hit did.</summary>
    public static void HurtPlayer(long atk)
    {
        playcontarl?.AddHP(-atk);
        Msger.Broadcast(GMsg.HurtPalyer);
        Killmod? mod = KillmodTable.list!.Count > 0 ? KillmodTable.list![0] : null;
        if (mod == null)
            return;
        if (!inAngry)
        {
            _Angry += (float)mod.BehitReduce;
            Msger.Broadcast(GMsg.Refreshpinfo);
            return;
        }
        _Angry += (float)mod.ZBehitReduce;
        if (_Angry <= 0 || (UserData.instance?.m_CurrentHp ?? 0) <= 0)
            CloseAngry();
    }

    /// <summary>Damage dealt by the player: in rage it feeds the gauge.</summary>
    public static void HurtEnmy(float h)
    {
        if (inAngry)
            hurtcount += h;
    }

    /// <summary>Turns the damage dealt in rage into rage, capped at full.</summary>
    public static void CheckHurt()
    {
        if (hurtcount <= 0)
            return;
        _Angry += hurtcount * kiilModIncrease;
        int max = UserData.instance?.m_AngryMax ?? 0;
        if (_Angry > max)
            _Angry = max;
        hurtcount = 0;
        Msger.Broadcast(GMsg.Refreshpinfo);
    }

    public static void CloseAngry()
    {
        _Angry = 0;
        inAngry = false;
        playcontarl?.RefreshAngry();
        Msger.Broadcast(GMsg.Refreshpinfo);
    }

    public static void AddExp(int exp) => playcontarl?.Addexp(exp);

    /// <summary>Stores and returns the health fraction, which the low-health rules read.</summary>
    public static float GetHpSlidder()
    {
        UserData? data = UserData.instance;
        if (data == null)
            return 0;
        float max = data.m_BaseHp + data.m_AddHp;
        data.m_PlayerHpValue = max > 0 ? data.m_CurrentHp / max : 0;
        return data.m_PlayerHpValue;
    }

    public static int GetExp() => UserData.instance?.m_PlayerExp ?? 0;

    public static int GetMaxExp() => UserData.instance?.m_PlayerExpMax ?? 0;

    /// <summary>The gauge over its maximum; it may lie outside 0..1.</summary>
    public static float GetAngrySlider()
    {
        int max = UserData.instance?.m_AngryMax ?? 0;
        return max == 0 ? 0 : _Angry / max;
    }

    public static void CheckAmmo(float s)
    {
        if (playcontarl != null && !playcontarl.IsDestroyed)
            playcontarl.CheckAmmo(s);
    }
}
