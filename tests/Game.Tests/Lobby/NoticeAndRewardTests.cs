/*
 * Checks the two popups that speak to the player: the notice box, which has a plain and a reward
 * form, and the reward panel, which works through a queue. Stage prepares the ground and must come
 * before a panel is registered. Requests then go in through NoticeCore or RewardCore, presses
 * through PauseFixture.Click, and PauseFixture.Run lets the scaling finish. One panel instance
 * serves successive requests, so the tests mostly look for state carried over from the one before.
 */
using Harrowdeep.Content;
using Harrowdeep.Game.Tests.Hud;

namespace Harrowdeep.Game.Tests.Lobby;

public class NoticeAndRewardTests
{
    private static void Stage()
    {
        PauseFixture.Stage();
        LobbyTemplates.RegisterAll();
    }

    /// <summary>
    /// Looks at the whole chain of parents, so a part under a hidden parent counts as hidden.
    /// </summary>
    private static bool Shown(HudBase panel, string node) => panel.Find<Node>(node)!.ActiveInHierarchy;

    [Fact]
    public void The_two_variants_show_only_their_own_parts_whichever_came_before() =>
        Isolated.Run(static () =>
        {
            Stage();
            NoticePanel box = PauseFixture.Register<NoticePanel>(HudTag.NoticePanel);
            Sprite gold = new("t/gold", 64, 64);

            NoticeCore.Show("Overwrite the slot?", null, null);
            Assert.Equal("Overwrite the slot?", box.textinfo!.Value);
            Assert.True(Shown(box, "textinfo"));
            Assert.False(Shown(box, "textTitle"));
            Assert.False(Shown(box, "textTip"));
            Assert.All(box.rewardPar!.Children, c => Assert.False(c.ActiveSelf));

            // One icon and one amount fill the first of the four cells; the other three must stay
            // off.
            NoticeCore.Show("Day 3", "Watch to double it", [gold], [120], null, null);
            Assert.False(Shown(box, "textinfo"));
            Assert.Equal("Day 3", box.textTitle!.Value);
            Assert.Equal("Watch to double it", box.textTip!.Value);
            Assert.Equal([true, false, false, false], box.rewardPar!.Children.Select(c => c.ActiveSelf));
            Assert.Same(gold, box.imgRewards[0]!.Sprite);
            Assert.Equal("120", box.txtRewards[0]!.Value);
            // A lone reward sits in the middle of the box, and the left button wears the video mark.
            Assert.Equal(0, box.rewardPar.GetChild(0).Rect!.AnchoredPosition.X, 1);
            Assert.True(box.m_VideoMark!.ActiveSelf);

            // More icons than cells and fewer amounts than icons show what fits.
            NoticeCore.Show("t", "i", [gold, gold, gold, gold, gold, gold], [1], null, null);
            // Six icons meet four cells, so all four show and two icons are dropped. The single
            // amount goes to the first cell, and the second gets an empty text.
            Assert.All(box.rewardPar!.Children, c => Assert.True(c.ActiveSelf));
            Assert.Equal("", box.txtRewards[1]!.Value);
            Assert.True(
                box.rewardPar.GetChild(0).Rect!.AnchoredPosition.X < box.rewardPar.GetChild(1).Rect!.AnchoredPosition.X
            );

            // Going back to the plain form must undo everything the reward form switched on:
            // title, cells and video mark.
            NoticeCore.Show("Plain again", null, null);
            Assert.False(box.m_VideoMark.ActiveSelf);
            Assert.True(Shown(box, "textinfo"));
            Assert.False(Shown(box, "textTitle"));
            Assert.All(box.rewardPar!.Children, c => Assert.False(c.ActiveSelf));
            Assert.Empty(Log.Errors);
        });

    [Fact]
    public void A_press_runs_its_action_at_once_and_a_second_press_while_the_box_scales_out_runs_nothing() =>
        Isolated.Run(static () =>
        {
            Stage();
            NoticePanel box = PauseFixture.Register<NoticePanel>(HudTag.NoticePanel);
            int left = 0,
                right = 0;
            // Each button counts its own runs, so a stray second press would show up on either
            // side.
            NoticeCore.Show("Buy?", () => left++, () => right++);
            PauseFixture.Run(0.3f);
            PauseFixture.Click(box, "btnright");
            Assert.Equal(1, right);
            // The action has already run while the box is still up, so it does not wait for the
            // closing animation.
            Assert.True(box.isShow);
            // Both buttons are tried during the closing, because a press on one must block the
            // other as well.
            PauseFixture.Click(box, "btnright");
            PauseFixture.Click(box, "btnleft");
            Assert.Equal((0, 1), (left, right));
            PauseFixture.Run(0.25f);
            Assert.False(box.isShow);
            // A fresh request opens and takes presses again; a button without an action only closes.
            NoticeCore.Show("Again?", null, () => right++);
            // Pressed with no wait after Show, so the block left by the earlier press must be
            // lifted on opening.
            PauseFixture.Click(box, "btnleft");
            PauseFixture.Run(0.25f);
            Assert.False(box.isShow);
            Assert.Equal(1, right);
        });

    [Fact]
    public void Rewards_queued_together_show_one_after_another_and_a_double_press_drops_none() =>
        Isolated.Run(static () =>
        {
            Stage();
            RewardPanel panel = PauseFixture.Register<RewardPanel>(HudTag.RewardPanel);
            // All three are queued before the panel is shown, and showing it takes the oldest
            // first.
            RewardCore.RewardEnQueue(null, "+100 gold");
            RewardCore.RewardEnQueue(null, "+5 diamonds");
            RewardCore.RewardEnQueue(null, "Rifle");
            HudCore.Show(HudTag.RewardPanel, HudOpenType.AddOpen);
            Assert.Equal("+100 gold", panel.m_TxtReward!.Value);

            PauseFixture.Click(panel, "btnConfirm");
            // The second press lands while the panel is closing. If it counted, the next text
            // would be Rifle and the diamonds would be lost.
            PauseFixture.Click(panel, "btnConfirm");
            // Long enough for the panel to close and come up again with the next reward.
            PauseFixture.Run(0.45f);
            Assert.True(panel.isShow);
            Assert.Equal("+5 diamonds", panel.m_TxtReward!.Value);

            // Another panel opened over it closes it through its own close, which brings the next reward.
            PauseFixture.Register<NoticePanel>(HudTag.NoticePanel);
            // Open, unlike the AddOpen used above, closes the panels already showing, so the
            // reward panel closes here without its button.
            HudCore.Show(HudTag.NoticePanel, HudOpenType.Open);
            PauseFixture.Run(0.25f);
            Assert.True(panel.isShow);
            Assert.Equal("Rifle", panel.m_TxtReward!.Value);

            PauseFixture.Click(panel, "btnConfirm");
            PauseFixture.Run(0.45f);
            // With the queue empty nothing reopens the panel, so it stays closed.
            Assert.False(panel.isShow);
            Assert.Equal(0, RewardCore.Count);
            // Taking from an empty queue must do nothing, without a logged error.
            RewardCore.RemoveDeQueue();
            Assert.Empty(Log.Errors);
        });
}
