/*
 * Holds the light, colours and floor plan of one arena and builds its scene from them. Build gets
 * a root, a random stream and three mesh kits from ArenaKit.Begin, fills the kits with floor,
 * paint and glowing veins, and hands them to ArenaDressing.Ground before placing obstacles,
 * scenery, navigation and spawns under the same root. The stream is shared from the slabs through
 * to Beyond, so an added draw changes the later layout. Colliders and navigation grid both come
 * from Plan, which keeps them in agreement.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The crystal seam: the vein the colony was founded on, a slate gallery where blue crystal bursts out of
/// the rock in outcrops taller than the trooper, shards turning above them; the mining rigs stand abandoned.
/// </summary>
public static class CrystalSeamArena
{
    public const int Seed = 505;

    /// <summary>
    /// FogStart, FogEnd and ShadowStrength keep ArenaLight's defaults. The directions need not be
    /// unit length, since Apply normalizes them, and Fog also becomes the background colour.
    /// </summary>
    public static readonly ArenaLight Light = new()
    {
        KeyDirection = new Vector3(-0.4f, -0.8f, 0.45f),
        Key = Color.FromHex("#D8DCF0"),
        FillDirection = new Vector3(0.6f, -0.35f, -0.7f),
        Fill = Color.FromHex("#3A4488"),
        Rim = Color.FromHex("#7890FF"),
        RimStrength = 0.55f,
        AmbientSky = Color.FromHex("#3C4060"),
        AmbientGround = Color.FromHex("#1A1A26"),
        Fog = Color.FromHex("#0E1020"),
    };

    /// <summary>
    /// Must stay above Plan: static fields are set in the order written, and MakePlan reads
    /// Palette.Props, which would fail on a null Palette.
    /// </summary>
    public static readonly ArenaPalette Palette = new()
    {
        Plate = Color.FromHex("#383A46"),
        PlateAlt = Color.FromHex("#32343F"),
        Grout = Color.FromHex("#1C1C26"),
        Crack = Color.FromHex("#181822"),
        Stain = Color.FromHex("#2C2E3E"),
        Dust = Color.FromHex("#44465A"),
        Paint = Color.FromHex("#7A6A3A"),
        PaintPale = Color.FromHex("#4A4C5A"),
        Outer = Color.FromHex("#2A2A36"),
        OuterHigh = Color.FromHex("#464862"),
        Props = new PropPalette
        {
            Steel = Color.FromHex("#5C6270"),
            SteelDark = Color.FromHex("#343844"),
            Paint1 = Color.FromHex("#6A4A3A"),
            Paint2 = Color.FromHex("#4A5266"),
            Paint3 = Color.FromHex("#6E5E3A"),
            Hazard = Color.FromHex("#A08234"),
            HazardDark = Color.FromHex("#22222A"),
            Rust = Color.FromHex("#6A4838"),
            Pale = Color.FromHex("#8E92A2"),
            Rock = Color.FromHex("#545868"),
            RockDark = Color.FromHex("#30323E"),
            Lamp = Color.FromHex("#C8D4FF"),
            Ore = Color.FromHex("#4A6AFF"),
        },
    };

    public static readonly ArenaPlan Plan = MakePlan();

    /// <summary>
    /// Obstacle numbers are min x, min z, max x, max z and height, so OutcropNorth is centred on
    /// (1, 15) and measures 8 by 6. DrillRig and OutcropWest stand exactly 4 apart, the limit set
    /// by ArenaPlan.LaneWidth, so neither can move closer to the other. The 26 passed to RimGroups
    /// repeats HalfSize and has to change with it.
    /// </summary>
    private static ArenaPlan MakePlan()
    {
        PropPalette p = Palette.Props;
        return new ArenaPlan
        {
            Name = "CrystalSeam",
            HalfSize = 26,
            PlayerStart = new Vector3(0, 0, -2),
            Obstacles =
            [
                new("OutcropNorth", -3, 12, 5, 18, 6, s => CaveProps.CrystalOutcrop(s, p, 1)),
                new("OutcropWest", -20, 2, -13, 10, 6, s => CaveProps.CrystalOutcrop(s, p, 2)),
                new("OutcropEast", 13, -6, 19, 2, 5.5f, s => CaveProps.CrystalOutcrop(s, p, 3)),
                new("OutcropSouthWest", -14, -20, -8, -14, 5, s => CaveProps.CrystalOutcrop(s, p, 4)),
                new("OutcropNorthEast", 14, 15, 20, 21, 6.5f, s => CaveProps.CrystalOutcrop(s, p, 5)),
                new("SeamRidge", 3, -19, 13, -15, 3.5f, s => CaveProps.RockPillar(s, p, 6)),
                new("DrillRig", -21, 14, -15, 20, 4, s => MachineProps.DrillRig(s, p)),
                new("Generator", 6, 5, 9, 8, 2.7f, s => MachineProps.Generator(s, p)),
                new("ShardMiddle", -8, -6, -5, -3, 3, s => CaveProps.CrystalOutcrop(s, p, 7)),
            ],
            SpawnGroups = ArenaDressing.RimGroups(26),
        };
    }

    /// <summary>
    /// The survey rings start at 0.72 of an obstacle's longer side. Half a footprint's diagonal is
    /// at most about 0.707 of that side, so the paint clears the corners: 5.76 against 5 for
    /// OutcropNorth.
    /// </summary>
    public static void Build()
    {
        var (plan, root, r, floor, paint, glow, p) = ArenaKit.Begin(Plan, Light, Palette, Seed);
        ArenaGround.Slabs(floor, plan.HalfSize + 1, Palette, r);
        ArenaDressing.Scree(floor, plan, p.Rock, r);
        // The seam itself: glowing veins running through the floor between the outcrops.
        (float X, float Z)[] vein = [(-26, 8), (-16, 6), (-6, 10), (1, 15), (8, 9), (16, -2), (26, -6)];
        // Seven points make six segments. Some are obstacle centres written out by hand, such as
        // (1, 15) for OutcropNorth and (16, -2) for OutcropEast, so moving an outcrop means moving
        // its point too.
        for (int i = 0; i + 1 < vein.Length; i++)
        {
            var a = new Vector2(vein[i].X, vein[i].Z);
            var b = new Vector2(vein[i + 1].X, vein[i + 1].Z);
            ArenaGround.Strip(paint, a, b, 0.9f, 0.011f, Palette.Stain);
            ArenaGround.Strip(glow, a, b, 0.14f, 0.014f, MeshKit.Shade(p.Ore, 0.75f));
        }
        ArenaGround.Strip(glow, new Vector2(-11, -17), new Vector2(-6, -4), 0.12f, 0.014f, MeshKit.Shade(p.Ore, 0.7f));
        // These shards are only mesh, with no collider or effect on the grid, and their bases keep
        // one unit inside the walkable edge.
        for (int i = 0; i < 40; i++)
        {
            var at = new Vector3(r.Range(-25f, 25f), 0, r.Range(-25f, 25f));
            glow.At(at, new Vector3(r.Range(-30f, 30f), r.Range(0f, 360f), 0));
            glow.Spike(Vector3.Zero, r.Range(0.06f, 0.14f), r.Range(0.2f, 0.5f), 5, p.Ore);
        }
        // Drops the last shard's tilt, so anything added to glow later is not built in its frame.
        glow.Reset();
        // Survey marks the miners sprayed round the outcrops.
        foreach (ArenaObstacle o in plan.Obstacles)
            ArenaGround.PaintRing(
                paint,
                o.Centre + new Vector3(0, 0.013f, 0),
                MathF.Max(o.Size.X, o.Size.Z) * 0.72f,
                MathF.Max(o.Size.X, o.Size.Z) * 0.72f + 0.2f,
                24,
                0.5f,
                Palette.Paint
            );
        ArenaDressing.Ground(root, "crystal seam", floor, paint, glow);
        ArenaKit.Obstacles(root, plan);
        ArenaKit.RimWalls(root, plan);
        Node scenery = ArenaDressing.Beyond(root, plan, Palette, Seed, r, 70, 30, 0, null);
        ArenaDressing.Corners(scenery, plan, "FloodMast", SceneryProps.FloodMast(p, 7));
        // Landmarks stand beyond HalfSize and are not in plan.Obstacles, so the navigation grid
        // takes no account of them.
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "GreatCrystalNorth",
            CaveProps.CrystalOutcrop(new Vector3(10, 16, 10), p, 11),
            -8,
            38
        );
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "GreatCrystalEast",
            CaveProps.CrystalOutcrop(new Vector3(9, 13, 9), p, 12),
            39,
            14
        );
        ArenaDressing.Landmark(scenery, plan, Seed, "HeadFrame", MachineProps.HeadFrame(p, 11), -38, -16);
        ArenaDressing.Air(root, plan, Palette, p.Lamp.WithAlpha(0.35f));
        ArenaKit.Navigation(root, plan);
        // Reads plan.Links, which on first use checks the camera view from each walkable cell. The
        // static Plan keeps the result, so later builds do not repeat that work.
        ArenaKit.SpawnNetwork(root, plan);
    }
}
