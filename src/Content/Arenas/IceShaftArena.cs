/*
 * Builds the frozen arena as a scene: the light, palette and plan are static data, and Build turns
 * them into nodes. Build first draws slabs, snow and ice into shared mesh kits, hands those kits
 * over as the ground, then adds obstacles, rim walls, distant scenery, air, navigation and the
 * spawn network. One random stream, r, feeds the ground and the scenery in turn, so an extra draw
 * early on changes what is scattered after it. VentFan and Snow supply the two moving pieces, a
 * turning fan and falling flakes.
 */
namespace Harrowdeep.Content;

/// <summary>
/// The ice shaft: a frozen working at the bottom of the ventilation shaft, where the cold air falls in.
/// Frosted slabs and snow drifts, heaved ice blocks, frozen freight and machines, snow sifting down and the
/// great vent fan turning past the rim.
/// </summary>
public static class IceShaftArena
{
    public const int Seed = 606;

    public static readonly ArenaLight Light = new()
    {
        KeyDirection = new Vector3(0.35f, -0.85f, 0.4f),
        Key = Color.FromHex("#E4F0FF"),
        FillDirection = new Vector3(-0.6f, -0.35f, -0.7f),
        Fill = Color.FromHex("#4A6A9A"),
        Rim = Color.FromHex("#B0D8FF"),
        AmbientSky = Color.FromHex("#5A6A80"),
        AmbientGround = Color.FromHex("#2A3040"),
        Fog = Color.FromHex("#1A2232"),
        FogStart = 34,
        FogEnd = 88,
        ShadowStrength = 0.45f,
    };

    public static readonly ArenaPalette Palette = new()
    {
        Plate = Color.FromHex("#56606E"),
        PlateAlt = Color.FromHex("#4E5766"),
        Grout = Color.FromHex("#303844"),
        Crack = Color.FromHex("#2A303C"),
        Stain = Color.FromHex("#48525E"),
        Dust = Color.FromHex("#7A8494"),
        Paint = Color.FromHex("#8A7A44"),
        PaintPale = Color.FromHex("#6A7482"),
        Outer = Color.FromHex("#5A6474"),
        OuterHigh = Color.FromHex("#8A94A4"),
        Props = new PropPalette
        {
            Steel = Color.FromHex("#6A7484"),
            SteelDark = Color.FromHex("#3E4654"),
            Paint1 = Color.FromHex("#6A4A44"),
            Paint2 = Color.FromHex("#4A5A6A"),
            Paint3 = Color.FromHex("#76684A"),
            Hazard = Color.FromHex("#A08A44"),
            HazardDark = Color.FromHex("#262A32"),
            Rust = Color.FromHex("#6A5044"),
            Pale = Color.FromHex("#A8BCD0"),
            Rock = Color.FromHex("#6E7888"),
            RockDark = Color.FromHex("#444C5A"),
            Lamp = Color.FromHex("#FFD890"),
            Ore = Color.FromHex("#6AB0FF"),
        },
    };

    /// <summary>
    /// Must stay below Palette: static initialisers run from top to bottom, and MakePlan reads
    /// Palette.Props, which would still be null if this line came first.
    /// </summary>
    public static readonly ArenaPlan Plan = MakePlan();

    private static ArenaPlan MakePlan()
    {
        // The obstacle lambdas capture this palette and use it when they are called with a size.
        // The four numbers after each name are min X, min Z, max X and max Z, then the height:
        // IceNorth covers x -6 to 2 and z 13 to 19, and stands 5 high.
        PropPalette p = Palette.Props;
        return new ArenaPlan
        {
            Name = "IceShaft",
            HalfSize = 26,
            PlayerStart = new Vector3(0, 0, -2),
            Obstacles =
            [
                new("IceNorth", -6, 13, 2, 19, 5, s => CaveProps.IceBlocks(s, p, 1)),
                new("IceEast", 13, -3, 19, 5, 5.5f, s => CaveProps.IceBlocks(s, p, 2)),
                new("IceSouthWest", -19, -19, -13, -13, 5, s => CaveProps.IceBlocks(s, p, 3)),
                new("IceWest", -21, 2, -16, 8, 4.5f, s => CaveProps.IceBlocks(s, p, 4)),
                new("FrozenContainers", 6, 15, 16, 18, 5, s => CargoProps.ContainerStack(s, p, 5)),
                new("FrozenTanks", 4, -20, 12, -15, 2.6f, s => TankProps.FuelTanks(s, p)),
                new("FrozenGenerator", -10, -4, -6, 0, 2.7f, s => MachineProps.Generator(s, p)),
                new("IceSpireEast", 17, -18, 21, -13, 6, s => CaveProps.IceBlocks(s, p, 6)),
            ],
            SpawnGroups = ArenaDressing.RimGroups(26),
        };
    }

    public static void Build()
    {
        var (plan, root, r, floor, paint, glow, p) = ArenaKit.Begin(Plan, Light, Palette, Seed);
        // The slabs reach 27 from the centre, one unit past the plan's half size of 26.
        ArenaGround.Slabs(floor, plan.HalfSize + 1, Palette, r);
        // Snow drifts banked against every obstacle on the windward side, frost sheets over the slabs.
        foreach (ArenaObstacle o in plan.Obstacles)
        {
            // Drifts lie just off the min-Z side: for IceNorth, with MinZ 13, their centres fall
            // between z 11.8 and 12.7. Each of the four sits 0.001 higher than the last, so
            // overlapping drifts do not share a plane and flicker.
            for (int i = 0; i < 4; i++)
                ArenaGround.Blob(
                    paint,
                    new Vector2(r.Range(o.MinX, o.MaxX), o.MinZ - r.Range(0.3f, 1.2f)),
                    r.Range(0.8f, 1.5f),
                    0.013f + i * 0.001f,
                    Palette.OuterHigh,
                    r
                );
            // Pale boulders sunk 0.15 into the floor give the flat drifts some height. They go
            // into the floor kit, not into the plan, so they add no entry to its obstacles.
            for (int i = 0; i < 5; i++)
                SceneryProps.Boulder(
                    floor,
                    new Vector3(r.Range(o.MinX, o.MaxX), -0.15f, o.MinZ - 0.4f),
                    r.Range(0.3f, 0.6f),
                    p.Pale,
                    r
                );
        }
        // At height 0.01 this frost stays under the sheet ice at 0.012 and the drifts, which start
        // at 0.013.
        for (int i = 0; i < 34; i++)
            ArenaGround.Blob(
                paint,
                new Vector2(r.Range(-25f, 25f), r.Range(-25f, 25f)),
                r.Range(1f, 2.6f),
                0.01f,
                Palette.Dust,
                r
            );
        // Sheet ice: glassy patches with a faint blue light under them.
        for (int i = 0; i < 10; i++)
        {
            // One point serves both the glowing patch and the crack, which keeps each crack tied
            // to its ice.
            var at = new Vector2(r.Range(-22f, 22f), r.Range(-22f, 22f));
            ArenaGround.Blob(glow, at, r.Range(0.6f, 1.2f), 0.012f, MeshKit.Shade(p.Ore, 0.16f), r);
            ArenaGround.Crack(paint, at, r.Range(1.5f, 3f), Palette.PaintPale, r);
        }
        // The last drawing into the kits; whatever belongs to the ground must be added before
        // Ground receives floor, paint and glow below.
        ArenaDressing.Outlines(paint, plan, Palette);
        ArenaDressing.Ground(root, "ice shaft", floor, paint, glow);
        ArenaKit.Obstacles(root, plan);
        ArenaKit.RimWalls(root, plan);
        Node scenery = ArenaDressing.Beyond(
            root,
            plan,
            Palette,
            Seed,
            r,
            60,
            14,
            24,
            (b, g, at, rr) =>
            {
                // The spikes come in pairs, the second 0.85 units aside and drawn from lower
                // ranges, so that they read as a cluster. The callback draws from the rr it is
                // given, not from the outer r.
                b.Spike(at, rr.Range(0.5f, 1f), rr.Range(2f, 4.5f), 5, p.Pale);
                b.Spike(at + new Vector3(0.8f, 0, 0.3f), rr.Range(0.3f, 0.6f), rr.Range(1.2f, 2.5f), 5, p.Steel);
            }
        );
        ArenaDressing.Corners(scenery, plan, "FloodMast", SceneryProps.FloodMast(p, 7));
        // The vent fan past the north rim: the shaft's great blades turning in a ring of steel.
        ArenaDressing.Landmark(scenery, plan, Seed, "VentFan", VentFan(p), 2, 38);
        // Here the size is written out, since a landmark has no plan box to take it from. The last
        // two numbers are its X and Z, well outside the half size of 26.
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "IceCliffEast",
            CaveProps.IceBlocks(new Vector3(10, 14, 12), p, 11),
            40,
            -12
        );
        ArenaDressing.Landmark(
            scenery,
            plan,
            Seed,
            "IceCliffWest",
            CaveProps.IceBlocks(new Vector3(12, 12, 10), p, 12),
            -38,
            22
        );
        Node air = ArenaDressing.Air(root, plan, Palette, Color.FromHex("#E8F0FF").WithAlpha(0.7f));
        Snow(air, plan);
        ArenaKit.Navigation(root, plan);
        ArenaKit.SpawnNetwork(root, plan);
    }

    /// <summary>The shaft's fan: a steel ring stood upright on legs, its hub and blades turning.</summary>
    private static PropModel VentFan(PropPalette p)
    {
        var k = new MeshKit();
        var glow = new MeshKit();
        // The hub height has to exceed the ring's outer radius: 8 against 7.9 leaves the ring 0.1
        // clear of the ground.
        const float radius = 7,
            hub = 8;
        // The legs stand at x -5.6 and 5.6. A box is placed by its middle, so half the hub height
        // puts their feet at zero.
        for (int s = -1; s <= 1; s += 2)
            k.Box(new Vector3(s * radius * 0.8f, hub / 2, 0), new Vector3(1, hub, 1.4f), p.SteelDark);
        // Ring and band are modelled lying flat, and this quarter turn about X stands them upright
        // at hub height. Reset ends the turn for this kit.
        k.At(new Vector3(0, hub, 0), new Vector3(90, 0, 0));
        k.Ring(Vector3.Zero, radius, radius + 0.9f, 20, p.Steel);
        k.Prism(new Vector3(0, -0.6f, 0), radius + 0.9f, 1.2f, 20, p.SteelDark, 1, false);
        k.Reset();
        // The lamp's middle is at 16.1 and it is 0.4 tall, so its underside rests on the ring's
        // top at 15.9.
        glow.Box(new Vector3(0, hub + radius + 1.1f, -0.5f), new Vector3(2, 0.4f, 0.1f), p.Lamp);
        var model = new PropModel { Body = k.Build("vent fan ring"), Glow = glow.Build("vent fan lamp") };
        var blades = new MeshKit();
        blades.Prism(new Vector3(0, -0.4f, 0), 1.1f, 0.8f, 8, p.SteelDark);
        for (int b = 0; b < 6; b++)
        {
            blades.At(Vector3.Zero, new Vector3(0, b * 60, 0));
            // Sine and cosine push the blade 3.5 out along the same heading as its yaw, so its
            // length follows the radius. At 6.3 long it runs from 0.35, inside the hub drum, to
            // 6.65, short of the ring at 7. The 25 degrees give it a fan's slant.
            blades.At(
                new Vector3(
                    MathF.Sin(b * MathF.PI / 3) * radius * 0.5f,
                    0,
                    MathF.Cos(b * MathF.PI / 3) * radius * 0.5f
                ),
                new Vector3(0, b * 60, 25)
            );
            blades.Box(Vector3.Zero, new Vector3(1.4f, 0.12f, radius * 0.9f), p.Pale);
        }
        blades.Reset();
        // The blades are built flat round their own origin and stood up by Tilt, not baked upright
        // like the ring, so that they can spin about their axle.
        model.Parts.Add(
            new PropPart(
                blades.Build("vent fan blades"),
                new Vector3(0, hub, 0),
                false,
                Spin: 50,
                Tilt: new Vector3(90, 0, 0)
            )
        );
        return model;
    }

    /// <summary>Snow sifting down the shaft over the whole floor.</summary>
    private static void Snow(Node air, ArenaPlan plan)
    {
        // The quarter turn about X lays the emitter's wide face level, 12 units up. With a half
        // size of 26 that face is 64 by 64, which overlaps the rim by 6 on each side.
        var node = new Node("Snow", air) { LocalPosition = new Vector3(0, 12, 0), LocalEuler = new Vector3(90, 0, 0) };
        var white = Color.FromHex("#F2F6FF").WithAlpha(0.85f);
        // At 70 flakes a second living 7 seconds at most, about 490 are alive at once, just under
        // the cap of 500; raise the cap along with the rate or lifetime. The gradient fades flakes
        // in and out over the first and last tenth of their lives, so none pops.
        node.AddComponent(
            new ParticleSystem
            {
                Shape = ParticleShape.Box,
                ShapeBoxSize = new Vector3((plan.HalfSize + 6) * 2, (plan.HalfSize + 6) * 2, 1),
                StartSpeed = new MinMax(1.2f, 2.2f),
                StartLifetime = new MinMax(5, 7),
                StartSize = new MinMax(0.08f, 0.18f),
                StartColor = white,
                EmissionRate = 70,
                MaxParticles = 500,
                ColorOverLifetime = new ParticleGradient(
                    (0, white.WithAlpha(0)),
                    (0.1f, white),
                    (0.9f, white),
                    (1, white.WithAlpha(0))
                ),
                Material = new Material("particle", BlendMode.Transparent) { Name = "snow" },
            }
        );
    }
}
