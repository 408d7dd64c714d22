namespace Harrowdeep.Game.Tests.Gadgets;

/// <summary>Bare enemies in the live list, gadget card rows of the tests' own, and gadget pools over tiny templates.</summary>
internal static class GadgetFixture
{
    public static EnemyObj Enemy(Vector3 at, float life = 100)
    {
        var node = new Node("enemy") { Position = at };
        var e = new EnemyObj
        {
            gameObject = node,
            transform = node,
            radius = 0.5f,
            life = life,
            m_ReduceTime = 1,
        };
        EnemyManager.enemieslist.Add(e);
        return e;
    }

    public static RougueLike Row(int id, int code) =>
        new()
        {
            Id = id,
            Taype = code,
            Quantity = [1],
            LanguageID1 = 1000 + id,
            LanguageID2 = 2000 + id,
            IconID = "-1",
        };

    /// <summary>A card gadget pool whose template is a root with one child, as the orbiter and the mine expect.</summary>
    public static void Pool(int id)
    {
        string path = "itembox/" + BaseObjType.roguePrefabs[id];
        Templates.Register(
            path,
            () =>
            {
                var root = new Node("root");
                _ = new Node("child", root);
                return root;
            }
        );
        var pool = new ObjPool();
        pool.Init(BaseObjType.roguePrefab, id, path, 2);
        PoolManager.roguePrefabPool[id] = pool;
    }

    public static void Play(float seconds, float step = 0.02f)
    {
        for (float t = 0; t < seconds - 1e-4f; t += step)
            World.Tick(step);
    }
}
