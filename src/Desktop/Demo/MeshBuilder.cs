namespace Harrowdeep.Desktop.Demo;

/// <summary>
/// Builds low-poly meshes with one colour per triangle. Triangles of closed convex parts are turned to
/// face away from the part's centre, so every front face winds clockwise seen from outside.
/// </summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Engine.Color> colors = [];
    private readonly List<int> indices = [];

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Engine.Color color, Vector3? outsideOf = null)
    {
        if (outsideOf is { } centre)
        {
            Vector3 n = Vector3.Cross(b - a, c - a);
            if (Vector3.Dot(n, (a + b + c) / 3 - centre) < 0)
                (b, c) = (c, b);
        }
        int i = positions.Count;
        positions.AddRange([a, b, c]);
        colors.AddRange([color, color, color]);
        indices.AddRange([i, i + 1, i + 2]);
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Engine.Color color, Vector3? outsideOf = null)
    {
        Triangle(a, b, c, color, outsideOf);
        Triangle(a, c, d, color, outsideOf);
    }

    /// <summary>A box between two corners, each face a little lighter or darker so the shape reads.</summary>
    public void Box(Vector3 min, Vector3 max, Engine.Color color)
    {
        Vector3 c = (min + max) / 2;
        Vector3 p(int x, int y, int z) => new(x == 0 ? min.X : max.X, y == 0 ? min.Y : max.Y, z == 0 ? min.Z : max.Z);
        Quad(p(0, 1, 0), p(0, 1, 1), p(1, 1, 1), p(1, 1, 0), color, c);
        Quad(p(0, 0, 0), p(1, 0, 0), p(1, 0, 1), p(0, 0, 1), Shade(color, 0.8f), c);
        Quad(p(0, 0, 0), p(0, 1, 0), p(1, 1, 0), p(1, 0, 0), color, c);
        Quad(p(0, 0, 1), p(1, 0, 1), p(1, 1, 1), p(0, 1, 1), color, c);
        Quad(p(0, 0, 0), p(0, 0, 1), p(0, 1, 1), p(0, 1, 0), color, c);
        Quad(p(1, 0, 0), p(1, 1, 0), p(1, 1, 1), p(1, 0, 1), color, c);
    }

    /// <summary>A faceted ball: rings of latitude, with colours from bottom to top.</summary>
    public void Ball(Vector3 centre, Vector3 radii, int sides, int rings, Engine.Color bottom, Engine.Color top)
    {
        for (int r = 0; r < rings; r++)
        {
            float a0 = MathF.PI * r / rings - MathF.PI / 2,
                a1 = MathF.PI * (r + 1) / rings - MathF.PI / 2;
            Engine.Color col = Engine.Color.Lerp(bottom, top, (r + 0.5f) / rings);
            for (int s = 0; s < sides; s++)
            {
                float b0 = MathF.Tau * s / sides,
                    b1 = MathF.Tau * (s + 1) / sides;
                Vector3 P(float lat, float lon) =>
                    centre
                    + new Vector3(
                        MathF.Cos(lat) * MathF.Sin(lon) * radii.X,
                        MathF.Sin(lat) * radii.Y,
                        MathF.Cos(lat) * MathF.Cos(lon) * radii.Z
                    );
                if (r > 0)
                    Triangle(P(a0, b0), P(a0, b1), P(a1, b1), col, centre);
                if (r < rings - 1)
                    Triangle(P(a0, b0), P(a1, b1), P(a1, b0), col, centre);
            }
        }
    }

    /// <summary>A pointed crystal: a ring of sides rising to a tip.</summary>
    public void Spike(Vector3 baseCentre, float radius, float height, int sides, Engine.Color color)
    {
        Vector3 tip = baseCentre + new Vector3(0, height, 0);
        Vector3 inside = baseCentre + new Vector3(0, height * 0.3f, 0);
        for (int s = 0; s < sides; s++)
        {
            float b0 = MathF.Tau * s / sides,
                b1 = MathF.Tau * (s + 1) / sides;
            Vector3 p0 = baseCentre + new Vector3(MathF.Sin(b0) * radius, 0, MathF.Cos(b0) * radius);
            Vector3 p1 = baseCentre + new Vector3(MathF.Sin(b1) * radius, 0, MathF.Cos(b1) * radius);
            Triangle(p0, p1, tip, s % 2 == 0 ? color : Shade(color, 0.85f), inside);
            Triangle(p0, p1, baseCentre, Shade(color, 0.6f), inside);
        }
    }

    /// <summary>A colour darkened by a factor, keeping its alpha.</summary>
    public static Engine.Color Shade(Engine.Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A);

    public Mesh Build(string name) =>
        new(name)
        {
            Positions = [.. positions],
            Colors = [.. colors],
            Indices = [.. indices],
        };
}
