using Harrowdeep.Content;
using Harrowdeep.Game.Tests.Framework;

namespace Harrowdeep.Game.Tests.Lobby.Guides;

/// <summary>The shipped operation guide played in a real level by key and pointer presses, down both fire modes.</summary>
public class OperationGuidePlayTests
{
    private const int Minute = 30 * 60;

    private static HeadlessGame Boot()
    {
        Shipped.UseTables();
        var game = new HeadlessGame(seed: 3);
        game.Boot();
        Assert.True(
            game.RunUntil(
                () =>
                    MonoBase.Instance?.Node.GetComponent<GameEnter>()
                        is { actions.Count: 0, hideobj.ActiveSelf: false },
                Minute
            )
        );
        return game;
    }

    /// <summary>The first normal level, started as its entry in the level list starts it.</summary>
    private static void StartFirstLevel()
    {
        GameLevelData row = GameLevelDataTable.list!.First(r => r.Type == 0);
        UserData profile = UserData.instance!;
        PlayerCtrl.ReSetPlayer();
        SceneCore.m_IsLoadLevelScene = false;
        Config.mapIndex = row.mapName;
        profile.m_CurrentLevelData = row;
        profile.m_LevelTimeKey = InitPanel.LevelTimePrefix + row.Id.ToString(CultureInfo.InvariantCulture);
        profile.m_GameTime = 0;
        profile.SetLevelTypeAndID(Config.curGameDiffiLevel, row.Id);
        GameEnter.StartGame();
    }

    private static Node Panel(string name) => HudCore.Get(name)!.gameObject!;

    private static void Click(HeadlessGame game, Vector2 at)
    {
        Input.SetPointerPosition(at);
        game.Tick();
        Input.SetButton(PointerButton.Left, true);
        game.Tick(2);
        Input.SetButton(PointerButton.Left, false);
        game.Tick();
    }

    private static void Click(HeadlessGame game, Node node) => Click(game, GuideFixture.Middle(node));

    private static int Step() => GuideCore.OpeGuideInfo?.guideId ?? 0;

    /// <summary>Runs frames until the guide window shows a step other than the last one seen, noting it.</summary>
    private static void NextStep(HeadlessGame game, List<int> seen, int frames = Minute)
    {
        int last = seen[^1];
        Assert.True(
            game.RunUntil(() => HudCore.Get(HudTag.OperationGuidePanel)!.isShow && Step() != last, frames),
            "the guide did not leave step " + last
        );
        seen.Add(Step());
        // Past the new step's short lock, so the next gesture counts.
        game.Tick(4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_shipped_guide_is_played_from_its_first_step_to_its_end_by_keys_and_clicks(bool manual) =>
        Isolated.Run(
            static manual =>
            {
                using HeadlessGame game = Boot();
                // The first level of the installation opens with the help sheet, which a click closes.
                StartFirstLevel();
                Assert.True(game.RunUntil(() => HudCore.Get(HudTag.HelpPanel)!.isShow, Minute));
                Assert.True(HudCore.Get(TouchPanel.hudname)!.isShow);
                Assert.False(LevelSmoething.IsGamePlay);
                // A player reads it first.
                game.Tick(30);
                Click(game, Panel(HudTag.HelpPanel).FindDeep("btnClose")!);
                Assert.True(LevelSmoething.IsGamePlay);

                GuideCore.SetOpeGuideInfo(1, null);
                var seen = new List<int> { Step() };
                game.Tick(4);
                Assert.False(LevelSmoething.IsGamePlay);
                Click(game, new Vector2(640, 360));
                NextStep(game, seen);

                // Moving by the keys: the player walks although the fire-mode toggle is locked.
                Vector3 from = PlayerCtrl.playcontarl!.Node.Position;
                Input.SetKey(Key.D, true);
                game.Tick(10);
                Input.SetKey(Key.D, false);
                NextStep(game, seen);
                Assert.True(PlayerCtrl.playcontarl.Node.Position.X > from.X + 0.1f);

                Node chooser = Panel(HudTag.ChooseFiringModePanel);
                Assert.True(chooser.ActiveSelf);
                // Behind the choice the keys move nothing and the guide stays put.
                Input.SetKey(Key.W, true);
                game.Tick(10);
                Input.SetKey(Key.W, false);
                Assert.Equal(7, Step());
                Click(game, chooser.FindDeep(manual ? "btnManualFire" : "btnAutoFire")!);
                NextStep(game, seen);
                Assert.Equal(manual ? FireMode.ManualAim : FireMode.AutoAim, FireCore.FireMode);

                if (manual)
                {
                    // A drag on the fire stick, through the hole the mask leaves around it.
                    Vector2 stick = GuideFixture.Middle(Panel(TouchPanel.hudname).FindDeep("btnatk")!);
                    Input.SetPointerPosition(stick);
                    game.Tick();
                    Input.SetButton(PointerButton.Left, true);
                    for (int i = 1; i <= 8; i++)
                    {
                        Input.SetPointerPosition(stick + new Vector2(6 * i, 4 * i));
                        game.Tick();
                    }
                    Input.SetButton(PointerButton.Left, false);
                    game.Tick();
                }
                // Auto-aim fires by itself once an enemy comes within the guide's range.
                NextStep(game, seen);
                Click(game, new Vector2(640, 360));
                Assert.False(HudCore.Get(HudTag.OperationGuidePanel)!.isShow);
                Assert.True(GuideCore.IsOpeAttackGuidePause);
                // Paused until there is a target in range, whatever the fire mode.
                NextStep(game, seen);
                Assert.False(GuideCore.IsOpeAttackGuidePause);
                Click(game, new Vector2(640, 360));
                game.Tick(2);

                Assert.Equal(manual ? [1, 6, 7, 8, 10, 11] : [1, 6, 7, 9, 10, 11], seen);
                Assert.False(GuideCore.IsOpeGuideStart);
                Assert.False(HudCore.Get(HudTag.OperationGuidePanel)!.isShow);
                Assert.True(LevelSmoething.IsGamePlay);
                Assert.True(Config.canSpawnEnemy && Config.canEnemyMove);
                Assert.Empty(Log.Errors);
            },
            manual
        );
}
