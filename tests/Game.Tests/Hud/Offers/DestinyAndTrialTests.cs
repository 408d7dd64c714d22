/*
 * Checks the offer of permanent-looking stat boosts and the weapon trial that leads into it. A
 * test opens an offer, sets its toggle, presses a button and then invokes LogoPanel.VideoCall to
 * play the end of the video, which is when the reward is paid. Leaving the trial, finishing it or
 * having no weapon to try all end with the destiny offer open.
 */
namespace Harrowdeep.Game.Tests.Hud.Offers;

public class DestinyAndTrialTests
{
    /// <summary>Base health 107, attack 333, critical chance 0.1, at full health.</summary>
    private static UserData Stats(UserData data)
    {
        data.m_BaseHp = 107;
        data.m_AddHp = 0;
        data.m_CurrentHp = 107;
        data.m_BaseAtk = 333;
        data.m_BaseCrit = 0.1f;
        return data;
    }

    /// <summary>
    /// Health and attack grow by a fifth and lose the fraction: 107 * 1.2 = 128.4 gives 128, and
    /// 333 * 1.2 = 399.6 gives 399. Critical chance goes from 0.1 to 0.3. With the toggle on,
    /// whichever button is pressed pays all three.
    /// </summary>
    [Theory]
    [InlineData("btnGetHpBuff", false, 128, 333, 0.1f)]
    [InlineData("btnGetAtkBuff", false, 107, 399, 0.1f)]
    [InlineData("btnGetCritBuff", false, 107, 333, 0.3f)]
    [InlineData("btnGetCritBuff", true, 128, 399, 0.3f)]
    [InlineData("btnContinue", true, 128, 399, 0.3f)]
    public void Each_boost_is_paid_by_its_video_and_the_toggle_makes_it_all_three(
        string button,
        bool toggle,
        float hp,
        long atk,
        float crit
    ) =>
        Isolated.Run(
            static (button, toggle, hp, atk, crit) =>
            {
                UserData data = Stats(OfferFixture.Stage());
                var offer = OfferFixture.Open<DestinyPanel>(HudTag.DestinyPanel);
                OfferFixture.Tick(offer, toggle);
                PauseFixture.Click(offer, button);
                // Pressing the button only starts the wait: the offer stays open and base health
                // is still 107 until the callback runs.
                Assert.True(offer.isShow);
                Assert.Equal(107, data.m_BaseHp);
                LogoPanel.VideoCall!();
                Assert.Equal(hp, data.m_BaseHp);
                // With no added health, current health ends at the new base, so a player at full
                // health is still full after the boost.
                Assert.Equal(hp, data.m_CurrentHp);
                Assert.Equal(atk, data.m_BaseAtk);
                // Compared to five decimals because the chance is a float and need not equal 0.3
                // exactly.
                Assert.Equal(crit, data.m_BaseCrit, 5);
                // The new attack is in force at once.
                Assert.Equal(atk + data.m_AddAtk, data.MCurrentAtk);
                Assert.False(offer.isShow);
                Assert.True(LevelSmoething.IsGamePlay);
            },
            button,
            toggle,
            hp,
            atk,
            crit
        );

    /// <summary>
    /// Current health of 150 is already above the boosted base of 120. Setting it to the base would
    /// cost the player 30, so it has to stay where it is.
    /// </summary>
    [Fact]
    public void The_health_boost_never_takes_health_away() =>
        Isolated.Run(static () =>
        {
            UserData data = OfferFixture.Stage();
            data.m_BaseHp = 100;
            data.m_AddHp = 50;
            data.m_CurrentHp = 150;
            DestinyPanel.AddHpBuff();
            Assert.Equal(120, data.m_BaseHp);
            Assert.Equal(150, data.m_CurrentHp);
        });

    [Fact]
    public void The_trial_puts_a_weapon_not_owned_in_hand_for_the_run_and_the_destiny_offer_follows() =>
        Isolated.Run(static () =>
        {
            UserData data = OfferFixture.Stage(player: true);
            // Only weapon 4 is missing, which leaves the trial a single candidate and makes the
            // expected id certain.
            data.PlayerWeapon.WeaponIdList = [1, 2, 3, 5, 6, 7];
            data.PlayerWeapon.UseWeaponList = [1];
            var offer = OfferFixture.Open<WeaponTrialPanel>(HudTag.WeaponTrialPanel);
            Assert.Equal([4], offer.m_StoreWpon);
            Assert.Equal(4, offer.m_TrialWponId);
            Assert.NotNull(offer.m_ImgWponIcon!.Sprite);
            Assert.False(LevelSmoething.IsGamePlay);
            OfferFixture.Tick(offer, true);
            PauseFixture.Click(offer, "btnContinue");
            LogoPanel.VideoCall!();
            Assert.Equal([4], data.PlayerWeapon.UseWeaponList);
            // The trial changes the weapon in hand but not the owned list, so weapon 4 is still
            // not owned afterwards.
            Assert.Equal([1, 2, 3, 5, 6, 7], data.PlayerWeapon.WeaponIdList);
            Assert.False(offer.isShow);
            Assert.True(HudCore.Get(HudTag.DestinyPanel)!.isShow);
            Assert.False(LevelSmoething.IsGamePlay);
            Assert.Equal("", string.Join("\n", Log.Errors));

            // A lobby trial of the same run must not keep the in-run trial weapon in hand once the run ends.
            PlayerCtrl.m_TryUseList.Add(5);
            // Weapon 4 is in hand and 5 has joined the list; clearing must bring back weapon 1,
            // the one held before the trial.
            data.ClearTryWeapon(PlayerCtrl.m_TryUseList);
            Assert.Equal([1], data.PlayerWeapon.UseWeaponList);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_trial_or_having_every_weapon_still_leads_to_the_destiny_offer(bool allOwned) =>
        Isolated.Run(
            static allOwned =>
            {
                UserData data = OfferFixture.Stage();
                // With all seven owned there is nothing to try and the offer closes during its own
                // opening, which is why the close button is pressed only in the other case.
                if (allOwned)
                    data.PlayerWeapon.WeaponIdList = [1, 2, 3, 4, 5, 6, 7];
                var offer = OfferFixture.Open<WeaponTrialPanel>(HudTag.WeaponTrialPanel);
                if (!allOwned)
                {
                    Assert.True(offer.isShow);
                    PauseFixture.Click(offer, "btnClose");
                }
                Assert.False(offer.isShow);
                Assert.Equal([1], data.PlayerWeapon.UseWeaponList);
                Assert.True(HudCore.Get(HudTag.DestinyPanel)!.isShow);
            },
            allOwned
        );
}
