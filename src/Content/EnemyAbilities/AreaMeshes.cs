namespace Harrowdeep.Content;

/// <summary>Flat meshes of an ability's area on the ground: its fill and a lit rim just inside its edge.</summary>
internal static class AreaMeshes
{
    private static readonly Vector3 Below = new(0, -10, 0);

    /// <summary>The whole area, filled from its centre.</summary>
    public static Mesh Fill(AbilityArea area, Color color, string name)
    {
        Vector3[] outline = area.Outline();
        Vector3 centre = Centre(outline);
        var kit = new MeshKit();
        for (int i = 0; i < outline.Length; i++)
            kit.Triangle(centre, outline[i], outline[(i + 1) % outline.Length], color, Below);
        return kit.Build(name);
    }

    /// <summary>A band of the given width along the edge, on the inside, so that it never shows beyond the area.</summary>
    public static Mesh Rim(AbilityArea area, float width, Color color, string name)
    {
        Vector3[] outline = area.Outline();
        Vector3[] inner = Inset(outline, width);
        var kit = new MeshKit();
        for (int i = 0; i < outline.Length; i++)
        {
            int j = (i + 1) % outline.Length;
            kit.Quad(outline[i], outline[j], inner[j], inner[i], color, Below);
        }
        return kit.Build(name);
    }

    private static Vector3 Centre(Vector3[] points)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 p in points)
            sum += p;
        return sum / points.Length;
    }

    // Each corner moved inward along the bisector of its two edges, far enough that both edges move by the width.
    private static Vector3[] Inset(Vector3[] points, float width)
    {
        int n = points.Length;
        var inner = new Vector3[n];
        float sign = Area(points) > 0 ? 1 : -1;
        for (int i = 0; i < n; i++)
        {
            Vector3 prev = points[(i + n - 1) % n],
                here = points[i],
                next = points[(i + 1) % n];
            Vector3 n0 = InwardNormal(here - prev, sign);
            Vector3 n1 = InwardNormal(next - here, sign);
            Vector3 bisector = n0 + n1;
            float len = bisector.Length();
            if (len < 1e-4f)
            {
                inner[i] = here + n0 * width;
                continue;
            }
            bisector /= len;
            float cos = MathF.Max(0.2f, Vector3.Dot(bisector, n0));
            inner[i] = here + bisector * (width / cos);
        }
        return inner;
    }

    private static Vector3 InwardNormal(Vector3 edge, float sign)
    {
        var n = new Vector3(-edge.Z, 0, edge.X) * sign;
        float len = n.Length();
        return len < 1e-6f ? Vector3.Zero : n / len;
    }

    // Twice the signed area on the ground plane; its sign tells which side is inside.
    private static float Area(Vector3[] points)
    {
        float a = 0;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 p = points[i],
                q = points[(i + 1) % points.Length];
            a += p.X * q.Z - q.X * p.Z;
        }
        return a;
    }
}
