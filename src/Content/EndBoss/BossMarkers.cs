/*
 * Builds the node trees for the boss's warnings and blasts. Register hands the builders to
 * Templates under names taken from PlayerBossControl, so it has to run before those names are
 * asked for. A builder reads its times and ranges from the boss's table row, hangs particle
 * systems and flat meshes under a root node, and leaves growing, pulsing and fading to
 * WarningPart. Sizes come from the same constants and helpers as the attacks, so that picture and
 * hit area change together. The meshes of the barrage and the bomb are kept in static fields and
 * reused by later builds.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The end boss's warnings and blasts, each drawn over exactly the ground that its attack will hurt and
/// filling up as the hit comes: the barrage's line, the fan's cone, the beams' lines, the bomb call, the
/// bomb's circle and its blast, and the sword's circle.
/// </summary>
public static class BossMarkers
{
    /// <summary>How far behind the marked player the barrage starts, so its first shot takes a second to arrive.</summary>
    public const float BarrageBack = 14;

    /// <summary>
    /// How far the strip runs past the marked spot. With BarrageBack it is 14 + 26 = 40 units long,
    /// from z -14 to z 26.
    /// </summary>
    public const float BarrageAhead = 26;

    /// <summary>Height at which the barrage's shots fly.</summary>
    public const float BarrageHeight = 1.2f;

    /// <summary>Reach of a bomb on level ground.</summary>
    public static readonly float BombRadius = MathF.Sqrt(PlayerBossControl.BombReachSquared);

    /// <summary>
    /// Filled on first use. These shapes depend on constants and not on the table row, which is
    /// what allows one mesh to serve later builds; a shape that took a row value would stay frozen
    /// at the first one seen.
    /// </summary>
    private static Mesh? unitStrip,
        unitEdges,
        chevrons,
        bombRing,
        bombFill,
        blastRing;

    /// <summary>
    /// Passes the methods themselves and not finished nodes, so the table row is read when a
    /// builder runs, not here.
    /// </summary>
    public static void Register()
    {
        Templates.Register(PlayerBossControl.BarrageMarker, Barrage);
        Templates.Register(PlayerBossControl.FanMarker, Fan);
        Templates.Register(PlayerBossControl.LaserMarker, LaserLine);
        Templates.Register(PlayerBossControl.BombCall, BombCall);
        Templates.Register(PlayerBossControl.BombWarning, BombWarning);
        Templates.Register(PlayerBossControl.BombBlast, BombBlast);
        Templates.Register(PlayerBossControl.SwordArea, SwordArea);
    }

    /// <summary>
    /// Null while the table is empty. The builders therefore give a fallback for each value they
    /// take, for instance 1 second of alert for the barrage.
    /// </summary>
    private static BOSSAI? Row => BossFx.Row;

    /// <summary>
    /// Lays a mesh just above the ground without a shadow. Meshes that overlap need different
    /// heights, or they would flicker through each other: fills use 0.05, outlines 0.06 and the
    /// topmost marks 0.07.
    /// </summary>
    private static Node Flat(Node parent, string name, Mesh mesh, Material material, float height = 0.05f)
    {
        Node n = BossLook.Part(parent, name, mesh, material, new Vector3(0, height, 0), false);
        return n;
    }

    /// <summary>
    /// Drifting specks over a box. The duration of 1 is only a start value, which the callers
    /// replace with their own time. At a rate of 40 and a life of up to 0.8 s about 32 are alive at
    /// once, well under the limit of 200.
    /// </summary>
    private static ParticleSystem Motes(Node node, Color color, Vector3 box, float rate)
    {
        var ps = new ParticleSystem
        {
            Looping = false,
            PlayOnAwake = false,
            Duration = 1,
            EmissionRate = rate,
            StartLifetime = new(0.4f, 0.8f),
            StartSpeed = new(0.3f, 1.2f),
            StartSize = new(0.08f, 0.16f),
            StartColor = color,
            Shape = ParticleShape.Box,
            ShapeBoxSize = box,
            SimulationSpace = ParticleSpace.World,
            GravityModifier = -0.1f,
            ColorOverLifetime = new ParticleGradient((0, Color.White), (1, color.WithAlpha(0))),
            Material = BossLook.Additive,
            MaxParticles = 200,
        };
        node.AddComponent(ps);
        return ps;
    }

    // The barrage: a strip through the marked spot along which the shots will pour, with chevrons
    // showing which way; "jiantou_di" is where the shots start, far behind the spot.
    private static Node Barrage()
    {
        BOSSAI? row = Row;
        float alert = (float)(row?.alerttime1 ?? 1);
        float fire = (float)(row?.firetime1 ?? 3);
        float speed = (float)(row?.firespeed ?? 12);
        // The strip stays until the last shots have flown 22 units, 8 past the marked spot: at the
        // fallback speed of 12 that adds 22 / 12 = 1.83 s to the delay and the firing time. The
        // lower bound of 1 keeps a speed of zero from dividing by zero.
        float shown = PlayerBossControl.BarrageDelay + fire + (BarrageBack + 8) / MathF.Max(speed, 1);
        var root = new Node("PlayerBossAtk1");
        var first = new Node("atk1", root);
        Motes(first, BossLook.Hurt, new Vector3(0.8f, 0.1f, BarrageBack + BarrageAhead), 40).Duration = shown;
        var origin = new Node(PlayerBossControl.BarrageOrigin, first)
        {
            LocalPosition = new Vector3(0, BarrageHeight, -BarrageBack),
        };
        // Chevrons streaming from the start along the line; the game stretches their life by the alert time.
        ParticleSystem arrows = PlayerFx.Burst(origin, 0, 2.4f, new(10, 12), 0.5f, BossLook.HurtHot, BossLook.Hurt);
        // The burst was made with a count of 0, so nothing appears at once and the rate below does
        // the emitting, about 8 in its one second. Local space and a cone angle of 0 keep them on
        // the line when the marker is turned.
        arrows.Looping = false;
        arrows.Duration = 1;
        arrows.EmissionRate = 8;
        arrows.ShapeAngle = 0;
        arrows.SimulationSpace = ParticleSpace.Local;
        arrows.RenderMode = ParticleRenderMode.Stretched;
        arrows.StretchFactor = 0.12f;
        arrows.Material = BossLook.Additive;
        arrows.MaxParticles = 40;

        // BarrageWidth writes the x scale of the nodes in this list. Only the parent strip goes
        // in: the fill below it grows by its own scale, and the two would overwrite each other on
        // a single node. The chevrons hang beside the strip so that they are not stretched.
        var strips = new List<Node>();
        var strip = new Node("strip", first);
        strips.Add(strip);
        Node fill = Flat(
            strip,
            "fill",
            unitStrip ??= BossMeshes.Strip(
                "barrage strip",
                -BarrageBack,
                BarrageAhead,
                1,
                BossLook.Hurt.WithAlpha(0.3f),
                0.5f
            ),
            BossLook.Fill
        );
        // Opens from a tenth of the width to all of it during the delay, so a full strip means
        // that the shots begin.
        fill.AddComponent(
            new WarningPart
            {
                GrowSeconds = PlayerBossControl.BarrageDelay,
                StartScale = new Vector3(0.1f, 1, 1),
                LifeSeconds = shown,
                FadeSeconds = 0.4f,
            }
        );
        Node edges = Flat(
            strip,
            "edges",
            unitEdges ??= BossMeshes.StripEdges(
                "barrage edges",
                -BarrageBack,
                BarrageAhead,
                1,
                0.08f,
                BossLook.Hurt.WithAlpha(0.95f)
            ),
            BossLook.Additive,
            0.06f
        );
        edges.AddComponent(
            new WarningPart
            {
                Pulse = 0.4f,
                LifeSeconds = shown,
                FadeSeconds = 0.4f,
            }
        );
        Node marks = Flat(first, "chevrons", chevrons ??= Chevrons(), BossLook.Additive, 0.07f);
        // The chevrons last for the longer of alert and delay, not for the whole barrage as the
        // strip does.
        marks.AddComponent(
            new WarningPart
            {
                Pulse = 0.6f,
                PulseRate = 12,
                LifeSeconds = Math.Max(alert, PlayerBossControl.BarrageDelay),
                FadeSeconds = 0.3f,
            }
        );
        // Sits on the child, so the parent whose right axis it reads is the root. A line along the
        // world's x has a right.X of 0 and is two hit distances wide; a line along z gets the full
        // spread added on both sides.
        first.AddComponent(new BarrageWidth { Strips = strips });
        return root;
    }

    /// <summary>
    /// Three arrowheads 1.2 apart, pointing along +z as the shots fly. Each reaches from 0.4 behind
    /// its centre to 0.35 ahead, which leaves gaps of 0.45.
    /// </summary>
    private static Mesh Chevrons()
    {
        var k = new MeshKit();
        var below = new Vector3(0, -1, 0);
        for (int i = -1; i <= 1; i++)
        {
            float z = i * 1.2f;
            k.Quad(
                new Vector3(-0.5f, 0, z - 0.4f),
                new Vector3(0, 0, z + 0.1f),
                new Vector3(0, 0, z + 0.35f),
                new Vector3(-0.5f, 0, z - 0.15f),
                BossLook.HurtHot,
                below
            );
            // The right arm mirrors the left one and shares its two points at x 0, so the tip
            // closes without a seam.
            k.Quad(
                new Vector3(0, 0, z + 0.1f),
                new Vector3(0.5f, 0, z - 0.4f),
                new Vector3(0.5f, 0, z - 0.15f),
                new Vector3(0, 0, z + 0.35f),
                BossLook.HurtHot,
                below
            );
        }
        return k.Build("barrage chevrons");
    }

    // The fan: the cone the volley's shots will cover from the muzzle to their range, plus a shot's width.
    private static Node Fan()
    {
        BOSSAI? row = Row;
        // Rounds a fractional count up, so 4.2 gives 5 shots, and takes at least one.
        int n = Math.Max(1, (int)Math.Ceiling(row?.atktrajectory2 ?? 5));
        // Starting both at 0 keeps straight ahead inside the cone even if the yaws all lie to one
        // side. A single shot is the exception: below, both limits become its own yaw.
        float min = 0,
            max = 0;
        for (int i = 0; i < n; i++)
        {
            min = MathF.Min(min, PlayerBossControl.FanYaw(i));
            max = MathF.Max(max, PlayerBossControl.FanYaw(i));
        }
        if (n == 1)
            min = max = PlayerBossControl.FanYaw(0);
        float reach = (float)(row?.range2 ?? 10);
        float alert = (float)(row?.alerttime2 ?? 1);
        var root = new Node("PlayerBossAtk2");
        var first = new Node("atk2", root) { LocalPosition = BossModel.MuzzleOnGround };
        Motes(first, BossLook.Magenta, new Vector3(1, 0.1f, reach * 0.6f), 30).Duration = alert;
        // Two soft layers that differ only in rate and opacity. With a reach of 10 their patches
        // are 3.3 wide and are born between z 2 and z 8, on the middle of the cone.
        foreach (string name in (ReadOnlySpan<string>)["glow", "di"])
        {
            var node = new Node(name, first) { LocalPosition = new Vector3(0, 0.08f, reach * 0.5f) };
            var ps = new ParticleSystem
            {
                Looping = false,
                PlayOnAwake = false,
                Duration = alert,
                EmissionRate = name == "glow" ? 6 : 3,
                StartLifetime = alert * 0.6f,
                StartSpeed = 0,
                StartSize = reach / 3,
                StartColor = BossLook.Magenta.WithAlpha(name == "glow" ? 0.25f : 0.15f),
                Shape = ParticleShape.Box,
                ShapeBoxSize = new Vector3(0.5f, 0, reach * 0.6f),
                SimulationSpace = ParticleSpace.Local,
                RenderMode = ParticleRenderMode.Horizontal,
                ColorOverLifetime = new ParticleGradient(
                    (0, Color.White.WithAlpha(0)),
                    (0.5f, Color.White),
                    (1, Color.White.WithAlpha(0))
                ),
                Material = BossLook.Additive,
            };
            node.AddComponent(ps);
        }
        // Built anew here because its angles and reach come from the table row. The steady area
        // and the growing fill share it.
        Mesh wedge = BossMeshes.Wedge(
            "fan cone",
            min,
            max,
            reach,
            EnemyBullet.HitDistance,
            BossLook.Magenta.WithAlpha(0.28f),
            BossLook.Magenta.WithAlpha(0.95f)
        );
        Node area = Flat(first, "area", wedge, BossLook.Fill);
        area.AddComponent(new WarningPart { Pulse = 0.3f });
        Node grow = Flat(first, "fill", wedge, BossLook.Additive, 0.06f);
        // The mesh starts at the muzzle's place on the ground, so scaling x and z pushes the cone
        // outwards from there; it is full when the alert ends.
        grow.AddComponent(new WarningPart { GrowSeconds = alert, StartScale = new Vector3(0.05f, 1, 0.05f) });
        return root;
    }

    // A beam's warning line: exactly the beam's strip, filling along its length until the beam appears.
    private static Node LaserLine()
    {
        BOSSAI? row = Row;
        float alert = (float)(row?.alerttime3 ?? 1);
        var root = new Node("PlayerBossAtk3");
        var first = new Node("atk3", root);
        first.AddComponent(new GroundHug { Height = 0 });
        Motes(first, BossLook.Hurt, new Vector3(1.2f, 0.1f, 30), 30).Duration = alert;
        // Taken from the beam's own half width, so a wider beam widens its warning too.
        float width = 2 * BossShots.EnemyLaserBulletHalfWidth;
        Node line = Flat(
            first,
            "line",
            BossMeshes.Strip("laser warning", 0, BossShots.BeamLength, width, BossLook.Hurt.WithAlpha(0.25f), 0.3f),
            BossLook.Fill
        );
        line.AddComponent(new WarningPart { LifeSeconds = alert, FadeSeconds = 0.2f });
        Node edge = Flat(
            first,
            "edge",
            BossMeshes.StripEdges("laser warning edges", 0, BossShots.BeamLength, width, 0.08f, BossLook.Hurt),
            BossLook.Additive,
            0.06f
        );
        edge.AddComponent(
            new WarningPart
            {
                Pulse = 0.5f,
                PulseRate = 14,
                LifeSeconds = alert,
                FadeSeconds = 0.2f,
            }
        );
        // Half as wide as the beam and at 0.055, between the line below it and the edge above it.
        Node fill = Flat(
            first,
            "fill",
            BossMeshes.Strip(
                "laser warning fill",
                0,
                BossShots.BeamLength,
                width * 0.5f,
                BossLook.Hurt.WithAlpha(0.5f),
                0.2f
            ),
            BossLook.Additive,
            0.055f
        );
        // The strip begins at z 0, so scaling z keeps its near end in place while the far end runs
        // out from 2 percent of the beam's length to all of it.
        fill.AddComponent(
            new WarningPart
            {
                GrowSeconds = alert,
                StartScale = new Vector3(1, 1, 0.02f),
                LifeSeconds = alert,
                FadeSeconds = 0.2f,
            }
        );
        return root;
    }

    // The bomb call: a red flare thrown up into the sky from the double, and a ring pushing out from it.
    private static Node BombCall()
    {
        var root = new Node("enemyBossBullets_skill4");
        var first = new Node("flare", root)
        {
            LocalPosition = new Vector3(0, 2.2f, 0),
            LocalEuler = new Vector3(-90, 0, 0),
        };
        ParticleSystem ps = PlayerFx.Burst(
            first,
            40,
            new(0.5f, 1),
            new(8, 16),
            new(0.15f, 0.3f),
            BossLook.HurtHot,
            BossLook.Hurt,
            ParticleRenderMode.Stretched,
            8
        );
        ps.Material = BossLook.Additive;
        // Adds a steady stream of 30 a second for the length of the call to the 40 sparks thrown
        // at the start.
        ps.Looping = false;
        ps.Duration = PlayerBossControl.BombCallTime;
        ps.EmissionRate = 30;
        return root;
    }

    // A bomb's warning: its circle of reach, filling in until the blast.
    private static Node BombWarning()
    {
        BOSSAI? row = Row;
        float alert = (float)(row?.alerttime4 ?? 1);
        var root = new Node("enemyBossBullets_skill4_1");
        // Turned to point down from a height of 9. At a speed of 24 and a life of 0.3 to 0.4 s the
        // streaks fall 7.2 to 9.6 units, so they die near the ground.
        var first = new Node("fall", root) { LocalPosition = new Vector3(0, 9, 0), LocalEuler = new Vector3(90, 0, 0) };
        ParticleSystem fall = PlayerFx.Burst(
            first,
            0,
            new(0.3f, 0.4f),
            24,
            new(0.2f, 0.3f),
            BossLook.HurtHot,
            BossLook.Hurt,
            ParticleRenderMode.Stretched,
            2
        );
        fall.Looping = false;
        fall.Duration = alert;
        fall.EmissionRate = 14;
        fall.Material = BossLook.Additive;
        fall.MaxParticles = 40;
        // The ring is 0.12 wide and lies inside the radius, so its outer rim is the limit of the
        // bomb's reach.
        Node ring = Flat(
            root,
            "ring",
            bombRing ??= BossMeshes.Disc("bomb ring", BombRadius, BossLook.Hurt, BombRadius - 0.12f),
            BossLook.Additive,
            0.06f
        );
        ring.AddComponent(new WarningPart { Pulse = 0.5f, PulseRate = 16 });
        Node fill = Flat(
            root,
            "fill",
            bombFill ??= BossMeshes.Disc("bomb fill", BombRadius, BossLook.Hurt.WithAlpha(0.45f)),
            BossLook.Fill
        );
        // The mesh is shared, but the time belongs to this component, so the alert time of the row
        // still counts for a new build.
        fill.AddComponent(new WarningPart { GrowSeconds = alert, StartScale = new Vector3(0.05f, 1, 0.05f) });
        return root;
    }

    // The blast: fire thrown up and out, and a flash over the circle it hurt.
    private static Node BombBlast()
    {
        var root = new Node("enemyBossBullets_skill4_2");
        var ps = new ParticleSystem
        {
            Looping = false,
            PlayOnAwake = false,
            Duration = 0.3f,
            EmissionRate = 0,
            StartLifetime = new(0.35f, 0.8f),
            StartSpeed = new(3, 8),
            StartSize = new(0.25f, 0.6f),
            StartColor = new ColorRange(BossLook.HurtHot, BossLook.Ember),
            Shape = ParticleShape.Sphere,
            ShapeRadius = 0.4f,
            SimulationSpace = ParticleSpace.World,
            GravityModifier = 0.8f,
            ColorOverLifetime = new ParticleGradient(
                (0, Color.White),
                (0.3f, BossLook.Ember),
                (1, BossLook.Hurt.WithAlpha(0))
            ),
            SizeOverLifetime = new ParticleCurve((0, 1), (1, 0.4f)),
            Material = BossLook.Additive,
            MaxParticles = 80,
        };
        // With a rate of 0 this burst is the whole of the fire: 40 pieces at once, then none.
        ps.Bursts.Add(new ParticleBurst(0, 40));
        root.AddComponent(ps);
        Node flash = Flat(
            root,
            "flash",
            blastRing ??= BossMeshes.Disc("bomb blast", BombRadius, BossLook.HurtHot.WithAlpha(0.8f)),
            BossLook.Additive,
            0.07f
        );
        // Opens from 0.6 of the radius to all of it in 0.1 s, covering the same circle that the
        // warning drew.
        flash.AddComponent(
            new WarningPart
            {
                LifeSeconds = 0.05f,
                FadeSeconds = 0.4f,
                GrowSeconds = 0.1f,
                StartScale = new Vector3(0.6f, 1, 0.6f),
            }
        );
        return root;
    }

    // The sword's circle: the ground its spin will hurt, filling during the wind-up, with sparks from the feet.
    private static Node SwordArea()
    {
        BOSSAI? row = Row;
        float alert = (float)(row?.alerttime6 ?? 0.8);
        // The same helper sizes the ring of the spin, and it drops fractions: a range of 4.7 gives
        // 4 in both.
        float reach = BossFx.SwordReach();
        Weapon? sword = WeaponTable.Find(EnemySwordWeapon.TableId);
        // The angle is the fourth entry of the sword's list. A missing sword, a missing list or
        // one with fewer than four entries gives a full circle, and a larger angle is cut to 360
        // below.
        float angle = (float)(sword?.SwordAngel is { Count: > 3 } a ? a[3] : 360);
        var root = new Node("PlayerBossAtk6");
        var first = new Node("atk6", root)
        {
            LocalPosition = new Vector3(0, 0.1f, 0),
            LocalEuler = new Vector3(-90, 0, 0),
        };
        ParticleSystem ps = PlayerFx.Burst(
            first,
            0,
            new(0.3f, 0.6f),
            new(3, 6),
            new(0.1f, 0.2f),
            BossLook.HurtHot,
            BossLook.Hurt,
            ParticleRenderMode.Stretched,
            30
        );
        ps.Looping = false;
        ps.Duration = alert;
        ps.EmissionRate = 40;
        ps.Material = BossLook.Additive;
        ps.MaxParticles = 60;
        // Hangs under the root and not under the sparks' node, whose turn by -90 degrees would
        // stand the circle on edge. The yaw by the sword's axis offset matters only for a sector
        // of less than 360 degrees.
        var area = new Node("area", root) { LocalEuler = new Vector3(0, -EnemySwordWeapon.AxisOffset, 0) };
        Mesh sector = BossMeshes.Sector(
            "sword area",
            MathF.Min(angle, 360),
            reach,
            BossLook.Hurt.WithAlpha(0.22f),
            BossLook.Hurt
        );
        Node outline = Flat(area, "outline", sector, BossLook.Fill);
        outline.AddComponent(new WarningPart { Pulse = 0.35f, PulseRate = 14 });
        Node fill = Flat(area, "fill", sector, BossLook.Additive, 0.06f);
        // Grows from the boss's feet to the outline during the alert, so the two edges meet as the
        // wind-up ends.
        fill.AddComponent(new WarningPart { GrowSeconds = alert, StartScale = new Vector3(0.05f, 1, 0.05f) });
        return root;
    }
}
