/*
 * Turns sizes, colours and random draws into scenery geometry in two ways. Boulder, Crystals and
 * PipeRun add shapes to a MeshKit the caller owns and builds; FloodMast and HabDome fill kits of
 * their own and return a finished PropModel, with lamps in a separate glowing mesh. Crystals gets
 * its crust from Boulder on the same random stream, so the order of draws decides the result. A
 * placement set with At stays on the kit until it is changed, so Reset must come before shapes
 * given in plain coordinates.
 */
namespace Harrowdeep.Content;

/// <summary>What stands past an arena's rim: boulders, ore crystals, floodlight masts, habitat domes and pipe runs.</summary>
public static class SceneryProps
{
    /// <summary>A boulder of random facets, about radius r.</summary>
    public static void Boulder(MeshKit k, Vector3 at, float r, Color color, SeededRandom rand)
    {
        var pts = new List<Vector3>(10);
        for (int i = 0; i < 10; i++)
        {
            Vector2 c = rand.OnUnitCircle();
            float y = rand.Range(0f, 1.3f);
            // Narrows the ring as it rises: at y = 0 the spread is 0.7 to 1.1 of r, at y = 1.3
            // only 0.545 of that.
            float s = r * rand.Range(0.7f, 1.1f) * (1 - y * 0.35f);
            pts.Add(at + new Vector3(c.X * s, y * r, c.Y * s));
        }
        // One point over the centre gives the rock a peak of at least 1.1 r, however low the ten
        // random points fall.
        pts.Add(at + new Vector3(0, r * rand.Range(1.1f, 1.5f), 0));
        k.Hull(at + new Vector3(0, r * 0.5f, 0), pts, MeshKit.Shade(color, rand.Range(0.85f, 1.1f)));
    }

    /// <summary>A cluster of leaning crystals rising from a crust.</summary>
    public static void Crystals(
        MeshKit glow,
        MeshKit body,
        Vector3 at,
        float size,
        Color ore,
        Color crust,
        SeededRandom rand
    )
    {
        // Draws from rand before the crystals do, so a change to the number of draws in Boulder
        // also changes the crystals grown from the same seed.
        Boulder(body, at, size * 0.5f, crust, rand);
        int n = rand.Range(3, 6);
        for (int i = 0; i < n; i++)
        {
            Vector2 c = rand.InsideUnitCircle() * size * 0.5f;
            glow.At(
                at + new Vector3(c.X, 0, c.Y),
                new Vector3(rand.Range(-25f, 25f), rand.Range(0f, 360f), rand.Range(-25f, 25f))
            );
            glow.Spike(
                Vector3.Zero,
                size * rand.Range(0.15f, 0.28f),
                size * rand.Range(0.8f, 1.8f),
                5,
                MeshKit.Shade(ore, rand.Range(0.8f, 1.1f))
            );
        }
        // The kit is the caller's, so the last crystal's lean must not carry over to what is added
        // next.
        glow.Reset();
    }

    /// <summary>A floodlight mast: a lattice pole with a lamp head facing the pad.</summary>
    public static PropModel FloodMast(PropPalette p, float height)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        k.Box(new Vector3(0, 0.25f, 0), new Vector3(1.2f, 0.5f, 1.2f), p.SteelDark);
        for (int s = 0; s < 3; s++)
        {
            float a = s * MathF.Tau / 3;
            Vector3 foot = new(MathF.Sin(a) * 0.45f, 0.5f, MathF.Cos(a) * 0.45f);
            // The three legs lean in to 0.3 of their foot spread, from 0.45 out at the base to
            // 0.135 at the top.
            k.Limb(foot, new Vector3(foot.X * 0.3f, height, foot.Z * 0.3f), 0.08f, 4, p.Steel);
        }
        k.Box(new Vector3(0, height + 0.2f, 0), new Vector3(2.2f, 0.5f, 0.6f), p.SteelDark);
        for (int i = -1; i <= 1; i++)
            glow.Box(new Vector3(i * 0.7f, height + 0.2f, 0.31f), new Vector3(0.55f, 0.35f, 0.04f), p.Lamp);
        return new PropModel { Body = k.Build("flood mast"), Glow = glow.Build("flood mast lamps") };
    }

    /// <summary>A habitat dome with a lit door and ring of windows.</summary>
    public static PropModel HabDome(PropPalette p, float radius)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        k.Prism(Vector3.Zero, radius, 0.6f, 12, p.SteelDark);
        k.Ball(
            new Vector3(0, 0.6f, 0),
            new Vector3(radius * 0.96f, radius * 0.8f, radius * 0.96f),
            12,
            6,
            p.Pale,
            MeshKit.Shade(p.Pale, 1.08f)
        );
        for (int i = 0; i < 6; i++)
        {
            // The 0.3 rad offset keeps windows off the door's centre line: without it the window
            // at i = 3 would sit at half a turn, on the -z side where the door is.
            float a = i * MathF.Tau / 6 + 0.3f;
            Vector3 d = new(MathF.Sin(a), 0, MathF.Cos(a));
            glow.At(d * radius * 0.92f + new Vector3(0, 1.1f, 0), new Vector3(0, a * MathEx.Rad2Deg, 0));
            glow.Box(Vector3.Zero, new Vector3(0.5f, 0.3f, 0.2f), p.Lamp);
        }
        glow.Reset();
        k.Box(new Vector3(0, 0.9f, -radius * 0.95f), new Vector3(1.4f, 1.8f, 1.2f), p.Steel, 0.08f);
        // The porch's front face is 0.6 out from its centre, so a 0.04 thick panel centred at 0.61
        // stands 0.03 proud of it and stays visible.
        glow.Box(new Vector3(0, 0.85f, -radius * 0.95f - 0.61f), new Vector3(0.8f, 1.3f, 0.04f), p.Lamp);
        k.Prism(new Vector3(0, 0.6f + radius * 0.78f, 0), 0.3f, 0.5f, 6, p.SteelDark);
        return new PropModel { Body = k.Build("hab dome"), Glow = glow.Build("hab dome windows") };
    }

    /// <summary>A pipe run on low trestles from a to b.</summary>
    public static void PipeRun(MeshKit k, Vector3 a, Vector3 b, PropPalette p)
    {
        Vector3 lift = new(0, 0.7f, 0);
        k.Limb(a + lift, b + lift, 0.28f, 8, p.Rust);
        float len = Vector3.Distance(a, b);
        // Trestles stand every 4 units from a, with none added at b: a run of 10 gets them at 0, 4
        // and 8.
        for (float t = 0; t <= len; t += 4)
        {
            Vector3 at = Vector3.Lerp(a, b, t / len);
            k.Box(at + new Vector3(0, 0.35f, 0), new Vector3(0.2f, 0.7f, 0.2f), p.SteelDark);
            k.Limb(at + lift - (b - a) / len * 0.2f, at + lift + (b - a) / len * 0.2f, 0.33f, 8, p.SteelDark);
        }
    }
}
