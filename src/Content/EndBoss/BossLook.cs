using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The end boss's palette and materials: the trooper's own parts turned black and crimson, its lights red,
/// and the red and magenta of everything it throws at the player.
/// </summary>
public static class BossLook
{
    public static readonly Color Hurt = Color.FromHex("#FF2E4A");
    public static readonly Color HurtHot = Color.FromHex("#FFB3BE");
    public static readonly Color Magenta = Color.FromHex("#FF2E9A");
    public static readonly Color MagentaDeep = Color.FromHex("#B0106A");
    public static readonly Color Ember = Color.FromHex("#FF5A2E");
    public static readonly Color Plate = Color.FromHex("#3E3548");
    public static readonly Color PlateDark = Color.FromHex("#2A2231");
    public static readonly Color Flesh = Color.FromHex("#B8182E");
    public static readonly Color FleshDark = Color.FromHex("#520A16");
    public static readonly Color Bone = Color.FromHex("#D8C8C0");

    // What each colour of the trooper becomes on its double.
    private static readonly (Color From, Color To)[] Map =
    [
        (PlayerLook.Armour, Plate),
        (PlayerLook.ArmourShade, PlateDark),
        (PlayerLook.Suit, Flesh),
        (PlayerLook.SuitDark, FleshDark),
        (PlayerLook.Cyan, Hurt),
        (PlayerLook.CyanDeep, Color.FromHex("#A0102A")),
        (PlayerLook.Gunmetal, Color.FromHex("#2E2428")),
        (PlayerLook.GunDark, Color.FromHex("#161013")),
        (PlayerLook.Gold, Magenta),
        (PlayerLook.Orange, MagentaDeep),
        (Color.White, HurtHot),
    ];

    /// <summary>Black plates lit a little from within, so the double reads on a dark ground.</summary>
    public static readonly Material Body = MakeBody();

    public static readonly Material Glow = new("unlit") { Name = "boss glow" };

    /// <summary>Added light for what hurts: shots, beams and the strong lines of warnings.</summary>
    public static readonly Material Additive = new("unlit", BlendMode.Additive)
    {
        Name = "boss hurt",
        DoubleSided = true,
    };

    /// <summary>See-through fills of warning areas, which must not wash the ground out.</summary>
    public static readonly Material Fill = new("unlit", BlendMode.Transparent)
    {
        Name = "boss warning fill",
        DoubleSided = true,
    };

    private static Material MakeBody()
    {
        var m = new Material("lit") { Name = "boss armour" };
        m.SetFloat("_Emission", 0.2f);
        return m;
    }

    /// <summary>
    /// The same mesh in the double's colours: each vertex colour takes the nearest colour of the trooper's
    /// palette at its own brightness, so shaded variants stay shaded.
    /// </summary>
    public static Mesh Corrupt(Mesh source, string name)
    {
        var m = new Mesh(name)
        {
            Positions = source.Positions,
            Normals = source.Normals,
            Uvs = source.Uvs,
            Bones = source.Bones,
            Indices = source.Indices,
            Colors = new Color[source.Colors.Length],
        };
        for (int i = 0; i < source.Colors.Length; i++)
            m.Colors[i] = Corrupt(source.Colors[i]);
        return m;
    }

    public static Color Corrupt(Color c)
    {
        float best = float.MaxValue;
        Color to = c;
        foreach ((Color from, Color into) in Map)
        {
            float pp = from.R * from.R + from.G * from.G + from.B * from.B;
            float k = pp > 0 ? Math.Clamp((c.R * from.R + c.G * from.G + c.B * from.B) / pp, 0.3f, 1.4f) : 1;
            float dr = c.R - from.R * k,
                dg = c.G - from.G * k,
                db = c.B - from.B * k;
            float d = dr * dr + dg * dg + db * db;
            if (d < best)
            {
                best = d;
                to = new Color(MathF.Min(into.R * k, 1), MathF.Min(into.G * k, 1), MathF.Min(into.B * k, 1), c.A);
            }
        }
        return to;
    }

    /// <summary>A node with a mesh renderer under a parent.</summary>
    public static Node Part(Node parent, string name, Mesh mesh, Material material, Vector3 at, bool shadow = true) =>
        PlayerLook.Part(parent, name, mesh, material, at, shadow);
}
