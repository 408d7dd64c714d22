/*
 * Registers the stun mine's settings, its controller prefab and the pooled mine, and builds the
 * mine's model. Config is the one source of the numbers: it is registered as the data asset, and
 * Mine calls it for the radii it draws. Meshes are cached after the first Mine call, so they keep
 * the radii of that build.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/HellMineCrl" (the stun mine gadget's controller), "itembox/hellmine" (a squat gold disc mine whose cyan
/// lamp lights once it is armed, and whose blast ring shows the exact blast area while it counts down) and the
/// mine's data asset "rogueConfig/hell/HellMineCfg".
/// </summary>
public static class HellMineTemplates
{
    private static Mesh? body;
    private static Mesh? lamp;
    private static Mesh? blast;
    private static Mesh? trigger;

    /// <summary>The authored values of the packaged asset.</summary>
    public static HellMineComplementCfg Config() =>
        new()
        {
            name = "眩晕地雷",
            inActiveDur = 1,
            explodeDelayDur = 0.8f,
            atkRadius = 2.5f,
            triggerRadius = 1.2f,
            vertigoDur = 1.5f,
        };

    public static void Register()
    {
        // Config is passed as a method, and each call of it returns a new object, so changing one
        // result does not alter another.
        DataAssets.Register(HellMineComplementCfg.Path, Config);
        Templates.Register(
            "prefab/HellMineCrl",
            () =>
            {
                var root = new Node("HellMineCrl");
                root.AddComponent<HellMineController>();
                return root;
            }
        );
        // The pool name is looked up here, so roguePrefabs must already hold the entry for
        // HellMine.PoolId.
        Templates.Register("itembox/" + BaseObjType.roguePrefabs[HellMine.PoolId], Mine);
    }

    private static Node Mine()
    {
        HellMineComplementCfg cfg = Config();
        var root = new Node("hellmine");
        var lit = new Material("lit") { Name = "mine body" };
        GadgetLook.Part(root, "body", body ??= BodyMesh(), lit, Vector3.Zero);
        // AreaMark multiplies alpha into the colour, so the cyan at 0.5 draws its rim at half
        // strength, fainter than the blast ring.
        GadgetLook.Part(
            root,
            "trigger",
            trigger ??= GadgetLook.AreaMark("mine trigger", cfg.triggerRadius, GadgetLook.Cyan.WithAlpha(0.5f), 0.05f),
            GadgetLook.Light,
            new Vector3(0, 0.03f, 0),
            false
        );
        // The lamp is a mesh and node of its own so that it can be hidden while the body stays
        // visible. Its sparks hang below it and go on and off with it.
        Node armed = GadgetLook.Part(root, "armed", lamp ??= LampMesh(), GadgetLook.Light, Vector3.Zero, false);
        GadgetLook.Sparks(armed, GadgetLook.Cyan, 6, 0.1f, 0.05f, 0.4f, 0.6f, -0.05f);
        armed.SetActive(false);
        Node ring = GadgetLook.Part(
            root,
            "blast",
            blast ??= GadgetLook.AreaMark("mine blast", cfg.atkRadius, GadgetLook.Orange, 0.22f),
            GadgetLook.Light,
            new Vector3(0, 0.06f, 0),
            false
        );
        // Like the lamp, the ring starts hidden. No component is handed either node, so they are
        // reached only through the tree under the root.
        ring.SetActive(false);
        return root;
    }

    private static Mesh BodyMesh()
    {
        var k = new MeshKit();
        k.Prism(Vector3.Zero, 0.42f, 0.12f, 8, GadgetLook.SteelDark);
        // Each tier starts where the last one ends: the base fills 0 to 0.12, this one 0.12 to
        // 0.2, and the cap starts at 0.2.
        k.Prism(new Vector3(0, 0.12f, 0), 0.34f, 0.08f, 8, GadgetLook.Gold, 0.85f);
        for (int i = 0; i < 4; i++)
        {
            // The added eighth of a turn puts the four lugs on the diagonals, the first at about
            // (0.25, 0.25).
            float a = i * MathF.Tau / 4 + MathF.PI / 4;
            k.Box(
                new Vector3(MathF.Sin(a) * 0.36f, 0.06f, MathF.Cos(a) * 0.36f),
                new Vector3(0.12f, 0.1f, 0.12f),
                GadgetLook.Orange
            );
        }
        k.Prism(new Vector3(0, 0.2f, 0), 0.1f, 0.06f, 6, GadgetLook.Steel);
        return k.Build("mine body");
    }

    private static Mesh LampMesh()
    {
        var k = new MeshKit();
        k.Ball(new Vector3(0, 0.3f, 0), new Vector3(0.09f), 6, 3, GadgetLook.Cyan, Color.White);
        // Sits 0.01 above the gold tier's top at 0.2, so the tier does not cover it.
        k.Ring(new Vector3(0, 0.21f, 0), 0.3f, 0.36f, 24, GadgetLook.Cyan);
        return k.Build("mine lamp");
    }
}
