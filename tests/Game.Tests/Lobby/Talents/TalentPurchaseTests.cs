/*
 * Checks what the talent shop charges and saves when a slot is bought, levelled up, evolved or
 * re-rolled. A test builds the shop with Frame, whose callback sets the balances and slots, and
 * then works it through Press and Pass. An action takes two presses: a slot or page button opens
 * the confirm popup, and the popup's get button pays. Time has to pass in between because the
 * popup grows and shrinks over a moment. Results are read from the balances in UserData and from
 * Saved, whose parallel lists hold an entry per open slot.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;
using static Harrowdeep.Game.Tests.Lobby.Talents.TalentFixture;

namespace Harrowdeep.Game.Tests.Lobby.Talents;

public class TalentPurchaseTests
{
    // Two slots, the second locked, 100 diamonds, and today's free re-rolls and spent clicks used up.
    private static ShopPanel PaidRerollFrame() =>
        Frame(u =>
        {
            // A tuple gives talent id, level index and whether a re-roll may change the slot, so
            // false means locked.
            Slots(u, (1, 0, true), (1, 0, false));
            u.Diamond = 100;
            // While free re-rolls or free clicks remained, a re-roll would not have to cost
            // diamonds and the tests could not measure its price.
            foreach (string key in new[] { TalentShop.FreeAllUsed, TalentShop.FreeValueUsed })
                u.SetData(key, "5");
            u.SetData(TalentShop.AllClickSpent, "1");
            u.SetData(TalentShop.ValueClickSpent, "1");
        });

    [Fact]
    public void A_slot_is_bought_once_for_its_prices_and_starts_with_its_talent_at_level_0() =>
        Isolated.Run(static () =>
        {
            ShopPanel shop = Frame(u =>
            {
                u.Gold = 250;
                u.Diamond = 60;
            });
            ShopPropertyPanel page = ShopPropertyPanel.instance!;
            List<ShopPropertyItem> slots = page.m_ShopPropertyItemList;
            Press(slots[0].m_GetNewProPertyButton);
            Pass(0.3f);
            Assert.True(Shown(shop.m_TipsPanelObj));
            Assert.Equal("100", shop.m_TipsDescribeText2!.Value);
            Press(shop.m_TipsPanelGetButton);
            // The second press lands while the popup is still closing and must not pay again: 250
            // - 100 leaves 150, not 50.
            Press(shop.m_TipsPanelGetButton);
            Pass(0.5f);
            Assert.Equal(150UL, UserData.instance!.Gold);
            Assert.Equal(1, Saved.OpenCount);
            Assert.Equal([1], Saved.TalentIdList);
            Assert.Equal([0], Saved.TalentIndexList);
            Assert.Equal([true], Saved.IsChange);
            Assert.False(Shown(shop.m_TipsPanelObj));
            Assert.True(slots[0].m_PropertyInfoObj!.ActiveSelf);
            Assert.True(slots[1].m_PropertyLock!.ActiveSelf);

            // Slot 2 asks for diamonds; slot 5 for more gold than is left: a video is offered, nothing is bought.
            Press(slots[1].m_GetNewProPertyButton);
            Pass(0.3f);
            Press(shop.m_TipsPanelGetButton);
            Pass(0.5f);
            // Slot 2 costs 50 diamonds, so 60 falls to 10.
            Assert.Equal(10UL, UserData.instance.Diamond);
            // Two slots are open by now. OpenCount and the three lists must grow together, so two
            // more entries in each make slot 5 the next one for sale.
            Saved.OpenCount = 4;
            Saved.TalentIdList!.AddRange([1, 1]);
            Saved.TalentIndexList!.AddRange([0, 0]);
            Saved.IsChange!.AddRange([true, true]);
            // The slot was last drawn when only two were open; it has to be redrawn before it can
            // be bought.
            slots[4].RefreshItem();
            Press(slots[4].m_GetNewProPertyButton);
            Pass(0.3f);
            Press(shop.m_TipsPanelGetButton);
            Pass(0.5f);
            Assert.True(Shown(shop.m_ADTipsPanel));
            Assert.Equal(4, Saved.OpenCount);
            Assert.Equal(150UL, UserData.instance.Gold);
        });

    [Fact]
    public void Levelling_up_and_evolving_charge_at_the_confirm_and_a_balance_gone_short_meanwhile_offers_a_video() =>
        Isolated.Run(static () =>
        {
            ShopPanel shop = Frame(u =>
            {
                Slots(u, (1, 3, false));
                u.Gold = 200;
                u.Diamond = 40;
            });
            ShopPropertyItem slot = ShopPropertyPanel.instance!.m_ShopPropertyItemList[0];
            Press(slot.m_UpLevelBtn);
            Pass(0.3f);
            Assert.Equal("Level up C Lv.3 to C Lv.4", shop.m_TipsDescribeText3!.Value);
            Press(shop.m_TipsPanelGetButton);
            // The level costs the whole 200 gold. A second press that still counted would find
            // nothing left to pay with and bring up the video offer.
            Press(shop.m_TipsPanelGetButton);
            Pass(0.5f);
            Assert.Equal(0UL, UserData.instance!.Gold);
            Assert.Equal(4, Saved.TalentIndexList![0]);
            // Level 4 ends grade C, so the slot now offers to evolve instead of levelling up.
            Assert.True(slot.m_UpTpyeBtn!.Node.ActiveSelf);

            Press(slot.m_UpTpyeBtn);
            Pass(0.3f);
            Assert.Equal("Evolve C Lv.4 into B Lv.0", shop.m_TipsDescribeText3.Value);
            // The popup was opened with exactly the price of 40 in hand. Taking one diamond away
            // before the confirm shows that the balance is tested again at payment, not only on
            // opening.
            UserData.instance.Diamond = 39;
            Press(shop.m_TipsPanelGetButton);
            Pass(0.5f);
            Assert.True(Shown(shop.m_ADTipsPanel));
            Assert.Equal((1, 4), (Saved.TalentIdList![0], Saved.TalentIndexList[0]));
            Assert.Equal(39UL, UserData.instance.Diamond);

            // A balance equal to the price is enough. Evolving moves talent id 1 to 2 and sets the
            // level back from 4 to 0.
            UserData.instance.Diamond = 40;
            Press(slot.m_UpTpyeBtn);
            Pass(0.3f);
            Press(shop.m_TipsPanelGetButton);
            Pass(0.5f);
            Assert.Equal(0UL, UserData.instance.Diamond);
            Assert.Equal((2, 0), (Saved.TalentIdList[0], Saved.TalentIndexList[0]));
            Assert.Equal("B", slot.m_GradeText!.Value);
        });

    [Fact]
    public void Paid_rerolls_charge_their_row_halved_by_the_membership_and_only_once_per_confirm() =>
        Isolated.Run(static () =>
        {
            ShopPanel shop = PaidRerollFrame();
            ShopPropertyPanel page = ShopPropertyPanel.instance!;
            UserData u = UserData.instance!;

            // One slot locked: row 11.
            Press(page.m_RefreshAllButton);
            Pass(0.3f);
            Assert.Equal("31", shop.m_TipsDescribeText2!.Value);
            Press(shop.m_TipsPanelGetButton);
            // Only one charge may follow from the two presses: 100 - 31 = 69.
            Press(shop.m_TipsPanelGetButton);
            Pass(0.5f);
            Assert.Equal(69UL, u.Diamond);
            Assert.Equal((1, 0), (Saved.TalentIdList![0], Saved.TalentIndexList![0]));
            Assert.All(shop.m_ShopBtnList, b => Assert.True(b.Interactable));

            // Half of 31 is rounded down, so the next re-roll costs 15 and 69 becomes 54.
            Watch(ShopPanel.RerollAllMembership);
            Press(page.m_RefreshAllButton);
            Pass(0.3f);
            Press(shop.m_TipsPanelGetButton);
            Pass(0.5f);
            Assert.Equal(54UL, u.Diamond);

            ShopPropertyItem slot = page.m_ShopPropertyItemList[0];
            // The membership for re-rolling all slots does not cheapen a single one: it still
            // costs the full 10, and 54 becomes 44. Its own membership then halves that to 5,
            // leaving 39.
            Press(slot.m_PropertyRefreshButton);
            Pass(0.3f);
            Press(shop.m_TipsPanelGetButton);
            Pass(0.5f);
            Assert.Equal(44UL, u.Diamond);
            Watch(ShopPanel.RerollOneMembership);
            Press(slot.m_PropertyRefreshButton);
            Pass(0.3f);
            Press(shop.m_TipsPanelGetButton);
            Pass(0.5f);
            Assert.Equal(39UL, u.Diamond);
        });

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_paid_rerolls_popup_shows_the_price_it_charges_with_or_without_the_membership(bool all, bool member) =>
        Isolated.Run(
            static (all, member) =>
            {
                ShopPanel shop = PaidRerollFrame();
                ShopPropertyPanel page = ShopPropertyPanel.instance!;
                UserData u = UserData.instance!;
                if (member)
                    Watch(all ? ShopPanel.RerollAllMembership : ShopPanel.RerollOneMembership);
                // The membership is gained after the page was drawn, so its prices have to be
                // written anew before the popup is opened.
                page.SetRefreshInfo();
                Press(all ? page.m_RefreshAllButton : page.m_ShopPropertyItemList[0].m_PropertyRefreshButton);
                Pass(0.3f);
                string shown = shop.m_TipsDescribeText2!.Value;
                ulong before = u.Diamond;
                Press(shop.m_TipsPanelGetButton);
                Pass(0.5f);
                // The price is measured from the balance instead of being written here, so the
                // test holds for whatever row applies: a popup reading 31 must take 100 down to
                // 69.
                Assert.Equal(shown, (before - u.Diamond).ToString(CultureInfo.InvariantCulture));
                // Without this a popup showing 0 and charging 0 would pass.
                Assert.NotEqual(0UL, before - u.Diamond);
                if (all)
                    Assert.Equal(shown, page.m_TextCostRefreshTimes!.Value);
            },
            all,
            member
        );

    [Fact]
    public void The_confirm_popup_opened_again_while_it_shrinks_away_stays_open() =>
        Isolated.Run(static () =>
        {
            ShopPanel shop = Frame(u => u.Gold = 250);
            Button buy = ShopPropertyPanel.instance!.m_ShopPropertyItemList[0].m_GetNewProPertyButton!;
            Press(buy);
            Pass(0.3f);
            Press(shop.m_TipsPanelCloseButton);
            // Short enough to catch the popup halfway through shrinking.
            Pass(0.1f);
            Press(buy);
            // Long enough for the old shrink to have run out. If it were not stopped by the
            // reopening, its end would hide the popup or leave it smaller than full size.
            Pass(0.5f);
            Assert.True(Shown(shop.m_TipsPanelObj));
            Assert.Equal(Vector3.One, shop.m_TipsPanelObj!.LocalScale);
        });
}
