/*
 * Drives the lobby's fight page by its own handlers and reads the results from its fields, the
 * stored user data and static settings such as Config. A test opens the lobby with Open, seeding
 * stored values through its callback where a case needs them, then invokes a button or page method
 * and lets Pass run frames until slides and tweens reach the state to check. The lobby lives in
 * static registries and tables, so the bodies run inside Isolated.Run and leave nothing for the
 * next test.
 */
using Harrowdeep.Engine;
using Harrowdeep.Game;
using static Harrowdeep.Game.Tests.Lobby.LobbyFixture;

namespace Harrowdeep.Game.Tests.Lobby;

public class InitPanelTests
{
    /// <summary>
    /// Twelve ticks of 0.05 s let the list finish sliding in; Unlock relies on that when it expects
    /// Y to be 0.
    /// </summary>
    private static InitPanelLevelContent OpenList(InitPanel page)
    {
        page.OnClickStart();
        Pass(0.6f);
        return page.m_LevelContent!;
    }

    // Each case runs in its own fresh game: the cases' values reach the isolated body only as constants.
    [Fact]
    public void A_level_opens_when_its_prerequisite_best_time_reaches_its_minutes()
    {
        // Level 2 asks for 5 minutes on level 1, so 300 s is exactly enough, 299 s is one second
        // short, and 0 s is a level with no time yet.
        Isolated.Run(static () => Unlock(300, open: true));
        Isolated.Run(static () => Unlock(299, open: false));
        Isolated.Run(static () => Unlock(0, open: false));
    }

    /// <summary>
    /// The time is stored as text before the page is built, because the entries take their lock
    /// state from the stored data when the list opens.
    /// </summary>
    private static void Unlock(int seconds, bool open)
    {
        (_, InitPanel page) = Open(d => d.SetData("LevelTime1", seconds.ToString(CultureInfo.InvariantCulture)));
        InitPanelLevelContent list = OpenList(page);
        Assert.True(list.Node.ActiveSelf);
        Assert.Equal(0, list.Node.LocalPosition.Y, 1);
        InitPanelLevelItem second = list.m_LevelItemList[1];
        Assert.True(second.Node.ActiveSelf);
        // The fixture has two normal levels, so the third entry has no row on this tab and must
        // stay hidden.
        Assert.False(list.m_LevelItemList[2].Node.ActiveSelf);
        Assert.Equal(open, second.m_StartButton!.Interactable);
        Assert.Equal(open, second.m_StartButton.Node.GetChild(0).ActiveSelf);
        Assert.Equal(
            open ? InitPanelLevelItem.OpenSprite : InitPanelLevelItem.LockedSprite,
            second.m_ImgStartBtn!.Sprite!.Name
        );
        // Level 2 has no time of its own in any case, so its badge depends only on whether it is
        // open.
        Assert.Equal(open, second.m_NewIcon!.Node.ActiveSelf);
        // The entry of level 2 carries the time made on level 1, the one its lock is measured
        // against, not its own.
        Assert.Equal(seconds, second.m_LevelTime);
        // The first level has no prerequisite and is always open; it is new until it has a time.
        Assert.True(list.m_LevelItemList[0].m_StartButton!.Interactable);
        Assert.Equal(seconds == 0, list.m_LevelItemList[0].m_NewIcon!.Node.ActiveSelf);
    }

    [Fact]
    public void A_level_entry_starts_its_run_and_remembers_the_level_and_its_tab() =>
        Isolated.Run(static () =>
        {
            // An empty scene under the name for map 1 gives the started run something to load.
            SceneLoader.Register("Main_01", static () => { });
            (_, InitPanel page) = Open();
            InitPanelLevelContent list = OpenList(page);
            // Zeroed first, so the later comparison with defaultRevivalTimes sees what the start
            // wrote.
            Config.curRevivalTimes = 0;
            list.m_LevelItemList[0].m_StartButton!.OnClick.Invoke();
            UserData d = UserData.instance!;
            Assert.Equal(1, Config.mapIndex);
            // The key is the time prefix plus the row's id, and it is where the best time of this
            // level is looked up by the unlock rule.
            Assert.Equal("LevelTime1", d.m_LevelTimeKey);
            Assert.Same(GameLevelDataTable.list![0], d.m_CurrentLevelData);
            Assert.Equal("1", d.GetData("m_InitPanelIconName1"));
            Assert.Equal("0", d.GetData("m_GameLevelTpye"));
            Assert.Equal(Config.defaultRevivalTimes, Config.curRevivalTimes);
            Assert.False(list.Node.ActiveSelf);
            Assert.False(SceneCore.m_IsLoadLevelScene);
            // The checks above hold within the click itself; the play flag is checked only four
            // ticks later.
            Pass(0.2f);
            Assert.True(InitPanel.isPlayGame);
        });

    [Fact]
    public void The_frightened_runners_stand_still_while_the_fight_page_is_closed_and_run_again_when_it_returns() =>
        Isolated.Run(static () =>
        {
            (_, InitPanel page) = Open();
            // The tween moves the first child of each runner root, so positions are read from the
            // child and not from the root.
            Node[] figures = [page.m_AniRun2!.GetChild(0), page.m_AniRun3!.GetChild(0)];
            HudCore.CloseHud(HudTag.InitPanel);
            float[] closed = [.. figures.Select(f => f.LocalPosition.X)];
            // Six seconds is longer than the 5.2 s in which the last test sees a runner dash off,
            // wait and reappear, so standing still cannot be just the pause between two dashes.
            Pass(6);
            Assert.Equal(closed, figures.Select(f => f.LocalPosition.X));
            HudCore.Show(HudTag.InitPanel, HudOpenType.AddOpen);
            Pass(1);
            Assert.All(figures, f => Assert.NotEqual(closed[Array.IndexOf(figures, f)], f.LocalPosition.X));
        });

    [Fact]
    public void The_level_list_opened_again_while_it_slides_away_stays_up() =>
        Isolated.Run(static () =>
        {
            (_, InitPanel page) = Open();
            InitPanelLevelContent list = OpenList(page);
            list.OnClickClose();
            // The list is reopened part way through its closing slide. The full second after that
            // outlasts the slide, so a closing step left running would have hidden the list or
            // moved it off 0 by then.
            Pass(0.2f);
            page.OnClickStart();
            Pass(1);
            Assert.True(list.Node.ActiveSelf);
            Assert.Equal(0, list.Node.LocalPosition.Y);
        });

    [Fact]
    public void Hell_starts_at_once_on_map_zero_without_the_list() =>
        Isolated.Run(static () =>
        {
            SceneLoader.Register("Main_00", static () => { });
            (_, InitPanel page) = Open();
            // Setting the toggle runs the tab's handler, which is what updates the difficulty, the
            // stored tab and the picture checked next.
            page.tglLevels[2].IsOn = true;
            Assert.Equal(2, Config.curGameDiffiLevel);
            Assert.Equal("2", UserData.instance!.GetData("m_GameLevelTpye"));
            Assert.Equal(InitPanel.HellPicture, page.imgLevelScene!.Sprite!.Name);
            // A leftover map number, so the 0 below must come from the start and not from the
            // default.
            Config.mapIndex = 5;
            page.OnClickStart();
            Assert.Equal(0, Config.mapIndex);
            Assert.False(page.m_LevelContent!.Node.ActiveSelf);
        });

    [Fact]
    public void The_stored_tab_comes_back_silently_with_its_picture_and_the_badges_mark_unplayed_open_levels() =>
        Isolated.Run(static () =>
        {
            (_, InitPanel page) = Open(d =>
            {
                // Level 1's 300 s meets the 5 minutes of level 2, and level 2's 400 s exceeds the
                // 360 s that level 7 needs, so the difficult level is open but has no time.
                d.SetData("m_GameLevelTpye", "1");
                d.SetData("LevelTime1", "300");
                d.SetData("LevelTime2", "400");
            });
            Assert.True(page.tglLevels[1].IsOn);
            Assert.False(page.tglLevels[0].IsOn);
            Assert.Equal(1, Config.curGameDiffiLevel);
            // The silent first handler consumed the flag: the next one clicks.
            Assert.False(page.isShowPanel);
            Assert.True(page.m_ColorMask!.Node.ActiveSelf);
            // Nothing started on the difficult tab yet: its first level's picture, found by that level's id.
            Assert.Equal("bg_level_06", page.imgLevelScene!.Sprite!.Name);
            // Both normal levels have times; the difficult one is open and never played.
            Assert.False(page.m_NewLevel1!.ActiveSelf);
            Assert.True(page.m_NewLevel2!.ActiveSelf);
        });

    [Fact]
    public void A_detail_button_opens_its_bubble_another_moves_it_and_a_second_tap_closes_it() =>
        Isolated.Run(static () =>
        {
            (_, InitPanel page) = Open();
            // The text sits two levels below the node that is switched on and off.
            Node bubble = page.m_TxtDetail!.Node.Parent!.Parent!;
            Assert.False(bubble.ActiveSelf);
            page.btnAdDetails[0].OnClick.Invoke();
            Assert.True(bubble.ActiveSelf);
            // m_ClickId remembers the text id on show, such as 585 for the third button, and is -1
            // when the bubble is closed. Comparing it with the pressed button's id tells a move
            // from a closing tap.
            Assert.Equal(583, page.m_ClickId);
            page.btnAdDetails[2].OnClick.Invoke();
            Assert.True(bubble.ActiveSelf);
            Assert.Equal(585, page.m_ClickId);
            Assert.Equal(LocalizeCore.Get(585), page.m_TxtDetail.Value);
            page.btnAdDetails[2].OnClick.Invoke();
            Assert.False(bubble.ActiveSelf);
            Assert.Equal(-1, page.m_ClickId);
        });

    [Fact]
    public void A_buff_paid_by_a_video_is_stored_for_today_told_by_a_popup_and_leaves_its_button_inert() =>
        Isolated.Run(static () =>
        {
            (_, InitPanel page) = Open(static _ => HudCore.Register(HudTag.RewardPanel, new RewardPanel()));
            Button attack = page.btnAds[0];
            // The press only picks the reward row and leaves a callback behind; nothing is paid
            // until VideoCall is invoked, which plays the part of the finished video.
            attack.OnClick.Invoke();
            Assert.Equal(3, page.curAd!.Id);
            LogoPanel.VideoCall!();
            // The buff is stored under the Name of its reward row.
            Assert.Equal("1", UserData.instance!.GetData("atk"));
            Assert.True(HudCore.Get(HudTag.RewardPanel)!.isShow);
            Assert.Equal([LocalizeCore.Get(903)], RewardCore.m_RewardDes);
            Assert.Equal("icon_buff_attack", RewardCore.m_SprReward[0]!.Name);
            Assert.False(attack.Node.GetComponent<Image>()!.Enabled);
            Assert.False(attack.Node.GetChild(2).ActiveSelf);
            Assert.False(attack.Node.GetChild(3).ActiveSelf);
            Assert.True(attack.Node.GetChild(4).ActiveSelf);
            // With its listener gone the button cannot pay a second time, while its neighbour
            // keeps its own.
            Assert.Equal(0, attack.OnClick.ListenerCount);
            Assert.Equal(1, page.btnAds[1].OnClick.ListenerCount);
        });

    [Fact]
    public void A_gold_reward_reads_its_amount_and_unit_with_a_blank_outside_the_first_language()
    {
        // The 50 is the Quantity of reward row 1; between the two languages only the blank before
        // the unit differs.
        Isolated.Run(static () => Reward(0, "50t_301"));
        Isolated.Run(static () => Reward(1, "50 t_301"));
    }

    /// <summary>
    /// GetAward both pays the reward and returns its text, so calling it once is what raises Gold
    /// to 50. The language is set after the lobby opens, which shows that it is read at the call.
    /// </summary>
    private static void Reward(int lang, string text)
    {
        (_, InitPanel page) = Open(static _ => HudCore.Register(HudTag.RewardPanel, new RewardPanel()));
        SettingCore.langetype = lang;
        page.curAd = AdsTable.Find(1);
        Assert.Equal(text, page.GetAward());
        Assert.Equal(50UL, UserData.instance!.Gold);
        // The buffs pay nothing now; their popup reads the row's text.
        page.curAd = AdsTable.Find(5);
        Assert.Equal(LocalizeCore.Get(905), page.GetAward());
        Assert.Equal(50UL, UserData.instance.Gold);
    }

    [Fact]
    public void A_runner_restarted_from_the_lobby_keeps_one_loop_and_dashes_again_after_its_wait() =>
        Isolated.Run(static () =>
        {
            (_, InitPanel page) = Open();
            Node figure = page.m_AniRun2!.GetChild(0);
            // Two restarts in a row must replace the running loop and not stack up. Tweens.Pause
            // returns how many tweens it stopped on the figure, so 1 proves a single loop, and
            // Play then sets it going again.
            page.AniRun2();
            page.AniRun2();
            Assert.Equal(1, Tweens.Pause(figure));
            Tweens.Play(figure);
            // After 2.1 s the dash has ended at X 1600 with the figure hidden; 3.1 s more outlasts
            // the wait, and the figure is back, still on one loop.
            Pass(2.1f);
            Assert.False(figure.ActiveSelf);
            Assert.Equal(1600, figure.LocalPosition.X, 1);
            Pass(3.1f);
            Assert.True(figure.ActiveSelf);
            Assert.Equal(1, Tweens.Pause(figure));
        });
}
