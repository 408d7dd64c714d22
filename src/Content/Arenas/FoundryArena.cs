/*
 * Assembles the foundry arena from static light, palette and plan data when Build is called. Build
 * draws into three floor meshes, one of them for glowing pieces, and must finish with them before
 * ArenaDressing.Ground takes them. It then places obstacles, walls, scenery, landmarks and air,
 * and ends with navigation and spawning. Obstacle height doubles as a furnace test in two places,
 * once for scorched floor and once for the Embers helper. Random draws come from one source in
 * call order, so a new draw shifts the floor detail after it.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The foundry: where the ore became metal. Blackened iron plates, furnaces roaring with their mouths open,
/// molten metal running along its channels under a drifting crust, ingots stacked to cool, embers rising.
/// </summary>
public static class FoundryArena
{
    public const int Seed = 707;

    public static readonly ArenaLight Light = new()
    {
        KeyDirection = new Vector3(0.45f, -0.8f, 0.35f),
        Key = Color.FromHex("#FFC890"),
        FillDirection = new Vector3(-0.6f, -0.35f, -0.7f),
        Fill = Color.FromHex("#44405E"),
        Rim = Color.FromHex("#FF9050"),
        RimStrength = 0.6f,
        AmbientSky = Color.FromHex("#4A3A36"),
        AmbientGround = Color.FromHex("#2A1810"),
        Fog = Color.FromHex("#1A100C"),
    };

    /// <summary>
    /// Props.Ore is the molten colour in Build: floor splashes and gutter use darker shades of it,
    /// while slag cracks and embers take it as it is.
    /// </summary>
    public static readonly ArenaPalette Palette = new()
    {
        Plate = Color.FromHex("#3A3634"),
        PlateAlt = Color.FromHex("#33302E"),
        Grout = Color.FromHex("#1E1A18"),
        Crack = Color.FromHex("#1A1614"),
        Stain = Color.FromHex("#2A2420"),
        Dust = Color.FromHex("#463A32"),
        Paint = Color.FromHex("#8A6A2A"),
        PaintPale = Color.FromHex("#524A44"),
        Outer = Color.FromHex("#302824"),
        OuterHigh = Color.FromHex("#4E3E34"),
        Props = new PropPalette
        {
            Steel = Color.FromHex("#5E5E62"),
            SteelDark = Color.FromHex("#323234"),
            Paint1 = Color.FromHex("#5E3A2E"),
            Paint2 = Color.FromHex("#4A4A40"),
            Paint3 = Color.FromHex("#6E5230"),
            Hazard = Color.FromHex("#A07830"),
            HazardDark = Color.FromHex("#242220"),
            Rust = Color.FromHex("#6E3E26"),
            Pale = Color.FromHex("#7A7470"),
            Rock = Color.FromHex("#5A524C"),
            RockDark = Color.FromHex("#36302C"),
            Lamp = Color.FromHex("#FFB050"),
            Ore = Color.FromHex("#FF7A1E"),
        },
    };

    /// <summary>
    /// Reads Palette through MakePlan during static initialization, so it has to be declared after
    /// it.
    /// </summary>
    public static readonly ArenaPlan Plan = MakePlan();

    /// <summary>
    /// Heights here are more than model sizes. Build treats an obstacle of height 5 or more as a
    /// furnace, which selects the two at 6 and the Crucible at 5 but leaves out the PipeRack at 4.
    /// Anything else raised to 5 would gain scorch marks and embers. The 26 given to RimGroups
    /// repeats HalfSize and has to change with it.
    /// </summary>
    private static ArenaPlan MakePlan()
    {
        PropPalette p = Palette.Props;
        return new ArenaPlan
        {
            Name = "Foundry",
            HalfSize = 26,
            PlayerStart = new Vector3(0, 0, -2),
            Obstacles =
            [
                new("FurnaceNorthWest", -18, 13, -12, 19, 6, s => WorksProps.Furnace(s, p)),
                new("FurnaceNorthEast", 12, 13, 18, 19, 6, s => WorksProps.Furnace(s, p)),
                new("MoltenNorth", -8, 14, 8, 17, 0.6f, s => WorksProps.MoltenChannel(s, p, 1.2f, 1)),
                new("MoltenWest", -21, -14, -17, 9, 0.6f, s => WorksProps.MoltenChannel(s, p, -1f, 2)),
                new("IngotsEast", 14, -4, 20, 4, 2, s => WorksProps.IngotStacks(s, p, 3)),
                new("Crucible", -10, -20, -4, -14, 5, s => WorksProps.Furnace(s, p)),
                new("IngotsSouth", 2, -20, 10, -16, 2, s => WorksProps.IngotStacks(s, p, 4)),
                new("PipeRack", -6, 4, 4, 7, 4, s => WorksProps.PipeRack(s, p, 5)),
                new("SlagCarts", 15, -21, 21, -15, 2.2f, s => OreProps.OreCarts(s, p, 6)),
            ],
            SpawnGroups = ArenaDressing.RimGroups(26),
        };
    }

    public static void Build()
    {
        var (plan, root, r, floor, paint, glow, p) = ArenaKit.Begin(Plan, Light, Palette, Seed);
        // The plates run one unit past the half size on each side, so the floor does not stop
        // exactly at the arena's edge.
        ArenaGround.Plates(floor, plan.HalfSize + 1, Palette, r);
        ArenaDressing.Outlines(paint, plan, Palette);
        // Scorch round every furnace mouth and splashes of cooled metal, a few still glowing.
        foreach (ArenaObstacle o in plan.Obstacles)
            if (o.Height >= 5)
            {
                // The mouth is taken to be on the low Z side, 1.5 out from the footprint.
                // FurnaceNorthWest spans X -18 to -12 and starts at Z 13, which gives (-15, 11.5).
                var mouth = new Vector2(o.Centre.X, o.MinZ - 1.5f);
                ArenaGround.Blob(paint, mouth, 2.6f, 0.011f, Palette.Crack, r);
                // Splashes land within 2 units of the mouth, so their centres stay inside the 2.6
                // scorch, and their height of 0.014 lifts them over its 0.011.
                for (int i = 0; i < 5; i++)
                    ArenaGround.Blob(
                        glow,
                        mouth + r.InsideUnitCircle() * 2,
                        r.Range(0.15f, 0.35f),
                        0.014f,
                        MeshKit.Shade(p.Ore, 0.7f),
                        r
                    );
            }
        for (int i = 0; i < 24; i++)
            ArenaGround.Blob(
                paint,
                new Vector2(r.Range(-25f, 25f), r.Range(-25f, 25f)),
                r.Range(0.3f, 0.9f),
                0.012f,
                p.Pale,
                r
            );
        // Glowing gutters in the floor feeding the channels.
        ArenaGround.Strip(glow, new Vector2(-17, 10), new Vector2(-8, 15.5f), 0.3f, 0.014f, MeshKit.Shade(p.Ore, 0.8f));
        // The dark bed is 0.8 wide at height 0.012 and the glow 0.3 wide at 0.014, so 0.25 of bed
        // shows on either side; height, not call order, puts the glow on top. The ends are typed
        // to suit the plan: the run starts one unit beyond MoltenWest's north end and stops at
        // MoltenNorth's west edge, on its middle line Z 15.5.
        ArenaGround.Strip(paint, new Vector2(-17, 10), new Vector2(-8, 15.5f), 0.8f, 0.012f, p.SteelDark);
        ArenaDressing.Ground(root, "foundry", floor, paint, glow);
        ArenaKit.Obstacles(root, plan);
        ArenaKit.RimWalls(root, plan);
        Node scenery = ArenaDressing.Beyond(
            root,
            plan,
            Palette,
            Seed,
            r,
            60,
            0,
            22,
            (b, g, at, rr) =>
            {
                // Slag heaps: dark mounds with a glowing crack.
                SceneryProps.Boulder(b, at, rr.Range(1f, 2f), p.RockDark, rr);
                // Boulder has already drawn from rr by now, so a change in how many numbers it
                // takes also alters the length of this crack.
                g.Box(at + new Vector3(0, 0.3f, 0), new Vector3(rr.Range(0.8f, 1.6f), 0.1f, 0.2f), p.Ore);
            }
        );
        ArenaDressing.Corners(scenery, plan, "FloodMast", SceneryProps.FloodMast(p, 7));
        // Landmarks reuse the obstacle builders at a larger size, here 12 by 16 by 12 against 6 by
        // 6 by 6 inside. They stand outside the play area and are not in the plan's obstacle list.
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "BlastFurnace",
            WorksProps.Furnace(new Vector3(12, 16, 12), p),
            -6,
            40
        );
        ArenaDressing.Landmark(scenery, plan, Seed, "StackEast", WorksProps.Furnace(new Vector3(8, 12, 8), p), 40, 16);
        ArenaKit.PlaceModel(
            scenery,
            "OuterRun",
            WorksProps.MoltenChannel(new Vector3(4, 0.6f, 60), p, 1.5f, 9),
            new Vector3(36, -0.3f, -4)
        );
        Node air = ArenaDressing.Air(root, plan, Palette, Color.FromHex("#8A7A70").WithAlpha(0.45f));
        // The sideways offset scales with the footprint: a furnace 6 wide, deep and high gets
        // (0.9, 8, 0.6) from its centre, the Crucible (0.9, 7, 0.6).
        foreach (ArenaObstacle o in plan.Obstacles)
            if (o.Height >= 5)
                Embers(air, o.Centre + new Vector3(o.Size.X * 0.15f, o.Height + 2, o.Size.Z * 0.1f), p.Ore);
        ArenaKit.Navigation(root, plan);
        ArenaKit.SpawnNetwork(root, plan);
    }

    /// <summary>Embers rising out of a chimney.</summary>
    private static void Embers(Node air, Vector3 at, Color color)
    {
        Node motes = ArenaAir.Motes(air, at, color);
        // Motes has to return a node carrying a particle system, since the null check is waived
        // here. The lines below replace speed, radius and rate; every other setting stays as Motes
        // left it.
        var ps = motes.GetComponent<ParticleSystem>()!;
        ps.StartSpeed = new MinMax(1.2f, 2.6f);
        ps.ShapeRadius = 0.4f;
        ps.EmissionRate = 9;
    }
}
