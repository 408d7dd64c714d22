/*
 * Pins down the order in which World.Tick, templates, activation and destruction call a
 * component's hooks. Recorder adds its Id and the hook's name to one static list, and the tests
 * compare that list with the full expected sequence, clearing it first where setup calls would get
 * in the way. Thrower supplies a hook that fails, to show that the rest of the frame still runs.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Core;

public class FrameOrderTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Shared by all recorders, so the order between different nodes shows as well as the order
        /// within one.
        /// </summary>
        public static readonly List<string> Calls = [];
        public string Id = "";

        protected internal override void Awake() => Calls.Add(Id + ".Awake");

        protected internal override void OnEnable() => Calls.Add(Id + ".OnEnable");

        protected internal override void Start() => Calls.Add(Id + ".Start");

        protected internal override void Update() => Calls.Add(Id + ".Update");

        protected internal override void FixedUpdate() => Calls.Add(Id + ".Fixed");

        protected internal override void LateUpdate() => Calls.Add(Id + ".Late");

        protected internal override void OnDisable() => Calls.Add(Id + ".OnDisable");

        protected internal override void OnDestroy() => Calls.Add(Id + ".OnDestroy");
    }

    [Fact]
    public void A_frame_runs_fixed_steps_then_start_update_tweens_and_late_hooks_in_order() =>
        Isolated.Run(static () =>
        {
            var node = new Node("a");
            node.AddComponent<Recorder>().Id = "a";
            // Drops whatever was logged while the node was set up, so the list holds only what the
            // tick runs.
            Recorder.Calls.Clear();
            // Even with no delay the call waits for the tick, where it lands between Update and
            // LateUpdate.
            Tweens.DelayedCall(0, () => Recorder.Calls.Add("tween"));
            World.Tick(0.02f);
            Assert.Equal(["a.Start", "a.Update", "tween", "a.Late"], Recorder.Calls);
            Recorder.Calls.Clear();
            // The 0.02 s tick ran no fixed step; this one runs two, both ahead of the single
            // Update. Start does not come again.
            World.Tick(0.045f);
            Assert.Equal(["a.Fixed", "a.Fixed", "a.Update", "a.Late"], Recorder.Calls);
        });

    [Fact]
    public void A_template_wakes_only_once_it_is_whole() =>
        Isolated.Run(static () =>
        {
            Templates.Register(
                "t",
                () =>
                {
                    var root = new Node("root");
                    root.AddComponent<Recorder>().Id = "root";
                    // A recorder is already on the root here, so an empty list proves that its
                    // hooks are held back while the builder runs.
                    Assert.Empty(Recorder.Calls);
                    var child = new Node("child", root);
                    child.AddComponent<Recorder>().Id = "child";
                    return root;
                }
            );
            Templates.Instantiate("t");
            // Each node gets Awake and OnEnable as a pair, parent before child; the Awakes are not
            // all run first. The Ids appear because they were set before any hook ran.
            Assert.Equal(["root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable"], Recorder.Calls);
        });

    [Fact]
    public void Deactivation_disables_and_destruction_waits_for_the_end_of_the_frame() =>
        Isolated.Run(static () =>
        {
            var node = new Node("a");
            var r = node.AddComponent<Recorder>();
            r.Id = "a";
            // Uses up Start, so that it does not show in the sequence below.
            World.Tick(0.005f);
            Recorder.Calls.Clear();
            node.SetActive(false);
            node.SetActive(true);
            // Destroy only marks the node. It still gets Update and LateUpdate in the next tick,
            // then OnDisable and OnDestroy.
            node.Destroy();
            Assert.False(node.IsDestroyed);
            World.Tick(0.01f);
            Assert.True(node.IsDestroyed);
            Assert.Equal(
                ["a.OnDisable", "a.OnEnable", "a.Update", "a.Late", "a.OnDisable", "a.OnDestroy"],
                Recorder.Calls
            );
        });

    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on() =>
        Isolated.Run(static () =>
        {
            var node = new Node("a");
            node.AddComponent<Thrower>();
            node.AddComponent<Recorder>().Id = "b";
            World.Tick(0.01f);
            Assert.Equal(1, Log.ErrorCount);
            // The throw is logged once for the one tick, and the other component on the same node
            // still gets its Update.
            Assert.Contains("b.Update", Recorder.Calls);
        });

    private sealed class Thrower : Component
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }
}
