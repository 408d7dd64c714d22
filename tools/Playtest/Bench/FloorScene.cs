using System.Diagnostics;
using System.Numerics;
using Harrowdeep.Content;
using Harrowdeep.Desktop;
using Harrowdeep.Engine;
using Harrowdeep.Game;
using BlendMode = Harrowdeep.Engine.BlendMode;
using Color = Harrowdeep.Engine.Color;

namespace Harrowdeep.Playtest;

/// <summary>
/// The floor the game's frame is held against: the same enemy meshes, baked and instanced, over a tiled
/// ground with 600 additive quads, seen through the battle camera, and nothing else: no rules, no HUD.
/// </summary>
internal static class FloorScene
{
    public const int Quads = 600;

    /// <summary>Frames the drawing stages are timed over, after and apart from those measured.</summary>
    public const int StageFrames = 90;

    /// <summary>Builds the scene, runs it and returns the whole frame times; the scene is gone afterwards.</summary>
    public static FrameSamples Measure(
        DesktopApp app,
        int enemies,
        int warmup,
        int frames,
        string? picture,
        Action<Action>? stages = null
    )
    {
        Node root = Build(enemies);
        for (int i = 0; i < warmup; i++)
            app.Frame();
        var samples = new FrameSamples(frames);
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            app.Frame();
            samples.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        if (picture != null)
        {
            app.ScreenshotNextFrame(picture);
            app.Frame();
        }
        // After the picture, which is then the same with the stages timed or not.
        stages?.Invoke(() =>
        {
            for (int i = 0; i < StageFrames; i++)
                app.Frame();
        });
        root.Destroy();
        app.Frame();
        return samples;
    }

    private static Node Build(int enemies)
    {
        var root = new Node("bench floor");
        ArenaCamera.Create(root, Vector3.Zero, Lighting.Background);
        var lit = new Material("lit") { Name = "bench ground" };
        new Node("ground", root).AddComponent(
            new MeshRenderer
            {
                Mesh = Ground(40, 2),
                Material = lit,
                CastShadow = false,
            }
        );
        var bodies = new (Mesh Mesh, BakedAnimation Baked, Material Material, Vector3 Scale)[EnemyTemplates.KindCount];
        for (int k = 0; k < bodies.Length; k++)
            bodies[k] = BodyOf(k);
        for (int i = 0; i < enemies; i++)
        {
            var b = bodies[i % bodies.Length];
            // A ring about the trooper's spot, as the horde stands round him in the game.
            float a = i * 2.39996f;
            float r = 3 + i % 11;
            var n = new Node("enemy", root)
            {
                Position = new Vector3(MathF.Sin(a) * r, 0, MathF.Cos(a) * r),
                LocalEuler = new Vector3(0, a * MathEx.Rad2Deg + 180, 0),
                LocalScale = b.Scale,
            };
            var body = new BakedMeshRenderer
            {
                Mesh = b.Mesh,
                Baked = b.Baked,
                Material = b.Material,
            };
            n.AddComponent(body);
            body.Play("Run");
        }
        var quads = new Node("quads", root) { Position = new Vector3(0, 0.5f, 0), LocalEuler = new Vector3(-90, 0, 0) };
        quads.AddComponent(
            new ParticleSystem
            {
                MaxParticles = Quads,
                EmissionRate = Quads * 4,
                StartLifetime = 1e6f,
                StartSpeed = 0,
                StartSize = 0.9f,
                Shape = ParticleShape.Box,
                ShapeBoxSize = new Vector3(24, 16, 1),
                SimulationSpace = ParticleSpace.World,
                StartColor = Color.FromHex("#FFB020"),
                Material = new Material("particle", BlendMode.Additive) { Name = "bench glow" },
            }
        );
        return root;
    }

    /// <summary>The body of an enemy kind as its template builds it: mesh, bake, material and scale.</summary>
    private static (Mesh, BakedAnimation, Material, Vector3) BodyOf(int kind)
    {
        using (World.Hold())
        {
            Node enemy = Templates.Instantiate("enemy/" + BaseObjType.enemys + kind)!;
            enemy.SetActive(false);
            BakedMeshRenderer r = enemy.GetComponentInChildren<BakedMeshRenderer>(includeInactive: true)!;
            var body = (r.Mesh!, r.Baked!, r.Material!, r.Node.LocalScale);
            enemy.Destroy();
            return body;
        }
    }

    /// <summary>Square tiles, each a little lighter or darker, with grout below.</summary>
    private static Mesh Ground(int tiles, float size)
    {
        int quads = tiles * tiles + 1;
        var pos = new Vector3[quads * 4];
        var col = new Color[quads * 4];
        var idx = new int[quads * 6];
        var rand = new SeededRandom(7);
        Color a = Color.FromHex("#2A3040"),
            c = Color.FromHex("#323A4C");
        float half = tiles * size / 2;
        const float Gap = 0.06f;
        int q = 0;
        void Quad(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Color colour)
        {
            int v = q * 4;
            (pos[v], pos[v + 1], pos[v + 2], pos[v + 3]) = (p0, p1, p2, p3);
            col[v] = col[v + 1] = col[v + 2] = col[v + 3] = colour;
            (idx[q * 6], idx[q * 6 + 1], idx[q * 6 + 2]) = (v, v + 1, v + 2);
            (idx[q * 6 + 3], idx[q * 6 + 4], idx[q * 6 + 5]) = (v, v + 2, v + 3);
            q++;
        }
        for (int x = 0; x < tiles; x++)
        for (int z = 0; z < tiles; z++)
        {
            float x0 = x * size - half,
                z0 = z * size - half;
            float shade = 0.9f + 0.2f * rand.Value();
            Color t = (x + z) % 2 == 0 ? a : c;
            Quad(
                new(x0 + Gap, 0, z0 + Gap),
                new(x0 + Gap, 0, z0 + size - Gap),
                new(x0 + size - Gap, 0, z0 + size - Gap),
                new(x0 + size - Gap, 0, z0 + Gap),
                new Color(t.R * shade, t.G * shade, t.B * shade, 1)
            );
        }
        Quad(
            new(-half, -0.02f, -half),
            new(-half, -0.02f, half),
            new(half, -0.02f, half),
            new(half, -0.02f, -half),
            Color.FromHex("#151A26")
        );
        var normals = new Vector3[pos.Length];
        Array.Fill(normals, Vector3.UnitY);
        return new Mesh("bench ground")
        {
            Positions = pos,
            Normals = normals,
            Colors = col,
            Indices = idx,
        };
    }
}
