/*
 * Builds furnaces, molten troughs, ingot piles, vats and pipe racks, each sized from a footprint
 * and returned as a PropModel. Still shapes are gathered in a body kit, and in a glow kit where
 * something shines steadily; pieces that blink, spin or drift become parts, often many parts
 * sharing one mesh. The long props choose their direction by comparing size.Z with size.X, and a
 * square footprint runs along x. Where a seed is taken, it feeds a single random stream and is
 * added to the mesh names, so the order of draws must stay put for a seed to keep its look.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The heavy works of the lower levels: the foundry's furnaces, molten channels and ingot stacks, and the
/// toxic works' vats and pipe manifolds.
/// </summary>
public static class WorksProps
{
    /// <summary>A furnace: a brick body, its mouth glowing and flickering, a chimney and a hood above.</summary>
    public static PropModel Furnace(Vector3 size, PropPalette p)
    {
        var k = new MeshKit();
        float w = size.X,
            d = size.Z,
            h = size.Y;
        k.Box(new Vector3(0, 0.3f, 0), new Vector3(w, 0.6f, d), p.SteelDark);
        // The body narrows to 0.85 of its radius, which is 0.425 of the smaller side. The hood
        // starts at that height with 0.43 and so just covers the joint.
        k.Prism(new Vector3(0, 0.6f, 0), MathF.Min(w, d) * 0.5f, h * 0.5f, 8, p.Paint1, 0.85f);
        k.Prism(new Vector3(0, 0.6f + h * 0.5f, 0), MathF.Min(w, d) * 0.43f, h * 0.12f, 8, p.SteelDark, 0.7f);
        // The chimney rises 2 above size.Y, so the model is taller than the size it was given.
        k.Limb(
            new Vector3(w * 0.15f, h * 0.6f, d * 0.1f),
            new Vector3(w * 0.15f, h + 2, d * 0.1f),
            0.45f,
            8,
            p.Rust,
            0.85f
        );
        // Collars 0.07 wider than the chimney's foot, 0.9 apart: with h = 6 they sit at 4.5, 5.4
        // and 6.3 on a chimney that ends at 8.
        for (int i = 0; i < 3; i++)
            k.Prism(new Vector3(w * 0.15f, h * 0.75f + i * 0.9f, d * 0.1f), 0.52f, 0.14f, 8, p.SteelDark);
        for (int sx = -1; sx <= 1; sx += 2)
            k.Box(new Vector3(sx * w * 0.42f, h * 0.35f, 0), new Vector3(0.3f, h * 0.7f, d * 0.7f), p.Steel);
        // Glow stays unset, because the mouth is the only lit piece and has to flicker, which only
        // a part can do.
        var model = new PropModel { Body = k.Build("furnace") };
        var mouth = new MeshKit();
        float r0 = MathF.Min(w, d) * 0.5f;
        mouth.Box(new Vector3(0, 1.3f, -r0 * 0.92f), new Vector3(r0 * 0.9f, 1.1f, 0.1f), p.Lamp, 0.05f);
        mouth.Box(new Vector3(0, 0.68f, -r0 * 1.05f), new Vector3(r0 * 1.1f, 0.08f, 0.7f), p.Ore);
        // The mouth is modelled in the furnace's own coordinates, so the part goes at zero; any
        // other position would pull it off the front.
        model.Parts.Add(new PropPart(mouth.Build("furnace mouth"), Vector3.Zero, true, Blink: 0.45f));
        return model;
    }

    /// <summary>A trough of molten metal along the footprint: iron walls, a glowing bed and dark crust drifting on it.</summary>
    public static PropModel MoltenChannel(Vector3 size, PropPalette p, float flow, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        bool alongZ = size.Z > size.X;
        float length = alongZ ? size.Z : size.X,
            width = alongZ ? size.X : size.Z;
        Vector3 axis = alongZ ? Vector3.UnitZ : Vector3.UnitX,
            across = alongZ ? Vector3.UnitX : Vector3.UnitZ;
        for (int s = -1; s <= 1; s += 2)
        {
            k.Box(
                across * (s * (width / 2 - 0.25f)) + new Vector3(0, 0.3f, 0),
                axis * length + across * 0.5f + new Vector3(0, 0.6f, 0),
                p.SteelDark,
                0.05f
            );
            k.Box(
                axis * (s * (length / 2 - 0.25f)) + new Vector3(0, 0.3f, 0),
                axis * 0.5f + across * width + new Vector3(0, 0.6f, 0),
                p.SteelDark,
                0.05f
            );
            // Rust straps lie over the wall tops, 0.03 wider than the wall on both sides. A length
            // of 12 puts them at -4.5, -1.5, 1.5 and 4.5.
            for (float t = -length / 2 + 1.5f; t < length / 2 - 1; t += 3)
                k.Box(
                    axis * t + across * (s * (width / 2 - 0.25f)) + new Vector3(0, 0.62f, 0),
                    axis * 0.3f + across * 0.56f + new Vector3(0, 0.08f, 0),
                    p.Rust
                );
        }
        // Half the space between the walls, which are 0.5 thick; doubled below, it makes the bed
        // fill the trough from wall to wall.
        Vector3 inner = axis * (length / 2 - 0.5f) + across * (width / 2 - 0.5f);
        glow.Box(new Vector3(0, 0.2f, 0), inner * 2 + new Vector3(0, 0.1f, 0), p.Ore);
        var model = new PropModel { Body = k.Build("molten channel " + seed), Glow = glow.Build("molten bed " + seed) };
        var crust = new MeshKit();
        crust.Hull(
            Vector3.Zero,
            [new(-0.5f, 0, -0.3f), new(0.4f, 0, -0.4f), new(0.6f, 0, 0.2f), new(-0.2f, 0, 0.45f), new(0, 0.08f, 0)],
            MeshKit.Shade(p.Rust, 0.5f)
        );
        Mesh crustMesh = crust.Build("slag crust");
        // Crusts travel from 1 unit inside one end to 1 unit inside the other.
        float run = length - 2;
        // A length of 12 gives 7 crusts. Below 1.6 there are none, and the loop that divides by n
        // does not run.
        int n = (int)(length / 1.6f);
        Vector3 dir = axis * MathF.Sign(flow);
        for (int i = 0; i < n; i++)
        {
            // The bed's top is at 0.25, so 0.26 floats the crust just over it. The sideways range
            // needs a width above 2 to run from low to high.
            Vector3 at =
                -dir * (run / 2) + across * r.Range(-(width / 2 - 1), width / 2 - 1) + new Vector3(0, 0.26f, 0);
            // Even phases and one shared speed keep the crusts spaced out, so none catches up with
            // another. Channel's ripples differ here, with random phases and speeds.
            model.Parts.Add(
                new PropPart(crustMesh, at, false, Phase: i / (float)n, Drift: dir * MathF.Abs(flow), DriftSpan: run)
            );
        }
        return model;
    }

    /// <summary>Ingots stacked crosswise in piles over the footprint, warm where the newest still cool.</summary>
    public static PropModel IngotStacks(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        float hx = size.X / 2,
            hz = size.Z / 2;
        // Piles stand on a grid of 2, the first 1 unit in from the edge. A width of 6 gives rows
        // at -2, 0 and 2; a width of 5 gives only -1.5 and 0.5, as 2.5 is past the limit of 2.1.
        for (float x = -hx + 1; x < hx - 0.4f; x += 2f)
        for (float z = -hz + 1; z < hz - 0.4f; z += 2f)
        {
            // The number of layers alone sets a pile's height, as size.Y is not read.
            int layers = r.Range(2, 6);
            bool hot = r.Value() < 0.25f;
            for (int l = 0; l < layers; l++)
            for (int b = -1; b <= 1; b++)
            {
                // Three bars lie side by side, 0.5 apart, and every other layer is turned a
                // quarter. Layers rise by 0.32 for bars 0.3 thick, leaving a thin gap between
                // them.
                Vector3 at =
                    l % 2 == 0
                        ? new Vector3(x + b * 0.5f, l * 0.32f + 0.16f, z)
                        : new Vector3(x, l * 0.32f + 0.16f, z + b * 0.5f);
                Vector3 s = l % 2 == 0 ? new Vector3(0.42f, 0.3f, 1.5f) : new Vector3(1.5f, 0.3f, 0.42f);
                // Only the top layer of a hot pile, about one pile in four, goes into the glowing
                // mesh; the layers under it stay in the body.
                if (hot && l == layers - 1)
                    glow.Box(at, s, p.Lamp, 0.04f);
                else
                    k.Box(at, s, l % 2 == 0 ? p.Steel : p.Pale, 0.04f);
            }
        }
        return new PropModel { Body = k.Build("ingot stacks " + seed), Glow = glow.Build("hot ingots " + seed) };
    }

    /// <summary>Vats on a plinth over the footprint, their open tops glowing with what they hold, stirrers turning.</summary>
    public static PropModel Vats(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        bool alongZ = size.Z > size.X;
        float length = alongZ ? size.Z : size.X,
            depth = alongZ ? size.X : size.Z;
        // A length of 10 gives 3 vats, 3.33 apart, and a short footprint still gets one. The
        // radius is 0.42 of the smaller of spacing and depth, so neighbours do not touch.
        int count = Math.Max(1, (int)(length / 3.2f));
        float step = length / count;
        float radius = MathF.Min(step, depth) * 0.42f;
        k.Box(new Vector3(0, 0.2f, 0), new Vector3(size.X, 0.4f, size.Z), p.SteelDark);
        // One stirrer mesh serves all the vats, as they share a radius. Its origin is at the
        // brew's surface: the paddle hangs 0.3 below and the drive block sits 0.9 above.
        var stir = new MeshKit();
        stir.Limb(new Vector3(0, -0.6f, 0), new Vector3(0, 0.9f, 0), 0.07f, 4, p.SteelDark);
        stir.Box(new Vector3(0, -0.3f, 0), new Vector3(radius * 1.4f, 0.12f, 0.2f), p.Steel);
        stir.Box(new Vector3(0, 0.9f, 0), new Vector3(0.4f, 0.3f, 0.4f), p.Hazard);
        Mesh stirMesh = stir.Build("vat stirrer");
        // Parts wait in a list because the model can only be created once both kits are complete,
        // after the loop.
        var parts = new List<PropPart>();
        for (int i = 0; i < count; i++)
        {
            float t = -length / 2 + step * (i + 0.5f);
            Vector3 c = alongZ ? new Vector3(0, 0.4f, t) : new Vector3(t, 0.4f, 0);
            // The vat stands on the 0.4 plinth, so its wall ends 0.2 to 0.8 below size.Y, which
            // leaves some room for the stirrer and its arm.
            float h = size.Y - 0.6f - r.Range(0f, 0.6f);
            k.Prism(c, radius, h, 10, i % 2 == 0 ? p.Paint1 : p.Paint2, 0.95f, false);
            k.Prism(c + new Vector3(0, h - 0.1f, 0), radius * 0.98f, 0.2f, 10, p.SteelDark, 1, false);
            for (int b = 1; b <= 2; b++)
                k.Prism(c + new Vector3(0, h * b / 3, 0), radius * 1.02f, 0.14f, 10, p.Hazard, 1, false);
            // The surface lies 0.2 below the top of the wall, and its 0.9 radius fits inside a
            // wall that has narrowed to 0.95.
            glow.Disc(c + new Vector3(0, h - 0.2f, 0), radius * 0.9f, 10, p.Ore);
            k.Limb(c + new Vector3(radius * 0.6f, h, 0), c + new Vector3(0, h + 0.5f, 0), 0.08f, 4, p.Steel);
            // Neighbouring stirrers turn opposite ways, at speeds drawn one by one.
            parts.Add(
                new PropPart(
                    stirMesh,
                    c + new Vector3(0, h - 0.2f, 0),
                    false,
                    Spin: r.Range(50f, 90f) * (i % 2 == 0 ? 1 : -1)
                )
            );
            // A pipe from each vat down to the manifold along the plinth.
            Vector3 side = alongZ ? new Vector3(radius, 0, 0) : new Vector3(0, 0, radius);
            k.Limb(
                c + side + new Vector3(0, h * 0.8f, 0),
                c + side * 1.25f + new Vector3(0, 0.2f, 0),
                0.12f,
                6,
                p.Rust
            );
        }
        Vector3 mAxis = alongZ ? Vector3.UnitZ : Vector3.UnitX;
        // The manifold runs on the +x or +z side, the same side the vats' pipes come down; change
        // one and the other must follow.
        Vector3 mOff = alongZ ? new Vector3(depth / 2 - 0.2f, 0.45f, 0) : new Vector3(0, 0.45f, depth / 2 - 0.2f);
        k.Limb(mOff - mAxis * length / 2, mOff + mAxis * length / 2, 0.16f, 6, p.Rust);
        var built = new PropModel { Body = k.Build("vats " + seed), Glow = glow.Build("vat brew " + seed) };
        built.Parts.AddRange(parts);
        return built;
    }

    /// <summary>A pipe manifold: a rack of fat pipes on frames, valves with warning lamps that blink in turn.</summary>
    public static PropModel PipeRack(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var r = new SeededRandom(seed);
        bool alongZ = size.Z > size.X;
        float length = alongZ ? size.Z : size.X,
            depth = alongZ ? size.X : size.Z;
        Vector3 axis = alongZ ? Vector3.UnitZ : Vector3.UnitX,
            across = alongZ ? Vector3.UnitX : Vector3.UnitZ;
        // Pairs of posts stand every 2.5 units, starting 0.4 in from one end: a length of 10 puts
        // them at -4.6, -2.1, 0.4 and 2.9.
        for (float t = -length / 2 + 0.4f; t <= length / 2; t += 2.5f)
        for (int s = -1; s <= 1; s += 2)
            k.Box(
                axis * t + across * (s * depth * 0.4f) + new Vector3(0, size.Y / 2, 0),
                axis * 0.2f + across * 0.2f + new Vector3(0, size.Y, 0),
                p.SteelDark
            );
        for (int row = 0; row < 3; row++)
        {
            // Spreads three rows below the top of the posts: for a height of 4 they lie at 0.7,
            // 1.9 and 3.1.
            float y = 0.7f + row * (size.Y - 1) / 2.5f;
            for (int s = -1; s <= 1; s += 2)
            {
                // Both pipes in a row get one colour, since s is odd either way: rows 0 and 2 are
                // rust, row 1 is painted. In C# -1 % 2 is -1, which still fails the test for zero.
                Color col = (row + s) % 2 == 0 ? p.Paint2 : p.Rust;
                Vector3 off = across * (s * depth * 0.22f) + new Vector3(0, y, 0);
                k.Limb(off - axis * length / 2, off + axis * length / 2, r.Range(0.22f, 0.34f), 8, col);
            }
        }
        var model = new PropModel { Body = k.Build("pipe rack " + seed) };
        var lamp = new MeshKit();
        lamp.Ball(Vector3.Zero, new Vector3(0.16f), 5, 2, p.Lamp, p.Lamp);
        Mesh lampMesh = lamp.Build("valve lamp");
        // At least two lamps, so that there is always a pair to take turns; a length of 10 gives
        // 3.
        int lamps = Math.Max(2, (int)(length / 3));
        for (int i = 0; i < lamps; i++)
        {
            float t = -length / 2 + length * (i + 0.5f) / lamps;
            // Phases rise in even steps along the rack, 0, 1/3 and 2/3 for three lamps on one 1.5
            // second cycle, so the blink passes from lamp to lamp.
            model.Parts.Add(
                new PropPart(
                    lampMesh,
                    axis * t + new Vector3(0, size.Y + 0.2f, 0),
                    true,
                    Blink: 1.5f,
                    Phase: i / (float)lamps
                )
            );
        }
        return model;
    }
}
