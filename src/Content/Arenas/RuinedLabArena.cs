/*
 * Builds an arena whose ground damage centres on one point, 2, -8, repeated by hand for the
 * scorch, the cracks, the torn tiles and the steam. Light, Palette and Plan hold the fixed design,
 * and Build turns them into nodes under one root. It draws the ground marks into three builders,
 * passes them to ArenaDressing.Ground, then places obstacles, walls, scenery and air, and ends
 * with navigation and the spawn network. Beacon models the corner lamps, while the obstacles come
 * from shared prop builders coloured by this palette.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The ruined lab: where the colony studied what it dug up, until it woke. Pale tiles cracked and
/// scorched, benches overturned, specimen tubes smashed or still lit, server racks blinking on backup
/// power, amber emergency beacons turning.
/// </summary>
public static class RuinedLabArena
{
    public const int Seed = 909;

    public static readonly ArenaLight Light = new()
    {
        KeyDirection = new Vector3(0.3f, -0.85f, 0.45f),
        Key = Color.FromHex("#E0ECF0"),
        FillDirection = new Vector3(-0.6f, -0.35f, -0.7f),
        Fill = Color.FromHex("#4A5670"),
        Rim = Color.FromHex("#A0E0D0"),
        AmbientSky = Color.FromHex("#4E5660"),
        AmbientGround = Color.FromHex("#22262A"),
        Fog = Color.FromHex("#12161A"),
    };

    /// <summary>
    /// Props.Ore is a green-blue here, and Build also tints the glass on the floor with it.
    /// </summary>
    public static readonly ArenaPalette Palette = new()
    {
        Plate = Color.FromHex("#5A5E62"),
        PlateAlt = Color.FromHex("#52565A"),
        Grout = Color.FromHex("#2E3236"),
        Crack = Color.FromHex("#26282C"),
        Stain = Color.FromHex("#44484C"),
        Dust = Color.FromHex("#5E5A52"),
        Paint = Color.FromHex("#3E7A72"),
        PaintPale = Color.FromHex("#6E7276"),
        Outer = Color.FromHex("#3A3C3E"),
        OuterHigh = Color.FromHex("#585A5C"),
        Props = new PropPalette
        {
            Steel = Color.FromHex("#6E747A"),
            SteelDark = Color.FromHex("#3C4046"),
            Paint1 = Color.FromHex("#4A6A6A"),
            Paint2 = Color.FromHex("#5A6E5E"),
            Paint3 = Color.FromHex("#6E6A5A"),
            Hazard = Color.FromHex("#A08A3A"),
            HazardDark = Color.FromHex("#26282C"),
            Rust = Color.FromHex("#5E4A40"),
            Pale = Color.FromHex("#9AA0A4"),
            Rock = Color.FromHex("#686A6C"),
            RockDark = Color.FromHex("#404244"),
            Lamp = Color.FromHex("#FFB848"),
            Ore = Color.FromHex("#5AD6B0"),
        },
    };

    /// <summary>
    /// Filled through MakePlan, which reads Palette, so it has to be declared after it; static
    /// fields are set from top to bottom.
    /// </summary>
    public static readonly ArenaPlan Plan = MakePlan();

    /// <summary>
    /// Corners run from low X and Z to high X and Z, followed by the height: the Generator covers 5
    /// to 8 by 3 to 6 and is 2.7 tall. The lambdas keep hold of p and run only when a model is
    /// asked for. CollapsedWall reuses the ore heap builder in the lab's colours. The rectangles
    /// reach 20 at most, 6 short of the half size, and leave PlayerStart open.
    /// </summary>
    private static ArenaPlan MakePlan()
    {
        PropPalette p = Palette.Props;
        return new ArenaPlan
        {
            Name = "RuinedLab",
            HalfSize = 26,
            PlayerStart = new Vector3(0, 0, -2),
            Obstacles =
            [
                new("BenchesNorthWest", -20, 12, -8, 18, 2, s => LabProps.Benches(s, p, 1)),
                new("BenchesSouthEast", 8, -20, 20, -14, 2, s => LabProps.Benches(s, p, 2)),
                new("TubesNorth", -2, 14, 6, 18, 4.5f, s => LabProps.SpecimenTubes(s, p, 3)),
                new("TubesWest", -20, -6, -16, 2, 4.5f, s => LabProps.SpecimenTubes(s, p, 4)),
                new("ServersEast", 15, -4, 18, 10, 3.4f, s => LabProps.ServerRacks(s, p, 5)),
                new("ServersSouthWest", -16, -20, -6, -17, 3.4f, s => LabProps.ServerRacks(s, p, 6)),
                new("CollapsedWall", 10, 14, 20, 18, 3, s => OreProps.OreHeap(s, p, 7)),
                new("BenchesMiddle", -10, 2, -4, 5, 2, s => LabProps.Benches(s, p, 8)),
                new("Generator", 5, 3, 8, 6, 2.7f, s => MachineProps.Generator(s, p)),
            ],
            SpawnGroups = ArenaDressing.RimGroups(26),
        };
    }

    public static void Build()
    {
        var (plan, root, r, floor, paint, glow, p) = ArenaKit.Begin(Plan, Light, Palette, Seed);
        ArenaGround.Plates(floor, plan.HalfSize + 1, Palette, r);
        // Scorch where the containment failed, tiles ripped up round it, and glass everywhere.
        ArenaGround.Blob(paint, new Vector2(2, -8), 4.5f, 0.011f, Palette.Crack, r);
        // The second burn sits 0.5 off on each axis, about 0.7 in all; with its radius of 2.5 it
        // reaches 3.2 from the centre and stays within the first one's 4.5. Its 0.012 lifts it
        // over the first's 0.011, so the two do not flicker through each other.
        ArenaGround.Blob(paint, new Vector2(2.5f, -8.5f), 2.5f, 0.012f, MeshKit.Shade(Palette.Crack, 0.6f), r);
        // Starting points lie within 2 of the centre, so the cracks come out from under the
        // scorch.
        for (int i = 0; i < 12; i++)
            ArenaGround.Crack(paint, new Vector2(2, -8) + r.InsideUnitCircle() * 2, r.Range(3f, 6f), Palette.Crack, r);
        for (int i = 0; i < 18; i++)
        {
            // Tiles land up to 6 from the centre, past the scorch's 4.5, so some can lie on
            // unburnt floor.
            Vector2 at = new Vector2(2, -8) + r.InsideUnitCircle() * 6;
            floor.At(
                new Vector3(at.X, 0.05f, at.Y),
                new Vector3(r.Range(-8f, 8f), r.Range(0f, 360f), r.Range(-8f, 8f))
            );
            // The slab is 0.1 thick with its middle at 0.05, so level it would rest flat on the
            // floor. A tilt of 8 degrees lifts one edge by about 0.125, which is 0.9 times sin 8,
            // and sinks the opposite one, so the tile looks torn up.
            floor.Box(Vector3.Zero, new Vector3(1.8f, 0.1f, 1.8f), r.Value() < 0.5f ? Palette.Plate : Palette.PlateAlt);
        }
        // Clears the last tile's pose; anything drawn into floor afterwards would otherwise be
        // shifted and tilted with it.
        floor.Reset();
        // Glass falls anywhere within 24 of the origin on each axis, 2 short of the half size. Its
        // places are not tested against the plan, so pieces can end up beneath obstacles.
        for (int i = 0; i < 60; i++)
            glow.Disc(
                new Vector3(r.Range(-24f, 24f), 0.015f, r.Range(-24f, 24f)),
                r.Range(0.05f, 0.12f),
                3,
                MeshKit.Shade(p.Ore, 0.45f)
            );
        // Painted lanes of the old lab floor and its section letters' boxes.
        ArenaGround.DashedLine(paint, new Vector2(-24, 9), new Vector2(24, 9), 0.35f, 2, 1, Palette.Paint);
        // Ends at Z 9, where it meets the lane above in a T.
        ArenaGround.DashedLine(paint, new Vector2(0, -24), new Vector2(0, 9), 0.35f, 2, 1, Palette.Paint);
        // Outlines is given no random source, so its place among these steps does not change the
        // random marks.
        ArenaDressing.Outlines(paint, plan, Palette);
        // The cables leave from two sides of the Generator: 5, 4 lies on its low X edge and 8, 5
        // on its high one. The second ends at 15, 1, on the near edge of ServersEast. The points
        // are not derived from the plan, so they must be moved by hand with either obstacle.
        ArenaGround.Cable(paint, new Vector2(5, 4), new Vector2(-4, 8), p.HazardDark, r);
        ArenaGround.Cable(paint, new Vector2(8, 5), new Vector2(15, 1), p.HazardDark, r);
        ArenaDressing.Ground(root, "ruined lab", floor, paint, glow);
        ArenaKit.Obstacles(root, plan);
        ArenaKit.RimWalls(root, plan);
        Node scenery = ArenaDressing.Beyond(
            root,
            plan,
            Palette,
            Seed,
            r,
            50,
            6,
            24,
            (b, g, at, rr) =>
            {
                // Broken wall sections: slabs of panel leaning on each other.
                b.At(
                    Vector3.Transform(Vector3.Zero, b.Transform),
                    new Vector3(rr.Range(-30f, 30f), rr.Range(0f, 360f), 0)
                );
                // The pose above takes the spot where the builder already stands, found by sending
                // the origin through its transform, so the slab keeps its place and gains only a
                // lean and a heading. The box's centre is 1.2 up for a height of 2.4, which puts
                // the pivot at its foot: it leans from the ground and not about its middle.
                b.Box(
                    new Vector3(0, 1.2f, 0),
                    new Vector3(rr.Range(2f, 4f), 2.4f, 0.3f),
                    rr.Value() < 0.5f ? p.Pale : p.Steel,
                    0.04f
                );
            }
        );
        // Corners takes a finished model, so Beacon runs once here and not once for each corner.
        ArenaDressing.Corners(scenery, plan, "Beacon", Beacon(p));
        // Each landmark lies beyond 26 on one axis, outside the walls: this dome by its Z of 40,
        // the next by its X of 40.
        ArenaDressing.Landmark(scenery, plan, Seed, "LabDomeNorth", SceneryProps.HabDome(p, 6), -4, 40);
        ArenaDressing.Landmark(scenery, plan, Seed, "LabDomeEast", SceneryProps.HabDome(p, 4), 40, -10);
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "GreatTubes",
            LabProps.SpecimenTubes(new Vector3(8, 8, 4), p, 11),
            -38,
            16
        );
        Node air = ArenaDressing.Air(root, plan, Palette, Color.FromHex("#C0C8C8").WithAlpha(0.35f));
        ArenaAir.Steam(air, new Vector3(2, 0.2f, -8), Color.FromHex("#90A0A0").WithAlpha(0.22f));
        ArenaKit.Navigation(root, plan);
        ArenaKit.SpawnNetwork(root, plan);
    }

    /// <summary>An emergency beacon on a post: an amber lamp with a reflector turning round it.</summary>
    private static PropModel Beacon(PropPalette p)
    {
        // The post is the still body: a foot from 0 to 0.4 and a limb from there up to 5. Lamp and
        // reflector need meshes of their own because one blinks while the other spins.
        var k = new MeshKit();
        k.Box(new Vector3(0, 0.2f, 0), new Vector3(0.9f, 0.4f, 0.9f), p.SteelDark);
        k.Limb(new Vector3(0, 0.4f, 0), new Vector3(0, 5, 0), 0.14f, 5, p.Steel);
        var model = new PropModel { Body = k.Build("beacon post") };
        var lamp = new MeshKit();
        lamp.Prism(Vector3.Zero, 0.35f, 0.6f, 8, p.Lamp);
        // Both parts are built round their own origin and attached at 0, 5, 0, the top of the
        // limb, so a taller post needs all three numbers changed.
        model.Parts.Add(new PropPart(lamp.Build("beacon lamp"), new Vector3(0, 5, 0), true, Blink: 0.8f));
        var shade = new MeshKit();
        // Set 0.42 off its pivot, the reflector swings round the lamp when it spins, where a
        // centred one would only turn on the spot. It is 0.08 thick, so its inner face is 0.38 out
        // and clears the lamp's radius of 0.35 by 0.03.
        shade.Box(new Vector3(0, 0.3f, 0.42f), new Vector3(0.7f, 0.7f, 0.08f), p.SteelDark);
        model.Parts.Add(new PropPart(shade.Build("beacon reflector"), new Vector3(0, 5, 0), false, Spin: 240));
        return model;
    }
}
