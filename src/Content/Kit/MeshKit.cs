namespace Harrowdeep.Content;

/// <summary>
/// Builds chunky low-poly meshes from primitives with one colour per face. Parts are placed through
/// <see cref="Transform"/> and bound to <see cref="Bone"/>, so one mesh can hold a whole model whose
/// parts move with its bone nodes. Closed parts turn their faces away from their centre, so every front
/// face winds clockwise seen from outside, as the renderer expects; it shades each face flat itself.
/// </summary>
public sealed class MeshKit
{
    private readonly List<Vector3> positions = [];
    private readonly List<Color> colors = [];
    private readonly List<int> bones = [];
    private readonly List<int> indices = [];

    /// <summary>Applied to every point added from now on.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>The bone that points added from now on move with.</summary>
    public int Bone { get; set; }

    /// <summary>Places the next parts at a position, turned by Euler degrees and scaled.</summary>
    public MeshKit At(Vector3 position, Vector3 euler = default, float scale = 1)
    {
        Transform =
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(MathEx.FromEuler(euler))
            * Matrix4x4.CreateTranslation(position);
        return this;
    }

    public MeshKit Reset()
    {
        Transform = Matrix4x4.Identity;
        return this;
    }

    public int TriangleCount => indices.Count / 3;

    public MeshKit Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, Vector3? outsideOf = null)
    {
        a = Vector3.Transform(a, Transform);
        b = Vector3.Transform(b, Transform);
        c = Vector3.Transform(c, Transform);
        if (outsideOf is { } centre)
        {
            centre = Vector3.Transform(centre, Transform);
            Vector3 n = Vector3.Cross(b - a, c - a);
            if (Vector3.Dot(n, (a + b + c) / 3 - centre) < 0)
                (b, c) = (c, b);
        }
        int i = positions.Count;
        positions.Add(a);
        positions.Add(b);
        positions.Add(c);
        colors.Add(color);
        colors.Add(color);
        colors.Add(color);
        bones.Add(Bone);
        bones.Add(Bone);
        bones.Add(Bone);
        indices.Add(i);
        indices.Add(i + 1);
        indices.Add(i + 2);
        return this;
    }

    public MeshKit Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color, Vector3? outsideOf = null)
    {
        Triangle(a, b, c, color, outsideOf);
        return Triangle(a, c, d, color, outsideOf);
    }

    /// <summary>A box around a centre. The top is the colour, the sides a shade darker, the bottom darker still.</summary>
    public MeshKit Box(Vector3 centre, Vector3 size, Color color, float bevel = 0)
    {
        Vector3 h = size / 2;
        if (bevel <= 0)
            return Hull(centre, Corners(centre, h, 0), color);
        // A bevelled box: the eight corners cut back, which catches the light on its edges.
        float b = MathF.Min(bevel, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.9f);
        var pts = new List<Vector3>(24);
        for (int x = -1; x <= 1; x += 2)
        for (int y = -1; y <= 1; y += 2)
        for (int z = -1; z <= 1; z += 2)
        {
            Vector3 corner = centre + new Vector3(x * h.X, y * h.Y, z * h.Z);
            pts.Add(corner - new Vector3(x * b, 0, 0));
            pts.Add(corner - new Vector3(0, y * b, 0));
            pts.Add(corner - new Vector3(0, 0, z * b));
        }
        return Hull(centre, pts, color);
    }

    private static List<Vector3> Corners(Vector3 c, Vector3 h, float _)
    {
        var list = new List<Vector3>(8);
        for (int x = -1; x <= 1; x += 2)
        for (int y = -1; y <= 1; y += 2)
        for (int z = -1; z <= 1; z += 2)
            list.Add(c + new Vector3(x * h.X, y * h.Y, z * h.Z));
        return list;
    }

    /// <summary>
    /// The convex hull of a few points, faces shaded by how much they face up. Good for rocks, crystals,
    /// armour plates and bevelled boxes (at most a few dozen points).
    /// </summary>
    public MeshKit Hull(Vector3 centre, IReadOnlyList<Vector3> points, Color color)
    {
        int n = points.Count;
        for (int i = 0; i < n; i++)
        for (int j = i + 1; j < n; j++)
        for (int k = j + 1; k < n; k++)
        {
            Vector3 a = points[i],
                b = points[j],
                c = points[k];
            Vector3 normal = Vector3.Cross(b - a, c - a);
            if (normal.LengthSquared() < 1e-10f)
                continue;
            normal = Vector3.Normalize(normal);
            int side = 0;
            bool coplanarLower = false;
            bool face = true;
            for (int m = 0; m < n && face; m++)
            {
                if (m == i || m == j || m == k)
                    continue;
                float d = Vector3.Dot(points[m] - a, normal);
                if (MathF.Abs(d) < 1e-4f)
                {
                    // Points on the face's plane: keep one fan of the face only (the lowest indices).
                    if (m < k)
                        coplanarLower = true;
                    continue;
                }
                int s = d > 0 ? 1 : -1;
                if (side == 0)
                    side = s;
                else if (s != side)
                    face = false;
            }
            if (!face || coplanarLower && !IsFanTriangle(points, i, j, k, a, normal))
                continue;
            Vector3 outward = side > 0 ? -normal : normal;
            Triangle(a, b, c, ShadeFor(color, outward), a - outward);
        }
        return this;
    }

    // For a planar face with more than three points, keep only triangles whose three points are
    // consecutive on the face's outline through its first point, so the face is covered once.
    private static bool IsFanTriangle(IReadOnlyList<Vector3> pts, int i, int j, int k, Vector3 a, Vector3 normal)
    {
        var onFace = new List<int>();
        for (int m = 0; m < pts.Count; m++)
            if (MathF.Abs(Vector3.Dot(pts[m] - a, normal)) < 1e-4f)
                onFace.Add(m);
        Vector3 centre = Vector3.Zero;
        foreach (int m in onFace)
            centre += pts[m];
        centre /= onFace.Count;
        Vector3 u = Vector3.Normalize(pts[onFace[0]] - centre);
        Vector3 v = Vector3.Cross(normal, u);
        onFace.Sort(
            (p, q) =>
                MathF
                    .Atan2(Vector3.Dot(pts[p] - centre, v), Vector3.Dot(pts[p] - centre, u))
                    .CompareTo(MathF.Atan2(Vector3.Dot(pts[q] - centre, v), Vector3.Dot(pts[q] - centre, u)))
        );
        int first = onFace.Min();
        int start = onFace.IndexOf(first);
        var ring = new List<int>(onFace.Count);
        for (int t = 0; t < onFace.Count; t++)
            ring.Add(onFace[(start + t) % onFace.Count]);
        if (!ring.Contains(i) || !ring.Contains(j) || !ring.Contains(k) || ring[0] != Math.Min(i, Math.Min(j, k)))
            return false;
        int[] idx = [ring.IndexOf(i), ring.IndexOf(j), ring.IndexOf(k)];
        Array.Sort(idx);
        return idx[0] == 0 && idx[2] == idx[1] + 1;
    }

    private static Color ShadeFor(Color c, Vector3 outward)
    {
        float up = outward.Y;
        float k =
            up > 0.5f ? 1f
            : up < -0.5f ? 0.62f
            : 0.86f;
        return new Color(c.R * k, c.G * k, c.B * k, c.A);
    }

    /// <summary>
    /// A prism along y from a base ring to a top ring: a cylinder, or with topScale 0 a cone, or a
    /// frustum in between. Few sides give the faceted look.
    /// </summary>
    public MeshKit Prism(
        Vector3 baseCentre,
        float radius,
        float height,
        int sides,
        Color color,
        float topScale = 1,
        bool caps = true
    )
    {
        Vector3 top = baseCentre + new Vector3(0, height, 0);
        Vector3 mid = baseCentre + new Vector3(0, height / 2, 0);
        Color side = new(color.R * 0.88f, color.G * 0.88f, color.B * 0.88f, color.A);
        for (int s = 0; s < sides; s++)
        {
            float a0 = MathF.Tau * s / sides,
                a1 = MathF.Tau * (s + 1) / sides;
            Vector3 d0 = new(MathF.Sin(a0), 0, MathF.Cos(a0)),
                d1 = new(MathF.Sin(a1), 0, MathF.Cos(a1));
            Vector3 b0 = baseCentre + d0 * radius,
                b1 = baseCentre + d1 * radius;
            Vector3 t0 = top + d0 * radius * topScale,
                t1 = top + d1 * radius * topScale;
            Color sc = s % 2 == 0 ? side : new Color(side.R * 0.94f, side.G * 0.94f, side.B * 0.94f, side.A);
            if (topScale > 0.001f)
                Quad(b0, b1, t1, t0, sc, mid);
            else
                Triangle(b0, b1, top, sc, mid);
            if (caps)
            {
                Triangle(b0, b1, baseCentre, new Color(color.R * 0.6f, color.G * 0.6f, color.B * 0.6f, color.A), mid);
                if (topScale > 0.001f)
                    Triangle(t0, t1, top, color, mid);
            }
        }
        return this;
    }

    /// <summary>A prism lying along an axis from a to b (a limb, a barrel, a pipe).</summary>
    public MeshKit Limb(Vector3 a, Vector3 b, float radius, int sides, Color color, float endScale = 1)
    {
        Vector3 dir = b - a;
        float len = dir.Length();
        if (len < 1e-5f)
            return this;
        Matrix4x4 saved = Transform;
        Quaternion q = FromTo(Vector3.UnitY, dir / len);
        Transform = Matrix4x4.CreateFromQuaternion(q) * Matrix4x4.CreateTranslation(a) * saved;
        Prism(Vector3.Zero, radius, len, sides, color, endScale);
        Transform = saved;
        return this;
    }

    /// <summary>A faceted ball or ellipsoid.</summary>
    public MeshKit Ball(Vector3 centre, Vector3 radii, int sides, int rings, Color bottom, Color top)
    {
        for (int r = 0; r < rings; r++)
        {
            float a0 = MathF.PI * r / rings - MathF.PI / 2,
                a1 = MathF.PI * (r + 1) / rings - MathF.PI / 2;
            Color col = Color.Lerp(bottom, top, (r + 0.5f) / rings);
            for (int s = 0; s < sides; s++)
            {
                float b0 = MathF.Tau * s / sides,
                    b1 = MathF.Tau * (s + 1) / sides;
                Vector3 p00 = Point(centre, radii, a0, b0),
                    p01 = Point(centre, radii, a0, b1),
                    p10 = Point(centre, radii, a1, b0),
                    p11 = Point(centre, radii, a1, b1);
                if (r > 0)
                    Triangle(p00, p01, p11, col, centre);
                if (r < rings - 1)
                    Triangle(p00, p11, p10, col, centre);
            }
        }
        return this;
    }

    private static Vector3 Point(Vector3 c, Vector3 radii, float lat, float lon) =>
        c
        + new Vector3(
            MathF.Cos(lat) * MathF.Sin(lon) * radii.X,
            MathF.Sin(lat) * radii.Y,
            MathF.Cos(lat) * MathF.Cos(lon) * radii.Z
        );

    /// <summary>A pointed crystal or spike: a ring of sides rising to a tip.</summary>
    public MeshKit Spike(Vector3 baseCentre, float radius, float height, int sides, Color color) =>
        Prism(baseCentre, radius, height, sides, color, 0);

    /// <summary>A flat ring on the ground plane (markings, warning outlines), facing up.</summary>
    public MeshKit Ring(Vector3 centre, float inner, float outer, int segments, Color color)
    {
        for (int s = 0; s < segments; s++)
        {
            float a0 = MathF.Tau * s / segments,
                a1 = MathF.Tau * (s + 1) / segments;
            Vector3 d0 = new(MathF.Sin(a0), 0, MathF.Cos(a0)),
                d1 = new(MathF.Sin(a1), 0, MathF.Cos(a1));
            // Clockwise from above, so the face points up.
            Quad(centre + d0 * inner, centre + d0 * outer, centre + d1 * outer, centre + d1 * inner, color);
        }
        return this;
    }

    /// <summary>A flat upward-facing disc.</summary>
    public MeshKit Disc(Vector3 centre, float radius, int segments, Color color)
    {
        for (int s = 0; s < segments; s++)
        {
            float a0 = MathF.Tau * s / segments,
                a1 = MathF.Tau * (s + 1) / segments;
            Triangle(
                centre,
                centre + new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)) * radius,
                centre + new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1)) * radius,
                color
            );
        }
        return this;
    }

    /// <summary>Moves the points already added on the chosen bones through a matrix, to reshape a built model.</summary>
    public MeshKit Reshape(Func<int, bool> onBone, Matrix4x4 matrix)
    {
        for (int i = 0; i < positions.Count; i++)
            if (onBone(bones[i]))
                positions[i] = Vector3.Transform(positions[i], matrix);
        return this;
    }

    /// <summary>The height of the lowest point already added on the chosen bones, or 0 when there is none.</summary>
    public float Lowest(Func<int, bool> onBone)
    {
        float low = float.MaxValue;
        for (int i = 0; i < positions.Count; i++)
            if (onBone(bones[i]))
                low = MathF.Min(low, positions[i].Y);
        return low == float.MaxValue ? 0 : low;
    }

    /// <summary>A rotation taking one unit vector onto another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        float d = Vector3.Dot(from, to);
        if (d > 0.99999f)
            return Quaternion.Identity;
        if (d < -0.99999f)
            return Quaternion.CreateFromAxisAngle(MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ, MathF.PI);
        Vector3 axis = Vector3.Normalize(Vector3.Cross(from, to));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(d));
    }

    public static Color Shade(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    public Mesh Build(string name) =>
        new(name)
        {
            Positions = [.. positions],
            Colors = [.. colors],
            Bones = [.. bones],
            Indices = [.. indices],
        };
}
