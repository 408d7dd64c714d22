/*
 * Covers how targets are chosen and how bullets meet walls and return to their pool. Each test
 * builds a player with PlayerFixture and places bare nodes by hand, syncing the physics after
 * adding a wall. AutoAim gets its enemies as a list, so the order in that list is part of each
 * check. The bullet tests put a pool into PoolManager first, because GetObj takes bullets from
 * there.
 */
namespace Harrowdeep.Game.Tests.Player;

public class AimAndFlightTests
{
    private static EnemyObj Enemy(Vector3 at)
    {
        var node = new Node("enemy") { Position = at };
        return new EnemyObj
        {
            gameObject = node,
            transform = node,
            radius = 0.6f,
        };
    }

    [Fact]
    public void Auto_aim_takes_the_first_visible_enemy_within_range_counting_height() =>
        Isolated.Run(static () =>
        {
            var (data, player) = PlayerFixture.Make();
            data.m_BaseAtkRange = 5;
            data.m_AddAtkRange = 0;
            var aim = AutoAim.Instance;
            // The range is 5. This enemy is 4 away on the ground but √32, about 5.66, with its
            // height, so it is out. The next two are at exactly 5, which still counts, and the
            // earlier one in the list wins.
            EnemyObj high = Enemy(new Vector3(4, 4, 0));
            EnemyObj edge = Enemy(new Vector3(0, 0, 5));
            EnemyObj tie = Enemy(new Vector3(5, 0, 0));
            Assert.True(aim.SearchTarget(player.Node, [high, edge, tie]));
            Assert.Same(edge, aim.m_CurTarget);

            // Covers x from -2 to 2 at z 2.5, so it hides the enemy on the z axis and leaves the
            // one on the x axis in view.
            var wall = new Node("wall") { Position = new Vector3(0, 0, 2.5f), Tag = ObjTag.Collide };
            wall.AddComponent(new BoxCollider { Size = new Vector3(4, 4, 0.5f) });
            Physics.SyncTransforms();
            Assert.True(aim.SearchTarget(player.Node, [edge, tie]));
            Assert.Same(tie, aim.m_CurTarget);
            // One enemy is too far and the other hidden. A failed search must also drop the target
            // of the previous one.
            Assert.False(aim.SearchTarget(player.Node, [high, edge]));
            Assert.Null(aim.m_CurTarget);
        });

    [Fact]
    public void A_bullet_looks_for_walls_along_its_own_flight_not_the_players_facing() =>
        Isolated.Run(static () =>
        {
            PlayerFixture.Make();
            Harrowdeep.Content.ProjectileTemplates.Register();
            BulletFxCore.Init();
            // The wall lies along +x while the player faces +z. A yaw of 90 degrees turns the
            // bullet to +x, so only a check along the bullet's own heading finds it.
            var wall = new Node("wall") { Position = new Vector3(2, 0, 0), Tag = ObjTag.Collide };
            wall.AddComponent(new BoxCollider { Size = new Vector3(0.5f, 4, 4) });
            Physics.SyncTransforms();
            var pool = new ObjPool();
            pool.Init(BaseObjType.bullet, 0, "bullet0", 1);
            PoolManager.bulletpool[0] = pool;
            PlayerCtrl.playdir = new Vector3(0, 0, 1);
            var bullet = (Bullet)PoolManager.GetObj(BaseObjType.bullet, 0)!;
            Node node = bullet.transform;
            node.Position = Vector3.Zero;
            node.LocalEuler = new Vector3(0, 90, 0);
            bullet.SetRange(10, 50);
            Assert.True(bullet.isrun);
            // Three calls are allowed for the hit to be noticed; it need not come on the first.
            for (int i = 0; i < 3; i++)
                bullet.CheckGrounded();
            Assert.False(bullet.isrun);
            Assert.True(bullet.exit);
            // The spent bullet must be in the pool exactly once; a second entry would let two
            // shots share one object.
            Assert.Single(pool.baseObjs);
        });

    [Fact]
    public void A_bullet_taken_again_carries_no_critical_multiplier_of_its_last_shot() =>
        Isolated.Run(static () =>
        {
            PlayerFixture.Make();
            Harrowdeep.Content.ProjectileTemplates.Register();
            var pool = new ObjPool();
            pool.Init(BaseObjType.bullet, 0, "bullet0", 1);
            PoolManager.bulletpool[0] = pool;
            var shot = (Bullet)PoolManager.GetObj(BaseObjType.bullet, 0)!;
            shot.CritValue = 2;
            shot.Crit = true;
            shot.Exit();
            // The drone takes the rifle's bullets and sets no critical fields.
            var again = (Bullet)PoolManager.GetObj(BaseObjType.bullet, 0)!;
            // Proves that the pool handed out the same object. A new bullet would pass the next
            // two checks without any reset.
            Assert.Same(shot, again);
            Assert.False(again.Crit);
            Assert.Equal(1, again.CritValue);
        });
}
