/*
 * Makes the mesh for an arena's surroundings, without placing nodes or colliders. OuterLand builds
 * its own mesh from Height and LandColour, which depend on position and seed alone, so it takes
 * nothing from a random stream. Rim instead adds to the kits it is given and draws from a shared
 * SeededRandom, so a change in the number or order of draws shifts whatever is built after it. It
 * turns each spawn group into a breach, walks the four sides leaving gaps there, then digs burrows
 * at BurrowSpots, which works out the same breaches again so that holes and gaps line up.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The land past an arena's rim, so the void never shows: broken ground rising into ridges, the curb and
/// fence along the rim with the breaches the horde tore open, and the burrows they came out of.
/// </summary>
public static class ArenaScenery
{
    /// <summary>Rough land from the rim of the square [-inner, inner] out to reach, rising with distance.</summary>
    public static Mesh OuterLand(float inner, float reach, float step, ArenaPalette c, int seed)
    {
        var k = new MeshKit();
        // Rounded up, so the grid spans the full width even when step does not divide it: reach 10
        // and step 3 give 7 cells, from -10 to 11.
        int n = (int)MathF.Ceiling(reach * 2 / step);
        var h = new float[n + 1, n + 1];
        for (int i = 0; i <= n; i++)
        for (int j = 0; j <= n; j++)
            h[i, j] = Height(-reach + i * step, -reach + j * step, inner, seed);
        for (int i = 0; i < n; i++)
        for (int j = 0; j < n; j++)
        {
            float x0 = -reach + i * step,
                z0 = -reach + j * step;
            // Drops a cell only when it lies wholly under the square. One that straddles the edge
            // is kept whole, and Height holds its inner corners at -0.04, under the floor.
            if (x0 >= -inner && x0 + step <= inner && z0 >= -inner && z0 + step <= inner)
                continue;
            Vector3 a = new(x0, h[i, j], z0),
                b = new(x0, h[i, j + 1], z0 + step),
                cc = new(x0 + step, h[i + 1, j + 1], z0 + step),
                d = new(x0 + step, h[i + 1, j], z0);
            k.Triangle(a, b, cc, LandColour(a, b, cc, c, seed), (a + b + cc) / 3 - Vector3.UnitY * 5);
            k.Triangle(a, cc, d, LandColour(a, cc, d, c, seed + 1), (a + cc + d) / 3 - Vector3.UnitY * 5);
        }
        return k.Build("outer land");
    }

    /// <summary>Height of the land: just under the floor at the rim, rising into broken ridges further out.</summary>
    public static float Height(float x, float z, float inner, int seed)
    {
        // Measured by the larger coordinate, so the contours are squares like the rim, not
        // circles.
        float beyond = MathF.Max(MathF.Abs(x), MathF.Abs(z)) - inner;
        if (beyond <= 0.5f)
            return -0.04f;
        // Stays within 0.9 either way, so both factors made from it below remain positive.
        float wave =
            0.55f * MathF.Sin(x * 0.31f + z * 0.17f + seed) + 0.35f * MathF.Sin(x * 0.09f - z * 0.41f + seed * 1.7f);
        float jitter = (Hash(x, z, seed) - 0.5f) * 0.5f;
        float rise = MathF.Max(0, beyond - 3) * 0.34f;
        // At beyond 13 with wave 0, the swell is capped at 0.6 and the rise is 10 * 0.34 = 3.4,
        // giving 3.96, give or take 0.4 of jitter. The jitter fades in over the first 3 units to
        // keep the rim even.
        return -0.04f
            + MathF.Min(beyond * 0.12f, 0.6f) * (wave + 1)
            + rise * (1 + 0.45f * wave)
            + jitter * 1.6f * MathF.Min(beyond / 3, 1);
    }

    private static Color LandColour(Vector3 a, Vector3 b, Vector3 c, ArenaPalette p, int seed)
    {
        Vector3 m = (a + b + c) / 3;
        float t = Math.Clamp(m.Y / 7f, 0, 1);
        Color col = Color.Lerp(p.Outer, p.OuterHigh, t);
        return MeshKit.Shade(col, 0.88f + 0.2f * Hash(m.X, m.Z, seed + 5));
    }

    /// <summary>
    /// Repeatable noise in [0, 1). Points that round to the same tenth share a value, and the
    /// products rely on integer overflow wrapping round.
    /// </summary>
    private static float Hash(float x, float z, int seed)
    {
        uint h =
            (uint)((int)MathF.Round(x * 10) * 73856093)
            ^ (uint)((int)MathF.Round(z * 10) * 19349663)
            ^ (uint)(seed * 83492791);
        h ^= h >> 13;
        h *= 0x5bd1e995;
        h ^= h >> 15;
        // Keeps 24 bits, which a float holds exactly, so the result stays below 1.
        return (h & 0xFFFFFF) / 16777216f;
    }

    /// <summary>
    /// The rim: a striped curb round the floor, a fence beyond it broken open where each spawn group comes
    /// in, and a burrow outside every breach.
    /// </summary>
    public static void Rim(MeshKit body, MeshKit glow, ArenaPlan plan, ArenaPalette c, SeededRandom r)
    {
        float edge = plan.HalfSize + 0.75f;
        PropPalette p = c.Props;
        var breaches = new List<Vector2>();
        foreach (SpawnGroup g in plan.SpawnGroups)
            breaches.Add(Breach(g, edge));
        for (int side = 0; side < 4; side++)
        {
            Vector2 a = Corner(side, edge),
                b = Corner(side + 1, edge);
            ArenaGround.HazardBand(
                body,
                a * ((edge - 0.6f) / edge),
                b * ((edge - 0.6f) / edge),
                0.5f,
                0.012f,
                c.Paint,
                p.HazardDark
            );
            Vector2 u = Vector2.Normalize(b - a);
            // Points away from the floor only because Corner goes round clockwise: on side 0, u is
            // (1, 0) and this gives (0, 1), towards +z.
            Vector2 outward = new(-u.Y, u.X);
            float len = Vector2.Distance(a, b);
            // The curb, then fence posts every three units, skipping the breaches.
            Vector2 mid = (a + b) / 2 + outward * 0.2f;
            body.Box(
                new Vector3(mid.X, 0.18f, mid.Y),
                side % 2 == 0 ? new Vector3(len + 0.8f, 0.36f, 0.5f) : new Vector3(0.5f, 0.36f, len + 0.8f),
                p.SteelDark
            );
            // The last standing post on this side; null at a side's start and after a breach, so
            // no rail turns a corner or spans a gap.
            Vector2? last = null;
            for (float t = 0; t <= len + 0.01f; t += 3)
            {
                Vector2 at = a + u * t + outward * 0.9f;
                if (NearAny(at, breaches, 3.2f))
                {
                    // Only the first post lost after a standing one may be left bent. Testing last
                    // first means the others cost no random draw.
                    if (last != null && r.Value() < 0.8f)
                        Bent(body, at, u, p, r);
                    last = null;
                    continue;
                }
                body.Box(new Vector3(at.X, 0.7f, at.Y), new Vector3(0.16f, 1.4f, 0.16f), p.Steel);
                if (last is { } l)
                    for (int rail = 0; rail < 2; rail++)
                        body.Limb(
                            new Vector3(l.X, 0.55f + rail * 0.65f, l.Y),
                            new Vector3(at.X, 0.55f + rail * 0.65f, at.Y),
                            0.05f,
                            4,
                            p.Steel
                        );
                last = at;
            }
        }
        foreach (Vector3 b in BurrowSpots(plan))
            Burrow(body, glow, new Vector2(b.X, b.Z), c, r);
    }

    /// <summary>Where the burrows lie: outside the fence, facing each spawn group's breach.</summary>
    public static List<Vector3> BurrowSpots(ArenaPlan plan)
    {
        // Must match the edge in Rim. With HalfSize 26 a breach lies at 27.45 and its burrow 3.2
        // further out, at 30.65.
        float edge = plan.HalfSize + 0.75f;
        var spots = new List<Vector3>(plan.SpawnGroups.Count);
        foreach (SpawnGroup g in plan.SpawnGroups)
        {
            Vector2 b = Breach(g, edge);
            Vector2 at = b + Outward(b, plan.HalfSize) * 3.2f;
            spots.Add(new Vector3(at.X, 0, at.Y));
        }
        return spots;
    }

    /// <summary>
    /// Pushes the mean of the group's points out to the rim. The group needs at least one point,
    /// since the sum is divided by their count.
    /// </summary>
    private static Vector2 Breach(SpawnGroup g, float edge)
    {
        Vector3 mid = Vector3.Zero;
        foreach (Vector3 q in g.Points)
            mid += q;
        mid /= g.Points.Count;
        return ToRim(new Vector2(mid.X, mid.Z), edge + 0.7f);
    }

    /// <summary>
    /// Moves the kit's frame to the post's foot, tilts it 25 to 50 degrees and turns it roughly
    /// along the fence. Without the Reset, the next posts would be built in that tilted frame.
    /// </summary>
    private static void Bent(MeshKit k, Vector2 at, Vector2 u, PropPalette p, SeededRandom r)
    {
        k.At(
            new Vector3(at.X, 0, at.Y),
            new Vector3(r.Range(-50f, -25f), MathF.Atan2(u.X, u.Y) * MathEx.Rad2Deg + r.Range(-30f, 30f), 0)
        );
        k.Box(new Vector3(0, 0.6f, 0), new Vector3(0.16f, 1.2f, 0.16f), MeshKit.Shade(p.Steel, 0.8f));
        k.Reset();
    }

    /// <summary>A torn-open hole in the ground, ringed with spoil and glowing ore.</summary>
    public static void Burrow(MeshKit body, MeshKit glow, Vector2 at, ArenaPalette c, SeededRandom r)
    {
        var centre = new Vector3(at.X, 0.02f, at.Y);
        body.Disc(centre + new Vector3(0, 0.03f, 0), 2.2f, 10, MeshKit.Shade(c.Grout, 0.6f));
        // Sits 0.02 above the wider disc, so the dark hole shows on top of it.
        body.Disc(centre + new Vector3(0, 0.05f, 0), 1.4f, 9, new Color(0.03f, 0.03f, 0.04f));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8 + r.Range(-0.2f, 0.2f);
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            SceneryProps.Boulder(body, centre + d * r.Range(2.1f, 2.8f), r.Range(0.35f, 0.7f), c.Outer, r);
        }
        for (int i = 0; i < 4; i++)
        {
            float a = r.Range(0, MathF.Tau);
            var d = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            glow.At(
                centre + d * r.Range(1.5f, 2.2f),
                new Vector3(r.Range(-30f, 30f), r.Range(0f, 360f), r.Range(-30f, 30f))
            );
            glow.Spike(Vector3.Zero, r.Range(0.12f, 0.22f), r.Range(0.5f, 1.0f), 5, c.Props.Ore);
        }
        // Clears the last spike's frame before the caller adds more to this kit.
        glow.Reset();
    }

    private static Vector2 Corner(int i, float e) =>
        (i % 4) switch
        {
            0 => new Vector2(-e, e),
            1 => new Vector2(e, e),
            2 => new Vector2(e, -e),
            _ => new Vector2(-e, -e),
        };

    /// <summary>
    /// Snaps the larger coordinate to the rim and keeps the other: (-20, 5) with e 27.45 becomes
    /// (-27.45, 5). A tie goes to the z side.
    /// </summary>
    private static Vector2 ToRim(Vector2 p, float e) =>
        MathF.Abs(p.X) > MathF.Abs(p.Y) ? new Vector2(MathF.Sign(p.X) * e, p.Y) : new Vector2(p.X, MathF.Sign(p.Y) * e);

    /// <summary>
    /// Uses the same axis test as ToRim, so a burrow lies straight out from the side its breach is
    /// on.
    /// </summary>
    private static Vector2 Outward(Vector2 p, float half) =>
        MathF.Abs(p.X) > MathF.Abs(p.Y) ? new Vector2(MathF.Sign(p.X), 0) : new Vector2(0, MathF.Sign(p.Y));

    private static bool NearAny(Vector2 p, List<Vector2> list, float d)
    {
        foreach (Vector2 q in list)
            if (Vector2.Distance(p, q) < d)
                return true;
        return false;
    }
}
