using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The seven weapon models, held with the grip at the origin and the barrel along +z, each with its own
/// outline: the long rifle, the stubby twin-barrel shotgun, the finned laser, the tanked flamethrower, the
/// drum grenade gun, the sword and the orb-chambered energy-ball gun.
/// </summary>
public static class WeaponMeshes
{
    private static readonly Color M = PlayerLook.Gunmetal;
    private static readonly Color D = PlayerLook.GunDark;

    /// <summary>Where each model's muzzle sits: its barrel's tip.</summary>
    public static readonly float[] MuzzleZ = [0.92f, 0.72f, 0.9f, 0.8f, 0.7f, 1.2f, 0.82f];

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

    private static Mesh Rifle()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0.02f, 0.2f), new Vector3(0.12f, 0.14f, 0.62f), M, 0.02f);
        k.Box(new Vector3(0, 0.0f, -0.22f), new Vector3(0.09f, 0.12f, 0.26f), D, 0.02f);
        k.Limb(new Vector3(0, 0.04f, 0.5f), new Vector3(0, 0.04f, 0.92f), 0.03f, 6, D);
        k.Box(new Vector3(0, -0.12f, 0.16f), new Vector3(0.07f, 0.2f, 0.1f), D, 0.01f);
        k.Box(new Vector3(0, 0.13f, 0.18f), new Vector3(0.06f, 0.06f, 0.22f), D, 0.01f);
        k.Box(new Vector3(0, 0.13f, 0.3f), new Vector3(0.04f, 0.04f, 0.02f), PlayerLook.Cyan);
        k.Box(new Vector3(0.065f, 0.02f, 0.24f), new Vector3(0.01f, 0.03f, 0.4f), PlayerLook.Cyan);
        return k.Build("rifle");
    }

    private static Mesh Shotgun()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0.02f, 0.12f), new Vector3(0.18f, 0.17f, 0.44f), M, 0.03f);
        k.Limb(new Vector3(-0.045f, 0.05f, 0.3f), new Vector3(-0.045f, 0.05f, 0.72f), 0.045f, 6, D);
        k.Limb(new Vector3(0.045f, 0.05f, 0.3f), new Vector3(0.045f, 0.05f, 0.72f), 0.045f, 6, D);
        k.Box(new Vector3(0, -0.04f, 0.5f), new Vector3(0.16f, 0.08f, 0.16f), PlayerLook.Orange, 0.02f);
        k.Box(new Vector3(0, -0.02f, -0.2f), new Vector3(0.12f, 0.16f, 0.24f), D, 0.03f);
        k.Box(new Vector3(0, 0.12f, 0.05f), new Vector3(0.1f, 0.03f, 0.2f), PlayerLook.Gold);
        return k.Build("shotgun");
    }

    private static Mesh Laser()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0.03f, 0.18f), new Vector3(0.13f, 0.15f, 0.56f), PlayerLook.ArmourShade, 0.03f);
        k.Limb(new Vector3(0, 0.04f, 0.45f), new Vector3(0, 0.04f, 0.88f), 0.05f, 8, D, 0.7f);
        for (int i = 0; i < 3; i++)
            k.Prism(new Vector3(0, 0.04f, 0.55f + i * 0.11f), 0.07f, 0.025f, 8, PlayerLook.Cyan);
        k.Box(new Vector3(0, 0.16f, 0.14f), new Vector3(0.03f, 0.08f, 0.3f), PlayerLook.CyanDeep);
        k.Box(new Vector3(0, -0.02f, -0.2f), new Vector3(0.09f, 0.12f, 0.2f), D, 0.02f);
        return k.Build("laser");
    }

    private static Mesh Flamer()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0.03f, 0.2f), new Vector3(0.14f, 0.14f, 0.5f), M, 0.02f);
        k.Limb(new Vector3(0, -0.14f, -0.15f), new Vector3(0, -0.14f, 0.35f), 0.09f, 8, PlayerLook.Orange);
        k.Limb(new Vector3(0, 0.04f, 0.45f), new Vector3(0, 0.04f, 0.8f), 0.05f, 6, D, 1.4f);
        k.Box(new Vector3(0, 0.04f, 0.8f), new Vector3(0.1f, 0.1f, 0.03f), PlayerLook.Gold);
        return k.Build("flamethrower");
    }

    private static Mesh Grenade()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0.04f, 0.15f), new Vector3(0.15f, 0.15f, 0.5f), M, 0.03f);
        k.Limb(new Vector3(0, -0.04f, 0.05f), new Vector3(0, -0.04f, 0.3f), 0.13f, 8, PlayerLook.Gold);
        k.Limb(new Vector3(0, 0.07f, 0.3f), new Vector3(0, 0.07f, 0.7f), 0.075f, 8, D);
        k.Box(new Vector3(0, -0.02f, -0.2f), new Vector3(0.1f, 0.14f, 0.2f), D, 0.03f);
        return k.Build("grenade gun");
    }

    private static Mesh Sword()
    {
        var k = new MeshKit();
        k.Limb(new Vector3(0, 0, -0.15f), new Vector3(0, 0, 0.08f), 0.035f, 6, D);
        k.Box(new Vector3(0, 0, 0.1f), new Vector3(0.26f, 0.05f, 0.05f), PlayerLook.Gold, 0.01f);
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
            PlayerLook.Cyan
        );
        return k.Build("sword");
    }

    private static Mesh BallGun()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0.02f, 0.1f), new Vector3(0.14f, 0.14f, 0.42f), PlayerLook.ArmourShade, 0.03f);
        k.Ball(new Vector3(0, 0.06f, 0.45f), new Vector3(0.15f), 8, 5, PlayerLook.CyanDeep, PlayerLook.Cyan);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3;
            var o = new Vector3(MathF.Sin(a) * 0.12f, 0.06f + MathF.Cos(a) * 0.12f, 0.5f);
            k.Limb(o, o + new Vector3(0, 0, 0.32f), 0.022f, 4, D);
        }
        k.Box(new Vector3(0, -0.02f, -0.2f), new Vector3(0.1f, 0.13f, 0.2f), D, 0.02f);
        return k.Build("energy-ball gun");
    }
}
