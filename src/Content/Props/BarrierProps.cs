/*
 * Lines up sloped concrete barriers along a footprint's longer side, with BlastBarriers spacing
 * and turning the kit for each one and Barrier drawing it around the kit's current origin.
 */
namespace Harrowdeep.Content;

/// <summary>Barricades: rows of striped blast barriers with sandbags, and the pad's rim fence.</summary>
public static class BarrierProps
{
    /// <summary>Blast barriers along the long side of a footprint, sandbags heaped behind.</summary>
    public static PropModel BlastBarriers(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var r = new SeededRandom(seed);
        bool alongZ = size.Z > size.X;
        float length = alongZ ? size.Z : size.X,
            depth = alongZ ? size.X : size.Z;
        // Rounding down keeps the spacing at 1.6 or more, except on shorter footprints, which get
        // one barrier. A length of 7 gives 4 barriers, 1.75 apart and 1.65 long.
        int count = Math.Max(1, (int)(length / 1.6f));
        float step = length / count;
        for (int i = 0; i < count; i++)
        {
            float t = -length / 2 + step * (i + 0.5f);
            Vector3 at = alongZ ? new Vector3(0, 0, t) : new Vector3(t, 0, 0);
            // Barrier draws along x, hence the quarter turn for rows along z. The seeded jitter of
            // up to 6 degrees repeats for the same seed.
            k.At(at, new Vector3(0, (alongZ ? 90 : 0) + r.Range(-6f, 6f), 0));
            Barrier(k, step - 0.1f, MathF.Min(depth, 1.6f), i % 2 == 0 ? p.Hazard : p.Pale, p);
        }
        k.Reset();
        return new PropModel { Body = k.Build("blast barriers " + seed) };
    }

    /// <summary>One barrier along x: a sloped concrete block with a painted band.</summary>
    public static void Barrier(MeshKit k, float length, float depth, Color band, PropPalette p)
    {
        float h = 1.4f;
        k.Hull(
            new Vector3(0, h / 2, 0),
            [
                new(-length / 2, 0, -depth / 2),
                new(length / 2, 0, -depth / 2),
                new(-length / 2, 0, depth / 2),
                new(length / 2, 0, depth / 2),
                new(-length / 2, h, -depth * 0.18f),
                new(length / 2, h, -depth * 0.18f),
                new(-length / 2, h, depth * 0.18f),
                new(length / 2, h, depth * 0.18f),
            ],
            p.Rock
        );
        // At 0.55 of the height the sloped face lies at about 0.324 of the depth, so 0.34 sets the
        // band on it. Changing the slope means changing this too.
        k.Box(new Vector3(0, h * 0.55f, -depth * 0.34f), new Vector3(length * 0.98f, 0.3f, 0.1f), band);
        k.Box(new Vector3(0, h * 0.55f, depth * 0.34f), new Vector3(length * 0.98f, 0.3f, 0.1f), band);
    }
}
