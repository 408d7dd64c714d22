/*
 * Sets up the fungus cave arena: static fields describe light, colours and obstacles, and Build
 * turns them into a scene. Build first fills the floor, paint and glow meshes, scattering small
 * mushrooms around the planned footprints, and passes them to ArenaDressing.Ground. Obstacles,
 * walls, distant scenery, drifting motes, navigation and spawning follow. The floor scatter and
 * the scenery share one random source, so inserting a draw early rearranges what comes later.
 * Obstacle names matter too, because Build picks the groves out by prefix.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The fungus cave: a cavern the diggers broke into, floored with rough slabs and overgrown with giant
/// mushrooms whose violet glow breathes in the dark. Spores drift up; rock pillars hold the roof.
/// </summary>
public static class FungusCaveArena
{
    public const int Seed = 404;

    public static readonly ArenaLight Light = new()
    {
        KeyDirection = new Vector3(0.3f, -0.85f, 0.4f),
        Key = Color.FromHex("#C8B8E0"),
        FillDirection = new Vector3(-0.6f, -0.35f, -0.7f),
        Fill = Color.FromHex("#3A5A50"),
        Rim = Color.FromHex("#C890FF"),
        RimStrength = 0.55f,
        AmbientSky = Color.FromHex("#403A50"),
        AmbientGround = Color.FromHex("#1E2220"),
        Fog = Color.FromHex("#100E16"),
        FogStart = 32,
        FogEnd = 85,
    };

    public static readonly ArenaPalette Palette = new()
    {
        Plate = Color.FromHex("#3E3B36"),
        PlateAlt = Color.FromHex("#36342F"),
        Grout = Color.FromHex("#1E1C1A"),
        Crack = Color.FromHex("#1A1917"),
        Stain = Color.FromHex("#2E332A"),
        Dust = Color.FromHex("#3E4634"),
        Paint = Color.FromHex("#5A4E6A"),
        PaintPale = Color.FromHex("#4A4A44"),
        Outer = Color.FromHex("#2E2A2C"),
        OuterHigh = Color.FromHex("#48404A"),
        Props = new PropPalette
        {
            Steel = Color.FromHex("#5A5E66"),
            SteelDark = Color.FromHex("#34363C"),
            Paint1 = Color.FromHex("#7A5A8E"),
            Paint2 = Color.FromHex("#4E3A5E"),
            Paint3 = Color.FromHex("#6A5A3E"),
            Hazard = Color.FromHex("#8E7A3A"),
            HazardDark = Color.FromHex("#222226"),
            Rust = Color.FromHex("#6A4634"),
            Pale = Color.FromHex("#B0A690"),
            Rock = Color.FromHex("#5A5650"),
            RockDark = Color.FromHex("#38342F"),
            Lamp = Color.FromHex("#E8C8FF"),
            Ore = Color.FromHex("#B066E8"),
        },
    };

    /// <summary>
    /// Initialized after Palette because MakePlan copies Palette.Props into a local that the model
    /// delegates capture.
    /// </summary>
    public static readonly ArenaPlan Plan = MakePlan();

    /// <summary>
    /// Groves need names that begin with "Grove", since Build looks for that prefix when it adds
    /// motes. The last argument of each model call is a different number from 1 to 9, and the
    /// landmarks carry on from 11 to 14, so no two calls to the same builder share one. Keep
    /// PlayerStart clear when moving things: the nearest footprint, StalagmiteMiddle, ends 6 units
    /// away in X and 3 in Z.
    /// </summary>
    private static ArenaPlan MakePlan()
    {
        PropPalette p = Palette.Props;
        return new ArenaPlan
        {
            Name = "FungusCave",
            HalfSize = 26,
            PlayerStart = new Vector3(0, 0, -2),
            Obstacles =
            [
                new("GroveNorth", -4, 14, 4, 20, 5.5f, s => CaveProps.FungusGrove(s, p, 1)),
                new("GroveEast", 12, 2, 18, 8, 5, s => CaveProps.FungusGrove(s, p, 2)),
                new("GroveWest", -20, -2, -14, 6, 5, s => CaveProps.FungusGrove(s, p, 3)),
                new("GroveSouth", 2, -20, 10, -15, 4.5f, s => CaveProps.FungusGrove(s, p, 4)),
                new("PillarNorthEast", 14, 14, 19, 19, 9, s => CaveProps.RockPillar(s, p, 5)),
                new("PillarNorthWest", -16, 14, -11, 19, 9, s => CaveProps.RockPillar(s, p, 6)),
                new("PillarSouthWest", -18, -18, -13, -13, 9, s => CaveProps.RockPillar(s, p, 7)),
                new("StalagmitesEast", 16, -14, 20, -9, 4, s => CaveProps.RockPillar(s, p, 8)),
                new("StalagmiteMiddle", -9, -8, -6, -5, 3, s => CaveProps.RockPillar(s, p, 9)),
            ],
            SpawnGroups = ArenaDressing.RimGroups(26),
        };
    }

    public static void Build()
    {
        var (plan, root, r, floor, paint, glow, p) = ArenaKit.Begin(Plan, Light, Palette, Seed);
        ArenaGround.Slabs(floor, plan.HalfSize + 1, Palette, r);
        // Takes numbers from r ahead of the moss and caps, so swapping these steps would change
        // where both of them fall.
        ArenaDressing.Scree(floor, plan, p.Rock, r);
        // Moss patches and a carpet of small glowing caps round every grove.
        for (int i = 0; i < 30; i++)
            ArenaGround.Blob(
                paint,
                new Vector2(r.Range(-25f, 25f), r.Range(-25f, 25f)),
                r.Range(0.8f, 2.2f),
                0.012f,
                Palette.Dust,
                r
            );
        // Runs over pillars and stalagmites as well as groves, with 14 tries apiece.
        foreach (ArenaObstacle o in plan.Obstacles)
            for (int i = 0; i < 14; i++)
            {
                // Both coordinates are drawn before the distance test, so a rejected try uses up
                // as many numbers as an accepted one and moving an obstacle does not upset the
                // draws for the next.
                float x = r.Range(o.MinX - 1.5f, o.MaxX + 1.5f),
                    z = r.Range(o.MinZ - 1.5f, o.MaxZ + 1.5f);
                // Drops points on the footprint or within 0.3 of its edge. The outcome is a ring,
                // not a fixed count: around GroveNorth the 8 by 6 footprint grows to an 11 by 9
                // area of 99, of which about 57 is barred, so roughly 6 of the 14 tries survive.
                if (o.Distance(x, z) < 0.3f)
                    continue;
                floor.Prism(new Vector3(x, 0, z), 0.04f, 0.22f, 4, p.Pale);
                // The cap is centred at 0.24 with a half height of 0.06, so its underside at 0.18
                // overlaps the 0.22 stem and leaves no gap. Stem and cap go to different meshes so
                // that only the cap glows.
                glow.Ball(new Vector3(x, 0.24f, z), new Vector3(0.14f, 0.06f, 0.14f), 5, 2, p.Ore, p.Lamp);
            }
        // A trail of old lamp posts' cable the miners laid through the cave.
        ArenaGround.Cable(paint, new Vector2(-24, -4), new Vector2(-8, -2), p.HazardDark, r);
        // Starts where the first cable ends, at (-8, -2), which makes the two read as one line;
        // move that point in both calls. On a straight course the first passes GroveWest at about
        // Z -2.75, some 0.75 clear of its edge.
        ArenaGround.Cable(paint, new Vector2(-8, -2), new Vector2(8, 10), p.HazardDark, r);
        ArenaDressing.Ground(root, "fungus cave", floor, paint, glow);
        ArenaKit.Obstacles(root, plan);
        ArenaKit.RimWalls(root, plan);
        Node scenery = ArenaDressing.Beyond(
            root,
            plan,
            Palette,
            Seed,
            r,
            90,
            0,
            26,
            (b, g, at, rr) =>
            {
                // Random values in this callback come from rr, the source handed in with each
                // spot, and not from the outer r. The stem goes to b and the cap to g, the mesh
                // that takes the glowing colours.
                b.Limb(at, at + new Vector3(0, rr.Range(1f, 2.5f), 0), 0.15f, 5, p.Pale, 0.7f);
                g.Ball(at + new Vector3(0, 2, 0), new Vector3(0.8f, 0.35f, 0.8f), 7, 3, p.Ore, p.Lamp);
            }
        );
        // The same builders as in the plan, at sizes beyond any used there, placed past the 26
        // half size to make a skyline.
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "GiantFungusNorth",
            CaveProps.FungusGrove(new Vector3(10, 14, 10), p, 11),
            6,
            38
        );
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "GiantFungusEast",
            CaveProps.FungusGrove(new Vector3(9, 12, 9), p, 12),
            38,
            -8
        );
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "SpireNorthWest",
            CaveProps.RockPillar(new Vector3(8, 18, 8), p, 13),
            -34,
            34
        );
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "SpireWest",
            CaveProps.RockPillar(new Vector3(7, 16, 7), p, 14),
            -40,
            -6
        );
        Node air = ArenaDressing.Air(root, plan, Palette, p.Ore.WithAlpha(0.45f));
        // Case counts in this ordinal match. It finds the four groves, so a renamed one would lose
        // its motes without any error.
        foreach (ArenaObstacle o in plan.Obstacles)
            if (o.Name.StartsWith("Grove", StringComparison.Ordinal))
                ArenaAir.Motes(air, o.Centre + new Vector3(0, 2, 0), p.Lamp.WithAlpha(0.6f));
        ArenaKit.Navigation(root, plan);
        ArenaKit.SpawnNetwork(root, plan);
    }
}
