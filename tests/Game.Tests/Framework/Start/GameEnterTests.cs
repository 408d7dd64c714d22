/*
 * Watches the start-up scene as GameEnter works through its list of steps, one per frame, behind a
 * cover that the last step removes. Boot loads the scene and runs the frame that builds it; the
 * ticks after that each run one step. The tests check the order of the steps and the loading bar,
 * the registered and opened panels, what happens when a step fails, which objects survive a scene
 * change, and the range check on the map index.
 */
using Harrowdeep.Content;

namespace Harrowdeep.Game.Tests.Framework.Start;

public class GameEnterTests
{
    /// <summary>Loads the start-up scene; it is built in the first frame and wakes as the second begins.</summary>
    private static void Boot()
    {
        Shipped.UseTables();
        Harrowdeep.Content.Boot.RegisterContent();
        AudioClips.Register("sound/system_fight1", new AudioClip("system_fight1", 1, static () => new float[8]));
        SceneLoader.Load(StartScene.Name);
        World.Tick(1 / 30f);
    }

    private static GameEnter Enter() => World.RootNodes.First(n => n.Name == "GameEnter").GetComponent<GameEnter>()!;

    [Fact]
    public void The_steps_run_one_per_frame_in_order_while_the_bar_fills_by_a_fifth() =>
        Isolated.Run(static () =>
        {
            Boot();
            // The scene has been built but nothing in it has woken, so frame 1 of the loop is the
            // one that runs the first step.
            Assert.Null(UserData.instance);

            var seen = new List<string>();
            var bar = new List<float>();
            // Eleven frames for eleven steps: nine that leave a word in the list, then the sound
            // preload and the removal of the cover.
            for (int frame = 1; frame <= 11; frame++)
            {
                World.Tick(1 / 30f);
                // The messages are sent in each frame because they do nothing until something
                // listens. Once the bind step has run, KillEnemy raises enemydies, and so shows
                // the frame in which that step ran.
                Msger.Broadcast(GMsg.DontSpawnEnemy);
                Msger.Broadcast(GMsg.KillEnemy);
                GameEnter enter = Enter();
                bar.Add(MathF.Round(enter.loadvalue!.FillAmount, 3));
                // Each word stands for the visible trace of one step, and traces remain. A step
                // that runs too early, too late or not at all therefore changes the line of a
                // particular frame.
                seen.Add(
                    (AACore.Instance != null ? "core " : "")
                        + (MusicManager.Music != null ? "music " : "")
                        + (PoolManager.bulletpool.Count > 0 ? "pools " : "")
                        + (SettingCore.langetype == SettingCore.English ? "settings " : "")
                        + (EnemyManager.enemydies > 0 ? "bind " : "")
                        + (PlayerBuffFx.transform != null ? "buff " : "")
                        + (BOSSloopFx.fxobjs.Count > 0 ? "rings " : "")
                        + (HudCore.Get(HudTag.LoadPanel) is LoadPanel ? "panels " : "")
                        + (!Config.canSpawnEnemy ? "flags " : "")
                        + (SoundCore.Get(2)?._clip != null ? "preload " : "")
                        + (enter.hideobj!.ActiveSelf ? "covered" : "shown")
                );
            }
            Assert.NotNull(GameEnter.gamebase);
            Assert.Equal(30, Time.TargetFrameRate);
            Assert.NotEmpty(WeaponTable.list!);
            // The profile sits on the same node as GameEnter, so it shares that node's life across
            // scene loads.
            Assert.Same(UserData.instance, Enter().Node.GetComponent<UserData>());
            // The bar grows by 0.2 a step, is full after the fifth and stays at 1, although six
            // more steps follow behind the cover.
            Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f, 1f, 1f, 1f, 1f, 1f, 1f, 1f], bar);
            string all = "core music pools settings bind buff rings panels flags ";
            Assert.Equal(
                [
                    "core covered",
                    "core music covered",
                    "core music pools covered",
                    "core music pools settings covered",
                    "core music pools settings bind covered",
                    "core music pools settings bind buff covered",
                    "core music pools settings bind buff rings covered",
                    "core music pools settings bind buff rings panels covered",
                    all + "covered",
                    all + "preload covered",
                    all + "preload shown",
                ],
                seen
            );
            Assert.Equal(0, Log.ErrorCount);
        });

    [Fact]
    public void The_panel_step_registers_in_the_fixed_order_and_ends_on_the_lobby_fight_page() =>
        Isolated.Run(static () =>
        {
            Boot();
            // Runs the start-up to its end, as the panels are registered only in the eighth step.
            for (int frame = 1; frame <= 11; frame++)
                World.Tick(1 / 30f);
            List<HudBase> panels = HudManager.Instance.hudlist;
            // The whole sequence is compared, so adding, removing or moving a registration has to
            // be repeated in this list.
            Assert.Equal(
                [
                    HudTag.InitPanel,
                    HudTag.SetPanel,
                    HudTag.SaveDataPanel,
                    HudTag.NoticePanel,
                    HudTag.MunePanel,
                    HudTag.MainPanel,
                    HudTag.DeadPanel,
                    HudTag.NewPlayerPanel,
                    HudTag.HitTextPanel,
                    TouchPanel.hudname,
                    HudTag.CadpaPanel,
                    HudTag.InformationPanel,
                    HudTag.PrivacyPanel,
                    HudTag.LoadPanel,
                    HudTag.ShopPanel,
                    HudTag.TaskPanel,
                    HudTag.WaitPanel,
                    HudTag.RevivalPanel,
                    HudTag.SignInPanel,
                    HudTag.RewardPanel,
                    HudTag.GMPanel,
                    HudTag.RoguelikePanel,
                    HudTag.UseRoguelikePanel,
                    HudTag.PrivacyNotifyPanel,
                    HudTag.GuidePanel,
                    HudTag.OperationGuidePanel,
                    HudTag.ChooseFiringModePanel,
                    HudTag.CloseGameTipsPanel,
                    HudTag.ChestPanel,
                    HudTag.WeaponTrialPanel,
                    HudTag.DestinyPanel,
                    HudTag.RecoverHpPanel,
                    HudTag.ExtraReinforcePanel,
                    HudTag.DoubleRogueItemPanel,
                    HudTag.TopUIPanel,
                    HudTag.TalentPanel,
                    HudTag.HelpPanel,
                    HudTag.TaskPanelShow,
                ],
                panels.Select(p => p.name)
            );
            // The HudView fields must hold the registered panels themselves; a second copy would
            // be changed without the shown one following.
            Assert.Same(HudView.mainPanel, HudCore.Get(HudTag.MainPanel));
            Assert.Same(HudView.hitTextPanel, HudCore.Get(HudTag.HitTextPanel));
            // Only the lobby's pages, its tab bar and the achievement toast are built, and all are shown; a new
            // player has today's sign-in open, so the fight page opens that window too.
            Assert.Equal(
                [
                    HudTag.InitPanel,
                    HudTag.ShopPanel,
                    HudTag.TaskPanel,
                    HudTag.SignInPanel,
                    HudTag.TopUIPanel,
                    HudTag.TaskPanelShow,
                ],
                panels.Where(p => !p.NotInit).Select(p => p.name)
            );
            // Everything built so far is also visible, so no panel was built ahead and left hidden
            // at this point.
            Assert.All(panels.Where(p => !p.NotInit), p => Assert.True(p.isShow));
            Assert.Equal(2, Config.topUIType);
            Assert.Equal("", string.Join("\n", Log.Errors));
        });

    [Fact]
    public void A_failing_step_is_not_run_again_and_the_rest_still_follow() =>
        Isolated.Run(static () =>
        {
            Shipped.UseTables();
            // The start-up scene isn't loaded here, so the node and the cover are made by hand and
            // no content is registered.
            var start = new Node("start");
            var cover = new Node("cover");
            start.AddComponent<GameEnter>().hideobj = cover;
            // No pool templates: the pool step fails, and so does the ring step.
            for (int frame = 1; frame <= 11; frame++)
                World.Tick(1 / 30f);
            Assert.True(Log.ErrorCount > 0);
            // The cover goes in the last step, so this shows that the list was worked through to
            // its end despite the failures.
            Assert.False(cover.ActiveSelf);
            // The panel step comes after both failing steps and still did its work.
            Assert.NotNull(HudCore.Get(HudTag.WaitPanel));
        });

    [Fact]
    public void The_start_up_object_and_the_root_outlive_scene_loads() =>
        Isolated.Run(static () =>
        {
            Boot();
            // This frame wakes the start-up object and runs its first step, which gives the root
            // and the profile that are looked for after the load.
            World.Tick(1 / 30f);
            SceneLoader.Register("next", static () => _ = new Node("level"));
            // The load needs frames to finish, hence two ticks before looking at what is left.
            SceneLoader.LoadAsync("next");
            World.Tick(1 / 30f);
            World.Tick(1 / 30f);
            Assert.False(GameEnter.gamebase!.IsDestroyed);
            Assert.False(MonoBase.Instance!.IsDestroyed);
            Assert.Same(UserData.instance, MonoBase.Instance.Node.GetComponent<UserData>());
        });

    [Fact]
    public void Starting_a_run_needs_a_map_index_within_the_scene_list() =>
        Isolated.Run(static () =>
        {
            Boot();
            World.Tick(1 / 30f);
            // An index of 11 lies past the end of the scene list.
            Config.mapIndex = 11;
            Assert.Throws<ArgumentOutOfRangeException>(GameEnter.StartGame);
            // The exception comes before the load begins, so no half-started load is left behind.
            Assert.False(SceneCore.isload);
        });
}
