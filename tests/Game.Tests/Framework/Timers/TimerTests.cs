/*
 * Exercises delayed calls made through TimeUtil, MonoTween sequences, routines on a host node and
 * the time formatter. Callbacks append to the shared Ran list while World.Tick moves time on, so
 * order and count can be read from that list. The MonoTween tests add a MonoBase node first,
 * because it drives the started timers held in TweenCore.monoTweens.
 */
namespace Harrowdeep.Game.Tests.Framework.Timers;

public class TimerTests
{
    /// <summary>
    /// Static, and every test that uses it expects it to be empty at the start of its Isolated.Run.
    /// </summary>
    private static readonly List<string> Ran = [];

    private static void Frames(int n, float dt = 0.1f)
    {
        for (int i = 0; i < n; i++)
            World.Tick(dt);
    }

    [Fact]
    public void A_delayed_call_runs_on_the_next_tween_update_at_the_earliest_and_pauses_with_its_handle() =>
        Isolated.Run(static () =>
        {
            TimeUtil.DelayInvoke(() => Ran.Add("now"), 0);
            // Even a delay of 0 does not run the action inside the call; it waits for the next
            // tick.
            Assert.Empty(Ran);
            World.Tick(0.02f);
            Assert.Equal(["now"], Ran);

            Tween held = TimeUtil.DelayInvoke(() => Ran.Add("held"), 0.25f);
            // With a time scale of 0, five frames (0.5 s) pass without using up any of the 0.25 s
            // delay. Three more frames at normal scale (0.3 s) are then enough.
            held.TimeScale = 0;
            Frames(5);
            Assert.Equal(["now"], Ran);
            held.TimeScale = 1;
            Frames(3);
            Assert.Equal(["now", "held"], Ran);
        });

    [Fact]
    public void A_timer_runs_its_actions_one_delay_after_another_on_game_time() =>
        Isolated.Run(static () =>
        {
            new Node("driver").AddComponent<MonoBase>();
            var t = new MonoTween();
            t.DelayCall(() => Ran.Add("one@" + Time.GameTime.ToString(CultureInfo.InvariantCulture)), 1);
            t.DelayCall(() => Ran.Add("two@" + Time.GameTime.ToString(CultureInfo.InvariantCulture)), 2);
            t.Start();
            // A second Start on a playing timer must not list it twice, or its actions would be
            // driven twice a frame.
            t.Start();
            Assert.Single(TweenCore.monoTweens);
            // Due times are strict: at 1/16 s a frame the first runs in the frame after 1 s.
            Frames(60, 0.0625f);
            // Sixteen frames reach exactly 1 s, which is not yet past due, so the first action
            // runs on frame 17 at 1.0625. The second delay counts from there: 3.0625 is again only
            // equal, so it runs at 3.125.
            Assert.Equal(["one@1.0625", "two@3.125"], Ran);
            Assert.False(t.IsPlaying());
            Assert.Empty(TweenCore.monoTweens);
        });

    [Fact]
    public void Kill_drops_the_pending_action_and_a_fresh_sequence_runs_once() =>
        Isolated.Run(static () =>
        {
            new Node("driver").AddComponent<MonoBase>();
            var t = new MonoTween();
            t.DelayCall(() => Ran.Add("old"), 0.5f);
            t.Start();
            Frames(2);
            // Only 0.2 s of the 0.5 s have passed, so the old action is still pending. The 2 s
            // played afterwards would expose it if Kill had kept it.
            t.Kill();
            t.DelayCall(() => Ran.Add("new"), 0.5f);
            t.Start();
            Frames(20);
            Assert.Equal(["new"], Ran);
        });

    [Fact]
    public void An_action_that_restarts_its_own_timer_keeps_the_new_action() =>
        Isolated.Run(static () =>
        {
            new Node("driver").AddComponent<MonoBase>();
            var t = new MonoTween();
            void Reload()
            {
                Ran.Add("reload");
                if (Ran.Count < 3)
                {
                    // The timer is killed, refilled and started from inside its own callback, so
                    // whatever the timer does once the callback returns must leave the new action
                    // alone. The count check ends the chain after three runs.
                    t.Kill();
                    t.DelayCall(Reload, 0.2f);
                    t.Start();
                }
            }
            t.DelayCall(Reload, 0.2f);
            t.Start();
            Frames(20);
            Assert.Equal(["reload", "reload", "reload"], Ran);
        });

    [Fact]
    public void A_timer_that_clears_every_timer_does_not_break_the_walk() =>
        Isolated.Run(static () =>
        {
            new Node("driver").AddComponent<MonoBase>();
            var timers = new MonoTween[3];
            for (int i = 0; i < 3; i++)
                timers[i] = new MonoTween();
            timers[0].DelayCall(() => Ran.Add("ran"), 0.05f);
            timers[1].DelayCall(() => Ran.Add("ran"), 0.05f);
            // All three are due in the same 0.1 s frame. Ran stays empty because this timer,
            // though started last, gets its turn before the other two, and clearing the list takes
            // their turns away.
            timers[2].DelayCall(TweenCore.Clear, 0.05f);
            foreach (MonoTween t in timers)
                t.Start();
            Frames(3);
            Assert.Equal(0, Log.ErrorCount);
            Assert.Empty(Ran);
            // Clear takes timers off the list but does not stop them, so a dropped timer still
            // reports that it is playing.
            Assert.True(timers[0].IsPlaying());
        });

    [Fact]
    public void Routines_on_the_host_stop_only_by_the_iterator_they_were_started_with() =>
        Isolated.Run(static () =>
        {
            new Node("host").AddComponent<TimeUtil>();
            System.Collections.IEnumerator Count(string id)
            {
                while (true)
                {
                    Ran.Add(id);
                    yield return null;
                }
            }
            System.Collections.IEnumerator a = Count("a");
            TimeUtil.StartACoroutine(a);
            // This call builds a new iterator, so it matches no running routine and stops nothing.
            // The two entries come from the start itself, which runs up to the first yield, and
            // from the one tick before the real stop.
            TimeUtil.StopACoroutine(Count("a"));
            World.Tick(0.02f);
            TimeUtil.StopACoroutine(a);
            World.Tick(0.02f);
            Assert.Equal(["a", "a"], Ran);

            TimeUtil.StartDelayCall(() => Ran.Add("late"), 0.15f);
            Frames(3);
            Assert.Equal("late", Ran[^1]);
        });

    [Fact]
    public void Hours_and_minutes_show_only_when_not_zero() =>
        Isolated.Run(static () =>
        {
            Assert.Equal("1m5.00s", TimeUtil.ConvertToHMS(65));
            // 7201.5 s is 2 h, 0 min and 1.5 s, and the zero minutes are left out even between two
            // parts that show.
            Assert.Equal("2h1.50s", TimeUtil.ConvertToHMS(7201.5f));
            Assert.Equal("0.25s", TimeUtil.ConvertToHMS(0.25f));
        });
}
