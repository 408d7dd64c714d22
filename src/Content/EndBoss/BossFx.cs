using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The end boss's own effects: its red muzzle flash, the sword spin whose ring covers the sword's reach,
/// the burst of corruption when its second bar begins, and the crackle around it while its beams sweep.
/// </summary>
public static class BossFx
{
    private static Mesh? spinMesh;

    public static BOSSAI? Row => BOSSAITable.list is { Count: > 0 } ? BOSSAITable.Find(1) : null;

    public static void MuzzleFlash(Node weapon, Vector3 at)
    {
        var bfx = new Node("bfx", weapon) { LocalPosition = at };
        ParticleSystem core = PlayerFx.Burst(
            bfx,
            3,
            new(0.05f, 0.09f),
            new(0.2f, 0.6f),
            new(0.6f, 0.9f),
            Color.White,
            BossLook.Hurt,
            angle: 20
        );
        core.Material = BossLook.Additive;
        var sparks = new Node("sparks", bfx);
        ParticleSystem s = PlayerFx.Burst(
            sparks,
            10,
            new(0.06f, 0.14f),
            new(6, 12),
            new(0.06f, 0.12f),
            BossLook.Hurt,
            BossLook.Magenta,
            ParticleRenderMode.Stretched,
            18
        );
        s.Material = BossLook.Additive;
    }

    /// <summary>
    /// The sword's strike under "weapon2": "fx_weapon6_2_4" holds the slash, whose sparks fly out and whose
    /// spinning ring lies exactly over the ground the sword hurts, for the strike's 1.5 seconds.
    /// </summary>
    public static void SwordSpin(Node hand)
    {
        var holder = new Node(EnemySwordWeapon.SlashNode, hand) { LocalPosition = new Vector3(0, 0.1f, 0) };
        var slash = new Node("slash", holder);
        float reach = SwordReach();
        var ps = new ParticleSystem
        {
            Looping = false,
            PlayOnAwake = false,
            Duration = PlayerBossControl.SwordStrikeTime,
            EmissionRate = 70,
            StartLifetime = 0.22f,
            StartSpeed = new(reach * 3, reach * 4),
            StartSize = new(0.08f, 0.18f),
            StartColor = Color.White,
            Shape = ParticleShape.Circle,
            ShapeRadius = 0.4f,
            SimulationSpace = ParticleSpace.World,
            RenderMode = ParticleRenderMode.Stretched,
            StretchFactor = 0.03f,
            ColorOverLifetime = new ParticleGradient((0, Color.White), (1, BossLook.Hurt.WithAlpha(0))),
            Material = BossLook.Additive,
            MaxParticles = 160,
        };
        ps.Bursts.Add(new ParticleBurst(0, 40));
        slash.AddComponent(ps);
        var arc = new Node("arc", slash);
        arc.AddComponent(
            new FxPulse
            {
                Source = ps,
                Mesh = spinMesh ??= SpinMesh(reach),
                Material = BossLook.Additive,
                Seconds = PlayerBossControl.SwordStrikeTime,
                Grow = 0.08f,
                StartScale = 0.85f,
                Hold = 0.85f,
            }
        );
        arc.AddComponent(new Spin { DegreesPerSecond = -1000 });
        slash.SetActive(false);
    }

    /// <summary>The sword's reach: its row's hurt range in whole units, as the hit test counts it.</summary>
    public static float SwordReach() => (int)(Row?.BossHurtRange6 ?? 4);

    // A filled disc of the reach with three bright blades sweeping round it.
    private static Mesh SpinMesh(float reach)
    {
        var k = new MeshKit();
        var below = new Vector3(0, -1, 0);
        const int segments = 36;
        for (int i = 0; i < segments; i++)
        {
            float a0 = MathF.Tau * i / segments,
                a1 = MathF.Tau * (i + 1) / segments;
            Vector3 d0 = new(MathF.Sin(a0), 0, MathF.Cos(a0)),
                d1 = new(MathF.Sin(a1), 0, MathF.Cos(a1));
            k.Triangle(Vector3.Zero, d0 * reach * 0.93f, d1 * reach * 0.93f, BossLook.Hurt.WithAlpha(0.16f), below);
            k.Quad(
                d0 * reach * 0.93f,
                d0 * reach,
                d1 * reach,
                d1 * reach * 0.93f,
                BossLook.Hurt.WithAlpha(0.9f),
                below
            );
            // Three blades, each a crescent trailing off behind its leading edge.
            int inBlade = i % 12;
            if (inBlade < 5)
            {
                float alpha = 0.85f * (1 - inBlade / 5f);
                k.Quad(
                    d0 * reach * 0.35f,
                    d0 * reach * 0.93f,
                    d1 * reach * 0.93f,
                    d1 * reach * 0.35f,
                    BossLook.HurtHot.WithAlpha(alpha),
                    below
                );
            }
        }
        return k.Build("boss sword spin");
    }

    /// <summary>The corruption breaking loose when the second bar begins; it keeps burning to the end.</summary>
    public static void Breakout(Node node)
    {
        var ps = new ParticleSystem
        {
            Looping = true,
            PlayOnAwake = false,
            Duration = 2,
            EmissionRate = 26,
            StartLifetime = new(0.5f, 0.9f),
            StartSpeed = new(1.5f, 3.5f),
            StartSize = new(0.15f, 0.32f),
            StartColor = new ColorRange(BossLook.Hurt, BossLook.Magenta),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 0.5f,
            SimulationSpace = ParticleSpace.World,
            RenderMode = ParticleRenderMode.Stretched,
            StretchFactor = 0.05f,
            GravityModifier = -0.25f,
            ColorOverLifetime = new ParticleGradient(
                (0, BossLook.HurtHot),
                (0.4f, BossLook.Hurt),
                (1, BossLook.MagentaDeep.WithAlpha(0))
            ),
            SizeOverLifetime = new ParticleCurve((0, 1), (1, 0.2f)),
            Material = BossLook.Additive,
        };
        ps.Bursts.Add(new ParticleBurst(0, 50));
        node.AddComponent(ps);
        node.SetActive(false);
    }

    /// <summary>Red lightning crawling over the double while it sweeps its beams.</summary>
    public static void Crackle(Node node)
    {
        node.AddComponent(
            new ParticleSystem
            {
                Looping = true,
                PlayOnAwake = true,
                EmissionRate = 40,
                StartLifetime = new(0.08f, 0.2f),
                StartSpeed = new(2, 5),
                StartSize = new(0.05f, 0.1f),
                StartColor = BossLook.HurtHot,
                Shape = ParticleShape.Sphere,
                ShapeRadius = 0.7f,
                SimulationSpace = ParticleSpace.Local,
                RenderMode = ParticleRenderMode.Stretched,
                StretchFactor = 0.08f,
                ColorOverLifetime = new ParticleGradient((0, Color.White), (1, BossLook.Hurt.WithAlpha(0))),
                Material = BossLook.Additive,
            }
        );
    }
}
