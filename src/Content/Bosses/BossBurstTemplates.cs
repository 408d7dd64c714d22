using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The wave boss's pooled effects: the death bursts "fx/diefx0" and "fx/diefx1" (a hot flash, a ring of
/// embers and falling sparks) and the rage sparks "fx/fx_angry0" to "fx/fx_angry3" (a glowing mote with a
/// short trail). Hostile colours, as the boss rings.
/// </summary>
public static class BossBurstTemplates
{
    private static readonly Color[] DeathTints = [Color.FromHex("#FF3B4E"), Color.FromHex("#C04BFF")];

    private static readonly Color[] RageTints = BossRingTemplates.Tints;

    public static void RegisterAll()
    {
        for (int i = 0; i < DeathTints.Length; i++)
        {
            int k = i;
            Templates.Register("fx/" + BaseObjType.diefxs + Id(k), () => DeathBurst(k));
        }
        for (int i = 0; i < RageTints.Length; i++)
        {
            int k = i;
            Templates.Register("fx/" + BaseObjType.angrtfxs + Id(k), () => RageSpark(k));
        }
    }

    private static string Id(int i) => i.ToString(CultureInfo.InvariantCulture);

    // The first particle system below the root is the one the effect plays; it plays its children with it.
    private static Node DeathBurst(int kind)
    {
        Color tint = DeathTints[kind];
        var root = new Node(BaseObjType.diefxs + Id(kind));
        var flash = new Node("flash", root);
        PlayerFx.Burst(flash, 3, new(0.12f, 0.18f), 0, new(2.2f, 3f), Color.White, tint);
        var embers = new Node("embers", flash);
        PlayerFx
            .Burst(embers, 28, new(0.4f, 0.8f), new(4, 9), new(0.12f, 0.24f), tint, PlayerLook.Orange, angle: 90)
            .Shape = ParticleShape.Circle;
        var sparks = new Node("sparks", flash) { LocalEuler = new Vector3(-90, 0, 0) };
        PlayerFx.Burst(
            sparks,
            16,
            new(0.3f, 0.6f),
            new(5, 11),
            new(0.05f, 0.1f),
            Color.White,
            tint,
            ParticleRenderMode.Stretched,
            60,
            3
        );
        return root;
    }

    private static Node RageSpark(int kind)
    {
        Color tint = RageTints[kind];
        var root = new Node(BaseObjType.angrtfxs + Id(kind));
        root.AddComponent(
            new ParticleSystem
            {
                Looping = true,
                PlayOnAwake = false,
                EmissionRate = 30,
                StartLifetime = new MinMax(0.2f, 0.35f),
                StartSpeed = new MinMax(0.1f, 0.4f),
                StartSize = new MinMax(0.18f, 0.3f),
                StartColor = new ColorRange(Color.White, tint),
                ColorOverLifetime = new ParticleGradient((0, tint), (1, tint.WithAlpha(0))),
                SizeOverLifetime = new ParticleCurve((0, 1), (1, 0)),
                Shape = ParticleShape.Circle,
                ShapeRadius = 0.05f,
                SimulationSpace = ParticleSpace.World,
                Material = new Material("unlit", BlendMode.Additive) { Name = "rage spark" },
                MaxParticles = 16,
            }
        );
        return root;
    }
}
