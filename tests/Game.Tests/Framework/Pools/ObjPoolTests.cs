/*
 * Checks the object pools that PoolManager builds at start-up: how many objects they hold, what a
 * request hands out, what Exit gives back, and which types and ids yield null or throw. Each test
 * runs inside Isolated.Run and calls Setup, which registers templates and content, creates the
 * shared parent node and the routine host, and only then calls PoolManager.Init. A test that needs
 * more tables or templates adds them before Setup, because Init builds its pools from what is
 * registered by then. Two kinds of store are covered: pools that take objects back, and the death
 * rings, which hand out the same objects in turn.
 */
namespace Harrowdeep.Game.Tests.Framework.Pools;

public class ObjPoolTests
{
    private const string Boom = PoolManager.BoomTemplate;

    private static void Setup()
    {
        Templates.Register(Boom, static () => new Node("boom"));
        Templates.Register("itembox/roguebeacon", static () => new Node("beacon"));
        // Parked objects become children of this node, so it has to exist before PoolManager.Init
        // fills the pools.
        GameEnter.gamebase = new Node("gamebase");
        // The large pools fill over frames on the routine host.
        new Node("timer").AddComponent<TimeUtil>();
        Harrowdeep.Content.PlayerContent.RegisterAll();
        PoolManager.Init();
    }

    [Fact]
    public void A_pool_grows_past_its_fill_and_keeps_every_object_that_came_back() =>
        Isolated.Run(static () =>
        {
            Setup();
            ObjPool pool = PoolManager.enemyBoom!;
            // No frame has run yet, so all ten objects were made inside Init itself.
            Assert.Equal(10, pool.baseObjs.Count);
            // Peek leaves the object in the pool, so the same one can be recognised below as the
            // first handed out.
            BaseObj parked = pool.baseObjs.Peek();
            Assert.False(parked.gameObject.ActiveSelf);
            Assert.Equal(ObjPool.posout, parked.transform.Position);
            Assert.Same(GameEnter.gamebase, parked.transform.Parent);

            var taken = new List<BaseObj>();
            // Eleven requests meet ten parked objects: the first ten empty the pool and the
            // eleventh has to be made on demand. The id 99 does no harm, since this type is served
            // from the single enemyBoom pool.
            for (int i = 0; i < 11; i++)
                taken.Add(PoolManager.GetObj(BaseObjType.enemyboom, 99)!);
            Assert.Equal(11, taken.Distinct().Count());
            Assert.All(taken, o => Assert.True(o.gameObject.ActiveSelf && !o.exit));
            Assert.Same(parked, taken[0]);

            // The second Exit has to be ignored. If it parked the object again, the pool would
            // count 22 and could later hand one object to two callers.
            foreach (BaseObj o in taken)
            {
                o.Exit();
                o.Exit();
            }
            // The ten from the fill and the one made on demand all stay, so the pool has grown for
            // good.
            Assert.Equal(11, pool.baseObjs.Count);
        });

    [Fact]
    public void Start_up_pools_each_enemy_row_with_its_attack_and_the_boss_bullets_by_weapon() =>
        Isolated.Run(static () =>
        {
            // Row ids 1 and 2 lead to pool keys 0 and 1, the same zero-based numbers that the
            // template names e0 and e1 carry.
            EnemyTable.list = [new Enemy { Id = 1 }, new Enemy { Id = 2 }];
            Templates.Register("enemy/e0", static () => new Node("e0"));
            Templates.Register("enemy/e1", static () => new Node("e1"));
            // Only kind 0 gets an attack template, which makes kind 1 the case of an attack pool
            // that stays empty.
            Templates.Register("enemy/atke0", static () => new Node("atke0"));
            // Number 5 is left out on purpose for this check: without a template no boss bullet
            // pool appears under that key.
            foreach (int id in (int[])[0, 1, 2, 3, 4, 6])
                Templates.Register("enemy/enemyBossBullets" + id, static () => new Node("boss shot"));
            Setup();

            Assert.Equal([0, 1], PoolManager.enemypool.Keys.Order());
            Assert.All(PoolManager.enemypool.Values, p => Assert.Equal(10, p.baseObjs.Count));
            // _id holds the pool key 1, not the row's Id, which is 2 for this enemy.
            Assert.Equal(1, Assert.IsType<EnemyObj>(PoolManager.enemypool[1].baseObjs.Peek())._id);
            Assert.IsType<EnemyBullet>(PoolManager.GetObj(BaseObjType.enemybullet, 0));
            // A kind without an attack template keeps an empty attack pool that gives nothing.
            Assert.Null(PoolManager.GetObj(BaseObjType.enemybullet, 1));

            Assert.False(PoolManager.enemyBossbulletpool.ContainsKey(5));
            // The id decides the component class as well as the template: 0 gives a plain bullet,
            // 2 a laser and 6 a ball laser.
            Assert.IsType<EnemyBullet>(PoolManager.GetObj(BaseObjType.enemyBossBullet, 0));
            Assert.IsType<EnemyLaserBullet>(PoolManager.GetObj(BaseObjType.enemyBossBullet, 2));
            Assert.IsType<EnemyBallLaserBullet>(PoolManager.GetObj(BaseObjType.enemyBossBullet, 6));
            Assert.IsType<LaserBullet>(PoolManager.GetObj(BaseObjType.bullet, 2));
            Assert.IsType<CommonBullet>(PoolManager.GetObj(BaseObjType.roguePrefab, 4));
        });

    [Fact]
    public void Types_without_objects_give_nothing_and_ids_without_a_pool_are_caller_errors() =>
        Isolated.Run(static () =>
        {
            Setup();
            // Null is an ordinary answer for these types, so callers have to check for it.
            Assert.Null(PoolManager.GetObj(BaseObjType.bulletfx, 3));
            Assert.Null(PoolManager.GetObj(15, 0));
            Assert.NotNull(PoolManager.GetObj(BaseObjType.roguePrefab, 1));
            // Here the type has pools but none under id 0, so the dictionary lookup throws instead
            // of giving null. Callers must pass an id that has a pool.
            Assert.Throws<KeyNotFoundException>(() => PoolManager.GetObj(BaseObjType.roguePrefab, 0));
        });

    [Fact]
    public void An_object_destroyed_while_parked_is_replaced_by_a_fresh_copy() =>
        Isolated.Run(static () =>
        {
            Setup();
            ObjPool pool = PoolManager.enemyBoom!;
            BaseObj stale = pool.baseObjs.Peek();
            // The pool still refers to the object after this, and the tick lets a frame pass
            // before the request meets it.
            stale.gameObject.Destroy();
            World.Tick(0.02f);
            BaseObj got = pool.GetObj()!;
            Assert.NotSame(stale, got);
            Assert.False(got.gameObject.IsDestroyed);
            // Ten less the stale entry makes nine. The replacement was newly made; had it been the
            // next parked object, eight would be left.
            Assert.Equal(9, pool.baseObjs.Count);
        });

    [Fact]
    public void A_large_pool_fills_five_objects_now_and_five_more_at_the_end_of_each_frame() =>
        Isolated.Run(static () =>
        {
            Setup();
            new Node("host").AddComponent<TimeUtil>();
            World.Tick(0.02f);
            var pool = new ObjPool();
            // Twenty is enough to spread the fill over frames, unlike the ten of the start-up
            // pool: five objects come at once and the other fifteen in three frames.
            pool.Init(BaseObjType.enemyboom, 0, Boom, 20);
            Assert.Equal(5, pool.baseObjs.Count);
            var counts = new List<int>();
            for (int i = 0; i < 4; i++)
            {
                World.Tick(0.02f);
                counts.Add(pool.baseObjs.Count);
            }
            // The fourth frame adds nothing, which shows that the fill stops at the requested
            // size.
            Assert.Equal([10, 15, 20, 20], counts);
        });

    [Fact]
    public void Start_up_builds_the_rage_pools_and_the_death_rings_which_hand_out_in_turn_without_taking_back() =>
        Isolated.Run(static () =>
        {
            // The burst templates have to be in place before Setup, whose PoolManager.Init builds
            // the rage pools and death rings from them.
            Harrowdeep.Content.BossBurstTemplates.RegisterAll();
            Setup();
            Assert.Equal([0, 1, 2, 3], PoolManager.angryfxPool.Keys.Order());
            Assert.All(PoolManager.angryfxPool.Values, p => Assert.All(p.baseObjs, o => Assert.IsType<AngryFx>(o)));
            Assert.All(PoolManager.angryfxPool.Values, p => Assert.Equal(5, p.baseObjs.Count));

            Assert.Equal([0, 1], PoolManager.diefxpool.Keys.Order());
            List<BaseObj> ring = PoolManager.diefxpool[1].baseObjs;
            Assert.Equal(10, ring.Count);
            // Ring objects wait inactive where they were made, not at the park position.
            Assert.All(
                ring,
                o => Assert.True(o is DieFx && !o.gameObject.ActiveSelf && o.transform.Position != ObjPool.posout)
            );

            BaseObj first = PoolManager.GetObj(BaseObjType.diefx, 1)!;
            Assert.Same(ring[0], first);
            Assert.NotSame(first, PoolManager.GetObj(BaseObjType.diefx, 1));
            // With the two requests above, these eight make ten, so the ring has been gone through
            // once and its first object is next.
            for (int i = 0; i < 8; i++)
                PoolManager.GetObj(BaseObjType.diefx, 1);
            // Exit neither hides a ring object nor puts it back; it stays active and the ring
            // keeps its ten entries.
            first.Exit();
            Assert.True(first.gameObject.ActiveSelf);
            Assert.Equal(10, ring.Count);
            // The eleventh request returns the first object although it is still active, so a
            // caller can't count on keeping a ring object beyond one full turn.
            Assert.Same(first, PoolManager.GetObj(BaseObjType.diefx, 1));
        });
}
