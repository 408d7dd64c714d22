using System.Numerics;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// Keeps the scene of the action pictures steady each frame, the picture's own frame included: the trooper at
/// full health, the pack closing in without ever striking (a blow would flash the hurt vignette, even on a trooper
/// who cannot be wounded), and, when asked, the outlines of the areas that the player's actions hit.
/// </summary>
internal sealed class ActionStage : Component
{
    private static ActionStage? instance;

    /// <summary>Draws the hit areas over the pictures.</summary>
    public bool Shapes;

    private readonly List<HellFireAtk> patches = [];
    private readonly List<BulletsStrafingControl> rains = [];

    public static ActionStage Ensure()
    {
        if (instance is { IsDestroyed: false })
            return instance;
        var node = new Node("action stage");
        node.KeepAcrossLoads();
        instance = node.AddComponent<ActionStage>();
        return instance;
    }

    protected override void Update()
    {
        if (PlayerCtrl.playcontarl == null || UserData.instance is not { } data)
            return;
        if (data.CurrentHp > 0)
        {
            data.CurrentHp = data.BaseHp + data.AddHp;
            Msger.Broadcast(GMsg.Refreshpinfo);
        }
        List<EnemyObj> pack = EnemyManager.enemieslist;
        for (int i = 0; i < pack.Count; i++)
            pack[i].atktime = 1;
        if (Shapes)
            DrawShapes();
    }

    private void DrawShapes()
    {
        // The outlines are debug lines, which are kept only in debug mode.
        bool debug = Config.isShowGM;
        Config.isShowGM = true;
        try
        {
            Weapon();
            Abilities();
            Gadgets();
        }
        finally
        {
            Config.isShowGM = debug;
        }
    }

    private static void Abilities()
    {
        AuroraHulkManager abilities = AuroraHulkManager.Instance;
        Vector3 player = PlayerCtrl.GetRealPos();
        for (int slot = 0; slot < AuroraHulkManager.SlotCount; slot++)
        {
            if (abilities.Get(slot) is not { } a)
                continue;
            BaseAuroHulkCfg cfg = a.baseAuroHulkCfg;
            if (cfg.triggerRange > 0)
                Circle(Ground(player), cfg.triggerRange, DebugLines.Yellow);
            // An ability aimed at single enemies hits those enemies, wherever they stand.
            if (cfg.tagetType == AuroraHulkTargetType.Single && !a.cdTimerBegin)
                foreach (EnemyObj e in a.enemys)
                    if (e.isalive)
                        Circle(Ground(e.transform.Position), e.radius, DebugLines.Red);
            if (a.selector is { } shape && a.selectorTra is { IsDestroyed: false } at)
            {
                shape.SetPosAndRot(at.Position, at.Rotation);
                shape.DrawOutLine();
            }
            foreach (BaseObj o in a.baseObjs)
                if (o is BallObj ball && !ball.exit)
                    Circle(Ground(ball.ball.Position), ball.ballCfg.atkRadius, DebugLines.Red);
        }
    }

    /// <summary>The flame's cone; shots hit an enemy whose circle they enter, so those circles are drawn.</summary>
    private static void Weapon()
    {
        WeaponObj? weapon = PlayerCtrl.playcontarl?.Weapon;
        if (weapon is FlamethrowerWeapon { fanshapedChecker: { } cone })
        {
            cone.DrawOutLine();
            return;
        }
        List<EnemyObj> pack = EnemyManager.enemieslist;
        for (int i = 0; i < pack.Count; i++)
            Circle(Ground(pack[i].transform.Position), pack[i].radius, DebugLines.Blue);
    }

    private void Gadgets()
    {
        patches.Clear();
        rains.Clear();
        IReadOnlyList<Node> roots = World.RootNodes;
        for (int i = 0; i < roots.Count; i++)
        {
            roots[i].GetComponentsInChildren(patches);
            roots[i].GetComponentsInChildren(rains);
        }
        RougueLike? hellfire = RogueManager.m_HellfireRogueData;
        foreach (HellFireAtk patch in patches)
            if (hellfire != null)
                Circle(Ground(patch.Node.Position), (float)hellfire.FireHurtRange, DebugLines.Red);
        if (hellfire != null && RogueManager.m_HellfireCount > 0)
        {
            // Meteors fall anywhere in this square around the trooper.
            float r = (float)hellfire.FireRange;
            RangeOutlineDraw.Rectangle(Ground(PlayerCtrl.GetRealPos()) - new Vector3(0, 0, r), 0, r, 2 * r);
        }
        foreach (BaseObj o in MonoBase.fixeobjs)
            if (o is HellMine mine && !mine.exit)
                Circle(Ground(mine.transform.Position), mine.complementCfg.atkRadius, DebugLines.Red);
        RougueLike? orbiters = RogueManager.m_BackPackRogueData;
        foreach (BaseObj o in MonoBase.baseObjs)
            if (o is HellFireBackPack { exit: false, m_RotateObj: { } orbiter } && orbiters != null)
                Circle(Ground(orbiter.Position), (float)orbiters.BoxSize, DebugLines.Red);
        foreach (BulletsStrafingControl rain in rains)
            if (rain.isAtking)
                rain.DrawAttackRange();
    }

    private static Vector3 Ground(Vector3 p) => new(p.X, 0.05f, p.Z);

    // Coarser than the game's own outline of a degree a step, so a whole pack's circles stay within one mesh.
    private static void Circle(Vector3 centre, float radius, Color color)
    {
        const int steps = 48;
        Vector3 last = centre + new Vector3(radius, 0, 0);
        for (int i = 1; i <= steps; i++)
        {
            float a = MathF.Tau * i / steps;
            Vector3 next = centre + new Vector3(MathF.Cos(a) * radius, 0, MathF.Sin(a) * radius);
            DebugLines.Line(last, next, color);
            last = next;
        }
    }
}
