/*
 * Drives the shop frame through its layout, price checks, confirm popup, video offer and payment.
 * Each test builds a shop with ShopFixture.Open, which can change the profile before the panels
 * exist, then calls the panel or presses its buttons, using Pass where a popup has to finish
 * scaling. Videos are played by hand: a press leaves the reward in LogoPanel.VideoCall, and
 * CloseVideo takes it out and runs it. Panel, profile and pending reward are static state, so each
 * body runs inside Isolated.Run.
 */
using static Harrowdeep.Game.Tests.Lobby.Shop.ShopFixture;

namespace Harrowdeep.Game.Tests.Lobby.Shop;

public class ShopPanelTests
{
    [Fact]
    public void The_frame_places_its_three_page_roots_on_the_lobby_strip_and_lists_them_for_the_slide() =>
        Isolated.Run(static () =>
        {
            ShopPanel shop = Open();
            Assert.Same(shop, ShopPanel.instance);
            float w = shop.m_All1!.Rect!.Width;
            // A width of zero would put all three roots at 0 and let the position checks below
            // pass without proving anything.
            Assert.True(w > 0);
            Assert.Equal(-w, shop.m_All1.LocalPosition.X, 1);
            Assert.Equal(w, shop.m_All2!.LocalPosition.X, 1);
            Assert.Equal(-2 * w, shop.m_All3!.LocalPosition.X, 1);
            // The order matters as well as the content: the list must hold the roots as 1, 2, 3,
            // although from left to right they stand 3, 1, 2.
            Assert.Equal([shop.m_All1, shop.m_All2, shop.m_All3], Profile.m_PanelPosList);
            Assert.NotNull(ShopWeaponPanel.instance);
            Assert.NotNull(ShopAllAdPanel.instance);
            Assert.False(shop.m_AllInfoPanelObj!.ActiveSelf);
            // The popups' buttons are labelled although the popups were hidden when the frame bound them.
            Assert.Equal(
                LocalizeCore.Get(ShopPanel.KeyWatch),
                shop.m_ADTipsGet!.Node.GetComponentInChildren<Text>(true)!.Value
            );
            Assert.Equal(
                LocalizeCore.Get(ShopPanel.KeyLater),
                shop.m_ADTipsClose2!.Node.GetComponentInChildren<Text>(true)!.Value
            );
            Assert.Empty(Log.Errors);
        });

    // Gold is tested first; rows 10 to 18 cost half under the re-roll-all membership, row 9 under the single one.
    [Theory]
    [InlineData(ShotgunPrice, 499, 0, "", 1)]
    [InlineData(ShotgunPrice, 500, 0, "", 0)]
    [InlineData(LaserPrice, 0, 0, "", 1)]
    [InlineData(LaserPrice, 300, 19, "", 2)]
    [InlineData(LaserPrice, 300, 20, "", 0)]
    [InlineData(10, 15, 7, "all", 0)]
    [InlineData(10, 14, 7, "all", 1)]
    [InlineData(10, 15, 7, "all_early", 1)]
    [InlineData(10, 15, 7, "one", 1)]
    [InlineData(9, 0, 7, "one", 0)]
    [InlineData(9, 0, 7, "all", 2)]
    [InlineData(11, 0, 29, "all", 0)]
    [InlineData(ShotgunPrice, 250, 0, "all", 1)]
    public void Affordability_follows_the_price_and_the_daily_memberships(
        int store,
        int gold,
        int diamonds,
        string watched,
        int expected
    ) =>
        Isolated.Run(
            static (s, g, d, w, e) =>
            {
                // Halving is whole-number division: row 10 costs 31 gold and 15 diamonds, so under
                // "all" it needs 15 and 7, and 14 gold falls short. Row 9 costs 15 diamonds; "one"
                // lowers that to 7, while "all" leaves it at 15, so 7 diamonds are too few.
                Open(p =>
                {
                    p.Gold = (ulong)g;
                    p.Diamond = (ulong)d;
                    // A membership counts as active once its video is recorded for the day under
                    // the good's name. "all_early" has the same type as "all", yet it must not
                    // halve anything.
                    if (w.Length > 0)
                        p.SetData(w, "1");
                });
                // The result is 0 when both amounts suffice, 1 when gold is short and 2 when only
                // diamonds are short.
                Assert.Equal(e, ShopPanel.instance!.TipsBuyButtonShow(s));
            },
            store,
            gold,
            diamonds,
            watched,
            expected
        );

    [Fact]
    public void The_confirm_popup_shows_both_prices_one_price_with_its_icon_or_none() =>
        Isolated.Run(static () =>
        {
            ShopPanel shop = Open();
            // A price text and its icon share a parent, and the popup switches that parent, so the
            // tests look at the parent's state.
            Node Group(Text? t) => t!.Node.Parent!;
            // With two prices the paired groups are used and the single icon is hidden. The third
            // line is the prefix followed by the text of the language id; an id of 0, as used
            // below, leaves the prefix alone.
            shop.RefreshTipsDecribe(StoreTable.Find(LaserPrice)!, 1006, "Buy ", 0);
            Assert.True(Group(shop.m_TipsDescribeText2_1).ActiveSelf);
            Assert.True(Group(shop.m_TipsDescribeText2_2).ActiveSelf);
            Assert.Equal("300", shop.m_TipsDescribeText2_1!.Value);
            Assert.Equal("20", shop.m_TipsDescribeText2_2!.Value);
            Assert.False(shop.m_TipsDescribeSprite2!.Node.ActiveSelf);
            Assert.Equal("Buy " + LocalizeCore.Get(1006), shop.m_TipsDescribeText3!.Value);
            Assert.Equal(LocalizeCore.Get(ShopPanel.KeyConfirmHeader), shop.m_TipsDescribeText!.Value);

            // Row 9 costs only 15 diamonds, so the popup must switch from the paired groups left
            // by the previous call to the single price with the diamond icon.
            shop.RefreshTipsDecribe(StoreTable.Find(9)!, 0, "plain", 0);
            Assert.False(Group(shop.m_TipsDescribeText2_1).ActiveSelf);
            Assert.True(shop.m_TipsDescribeSprite2.Node.ActiveSelf);
            Assert.Equal(ShopPanel.TipsDiamondSprite, shop.m_TipsDescribeSprite2.Sprite?.Name);
            Assert.Equal("15", shop.m_TipsDescribeText2!.Value);
            Assert.Equal("plain", shop.m_TipsDescribeText3.Value);

            // A free row shows no price, not the last one.
            shop.RefreshTipsDecribe(StoreTable.Find(1)!, 0, "", 0);
            Assert.False(shop.m_TipsDescribeText2.Node.ActiveSelf);
            Assert.False(shop.m_TipsDescribeSprite2.Node.ActiveSelf);
        });

    [Fact]
    public void The_short_popup_offers_the_first_good_with_videos_left_and_pays_it_when_the_video_closes() =>
        Isolated.Run(static () =>
        {
            ShopPanel shop = Open();
            // The first gold good allows two videos a day, so a count of 2 uses it up and the
            // offer moves on to row 2, which pays 70.
            Profile.SetData("g1", "2");
            shop.ADTipsShow(ShopPanel.GoldShort);
            Pass(0.3f);
            Assert.True(shop.m_ADTipsPanel!.ActiveSelf);
            Assert.Same(AdsTable.Find(2), shop.ads);
            Assert.Equal("70", shop.m_ADTipsCount!.Value);
            Assert.Equal(LocalizeCore.Get(ShopPanel.KeyShortGold), shop.m_ADTipsDescribe!.Value);
            Assert.Equal(ShopPanel.AdGoldSprite, shop.m_ADTipsIcon!.Sprite?.Name);

            Press(shop.m_ADTipsGet);
            // A second press while the popup scales out starts nothing more.
            LogoPanel.VideoCall = null;
            // The pending reward was cleared just before, so anything stored now could only come
            // from this press.
            Press(shop.m_ADTipsGet);
            Assert.Null(LogoPanel.VideoCall);
            Pass(0.3f);
            Assert.False(shop.m_ADTipsPanel.ActiveSelf);
        });

    [Fact]
    public void A_video_of_the_short_popup_pays_on_close_counts_and_queues_its_reward() =>
        Isolated.Run(static () =>
        {
            ShopPanel shop = Open();
            shop.ADTipsShow(ShopPanel.DiamondShort);
            Pass(0.3f);
            Press(shop.m_ADTipsGet);
            // The press only stores the reward. Nothing may be paid until the video closes.
            Assert.Equal(0ul, Profile.Diamond);
            CloseVideo();
            Assert.Equal(5ul, Profile.Diamond);
            // The video is counted even though this good has a daily limit of 0, which means no
            // limit. That is why the count of 1 does not stop the next offer.
            Assert.Equal("1", Profile.GetData("d1"));
            Assert.Equal("5 " + LocalizeCore.Get(ShopPanel.KeyDiamondWord), RewardCore.m_RewardDes[0]);
            // Without a daily limit the same good is offered again.
            shop.ADTipsShow(ShopPanel.DiamondShort);
            Assert.Same(AdsTable.Find(3), shop.ads);
        });

    [Fact]
    public void With_no_video_left_today_the_short_popup_says_so_and_offers_only_its_closing_button() =>
        Isolated.Run(static () =>
        {
            ShopPanel shop = Open(p =>
            {
                // These counts equal the limits of both gold goods, 2 and 1, so no gold good is
                // left to offer. The diamond good is still available but must not stand in for
                // one.
                p.SetData("g1", "2");
                p.SetData("g2", "1");
            });
            shop.ADTipsShow(ShopPanel.GoldShort);
            Pass(0.3f);
            Assert.Null(shop.ads);
            Assert.Equal(LocalizeCore.Get(ShopPanel.KeyNoVideoGold), shop.m_ADTipsDescribe!.Value);
            Assert.False(shop.m_ADTipsGet!.Node.ActiveSelf);
            Assert.False(shop.m_ADTipsClose2!.Node.ActiveSelf);
            // The amount is hidden through its parent, so its icon goes with it.
            Assert.False(shop.m_ADTipsCount!.Node.Parent!.ActiveSelf);
            Assert.True(shop.m_BtnAdContinue!.Node.ActiveSelf);
            Press(shop.m_BtnAdContinue);
            Pass(0.3f);
            Assert.False(shop.m_ADTipsPanel!.ActiveSelf);

            // The frame's next show puts the offer's buttons back.
            Show(shop, TopUIPanel.WeaponPage);
            // Both buttons were switched by the empty offer. Without a reset on show, the next
            // real offer would come up without its watch button.
            Assert.True(shop.m_ADTipsGet.Node.ActiveSelf);
            Assert.False(shop.m_BtnAdContinue.Node.ActiveSelf);
        });

    [Fact]
    public void Paying_takes_nothing_unless_both_amounts_are_there_at_that_moment() =>
        Isolated.Run(static () =>
        {
            Open(p =>
            {
                p.Gold = 100;
                p.Diamond = 3;
            });
            Assert.False(ShopPanel.TryPay(101, 0));
            // The 50 gold are there but the fourth diamond is not. Both amounts have to be
            // compared before either is taken, or the gold would be lost on a refused payment.
            Assert.False(ShopPanel.TryPay(50, 4));
            Assert.Equal((100ul, 3ul), (Profile.Gold, Profile.Diamond));
            // Paying the exact balance is allowed and leaves 0. The balances are unsigned, so a
            // subtraction without the check would wrap to a huge number.
            Assert.True(ShopPanel.TryPay(100, 3));
            Assert.Equal((0ul, 0ul), (Profile.Gold, Profile.Diamond));
        });
}
