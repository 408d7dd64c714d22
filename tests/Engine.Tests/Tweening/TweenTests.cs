/*
 * Checks the tween system through its visible results: property values after a known number of
 * ticks, the callbacks that ran, and the bytes allocated. Time moves only through World.Tick, so a
 * tween's expected value follows from the sum of the tick lengths over its duration. The pooled
 * calls (holds, turns, re-aimed moves and scales with a callback) are run beside plain tweens
 * given the same targets, or checked against the same easing figures. Allocation checks first run
 * the same work once, or measure only the cost of starting a tween.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Tweening;

/// <summary>
/// xUnit runs the classes of one collection one after another, so CanvasTests, which names the same
/// collection, can't run while bytes are being counted here.
/// </summary>
[Collection(AllocationCounts.Name)]
public class TweenTests
{
    [Fact]
    public void A_tween_eases_out_reads_its_start_when_it_first_runs_and_completes_on_a_later_update() =>
        Isolated.Run(static () =>
        {
            var node = new Node("n");
            bool done = false;
            Tween t = node.TweenLocalX(10, 1f).OnComplete(() => done = true);
            node.LocalPosition = new Vector3(2, 0, 0); // set after creation: this is the start it reads
            // This tick is 0.1 s long, so with the four below it makes 0.5 s of the 1 s tween.
            World.Tick(0.5f * 0.2f);
            Assert.False(done);
            for (int i = 0; i < 4; i++)
                World.Tick(0.1f);
            // Half-way in time, ease-out quadratic is three quarters of the way.
            Assert.Equal(2 + 8 * 0.75f, node.LocalPosition.X, 3);
            for (int i = 0; i < 5; i++)
                World.Tick(0.1f);
            Assert.True(done);
            Assert.Equal(10, node.LocalPosition.X, 4);
            Assert.True(t.IsKilled);
        });

    [Fact]
    public void A_zero_delay_call_runs_on_the_next_update_not_inside_the_call() =>
        Isolated.Run(static () =>
        {
            int calls = 0;
            Tweens.DelayedCall(0, () => calls++);
            Assert.Equal(0, calls);
            World.Tick(0.033f);
            Assert.Equal(1, calls);
            // The second tick shows that the call is spent after one run and doesn't repeat.
            World.Tick(0.033f);
            Assert.Equal(1, calls);
        });

    [Fact]
    public void The_later_of_two_tweens_on_one_property_wins_and_a_destroyed_target_drops_its_tween() =>
        Isolated.Run(static () =>
        {
            var node = new Node("n");
            // Both tweens run for the same 0.2 s, so the end value shows which one had the last
            // word: 5 for the earlier, -5 for the later.
            node.TweenLocalY(5, 0.2f).SetEase(Ease.Linear);
            node.TweenLocalY(-5, 0.2f).SetEase(Ease.Linear);
            World.Tick(0.1f);
            World.Tick(0.1f);
            Assert.Equal(-5, node.LocalPosition.Y, 4);

            bool completed = false;
            node.TweenLocalY(9, 0.2f).OnComplete(() => completed = true);
            node.Destroy();
            // Half a second is well past the 0.2 s duration, so a tween that outlived its node
            // would have completed by now.
            for (int i = 0; i < 5; i++)
                World.Tick(0.1f);
            Assert.False(completed);
            Assert.Equal(0, Tweens.Count);
        });

    [Fact]
    public void A_reused_hold_eases_and_calls_back_as_a_fresh_tween_and_a_killed_one_never_calls() =>
        Isolated.Run(static () =>
        {
            var node = new Node("n") { LocalPosition = new Vector3(0, 4, 0) };
            // The hold passes a state object and a tag to its callback, so one delegate serves all
            // four holds and the list shows which of them called.
            var calls = new List<(object?, int)>();
            Action<object?, int> done = (s, tag) => calls.Add((s, tag));
            node.HoldLocalY(0, 0.2f, done, "first", 1);
            World.Tick(0.1f);
            // Ease-out quadratic: three quarters of the way at half time, as the plain tween.
            Assert.Equal(1, node.LocalPosition.Y, 3);
            World.Tick(0.1f);
            Assert.Equal([("first", 1)], calls);
            Assert.Equal(0, Tweens.Count);

            // The pooled tween again: its earlier start, progress and call are gone.
            node.LocalPosition = new Vector3(0, 2, 0);
            node.HoldLocalY(6, 0.4f, done, "second", 2);
            // Started before any tick, this hold takes the place of the one tagged "second", whose
            // callback never shows up in the list. It is itself killed half-way through its 0.1 s,
            // and a kill doesn't call back either.
            node.HoldLocalY(0, 0.1f, done, "killed", 3);
            World.Tick(0.05f);
            Tweens.Kill(node);
            // A hold of zero length still sets its value and calls back once. The node had left 2
            // for 0 under the killed hold, so the final 2 comes from this one.
            node.HoldLocalY(2, 0, done, "zero", 4);
            for (int i = 0; i < 5; i++)
                World.Tick(0.1f);
            Assert.Equal([("first", 1), ("zero", 4)], calls);
            Assert.Equal(2, node.LocalPosition.Y, 4);
            Assert.Equal(0, Tweens.Count);
        });

    /// <summary>
    /// Runs the re-aiming calls and ordinary tweens side by side for 40 frames, compares where the
    /// nodes end up, and then counts the bytes of the re-aiming calls alone.
    /// </summary>
    [Fact]
    public void Turns_and_moves_aimed_afresh_every_frame_match_fresh_tweens_and_allocate_nothing_once_warm() =>
        Isolated.Run(static () =>
        {
            var turned = new Node("turned");
            var plain = new Node("plain");
            var marker = new Node("marker");
            var fresh = new Node("fresh");
            var turret = new Node("turret");
            var gun = new Node("gun");
            int turretDone = 0,
                gunDone = 0;
            // One delegate is kept for the whole test. A lambda written at the call would add its
            // own allocation to the count below.
            Action onTurret = () => turretDone++;
            Tween? aimed = null;
            Tween? made = null;
            for (int i = 0; i < 40; i++)
            {
                var euler = new Vector3(0, i * 7f, 0);
                turned.TurnLocalRotation(euler, 0.2f);
                plain.TweenLocalRotation(euler, 0.2f);
                // A turret's world turn, with the finish that lets it fire, against a fresh tween's.
                Quaternion to3 = MathEx.FromEuler(new Vector3(0, i * 11f, 0));
                turret.TurnRotation(to3, 0.1f, onTurret);
                gun.TweenRotation(to3, 0.1f).OnComplete(() => gunDone++);
                var to = new Vector3(i * 3f, 40 - i, 0);
                aimed = marker.RetweenLocalPosition(aimed, to, 0.05f);
                // The plain twin has to kill its previous move by hand, while RetweenLocalPosition
                // is handed the previous tween and returns the one to pass next time. On the first
                // round both are null.
                made?.Kill();
                made = fresh.TweenLocalPosition(to, 0.05f);
                // Now and then the marker rests long enough for its tween to finish and be dropped.
                World.Tick(i % 10 == 9 ? 0.1f : 0.033f);
            }
            // The last tick is a long one, 0.1 s, which is half of the 0.2 s turn. This equality
            // therefore compares turns still under way, not two nodes resting at the same target.
            Assert.Equal(plain.LocalRotation, turned.LocalRotation);
            Assert.Equal(fresh.LocalPosition, marker.LocalPosition);
            Assert.Equal(gun.Rotation, turret.Rotation);
            Assert.True(turretDone > 0);
            Assert.Equal(gunDone, turretDone);

            // A killed turn goes back to the pool too, and the kill by node walks its lists without garbage.
            Aim(turned, marker, turret, onTurret, ref aimed);
            Assert.Equal(0, Allocations.Of(() => Aim(turned, marker, turret, onTurret, ref aimed)));

            // A static local function can't capture anything, so all it needs comes in as
            // arguments and the calls build no closure inside the count.
            static void Aim(Node n, Node m, Node t, Action onTurret, ref Tween? aimed)
            {
                for (int i = 0; i < 200; i++)
                {
                    n.TurnLocalRotation(new Vector3(0, i, 0), 0.2f);
                    t.TurnRotation(MathEx.FromEuler(new Vector3(0, i, 0)), 0.1f, onTurret);
                    if (i % 3 == 0)
                        Tweens.Kill(n);
                    // The returned tween is stored through the ref parameter, so the second round
                    // goes on from the tween the first one left.
                    aimed = m.RetweenLocalPosition(aimed, new Vector3(i, 0, 0), 0.05f);
                    World.Tick(0.033f);
                }
            }
        });

    [Fact]
    public void A_scale_that_calls_back_at_its_end_matches_a_fresh_tween_and_allocates_nothing_once_warm() =>
        Isolated.Run(static () =>
        {
            var pooled = new Node("pooled");
            var fresh = new Node("fresh");
            var order = new List<string>();
            for (int i = 0; i < 30; i++)
            {
                // Both names are declared inside the loop so that each round's lambdas capture
                // their own strings. Declared outside, they would all log the last name.
                string a = "pooled " + i,
                    b = "fresh " + i;
                var to = new Vector3(1 + i % 4);
                // Durations cycle through 0, 0.1 and 0.2 s while a new scale starts every 0.033 s,
                // so scales overlap on one node and the zero-length case is covered as well.
                pooled.ScaleThen(to, i % 3 * 0.1f, () => order.Add(a));
                fresh.TweenScale(to, i % 3 * 0.1f).OnComplete(() => order.Add(b));
                World.Tick(0.033f);
            }
            // Ten more ticks make 0.33 s, longer than the longest scale of 0.2 s, so nothing is
            // still running at the checks.
            for (int i = 0; i < 10; i++)
                World.Tick(0.033f);
            Assert.Equal(fresh.LocalScale, pooled.LocalScale);
            // Each pooled tween finishes in the same frame and order as its fresh twin.
            Assert.Equal(60, order.Count);
            // Entries come in pairs, the pooled one first because it was started first: "pooled 7"
            // must be followed directly by "fresh 7".
            for (int i = 0; i < order.Count; i += 2)
                Assert.Equal(order[i].Replace("pooled", "fresh", StringComparison.Ordinal), order[i + 1]);

            int done = 0;
            Action count = () => done++;
            Shots(pooled, count);
            Assert.Equal(200, done);
            Assert.Equal(
                0,
                Allocations.Of(() =>
                {
                    // Reset inside the counted action, so the check after it shows that the
                    // allocation-free round really ran all 200 callbacks.
                    done = 0;
                    Shots(pooled, count);
                })
            );
            Assert.Equal(200, done);

            static void Shots(Node n, Action count)
            {
                for (int i = 0; i < 200; i++)
                {
                    n.ScaleThen(Vector3.One, i % 3 * 0.1f, count);
                    World.Tick(0.033f);
                }
                for (int i = 0; i < 10; i++)
                    World.Tick(0.033f);
            }
        });

    [Fact]
    public void Time_scale_zero_holds_a_tween_and_real_time_tweens_ignore_the_global_scale() =>
        Isolated.Run(static () =>
        {
            float a = 0,
                b = 0;
            Tween held = Tweens.To(() => a, v => a = v, 1, 1).SetEase(Ease.Linear);
            Tweens.To(() => b, v => b = v, 1, 1).SetEase(Ease.Linear).SetRealTime();
            held.TimeScale = 0;
            Time.TimeScale = 0;
            World.Tick(0.1f);
            World.Tick(0.1f);
            Assert.Equal(0, a);
            // Two ticks of 0.1 s on a linear 1 s tween from 0 to 1 give 0.2, although the global
            // scale is 0.
            Assert.Equal(0.2f, b, 4);
        });

    [Fact]
    public void A_sequence_plays_appended_joined_and_inserted_parts_and_callbacks_on_time() =>
        Isolated.Run(static () =>
        {
            var node = new Node("n");
            var log = new List<string>();
            Sequence s = Tweens.Sequence();
            s.Append(node.TweenLocalX(1, 0.2f).SetEase(Ease.Linear).OnComplete(() => log.Add("x")));
            s.Join(node.TweenLocalY(1, 0.4f).SetEase(Ease.Linear).OnComplete(() => log.Add("y")));
            s.AppendInterval(0.1f);
            s.AppendCallback(() => log.Add("call"));
            s.OnComplete(() => log.Add("done"));
            // The joined part starts together with the appended one, so the pair lasts as long as
            // its longer member: 0.4, plus the interval of 0.1. The callback takes no time.
            Assert.Equal(0.5f, s.Duration, 4);
            for (int i = 0; i < 3; i++)
                World.Tick(0.1f);
            Assert.Equal(["x"], log);
            // At 0.3 s the x part, 0.2 s long, is over and y is at 0.3 / 0.4 = 0.75.
            Assert.Equal(0.75f, node.LocalPosition.Y, 3);
            for (int i = 0; i < 3; i++)
                World.Tick(0.1f);
            // The sum is now 0.6 s, past the end at 0.5 s. The callback and the sequence's own
            // completion fall at the same moment, and the callback comes first.
            Assert.Equal(["x", "y", "call", "done"], log);
        });

    [Fact]
    public void Endless_beyond_360_rotation_keeps_turning() =>
        Isolated.Run(static () =>
        {
            var node = new Node("n");
            // A turn of -360 ends at the rotation it began with, so a shortest-arc turn would not
            // move at all. This mode is what makes it go all the way round.
            node.TweenLocalRotation(new Vector3(0, 0, -360), 0.5f, RotateMode.FastBeyond360)
                .SetEase(Ease.Linear)
                .SetLoops(-1);
            World.Tick(0.075f);
            World.Tick(0.05f);
            // 0.125 s is a quarter of the 0.5 s loop, so the node stands at -90, read back as 270.
            // The ten ticks below add exactly one loop and must bring it to the same angle.
            Assert.Equal(270, node.LocalEuler.Z, 1);
            for (int i = 0; i < 10; i++)
                World.Tick(0.05f);
            Assert.Equal(270, node.LocalEuler.Z, 1);
        });

    [Fact]
    public void A_turn_takes_the_short_arc_from_the_rotation_it_finds_and_a_turn_a_frame_costs_one_small_object() =>
        Isolated.Run(static () =>
        {
            var node = new Node("n");
            node.TweenLocalRotation(new Vector3(0, 90, 0), 1f).SetEase(Ease.Linear);
            node.LocalEuler = new Vector3(0, 330, 0); // set after creation: this is the start it reads
            World.Tick(0.5f * 0.2f);
            for (int i = 0; i < 4; i++)
                World.Tick(0.1f);
            // Half-way from -30 to 90 through 0, not back round through 180.
            Assert.Equal(30, node.LocalEuler.Y, 1);

            // The trooper starts a turn toward his target every frame of a fight.
            var turner = new Node("turner");
            long perTurn =
                Allocations.Of(() =>
                {
                    for (int i = 0; i < 100; i++)
                        turner.TweenLocalRotation(new Vector3(0, i, 0), 0.2f);
                }) / 100;
            // The figure is the average in bytes after an integer division, and no tick runs in
            // between, so it covers starting a turn and not updating it. The lower bound fails if
            // the count comes out empty.
            Assert.InRange(perTurn, 1, 200);
        });
}
