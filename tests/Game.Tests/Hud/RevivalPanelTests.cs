/*
 * Follows a player's death to the revival offer or the result panel. Die deals the blow and runs
 * the world until a panel is due, since death shows its panel only after a delay. A closed video
 * then revives the player and spends one revival, while declining, or having none left, leads to
 * the result panel. Config.curRevivalTimes carries the remaining count from one death to the next.
 */
using Harrowdeep.Game.Tests.Player;

namespace Harrowdeep.Game.Tests.Hud;

public class RevivalPanelTests
{
    /// <summary>A live player of 500 health with the revival and result panels registered.</summary>
    private static (RevivalPanel revival, DeadPanel dead, playcontarl player) Setup()
    {
        PauseFixture.Stage();
        Harrowdeep.Content.SeeThrough.Register();
        var (_, player) = PlayerFixture.Make();
        RevivalPanel revival = PauseFixture.Register<RevivalPanel>(HudTag.RevivalPanel);
        DeadPanel dead = PauseFixture.Register<DeadPanel>(HudTag.DeadPanel);
        return (revival, dead, player);
    }

    /// <summary>A killing hit, then the two seconds before the death's panel.</summary>
    private static void Die(playcontarl player)
    {
        player.m_RevivalTime = -1;
        // The hit far exceeds the player's 500 health, so one call is enough to kill.
        player.AddHP(-10_000);
        Assert.True(PlayerCtrl.m_PlayerDie);
        // Advances in steps of 0.05 seconds, a little past the two-second delay, so the panel is
        // due even if the summed float steps fall slightly short.
        PauseFixture.Run(2.1f);
    }

    [Fact]
    public void Each_death_with_revivals_left_offers_the_video_that_brings_the_player_back_until_none_remain() =>
        Isolated.Run(static () =>
        {
            var (revival, dead, player) = Setup();
            UserData data = UserData.instance!;
            // The label counts down (3/3), (2/3), (1/3), and each pass spends one revival. The
            // fourth death finds none and goes straight to the result panel without showing the
            // offer.
            for (int left = 3; left >= 1; left--)
            {
                Die(player);
                Assert.True(revival.isShow);
                Assert.False(LevelSmoething.IsGamePlay);
                Assert.EndsWith("(" + left + "/3)", revival.m_TxtRevivalTimes!.Value);
                // Without a video ready the press only asks for one: nothing is granted yet.
                PauseFixture.Click(revival, "getbtn");
                Assert.True(revival.isShow);
                Assert.True(PlayerCtrl.m_PlayerDie);
                // Asking for the video costs nothing; the count drops only once the callback has
                // revived the player, so an unfinished video does not use up a revival.
                Assert.Equal(left, Config.curRevivalTimes);
                // The video closes.
                LogoPanel.VideoCall!();
                Assert.False(revival.isShow);
                Assert.False(PlayerCtrl.m_PlayerDie);
                Assert.Equal(500, data.m_CurrentHp);
                Assert.True(LevelSmoething.IsGamePlay);
                Assert.Equal(left - 1, Config.curRevivalTimes);
                PauseFixture.Run(3.5f);
            }
            Die(player);
            Assert.False(revival.isShow);
            Assert.True(dead.isShow);
            Assert.Empty(Log.Errors);
        });

    /// <summary>
    /// Both buttons must act alike: the result panel opens, all three revivals remain, and no video
    /// callback is set because none was asked for.
    /// </summary>
    [Theory]
    [InlineData("closebtn")]
    [InlineData("closebtn2")]
    public void Declining_with_either_button_opens_the_result_panel_and_keeps_the_revivals(string button) =>
        Isolated.Run(
            static button =>
            {
                var (revival, dead, player) = Setup();
                Die(player);
                PauseFixture.Click(revival, button);
                Assert.False(revival.isShow);
                Assert.True(dead.isShow);
                // The result panel pauses play again as it shows.
                Assert.False(LevelSmoething.IsGamePlay);
                Assert.Equal(3, Config.curRevivalTimes);
                Assert.Null(LogoPanel.VideoCall);
            },
            button
        );
}
