/*
 * Builds one playable arena from static data and a single Build call. The static fields hold
 * colours, light, palette and a plan that gives each obstacle a footprint, a height and a delegate
 * that makes its model. Build passes them to ArenaKit.Begin, paints floor detail into the meshes
 * it gets back, then adds obstacles, rim walls, outlying scenery, air effects, navigation and
 * spawning. One random source feeds the puddles and then the scenery, so the order of those steps
 * settles the layout.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The flooded canal: the colony's drainage works, overflowing since the pumps failed. Walled channels of
/// dark running water cut the wet concrete, a pump house still turns its valve, a barge lies aground.
/// </summary>
public static class FloodedCanalArena
{
    public const int Seed = 303;

    /// <summary>
    /// Shared by the canal and barge models and, shaded by 1.2, by the floor puddles, so a change
    /// here keeps standing and running water in step.
    /// </summary>
    public static readonly Color Water = Color.FromHex("#1C3A44");

    public static readonly Color Ripple = Color.FromHex("#5E8C94");

    public static readonly ArenaLight Light = new()
    {
        KeyDirection = new Vector3(0.4f, -0.8f, 0.45f),
        Key = Color.FromHex("#E8E4D8"),
        FillDirection = new Vector3(-0.6f, -0.35f, -0.7f),
        Fill = Color.FromHex("#3E6A7A"),
        Rim = Color.FromHex("#9CD0E0"),
        AmbientSky = Color.FromHex("#4A5A64"),
        AmbientGround = Color.FromHex("#1E2A2C"),
        Fog = Color.FromHex("#121C20"),
    };

    public static readonly ArenaPalette Palette = new()
    {
        Plate = Color.FromHex("#46504F"),
        PlateAlt = Color.FromHex("#404948"),
        Grout = Color.FromHex("#262E2E"),
        Crack = Color.FromHex("#222928"),
        Stain = Color.FromHex("#34403F"),
        Dust = Color.FromHex("#3E4A44"),
        Paint = Color.FromHex("#8A7A3A"),
        PaintPale = Color.FromHex("#5A6664"),
        Outer = Color.FromHex("#2E3A36"),
        OuterHigh = Color.FromHex("#46544A"),
        Props = new PropPalette
        {
            Steel = Color.FromHex("#5E6A70"),
            SteelDark = Color.FromHex("#343C42"),
            Paint1 = Color.FromHex("#6A4436"),
            Paint2 = Color.FromHex("#3E5A5A"),
            Paint3 = Color.FromHex("#6E6440"),
            Hazard = Color.FromHex("#A08A34"),
            HazardDark = Color.FromHex("#23282A"),
            Rust = Color.FromHex("#74462E"),
            Pale = Color.FromHex("#8A9490"),
            Rock = Color.FromHex("#6A706C"),
            RockDark = Color.FromHex("#3A403E"),
            Lamp = Color.FromHex("#FFD27A"),
            Ore = Color.FromHex("#4FB8C8"),
        },
    };

    /// <summary>
    /// Must stay below Palette: static fields initialize in textual order, and MakePlan reads
    /// Palette.Props while this line runs.
    /// </summary>
    public static readonly ArenaPlan Plan = MakePlan();

    /// <summary>
    /// After each name come low X, low Z, high X, high Z and height, so CanalEast covers X 10 to 14
    /// and Z -10 to 12. Height also carries meaning for Build, which draws a tide line beside
    /// obstacles lower than 1; the three channels at 0.5 pass and the barriers at 1.4 do not.
    /// </summary>
    private static ArenaPlan MakePlan()
    {
        // Captured by the delegates below, which make no model until they are called with a size.
        PropPalette p = Palette.Props;
        return new ArenaPlan
        {
            Name = "FloodedCanal",
            HalfSize = 26,
            PlayerStart = new Vector3(0, 0, -2),
            Obstacles =
            [
                new("CanalNorthWest", -22, 11, -6, 15, 0.5f, s => WaterProps.Channel(s, p, Water, Ripple, 1.6f, 1)),
                new("CanalEast", 10, -10, 14, 12, 0.5f, s => WaterProps.Channel(s, p, Water, Ripple, -1.8f, 2)),
                new("CanalSouthWest", -20, -16, -4, -12, 0.5f, s => WaterProps.Channel(s, p, Water, Ripple, -1.4f, 3)),
                new("PumpHouse", -1, 16, 5, 22, 4.5f, s => WaterProps.PumpHouse(s, p)),
                new("SluiceTanks", 16, -22, 22, -16, 2.6f, s => TankProps.FuelTanks(s, p)),
                new("Barge", -22, -6, -16, 5, 3, s => WaterProps.Barge(s, p, Water)),
                new("CratesEast", 18, 0, 22, 6, 2.6f, s => CargoProps.CratePile(s, p, 7)),
                new("SandbagsSouth", 0, -22, 6, -19, 1.4f, s => BarrierProps.BlastBarriers(s, p, 8)),
            ],
            SpawnGroups = ArenaDressing.RimGroups(26),
        };
    }

    /// <summary>
    /// Tide lines follow the low Z side only, overrunning the footprint by 0.5 at both ends:
    /// CanalNorthWest gets one from (-22.5, 10.4) to (-5.5, 10.4). CanalEast is long in Z, so its
    /// line crosses just the short end.
    /// </summary>
    public static void Build()
    {
        var (plan, root, r, floor, paint, _, _) = ArenaKit.Begin(Plan, Light, Palette, Seed);
        ArenaGround.Plates(floor, plan.HalfSize + 1, Palette, r);
        // Puddles where the canals spilled over, the wettest darkest at heart; drains the water runs to.
        for (int i = 0; i < 26; i++)
        {
            // Puddles are not tested against obstacles and may lie partly under them. The 24 limit
            // keeps them indoors: the widest stain reaches 1.4 × 1.3 = 1.82, so 25.82 at most
            // against a half size of 26.
            var at = new Vector2(r.Range(-24f, 24f), r.Range(-24f, 24f));
            float size = r.Range(0.5f, 1.4f);
            ArenaGround.Blob(paint, at, size * 1.3f, 0.009f, Palette.Stain, r);
            ArenaGround.Blob(paint, at, size, 0.011f, MeshKit.Shade(Water, 1.2f), r);
            // Only the X offsets scale with the puddle: at size 1 the glint runs from 0.4 left to
            // 0.3 right of the centre. Its height of 0.012 clears the stain at 0.009 and the water
            // at 0.011, which keeps the flat layers from sharing a depth.
            ArenaGround.Strip(
                paint,
                at + new Vector2(-size * 0.4f, 0.2f),
                at + new Vector2(size * 0.3f, 0.3f),
                0.06f,
                0.012f,
                Ripple
            );
        }
        (float X, float Z)[] grates = [(-4, -8), (6, 4), (-12, 0), (2, 11), (19, 10), (-10, 20), (10, -16), (-24, -20)];
        // These spots are typed by hand clear of the present footprints, and nothing checks them,
        // so moving an obstacle can cover a grate.
        foreach (var (gx, gz) in grates)
            ArenaGround.Grate(paint, new Vector2(gx, gz), 1.6f, 0.9f, Palette);
        // Tide lines along the channels: the floor was under water once.
        foreach (ArenaObstacle o in plan.Obstacles)
            if (o.Height < 1)
                ArenaGround.Strip(
                    paint,
                    new Vector2(o.MinX - 0.5f, o.MinZ - 0.6f),
                    new Vector2(o.MaxX + 0.5f, o.MinZ - 0.6f),
                    0.3f,
                    0.012f,
                    Palette.Dust
                );
        ArenaDressing.Ground(root, "flooded canal", floor, paint);
        ArenaKit.Obstacles(root, plan);
        ArenaKit.RimWalls(root, plan);
        PropPalette p = Palette.Props;
        Node scenery = ArenaDressing.Beyond(
            root,
            plan,
            Palette,
            Seed,
            r,
            50,
            6,
            20,
            (b, g, at, rr) =>
            {
                // Three barrels in a row at X offsets -0.85, 0 and 0.85, each nudged up to 0.3 in
                // Z, with an even chance of either colour.
                for (int i = 0; i < 3; i++)
                    CargoProps.Barrel(
                        b,
                        at + new Vector3(i * 0.85f - 0.85f, 0, rr.Range(-0.3f, 0.3f)),
                        rr.Value() < 0.5f ? p.Rust : p.Paint2,
                        p
                    );
            }
        );
        ArenaDressing.Corners(scenery, plan, "FloodMast", SceneryProps.FloodMast(p, 7));
        // The main canal past the north fence, still running, and the pumping station over it.
        ArenaKit.PlaceModel(
            scenery,
            "OuterCanal",
            WaterProps.Channel(new Vector3(70, 0.5f, 6), p, Water, Ripple, 2.2f, 9),
            new Vector3(0, -0.3f, 36)
        );
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "PumpStation",
            WaterProps.PumpHouse(new Vector3(10, 7, 7), p),
            -30,
            43
        );
        ArenaDressing.Landmark(scenery, plan, Seed, "DomeEast", SceneryProps.HabDome(p, 4), 40, 10);
        Node air = ArenaDressing.Air(root, plan, Palette, Color.FromHex("#A8C0C8").WithAlpha(0.35f));
        // This point is the top centre of PumpHouse worked out by hand: X (-1 + 5) / 2 = 2, height
        // 4.5, Z (16 + 22) / 2 = 19. Move the pump house in the plan and this must move too.
        ArenaAir.Steam(air, new Vector3(2, 4.5f, 19), Color.FromHex("#9AB0B8").WithAlpha(0.25f));
        ArenaKit.Navigation(root, plan);
        ArenaKit.SpawnNetwork(root, plan);
    }
}
