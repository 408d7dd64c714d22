/*
 * Steps enemy shots through simulated frames to check when they end and where, and checks the sort
 * that puts the nearest enemy first. Shot builds a bullet outside the pools, and Run then advances
 * the world in steps of a thirtieth of a second, so a test alternates the two and reads the
 * bullet's exit flag and position. The sort tests need no frames: they fill m_DisPlayer by hand
 * and sort the list in place.
 */
namespace Harrowdeep.Game.Tests.Enemies;

public class EnemyBulletTests
{
    private static EnemyBullet Shot(Vector3 at, float range, double speed, int type)
    {
        // Made only when absent, so a test that fires several shots keeps one MonoBase for them
        // all.
        if (GameEnter.gamebase == null)
        {
            GameEnter.gamebase = new Node("gamebase");
            GameEnter.gamebase.AddComponent<MonoBase>();
        }
        var bullet = new EnemyBullet();
        bullet.Init(BaseObjType.enemybullet, 0, new Node("atke0"));
        bullet.Idle();
        bullet.transform.Position = at;
        // The range goes in before SetMoveSpeed, because the lifetime read right after this method
        // must already be range over speed.
        bullet.range = range;
        bullet.SetMoveSpeed(type, speed, 5);
        return bullet;
    }

    private static void Run(float seconds)
    {
        // The small slack absorbs float error in the running sum: 0.3 seconds gives 9 ticks, where
        // rounding could otherwise let a tenth through.
        for (float t = 0; t < seconds - 1e-4f; t += 1 / 30f)
            World.Tick(1 / 30f);
    }

    [Fact]
    public void A_projectile_lives_range_over_speed_or_one_second_when_it_does_not_move() =>
        Isolated.Run(static () =>
        {
            (float Range, double Speed, float Life)[] cases = [(10, 5, 2), (10, 0, 1)];
            // At range 10 and speed 5 the life is 2 seconds; speed 0 would divide by zero, so the
            // expected life there is 1 second.
            foreach ((float range, double speed, float life) in cases)
            {
                EnemyBullet shot = Shot(new Vector3(0, 0, 40), range, speed, EnemyBullet.Ranged);
                Assert.Equal(life, shot.lefttime, 3);
                Run(life - 0.1f);
                Assert.False(shot.exit);
                Run(0.2f);
                Assert.True(shot.exit);
                Assert.DoesNotContain(shot, MonoBase.fixeobjs);
                // Compared to the nearest whole unit, since the last step may overshoot by up to a
                // frame's travel, 5 / 30. The moving shot ends near 50 and the still one at 40.
                Assert.Equal(40 + Math.Min(range, (float)speed * life), shot.transform.Position.Z, 0);
            }
        });

    [Fact]
    public void An_ordinary_projectile_stops_at_an_obstacle_along_its_own_flight() =>
        Isolated.Run(static () =>
        {
            var wall = new Node("wall") { Tag = ObjTag.Collide, Position = new Vector3(0, 1, 46) };
            wall.AddComponent<BoxCollider>().Size = new Vector3(4, 2, 1);
            // Range 20 at speed 10 lasts 2 seconds, so an exit within 0.8 seconds can only come
            // from the wall. At 0.3 seconds the shot is near 43, still short of it.
            EnemyBullet shot = Shot(new Vector3(0, 0, 40), 20, 10, EnemyBullet.Ranged);
            Run(0.3f);
            Assert.False(shot.exit);
            Run(0.5f);
            Assert.True(shot.exit);
            Assert.True(shot.transform.Position.Z < 46);
        });

    [Fact]
    public void A_visual_never_moves_and_leaves_after_its_time() =>
        Isolated.Run(static () =>
        {
            // Range 1.6 plays no part in the life here: without speed the visual gets the flat
            // second, so it is present at 0.9 and gone at 1.1.
            EnemyBullet swipe = Shot(new Vector3(0, 0, 40), 1.6f, 0, 1);
            Run(0.9f);
            Assert.False(swipe.exit);
            Assert.Equal(new Vector3(0, 0, 40), swipe.transform.Position);
            Run(0.2f);
            Assert.True(swipe.exit);
        });

    [Fact]
    public void The_nearest_first_sort_orders_by_distance_and_keeps_every_enemy() =>
        Isolated.Run(static () =>
        {
            float[] d = [5, 1, 9, 1, 3, 7, 0, 2, 2, 8];
            var list = new List<EnemyObj>();
            foreach (float x in d)
                list.Add(new EnemyObj { m_DisPlayer = x });
            // Taken before sorting, so an enemy overwritten by a copy of another shows up as
            // missing even though the order looks right.
            var all = new HashSet<EnemyObj>(list);
            BattleUtil.QuickSortEnemyDis(list, 0, list.Count - 1);
            for (int i = 1; i < list.Count; i++)
                Assert.True(list[i - 1].m_DisPlayer <= list[i].m_DisPlayer);
            Assert.True(all.SetEquals(list));
            // A right bound below the left is what an empty list passes; the call must return
            // without throwing.
            BattleUtil.QuickSortEnemyDis(list, 0, -1);
        });

    // Sorted, reversed, all equal, a few out of place (as each frame finds it) and shuffled: long enough to partition.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_nearest_first_sort_orders_long_lists_of_every_shape(int shape) =>
        Isolated.Run(
            static shape =>
            {
                const int n = 1000;
                // Seeded with the shape, so a failing order comes back on the next run.
                var random = new Random(shape);
                var list = new List<EnemyObj>(n);
                for (int i = 0; i < n; i++)
                {
                    // Shape 3 disturbs 20 of the 1000 entries. The last shape draws from 250
                    // values, so ties are frequent.
                    float d = shape switch
                    {
                        0 => i,
                        1 => n - i,
                        2 => 4,
                        3 => i % 50 == 0 ? random.Next(n) : i,
                        _ => random.Next(n / 4),
                    };
                    list.Add(new EnemyObj { m_DisPlayer = d });
                }
                var all = new HashSet<EnemyObj>(list);
                BattleUtil.QuickSortEnemyDis(list, 0, list.Count - 1);
                for (int i = 1; i < list.Count; i++)
                    Assert.True(list[i - 1].m_DisPlayer <= list[i].m_DisPlayer);
                Assert.True(all.SetEquals(list));
            },
            shape
        );
}
