/*
 * Builds an arena whose fumes follow its obstacle list: Build searches the plan for names that
 * start with Vats and sets a plume over each. The fixed design sits in Light, Palette and Plan,
 * and the palette colours the plan's props as well as the ground and scenery. Build draws spills,
 * grates and a cable into the ground builders, hands them over, then adds obstacles, walls,
 * scenery and air, and closes with navigation and spawns. Chance places the spills, while
 * obstacles, grates and landmarks have fixed coordinates.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The toxic works: the refinery that leached the ore. Grimy olive plates eaten by spills, vats of acid
/// glowing green with their stirrers still turning, pipe racks whose valve lamps chase, fumes rising.
/// </summary>
public static class ToxicWorksArena
{
    public const int Seed = 808;

    public static readonly ArenaLight Light = new()
    {
        KeyDirection = new Vector3(-0.4f, -0.8f, 0.4f),
        Key = Color.FromHex("#E8ECC8"),
        FillDirection = new Vector3(0.6f, -0.35f, -0.7f),
        Fill = Color.FromHex("#3E5A4A"),
        Rim = Color.FromHex("#B8E070"),
        AmbientSky = Color.FromHex("#48503E"),
        AmbientGround = Color.FromHex("#202418"),
        Fog = Color.FromHex("#141A10"),
    };

    /// <summary>
    /// Props.Ore is the acid green here: Build shades it for the hearts of the spills and for the
    /// puddles beside the barrels outside.
    /// </summary>
    public static readonly ArenaPalette Palette = new()
    {
        Plate = Color.FromHex("#424536"),
        PlateAlt = Color.FromHex("#3B3E31"),
        Grout = Color.FromHex("#23251C"),
        Crack = Color.FromHex("#1E2018"),
        Stain = Color.FromHex("#343A26"),
        Dust = Color.FromHex("#4E5036"),
        Paint = Color.FromHex("#8A7E2E"),
        PaintPale = Color.FromHex("#565A48"),
        Outer = Color.FromHex("#32352A"),
        OuterHigh = Color.FromHex("#4C5038"),
        Props = new PropPalette
        {
            Steel = Color.FromHex("#60665E"),
            SteelDark = Color.FromHex("#363A34"),
            Paint1 = Color.FromHex("#5A6248"),
            Paint2 = Color.FromHex("#6A5A3A"),
            Paint3 = Color.FromHex("#6E6A3E"),
            Hazard = Color.FromHex("#A8922E"),
            HazardDark = Color.FromHex("#22241E"),
            Rust = Color.FromHex("#6E4A2A"),
            Pale = Color.FromHex("#888C7A"),
            Rock = Color.FromHex("#5E6250"),
            RockDark = Color.FromHex("#383C30"),
            Lamp = Color.FromHex("#FFD060"),
            Ore = Color.FromHex("#8AE03A"),
        },
    };

    /// <summary>
    /// Stands below Palette because MakePlan reads Palette.Props while the static fields are still
    /// being filled in order.
    /// </summary>
    public static readonly ArenaPlan Plan = MakePlan();

    /// <summary>
    /// An obstacle's name is more than a label, since Build looks for the prefix Vats. SludgePool
    /// is only 0.5 high and brings two colours of its own, so a change of palette does not fully
    /// recolour it. BarrelStack is made by the crate pile builder. VatsWest reaches X -21 and
    /// NorthEastTanks Z 21, so the narrowest gap to the half size of 26 is 5.
    /// </summary>
    private static ArenaPlan MakePlan()
    {
        PropPalette p = Palette.Props;
        return new ArenaPlan
        {
            Name = "ToxicWorks",
            HalfSize = 26,
            PlayerStart = new Vector3(0, 0, -2),
            Obstacles =
            [
                new("VatsNorth", -8, 14, 6, 18, 4, s => WorksProps.Vats(s, p, 1)),
                new("VatsWest", -21, -8, -17, 6, 4, s => WorksProps.Vats(s, p, 2)),
                new("VatsSouthEast", 8, -20, 18, -16, 4, s => WorksProps.Vats(s, p, 3)),
                new("PipeRackEast", 14, -6, 18, 10, 4, s => WorksProps.PipeRack(s, p, 4)),
                new(
                    "SludgePool",
                    -12,
                    -20,
                    -4,
                    -14,
                    0.5f,
                    s => WaterProps.Channel(s, p, Color.FromHex("#3A5A1E"), Color.FromHex("#8ABA4A"), 0.5f, 5)
                ),
                new("ChemTanks", -20, 13, -14, 19, 2.6f, s => TankProps.FuelTanks(s, p)),
                new("PipeRackMiddle", 4, 2, 10, 5, 3.5f, s => WorksProps.PipeRack(s, p, 6)),
                new("BarrelStack", -10, 0, -6, 4, 2.6f, s => CargoProps.CratePile(s, p, 7)),
                new("NorthEastTanks", 12, 15, 20, 21, 2.6f, s => TankProps.FuelTanks(s, p)),
            ],
            SpawnGroups = ArenaDressing.RimGroups(26),
        };
    }

    public static void Build()
    {
        var (plan, root, r, floor, paint, glow, p) = ArenaKit.Begin(Plan, Light, Palette, Seed);
        ArenaGround.Plates(floor, plan.HalfSize + 1, Palette, r);
        ArenaDressing.Outlines(paint, plan, Palette);
        // Acid spills eaten into the plates: a bleached ring, a dark burn, a faint green shine at heart.
        for (int i = 0; i < 18; i++)
        {
            // Centres stay within 24 on each axis. The widest ring is 1.8 times 1.4, or 2.52, so
            // it reaches about 26.5, still on the plates, which are laid to 27.
            var at = new Vector2(r.Range(-24f, 24f), r.Range(-24f, 24f));
            float size = r.Range(0.7f, 1.8f);
            // One draw sizes all three layers: a size of 1 gives radii of 1.4, 1 and 0.5. The
            // widest lies lowest, at 0.01, with 0.011 and 0.013 above it; the other way round, the
            // ring would hide the burn.
            ArenaGround.Blob(paint, at, size * 1.4f, 0.01f, Palette.Dust, r);
            ArenaGround.Blob(paint, at, size, 0.011f, Palette.Crack, r);
            // Spills 0, 3, 6, 9, 12 and 15 shine, six of the 18. The shine draws from r as well,
            // so another condition here would also shift the spills that follow.
            if (i % 3 == 0)
                ArenaGround.Blob(glow, at, size * 0.5f, 0.013f, MeshKit.Shade(p.Ore, 0.5f), r);
        }
        (float X, float Z)[] grates = [(0, -10), (-14, 10), (10, 12), (-2, 22), (22, -10), (-24, -14)];
        // These points are placed by hand clear of the obstacle rectangles, so check them when the
        // plan changes. The random spills have no such check and can lie under a prop.
        foreach (var (gx, gz) in grates)
            ArenaGround.Grate(paint, new Vector2(gx, gz), 1.6f, 0.9f, Palette);
        ArenaGround.Cable(paint, new Vector2(-6, 6), new Vector2(4, 12), p.HazardDark, r);
        // The ground builders are handed over here, so new floor marks belong above this line.
        ArenaDressing.Ground(root, "toxic works", floor, paint, glow);
        ArenaKit.Obstacles(root, plan);
        ArenaKit.RimWalls(root, plan);
        Node scenery = ArenaDressing.Beyond(
            root,
            plan,
            Palette,
            Seed,
            r,
            50,
            0,
            26,
            (b, g, at, rr) =>
            {
                // Offsets of -0.85, 0 and 0.85 centre a row of three barrels on at, and a random
                // shift of up to 0.3 in Z keeps the row from looking ruled. The draws come from
                // the rr passed in, not from r.
                for (int i = 0; i < 3; i++)
                    CargoProps.Barrel(
                        b,
                        at + new Vector3(i * 0.85f - 0.85f, 0, rr.Range(-0.3f, 0.3f)),
                        rr.Value() < 0.6f ? p.Hazard : p.Paint1,
                        p
                    );
                // The puddle lies 1.2 to one side of the row, so it shows beside the barrels and
                // not beneath them.
                g.Disc(at + new Vector3(0, 0.05f, 1.2f), rr.Range(0.5f, 1f), 7, MeshKit.Shade(p.Ore, 0.6f));
            }
        );
        ArenaDressing.Corners(scenery, plan, "FloodMast", SceneryProps.FloodMast(p, 7));
        // The three landmarks reuse prop builders with sizes written out. Each lies past 26 on at
        // least one axis, outside the walls, as this one does with its Z of 38.
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "RefineryVats",
            WorksProps.Vats(new Vector3(16, 9, 5), p, 11),
            10,
            38
        );
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "RefineryTanks",
            TankProps.FuelTanks(new Vector3(6, 3, 14), p),
            -38,
            18
        );
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "StackWest",
            WorksProps.Furnace(new Vector3(7, 12, 7), p),
            -34,
            -30
        );
        Node air = ArenaDressing.Air(root, plan, Palette, Color.FromHex("#B8C890").WithAlpha(0.4f));
        var fume = Color.FromHex("#A8D070").WithAlpha(0.22f);
        // Matches VatsNorth, VatsWest and VatsSouthEast, and sets each plume at the obstacle's
        // centre raised by its height, so it follows when the plan changes. For VatsNorth that is
        // X -1, Z 16, raised by 4. The match is case-sensitive, and a vat renamed without the
        // prefix loses its fumes with no error. RefineryVats gets none because it is a landmark
        // and not in the plan.
        foreach (ArenaObstacle o in plan.Obstacles)
            if (o.Name.StartsWith("Vats", StringComparison.Ordinal))
                ArenaAir.Steam(air, o.Centre + new Vector3(0, o.Height, 0), fume);
        // SludgePool does not match the prefix, so its plume is placed by hand: -8, -17 is the
        // centre of its rectangle and has to move with it.
        ArenaAir.Steam(air, new Vector3(-8, 0.3f, -17), fume);
        ArenaKit.Navigation(root, plan);
        ArenaKit.SpawnNetwork(root, plan);
    }
}
