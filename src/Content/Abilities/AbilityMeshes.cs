using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>The low-poly meshes of the card abilities: lightning, beams, rings, the ball and the beacon.</summary>
public static class AbilityMeshes
{
    private static Mesh? beamCore;
    private static Mesh? beamGlow;
    private static Mesh? unitRing;
    private static Mesh? thinRing;
    private static Mesh? unitDisc;
    private static Mesh? strip;
    private static Mesh? orb;
    private static Mesh? orbShell;
    private static Mesh? beaconBody;
    private static Mesh? beaconLamp;

    /// <summary>
    /// The beam's light, one unit long along +z and one unit across at its faded edge: white down the middle,
    /// gold out to half its width, fading to nothing at the edge of the strip it hits.
    /// </summary>
    public static Mesh BeamGlow() => beamGlow ??= PlayerFx.GlowBand("laser glow", 0, 1, 0.2f, 0.5f, AbilityLook.Gold);

    /// <summary>The beam's white-hot core, a narrow band inside the glow that adds up to white.</summary>
    public static Mesh BeamCore() => beamCore ??= PlayerFx.GlowBand("laser core", 0, 1, 0.04f, 0.16f, AbilityLook.Hot);

    /// <summary>
    /// A flat strip on the ground, one unit wide and long along +z from the origin: a faint fill with bright lines
    /// along both edges, so the whole width that is hit shows.
    /// </summary>
    public static Mesh Strip()
    {
        if (strip != null)
            return strip;
        var k = new MeshKit();
        Quad(k, -0.5f, 0.5f, Color.White * 0.3f);
        Quad(k, -0.5f, -0.44f, Color.White);
        Quad(k, 0.44f, 0.5f, Color.White);
        return strip = k.Build("ground strip");

        static void Quad(MeshKit k, float x0, float x1, Color c) =>
            k.Quad(new Vector3(x0, 0, 0), new Vector3(x0, 0, 1), new Vector3(x1, 0, 1), new Vector3(x1, 0, 0), c);
    }

    /// <summary>A ground ring of outer radius 1 (scale it to the radius it marks).</summary>
    public static Mesh Ring() =>
        unitRing ??= new MeshKit().Ring(Vector3.Zero, 0.86f, 1, 40, Color.White).Build("unit ring");

    public static Mesh ThinRing() =>
        thinRing ??= new MeshKit().Ring(Vector3.Zero, 0.95f, 1, 48, Color.White).Build("thin ring");

    public static Mesh Disc() => unitDisc ??= new MeshKit().Disc(Vector3.Zero, 1, 40, Color.White).Build("unit disc");

    public static Mesh Orb()
    {
        if (orb != null)
            return orb;
        var k = new MeshKit();
        k.Ball(Vector3.Zero, new Vector3(0.42f), 10, 6, Color.White, Color.White);
        return orb = k.Build("ability orb");
    }

    /// <summary>Three crossed bands around the orb, so it reads as a charged ball and not a bullet.</summary>
    public static Mesh OrbShell()
    {
        if (orbShell != null)
            return orbShell;
        var k = new MeshKit();
        k.At(Vector3.Zero, new Vector3(90, 0, 0)).Ring(Vector3.Zero, 0.56f, 0.66f, 20, Color.White);
        k.At(Vector3.Zero, new Vector3(90, 60, 0)).Ring(Vector3.Zero, 0.56f, 0.66f, 20, Color.White);
        k.At(Vector3.Zero, new Vector3(90, 120, 0)).Ring(Vector3.Zero, 0.56f, 0.66f, 20, Color.White);
        return orbShell = k.Reset().Build("orb shell");
    }

    /// <summary>The beacon pylon: a hexagonal foot, three fins, a mast and a lamp cage, 2.2 units tall.</summary>
    public static Mesh BeaconBody()
    {
        if (beaconBody != null)
            return beaconBody;
        var k = new MeshKit();
        Color steel = PlayerLook.Gunmetal;
        Color dark = PlayerLook.GunDark;
        Color plate = PlayerLook.ArmourShade;
        k.Prism(Vector3.Zero, 0.7f, 0.25f, 6, dark, 0.85f);
        k.Prism(new Vector3(0, 0.25f, 0), 0.5f, 0.3f, 6, steel, 0.7f);
        for (int i = 0; i < 3; i++)
        {
            float a = MathF.Tau * i / 3;
            Vector3 d = new(MathF.Sin(a), 0, MathF.Cos(a));
            k.Limb(d * 0.85f + new Vector3(0, 0.02f, 0), d * 0.25f + new Vector3(0, 0.9f, 0), 0.07f, 4, plate);
        }
        k.Prism(new Vector3(0, 0.55f, 0), 0.16f, 1.2f, 6, plate);
        k.Prism(new Vector3(0, 1.75f, 0), 0.3f, 0.08f, 6, steel);
        k.Prism(new Vector3(0, 2.2f, 0), 0.3f, 0.08f, 6, steel);
        for (int i = 0; i < 3; i++)
        {
            float a = MathF.Tau * i / 3 + 0.5f;
            Vector3 d = new(MathF.Sin(a) * 0.26f, 0, MathF.Cos(a) * 0.26f);
            k.Limb(d + new Vector3(0, 1.8f, 0), d + new Vector3(0, 2.2f, 0), 0.035f, 4, steel);
        }
        return beaconBody = k.Build("beacon body");
    }

    public static Mesh BeaconLamp()
    {
        if (beaconLamp != null)
            return beaconLamp;
        var k = new MeshKit();
        k.Ball(new Vector3(0, 2.02f, 0), new Vector3(0.2f, 0.2f, 0.2f), 8, 5, Color.White, Color.White);
        return beaconLamp = k.Build("beacon lamp");
    }
}
