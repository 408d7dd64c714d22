/*
 * Checks the in-run HUD: status figures, level progress, boss bars and warnings, chest arrows, the
 * level counter, the award and the pending scene load. Built fills the static run state and then
 * calls Init, which binds the panel and makes it listen. From there a test changes UserData,
 * Config or the spawner's counters and either calls a refresh method or broadcasts through Msger,
 * in that order, because the handlers read the state when the message arrives. Clock, SplitWidth,
 * GetNumInString and ArrowPlace are tested without a panel. Tests that build one run inside
 * Isolated.Run.
 */
using Harrowdeep.Content;

namespace Harrowdeep.Game.Tests.Hud;

public class MainPanelTests
{
    /// <summary>The HUD built from its template (bound and listening) without a first show.</summary>
    private static MainPanel Built(int difficulty = 0, double levelSeconds = 300)
    {
        GameEnter.gamebase = new Node("gamebase");
        // Added before anything else, since the tests reach the profile through UserData.instance.
        // The level length stored next is what the time bar divides by.
        UserData data = GameEnter.gamebase.AddComponent<UserData>();
        data.m_CurrentLevelData = new GameLevelData { IniData = levelSeconds };
        var row = new Something
        {
            EndBossLevel = 10,
            RepeatLevel = 20,
            EndBOSSgold = 500,
            EndBOSSdia = 30,
        };
        SomethingTable.list = [row];
        LevelSmoething._something = row;
        Config.curGameDiffiLevel = difficulty;
        HudTemplates.RegisterAll();
        var panel = new MainPanel();
        HudCore.Register(HudTag.MainPanel, panel);
        // Init is called directly, so the tests choose for themselves when the progress and status
        // blocks are first filled.
        panel.Init();
        return panel;
    }

    /// <summary>
    /// Passes time in 0.05 second ticks, so a tween gets through its stages as it would over
    /// frames.
    /// </summary>
    private static void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += 0.05f)
            World.Tick(0.05f);
    }

    /// <summary>
    /// Minutes are not padded and seconds take two digits: 65 is one minute and five seconds,
    /// "1:05".
    /// </summary>
    [Theory]
    [InlineData(0, "0:00")]
    [InlineData(9, "0:09")]
    [InlineData(60, "1:00")]
    [InlineData(65, "1:05")]
    [InlineData(3599, "59:59")]
    public void The_run_clock_pads_its_seconds(int seconds, string shown) =>
        Assert.Equal(shown, MainPanel.Clock(seconds));

    /// <summary>
    /// The width is 5000 / maxHp with the fraction cut off: 400 gives 12.5 and so 12, 30 gives
    /// 166.67 and so 166. Below 50 health one notch is wider than the whole bar, and the result
    /// exceeds 100.
    /// </summary>
    [Theory]
    [InlineData(1000f, 5)]
    [InlineData(400f, 12)]
    [InlineData(30f, 166)]
    public void One_notch_stands_for_fifty_health(float maxHp, int percent) =>
        Assert.Equal(percent, MainPanel.SplitWidth(maxHp));

    /// <summary>
    /// Digits are joined across the letters between them, so "a1b2" reads as 12 and not as 1 or 2.
    /// A name without digits gives -1.
    /// </summary>
    [Theory]
    [InlineData("e12(Clone)", 12)]
    [InlineData("enemy_7", 7)]
    [InlineData("crawler", -1)]
    [InlineData("a1b2", 12)]
    public void A_name_gives_its_digits_as_one_number(string name, int number) =>
        Assert.Equal(number, MainPanel.GetNumInString(name));

    [Fact]
    public void The_status_figures_follow_the_profile_and_a_refresh_that_changes_none_allocates_nothing() =>
        Isolated.Run(static () =>
        {
            MainPanel p = Built();
            UserData d = UserData.instance!;
            // Stored levels count from zero and are shown one higher: 4 appears as "LV:5". Health
            // is a share of the base, 150 of 200 being 75%.
            d.m_PlayerLevel = 4;
            d.m_BaseHp = 200;
            d.m_CurrentHp = 150;
            d.m_BaseAmmoCount = 30;
            d.m_CurrentAmmoCount = 12;
            p.Refreshpinfo();
            Assert.Equal(
                ("LV:5", "75%", "12/30"),
                (p.lvvalue!.Value, p.m_PlayerHpValue!.Value, p.m_TxtAmmoValue!.Value)
            );

            // Every shot refreshes the block; the figures it shows stay as they were until one changes.
            p.Refreshpinfo();
            // The refresh just before stays outside the measurement, so only repeated calls count.
            // The counter covers this thread alone, so work on other threads cannot disturb it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 200; i++)
                p.Refreshpinfo();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

            // All three figures change together, so each label has to notice its own change.
            d.m_CurrentAmmoCount = 11;
            d.m_CurrentHp = 0;
            d.m_PlayerLevel = 5;
            p.Refreshpinfo();
            Assert.Equal(("LV:6", "0%", "11/30"), (p.lvvalue.Value, p.m_PlayerHpValue.Value, p.m_TxtAmmoValue.Value));
            // A text written past the block (the reload countdown's) is written over at the next refresh.
            p.m_TxtAmmoValue.Value = "1.50s";
            // A negative count stands for ammunition that is not counted and shows as "A/A".
            d.m_CurrentAmmoCount = -1;
            p.Refreshpinfo();
            Assert.Equal("A/A", p.m_TxtAmmoValue.Value);
            // The count is still -1 here, so comparing figures alone would miss the foreign text.
            // The refresh must also see that the label no longer holds what it wrote.
            p.m_TxtAmmoValue.Value = "0.20s";
            p.Refreshpinfo();
            Assert.Equal("A/A", p.m_TxtAmmoValue.Value);
        });

    [Fact]
    public void The_experience_label_is_built_once_a_change_with_its_figures_unboxed() =>
        Isolated.Run(static () =>
        {
            MainPanel p = Built();
            UserData d = UserData.instance!;
            // Large figures on purpose: small ones could hide a cost that only shows with long
            // texts.
            d.PlayerExp = 1234567;
            d.PlayerExpMax = 1073741823;
            p.InitKillContAndExp();
            Assert.Equal("1234567/1073741823", p.exptext!.Value);

            // A kill refreshes the label twice, through its experience and through the kill count.
            long before = GC.GetAllocatedBytesForCurrentThread();
            // With neither figure changed, a repeated call must not build the string again just to
            // compare it.
            p.InitKillContAndExp();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

            d.PlayerExp++;
            before = GC.GetAllocatedBytesForCurrentThread();
            p.InitKillContAndExp();
            // On a 64-bit runtime a string takes 22 bytes plus 2 per character: 22 + 36 = 58,
            // rounded up to 64. One boxed number would add 24 and break the limit, and the lower
            // bound of 1 shows that the text really was rebuilt.
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal("1234568/1073741823", p.exptext.Value);
            // The new line and nothing else: a string of 18 characters takes 64 bytes.
            Assert.InRange(bytes, 1, 64);
        });

    [Fact]
    public void Chest_arrows_sit_on_the_circle_or_just_short_of_a_near_chest() =>
        Isolated.Run(static () =>
        {
            (Vector3 far, float farAngle) = MainPanel.ArrowPlace(new Vector2(0, 2000), 530);
            // A chest 2000 away is outside the circle, so its arrow is pulled in to the radius of
            // 530. Angles are in degrees from the positive X axis, which makes straight up 90.
            Assert.Equal(new Vector3(0, 530, 0), far);
            Assert.Equal(90, farAngle, 3);
            (Vector3 near, float nearAngle) = MainPanel.ArrowPlace(new Vector2(-50, 0), 530);
            // A chest 50 away gets its arrow 10 short of it, at 40.
            Assert.Equal(-40, near.X, 3);
            // Straight left may come out as 180 or -180, which are the same direction, hence the
            // absolute value.
            Assert.Equal(180, MathF.Abs(nearAngle), 3);
            // At zero offset there is no direction to take, so position and angle are both zero
            // instead of NaN.
            Assert.Equal((Vector3.Zero, 0f), MainPanel.ArrowPlace(Vector2.Zero, 530));
        });

    [Fact]
    public void A_time_level_starts_at_zero_with_its_percent_out_of_sight_and_the_marker_steps_by_its_length() =>
        Isolated.Run(static () =>
        {
            MainPanel p = Built(levelSeconds: 300);
            p.InitLevelProgress();
            Assert.Equal("0:00", p.m_LevelTimeText!.Value);
            Assert.False(p.m_LevelTimeProgressValue!.Node.ActiveInHierarchy);
            Assert.True(p.m_LevelTimeProgessObj!.ActiveSelf);
            Assert.False(p.m_LevelProgressObj!.ActiveSelf);
            // The marker's track is 1340 long, so in a level of 300 seconds it moves about 4.47
            // per second.
            Assert.Equal(1340f / 300, p.m_ProgressMoveX, 4);

            UserData.instance!.m_GameTime = 65;
            p.RefreshLevelTimeProgress();
            Assert.Equal("1:05", p.m_LevelTimeText.Value);
            // The marker glides to its place, so it is read only after the move has ended. At 65
            // seconds it stands 65 steps, about 290, to the left of its start.
            Run(1.2f);
            Assert.Equal(p.m_ProgressUpPos.X - p.m_ProgressMoveX * 65, p.m_LevelTimeProgressUp!.LocalPosition.X, 2);
        });

    [Fact]
    public void Hell_mode_shows_the_wave_over_the_end_boss_level_and_fills_by_the_enemies_sent_for() =>
        Isolated.Run(static () =>
        {
            MainPanel p = Built(difficulty: MainPanel.HellMode);
            // Both level numbers count from zero. With _level at 3 the label says 4; once
            // Config.levelIndex is 5 it says 6. The 10 is EndBossLevel from the row set in Built.
            LevelSmoething._level = 3;
            p.InitLevelProgress();
            Assert.Equal("4/10", p.m_TxtLevelValue!.Value);
            Assert.True(p.m_LevelProgressObj!.ActiveSelf);
            Config.levelIndex = 5;
            p.InitLevelProgress();
            Assert.Equal("6/10", p.m_TxtLevelValue.Value);

            // With four enemies in the wave each spawn is worth a quarter. The fifth step goes
            // past the wave's size and must stay at 100%.
            PlayerCtrl.m_CurrentEnemyCount = 4;
            string[] expected = ["25%", "50%", "75%", "100%", "100%"];
            foreach (string pct in expected)
            {
                // The counter is raised before the message, because the handler takes the new
                // share from it.
                EnemyManager.spawncount++;
                Msger.Broadcast(GMsg.CreateEnemy);
                Assert.Equal(pct, p.m_LevelProgressText!.Value);
            }

            // Index 9 is the tenth wave, the end boss's own, where the wave bar has no use and is
            // hidden.
            Config.levelIndex = 9;
            p.InitLevelProgress();
            Assert.False(p.m_LevelProgressObj.ActiveSelf);
        });

    /// <summary>
    /// The pairs include a wave that does not divide evenly: 7 enemies at 2 per step. The bar must
    /// still finish at exactly full, and not at 6/7 or above 1.
    /// </summary>
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 30)]
    [InlineData(2, 7)]
    [InlineData(3, 36)]
    public void The_wave_bar_ends_full_whatever_a_spawn_step_brings(int perStep, int count) =>
        Isolated.Run(
            static (perStep, count) =>
            {
                MainPanel p = Built(difficulty: MainPanel.HellMode);
                p.InitLevelProgress();
                GameEnter.gamebase!.AddComponent<MonoBase>();
                LevelSmoething.SetGamePlay(true);
                // No enemy pools: the spawner counts and announces, and nothing enters.
                EnemyManager.basic = new Basic
                {
                    Enemy = [1],
                    EnemyScale = [1],
                    EnemyTime = 0.1,
                    EnemyCount = count,
                    CountEnemy = perStep,
                    BossCount = 0,
                };
                // The bar divides by this count and the spawner stops by EnemyCount, so the two
                // must be equal for the bar to end full.
                PlayerCtrl.m_CurrentEnemyCount = count;
                EnemyManager.spawncount = 0;
                EnemyManager.spawntime = 0;
                EnemyManager.startgame = true;
                float last = 0;
                // Stops when the spawner lowers startgame, or after 900 frames, 30 seconds of game
                // time, so that a stuck spawner fails the test instead of hanging it.
                for (int frame = 0; frame < 30 * 30 && EnemyManager.startgame; frame++)
                {
                    World.Tick(1 / 30f);
                    // The fill may pause but must not fall back from one frame to the next.
                    Assert.True(p.m_LevelProgress!.FillAmount >= last);
                    last = p.m_LevelProgress.FillAmount;
                }
                Assert.False(EnemyManager.startgame, "the bosses were never announced");
                Assert.Equal(1f, p.m_LevelProgress!.FillAmount);
                Assert.Equal("100%", p.m_LevelProgressText!.Value);
            },
            perStep,
            count
        );

    [Fact]
    public void Boss_bars_show_the_ceiling_of_the_life_and_never_below_zero() =>
        Isolated.Run(static () =>
        {
            MainPanel p = Built(difficulty: MainPanel.HellMode);
            (float Life, string Shown)[] cases = [(-0.02f, "0%"), (0.341f, "35%"), (1f, "100%")];
            foreach ((float life, string shown) in cases)
            {
                // Life is a share that can drop slightly below zero on the last blow, and -0.02
                // must read "0%". Otherwise it is rounded up, 34.1 to 35, so a living boss does
                // not show zero.
                BossEnemyCore.percentLife = life;
                Msger.Broadcast(GMsg.ShowBossHp);
                Assert.Equal(shown, p.m_BossHpValue!.Value);
                Assert.True(p.m_BossHpObj!.ActiveSelf);
                // Showing and refreshing are separate messages and must agree on the figure.
                Msger.Broadcast(GMsg.RefreshBossInfo);
                Assert.Equal(shown, p.m_BossHpValue.Value);
            }
        });

    [Fact]
    public void The_end_boss_bar_hides_at_zero_and_rounds_halves_to_even() =>
        Isolated.Run(static () =>
        {
            // Halves go to the even neighbour: 12.5 gives 12 and 13.5 gives 14. The first case
            // tells this apart from rounding halves up, which would give 13.
            MainPanel p = Built();
            (float Value, bool Shown, string Text)[] cases =
            [
                (0.125f, true, "12%"),
                (0.135f, true, "14%"),
                (0f, false, "0%"),
            ];
            foreach ((float value, bool shown, string text) in cases)
            {
                // The value is stored first, as the message carries none and the handler reads it
                // from the profile.
                UserData.instance!.PlayerBossHpValue = value;
                Msger.Broadcast(GMsg.PlayerBossHpRefresh);
                Assert.Equal(shown, p.m_PlayerBossProgressDown!.Node.ActiveSelf);
                Assert.Equal(text, p.m_PlayerBossProgressText!.Value);
            }
        });

    [Fact]
    public void The_boss_warning_plays_three_seconds_and_a_second_warning_does_not_restart_it() =>
        Isolated.Run(static () =>
        {
            MainPanel p = Built();
            Msger.Broadcast(GMsg.BossComing, true);
            World.Tick(0.05f);
            Assert.True(p.warnmsg!.ActiveSelf);
            Run(2f);
            // Comes about two seconds into the warning. Had it restarted the three seconds, the
            // sign would still be up at the check 1.2 seconds later.
            Msger.Broadcast(GMsg.BossComing, true);
            Msger.Broadcast(GMsg.BossComing, false);
            Run(1.2f);
            Assert.False(p.warnmsg.ActiveSelf);
            // Once the first warning is over a new one plays again, so the guard against
            // restarting has to be released at the end.
            Msger.Broadcast(GMsg.BossComing, true);
            World.Tick(0.05f);
            Assert.True(p.warnmsg.ActiveSelf);
        });

    [Fact]
    public void The_level_counter_rises_one_step_per_call_up_to_the_run_level() =>
        Isolated.Run(static () =>
        {
            MainPanel p = Built();
            LevelSmoething._level = 3;
            Dictionary<string, int> tasks = UserData.instance!.PlayerTask.TaskDic!;
            // Removing the entry shows that a missing counter starts from zero and does not fail.
            tasks.Remove("2_0");
            p.TaskAdd();
            Assert.Equal(1, tasks["2_0"]);
            p.TaskAdd();
            p.TaskAdd();
            p.TaskAdd();
            // Four calls, yet the count stops at 3, the run level set above.
            Assert.Equal(3, tasks["2_0"]);
        });

    [Fact]
    public void A_hell_clear_credits_the_end_boss_award_once_and_caps_the_difficulty_progress() =>
        Isolated.Run(static () =>
        {
            MainPanel p = Built(difficulty: MainPanel.HellMode);
            UserData d = UserData.instance!;
            // The first boss death raises the progress from 2 to 3 and pays the 500 gold and 30
            // diamonds of the row set in Built; a second one leaves the progress at 3.
            d.m_GameDiffiLevel = 2;
            Msger.Broadcast(GMsg.BossDie);
            Assert.Equal(3, d.m_GameDiffiLevel);
            Assert.Equal(500UL, d.Gold);
            Assert.Equal(30UL, d.Diamond);
            Assert.Equal("500", p.m_BossAwardGold!.Value);
            Assert.True(p.m_AwardPanel!.Node.ActiveSelf);
            Assert.False(LevelSmoething.IsGamePlay);
            Msger.Broadcast(GMsg.BossDie);
            Assert.Equal(3, d.m_GameDiffiLevel);

            Config.curGameDiffiLevel = 0;
            Msger.Broadcast(GMsg.BossDie);
            // Three deaths have been announced by now, but the gold amounts to two awards of 500.
            // Outside hell mode the diamond and gold block of the win display stays hidden.
            Assert.Equal(1000UL, d.Gold);
            Assert.False(p.m_GameWinDiaGold!.ActiveSelf);
        });

    [Fact]
    public void A_scene_load_begun_by_a_passed_level_is_dropped_when_the_run_ends() =>
        Isolated.Run(static () =>
        {
            MainPanel p = Built(difficulty: MainPanel.HellMode);
            LevelMGTable.list = [];
            LevelSmoething._level = 9;
            Msger.Broadcast(GMsg.PassLevel);
            Assert.NotNull(p.m_PassLevelTween);
            // Kept in a local because Close clears the field, and the test still has to see that
            // the tween itself was killed.
            Tween pending = p.m_PassLevelTween!;
            p.Close();
            // Clearing the field alone would not be enough: a tween left running could still load
            // the next scene after the run has ended.
            Assert.True(pending.IsKilled);
            Assert.Null(p.m_PassLevelTween);
        });
}
