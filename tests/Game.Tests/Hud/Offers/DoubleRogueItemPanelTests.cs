/*
 * Checks the offer to double the card taken last: paying with a video raises that card one level
 * and adds its value again, and the offer closes by itself when there is no card to raise.
 */
namespace Harrowdeep.Game.Tests.Hud.Offers;

public class DoubleRogueItemPanelTests
{
    [Fact]
    public void The_video_raises_the_card_just_taken_by_one_level_and_applies_it_once_more() =>
        Isolated.Run(static () =>
        {
            UserData data = OfferFixture.Stage();
            RougueLike[] cards = OfferFixture.AttackCards(2);
            data.m_BaseAtk = 100;
            // Card 2 is taken first and card 1 last, so the order of taking, not the id, decides
            // that card 1 is offered.
            OfferFixture.Own(cards[1], 1);
            OfferFixture.Own(cards[0], 1);
            // Read after both cards are owned, so the later difference is the doubling alone: the
            // second-level value of 20 on a base attack of 100 adds 20.
            long attack = data.m_AddAtk;
            var offer = OfferFixture.Open<DoubleRogueItemPanel>(HudTag.DoubleRogueItemPanel);
            Assert.Equal("t_1001", offer.m_TxtRogueItemName!.Value);
            Assert.NotNull(offer.m_ImgRogueItemIcon);
            OfferFixture.Tick(offer, true);
            PauseFixture.Click(offer, "btnContinue");
            LogoPanel.VideoCall!();
            Assert.Equal(2, RogueManager.GetRogueCount(1));
            Assert.Equal(1, RogueManager.GetRogueCount(2));
            Assert.Equal(attack + 20, data.m_AddAtk);
            Assert.False(offer.isShow);
            Assert.True(LevelSmoething.IsGamePlay);
        });

    /// <summary>
    /// Covers both empty cases in one run: first no card at all, then a card taken twice with a
    /// limit of two. The level must still be 2 at the end.
    /// </summary>
    [Fact]
    public void With_no_card_taken_or_the_last_at_its_limit_there_is_nothing_to_double() =>
        Isolated.Run(static () =>
        {
            OfferFixture.Stage();
            RougueLike card = OfferFixture.AttackCards(1, limit: 2)[0];
            var offer = OfferFixture.Open<DoubleRogueItemPanel>(HudTag.DoubleRogueItemPanel);
            Assert.False(offer.isShow);
            OfferFixture.Own(card, 2);
            offer = OfferFixture.Open<DoubleRogueItemPanel>(HudTag.DoubleRogueItemPanel);
            Assert.False(offer.isShow);
            Assert.True(LevelSmoething.IsGamePlay);
            Assert.Equal(2, RogueManager.GetRogueCount(card.Id));
        });
}
