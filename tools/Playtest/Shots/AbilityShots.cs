using System.Globalization;
using System.Numerics;
using Harrowdeep.Desktop;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// Pictures of every enemy ability at its warning, one per ability row ("ability-Id"): the first kind that casts
/// it is brought in beside the trooper with its trigger made true, a few pack mates around it for the abilities
/// that reach them, and the picture is taken part way through the wind-up, the caster and the trooper in view.
/// With the debug shapes, the area the ability will test is outlined over its warning.
/// </summary>
internal static class AbilityShots
{
    /// <summary>Kinds that cast nothing, as pack mates for the abilities that mend or rouse the enemies in range.</summary>
    private static readonly int[] Mates = [0, 1, 8];

    // Enough life that the trooper's fire cannot end a caster before its picture.
    private const float Life = 1_000_000;

    public static void Take(DesktopApp app, Action<string> shot, bool shapes = false)
    {
        if (UserData.instance == null)
            ActionShots.BootGame(app);
        if (UserData.instance == null || EffectCfgTable.list is not { } rows)
        {
            Console.Error.WriteLine("ability pictures: the game has not started up");
            return;
        }
        ActionStage.Ensure();
        AbilityOutline outline = AbilityOutline.Ensure();
        float? step = app.FixedFrameSeconds;
        app.FixedFrameSeconds = 1f / Time.TargetFrameRate;
        foreach (EffectCfg row in rows)
        {
            string name = "ability-" + row.Id.ToString(CultureInfo.InvariantCulture);
            if (Caster(row.Id) is not var (kind, boss))
            {
                Console.Error.WriteLine(name + ": no enemy casts it");
                continue;
            }
            if (!ActionShots.Start(app, name))
                continue;
            EnemyObj? caster = Stage(row, kind, boss);
            if (caster == null)
            {
                Console.Error.WriteLine(name + ": the pool gives no caster");
                continue;
            }
            CommonEffectDeployer? deployer = caster.m_EffectManagers[boss ? 1 : 0]?.effectDeployer;
            outline.Caster = shapes ? caster : null;
            outline.Effect = caster.m_EffectManagers[boss ? 1 : 0]?.effcts.FirstOrDefault();
            if (deployer == null || !Until(app, () => deployer is { isCastStart: true, stepIndex: >= 1 }, 30 * 3))
            {
                Console.Error.WriteLine(name + ": the ability did not start");
                outline.Caster = null;
                continue;
            }
            // Well into the wind-up: the warning has grown most of the way but the blow has not come.
            int frames = (int)MathF.Round((float)row.PreCastDur * 0.6f * Time.TargetFrameRate);
            Frames(app, Math.Max(frames, 2));
            shot(name);
            outline.Caster = null;
            Console.WriteLine(
                "  "
                    + name
                    + " "
                    + row.Name
                    + ": kind "
                    + kind.ToString(CultureInfo.InvariantCulture)
                    + (boss ? " as boss" : "")
                    + ", warning "
                    + row.AlertFx
                    + " shown "
                    + row.PreCastDur.ToString("F1", CultureInfo.InvariantCulture)
                    + " s ahead"
            );
        }
        Config.isGod = false;
        app.FixedFrameSeconds = step;
    }

    /// <summary>The first kind whose own ability is this row, else the first that casts it as a wave boss.</summary>
    private static (int Kind, bool Boss)? Caster(int id)
    {
        List<Enemy> kinds = EnemyTable.list!;
        for (int k = 0; k < kinds.Count; k++)
            if (kinds[k].IDSkill == id)
                return (k, false);
        for (int k = 0; k < kinds.Count; k++)
            if (kinds[k].IDBossSkill == id)
                return (k, true);
        return null;
    }

    /// <summary>The caster up and to the left of the trooper, facing it, inside its trigger; its mates beside it.</summary>
    private static EnemyObj? Stage(EffectCfg row, int kind, bool boss)
    {
        if (PoolManager.GetObj(BaseObjType.enemy, kind) is not EnemyObj caster)
            return null;
        Vector3 player = PlayerCtrl.GetRealPos();
        float distance = Distance(row);
        var dir = new Vector3(MathF.Sin(-0.5f), 0, MathF.Cos(-0.5f));
        caster.SetPotion(player + dir * distance);
        caster.transform.Rotation = MathEx.LookRotation(-dir, Vector3.UnitY);
        EnemyManager.AddEnemy(caster);
        if (boss)
            caster.SetBoss();
        caster.maxlife = Life;
        caster.life = Life;
        List<int> triggers = Ints(row.Triggers);
        List<int> values = Ints(row.TriggerValues);
        for (int i = 0; i < triggers.Count; i++)
        {
            if ((TriggerType)triggers[i] == TriggerType.LowHpPercent && i < values.Count)
                caster.life = Life * values[i] / 100f - 1;
            else if ((TriggerType)triggers[i] == TriggerType.Death)
                caster.life = 0;
        }
        if ((EffectTarget)row.Target is EffectTarget.RangeTeammate or EffectTarget.AllTeammate)
            for (int i = 0; i < 4; i++)
            {
                if (PoolManager.GetObj(BaseObjType.enemy, Mates[i % Mates.Length]) is not EnemyObj mate)
                    continue;
                float a = -0.5f + (i - 1.5f) * 0.45f;
                // A little wounded, so that the mending has someone to reach.
                mate.SetPotion(player + new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * (distance + 1.5f + i % 2));
                mate.life = mate.maxlife * 0.5f;
                EnemyManager.AddEnemy(mate);
            }
        return caster;
    }

    /// <summary>Inside a range trigger with the trooper within the area; a step off for the others.</summary>
    private static float Distance(EffectCfg row)
    {
        List<int> triggers = Ints(row.Triggers);
        List<int> values = Ints(row.TriggerValues);
        int at = triggers.IndexOf((int)TriggerType.InAttackRange);
        return at >= 0 && at < values.Count ? MathF.Min(values[at] * 0.8f, 6) : 4.5f;
    }

    private static List<int> Ints(string? cell) => EffectCfgUtil.ConvertStrArrayToInt(EffectCfgUtil.Split(cell));

    private static void Frames(DesktopApp app, int count)
    {
        for (int i = 0; i < count; i++)
            Step(app);
    }

    /// <summary>One frame of play with no level-up offer in the middle of a picture.</summary>
    private static void Step(DesktopApp app)
    {
        UserData data = UserData.instance!;
        int expMax = data.PlayerExpMax;
        data.PlayerExpMax = int.MaxValue / 2;
        app.Frame();
        data.PlayerExpMax = expMax;
        data.PlayerExp = 0;
    }

    private static bool Until(DesktopApp app, Func<bool> done, int maxFrames)
    {
        for (int i = 0; i < maxFrames && !done(); i++)
            Step(app);
        return done();
    }
}

/// <summary>Outlines, each frame, the area the pictured caster's ability tests, where it stands now.</summary>
internal sealed class AbilityOutline : Component
{
    private static AbilityOutline? instance;

    public EnemyObj? Caster;
    public Effect? Effect;

    public static AbilityOutline Ensure()
    {
        if (instance is { IsDestroyed: false })
            return instance;
        var node = new Node("ability outline");
        node.KeepAcrossLoads();
        instance = node.AddComponent<AbilityOutline>();
        return instance;
    }

    protected override void Update()
    {
        if (Caster is not { } caster || Effect?.selector is not { } shape || caster.transform.IsDestroyed)
            return;
        bool debug = Config.isShowGM;
        Config.isShowGM = true;
        try
        {
            shape.SetPosAndRot(caster.transform.Position, caster.transform.Rotation);
            shape.DrawOutLine();
        }
        finally
        {
            Config.isShowGM = debug;
        }
    }
}
