/*
 * Pins down the order in which MonoBase walks its two lists, one ticked per frame and one per
 * physics step, and what happens when a tick or an exit changes them. Ticker objects write their
 * ids into the static Ticker.Ticks, which the tests compare with the expected order. World.Tick
 * reaches the lists through a driver node with a MonoBase component, so that node is created
 * before the ticks. The last test covers FrameActionRunner, a singleton that runs plain actions
 * without such a node.
 */
namespace Harrowdeep.Game.Tests.Framework.Frame;

public class MonoBaseTests
{
    /// <summary>
    /// Objects are added in the order of the ids, so an object's index in the returned array is
    /// also its list position until something is removed.
    /// </summary>
    private static Ticker[] Register(params string[] ids)
    {
        new Node("driver").AddComponent<MonoBase>();
        var all = new Ticker[ids.Length];
        for (int i = 0; i < ids.Length; i++)
            MonoBase.AddUpdate(all[i] = new Ticker(ids[i]));
        return all;
    }

    [Fact]
    public void The_walk_goes_from_last_to_first_and_a_newcomer_waits_for_the_next_frame() =>
        Isolated.Run(static () =>
        {
            Ticker[] t = Register("a", "b", "c");
            // The newcomer lands at the end of the list, above the position the walk has reached,
            // so it is passed over now and comes first in the next frame. Clearing OnTick keeps a
            // second one from being added.
            t[2].OnTick = () =>
            {
                MonoBase.AddUpdate(new Ticker("new"));
                t[2].OnTick = null;
            };
            World.Tick(0.02f);
            Assert.Equal(["c", "b", "a"], Ticker.Ticks);
            Ticker.Ticks.Clear();
            World.Tick(0.02f);
            Assert.Equal(["new", "c", "b", "a"], Ticker.Ticks);
        });

    [Fact]
    public void Removals_during_a_tick_follow_the_walk_rules() =>
        Isolated.Run(static () =>
        {
            // c removes a (below it): c is visited twice; b removing d (above it, already ticked) changes nothing.
            Ticker[] t = Register("a", "b", "c", "d");
            // The walk visits d at 3, then c at 2, which shortens the list to b, c, d. Position 1
            // now holds c again, and b at 0 comes last.
            t[2].OnTick = () =>
            {
                MonoBase.RemoveUpdate(t[0]);
                t[2].OnTick = null;
            };
            t[1].OnTick = () => MonoBase.RemoveUpdate(t[3]);
            World.Tick(0.02f);
            Assert.Equal(["d", "c", "c", "b"], Ticker.Ticks);

            // An object in the list twice is ticked twice per walk.
            Ticker.Ticks.Clear();
            t[1].OnTick = null;
            // The list was b, c and becomes b, c, b.
            MonoBase.AddUpdate(t[1]);
            World.Tick(0.02f);
            Assert.Equal(["b", "c", "b"], Ticker.Ticks);
        });

    [Fact]
    public void A_tick_that_removes_several_objects_below_it_never_reads_past_the_end() =>
        Isolated.Run(static () =>
        {
            Ticker[] t = Register("a", "b", "c", "d", "e");
            // The list shrinks to d, e while the walk still stands at position 4. Positions 3 and
            // 2 are gone, so it resumes at 1, which is e again, and ends with d.
            t[4].OnTick = () =>
            {
                MonoBase.RemoveUpdate(t[0]);
                MonoBase.RemoveUpdate(t[1]);
                MonoBase.RemoveUpdate(t[2]);
                t[4].OnTick = null;
            };
            World.Tick(0.02f);
            Assert.Equal(0, Log.ErrorCount);
            Assert.Equal(["e", "e", "d"], Ticker.Ticks);
        });

    [Fact]
    public void A_reset_exits_every_listed_object_and_empties_the_lists_even_past_a_stubborn_exit() =>
        Isolated.Run(static () =>
        {
            Register("a");
            // Unlike Ticker, this object does not remove itself on exit, so the reset must drop it
            // and still call Exit just once.
            var stays = new Stubborn();
            MonoBase.AddUpdate(stays);
            MonoBase.AddfixeUpdate(new Ticker("f"));
            // An exit that takes a new object from a pool: the newcomer goes too.
            var spawner = new Ticker("s") { OnExit = () => MonoBase.AddUpdate(new Ticker("late")) };
            MonoBase.AddUpdate(spawner);
            MonoBase.ReSetUpdate();
            // Both counters stand at -1, not 0, when their lists are empty.
            Assert.Equal((-1, -1), (MonoBase._count, MonoBase._fixecount));
            Assert.Empty(MonoBase.baseObjs);
            Assert.Empty(MonoBase.fixeobjs);
            Assert.Equal(["s.exit", "late.exit", "a.exit", "f.exit"], Ticker.Ticks);
            Assert.Equal(1, stays.Exits);
            MonoBase.AddUpdate(new Ticker("b"));
            World.Tick(0.02f);
            Assert.Equal(0, stays.Ticks);
        });

    private sealed class Stubborn : BaseObj
    {
        public int Ticks;

        public int Exits;

        public override void Update() => Ticks++;

        public override void Exit() => Exits++;
    }

    [Fact]
    public void Physics_step_objects_tick_once_per_step() =>
        Isolated.Run(static () =>
        {
            new Node("driver").AddComponent<MonoBase>();
            World.Tick(0.02f);
            var bullet = new Ticker("bullet");
            MonoBase.AddfixeUpdate(bullet);
            MonoBase.AddUpdate(new Ticker("frame"));
            // A frame of 0.04 s holds two physics steps, and they run before the frame objects.
            World.Tick(0.04f);
            Assert.Equal(["bullet", "bullet", "frame"], Ticker.Ticks);
        });

    [Fact]
    public void The_action_runner_adds_an_action_once_and_survives_removals_during_its_walk() =>
        Isolated.Run(static () =>
        {
            var calls = new List<string>();
            FrameActionRunner runner = FrameActionRunner.Instance;
            Assert.Same(runner, FrameActionRunner.Instance);
            Action second = () => calls.Add("second");
            // The first action removes the second before the walk gets to it. In the next frame
            // the same removal finds nothing and does no harm.
            Action first = () =>
            {
                calls.Add("first");
                runner.RemoveUpdate(second);
            };
            runner.AddUpdate(first);
            // Were the repeat not ignored, two frames would record four calls.
            runner.AddUpdate(first);
            runner.AddUpdate(second);
            World.Tick(0.02f);
            World.Tick(0.02f);
            Assert.Equal(["first", "first"], calls);
        });
}
