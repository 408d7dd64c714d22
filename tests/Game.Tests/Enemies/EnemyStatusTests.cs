using static Harrowdeep.Game.Tests.EnemyAbilities.AbilityFixture;

namespace Harrowdeep.Game.Tests.Enemies;

public class EnemyStatusTests
{
    /// <summary>A pool of stand-in looks for a status id, so that tests can see what is lent and handed back.</summary>
    private static ObjPool Looks(int status)
    {
        string path = "fx/teststatus" + status.ToString(CultureInfo.InvariantCulture);
        Templates.Register(
            path,
            () =>
            {
                var node = new Node("status");
                node.AddComponent<ParticleSystem>();
                return node;
            }
        );
        var pool = new ObjPool();
        pool.Init(BaseObjType.skillstatus, status, path, 2);
        PoolManager.skillstatuspool[status] = pool;
        return pool;
    }

    [Fact]
    public void A_stun_wears_its_look_at_the_head_until_it_ends_or_the_enemy_leaves() =>
        Isolated.Run(static () =>
        {
            Arena();
            Kinds((0, 0), (0, 0));
            ObjPool stunLooks = Looks(EnemyObj.StunStatus);
            int parked = stunLooks.baseObjs.Count;
            EnemyObj e = Enemy(0, new Vector3(20, 0, 0));
            e.transform.LocalScale = new Vector3(2);

            e.Diz(1);
            SkillStatusFx look = Assert.IsType<SkillStatusFx>(e.statusFx);
            Assert.False(look.exit);
            Assert.Equal(e.bloodtran!.Position, look.transform.Position);
            Assert.Equal(new Vector3(2), look.transform.LocalScale);
            Assert.Equal(parked - 1, stunLooks.baseObjs.Count);

            // A second stun while the first shows restarts the time but borrows no second look.
            e.Diz(1);
            Assert.Same(look, e.statusFx);
            Assert.Equal(parked - 1, stunLooks.baseObjs.Count);

            Seconds(1.2f);
            Assert.Equal(0, e._status);
            Assert.Null(e.statusFx);
            Assert.True(look.exit);
            Assert.Equal(parked, stunLooks.baseObjs.Count);

            // Leaving play mid-stun hands the look back too.
            e.Diz(5);
            Assert.NotNull(e.statusFx);
            e.Exit();
            Assert.Null(e.statusFx);
            Assert.Equal(parked, stunLooks.baseObjs.Count);

            // A status without a look of its own freezes the enemy all the same.
            EnemyObj other = Enemy(1, new Vector3(25, 0, 0));
            other.SetStatus(3, 1);
            Assert.Equal(3, other._status);
            Assert.Null(other.statusFx);
        });
}
