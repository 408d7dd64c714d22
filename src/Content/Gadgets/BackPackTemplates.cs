using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// "prefab/HellFireBackPackController" (the orbiter gadget's controller) and "itembox/hellfirebackpack": a pooled
/// root whose first child is the orbiter, a spinning gold blade disc inside a glowing ring of exactly its hit radius.
/// </summary>
public static class BackPackTemplates
{
    private const int Code = 32;
    private static Mesh? blade;
    private static Mesh? halo;

    public static void Register()
    {
        Templates.Register(
            "prefab/HellFireBackPackController",
            () =>
            {
                var root = new Node("HellFireBackPackController");
                root.AddComponent<BackPackControl>();
                return root;
            }
        );
        Templates.Register("itembox/" + BaseObjType.roguePrefabs[HellFireBackPack.PoolId], Orbiter);
    }

    private static Node Orbiter()
    {
        float radius = GadgetLook.CardValue(Code, r => r.BoxSize, 1);
        var root = new Node("hellfirebackpack");
        // The orbiter spins about its own z axis; turned so that axis stands upright, it spins flat like a saw.
        var spin = new Node("orbiter", root) { LocalEuler = new Vector3(90, 0, 0) };
        var flat = new Node("flat", spin) { LocalEuler = new Vector3(-90, 0, 0) };
        var lit = new Material("lit") { Name = "orbiter blade" };
        lit.SetFloat("_Emission", 0.45f);
        GadgetLook.Part(flat, "blade", blade ??= BladeMesh(radius), lit, new Vector3(0, 0.7f, 0));
        GadgetLook.Part(
            flat,
            "hitarea",
            halo ??= GadgetLook.AreaMark("orbiter area", radius, GadgetLook.Gold, 0.12f),
            GadgetLook.Light,
            new Vector3(0, 0.05f, 0),
            false
        );
        var glow = new Node("trail", flat) { LocalPosition = new Vector3(0, 0.7f, 0) };
        GadgetLook.Sparks(glow, GadgetLook.Gold.WithAlpha(0.8f), 50, radius * 0.6f, 0.2f, 0.35f, 0.35f, 0);
        return root;
    }

    private static Mesh BladeMesh(float radius)
    {
        var k = new MeshKit();
        float r = radius * 0.7f;
        // A hub and six hooked teeth, lying flat.
        k.Prism(new Vector3(0, -0.08f, 0), r * 0.45f, 0.16f, 8, GadgetLook.Steel);
        k.Prism(new Vector3(0, -0.1f, 0), r * 0.18f, 0.2f, 6, GadgetLook.Cyan);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6;
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            var side = new Vector3(d.Z, 0, -d.X);
            Vector3 baseA = d * r * 0.4f - side * r * 0.22f;
            Vector3 baseB = d * r * 0.4f + side * r * 0.22f;
            Vector3 tip = d * r + side * r * 0.35f;
            var up = new Vector3(0, 0.05f, 0);
            k.Hull(
                (baseA + baseB + tip) / 3,
                [baseA - up, baseB - up, tip - up, baseA + up, baseB + up, tip + up],
                GadgetLook.Gold
            );
        }
        return k.Build("orbiter blade");
    }
}
