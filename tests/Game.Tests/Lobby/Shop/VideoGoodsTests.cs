/*
 * Covers the page of goods paid for by watching videos: which goods each section lists, what a
 * closed video pays, and when the daily counts start again. Rows come from ShopFixture.Goods and
 * are grouped by ShopFixture.Packs. A click stores a reward, CloseVideo runs it, and the count is
 * kept in the profile under the good's name. The fake clock moves the day, and the page picks that
 * up when it is shown again.
 */
using static Harrowdeep.Game.Tests.Lobby.Shop.ShopFixture;

namespace Harrowdeep.Game.Tests.Lobby.Shop;

public class VideoGoodsTests
{
    private static ShopAllAdPanel Page => ShopAllAdPanel.instance!;

    /// <summary>
    /// Both indexes are positions from 0, not ids: section 1, index 3 is the good with id 5.
    /// </summary>
    private static ShopAdItem Good(int section, int index) => Page.m_ShopAdItemList[section].m_ShopAdItemList[index];

    [Fact]
    public void Each_pack_lists_the_goods_of_its_kinds_in_row_order_and_a_kind_no_pack_lists_is_not_shown() =>
        Isolated.Run(static () =>
        {
            Open();
            Assert.Equal(2, Page.m_ShopAdItemList.Count);
            Assert.Equal([1, 2, 3], Page.m_ShopAdItemList[0].m_ShopAdItemList.Select(g => g.m_Ads!.Id));
            // The pack names its types as 6, 7, 1, yet the type 1 goods come first because row
            // order wins. The good of type 3 is in neither pack.
            Assert.Equal([1, 2, 4, 5, 6], Page.m_ShopAdItemList[1].m_ShopAdItemList.Select(g => g.m_Ads!.Id));
            Assert.Equal(LocalizeCore.Get(511), Page.m_ShopAdItemList[1].m_Title!.Value);
            Assert.Equal("(0/2)", Good(0, 0).m_TextCount!.Value);
            // No daily limit: no count, and the video mark moves into the room left.
            Assert.Equal("", Good(0, 2).m_TextCount!.Value);
            Assert.Equal(ShopAdItem.UnlimitedMarkAt, Good(0, 2).m_AdImage!.Node.LocalPosition);
            Assert.Empty(Log.Errors);
        });

    [Fact]
    public void A_good_pays_when_its_video_closes_counts_up_to_its_limit_then_only_logs() =>
        Isolated.Run(static () =>
        {
            Open();
            ShopAdItem gold = Good(0, 0);
            Graphic plate = gold.m_Button!.TargetGraphic ?? gold.m_Button.Node.GetComponent<Image>()!;
            for (int i = 0; i < 2; i++)
            {
                // Checked before each video, so the button must still be white at a count of 1 out
                // of 2.
                Assert.Equal(Color.White, plate.Tint);
                gold.OnClickAdBtn();
                CloseVideo();
            }
            Assert.Equal(100ul, Profile.Gold);
            Assert.Equal("2", Profile.GetData("g1"));
            Assert.Equal("(2/2)", gold.m_TextCount!.Value);
            // Spent for today: the button greys, though a press still answers.
            Assert.NotEqual(Color.White, plate.Tint);
            Assert.Equal("50 " + LocalizeCore.Get(ShopAdItem.KeyGoldWord), RewardCore.m_RewardDes[0]);
            gold.OnClickAdBtn();
            // The click handler itself refuses at the limit, so no reward is stored and the gold
            // stays at 2 x 50.
            Assert.Null(LogoPanel.VideoCall);
            Assert.Equal(100ul, Profile.Gold);

            // A membership only marks the day; the reward text is the good's own.
            ShopAdItem all = Good(1, 3);
            all.OnClickAdBtn();
            CloseVideo();
            Assert.Equal("1", Profile.GetData("all"));
            // The gold rewards are still queued ahead, so the membership's text is the last entry.
            Assert.Equal(LocalizeCore.Get(1601), RewardCore.m_RewardDes[^1]);
            Assert.True(ShopPanel.MembershipActive(6));
            // Row 10 costs 31 and 15; halved and rounded down, that is 15 and 7.
            Assert.Equal((15ul, 7ul), ShopPanel.Price(10));
        });

    [Fact]
    public void The_counts_reset_when_the_day_of_the_month_changes_and_only_then() =>
        Isolated.Run(static () =>
        {
            Open(p => p.SetData("g1", "2"));
            Show(ShopPanel.instance!, TopUIPanel.ShopPage);
            Assert.Equal("(2/2)", Good(0, 0).m_TextCount!.Value);
            // The same day of the next month counts as the same day.
            Clock.SetUtcNow(new DateTimeOffset(2025, 4, 5, 9, 0, 0, TimeSpan.Zero));
            Show(ShopPanel.instance!, TopUIPanel.ShopPage);
            Assert.Equal("(2/2)", Good(0, 0).m_TextCount!.Value);
            Clock.SetUtcNow(new DateTimeOffset(2025, 4, 6, 9, 0, 0, TimeSpan.Zero));
            Show(ShopPanel.instance!, TopUIPanel.ShopPage);
            Assert.Equal("(0/2)", Good(0, 0).m_TextCount!.Value);
            Assert.Equal("0", Profile.GetData("g1"));
            // The day is stored beside the count, under the good's name plus "Days", as the bare
            // day of the month. 5 March and 5 April therefore compare equal, and 6 April resets.
            Assert.Equal("6", Profile.GetData("g1Days"));
        });
}
