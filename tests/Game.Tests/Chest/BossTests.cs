/*
 * Covers the boss fight's bookkeeping and the ring effects lent to promoted bosses. Enemy makes a
 * bare enemy by hand and enters it with EnemyManager. The first test feeds life changes through
 * BossEnemyCore.SetBossInfo and watches the static bar state and the messages sent. The second
 * follows rings as they leave the BOSSloopFx lists and return. Both depend on static state, so
 * they run inside Isolated.Run.
 */
using Harrowdeep.Content;

namespace Harrowdeep.Game.Tests.Chest;

public class BossTests
{
    /// <summary>
    /// A rim of -1 stands for no ring; 0 and up is the index of a ring list in BOSSloopFx.
    /// </summary>
    private static EnemyObj Enemy(float life, bool boss, int rim = -1)
    {
        var node = new Node("enemy");
        var e = new EnemyObj
        {
            gameObject = node,
            transform = node,
            enemydata = new Enemy(),
            life = life,
            maxlife = life,
            isboss = boss,
            BossRim = rim,
            _type = BaseObjType.enemy,
            exit = false,
        };
        EnemyManager.AddEnemy(e);
        return e;
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void The_bar_follows_the_first_boss_and_the_last_ones_fall_ends_the_fight(int difficulty, bool sweeps) =>
        Isolated.Run(
            static (difficulty, sweeps) =>
            {
                Config.curGameDiffiLevel = difficulty;
                int refreshes = 0;
                var coming = new List<object>();
                Msger.AddListener(GMsg.RefreshBossInfo, () => refreshes++);
                Msger.AddListener(GMsg.BossComing, (object o) => coming.Add(o));
                EnemyObj first = Enemy(100, true);
                EnemyObj second = Enemy(200, true);
                EnemyObj minion = Enemy(50, false);
                BossEnemyCore.AddBossEnemy(first);
                BossEnemyCore.AddBossEnemy(second);
                // Adding the same boss again must not count it twice, so the total stays at 2.
                BossEnemyCore.AddBossEnemy(second);
                Assert.Equal(2, BossEnemyCore.bcount);
                Assert.Empty(coming);

                second.life = 50;
                BossEnemyCore.SetBossInfo(second);
                first.life = 25;
                BossEnemyCore.SetBossInfo(first);
                Assert.Equal(0.25f, BossEnemyCore.percentLife);

                // The counter is cleared so that it shows just the refreshes caused by the first
                // boss's fall, which are two from a single call.
                refreshes = 0;
                first.life = -5;
                BossEnemyCore.SetBossInfo(first);
                Assert.Equal(0, first.life);
                Assert.Equal(2, refreshes);
                // The bar has passed to the second boss, whose 50 of 200 also reads 0.25. The
                // fallen boss's life was raised from -5 to 0, and the minion is unharmed while a
                // boss still stands.
                Assert.Equal(0.25f, BossEnemyCore.percentLife);
                Assert.Equal(1, BossEnemyCore.bcount);
                Assert.Equal(50, minion.life);

                second.life = 0;
                BossEnemyCore.SetBossInfo(second);
                Assert.Empty(BossEnemyCore.bosslist);
                Assert.Equal(0, BossEnemyCore.bcount);
                // The end of the fight is announced once, with false. Whether the minion falls too
                // depends on the difficulty: it does at 2 and does not at 0.
                Assert.Equal([(object)false], coming);
                Assert.Equal(sweeps, minion.life <= 0);
            },
            difficulty,
            sweeps
        );

    [Fact]
    public void Rings_are_lent_to_promoted_bosses_and_come_back_when_they_leave_play() =>
        Isolated.Run(static () =>
        {
            GameEnter.gamebase = new Node("gamebase");
            BossRingTemplates.RegisterAll();
            BOSSloopFx.Init();
            Assert.Equal(4, BOSSloopFx.fxobjs.Count);
            Assert.All(BOSSloopFx.fxobjs, list => Assert.Equal(5, list.Count));
            PoolManager.enemypool[0] = new ObjPool();

            // The enemy starts as an ordinary one and is promoted by SetBoss, which takes a ring
            // from list 2 and hangs it on the boss. That list drops from 5 to 4 until Exit stops
            // the ring and hands it back.
            EnemyObj boss = Enemy(100, false, rim: 2);
            boss.SetBoss();
            ParticleSystem ring = boss.bossfx!;
            Assert.Same(boss.transform, ring.Node.Parent);
            Assert.Equal(new Vector3(0, 0.1f, 0), ring.Node.LocalPosition);
            Assert.True(ring.IsPlaying);
            Assert.Equal(4, BOSSloopFx.fxobjs[2].Count);
            boss.Exit();
            Assert.Null(boss.bossfx);
            Assert.Equal(5, BOSSloopFx.fxobjs[2].Count);
            Assert.False(ring.IsPlaying);

            EnemyObj plain = Enemy(100, false);
            plain.SetBoss();
            Assert.Null(plain.bossfx);

            // All five lent: a sixth is made, and it joins the kind's list when it comes back.
            var lent = new List<ParticleSystem>();
            for (int i = 0; i < 6; i++)
                lent.Add(BOSSloopFx.GetObj(0));
            Assert.Empty(BOSSloopFx.fxobjs[0]);
            // Six distinct rings show that none was lent to two holders at once.
            Assert.Equal(6, lent.Distinct().Count());
            foreach (ParticleSystem fx in lent)
                BOSSloopFx.PushObj(0, fx);
            Assert.Equal(6, BOSSloopFx.fxobjs[0].Count);
        });
}
