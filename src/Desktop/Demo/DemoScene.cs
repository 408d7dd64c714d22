/*
 * Fills the current scene once with nodes and components, which then run by themselves. Build
 * creates the camera, ground, crawlers, props, particles and interface in turn, sharing meshes and
 * materials wherever several nodes look alike. The crawler mesh and its bake are used twice, for
 * the horde and for the model in the panel. Placement is laid out around the origin: crawlers
 * circle inside the ring of crystals, with the pillars standing among them.
 */
using BlendMode = Harrowdeep.Engine.BlendMode;

namespace Harrowdeep.Desktop.Demo;

/// <summary>
/// A temporary scene that exercises the renderer until the game has its own: a tiled ground, two hundred
/// baked crawlers in one instanced draw, props, a trooper, particle systems, and an interface driven by the
/// mouse.
/// </summary>
internal static class DemoScene
{
    /// <summary>
    /// A crawler count of zero leaves the horde out but still bakes the model, which the panel
    /// needs. The stats callback may be null and is handed on as it is.
    /// </summary>
    public static void Build(int language, Func<string>? stats = null, int crawlers = 200)
    {
        // From 22 up and 30 back, a downward tilt of 34 degrees meets the ground near z = 2.6, so
        // the middle of the arena is centred.
        var camera = new Node("camera")
        {
            Tag = Camera.MainTag,
            Position = new Vector3(0, 22, -30),
            LocalEuler = new Vector3(34, 0, 0),
        };
        camera.AddComponent(new Camera { FieldOfView = 32, ClearColor = Lighting.Background });

        // Shared by many renderers, so changing a property on either of them changes everything
        // drawn with it.
        var lit = new Material("lit") { Name = "demo lit" };
        var glow = new Material("unlit") { Name = "demo glow" };

        var ground = new Node("ground");
        // The floor is 72 units wide, which leaves room beyond the crystals at radius 30. It casts
        // no shadow because nothing lies beneath it.
        ground.AddComponent(
            new MeshRenderer
            {
                Mesh = DemoMeshes.Ground(36, 2),
                Material = lit,
                CastShadow = false,
            }
        );

        (Mesh crawler, BakedAnimation crawlerBake) = DemoCrawlerModel.Bake();
        // Every crawler uses the same mesh, bake and material, which is what lets them be drawn
        // together; only the tint differs per renderer.
        for (int i = 0; i < crawlers; i++)
        {
            var n = new Node("crawler " + i);
            // Squared below to keep most crawlers near white: a value of 0.5 blends only a quarter
            // of the way to orange.
            float hue = Rand.Looks.Value();
            n.AddComponent(
                new BakedMeshRenderer
                {
                    Mesh = crawler,
                    Baked = crawlerBake,
                    Material = lit,
                    Tint = Engine.Color.Lerp(Engine.Color.White, Engine.Color.FromHex("#FF9060"), hue * hue),
                }
            );
            // Radii run from 6 to 26, and the walk's wobble adds at most 1.5, so crawlers stay
            // inside the crystals at 30. Speeds are 0.08 to 0.18 radians per second in either
            // direction, and the random phase spreads them around the circle.
            n.AddComponent(
                new DemoCrawler
                {
                    Radius = 6 + Rand.Looks.Value() * 20,
                    Speed = (Rand.Looks.Value() < 0.5f ? -1 : 1) * (0.08f + Rand.Looks.Value() * 0.1f),
                    Phase = Rand.Looks.Value() * MathF.Tau,
                }
            );
        }

        // Turned 200 degrees, it looks roughly toward the camera, which is on the -z side.
        var trooper = new Node("trooper") { Position = new Vector3(0, 0, -4), LocalEuler = new Vector3(0, 200, 0) };
        trooper.AddComponent(new MeshRenderer { Mesh = DemoMeshes.Trooper(), Material = lit });

        Mesh crystal = DemoMeshes.Crystal(),
            pillar = DemoMeshes.Pillar();
        // A material of its own, so the emission does not make everything else that is lit glow
        // too.
        var crystalMat = new Material("lit") { Name = "demo crystal" };
        crystalMat.SetFloat("_Emission", 0.6f);
        // Ten places 36 degrees apart. The 47-degree turns keep the identical crystals from
        // looking like copies.
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10;
            var c = new Node("crystal")
            {
                Position = new Vector3(MathF.Sin(a) * 30, 0, MathF.Cos(a) * 30),
                LocalEuler = new Vector3(0, i * 47, 0),
            };
            c.AddComponent(new MeshRenderer { Mesh = crystal, Material = crystalMat });
            // Offset by 0.3 radians, about 17 degrees, which puts each pillar almost midway
            // between two crystals as seen from the centre.
            var p = new Node("pillar")
            {
                Position = new Vector3(MathF.Sin(a + 0.3f) * 17, 0, MathF.Cos(a + 0.3f) * 17),
            };
            p.AddComponent(new MeshRenderer { Mesh = pillar, Material = lit });
        }

        var warning = new Material("unlit", BlendMode.Transparent) { Name = "demo warning", DoubleSided = true };
        // Scaling x and z by 3 makes the unit ring 3 units in radius; y stays 1 to keep its small
        // height above the floor.
        var ring = new Node("warning") { Position = new Vector3(6, 0, 4), LocalScale = new Vector3(3, 1, 3) };
        ring.AddComponent(
            new MeshRenderer
            {
                Mesh = DemoMeshes.WarningRing(),
                Material = warning,
                CastShadow = false,
            }
        );

        // Cones emit along their node's +z; turned a quarter about x, they point up.
        var sparks = new Node("sparks") { Position = new Vector3(0, 0.2f, 6), LocalEuler = new Vector3(-90, 0, 0) };
        // At 260 a second, living 0.8 to 1.4 seconds, roughly 208 to 364 sparks are alive at once;
        // budget for that when raising either value. Full gravity bends them back down.
        sparks.AddComponent(
            new ParticleSystem
            {
                EmissionRate = 260,
                StartLifetime = new MinMax(0.8f, 1.4f),
                StartSpeed = new MinMax(5, 9),
                StartSize = 0.15f,
                ShapeAngle = 22,
                ShapeRadius = 0.1f,
                GravityModifier = 1,
                SimulationSpace = ParticleSpace.World,
                RenderMode = ParticleRenderMode.Stretched,
                StretchFactor = 0.6f,
                StartColor = Engine.Color.FromHex("#FFD060"),
                ColorOverLifetime = new ParticleGradient(
                    (0, Engine.Color.White),
                    (1, Engine.Color.FromHex("#FF5020").WithAlpha(0))
                ),
            }
        );
        // The slight negative gravity makes these drift upward. They swell until 30 percent of
        // their life, then shrink while fading out.
        var embers = new Node("embers") { Position = new Vector3(-8, 0.3f, 2), LocalEuler = new Vector3(-90, 0, 0) };
        embers.AddComponent(
            new ParticleSystem
            {
                EmissionRate = 120,
                StartLifetime = new MinMax(1.5f, 2.5f),
                StartSpeed = new MinMax(1, 2.5f),
                StartSize = new MinMax(0.3f, 0.6f),
                StartRotation = new MinMax(0, 360),
                ShapeAngle = 40,
                ShapeRadius = 1,
                GravityModifier = -0.05f,
                SimulationSpace = ParticleSpace.World,
                StartColor = Engine.Color.FromHex("#35D6FF"),
                SizeOverLifetime = new ParticleCurve((0, 0.6f), (0.3f, 1), (1, 0.2f)),
                ColorOverLifetime = new ParticleGradient(
                    (0, Engine.Color.White),
                    (1, Engine.Color.FromHex("#3050FF").WithAlpha(0))
                ),
            }
        );

        // The interface: a canvas root with a 3D model inside it, drawn in the panel.
        var canvasRoot = new Node("demo canvas");
        canvasRoot.MakeRect();
        var model = new Node("panel model", canvasRoot);
        model.MakeRect();
        // Lowered by 0.5 because the crawler's origin is at its feet and its body is at 0.55,
        // which brings the body close to the panel node's origin.
        var modelMesh = new Node("mesh", model) { LocalPosition = new Vector3(0, -0.5f, 0) };
        // Uses the unlit material, so the model in the panel does not depend on the scene's
        // lighting.
        var shown = new BakedMeshRenderer
        {
            Mesh = crawler,
            Baked = crawlerBake,
            Material = glow,
        };
        modelMesh.AddComponent(shown);
        // No DemoCrawler sits on this node to choose a clip, so the looping idle is started here.
        shown.Play(DemoCrawlerModel.Idle);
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
