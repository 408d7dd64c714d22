using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The trooper's parts, each a faceted mesh around its own pivot so the animator can swing it: a helmet
/// with a visor, a chest with shoulder plates and a backpack, arms reaching to the weapon, hips and legs.
/// </summary>
public static class TrooperMeshes
{
    private static readonly Color A = PlayerLook.Armour;
    private static readonly Color S = PlayerLook.Suit;

    /// <summary>Chest and belly, pivot at the waist; the arms are part of it, holding the weapon forward.</summary>
    public static Mesh Torso()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0.12f, 0), new Vector3(0.46f, 0.26f, 0.3f), S, 0.05f);
        k.Box(new Vector3(0, 0.42f, 0.02f), new Vector3(0.64f, 0.4f, 0.4f), A, 0.08f);
        k.Box(new Vector3(0, 0.4f, 0.2f), new Vector3(0.36f, 0.22f, 0.06f), PlayerLook.ArmourShade, 0.02f);
        k.Box(new Vector3(0, 0.3f, 0.225f), new Vector3(0.26f, 0.05f, 0.03f), PlayerLook.Cyan);
        // Shoulder plates, wide and rounded, lifted above the chest.
        k.Ball(new Vector3(-0.4f, 0.58f, 0), new Vector3(0.2f, 0.15f, 0.21f), 7, 4, PlayerLook.ArmourShade, A);
        k.Ball(new Vector3(0.4f, 0.58f, 0), new Vector3(0.2f, 0.15f, 0.21f), 7, 4, PlayerLook.ArmourShade, A);
        k.Box(new Vector3(-0.44f, 0.6f, 0.12f), new Vector3(0.08f, 0.04f, 0.12f), PlayerLook.Cyan);
        k.Box(new Vector3(0.44f, 0.6f, 0.12f), new Vector3(0.08f, 0.04f, 0.12f), PlayerLook.Cyan);
        // Arms: right hand on the grip, left on the fore-end.
        k.Limb(new Vector3(0.4f, 0.5f, 0.02f), new Vector3(0.28f, 0.26f, 0.3f), 0.085f, 6, S);
        k.Limb(new Vector3(0.28f, 0.26f, 0.3f), new Vector3(0.12f, 0.3f, 0.5f), 0.075f, 6, A);
        k.Box(new Vector3(0.12f, 0.3f, 0.52f), new Vector3(0.12f, 0.12f, 0.12f), PlayerLook.SuitDark, 0.02f);
        k.Limb(new Vector3(-0.4f, 0.5f, 0.02f), new Vector3(-0.3f, 0.3f, 0.36f), 0.085f, 6, S);
        k.Limb(new Vector3(-0.3f, 0.3f, 0.36f), new Vector3(-0.02f, 0.34f, 0.78f), 0.075f, 6, A);
        k.Box(new Vector3(-0.01f, 0.34f, 0.8f), new Vector3(0.12f, 0.12f, 0.12f), PlayerLook.SuitDark, 0.02f);
        return k.Build("trooper torso");
    }

    /// <summary>The backpack: a power cell with cyan vents and a short antenna.</summary>
    public static Mesh Backpack()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0, -0.08f), new Vector3(0.46f, 0.46f, 0.2f), PlayerLook.ArmourShade, 0.06f);
        k.Box(new Vector3(0, 0.02f, -0.19f), new Vector3(0.3f, 0.3f, 0.04f), PlayerLook.Gunmetal, 0.02f);
        k.Box(new Vector3(-0.09f, 0.02f, -0.215f), new Vector3(0.05f, 0.22f, 0.02f), PlayerLook.Cyan);
        k.Box(new Vector3(0.09f, 0.02f, -0.215f), new Vector3(0.05f, 0.22f, 0.02f), PlayerLook.Cyan);
        k.Limb(new Vector3(0.17f, 0.22f, -0.1f), new Vector3(0.2f, 0.62f, -0.14f), 0.018f, 4, PlayerLook.Gunmetal);
        k.Ball(new Vector3(0.2f, 0.64f, -0.14f), new Vector3(0.035f), 5, 3, PlayerLook.Cyan, PlayerLook.Cyan);
        return k.Build("trooper backpack");
    }

    /// <summary>The helmet, pivot at the neck; the visor is its own glowing part.</summary>
    public static Mesh Helmet()
    {
        var k = new MeshKit();
        k.Prism(new Vector3(0, 0, 0), 0.1f, 0.1f, 6, S);
        k.Ball(new Vector3(0, 0.24f, -0.01f), new Vector3(0.25f, 0.24f, 0.27f), 9, 5, PlayerLook.ArmourShade, A);
        k.Box(new Vector3(0, 0.45f, -0.02f), new Vector3(0.08f, 0.06f, 0.34f), PlayerLook.ArmourShade, 0.02f);
        k.Box(new Vector3(-0.24f, 0.22f, 0), new Vector3(0.07f, 0.14f, 0.14f), PlayerLook.Gunmetal, 0.02f);
        k.Box(new Vector3(0.24f, 0.22f, 0), new Vector3(0.07f, 0.14f, 0.14f), PlayerLook.Gunmetal, 0.02f);
        return k.Build("trooper helmet");
    }

    public static Mesh Visor()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0, 0), new Vector3(0.36f, 0.1f, 0.08f), PlayerLook.Cyan, 0.025f);
        return k.Build("trooper visor");
    }

    public static Mesh Hips()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0, 0), new Vector3(0.46f, 0.2f, 0.3f), S, 0.04f);
        k.Box(new Vector3(0, 0.04f, 0.155f), new Vector3(0.2f, 0.1f, 0.03f), PlayerLook.Gunmetal, 0.01f);
        k.Box(new Vector3(-0.27f, -0.04f, 0), new Vector3(0.08f, 0.2f, 0.26f), A, 0.02f);
        k.Box(new Vector3(0.27f, -0.04f, 0), new Vector3(0.08f, 0.2f, 0.26f), A, 0.02f);
        return k.Build("trooper hips");
    }

    /// <summary>A leg hanging from the hip pivot: thigh, knee plate, shin guard and boot.</summary>
    public static Mesh Leg()
    {
        var k = new MeshKit();
        k.Limb(new Vector3(0, 0, 0), new Vector3(0, -0.42f, 0.02f), 0.1f, 6, S);
        k.Box(new Vector3(0, -0.44f, 0.1f), new Vector3(0.17f, 0.14f, 0.08f), A, 0.03f);
        k.Limb(new Vector3(0, -0.44f, 0.02f), new Vector3(0, -0.8f, 0), 0.085f, 6, S);
        k.Box(new Vector3(0, -0.62f, 0.07f), new Vector3(0.17f, 0.26f, 0.1f), A, 0.03f);
        k.Box(new Vector3(0, -0.87f, 0.05f), new Vector3(0.19f, 0.13f, 0.32f), PlayerLook.ArmourShade, 0.03f);
        k.Box(new Vector3(0, -0.93f, 0.05f), new Vector3(0.2f, 0.03f, 0.33f), PlayerLook.SuitDark);
        return k.Build("trooper leg");
    }

    /// <summary>One variant of the shoulder mechanism: a small turret on the left shoulder.</summary>
    public static Mesh ShoulderMount(bool laser)
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0.05f, 0), new Vector3(0.16f, 0.1f, 0.2f), PlayerLook.Gunmetal, 0.02f);
        k.Limb(
            new Vector3(0, 0.08f, 0.05f),
            new Vector3(0, 0.08f, 0.3f),
            laser ? 0.035f : 0.025f,
            6,
            PlayerLook.GunDark
        );
        k.Box(
            new Vector3(0, 0.08f, 0.31f),
            new Vector3(0.06f, 0.06f, 0.03f),
            laser ? PlayerLook.Cyan : PlayerLook.Gold
        );
        return k.Build(laser ? "shoulder laser" : "shoulder gun");
    }

    /// <summary>A flat ring for the card glow under the trooper.</summary>
    public static Mesh GlowRing()
    {
        var k = new MeshKit();
        k.Ring(new Vector3(0, 0.03f, 0), 0.55f, 0.8f, 28, Color.White);
        return k.Build("trooper glow ring");
    }
}
