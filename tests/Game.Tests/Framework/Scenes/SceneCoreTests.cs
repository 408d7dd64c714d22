/*
 * Follows SceneCore.LoadScene frame by frame, together with the loading panel that covers it and
 * the level that starts behind it. SceneCore.m_IsLoadLevelScene, set before the call, chooses
 * between a plain load, where the panel hides the HUD and shows a bar, and a level load, where two
 * doors shut over the HUD and open again. Setup builds the nodes, tables and panels that the load
 * tests share, and World.Tick moves time on by hand. The last test stands apart and checks only
 * the animated loading label.
 */
namespace Harrowdeep.Game.Tests.Framework.Scenes;

public class SceneCoreTests
{
    private const float Frame = 1 / 30f;

    /// <summary>A panel standing in for the battle HUD.</summary>
    private sealed class Hud : HudBase;

    /// <summary>The frame driver, the profile, the loading panel, a HUD and a trial level scene.</summary>
    private static (LoadPanel Panel, Hud Hud) Setup()
    {
        // UseTables settles where the text resources are read from, so it has to come before
        // Table.Init.
        Shipped.UseTables();
        Table.Init();
        var start = new Node("start");
        // The components that drive frames and hold the profile live on this node. It must outlive
        // the scene change, or the load would lose them halfway.
        start.KeepAcrossLoads();
        start.AddComponent<MonoBase>();
        start.AddComponent<TimeUtil>();
        start.AddComponent<UserData>();
        GameEnter.gamebase = new Node("gamebase");
        GameEnter.gamebase.KeepAcrossLoads();
        Harrowdeep.Content.Boot.RegisterContent();
        // A returning player: the first-run help is the lobby's business.
        Preferences.SetInt(LevelScene.FirstLoadKey, 1);
        SceneLoader.Register("Main_00", static () => new Node("MainScene").AddComponent<SceneSatrt>());
        Templates.Register("prefab/Hud", static () => new Node("hud"));
        // This registers the loading panel among others; the cast in the return line relies on it.
        HudView.InitHud();
        var hud = new Hud();
        HudCore.Register("Hud", hud);
        // The HUD is open before any load, so a test can tell whether the load hides it or leaves
        // it in view.
        HudCore.Show("Hud", HudOpenType.AddOpen);
        return ((LoadPanel)HudCore.Get(HudTag.LoadPanel)!, hud);
    }

    private static bool Loaded => SceneLoader.ActiveScene.Name == "Main_00";

    [Fact]
    public void A_plain_load_shows_the_panel_alone_follows_the_load_and_closes_when_it_is_done() =>
        Isolated.Run(static () =>
        {
            (LoadPanel panel, Hud hud) = Setup();
            // The flag is static and is read by the load, so it has to be set before LoadScene.
            SceneCore.m_IsLoadLevelScene = false;
            SceneCore.LoadScene("Main_00");
            Assert.False(hud.isShow);
            Assert.True(panel.isShow && SceneCore.isload);
            Assert.Equal(0, panel.loadvalue!.FillAmount);
            Assert.True(panel.m_LoadPanel!.ActiveSelf);
            Assert.False(panel.m_Bg!.ActiveSelf);
            // Both ends count, so any of five title texts is accepted.
            Assert.InRange(panel.TitleText!.key, 365, 369);
            // The age mark opens the game's own age page while the build names none.
            var opened = new List<Uri>();
            // Replacing the opener keeps a real browser from starting and records the address
            // instead.
            BrowerCore.opener = opened.Add;
            ServiceSettings.Current = new ServiceSettings();
            panel.m_Url!.OnClick.Invoke();
            Assert.Equal(LocalPages.Address(PageKind.AgeTips), opened.Single());

            World.Tick(Frame);
            Assert.False(Loaded);
            // The bar stands at 0.9 while the scene is loaded but not yet active; the next frame
            // activates it, fills the bar and closes the panel.
            Assert.Equal(0.9f, panel.loadvalue.FillAmount, 3);
            Assert.True(panel.isShow);

            World.Tick(Frame);
            Assert.True(Loaded);
            Assert.False(panel.isShow);
            Assert.False(SceneCore.isload);
            // The arena is set up and its spawning started.
            Assert.NotNull(LevelScene.playobj);
            Assert.True(EnemyManager.startgame2);
            Assert.Equal(1, panel.loadvalue.FillAmount);
            // The panels a fight may open were built behind the loading panel and left hidden.
            foreach (string name in RunPanels.Names.Append(nameof(RoguelikePanel)))
            {
                HudBase built = HudCore.Get(name)!;
                Assert.False(built.NotInit, name);
                Assert.False(built.isShow || built.gameObject!.ActiveSelf, name);
            }
            // Joining the errors into one string makes a failure print their text and not just a
            // count.
            Assert.Equal("", string.Join("\n", Log.Errors));
        });

    [Fact]
    public void The_loading_panel_shown_again_within_its_closing_moment_stays_up() =>
        Isolated.Run(static () =>
        {
            (LoadPanel panel, Hud hud) = Setup();
            HudCore.Show(HudTag.LoadPanel, HudOpenType.AddOpen);
            // Opening the HUD this way starts to close the loading panel. Showing the panel again
            // 0.1 seconds later falls within that closing time.
            HudCore.Show("Hud", HudOpenType.Open);
            World.Tick(0.1f);
            HudCore.Show(HudTag.LoadPanel, HudOpenType.AddOpen);
            // Ten frames are a third of a second, time enough for a leftover delayed close to hide
            // the panel wrongly.
            for (int i = 0; i < 10; i++)
                World.Tick(Frame);
            Assert.True(panel.isShow && panel.gameObject!.ActiveSelf);
            Assert.True(hud.isShow);
        });

    [Fact]
    public void A_level_load_closes_the_doors_over_the_hud_and_opens_them_once_the_scene_is_in() =>
        Isolated.Run(static () =>
        {
            (LoadPanel panel, Hud hud) = Setup();
            SceneCore.m_IsLoadLevelScene = true;
            SceneCore.LoadScene("Main_00");
            Assert.True(hud.isShow && panel.isShow);
            Assert.False(panel.m_LoadPanel!.ActiveSelf);
            Assert.True(panel.m_Bg!.ActiveSelf);
            Assert.False(panel.m_TextLoading!.Node.ActiveSelf);
            Node up = panel.m_UpPart!,
                down = panel.m_DowmPart!;
            // The doors start at equal distances above and below the middle; both at 0 means shut.
            Assert.Equal(LoadPanel.DoorOpen, up.LocalPosition.Y);
            Assert.Equal(-LoadPanel.DoorOpen, down.LocalPosition.Y);

            // The value -1 means not seen yet, so each moment is noted only the first time it
            // occurs.
            float t = 0,
                shut = -1,
                activated = -1,
                closed = -1;
            // Four seconds leave room for the whole course: shut after about 0.5, scene active
            // after about 1, panel closed some 1.5 later.
            while (t < 4)
            {
                World.Tick(Frame);
                t += Frame;
                // Built in one frame, the scene waits for the doors to shut: over moving doors it froze play.
                if (shut < 0)
                    Assert.False(SceneCore.asyncOperation is { Progress: > 0 });
                // The comparison is exact, so the door movement has to end on 0 itself and not
                // merely close to it.
                if (shut < 0 && up.LocalPosition.Y == 0 && down.LocalPosition.Y == 0)
                {
                    shut = t;
                    Assert.True(panel.m_TextLoading.Node.ActiveSelf);
                }
                if (activated < 0 && Loaded)
                {
                    activated = t;
                    // Set up behind doors that have only begun to open.
                    Assert.InRange(up.LocalPosition.Y, 0, 100);
                    Assert.False(panel.m_TextLoading.Node.ActiveSelf);
                    Assert.NotNull(LevelScene.playobj);
                    Assert.False(EnemyManager.startgame2);
                }
                if (closed < 0 && activated > 0 && !panel.isShow)
                    closed = t;
            }
            // Moments can only be seen at frame ends, hence the allowance of two or three frames.
            // At 30 frames a second, shutting may be noted between 0.5 and about 0.567 seconds.
            Assert.InRange(shut, 0.5f, 0.5f + 2 * Frame);
            Assert.InRange(activated, 1f, 1f + 3 * Frame);
            Assert.InRange(closed - activated, 1.5f - Frame / 2, 1.5f + 2 * Frame);
            Assert.Equal(LoadPanel.DoorOpen, up.LocalPosition.Y, 1);
            Assert.True(hud.isShow);
            Assert.True(EnemyManager.startgame2);
            Assert.Equal("Main_00", SceneCore.m_SceneName);

            // From now on even a plain load ends through the doors.
            SceneCore.m_IsLoadLevelScene = false;
            SceneCore.LoadScene("Main_00");
            // Three frames finish the load itself, yet the panel stays up because the doors still
            // have to open.
            for (int i = 0; i < 3; i++)
                World.Tick(Frame);
            Assert.False(SceneCore.isload);
            Assert.True(panel.isShow);
            // 46 frames are about 1.53 seconds, just over the 1.5 that the opening takes.
            for (int i = 0; i < 46; i++)
                World.Tick(Frame);
            Assert.False(panel.isShow);
            Assert.Equal("", string.Join("\n", Log.Errors));
        });

    [Fact]
    public void The_loading_label_cycles_its_dots_every_half_second_and_restarts_when_shown_again() =>
        Isolated.Run(static () =>
        {
            Shipped.UseTables();
            Table.Init();
            SettingCore.langetype = SettingCore.English;
            var node = new Node("label");
            Text text = node.AddComponent<Text>();
            node.AddComponent<TextLoading>();
            var shown = new List<string>();
            // 64 steps of 1/32 make two seconds, four stages of half a second. 1/32 is exact in
            // binary, so the sum of the steps doesn't drift.
            for (int i = 0; i < 64; i++)
            {
                World.Tick(1 / 32f);
                // Only changes are kept, so the list shows the order of the texts and not how long
                // each stood.
                if (shown.Count == 0 || shown[^1] != text.Value)
                    shown.Add(text.Value);
            }
            string b = LocalizeCore.Get(TextLoading.LoadingKey);
            // The bare text appears only at the start; the cycle then runs through two dots, three
            // and one.
            Assert.Equal([b, b + "..", b + "...", b + "."], shown);
            node.SetActive(false);
            node.SetActive(true);
            string before = text.Value;
            // Seventeen steps are one more than half a second. The loop stops at the first change,
            // which must therefore come in that time and bring two dots.
            for (int i = 0; i < 17 && text.Value == before; i++)
                World.Tick(1 / 32f);
            Assert.Equal(b + "..", text.Value);
        });
}
