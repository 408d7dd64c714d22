namespace Harrowdeep.Content;

/// <summary>
/// Builds an arena's worked floor: plates with grout between them, worn and replaced plates, cracks, stains
/// and dust drifts, and the painted markings that give the trooper something to steer by.
/// </summary>
public static class ArenaGround
{
    /// <summary>Side of one floor plate.</summary>
    public const float PlateSize = 2;

    /// <summary>Plates, grout, cracks and patches over the square [-half, half].</summary>
    public static void Plates(MeshKit k, float half, ArenaPalette c, SeededRandom r)
    {
        int tiles = (int)MathF.Round(half * 2 / PlateSize);
        const float gap = 0.045f;
        for (int x = 0; x < tiles; x++)
        for (int z = 0; z < tiles; z++)
        {
            float x0 = -half + x * PlateSize,
                z0 = -half + z * PlateSize;
            Color col = (x + z) % 2 == 0 ? c.Plate : c.PlateAlt;
            float wear = r.Value();
            // Plates were laid in bays of four by four: each bay has its own cast, each plate its own wear.
            col = MeshKit.Shade(col, 0.92f + 0.12f * r.Value() + BayShade(x / 4, z / 4));
            if (wear < 0.05f)
                col = Color.Lerp(col, c.Props.Rust, 0.45f);
            else if (wear < 0.09f)
                col = Color.Lerp(col, c.Dust, 0.5f);
            // Some plates sit a hair lower: the floor reads as laid, not printed.
            float y = wear > 0.93f ? -0.012f : 0;
            k.Quad(
                new(x0 + gap, y, z0 + gap),
                new(x0 + gap, y, z0 + PlateSize - gap),
                new(x0 + PlateSize - gap, y, z0 + PlateSize - gap),
                new(x0 + PlateSize - gap, y, z0 + gap),
                col
            );
        }
        Wear(k, half, c, r);
        Grout(k, half, -0.03f, c);
    }

    /// <summary>Cracks, soaked-in stains and dust drifts scattered over the square [-half, half].</summary>
    public static void Wear(MeshKit k, float half, ArenaPalette c, SeededRandom r)
    {
        for (int i = 0; i < 34; i++)
            Crack(k, new Vector2(r.Range(-half, half), r.Range(-half, half)), r.Range(2f, 6f), c.Crack, r);
        // Stains: a faint halo with a darker heart, so a spill reads as soaked in rather than pasted on.
        for (int i = 0; i < 26; i++)
        {
            var at = new Vector2(r.Range(-half, half), r.Range(-half, half));
            float size = r.Range(0.5f, 1.2f);
            Blob(k, at, size, 0.006f, Color.Lerp(c.Plate, c.Stain, 0.3f), r);
            Blob(k, at + r.InsideUnitCircle() * size * 0.2f, size * 0.55f, 0.007f, c.Stain, r);
        }
        for (int i = 0; i < 12; i++)
            Blob(
                k,
                new Vector2(r.Range(-half, half), r.Range(-half, half)),
                r.Range(0.9f, 1.8f),
                0.008f,
                Color.Lerp(c.Plate, c.Dust, 0.4f),
                r
            );
    }

    /// <summary>
    /// Rough stone slabs over the square [-half, half]: rows of uneven widths, each slab at its own height
    /// and cast, worn like the plates. For the arenas cut into the rock rather than built on it.
    /// </summary>
    public static void Slabs(MeshKit k, float half, ArenaPalette c, SeededRandom r)
    {
        const float gap = 0.08f;
        for (float z0 = -half; z0 < half - 0.01f; z0 += PlateSize)
        {
            float x0 = -half;
            float z1 = MathF.Min(half, z0 + PlateSize);
            while (x0 < half - 0.01f)
            {
                float x1 = MathF.Min(half, x0 + r.Range(1.4f, 3.4f));
                if (half - x1 < 1.2f)
                    x1 = half;
                Color col = r.Value() < 0.5f ? c.Plate : c.PlateAlt;
                float wear = r.Value();
                col = MeshKit.Shade(col, 0.86f + 0.22f * r.Value());
                if (wear < 0.08f)
                    col = Color.Lerp(col, c.Dust, 0.5f);
                float y = r.Range(-0.02f, 0.025f);
                // Corners knocked off a little, so the slabs read as cut stone, not tiles.
                float j = 0.12f;
                k.Quad(
                    new(x0 + gap + r.Range(0, j), y, z0 + gap + r.Range(0, j)),
                    new(x0 + gap + r.Range(0, j), y, z1 - gap - r.Range(0, j)),
                    new(x1 - gap - r.Range(0, j), y, z1 - gap - r.Range(0, j)),
                    new(x1 - gap - r.Range(0, j), y, z0 + gap + r.Range(0, j)),
                    col
                );
                x0 = x1;
            }
        }
        Wear(k, half, c, r);
        Grout(k, half, -0.05f, c);
    }

    /// <summary>
    /// Paving laid in rings round the centre out to the square [-half, half], every ring its own stone
    /// count, so the floor itself draws the circle the fight turns on.
    /// </summary>
    public static void Paving(MeshKit k, float half, ArenaPalette c, SeededRandom r)
    {
        const float ring = 2.2f,
            gap = 0.07f;
        float reach = half * 1.42f;
        for (int i = 0; i * ring < reach; i++)
        {
            float inner = i * ring + (i == 0 ? 0 : gap),
                outer = (i + 1) * ring - gap;
            int stones = Math.Max(6, (int)(MathF.Tau * (inner + outer) * 0.5f / 2.4f));
            float twist = r.Range(0, MathF.Tau);
            for (int s = 0; s < stones; s++)
            {
                float a0 = twist + MathF.Tau * s / stones + gap / MathF.Max(outer, 1),
                    a1 = twist + MathF.Tau * (s + 1) / stones - gap / MathF.Max(outer, 1);
                Vector3 d0 = new(MathF.Sin(a0), 0, MathF.Cos(a0)),
                    d1 = new(MathF.Sin(a1), 0, MathF.Cos(a1));
                Vector3 p0 = d0 * inner,
                    p1 = d0 * outer,
                    p2 = d1 * outer,
                    p3 = d1 * inner;
                if (Beyond(p0, half) || Beyond(p1, half) || Beyond(p2, half) || Beyond(p3, half))
                    continue;
                // Every fourth ring in the darker stone: bands to read distance by.
                Color col = i % 4 == 3 ? c.PlateAlt : c.Plate;
                col = MeshKit.Shade(col, 0.88f + 0.2f * r.Value());
                var lift = new Vector3(0, r.Range(-0.015f, 0.02f), 0);
                k.Quad(p0 + lift, p1 + lift, p2 + lift, p3 + lift, col, lift - Vector3.UnitY);
            }
        }
        Wear(k, half, c, r);
        Grout(k, half, -0.05f, c);
    }

    /// <summary>
    /// The grout under the whole square, added after everything laid on it: the plates then hide it from the
    /// depth test before it is shaded, where laid first every pixel of the floor was shaded twice.
    /// </summary>
    private static void Grout(MeshKit k, float half, float y, ArenaPalette c) =>
        k.Quad(new(-half, y, -half), new(-half, y, half), new(half, y, half), new(half, y, -half), c.Grout);

    private static bool Beyond(Vector3 p, float half) => MathF.Abs(p.X) > half + 0.6f || MathF.Abs(p.Z) > half + 0.6f;

    private static float BayShade(int bx, int bz)
    {
        uint h = (uint)(bx * 73856093) ^ (uint)(bz * 19349663);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        return ((h >> 8) & 0xFF) / 255f * 0.1f - 0.05f;
    }

    /// <summary>A drain grate set into the floor: a dark pit crossed by bars, with a steel frame.</summary>
    public static void Grate(MeshKit k, Vector2 at, float w, float d, ArenaPalette c)
    {
        var below = new Vector3(at.X, -1, at.Y);
        Vector3 P(float x, float z, float y) => new(at.X + x, y, at.Y + z);
        k.Quad(
            P(-w / 2 - 0.1f, -d / 2 - 0.1f, 0.015f),
            P(-w / 2 - 0.1f, d / 2 + 0.1f, 0.015f),
            P(w / 2 + 0.1f, d / 2 + 0.1f, 0.015f),
            P(w / 2 + 0.1f, -d / 2 - 0.1f, 0.015f),
            MeshKit.Shade(c.Props.SteelDark, 0.9f),
            below
        );
        k.Quad(
            P(-w / 2, -d / 2, 0.017f),
            P(-w / 2, d / 2, 0.017f),
            P(w / 2, d / 2, 0.017f),
            P(w / 2, -d / 2, 0.017f),
            new Color(0.06f, 0.065f, 0.08f),
            below
        );
        int bars = (int)(w / 0.22f);
        for (int i = 1; i < bars; i++)
        {
            float x = -w / 2 + i * w / bars;
            Strip(
                k,
                new Vector2(at.X + x, at.Y - d / 2),
                new Vector2(at.X + x, at.Y + d / 2),
                0.07f,
                0.019f,
                c.Props.SteelDark
            );
        }
    }

    /// <summary>A heavy cable snaking over the floor from a to b, raised a little so it catches the light.</summary>
    public static void Cable(MeshKit k, Vector2 a, Vector2 b, Color color, SeededRandom r)
    {
        Vector2 d = b - a;
        var n = Vector2.Normalize(new Vector2(-d.Y, d.X));
        float phase = r.Range(0, MathF.Tau);
        Vector3 last = default;
        const int steps = 12;
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            Vector2 p = a + d * t + n * MathF.Sin(t * MathF.PI * 2 + phase) * 0.5f;
            var here = new Vector3(p.X, 0.07f, p.Y);
            if (i > 0)
                k.Limb(last, here, 0.08f, 4, color);
            last = here;
        }
    }

    /// <summary>A crack: a jagged line of thin strips with a short branch.</summary>
    public static void Crack(MeshKit k, Vector2 start, float length, Color color, SeededRandom r)
    {
        float angle = r.Range(0, MathF.Tau);
        Vector2 p = start;
        int steps = (int)(length / 0.5f);
        for (int s = 0; s < steps; s++)
        {
            angle += r.Range(-0.7f, 0.7f);
            Vector2 q = p + new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * r.Range(0.35f, 0.6f);
            float w = 0.07f * (1 - s / (float)steps) + 0.02f;
            Strip(k, p, q, w, 0.01f, color);
            if (s == steps / 2)
                Crack(k, q, length * 0.35f, color, r);
            p = q;
        }
    }

    /// <summary>A flat strip on the floor from a to b.</summary>
    public static void Strip(MeshKit k, Vector2 a, Vector2 b, float width, float y, Color color)
    {
        Vector2 d = b - a;
        if (d.LengthSquared() < 1e-8f)
            return;
        Vector2 n = Vector2.Normalize(new Vector2(-d.Y, d.X)) * (width / 2);
        var up = new Vector3(a.X, y + 0.01f, a.Y);
        k.Quad(
            new(a.X + n.X, y, a.Y + n.Y),
            new(b.X + n.X, y, b.Y + n.Y),
            new(b.X - n.X, y, b.Y - n.Y),
            new(a.X - n.X, y, a.Y - n.Y),
            color,
            up - new Vector3(0, 1, 0)
        );
    }

    /// <summary>An irregular flat patch: stain, spill or drift.</summary>
    public static void Blob(MeshKit k, Vector2 centre, float radius, float y, Color color, SeededRandom r)
    {
        const int sides = 14;
        var rim = new Vector3[sides];
        for (int s = 0; s < sides; s++)
        {
            float a = MathF.Tau * s / sides;
            float rr = radius * r.Range(0.82f, 1.05f);
            rim[s] = new Vector3(centre.X + MathF.Sin(a) * rr, y, centre.Y + MathF.Cos(a) * rr);
        }
        var mid = new Vector3(centre.X, y, centre.Y);
        for (int s = 0; s < sides; s++)
            k.Triangle(mid, rim[s], rim[(s + 1) % sides], color, mid - Vector3.UnitY);
    }

    /// <summary>A painted ring, broken into dashes when dash is below 1.</summary>
    public static void PaintRing(
        MeshKit k,
        Vector3 centre,
        float inner,
        float outer,
        int segments,
        float dash,
        Color color
    )
    {
        for (int s = 0; s < segments; s++)
        {
            float a0 = MathF.Tau * s / segments,
                a1 = MathF.Tau * (s + dash) / segments;
            Vector3 d0 = new(MathF.Sin(a0), 0, MathF.Cos(a0)),
                d1 = new(MathF.Sin(a1), 0, MathF.Cos(a1));
            k.Quad(
                centre + d0 * inner,
                centre + d0 * outer,
                centre + d1 * outer,
                centre + d1 * inner,
                color,
                centre - Vector3.UnitY
            );
        }
    }

    /// <summary>Diagonal warning stripes along a strip from a to b.</summary>
    public static void HazardBand(MeshKit k, Vector2 a, Vector2 b, float width, float y, Color paint, Color dark)
    {
        Vector2 d = b - a;
        float len = d.Length();
        if (len < 1e-4f)
            return;
        Vector2 u = d / len,
            n = new Vector2(-u.Y, u.X) * (width / 2);
        Strip(k, a, b, width, y, dark);
        const float stripe = 0.5f;
        for (float t = 0; t + stripe < len; t += stripe * 2)
        {
            Vector2 p0 = a + u * t,
                p1 = a + u * (t + stripe);
            Vector3 s0 = new(p0.X - n.X, y + 0.002f, p0.Y - n.Y),
                s1 = new(p1.X - n.X, y + 0.002f, p1.Y - n.Y),
                s2 = new(p1.X + n.X + u.X * stripe, y + 0.002f, p1.Y + n.Y + u.Y * stripe),
                s3 = new(p0.X + n.X + u.X * stripe, y + 0.002f, p0.Y + n.Y + u.Y * stripe);
            k.Quad(s0, s1, s2, s3, paint, new Vector3(p0.X, y - 1, p0.Y));
        }
    }

    /// <summary>A dashed painted line from a to b.</summary>
    public static void DashedLine(MeshKit k, Vector2 a, Vector2 b, float width, float dash, float gap, Color color)
    {
        Vector2 d = b - a;
        float len = d.Length();
        if (len < 1e-4f)
            return;
        Vector2 u = d / len;
        for (float t = 0; t < len; t += dash + gap)
            Strip(k, a + u * t, a + u * MathF.Min(len, t + dash), width, 0.014f, color);
    }

    /// <summary>An arrow head painted on the floor, pointing along dir.</summary>
    public static void Chevron(MeshKit k, Vector2 at, Vector2 dir, float size, Color color)
    {
        Vector2 u = Vector2.Normalize(dir),
            n = new(-u.Y, u.X);
        Vector2 tip = at + u * size,
            l = at - u * size * 0.2f + n * size,
            r = at - u * size * 0.2f - n * size;
        Vector2 li = l + u * size * 0.45f,
            ri = r + u * size * 0.45f,
            ti = tip - u * size * 0.55f;
        var y = 0.016f;
        Vector3 V(Vector2 p) => new(p.X, y, p.Y);
        Vector3 below = new(at.X, -1, at.Y);
        k.Quad(V(l), V(tip), V(ti), V(li), color, below);
        k.Quad(V(tip), V(r), V(ri), V(ti), color, below);
    }
}
