namespace Harrowdeep.Game.Tests.Framework.Start;

public class GameEnterTests
{
    private static Node StartUp()
    {
        Templates.Register("fx/fx_Rogue_dead", static () => new Node("boom"));
        Templates.Register("itembox/roguebeacon", static () => new Node("beacon"));
        var start = new Node("start");
        start.AddComponent<MonoBase>();
        start.AddComponent<TimeUtil>();
        var cover = new Node("cover");
        start.AddComponent<GameEnter>().hideobj = cover;
        return cover;
    }

    [Fact]
    public void The_steps_run_one_per_frame_in_order() =>
        Isolated.Run(static () =>
        {
            Node cover = StartUp();
            Assert.NotNull(GameEnter.gamebase);
            Assert.Equal(30, Time.TargetFrameRate);
            var seen = new List<string>();
            for (int frame = 1; frame <= 5; frame++)
            {
                World.Tick(1 / 30f);
                Msger.Broadcast(GMsg.DontSpawnEnemy);
                seen.Add(
                    (PoolManager.enemyBoom != null ? "pools " : "")
                        + (HudCore.Get(HudTag.WaitPanel) != null ? "panels " : "")
                        + (!Config.canSpawnEnemy ? "flags " : "")
                        + (cover.ActiveSelf ? "covered" : "shown")
                );
            }
            Assert.Equal(
                [
                    "pools covered",
                    "pools panels covered",
                    "pools panels flags covered",
                    "pools panels flags shown",
                    "pools panels flags shown",
                ],
                seen
            );
        });

    [Fact]
    public void A_failing_step_is_not_run_again_and_the_rest_still_follow() =>
        Isolated.Run(static () =>
        {
            var start = new Node("start");
            var cover = new Node("cover");
            start.AddComponent<GameEnter>().hideobj = cover;
            // No pool templates: the pool step fails.
            World.Tick(1 / 30f);
            Assert.True(Log.ErrorCount > 0);
            for (int frame = 2; frame <= 4; frame++)
                World.Tick(1 / 30f);
            Assert.False(cover.ActiveSelf);
        });

    [Fact]
    public void The_start_up_object_and_the_root_outlive_scene_loads() =>
        Isolated.Run(static () =>
        {
            SceneLoader.Register("next", static () => _ = new Node("level"));
            StartUp();
            World.Tick(1 / 30f);
            SceneLoader.LoadAsync("next");
            World.Tick(1 / 30f);
            World.Tick(1 / 30f);
            Assert.False(GameEnter.gamebase!.IsDestroyed);
            Assert.NotNull(MonoBase.Instance);
            Assert.False(MonoBase.Instance!.IsDestroyed);
        });
}
