/*
 * Puts together the hive arena from static light, palette and plan data. Build lays creep,
 * pustules, crust and a web of veins into the floor meshes, hands those to ArenaDressing.Ground,
 * then adds the growths themselves, walls, scenery, landmarks, spores, navigation and spawning.
 * HiveProps makes the growth models for both the plan and the landmarks. The vein table refers to
 * obstacles by their position in the plan, and the spores find clutches by name, so order and
 * naming in the plan are part of the contract.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The hive: where the swarm nests under the colony, the first arena of the hell descent. A floor of
/// chitin plates half-drowned in creep, resin columns knotted up into the dark, egg clutches lit from
/// within, breeding mounds, and glowing veins running between them all.
/// </summary>
public static class HiveArena
{
    public const int Seed = 1111;

    public static readonly ArenaLight Light = new()
    {
        KeyDirection = new Vector3(0.35f, -0.85f, 0.3f),
        Key = Color.FromHex("#E8C8B0"),
        FillDirection = new Vector3(-0.6f, -0.35f, -0.7f),
        Fill = Color.FromHex("#4A3050"),
        Rim = Color.FromHex("#E0D070"),
        RimStrength = 0.55f,
        AmbientSky = Color.FromHex("#4A3438"),
        AmbientGround = Color.FromHex("#22161A"),
        Fog = Color.FromHex("#140C10"),
        FogStart = 32,
        FogEnd = 88,
    };

    public static readonly ArenaPalette Palette = new()
    {
        Plate = Color.FromHex("#42343A"),
        PlateAlt = Color.FromHex("#3A2E33"),
        Grout = Color.FromHex("#1E1619"),
        Crack = Color.FromHex("#1A1215"),
        Stain = Color.FromHex("#33262A"),
        Dust = Color.FromHex("#4A3A2E"),
        Paint = Color.FromHex("#6E5A2E"),
        PaintPale = Color.FromHex("#544A48"),
        Outer = Color.FromHex("#30242A"),
        OuterHigh = Color.FromHex("#4C3A40"),
        Props = new PropPalette
        {
            Steel = Color.FromHex("#5A5258"),
            SteelDark = Color.FromHex("#342C30"),
            Paint1 = Color.FromHex("#7A4A3A"),
            Paint2 = Color.FromHex("#5A3A4A"),
            Paint3 = Color.FromHex("#6E5A30"),
            Hazard = Color.FromHex("#8E7A3A"),
            HazardDark = Color.FromHex("#241A1E"),
            Rust = Color.FromHex("#7A4E2A"),
            Pale = Color.FromHex("#C8B894"),
            Rock = Color.FromHex("#5E4448"),
            RockDark = Color.FromHex("#3A282E"),
            Lamp = Color.FromHex("#F4F0A0"),
            Ore = Color.FromHex("#C8D040"),
        },
    };

    /// <summary>
    /// Declared below Palette, whose Props MakePlan needs at the moment this field is initialized.
    /// </summary>
    public static readonly ArenaPlan Plan = MakePlan();

    /// <summary>
    /// The order of the list is fixed by Build, whose vein table uses these positions: BroodMound
    /// is 0, ColumnNorthWest 1, and so on to ClutchNorth at 10. Append new growths at the end, or
    /// renumber the veins. Egg clutches need the "Clutch" prefix to receive spores.
    /// </summary>
    private static ArenaPlan MakePlan()
    {
        PropPalette p = Palette.Props;
        return new ArenaPlan
        {
            Name = "Hive",
            HalfSize = 26,
            PlayerStart = new Vector3(0, 0, -2),
            // Dense: eleven growths, each a lane's width from the next, so the horde can still be led round.
            Obstacles =
            [
                new("BroodMound", -4, 10, 4, 16, 5, s => HiveProps.NestMound(s, p, 1)),
                new("ColumnNorthWest", -16, 12, -12, 16, 10, s => HiveProps.ResinColumn(s, p, 2)),
                new("ColumnNorthEast", 12, 12, 16, 16, 10, s => HiveProps.ResinColumn(s, p, 3)),
                new("ClutchWest", -20, 0, -15, 5, 2.4f, s => HiveProps.EggCluster(s, p, 4)),
                new("ClutchEast", 15, -2, 20, 3, 2.4f, s => HiveProps.EggCluster(s, p, 5)),
                new("ColumnWest", -10, -4, -7, -1, 8, s => HiveProps.ResinColumn(s, p, 6)),
                new("ColumnEast", 7, 3, 10, 6, 8, s => HiveProps.ResinColumn(s, p, 7)),
                new("MoundSouthWest", -18, -18, -12, -12, 4, s => HiveProps.NestMound(s, p, 8)),
                new("ClutchSouth", -3, -20, 3, -16, 2.4f, s => HiveProps.EggCluster(s, p, 9)),
                new("ColumnSouthEast", 12, -18, 16, -14, 10, s => HiveProps.ResinColumn(s, p, 10)),
                new("ClutchNorth", -2, 20, 2, 22, 2, s => HiveProps.EggCluster(s, p, 11)),
            ],
            SpawnGroups = ArenaDressing.RimGroups(26),
        };
    }

    public static void Build()
    {
        var (plan, root, r, floor, paint, glow, p) = ArenaKit.Begin(Plan, Light, Palette, Seed);
        ArenaGround.Slabs(floor, plan.HalfSize + 1, Palette, r);
        // Creep: dark wet patches spreading out of every growth, and drier crust between.
        foreach (ArenaObstacle o in plan.Obstacles)
        {
            var at = new Vector2(o.Centre.X, o.Centre.Z);
            // Creep grows with the footprint. For a square one, 0.35 of width plus depth nearly
            // equals the half diagonal, so the patch covers the corners and the extra 1.5 spills
            // beyond: a 4 by 4 column gives 2.8 + 1.5 = 4.3, and the 8 by 6 BroodMound gives 4.9 +
            // 1.5 = 6.4.
            float reach = (o.MaxX - o.MinX + o.MaxZ - o.MinZ) * 0.35f + 1.5f;
            ArenaGround.Blob(paint, at, reach, 0.011f, Palette.Crack, r);
            for (int i = 0; i < 10; i++)
            {
                // Drawn ahead of the test below, so every try costs two numbers whether or not it
                // is kept.
                float x = r.Range(o.MinX - 1.5f, o.MaxX + 1.5f),
                    z = r.Range(o.MinZ - 1.5f, o.MaxZ + 1.5f);
                // Skips spots under the growth or closer than 0.3 to it, where the model would
                // hide a pustule; fewer than ten usually remain.
                if (o.Distance(x, z) < 0.3f)
                    continue;
                // Small pustules round the growths, a few of them lit.
                floor.Ball(new Vector3(x, 0, z), new Vector3(0.18f, 0.12f, 0.18f), 5, 2, p.Rust, p.Pale);
                // The test counts tries, not survivors: 0, 3, 6 and 9 may be lit, so a growth has
                // at most four lights and can have none. The light tops out at 0.19 over the
                // pustule's 0.12, which lets it show through.
                if (i % 3 == 0)
                    glow.Ball(new Vector3(x, 0.1f, z), new Vector3(0.09f), 4, 2, p.Ore, p.Lamp);
            }
        }
        for (int i = 0; i < 26; i++)
            ArenaGround.Blob(
                paint,
                new Vector2(r.Range(-25f, 25f), r.Range(-25f, 25f)),
                r.Range(0.6f, 1.8f),
                0.012f,
                Palette.Dust,
                r
            );
        // Veins between the growths, lit thinly over a dark bed, as if the nest were one body.
        (int From, int To)[] veins = [(0, 1), (0, 2), (0, 5), (0, 6), (5, 3), (6, 4), (5, 7), (8, 9), (4, 9), (0, 10)];
        // The ten pairs join all eleven growths without a loop, so removing any one cuts part of
        // the nest off. ClutchSouth, for instance, is reached from BroodMound by way of 6, 4 and
        // 9. An index past the end of the list would throw.
        foreach ((int a, int b) in veins)
        {
            var from = new Vector2(plan.Obstacles[a].Centre.X, plan.Obstacles[a].Centre.Z);
            var to = new Vector2(plan.Obstacles[b].Centre.X, plan.Obstacles[b].Centre.Z);
            // A vein bends once, at the midpoint shifted by up to 2 on each axis. Between
            // BroodMound at (0, 13) and ColumnNorthWest at (-14, 14) the midpoint is (-7, 13.5),
            // so the bend falls within X -9 to -5 and Z 11.5 to 15.5. The strips run centre to
            // centre, which hides their ends under the growths.
            var bend = Vector2.Lerp(from, to, 0.5f) + new Vector2(r.Range(-2f, 2f), r.Range(-2f, 2f));
            ArenaGround.Strip(paint, from, bend, 0.5f, 0.013f, p.HazardDark);
            ArenaGround.Strip(paint, bend, to, 0.5f, 0.013f, p.HazardDark);
            // Narrower and higher than the dark bed, 0.14 wide at 0.015 against 0.5 at 0.013, so a
            // dark border stays visible. Both lie above the creep at 0.011 and the crust at 0.012.
            ArenaGround.Strip(glow, from, bend, 0.14f, 0.015f, MeshKit.Shade(p.Ore, 0.75f));
            ArenaGround.Strip(glow, bend, to, 0.14f, 0.015f, MeshKit.Shade(p.Ore, 0.75f));
        }
        // The floor meshes are complete at this point; nothing further down adds to them.
        ArenaDressing.Ground(root, "hive", floor, paint, glow);
        ArenaKit.Obstacles(root, plan);
        ArenaKit.RimWalls(root, plan);
        Node scenery = ArenaDressing.Beyond(
            root,
            plan,
            Palette,
            Seed,
            r,
            70,
            0,
            30,
            (b, g, at, rr) =>
            {
                // Spines and stray eggs on the rising nest wall.
                b.Spike(at, rr.Range(0.2f, 0.4f), rr.Range(1.2f, 3f), 4, p.Pale);
                float egg = rr.Range(0.35f, 0.6f);
                // Centre height and vertical radius are both egg, so the shell rests exactly on
                // the ground at the chosen spot.
                b.Ball(
                    at + new Vector3(0.8f, egg, 0.3f),
                    new Vector3(egg * 0.7f, egg, egg * 0.7f),
                    6,
                    3,
                    p.Pale,
                    p.Pale
                );
                // Set 0.3 nearer low Z than the shell, so the light breaks through on that side.
                // With egg at 0.5 the light reaches Z -0.175 while the shell stops at -0.05.
                g.Ball(at + new Vector3(0.8f, egg * 0.8f, 0), new Vector3(egg * 0.35f), 4, 2, p.Ore, p.Lamp);
            }
        );
        // Landmark models carry numbers 21 to 24, apart from the plan's 1 to 11, so that none
        // repeats the random shape of a growth inside.
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "HiveSpireNorth",
            HiveProps.ResinColumn(new Vector3(10, 24, 10), p, 21),
            -4,
            40
        );
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "HiveSpireEast",
            HiveProps.ResinColumn(new Vector3(8, 18, 8), p, 22),
            40,
            10
        );
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "GreatClutchWest",
            HiveProps.EggCluster(new Vector3(12, 5, 10), p, 23),
            -40,
            12
        );
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "GreatMoundSouth",
            HiveProps.NestMound(new Vector3(14, 9, 12), p, 24),
            30,
            -38
        );
        Node air = ArenaDressing.Air(root, plan, Palette, p.Lamp.WithAlpha(0.35f));
        // Spores rise off every clutch.
        foreach (ArenaObstacle o in plan.Obstacles)
            if (o.Name.StartsWith("Clutch", StringComparison.Ordinal))
                ArenaAir.Motes(air, o.Centre + new Vector3(0, 1.5f, 0), p.Ore.WithAlpha(0.6f));
        // Takes the same plan as the obstacle and wall steps, so a footprint edited there carries
        // through to all three.
        ArenaKit.Navigation(root, plan);
        ArenaKit.SpawnNetwork(root, plan);
    }
}
