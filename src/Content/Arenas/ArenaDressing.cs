namespace Harrowdeep.Content;

/// <summary>
/// The steps the level arenas share past their own floor plan: the eight spawn groups round the rim, the
/// ground meshes, keep-clear outlines, the land, rim and rubble past the edge, and the drifting air.
/// </summary>
public static class ArenaDressing
{
    /// <summary>
    /// The eight spawn groups of a square arena: three rim points at each side's middle and each corner,
    /// anchored two thirds of the way out, so the horde always comes in from past the edge of the view.
    /// </summary>
    public static IReadOnlyList<SpawnGroup> RimGroups(int half)
    {
        float e = half - 1,
            a = MathF.Round(half * 0.65f),
            d = MathF.Round(half * 0.46f);
        return
        [
            Group("North", 0, a, (-3, e), (0, e), (3, e)),
            Group("NorthEast", d, d, (e - 1, e - 1), (e - 4, e), (e, e - 4)),
            Group("East", a, 0, (e, -2), (e, 1), (e, 4)),
            Group("SouthEast", d, -d, (e - 1, -e + 1), (e - 4, -e), (e, -e + 4)),
            Group("South", 0, -a, (-3, -e), (0, -e), (3, -e)),
            Group("SouthWest", -d, -d, (-e + 1, -e + 1), (-e + 4, -e), (-e, -e + 4)),
            Group("West", -a, 0, (-e, -2), (-e, 1), (-e, 4)),
            Group("NorthWest", -d, d, (-e + 1, e - 1), (-e + 4, e), (-e, e - 4)),
        ];
    }

    private static SpawnGroup Group(string name, float ax, float az, params (float X, float Z)[] points)
    {
        var list = new List<Vector3>(points.Length);
        foreach (var (x, z) in points)
            list.Add(new Vector3(x, 0, z));
        return new SpawnGroup(name, new Vector3(ax, 0, az), list);
    }

    /// <summary>The floor, its markings and its self-lit parts as one "Floor" node.</summary>
    public static Node Ground(Node root, string arena, MeshKit floor, MeshKit paint, MeshKit? glow = null)
    {
        Node node = ArenaKit.Place(root, "Floor", floor.Build(arena + " floor"), Vector3.Zero);
        ArenaKit.Place(node, "Markings", paint.Build(arena + " markings"), Vector3.Zero);
        if (glow != null && glow.TriangleCount > 0)
            ArenaKit.Place(node, "FloorGlow", glow.Build(arena + " floor glow"), Vector3.Zero, 0, true);
        return node;
    }

    /// <summary>A keep-clear outline round every obstacle: warning stripes on two sides, a plain line on two.</summary>
    public static void Outlines(MeshKit k, ArenaPlan plan, ArenaPalette c, float margin = 0.75f)
    {
        foreach (ArenaObstacle o in plan.Obstacles)
        {
            Vector2 a = new(o.MinX - margin, o.MinZ - margin),
                b = new(o.MaxX + margin, o.MinZ - margin),
                cc = new(o.MaxX + margin, o.MaxZ + margin),
                d = new(o.MinX - margin, o.MaxZ + margin);
            ArenaGround.HazardBand(k, a, b, 0.35f, 0.013f, c.Paint, c.Props.HazardDark);
            ArenaGround.Strip(k, b, cc, 0.2f, 0.013f, c.PaintPale);
            ArenaGround.HazardBand(k, cc, d, 0.35f, 0.013f, c.Paint, c.Props.HazardDark);
            ArenaGround.Strip(k, d, a, 0.2f, 0.013f, c.PaintPale);
        }
    }

    /// <summary>Loose rocks heaped at the foot of every obstacle, for the arenas with no painted floor.</summary>
    public static void Scree(MeshKit k, ArenaPlan plan, Color rock, SeededRandom r)
    {
        foreach (ArenaObstacle o in plan.Obstacles)
        {
            int n = (int)((o.MaxX - o.MinX + o.MaxZ - o.MinZ) * 0.8f);
            for (int i = 0; i < n; i++)
            {
                float t = r.Value();
                bool alongX = r.Value() < 0.5f;
                float side = r.Value() < 0.5f ? -0.45f : 0.45f;
                float x = alongX ? o.MinX + t * (o.MaxX - o.MinX) : (side < 0 ? o.MinX + side : o.MaxX + side);
                float z = alongX ? (side < 0 ? o.MinZ + side : o.MaxZ + side) : o.MinZ + t * (o.MaxZ - o.MinZ);
                SceneryProps.Boulder(k, new Vector3(x, -0.05f, z), r.Range(0.15f, 0.35f), rock, r);
            }
        }
    }

    /// <summary>
    /// The land past the rim: rising ground, the rim curb and fence with its breaches and burrows, boulders,
    /// ore and the arena's own clutter (called with the mesh kits and a ground point). Returns the
    /// "Scenery" node, for the arena's landmarks.
    /// </summary>
    public static Node Beyond(
        Node root,
        ArenaPlan plan,
        ArenaPalette c,
        int seed,
        SeededRandom r,
        int boulders,
        int crystals,
        int clutter,
        Action<MeshKit, MeshKit, Vector3, SeededRandom>? scatter
    )
    {
        var scenery = new Node("Scenery", root);
        float inner = Inner(plan);
        ArenaKit.Place(scenery, "Land", ArenaScenery.OuterLand(inner, 84, 3, c, seed), Vector3.Zero);
        var body = new MeshKit();
        var glow = new MeshKit();
        ArenaScenery.Rim(body, glow, plan, c, r);
        for (int i = 0; i < boulders; i++)
        {
            Vector2 at = Outside(inner + 2.5f, inner + 26, r);
            SceneryProps.Boulder(body, OnLand(plan, seed, at, -0.2f), r.Range(0.5f, 1.9f), c.Outer, r);
        }
        for (int i = 0; i < crystals; i++)
        {
            Vector2 at = Outside(inner + 3, inner + 18, r);
            SceneryProps.Crystals(
                glow,
                body,
                OnLand(plan, seed, at, -0.1f),
                r.Range(1f, 2.2f),
                c.Props.Ore,
                c.Outer,
                r
            );
        }
        if (scatter != null)
        {
            List<Vector3> burrows = ArenaScenery.BurrowSpots(plan);
            for (int i = 0; i < clutter; i++)
            {
                Vector2 at = Outside(inner + 1.5f, inner + 9, r);
                if (Near(at, burrows, 4.5f))
                    continue;
                body.At(OnLand(plan, seed, at, -0.1f), new Vector3(0, r.Range(0f, 360f), 0));
                glow.Transform = body.Transform;
                scatter(body, glow, Vector3.Zero, r);
                body.Reset();
                glow.Reset();
            }
        }
        ArenaKit.Place(scenery, "Rubble", body.Build(plan.Name + " rim"), Vector3.Zero);
        ArenaKit.Place(scenery, "Ore", glow.Build(plan.Name + " ore"), Vector3.Zero, 0, true);
        return scenery;
    }

    /// <summary>A landmark model past the rim at (x, z), set on the land and turned to face the floor.</summary>
    public static Node Landmark(Node scenery, ArenaPlan plan, int seed, string name, PropModel model, float x, float z)
    {
        float yaw = MathF.Atan2(-x, -z) * MathEx.Rad2Deg;
        return ArenaKit.PlaceModel(scenery, name, model, OnLand(plan, seed, new Vector2(x, z), -0.3f), yaw);
    }

    /// <summary>One model at each corner just past the rim, facing the middle.</summary>
    public static void Corners(Node scenery, ArenaPlan plan, string name, PropModel model)
    {
        float m = Inner(plan) + 1.8f;
        (float X, float Z)[] corners = [(-m, m), (m, m), (m, -m), (-m, -m)];
        for (int i = 0; i < corners.Length; i++)
        {
            var at = new Vector3(corners[i].X, 0, corners[i].Z);
            float yaw = MathF.Atan2(-at.X, -at.Z) * MathEx.Rad2Deg;
            ArenaKit.PlaceModel(scenery, name + i, model, at, yaw);
        }
    }

    /// <summary>The "Air" node: dust on the wind over the floor and motes out of every burrow.</summary>
    public static Node Air(Node root, ArenaPlan plan, ArenaPalette c, Color dust)
    {
        var air = new Node("Air", root);
        ArenaAir.Ash(air, plan.HalfSize + 4, dust);
        foreach (Vector3 b in ArenaScenery.BurrowSpots(plan))
            ArenaAir.Motes(air, b + new Vector3(0, 0.2f, 0), c.Props.Ore.WithAlpha(0.7f));
        return air;
    }

    public static float Inner(ArenaPlan plan) => plan.HalfSize + 1.5f;

    /// <summary>A ground point past the rim, lifted onto the land.</summary>
    public static Vector3 OnLand(ArenaPlan plan, int seed, Vector2 at, float sink) =>
        new(at.X, ArenaScenery.Height(at.X, at.Y, Inner(plan), seed) + sink, at.Y);

    /// <summary>A random ground point between two distances outside the floor's square.</summary>
    public static Vector2 Outside(float near, float far, SeededRandom r)
    {
        while (true)
        {
            var p = new Vector2(r.Range(-far, far), r.Range(-far, far));
            float d = MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y));
            if (d >= near && d <= far)
                return p;
        }
    }

    private static bool Near(Vector2 at, List<Vector3> spots, float d)
    {
        foreach (Vector3 b in spots)
            if (Vector2.Distance(at, new Vector2(b.X, b.Z)) < d)
                return true;
        return false;
    }
}
