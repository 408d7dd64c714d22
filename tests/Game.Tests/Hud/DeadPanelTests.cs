/*
 * Checks the panel shown when a run ends: its count of kills, time, gold and diamonds, the speed
 * button, the advert that doubles the reward, and the choice of the best card. Shown sets up the
 * static run state first and shows the panel last, since showing it starts the count from that
 * state. Run then passes game time in small ticks. Payment goes to UserData while the labels count
 * up, so the tests look at both. RunDiamonds and BestCardName are also called directly, without a
 * panel.
 */
using Harrowdeep.Content;

namespace Harrowdeep.Game.Tests.Hud;

public class DeadPanelTests
{
    /// <summary>
    /// The run it describes lasted 65 seconds at difficulty 0, so the one period, ending at 30, is
    /// over and pays 4 diamonds. Gold is one per kill. UserData is added before its static instance
    /// is used.
    /// </summary>
    private static DeadPanel Shown(int kills)
    {
        GameEnter.gamebase = new Node("gamebase");
        GameEnter.gamebase.AddComponent<UserData>();
        var row = new Something { EndBossLevel = 10, RepeatLevel = 20 };
        SomethingTable.list = [row];
        LevelSmoething._something = row;
        Config.curGameDiffiLevel = 0;
        PlayerCtrl.killenemy = kills;
        UserData.instance!.m_GameTime = 65;
        SetEnemyData.m_BasiclList.Add(new Basic1 { TimePeriod = [0, 30], RCoinsBasic = 4 });
        HudTemplates.RegisterAll();
        var panel = new DeadPanel();
        HudCore.Register(HudTag.DeadPanel, panel);
        HudCore.Show(HudTag.DeadPanel, HudOpenType.AddOpen);
        return panel;
    }

    /// <summary>
    /// Steps of 0.05 seconds let tweens and timers run in order, as they would over real frames,
    /// instead of in one large jump.
    /// </summary>
    private static void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += 0.05f)
            World.Tick(0.05f);
    }

    [Fact]
    public void The_count_pays_a_gold_per_kill_and_the_ended_periods_diamonds_then_offers_the_way_out() =>
        Isolated.Run(static () =>
        {
            DeadPanel p = Shown(kills: 12);
            // Showing the panel stops play at once, and the exit buttons stay hidden until the
            // count is over.
            Assert.False(LevelSmoething.IsGamePlay);
            Assert.False(p.m_RightBtnPar!.ActiveSelf);
            Assert.True(p.m_OnClickSpeed!.Node.ActiveSelf);
            // Six seconds cover the five one-second steps with one to spare.
            Run(6);
            UserData d = UserData.instance!;
            Assert.Equal("12", p.m_KillCount!.Value);
            Assert.Equal("1:05", p.m_TimeOrLevelValue!.Value);
            Assert.Equal("12", p.m_GoldText!.Value);
            Assert.Equal("4", p.m_DiaText!.Value);
            Assert.Equal(12UL, d.Gold);
            Assert.Equal(4UL, d.Diamond);
            Assert.True(p.m_RightBtnPar.ActiveSelf);
            Assert.True(p.m_AdGoldBtn!.Node.ActiveSelf);
            Assert.False(p.m_OnClickSpeed.Node.ActiveSelf);
        });

    [Fact]
    public void The_speed_button_shortens_the_count_and_normal_speed_returns_at_its_end() =>
        Isolated.Run(static () =>
        {
            DeadPanel p = Shown(kills: 3);
            p.OnClickSpeed();
            Assert.Equal(DeadPanel.FastScale, Time.TimeScale);
            // Five one-second steps at ten times speed take half a second.
            Run(0.8f);
            Assert.Equal(1, Time.TimeScale);
            Assert.True(p.m_RightBtnPar!.ActiveSelf);
            Assert.Equal(3UL, UserData.instance!.Gold);
        });

    [Fact]
    public void Leaving_in_the_middle_of_the_count_never_leaves_the_speed_up_behind() =>
        Isolated.Run(static () =>
        {
            DeadPanel p = Shown(kills: 3);
            p.OnClickSpeed();
            World.Tick(0.05f);
            // The time scale is global, so closing has to put it back even though the count never
            // reached its end.
            p.Close();
            Assert.Equal(1, Time.TimeScale);
        });

    [Fact]
    public void The_doubling_pays_in_full_at_once_even_if_the_player_leaves_while_it_counts() =>
        Isolated.Run(static () =>
        {
            DeadPanel p = Shown(kills: 10);
            Run(6);
            UserData d = UserData.instance!;
            p.OnClickAdGold();
            // The advert's reward is left in LogoPanel.VideoCall, and the test calls it as if the
            // video had been watched.
            Action reward = LogoPanel.VideoCall!;
            reward();
            // No tick has run since the reward, so the profile is paid immediately: 10 gold
            // becomes 20 and 4 diamonds become 8. The labels catch up later.
            Assert.Equal(20UL, d.Gold);
            Assert.Equal(8UL, d.Diamond);
            Assert.False(p.m_AdGoldBtn!.Node.ActiveSelf);
            p.Close();
            // Time passes after the close to show that nothing is paid a second time and that the
            // labels still hold the final sums.
            Run(2);
            Assert.Equal(20UL, d.Gold);
            Assert.Equal("20", p.m_GoldText!.Value);
            Assert.Equal("8", p.m_DiaText!.Value);
        });

    [Fact]
    public void Diamonds_count_periods_the_run_lasted_out_and_hell_levels_actually_passed() =>
        Isolated.Run(static () =>
        {
            GameEnter.gamebase = new Node("gamebase");
            UserData d = GameEnter.gamebase.AddComponent<UserData>();
            SetEnemyData.m_BasiclList.Add(new Basic1 { TimePeriod = [0, 30], RCoinsBasic = 2 });
            SetEnemyData.m_BasiclList.Add(new Basic1 { TimePeriod = [30, 60], RCoinsBasic = 5 });
            // A run stopped on a period's last second lived through it; a cleared level stops on its length.
            foreach ((int seconds, int diamonds) in new[] { (29, 0), (30, 2), (59, 2), (60, 7), (61, 7) })
            {
                // A period pays once its end is reached, the end included: 29 gives nothing, 30
                // gives 2, 59 still 2, and 60 gives 2 + 5 = 7.
                d.m_GameTime = seconds;
                Assert.Equal(diamonds, DeadPanel.RunDiamonds());
            }

            // Hell mode pays by levels passed and ignores the time. The clock still reads 61,
            // which would give 7 by periods, so the 3 below can only come from the first level.
            Config.curGameDiffiLevel = MainPanel.HellMode;
            PlayerCtrl.m_PassLevel.Add(new Basic { RCoinsBasic = 3 });
            PlayerCtrl.m_PassLevel.Add(new Basic { RCoinsBasic = 4 });
            LevelSmoething._level = 1;
            Assert.Equal(3, DeadPanel.RunDiamonds());
            // Level 5 is beyond the two entries in the list; the sum stops at its end, 3 + 4 = 7.
            LevelSmoething._level = 5;
            Assert.Equal(7, DeadPanel.RunDiamonds());
        });

    [Fact]
    public void The_best_card_is_the_first_of_equal_largest_tallies_and_a_zero_tally_never_shows() =>
        Isolated.Run(static () =>
        {
            RougueLikeTable.list =
            [
                new RougueLike { Id = 1, LanguageID1 = 1001 },
                new RougueLike { Id = 2, LanguageID1 = 1002 },
            ];
            RougueLikeTable.dic[1] = RougueLikeTable.list[0];
            RougueLikeTable.dic[2] = RougueLikeTable.list[1];
            Assert.Equal("", DeadPanel.BestCardName());
            // An entry that exists with a zero tally gives the same empty name as no entry.
            RogueManager.m_AtkDic[2] = 0;
            Assert.Equal("", DeadPanel.BestCardName());
            RogueManager.m_AtkDic[1] = 50;
            // Writing to a key already present keeps its place ahead of card 1. Only a strictly
            // larger tally may replace the best so far, or the later card would win the tie.
            RogueManager.m_AtkDic[2] = 50;
            // Card 2 entered the tally first, so it is met first and wins the tie.
            Assert.Equal(LocalizeCore.Get(1002), DeadPanel.BestCardName());
        });
}
