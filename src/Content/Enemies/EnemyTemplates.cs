using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>
/// The enemy templates: "enemy/e" and "enemy/atke" followed by the pool id, and the burst where an enemy
/// falls. Each kind's model is built and baked once, on its first copy, and every copy shares the bake, so
/// a kind draws in one instanced call.
/// </summary>
public static class EnemyTemplates
{
    /// <summary>Pool ids the enemy table may hold.</summary>
    public const int KindCount = 21;

    private static readonly Dictionary<int, Baked> Bakes = [];
    private static readonly Task<Baked>?[] Ahead = new Task<Baked>?[KindCount];
    private static Material? bodyMaterial;

    private sealed record Baked(Mesh Mesh, BakedAnimation Animation, string ClipList, EnemyModel Model, float Scale);

    public static void RegisterAll()
    {
        for (int k = 0; k < KindCount; k++)
        {
            int id = k;
            string suffix = id.ToString(CultureInfo.InvariantCulture);
            Templates.Register("enemy/" + BaseObjType.enemys + suffix, () => BuildEnemy(id));
            Templates.Register("enemy/" + BaseObjType.enemybullets + suffix, () => AttackTemplates.Build(id));
        }
        Templates.Register(EnemyDeathBurst.TemplatePath, AttackTemplates.BuildDeathBurst);
    }

    /// <summary>
    /// Starts building and baking every kind's model on worker threads, side by side; each first copy then
    /// takes its bake, waiting for it if need be. The bakes are pure work on trees built apart from the world.
    /// </summary>
    public static void BakeAhead()
    {
        for (int k = 0; k < KindCount; k++)
        {
            int kind = k;
            if (!Bakes.ContainsKey(kind) && Ahead[kind] == null)
                Ahead[kind] = AheadWork.Run(() => Make(kind));
        }
    }

    /// <summary>The baked model of a pool id, made on first use unless a worker already made it.</summary>
    private static Baked BakeOf(int poolId)
    {
        if (Bakes.TryGetValue(poolId, out Baked? done))
            return done;
        // A bake that failed on a worker throws here, where the first copy asked for it.
        Baked baked =
            poolId >= 0 && poolId < KindCount ? AheadWork.Take(ref Ahead[poolId], () => Make(poolId)) : Make(poolId);
        Bakes[poolId] = baked;
        return baked;
    }

    private static Baked Make(int poolId)
    {
        using World.ApartScope apart = World.Apart();
        EnemyModel model = EnemyKinds.Build(poolId);
        BakedAnimation animation = VertexAnimationBaker.Bake(model.Rig.Root, model.Mesh, model.Clips);
        float scale = EnemyKinds.ByPoolId[Math.Clamp(poolId, 0, EnemyKinds.ByPoolId.Length - 1)].Style.Scale;
        return new Baked(model.Mesh, animation, GpuAnimator.ClipList(animation), model, scale);
    }

    /// <summary>Triangles of a pool id's model.</summary>
    public static int TriangleCount(int poolId) => BakeOf(poolId).Mesh.Indices.Length / 3;

    /// <summary>Twice the mover's radius, as the enemy reads it.</summary>
    public static float HitRadius(int poolId) => 2 * BakeOf(poolId).Model.Radius * BakeOf(poolId).Scale;

    private static Node BuildEnemy(int poolId)
    {
        Baked b = BakeOf(poolId);
        bodyMaterial ??= new Material("lit") { Name = "enemy body" };
        float s = b.Scale;
        var root = new Node(BaseObjType.enemys + poolId.ToString(CultureInfo.InvariantCulture)) { Tag = ObjTag.emeny };
        CharacterMover mover = root.AddComponent<CharacterMover>();
        mover.Radius = b.Model.Radius * s;
        mover.Height = b.Model.Height * s;
        mover.Center = new Vector3(0, b.Model.Height * s / 2, 0);
        var body = new Node(EnemyObj.AnimatorNode, root) { LocalScale = new Vector3(s) };
        BakedMeshRenderer renderer = body.AddComponent<BakedMeshRenderer>();
        renderer.Mesh = b.Mesh;
        renderer.Baked = b.Animation;
        renderer.Material = bodyMaterial;
        GpuAnimator animator = body.AddComponent<GpuAnimator>();
        animator.jsonAsset = b.ClipList;
        _ = new Node(EnemyObj.BloodAnchor, root) { LocalPosition = new Vector3(0, b.Model.BloodHeight * s, 0) };
        return root;
    }
}
