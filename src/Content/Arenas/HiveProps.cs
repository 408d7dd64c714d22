/*
 * Generates the hive's models as meshes built from a size, a palette and a seed. Each builder
 * follows one path: it fills a body mesh and a separate glow mesh around the origin, then returns
 * a PropModel whose single extra part is the glow with its own blink and phase. All variation
 * comes from a local SeededRandom, so equal arguments give equal shapes. The phase is the last
 * number drawn, which means an extra draw earlier changes it as well.
 */
namespace Harrowdeep.Content;

/// <summary>
/// What the swarm builds in its nest: resin columns knotted from floor to roof, clutches of eggs lit from
/// within, and breeding mounds pocked with burrows. Everything glows in one slow, uneven pulse.
/// </summary>
public static class HiveProps
{
    /// <summary>A column of resin knots stacked over the footprint, leaning as it rises, veins glowing up its flanks.</summary>
    public static PropModel ResinColumn(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        float hx = size.X / 2,
            hz = size.Z / 2;
        int knots = 6;
        var lean = new Vector3(r.Range(-0.5f, 0.5f), 0, r.Range(-0.5f, 0.5f));
        Vector3 last = Vector3.Zero;
        for (int i = 0; i < knots; i++)
        {
            // Dividing by knots - 1 makes t run from exactly 0 to 1; a single knot would divide
            // zero by zero.
            float t = i / (float)(knots - 1);
            // Knots narrow from 1.05 of the half footprint at the base to 0.6 at the top.
            float s = 1.05f - t * 0.45f;
            // The lean grows with t and reaches at most 1 unit per axis at the top. At height 10,
            // centres rise 1.84 apart while each knot is about 2.83 tall, so neighbours overlap.
            var at = new Vector3(0, size.Y * t * 0.92f + 0.4f, 0) + lean * t * 2;
            k.Ball(
                at,
                new Vector3(hx * s, size.Y / knots * 0.85f, hz * s),
                7,
                3,
                i % 2 == 0 ? p.RockDark : p.Rock,
                i % 2 == 0 ? p.Rock : p.Rust
            );
            // The first knot has nothing beneath it to join; last still holds its starting zero.
            if (i > 0)
                k.Limb(last, at, MathF.Min(hx, hz) * s * 0.7f, 6, p.RockDark, 0.9f);
            last = at;
        }
        // Roots splay over the floor round the foot.
        for (int i = 0; i < 6; i++)
        {
            // Roots sit about 1.05 radians apart, so a jitter of 0.3 either way cannot make two
            // cross. They end at 1.15 of the half footprint, slightly outside it.
            float a = i * MathF.Tau / 6 + r.Range(-0.3f, 0.3f);
            var foot = new Vector3(MathF.Sin(a) * hx * 1.15f, 0.05f, MathF.Cos(a) * hz * 1.15f);
            k.Limb(new Vector3(0, 1.2f, 0), foot, 0.3f, 5, p.Rust, 0.4f);
        }
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.Tau / 4 + r.Range(-0.4f, 0.4f);
            Vector3 low = new(MathF.Sin(a) * hx * 0.92f, 0.3f, MathF.Cos(a) * hz * 0.92f);
            // Turned 0.4 radians on from the foot and pulled inward, so the vein winds round the
            // column as it climbs.
            Vector3 mid = new(MathF.Sin(a + 0.4f) * hx * 0.75f, size.Y * 0.45f, MathF.Cos(a + 0.4f) * hz * 0.75f);
            glow.Limb(low, mid, 0.07f, 4, p.Ore, 0.6f);
            glow.Ball(mid, new Vector3(0.22f), 5, 2, p.Lamp, p.Lamp);
        }
        var model = new PropModel { Body = k.Build("resin column " + seed) };
        // The offset is zero because the glow was modelled in the body's coordinates. The random
        // phase keeps columns with different seeds from pulsing together.
        model.Parts.Add(
            new PropPart(glow.Build("resin veins " + seed), Vector3.Zero, true, Blink: 2.8f, Phase: r.Value())
        );
        return model;
    }

    /// <summary>A clutch of eggs on a resin bed over the footprint, the brood shining through the shells.</summary>
    public static PropModel EggCluster(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        float hx = size.X / 2,
            hz = size.Z / 2;
        var bed = new List<Vector3>();
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            bed.Add(new Vector3(MathF.Sin(a) * hx, 0, MathF.Cos(a) * hz));
            bed.Add(new Vector3(MathF.Sin(a) * hx * 0.7f, r.Range(0.25f, 0.5f), MathF.Cos(a) * hz * 0.7f));
        }
        k.Hull(new Vector3(0, 0.2f, 0), bed, p.Rust);
        // Egg count follows floor area, truncated, plus 3: a 5 by 5 clutch holds 13, a 4 by 2 one
        // holds 6.
        int n = (int)(size.X * size.Z / 2.5f) + 3;
        for (int i = 0; i < n; i++)
        {
            // The first egg takes the centre, so the middle is never bare. The rest keep their
            // centres within 0.78 of the half footprint and may overlap.
            Vector2 c = i == 0 ? Vector2.Zero : r.InsideUnitCircle() * 0.78f;
            // Eggs shrink outward: at the furthest 0.78 the factor is about 0.65, so at size 2.4
            // the tallest possible falls from 2.16 in the middle to about 1.4.
            float tall = size.Y * (1 - c.Length() * 0.45f) * r.Range(0.55f, 0.9f);
            float w = tall * r.Range(0.3f, 0.38f);
            var at = new Vector3(c.X * hx, tall * 0.5f, c.Y * hz);
            k.Ball(at, new Vector3(w, tall * 0.5f, w), 7, 4, p.Pale, MeshKit.Shade(p.Pale, 1.15f));
            // The brood: a lit heart low in the shell, seen through the side the camera looks at.
            glow.Ball(
                at + new Vector3(0, -tall * 0.08f, -w * 0.62f),
                new Vector3(w * 0.55f, tall * 0.28f, w * 0.45f),
                5,
                2,
                p.Ore,
                p.Lamp
            );
        }
        var model = new PropModel { Body = k.Build("egg clutch " + seed) };
        model.Parts.Add(
            new PropPart(glow.Build("egg brood " + seed), Vector3.Zero, true, Blink: 1.9f, Phase: r.Value())
        );
        return model;
    }

    /// <summary>A breeding mound: a heaped dome over the footprint, ringed with spines and pocked with glowing burrows.</summary>
    public static PropModel NestMound(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        float hx = size.X / 2,
            hz = size.Z / 2;
        var pts = new List<Vector3>();
        for (int ring = 0; ring < 3; ring++)
        {
            // Rings lie at 0, one third and two thirds of the height, with radii of 1, 0.7 and
            // 0.4; the single peak point added later closes the dome.
            float y = size.Y * ring / 3f,
                s = 1 - ring * 0.3f;
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.Tau / 8 + ring * 0.3f + r.Range(-0.15f, 0.15f);
                pts.Add(new Vector3(MathF.Sin(a) * hx * s, y, MathF.Cos(a) * hz * s));
            }
        }
        pts.Add(new Vector3(r.Range(-0.3f, 0.3f), size.Y, r.Range(-0.3f, 0.3f)));
        k.Hull(new Vector3(0, size.Y * 0.4f, 0), pts, p.Rock);
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10 + r.Range(-0.2f, 0.2f);
            var at = new Vector3(MathF.Sin(a) * hx * 0.95f, 0, MathF.Cos(a) * hz * 0.95f);
            // Tilts the spine outward by 25: at angle 0 it stands on the +Z side and turns about X
            // towards +Z, at a quarter turn it leans to +X. Reset then clears this placement so
            // that it affects one spine only.
            k.At(at, new Vector3(MathF.Cos(a) * 25, 0, -MathF.Sin(a) * 25));
            k.Spike(Vector3.Zero, 0.22f, r.Range(1.2f, 2.2f), 4, p.Pale);
            k.Reset();
        }
        for (int i = 0; i < 5; i++)
        {
            float a = r.Range(0f, MathF.Tau),
                up = r.Range(0.25f, 0.65f);
            // Follows the slope slightly outside the rings' own taper: halfway up the factor is
            // 0.625 against 0.55. On a mound 8 wide that is 2.5 against 2.2, so a burrow of radius
            // 0.45 still bites into the dome.
            float s = 1 - up * 0.75f;
            var at = new Vector3(MathF.Sin(a) * hx * s, size.Y * up, MathF.Cos(a) * hz * s);
            glow.Ball(at, new Vector3(0.45f, 0.3f, 0.45f), 6, 2, p.Ore, p.Lamp);
        }
        var model = new PropModel { Body = k.Build("nest mound " + seed) };
        model.Parts.Add(
            new PropPart(glow.Build("mound burrows " + seed), Vector3.Zero, true, Blink: 3.6f, Phase: r.Value())
        );
        return model;
    }
}
