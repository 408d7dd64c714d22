/*
 * Checks the achievements: the page that lists them, the toasts that announce finished ones, and
 * the counters a level win moves. Progress lives in a dictionary keyed by goal type and target,
 * such as 1_0, and a row is finished once its counter reaches its quantity. Stage writes a small
 * table, sets up the lobby and opens the page; a test then edits Counters and calls TaskShow,
 * PassLevel or HudCore.Show to have them read. The last test leaves this small table aside and
 * goes through the game's own tables.
 */
using Harrowdeep.Content;
using Harrowdeep.Game.Tests.Data;
using Harrowdeep.Game.Tests.Hud;

namespace Harrowdeep.Game.Tests.Lobby;

public class TaskTests
{
    // Kills of all kinds (tiers 1 and 2), a level reached (tier 3), an odd tier, and two level wins placed
    // where level ids 1 and 2 find them (positions 19 and 20).
    private static void Rows()
    {
        var rows = new List<string>
        {
            Row(1, tier: 1, type: 1, monster: 0, quantity: 2),
            Row(2, tier: 2, type: 1, monster: 0, quantity: 3),
            Row(3, tier: 3, type: 2, monster: 0, quantity: 5),
            Row(4, tier: 4, type: 1, monster: 7, quantity: 1),
        };
        // Fifteen fillers whose counters no test raises, so they stay unfinished. They push ids 20
        // and 21 to the zero-based positions 19 and 20, which the level wins rely on; adding or
        // removing a row here would break that.
        for (int id = 5; id <= 19; id++)
            rows.Add(Row(id, tier: 1, type: 3, monster: id, quantity: 9));
        rows.Add(Row(20, tier: 1, type: 4, monster: 1, quantity: 1));
        rows.Add(Row(21, tier: 2, type: 4, monster: 2, quantity: 1));
        rows.Add(Row(22, tier: 2, type: 5, monster: 0, quantity: 2));
        // A fresh folder keeps this table apart from any other, and Init must follow the write, as
        // it reads the file just made.
        string dir = TestTables.UseFreshFolder();
        TestTables.Write(dir, "Achievement", string.Join(",\n", rows));
        AchievementTable.Init();
    }

    /// <summary>
    /// Builds one row as JSON. The keys are spelled as the table class spells them, so LangugageID1
    /// must stay as it is.
    /// </summary>
    private static string Row(int id, int tier, int type, int monster, int quantity) =>
        $"{{\"Id\": {id}, \"IconName\": \"icon_ach_kill\", \"AchLevel\": {tier}, \"Type\": {type}, \"MonsterType\": {monster}, \"quantity\": {quantity}, \"LangugageID1\": 1500, \"LanguageID2\": 1501}}";

    private static (TaskPanel Page, TaskPanelShow Toast) Stage()
    {
        // The table has to be loaded before the page and UserData exist, because both take their
        // goals from it.
        Rows();
        PauseFixture.Stage();
        LobbyTemplates.RegisterAll();
        GameEnter.gamebase!.AddComponent<UserData>();
        TaskPanel page = PauseFixture.Register<TaskPanel>(HudTag.TaskPanel);
        TaskPanelShow toast = PauseFixture.Register<TaskPanelShow>(HudTag.TaskPanelShow);
        // The toast panel is opened once and closed again, so that a test starts with it set up
        // but out of view.
        HudCore.Show(HudTag.TaskPanel, HudOpenType.AddOpen);
        HudCore.Show(HudTag.TaskPanelShow, HudOpenType.AddOpen);
        HudCore.CloseHud(HudTag.TaskPanelShow);
        return (page, toast);
    }

    /// <summary>
    /// The live dictionary, not a copy: writing to it changes the profile's progress directly.
    /// </summary>
    private static Dictionary<string, int> Counters => UserData.instance!.PlayerTask.TaskDic!;

    [Fact]
    public void The_page_lies_two_widths_right_and_shows_each_goal_capped_at_its_target_and_the_tier_counts() =>
        Isolated.Run(static () =>
        {
            (TaskPanel page, _) = Stage();
            // The page belongs to the last of five tabs, and the middle tab's page lies at 0,
            // which puts this one at two widths.
            Assert.Equal(2 * page.m_All!.Rect!.Width, page.m_All.LocalPosition.X, 1);
            Assert.Contains(page.m_All, UserData.instance!.m_PanelPosList);
            Assert.Equal(22, page.m_TaskPanelItem.Count);
            // A goal not yet begun has a counter of 0 instead of none.
            Assert.Equal(0, Counters["1_0"]);

            // Rows 1 and 2 share this counter, so 3 kills exceed the first target of 2 and exactly
            // meet the second of 3.
            Counters["1_0"] = 3;
            Counters["2_0"] = 4;
            Counters["1_7"] = 1;
            // Showing the page again makes it redraw from the changed counters.
            HudCore.Show(HudTag.TaskPanel, HudOpenType.AddOpen);
            // Above the target and at it both read target/target with a full bar; below, the count.
            (string, float)[] shown = page
                .m_TaskPanelItem.Take(3)
                .Select(c => (c.m_ProgressText!.Value, c.m_Progress!.FillAmount))
                .ToArray();
            Assert.Equal([("2/2", 1f), ("3/3", 1f), ("4/5", 0.8f)], shown);
            // Tier 4 is finished but counts in no tier and keeps a white title.
            Assert.Equal((1, 1, 0), (page.m_Task1, page.m_Task2, page.m_Task3));
            Assert.Equal(
                ["1", "1", "0"],
                new[] { page.m_TaskText1!.Value, page.m_TaskText2!.Value, page.m_TaskText3!.Value }
            );
            Assert.Equal(Color.White, page.m_TaskPanelItem[3].m_Title!.Color);
            Assert.Equal("img_chengjiu2_1", page.m_TaskPanelItem[2].m_IconBg!.Sprite!.Name);
        });

    [Fact]
    public void Goals_finished_together_toast_one_after_another_and_never_again() =>
        Isolated.Run(static () =>
        {
            (_, TaskPanelShow toast) = Stage();
            UserData profile = UserData.instance!;
            // One counter finishes rows 1 and 2 in the same step, which is what puts two toasts in
            // the queue.
            Counters["1_0"] = 3;
            profile.TaskShow();
            // LastShowTask records zero-based row positions, while the toast queue counts the same
            // rows from 1.
            Assert.Equal([0, 1], profile.PlayerTask.LastShowTask);
            Assert.Equal([1, 2], toast.m_Index);
            Assert.True(toast.m_IsPlay);
            Assert.True(toast.m_TaskTitle!.Node.ActiveSelf);
            Assert.Equal("img_achv_lv1_1", toast.m_TaskIconBg!.Sprite!.Name);

            PauseFixture.Run(3.5f);
            Assert.False(toast.m_TaskTitle.Node.ActiveSelf);
            // The first entry stays queued after its title has gone; it is removed only when the
            // next toast is due.
            Assert.Equal([1, 2], toast.m_Index);
            PauseFixture.Run(3f);
            // 6.3 s after the first the second starts.
            Assert.Equal([2], toast.m_Index);
            Assert.True(toast.m_TaskTitle.Node.ActiveSelf);
            Assert.Equal("img_achv_lv2_1", toast.m_TaskIconBg.Sprite!.Name);
            // 13 s have now passed, beyond the 2 * 6.3 = 12.6 s that two toasts take.
            PauseFixture.Run(6.5f);
            Assert.Empty(toast.m_Index);
            Assert.False(toast.m_IsPlay);

            // Both rows are still above their targets, but they are already in LastShowTask and so
            // are not queued again.
            Counters["1_0"] = 50;
            profile.TaskShow();
            Assert.Empty(toast.m_Index);
            Assert.True(toast.gameObject!.ActiveSelf);
        });

    // (difficulty, level id, counter of the win before or -1 for none, win counter after, hard wins after;
    // the announcement gives a missing hard-win counter 0)
    [Theory]
    [InlineData(0, 1, -1, 1, 0)]
    [InlineData(0, 2, 0, 1, 0)]
    [InlineData(1, 1, -1, 1, 1)]
    [InlineData(2, 1, 0, 0, 0)]
    public void A_level_win_sets_its_counter_and_a_hard_win_counts(
        int difficulty,
        int level,
        int before,
        int after,
        int hardWins
    ) =>
        Isolated.Run(
            static (d, id, b, a, h) =>
            {
                Stage();
                UserData profile = UserData.instance!;
                string key = "4_" + id;
                // Staging can leave these counters at 0. Removing them gives the cases marked -1 a
                // counter that is really missing.
                Counters.Remove("4_1");
                Counters.Remove("4_2");
                Counters.Remove("5_0");
                if (b >= 0)
                    Counters[key] = b;
                Config.curGameDiffiLevel = d;
                profile.m_CurrentLevelData = new GameLevelData { Id = id };
                // In the last case, difficulty 2 with a counter of 0, neither the win counter nor
                // the hard wins move. In the third, difficulty 1, both become 1.
                TaskPanelShow.PassLevel();
                Assert.Equal(a, Counters.GetValueOrDefault(key));
                // A missing counter reads as -1 here, so an expected 0 also proves that the key
                // was created.
                Assert.Equal(h, Counters.TryGetValue("5_0", out int wins) ? wins : -1);
                // A win finishes its row, whose toast follows.
                Assert.Equal(a == 1, profile.PlayerTask.LastShowTask!.Contains(id + 18));
            },
            difficulty,
            level,
            before,
            after,
            hardWins
        );

    [Fact]
    public void Every_achievement_and_sign_in_day_of_the_game_names_a_drawn_sprite_and_its_texts() =>
        Isolated.Run(static () =>
        {
            // Falls back to the folder of the test program when the current root has no Config
            // folder, so that the game's own tables can be loaded.
            if (!Directory.Exists(Path.Combine(TextAssets.Root, "Config")))
                TextAssets.Root = AppContext.BaseDirectory;
            Table.Init();
            PauseFixture.Stage();
            LobbyTemplates.RegisterAll();
            Assert.Equal(32, AchievementTable.list!.Count);
            foreach (Achievement row in AchievementTable.list)
            {
                Assert.NotNull(Sprites.Get(row.IconName!));
                Assert.NotNull(LanguageTable.Find(row.LangugageID1));
                Assert.NotNull(LanguageTable.Find(row.LanguageID2));
            }
            foreach (Daily day in DailyTable.list!)
                Assert.NotNull(Sprites.Get(SignInItem.IconOf(day.Taype)));
            // Seven consecutive text keys, one for each sign-in day.
            for (int key = SignInItem.FirstDayKey; key < SignInItem.FirstDayKey + 7; key++)
                Assert.NotNull(LanguageTable.Find(key));
            foreach (int key in new[] { 297, 298, 301, 302, 305 })
                Assert.NotNull(LanguageTable.Find(key));
        });
}
