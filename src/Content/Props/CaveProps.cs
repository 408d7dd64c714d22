/*
 * Generates cave scenery as meshes from a footprint size, a palette and a seed, keeping no state
 * between calls. Each method fills one MeshKit with rock, stalk or ice shapes and a second with
 * glowing ones, measuring from half extents around an origin at the centre of the floor. The
 * glowing mesh goes into the model's Glow, or into a PropPart where it has to pulse. One
 * SeededRandom feeds shape, placement and phase in turn, so adding, dropping or reordering a draw
 * alters the values that follow it for the same seed.
 */
namespace Harrowdeep.Content;

/// <summary>
/// What grows and stands in the deep caves: groves of glowing fungus, rock pillars, crystal outcrops and
/// ice. Their glow pulses slowly, so the cave seems to breathe.
/// </summary>
public static class CaveProps
{
    /// <summary>A grove of giant mushrooms over the footprint, tallest in the middle, their caps lit from within.</summary>
    public static PropModel FungusGrove(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        float hx = size.X / 2,
            hz = size.Z / 2;
        k.Hull(
            new Vector3(0, 0.2f, 0),
            [
                new(-hx, 0, -hz * 0.7f),
                new(-hx * 0.7f, 0, hz),
                new(hx * 0.8f, 0, hz * 0.9f),
                new(hx, 0, -hz * 0.6f),
                new(0, 0, -hz),
                new(-hx * 0.4f, 0.6f, 0),
                new(hx * 0.3f, 0.5f, hz * 0.2f),
            ],
            p.RockDark
        );
        var model = new PropModel { Body = k.Build("fungus grove root " + seed) };
        // The count follows floor area: a 10 by 10 footprint gives 100 / 5 + 3 = 23, and a tiny
        // one still gets three.
        int n = (int)(size.X * size.Z / 5) + 3;
        for (int i = 0; i < n; i++)
        {
            // The first mushroom takes the exact centre, where the height formula peaks, and the
            // rest scatter out to 0.85 of the half extents. At that rim 1 - 0.85 * 0.7 is about
            // 0.4, so with size.Y of 10 a stalk there is 2 to 4 tall against 5 to 10 in the
            // middle.
            Vector2 c = i == 0 ? Vector2.Zero : r.InsideUnitCircle() * 0.85f;
            float tall = size.Y * (1 - c.Length() * 0.7f) * r.Range(0.5f, 1f);
            // The lower bound of 0.5 keeps short stalks readable, and since the stalk's thickness
            // is 0.22 of the cap it never drops below 0.11 either.
            float cap = MathF.Max(0.5f, tall * r.Range(0.35f, 0.5f));
            var at = new Vector3(c.X * hx, 0, c.Y * hz);
            Vector3 lean = new(r.Range(-0.4f, 0.4f), 0, r.Range(-0.4f, 0.4f));
            Vector3 top = at + lean + new Vector3(0, tall, 0);
            k.Limb(at, top, cap * 0.22f, 6, p.Pale, 0.7f);
            k.Ball(top, new Vector3(cap, cap * 0.45f, cap), 8, 3, p.Paint2, p.Paint1);
            // Gills under the cap glow; spots on it too.
            glow.Disc(top - new Vector3(0, 0.02f, 0), cap * 0.92f, 8, p.Ore);
            // The half turn about x makes local +y point down, so the next disc faces the other
            // way from the first and lies 0.03 below the top, just under the first one's 0.02.
            glow.At(top, new Vector3(180, 0, 0));
            glow.Disc(new Vector3(0, 0.03f, 0), cap * 0.92f, 8, p.Ore);
            // The spots are placed in model space from top, so the half turn must be cleared
            // first. Left in place, it would put them below the floor.
            glow.Reset();
            for (int s = 0; s < 3; s++)
            {
                Vector2 q = r.InsideUnitCircle() * cap * 0.6f;
                glow.Ball(
                    top + new Vector3(q.X, cap * 0.4f, q.Y),
                    new Vector3(cap * 0.12f, cap * 0.06f, cap * 0.12f),
                    5,
                    2,
                    p.Lamp,
                    p.Lamp
                );
            }
        }
        // The glow pulses as one slow breath, a little out of step across groves.
        model.Parts.Add(
            new PropPart(glow.Build("fungus glow " + seed), Vector3.Zero, true, Blink: 3.4f, Phase: r.Value())
        );
        for (int i = 0; i < 8; i++)
        {
            Vector2 c = r.InsideUnitCircle();
            SceneryProps.Boulder(k, new Vector3(c.X * hx, 0, c.Y * hz), r.Range(0.2f, 0.4f), p.Pale, r);
        }
        return model;
    }

    /// <summary>A rock pillar rising out of the floor, stepped and leaning, with shelf fungus on its flanks.</summary>
    public static PropModel RockPillar(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        float hx = size.X / 2,
            hz = size.Z / 2;
        int tiers = 4;
        for (int t = 0; t < tiers; t++)
        {
            // Each tier runs 0.3 past the start of the next so no gap opens between them. With
            // size.Y of 8 the first spans 0 to 2.3 and the second 2 to 4.3, and the last ends 0.3
            // above size.Y.
            float y0 = size.Y * t / tiers,
                y1 = size.Y * (t + 1) / tiers + 0.3f;
            float s = 1 - t * 0.16f;
            var pts = new List<Vector3>(12);
            for (int i = 0; i < 6; i++)
            {
                // Corners are about 1.05 radians apart and shift by 0.2 at most, so neighbours
                // cannot swap places round the ring.
                float a = i * MathF.Tau / 6 + r.Range(-0.2f, 0.2f);
                pts.Add(new Vector3(MathF.Sin(a) * hx * s, y0, MathF.Cos(a) * hz * s));
                // The upper ring shrinks to 0.85 of the lower. The first tier thus ends at 0.85 of
                // the half extents and the second starts at 0.84, and the ledges widen slightly
                // higher up.
                pts.Add(
                    new Vector3(MathF.Sin(a) * hx * s * 0.85f + r.Range(-0.2f, 0.2f), y1, MathF.Cos(a) * hz * s * 0.85f)
                );
            }
            k.Hull(new Vector3(0, (y0 + y1) / 2, 0), pts, t % 2 == 0 ? p.Rock : p.RockDark);
        }
        for (int i = 0; i < 5; i++)
        {
            float a = r.Range(0, MathF.Tau),
                y = r.Range(0.8f, size.Y * 0.8f);
            // Shelves follow the taper using the mean of the two half extents: 0.9 of it at the
            // floor, falling to 0.54 at 0.8 of the height, where the top tier is 0.52 wide at its
            // base.
            float reach = (hx + hz) * 0.45f * (1 - y / size.Y * 0.5f);
            var at = new Vector3(MathF.Sin(a) * reach, y, MathF.Cos(a) * reach);
            glow.Ball(at, new Vector3(0.55f, 0.12f, 0.55f), 6, 2, p.Ore, p.Ore);
        }
        var model = new PropModel { Body = k.Build("rock pillar " + seed) };
        model.Parts.Add(
            new PropPart(glow.Build("pillar fungus " + seed), Vector3.Zero, true, Blink: 4f, Phase: r.Value())
        );
        return model;
    }

    /// <summary>
    /// A crystal outcrop: a rock crust over the footprint bristling with great crystals, and one shard
    /// above it that turns slowly in the air.
    /// </summary>
    public static PropModel CrystalOutcrop(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        float hx = size.X / 2,
            hz = size.Z / 2;
        var crust = new List<Vector3>();
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.Tau / 10;
            crust.Add(new Vector3(MathF.Sin(a) * hx, 0, MathF.Cos(a) * hz));
            crust.Add(new Vector3(MathF.Sin(a) * hx * 0.6f, r.Range(0.6f, 1.2f), MathF.Cos(a) * hz * 0.6f));
        }
        k.Hull(new Vector3(0, 0.4f, 0), crust, p.RockDark);
        int n = (int)(size.X * size.Z / 4) + 4;
        for (int i = 0; i < n; i++)
        {
            Vector2 c = i == 0 ? Vector2.Zero : r.InsideUnitCircle() * 0.8f;
            float tall = size.Y * (1 - c.Length() * 0.6f) * r.Range(0.45f, 1f);
            // Tilt grows with distance from the centre, up to 0.8 * 30 = 24 degrees, with up to 10
            // more of jitter on each axis. The shapes below are given in this tilted frame, with
            // their foot at its origin.
            glow.At(
                new Vector3(c.X * hx, 0.3f, c.Y * hz),
                new Vector3(c.Y * 30 + r.Range(-10f, 10f), r.Range(0f, 360f), -c.X * 30 + r.Range(-10f, 10f))
            );
            float radius = tall * r.Range(0.14f, 0.2f);
            Color col = MeshKit.Shade(p.Ore, r.Range(0.75f, 1.1f));
            // The shaft takes three quarters of the height and narrows to 0.9 of its radius. The
            // spike starts at that same height and radius, so the two join without a step and add
            // up to tall.
            glow.Prism(Vector3.Zero, radius, tall * 0.75f, 6, col, 0.9f, false);
            glow.Spike(new Vector3(0, tall * 0.75f, 0), radius * 0.9f, tall * 0.25f, 6, MeshKit.Shade(col, 1.15f));
        }
        glow.Reset();
        var model = new PropModel
        {
            Body = k.Build("crystal crust " + seed),
            Glow = glow.Build("crystal outcrop " + seed),
        };
        var shard = new MeshKit();
        shard.Spike(Vector3.Zero, 0.35f, 0.9f, 5, p.Lamp);
        // Turning the kit over lets the second spike point down from the same base, which closes
        // the shard into a double point 1.6 long. Nothing here uses the random source, so the mesh
        // name carries no seed.
        shard.At(Vector3.Zero, new Vector3(180, 0, 0));
        shard.Spike(Vector3.Zero, 0.35f, 0.7f, 5, p.Lamp);
        shard.Reset();
        // The lower point hangs 0.7 under the offset, at size.Y + 0.5. The middle crystal can
        // reach size.Y + 0.3, so the turning shard stays clear of it.
        model.Parts.Add(
            new PropPart(
                shard.Build("floating shard"),
                new Vector3(0, size.Y + 1.2f, 0),
                true,
                Spin: 35,
                Blink: 2.6f,
                Phase: r.Value()
            )
        );
        return model;
    }

    /// <summary>Ice: heaved blocks and frozen spires over the footprint, pale and faceted, rimed with snow.</summary>
    public static PropModel IceBlocks(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        float hx = size.X / 2,
            hz = size.Z / 2;
        int n = (int)(size.X * size.Z / 6) + 2;
        for (int i = 0; i < n; i++)
        {
            Vector2 c = i == 0 ? Vector2.Zero : r.InsideUnitCircle() * 0.75f;
            float tall = size.Y * (1 - c.Length() * 0.6f) * r.Range(0.5f, 1f);
            float w = MathF.Min(hx, hz) * r.Range(0.45f, 0.8f);
            k.At(
                new Vector3(c.X * hx, 0, c.Y * hz),
                new Vector3(r.Range(-12f, 12f), r.Range(0f, 360f), r.Range(-12f, 12f))
            );
            k.Prism(Vector3.Zero, w, tall * 0.8f, 5, i % 2 == 0 ? p.Pale : p.Steel, 0.7f, false);
            // This tip continues the block: it starts at 0.8 of the height with the 0.7 width the
            // block has narrowed to, and closes to a point.
            k.Prism(new Vector3(0, tall * 0.8f, 0), w * 0.7f, tall * 0.2f, 5, p.Pale, 0);
            // A cold heart shows through the thickest blocks.
            glow.Transform = k.Transform;
            // Copying the transform puts the heart in the same tilted frame as its block without
            // further draws. Every block gets one, whatever its size. It reaches 0.45 + 0.35 = 0.8
            // of w from the axis, close to the block's own surface at that height.
            glow.Prism(new Vector3(0, tall * 0.2f, w * 0.45f), w * 0.35f, tall * 0.35f, 4, p.Ore, 0.5f);
        }
        // The boulders are placed in model space, so the last block's tilt must not carry over to
        // them.
        k.Reset();
        glow.Reset();
        for (int i = 0; i < 10; i++)
        {
            Vector2 c = r.InsideUnitCircle();
            SceneryProps.Boulder(k, new Vector3(c.X * hx, -0.1f, c.Y * hz), r.Range(0.3f, 0.55f), p.Pale, r);
        }
        return new PropModel { Body = k.Build("ice blocks " + seed), Glow = glow.Build("ice heart " + seed) };
    }
}
