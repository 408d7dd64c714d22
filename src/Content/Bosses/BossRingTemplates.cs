/*
 * Registers one effect factory per colour in Tints; each returns a ring's node tree when it is
 * run. The kind index given to the factory picks the colour, the band's details and the crown's
 * outline. Build puts the embers on the root and hangs two spinning mesh nodes below it, made by
 * Band and Crown. Both meshes and the glow material are shared by the rings of one kind, so treat
 * them as read-only once built.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The four rings a wave boss wears, "fx/BOSSloop0" to "fx/BOSSloop3": a glowing band on the ground, an
/// outer crown that turns the other way, and embers rising around the boss. Hostile colours, each kind with
/// its own outline: thorns, twin bands, runes and a hexagon.
/// </summary>
public static class BossRingTemplates
{
    private const float Radius = 1.25f;

    // Faces turned away from a point under the ring look up.
    private static readonly Vector3 Below = new(0, -10, 0);

    /// <summary>The four kinds' colours, by kind; the rage sparks of each kind wear its ring's colour.</summary>
    public static readonly Color[] Tints =
    [
        Color.FromHex("#FF3B4E"),
        Color.FromHex("#FF3BD0"),
        Color.FromHex("#FF6A2B"),
        Color.FromHex("#C04BFF"),
    ];

    public static void RegisterAll()
    {
        // The colour table sets how many rings exist: a fifth colour would add a ring and a rage
        // spark, and Crown would draw that ring as a hexagon through its default case.
        for (int kind = 0; kind < Tints.Length; kind++)
        {
            // The loop has one variable for all its passes. A lambda capturing it would see 4
            // after the loop, and Build would index past the end of Tints.
            int k = kind;
            // Declared inside the loop, so each kind keeps its own pair; the factory's first run
            // fills them and later runs reuse them.
            Mesh? band = null,
                crown = null;
            var glow = new Material("unlit", BlendMode.Additive) { Name = "boss ring " + k, DoubleSided = true };
            Templates.Register(
                "fx/BOSSloop" + k.ToString(CultureInfo.InvariantCulture),
                () => Build(k, band ??= Band(k), crown ??= Crown(k), glow)
            );
        }
    }

    private static Node Build(int kind, Mesh band, Mesh crown, Material glow)
    {
        Color tint = Tints[kind];
        var root = new Node("BOSSloop" + kind.ToString(CultureInfo.InvariantCulture));
        // At 14 embers a second, living at most 1.5 seconds, about 21 are alive, under the cap of
        // 40. World space leaves them behind when the boss moves.
        root.AddComponent(
            new ParticleSystem
            {
                Looping = true,
                EmissionRate = 14,
                StartLifetime = new MinMax(0.9f, 1.5f),
                StartSpeed = new MinMax(0.6f, 1.4f),
                StartSize = new MinMax(0.12f, 0.26f),
                StartColor = new ColorRange(tint, Color.Lerp(tint, Color.White, 0.5f)),
                GravityModifier = -0.15f,
                Shape = ParticleShape.Circle,
                ShapeRadius = Radius,
                SimulationSpace = ParticleSpace.World,
                SizeOverLifetime = new ParticleCurve((0, 1), (1, 0)),
                Material = new Material("unlit", BlendMode.Additive) { Name = "boss embers" },
                MaxParticles = 40,
            }
        );
        var bandNode = new Node("band", root) { LocalPosition = new Vector3(0, 0.03f, 0) };
        bandNode.AddComponent(
            new MeshRenderer
            {
                Mesh = band,
                Material = glow,
                CastShadow = false,
            }
        );
        bandNode.AddComponent(new Spin { DegreesPerSecond = 40 });
        var crownNode = new Node("crown", root) { LocalPosition = new Vector3(0, 0.05f, 0) };
        crownNode.AddComponent(
            new MeshRenderer
            {
                Mesh = crown,
                Material = glow,
                CastShadow = false,
            }
        );
        crownNode.AddComponent(new Spin { DegreesPerSecond = -70 });
        return root;
    }

    /// <summary>The inner band: a bright rim over a soft pool.</summary>
    private static Mesh Band(int kind)
    {
        Color c = Tints[kind];
        var k = new MeshKit();
        k.Disc(Vector3.Zero, Radius * 0.92f, 32, c.WithAlpha(0.16f));
        k.Ring(Vector3.Zero, Radius * 0.9f, Radius, 40, c);
        if (kind == 1)
            k.Ring(Vector3.Zero, Radius * 0.7f, Radius * 0.76f, 40, c.WithAlpha(0.8f));
        return k.Build("boss band " + kind.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The outer crown, whose outline names the kind.</summary>
    private static Mesh Crown(int kind)
    {
        Color c = Color.Lerp(Tints[kind], Color.White, 0.25f);
        var k = new MeshKit();
        float r0 = Radius * 1.08f,
            r1 = Radius * 1.16f;
        switch (kind)
        {
            case 0:
                // Thorns pointing outwards.
                for (int i = 0; i < 12; i++)
                {
                    // Thorns stand 0.52 radians apart and each base is 0.24 wide, so gaps remain;
                    // the ring after the loop joins the bases.
                    float a = MathF.Tau * i / 12,
                        w = 0.12f;
                    k.Triangle(Flat(a - w, r0), Flat(a, Radius * 1.5f), Flat(a + w, r0), c, Below);
                }
                k.Ring(Vector3.Zero, r0 - 0.04f, r0, 48, c);
                break;
            case 1:
                // Dashes of a second band.
                for (int i = 0; i < 16; i++)
                    Arc(k, MathF.Tau * i / 16, MathF.Tau / 32, r0, r1 + 0.04f, c);
                break;
            case 2:
                // Rune ticks across a thin band.
                k.Ring(Vector3.Zero, r0, r0 + 0.04f, 48, c);
                for (int i = 0; i < 8; i++)
                {
                    // The tick ends at a + 0.05 and the bar beside it spans a + 0.08 to a + 0.32,
                    // which leaves a sliver open between them.
                    float a = MathF.Tau * i / 8;
                    Arc(k, a, 0.05f, r0 - 0.1f, Radius * 1.34f, c);
                    Arc(k, a + 0.2f, 0.12f, Radius * 1.24f, Radius * 1.3f, c);
                }
                break;
            default:
                // A hexagon with bright corners.
                for (int i = 0; i < 6; i++)
                {
                    // Each side is one flat quad, so its middle lies closest to the centre: 1.525
                    // × cos 30° = 1.32, still outside the band's 1.25.
                    float a0 = MathF.Tau * i / 6,
                        a1 = MathF.Tau * (i + 1) / 6;
                    float ro = Radius * 1.3f,
                        ri = Radius * 1.22f;
                    k.Quad(Flat(a0, ri), Flat(a0, ro), Flat(a1, ro), Flat(a1, ri), c, Below);
                    // Each side ends where the next begins, so one disc per side covers all
                    // corners; the small lift keeps it out of the quads' plane.
                    k.Disc(Flat(a0, (ro + ri) / 2) + new Vector3(0, 0.005f, 0), 0.1f, 8, Color.White);
                }
                break;
        }
        return k.Build("boss crown " + kind.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Angle 0 points along +Z and a quarter turn along +X.
    /// </summary>
    private static Vector3 Flat(float angle, float r) => new(MathF.Sin(angle) * r, 0, MathF.Cos(angle) * r);

    /// <summary>
    /// Approximates a curved strip with three flat quads that share their ends. With centre 0 and
    /// half 0.12 the cuts fall at -0.12, -0.04, 0.04 and 0.12 radians.
    /// </summary>
    private static void Arc(MeshKit k, float centre, float half, float inner, float outer, Color c)
    {
        const int steps = 3;
        for (int s = 0; s < steps; s++)
        {
            float a0 = centre - half + 2 * half * s / steps,
                a1 = centre - half + 2 * half * (s + 1) / steps;
            k.Quad(Flat(a0, inner), Flat(a0, outer), Flat(a1, outer), Flat(a1, inner), c, Below);
        }
    }
}
