/*
 * Checks the step-by-step operation guide: its locks and waits, the events it sends, its highlight
 * and the ways it can end. Stage replaces the shipped step table with rows made by Row and
 * registers the real OperationGuidePanel. GuideCore.SetOpeGuideInfo then starts the guide at a
 * step, and an EnterNextOperationGuide message or a click moves it along the nextStep links. Steps
 * act on the rest of the game by sending named events, which reach the game's flags only after
 * Config.BindEvent.
 */
namespace Harrowdeep.Game.Tests.Lobby.Guides;

public class OperationGuidePanelTests
{
    /// <summary>
    /// Defaults give a plain step that has a dialogue and a tip, no wait, and goes on at a tap. A
    /// next of -1 makes it the last step, a des of -1 keeps the dialogue already shown, and before
    /// and after hold event names separated by semicolons.
    /// </summary>
    private static OperationGuide Row(
        int id,
        int next,
        int des = 362,
        int tip = 361,
        bool pause = false,
        double wait = 0,
        bool tap = true,
        string? before = null,
        string? after = null
    ) =>
        new()
        {
            id = id,
            nextStep = next,
            desId = des,
            tipId = tip,
            isPause = pause,
            hasRole = true,
            waitTime = wait,
            maskClickForward = tap,
            beforeEvent = before,
            afterEvent = after,
        };

    private static OperationGuidePanel Stage(params OperationGuide[] rows)
    {
        // The shipped tables are loaded here, so the rows must be swapped afterwards or they would
        // be overwritten. The list and the dictionary are both replaced and have to hold the same
        // rows.
        GuideFixture.Stage();
        OperationGuideTable.list = [.. rows];
        OperationGuideTable.dic.Clear();
        foreach (OperationGuide r in rows)
            OperationGuideTable.dic[r.id] = r;
        return GuideFixture.Register<OperationGuidePanel>(HudTag.OperationGuidePanel);
    }

    [Fact]
    public void A_step_ignores_advances_while_locked_or_waiting_and_two_in_one_frame_move_one_step() =>
        Isolated.Run(static () =>
        {
            OperationGuidePanel panel = Stage(Row(1, 2), Row(2, 3, wait: 0.5), Row(3, -1));
            GuideCore.SetOpeGuideInfo(1, null);
            // Sent right after the start, while the step is still locked, so it is lost and not
            // kept for later. After 0.15 seconds the lock is open.
            Msger.Broadcast(GMsg.EnterNextOperationGuide);
            GuideFixture.Frames(1);
            Assert.Equal(1, GuideCore.OpeGuideInfo!.guideId);
            GuideFixture.Seconds(0.15f);
            // Both messages arrive before the next frame. Only the first counts; otherwise the
            // guide would go past step 2.
            Msger.Broadcast(GMsg.EnterNextOperationGuide);
            Msger.Broadcast(GMsg.EnterNextOperationGuide);
            GuideFixture.Frames(2);
            Assert.Equal(2, GuideCore.OpeGuideInfo.guideId);
            GuideFixture.Seconds(0.15f);
            Msger.Broadcast(GMsg.EnterNextOperationGuide);
            // Waiting out step 2's half second: a further advance is dropped.
            GuideFixture.Seconds(0.2f);
            // This falls about 0.2 seconds into the wait. Had it restarted the half second, the
            // next 0.4 would be too short and step 3 would not be reached; had it been kept, it
            // would have ended the guide at step 3, its last.
            Msger.Broadcast(GMsg.EnterNextOperationGuide);
            GuideFixture.Seconds(0.4f);
            Assert.Equal(3, GuideCore.OpeGuideInfo!.guideId);
            Assert.True(panel.isShow);
        });

    [Fact]
    public void Events_go_out_in_order_and_a_kept_dialogue_stays_while_the_tip_changes_and_the_last_step_ends_the_guide() =>
        Isolated.Run(static () =>
        {
            OperationGuidePanel panel = Stage(
                Row(1, 2, des: 352, tip: 353, before: "a;b", after: "c"),
                Row(2, -1, des: -1, tip: 354, before: "d;PauseGame", after: "e;ResumeGame")
            );
            var heard = new List<string>();
            foreach (string name in (string[])["a", "b", "c", "d", "e"])
                Msger.AddListener(name, () => heard.Add(name));
            // Binds the game's own events, so PauseGame and ResumeGame in the rows really change
            // IsGamePlay. They are not in the heard list, which listens only to the five letters.
            Config.BindEvent();
            LevelSmoething.SetGamePlay(true);
            GuideCore.SetOpeGuideInfo(1, null);
            // The events before a step go out during the call itself, with no frame needed.
            Assert.Equal(["a", "b"], heard);
            Assert.Equal(LocalizeCore.Get(352), panel.m_TxtDialogue!.Value);
            GuideFixture.Seconds(0.15f);
            GuideFixture.Click(panel.m_BtnNextStep!.Node);
            GuideFixture.Frames(1);
            // Leaving a step sends its after events first and only then the before events of the
            // next one, so c comes ahead of d.
            Assert.Equal(["a", "b", "c", "d"], heard);
            Assert.Equal(LocalizeCore.Get(352), panel.m_TxtDialogue.Value);
            Assert.Equal(LocalizeCore.Get(354), panel.m_TxtTip!.Value);
            // Paused by its own step, the guide still unlocks and goes on.
            Assert.False(LevelSmoething.IsGamePlay);
            GuideFixture.Seconds(0.15f);
            GuideFixture.Click(panel.m_BtnNextStep.Node);
            GuideFixture.Frames(1);
            Assert.Equal(["a", "b", "c", "d", "e"], heard);
            Assert.False(GuideCore.IsOpeGuideStart);
            Assert.False(panel.isShow);
            // Play runs again because the last step's after events include ResumeGame, which must
            // still go out when the guide ends.
            Assert.True(LevelSmoething.IsGamePlay);
        });

    [Fact]
    public void Opened_by_name_while_no_guide_runs_the_window_starts_the_guide_at_its_first_step() =>
        Isolated.Run(static () =>
        {
            OperationGuidePanel panel = Stage(Row(3, 4, des: 355), Row(4, -1));
            // Nothing has set a step here. The window itself has to start the guide, and it begins
            // at the first row of the table, whose id is 3 and not 1.
            HudCore.Show(HudTag.OperationGuidePanel, HudOpenType.AddOpen);
            Assert.True(GuideCore.IsOpeGuideStart);
            Assert.Equal(3, GuideCore.OpeGuideInfo!.guideId);
            Assert.Equal(LocalizeCore.Get(355), panel.m_TxtDialogue!.Value);
        });

    [Fact]
    public void The_hole_follows_its_control_when_the_window_changes_shape() =>
        Isolated.Run(static () =>
        {
            OperationGuide step = Row(5, -1);
            step.maskType = 2;
            // The highlighted control is named by a path, so the nodes built below must be called
            // Target and btn, one inside the other.
            step.highLightNodeName = "Target/btn";
            OperationGuidePanel panel = Stage(step);
            // A control in the bottom right corner, where a wider window moves it.
            var target = new Node("Target");
            target.SetParent(GameEnter.gamebase, false);
            target.AddComponent<Canvas>();
            var btn = new Node("btn");
            btn.SetParent(target, false);
            RectTransform rect = btn.MakeRect();
            rect.AnchorMin = rect.AnchorMax = Vector2.One;
            rect.AnchoredPosition = new Vector2(-200, 150);
            rect.SizeDelta = new Vector2(180, 120);
            GuideFixture.Frames(1);
            // The guide starts only in the first pass. The other two shapes change the window
            // under the same step, so the hole must be worked out again and not just once at the
            // start.
            foreach ((int w, int h) in new[] { (1280, 720), (2560, 1080), (1024, 768) })
            {
                Screen.Width = w;
                Screen.Height = h;
                GuideFixture.Frames(1);
                if (w == 1280)
                    GuideCore.SetOpeGuideInfo(5, null);
                GuideFixture.Frames(1);
                Vector2 hole = panel.m_RectHoleMask!.m_ValidAreaCenterPoses[0];
                // The hole is stored in the panel's canvas units while the control's middle is a
                // window point, so one is converted before they are compared, to one decimal
                // place.
                Vector2 control = Utils.ScreenToCanvasPos(panel.canvas!, GuideFixture.Middle(btn));
                Assert.Equal(control.X, hole.X, 1);
                Assert.Equal(control.Y, hole.Y, 1);
            }
        });

    /// <summary>
    /// On a step marked as a pause, the advance does not move to the next step: it closes the
    /// window, sets the pause flag and leaves the guide at step 10 until something else resumes it.
    /// </summary>
    [Fact]
    public void A_pause_step_closes_the_window_and_waits_with_the_guide_still_running() =>
        Isolated.Run(static () =>
        {
            OperationGuidePanel panel = Stage(Row(10, 11, pause: true), Row(11, -1));
            GuideCore.SetOpeGuideInfo(10, null);
            GuideFixture.Seconds(0.15f);
            Msger.Broadcast(GMsg.EnterNextOperationGuide);
            GuideFixture.Frames(1);
            Assert.False(panel.isShow);
            Assert.True(GuideCore.IsOpeAttackGuidePause);
            Assert.True(GuideCore.IsOpeGuideStart);
            // Closed, it hears no advance.
            Msger.Broadcast(GMsg.EnterNextOperationGuide);
            Assert.Equal(10, GuideCore.OpeGuideInfo!.guideId);
        });

    [Fact]
    public void A_guide_whose_window_another_panel_closes_ends_and_frees_the_enemies_its_steps_held() =>
        Isolated.Run(static () =>
        {
            OperationGuidePanel panel = Stage(Row(1, 2, before: "EnemyShallNotMove;DontSpawnEnemy"), Row(2, -1));
            Config.BindEvent();
            LevelSmoething.SetGamePlay(true);
            GuideFixture.Register<HudBase>(HudTag.WaitPanel);
            // The two events of this step clear both enemy flags, which no later step would set
            // again.
            GuideCore.SetOpeGuideInfo(1, null);
            Assert.False(Config.canEnemyMove || Config.canSpawnEnemy);
            // Showing another panel with Open closes the guide's window. That has to end the guide
            // and set both flags, or enemies would stay frozen after it.
            HudCore.Show(HudTag.WaitPanel, HudOpenType.Open);
            Assert.False(panel.isShow);
            Assert.False(GuideCore.IsOpeGuideStart);
            Assert.True(Config.canEnemyMove && Config.canSpawnEnemy);
        });

    /// <summary>
    /// Runs the same cut for a step that would pause after its wait and for one that would go on to
    /// step 2.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_guide_cut_short_while_a_step_waits_sends_nothing_more_and_stays_ended(bool pause) =>
        Isolated.Run(
            static pause =>
            {
                // Each flag reveals one leak: if step 1's after event still went out, enemies
                // could not move, and if step 2 were entered, they could not spawn.
                Stage(
                    Row(1, 2, pause: pause, wait: 0.5, after: "EnemyShallNotMove"),
                    Row(2, -1, before: "DontSpawnEnemy")
                );
                Config.BindEvent();
                LevelSmoething.SetGamePlay(true);
                GuideFixture.Register<HudBase>(HudTag.WaitPanel);
                GuideCore.SetOpeGuideInfo(1, null);
                GuideFixture.Seconds(0.15f);
                Msger.Broadcast(GMsg.EnterNextOperationGuide);
                GuideFixture.Frames(2);
                HudCore.Show(HudTag.WaitPanel, HudOpenType.Open);
                // A full second outlasts the half second wait, so a wait that was still running
                // would have finished by now.
                GuideFixture.Seconds(1);
                Assert.False(GuideCore.IsOpeGuideStart || GuideCore.IsOpeAttackGuidePause);
                Assert.Equal(1, GuideCore.OpeGuideInfo!.guideId);
                Assert.True(Config.canEnemyMove && Config.canSpawnEnemy);
            },
            pause
        );

    [Fact]
    public void A_link_to_a_missing_step_ends_the_guide_and_says_so() =>
        Isolated.Run(static () =>
        {
            // Step 1 links to 5, but the table has no such row. The guide has to end and close its
            // window, and the logged error names the missing step.
            OperationGuidePanel panel = Stage(Row(1, 5));
            GuideCore.SetOpeGuideInfo(1, null);
            GuideFixture.Seconds(0.15f);
            Msger.Broadcast(GMsg.EnterNextOperationGuide);
            GuideFixture.Frames(1);
            Assert.False(GuideCore.IsOpeGuideStart);
            Assert.False(panel.isShow);
            Assert.Contains(Log.Errors, e => e.Contains("step 5", StringComparison.Ordinal));
        });

    [Theory]
    [InlineData(true, 8, FireMode.ManualAim)]
    [InlineData(false, 9, FireMode.AutoAim)]
    public void The_fire_mode_choice_sets_the_mode_it_names_and_the_guide_goes_on_at_its_step(
        bool manual,
        int next,
        FireMode mode
    ) =>
        Isolated.Run(
            static (manual, next, mode) =>
            {
                // The row links to 8, so reaching 9 after choosing auto fire shows that the choice
                // picks the step and not the link. Taps on the mask are turned off, which leaves
                // the choice as the way on.
                Stage(Row(7, 8, tap: false, before: "ChooseFiringMode"), Row(8, -1), Row(9, -1));
                var chooser = GuideFixture.Register<ChooseFiringModePanel>(HudTag.ChooseFiringModePanel);
                // Starts from the opposite mode, so a button that changes nothing fails the test.
                FireCore.FireMode = manual ? FireMode.AutoAim : FireMode.ManualAim;
                GuideCore.SetOpeGuideInfo(7, null);
                Assert.True(chooser.isShow);
                GuideFixture.Seconds(0.15f);
                GuideFixture.Click(chooser.Find(manual ? "btnManualFire" : "btnAutoFire")!);
                GuideFixture.Frames(2);
                Assert.False(chooser.isShow);
                Assert.Equal(mode, FireCore.FireMode);
                Assert.Equal(next, GuideCore.OpeGuideInfo!.guideId);
            },
            manual,
            next,
            mode
        );
}
