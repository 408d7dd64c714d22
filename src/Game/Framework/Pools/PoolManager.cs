namespace Harrowdeep.Game;

/// <summary>
/// Owns every pool, addressed by a pool type of <see cref="BaseObjType"/> and an id within it. Start-up
/// fills them; a take or a return in steady play allocates nothing.
/// </summary>
public static class PoolManager
{
    public static readonly Dictionary<int, ObjPool> bulletpool = [];
    public static readonly Dictionary<int, ObjPool> enemypool = [];
    public static readonly Dictionary<int, ObjPool> ItemPools = [];
    public static ObjPool? bloodpool;
    public static readonly Dictionary<int, ObjPool> bulletfxpool = [];
    public static readonly Dictionary<int, ObjPoolRound> diefxpool = [];
    public static readonly Dictionary<int, ObjPool> angryfxPool = [];
    public static readonly Dictionary<int, ObjPool> enemybulletpool = [];
    public static readonly Dictionary<int, ObjPool> skillstatuspool = [];

    /// <summary>The explosion card's burst where a slain enemy stood.</summary>
    public const string BoomTemplate = "fx/fx_Rogue_dead";

    public static ObjPool? enemyBoom;
    public static ObjPool? enemyBoss;
    public static readonly Dictionary<int, ObjPool> enemyBossbulletpool = [];
    public static readonly Dictionary<int, ObjPool> enemyEfftcFxPool = [];
    public static readonly Dictionary<int, ObjPool> rogueEfftcFxPool = [];
    public static readonly Dictionary<int, ObjPool> roguePrefabPool = [];

    /// <summary>
    /// Start-up step: the player's skills and hit-effect rings, then the pools in a fixed order: player
    /// bullets, boss bullets, each enemy with its attack, health bars, pick-ups, the wave boss's rage sparks
    /// and death bursts, skill status looks, the explosion burst, the end boss, enemy and card ability
    /// visuals, and the card gadgets.
    /// </summary>
    public static void Init()
    {
        SkillCore.Init();
        BulletFxCore.Init();
        for (int id = 0; id < Config.weaponNum; id++)
        {
            if (id == 5)
                continue;
            bulletpool[id] = Pool(BaseObjType.bullet, id, BaseObjType.bullets + Id(id), 10);
        }
        InitBossBulletPools();
        InitEnemyPools();
        const string bloodTemplate = "enemy/" + BaseObjType.bloods;
        if (Templates.Has(bloodTemplate))
            bloodpool = Pool(BaseObjType.blood, 0, bloodTemplate, 10);
        InitItemPools();
        InitBossFxPools();
        SkillStatusFx.InitPools();
        // Without the explosion card's burst (a test's bare content) the enemy's death skips the missing pool.
        if (Templates.Has(BoomTemplate))
            enemyBoom = Pool(BaseObjType.enemyboom, 0, BoomTemplate, 10);
        if (Templates.Has(PlayerBossControl.TemplatePath))
            enemyBoss = Pool(BaseObjType.enemyBoss, 0, PlayerBossControl.TemplatePath, 10);
        InitEffectPools();
        for (int id = 0; id < BaseObjType.roguePrefabs.Count; id++)
            InitTemplatePool(
                BaseObjType.roguePrefab,
                id,
                "itembox/" + BaseObjType.roguePrefabs[id],
                2,
                roguePrefabPool
            );
    }

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);

    private static ObjPool Pool(int type, int id, string? template, int count)
    {
        var pool = new ObjPool();
        pool.Init(type, id, template, count);
        return pool;
    }

    // The end boss's bullets, by weapon object id (the sword's id has none), once the boss brings its templates.
    private static void InitBossBulletPools()
    {
        for (int id = 0; id < Config.weaponNum; id++)
        {
            string template = "enemy/" + BaseObjType.enemyBossBullets + Id(id);
            if (id == 5 || !Templates.Has(template))
                continue;
            enemyBossbulletpool[id] = Pool(BaseObjType.enemyBossBullet, id, template, 10);
        }
    }

    // One pool per enemy row, each followed by its attack pool (without a template when the kind has none).
    private static void InitEnemyPools()
    {
        int rows = EnemyTable.list?.Count ?? 0;
        for (int id = 0; id < rows; id++)
        {
            enemypool[id] = Pool(BaseObjType.enemy, id, "enemy/" + BaseObjType.enemys + Id(id), 10);
            string attack = "enemy/" + BaseObjType.enemybullets + Id(id);
            enemybulletpool[id] = Pool(BaseObjType.enemybullet, id, Templates.Has(attack) ? attack : null, 10);
        }
    }

    // The wave boss's rage sparks (four kinds of 5) and its two rings of death bursts: kept ready, though
    // nothing takes them yet.
    private static void InitBossFxPools()
    {
        for (int id = 0; id < 4; id++)
            InitTemplatePool(BaseObjType.angryfx, id, "fx/" + BaseObjType.angrtfxs + Id(id), 5, angryfxPool);
        for (int id = 0; id < 2; id++)
        {
            string template = "fx/" + BaseObjType.diefxs + Id(id);
            if (diefxpool.ContainsKey(id) || !Templates.Has(template))
                continue;
            var ring = new ObjPoolRound();
            ring.Init(BaseObjType.diefx, id, template, 10);
            diefxpool[id] = ring;
        }
    }

    /// <summary>The visuals of enemy abilities (pool 12) and of card abilities (pool 13), for each template that exists.</summary>
    private static void InitEffectPools()
    {
        List<string> enemyFx = BaseObjType.enemyEffectFxs;
        for (int id = 0; id < enemyFx.Count; id++)
        {
            int count = enemyFx[id] == "fx_e20_angry" ? 100 : 10;
            InitTemplatePool(BaseObjType.enemyEffectFx, id, "fx/" + enemyFx[id], count, enemyEfftcFxPool);
        }
        List<string> rogueFx = BaseObjType.rogueEffectFxs;
        for (int id = 0; id < rogueFx.Count; id++)
            InitTemplatePool(BaseObjType.rogueEffectFx, id, "fx/" + rogueFx[id], 5, rogueEfftcFxPool);
    }

    private static void InitTemplatePool(int type, int id, string template, int count, Dictionary<int, ObjPool> into)
    {
        if (into.ContainsKey(id) || !Templates.Has(template))
            return;
        var pool = new ObjPool();
        pool.Init(type, id, template, count);
        into[id] = pool;
    }

    /// <summary>A health bar from the blood pool, active and in play; null when the pool has no template.</summary>
    public static BloodValue? GetBlood() => bloodpool == null ? null : GetObj(BaseObjType.blood, 0) as BloodValue;

    /// <summary>One pick-up pool per row of the item table whose template exists; the pool id is the row id less 1.</summary>
    public static void InitItemPools()
    {
        foreach (Item row in ItemTable.list ?? [])
        {
            int id = row.Id - 1;
            string template = "itembox/" + BaseObjType.items + id.ToString(CultureInfo.InvariantCulture);
            if (ItemPools.ContainsKey(id) || !Templates.Has(template))
                continue;
            var items = new ObjPool();
            items.Init(BaseObjType.item, id, template, 10);
            ItemPools[id] = items;
        }
    }

    /// <summary>A pick-up of the item pool of that id, or null when the id has no pool.</summary>
    public static ItemObj? GetItem(int id) =>
        ItemPools.ContainsKey(id) ? GetObj(BaseObjType.item, id) as ItemObj : null;

    /// <summary>
    /// An object of the pool of that type and id (the id is ignored for types 3, 9 and 10), active and in
    /// play, or null. An id without a pool is a caller error and throws.
    /// </summary>
    public static BaseObj? GetObj(int type, int id)
    {
        BaseObj? obj = type switch
        {
            BaseObjType.diefx => diefxpool[id].GetObj(),
            BaseObjType.bulletfx => null,
            _ => PoolOf(type, id)?.GetObj(),
        };
        obj?.gameObject.SetActive(true);
        return obj;
    }

    /// <summary>Hands an object back to its pool; the rings (types 4 and 5) and unknown types ignore it.</summary>
    public static void PushObj(int type, int id, BaseObj obj)
    {
        if (type is BaseObjType.bulletfx or BaseObjType.diefx)
            return;
        PoolOf(type, id)?.PushObj(obj);
    }

    private static ObjPool? PoolOf(int type, int id) =>
        type switch
        {
            BaseObjType.bullet => bulletpool[id],
            BaseObjType.enemy => enemypool[id],
            BaseObjType.item => ItemPools[id],
            BaseObjType.blood => bloodpool,
            BaseObjType.angryfx => angryfxPool[id],
            BaseObjType.enemybullet => enemybulletpool[id],
            BaseObjType.skillstatus => skillstatuspool[id],
            BaseObjType.enemyboom => enemyBoom,
            BaseObjType.enemyBoss => enemyBoss,
            BaseObjType.enemyBossBullet => enemyBossbulletpool[id],
            BaseObjType.enemyEffectFx => enemyEfftcFxPool[id],
            BaseObjType.rogueEffectFx => rogueEfftcFxPool[id],
            BaseObjType.roguePrefab => roguePrefabPool[id],
            _ => null,
        };
}
