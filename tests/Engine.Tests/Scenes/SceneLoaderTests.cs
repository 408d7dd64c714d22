/*
 * Checks how a scene load moves on over several ticks, when it activates, and how the new scene
 * takes the place of the old. A test registers a builder under a name, starts the load by that
 * name and steps World.Tick to drive it. The probe components are made inside the builder, out of
 * the test's reach, so they report through static fields.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Scenes;

public class SceneLoaderTests
{
    private sealed class Probe : Component
    {
        public static int Awakes;

        protected internal override void Awake() => Awakes++;
    }

    [Fact]
    public void A_held_load_builds_dormant_then_replaces_the_scene_but_keeps_persistent_roots() =>
        Isolated.Run(static () =>
        {
            SceneLoader.Register("level", () => new Node("arena").AddComponent<Probe>());
            var kept = new Node("kept");
            kept.KeepAcrossLoads();
            var old = new Node("old");

            SceneLoad load = SceneLoader.LoadAsync("level");
            load.AllowActivation = false;
            World.Tick(0.03f);
            // A held load stops at 0.9. One more tick leaves it there undone, with no Awake run
            // and the old root still standing.
            Assert.Equal(0.9f, load.Progress, 3);
            World.Tick(0.03f);
            Assert.False(load.IsDone);
            Assert.Equal(0, Probe.Awakes);
            Assert.False(old.IsDestroyed);

            load.AllowActivation = true;
            World.Tick(0.03f);
            Assert.True(load.IsDone);
            Assert.Equal(1, Probe.Awakes);
            Assert.True(old.IsDestroyed);
            Assert.False(kept.IsDestroyed);
            Assert.Equal("level", SceneLoader.ActiveScene.Name);
        });

    private sealed class ClockProbe : Component
    {
        /// <summary>
        /// Starts at -1 so that an Awake that never ran can't pass for a clock reading of 0.
        /// </summary>
        public static float ClockAtAwake = -1;

        protected internal override void Awake() => ClockAtAwake = BakedMeshRenderer.Clock;
    }

    [Fact]
    public void The_baked_clip_clock_counts_from_the_start_of_the_active_scene() =>
        Isolated.Run(static () =>
        {
            SceneLoader.Register("level", () => new Node("arena").AddComponent<ClockProbe>());
            // Ten ticks put about 0.5 s on the game clock first, so a clip clock that followed
            // game time would not read 0 at Awake.
            for (int i = 0; i < 10; i++)
                World.Tick(0.05f);
            SceneLoad load = SceneLoader.Load("level");
            while (!load.IsDone)
                World.Tick(0.05f);
            Assert.Equal(0, ClockProbe.ClockAtAwake, 4);
            Assert.True(Time.GameTime > 0.4f);
            // The frame that activated the scene and one more.
            World.Tick(0.05f);
            Assert.Equal(0.1f, BakedMeshRenderer.Clock, 3);
        });

    [Fact]
    public void Loading_an_unknown_scene_fails_at_the_call() =>
        Isolated.Run(static () => Assert.Throws<ArgumentException>(() => SceneLoader.LoadAsync("nowhere")));
}
