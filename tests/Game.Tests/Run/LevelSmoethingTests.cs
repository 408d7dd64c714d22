/*
 * Checks how LevelSmoething turns a level number into enemy factors, a repeating base level and a
 * paused or running state. LevelSmoething keeps its state in statics, so each test first installs
 * a tuning row and then calls SetLevel, SetGamePlay or Init before reading results. The messages
 * it sends are observed through Msger listeners.
 */
namespace Harrowdeep.Game.Tests.Run;

public class LevelSmoethingTests
{
    [Fact]
    public void Factors_grow_past_the_threshold_and_the_speed_stops_at_its_cap() =>
        Isolated.Run(static () =>
        {
            RunFixture.UseTuning(RunFixture.Tuning());
            Config.curGameDiffiLevel = 0;
            // Level 1 lies below the row's WhichLevel of 2, so v_level stays 0 and each factor
            // stays neutral at 1.
            LevelSmoething.SetLevel(1);
            Assert.Equal(0, LevelSmoething.v_level);
            Assert.Equal(1, LevelSmoething.EHpIncre());
            Assert.Equal(1, LevelSmoething.EAtkIncre());
            Assert.Equal(1, LevelSmoething.ESpeedIncre());

            (int level, double speed)[] cases = [(3, 1.2), (6, 1.8), (8, 2)];
            foreach ((int level, double speed) in cases)
            {
                LevelSmoething.SetLevel(level);
                Assert.Equal(speed, LevelSmoething.ESpeedIncre(), 9);
            }
            // The loop leaves level 8 set, which is 6 past the threshold; health grows by 0.5 for
            // each of these and gives 4.
            Assert.Equal(1 + 0.5 * 6, LevelSmoething.EHpIncre(), 9);

            Config.curGameDiffiLevel = 7;
            LevelSmoething.SetLevel(9);
            // At difficulty 7 the call leaves v_level at the 6 from level 8, where 9 - 2 would be
            // 7, and the factors read 0.
            Assert.Equal(6, LevelSmoething.v_level);
            Assert.Equal(0, LevelSmoething.EHpIncre());
            Assert.Equal(0, LevelSmoething.ESpeedIncre());
        });

    [Fact]
    public void The_base_level_repeats_the_last_level_of_the_cycle() =>
        Isolated.Run(static () =>
        {
            RunFixture.UseTuning(RunFixture.Tuning(repeat: 10));
            // With RepeatLevel 10 the highest base level is 9; levels 12 and 40 both stay there
            // instead of starting again from a low one.
            foreach ((int level, int expected) in new[] { (3, 3), (9, 9), (12, 9), (40, 9) })
            {
                LevelSmoething.SetLevel(level);
                Assert.Equal(expected, LevelSmoething.GetBaseLevel());
            }
        });

    [Fact]
    public void Pausing_tells_the_listeners_first_and_any_resume_undoes_every_pause() =>
        Isolated.Run(static () =>
        {
            RunFixture.UseTuning(RunFixture.Tuning());
            var heard = new List<string>();
            // Each entry joins the message with IsGamePlay as it reads during the call. That shows
            // the messages go out before the flag changes: the first pause is heard with True and
            // the resume with False.
            foreach (string name in new[] { GMsg.GamePaused, GMsg.TweenPause, GMsg.GameResumed, GMsg.TweenResume })
                Msger.AddListener(name, () => heard.Add(name + ":" + LevelSmoething.IsGamePlay));

            LevelSmoething.SetGamePlay(false);
            LevelSmoething.SetGamePlay(false);
            Assert.False(Config.canSpawnEnemy);
            // Pauses are not counted, so one resume is enough after two pauses.
            LevelSmoething.SetGamePlay(true);
            Assert.True(LevelSmoething.IsGamePlay);
            Assert.True(Config.canSpawnEnemy);
            Assert.Equal(
                [
                    "GamePaused:True",
                    "TweenAniPause:True",
                    "GamePaused:False",
                    "TweenAniPause:False",
                    "GameResumed:False",
                    "TweenResume:False",
                ],
                heard
            );
        });

    [Fact]
    public void A_level_scene_counts_the_recorded_stages_unless_a_debug_level_is_set() =>
        Isolated.Run(static () =>
        {
            Something row = RunFixture.Tuning();
            // A threshold of 0 makes v_level equal to the number of recorded stages. The row goes
            // only into the table here, while RunFixture.UseTuning also sets _something.
            row.WhichLevel = 0;
            SomethingTable.list = [row];
            PlayerCtrl.m_PassLevel.AddRange([new Basic(), new Basic(), new Basic()]);
            LevelSmoething.Init();
            Assert.Equal(3, LevelSmoething._level);

            // A debug level replaces _level alone; v_level still reads 3, the number of recorded
            // stages.
            Config.levelIndex = 5;
            LevelSmoething.Init();
            Assert.Equal(5, LevelSmoething._level);
            Assert.Equal(3, LevelSmoething.v_level);

            var passed = 0;
            Msger.AddListener(GMsg.PassLevel, () => passed++);
            LevelSmoething.LevelUp();
            Assert.Equal(6, LevelSmoething._level);
            Assert.Equal(1, passed);
        });
}
