/*
 * Builds the meteor gadget's prefab: a controller on the root with a meteor and a burning patch as
 * inactive children. Meteor and Ground read the same card radius, so the landing mark and the
 * patch agree in size. Nodes, materials and particle systems are new on each build, while the
 * meshes stay in static fields. A cached mesh keeps the radius of its first build, so the card
 * table has to be loaded before then, or the fallback of 3 stays in the shape.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/HellFire": the controller with its two hidden templates, a burning meteor with a flame trail, and the
/// patch of burning ground it leaves, a scorched disc with a glowing rim at exactly the damage radius.
/// </summary>
public static class HellFireTemplate
{
    /// <summary>
    /// Picks the card row: CardValue takes the first row whose Taype equals this code.
    /// </summary>
    private const int Code = 31;
    private static Mesh? rock;
    private static Mesh? scorch;
    private static Mesh? rim;
    private static Mesh? halo;
    private static Mesh? streak;
    private static Mesh? mark;

    public static void Register() => Templates.Register("prefab/HellFire", Build);

    private static Node Build()
    {
        var root = new Node("HellFire");
        HellFireControl control = root.AddComponent<HellFireControl>();
        Node meteor = Meteor(root);
        // Switched off so that the template itself does not show or run under the root; a copy has
        // to be activated before it is seen.
        meteor.SetActive(false);
        Node ground = Ground(root);
        ground.SetActive(false);
        // Both references are set after AddComponent, so the controller must not read them while
        // it is being attached.
        control.m_Ani1 = meteor;
        control.m_Ani2 = ground;
        return root;
    }

    /// <summary>
    /// A burning rock in a ball of light with a streak of fire behind it along its fall, and the mark of its
    /// landing on the ground.
    /// </summary>
    private static Node Meteor(Node parent)
    {
        float radius = GadgetLook.CardValue(Code, r => r.FireHurtRange, 3);
        var node = new Node("meteor", parent);
        var lit = new Material("lit") { Name = "meteor rock" };
        lit.SetFloat("_Emission", 0.8f);
        GadgetLook.Part(node, "rock", rock ??= RockMesh(), lit, Vector3.Zero);
        GadgetLook.Part(node, "halo", halo ??= HaloMesh(), GadgetLook.Light, Vector3.Zero, false);
        // The streak trails up the line the meteor came down.
        Node tail = GadgetLook.Part(
            node,
            "streak",
            streak ??= PlayerFx.GlowBand("meteor streak", -1, 0, 0.35f, 0.9f, GadgetLook.Orange, 0),
            GadgetLook.Light,
            Vector3.Zero,
            false
        );
        // The turn takes +Z to the reverse of FallFrom, so the streak's -Z side points back up the
        // fall. FallFrom must not be zero, as normalising it would give NaN.
        tail.LocalRotation = MeshKit.FromTo(Vector3.UnitZ, Vector3.Normalize(-HellFireControl.FallFrom));
        // Only the local Z is stretched, so the streak grows seven times longer without getting
        // wider.
        tail.LocalScale = new Vector3(1, 1, 7);
        var trail = new Node("trail", node);
        ParticleSystem t = GadgetLook.Sparks(trail, GadgetLook.Orange, 90, 0.45f, 0.6f, 0.9f, 0.5f, 0);
        t.ColorOverLifetime = new ParticleGradient(
            (0, GadgetLook.Ember),
            (0.4f, GadgetLook.Orange),
            (1, GadgetLook.Orange.WithAlpha(0))
        );
        Node ring = GadgetLook.Part(
            node,
            "mark",
            mark ??= GadgetLook.AreaMark("meteor mark", radius, GadgetLook.Orange, 0.1f),
            GadgetLook.Light,
            Vector3.Zero,
            false
        );
        // The ring starts at the meteor's own origin, and MeteorMark receives it as a direct
        // reference.
        node.AddComponent(new MeteorMark { Ring = ring });
        return node;
    }

    private static Mesh HaloMesh()
    {
        var k = new MeshKit();
        // Added light ignores alpha, so the halo is dimmed by scaling its colours to 0.6.
        k.Ball(Vector3.Zero, new Vector3(1.1f), 8, 5, GadgetLook.Orange * 0.6f, GadgetLook.Ember * 0.6f);
        return k.Build("meteor halo");
    }

    private static Node Ground(Node parent)
    {
        float radius = GadgetLook.CardValue(Code, r => r.FireHurtRange, 3);
        var node = new Node("fireground", parent);
        node.AddComponent<HellFireAtk>();
        var unlit = new Material("unlit", BlendMode.Transparent) { Name = "scorch", DoubleSided = true };
        GadgetLook.Part(node, "scorch", scorch ??= ScorchMesh(radius), unlit, new Vector3(0, 0.03f, 0), false);
        // Lies 0.02 above the scorch so that the two flat meshes do not share a plane.
        GadgetLook.Part(node, "rim", rim ??= RimMesh(radius), GadgetLook.Light, new Vector3(0, 0.05f, 0), false);
        var flames = new Node("flames", node);
        ParticleSystem f = GadgetLook.Sparks(flames, GadgetLook.Orange, 120, radius * 0.95f, 0.3f, 0.9f, 0.9f, -0.35f);
        f.ColorOverLifetime = new ParticleGradient(
            (0, GadgetLook.Ember),
            (0.5f, GadgetLook.Orange),
            (1, new Color(0.6f, 0.1f, 0.05f, 0))
        );
        // With no steady emission, the specks come from the single burst of 60, which fits under
        // the cap of 80. Speed follows the radius: at 3 they start at 6 to 12 units a second.
        var burst = new Node("impact", node);
        burst.AddComponent(
            new ParticleSystem
            {
                Looping = false,
                Duration = 0.4f,
                EmissionRate = 0,
                Bursts = { new ParticleBurst(0, 60) },
                StartLifetime = new MinMax(0.3f, 0.6f),
                StartSpeed = new MinMax(radius * 2, radius * 4),
                StartSize = new MinMax(0.5f, 1.1f),
                StartColor = GadgetLook.Ember,
                Shape = ParticleShape.Circle,
                ShapeRadius = 0.3f,
                SimulationSpace = ParticleSpace.World,
                Material = GadgetLook.Light,
                SizeOverLifetime = new ParticleCurve((0, 1), (1, 0)),
                MaxParticles = 80,
            }
        );
        return node;
    }

    private static Mesh RockMesh()
    {
        var k = new MeshKit();
        var pts = new List<Vector3>();
        for (int i = 0; i < 14; i++)
        {
            // Each point turns about 137.5 degrees from the last while y falls in even steps from
            // 0.93 to -0.93, which spreads 14 points over a ball without a seam.
            float a = i * 2.399963f;
            float y = 1 - 2 * (i + 0.5f) / 14;
            // The square root is the ball's width at height y; the sine factor, from 0.6 to 1,
            // dents it into a rough rock that is the same on every build.
            float r = MathF.Sqrt(1 - y * y) * (0.8f + 0.2f * MathF.Sin(i * 7.1f));
            pts.Add(new Vector3(MathF.Cos(a) * r, y, MathF.Sin(a) * r) * 0.7f);
        }
        k.Hull(Vector3.Zero, pts, Color.FromHex("#5A3A2A"));
        k.Spike(new Vector3(0.2f, 0.3f, 0.2f), 0.22f, 0.5f, 5, GadgetLook.Orange);
        k.Spike(new Vector3(-0.3f, -0.1f, 0.1f), 0.18f, 0.4f, 5, GadgetLook.Ember);
        return k.Build("meteor rock");
    }

    private static Mesh ScorchMesh(float radius)
    {
        var k = new MeshKit();
        k.Disc(Vector3.Zero, radius, 40, GadgetLook.Char.WithAlpha(0.85f));
        // Molten cracks from the centre out to the rim.
        for (int i = 0; i < 7; i++)
        {
            // The sine shifts each crack by at most 0.3 radians. Cracks are about 0.9 apart, so
            // neighbours keep their order.
            float a = i * MathF.Tau / 7 + 0.3f * MathF.Sin(i * 3.3f);
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            var s = new Vector3(d.Z, 0, -d.X) * 0.09f;
            // The middle is pushed 0.18 sideways to bend the crack. Half-widths taper from 0.09 at
            // the centre to 0.054 here and 0.018 at the tip.
            Vector3 mid = d * radius * 0.5f + s * 2;
            Vector3 tip = d * radius * 0.92f;
            k.Quad(-s, mid - s * 0.6f, mid + s * 0.6f, s, GadgetLook.Orange);
            // Starts on the same two corners where the first quad ends, so the bend shows no gap.
            k.Quad(mid - s * 0.6f, tip - s * 0.2f, tip + s * 0.2f, mid + s * 0.6f, GadgetLook.Orange);
        }
        return k.Build("scorch");
    }

    private static Mesh RimMesh(float radius)
    {
        var k = new MeshKit();
        // The outer edge is the damage radius itself and the width goes inward: for 3, this band
        // spans 2.84 to 3 and the next 2.5 to 2.84.
        k.Ring(Vector3.Zero, radius - 0.16f, radius, 64, GadgetLook.Orange);
        k.Ring(Vector3.Zero, radius - 0.5f, radius - 0.16f, 64, GadgetLook.Orange.WithAlpha(0.25f));
        return k.Build("fire rim");
    }
}
