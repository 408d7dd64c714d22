/*
 * Builds the node trees for the four ground pick-ups and registers one factory for each, under a
 * path that ends in its kind number. RegisterAll hands a mesh builder, a glow colour and a size to
 * Register, which creates the materials at once but leaves the meshes until a first copy is built.
 * Build then assembles the nodes, and Controller makes the clips that move them by name. Node
 * names and clip targets must therefore change together.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The four pick-ups, "itembox/itembox0" to "itembox3": med kit, blue and red experience crystal, boss chest.
/// Each has its model under an animated "model" node (it bobs, turns and glows; "fire" pops it away), a glow
/// pool on the ground and a "fx" child of rising sparks.
/// </summary>
public static class ItemBoxTemplates
{
    private static readonly Color Cyan = Color.FromHex("#35D6FF");
    private static readonly Color Crimson = Color.FromHex("#FF5A3D");
    private static readonly Color Green = Color.FromHex("#52E07A");
    private static readonly Color Gold = Color.FromHex("#FFB020");

    public static void RegisterAll()
    {
        // The first number becomes the last digit of the path, so it is a lookup key and not just
        // an order. The last one scales body, halo, spark radius and clip keys alike.
        Register(0, "medkit", MedKitMesh, Green, 1.0f);
        Register(1, "expblue", () => CrystalMesh("exp blue", Cyan), Cyan, 1.0f);
        Register(2, "expred", () => CrystalMesh("exp red", Crimson), Crimson, 1.35f);
        Register(3, "chest", ChestMesh, Gold, 1.6f);
    }

    private static void Register(int kind, string name, Func<Mesh> mesh, Color glow, float size)
    {
        // Captured by the factory below, so the first Build runs the mesh builder and later ones
        // reuse its result: ten med kits on the ground share one mesh.
        Mesh? built = null;
        // One halo for every copy, so that the pick-ups on the ground draw in one instanced call.
        Mesh? haloMesh = null;
        // No colour is set on either material. The colours go into the meshes, which is why each
        // kind has its own halo mesh although the shape is the same.
        var lit = new Material("lit") { Name = "pickup " + name };
        lit.SetFloat("_Emission", 0.35f);
        var halo = new Material("unlit", BlendMode.Additive) { Name = "pickup halo " + name, DoubleSided = true };
        Templates.Register(
            "itembox/itembox" + kind.ToString(CultureInfo.InvariantCulture),
            () => Build(name, built ??= mesh(), lit, halo, haloMesh ??= HaloMesh(name, glow), glow, size)
        );
    }

    private static Node Build(
        string name,
        Mesh mesh,
        Material lit,
        Material halo,
        Mesh haloMesh,
        Color glow,
        float size
    )
    {
        var root = new Node("itembox_" + name);
        var model = new Node("model", root);
        // The clips find "body" and "halo" by these names under the animated node; renaming one
        // here alone would leave its curves without a target.
        var body = new Node("body", model) { LocalScale = new Vector3(size) };
        body.AddComponent(new MeshRenderer { Mesh = mesh, Material = lit });
        // Raised 0.04 so that it does not share a plane with ground at the root's height, where
        // the two would flicker.
        var pool = new Node("halo", model) { LocalPosition = new Vector3(0, 0.04f, 0), LocalScale = new Vector3(size) };
        pool.AddComponent(
            new MeshRenderer
            {
                Mesh = haloMesh,
                Material = halo,
                CastShadow = false,
            }
        );
        Animator anim = model.AddComponent<Animator>();
        anim.Controller = Controller(name, size);

        // Hangs from the root and not from "model", so the clips neither turn nor shrink the
        // sparks. At 10 a second living 1.1 seconds, about 11 are alive at once, well below the
        // cap of 40.
        var fx = new Node("fx", root);
        fx.AddComponent(
            new ParticleSystem
            {
                Looping = true,
                EmissionRate = 10,
                StartLifetime = 1.1f,
                StartSpeed = 1.2f,
                StartSize = 0.22f,
                StartColor = glow,
                GravityModifier = -0.1f,
                Shape = ParticleShape.Circle,
                ShapeRadius = 0.5f * size,
                SimulationSpace = ParticleSpace.World,
                Material = new Material("unlit", BlendMode.Additive) { Name = "pickup sparks" },
                MaxParticles = 40,
            }
        );
        return root;
    }

    /// <summary>"idle" bobs and turns the body and breathes the glow; "fire" lifts it, swells and shrinks it away.</summary>
    private static AnimatorController Controller(string name, float size)
    {
        // First and last keys match, and 360 degrees looks like 0, so the loop has no visible
        // jump. Scale keys replace the node's own scale, so they must include size: the chest's
        // halo swells from 1.6 to about 1.89.
        var idle = new AnimationClip("idle", 2, loop: true)
            .Position(
                "body",
                (0, new Vector3(0, 0.55f, 0)),
                (1, new Vector3(0, 0.85f, 0)),
                (2, new Vector3(0, 0.55f, 0))
            )
            .Euler("body", (0, Vector3.Zero), (1, new Vector3(0, 180, 0)), (2, new Vector3(0, 360, 0)))
            .Scale("halo", (0, new Vector3(size)), (1, new Vector3(size * 1.18f)), (2, new Vector3(size)));
        // Starts at 0.7, the middle of the idle bob between 0.55 and 0.85, so the jump from any
        // idle height is at most 0.15.
        var fire = new AnimationClip("fire", 0.45f)
            .Position("body", (0, new Vector3(0, 0.7f, 0)), (0.45f, new Vector3(0, 2.2f, 0)))
            .Scale("body", (0, new Vector3(size)), (0.12f, new Vector3(size * 1.35f)), (0.45f, Vector3.Zero))
            .Scale("halo", (0, new Vector3(size)), (0.45f, Vector3.Zero));
        var c = new AnimatorController("pickup_" + name);
        c.Layer("Base").State("idle", idle).State("fire", fire, 1, false);
        return c;
    }

    private static Mesh CrystalMesh(string name, Color c)
    {
        var k = new MeshKit();
        Color light = Color.Lerp(c, Color.White, 0.45f);
        Color dark = MeshKit.Shade(c, 0.55f);
        var ring = new List<Vector3>();
        // Six points 60 degrees apart on a circle of radius 0.32; i = 1 gives about (0.16, 0,
        // 0.28).
        for (int i = 0; i < 6; i++)
        {
            float a = MathF.PI * 2 * i / 6;
            ring.Add(new Vector3(MathF.Cos(a) * 0.32f, 0, MathF.Sin(a) * 0.32f));
        }
        // The upper tip is further out than the lower one, 0.5 against 0.42, so the crystal is
        // slightly top-heavy.
        var points = new List<Vector3>(ring) { new(0, 0.5f, 0), new(0, -0.42f, 0) };
        k.Hull(Vector3.Zero, points, c);
        k.Spike(new Vector3(0.24f, -0.1f, 0.1f), 0.1f, 0.34f, 5, light);
        k.Spike(new Vector3(-0.22f, -0.12f, -0.12f), 0.09f, 0.28f, 5, dark);
        return k.Build(name);
    }

    private static Mesh MedKitMesh()
    {
        var k = new MeshKit();
        Color white = Color.FromHex("#F2F6FF");
        Color red = Color.FromHex("#FF4757");
        k.Box(Vector3.Zero, new Vector3(0.7f, 0.46f, 0.46f), white, 0.05f);
        k.Box(new Vector3(0, 0.28f, 0), new Vector3(0.3f, 0.08f, 0.12f), MeshKit.Shade(white, 0.6f), 0.02f);
        // Two crossed bars make the red cross, repeated on the opposite side. They reach from
        // 0.225 to 0.255 in depth while the case ends at 0.23, so they stand proud of it.
        k.Box(new Vector3(0, 0, -0.24f), new Vector3(0.34f, 0.1f, 0.03f), red);
        k.Box(new Vector3(0, 0, -0.24f), new Vector3(0.1f, 0.34f, 0.03f), red);
        k.Box(new Vector3(0, 0, 0.24f), new Vector3(0.34f, 0.1f, 0.03f), red);
        k.Box(new Vector3(0, 0, 0.24f), new Vector3(0.1f, 0.34f, 0.03f), red);
        // Wider than the case by 0.01 on each side, which keeps the side faces from coinciding.
        k.Box(new Vector3(0, -0.2f, 0), new Vector3(0.72f, 0.06f, 0.48f), Green, 0.02f);
        return k.Build("medkit");
    }

    private static Mesh ChestMesh()
    {
        var k = new MeshKit();
        Color wood = Color.FromHex("#8A4F24");
        Color trim = Gold;
        k.Box(new Vector3(0, -0.08f, 0), new Vector3(0.8f, 0.42f, 0.52f), wood, 0.04f);
        // The lid spans 0.11 to 0.29 and the trunk ends at 0.13, so they overlap and leave no gap.
        k.Box(new Vector3(0, 0.2f, 0), new Vector3(0.82f, 0.18f, 0.54f), MeshKit.Shade(wood, 1.2f), 0.06f);
        k.Box(new Vector3(-0.3f, 0.02f, 0), new Vector3(0.08f, 0.64f, 0.56f), trim, 0.01f);
        k.Box(new Vector3(0.3f, 0.02f, 0), new Vector3(0.08f, 0.64f, 0.56f), trim, 0.01f);
        // The lock sits only on the negative Z side, which makes that the chest's front.
        k.Box(new Vector3(0, 0.06f, -0.28f), new Vector3(0.14f, 0.16f, 0.04f), Color.Lerp(trim, Color.White, 0.4f));
        k.Box(new Vector3(0, 0.31f, 0), new Vector3(0.5f, 0.04f, 0.3f), Cyan);
        return k.Build("chest");
    }

    private static Mesh HaloMesh(string name, Color c)
    {
        var k = new MeshKit();
        // The disc ends at 0.42 and the ring begins at 0.46, leaving a thin dark gap between pool
        // and rim.
        k.Disc(Vector3.Zero, 0.42f, 20, c.WithAlpha(0.55f));
        k.Ring(Vector3.Zero, 0.46f, 0.56f, 24, c);
        return k.Build("halo " + name);
    }
}
