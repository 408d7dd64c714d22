/*
 * Gives Templates the factories for the gun bot and the bullet rain controller, and builds the
 * bot's node tree and meshes in code. Each GunBot call makes new nodes and a new material, while
 * the two meshes are built by the first call, kept in static fields and shared by later bots. The
 * finished parts are then handed to BulletsFireControl through its fields.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/BulletsFire", the gun bot: a hovering white-and-cyan drone body with rotor pods (the top part) and an
/// orange twin-barrel turret below it that turns toward its target, with a muzzle point and flash; and
/// "prefab/BulletsStrafing", the bullet rain's controller, whose strike effect is a pooled effect of its own.
/// </summary>
public static class GunBotTemplates
{
    private static Mesh? top;
    private static Mesh? turret;

    public static void Register()
    {
        Templates.Register("prefab/BulletsFire", GunBot);
        Templates.Register(
            "prefab/BulletsStrafing",
            () =>
            {
                var root = new Node("BulletsStrafing");
                root.AddComponent<BulletsStrafingControl>();
                return root;
            }
        );
    }

    private static Node GunBot()
    {
        var root = new Node("BulletsFire");
        var lit = new Material("lit") { Name = "gun bot" };
        lit.SetFloat("_Emission", 0.2f);
        Node upper = GadgetLook.Part(root, "top", top ??= TopMesh(), lit, Vector3.Zero);
        var rotor = new Node("rotorglow", upper) { LocalPosition = new Vector3(0, 0.32f, 0) };
        GadgetLook.Sparks(rotor, GadgetLook.Cyan.WithAlpha(0.6f), 20, 0.5f, 0.4f, 0.18f, 0.25f, 0.3f);
        // The turret hangs from the root, not from the top, so turning it leaves the body and
        // rotor pods still.
        Node down = GadgetLook.Part(root, "turret", turret ??= TurretMesh(), lit, new Vector3(0, -0.12f, 0));
        // As a child of the turret the muzzle turns with it. At z 0.62 it sits midway between the
        // barrels, just past their ends at 0.6, so local +Z is the firing direction.
        var muzzle = new Node("muzzle", down) { LocalPosition = new Vector3(0, -0.02f, 0.62f) };
        Node flash = PlayerFx.MuzzleFlash(muzzle, Vector3.Zero, GadgetLook.Orange, 0.6f);
        // The control gets its parts only after AddComponent returns, so it must not need them
        // while it is being attached.
        BulletsFireControl control = root.AddComponent<BulletsFireControl>();
        control.m_Top = upper;
        control.m_Down = down;
        control.m_Tra = muzzle;
        control.m_MuzzleFx = flash.GetComponentInChildren<ParticleSystem>(true);
        return root;
    }

    private static Mesh TopMesh()
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0.08f, 0), new Vector3(0.56f, 0.22f, 0.62f), GadgetLook.Armour, 0.06f);
        k.Box(new Vector3(0, 0.08f, 0.32f), new Vector3(0.3f, 0.08f, 0.04f), GadgetLook.Cyan);
        for (int i = 0; i < 4; i++)
        {
            // The parity of i picks the side and its half picks the end: 0 gives (-0.42, -0.34), 1
            // gives (0.42, -0.34), and 2 and 3 repeat those x values at z 0.34.
            float x = i % 2 == 0 ? -0.42f : 0.42f;
            float z = i < 2 ? -0.34f : 0.34f;
            k.Limb(new Vector3(x * 0.5f, 0.12f, z * 0.5f), new Vector3(x, 0.2f, z), 0.04f, 5, GadgetLook.Steel);
            k.Prism(new Vector3(x, 0.18f, z), 0.2f, 0.06f, 8, GadgetLook.SteelDark);
            k.Ring(new Vector3(x, 0.25f, z), 0.14f, 0.2f, 10, GadgetLook.Cyan);
        }
        return k.Build("gun bot top");
    }

    private static Mesh TurretMesh()
    {
        var k = new MeshKit();
        k.Ball(Vector3.Zero, new Vector3(0.2f, 0.16f, 0.22f), 8, 4, GadgetLook.SteelDark, GadgetLook.Steel);
        k.Limb(new Vector3(-0.07f, -0.02f, 0.1f), new Vector3(-0.07f, -0.02f, 0.6f), 0.045f, 6, GadgetLook.Orange);
        k.Limb(new Vector3(0.07f, -0.02f, 0.1f), new Vector3(0.07f, -0.02f, 0.6f), 0.045f, 6, GadgetLook.Orange);
        k.Box(new Vector3(0, 0.1f, 0.05f), new Vector3(0.12f, 0.06f, 0.2f), GadgetLook.Gold);
        return k.Build("gun bot turret");
    }
}
