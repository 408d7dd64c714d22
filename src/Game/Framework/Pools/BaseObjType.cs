/*
 * Numbers and names that PoolManager and ObjPool use to choose a pool, load its template and pick
 * the wrapper class. Most names are prefixes, joined to a folder and an id, as in "enemy/e3". In
 * the three lists the position of a name is its pool id, so reordering one changes which class
 * wraps which template.
 */
namespace Harrowdeep.Game;

/// <summary>The pool type numbers, the base names of their templates and the template lists of the effect and gadget pools.</summary>
public static class BaseObjType
{
    public const int bullet = 0;
    public const int enemy = 1;
    public const int item = 2;
    public const int blood = 3;
    public const int bulletfx = 4;
    public const int diefx = 5;
    public const int angryfx = 6;
    public const int enemybullet = 7;
    public const int skillstatus = 8;
    public const int enemyboom = 9;
    public const int enemyBoss = 10;
    public const int enemyBossBullet = 11;
    public const int enemyEffectFx = 12;
    public const int rogueEffectFx = 13;
    public const int roguePrefab = 14;

    public const string bullets = "bullet";
    public const string enemys = "e";
    public const string items = "itembox";
    public const string bloods = "blood";
    public const string bulletfxs = "bulletfx";
    public const string diefxs = "diefx";
    public const string angrtfxs = "fx_angry";
    public const string enemybullets = "atke";
    public const string skillstatuss = "skillstatus";
    public const string enemybooms = "enemybooms";
    public const string enemyBosss = "enemyBosss";
    public const string enemyBossBullets = "enemyBossBullets";
    public const string wallfxs = "wallfx";

    /// <summary>
    /// ObjPool wraps ids 0, 1, 5, 6 and 8 in SyncEffectFx, 7 ("fx_e21_splitGround") in AniEffectFx
    /// and the rest in AsyncEffectFx. PoolManager matches "fx_e20_angry" by name to make 100
    /// copies, not 10.
    /// </summary>
    public static readonly List<string> enemyEffectFxs =
    [
        "fx_Alert",
        "fx_e18_boom_alert",
        "fx_e18_boom",
        "fx_e19_addHp",
        "fx_e20_death",
        "fx_e20_angry",
        "fx_e21_alert",
        "fx_e21_splitGround",
        "fx_tyrants",
    ];

    public static readonly List<string> rogueEffectFxs =
    [
        "fx_RL_Arc",
        "fx_RL_Laser",
        "fx_RL_Bait2",
        "fx_RL_Mines",
        "fx_RL_bulletrain",
    ];

    /// <summary>
    /// An added name also needs a case in ObjPool.InstanceRoguePrefab, which gives null for ids
    /// above 5.
    /// </summary>
    public static readonly List<string> roguePrefabs =
    [
        "rogueball",
        "roguebeacon",
        "strafingbullet",
        "hellmine",
        "dronebullet",
        "hellfirebackpack",
    ];
}
