/*
 * Builds the effects shown for the four area skills and for two enemy states, and registers each
 * builder under its key. A skill's builder first asks Row for radius and time, then has Area make
 * the root with its ground ring, then adds emitters through Over and, for some, extra bursts or
 * meshes. The skill particle systems do not play on awake, so whoever spawns them must start them;
 * the status looks start by themselves and loop. Sizes and times are fixed when a builder runs, so
 * a later change to SkillTable does not reach a tree already built.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The four skill effects, each a ring on the ground exactly as wide as the skill reaches and lasting as
/// long as it hurts: frost nova (cyan, ice spikes), firestorm (orange, rising flames), thunder call (pale
/// blue, falling bolts) and the rage shockwave (white, gold and cyan: the trooper's own colours, a spreading wave). Also the two status looks
/// on enemies: frozen (snowflakes) and stunned (circling stars).
/// </summary>
public static class SkillTemplates
{
    private static readonly Color Ice = Color.FromHex("#9CF2FF");
    private static readonly Color Fire = PlayerLook.Orange;
    private static readonly Color Storm = Color.FromHex("#B8D8FF");

    // Rage is the trooper's power, so it wears the trooper's colours; red stays for what hurts the player.
    private static readonly Color Rage = PlayerLook.Cyan;

    /// <summary>
    /// The number in "fx/skill0" to "fx/skill3" is also the row its builder reads from SkillTable,
    /// so reordering the table would pair a look with another skill's radius and time.
    /// </summary>
    public static void Register()
    {
        Templates.Register("fx/skill0", Frost);
        Templates.Register("fx/skill1", Firestorm);
        Templates.Register("fx/skill2", Thunder);
        Templates.Register("fx/skill3", Shockwave);
        Templates.Register("fx/skillstatus1", Frozen);
        Templates.Register("fx/skillstatus2", Stunned);
    }

    /// <summary>The radius and active time of skill i, from its row, so the look matches the rules.</summary>
    private static (float Radius, float Seconds) Row(int i, float radius, float seconds)
    {
        // The caller's own numbers stand in when the table is not loaded or is too short: with
        // three rows, index 3 gives the shockwave its default radius 6 and time 1.
        List<Skill>? rows = SkillTable.list;
        if (rows == null || rows.Count <= i)
            return (radius, seconds);
        Skill s = rows[i];
        // The radius is the first entry of Limit. A null or empty Limit falls back to the default
        // radius alone; the time still comes from the row's LoopTime.
        return (s.Limit is { Count: > 0 } l ? (float)l[0] : radius, (float)s.LoopTime);
    }

    public static Material Textured(string sprite, string name)
    {
        // A fresh material on each call, so tinting one effect leaves the others alone. Additive
        // blending means black areas of the sprite add nothing to the picture.
        var m = new Material("unlit", BlendMode.Additive) { Name = name };
        m.SetTexture(ParticleTexture, sprite);
        return m;
    }

    public const string ParticleTexture = "_MainTex";

    /// <summary>The root: the area ring, flat on the ground, fading in and out over the skill's time.</summary>
    private static (Node Root, ParticleSystem Ring) Area(string name, float radius, float seconds, Color color)
    {
        var root = new Node(name);
        // The ring is a single still particle that lives for the whole skill. Size is a width,
        // hence twice the radius: radius 8 gives 16. Over 3 s it starts at 85% width, is fully
        // opaque after 0.18 s, full width after 0.24 s, and begins to fade at 2.55 s.
        var ring = new ParticleSystem
        {
            Looping = false,
            PlayOnAwake = false,
            Duration = seconds,
            EmissionRate = 0,
            StartLifetime = seconds,
            StartSpeed = 0,
            StartSize = radius * 2,
            StartColor = color,
            Shape = ParticleShape.Point,
            SimulationSpace = ParticleSpace.Local,
            RenderMode = ParticleRenderMode.Horizontal,
            ColorOverLifetime = new ParticleGradient(
                (0, color.WithAlpha(0)),
                (0.06f, color),
                (0.85f, color),
                (1, color.WithAlpha(0))
            ),
            SizeOverLifetime = new ParticleCurve((0, 0.85f), (0.08f, 1), (1, 1)),
            Material = Textured(ArsenalSprites.AreaRing, name + " ring"),
            MaxParticles = 2,
        };
        // With an emission rate of 0, this burst is what creates the ring's one particle.
        ring.Bursts.Add(new ParticleBurst(0, 1));
        root.AddComponent(ring);
        return (root, ring);
    }

    /// <summary>A looping emitter over the whole area for the skill's time.</summary>
    private static ParticleSystem Over(
        Node parent,
        string name,
        float radius,
        float seconds,
        float rate,
        MinMax life,
        MinMax speed,
        MinMax size,
        Color from,
        Color to,
        Vector3 at,
        Vector3 euler,
        ParticleRenderMode mode = ParticleRenderMode.Billboard,
        string? sprite = null,
        float gravity = 0
    )
    {
        var node = new Node(name, parent) { LocalPosition = at, LocalEuler = euler };
        // Does not loop: it emits once for the given seconds, and the last particles live on a
        // little beyond that. The cap of 600 leaves room for the densest caller, whose 140 a
        // second over 4 s makes 560 in all. A caller that passes rate 0 must add a burst to the
        // returned system, or nothing appears. Without a sprite the material stays null.
        var ps = new ParticleSystem
        {
            Looping = false,
            PlayOnAwake = false,
            Duration = seconds,
            EmissionRate = rate,
            StartLifetime = life,
            StartSpeed = speed,
            StartSize = size,
            StartColor = from,
            Shape = ParticleShape.Circle,
            ShapeRadius = radius,
            SimulationSpace = ParticleSpace.World,
            RenderMode = mode,
            StretchFactor = 0.08f,
            GravityModifier = gravity,
            ColorOverLifetime = new ParticleGradient(
                (0, from),
                (0.5f, Color.Lerp(from, to, 0.5f)),
                (1, to.WithAlpha(0))
            ),
            SizeOverLifetime = new ParticleCurve((0, 0.6f), (0.2f, 1), (1, 0.4f)),
            Material = sprite == null ? null : Textured(sprite, name),
            MaxParticles = 600,
        };
        node.AddComponent(ps);
        return ps;
    }

    /// <summary>
    /// The ring's node is the root itself, since Area attaches the ring there; the spikes therefore
    /// hang directly under the root.
    /// </summary>
    private static Node Frost()
    {
        (float r, float t) = Row(0, 8, 3);
        (Node root, ParticleSystem ring) = Area("skill0", r, t, Ice);
        Over(
            root,
            "snow",
            r,
            t,
            70,
            new(0.8f, 1.4f),
            new(0.2f, 1),
            new(0.25f, 0.5f),
            Color.White,
            Ice,
            new Vector3(0, 0.3f, 0),
            Vector3.Zero,
            sprite: ArsenalSprites.Snowflake,
            gravity: -0.05f
        );
        // Speed grows with the radius so the spray fits the area: a shard travels between 0.56 and
        // 1.26 times r, which for r = 8 is about 4.5 to 10 units.
        ParticleSystem burst = Over(
            root,
            "burst",
            0.5f,
            0.2f,
            0,
            new(0.4f, 0.7f),
            new(r * 1.4f, r * 1.8f),
            new(0.15f, 0.3f),
            Color.White,
            Ice,
            new Vector3(0, 0.4f, 0),
            Vector3.Zero,
            ParticleRenderMode.Stretched
        );
        // All 60 shards leave at the first moment; the emitter's own rate is 0.
        burst.Bursts.Add(new ParticleBurst(0, 60));
        // The ice spikes rise through the area at once and sink when the freeze ends.
        var spikes = new Node(SkillFX.FrostNode, ring.Node);
        var k = new MeshKit();
        for (int i = 0; i < 22; i++)
        {
            // Each step turns about 137.5 degrees, which keeps the spikes from lining up in
            // spokes.
            float a = i * 2.39996f;
            // The square root spreads the spikes evenly by area instead of crowding the centre,
            // and 0.92 keeps them inside the ring. For r = 8 the first stands 1.1 units out and
            // the last 7.3.
            float d = r * MathF.Sqrt((i + 0.5f) / 22f) * 0.92f;
            var p = new Vector3(MathF.Sin(a) * d, 0, MathF.Cos(a) * d);
            // Varies the height from 0.7 to 1.15 by a fixed pattern, not by chance, so each build
            // looks the same: i = 0 gives 0.7 and i = 1 gives 1.05.
            float h = 0.7f + 0.5f * ((i * 37) % 10) / 10f;
            k.Spike(p, 0.22f, h, 5, Color.Lerp(Ice, Color.White, 0.3f));
            // A thinner companion at 60% of the height makes each spot a small cluster.
            k.Spike(p + new Vector3(0.25f, 0, 0.1f), 0.12f, h * 0.6f, 4, Ice);
        }
        PlayerLook.Part(spikes, "spikes", k.Build("frost spikes"), PlayerLook.SeeThrough, Vector3.Zero, false);
        // Only the height is scaled, and the spikes stand on y = 0, so they grow out of the
        // ground; idle keeps them flat and unseen. For t = 3 they overshoot to 1.15 at 0.12 s,
        // settle at 0.2 s, hold until 2.7 s and are flat at 3 s. The keys stay in order only while
        // t is above 0.5.
        var c = new AnimatorController("frost spikes");
        c.Layer("Base")
            .State("idle", new AnimationClip("idle").Scale("", (0, new Vector3(1, 0, 1))))
            .State(
                SkillFX.FrostNode,
                new AnimationClip(SkillFX.FrostNode).Scale(
                    "",
                    (0, new Vector3(1, 0, 1)),
                    (0.12f, new Vector3(1, 1.15f, 1)),
                    (0.2f, Vector3.One),
                    (t - 0.3f, Vector3.One),
                    (t, new Vector3(1, 0, 1))
                )
            );
        spikes.AddComponent(new Animator { Controller = c });
        return root;
    }

    private static Node Firestorm()
    {
        (float r, float t) = Row(1, 7, 4);
        (Node root, _) = Area("skill1", r, t, Fire);
        // Negative gravity carries the flames up as they turn from gold to red.
        Over(
            root,
            "flames",
            r,
            t,
            140,
            new(0.5f, 0.9f),
            new(0.5f, 1.5f),
            new(0.6f, 1.2f),
            PlayerLook.Gold,
            Color.FromHex("#FF3010"),
            new Vector3(0, 0.2f, 0),
            Vector3.Zero,
            gravity: -0.8f
        );
        // Smaller, quicker sparks with stronger lift than the flames, so they climb out above
        // them.
        Over(
            root,
            "embers",
            r,
            t,
            60,
            new(0.6f, 1.1f),
            new(1, 3),
            new(0.06f, 0.12f),
            Color.White,
            PlayerLook.Gold,
            new Vector3(0, 0.3f, 0),
            Vector3.Zero,
            ParticleRenderMode.Stretched,
            gravity: -1.5f
        );
        return root;
    }

    /// <summary>
    /// A bolt covers between 4.8 units (40 for 0.12 s) and 9 units (50 for 0.18 s) from its start
    /// at height 6. Change height, speed and lifetime together, or the streaks stop well short of
    /// the ground.
    /// </summary>
    private static Node Thunder()
    {
        (float r, float t) = Row(2, 9, 1.5f);
        (Node root, _) = Area("skill2", r, t, Storm);
        // Bolts fall from above onto the whole area.
        Over(
            root,
            "bolts",
            r,
            t,
            26,
            new(0.12f, 0.18f),
            new(40, 50),
            new(0.5f, 0.8f),
            Color.White,
            Storm,
            new Vector3(0, 6, 0),
            new Vector3(90, 0, 0),
            ParticleRenderMode.Stretched
        );
        // Still flashes near the ground. They come from their own emitter at their own rate, so a
        // flash is not tied to the landing of a particular bolt.
        Over(
            root,
            "strikes",
            r,
            t,
            18,
            new(0.15f, 0.3f),
            0,
            new(1.2f, 2),
            Color.White,
            Storm,
            new Vector3(0, 0.5f, 0),
            Vector3.Zero,
            sprite: ArsenalSprites.Bolt
        );
        return root;
    }

    private static Node Shockwave()
    {
        (float r, float t) = Row(3, 6, 1);
        (Node root, _) = Area("skill3", r, t, PlayerLook.Gold);
        // Needs its own node because the root already carries the ring's system; the small lift
        // keeps the two flat sprites out of the same plane.
        var waveNode = new Node("wave", root) { LocalPosition = new Vector3(0, 0.05f, 0) };
        // Grows from a tenth of its width to all of it, so for r = 6 it spreads from 1.2 to 12
        // units and its edge meets the skill's reach just as it fades out. The lifetime is cut to
        // t for a skill shorter than 0.45 s.
        var wave = new ParticleSystem
        {
            Looping = false,
            PlayOnAwake = false,
            Duration = t,
            EmissionRate = 0,
            StartLifetime = MathF.Min(0.45f, t),
            StartSpeed = 0,
            StartSize = r * 2,
            StartColor = PlayerLook.Gold,
            Shape = ParticleShape.Point,
            SimulationSpace = ParticleSpace.Local,
            RenderMode = ParticleRenderMode.Horizontal,
            ColorOverLifetime = new ParticleGradient((0, Color.White), (0.5f, PlayerLook.Gold), (1, Rage.WithAlpha(0))),
            SizeOverLifetime = new ParticleCurve((0, 0.1f), (1, 1)),
            Material = Textured(ArsenalSprites.WaveRing, "shockwave"),
            MaxParticles = 4,
        };
        wave.Bursts.Add(new ParticleBurst(0, 1));
        // A second wave follows while the first is still spreading: with t = 1 they end at 0.45 s
        // and 0.7 s. It falls within Duration only when t is above 0.25.
        wave.Bursts.Add(new ParticleBurst(0.25f, 1));
        waveNode.AddComponent(wave);
        // Speed again follows the radius: pieces fly 0.6 to 1.2 times r, or 3.6 to 7.2 units for r
        // = 6.
        ParticleSystem debris = Over(
            root,
            "debris",
            0.6f,
            0.2f,
            0,
            new(0.3f, 0.5f),
            new(r * 2, r * 2.4f),
            new(0.12f, 0.25f),
            PlayerLook.Gold,
            Rage,
            new Vector3(0, 0.3f, 0),
            Vector3.Zero,
            ParticleRenderMode.Stretched
        );
        debris.Bursts.Add(new ParticleBurst(0, 70));
        return root;
    }

    /// <summary>Frozen: snowflakes drifting down around the enemy, and a cold glow.</summary>
    private static Node Frozen()
    {
        var root = new Node("skillstatus1");
        // Takes no time from the skill table: it loops until the node is switched off or removed.
        // Local space makes the flakes move with the enemy, and the slight positive gravity lets
        // them sink.
        var ps = new ParticleSystem
        {
            Looping = true,
            PlayOnAwake = true,
            EmissionRate = 10,
            StartLifetime = new(0.7f, 1.1f),
            StartSpeed = new(0.1f, 0.4f),
            StartSize = new(0.25f, 0.45f),
            StartRotation = new(0, 360),
            StartColor = Color.White,
            Shape = ParticleShape.Circle,
            ShapeRadius = 0.6f,
            SimulationSpace = ParticleSpace.Local,
            GravityModifier = 0.08f,
            ColorOverLifetime = new ParticleGradient((0, Ice.WithAlpha(0)), (0.2f, Color.White), (1, Ice.WithAlpha(0))),
            Material = Textured(ArsenalSprites.Snowflake, "frozen"),
            MaxParticles = 24,
        };
        root.AddComponent(ps);
        var glow = new Node("glow", root);
        // A new glow starts every 0.25 s and lives 0.6 s, so two or three overlap and the light
        // pulses without going dark.
        var g = new ParticleSystem
        {
            Looping = true,
            PlayOnAwake = true,
            EmissionRate = 4,
            StartLifetime = 0.6f,
            StartSpeed = 0,
            StartSize = new(1.2f, 1.5f),
            StartColor = Ice.WithAlpha(0.5f),
            Shape = ParticleShape.Point,
            SimulationSpace = ParticleSpace.Local,
            ColorOverLifetime = new ParticleGradient(
                (0, Ice.WithAlpha(0)),
                (0.5f, Ice.WithAlpha(0.45f)),
                (1, Ice.WithAlpha(0))
            ),
            MaxParticles = 6,
        };
        glow.AddComponent(g);
        return root;
    }

    /// <summary>Stunned: gold stars popping in a ring above the head.</summary>
    private static Node Stunned()
    {
        // No height is set here, so whoever attaches this node decides where the stars circle.
        var root = new Node("skillstatus2");
        // Each star swells from 40% to full size in the first third of its life, which gives the
        // pop. At 9 a second and at most 0.6 s each, about five show at once, well under the cap
        // of 12.
        var ps = new ParticleSystem
        {
            Looping = true,
            PlayOnAwake = true,
            EmissionRate = 9,
            StartLifetime = new(0.4f, 0.6f),
            StartSpeed = new(0.2f, 0.5f),
            StartSize = new(0.3f, 0.45f),
            StartRotation = new(0, 360),
            StartColor = PlayerLook.Gold,
            Shape = ParticleShape.Circle,
            ShapeRadius = 0.45f,
            SimulationSpace = ParticleSpace.Local,
            ColorOverLifetime = new ParticleGradient(
                (0, Color.White),
                (0.5f, PlayerLook.Gold),
                (1, PlayerLook.Gold.WithAlpha(0))
            ),
            SizeOverLifetime = new ParticleCurve((0, 0.4f), (0.3f, 1), (1, 0.6f)),
            Material = Textured(ArsenalSprites.Star, "stunned"),
            MaxParticles = 12,
        };
        root.AddComponent(ps);
        return root;
    }
}
