using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>Colours and materials of the card abilities: electric cyan for the arc and ball, gold and orange for the laser, beacon and gadget blasts.</summary>
public static class AbilityLook
{
    public static readonly Color Spark = Color.FromHex("#9FF4FF");
    public static readonly Color Cyan = PlayerLook.Cyan;
    public static readonly Color Gold = PlayerLook.Gold;
    public static readonly Color Orange = PlayerLook.Orange;
    public static readonly Color Hot = Color.FromHex("#FFE7A0");

    /// <summary>Glow that adds light; double-sided so flat rings show from the battle camera.</summary>
    public static Material Glow(string name) => new("unlit", BlendMode.Additive) { Name = name, DoubleSided = true };

    public static readonly Material Body = new("lit") { Name = "ability body" };

    /// <summary>A glowing mesh part that fades along its own timeline.</summary>
    public static AbilityFade Part(Node parent, string name, Mesh mesh, Color tint, Vector3 at, AbilityFade fade)
    {
        Node n = PlayerLook.Part(parent, name, mesh, Glow(name), at, false);
        n.GetComponent<MeshRenderer>()!.Tint = tint;
        n.AddComponent(fade);
        return fade;
    }
}
