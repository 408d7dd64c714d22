namespace Harrowdeep.Content;

/// <summary>
/// The open ring of the last fight: a round paved floor at the very bottom of the dig, inlaid with a
/// glowing ring wide enough to hold the whole fight, four pylons to dodge round, a stone halo turning over
/// the seal at its heart, and a circle of monoliths standing in the dark beyond.
/// </summary>
public static class OpenRingArena
{
    public const int Seed = 1010;

    /// <summary>Radius of the inlaid ring that bounds the fight.</summary>
    public const float RingRadius = 30f;

    /// <summary>Where the end boss is set down when it arrives.</summary>
    public static readonly Vector3 BossStart = new(20, 0, 20);

    public static readonly ArenaLight Light = new()
    {
        KeyDirection = new Vector3(0.3f, -0.85f, 0.4f),
        Key = Color.FromHex("#E8D8F0"),
        FillDirection = new Vector3(-0.6f, -0.35f, -0.7f),
        Fill = Color.FromHex("#503A6A"),
        Rim = Color.FromHex("#FF8A9A"),
        RimStrength = 0.5f,
        AmbientSky = Color.FromHex("#463C54"),
        AmbientGround = Color.FromHex("#201820"),
        Fog = Color.FromHex("#120C16"),
        FogStart = 38,
        FogEnd = 100,
    };

    public static readonly ArenaPalette Palette = new()
    {
        Plate = Color.FromHex("#46404A"),
        PlateAlt = Color.FromHex("#3A3440"),
        Grout = Color.FromHex("#221E26"),
        Crack = Color.FromHex("#1E1A22"),
        Stain = Color.FromHex("#342E3A"),
        Dust = Color.FromHex("#4E4650"),
        Paint = Color.FromHex("#8A6A3A"),
        PaintPale = Color.FromHex("#5A5260"),
        Outer = Color.FromHex("#2E2832"),
        OuterHigh = Color.FromHex("#4A4050"),
        Props = new PropPalette
        {
            Steel = Color.FromHex("#5E5E6A"),
            SteelDark = Color.FromHex("#36343E"),
            Paint1 = Color.FromHex("#5A3E4E"),
            Paint2 = Color.FromHex("#4A4660"),
            Paint3 = Color.FromHex("#6A5A44"),
            Hazard = Color.FromHex("#A08240"),
            HazardDark = Color.FromHex("#242028"),
            Rust = Color.FromHex("#6A4640"),
            Pale = Color.FromHex("#8E8694"),
            Rock = Color.FromHex("#5E5666"),
            RockDark = Color.FromHex("#3A3440"),
            Lamp = Color.FromHex("#FFD0A0"),
            Ore = Color.FromHex("#E0A040"),
        },
    };

    public static readonly ArenaPlan Plan = MakePlan();

    private static ArenaPlan MakePlan()
    {
        PropPalette p = Palette.Props;
        return new ArenaPlan
        {
            Name = "OpenRing",
            HalfSize = 30,
            PlayerStart = new Vector3(0, 0, -2),
            Obstacles =
            [
                new("PylonNorthEast", 9, 9, 13, 13, 7, s => LabProps.Monolith(s, p, 1)),
                new("PylonNorthWest", -13, 9, -9, 13, 7, s => LabProps.Monolith(s, p, 2)),
                new("PylonSouthEast", 9, -13, 13, -9, 7, s => LabProps.Monolith(s, p, 3)),
                new("PylonSouthWest", -13, -13, -9, -9, 7, s => LabProps.Monolith(s, p, 4)),
                new("StonesNorth", -3, 21, 3, 25, 2.5f, s => CaveProps.RockPillar(s, p, 5)),
                new("StonesEast", 21, -3, 25, 3, 2.5f, s => CaveProps.RockPillar(s, p, 6)),
                new("StonesSouth", -3, -25, 3, -21, 2.5f, s => CaveProps.RockPillar(s, p, 7)),
                new("StonesWest", -25, -3, -21, 3, 2.5f, s => CaveProps.RockPillar(s, p, 8)),
            ],
            SpawnGroups = ArenaDressing.RimGroups(30),
        };
    }

    public static void Build()
    {
        var (plan, root, r, floor, paint, glow, p) = ArenaKit.Begin(Plan, Light, Palette, Seed);
        ArenaGround.Paving(floor, plan.HalfSize + 1, Palette, r);
        // The ring: a dark channel with a gold inlay, drawn only where it crosses the floor.
        Vector3 centre = new(0, 0.012f, 0);
        ArenaGround.PaintRing(paint, centre, RingRadius - 0.9f, RingRadius + 0.9f, 96, 1, Palette.Crack);
        ArenaGround.PaintRing(
            glow,
            centre + new Vector3(0, 0.003f, 0),
            RingRadius - 0.18f,
            RingRadius + 0.18f,
            96,
            1,
            MeshKit.Shade(p.Ore, 0.8f)
        );
        ArenaGround.PaintRing(
            paint,
            centre,
            RingRadius * 0.5f - 0.2f,
            RingRadius * 0.5f + 0.2f,
            64,
            0.6f,
            Palette.Paint
        );
        // The seal at the heart: rings, spokes and a dim glowing eye under the halo.
        ArenaGround.PaintRing(paint, centre, 4.2f, 4.6f, 32, 1, Palette.Paint);
        ArenaGround.PaintRing(glow, centre + new Vector3(0, 0.003f, 0), 1.2f, 1.5f, 24, 1, MeshKit.Shade(p.Ore, 0.3f));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8;
            var d = new Vector2(MathF.Sin(a), MathF.Cos(a));
            ArenaGround.Strip(paint, d * 1.7f, d * 4.1f, 0.2f, 0.014f, Palette.Paint);
            ArenaGround.Chevron(paint, d * (RingRadius * 0.5f + 1.6f), -d, 0.9f, Palette.Paint);
        }
        // The corners past the ring are rubble: the dig was never finished there.
        for (int i = 0; i < 4; i++)
        {
            var c = new Vector2(i % 2 == 0 ? 27 : -27, i < 2 ? 27 : -27);
            ArenaGround.Blob(paint, c, 5, 0.011f, Palette.Stain, r);
            for (int j = 0; j < 12; j++)
            {
                Vector2 at = c + r.InsideUnitCircle() * 4;
                if (at.Length() > RingRadius + 1)
                    SceneryProps.Boulder(floor, new Vector3(at.X, -0.1f, at.Y), r.Range(0.2f, 0.5f), p.Rock, r);
            }
        }
        ArenaDressing.Ground(root, "open ring", floor, paint, glow);
        ArenaKit.Obstacles(root, plan);
        ArenaKit.RimWalls(root, plan);
        Node scenery = ArenaDressing.Beyond(root, plan, Palette, Seed, r, 70, 12, 0, null);
        // The outer circle of monoliths, standing well past the fence.
        for (int i = 0; i < 20; i++)
        {
            float a = i * MathF.Tau / 20 + 0.08f;
            float radius = 47 + (i % 3) * 2;
            float h = 8 + (i * 7 % 5);
            ArenaDressing.Landmark(
                scenery,
                plan,
                Seed,
                "Monolith" + i,
                LabProps.Monolith(new Vector3(3, h, 2), p, 20 + i),
                MathF.Sin(a) * radius,
                MathF.Cos(a) * radius
            );
        }
        ArenaKit.PlaceModel(scenery, "Halo", LabProps.Halo(p, 2.4f), new Vector3(0, 2.5f, 0), 0, false);
        Node air = ArenaDressing.Air(root, plan, Palette, Color.FromHex("#C8B8D0").WithAlpha(0.4f));
        ArenaAir.Motes(air, new Vector3(0, 0.2f, 0), p.Ore.WithAlpha(0.8f));
        ArenaKit.Navigation(root, plan);
        ArenaKit.SpawnNetwork(root, plan);
    }
}
