/*
 * Checks the player's health, death, experience and rage against the rows of PlayerFixture. Make
 * creates the profile and the player and runs one frame, which fills the statistics, so the
 * expected numbers follow from those rows. Tests then set fields directly and call the player's
 * methods. The health figures live in UserData, while rage and the death flag are static in
 * PlayerCtrl. Headings tests a pure function and needs no isolation.
 */
namespace Harrowdeep.Game.Tests.Player;

public class HealthAndRageTests
{
    [Fact]
    public void The_first_frame_sets_up_the_run_from_the_rows() =>
        Isolated.Run(static () =>
        {
            var (data, _) = PlayerFixture.Make();
            // Health comes from player row 2, the experience threshold from row 3 and the rage
            // limit from row 4; attack and ammunition come from the weapon row.
            Assert.Equal(500, data.m_BaseHp);
            Assert.Equal(500, data.m_CurrentHp);
            Assert.Equal(10, data.m_PlayerExpMax);
            Assert.Equal(20, data.m_BaseAtk);
            Assert.Equal(3, data.m_CurrentAmmoCount);
            Assert.Equal(100, data.m_AngryMax);
            Assert.Equal(20, data.CurrentAtk);
            // The first frame uses up the refresh request, so the statistics are not left waiting
            // to be worked out again.
            Assert.False(data.m_RefeshProperty);
        });

    [Fact]
    public void A_new_player_forgets_the_wave_bosses_of_a_run_left_mid_fight() =>
        Isolated.Run(static () =>
        {
            // The boss list is static and outlives a player, so creating the next player has to
            // empty it.
            BossEnemyCore.AddBossEnemy(new EnemyObj { life = 10, maxlife = 10 });
            Assert.Equal(1, BossEnemyCore.bcount);
            PlayerFixture.Make();
            Assert.Empty(BossEnemyCore.bosslist);
            Assert.Equal(0, BossEnemyCore.bcount);
        });

    [Fact]
    public void Low_health_takes_less_and_invulnerability_guards_damage_but_not_healing() =>
        Isolated.Run(static () =>
        {
            var (data, player) = PlayerFixture.Make();
            // 125 of 500 is exactly the quarter where the reduction begins. Two reductions of 0.2
            // multiply: 100 × 0.8 × 0.8 = 64, which leaves 61.
            data.m_CurrentHp = 125;
            data.m_PlayerHpValue = 0.25f;
            data.m_ReduceHurtCount = 2;
            data.m_ReduceHurtValue = 0.2f;
            player.AddHP(-100);
            Assert.Equal(61, data.m_CurrentHp, 3);

            player.m_RevivalTime = 2;
            PlayerCtrl.HurtPlayer(50);
            Assert.Equal(61, data.m_CurrentHp, 3);
            // The guarded hit still costs the 5 rage of BehitReduce, and the gauge may go below
            // zero.
            Assert.Equal(-5, PlayerCtrl._Angry);
            player.AddHP(1000);
            Assert.Equal(500, data.m_CurrentHp);
        });

    [Fact]
    public void Death_comes_at_zero_health_and_later_hits_change_nothing() =>
        Isolated.Run(static () =>
        {
            var (data, player) = PlayerFixture.Make();
            int deaths = 0;
            Msger.AddListener(GMsg.Playerdie, () => deaths++);
            // More damage than health left stops at 0. After that neither a hit nor healing
            // counts, so death is announced once.
            player.AddHP(-600);
            Assert.Equal(0, data.m_CurrentHp);
            Assert.True(PlayerCtrl.m_PlayerDie);
            player.AddHP(-10);
            player.AddHP(50);
            Assert.Equal(0, data.m_CurrentHp);
            Assert.Equal(1, deaths);
        });

    [Fact]
    public void Experience_raises_one_level_per_gain_and_the_threshold_grows() =>
        Isolated.Run(static () =>
        {
            var (data, player) = PlayerFixture.Make();
            // 25 - 10 leaves 15, and the threshold grows to 10 × 1.5 = 15. That is enough for
            // another level, but one call raises only one, so the gain of 0 below triggers the
            // second.
            player.Addexp(25);
            Assert.Equal(1, data.m_PlayerLevel);
            Assert.Equal(15, data.m_PlayerExp);
            Assert.Equal(15, data.m_PlayerExpMax);
            player.Addexp(0);
            Assert.Equal(2, data.m_PlayerLevel);
            Assert.Equal(0, data.m_PlayerExp);
        });

    [Fact]
    public void Rage_fills_from_damage_dealt_capped_at_full_drains_each_second_and_ends_empty() =>
        Isolated.Run(static () =>
        {
            var (_, player) = PlayerFixture.Make();
            PlayerCtrl.inAngry = true;
            PlayerCtrl._Angry = 90;
            // 100 damage × 0.5 adds 50 rage; 90 + 50 is capped at 100. The total is read only
            // after CheckHurt.
            PlayerCtrl.HurtEnmy(100);
            PlayerCtrl.CheckHurt();
            Assert.Equal(100, PlayerCtrl._Angry);
            PlayerCtrl._Angry = 12;
            // Each call takes 8: 12 goes to 4, and the next would pass below zero, so rage stops
            // at 0 and the mode ends.
            player.AngryModReduce();
            Assert.Equal(4, PlayerCtrl._Angry);
            Assert.True(PlayerCtrl.inAngry);
            player.AngryModReduce();
            Assert.False(PlayerCtrl.inAngry);
            Assert.Equal(0, PlayerCtrl._Angry);
        });

    /// <summary>
    /// Results stay between 0 and 360, so (-1, -1) is 225 and not -135. No direction at all, (0,
    /// 0), is not an error and gives 270.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 180)]
    [InlineData(1, 0, 90)]
    [InlineData(-1, 0, 270)]
    [InlineData(0, 0, 270)]
    [InlineData(1, 1, 45)]
    [InlineData(-1, -1, 225)]
    public void Headings_run_from_plus_z_toward_plus_x(float dx, float dz, float heading) =>
        Assert.Equal(heading, playcontarl.Heading(dx, dz), 3);
}
