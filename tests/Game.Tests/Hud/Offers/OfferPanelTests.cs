/*
 * Checks the behaviour the video offers share: opening holds play, the toggle decides whether
 * continue asks for a video, and a reward is paid only when LogoPanel.VideoCall runs while its
 * offer is still open. The recovery offer serves as the example for the toggle's starting state
 * and for the timing of payment.
 */
namespace Harrowdeep.Game.Tests.Hud.Offers;

public class OfferPanelTests
{
    [Theory]
    [InlineData(HudTag.RecoverHpPanel)]
    [InlineData(HudTag.ExtraReinforcePanel)]
    [InlineData(HudTag.DestinyPanel)]
    [InlineData(HudTag.WeaponTrialPanel)]
    [InlineData(HudTag.DoubleRogueItemPanel)]
    public void Each_offer_pauses_and_continue_with_the_toggle_off_leaves_without_a_video(string name) =>
        Isolated.Run(
            static name =>
            {
                OfferFixture.Stage();
                // Two owned cards below their limit give the reinforcing and doubling offers
                // something to show; without them those two would close as they open.
                RougueLike[] cards = OfferFixture.AttackCards(2);
                OfferFixture.Own(cards[0], 1);
                OfferFixture.Own(cards[1], 1);
                var offer = OfferFixture.Open<OfferPanel>(name);
                Assert.True(offer.isShow);
                Assert.False(LevelSmoething.IsGamePlay);
                Assert.False(offer.m_TglWatchAD!.IsOn);
                PauseFixture.Click(offer, "btnContinue");
                Assert.False(offer.isShow);
                // No callback may be left behind and both cards stay at level 1, so continuing
                // with the toggle off neither asks for a video nor pays.
                Assert.Null(LogoPanel.VideoCall);
                Assert.Equal([1, 1], RogueManager.m_RogueLevelList);
                // The trial hands over to the destiny offer, which pauses again; every other offer resumes play.
                bool trial = name == HudTag.WeaponTrialPanel;
                Assert.Equal(trial, HudCore.Get(HudTag.DestinyPanel)!.isShow);
                Assert.Equal(!trial, LevelSmoething.IsGamePlay);
                Assert.Empty(Log.Errors);
            },
            name
        );

    /// <summary>
    /// While isChosen is 0 each opening clears the toggle and the opening count stays at 0. Above 0
    /// the openings are counted, and the toggle otherwise keeps the state the player left it in.
    /// </summary>
    [Fact]
    public void The_toggle_starts_off_while_isChosen_is_0_and_is_ticked_at_every_isChosenth_opening() =>
        Isolated.Run(static () =>
        {
            OfferFixture.Stage();
            var offer = OfferFixture.Open<RecoverHpPanel>(HudTag.RecoverHpPanel);
            OfferFixture.Tick(offer, true);
            offer.Close();
            offer = OfferFixture.Open<RecoverHpPanel>(HudTag.RecoverHpPanel);
            Assert.False(offer.m_TglWatchAD!.IsOn);
            Assert.Equal(0, offer.m_OpenCount);

            PlayerCtrl.isChosen = 3;
            var seen = new List<bool>();
            for (int opening = 1; opening <= 7; opening++)
            {
                offer.Close();
                offer = OfferFixture.Open<RecoverHpPanel>(HudTag.RecoverHpPanel);
                seen.Add(offer.m_TglWatchAD!.IsOn);
                // The player unticks it after every look, except after the 4th opening, where they tick it.
                OfferFixture.Tick(offer, opening == 4);
            }
            // With isChosen at 3, openings 3 and 6 are ticked by the count. Opening 5 is ticked
            // only because the player left it so after the 4th, and opening 7 is off because they
            // unticked it after the 6th.
            Assert.Equal([false, false, true, false, true, true, false], seen);
        });

    [Fact]
    public void Full_health_is_paid_when_the_video_closes_and_a_left_offer_pays_nothing_later() =>
        Isolated.Run(static () =>
        {
            UserData data = OfferFixture.Stage();
            data.m_BaseHp = 400;
            data.m_AddHp = 100;
            data.m_CurrentHp = 120;
            var offer = OfferFixture.Open<RecoverHpPanel>(HudTag.RecoverHpPanel);
            OfferFixture.Tick(offer, true);
            PauseFixture.Click(offer, "btnContinue");
            // Waiting for the video: still open, still paused, nothing paid.
            Assert.True(offer.isShow);
            Assert.False(LevelSmoething.IsGamePlay);
            Assert.Equal(120, data.m_CurrentHp);
            LogoPanel.VideoCall!();
            // Full health means base plus added, 400 + 100 = 500, and not the base alone.
            Assert.Equal(500, data.m_CurrentHp);
            Assert.False(offer.isShow);
            Assert.True(LevelSmoething.IsGamePlay);

            data.m_CurrentHp = 120;
            offer = OfferFixture.Open<RecoverHpPanel>(HudTag.RecoverHpPanel);
            OfferFixture.Tick(offer, true);
            PauseFixture.Click(offer, "btnContinue");
            PauseFixture.Click(offer, "btnClose");
            // The callback is still set after the offer was left, and calling it must change
            // nothing. Health is put back to 120 beforehand so that a late payment would show.
            LogoPanel.VideoCall!();
            Assert.Equal(120, data.m_CurrentHp);
            Assert.True(LevelSmoething.IsGamePlay);
        });
}
