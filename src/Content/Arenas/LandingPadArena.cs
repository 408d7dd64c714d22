/*
 * Builds the landing pad arena from static light, palette and plan data. Build runs the stages in
 * order: the floor with its markings and lights, obstacles and rim walls, the land beyond the
 * fence, drifting air, then navigation and the spawn network. Floor and Beyond fill their own mesh
 * kits and share one random stream, so a change in how often Floor draws also moves the scenery.
 * The plan holds the obstacle boxes, but several cables, taxi lines and steam plumes repeat those
 * positions as plain numbers, and must be moved by hand with them.
 */
namespace Harrowdeep.Content;

/// <summary>
/// Harrowdeep's landing pad, the first arena: the colony's scorched pad and cargo yard, a control tower and
/// a parked shuttle to steer by, the drill rig that broke through lying in the south, and beyond the fence
/// the mine's headframe, domes and ridges. Cold steel plates and amber paint, warm lamps, violet ore.
/// </summary>
public static class LandingPadArena
{
    /// <summary>
    /// Also fixes the shape of the outer land: the terrain mesh and each height lookup below must
    /// be given this same seed, or props would float or sink. The pad's paint uses this value plus
    /// 1 and plus 2 for streams of its own.
    /// </summary>
    public const int Seed = 101;

    /// <summary>Radius of the painted landing circle at the centre.</summary>
    public const float PadRadius = 9f;

    public static readonly ArenaLight Light = new()
    {
        KeyDirection = new Vector3(0.5f, -0.8f, 0.35f),
        Key = Color.FromHex("#FFD9A8"),
        FillDirection = new Vector3(-0.6f, -0.35f, -0.7f),
        Fill = Color.FromHex("#4A5E8C"),
        Rim = Color.FromHex("#8FB8FF"),
        RimStrength = 0.45f,
        AmbientSky = Color.FromHex("#505870"),
        AmbientGround = Color.FromHex("#2A2420"),
        Fog = Color.FromHex("#141820"),
        FogStart = 36,
        FogEnd = 95,
    };

    public static readonly ArenaPalette Palette = new()
    {
        Plate = Color.FromHex("#3A404B"),
        PlateAlt = Color.FromHex("#353A44"),
        Grout = Color.FromHex("#24272E"),
        Crack = Color.FromHex("#202329"),
        Stain = Color.FromHex("#2E3037"),
        Dust = Color.FromHex("#403E3D"),
        Paint = Color.FromHex("#86692F"),
        PaintPale = Color.FromHex("#555A63"),
        Outer = Color.FromHex("#36322F"),
        OuterHigh = Color.FromHex("#54493F"),
        Props = new PropPalette
        {
            Steel = Color.FromHex("#5F6673"),
            SteelDark = Color.FromHex("#3A3F49"),
            Paint1 = Color.FromHex("#6A3A30"),
            Paint2 = Color.FromHex("#56603F"),
            Paint3 = Color.FromHex("#7C6235"),
            Hazard = Color.FromHex("#9C7531"),
            HazardDark = Color.FromHex("#25262A"),
            Rust = Color.FromHex("#6A4530"),
            Pale = Color.FromHex("#858A92"),
            Rock = Color.FromHex("#6B6A66"),
            RockDark = Color.FromHex("#3A3836"),
            Lamp = Color.FromHex("#FFC46B"),
            Ore = Color.FromHex("#7E4FB5"),
        },
    };

    /// <summary>
    /// Needs Palette to be initialised above it, because MakePlan reads the prop colours straight
    /// away. Lift reads this field too, for the half size.
    /// </summary>
    public static readonly ArenaPlan Plan = MakePlan();

    private static ArenaPlan MakePlan()
    {
        // Each box is min X, min Z, max X, max Z and height. Moving one carries its keep-clear
        // outline along, since TaxiLines loops over the plan, but not the cables in Floor, the
        // dashed lines or the steam in Air.
        PropPalette p = Palette.Props;
        return new ArenaPlan
        {
            Name = "LandingPad",
            HalfSize = 26,
            PlayerStart = new Vector3(0, 0, -2),
            Obstacles =
            [
                new("ControlTower", 13, 13, 19, 19, 9, s => TowerProps.ControlTower(s, p)),
                new("FuelTanks", -20, 12, -14, 16, 2.6f, s => TankProps.FuelTanks(s, p)),
                new("ContainersNorth", -5, 17, 5, 20, 5, s => CargoProps.ContainerStack(s, p, 3)),
                new("DropShuttle", 16, -7, 22, 3, 4, s => ShuttleProps.DropShuttle(s, p)),
                new("ContainersWest", -22, -6, -18, 4, 5, s => CargoProps.ContainerStack(s, p, 7)),
                new("CratePileSouthWest", -16, -19, -11, -15, 3.5f, s => CargoProps.CratePile(s, p, 5)),
                new("DrillRig", 8, -20, 14, -14, 4, s => MachineProps.DrillRig(s, p)),
                new("Generator", -12, 5, -8, 8, 2.7f, s => MachineProps.Generator(s, p)),
                new("CrateStackEast", 6, 7, 9, 10, 2.6f, s => CargoProps.CratePile(s, p, 9)),
                new("BarriersSouth", -4, -16, 3, -14, 1.4f, s => BarrierProps.BlastBarriers(s, p, 4)),
            ],
            SpawnGroups =
            [
                Group("North", 0, 17, (-3, 25), (0, 25), (3, 25)),
                Group("NorthEast", 12, 12, (24, 24), (21, 25), (25, 21)),
                Group("East", 17, 0, (25, -2), (25, 1), (25, 4)),
                Group("SouthEast", 12, -12, (24, -24), (21, -25), (25, -21)),
                Group("South", 0, -17, (-3, -25), (0, -25), (3, -25)),
                Group("SouthWest", -12, -12, (-24, -24), (-21, -25), (-25, -21)),
                Group("West", -17, 0, (-25, -2), (-25, 1), (-25, 4)),
                Group("NorthWest", -12, 12, (-24, 24), (-21, 25), (-25, 21)),
            ],
        };
    }

    /// <summary>
    /// Turns flat X and Z pairs into ground points at height zero. For East, the pair 17, 0 becomes
    /// the group's own point, nearer the centre, and the three pairs at x 25 become its list, one
    /// unit inside the half size of 26.
    /// </summary>
    private static SpawnGroup Group(string name, float ax, float az, params (float X, float Z)[] points)
    {
        var list = new List<Vector3>(points.Length);
        foreach (var (x, z) in points)
            list.Add(new Vector3(x, 0, z));
        return new SpawnGroup(name, new Vector3(ax, 0, az), list);
    }

    public static void Build()
    {
        // Only the plan, root and random stream are kept; the kits Begin hands out are dropped
        // because Floor and Beyond make their own.
        var (plan, root, r, _, _, _, _) = ArenaKit.Begin(Plan, Light, Palette, Seed);
        Floor(root, plan, r);
        ArenaKit.Obstacles(root, plan);
        ArenaKit.RimWalls(root, plan);
        Beyond(root, plan, r);
        Air(root, plan);
        ArenaKit.Navigation(root, plan);
        ArenaKit.SpawnNetwork(root, plan);
    }

    private static void Floor(Node root, ArenaPlan plan, SeededRandom r)
    {
        var floor = new MeshKit();
        float half = plan.HalfSize + 1;
        ArenaGround.Plates(floor, half, Palette, r);
        var paint = new MeshKit();
        // Takes no draws from r, so the circle can be repainted without shifting the cables or the
        // scenery.
        LandingCircle(paint, Palette);
        TaxiLines(paint, plan, Palette);
        // Drains in the lanes and power cables run out from the generator and the tower.
        (float X, float Z)[] grates =
        [
            (-4, -9),
            (11, 0),
            (-15, -7),
            (2, 13),
            (-6, 23),
            (20, 8),
            (-23, 9),
            (4, -22),
            (19, -11),
            (-9, -22),
        ];
        foreach (var (gx, gz) in grates)
            ArenaGround.Grate(paint, new Vector2(gx, gz), 1.6f, 0.9f, Palette);
        // The ends are set by hand from the plan's boxes. This one starts 0.8 east of the
        // generator, whose max X is -8; the next runs from its west side to 0.6 short of the fuel
        // tanks, and the third leaves the tower's west face for the crate stack.
        ArenaGround.Cable(paint, new Vector2(-7.2f, 6.5f), new Vector2(-1.5f, 11.5f), Palette.Props.HazardDark, r);
        ArenaGround.Cable(paint, new Vector2(-12.6f, 6), new Vector2(-17.5f, 11.4f), Palette.Props.HazardDark, r);
        ArenaGround.Cable(paint, new Vector2(12.4f, 14), new Vector2(9.6f, 10.6f), Palette.Props.HazardDark, r);
        Node node = ArenaKit.Place(root, "Floor", floor.Build("landing pad floor"), Vector3.Zero);
        // Markings hang under the floor node as a mesh of their own, so paint and plates stay
        // separate.
        ArenaKit.Place(node, "Markings", paint.Build("landing pad markings"), Vector3.Zero);
        // Landing lights round the circle, blinking in a chase toward the north.
        var stud = new MeshKit();
        // One stud mesh is built once and shared by all sixteen lights.
        stud.Prism(Vector3.Zero, 0.18f, 0.08f, 6, Palette.Props.Lamp);
        Mesh studMesh = stud.Build("landing light");
        var lights = new Node("LandingLights", root);
        for (int i = 0; i < 16; i++)
        {
            // Light 0 stands due north at z 9.6 and light 4 due east at x 9.6, just outside the
            // painted ring, which ends at 9.2.
            float a = i * MathF.Tau / 16;
            Node l = ArenaKit.Place(
                lights,
                "LandingLight" + i,
                studMesh,
                new Vector3(MathF.Sin(a), 0, MathF.Cos(a)) * (PadRadius + 0.6f),
                0,
                true
            );
            // The phase depends on the distance from north, so east and west run in step: light 0
            // gets 0, lights 4 and 12 get 0.25, and light 8 in the south gets 0.5. The division by
            // 16f keeps the fraction; whole-number division would make each phase zero.
            l.AddComponent(
                new Blinker
                {
                    Period = 1.6f,
                    Phase = (8 - Math.Abs(i - 8)) / 16f,
                    Low = 0.15f,
                }
            );
        }
    }

    /// <summary>Ash on the wind, steam off the generator and the tanks, violet motes out of every burrow.</summary>
    private static void Air(Node root, ArenaPlan plan)
    {
        var air = new Node("Air", root);
        ArenaAir.Ash(air, plan.HalfSize + 4, Color.FromHex("#B8AFA0").WithAlpha(0.55f));
        // Placed over the middle of the generator's box, x -12 to -8 and z 5 to 8, at its height
        // of 2.7. The second plume does the same for the tanks, 0.3 above their height of 2.6.
        ArenaAir.Steam(air, new Vector3(-10, 2.7f, 6.5f), Color.FromHex("#9AA4B4").WithAlpha(0.28f));
        ArenaAir.Steam(air, new Vector3(-17, 2.9f, 14), Color.FromHex("#9AA4B4").WithAlpha(0.2f));
        foreach (Vector3 b in ArenaScenery.BurrowSpots(plan))
            ArenaAir.Motes(air, b + new Vector3(0, 0.2f, 0), Palette.Props.Ore.WithAlpha(0.7f));
    }

    /// <summary>The landing circle: a scorched disc in a double ring, chevrons pointing in, a target at the centre.</summary>
    private static void LandingCircle(MeshKit k, ArenaPalette c)
    {
        // The layers are kept apart by tiny height steps, so that the order of painting does not
        // matter: disc 0.01, soot 0.0112, cross seams 0.0115, ring seams 0.012, painted rings
        // 0.014. Give a new layer a height of its own, or it will flicker against its neighbour.
        var centre = new Vector3(0, 0.01f, 0);
        k.Disc(centre, PadRadius - 0.3f, 24, MeshKit.Shade(c.Plate, 0.78f));
        // The pad is welded from rings of curved plates: seams round and across, soot blown outward.
        Vector3 seams = centre + new Vector3(0, 0.002f, 0);
        ArenaGround.PaintRing(k, seams, 3.45f, 3.52f, 32, 1, c.Grout);
        ArenaGround.PaintRing(k, seams, 6.0f, 6.07f, 40, 1, c.Grout);
        // Even seams start at 1.6 and odd ones at 3.5, where they meet the inner ring seam. Odd
        // ones are also turned by half a step, so the spacing is uneven: seams 1, 2 and 3 lie at
        // 33.75, 45 and 78.75 degrees. They stop at 8.65, just inside the disc's edge at 8.7.
        for (int i = 0; i < 16; i++)
        {
            float a = (i + (i % 2) * 0.5f) * MathF.Tau / 16;
            var d = new Vector2(MathF.Sin(a), MathF.Cos(a));
            ArenaGround.Strip(k, d * (i % 2 == 0 ? 1.6f : 3.5f), d * (PadRadius - 0.35f), 0.06f, 0.0115f, c.Grout);
        }
        // A separate stream, so that changing the number of streaks leaves the scorch and cracks
        // as they were.
        var soot = new SeededRandom(Seed + 2);
        for (int i = 0; i < 9; i++)
        {
            float a = soot.Range(0, MathF.Tau);
            var d = new Vector2(MathF.Sin(a), MathF.Cos(a));
            ArenaGround.Strip(
                k,
                d * 2.5f,
                d * soot.Range(4.5f, 7f),
                soot.Range(0.3f, 0.7f),
                0.0112f,
                MeshKit.Shade(c.Plate, 0.68f)
            );
        }
        // The band runs from 8.7 to 9.2, its inner edge meeting the edge of the disc, so no bare
        // plate shows between them.
        ArenaGround.PaintRing(
            k,
            centre + new Vector3(0, 0.004f, 0),
            PadRadius - 0.3f,
            PadRadius + 0.2f,
            48,
            1,
            c.Paint
        );
        ArenaGround.PaintRing(
            k,
            centre + new Vector3(0, 0.004f, 0),
            PadRadius - 1.6f,
            PadRadius - 1.3f,
            36,
            0.55f,
            c.PaintPale
        );
        ArenaGround.PaintRing(k, centre + new Vector3(0, 0.004f, 0), 1.1f, 1.5f, 20, 1, c.Paint);
        for (int i = 0; i < 4; i++)
        {
            // The extra eighth of a turn puts the chevrons on the diagonals, the first at about
            // 3.7, 3.7. Passing -d turns them toward the centre.
            float a = i * MathF.PI / 2 + MathF.PI / 4;
            var d = new Vector2(MathF.Sin(a), MathF.Cos(a));
            ArenaGround.Chevron(k, d * 5.2f, -d, 1.3f, c.Paint);
        }
        var r = new SeededRandom(Seed + 1);
        // Engine scorch under where the shuttles set down.
        ArenaGround.Blob(k, Vector2.Zero, 3.4f, 0.012f, MeshKit.Shade(c.Plate, 0.7f), r);
        // Smaller, darker, slightly off centre and 0.001 higher than the blob before it, so the
        // scorch deepens toward the middle without the two sharing a plane.
        ArenaGround.Blob(k, new Vector2(0.3f, -0.2f), 2.2f, 0.013f, MeshKit.Shade(c.Plate, 0.6f), r);
        for (int i = 0; i < 6; i++)
            ArenaGround.Crack(k, r.InsideUnitCircle() * 3, r.Range(1.5f, 3f), c.Crack, r);
    }

    /// <summary>Taxi lines from the circle to the shuttle, the tower and the yard, and keep-clear boxes round every obstacle.</summary>
    private static void TaxiLines(MeshKit k, ArenaPlan plan, ArenaPalette c)
    {
        // The four straight lines start 0.3 outside the painted ring and follow PadRadius; the
        // diagonal start at 6.6, 6.6 is fixed and needs changing by hand. Each end meets a
        // keep-clear box: the shuttle's min X of 16 less the 0.75 margin is 15.25, and the line
        // stops at 15.2.
        ArenaGround.DashedLine(k, new Vector2(PadRadius + 0.5f, -2), new Vector2(15.2f, -2), 0.3f, 1.2f, 0.8f, c.Paint);
        ArenaGround.DashedLine(k, new Vector2(6.6f, 6.6f), new Vector2(12.3f, 12.3f), 0.3f, 1.2f, 0.8f, c.Paint);
        ArenaGround.DashedLine(k, new Vector2(0, PadRadius + 0.5f), new Vector2(0, 16.3f), 0.3f, 1.2f, 0.8f, c.Paint);
        ArenaGround.DashedLine(k, new Vector2(-PadRadius - 0.5f, 0), new Vector2(-17.3f, 0), 0.3f, 1.2f, 0.8f, c.Paint);
        ArenaGround.DashedLine(k, new Vector2(0, -PadRadius - 0.5f), new Vector2(0, -13.3f), 0.3f, 1.2f, 0.8f, c.Paint);
        ArenaGround.Chevron(k, new Vector2(13.3f, -2), Vector2.UnitX, 0.8f, c.Paint);
        ArenaGround.Chevron(k, new Vector2(-15.5f, 0), -Vector2.UnitX, 0.8f, c.Paint);
        foreach (ArenaObstacle o in plan.Obstacles)
        {
            // Margin between an obstacle and its painted box. The control tower, 13 to 19 both
            // ways, gets a box from 12.25 to 19.75. The sides along X are hazard bands, the sides
            // along Z plain pale strips.
            const float m = 0.75f;
            Vector2 a = new(o.MinX - m, o.MinZ - m),
                b = new(o.MaxX + m, o.MinZ - m),
                cc = new(o.MaxX + m, o.MaxZ + m),
                d = new(o.MinX - m, o.MaxZ + m);
            ArenaGround.HazardBand(k, a, b, 0.35f, 0.013f, c.Paint, c.Props.HazardDark);
            ArenaGround.Strip(k, b, cc, 0.2f, 0.013f, c.PaintPale);
            ArenaGround.HazardBand(k, cc, d, 0.35f, 0.013f, c.Paint, c.Props.HazardDark);
            ArenaGround.Strip(k, d, a, 0.2f, 0.013f, c.PaintPale);
        }
    }

    /// <summary>The land past the fence: ridges, the mine's headframe, domes, masts, pipes, boulders and ore.</summary>
    private static void Beyond(Node root, ArenaPlan plan, SeededRandom r)
    {
        var scenery = new Node("Scenery", root);
        PropPalette p = Palette.Props;
        // The inner edge of the land, 27.5. Lift works out the same sum for itself, so the two
        // must change together, or the domes and headframe will no longer match the terrain.
        float inner = plan.HalfSize + 1.5f;
        ArenaKit.Place(scenery, "Land", ArenaScenery.OuterLand(inner, 84, 3, Palette, Seed), Vector3.Zero);
        var body = new MeshKit();
        var glow = new MeshKit();
        ArenaScenery.Rim(body, glow, plan, Palette, r);
        for (int i = 0; i < 70; i++)
        {
            Vector2 at = Outside(inner + 2.5f, inner + 26, r);
            // The Y of a flat point is the world's Z. Sinking the boulder 0.2 below the terrain
            // hides gaps under it on a slope.
            float y = ArenaScenery.Height(at.X, at.Y, inner, Seed) - 0.2f;
            SceneryProps.Boulder(body, new Vector3(at.X, y, at.Y), r.Range(0.5f, 1.8f), Palette.Outer, r);
        }
        for (int i = 0; i < 16; i++)
        {
            Vector2 at = Outside(inner + 3, inner + 18, r);
            float y = ArenaScenery.Height(at.X, at.Y, inner, Seed) - 0.1f;
            SceneryProps.Crystals(glow, body, new Vector3(at.X, y, at.Y), r.Range(1f, 2.2f), p.Ore, Palette.Outer, r);
        }
        // Freight dumped outside the fence when the yard filled up: barrels, crates, a split container.
        List<Vector3> burrows = ArenaScenery.BurrowSpots(plan);
        for (int i = 0; i < 26; i++)
        {
            Vector2 at = Outside(inner + 1.5f, inner + 8, r);
            // A rejected spot is skipped, not drawn again, so 26 is the upper limit and not the
            // count. The second test drops anything with X between 29.5 and 32.5 on either side,
            // which keeps freight off the pipe runs at 31.
            if (NearBurrow(at, burrows) || MathF.Abs(MathF.Abs(at.X) - (inner + 3.5f)) < 1.5f)
                continue;
            float y = ArenaScenery.Height(at.X, at.Y, inner, Seed) - 0.1f;
            var spot = new Vector3(at.X, y, at.Y);
            // Moves and turns the kit's frame, so that the pieces below can be laid out round
            // zero. The Reset at the end of the loop is what keeps the pipe runs from inheriting
            // the last spot.
            body.At(spot, new Vector3(0, r.Range(0f, 360f), 0));
            // One draw picks the kind: below 0.45 three barrels in a row, from there to 0.8 a
            // crate, and the remaining fifth a container.
            float pick = r.Value();
            if (pick < 0.45f)
                for (int b = 0; b < 3; b++)
                    CargoProps.Barrel(
                        body,
                        new Vector3(b * 0.85f - 0.85f, 0, r.Range(-0.3f, 0.3f)),
                        r.Value() < 0.5f ? p.Rust : p.Paint2,
                        p
                    );
            else if (pick < 0.8f)
                CargoProps.Crate(body, r.Range(0.9f, 1.3f), p.Paint3, p);
            else
                CargoProps.Container(body, Vector3.Zero, 5, 2.3f, 2.4f, r.Value() < 0.5f ? p.Paint1 : p.Paint2, false);
            body.Reset();
        }
        SceneryProps.PipeRun(body, new Vector3(inner + 3.5f, 0, -22), new Vector3(inner + 3.5f, 0, 20), p);
        SceneryProps.PipeRun(body, new Vector3(-inner - 3.5f, 0, -20), new Vector3(-inner - 3.5f, 0, 22), p);
        // Built only now because the rim, boulders, crystals, freight and pipes all add to this
        // one body kit.
        ArenaKit.Place(scenery, "Rubble", body.Build("landing pad rim"), Vector3.Zero);
        ArenaKit.Place(scenery, "Ore", glow.Build("landing pad ore"), Vector3.Zero, 0, true);

        PropModel mast = SceneryProps.FloodMast(p, 7);
        float m = inner + 1.8f;
        (float X, float Z)[] corners = [(-m, m), (m, m), (m, -m), (-m, -m)];
        for (int i = 0; i < corners.Length; i++)
        {
            var at = new Vector3(corners[i].X, 0, corners[i].Z);
            // Turns each mast to face the centre. The corner at -29.3, 29.3 gives a yaw of 135
            // degrees, whose heading has positive X and negative Z, back toward the pad.
            float yaw = MathF.Atan2(-at.X, -at.Z) * MathEx.Rad2Deg;
            ArenaKit.PlaceModel(scenery, "FloodMast" + i, mast, at, yaw);
        }
        // X and Z are written twice, once for the position and once for Lift; change both, or the
        // model will stand at the height of another place.
        ArenaKit.PlaceModel(
            scenery,
            "HeadFrame",
            MachineProps.HeadFrame(p, 11),
            new Vector3(-40, Lift(-40, 38), 38),
            35
        );
        ArenaKit.PlaceModel(
            scenery,
            "DomeNorth",
            SceneryProps.HabDome(p, 4.5f),
            new Vector3(-6, Lift(-6, 40), 40),
            180
        );
        ArenaKit.PlaceModel(
            scenery,
            "DomeNorthEast",
            SceneryProps.HabDome(p, 3.5f),
            new Vector3(16, Lift(16, 38), 38),
            200
        );
        ArenaKit.PlaceModel(scenery, "DomeEast", SceneryProps.HabDome(p, 3f), new Vector3(40, Lift(40, 6), 6), 270);
    }

    /// <summary>
    /// Measures on the flat and ignores height. An empty list gives false, so nothing is held back.
    /// </summary>
    private static bool NearBurrow(Vector2 at, List<Vector3> burrows)
    {
        foreach (Vector3 b in burrows)
            if (Vector2.Distance(at, new Vector2(b.X, b.Z)) < 4.5f)
                return true;
        return false;
    }

    /// <summary>
    /// Height of the land under a landmark, less 0.3 so that its base is bedded in the ground.
    /// </summary>
    private static float Lift(float x, float z) => ArenaScenery.Height(x, z, Plan.HalfSize + 1.5f, Seed) - 0.3f;

    /// <summary>A random ground point between two distances outside the floor's square.</summary>
    private static Vector2 Outside(float near, float far, SeededRandom r)
    {
        // Draws from the whole square and keeps the first point in the band, measured by the
        // larger of X and Z so that the band is square like the floor. From 29 to 35.5 about one
        // draw in three passes. The number of draws varies, which shifts the shared stream, and
        // near must not exceed far, or the loop would never end.
        while (true)
        {
            var p = new Vector2(r.Range(-far, far), r.Range(-far, far));
            float d = MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y));
            if (d >= near && d <= far)
                return p;
        }
    }
}
