/*
 * Builds the held weapons in code out of simple solids. Build picks a private method by weapon id;
 * that method fills a fresh MeshKit in model coordinates, mixes its own parts with shared helpers
 * for body, grip, stock and lights, and returns the finished mesh. Placement is by fixed numbers,
 * with many parts sunk slightly into their neighbours so that no gap shows. MuzzleZ follows the
 * same id order and restates where the barrels end, so a change to a barrel's length needs a
 * matching change there.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The seven weapon models, held with the grip at the origin and the barrel along +z, each with its own
/// outline: the long rifle, the stubby twin-barrel shotgun, the finned laser, the tanked flamethrower, the
/// drum grenade gun, the sword and the orb-chambered energy-ball gun.
/// </summary>
public static class WeaponMeshes
{
    /// <summary>
    /// Taken from PlayerLook, so a new gunmetal or dark tone there recolours these models along
    /// with whatever else reads it.
    /// </summary>
    private static readonly Color M = PlayerLook.Gunmetal;
    private static readonly Color D = PlayerLook.GunDark;

    /// <summary>Where each model's muzzle sits: its barrel's tip.</summary>
    public static readonly float[] MuzzleZ = [0.92f, 0.72f, 0.9f, 0.8f, 0.7f, 1.2f, 0.82f];

    /// <summary>
    /// Ids 0 to 5 have their own case and any other value, 6 included, gives the energy-ball gun,
    /// so an unknown id does not throw here, while MuzzleZ has entries for 0 to 6 alone. Nothing is
    /// cached: each call assembles the mesh again.
    /// </summary>
    public static Mesh Build(int id) =>
        id switch
        {
            0 => Rifle(),
            1 => Shotgun(),
            2 => Laser(),
            3 => Flamer(),
            4 => Grenade(),
            5 => Sword(),
            _ => BallGun(),
        };

    // The light bodies and accents follow the weapons' pictures, so the model in the showcase and in the
    // trooper's hands is the one the player picked from the offer.
    private static readonly Color L = PlayerLook.ArmourShade;
    private static readonly Color Wood = Color.FromHex("#8A5532");
    /// <summary>
    /// Also paints the shotgun's spare shells, so changing it alters two weapons.
    /// </summary>
    private static readonly Color Tank = Color.FromHex("#E0483C");
    private static readonly Color Drum = Color.FromHex("#3FC75C");
    private static readonly Color Blade = Color.FromHex("#A6E9FF");

    private static Mesh Rifle()
    {
        var k = new MeshKit();
        Receiver(k, 0.12f, 0.18f, 0.5f, L);
        k.Box(new Vector3(0, 0.115f, 0.2f), new Vector3(0.07f, 0.025f, 0.42f), D);
        k.Box(new Vector3(0, 0.16f, 0.15f), new Vector3(0.07f, 0.07f, 0.16f), D, 0.01f);
        // The lens reaches z 0.237, just past the sight's front face at 0.23; flush with it, the
        // two surfaces would flicker.
        k.Box(new Vector3(0, 0.16f, 0.232f), new Vector3(0.05f, 0.045f, 0.01f), PlayerLook.Cyan);
        k.Box(new Vector3(0, 0.03f, 0.52f), new Vector3(0.1f, 0.11f, 0.22f), M, 0.02f);
        // Each x is the half width of the part beneath plus 0.002: 0.06 for the receiver, 0.05 for
        // the fore-end. Widening either part buries its lights unless x grows too.
        SideStripes(k, 0.062f, 0.2f, 0.34f);
        SideStripes(k, 0.052f, 0.52f, 0.16f);
        k.Limb(new Vector3(0, 0.04f, 0.62f), new Vector3(0, 0.04f, 0.86f), 0.024f, 8, D);
        k.Limb(new Vector3(0, 0.04f, 0.85f), new Vector3(0, 0.04f, 0.93f), 0.036f, 6, M);
        // The magazine tilts the opposite way to the grip, which uses plus 16 degrees.
        Tilted(k, new Vector3(0, -0.1f, 0.25f), -10, new Vector3(0.07f, 0.16f, 0.09f), D);
        Grip(k, 0.02f);
        Stock(k, M);
        return k.Build("rifle");
    }

    private static Mesh Shotgun()
    {
        var k = new MeshKit();
        Receiver(k, 0.16f, 0.1f, 0.34f, L);
        // Stepping by 2 visits -1 and 1 and skips 0. The offset of 0.04 equals the barrel radius,
        // so the two barrels meet on the centre line.
        for (int side = -1; side <= 1; side += 2)
        {
            k.Limb(new Vector3(side * 0.04f, 0.06f, 0.26f), new Vector3(side * 0.04f, 0.06f, 0.7f), 0.04f, 8, D);
            k.Limb(new Vector3(side * 0.04f, 0.06f, 0.68f), new Vector3(side * 0.04f, 0.06f, 0.73f), 0.047f, 8, M);
        }
        k.Box(new Vector3(0, -0.03f, 0.46f), new Vector3(0.15f, 0.08f, 0.18f), PlayerLook.Orange, 0.02f);
        // The bands are 0.006 wider and 0.004 taller than the fore-end, so they show as thin
        // ridges on its surface.
        for (int i = -1; i <= 1; i++)
            k.Box(new Vector3(0, -0.03f, 0.46f + i * 0.05f), new Vector3(0.156f, 0.084f, 0.012f), D);
        k.Box(new Vector3(0, 0.12f, 0.1f), new Vector3(0.04f, 0.02f, 0.3f), PlayerLook.Gold);
        k.Box(new Vector3(0, 0.1f, 0.7f), new Vector3(0.02f, 0.02f, 0.02f), PlayerLook.Gold);
        // Three spare shells on the +x side, 0.055 apart. Their inner face at 0.078 lies just
        // within the receiver's side at 0.08, so they look attached.
        for (int i = 0; i < 3; i++)
        {
            k.Box(new Vector3(0.088f, 0.01f, 0.02f + i * 0.055f), new Vector3(0.02f, 0.05f, 0.036f), Tank);
            k.Box(
                new Vector3(0.088f, -0.025f, 0.02f + i * 0.055f),
                new Vector3(0.022f, 0.018f, 0.038f),
                PlayerLook.Gold
            );
        }
        Grip(k, -0.02f, Wood);
        Stock(k, Wood);
        return k.Build("shotgun");
    }

    private static Mesh Laser()
    {
        var k = new MeshKit();
        Receiver(k, 0.13f, 0.16f, 0.5f, L);
        k.Box(new Vector3(0, 0.125f, 0.2f), new Vector3(0.05f, 0.04f, 0.4f), PlayerLook.CyanDeep);
        for (int i = 0; i < 3; i++)
            k.Spike(new Vector3(0, 0.14f, 0.1f + i * 0.1f), 0.022f, 0.08f, 4, M);
        k.Limb(new Vector3(0, 0.04f, 0.41f), new Vector3(0, 0.04f, 0.86f), 0.05f, 8, D, 0.7f);
        // The rings shrink towards the muzzle, with radii 0.064, 0.058 and 0.052; the last still
        // exceeds the 0.05 given for the barrel.
        for (int i = 0; i < 3; i++)
            k.Limb(
                new Vector3(0, 0.04f, 0.5f + i * 0.11f),
                new Vector3(0, 0.04f, 0.53f + i * 0.11f),
                0.064f - i * 0.006f,
                8,
                PlayerLook.Cyan
            );
        k.Ball(new Vector3(0, 0.04f, 0.88f), new Vector3(0.04f), 8, 4, PlayerLook.CyanDeep, PlayerLook.Cyan);
        SideStripes(k, 0.067f, 0.16f, 0.36f);
        Grip(k, 0.02f);
        Stock(k, M);
        return k.Build("laser");
    }

    private static Mesh Flamer()
    {
        var k = new MeshKit();
        Receiver(k, 0.14f, 0.18f, 0.46f, L);
        // The tank's axis at -0.13 plus its radius of 0.085 puts its top at -0.045, exactly the
        // receiver's underside. Change one and the other must follow.
        k.Limb(new Vector3(0, -0.13f, -0.14f), new Vector3(0, -0.13f, 0.34f), 0.085f, 10, Tank);
        k.Limb(new Vector3(0, -0.13f, 0.34f), new Vector3(0, -0.13f, 0.38f), 0.05f, 10, PlayerLook.Gold);
        foreach (float z in new[] { -0.04f, 0.24f })
            k.Limb(new Vector3(0, -0.13f, z), new Vector3(0, -0.13f, z + 0.025f), 0.09f, 10, D);
        // The hose starts inside the gold cap and ends inside the barrel, whose underside is at y
        // -0.005, so both ends are hidden.
        k.Limb(new Vector3(0, -0.1f, 0.37f), new Vector3(0, 0.0f, 0.44f), 0.022f, 6, D);
        k.Box(new Vector3(0, 0.14f, 0.12f), new Vector3(0.04f, 0.05f, 0.2f), D, 0.01f);
        k.Limb(new Vector3(0, 0.04f, 0.41f), new Vector3(0, 0.04f, 0.74f), 0.045f, 8, D, 1.3f);
        k.Limb(new Vector3(0, 0.04f, 0.73f), new Vector3(0, 0.04f, 0.8f), 0.064f, 8, PlayerLook.Orange);
        foreach (float z in new[] { 0.5f, 0.58f, 0.66f })
            k.Limb(new Vector3(0, 0.04f, z), new Vector3(0, 0.04f, z + 0.02f), 0.056f, 8, PlayerLook.Gold);
        k.Ball(new Vector3(0, -0.03f, 0.77f), new Vector3(0.018f), 6, 3, PlayerLook.Orange, PlayerLook.Gold);
        Grip(k, 0.03f);
        return k.Build("flamethrower");
    }

    private static Mesh Grenade()
    {
        var k = new MeshKit();
        Receiver(k, 0.15f, 0.1f, 0.42f, L);
        // The drum lies across the gun, and its half width of 0.1 carries it out past the
        // receiver's 0.075 on both sides.
        k.Limb(new Vector3(-0.1f, -0.04f, 0.18f), new Vector3(0.1f, -0.04f, 0.18f), 0.12f, 10, Drum);
        k.Limb(new Vector3(-0.108f, -0.04f, 0.18f), new Vector3(0.108f, -0.04f, 0.18f), 0.04f, 10, D);
        for (int i = 0; i < 6; i++)
        {
            // Six chambers stand 60 degrees apart on a circle of radius 0.08 around the drum's
            // axis. For i = 1 the centre is y 0, z about 0.249. They stick out 0.004 beyond the
            // drum's faces, which is what makes them visible.
            float a = i * MathF.Tau / 6;
            var c = new Vector3(0, -0.04f + MathF.Cos(a) * 0.08f, 0.18f + MathF.Sin(a) * 0.08f);
            k.Limb(c - new Vector3(0.104f, 0, 0), c + new Vector3(0.104f, 0, 0), 0.02f, 6, PlayerLook.Gold);
        }
        k.Limb(new Vector3(0, 0.06f, 0.3f), new Vector3(0, 0.06f, 0.66f), 0.07f, 8, D);
        k.Limb(new Vector3(0, 0.06f, 0.64f), new Vector3(0, 0.06f, 0.71f), 0.082f, 8, M);
        k.Box(new Vector3(0, 0.16f, 0.3f), new Vector3(0.02f, 0.05f, 0.04f), PlayerLook.Gold);
        Grip(k, -0.04f);
        Stock(k, M);
        return k.Build("grenade gun");
    }

    private static Mesh Sword()
    {
        var k = new MeshKit();
        k.Ball(new Vector3(0, 0, -0.17f), new Vector3(0.045f), 8, 4, PlayerLook.Orange, PlayerLook.Gold);
        k.Limb(new Vector3(0, 0, -0.15f), new Vector3(0, 0, 0.08f), 0.03f, 6, D);
        foreach (float z in new[] { -0.1f, -0.03f, 0.04f })
            k.Limb(new Vector3(0, 0, z), new Vector3(0, 0, z + 0.015f), 0.034f, 6, M);
        k.Box(new Vector3(0, 0, 0.1f), new Vector3(0.28f, 0.05f, 0.05f), PlayerLook.Gold, 0.01f);
        for (int side = -1; side <= 1; side += 2)
            k.Ball(new Vector3(side * 0.15f, 0, 0.1f), new Vector3(0.03f), 6, 3, PlayerLook.Orange, PlayerLook.Gold);
        k.Ball(new Vector3(0, 0, 0.1f), new Vector3(0.03f, 0.034f, 0.03f), 6, 3, PlayerLook.CyanDeep, PlayerLook.Cyan);
        // The first vector is a point inside the blade. The four corners at z 0.12 start within
        // the crossguard and are 0.03 thick; the pair at 1.05 has no thickness, and the single
        // point at 1.2 is the tip that MuzzleZ repeats.
        k.Hull(
            new Vector3(0, 0, 0.65f),
            [
                new(-0.06f, -0.015f, 0.12f),
                new(0.06f, -0.015f, 0.12f),
                new(-0.06f, 0.015f, 0.12f),
                new(0.06f, 0.015f, 0.12f),
                new(-0.05f, 0, 1.05f),
                new(0.05f, 0, 1.05f),
                new(0, 0, 1.2f),
            ],
            Blade
        );
        // The fuller: a darker groove down the middle of both faces.
        k.Box(new Vector3(0, 0, 0.55f), new Vector3(0.018f, 0.034f, 0.76f), PlayerLook.CyanDeep);
        return k.Build("sword");
    }

    private static Mesh BallGun()
    {
        var k = new MeshKit();
        Receiver(k, 0.14f, 0.08f, 0.38f, L);
        k.Limb(new Vector3(0, 0.06f, 0.3f), new Vector3(0, 0.06f, 0.32f), 0.16f, 10, D);
        k.Ball(new Vector3(0, 0.06f, 0.45f), new Vector3(0.13f), 10, 6, PlayerLook.CyanDeep, PlayerLook.Cyan);
        for (int i = 0; i < 3; i++)
        {
            // Three prongs stand 120 degrees apart around the orb's axis, the first straight above
            // it. Their end balls are centred at z 0.44 + 0.38 = 0.82, the muzzle value for this
            // gun.
            float a = i * MathF.Tau / 3;
            var o = new Vector3(MathF.Sin(a) * 0.13f, 0.06f + MathF.Cos(a) * 0.13f, 0.44f);
            k.Limb(o, o + new Vector3(0, 0, 0.36f), 0.022f, 4, D);
            k.Ball(o + new Vector3(0, 0, 0.38f), new Vector3(0.026f), 6, 3, PlayerLook.CyanDeep, PlayerLook.Cyan);
        }
        SideStripes(k, 0.072f, 0.06f, 0.26f);
        Grip(k, -0.02f);
        Stock(k, M);
        return k.Build("energy-ball gun");
    }

    /// <summary>The body over the grip: its width, the z of its middle and its length.</summary>
    private static void Receiver(MeshKit k, float width, float z, float length, Color color) =>
        k.Box(new Vector3(0, 0.03f, z), new Vector3(width, 0.15f, length), color, 0.025f);

    /// <summary>Thin cyan lights along both sides of a body.</summary>
    private static void SideStripes(MeshKit k, float x, float z, float length)
    {
        for (int side = -1; side <= 1; side += 2)
            k.Box(new Vector3(side * x, 0.03f, z), new Vector3(0.008f, 0.024f, length), PlayerLook.Cyan);
    }

    /// <summary>The pistol grip raked back under the body, with its trigger guard ahead of it.</summary>
    private static void Grip(MeshKit k, float z, Color? color = null)
    {
        // A static readonly colour cannot be a default argument, so null stands for the dark tone.
        // The guard below stays dark whatever colour is passed.
        Tilted(k, new Vector3(0, -0.1f, z), 16, new Vector3(0.07f, 0.17f, 0.08f), color ?? D);
        k.Box(new Vector3(0, -0.07f, z + 0.1f), new Vector3(0.02f, 0.02f, 0.1f), D);
    }

    /// <summary>The shoulder stock behind the grip with its dark butt plate.</summary>
    private static void Stock(MeshKit k, Color color)
    {
        // The position is fixed and does not follow the receiver, so a body moved or shortened at
        // the rear must still meet the stock's front at z -0.08.
        k.Box(new Vector3(0, 0.0f, -0.2f), new Vector3(0.09f, 0.12f, 0.24f), color, 0.02f);
        k.Box(new Vector3(0, -0.01f, -0.33f), new Vector3(0.1f, 0.16f, 0.04f), D, 0.01f);
    }

    private static void Tilted(MeshKit k, Vector3 centre, float degrees, Vector3 size, Color color)
    {
        // The kit is moved and turned first, so the box is drawn around zero and tilts about its
        // own centre. Without the Reset, later parts would be drawn in this tilted frame; it also
        // means a caller's own placement would not survive this call.
        k.At(centre, new Vector3(degrees, 0, 0));
        k.Box(Vector3.Zero, size, color, 0.01f);
        k.Reset();
    }
}
