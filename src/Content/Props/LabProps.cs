/*
 * Builds the ruined lab's furniture and the ring's stonework as PropModel values. Fixed geometry
 * goes into a MeshKit that becomes the Body, steady light into Glow, and whatever blinks or turns
 * becomes a PropPart with its own offset. Benches and ServerRacks run along the longer side of the
 * footprint and share one small light mesh among many parts, which they gather in a list and add
 * once the body is built. In the seeded methods some draws happen in one branch only, so a bench
 * that topples or a tube that breaks shifts the values drawn after it. Halo takes no seed and
 * depends on palette and radius alone.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The ruined lab's furniture and the last fight's ring: smashed benches with flickering screens, specimen
/// tubes, server racks, and the ring's monoliths and pylons.
/// </summary>
public static class LabProps
{
    /// <summary>Lab benches in rows over the footprint, some overturned, glassware and screens on top.</summary>
    public static PropModel Benches(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var r = new SeededRandom(seed);
        // A square footprint counts as running along x, since only a strictly greater z switches
        // the axes.
        bool alongZ = size.Z > size.X;
        float length = alongZ ? size.Z : size.X,
            depth = alongZ ? size.X : size.Z;
        // At least one row is laid however shallow the footprint. A depth of 4 gives (int)(4 /
        // 1.8) = 2 rows of 2 each, centred at -1 and +1.
        int rows = Math.Max(1, (int)(depth / 1.8f));
        float rowStep = depth / rows;
        var screen = new MeshKit();
        // The screen is modelled once around its own origin, and each part that uses it brings its
        // own position and flicker.
        screen.Box(Vector3.Zero, new Vector3(0.9f, 0.55f, 0.04f), p.Ore);
        Mesh screenMesh = screen.Build("bench screen");
        var screens = new List<PropPart>();
        for (int row = 0; row < rows; row++)
        {
            float off = -depth / 2 + rowStep * (row + 0.5f);
            bool toppled = r.Value() < 0.35f;
            Vector3 at = alongZ ? new Vector3(off, 0, 0) : new Vector3(0, 0, off);
            float yaw = (alongZ ? 90 : 0) + r.Range(-8f, 8f);
            k.At(at, new Vector3(toppled ? 75 : 0, yaw, 0));
            // Bench depth stops at 1.3, and the 0.3 taken off leaves a gap between rows. The
            // cabinets are 0.15 shallower still, so a usable footprint must be deeper than 0.45.
            float l = length - 0.3f,
                w = MathF.Min(rowStep - 0.3f, 1.3f);
            // Top, cabinets beneath, and a shelf riser along the back.
            k.Box(new Vector3(0, 0.95f, 0), new Vector3(l, 0.1f, w), p.Pale, 0.02f);
            for (float t = -l / 2 + 0.5f; t < l / 2; t += 1.6f)
                k.Box(new Vector3(t, 0.45f, 0), new Vector3(0.9f, 0.9f, w - 0.15f), p.Steel, 0.03f);
            k.Box(new Vector3(0, 1.4f, w / 2 - 0.1f), new Vector3(l, 0.8f, 0.1f), p.SteelDark);
            if (!toppled)
            {
                for (int g = 0; g < 4; g++)
                {
                    // Height 1.0 is the upper face of the bench top, 0.95 plus half its 0.1
                    // thickness. The z range ends at w / 4, which keeps the glassware in front of
                    // the shelf riser.
                    var gp = new Vector3(r.Range(-l / 2 + 0.4f, l / 2 - 0.4f), 1.0f, r.Range(-w / 3, w / 4));
                    k.Prism(gp, r.Range(0.08f, 0.16f), r.Range(0.2f, 0.45f), 6, p.Paint2, 0.6f);
                }
                // Parts sit outside the kit, so the bench's transform is applied to the position
                // by hand, while k still holds this row's placement. The riser's front face is at
                // w / 2 - 0.15 and the screen is 0.04 thick, so w / 2 - 0.17 sets it flush against
                // the riser.
                Vector3 sp = Vector3.Transform(new Vector3(r.Range(-l / 3, l / 3), 1.45f, w / 2 - 0.17f), k.Transform);
                screens.Add(new PropPart(screenMesh, sp, true, Blink: r.Range(0.3f, 1.8f), Phase: r.Value()));
            }
        }
        // The litter is spread over the whole footprint in model space, so the last bench's
        // placement has to be cleared first.
        k.Reset();
        for (int i = 0; i < 10; i++)
        {
            Vector2 c = r.InsideUnitCircle();
            k.Box(
                new Vector3(c.X * size.X / 2, 0.03f, c.Y * size.Z / 2),
                new Vector3(r.Range(0.2f, 0.6f), 0.05f, r.Range(0.2f, 0.5f)),
                p.Pale
            );
        }
        var built = new PropModel { Body = k.Build("lab benches " + seed) };
        built.Parts.AddRange(screens);
        return built;
    }

    /// <summary>Specimen tubes on a base: glass columns lit from within, the broken ones empty and jagged.</summary>
    public static PropModel SpecimenTubes(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        float hx = size.X / 2,
            hz = size.Z / 2;
        k.Box(new Vector3(0, 0.25f, 0), new Vector3(size.X, 0.5f, size.Z), p.SteelDark, 0.06f);
        // The footprint is cut into cells of about 1.9, at least one each way. A size.X of 4 gives
        // two cells, with centres at -1 and +1.
        int nx = Math.Max(1, (int)(size.X / 1.9f)),
            nz = Math.Max(1, (int)(size.Z / 1.9f));
        float h = size.Y;
        for (int i = 0; i < nx; i++)
        for (int j = 0; j < nz; j++)
        {
            var c = new Vector3(-hx + size.X * (i + 0.5f) / nx, 0.5f, -hz + size.Z * (j + 0.5f) / nz);
            // The radius comes from the smaller cell side. With the collars at 1.15 times that, a
            // tube fills about 0.78 of its cell, so neighbours stay apart.
            float rad = MathF.Min(size.X / nx, size.Z / nz) * 0.34f;
            bool broken = r.Value() < 0.4f;
            k.Prism(c, rad * 1.15f, 0.35f, 8, p.Steel);
            // The upper collar starts at 0.5 + h - 0.9 and is 0.4 high, so its top lands exactly
            // on size.Y.
            k.Prism(c + new Vector3(0, h - 0.9f, 0), rad * 1.15f, 0.4f, 8, p.Steel);
            if (broken)
            {
                for (int s = 0; s < 5; s++)
                {
                    float a = s * MathF.Tau / 5 + r.Range(-0.3f, 0.3f);
                    k.Spike(
                        c + new Vector3(MathF.Sin(a) * rad, 0.35f, MathF.Cos(a) * rad),
                        0.12f,
                        r.Range(0.4f, 1.4f),
                        3,
                        p.Pale
                    );
                }
                // The disc lies 0.02 above the lower collar's top so the two faces don't coincide,
                // and it is shaded to 0.6 to look dimmer than a whole tube.
                glow.Disc(c + new Vector3(0, 0.37f, 0), rad * 0.9f, 8, MeshKit.Shade(p.Ore, 0.6f));
            }
            else
            {
                // The column fills the space between the collars, from 0.85 up to h - 0.4. This
                // needs size.Y above 1.25, or its height is no longer positive.
                glow.Prism(c + new Vector3(0, 0.35f, 0), rad, h - 1.25f, 8, p.Ore, 1, false);
                // Something curled inside, a dark shape against the light.
                k.Ball(
                    c + new Vector3(0, h * 0.45f, 0),
                    new Vector3(rad * 0.45f, rad * 0.7f, rad * 0.45f),
                    6,
                    3,
                    p.RockDark,
                    p.Rock
                );
            }
        }
        return new PropModel { Body = k.Build("specimen tubes " + seed), Glow = glow.Build("specimen glow " + seed) };
    }

    /// <summary>Server racks in a row, their status lights chasing down the fronts.</summary>
    public static PropModel ServerRacks(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var r = new SeededRandom(seed);
        bool alongZ = size.Z > size.X;
        float length = alongZ ? size.Z : size.X,
            depth = alongZ ? size.X : size.Z;
        int count = Math.Max(1, (int)(length / 1.3f));
        float step = length / count;
        // Sizes and positions are composed from these two unit vectors, so both orientations work
        // without rotating the kit.
        Vector3 axis = alongZ ? Vector3.UnitZ : Vector3.UnitX,
            across = alongZ ? Vector3.UnitX : Vector3.UnitZ;
        var led = new MeshKit();
        // The light is square in plan, so the same mesh serves racks along x and along z unturned.
        led.Box(Vector3.Zero, new Vector3(0.5f, 0.08f, 0.5f), p.Lamp);
        Mesh ledMesh = led.Build("rack light");
        var lights = new List<PropPart>();
        float h = size.Y;
        for (int i = 0; i < count; i++)
        {
            Vector3 c = axis * (-length / 2 + step * (i + 0.5f));
            // A rack marked as leaning is not tilted, only cut to 0.8 of the height.
            bool leaning = r.Value() < 0.2f;
            float tall = leaning ? h * 0.8f : h;
            k.Box(
                c + new Vector3(0, tall / 2, 0),
                axis * (step - 0.12f) + across * (depth - 0.2f) + new Vector3(0, tall, 0),
                i % 3 == 0 ? p.SteelDark : p.Steel,
                0.04f
            );
            for (int s = 0; s < 5; s++)
            {
                // Lights sit on the negative across side, which makes that the front. They climb
                // from 0.5 in fifths of tall - 0.8: a rack 2.8 tall has them at 0.5, 0.9, 1.3, 1.7
                // and 2.1.
                Vector3 at = c - across * (depth / 2 - 0.08f) + new Vector3(0, 0.5f + s * (tall - 0.8f) / 5, 0);
                // Phase steps by 0.13 per light and per rack and wraps at 1, so rack 4, light 4
                // gets 1.04 % 1 = 0.04. Blink is drawn separately for each light, so they don't
                // share one rhythm.
                lights.Add(new PropPart(ledMesh, at, true, Blink: r.Range(0.6f, 1.4f), Phase: (i + s) * 0.13f % 1));
            }
        }
        var built = new PropModel { Body = k.Build("server racks " + seed) };
        built.Parts.AddRange(lights);
        return built;
    }

    /// <summary>A standing monolith of the ring: a rough slab with a glowing seam cut down its face.</summary>
    public static PropModel Monolith(Vector3 size, PropPalette p, int seed)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        var r = new SeededRandom(seed);
        float hx = size.X / 2,
            hz = size.Z / 2,
            h = size.Y;
        k.Box(new Vector3(0, 0.3f, 0), new Vector3(size.X, 0.6f, size.Z), p.RockDark, 0.1f);
        // The slab starts at 0.5, sunk 0.1 into the plinth so no gap shows. One top corner is
        // fixed at h and the others fall to between 0.8 and 1 of it, which leaves a rough top that
        // still reaches the full height.
        k.Hull(
            new Vector3(0, h / 2, 0),
            [
                new(-hx * 0.8f, 0.5f, -hz * 0.7f),
                new(hx * 0.8f, 0.5f, -hz * 0.7f),
                new(-hx * 0.8f, 0.5f, hz * 0.7f),
                new(hx * 0.8f, 0.5f, hz * 0.7f),
                new(-hx * 0.6f + r.Range(-0.2f, 0.2f), h, -hz * 0.4f),
                new(hx * 0.5f, h * r.Range(0.85f, 1f), -hz * 0.45f),
                new(-hx * 0.55f, h * r.Range(0.8f, 0.95f), hz * 0.4f),
                new(hx * 0.6f, h * r.Range(0.9f, 1f), hz * 0.5f),
            ],
            p.Rock
        );
        var model = new PropModel { Body = k.Build("monolith " + seed) };
        // The seam faces every way, so wherever the fight turns one shows.
        for (int s = 0; s < 4; s++)
        {
            glow.At(Vector3.Zero, new Vector3(0, s * 90, 0));
            // The upright runs from 0.2 to 0.8 of the height and the short bar crosses it at 0.62.
            // Using the smaller half extent puts all four copies at the same distance from the
            // axis.
            glow.Box(new Vector3(0, h * 0.5f, -MathF.Min(hx, hz) * 0.62f), new Vector3(0.16f, h * 0.6f, 0.06f), p.Ore);
            glow.Box(new Vector3(0, h * 0.62f, -MathF.Min(hx, hz) * 0.62f), new Vector3(0.7f, 0.14f, 0.06f), p.Ore);
        }
        glow.Reset();
        model.Parts.Add(
            new PropPart(glow.Build("monolith seam " + seed), Vector3.Zero, true, Blink: 2.8f, Phase: r.Value())
        );
        return model;
    }

    /// <summary>A ring of stone turning slowly over a seal on the floor, with shards orbiting it.</summary>
    public static PropModel Halo(PropPalette p, float radius)
    {
        var k = new MeshKit();
        // A triangle of radius 0.01 is all the Body holds. What can be seen of the halo is in the
        // moving parts.
        k.Disc(new Vector3(0, 0.02f, 0), 0.01f, 3, p.RockDark);
        var model = new PropModel { Body = k.Build("halo base") };
        var ring = new MeshKit();
        int stones = 16;
        for (int i = 0; i < stones; i++)
        {
            float a = i * MathF.Tau / stones;
            // Turning each stone by its own angle lays its long side along the circle. Stones are
            // 0.3 of the radius long and about 0.39 apart, which leaves narrow gaps.
            ring.At(
                new Vector3(MathF.Sin(a) * radius, 0, MathF.Cos(a) * radius),
                new Vector3(0, a * MathEx.Rad2Deg, 0)
            );
            ring.Box(Vector3.Zero, new Vector3(radius * 0.3f, 0.3f, 0.4f), i % 4 == 0 ? p.Ore : p.Rock, 0.04f);
        }
        ring.Reset();
        model.Parts.Add(new PropPart(ring.Build("halo ring"), new Vector3(0, 4.5f, 0), false, Spin: 12));
        var shards = new MeshKit();
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3;
            shards.At(
                new Vector3(MathF.Sin(a) * radius * 0.55f, 0, MathF.Cos(a) * radius * 0.55f),
                new Vector3(0, 0, 0)
            );
            shards.Spike(Vector3.Zero, 0.3f, 1f, 5, p.Ore);
            // The same spot is set again with a half turn, so the second spike points down from
            // the base of the first.
            shards.At(
                new Vector3(MathF.Sin(a) * radius * 0.55f, 0, MathF.Cos(a) * radius * 0.55f),
                new Vector3(180, 0, 0)
            );
            shards.Spike(Vector3.Zero, 0.3f, 0.8f, 5, p.Ore);
        }
        shards.Reset();
        // The shards are modelled off centre at 0.55 of the radius, so spinning the part about its
        // own origin makes them orbit. The opposite sign sends them against the ring.
        model.Parts.Add(new PropPart(shards.Build("halo shards"), new Vector3(0, 5.5f, 0), true, Spin: -30, Blink: 3f));
        return model;
    }
}
