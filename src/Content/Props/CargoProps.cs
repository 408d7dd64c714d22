namespace Harrowdeep.Content;

/// <summary>Freight of the landing pad: stacked containers, crate piles, barrels and the clutter around them.</summary>
public static class CargoProps
{
    /// <summary>One ribbed container, lying along x, centred on its floor.</summary>
    public static void Container(
        MeshKit k,
        Vector3 at,
        float length,
        float width,
        float height,
        Color paint,
        bool alongZ
    )
    {
        Vector3 size = alongZ ? new(width, height, length) : new(length, height, width);
        k.Box(at + new Vector3(0, height / 2, 0), size, paint, 0.06f);
        // Ribs down the long sides catch the key light and give the box its scale.
        int ribs = (int)(length / 0.6f);
        Color rib = MeshKit.Shade(paint, 1.12f);
        for (int i = 1; i < ribs; i++)
        {
            float t = -length / 2 + i * length / ribs;
            Vector3 o = alongZ ? new Vector3(0, height / 2, t) : new Vector3(t, height / 2, 0);
            Vector3 s = alongZ
                ? new Vector3(width + 0.08f, height - 0.2f, 0.12f)
                : new Vector3(0.12f, height - 0.2f, width + 0.08f);
            k.Box(at + o, s, rib);
        }
        // Corner posts and a darker roof rim.
        Color frame = MeshKit.Shade(paint, 0.7f);
        float hx = size.X / 2 - 0.06f,
            hz = size.Z / 2 - 0.06f;
        for (int sx = -1; sx <= 1; sx += 2)
        for (int sz = -1; sz <= 1; sz += 2)
            k.Box(at + new Vector3(sx * hx, height / 2, sz * hz), new Vector3(0.16f, height + 0.04f, 0.16f), frame);
        k.Box(
            at + new Vector3(0, height + 0.02f, 0),
            new Vector3(size.X - 0.3f, 0.06f, size.Z - 0.3f),
            MeshKit.Shade(paint, 0.92f)
        );
        // Door bars on both ends.
        for (int end = -1; end <= 1; end += 2)
        for (int bar = -1; bar <= 1; bar += 2)
        {
            Vector3 o = alongZ
                ? new Vector3(bar * width * 0.2f, height / 2, end * (length / 2 + 0.02f))
                : new Vector3(end * (length / 2 + 0.02f), height / 2, bar * width * 0.2f);
            k.Box(at + o, new Vector3(0.08f, height - 0.3f, 0.08f), frame);
        }
    }

    /// <summary>Containers stacked one or two high over a footprint, with a few crates at the foot.</summary>
    public static PropModel ContainerStack(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var r = new SeededRandom(seed);
        bool alongZ = size.Z > size.X;
        float length = alongZ ? size.Z : size.X,
            depth = alongZ ? size.X : size.Z;
        int rows = Math.Max(1, (int)(depth / 2.4f));
        float rowWidth = depth / rows;
        Color[] paints = [p.Paint1, p.Paint2, p.Paint3];
        for (int row = 0; row < rows; row++)
        {
            float off = -depth / 2 + rowWidth * (row + 0.5f);
            Vector3 at = alongZ ? new Vector3(off, 0, 0) : new Vector3(0, 0, off);
            Color c = paints[r.Range(0, paints.Length)];
            Container(k, at, length - 0.1f, rowWidth - 0.15f, 2.5f, c, alongZ);
            if (r.Value() < 0.75f)
            {
                // A shorter box on top, set askew: the stack looks piled, not modelled.
                float top = length * r.Range(0.45f, 0.7f);
                float shift = (length - top) / 2 * (r.Value() < 0.5f ? -1 : 1);
                Vector3 up = at + (alongZ ? new Vector3(0, 2.55f, shift) : new Vector3(shift, 2.55f, 0));
                Container(k, up, top, rowWidth - 0.3f, 2.3f, paints[r.Range(0, paints.Length)], alongZ);
            }
        }
        return new PropModel { Body = k.Build("container stack " + seed) };
    }

    /// <summary>A pile of bevelled crates filling a footprint, tallest in the middle.</summary>
    public static PropModel CratePile(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var r = new SeededRandom(seed);
        float hx = size.X / 2,
            hz = size.Z / 2;
        for (float x = -hx + 0.7f; x < hx - 0.5f; x += 1.5f)
        for (float z = -hz + 0.7f; z < hz - 0.5f; z += 1.5f)
        {
            float s = r.Range(1.1f, 1.4f);
            float centre = 1 - MathF.Max(MathF.Abs(x) / hx, MathF.Abs(z) / hz);
            int layers = 1 + (centre > 0.35f ? 1 : 0) + (centre > 0.7f && r.Value() < 0.6f ? 1 : 0);
            float y = 0;
            for (int l = 0; l < layers; l++)
            {
                Color c = r.Value() < 0.6f ? p.Paint3 : p.Rust;
                k.At(new Vector3(x, y, z), new Vector3(0, r.Range(-12f, 12f), 0));
                Crate(k, s, c, p);
                y += s;
                s *= 0.9f;
            }
        }
        k.Reset();
        return new PropModel { Body = k.Build("crate pile " + seed) };
    }

    /// <summary>One crate of side s standing on the origin, with its slats and strap.</summary>
    public static void Crate(MeshKit k, float s, Color wood, PropPalette p)
    {
        k.Box(new Vector3(0, s / 2, 0), new Vector3(s, s, s), wood, 0.08f);
        Color slat = MeshKit.Shade(wood, 0.78f);
        k.Box(new Vector3(0, s / 2, 0), new Vector3(s + 0.04f, 0.14f, s + 0.04f), slat);
        k.Box(new Vector3(0, s / 2, 0), new Vector3(0.14f, s + 0.04f, s + 0.04f), p.HazardDark);
    }

    /// <summary>An upright barrel standing on the origin.</summary>
    public static void Barrel(MeshKit k, Vector3 at, Color paint, PropPalette p)
    {
        k.Prism(at, 0.38f, 1.05f, 8, paint);
        k.Prism(at + new Vector3(0, 0.3f, 0), 0.4f, 0.08f, 8, MeshKit.Shade(paint, 0.7f), 1, false);
        k.Prism(at + new Vector3(0, 0.72f, 0), 0.4f, 0.08f, 8, MeshKit.Shade(paint, 0.7f), 1, false);
        k.Disc(at + new Vector3(0.12f, 1.06f, 0.1f), 0.08f, 5, p.SteelDark);
    }
}
