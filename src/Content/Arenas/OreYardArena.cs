/*
 * Builds one arena from fixed data plus seeded chance. Light, Palette and Plan are made once,
 * before their first use, and Build reads them to fill a scene. Build draws the ground into the
 * floor, paint and glow builders that ArenaKit.Begin returns, hands these to ArenaDressing.Ground,
 * and only then adds obstacles, walls, scenery, air, navigation and spawns under the same root.
 * The random source r is shared by the steps up to the scenery, so adding, dropping or reordering
 * a draw alters what follows it.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The ore yard: where the mine's ore was heaped, crushed and carted. Spoil heaps glinting amber, belts
/// still carrying their load, rails across rust-brown plates, the headframe looming past the fence.
/// </summary>
public static class OreYardArena
{
    /// <summary>
    /// Goes to Begin and again to Beyond and each Landmark call, so a new value reaches the scenery
    /// as well as the ground marks.
    /// </summary>
    public const int Seed = 202;

    /// <summary>
    /// Key and fill point opposite ways in X and Z, so faces turned from the warm key catch the
    /// cool fill.
    /// </summary>
    public static readonly ArenaLight Light = new()
    {
        KeyDirection = new Vector3(-0.45f, -0.8f, 0.4f),
        Key = Color.FromHex("#FFCF96"),
        FillDirection = new Vector3(0.6f, -0.35f, -0.7f),
        Fill = Color.FromHex("#52587A"),
        Rim = Color.FromHex("#FFB070"),
        AmbientSky = Color.FromHex("#5A5048"),
        AmbientGround = Color.FromHex("#2E2218"),
        Fog = Color.FromHex("#1E1812"),
    };

    public static readonly ArenaPalette Palette = new()
    {
        Plate = Color.FromHex("#4A4038"),
        PlateAlt = Color.FromHex("#433A33"),
        Grout = Color.FromHex("#2A231E"),
        Crack = Color.FromHex("#231D19"),
        Stain = Color.FromHex("#372D25"),
        Dust = Color.FromHex("#5A4A3A"),
        Paint = Color.FromHex("#8E6A2C"),
        PaintPale = Color.FromHex("#5E5650"),
        Outer = Color.FromHex("#43362B"),
        OuterHigh = Color.FromHex("#65503C"),
        Props = new PropPalette
        {
            Steel = Color.FromHex("#646A72"),
            SteelDark = Color.FromHex("#3B3E44"),
            Paint1 = Color.FromHex("#5B4A3A"),
            Paint2 = Color.FromHex("#4E5A48"),
            Paint3 = Color.FromHex("#7A5A34"),
            Hazard = Color.FromHex("#A27A2E"),
            HazardDark = Color.FromHex("#27241F"),
            Rust = Color.FromHex("#7A4A2C"),
            Pale = Color.FromHex("#8A8278"),
            Rock = Color.FromHex("#6A5E52"),
            RockDark = Color.FromHex("#3E352E"),
            Lamp = Color.FromHex("#FFC46B"),
            Ore = Color.FromHex("#E08A2E"),
        },
    };

    /// <summary>
    /// Must stay below Palette: static fields are set in the order they are written, and MakePlan
    /// reads Palette.Props at once. Placed above it, Palette would still be null and the type would
    /// fail to initialise.
    /// </summary>
    public static readonly ArenaPlan Plan = MakePlan();

    /// <summary>
    /// Each obstacle gives two opposite floor corners as X and Z, then a height, then a builder
    /// that is handed the size. The Crusher, from 14, 9 to 20, 15, is thus 6 by 6 with its centre
    /// at 17, 12. The rectangles stay within 20 of the origin on both axes, 6 short of the half
    /// size, and none covers PlayerStart. The 26 given to RimGroups repeats HalfSize by hand, so
    /// the two have to change together.
    /// </summary>
    private static ArenaPlan MakePlan()
    {
        PropPalette p = Palette.Props;
        return new ArenaPlan
        {
            Name = "OreYard",
            HalfSize = 26,
            PlayerStart = new Vector3(0, 0, -2),
            Obstacles =
            [
                new("OreHeapNorthWest", -20, 10, -12, 18, 4, s => OreProps.OreHeap(s, p, 1)),
                new("OreHeapEast", 12, -4, 20, 4, 4.5f, s => OreProps.OreHeap(s, p, 2)),
                new("ConveyorNorth", -6, 14, 10, 17, 3.2f, s => OreProps.Conveyor(s, p, 3)),
                new("ConveyorWest", -20, -14, -17, 2, 3.2f, s => OreProps.Conveyor(s, p, 4)),
                new("Crusher", 14, 9, 20, 15, 5, s => OreProps.Crusher(s, p)),
                new("OreCartsSouth", -6, -20, 4, -17, 2.2f, s => OreProps.OreCarts(s, p, 5)),
                new("DrillRig", 8, -20, 14, -14, 4, s => MachineProps.DrillRig(s, p)),
                new("CrateStack", -8, 2, -5, 6, 2.6f, s => CargoProps.CratePile(s, p, 6)),
            ],
            SpawnGroups = ArenaDressing.RimGroups(26),
        };
    }

    public static void Build()
    {
        var (plan, root, r, floor, paint, glow, _) = ArenaKit.Begin(Plan, Light, Palette, Seed);
        // One unit past the half size gives 27, which is also where the rails below end.
        ArenaGround.Plates(floor, plan.HalfSize + 1, Palette, r);
        ArenaDressing.Outlines(paint, plan, Palette);
        // Rails from the carts out through the yard, and ore spilled along the belts and round the crusher.
        for (int s = -1; s <= 1; s += 2)
        {
            // With s at -1 and 1 the two rails lie at Z -19.05 and -17.95, either side of -18.5,
            // the middle of the OreCartsSouth rectangle. If the carts move, this number and the
            // sleepers have to follow.
            ArenaGround.Strip(
                paint,
                new Vector2(-27, -18.5f + s * 0.55f),
                new Vector2(27, -18.5f + s * 0.55f),
                0.14f,
                0.02f,
                Palette.Props.Steel
            );
            // The branch line's rails sit at X -10.55 and -9.45 and stop at Z -18, where they meet
            // the main line.
            ArenaGround.Strip(
                paint,
                new Vector2(-10 + s * 0.55f, -27),
                new Vector2(-10 + s * 0.55f, -18),
                0.14f,
                0.02f,
                Palette.Props.Steel
            );
        }
        // Sleepers start at -27 and step by 0.8, which gives 68, the last at about 26.6. Each is
        // 1.8 long, so it sticks out 0.35 beyond both rails, and its 0.015 against their 0.02
        // keeps it beneath them.
        for (float x = -27; x < 27; x += 0.8f)
            ArenaGround.Strip(
                paint,
                new Vector2(x, -19.4f),
                new Vector2(x, -17.6f),
                0.22f,
                0.015f,
                Palette.Props.HazardDark
            );
        (float X, float Z)[] spills = [(2, 12), (-15, 6), (10, 7), (-2, -14), (16, 6), (-17, 4), (6, 18.5f)];
        foreach (var (x, z) in spills)
        {
            ArenaGround.Blob(paint, new Vector2(x, z), r.Range(1.2f, 2f), 0.011f, Palette.Dust, r);
            // Stones scatter over a 3 by 3 square round the spill and are set 0.05 low so that
            // they look bedded in. They go into the floor mesh and not into the plan, so they are
            // not obstacles.
            for (int i = 0; i < 6; i++)
                SceneryProps.Boulder(
                    floor,
                    new Vector3(x + r.Range(-1.5f, 1.5f), -0.05f, z + r.Range(-1.5f, 1.5f)),
                    r.Range(0.15f, 0.3f),
                    Palette.Props.Rock,
                    r
                );
            glow.Disc(new Vector3(x + r.Range(-1, 1f), 0.02f, z + r.Range(-1, 1f)), 0.18f, 5, Palette.Props.Ore);
        }
        // Tyre tracks of the haulers, arcing between the heaps.
        for (int i = 0; i < 3; i++)
        {
            // A track starts at a random angle and covers 14 steps of 0.12 radians, 1.68 in all or
            // about 96 degrees.
            float a0 = r.Range(0, MathF.Tau);
            for (int s = 0; s < 14; s++)
            {
                // b is the next step's a, so the straight pieces join end to end into an arc.
                float a = a0 + s * 0.12f,
                    b = a + 0.12f;
                for (int w = -1; w <= 1; w += 2)
                {
                    // The middle radii are 11, 13.5 and 16, with a wheel 0.7 to each side: the
                    // first track runs at 10.3 and 11.7. The next begins at 12.8, so tracks do not
                    // overlap whatever their angles.
                    float rr = 11 + i * 2.5f + w * 0.7f;
                    ArenaGround.Strip(
                        paint,
                        new Vector2(MathF.Sin(a), MathF.Cos(a)) * rr,
                        new Vector2(MathF.Sin(b), MathF.Cos(b)) * rr,
                        0.22f,
                        0.009f,
                        Color.Lerp(Palette.Plate, Palette.Stain, 0.5f)
                    );
                }
            }
        }
        // Ground marks have to be drawn before this call, which takes all three builders.
        ArenaDressing.Ground(root, "ore yard", floor, paint, glow);
        ArenaKit.Obstacles(root, plan);
        ArenaKit.RimWalls(root, plan);
        PropPalette p = Palette.Props;
        Node scenery = ArenaDressing.Beyond(
            root,
            plan,
            Palette,
            Seed,
            r,
            60,
            10,
            24,
            (b, g, at, rr) => SceneryProps.Boulder(b, at, rr.Range(1.2f, 2.4f), p.Rock, rr)
        );
        ArenaDressing.Corners(scenery, plan, "FloodMast", SceneryProps.FloodMast(p, 7));
        // Landmarks stand outside the play area, with at least one coordinate beyond 26. No plan
        // rectangle supplies their size, so the heap and conveyor builders get one written out.
        ArenaDressing.Landmark(scenery, plan, Seed, "HeadFrame", MachineProps.HeadFrame(p, 13), 34, 40);
        ArenaDressing.Landmark(scenery, plan, Seed, "FarHeap", OreProps.OreHeap(new Vector3(14, 7, 10), p, 9), -38, 36);
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "FarConveyor",
            OreProps.Conveyor(new Vector3(18, 6, 2), p, 10),
            -12,
            37
        );
        Node air = ArenaDressing.Air(root, plan, Palette, Color.FromHex("#C8A880").WithAlpha(0.5f));
        // The plume leaves the top of the Crusher: 17, 12 is the centre of its rectangle and 5 its
        // height. The numbers are copied by hand, so they must follow if it moves.
        ArenaAir.Steam(air, new Vector3(17, 5, 12), Color.FromHex("#A89884").WithAlpha(0.3f));
        ArenaKit.Navigation(root, plan);
        ArenaKit.SpawnNetwork(root, plan);
    }
}
