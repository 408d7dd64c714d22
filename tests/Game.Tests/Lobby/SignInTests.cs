using Harrowdeep.Game.Tests.Hud;
using static Harrowdeep.Game.Tests.Lobby.SignInFixture;

namespace Harrowdeep.Game.Tests.Lobby;

public class SignInTests
{
    // (cell frame, mask, check) of each day, claimed days first.
    private static void AssertCells(SignInPanel window, int claimed, bool todayOpen)
    {
        for (int i = 0; i < window.m_SignInItems.Count; i++)
        {
            SignInItem cell = window.m_SignInItems[i];
            bool today = todayOpen && i == claimed;
            Assert.Equal(
                (today, i < claimed, i < claimed),
                (
                    cell.m_ImgTodayFrame!.Node.ActiveSelf,
                    cell.m_ImgMask!.Node.ActiveSelf,
                    cell.m_ImgCheck!.Node.ActiveSelf
                )
            );
        }
    }

    [Fact]
    public void Seven_days_of_claims_pay_each_day_once_and_survive_a_restart() =>
        Isolated.Run(static () =>
        {
            var clock = Clock(1, 10);
            (SignInPanel window, NoticePanel box, RewardPanel popup) = Stage();
            bool[] video = [false, true, true, true, false, true, false];
            for (int day = 1; day <= 7; day++)
            {
                // A claim a day, three days apart from day 5 on: a missed day changes nothing.
                At(clock, day < 5 ? day : day * 3, 10);
                Open(window);
                Assert.True(Active(window, "btnGetReward"));
                AssertCells(window, day - 1, todayOpen: true);
                Claim(window, box, video[day - 1]);
                Assert.False(window.isShow);
                List<(string? Sprite, string Text)> popups = Confirm(popup);
                if (day == 1)
                    Assert.Equal([("img_window_icon8", "100")], popups);
                if (day == 2)
                    Assert.Equal([("img_window_icon7", "10")], popups);
                // Kinds that differ: the bonus first, then the day's reward.
                if (day == 3)
                    Assert.Equal([("img_window_icon7", "50"), ("img_window_icon8", "100")], popups);
                if (day == 4)
                    Assert.Equal([("img_window_icon8", "20"), ("img_window_icon6", "x1")], popups);
                if (day == 7)
                    Assert.Equal([("img_window_icon9", "t_1650")], popups);
                Assert.Equal(day, Profile.SignInData.SignInDays);

                // The same day again: the window offers nothing and the claim, forced, pays nothing.
                Open(window);
                Assert.False(Active(window, "btnGetReward"));
                AssertCells(window, day, todayOpen: false);
                Assert.False(SignInCore.GetTodayReward(true));
                window.Close();
                PauseFixture.Run(0.3f);
            }
            Assert.Equal((250UL, 60UL), (Profile.Gold, Profile.Diamond));
            Assert.All(Profile.PlayerProperty.TalentQualiList!, Assert.True);
            Assert.Contains(SignInCore.RewardWeaponId, Profile.PlayerWeapon.WeaponIdList!);

            // After the seventh there is no eighth: no button, every day claimed, a forced start only logs.
            At(clock, 28, 10);
            Assert.True(SignInCore.IsTodaySignIn());
            Open(window);
            Assert.False(Active(window, "btnGetReward"));
            AssertCells(window, 7, todayOpen: false);
            box.Close();
            PauseFixture.Run(0.3f);
            SignInCore.ShowDoubleRewardNotice(static () => { });
            Assert.False(box.isShow);

            // The next start reads the same profile.
            Profile.SaveData();
            new Node("again").AddComponent<UserData>();
            Assert.Equal(7, Profile.SignInData.SignInDays);
            Assert.Equal((250UL, 60UL), (Profile.Gold, Profile.Diamond));
            Assert.Contains(SignInCore.RewardWeaponId, Profile.PlayerWeapon.WeaponIdList!);
            Assert.Empty(Log.Errors);
        });

    [Fact]
    public void A_claim_is_granted_once_a_calendar_day_however_the_buttons_and_the_video_interleave() =>
        Isolated.Run(static () =>
        {
            var clock = Clock(1, 23, 58);
            (SignInPanel window, NoticePanel box, RewardPanel popup) = Stage();

            // The video is chosen but has not closed; the player asks again and takes the plain reward.
            Open(window);
            PauseFixture.Click(window, "btnGetReward");
            PauseFixture.Run(0.3f);
            PauseFixture.Click(box, "btnleft");
            Action? pendingVideo = LogoPanel.VideoCall;
            PauseFixture.Run(0.3f);
            Open(window);
            PauseFixture.Click(window, "btnGetReward");
            PauseFixture.Run(0.3f);
            PauseFixture.Click(box, "btnright");
            Assert.Equal((1, 100UL), (Profile.SignInData.SignInDays, Profile.Gold));
            // The video closes late, on the same day and then after midnight: neither pays day 1 again nor day 2.
            pendingVideo!.Invoke();
            At(clock, 2, 0, 1);
            pendingVideo.Invoke();
            Assert.Equal((1, 100UL, 0UL), (Profile.SignInData.SignInDays, Profile.Gold, Profile.Diamond));
            Confirm(popup);

            // A window shown before midnight keeps its button as it was; shown again after, it offers day 2.
            At(clock, 2, 23, 59);
            Open(window);
            Claim(window, box, video: false);
            Confirm(popup);
            Open(window);
            At(clock, 3, 0, 1);
            Assert.False(Active(window, "btnGetReward"));
            window.Close();
            PauseFixture.Run(0.3f);
            Open(window);
            Assert.True(Active(window, "btnGetReward"));

            // Opened at 23:59, the video closes after midnight: the claim counts for the day it paid on.
            At(clock, 3, 23, 59);
            PauseFixture.Click(window, "btnGetReward");
            PauseFixture.Run(0.3f);
            PauseFixture.Click(box, "btnleft");
            At(clock, 4, 0, 1);
            LogoPanel.VideoCall?.Invoke();
            Assert.Equal(3, Profile.SignInData.SignInDays);
            Assert.Equal(4, Profile.SignInData.SignInDate.Day);
            Assert.True(SignInCore.IsTodaySignIn());
            Confirm(popup);

            // A window that is closing takes no press: the get-reward press right after closing starts nothing.
            At(clock, 5, 12);
            Open(window);
            PauseFixture.Click(window, "btnClose");
            PauseFixture.Click(window, "btnGetReward");
            PauseFixture.Run(0.3f);
            Assert.False(box.isShow);
            Assert.False(window.isShow);
            Assert.False(Config.canShowSignInPanel);
            Assert.Equal(3, Profile.SignInData.SignInDays);
            Assert.Empty(Log.Errors);
        });

    [Fact]
    public void With_the_debug_offset_every_showing_offers_a_claim_but_one_press_claims_one_day() =>
        Isolated.Run(static () =>
        {
            Clock(1, 12);
            (SignInPanel window, NoticePanel box, RewardPanel popup) = Stage();
            SignInCore.testOffsetDay = 1;
            for (int n = 1; n <= 2; n++)
            {
                Open(window);
                Assert.True(Active(window, "btnGetReward"));
                Claim(window, box, video: false);
                // A second grant straight after the first finds the next day's row not the one in progress.
                Assert.False(SignInCore.GetTodayReward(false));
                Assert.Equal(n, Profile.SignInData.SignInDays);
                Confirm(popup);
            }
        });

    [Fact]
    public void Odd_rewards_grant_what_they_can_and_the_claim_still_counts() =>
        Isolated.Run(static () =>
        {
            Clock(1, 12);
            (SignInPanel window, NoticePanel box, RewardPanel popup) = Stage(
                """
                {"Id": 1, "Taype": 9, "Quantity": 100, "Taype2": 9, "Quantity2": 5},
                {"Id": 2, "Taype": 3, "Quantity": 1, "Taype2": 4, "Quantity2": 1, "LanguageID1": 1650}
                """
            );
            // A kind outside 1 to 4 grants nothing and raises no empty popup.
            Open(window);
            Claim(window, box, video: true);
            Assert.Equal(1, Profile.SignInData.SignInDays);
            Assert.False(popup.isShow);
            Assert.Equal(0, RewardCore.Count);

            // Every slot already for sale: the slot reward grants nothing but still says so; the weapon,
            // already owned, is listed once.
            Clock(2, 12);
            List<bool> slots = Profile.PlayerProperty.TalentQualiList!;
            for (int i = 0; i < slots.Count; i++)
                slots[i] = true;
            Profile.PlayerWeapon.WeaponIdList = [1, SignInCore.RewardWeaponId];
            Open(window);
            Claim(window, box, video: true);
            Assert.Equal([("img_window_icon9", "t_1650"), ("img_window_icon6", "x1")], Confirm(popup));
            Assert.Equal([1, 7], Profile.PlayerWeapon.WeaponIdList);
            Assert.Equal(8, Profile.PlayerProperty.TalentQualiList!.Count);
        });

    [Theory]
    [InlineData(0UL, -5L, 0UL)]
    [InlineData(10UL, -3L, 7UL)]
    [InlineData(ulong.MaxValue - 1, 5L, ulong.MaxValue)]
    [InlineData(5UL, 0L, 5UL)]
    [InlineData(5UL, long.MinValue, 0UL)]
    public void A_balance_never_wraps(ulong balance, long amount, ulong expected) =>
        Assert.Equal(expected, SignInCore.AddCurrency(balance, amount));

    [Fact]
    public void The_fight_page_opens_the_window_until_it_is_closed_and_its_dot_shows_an_open_claim() =>
        Isolated.Run(static () =>
        {
            Clock(1, 12);
            Tables();
            (TopUIPanel bar, InitPanel page) = LobbyFixture.Open(static _ =>
            {
                HudCore.Register(HudTag.SignInPanel, new SignInPanel());
                HudCore.Register(HudTag.NoticePanel, new NoticePanel());
                HudCore.Register(HudTag.RewardPanel, new RewardPanel());
            });
            var window = (SignInPanel)HudCore.Get(HudTag.SignInPanel)!;
            Assert.True(window.isShow);
            Assert.True(page.signSymbol!.ActiveSelf);
            PauseFixture.Click(window, "btnClose");
            PauseFixture.Run(0.3f);
            bar.OnClickFight(false);
            PauseFixture.Run(0.5f);
            Assert.False(window.isShow);
            Assert.True(page.signSymbol.ActiveSelf);

            // The button opens it whatever the flag; a claim puts the dot out.
            page.OnClickSignIn();
            PauseFixture.Run(0.3f);
            Claim(window, (NoticePanel)HudCore.Get(HudTag.NoticePanel)!, video: false);
            Assert.False(page.signSymbol.ActiveSelf);
            Config.canShowSignInPanel = true;
            bar.OnClickFight(false);
            PauseFixture.Run(0.5f);
            Assert.False(window.isShow);
        });
}
