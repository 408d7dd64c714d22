/*
 * Drives the pause menu through its real templates and checks what it shows and what each button
 * does to the run. Tests stage a profile with Build, register the panels they need, open the menu
 * through HudCore and press its buttons by name. Play state lives in static members such as
 * LevelSmoething.IsGamePlay, EnemyManager.enemieslist and Config.curRevivalTimes, so every
 * scenario that touches them runs inside Isolated.Run. Staging has to come before registering, and
 * registering before showing.
 */
namespace Harrowdeep.Game.Tests.Hud;

public class MunePanelTests
{
    /// <summary>A rifle build: 250.7 of 300 health, crit 12.5 %, a shot every quarter second.</summary>
    private static UserData Build()
    {
        // Stage creates the persistent root that the next line attaches the profile to; without it
        // GameEnter.gamebase would not hold this test's node.
        PauseFixture.Stage();
        UserData d = GameEnter.gamebase!.AddComponent<UserData>();
        // The fraction is deliberate: the menu shows 250, so current health is cut down, where
        // rounding would give 251. The maximum beside it is base plus added health, 280 + 20 =
        // 300.
        d.m_CurrentHp = 250.7f;
        d.m_BaseHp = 280;
        d.m_AddHp = 20;
        d.m_BaseMoveSpeed = 6;
        d.m_MCurrentAtk = 42;
        d.m_BaseCrit = 0.125f;
        d.m_BaseCritAtk = 1.5f;
        d.m_BaseAtkRange = 9.8f;
        // Added reload is subtracted, 1.5 - 0.3 = 1.2 seconds, whereas added ammunition is summed,
        // 30 + 5 = 35 rounds.
        d.m_BaseReload = 1.5f;
        d.m_AddReload = 0.3f;
        d.m_BaseAmmoCount = 30;
        d.m_AddAmmoCount = 5;
        // This is the time between shots, and the menu shows its inverse: 1 / 0.25 = 4.0 shots per
        // second.
        d.m_CurrentSpeedAtk = 0.25f;
        d.PlayerWeapon.UseWeaponList = [1];
        return d;
    }

    /// <summary>
    /// The two halves pin the rounding mode: 12.5 goes down to 12 and 13.5 goes up to 14, both to
    /// the even neighbour. Rounding halves upward would turn the first into 13. A ratio above one
    /// is not capped, so 1.5 reads 150 %.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12 %")]
    [InlineData(0.126f, "13 %")]
    [InlineData(0.135f, "14 %")]
    [InlineData(1.5f, "150 %")]
    [InlineData(0f, "0 %")]
    public void Ratios_show_as_whole_percent_with_halves_to_even(float ratio, string shown) =>
        Assert.Equal(shown, MunePanel.Percent(ratio));

    /// <summary>
    /// Opens the same panel instance twice with the profile changed in between. The second set of
    /// values can only be right if the texts are filled at each opening and not once when the panel
    /// is built.
    /// </summary>
    [Fact]
    public void Opening_pauses_play_and_shows_the_build_as_it_is_at_each_opening() =>
        Isolated.Run(static () =>
        {
            UserData d = Build();
            MunePanel menu = PauseFixture.Register<MunePanel>(HudTag.MunePanel);
            HudCore.Show(HudTag.MunePanel, HudOpenType.AddOpen);
            Assert.False(LevelSmoething.IsGamePlay);
            Assert.True(LevelSmoething.SetPanelShow);
            Assert.Equal("250 / 300", menu.m_MaxHpText!.Value);
            Assert.Equal("6.0", menu.m_MoveSpeedText!.Value);
            Assert.Equal("42", menu.m_AtkText!.Value);
            Assert.Equal("12 %", menu.m_CritText!.Value);
            Assert.Equal("150 %", menu.m_AtkCritText!.Value);
            Assert.Equal("9.8", menu.m_AtkRangeText!.Value);
            Assert.Equal("1.2" + LocalizeCore.Get(MunePanel.KeySeconds), menu.m_ChageGunText!.Value);
            Assert.Equal("35", menu.m_GunCounText!.Value);
            Assert.Equal("4.0" + LocalizeCore.Get(MunePanel.KeyPerSecond), menu.m_AtkSpeedText!.Value);
            Assert.Equal(
                LocalizeCore.Get(MunePanel.KeyResume),
                menu.btnresume!.Node.Find("Text")!.GetComponent<Text>()!.Value
            );

            // With the sword there is nothing to reload and no magazine.
            menu.Close();
            Assert.True(LevelSmoething.IsGamePlay);
            Assert.False(LevelSmoething.SetPanelShow);
            // Weapon and health change while the menu is closed. The profile's reload and
            // ammunition figures stay as they were, so the zero seconds and the no-magazine text
            // come from the weapon in hand alone.
            d.PlayerWeapon.UseWeaponList = [MunePanel.SwordId];
            d.m_CurrentHp = 10;
            HudCore.Show(HudTag.MunePanel, HudOpenType.AddOpen);
            Assert.Equal("10 / 300", menu.m_MaxHpText.Value);
            Assert.Equal("0" + LocalizeCore.Get(MunePanel.KeySeconds), menu.m_ChageGunText.Value);
            Assert.Equal(LocalizeCore.Get(MunePanel.KeyNoMagazine), menu.m_GunCounText.Value);
        });

    /// <summary>
    /// Settings and save slots are opened on top of the menu, which must stay shown and keep play
    /// held. Only the resume button ends the pause.
    /// </summary>
    [Fact]
    public void Resume_closes_the_menu_and_resumes_twice_and_settings_and_slots_open_over_the_paused_menu() =>
        Isolated.Run(static () =>
        {
            Build();
            // PauseFixture.Stage does not register these templates, so this test adds them before
            // its panels are opened.
            Harrowdeep.Content.OptionsTemplates.RegisterAll();
            MunePanel menu = PauseFixture.Register<MunePanel>(HudTag.MunePanel);
            SetPanel settings = PauseFixture.Register<SetPanel>(HudTag.SetPanel);
            SaveDataPanel slots = PauseFixture.Register<SaveDataPanel>(HudTag.SaveDataPanel);
            HudCore.Show(HudTag.MunePanel, HudOpenType.AddOpen);
            PauseFixture.Click(menu, "btnset");
            PauseFixture.Click(menu, "btnsave");
            Assert.True(settings.isShow && slots.isShow);
            Assert.True(menu.isShow);
            Assert.False(LevelSmoething.IsGamePlay);
            settings.Close();
            slots.Close();
            int resumed = 0;
            // The listener is added after the two upper panels have closed, so the count covers
            // the resume click alone. One click raises the message twice, which means a listener
            // must tolerate being called again while play is already running.
            Msger.AddListener(GMsg.GameResumed, () => resumed++);
            PauseFixture.Click(menu, "btnresume");
            Assert.Equal(2, resumed);
            Assert.False(menu.isShow);
            Assert.True(LevelSmoething.IsGamePlay);
            Assert.False(LevelSmoething.SetPanelShow);
            Assert.Empty(Log.Errors);
        });

    /// <summary>
    /// Follows the home button through its confirmation prompt: both ways of cancelling return to
    /// the paused menu, and confirming leaves only the result panel on screen.
    /// </summary>
    [Fact]
    public void Leaving_asks_first_cancelling_keeps_the_pause_and_confirming_ends_the_run_in_the_result_alone() =>
        Isolated.Run(static () =>
        {
            Build();
            var hud = PauseFixture.Register<HudBase>(HudTag.HitTextPanel);
            MunePanel menu = PauseFixture.Register<MunePanel>(HudTag.MunePanel);
            CloseGameTipsPanel tips = PauseFixture.Register<CloseGameTipsPanel>(HudTag.CloseGameTipsPanel);
            DeadPanel dead = PauseFixture.Register<DeadPanel>(HudTag.DeadPanel);
            HudCore.Show(HudTag.HitTextPanel, HudOpenType.AddOpen);
            HudCore.Show(HudTag.MunePanel, HudOpenType.AddOpen);
            // Each pass opens the prompt again from the menu, so the second one also proves that
            // cancelling leaves the home button working.
            foreach (string cancel in new[] { "btn1", "close" })
            {
                PauseFixture.Click(menu, "btnhome");
                Assert.True(tips.isShow);
                PauseFixture.Click(tips, cancel);
                Assert.False(tips.isShow);
                Assert.True(menu.isShow);
                Assert.False(LevelSmoething.IsGamePlay);
            }
            Assert.Equal(LocalizeCore.Get(CloseGameTipsPanel.KeyDescribe), tips.m_Describe!.Value);

            PauseFixture.Click(menu, "btnhome");
            // Confirming hides the menu, the prompt and the fight's own display. SetPanelShow is
            // cleared, yet play stays held, because the result panel has taken over.
            PauseFixture.Click(tips, "btn2");
            Assert.True(dead.isShow);
            Assert.False(menu.isShow);
            Assert.False(tips.isShow);
            Assert.False(hud.isShow);
            Assert.False(LevelSmoething.SetPanelShow);
            Assert.False(LevelSmoething.IsGamePlay);
        });

    /// <summary>
    /// Fills the static run state with leftovers, restarts from the menu, then checks each leftover
    /// separately. State added to a run that must not survive a restart needs a line in both
    /// halves.
    /// </summary>
    [Fact]
    public void A_restart_starts_over_in_the_same_scene_with_nothing_left_of_the_attempt_before() =>
        Isolated.Run(static () =>
        {
            UserData d = Build();
            // A restart follows the installation's first level, whose help sheet has been seen.
            Preferences.SetInt(LevelScene.FirstLoadKey, 1);
            var scene = new Node("MainScene");
            // The new player is expected at this marker's position and under the same scene node,
            // so the offset is non-zero to tell it from a player left at the origin.
            _ = new Node("PlayerPos", scene) { LocalPosition = new Vector3(2, 0, 3) };
            Templates.Register(LevelScene.PlayerTemplate, static () => new Node("player"));
            Templates.Register("prefab/" + TouchPanel.hudname, static () => Harrowdeep.Content.Ui.Canvas("touch"));
            var hud = PauseFixture.Register<HudBase>(HudTag.MainPanel);
            PauseFixture.Register<HudBase>(TouchPanel.hudname);
            PauseFixture.Register<HudBase>(HudTag.HitTextPanel);
            MunePanel menu = PauseFixture.Register<MunePanel>(HudTag.MunePanel);

            // The attempt being thrown away: its player, enemies, a wave boss, a tally, kills, a stage, a trial weapon
            // and a revival spent.
            Node old = LevelScene.playobj = new Node("old player", scene);
            for (int i = 0; i < 3; i++)
            {
                var node = new Node("enemy" + i);
                EnemyManager.enemieslist.Add(
                    new EnemyObj
                    {
                        gameObject = node,
                        transform = node,
                        life = 10,
                    }
                );
            }
            // The boss is the same object as the first enemy, so it sits in two lists and both
            // have to be emptied.
            BossEnemyCore.bosslist.Add(EnemyManager.enemieslist[0]);
            RogueManager.m_AtkDic[3] = 99;
            PlayerCtrl.killenemy = 12;
            LevelSmoething._level = 4;
            // Only weapon 1 is owned while weapon 4 is in hand and listed as a trial. The restart
            // must therefore put weapon 1 back in hand and empty the trial list.
            d.PlayerWeapon.WeaponIdList = [1];
            d.PlayerWeapon.UseWeaponList = [4];
            PlayerCtrl.m_TryUseList.Add(4);
            Config.curRevivalTimes = 1;

            HudCore.Show(HudTag.MunePanel, HudOpenType.AddOpen);
            PauseFixture.Click(menu, "btnrestart");
            Assert.False(menu.isShow);
            Assert.False(LevelSmoething.SetPanelShow);
            Assert.True(LevelSmoething.IsGamePlay);
            Assert.Equal(0, LevelSmoething._level);
            Assert.Empty(EnemyManager.enemieslist);
            Assert.Empty(BossEnemyCore.bosslist);
            Assert.Empty(RogueManager.m_AtkDic);
            Assert.Equal(0, PlayerCtrl.killenemy);
            Assert.Equal([1], d.PlayerWeapon.UseWeaponList!);
            Assert.Empty(PlayerCtrl.m_TryUseList);
            Assert.Equal(Config.defaultRevivalTimes, Config.curRevivalTimes);
            Assert.True(EnemyManager.startgame2);
            Assert.True(hud.isShow);
            Node fresh = LevelScene.playobj!;
            // A new node is required; moving the old player back to the start would not pass.
            Assert.NotSame(old, fresh);
            Assert.Same(scene, fresh.Parent);
            Assert.Equal(new Vector3(2, 0, 3), fresh.LocalPosition);
            // The old player's destruction is checked only after a frame, which leaves room for it
            // to be carried out at the end of the tick and not within the click.
            World.Tick(0.05f);
            Assert.True(old.IsDestroyed);
            Assert.Empty(Log.Errors);
        });
}
