using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>The trooper's palette and shared materials: white armour, cyan light, player fire in cyan, gold and orange.</summary>
public static class PlayerLook
{
    public static readonly Color Armour = Color.FromHex("#F4F8FF");
    public static readonly Color ArmourShade = Color.FromHex("#C9D6EA");
    public static readonly Color Suit = Color.FromHex("#2B3550");
    public static readonly Color SuitDark = Color.FromHex("#1A2136");
    public static readonly Color Cyan = Color.FromHex("#35D6FF");
    public static readonly Color CyanDeep = Color.FromHex("#1390C8");
    public static readonly Color Gold = Color.FromHex("#FFB020");
    public static readonly Color Orange = Color.FromHex("#FF7A1A");
    public static readonly Color Gunmetal = Color.FromHex("#3A4258");
    public static readonly Color GunDark = Color.FromHex("#242A3A");

    public static readonly Material Lit = new("lit") { Name = "trooper" };

    /// <summary>Armour lifted a little above the scene's light, so the trooper reads first.</summary>
    public static readonly Material Bright = MakeBright();

    public static readonly Material Glow = new("unlit") { Name = "trooper glow" };

    /// <summary>Blended over what is behind it by its alpha: fire, frost and the orb's body.</summary>
    public static readonly Material SeeThrough = new("unlit", BlendMode.Transparent)
    {
        Name = "player fire",
        DoubleSided = true,
    };

    /// <summary>Light that adds to what is behind it: shots in flight, beams and their glow.</summary>
    public static readonly Material Light = new("unlit", BlendMode.Additive)
    {
        Name = "player light",
        DoubleSided = true,
    };

    private static Material MakeBright()
    {
        var m = new Material("lit") { Name = "trooper armour" };
        m.SetFloat("_Emission", 0.18f);
        return m;
    }

    /// <summary>A node with a mesh renderer under a parent.</summary>
    public static Node Part(
        Node parent,
        string name,
        Mesh? mesh,
        Material material,
        Vector3 position,
        bool shadow = true
    )
    {
        var n = new Node(name, parent) { LocalPosition = position };
        if (mesh != null)
            n.AddComponent(
                new MeshRenderer
                {
                    Mesh = mesh,
                    Material = material,
                    CastShadow = shadow,
                }
            );
        return n;
    }
}
