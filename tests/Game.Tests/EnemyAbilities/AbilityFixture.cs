/*
 * Builds small battles for the ability and buff tests from rows written in code. A test calls
 * Arena first, then Use and Kinds as needed to fill the static tables and enemy pools, then Enemy
 * to put enemies into the horde, and moves time on with Frames or Seconds. Kinds must come before
 * Enemy, which takes its object from the pools registered there. The tables, pools and switches
 * are static and shared with the game code, and the tests make these calls inside Isolated.Run.
 */
using Harrowdeep.Game.Tests.Player;
using Harrowdeep.Game.Tests.Run;

namespace Harrowdeep.Game.Tests.EnemyAbilities;

/// <summary>A battle of the tests' own: a frame driver, a player at the origin, and enemies built from rows given here.</summary>
internal static class AbilityFixture
{
    /// <summary>
    /// Length of one tick in seconds. Seconds divides by it, so both the step and the number of
    /// steps follow from this one value.
    /// </summary>
    public const float Frame = 1 / 30f;

    /// <summary>The driver, the profile and the player; no spawner runs.</summary>
    public static (UserData data, playcontarl player) Arena()
    {
        RunFixture.UseTuning(RunFixture.Tuning());
        // Whole-horde abilities and counts work on the live enemy list, so an enemy the test did
        // not place would change the results.
        Config.canSpawnEnemy = false;
        new Node("driver").AddComponent<MonoBase>();
        var made = PlayerFixture.Make();
        LevelSmoething.IsGamePlay = true;
        return made;
    }

    /// <summary>
    /// Defaults give a cast of 0.5 s wind-up, no casting time and 0.5 s recovery. With a cooldown
    /// of 10 s it fires once in a test of a few seconds. List columns stay text, as in a table, so
    /// they pass through the game's own cell reading; None reads as an empty list.
    /// </summary>
    public static EffectCfg Ability(
        int id,
        int type = 1,
        int target = 1,
        string triggers = "1",
        string values = "100",
        int shape = 0,
        string sizes = "None",
        double pre = 0.5,
        double cast = 0,
        double span = 0,
        double aft = 0.5,
        double cd = 10,
        string self = "None",
        string selfValues = "None",
        string mods = "None",
        string modValues = "None",
        string buffs = "None",
        double areaDur = 0,
        double areaSpan = 0,
        string alerts = "None",
        string alertOffsets = "None",
        string fx = "None",
        string fxOffsets = "None",
        string fxDur = "None"
    ) =>
        new()
        {
            Id = id,
            EffectType = type,
            Target = target,
            Triggers = triggers,
            TriggerValues = values,
            RangeSelector = shape,
            SelectorData = sizes,
            SelectorOffset = "None",
            PreCastDur = pre,
            CastingDur = cast,
            CastingSpan = span,
            AftCastDur = aft,
            EffectDur = areaDur,
            EffectSpan = areaSpan,
            EffectCD = cd,
            SelfPropertyModifier = self,
            SelfModifierValue = selfValues,
            TargetPropertyModifier = mods,
            TargetModifierValue = modValues,
            AddEffectBuff = buffs,
            AlertFx = alerts,
            AlertFxOffset = alertOffsets,
            EffectFx = fx,
            EffectFxOffset = fxOffsets,
            EffectFxDur = fxDur,
            PreCastMotion = "Wait",
            CastMotion = "Atk",
        };

    /// <summary>
    /// A dur of -1 never runs out, and 0 is undone in the next update. Composition 1 restarts the
    /// time when the same buff arrives again, while 0 drops the newcomer.
    /// </summary>
    public static EffectBuffCfg Buff(
        int id,
        string mods,
        string values,
        double dur,
        int composition = 1,
        int fx = -1
    ) =>
        new()
        {
            Id = id,
            CompositionType = composition,
            PropertyModifier = mods,
            ModifierValue = values,
            ModifierDur = dur,
            EffectBuffFx = fx,
            EffectBuffFxOffset = "None",
        };

    /// <summary>
    /// Replaces both views of each table, the list and the lookup by id, so rows from an earlier
    /// call are gone from both. With a repeated id the list keeps both rows and the lookup the last
    /// one.
    /// </summary>
    public static void Use(EffectCfg[] abilities, params EffectBuffCfg[] buffs)
    {
        EffectCfgTable.list = [.. abilities];
        EffectCfgTable.dic.Clear();
        foreach (EffectCfg a in abilities)
            EffectCfgTable.dic[a.Id] = a;
        EffectBuffCfgTable.list = [.. buffs];
        EffectBuffCfgTable.dic.Clear();
        foreach (EffectBuffCfg b in buffs)
            EffectBuffCfgTable.dic[b.Id] = b;
    }

    /// <summary>
    /// Enemy kinds by pool id, each with its ordinary and boss ability and a pool of its own; they stand still
    /// and never reach the player.
    /// </summary>
    public static void Kinds(params (int skill, int boss)[] kinds)
    {
        EnemyTable.list = [];
        EnemyTable.dic.Clear();
        for (int i = 0; i < kinds.Length; i++)
        {
            // Row ids start at 1 while pool ids start at 0, so Enemy(0, ...) is the kind with row
            // id 1. A skill of 0 means no ability.
            var row = new Enemy
            {
                Id = i + 1,
                Hp = 100,
                MSpeed = 3,
                MSpeedUp = [0, 0],
                AtkSpeed = 1,
                Atk = 10,
                AtkRange = 0.1,
                ExpChance = [0],
                IDSkill = kinds[i].skill,
                IDBossSkill = kinds[i].boss,
            };
            EnemyTable.list.Add(row);
            EnemyTable.dic[row.Id] = row;
            string path = "enemy/test" + i.ToString(CultureInfo.InvariantCulture);
            Templates.Register(
                path,
                () =>
                {
                    var node = new Node("enemy");
                    _ = new Node(EnemyObj.BloodAnchor, node) { LocalPosition = new Vector3(0, 1.5f, 0) };
                    return node;
                }
            );
            var pool = new ObjPool();
            pool.Init(BaseObjType.enemy, i, path, 0);
            PoolManager.enemypool[i] = pool;
        }
    }

    /// <summary>An enemy of that pool id taken and placed as the spawner does, in the live list, facing +z.</summary>
    public static EnemyObj Enemy(int poolId, Vector3 at)
    {
        var enemy = (EnemyObj)PoolManager.GetObj(BaseObjType.enemy, poolId)!;
        // The position is set before the enemy joins the list, so nothing that walks the horde
        // meets it at a stale place.
        enemy.SetPotion(at);
        EnemyManager.AddEnemy(enemy);
        return enemy;
    }

    /// <summary>
    /// Ticks the whole world n times by the fixed step. Seconds rounds up to whole frames: 0.55 s
    /// is 16.5 frames, so 17 run, and a check may come slightly later than the time it names.
    /// </summary>
    public static void Frames(int n)
    {
        for (int i = 0; i < n; i++)
            World.Tick(Frame);
    }

    /// <summary>Frames enough to cover that many seconds.</summary>
    public static void Seconds(float s) => Frames((int)MathF.Ceiling(s / Frame));
}
