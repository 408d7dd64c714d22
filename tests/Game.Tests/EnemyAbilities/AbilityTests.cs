/*
 * Runs enemy abilities through real frames and checks what they leave on enemies, the player,
 * areas and visuals. A test fills the tables, places enemies, notes starting values and steps time
 * to a chosen point of the cast, so the expected numbers are the start plus one change per tick.
 * Modifier 5 adds to atkspeed, 4 to AtkRange and 7 to life, which makes those fields the counters
 * here. Areas live in the static list WorldRule.ruleDeployers. Enemies, areas and visuals are
 * reused objects, so several tests give an object a new owner while an old one still refers to it.
 */
using static Harrowdeep.Game.Tests.EnemyAbilities.AbilityFixture;

namespace Harrowdeep.Game.Tests.EnemyAbilities;

public class AbilityTests
{
    /// <summary>
    /// Follows the enemy's current ability index to its deployer. The enemy must have an ability at
    /// that index, since both lookups are used without a null check.
    /// </summary>
    private static CommonEffectDeployer Deployer(EnemyObj e) => e.m_EffectManagers[e.m_EffectIndex]!.effectDeployer!;

    /// <summary>A pool of stand-in visuals for an effect id, so that tests can see what is shown and exited.</summary>
    private static void Visuals(int id)
    {
        // The path is the only link between pool and template, so both must use the same string,
        // and the id must match the one in the ability's fx or alert cell.
        string path = "fx/test" + id.ToString(CultureInfo.InvariantCulture);
        Templates.Register(path, () => new Node("visual"));
        var pool = new ObjPool();
        pool.Init(BaseObjType.enemyEffectFx, id, path, 4);
        PoolManager.enemyEfftcFxPool[id] = pool;
    }

    /// <summary>
    /// Four enemies differ only in their ability: a single cast, a channelled one, one without
    /// triggers and one without cooldown. The self change raises AtkRange and the target change
    /// raises atkspeed, so the two can be timed apart.
    /// </summary>
    [Fact]
    public void A_cast_walks_its_steps_on_time_and_self_changes_come_at_the_end_or_with_every_channelled_tick() =>
        Isolated.Run(static () =>
        {
            Arena();
            Use([
                Ability(1, self: "4", selfValues: "1", mods: "5", modValues: "1"),
                Ability(2, type: 2, cast: 1, span: 0.4, self: "4", selfValues: "1", mods: "5", modValues: "1"),
                Ability(3, triggers: "None", values: "None", mods: "5", modValues: "1"),
                Ability(4, cd: 0, mods: "5", modValues: "1"),
            ]);
            Kinds((1, 0), (2, 0), (3, 0), (4, 0));
            EnemyObj common = Enemy(0, new Vector3(10, 0, 0));
            EnemyObj channel = Enemy(1, new Vector3(12, 0, 0));
            EnemyObj never = Enemy(2, new Vector3(14, 0, 0));
            EnemyObj restarting = Enemy(3, new Vector3(16, 0, 0));
            float interval = common.atkspeed;
            float channelInterval = channel.atkspeed;
            float neverInterval = never.atkspeed;
            float restartInterval = restarting.atkspeed;
            double reach = common.AtkRange;

            // Step 1 is the wind-up and step 3 the recovery. After 1 + 17 frames, 0.6 s have
            // passed: the 0.5 s wind-up is over and the recovery runs until about 1 s, so the
            // target change is in and the self change is not.
            Frames(1);
            Assert.Equal(1, Deployer(common).stepIndex);
            Assert.True(common.isCasting);
            Seconds(0.55f);
            // A casting step of no length ticks once, and the recovery follows in the next frame.
            Assert.Equal(interval + 1, common.atkspeed, 4);
            Assert.Equal(3, Deployer(common).stepIndex);
            Assert.Equal(reach, common.AtkRange, 6);
            // Now 1.1 s have passed and the recovery is over, which is when the self change
            // arrives. The 10 s cooldown keeps a second cast from adding to either number.
            Seconds(0.5f);
            Assert.False(common.isCasting);
            Assert.False(Deployer(common).isCastStart);
            Assert.Equal(reach + 1, common.AtkRange, 6);
            Assert.Equal(interval + 1, common.atkspeed, 4);

            // At 2.1 s the channelled cast is over as well. Its casting step runs from 0.5 to 1.5
            // s with ticks near 0.5, 0.9 and 1.3; the next would fall at 1.7, so there are three.
            // Its range is compared with the first enemy's because Kinds gives both the same
            // AtkRange.
            Seconds(1);
            Assert.Equal(channelInterval + 3, channel.atkspeed, 4);
            Assert.Equal(reach + 3, channel.AtkRange, 6);

            Assert.False(never.isCasting);
            Assert.Equal(neverInterval, never.atkspeed, 4);
            // Ready again every frame, the last ability starts over and never leaves its wind-up.
            Assert.True(restarting.isCasting);
            Assert.Equal(1, Deployer(restarting).stepIndex);
            Assert.Equal(restartInterval, restarting.atkspeed, 4);
        });

    /// <summary>
    /// Compares a target picked by shape with one that takes the whole horde. Each hit adds 1 to
    /// atkspeed, so the final value tells how many abilities reached an enemy.
    /// </summary>
    [Fact]
    public void Shapes_and_the_whole_horde_include_the_caster_and_buffs_go_to_every_enemy_target() =>
        Isolated.Run(static () =>
        {
            Arena();
            Use(
                [
                    Ability(1, target: 2, shape: 2, sizes: "3", mods: "5", modValues: "1", buffs: "1"),
                    Ability(2, target: 4, mods: "5", modValues: "1"),
                ],
                Buff(1, "3", "2", 10)
            );
            // The middle kind has no ability, so near and far change only through the other two
            // enemies.
            Kinds((1, 0), (0, 0), (2, 0));
            EnemyObj caster = Enemy(0, new Vector3(10, 0, 0));
            EnemyObj near = Enemy(1, new Vector3(12, 0, 0));
            EnemyObj far = Enemy(1, new Vector3(30, 0, 0));
            float interval = far.atkspeed;
            float casterInterval = caster.atkspeed;
            // The shape reaches 3 units from the caster at x = 10: the enemy at 12 is inside, the
            // one at 30 is not.
            Seconds(0.6f);
            Assert.Equal(casterInterval + 1, caster.atkspeed, 4);
            Assert.Equal(interval + 1, near.atkspeed, 4);
            Assert.Equal(interval, far.atkspeed, 4);
            Assert.Single(near.m_EffectBuffManager.effectBuffs);
            Assert.Empty(far.m_EffectBuffManager.effectBuffs);

            // The second caster arrives after the first has fired, and the first is still on
            // cooldown. Near then holds one hit from each, while far, out of the first one's
            // reach, holds only the horde-wide hit.
            EnemyObj horn = Enemy(2, new Vector3(40, 0, 0));
            float hornInterval = horn.atkspeed;
            Seconds(0.6f);
            Assert.Equal(interval + 2, near.atkspeed, 4);
            Assert.Equal(interval + 1, far.atkspeed, 4);
            Assert.Equal(hornInterval + 1, horn.atkspeed, 4);
        });

    /// <summary>
    /// The test steps out of the shape between the first and second tick. If the shape were tested
    /// again at each tick, only the first 10 life would be lost.
    /// </summary>
    [Fact]
    public void The_player_is_chosen_when_the_casting_step_begins_and_keeps_taking_its_ticks_after_leaving() =>
        Isolated.Run(static () =>
        {
            var (data, player) = Arena();
            Use([
                Ability(
                    1,
                    type: 2,
                    target: 3,
                    triggers: "2",
                    values: "4",
                    shape: 2,
                    sizes: "3",
                    cast: 1,
                    span: 0.4,
                    mods: "7;5",
                    modValues: "-10;3"
                ),
            ]);
            Kinds((1, 0));
            Enemy(0, new Vector3(2, 0, 0));
            // 17 frames are about 0.57 s, just past the 0.5 s wind-up, so the target is already
            // chosen. The player then moves far outside the radius of 3.
            Seconds(0.55f);
            player.Node.Position = new Vector3(50, 0, 0);
            Seconds(1);
            // Ticks near 0.5, 0.9 and 1.3 s take 10 each: 500 - 30 = 470. The second modifier in
            // the row leaves this total alone.
            Assert.Equal(470, data.m_CurrentHp);
        });

    /// <summary>
    /// The caster only summons here: its areas lie out of its own reach, so its life stays put
    /// while the chosen enemy heals.
    /// </summary>
    [Fact]
    public void An_area_goes_to_the_weakest_enemy_one_per_tick_and_outlives_its_caster() =>
        Isolated.Run(static () =>
        {
            Arena();
            Visuals(3);
            Use([
                Ability(
                    1,
                    type: 3,
                    target: 2,
                    shape: 2,
                    sizes: "1",
                    pre: 0.3,
                    cast: 0.6,
                    span: 0.4,
                    areaDur: 5,
                    areaSpan: 1,
                    mods: "7",
                    modValues: "5",
                    fx: "3",
                    fxOffsets: "0|0|0",
                    fxDur: "5"
                ),
            ]);
            Kinds((1, 0), (0, 0));
            EnemyObj caster = Enemy(0, new Vector3(10, 0, 0));
            EnemyObj weak = Enemy(1, new Vector3(14, 0, 0));
            EnemyObj tie = Enemy(1, new Vector3(18, 0, 0));
            // Two enemies share the lowest life, and the one placed first is expected to win. The
            // caster is given 99 of 100, so any healing of it would show.
            weak.life = tie.life = 50;
            caster.life = 99;
            Seconds(1);
            // The casting step lasts from 0.3 to 0.9 s with ticks near 0.3 and 0.7, hence two
            // areas. The first area has healed its enemy above the other one before the second
            // tick, yet both areas follow the same enemy: the choice holds for the whole cast.
            // Only the first area carries the visual.
            Assert.Equal(2, WorldRule.ruleDeployers.Count);
            Assert.All(WorldRule.ruleDeployers, r => Assert.Same(weak.transform, r.targetPos));
            Assert.Single(WorldRule.ruleDeployers[0].effectFxs);
            Assert.Empty(WorldRule.ruleDeployers[1].effectFxs);
            BaseEffectFx shown = WorldRule.ruleDeployers[0].effectFxs[0];
            Assert.True(weak.life > 50);
            Assert.Equal(50, tie.life);
            Assert.Equal(99, caster.life);

            // The caster's life ends and its object comes back as another enemy: what it left goes on healing.
            EffectRuleDeployer[] left = [.. WorldRule.ruleDeployers];
            float healed = weak.life;
            // Exit, Idle and a new position put the same object through its end and reuse by hand,
            // without waiting for the pool to return it.
            caster.Exit();
            caster.Idle();
            caster.SetPotion(new Vector3(40, 0, 0));
            // Areas act once a second and last 5 s, so one more second must bring further healing
            // while both are still listed.
            Seconds(1);
            Assert.All(left, r => Assert.Contains(r, WorldRule.ruleDeployers));
            Assert.False(shown.hasExit);
            Assert.True(weak.life > healed);
        });

    /// <summary>
    /// Areas are made by hand here, without a cast, so that their lifetimes and visuals can be set
    /// one by one. The span of 10 s is longer than the test, so an area acts once, on its first
    /// update.
    /// </summary>
    [Fact]
    public void Every_area_live_at_the_start_of_a_pass_updates_once_and_clearing_ends_them_with_their_visuals() =>
        Isolated.Run(static () =>
        {
            Arena();
            Visuals(3);
            Use([Ability(1, target: 1, areaSpan: 10, mods: "5", modValues: "1")]);
            Kinds((0, 0));
            EnemyObj e = Enemy(0, new Vector3(10, 0, 0));
            var effect = new Effect(EffectCfgTable.Find(1)!, e);
            float interval = e.atkspeed;
            var areas = new EffectRuleDeployer[3];
            for (int i = 0; i < 3; i++)
            {
                // The three areas share one Effect, yet the first still ends early although
                // effectDur is 5 after the loop: an area takes its lifetime when it is set up, not
                // at each update.
                effect.effectDur = i == 0 ? 0.001f : 5;
                var visual = (BaseEffectFx)PoolManager.GetObj(BaseObjType.enemyEffectFx, 3)!;
                visual.Play(-1, e.transform, Vector3.Zero);
                areas[i] = new EffectRuleDeployer(e, e.transform, effect, [visual]);
                WorldRule.AddRule(areas[i]);
            }
            Frames(1);
            Assert.Equal([areas[1], areas[2]], WorldRule.ruleDeployers);
            // The first area's 0.001 s is shorter than a frame, so it ends without acting. The
            // other two add 1 each, which shows that a removal during the pass neither skips nor
            // repeats a neighbour.
            Assert.Equal(interval + 2, e.atkspeed, 4);

            BaseEffectFx kept = areas[2].effectFxs[0];
            WorldRule.ClearRule();
            Assert.Empty(WorldRule.ruleDeployers);
            Assert.True(kept.hasExit);

            // The next summon takes an ended area back, as new: no visuals but its own, its whole life, acting.
            float before = e.atkspeed;
            // Lifetime is expected to be 5 because the loop left effectDur at that value. The old
            // visuals must be gone from the reused area, or ending it again would exit visuals
            // that may serve someone else.
            EffectRuleDeployer again = EffectRuleDeployer.Leave(e, e.transform, effect, []);
            Assert.Contains(again, areas);
            Assert.Equal((false, 5f, 0), (again.ended, again.lifeTime, again.effectFxs.Count));
            WorldRule.AddRule(again);
            Frames(1);
            Assert.Equal(before + 1, e.atkspeed, 4);
            WorldRule.ClearRule();

            // An area aimed at its caster leaves alone the enemy that its caster's object has become.
            effect.effectDur = 5;
            // Target 1 is the caster itself. After Exit and Idle the reference still points to a
            // living enemy, so a null or life check could not tell it from the old caster. The
            // area stays listed but must not act.
            WorldRule.AddRule(new EffectRuleDeployer(e, e.transform, effect, []));
            e.Exit();
            e.Idle();
            e.SetPotion(new Vector3(30, 0, 0));
            float reborn = e.atkspeed;
            Frames(1);
            Assert.Single(WorldRule.ruleDeployers);
            Assert.Equal(reborn, e.atkspeed, 4);
        });

    /// <summary>
    /// A buff and an area each keep a reference to their visual. When the visual has ended first
    /// and been taken again, ending the buff or area must not exit it under its new owner.
    /// </summary>
    [Fact]
    public void A_buff_or_an_area_leaves_alone_its_visual_once_it_ended_by_itself_and_shows_for_another_enemy() =>
        Isolated.Run(static () =>
        {
            Arena();
            Visuals(3);
            Use([Ability(1, target: 1, areaSpan: 10, mods: "5", modValues: "1")]);
            Kinds((0, 0));
            EnemyObj a = Enemy(0, new Vector3(10, 0, 0));
            EnemyObj b = Enemy(0, new Vector3(20, 0, 0));

            a.AddEffectBuff(Buff(1, "5", "1", 1, fx: 3), a);
            BaseEffectFx buffFx = a.m_EffectBuffManager.effectBuffs[0].effctBuffFx!;
            Retake(buffFx, b);
            var effect = new Effect(EffectCfgTable.Find(1)!, a) { effectDur = 0.5f };
            var areaFx = (BaseEffectFx)PoolManager.GetObj(BaseObjType.enemyEffectFx, 3)!;
            // The visual's own time of 0.1 s is shorter than the area's 0.5 s, the case in which
            // it goes back to the pool before its area ends.
            areaFx.Play(0.1f, a.transform, Vector3.Zero);
            WorldRule.AddRule(new EffectRuleDeployer(a, a.transform, effect, [areaFx]));
            Retake(areaFx, b);

            // Past both the buff's 1 s and the area's 0.5 s, so both have run their clean-up by
            // the time the visuals are checked.
            Seconds(1.2f);
            Assert.Empty(a.m_EffectBuffManager.effectBuffs);
            Assert.Empty(WorldRule.ruleDeployers);
            Assert.False(buffFx.hasExit);
            Assert.False(areaFx.hasExit);

            // The visual ended early, went back to its pool and another enemy's cast took it.
            static void Retake(BaseEffectFx fx, EnemyObj other)
            {
                fx.Exit();
                // The pool may hand out other visuals first, so it is asked up to 8 times until
                // this very object comes back. Playing with -1 sets no time limit, so an exit seen
                // later can only come from the old owner.
                for (int i = 0; i < 8; i++)
                    if (ReferenceEquals(PoolManager.GetObj(BaseObjType.enemyEffectFx, 3), fx))
                        break;
                fx.Play(-1, other.transform, Vector3.Zero);
            }
        });

    /// <summary>
    /// The cast takes 0.5 + 0.3 s and the cooldown is 5 s, so the ability ends before it could
    /// start again.
    /// </summary>
    [Fact]
    public void A_death_ability_keeps_its_enemy_hidden_in_the_horde_until_its_end_step_then_it_dies_once() =>
        Isolated.Run(static () =>
        {
            Arena();
            Use([Ability(1, triggers: "3", values: "0", pre: 0.5, aft: 0.3, cd: 5)]);
            Kinds((1, 0));
            EnemyObj e = Enemy(0, new Vector3(10, 0, 0));
            int kills = 0;
            Msger.AddListener(GMsg.KillEnemy, () => kills++);
            // The enemy first lives for two frames. Its life is then set below zero, and a life of
            // exactly 0 is expected afterwards, not -20.
            Frames(2);
            e.life = -20;
            Frames(2);
            Assert.False(e.gameObject.ActiveSelf);
            Assert.Contains(e, EnemyManager.enemieslist);
            Assert.False(e.die);
            Assert.Equal(0, e.life);
            // One second covers the 0.8 s cast. Counting the message and not just reading the die
            // flag shows that the delayed death is announced once.
            Seconds(1);
            Assert.True(e.die);
            Assert.DoesNotContain(e, EnemyManager.enemieslist);
            Assert.Equal(1, kills);
        });

    [Fact]
    public void A_warning_goes_when_its_caster_falls_during_the_wind_up() =>
        Isolated.Run(static () =>
        {
            Arena();
            Visuals(1);
            Use([Ability(1, pre: 2, alerts: "1", alertOffsets: "0|0.05|0")]);
            Kinds((1, 0));
            EnemyObj e = Enemy(0, new Vector3(10, 0, 0));
            Frames(1);
            // The warning stands at the caster's position plus the offset cell 0|0.05|0, so at x =
            // 10 and slightly above the ground.
            BaseEffectFx warning = Deployer(e).alertFxs[0];
            Assert.True(warning.isStart);
            Assert.Equal(new Vector3(10, 0.05f, 0), warning.transform.Position);
            // Only about a quarter of the 2 s wind-up has passed, so the warning can be gone only
            // because of the death.
            Seconds(0.5f);
            e.Die();
            Assert.True(warning.hasExit);
        });
}
