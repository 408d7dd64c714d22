/*
 * Covers work done away from the main thread. One test builds a small node tree on a worker inside
 * a World.Apart scope, hands it back, and checks that it has world positions but stays out of the
 * running world. The other checks that AheadWork.Run delivers results and exceptions through its
 * tasks.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Core;

public class ApartTests
{
    private sealed class Counter : Component
    {
        public static int Woken;

        protected internal override void Awake() => Woken++;
    }

    [Fact]
    public void A_tree_built_apart_on_a_worker_poses_like_any_other_yet_never_joins_the_world() =>
        Isolated.Run(static () =>
        {
            int roots = World.RootNodes.Count;
            (Node root, Node child) = Task.Run(() =>
                {
                    using World.ApartScope apart = World.Apart();
                    // The quarter turn carries the child's offset of 2 along z onto x, so its
                    // world x is 1 + 2 = 3.
                    var r = new Node("apart") { LocalPosition = new Vector3(1, 0, 0), LocalRotation = MathEx.Yaw(90) };
                    var c = new Node("child", r) { LocalPosition = new Vector3(0, 0, 2) };
                    c.AddComponent<Counter>();
                    // Switching off and on gives Awake another chance to run; the count must still
                    // be zero.
                    c.SetActive(false);
                    c.SetActive(true);
                    return (r, c);
                })
                .GetAwaiter()
                .GetResult();
            // The scope has ended by now, so this tick shows that the tree stays apart afterwards
            // too.
            World.Tick(1 / 30f);

            Assert.Equal(3, child.Position.X, 4);
            Assert.Equal(roots, World.RootNodes.Count);
            Assert.Equal(0, Counter.Woken);
            Assert.False(child.ActiveInHierarchy);
            // The scope is the thread's own: the main thread's nodes still join the world meanwhile.
            var live = new Node("live");
            Assert.Contains(live, World.RootNodes);
            Assert.Throws<InvalidOperationException>(() => root.SetParent(live));
            Assert.Throws<InvalidOperationException>(() => live.SetParent(child));
        });

    [Fact]
    public void Ahead_work_hands_back_each_result_or_the_fault_it_threw()
    {
        Task<int>[] sums = [.. Enumerable.Range(0, 12).Select(i => AheadWork.Run(() => i * i))];
        Task<int> fault = AheadWork.Run<int>(() => throw new InvalidOperationException("broken"));
        Assert.Equal(Enumerable.Range(0, 12).Select(i => i * i), sums.Select(t => t.GetAwaiter().GetResult()));
        // GetResult rethrows the exception itself, where Wait or Result would wrap it in an
        // AggregateException and fail the exact type check.
        Assert.Equal("broken", Assert.Throws<InvalidOperationException>(() => fault.GetAwaiter().GetResult()).Message);
    }
}
