/*
 * Checks the rules the abilities have in common: cooldown and trigger range, choice of targets,
 * damage scaling, modifier cards, reset, pause and the damage tally. AuroraHulkManager holds the
 * abilities by slot: 0 the arc, 1 the laser, 2 the ball and 3 the beacon. Taking a card fills a
 * slot, and AbilityFixture.Run then ticks the ability through cooldown, pre-deploy and deploy. The
 * flag cdTimerBegin stays true while an ability waits, even after its cooldown has run out, and
 * turns false when it fires.
 */
namespace Harrowdeep.Game.Tests.Abilities;

public class AuroraFrameworkTests
{
    [Fact]
    public void The_cooldown_kind_fires_one_cooldown_after_it_is_gained_and_only_inside_the_trigger_range() =>
        Isolated.Run(static () =>
        {
            AbilityFixture.Make();
            AbilityFixture.Asset(0, static () => AbilityFixture.Cfg(0));
            // Exactly at the trigger range of 5, which the comparison leaves out.
            EnemyObj edge = AbilityFixture.Enemy(5, 0);
            AbilityFixture.Take(AbilityFixture.ArcCard);
            BaseAuroraHulk arc = AuroraHulkManager.Instance.Get(0)!;
            Assert.IsType<CDAuroraHulk>(arc);

            // Longer than the cooldown of 2 seconds, so only the range can be holding the ability
            // back.
            AbilityFixture.Run(2.5f);
            Assert.True(arc.cdTimerBegin, "an enemy exactly at the trigger range must not fire it");
            Assert.Equal(1000, edge.life);

            edge.m_DisPlayer = 4.99f;
            // Far outside the trigger range and still hit: the range decides whether the ability
            // fires, not whom it picks. With three targets allowed, both enemies are taken.
            EnemyObj far = AbilityFixture.Enemy(30, 0);
            AbilityFixture.Run(0.1f);
            Assert.False(arc.cdTimerBegin);
            // Targets are fixed at the trigger: one that walks off still takes the hit.
            far.transform.Position = new Vector3(80, 0, 0);
            AbilityFixture.Run(0.4f);
            Assert.Equal(1000 - 10, edge.life);
            Assert.Equal(1000 - 10, far.life);
            // Two hits of 10, booked under the id of the card that granted the ability.
            Assert.Equal(20u, RogueManager.m_AtkDic[39]);
            // One effect for each of the two targets.
            Assert.Equal(2, arc.baseEffectFxes.Count);
            Assert.IsType<SyncEffectFx>(arc.baseEffectFxes[0]);

            AbilityFixture.Run(0.6f);
            Assert.True(arc.cdTimerBegin);
            Assert.Empty(arc.baseEffectFxes);
            // The ability fires at about 2.55 s and its 0.2 + 0.5 s end near 3.25. The 2 s
            // cooldown counts from there, to about 5.25, so at 5.1 s there is no second hit yet,
            // and by 6.1 s it has landed. A cooldown counted from the trigger would already have
            // hit before 5.1 s.
            AbilityFixture.Run(1.5f);
            Assert.Equal(990, edge.life);
            AbilityFixture.Run(1.0f);
            Assert.Equal(980, edge.life);
        });

    [Fact]
    public void The_nearest_few_are_hit_and_an_empty_list_never_fires() =>
        Isolated.Run(static () =>
        {
            AbilityFixture.Make();
            // Without a cooldown, the empty enemy list is the only thing that can keep it from
            // firing.
            AbilityFixture.Asset(0, static () => AbilityFixture.Cfg(0, c => c.cd = 0));
            AbilityFixture.Take(AbilityFixture.ArcCard);
            BaseAuroraHulk arc = AuroraHulkManager.Instance.Get(0)!;
            AbilityFixture.Run(1);
            Assert.True(arc.cdTimerBegin);

            EnemyObj a = AbilityFixture.Enemy(1, 0);
            EnemyObj b = AbilityFixture.Enemy(2, 0);
            // Covers the pre-deploy of 0.2 s but not a full 0.7 s cycle, so each enemy is hit only
            // once.
            AbilityFixture.Run(0.4f);
            Assert.Equal([a, b], arc.enemys);
            Assert.Equal(990, b.life);
        });

    [Fact]
    public void Level_ups_and_damage_cards_raise_the_damage_and_a_reset_drops_the_card_values() =>
        Isolated.Run(static () =>
        {
            (UserData data, _) = AbilityFixture.Make();
            AbilityFixture.Asset(
                2,
                static () =>
                    new RogueAuroraHulkBallCfg
                    {
                        id = 2,
                        baseAtk = 10,
                        addAtk = 3,
                        cd = 4,
                    }
            );
            data.m_PlayerLevel = 2;
            AbilityFixture.Take(AbilityFixture.BallCard);
            BaseAuroraHulk ball = AuroraHulkManager.Instance.Get(2)!;
            // 10 + 3 * 2 = 16: each player level adds addAtk, counted from the level held when the
            // card is taken.
            Assert.Equal(16, ball.curAtk);
            data.m_PlayerLevel = 3;
            // Tells the manager to recompute after the level changed: 10 + 3 * 3 = 19.
            AuroraHulkManager.Instance.PlayerUpgrade();
            Assert.Equal(19, ball.curAtk);
            AbilityFixture.Take(AbilityFixture.Card(58));
            AbilityFixture.Take(AbilityFixture.Card(58));
            // The bonuses add up, 1 + 0.5 + 0.5 = 2, where compounding would give 2.25. The damage
            // is then 19 * 2 = 38.
            Assert.Equal(2, ball.atkMul);
            Assert.Equal(38, ball.curAtk);
            AbilityFixture.Take(AbilityFixture.Card(57));
            // A ten percent cut: 4 * 0.9 = 3.6.
            Assert.Equal(3.6f, ball.cdDur, 5);

            // Reset keeps the object in its slot and returns its numbers to the asset's. The
            // damage falls to the bare 10, without the share for level 3 that the player still
            // has.
            AuroraHulkManager.Instance.Reset();
            Assert.False(AuroraHulkManager.Instance.hasAuroraHulk);
            Assert.Same(ball, AuroraHulkManager.Instance.Get(2));
            Assert.Equal((1f, 10, 4f), (ball.atkMul, ball.curAtk, ball.cdDur));
        });

    [Fact]
    public void Every_ability_card_and_modifier_changes_its_ability_and_a_modifier_without_one_is_skipped() =>
        Isolated.Run(static () =>
        {
            AbilityFixture.Make();
            AbilityFixture.Asset(0, static () => AbilityFixture.Cfg(0, c => c.cd = 10));
            AbilityFixture.Asset(1, static () => AbilityFixture.Cfg(1, c => c.baseProbability = 10));
            AuroraHulkManager m = AuroraHulkManager.Instance;

            // Modifiers for the arc and the beacon, taken before either exists. They must not
            // create the ability, but their levels stay owned and count once it is gained.
            AbilityFixture.Take(AbilityFixture.Card(53));
            AbilityFixture.Take(AbilityFixture.Card(60));
            Assert.Null(m.Get(0));
            Assert.Null(m.Get(3));

            AbilityFixture.Take(AbilityFixture.ArcCard);
            Assert.True(m.hasAuroraHulk);
            BaseAuroraHulk arc = m.Get(0)!;
            AbilityFixture.Take(AbilityFixture.ArcCard);
            // Taking the same ability card again keeps the existing object rather than building
            // another.
            Assert.Same(arc, m.Get(0));
            AbilityFixture.Take(AbilityFixture.Card(53));
            // Two levels are owned, one from before the arc existed, and they compound: 10 * 0.8 *
            // 0.8 = 6.4.
            Assert.Equal(6.4f, arc.cdDur, 5);
            AbilityFixture.Take(AbilityFixture.Card(54));
            AbilityFixture.Take(AbilityFixture.Card(54));
            // Each level's 1.7 is cut to 1 before it is added; summing first would give 3.4 and
            // six targets.
            Assert.Equal(3 + 1 + 1, arc.curTargetNum);

            AbilityFixture.Take(AbilityFixture.LaserCard);
            var laser = Assert.IsType<AuroraHulkLaser>(m.Get(1));
            AbilityFixture.Take(AbilityFixture.Card(55));
            AbilityFixture.Take(AbilityFixture.Card(55));
            // The chance adds up per level: 10 + 5 + 5.
            Assert.Equal(20, laser.probability);
            AbilityFixture.Take(AbilityFixture.Card(56));
            // 10 * 1.25 = 12.5, kept as the whole number 12.
            Assert.Equal((1.25f, 12), (laser.atkMul, laser.curAtk));

            // No test asset is registered for the beacon, so the checks below read its own
            // configuration instead of fixed numbers.
            AbilityFixture.Take(AbilityFixture.BeaconCard);
            var beacon = Assert.IsType<AuroraHulkBeacon>(m.Get(3));
            AbilityFixture.Take(AbilityFixture.Card(59));
            Assert.Equal(beacon.beaconCfg.cd * 0.5f, beacon.cdDur, 5);
            AbilityFixture.Take(AbilityFixture.Card(60));
            AbilityFixture.Take(AbilityFixture.Card(60));
            // The level taken before the beacon existed counts too: the write sums every owned level.
            Assert.Equal(beacon.beaconCfg.vertigoDur + 1.5f, beacon.vertigoDur, 5);
        });

    [Fact]
    public void The_laser_rolls_on_attacks_after_its_cooldown_and_hits_the_strip_ahead_of_the_muzzle() =>
        Isolated.Run(static () =>
        {
            (_, playcontarl player) = AbilityFixture.Make();
            AbilityFixture.Asset(
                1,
                static () =>
                    AbilityFixture.Cfg(
                        1,
                        c =>
                        {
                            // This kind is rolled when the player attacks, so neither the end of
                            // the cooldown nor an enemy in range fires it alone.
                            c.type = AuroraHulkType.AtkProbability;
                            c.tagetType = AuroraHulkTargetType.Range;
                            c.selector = AuroraHulkSelector.RectangleSelector;
                            // A strip 10 long and 2 wide, reaching 1 to each side of the muzzle's
                            // line.
                            c.selectorData = [10, 2];
                            c.deployFxId = 1;
                            c.baseProbability = 0;
                            c.cd = 1;
                        }
                    )
            );
            Node mount = player.m_AuroraMechanism[0] = new Node("mount");
            Node laserMount = player.m_AuroraMechanism[1] = new Node("laser mount");
            AbilityFixture.Take(AbilityFixture.LaserCard);
            // The plain mount shows while the laser waits, and the laser's mount replaces it only
            // during a shot.
            Assert.True(mount.ActiveSelf && !laserMount.ActiveSelf);
            var laser = (AuroraHulkLaser)AuroraHulkManager.Instance.Get(1)!;
            AuroraHulkManager.Instance.PlayerAtk();
            Assert.True(laser.cdTimerBegin, "no roll while the first cooldown runs");
            AbilityFixture.Run(1.05f);

            int fired = 0;
            // Rolls directly, without ticking. Even at probability 0 a roll passes about once in a
            // hundred, so 2000 rolls give around 20, and the wide bounds keep chance from failing
            // the test.
            for (int i = 0; i < 2000; i++)
            {
                laser.CheckDeploy();
                if (!laser.cdTimerBegin)
                {
                    fired++;
                    // Puts the laser back to a finished cooldown so the next roll starts from the
                    // same state.
                    laser.cdTimerBegin = true;
                    laser.leftDur = 0;
                }
            }
            Assert.InRange(fired, 5, 45);

            // High enough that the single attack below is expected to fire every time.
            laser.probability = 99;
            // At 0.9 from the centre line it is inside the half width of 1, while the next enemy
            // at 1.1 is just outside and the third stands behind the muzzle.
            EnemyObj ahead = AbilityFixture.Enemy(0.9f, 9);
            EnemyObj aside = AbilityFixture.Enemy(1.1f, 5);
            EnemyObj behind = AbilityFixture.Enemy(0, -2);
            AuroraHulkManager.Instance.PlayerAtk();
            Assert.False(laser.cdTimerBegin);
            AbilityFixture.Run(0.1f);
            Assert.True(laserMount.ActiveSelf && !mount.ActiveSelf);
            AbilityFixture.Run(0.2f);
            Assert.Equal((990f, 1000f, 1000f), (ahead.life, aside.life, behind.life));
            Assert.IsType<AsyncEffectFx>(Assert.Single(laser.baseEffectFxes));
            // An attack in the middle of a shot starts nothing new, so the enemy ahead still has
            // 990 at the end.
            AuroraHulkManager.Instance.PlayerAtk();
            AbilityFixture.Run(0.6f);
            Assert.True(laser.cdTimerBegin);
            Assert.True(mount.ActiveSelf && !laserMount.ActiveSelf);
            Assert.Equal(990f, ahead.life);
        });

    [Fact]
    public void A_cleared_ability_leaves_its_slot_and_stops_hearing_the_pause() =>
        Isolated.Run(static () =>
        {
            AbilityFixture.Make();
            AbilityFixture.Take(AbilityFixture.BeaconCard);
            var beacon = (AuroraHulkBeacon)AuroraHulkManager.Instance.Get(3)!;
            var probe = new Node("probe");
            // A tween set by hand lets the test watch the pause without having to drop a beacon.
            beacon.moveTween = probe.TweenPosition(Vector3.One, 5);
            LevelSmoething.SetGamePlay(false);
            Assert.False(beacon.moveTween.IsPlaying);
            LevelSmoething.SetGamePlay(true);
            Assert.True(beacon.moveTween.IsPlaying);

            Tween kept = beacon.moveTween;
            AuroraHulkManager.Instance.ClearAuroraHulk();
            // Unlike Reset, clearing empties the slots themselves.
            Assert.All(AuroraHulkManager.Instance.auroraHulks, Assert.Null);
            // A fresh tween on the cleared object: if the ability were still listening for the
            // pause, it would stop this one.
            beacon.moveTween = kept = probe.TweenPosition(Vector3.Zero, 5);
            LevelSmoething.SetGamePlay(false);
            Assert.True(kept.IsPlaying, "a cleared ability must not hear the pause any more");
            LevelSmoething.SetGamePlay(true);
        });

    [Fact]
    public void The_card_tally_stops_at_its_maximum() =>
        Isolated.Run(static () =>
        {
            RogueManager.SetAtk(39, uint.MaxValue - 5);
            // The first two amounts add up to one below the maximum. Adding 1000 with plain
            // wrapping would then leave 998, so the sum has to be capped.
            RogueManager.SetAtk(39, 4);
            Assert.Equal(uint.MaxValue - 1, RogueManager.m_AtkDic[39]);
            RogueManager.SetAtk(39, 1000);
            Assert.Equal(uint.MaxValue, RogueManager.m_AtkDic[39]);
        });
}
