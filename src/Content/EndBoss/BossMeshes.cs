using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>
/// The meshes of the end boss: what the corruption grew on the trooper's parts (horns, spines, shoulder
/// blades, glowing cracks), and the flat shapes its warnings and shots lay on the ground.
/// </summary>
public static class BossMeshes
{
    private static readonly Vector3 Below = new(0, -1, 0);

    /// <summary>Horns swept back from the helmet, and a crest of bone.</summary>
    public static Mesh Horns()
    {
        var k = new MeshKit();
        for (int side = -1; side <= 1; side += 2)
        {
            k.At(new Vector3(0.2f * side, 0.36f, -0.02f), new Vector3(-35, 0, -40 * side));
            k.Spike(Vector3.Zero, 0.07f, 0.42f, 5, BossLook.Bone);
            k.At(new Vector3(0.25f * side, 0.22f, 0.05f), new Vector3(10, 0, -80 * side));
            k.Spike(Vector3.Zero, 0.04f, 0.18f, 4, BossLook.PlateDark);
        }
        k.Reset();
        k.Box(new Vector3(0, 0.5f, -0.05f), new Vector3(0.05f, 0.07f, 0.3f), BossLook.Flesh, 0.01f);
        return k.Build("boss horns");
    }

    /// <summary>Blades rising from the shoulders and spines along the back, with a crack of red light down the chest.</summary>
    public static Mesh Growths()
    {
        var k = new MeshKit();
        for (int side = -1; side <= 1; side += 2)
        {
            k.At(new Vector3(0.42f * side, 0.66f, -0.02f), new Vector3(-10, 0, -28 * side));
            k.Spike(Vector3.Zero, 0.09f, 0.36f, 5, BossLook.Bone);
            k.At(new Vector3(0.32f * side, 0.7f, -0.1f), new Vector3(-25, 0, -12 * side));
            k.Spike(Vector3.Zero, 0.06f, 0.24f, 4, BossLook.PlateDark);
        }
        for (int i = 0; i < 3; i++)
        {
            k.At(new Vector3(0, 0.62f - 0.17f * i, -0.24f), new Vector3(-70, 0, 0));
            k.Spike(Vector3.Zero, 0.07f - 0.012f * i, 0.3f - 0.05f * i, 4, BossLook.Flesh);
        }
        k.Reset();
        k.Box(new Vector3(0.06f, 0.44f, 0.225f), new Vector3(0.04f, 0.2f, 0.02f), BossLook.Hurt);
        k.Box(new Vector3(-0.03f, 0.36f, 0.226f), new Vector3(0.14f, 0.03f, 0.02f), BossLook.Hurt);
        return k.Build("boss growths");
    }

    /// <summary>
    /// The crown a weapon wakes over the double's head: a lit ring with a number of blades that grows with
    /// the weapon, in that weapon's colour, so each phase shows from afar which gun is in its hands.
    /// </summary>
    public static Mesh Crown(int blades, Color color)
    {
        var k = new MeshKit();
        k.Ring(Vector3.Zero, 0.3f, 0.38f, 12, color);
        for (int i = 0; i < blades; i++)
        {
            float a = MathF.Tau * i / blades;
            k.At(
                new Vector3(MathF.Sin(a) * 0.34f, 0, MathF.Cos(a) * 0.34f),
                new Vector3(MathF.Cos(a) * 14, 0, -MathF.Sin(a) * 14)
            );
            k.Prism(Vector3.Zero, 0.06f, 0.34f, 3, color, 0.1f);
        }
        k.Reset();
        return k.Build("boss crown " + blades.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>A strip on the ground along +z, from z0 to z1, of the given width; alpha fades toward the far end.</summary>
    public static Mesh Strip(string name, float z0, float z1, float width, Color color, float farAlpha = 1)
    {
        var k = new MeshKit();
        float h = width / 2;
        const int steps = 8;
        for (int i = 0; i < steps; i++)
        {
            float a = z0 + (z1 - z0) * i / steps,
                b = z0 + (z1 - z0) * (i + 1) / steps;
            float alpha = color.A * MathEx.Lerp(1, farAlpha, (i + 0.5f) / steps);
            k.Quad(
                new Vector3(-h, 0, a),
                new Vector3(-h, 0, b),
                new Vector3(h, 0, b),
                new Vector3(h, 0, a),
                color.WithAlpha(alpha),
                Below
            );
        }
        return k.Build(name);
    }

    /// <summary>The two edge lines of a strip, for a crisp border over its fill.</summary>
    public static Mesh StripEdges(string name, float z0, float z1, float width, float line, Color color)
    {
        var k = new MeshKit();
        float h = width / 2;
        foreach (float x in (ReadOnlySpan<float>)[-h, h - line])
            k.Quad(
                new Vector3(x, 0, z0),
                new Vector3(x, 0, z1),
                new Vector3(x + line, 0, z1),
                new Vector3(x + line, 0, z0),
                color,
                Below
            );
        return k.Build(name);
    }

    /// <summary>A flat disc of the radius, or a ring when inner is above 0.</summary>
    public static Mesh Disc(string name, float radius, Color color, float inner = 0, int segments = 32)
    {
        var k = new MeshKit();
        if (inner <= 0)
            k.Disc(Vector3.Zero, radius, segments, color);
        else
            k.Ring(Vector3.Zero, inner, radius, segments, color);
        return k.Build(name);
    }

    /// <summary>
    /// The ground that a spread of rays from the origin covers out to a reach, widened on every side by a
    /// margin: the rays' angles run from min to max degrees about +z.
    /// </summary>
    public static Mesh Wedge(string name, float minDeg, float maxDeg, float reach, float margin, Color fill, Color edge)
    {
        var k = new MeshKit();
        int segments = Math.Max(4, (int)((maxDeg - minDeg) / 3));
        Vector3 Ray(float deg, float r) =>
            new(MathF.Sin(deg * MathEx.Deg2Rad) * r, 0, MathF.Cos(deg * MathEx.Deg2Rad) * r);
        Vector3 Side(float deg) => new(MathF.Cos(deg * MathEx.Deg2Rad), 0, -MathF.Sin(deg * MathEx.Deg2Rad));
        Vector3 leftBase = -Side(minDeg) * margin,
            rightBase = Side(maxDeg) * margin;
        // The fan between the extreme rays, reaching the far arc.
        for (int i = 0; i < segments; i++)
        {
            float a = minDeg + (maxDeg - minDeg) * i / segments,
                b = minDeg + (maxDeg - minDeg) * (i + 1) / segments;
            k.Triangle(Vector3.Zero, Ray(a, reach + margin), Ray(b, reach + margin), fill, Below);
            k.Quad(
                Ray(a, reach + margin - 0.2f),
                Ray(a, reach + margin),
                Ray(b, reach + margin),
                Ray(b, reach + margin - 0.2f),
                edge,
                Below
            );
        }
        // The margins outside the extreme rays.
        k.Quad(
            Vector3.Zero,
            Ray(minDeg, reach + margin),
            Ray(minDeg, reach + margin) + leftBase,
            leftBase,
            fill,
            Below
        );
        k.Quad(
            Vector3.Zero,
            rightBase,
            Ray(maxDeg, reach + margin) + rightBase,
            Ray(maxDeg, reach + margin),
            fill,
            Below
        );
        k.Quad(
            leftBase,
            Ray(minDeg, reach + margin) + leftBase,
            Ray(minDeg, reach + margin) + leftBase * 0.8f,
            leftBase * 0.8f,
            edge,
            Below
        );
        k.Quad(
            rightBase * 0.8f,
            Ray(maxDeg, reach + margin) + rightBase * 0.8f,
            Ray(maxDeg, reach + margin) + rightBase,
            rightBase,
            edge,
            Below
        );
        return k.Build(name);
    }

    /// <summary>A flat sector about +z of the given angle (a disc at 360), with a bright rim.</summary>
    public static Mesh Sector(string name, float angle, float reach, Color fill, Color rim)
    {
        var k = new MeshKit();
        int segments = Math.Max(8, (int)(angle / 8));
        Vector3 Dir(int i, float r)
        {
            float yaw = (-angle / 2 + angle * i / segments) * MathEx.Deg2Rad;
            return new Vector3(MathF.Sin(yaw) * r, 0, MathF.Cos(yaw) * r);
        }
        for (int i = 0; i < segments; i++)
        {
            k.Triangle(Vector3.Zero, Dir(i, reach * 0.92f), Dir(i + 1, reach * 0.92f), fill, Below);
            k.Quad(Dir(i, reach * 0.92f), Dir(i, reach), Dir(i + 1, reach), Dir(i + 1, reach * 0.92f), rim, Below);
        }
        return k.Build(name);
    }
}
