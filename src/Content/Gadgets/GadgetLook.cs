using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// What the card gadgets share in look: the player's fire colours, their materials, flat ground markings that
/// outline the area a gadget hits, and the radii read from the card rows so that what is drawn is what is hit.
/// </summary>
public static class GadgetLook
{
    public static readonly Color Orange = PlayerLook.Orange;
    public static readonly Color Gold = PlayerLook.Gold;
    public static readonly Color Cyan = PlayerLook.Cyan;
    public static readonly Color Ember = Color.FromHex("#FFD27A");
    public static readonly Color Char = Color.FromHex("#3A2418");
    public static readonly Color Steel = PlayerLook.Gunmetal;
    public static readonly Color SteelDark = PlayerLook.GunDark;
    public static readonly Color Armour = PlayerLook.Armour;

    /// <summary>Additive light for fire, sparks and area markings.</summary>
    public static readonly Material Light = new("unlit", BlendMode.Additive)
    {
        Name = "gadget light",
        DoubleSided = true,
    };

    public static Node Part(Node parent, string name, Mesh mesh, Material material, Vector3 at, bool shadow = true) =>
        PlayerLook.Part(parent, name, mesh, material, at, shadow);

    /// <summary>
    /// A flat marking of a radius, drawn in <see cref="Light"/>: a soft filled disc, an inner guide ring and a bright
    /// rim at exactly the radius. Added light takes no notice of alpha, so each part's strength is in its colour.
    /// </summary>
    public static Mesh AreaMark(string name, float radius, Color color, float fill = 0.16f)
    {
        var k = new MeshKit();
        k.Disc(Vector3.Zero, radius, 48, Strength(color, fill));
        k.Ring(Vector3.Zero, radius - 0.12f, radius, 64, Strength(color, 1));
        k.Ring(Vector3.Zero, radius * 0.55f - 0.05f, radius * 0.55f, 48, Strength(color, fill * 2.5f));
        return k.Build(name);
    }

    /// <summary>A colour for added light at a strength, its own alpha included.</summary>
    public static Color Strength(Color c, float k)
    {
        float a = c.A * k;
        return new Color(c.R * a, c.G * a, c.B * a, 1);
    }

    /// <summary>A value of the first card row of an effect code, or a fallback when the table lacks one.</summary>
    public static float CardValue(int code, Func<RougueLike, double> read, float fallback)
    {
        foreach (RougueLike row in RougueLikeTable.list ?? [])
            if (row.Taype == code)
                return (float)read(row);
        return fallback;
    }

    /// <summary>A looping emitter of glowing specks rising from a disc.</summary>
    public static ParticleSystem Sparks(
        Node node,
        Color color,
        float rate,
        float radius,
        float speed,
        float size,
        float life,
        float gravity = -0.2f
    )
    {
        var p = new ParticleSystem
        {
            Looping = true,
            EmissionRate = rate,
            StartLifetime = new MinMax(life * 0.6f, life),
            StartSpeed = new MinMax(speed * 0.5f, speed),
            StartSize = new MinMax(size * 0.6f, size),
            StartColor = color,
            GravityModifier = gravity,
            Shape = ParticleShape.Circle,
            ShapeRadius = radius,
            SimulationSpace = ParticleSpace.World,
            Material = Light,
            MaxParticles = 400,
            SizeOverLifetime = new ParticleCurve((0, 1), (1, 0)),
        };
        node.AddComponent(p);
        return p;
    }
}
