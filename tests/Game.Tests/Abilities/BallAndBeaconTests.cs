/*
 * Covers the two abilities that put an object into the world and run it through timed phases. The
 * ball circles the player, then makes two dashes; the beacon drops, pulls enemies in, then stuns
 * and hurts those in its blast. Each test advances time to just past a phase and checks what has
 * changed, so the durations in BallCfg and BeaconCfg and the lengths passed to AbilityFixture.Run
 * have to change together. Both abilities are also reset halfway, to show that nothing they
 * started lives on.
 */
namespace Harrowdeep.Game.Tests.Abilities;

public class BallAndBeaconTests
{
    /// <summary>
    /// Launch to end takes 0.5 s of circling plus two dashes of 0.5 s, about 1.5 s in all. With a
    /// cooldown of 1 s the ball launches at about 1.05 s and is gone by about 2.55 s.
    /// </summary>
    private static RogueAuroraHulkBallCfg BallCfg() =>
        new()
        {
            id = 2,
            cd = 1,
            baseAtk = 10,
            addAtk = 5,
            triggerRange = 20,
            preDeployDur = 0.5f,
            deployDur = 0.1f,
            atkRadius = 1,
            straightDis = 6,
            atkDur = 0.5f,
            backStraightDis = 6,
            backAtkDur = 0.5f,
        };

    [Fact]
    public void The_ball_circles_then_dashes_twice_hitting_each_enemy_once_per_dash() =>
        Isolated.Run(static () =>
        {
            (UserData data, _) = AbilityFixture.Make();
            AbilityFixture.Asset(2, BallCfg);
            AbilityFixture.Take(AbilityFixture.BallCard);
            var ability = (AuroraHulkBall)AuroraHulkManager.Instance.Get(2)!;
            EnemyObj target = AbilityFixture.Enemy(0, 5);
            // A dash starts 1 from the origin and is 6 long, so it ends no more than 7 away. This
            // enemy stands about 8.06 away, beyond the attack radius of 1.
            EnemyObj edge = AbilityFixture.Enemy(1, 8);
            AbilityFixture.Run(1.1f);
            var ball = Assert.IsType<BallObj>(Assert.Single(ability.baseObjs));
            Assert.True(ball.isPreMove);
            // The height is dropped so that only the distance on the ground from the player at the
            // origin counts.
            Assert.Equal(1, Vector3.Distance(ball.ball.Position with { Y = 0 }, Vector3.Zero), 3);

            // The damage is fixed at launch.
            data.m_PlayerLevel = 9;
            AuroraHulkManager.Instance.PlayerUpgrade();
            AbilityFixture.Run(0.8f);
            Assert.True(ball.isAtking);
            // One hit of 10. Had the ball picked up level 9 after launch, the hit would be 10 + 5
            // * 9 = 55.
            Assert.Equal(990, target.life);
            // The first dash ends beyond the enemy; the second turns back through it.
            AbilityFixture.Run(0.85f);
            Assert.Equal(980, target.life);
            Assert.Equal(1000, edge.life);
            Assert.Equal(10u * 2, RogueManager.m_AtkDic[41]);
            Assert.Empty(ability.baseObjs);
            Assert.True(ball.exit);
        });

    [Fact]
    public void A_ball_without_enemies_stays_and_ends_on_time_and_a_reset_ends_balls_in_flight() =>
        Isolated.Run(static () =>
        {
            AbilityFixture.Make();
            AbilityFixture.Asset(2, BallCfg);
            AbilityFixture.Take(AbilityFixture.BallCard);
            var ability = (AuroraHulkBall)AuroraHulkManager.Instance.Get(2)!;
            // Inside the trigger range of 20, so it sets the ball off.
            EnemyObj only = AbilityFixture.Enemy(0, 15);
            AbilityFixture.Run(1.2f);
            var ball = (BallObj)Assert.Single(ability.baseObjs);
            // Emptied while the ball still circles, so no enemy is left when the first dash is
            // due.
            EnemyManager.enemieslist.Clear();
            AbilityFixture.Run(0.6f);
            Vector3 left = ball.ball.Position;
            AbilityFixture.Run(0.5f);
            // Without a target the ball holds its place, but its dash time still runs: it is there
            // at 2.3 s and gone by 2.8 s.
            Assert.Equal(left, ball.ball.Position);
            Assert.Single(ability.baseObjs);
            AbilityFixture.Run(0.5f);
            Assert.Empty(ability.baseObjs);

            EnemyManager.enemieslist.Add(only);
            // Waits until a new ball has a tween to pause. The limit of 200 steps, ten seconds,
            // makes a ball that never dashes fail the test instead of hanging it.
            for (
                int i = 0;
                i < 200 && (ability.baseObjs.Count == 0 || ((BallObj)ability.baseObjs[0]).moveTween == null);
                i++
            )
                AbilityFixture.Run(AbilityFixture.Step);
            ball = (BallObj)Assert.Single(ability.baseObjs);
            LevelSmoething.SetGamePlay(false);
            Assert.False(ball.moveTween!.IsPlaying);
            LevelSmoething.SetGamePlay(true);
            Assert.True(ball.moveTween!.IsPlaying);
            // Ends the ball in mid-dash: it leaves the list, is marked as ended and lets go of its
            // tween.
            AuroraHulkManager.Instance.Reset();
            Assert.Empty(ability.baseObjs);
            Assert.True(ball.exit);
            Assert.Null(ball.moveTween);
        });

    /// <summary>
    /// The pull reaches 3 and the blast 5, so an enemy between the two is hurt without having been
    /// pulled.
    /// </summary>
    private static RogueAuroraHulkBeaconCfg BeaconCfg() =>
        new()
        {
            id = 3,
            cd = 1,
            baseAtk = 50,
            triggerRange = 20,
            selector = AuroraHulkSelector.CircleSelector,
            tagetType = AuroraHulkTargetType.Range,
            selectorData = [3],
            explodeRange = [5],
            preDeployDur = 0.5f,
            deployDur = 4,
            deployFxId = 2,
            attractDur = 1,
            vertigoDur = 2,
        };

    [Fact]
    public void The_beacon_lands_where_the_player_stood_pulls_then_stuns_and_hurts_the_blast_area() =>
        Isolated.Run(static () =>
        {
            (_, playcontarl player) = AbilityFixture.Make();
            AbilityFixture.Asset(3, BeaconCfg);
            AbilityFixture.Take(AbilityFixture.BeaconCard);
            // Adds half a second to the stun, which gives the 2.5 checked at the end.
            AbilityFixture.Take(AbilityFixture.Card(60));
            var beacon = (AuroraHulkBeacon)AuroraHulkManager.Instance.Get(3)!;
            // The three enemies stand at 2, 4 and 9 from the drop: inside the pull, only inside
            // the blast, and outside both.
            EnemyObj pulled = AbilityFixture.Enemy(2, 0);
            EnemyObj unpulled = AbilityFixture.Enemy(0, 4);
            EnemyObj outside = AbilityFixture.Enemy(0, -9);

            AbilityFixture.Run(1.1f);
            Node drop = beacon.beaconObj!.transform;
            // The player leaves before the beacon lands, so a drop point that followed the player
            // would show up as a position other than the origin.
            player.Node.Position = new Vector3(20, 0, 0);
            AbilityFixture.Run(0.6f);
            Assert.Equal(Vector3.Zero, drop.Position);
            AbilityFixture.Run(0.2f);
            Assert.Same(drop, pulled.m_AttractObj);
            Assert.Null(unpulled.m_AttractObj);
            // Pushed out of the pull area it stays pulled until the blast, which it now misses.
            pulled.transform.Position = new Vector3(7, 0, 0);
            AbilityFixture.Run(1.2f);
            Assert.Single(beacon.baseEffectFxes);
            AbilityFixture.Run(0.85f);
            Assert.Null(pulled.m_AttractObj);
            Assert.Empty(beacon.attrctedEnmey);
            // Only the enemy at 4 is hit. The pulled one was moved to 7, past the blast range of
            // 5, and the tally below confirms a single hit of 50.
            Assert.Equal((1000f, 950f, 1000f), (pulled.life, unpulled.life, outside.life));
            Assert.Equal(2.5, unpulled._statustime, 5);
            Assert.Null(beacon.beaconObj);
            Assert.Equal(50u, RogueManager.m_AtkDic[42]);
        });

    [Fact]
    public void A_reset_beacon_lets_its_enemies_go_and_never_explodes() =>
        Isolated.Run(static () =>
        {
            AbilityFixture.Make();
            AbilityFixture.Asset(3, BeaconCfg);
            AbilityFixture.Take(AbilityFixture.BeaconCard);
            AbilityFixture.Take(AbilityFixture.Card(60));
            var beacon = (AuroraHulkBeacon)AuroraHulkManager.Instance.Get(3)!;
            EnemyObj near = AbilityFixture.Enemy(1, 0);
            // Long enough for the beacon to land and start pulling, but short of the blast.
            AbilityFixture.Run(2.0f);
            Assert.NotNull(near.m_AttractObj);

            AuroraHulkManager.Instance.Reset();
            Assert.Null(near.m_AttractObj);
            Assert.Null(beacon.beaconObj);
            // Back to the asset's 2 seconds; the card's extra half second is dropped.
            Assert.Equal(2, beacon.vertigoDur);
            // With no enemies listed the ability cannot fire again, so no new beacon falls during
            // the three seconds that follow.
            EnemyManager.enemieslist.Clear();
            AbilityFixture.Run(3);
            Assert.Equal(1000, near.life);
            Assert.Null(near.m_AttractObj);
        });
}
