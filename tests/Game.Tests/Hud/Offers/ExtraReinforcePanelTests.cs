/*
 * Checks the offer that raises two owned cards for a video. Its two cells are filled from the
 * cards that can still go up; one candidate fills both, and none closes the offer at once. Tests
 * own cards through OfferFixture, open the panel, then invoke LogoPanel.VideoCall to let the raise
 * happen. Cells may hold the cards in either order, so results are read through m_RougueLikes
 * where the order matters.
 */
namespace Harrowdeep.Game.Tests.Hud.Offers;

public class ExtraReinforcePanelTests
{
    /// <summary>
    /// Of four cards only card 2 qualifies: card 1 is at its limit of 3, card 3 is made one-shot by
    /// its CardType, and card 4 is not owned. Card 2 therefore appears in both cells.
    /// </summary>
    [Fact]
    public void Only_owned_cards_below_their_limit_and_not_one_shot_are_offered_and_shown_with_their_next_value() =>
        Isolated.Run(static () =>
        {
            OfferFixture.Stage();
            RougueLike[] cards = OfferFixture.AttackCards(4, limit: 3);
            cards[2].CardType = 1;
            var text = new Language
            {
                Id = 2002,
                English = "Attack +$",
                Chinese = "攻击 +$",
            };
            LanguageTable.list = [text];
            LanguageTable.dic[text.Id] = text;
            SettingCore.langetype = 1;
            OfferFixture.Own(cards[0], 3);
            OfferFixture.Own(cards[1], 1);
            OfferFixture.Own(cards[2], 1);
            // Card 4 is not owned.
            for (int i = 0; i < 20; i++)
            {
                var offer = OfferFixture.Open<ExtraReinforcePanel>(HudTag.ExtraReinforcePanel);
                Assert.Equal([2, 2], offer.m_RougueLikes.Select(c => c.Id));
                Assert.Equal("Attack +20", offer.m_TxtRogueItemDes[0]!.Value);
                Assert.Equal("Attack +20", offer.m_TxtRogueItemDes[1]!.Value);
                offer.Close();
            }
        });

    [Fact]
    public void Two_candidates_are_two_different_cards_and_continue_raises_both_once() =>
        Isolated.Run(static () =>
        {
            UserData data = OfferFixture.Stage();
            RougueLike[] cards = OfferFixture.AttackCards(2);
            data.m_BaseAtk = 100;
            OfferFixture.Own(cards[0], 1);
            OfferFixture.Own(cards[1], 1);
            long attack = data.m_AddAtk;
            var offer = OfferFixture.Open<ExtraReinforcePanel>(HudTag.ExtraReinforcePanel);
            Assert.NotEqual(offer.m_RougueLikes[0].Id, offer.m_RougueLikes[1].Id);
            OfferFixture.Tick(offer, true);
            PauseFixture.Click(offer, "btnContinue");
            LogoPanel.VideoCall!();
            // Both levels are compared at once because either card may be in either cell, and the
            // result is the same.
            Assert.Equal([2, 2], RogueManager.m_RogueLevelList);
            // Each raise applies the card's second-level value: a fifth of the base attack.
            Assert.Equal(attack + 40, data.m_AddAtk);
            Assert.False(offer.isShow);
        });

    /// <summary>
    /// Both cells hold the same card, so continue raises it twice: 1 becomes 3. From 4 the first
    /// raise reaches the default limit of 5 and the second must do nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(4, 5)]
    public void A_lone_candidate_fills_both_cells_and_is_never_raised_past_its_limit(int level, int after) =>
        Isolated.Run(
            static (level, after) =>
            {
                OfferFixture.Stage();
                RougueLike card = OfferFixture.AttackCards(1)[0];
                OfferFixture.Own(card, level);
                var offer = OfferFixture.Open<ExtraReinforcePanel>(HudTag.ExtraReinforcePanel);
                Assert.Same(offer.m_RougueLikes[0], offer.m_RougueLikes[1]);
                OfferFixture.Tick(offer, true);
                PauseFixture.Click(offer, "btnContinue");
                LogoPanel.VideoCall!();
                Assert.Equal(after, RogueManager.GetRogueCount(card.Id));
            },
            level,
            after
        );

    /// <summary>
    /// The levels are listed by cell, not by card id: pressing cell 1 with the toggle off gives 1
    /// and 2.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { 2, 1 })]
    [InlineData(0, true, new[] { 2, 2 })]
    [InlineData(1, false, new[] { 1, 2 })]
    [InlineData(1, true, new[] { 2, 2 })]
    public void A_cell_button_raises_its_card_and_the_other_too_when_the_toggle_is_on_as_the_video_closes(
        int cell,
        bool toggle,
        int[] levels
    ) =>
        Isolated.Run(
            static (cell, toggle, levels) =>
            {
                OfferFixture.Stage();
                RougueLike[] cards = OfferFixture.AttackCards(2);
                OfferFixture.Own(cards[0], 1);
                OfferFixture.Own(cards[1], 1);
                var offer = OfferFixture.Open<ExtraReinforcePanel>(HudTag.ExtraReinforcePanel);
                offer.m_BtnRogueItem[cell]!.OnClick.Invoke();
                // The toggle is set after the button press on purpose. The expected levels hold
                // only if it is read when the video closes, not when the button is pressed.
                OfferFixture.Tick(offer, toggle);
                LogoPanel.VideoCall!();
                // The ids are taken from the cells after the offer has closed, so closing must not
                // empty the list.
                int first = offer.m_RougueLikes[0].Id;
                int second = offer.m_RougueLikes[1].Id;
                Assert.Equal(levels[0], RogueManager.GetRogueCount(first));
                Assert.Equal(levels[1], RogueManager.GetRogueCount(second));
                Assert.False(offer.isShow);
            },
            cell,
            toggle,
            levels
        );

    /// <summary>
    /// Level 0 means the card is not owned and level 5 is the default limit, so neither leaves a
    /// candidate.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void With_nothing_to_raise_the_offer_closes_at_once_and_play_resumes(int level) =>
        Isolated.Run(
            static level =>
            {
                OfferFixture.Stage();
                RougueLike card = OfferFixture.AttackCards(1)[0];
                OfferFixture.Own(card, level);
                var offer = OfferFixture.Open<ExtraReinforcePanel>(HudTag.ExtraReinforcePanel);
                Assert.False(offer.isShow);
                Assert.True(LevelSmoething.IsGamePlay);
                Assert.Empty(offer.m_RougueLikes);
            },
            level
        );
}
