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
    public static Vector3 GetRealPos() => throw new NotImplementedException();

    public static void Init(playcontarl p) => throw new NotImplementedException();

    /// <summary>The run reset, when a run starts from the lobby or is restarted.</summary>
    public static void ReSetPlayer() => throw new NotImplementedException();

    public static void StartFire() => throw new NotImplementedException();

    public static void EndFire() => throw new NotImplementedException();

    public static void AddKill(EnemyObj enemy) => throw new NotImplementedException();

    public static void HurtPlayer(long atk) => throw new NotImplementedException();

    public static void HurtEnmy(float h) => throw new NotImplementedException();

    public static void CheckHurt() => throw new NotImplementedException();

    public static void CloseAngry() => throw new NotImplementedException();

    public static void AddExp(int exp) => throw new NotImplementedException();

    public static float GetHpSlidder() => throw new NotImplementedException();

    public static int GetExp() => throw new NotImplementedException();

    public static int GetMaxExp() => throw new NotImplementedException();

    public static float GetAngrySlider() => throw new NotImplementedException();

    public static void CheckAmmo(float s) => throw new NotImplementedException();
}
