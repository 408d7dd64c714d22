/*
 * Checks what abilities are built on: reading table cells, applying one modifier to an enemy or
 * the player, and a buff's life from arrival to undo. An enemy's change is taken back by applying
 * the same modifier with its value negated, which is why multipliers carry a sign: 2 doubles and
 * -2 halves. Buffs sit in the enemy's m_EffectBuffManager, where effectBuffs and effectBuffDurs
 * share an index, and run out as frames pass. The enemies here have no ability, so only the tests'
 * own calls change them.
 */
using static Harrowdeep.Game.Tests.EnemyAbilities.AbilityFixture;

namespace Harrowdeep.Game.Tests.EnemyAbilities;

public class BuffTests
{
    [Fact]
    public void Table_cells_read_up_to_the_first_None_and_offsets_read_as_triples() =>
        Isolated.Run(static () =>
        {
            // None ends the reading, so the 7 behind it is lost and not moved forward. Values
            // placed after a None would leave paired columns with different lengths.
            Assert.Equal([3], EffectCfgUtil.ConvertStrArrayToInt("3;None;7".Split(';')));
            Assert.Empty(EffectCfgUtil.ConvertStrArrayToFloat(["None"]));
            Assert.Equal([1.5f, -2f], EffectCfgUtil.ConvertStrArrayToFloat("1.5;-2".Split(';')));
            // A selector offset needs two numbers, x and z, with y staying 0; a single number
            // gives no offset. Visual offsets use three numbers split by |, with ; between the
            // triples.
            Assert.Equal(Vector3.Zero, EffectCfgUtil.GetSelectorOffset(["2"]));
            Assert.Equal(new Vector3(1, 0, 2), EffectCfgUtil.GetSelectorOffset("1;2".Split(';')));
            Assert.Equal(
                [new Vector3(0, 0.1f, 0), new Vector3(1, 2, 3)],
                EffectCfgUtil.GetParticleOffsets("0|0.1|0;1|2|3")
            );
            Assert.Empty(EffectCfgUtil.GetParticleOffsets("None"));
            Assert.Empty(EffectCfgUtil.GetParticleOffsets(""));
            Assert.Equal(Vector3.Zero, EffectCfgUtil.GetParticleOffset("None"));
        });

    /// <summary>
    /// Each case gives the speed while the change holds and after its negation, starting from 3. A
    /// multiplier of 2 gives 6 and then 3 again; 0 gives 0, and negating it is still 0, so the
    /// speed is lost.
    /// </summary>
    [Fact]
    public void A_move_speed_change_is_undone_by_its_negation_except_a_multiplier_of_zero() =>
        Isolated.Run(static () =>
        {
            Arena();
            Kinds((0, 0));
            EnemyObj e = Enemy(0, new Vector3(20, 0, 0));
            (ModifyType kind, float value, float during, float after)[] cases =
            [
                (ModifyType.MultMoveSpeed, 2, 6, 3),
                (ModifyType.MultMoveSpeed, -2, 1.5f, 3),
                (ModifyType.MultMoveSpeed, 0, 0, 0),
                (ModifyType.AddMoveSpeed, 1.5f, 4.5f, 3),
            ];
            foreach (var (kind, value, during, after) in cases)
            {
                // The speed is set afresh for each case, since the zero case leaves it at 0 and
                // would spoil the next one.
                e.vehicle.maxSpeed = 3;
                PropertyModifier.ModifyEnemyProperty(kind, e, value);
                Assert.Equal(during, e.vehicle.maxSpeed, 4);
                PropertyModifier.ModifyEnemyProperty(kind, e, -value);
                Assert.Equal(after, e.vehicle.maxSpeed, 4);
            }
            // The factor moveAcc is not reset between the cases, so 0.5 also requires that none of
            // the pairs above, the zero one included, leaves a mark on it.
            PropertyModifier.ModifyEnemyProperty(ModifyType.MultMoveSpeed, e, -2);
            Assert.Equal(0.5f, e.moveAcc, 4);
        });

    [Fact]
    public void Attack_time_multipliers_scale_the_interval_and_the_clip_factor_and_life_changes_truncate_and_cap() =>
        Isolated.Run(static () =>
        {
            Arena();
            Kinds((0, 0));
            EnemyObj e = Enemy(0, new Vector3(20, 0, 0));
            e.atkspeed = 2;
            // Dividing by 4 takes the interval from 2 to 0.5 and the clip factor from 1 to 0.25.
            // Both must move together, and both must come back with +4.
            PropertyModifier.ModifyEnemyProperty(ModifyType.MultAtkTime, e, -4);
            Assert.Equal(0.5f, e.atkspeed, 4);
            Assert.Equal(0.25f, e.m_AtkAccRatio, 4);
            PropertyModifier.ModifyEnemyProperty(ModifyType.MultAtkTime, e, 4);
            Assert.Equal(2f, e.atkspeed, 4);
            Assert.Equal(1f, e.m_AtkAccRatio, 4);
            PropertyModifier.ModifyEnemyProperty(ModifyType.MultAtkRange, e, -2);
            Assert.Equal(0.05, e.AtkRange, 6);

            e.life = 50;
            // The change is cut to a whole number before it is added: 2.7 counts as 2 and -2.7 as
            // -2, so 52 returns to 50. Cutting the sum instead would give 49. The cap of 100 is
            // the Hp that Kinds puts in the row.
            PropertyModifier.ModifyEnemyProperty(ModifyType.AddHp, e, 2.7f);
            Assert.Equal(52, e.life);
            PropertyModifier.ModifyEnemyProperty(ModifyType.AddHp, e, -2.7f);
            Assert.Equal(50, e.life);
            PropertyModifier.ModifyEnemyProperty(ModifyType.AddHp, e, 500);
            Assert.Equal(100, e.life);
        });

    [Fact]
    public void Only_life_changes_reach_the_player_through_its_own_guards() =>
        Isolated.Run(static () =>
        {
            var (data, _) = Arena();
            // The player starts with 500 life. The two other kinds are sent to show that they
            // leave it alone, and isGod blocks even the life change.
            PropertyModifier.ModifyPlayerProperty(ModifyType.AddHp, -10);
            Assert.Equal(490, data.m_CurrentHp);
            PropertyModifier.ModifyPlayerProperty(ModifyType.Die, 1);
            PropertyModifier.ModifyPlayerProperty(ModifyType.MultMoveSpeed, 0);
            Assert.Equal(490, data.m_CurrentHp);
            Config.isGod = true;
            PropertyModifier.ModifyPlayerProperty(ModifyType.AddHp, -10);
            Assert.Equal(490, data.m_CurrentHp);
        });

    [Fact]
    public void A_second_arrival_refreshes_or_is_dropped_and_each_buff_is_undone_when_it_ends() =>
        Isolated.Run(static () =>
        {
            Arena();
            Kinds((0, 0));
            EnemyObj e = Enemy(0, new Vector3(20, 0, 0));
            // Both timed buffs double the speed for 1 s and differ only in composition. The
            // endless one adds 0 life, so it holds a place in the list without changing any
            // number.
            EffectBuffCfg refresh = Buff(1, "3", "2", 1, composition: 1);
            EffectBuffCfg keep = Buff(2, "3", "2", 1, composition: 0);
            EffectBuffCfg forever = Buff(3, "7", "0", -1);
            float speed = e.vehicle.maxSpeed;

            e.AddEffectBuff(forever, e);
            e.AddEffectBuff(refresh, e);
            e.AddEffectBuff(keep, e);
            Seconds(0.5f);
            // Halfway through, both arrive again. The count stays 3 and the speed at 2 x 2 = 4
            // times, so a second arrival never applies its modifier twice. The refreshed buff now
            // ends at 1.5 s, the kept one still at 1 s.
            e.AddEffectBuff(refresh, e);
            e.AddEffectBuff(keep, e);
            Assert.Equal(3, e.m_EffectBuffManager.effectBuffs.Count);
            Assert.Equal(speed * 4, e.vehicle.maxSpeed, 3);
            Seconds(0.5f);
            Frames(2);
            // The kept buff ran out its first second; the refreshed one still has half of its second one.
            Assert.Equal(2, e.m_EffectBuffManager.effectBuffs.Count);
            Assert.Equal(speed * 2, e.vehicle.maxSpeed, 3);
            // About 1.67 s have passed in all, beyond the refreshed end at 1.5 s. Only the endless
            // buff remains, its time still -1 because it is not counted down.
            Seconds(0.6f);
            Assert.Single(e.m_EffectBuffManager.effectBuffs);
            Assert.Equal(-1, e.m_EffectBuffManager.effectBuffDurs[0]);
            Assert.Equal(speed, e.vehicle.maxSpeed, 3);

            e.m_EffectBuffManager.ClearEffectBuff();
            Assert.Empty(e.m_EffectBuffManager.effectBuffs);

            // A ranged ability's buff lands on every enemy in reach at every span: an arrival reads no cells
            // and takes an ended buff again.
            e.AddEffectBuff(keep, e);
            // This first round is left out of the measurement, since first use may allocate. After
            // it, 100 rounds of arrival and clearing must allocate nothing at all on this thread.
            e.m_EffectBuffManager.ClearEffectBuff();
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                e.AddEffectBuff(keep, e);
                e.m_EffectBuffManager.ClearEffectBuff();
            }
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Equal(speed, e.vehicle.maxSpeed, 3);
        });

    [Fact]
    public void A_buff_of_no_time_is_undone_in_the_next_update_a_healing_one_takes_its_life_back_and_the_dead_get_none() =>
        Isolated.Run(static () =>
        {
            Arena();
            Kinds((0, 0));
            EnemyObj e = Enemy(0, new Vector3(20, 0, 0));
            // From 40 the buff heals to 90, below the cap of 100, so the undo takes back exactly
            // the 50 that was given.
            e.life = 40;
            e.AddEffectBuff(Buff(1, "7", "50", 0), e);
            Assert.Equal(90, e.life);
            Frames(1);
            Assert.Equal(40, e.life);

            e.life = 0;
            e.AddEffectBuff(Buff(2, "3", "2", 5), e);
            Assert.Empty(e.m_EffectBuffManager.effectBuffs);
        });
}
