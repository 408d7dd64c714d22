/*
 * Builds the props that dig, crush and carry ore. Plain geometry is gathered in one MeshKit and
 * glinting ore or lit panels in another, and moving pieces become PropParts: the conveyor's lumps
 * drift, the crusher's drums spin. Conveyor and OreCarts first find the longer side of the
 * footprint and lay everything along it. OreHeap, Conveyor and OreCarts also share Chunk for their
 * ore shapes, passing in their own random source, so its draws are part of each prop's sequence.
 */
namespace Harrowdeep.Content;

/// <summary>The ore yard's gear: spoil heaps glinting with ore, belt conveyors carrying it, a crusher and ore carts.</summary>
public static class OreProps
{
    /// <summary>A long heap of broken rock over the footprint, ore chunks glowing through it.</summary>
    public static PropModel OreHeap(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        float hx = size.X / 2,
            hz = size.Z / 2;
        // A core hull for the mass, then rocks tumbled over it.
        var core = new List<Vector3>();
        for (int i = 0; i < 14; i++)
        {
            float a = i * MathF.Tau / 14;
            // The base ring has no random part, so the heap's outline fills the footprint evenly.
            // The five peak points that follow stay within 0.35 of the half extents, so the hull
            // slopes up to a ragged crest.
            core.Add(new Vector3(MathF.Sin(a) * hx * 0.95f, 0, MathF.Cos(a) * hz * 0.95f));
        }
        for (int i = 0; i < 5; i++)
            core.Add(new Vector3(r.Range(-hx, hx) * 0.35f, size.Y * r.Range(0.8f, 1f), r.Range(-hz, hz) * 0.35f));
        k.Hull(new Vector3(0, size.Y * 0.3f, 0), core, p.RockDark);
        for (int i = 0; i < 26; i++)
        {
            Vector2 c = r.InsideUnitCircle();
            // Height falls in a straight line from the middle to the edge, so rocks lie roughly on
            // the slope: with size.Y of 2, a rock halfway out sits at 2 * 0.5 * 0.85 = 0.85.
            float y = size.Y * (1 - c.Length()) * 0.85f;
            SceneryProps.Boulder(k, new Vector3(c.X * hx * 0.9f, y, c.Y * hz * 0.9f), r.Range(0.35f, 0.8f), p.Rock, r);
        }
        for (int i = 0; i < 12; i++)
        {
            Vector2 c = r.InsideUnitCircle() * 0.85f;
            float y = size.Y * (1 - c.Length()) * 0.8f;
            glow.At(new Vector3(c.X * hx, y, c.Y * hz), new Vector3(r.Range(-40f, 40f), r.Range(0f, 360f), 0));
            // The chunk's points are centred on zero because the kit's transform already carries
            // its place and turn.
            glow.Hull(Vector3.Zero, Chunk(r), MeshKit.Shade(p.Ore, r.Range(0.8f, 1.1f)));
        }
        glow.Reset();
        return new PropModel { Body = k.Build("ore heap " + seed), Glow = glow.Build("ore heap glint " + seed) };
    }

    /// <summary>
    /// Returns six random points for a hull, within a box 0.6 wide and deep that lies mostly above
    /// its origin, so a placed chunk stands up out of the surface. Each call takes 18 draws from
    /// the caller's source, which moves on everything the caller draws afterwards.
    /// </summary>
    private static List<Vector3> Chunk(SeededRandom r)
    {
        var pts = new List<Vector3>(6);
        for (int i = 0; i < 6; i++)
            pts.Add(new Vector3(r.Range(-0.3f, 0.3f), r.Range(-0.1f, 0.35f), r.Range(-0.3f, 0.3f)));
        return pts;
    }

    /// <summary>A belt conveyor on trestles along the footprint's long side; lumps of ore ride it end to end.</summary>
    public static PropModel Conveyor(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var r = new SeededRandom(seed);
        bool alongZ = size.Z > size.X;
        float length = (alongZ ? size.Z : size.X) - 0.4f;
        // The belt stays at most 2.2 wide, so on a broad footprint it runs down the middle and
        // leaves the sides empty.
        float width = MathF.Min(alongZ ? size.X : size.Z, 2.2f);
        Vector3 axis = alongZ ? Vector3.UnitZ : Vector3.UnitX,
            across = alongZ ? Vector3.UnitX : Vector3.UnitZ;
        // The deck hangs 0.9 below size.Y to leave room for the rails and drive house, so the
        // footprint must be taller than that.
        float deck = size.Y - 0.9f;
        // Frame and belt, raised on A-trestles every three units.
        Vector3 up = new(0, deck, 0);
        k.Box(up, axis * length + across * width + new Vector3(0, 0.35f, 0), p.Hazard, 0.04f);
        k.Box(
            up + new Vector3(0, 0.2f, 0),
            axis * (length - 0.2f) + across * (width - 0.4f) + new Vector3(0, 0.06f, 0),
            p.HazardDark
        );
        for (int s = -1; s <= 1; s += 2)
            k.Box(
                up + across * (s * (width / 2 - 0.05f)) + new Vector3(0, 0.35f, 0),
                axis * length + across * 0.1f + new Vector3(0, 0.4f, 0),
                p.SteelDark
            );
        // Trestles start 0.5 in from one end: a length of 10 puts them at -4.5, -1.5, 1.5 and 4.5.
        // Feet stand at 0.55 of the width and heads at 0.35, which makes the A shape.
        for (float t = -length / 2 + 0.5f; t <= length / 2; t += 3)
        for (int s = -1; s <= 1; s += 2)
            k.Limb(
                axis * t + across * (s * width * 0.55f),
                axis * t + across * (s * width * 0.35f) + up,
                0.1f,
                4,
                p.Steel
            );
        // A drive house at one end.
        k.Box(
            axis * (length / 2 - 0.6f) + new Vector3(0, deck + 0.8f, 0),
            axis * 1.2f + across * (width + 0.3f) + new Vector3(0, 1.2f, 0),
            p.Paint1,
            0.08f
        );
        var model = new PropModel { Body = k.Build("conveyor " + seed) };
        var lump = new MeshKit();
        SceneryProps.Boulder(lump, Vector3.Zero, 0.3f, p.Rock, r);
        var glint = new MeshKit();
        glint.Hull(Vector3.Zero, Chunk(r), p.Ore);
        // The lumps on the belt share these two meshes, one plain and one glinting.
        Mesh rock = lump.Build("conveyor lump"),
            ore = glint.Build("conveyor ore");
        const float pitch = 1.5f;
        // Only whole pitches fit: a length of 10 gives (int)(8.4 / 1.5) = 5 lumps and a span of
        // 7.5. Below a length of 3.1 the count is zero, the loop never runs, and the division by n
        // is never reached.
        int n = (int)((length - 1.6f) / pitch);
        float span = n * pitch;
        // Travel begins 0.4 in from the far end, and span is at most length - 1.6, so a lump jumps
        // back no later than the near face of the drive house at length / 2 - 1.2.
        Vector3 start = -axis * (length / 2 - 0.4f) + new Vector3(0, deck + 0.25f, 0);
        for (int i = 0; i < n; i++)
        {
            Vector3 at = start + across * r.Range(-0.3f, 0.3f);
            // All lumps share one start and differ only in phase. Phase times span is i * pitch,
            // which spaces them 1.5 apart and keeps the stream even across the jump. This holds
            // only while they share the same speed and span.
            float phase = i / (float)n;
            bool lit = i % 3 == 0;
            model.Parts.Add(new PropPart(lit ? ore : rock, at, lit, Phase: phase, Drift: axis * 1.2f, DriftSpan: span));
        }
        return model;
    }

    /// <summary>A crusher: a hopper over a housing, its two drums turning, a beacon on the gantry.</summary>
    public static PropModel Crusher(Vector3 size, PropPalette p)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        // These are full sizes, not half extents, so 0.5 of one of them reaches the edge.
        float w = size.X,
            d = size.Z,
            h = size.Y;
        k.Box(new Vector3(0, 0.3f, 0), new Vector3(w, 0.6f, d), p.SteelDark);
        k.Box(new Vector3(0, h * 0.3f, 0), new Vector3(w * 0.8f, h * 0.45f, d * 0.8f), p.Paint3, 0.1f);
        // The hopper: a frustum opening upward.
        k.Prism(new Vector3(0, h * 0.52f, 0), MathF.Min(w, d) * 0.36f, h * 0.4f, 4, p.Hazard, 1.6f);
        k.Prism(new Vector3(0, h * 0.92f, 0), MathF.Min(w, d) * 0.56f, 0.12f, 4, p.SteelDark, 1, true);
        for (int sx = -1; sx <= 1; sx += 2)
        for (int sz = -1; sz <= 1; sz += 2)
            k.Box(new Vector3(sx * w * 0.42f, h * 0.5f, sz * d * 0.42f), new Vector3(0.25f, h, 0.25f), p.Steel);
        k.Box(new Vector3(0, h, 0), new Vector3(w * 0.95f, 0.22f, 0.35f), p.Steel);
        glow.Box(new Vector3(w * 0.2f, h * 0.35f, -d * 0.4f - 0.02f), new Vector3(0.6f, 0.25f, 0.04f), p.Lamp);
        var model = new PropModel { Body = k.Build("crusher"), Glow = glow.Build("crusher panel") };
        var drum = new MeshKit();
        drum.Prism(new Vector3(0, -w * 0.35f, 0), 0.45f, w * 0.7f, 8, p.SteelDark);
        for (int i = 0; i < 4; i++)
        {
            // Each plate passes right through the axis, so four of them at 45 degree steps make
            // eight ribs. They reach 0.525 from the axis against the drum's radius of 0.45.
            drum.At(Vector3.Zero, new Vector3(0, i * 45, 0));
            drum.Box(Vector3.Zero, new Vector3(0.12f, w * 0.7f, 1.05f), p.Rust);
        }
        drum.Reset();
        Mesh drumMesh = drum.Build("crusher drum");
        // The tilt lays the upright drum along x, and the sign of s both places it on its side of
        // the middle and reverses its spin, so the pair turns in opposite directions.
        for (int s = -1; s <= 1; s += 2)
            model.Parts.Add(
                new PropPart(
                    drumMesh,
                    new Vector3(0, h * 0.6f, s * 0.5f),
                    false,
                    Spin: 90 * s,
                    Tilt: new Vector3(0, 0, 90)
                )
            );
        var lamp = new MeshKit();
        lamp.Prism(Vector3.Zero, 0.2f, 0.3f, 6, p.Lamp);
        model.Parts.Add(
            new PropPart(lamp.Build("crusher beacon"), new Vector3(w * 0.42f, h + 0.1f, 0), true, Blink: 1.1f)
        );
        return model;
    }

    /// <summary>A short train of ore carts on rails along the footprint, heaped with glinting ore.</summary>
    public static PropModel OreCarts(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        bool alongZ = size.Z > size.X;
        float length = alongZ ? size.Z : size.X,
            depth = alongZ ? size.X : size.Z;
        float yaw = alongZ ? 90 : 0;
        // One cart for about every 2.6 of length, and at least one: a length of 8 gives three,
        // spaced 2.67 apart. The body length l is 0.5 less than that, which leaves the gap between
        // carts.
        int carts = Math.Max(1, (int)(length / 2.6f));
        float step = length / carts;
        for (int i = 0; i < carts; i++)
        {
            float t = -length / 2 + step * (i + 0.5f);
            Vector3 at = alongZ ? new Vector3(0, 0, t) : new Vector3(t, 0, 0);
            k.At(at, new Vector3(0, yaw + r.Range(-4f, 4f), 0));
            glow.Transform = k.Transform;
            float l = step - 0.5f,
                w = MathF.Min(depth - 0.3f, 1.8f);
            for (int s = -1; s <= 1; s += 2)
            for (int e = -1; e <= 1; e += 2)
                k.Limb(
                    new Vector3(e * l * 0.3f, 0.35f, s * w * 0.42f - 0.08f * s),
                    new Vector3(e * l * 0.3f, 0.35f, s * w * 0.42f + 0.08f * s),
                    0.33f,
                    8,
                    p.SteelDark
                );
            k.Prism(new Vector3(0, 0.55f, 0), MathF.Min(l, w) * 0.6f, 1.1f, 4, i % 2 == 0 ? p.Rust : p.Paint3, 1.25f);
            // The body ends at 0.55 + 1.1 = 1.65, so rocks centred at 1.45 are bedded in the load
            // and show above the rim.
            for (int j = 0; j < 5; j++)
                SceneryProps.Boulder(
                    k,
                    new Vector3(r.Range(-l, l) * 0.25f, 1.45f, r.Range(-w, w) * 0.2f),
                    r.Range(0.25f, 0.4f),
                    p.Rock,
                    r
                );
            // The point above the load is turned into model space through k, because the chunk
            // then gets a random yaw of its own in place of the cart's.
            glow.At(Vector3.Transform(new Vector3(0, 1.7f, 0), k.Transform), new Vector3(0, r.Range(0f, 360f), 0));
            glow.Hull(Vector3.Zero, Chunk(r), p.Ore);
            glow.Reset();
        }
        k.Reset();
        return new PropModel { Body = k.Build("ore carts " + seed), Glow = glow.Build("ore carts glint " + seed) };
    }
}
