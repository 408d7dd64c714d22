using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>The particle recipes of the player's fire: muzzle flashes, tracer trails, impact sparks and dust.</summary>
public static class PlayerFx
{
    /// <summary>A one-shot burst that plays when told.</summary>
    public static ParticleSystem Burst(
        Node node,
        int count,
        MinMax life,
        MinMax speed,
        MinMax size,
        Color from,
        Color to,
        ParticleRenderMode mode = ParticleRenderMode.Billboard,
        float angle = 180,
        float gravity = 0
    )
    {
        var ps = new ParticleSystem
        {
            Looping = false,
            PlayOnAwake = false,
            Duration = 0.3f,
            EmissionRate = 0,
            StartLifetime = life,
            StartSpeed = speed,
            StartSize = size,
            StartColor = from,
            Shape = ParticleShape.Cone,
            ShapeAngle = angle,
            ShapeRadius = 0.05f,
            SimulationSpace = ParticleSpace.World,
            RenderMode = mode,
            StretchFactor = 0.06f,
            GravityModifier = gravity,
            ColorOverLifetime = new ParticleGradient(
                (0, from),
                (0.4f, Color.Lerp(from, to, 0.5f)),
                (1, to.WithAlpha(0))
            ),
            SizeOverLifetime = new ParticleCurve((0, 1), (1, 0.3f)),
            MaxParticles = Math.Max(count * 2, 8),
        };
        ps.Bursts.Add(new ParticleBurst(0, count));
        node.AddComponent(ps);
        return ps;
    }

    /// <summary>The muzzle flash: a bright core and a cone of short sparks forward.</summary>
    public static Node MuzzleFlash(Node parent, Vector3 at, Color color, float scale = 1)
    {
        var bfx = new Node("bfx", parent) { LocalPosition = at };
        var core = new Node("flash", bfx);
        // Three frames at least, so that most pictures of a firing gun catch it.
        Burst(
            core,
            4,
            new(0.09f, 0.12f),
            new(0.2f, 0.6f),
            new(0.9f * scale, 1.3f * scale),
            Color.White,
            color,
            angle: 20
        );
        var sparks = new Node("sparks", bfx);
        Burst(
            sparks,
            (int)(8 * scale),
            new(0.06f, 0.14f),
            new(6, 12),
            new(0.06f, 0.12f),
            color,
            PlayerLook.Orange,
            ParticleRenderMode.Stretched,
            18
        );
        return bfx;
    }

    /// <summary>Impact sparks that scatter and fall, with a flash at the point.</summary>
    public static Node Impact(string name, Color color, float scale)
    {
        var root = new Node(name);
        var flash = new Node("flash", root);
        ParticleSystem f = Burst(flash, 2, new(0.06f, 0.1f), 0, new(0.7f * scale, 1.1f * scale), Color.White, color);
        f.PlayOnAwake = true;
        var sparks = new Node("sparks", root);
        ParticleSystem s = Burst(
            sparks,
            (int)(10 * scale),
            new(0.15f, 0.35f),
            new(3 * scale, 8 * scale),
            new(0.05f, 0.1f),
            color,
            PlayerLook.Orange,
            ParticleRenderMode.Stretched,
            80,
            2
        );
        s.PlayOnAwake = true;
        sparks.LocalEuler = new Vector3(-90, 0, 0);
        return root;
    }

    /// <summary>A trail left behind a flying shot.</summary>
    public static ParticleSystem Trail(Node node, Color color, float size, float rate = 60)
    {
        var ps = new ParticleSystem
        {
            Looping = true,
            PlayOnAwake = true,
            EmissionRate = rate,
            StartLifetime = new(0.12f, 0.22f),
            StartSpeed = 0,
            StartSize = new(size * 0.6f, size),
            StartColor = color,
            Shape = ParticleShape.Point,
            SimulationSpace = ParticleSpace.World,
            ColorOverLifetime = new ParticleGradient((0, color), (1, color.WithAlpha(0))),
            SizeOverLifetime = new ParticleCurve((0, 1), (1, 0.2f)),
            MaxParticles = 64,
        };
        node.AddComponent(ps);
        return ps;
    }

    /// <summary>
    /// A band of light along +z from <paramref name="from"/> to <paramref name="to"/>: a flat and an upright ribbon
    /// crossed, each white down its middle, in the colour out to <paramref name="core"/> from it and fading to black
    /// at <paramref name="glow"/>. Drawn with additive light, black adds nothing, so the edges are soft without a
    /// texture. The end at <paramref name="from"/> is dimmed by <paramref name="tail"/>.
    /// </summary>
    public static Mesh GlowBand(string name, float from, float to, float core, float glow, Color color, float tail = 1)
    {
        var positions = new List<Vector3>();
        var colors = new List<Color>();
        var indices = new List<int>();
        Color hot = Color.Lerp(color, Color.White, 0.35f);
        ReadOnlySpan<float> across = [-glow, -core, 0, core, glow];
        Color[] shade = [Color.Black, hot, Color.White, hot, Color.Black];
        foreach (Vector3 side in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY])
        {
            int first = positions.Count;
            for (int end = 0; end < 2; end++)
            {
                float z = end == 0 ? from : to;
                float k = end == 0 ? tail : 1;
                for (int i = 0; i < across.Length; i++)
                {
                    positions.Add(side * across[i] + new Vector3(0, 0, z));
                    colors.Add(new Color(shade[i].R * k, shade[i].G * k, shade[i].B * k, 1));
                }
            }
            int n = across.Length;
            for (int i = 0; i < n - 1; i++)
            {
                int a = first + i,
                    b = first + i + 1,
                    c = first + n + i + 1,
                    d = first + n + i;
                indices.AddRange([a, b, c, a, c, d]);
            }
        }
        return new Mesh(name)
        {
            Positions = [.. positions],
            Colors = [.. colors],
            Bones = new int[positions.Count],
            Indices = [.. indices],
        };
    }

    /// <summary>A plain glowing box along -z from the origin, for shots that need no soft edge.</summary>
    public static Mesh Streak(string name, float length, float width, Color color)
    {
        var k = new MeshKit();
        k.Box(new Vector3(0, 0, -length / 2), new Vector3(width, width, length), color);
        return k.Build(name);
    }
}
