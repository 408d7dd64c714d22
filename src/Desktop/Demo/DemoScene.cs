using BlendMode = Harrowdeep.Engine.BlendMode;

namespace Harrowdeep.Desktop.Demo;

/// <summary>
/// A temporary scene that exercises the renderer until the game has its own: a tiled ground, two hundred
/// crawlers walking in instanced batches, props, a trooper, sparks, and an interface driven by the mouse.
/// </summary>
internal static class DemoScene
{
    public static void Build(int language, Func<string>? stats = null, int crawlers = 200)
    {
        var camera = new Node("camera")
        {
            Tag = Camera.MainTag,
            Position = new Vector3(0, 22, -30),
            LocalEuler = new Vector3(34, 0, 0),
        };
        camera.AddComponent(new Camera { FieldOfView = 32, ClearColor = Lighting.Background });

        var lit = new Material("lit") { Name = "demo lit" };
        var glow = new Material("unlit") { Name = "demo glow" };

        var ground = new Node("ground");
        ground.AddComponent(
            new MeshRenderer
            {
                Mesh = DemoMeshes.Ground(36, 2),
                Material = lit,
                CastShadow = false,
            }
        );

        Mesh body = DemoMeshes.CrawlerBody(),
            leg = DemoMeshes.CrawlerLeg();
        var legMat = new Material("lit") { Name = "demo legs" };
        for (int i = 0; i < crawlers; i++)
        {
            var n = new Node("crawler " + i);
            var bodyNode = new Node("body", n);
            var r = new MeshRenderer { Mesh = body, Material = lit };
            float hue = Rand.Looks.Value();
            r.Tint = Engine.Color.Lerp(Engine.Color.White, Engine.Color.FromHex("#FF9060"), hue * hue);
            bodyNode.AddComponent(r);
            var legs = new Node[4];
            for (int k = 0; k < 4; k++)
            {
                legs[k] = new Node("leg", bodyNode)
                {
                    LocalPosition = new Vector3(k % 2 == 0 ? -0.4f : 0.4f, 0.25f, k < 2 ? 0.3f : -0.3f),
                };
                legs[k]
                    .AddComponent(
                        new MeshRenderer
                        {
                            Mesh = leg,
                            Material = legMat,
                            CastShadow = false,
                        }
                    );
            }
            n.AddComponent(
                new DemoCrawler
                {
                    Radius = 6 + Rand.Looks.Value() * 20,
                    Speed = (Rand.Looks.Value() < 0.5f ? -1 : 1) * (0.08f + Rand.Looks.Value() * 0.1f),
                    Phase = Rand.Looks.Value() * MathF.Tau,
                    Legs = legs,
                    Body = bodyNode,
                }
            );
        }

        var trooper = new Node("trooper") { Position = new Vector3(0, 0, -4), LocalEuler = new Vector3(0, 200, 0) };
        trooper.AddComponent(new MeshRenderer { Mesh = DemoMeshes.Trooper(), Material = lit });

        Mesh crystal = DemoMeshes.Crystal(),
            pillar = DemoMeshes.Pillar();
        var crystalMat = new Material("lit") { Name = "demo crystal" };
        crystalMat.SetFloat("_Emission", 0.6f);
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10;
            var c = new Node("crystal")
            {
                Position = new Vector3(MathF.Sin(a) * 30, 0, MathF.Cos(a) * 30),
                LocalEuler = new Vector3(0, i * 47, 0),
            };
            c.AddComponent(new MeshRenderer { Mesh = crystal, Material = crystalMat });
            var p = new Node("pillar")
            {
                Position = new Vector3(MathF.Sin(a + 0.3f) * 17, 0, MathF.Cos(a + 0.3f) * 17),
            };
            p.AddComponent(new MeshRenderer { Mesh = pillar, Material = lit });
        }

        var warning = new Material("unlit", BlendMode.Transparent) { Name = "demo warning", DoubleSided = true };
        var ring = new Node("warning") { Position = new Vector3(6, 0, 4), LocalScale = new Vector3(3, 1, 3) };
        ring.AddComponent(
            new MeshRenderer
            {
                Mesh = DemoMeshes.WarningRing(),
                Material = warning,
                CastShadow = false,
            }
        );

        var sparks = new Node("sparks") { Position = new Vector3(0, 0.2f, 6) };
        sparks.AddComponent(new DemoSparks { Rate = 260, Look = null });
        var embers = new Node("embers") { Position = new Vector3(-8, 0.3f, 2) };
        embers.AddComponent(
            new DemoSparks
            {
                Rate = 120,
                Life = 2.5f,
                RenderMode = ParticleRenderMode.Billboard,
                From = Engine.Color.FromHex("#35D6FF"),
                To = Engine.Color.FromHex("#3050FF").WithAlpha(0),
                Spread = 1,
                Lift = 2.5f,
                Gravity = 0.5f,
                StartSize = 0.5f,
            }
        );

        // The interface: a canvas root with a 3D model inside it, drawn in the panel.
        var canvasRoot = new Node("demo canvas");
        canvasRoot.MakeRect();
        var model = new Node("panel model", canvasRoot);
        model.MakeRect();
        var modelMesh = new Node("mesh", model) { LocalPosition = new Vector3(0, -0.5f, 0) };
        modelMesh.AddComponent(
            new MeshRenderer
            {
                Mesh = body,
                Material = glow,
                CastShadow = false,
            }
        );
        canvasRoot.AddComponent(
            new DemoUi
            {
                Model = model,
                Stats = stats,
                Language = language,
            }
        );
        _ = crystal;
    }
}
