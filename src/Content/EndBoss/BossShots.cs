using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The end boss's shots, "enemy/enemyBossBullets" + id: the red bolt (0), the magenta fan pellet (1), the
/// beam (2) and the energy ball (6). Each lays a mark on the ground over exactly where it hurts.
/// </summary>
public static class BossShots
{
    public const string Prefix = "enemy/" + BaseObjType.enemyBossBullets;

    /// <summary>Reach of the player's body around its feet, as the energy ball's hit test adds it.</summary>
    public const float PlayerRadius = 0.45f;

    /// <summary>How far the beams are drawn; they hurt along their whole line.</summary>
    public const float BeamLength = 60;

    private static Mesh? bolt,
        pellet,
        dot,
        beamCore,
        beamStrip,
        beamEdges,
        orb,
        orbRing;

    public static void Register()
    {
        Templates.Register(Prefix + "0", () => Bolt("enemyBossBullets0", BossLook.Hurt, 0.9f));
        Templates.Register(Prefix + "1", () => Bolt("enemyBossBullets1", BossLook.Magenta, 0.6f));
        Templates.Register(Prefix + "2", Beam);
        Templates.Register(Prefix + "6", Ball);
    }

    // A glowing streak with a trail, and the circle of its hit on the ground below it.
    private static Node Bolt(string name, Color color, float length)
    {
        var root = new Node(name);
        var trail = new Node("trail", root);
        ParticleSystem ps = PlayerFx.Trail(trail, color.WithAlpha(0.8f), 0.3f);
        ps.Material = BossLook.Additive;
        Mesh streak =
            length > 0.8f
                ? bolt ??= PlayerFx.Streak("boss bolt", length, 0.16f, Color.Lerp(color, Color.White, 0.4f))
                : pellet ??= PlayerFx.Streak("boss pellet", length, 0.16f, Color.Lerp(color, Color.White, 0.4f));
        BossLook.Part(root, "streak", streak, BossLook.Additive, Vector3.Zero, false);
        Node mark = BossLook.Part(
            root,
            "mark",
            dot ??= BossMeshes.Disc("boss shot mark", EnemyBullet.HitDistance, BossLook.Hurt.WithAlpha(0.45f)),
            BossLook.Additive,
            Vector3.Zero,
            false
        );
        mark.AddComponent<GroundHug>();
        return root;
    }

    // The beam: a hot core at the muzzle's height that thickens while it grows, over a strip on the
    // ground as wide as the beam hurts.
    private static Node Beam()
    {
        BOSSAI? row = BossFx.Row;
        float grow = (float)(row?.waittime ?? 0.6);
        var root = new Node("enemyBossBullets2");
        var fx = new Node("fx", root);
        ParticleSystem sparks = PlayerFx.Burst(
            fx,
            0,
            new(0.15f, 0.35f),
            new(0.5f, 2),
            new(0.08f, 0.18f),
            BossLook.HurtHot,
            BossLook.Hurt
        );
        sparks.Looping = true;
        sparks.PlayOnAwake = true;
        sparks.EmissionRate = 90;
        sparks.Shape = ParticleShape.Box;
        sparks.ShapeBoxSize = new Vector3(0.5f, 0.2f, BeamLength * 0.5f);
        sparks.SimulationSpace = ParticleSpace.Local;
        sparks.Material = BossLook.Additive;
        sparks.MaxParticles = 200;
        fx.LocalPosition = new Vector3(0, 0, BeamLength * 0.25f);
        Node core = BossLook.Part(root, "core", beamCore ??= CoreMesh(), BossLook.Additive, Vector3.Zero, false);
        core.AddComponent(
            new WarningPart
            {
                GrowSeconds = grow,
                StartScale = new Vector3(0.15f, 0.15f, 1),
                Pulse = 0.25f,
                PulseRate = 30,
            }
        );
        var ground = new Node("ground", root);
        ground.AddComponent(new GroundHug { Height = 0.06f });
        float width = 2 * EnemyLaserBulletHalfWidth;
        BossLook.Part(
            ground,
            "strip",
            beamStrip ??= BossMeshes.Strip(
                "boss beam strip",
                0,
                BeamLength,
                width,
                BossLook.Hurt.WithAlpha(0.35f),
                0.4f
            ),
            BossLook.Additive,
            Vector3.Zero,
            false
        );
        BossLook.Part(
            ground,
            "edges",
            beamEdges ??= BossMeshes.StripEdges(
                "boss beam edges",
                0,
                BeamLength,
                width,
                0.1f,
                BossLook.HurtHot.WithAlpha(0.9f)
            ),
            BossLook.Additive,
            Vector3.Zero,
            false
        );
        return root;
    }

    /// <summary>Half the width of the strip in which a beam hurts.</summary>
    public const float EnemyLaserBulletHalfWidth = 0.75f;

    private static Mesh CoreMesh()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0, BeamLength / 2), new Vector3(0.5f, 0.5f, BeamLength), BossLook.Hurt.WithAlpha(0.5f));
        k.Box(new Vector3(0, 0, BeamLength / 2), new Vector3(0.2f, 0.2f, BeamLength), BossLook.HurtHot);
        return k.Build("boss beam core");
    }

    // The energy ball: a magenta orb wrapped in sparks, over the ring of ground it reaches from its height.
    private static Node Ball()
    {
        var root = new Node("enemyBossBullets6");
        var sparkNode = new Node("sparks", root);
        ParticleSystem ps = PlayerFx.Burst(
            sparkNode,
            0,
            new(0.2f, 0.4f),
            new(0.5f, 1.5f),
            new(0.1f, 0.22f),
            BossLook.Magenta,
            BossLook.Hurt
        );
        ps.Looping = true;
        ps.PlayOnAwake = true;
        ps.EmissionRate = 60;
        ps.Shape = ParticleShape.Sphere;
        ps.ShapeRadius = 0.45f;
        ps.SimulationSpace = ParticleSpace.World;
        ps.Material = BossLook.Additive;
        ps.MaxParticles = 120;
        var orbNode = BossLook.Part(
            sparkNode,
            "orb",
            orb ??= new MeshKit()
                .Ball(Vector3.Zero, new Vector3(0.42f), 8, 5, BossLook.MagentaDeep, BossLook.Magenta)
                .Ball(Vector3.Zero, new Vector3(0.26f), 6, 4, BossLook.HurtHot, Color.White)
                .Build("boss orb"),
            BossLook.Glow,
            Vector3.Zero,
            false
        );
        orbNode.AddComponent(new Spin { DegreesPerSecond = 240 });
        var ground = new Node("ground", root);
        ground.AddComponent(new GroundHug { Height = 0.06f });
        float reach = BallGroundReach(BossModel.MuzzleHeight);
        BossLook.Part(
            ground,
            "ring",
            orbRing ??= BossMeshes.Disc("boss orb reach", reach, BossLook.Magenta.WithAlpha(0.4f)),
            BossLook.Additive,
            Vector3.Zero,
            false
        );
        return root;
    }

    /// <summary>The radius on the ground that an energy ball at a height reaches: its 3D reach meets the floor there.</summary>
    public static float BallGroundReach(float height)
    {
        float r = 1.5f + PlayerRadius;
        return height >= r ? 0.1f : MathF.Sqrt(r * r - height * height);
    }
}
