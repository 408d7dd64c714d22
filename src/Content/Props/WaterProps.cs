/*
 * Builds a water channel, a pump house and a barge, each as a PropModel whose fixed shapes go into
 * one or two kits and whose moving or blinking pieces become parts. Channel and Barge lie along
 * the longer side of the footprint, or along x when it is square, and take no height from size.Y;
 * PumpHouse keeps its front at -z and scales with the height. Moving pieces are modelled round
 * their own origin, because a PropPart supplies the position, tilt and motion. In Channel the seed
 * decides only where the ripples run, their phase and their speed, besides naming the mesh.
 */
namespace Harrowdeep.Content;

/// <summary>The flooded canal's works: walled water channels that flow, a pump house with its wheel, and a rusted barge.</summary>
public static class WaterProps
{
    /// <summary>
    /// A sunken channel over the footprint: a concrete lip, dark water below it and pale ripples that run
    /// with the current along the long side (toward +x or +z, or back when flow is negative).
    /// </summary>
    public static PropModel Channel(Vector3 size, PropPalette p, Color water, Color ripple, float flow, int seed)
    {
        var k = new MeshKit();
        var r = new SeededRandom(seed);
        bool alongZ = size.Z > size.X;
        float length = alongZ ? size.Z : size.X,
            width = alongZ ? size.X : size.Z;
        Vector3 axis = alongZ ? Vector3.UnitZ : Vector3.UnitX,
            across = alongZ ? Vector3.UnitX : Vector3.UnitZ;
        // The lip: low walls on all four sides, with bollards along the banks.
        const float lip = 0.35f,
            wall = 0.4f;
        // Each pass makes one long wall, one end wall and the bollards of one bank. Wall centres
        // are set in by half the thickness, so outer faces lie on the footprint's edge.
        for (int s = -1; s <= 1; s += 2)
        {
            k.Box(
                across * (s * (width / 2 - wall / 2)) + new Vector3(0, lip / 2, 0),
                axis * length + across * wall + new Vector3(0, lip, 0),
                p.Rock,
                0.04f
            );
            k.Box(
                axis * (s * (length / 2 - wall / 2)) + new Vector3(0, lip / 2, 0),
                axis * wall + across * width + new Vector3(0, lip, 0),
                p.Rock,
                0.04f
            );
            // Bollards start 2 from one end and stop short of the last unit: a length of 20 puts
            // them at -8, -4, 0, 4 and 8.
            for (float t = -length / 2 + 2; t < length / 2 - 1; t += 4)
                k.Prism(
                    axis * t + across * (s * (width / 2 - wall / 2)) + new Vector3(0, lip, 0),
                    0.16f,
                    0.35f,
                    6,
                    p.SteelDark
                );
        }
        // Water a little below the lip, with a darker band down the middle where it runs deep.
        Vector3 half = axis * (length / 2 - wall) + across * (width / 2 - wall);
        // The corners go round the edge in turn; b and d each flip one sign of half. Swapping two
        // neighbours would make the quad cross itself.
        Vector3 a = -half,
            b = axis * -(length / 2 - wall) + across * (width / 2 - wall),
            c = half,
            d = axis * (length / 2 - wall) + across * -(width / 2 - wall);
        Vector3 y = new(0, 0.06f, 0);
        k.Quad(a + y, b + y, c + y, d + y, water, -Vector3.UnitY);
        // Half the width of the dark band, which thus covers 40% of the open water: 1.28 of 3.2 in
        // a channel 4 wide.
        Vector3 mid = across * ((width - wall * 2) * 0.2f);
        // Lies at 0.066 over water at 0.06, with the ripples at 0.08 above both. The small steps
        // keep the sheets from sharing a plane and flickering.
        k.Quad(
            -axis * (length / 2 - wall) - mid + y * 1.1f,
            -axis * (length / 2 - wall) + mid + y * 1.1f,
            axis * (length / 2 - wall) + mid + y * 1.1f,
            axis * (length / 2 - wall) - mid + y * 1.1f,
            MeshKit.Shade(water, 0.8f),
            -Vector3.UnitY
        );
        var model = new PropModel { Body = k.Build("channel " + seed) };
        // Ripples: thin pale slivers riding the current, each wrapping back to its start.
        var rk = new MeshKit();
        // Half extents, so a sliver is 1.8 long and 0.12 wide. They are already turned along the
        // channel, and the parts need no tilt.
        Vector3 rAxis = axis * 0.9f,
            rAcross = across * 0.06f;
        rk.Quad(-rAxis - rAcross, -rAxis + rAcross, rAxis + rAcross, rAxis - rAcross, ripple, -Vector3.UnitY);
        Mesh sliver = rk.Build("ripple");
        // The distance a sliver's centre travels. Taking 2 off the open length leaves 1 at each
        // end for the sliver's half length of 0.9, so its tip stops 0.1 short of the wall. A
        // length of 20 gives 17.2.
        float run = length - wall * 2 - 2;
        // About one ripple for every 3 square units of open water: 20 by 3.2 gives 21.
        int n = (int)(length * (width - wall * 2) / 3f);
        // Only the sign of flow sets the direction; its size becomes the speed below. With a flow
        // of zero, dir is zero too, and the slivers rest at mid-length.
        Vector3 dir = axis * MathF.Sign(flow);
        for (int i = 0; i < n; i++)
        {
            // Keeps 0.3 clear of the walls, so the width must exceed 1.4 for the range to run from
            // low to high.
            float off = r.Range(-(width / 2 - wall - 0.3f), width / 2 - wall - 0.3f);
            // Every ripple starts at the upstream end, and its random phase spreads it along the
            // run. The speed varies by a fifth either way, so they do not move as one sheet.
            Vector3 at = -dir * (run / 2) + across * off + new Vector3(0, 0.08f, 0);
            model.Parts.Add(
                new PropPart(
                    sliver,
                    at,
                    false,
                    Phase: r.Value(),
                    Drift: dir * MathF.Abs(flow) * r.Range(0.8f, 1.2f),
                    DriftSpan: run
                )
            );
        }
        return model;
    }

    /// <summary>A pump house: a brick block, pipes down into the canal and its big valve wheel turning.</summary>
    public static PropModel PumpHouse(Vector3 size, PropPalette p)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        float w = size.X,
            d = size.Z,
            h = size.Y;
        // Walls stand 0.15 inside the footprint, while the roof spans all of it and so forms
        // eaves.
        k.Box(new Vector3(0, h * 0.4f, 0), new Vector3(w - 0.3f, h * 0.8f, d - 0.3f), p.Paint1, 0.08f);
        // Four corners at 0.8 h and two points at full height over z = 0 make a gabled roof with
        // its ridge along x.
        k.Hull(
            new Vector3(0, h * 0.9f, 0),
            [
                new(-w / 2, h * 0.8f, -d / 2),
                new(w / 2, h * 0.8f, -d / 2),
                new(-w / 2, h * 0.8f, d / 2),
                new(w / 2, h * 0.8f, d / 2),
                new(-w / 2, h, 0),
                new(w / 2, h, 0),
            ],
            p.SteelDark
        );
        for (int i = -1; i <= 1; i++)
            glow.Box(new Vector3(i * w * 0.28f, h * 0.55f, -d / 2 + 0.13f), new Vector3(0.6f, 0.8f, 0.05f), p.Lamp);
        for (int s = -1; s <= 1; s += 2)
            k.Limb(
                new Vector3(s * w * 0.3f, 0, -d / 2 - 0.1f),
                new Vector3(s * w * 0.3f, h * 0.35f, -d / 2 - 0.1f),
                0.3f,
                8,
                p.Rust
            );
        // Joins the tops of the two upright pipes. The pipework reaches 0.4 past the front of the
        // footprint, and the wheel further still, so space is needed at -z.
        k.Limb(
            new Vector3(-w * 0.3f, h * 0.35f, -d / 2 - 0.1f),
            new Vector3(w * 0.3f, h * 0.35f, -d / 2 - 0.1f),
            0.3f,
            8,
            p.Rust
        );
        k.Limb(new Vector3(w * 0.3f, h, d * 0.2f), new Vector3(w * 0.3f, h + 1.6f, d * 0.2f), 0.3f, 6, p.SteelDark);
        var model = new PropModel { Body = k.Build("pump house"), Glow = glow.Build("pump house windows") };
        var wheel = new MeshKit();
        wheel.Ring(new Vector3(0, 0.08f, 0), 0.75f, 0.95f, 12, p.Hazard);
        wheel.Ring(new Vector3(0, 0.12f, 0), 0.75f, 0.95f, 12, p.Hazard);
        for (int s = 0; s < 4; s++)
        {
            float a = s * MathF.PI / 2;
            wheel.Limb(
                new Vector3(0, 0.1f, 0),
                new Vector3(MathF.Sin(a) * 0.8f, 0.1f, MathF.Cos(a) * 0.8f),
                0.06f,
                4,
                p.Hazard
            );
        }
        wheel.Prism(Vector3.Zero, 0.16f, 0.25f, 6, p.SteelDark);
        // The wheel is modelled flat because a part spins about its own up axis; the tilt of -90
        // lays that axis along z, so it turns facing the viewer. Its place is level with the cross
        // pipe and 0.05 in front of it.
        model.Parts.Add(
            new PropPart(
                wheel.Build("valve wheel"),
                new Vector3(0, h * 0.35f, -d / 2 - 0.45f),
                false,
                Spin: 60,
                Tilt: new Vector3(-90, 0, 0)
            )
        );
        return model;
    }

    /// <summary>A rusted barge run aground, its hold open and half full of water.</summary>
    public static PropModel Barge(Vector3 size, PropPalette p, Color water)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        bool alongZ = size.Z > size.X;
        float l = (alongZ ? size.Z : size.X) / 2,
            w = (alongZ ? size.X : size.Z) / 2;
        // Maps along, up and across to x, y and z for either orientation. It serves box sizes as
        // well as positions, since it swaps components and never changes a sign.
        Vector3 V(float a, float y, float b) => alongZ ? new Vector3(b, y, a) : new Vector3(a, y, b);
        // Hull sides as a hull of points, bow pointed, tilted a little as it settled.
        k.Hull(
            V(0, 0.9f, 0),
            [
                V(-l * 0.9f, 0, -w * 0.8f),
                V(-l * 0.9f, 0, w * 0.8f),
                V(l * 0.7f, 0, -w * 0.8f),
                V(l * 0.7f, 0, w * 0.8f),
                V(-l, 1.9f, -w),
                V(-l, 1.7f, w),
                V(l * 0.75f, 1.9f, -w),
                V(l * 0.75f, 1.7f, w),
                V(l, 2.0f, 0),
                V(l * 0.95f, 0.3f, 0),
            ],
            p.Rust
        );
        // The slab's top is at 1.95, above the side edges at 1.9 and 1.7, so it shows over the
        // tilted hull. Lower it and the higher side would begin to hide it.
        k.Box(V(0, 1.92f, 0), V(l * 1.2f, 0.06f, w * 1.3f), water);
        k.Box(V(-l * 0.7f, 2.6f, 0), V(1.6f, 1.4f, w * 1.2f), p.Pale, 0.06f);
        // The cabin is 1.6 long, so its forward face is 0.8 from its centre; the 0.04 thick window
        // centred at 0.82 sits right against that face.
        glow.Box(V(-l * 0.7f + 0.82f, 2.8f, 0), V(0.04f, 0.4f, w * 0.9f), p.Lamp);
        k.Limb(V(-l * 0.7f, 3.3f, 0), V(-l * 0.7f, 5.5f, 0), 0.1f, 4, p.SteelDark);
        var model = new PropModel { Body = k.Build("barge"), Glow = glow.Build("barge cabin") };
        var lamp = new MeshKit();
        lamp.Ball(Vector3.Zero, new Vector3(0.18f), 5, 2, p.Lamp, p.Lamp);
        model.Parts.Add(new PropPart(lamp.Build("barge mast lamp"), V(-l * 0.7f, 5.6f, 0), true, Blink: 2.2f));
        return model;
    }
}
