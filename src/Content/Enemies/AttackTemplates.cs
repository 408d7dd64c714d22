/*
 * Builds, entirely in code, the template nodes shown when an enemy attacks or dies. Build looks
 * the kind up by pool id and takes one of two paths, BuildShot for kinds that fire or BuildSwipe
 * for kinds that strike, while BuildDeathBurst makes one burst that is the same for any kind. The
 * shot mesh and the materials are created on first use and kept in static fields, so a change to
 * one of them shows in every template that shares it.
 */
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// What leaves an enemy when it attacks: a glowing magenta shot for the kinds that fire, a red ring
/// spreading over the reach of the kinds that strike, and the burst where any enemy falls.
/// </summary>
internal static class AttackTemplates
{
    private static readonly Color Hurt = Color.FromHex("#FF2E88");
    private static readonly Color HurtCore = Color.FromHex("#FFD0F0");
    private static readonly Color Danger = Color.FromHex("#FF4757");

    private static Mesh? shotMesh;
    private static Material? glow;
    private static Material? additive;
    private static Material? flat;

    /// <summary>Kinds of the table that fire; used when the table is not loaded yet.</summary>
    private static readonly int[] RangedIds = [2, 15, 20];

    public static Node Build(int poolId)
    {
        // A table that is not loaded and an id past its end both give no row. The kind then counts
        // as ranged only if its id is 2, 15 or 20, which are the Role.Ranged rows of
        // EnemyKinds.ByPoolId, so that list has to follow any change there. Its reach falls back
        // to 1.6.
        Enemy? row = EnemyTable.list is { } l && poolId < l.Count ? l[poolId] : null;
        bool ranged = row != null ? row.AtkTaype == EnemyBullet.Ranged : Array.IndexOf(RangedIds, poolId) >= 0;
        float reach = (float)(row?.AtkRange ?? 1.6);
        var root = new Node(BaseObjType.enemybullets + poolId.ToString(CultureInfo.InvariantCulture));
        if (ranged)
            BuildShot(root);
        else
            BuildSwipe(root, reach);
        return root;
    }

    private static void BuildShot(Node root)
    {
        glow ??= new Material("unlit") { Name = "enemy shot" };
        additive ??= new Material("unlit", BlendMode.Additive) { Name = "enemy shot trail" };
        shotMesh ??= new MeshKit()
            .Ball(Vector3.Zero, new Vector3(0.22f, 0.22f, 0.3f), 6, 4, Hurt, HurtCore)
            .Spike(new Vector3(0, 0, -0.1f), 0.12f, 0.4f, 5, Hurt)
            .Build("enemy_shot");
        // The ball hangs under this node, so one offset lifts both the trail and the ball to
        // RayHeight while the root stays below them.
        var trailNode = new Node("trail", root) { LocalPosition = new Vector3(0, EnemyBullet.RayHeight, 0) };
        ParticleSystem trail = trailNode.AddComponent<ParticleSystem>();
        // World space leaves the particles behind as the shot moves; in local space they would
        // travel with it and draw no trail. At 40 a second, living 0.25 to 0.4 s, about 10 to 16
        // are alive at once.
        trail.SimulationSpace = ParticleSpace.World;
        trail.Shape = ParticleShape.Point;
        trail.EmissionRate = 40;
        trail.StartLifetime = new MinMax(0.25f, 0.4f);
        trail.StartSpeed = new MinMax(0, 0.4f);
        trail.StartSize = new MinMax(0.25f, 0.4f);
        trail.StartColor = Hurt;
        trail.ColorOverLifetime = new ParticleGradient((0, Hurt), (1, Hurt with { A = 0 }));
        trail.SizeOverLifetime = new ParticleCurve((0, 1), (1, 0.2f));
        trail.Material = additive;
        var ball = new Node("ball", trailNode);
        MeshRenderer r = ball.AddComponent<MeshRenderer>();
        r.Mesh = shotMesh;
        r.Material = glow;
        r.CastShadow = false;
    }

    // A ring on the ground spreading over the kind's reach while the blow winds up.
    private static void BuildSwipe(Node root, float reach)
    {
        flat ??= new Material("unlit", BlendMode.Additive) { Name = "enemy swipe" };
        var ringNode = new Node("swipe", root) { LocalPosition = new Vector3(0, 0.05f, 0) };
        ParticleSystem ring = ringNode.AddComponent<ParticleSystem>();
        ring.Looping = false;
        ring.Duration = 0.6f;
        ring.EmissionRate = 0;
        // A single particle is the whole ring, so steady emission is off and this burst at time 0
        // emits it.
        ring.Bursts.Add(new ParticleBurst(0, 1));
        ring.Shape = ParticleShape.Point;
        ring.StartSpeed = 0;
        ring.StartLifetime = 0.6f;
        // Reach is a radius and size a full width, hence the doubling: a reach of 1.6 gives 3.2.
        // The size curve starts at 0.3 of that, 0.96, and is full at 0.7 of the 0.6 s life, which
        // is 0.42 s in.
        ring.StartSize = reach * 2;
        ring.StartColor = Danger;
        ring.RenderMode = ParticleRenderMode.Horizontal;
        ring.SizeOverLifetime = new ParticleCurve((0, 0.3f), (0.7f, 1), (1, 1));
        ring.ColorOverLifetime = new ParticleGradient(
            (0, Danger with { A = 0.2f }),
            (0.6f, Danger),
            (1, Danger with { A = 0 })
        );
        ring.Material = flat;
    }

    public static Node BuildDeathBurst()
    {
        // This is the trail's material, created here as well because either method may be the
        // first to run.
        additive ??= new Material("unlit", BlendMode.Additive) { Name = "enemy shot trail" };
        var root = new Node("enemydeath");
        var sparks = new Node("sparks", root) { LocalPosition = new Vector3(0, 0.8f, 0) };
        ParticleSystem ps = sparks.AddComponent<ParticleSystem>();
        // The burst does not start by itself; the code that shows it has to play it.
        ps.PlayOnAwake = false;
        ps.Looping = false;
        // All 18 sparks start at time 0 and live at most 0.7 s, so they are gone before the system
        // ends.
        ps.Duration = 0.8f;
        ps.EmissionRate = 0;
        ps.Bursts.Add(new ParticleBurst(0, 18));
        ps.Shape = ParticleShape.Sphere;
        ps.ShapeRadius = 0.3f;
        ps.StartSpeed = new MinMax(2.5f, 6);
        ps.StartLifetime = new MinMax(0.3f, 0.7f);
        ps.StartSize = new MinMax(0.12f, 0.3f);
        ps.StartColor = new ColorRange(Color.FromHex("#FFE08A"), Color.FromHex("#FF9A3A"));
        ps.GravityModifier = 1.2f;
        ps.SimulationSpace = ParticleSpace.World;
        ps.RenderMode = ParticleRenderMode.Stretched;
        ps.SizeOverLifetime = new ParticleCurve((0, 1), (1, 0.1f));
        ps.ColorOverLifetime = new ParticleGradient((0, Color.White), (1, Color.FromHex("#FF6A2A") with { A = 0 }));
        ps.Material = additive;
        return root;
    }
}
