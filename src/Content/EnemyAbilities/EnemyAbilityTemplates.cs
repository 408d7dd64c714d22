using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The visuals of enemy abilities, "fx/" plus the names of the enemy-effect pool: warnings on the ground
/// that cover exactly the area the ability tests (read from the ability rows), the blows, the mending
/// pool, the fury shockwave and flames, and the mark above a caster's head.
/// </summary>
public static class EnemyAbilityTemplates
{
    public static readonly Color Danger = Color.FromHex("#FF4757");
    public static readonly Color Hurt = Color.FromHex("#FF2E88");
    public static readonly Color Mend = Color.FromHex("#52E07A");
    public static readonly Color Fury = Color.FromHex("#B45CFF");
    private static readonly Color Ember = Color.FromHex("#FFB36B");

    private const float GroundLift = 0.02f;

    private static Material? glow;

    private static readonly AbilityArea BurstArea = new(ShapeType.Circle, 3.5f, 0, 1.2f);
    private static readonly AbilityArea SplitArea = new(ShapeType.Rectangle, 12, 2.5f, 1.2f);
    private static readonly AbilityArea RoarArea = new(ShapeType.Fanshaped, 8, 120, 1.5f);
    private static readonly AbilityArea MendArea = new(ShapeType.Circle, 5, 0, 4);
    private static readonly AbilityArea FuryArea = new(ShapeType.Circle, 6, 0, 1.2f);

    public static void RegisterAll()
    {
        List<string> names = BaseObjType.enemyEffectFxs;
        Register(names[0], HeadMark);
        Register(names[1], () => Warning(names[1], AbilityArea.Of(1, true, BurstArea), Danger));
        Register(names[2], () => Burst(names[2], AbilityArea.Of(2, false, BurstArea)));
        Register(names[3], () => MendingPool(names[3], AbilityArea.Of(3, false, MendArea)));
        Register(names[4], () => Shockwave(names[4], AbilityArea.Of(4, false, FuryArea)));
        Register(names[5], Flames);
        Register(names[6], () => Warning(names[6], AbilityArea.Of(6, true, SplitArea), Danger));
        Register(names[7], () => Split(names[7], AbilityArea.Of(7, false, SplitArea with { Seconds = 1.5f })));
        Register(names[8], () => Warning(names[8], AbilityArea.Of(8, true, RoarArea), Hurt));
    }

    private static void Register(string name, Func<Node> build) => Templates.Register("fx/" + name, build);

    private static Material Glow() =>
        glow ??= new Material("unlit", BlendMode.Additive) { Name = "ability glow", DoubleSided = true };

    // Every copy of an effect shows the one mesh of its name and area, never changed after it is made: the
    // copies a horde casts then go out in one instanced call, and the graphics card holds each shape once.
    private static readonly Dictionary<(string, AbilityArea), Mesh> meshes = [];

    private static Mesh Shared(string name, AbilityArea area, Func<AbilityArea, string, Mesh> make)
    {
        if (!meshes.TryGetValue((name, area), out Mesh? mesh))
            meshes[(name, area)] = mesh = make(area, name);
        return mesh;
    }

    private static MeshRenderer Flat(Node parent, string name, Mesh mesh, Color tint)
    {
        var node = new Node(name, parent) { LocalPosition = new Vector3(0, GroundLift, 0) };
        MeshRenderer r = node.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = Glow();
        r.CastShadow = false;
        r.Tint = tint;
        return r;
    }

    private static ParticleSystem Emitter(Node node, Color colour, MinMax life, MinMax speed, MinMax size)
    {
        ParticleSystem ps = node.AddComponent<ParticleSystem>();
        ps.SimulationSpace = ParticleSpace.World;
        ps.StartColor = colour;
        ps.StartLifetime = life;
        ps.StartSpeed = speed;
        ps.StartSize = size;
        ps.ColorOverLifetime = new ParticleGradient((0, colour), (1, colour with { A = 0 }));
        ps.SizeOverLifetime = new ParticleCurve((0, 1), (1, 0.2f));
        ps.Material = Glow();
        return ps;
    }

    /// <summary>A warning on the ground: a faint zone of the whole area, a fill growing from the caster and a throbbing rim.</summary>
    internal static Node Warning(string name, AbilityArea area, Color colour)
    {
        var root = new Node(name);
        ParticleSystem motes = Emitter(
            root,
            colour,
            new MinMax(0.4f, 0.7f),
            new MinMax(0.5f, 1.5f),
            new MinMax(0.1f, 0.2f)
        );
        motes.Shape = ParticleShape.Point;
        motes.EmissionRate = 14;
        WarningPulse pulse = root.AddComponent<WarningPulse>();
        pulse.Seconds = area.Seconds;
        pulse.Colour = colour;
        pulse.Zone = Flat(
            root,
            "zone",
            Shared(name + "_zone", area, static (a, n) => AreaMeshes.Fill(a, Color.White, n)),
            colour
        );
        pulse.Fill = Flat(
            root,
            "fill",
            Shared(name + "_fill", area, static (a, n) => AreaMeshes.Fill(a, Color.White, n)),
            colour
        );
        pulse.Rim = Flat(
            root,
            "rim",
            Shared(name + "_rim", area, static (a, n) => AreaMeshes.Rim(a, 0.18f, Color.White, n)),
            colour
        );
        return root;
    }

    /// <summary>The blow of a burst or a slam: a flash over the whole circle, a shock ring running to its edge and flying embers.</summary>
    private static Node Burst(string name, AbilityArea area)
    {
        var root = new Node(name);
        ParticleSystem sparks = Emitter(
            root,
            Ember,
            new MinMax(0.3f, 0.7f),
            new MinMax(3, 8),
            new MinMax(0.12f, 0.28f)
        );
        sparks.Looping = false;
        sparks.Duration = 0.6f;
        sparks.EmissionRate = 0;
        sparks.Bursts.Add(new ParticleBurst(0, 28));
        sparks.Shape = ParticleShape.Sphere;
        sparks.ShapeRadius = 0.4f;
        sparks.GravityModifier = 1.4f;
        sparks.RenderMode = ParticleRenderMode.Stretched;
        var ringNode = new Node("shock", root) { LocalPosition = new Vector3(0, GroundLift * 2, 0) };
        ParticleSystem ring = Emitter(ringNode, Danger, 0.45f, 0, area.Reach * 2);
        ring.Looping = false;
        ring.Duration = 0.5f;
        ring.EmissionRate = 0;
        ring.Bursts.Add(new ParticleBurst(0, 1));
        ring.Shape = ParticleShape.Point;
        ring.RenderMode = ParticleRenderMode.Horizontal;
        ring.SizeOverLifetime = new ParticleCurve((0, 0.2f), (0.5f, 1), (1, 1));
        AreaGlow flash = Flat(
            root,
            "flash",
            Shared(name + "_flash", area, static (a, n) => AreaMeshes.Fill(a, Color.White, n)),
            Hurt
        )
            .Node.AddComponent<AreaGlow>();
        flash.Colour = Danger.WithAlpha(0.45f);
        flash.Seconds = 0.35f;
        flash.Breath = 0;
        return root;
    }

    /// <summary>The crack of a ground split: a glowing seam down the area, embers along it and the area scorched for a moment.</summary>
    private static Node Split(string name, AbilityArea area)
    {
        var root = new Node(name);
        var embers = new Node("embers", root) { LocalPosition = new Vector3(0, 0.1f, area.Length / 2) };
        ParticleSystem e = Emitter(embers, Ember, new MinMax(0.4f, 0.9f), new MinMax(1, 3), new MinMax(0.12f, 0.3f));
        e.Looping = false;
        e.Duration = 0.8f;
        e.EmissionRate = 50;
        e.Bursts.Add(new ParticleBurst(0, 30));
        e.Shape = ParticleShape.Box;
        e.ShapeBoxSize = new Vector3(area.Width * 0.8f, 0.1f, area.Length);
        e.GravityModifier = 0.6f;
        var seamNode = new Node("seam", root);
        ParticleSystem seamFlicker = Emitter(seamNode, Danger, 0.3f, 0, 0.01f);
        seamFlicker.EmissionRate = 0;
        MeshRenderer seam = Flat(seamNode, "line", Shared("split_seam", area, static (a, _) => Seam(a)), Color.White);
        AreaGlow seamGlow = seam.Node.AddComponent<AreaGlow>();
        seamGlow.Colour = Danger;
        seamGlow.Seconds = area.Seconds;
        AreaGlow scorch = Flat(
            root,
            "scorch",
            Shared(name + "_scorch", area, static (a, n) => AreaMeshes.Fill(a, Color.White, n)),
            Danger
        )
            .Node.AddComponent<AreaGlow>();
        scorch.Colour = Danger.WithAlpha(0.3f);
        scorch.Seconds = 0.5f;
        scorch.Breath = 0;
        return root;
    }

    // A jagged seam down the middle of the split, narrower than the area.
    private static Mesh Seam(AbilityArea area)
    {
        var kit = new MeshKit();
        var below = new Vector3(0, -10, 0);
        const int steps = 10;
        float w = MathF.Min(0.25f, area.Width / 6);
        Vector3 prev = Vector3.Zero;
        for (int i = 1; i <= steps; i++)
        {
            float z = area.Length * i / steps;
            float x = (i % 2 == 0 ? 1 : -1) * area.Width * 0.18f * (i == steps ? 0 : 1);
            var next = new Vector3(x, 0, z);
            Vector3 side = Vector3.Normalize(new Vector3(-(next.Z - prev.Z), 0, next.X - prev.X)) * w;
            kit.Quad(prev - side, prev + side, next + side, next - side, Color.White, below);
            prev = next;
        }
        return kit.Build("split_seam");
    }

    /// <summary>The mending pool: a green glow over the whole circle with a bright rim and motes rising from it.</summary>
    private static Node MendingPool(string name, AbilityArea area)
    {
        var root = new Node(name);
        ParticleSystem motes = Emitter(
            root,
            Mend,
            new MinMax(0.8f, 1.4f),
            new MinMax(0.6f, 1.4f),
            new MinMax(0.12f, 0.25f)
        );
        motes.Shape = ParticleShape.Circle;
        motes.ShapeRadius = area.Reach * 0.9f;
        motes.EmissionRate = 18;
        motes.GravityModifier = -0.2f;
        AreaGlow fill = Flat(
            root,
            "pool",
            Shared(name + "_pool", area, static (a, n) => AreaMeshes.Fill(a, Color.White, n)),
            Mend
        )
            .Node.AddComponent<AreaGlow>();
        fill.Colour = Mend.WithAlpha(0.14f);
        fill.Seconds = area.Seconds;
        AreaGlow rim = Flat(
            root,
            "rim",
            Shared(name + "_rim", area, static (a, n) => AreaMeshes.Rim(a, 0.2f, Color.White, n)),
            Mend
        )
            .Node.AddComponent<AreaGlow>();
        rim.Colour = Mend.WithAlpha(0.7f);
        rim.Seconds = area.Seconds;
        rim.Grow = 0.3f;
        return root;
    }

    /// <summary>The fury shockwave: a violet ring running out to the edge of the circle it enrages.</summary>
    private static Node Shockwave(string name, AbilityArea area)
    {
        var root = new Node(name);
        ParticleSystem ring = Emitter(root, Fury, 0.7f, 0, area.Reach * 2);
        ring.Looping = false;
        ring.Duration = 0.8f;
        ring.EmissionRate = 0;
        ring.Bursts.Add(new ParticleBurst(0, 1));
        ring.Shape = ParticleShape.Point;
        ring.RenderMode = ParticleRenderMode.Horizontal;
        ring.SizeOverLifetime = new ParticleCurve((0, 0.1f), (0.6f, 1), (1, 1));
        AreaGlow rim = Flat(
            root,
            "rim",
            Shared(name + "_rim", area, static (a, n) => AreaMeshes.Rim(a, 0.25f, Color.White, n)),
            Fury
        )
            .Node.AddComponent<AreaGlow>();
        rim.Colour = Fury;
        rim.Seconds = area.Seconds;
        rim.Grow = 0.9f;
        rim.Breath = 0;
        return root;
    }

    /// <summary>Violet flames licking up around an enraged enemy; small, as a hundred may burn at once.</summary>
    private static Node Flames()
    {
        var root = new Node(BaseObjType.enemyEffectFxs[5]);
        ParticleSystem ps = Emitter(
            root,
            Fury,
            new MinMax(0.35f, 0.6f),
            new MinMax(1.2f, 2.2f),
            new MinMax(0.2f, 0.4f)
        );
        ps.Shape = ParticleShape.Circle;
        ps.ShapeRadius = 0.45f;
        ps.EmissionRate = 16;
        ps.MaxParticles = 16;
        ps.GravityModifier = -0.3f;
        ps.ColorOverLifetime = new ParticleGradient((0, Color.White), (0.3f, Fury), (1, Fury with { A = 0 }));
        return root;
    }

    /// <summary>
    /// The mark above a caster's head while it winds up an ability that does not hurt: a turning violet rune with
    /// a point aimed down at the caster, big enough to pick out in a horde from the battle camera, and throbbing.
    /// </summary>
    private static Node HeadMark()
    {
        var root = new Node(BaseObjType.enemyEffectFxs[0]);
        ParticleSystem ps = Emitter(root, Fury, new MinMax(0.35f, 0.6f), new MinMax(0.4f, 1), new MinMax(0.12f, 0.22f));
        ps.Shape = ParticleShape.Circle;
        ps.ShapeRadius = 0.5f;
        ps.EmissionRate = 24;
        var rune = new Node("rune", root) { LocalPosition = new Vector3(0, 0.7f, 0) };
        MeshRenderer r = rune.AddComponent<MeshRenderer>();
        r.Mesh = Shared(
            "ability_head_mark",
            default,
            static (_, n) =>
                new MeshKit()
                    .Ring(Vector3.Zero, 0.46f, 0.64f, 24, Fury)
                    .Ring(Vector3.Zero, 0.78f, 0.84f, 24, Fury)
                    .Spike(new Vector3(0, 0.7f, 0), 0.22f, -0.6f, 4, Color.Lerp(Fury, Color.White, 0.5f))
                    .Build(n)
        );
        r.Material = Glow();
        r.CastShadow = false;
        r.Tint = Color.White;
        rune.AddComponent<Spin>().DegreesPerSecond = 120;
        rune.AddComponent<MarkThrob>();
        return root;
    }
}
