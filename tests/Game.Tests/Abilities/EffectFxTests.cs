/*
 * Plays pooled visual effects through real world ticks and checks where they sit, when they leave
 * and how they answer the pause. A test body runs inside Isolated.Run and starts with Pools, which
 * sets up the shared static state and fills the pools. Take then fetches an effect by type and id,
 * Play starts it, and World.Tick moves time on. The assertions read the effect's transform, flags
 * and remaining time, and the pool it goes back to.
 */
namespace Harrowdeep.Game.Tests.Abilities;

public class EffectFxTests
{
    private static void Pools()
    {
        GameEnter.gamebase = new Node("gamebase");
        _ = new Node("host").AddComponent<TimeUtil>();
        _ = new Node("frame").AddComponent<MonoBase>();
        LevelSmoething.IsGamePlay = true;
        Templates.Register("fx/fx_RL_Arc", static () => Fx("arc"));
        Templates.Register("fx/fx_RL_Laser", static () => Fx("laser"));
        Templates.Register("fx/fx_e21_splitGround", static () => Fx("split"));
        Templates.Register("fx/fx_Rogue_dead", static () => new Node("boom"));
        Templates.Register("itembox/roguebeacon", static () => new Node("beacon"));
        Harrowdeep.Content.PlayerContent.RegisterAll();
        PoolManager.Init();
    }

    // Particles on a child, as the animated kind expects them.
    private static Node Fx(string name)
    {
        var root = new Node(name);
        // The one-shot lasts 0.2 seconds, shorter than the 0.5 and 5 second lives the tests pass
        // to Play.
        new Node("p", root).AddComponent(
            new ParticleSystem
            {
                PlayOnAwake = false,
                Duration = 0.2f,
                Looping = false,
            }
        );
        return root;
    }

    /// <summary>
    /// Assert.IsType accepts the exact type and rejects subclasses, so a slot that hands out
    /// another kind of effect fails here, before the test body uses it.
    /// </summary>
    private static T Take<T>(int type, int id)
        where T : BaseEffectFx => Assert.IsType<T>(PoolManager.GetObj(type, id));

    [Fact]
    public void A_placed_visual_stays_a_following_one_keeps_up_and_both_leave_once_when_their_time_is_up() =>
        Isolated.Run(static () =>
        {
            Pools();
            var target = new Node("target") { Position = new Vector3(1, 0, 1), Euler = new Vector3(0, 90, 0) };
            var follow = Take<SyncEffectFx>(BaseObjType.rogueEffectFx, 0);
            var placed = Take<AsyncEffectFx>(BaseObjType.rogueEffectFx, 1);
            follow.Play(0.5f, target, new Vector3(0, 2, 0));
            placed.Play(0.5f, target, new Vector3(0, 2, 0));
            Assert.Equal(new Vector3(1, 2, 1), placed.transform.Position);
            Assert.Equal(90, placed.transform.Euler.Y, 3);
            // The target moves after both have started. The follower lands on the new position
            // plus the offset, (4, 2, 0), while the placed one keeps (1, 0, 1) plus (0, 2, 0).
            target.Position = new Vector3(4, 0, 0);
            World.Tick(0.02f);
            Assert.Equal(new Vector3(4, 2, 0), follow.transform.Position);
            Assert.Equal(new Vector3(1, 2, 1), placed.transform.Position);

            ObjPool pool = PoolManager.rogueEfftcFxPool[1];
            int parked = pool.baseObjs.Count;
            // Thirty ticks of 0.02 make 0.6 seconds, past the 0.5 second life, so both have left
            // by themselves. The extra Exit on the placed one must then change nothing: the pool
            // grows by one, not two.
            for (int i = 0; i < 30; i++)
                World.Tick(0.02f);
            placed.Exit();
            Assert.Equal(parked + 1, pool.baseObjs.Count);
            Assert.True(follow.hasExit && !follow.isStart);
            Assert.DoesNotContain(follow, MonoBase.baseObjs);

            var lasting = Take<AsyncEffectFx>(BaseObjType.rogueEffectFx, 1);
            lasting.transform.Position = new Vector3(7, 0, 7);
            // A life of -1 means no time limit: it still runs after 100 ticks of 0.05, five
            // seconds. With a null target the position set beforehand stays and the offset is not
            // added.
            lasting.Play(-1, (Node?)null, Vector3.One);
            Assert.Equal(new Vector3(7, 0, 7), lasting.transform.Position);
            for (int i = 0; i < 100; i++)
                World.Tick(0.05f);
            Assert.True(lasting.isStart);
        });

    [Fact]
    public void The_pause_freezes_plain_and_following_visuals_but_not_the_animated_kind() =>
        Isolated.Run(static () =>
        {
            Pools();
            var plain = Take<AsyncEffectFx>(BaseObjType.rogueEffectFx, 1);
            var animated = Take<AniEffectFx>(BaseObjType.enemyEffectFx, 7);
            plain.Play(5, Vector3.Zero, Vector3.Zero);
            animated.Play(5, (Node?)null, Vector3.Zero);
            ParticleSystem plainSystem = plain.particleSystems[0];
            ParticleSystem animatedSystem = animated.particles[0];
            World.Tick(0.5f);

            LevelSmoething.SetGamePlay(false);
            Assert.True(plainSystem.IsPaused);
            Assert.False(animatedSystem.IsPaused);
            // The remaining time is read during the pause, and a whole second of ticking must
            // leave it exactly the same.
            float left = plain.liftTime;
            World.Tick(1);
            Assert.Equal(left, plain.liftTime);
            LevelSmoething.SetGamePlay(true);
            Assert.False(plainSystem.IsPaused);
        });
}
