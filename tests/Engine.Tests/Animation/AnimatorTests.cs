/*
 * Steps an Animator with World.Tick inside Isolated.Run and reads back the poses, states and
 * events that result. Model builds a player with two layers: the Run parameter picks the state of
 * the base layer, and a weight decides how far the Atk layer covers it. Clip events reach
 * Receiver, which logs them in a static list that is cleared before the ticks to be counted. The
 * last test builds its own clip to drive component properties instead of node positions.
 */
using Harrowdeep.Engine;

namespace Harrowdeep.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// The clips name these methods as strings, Step without an argument and Died with the 7 given
    /// to its event, so renaming one here means changing the clip too.
    /// </summary>
    private sealed class Receiver : Component
    {
        public static readonly List<string> Calls = [];

        private void Step() => Calls.Add("step " + Time.FrameCount);

        public void Died(int code)
        {
            Calls.Add("died " + code);
            // Sets a parameter while the animator is still handing out events, which the first
            // test reads back afterwards.
            Node.GetComponent<Animator>()!.SetInteger("Atk", 20);
        }
    }

    private static (Animator Animator, Node Body) Model()
    {
        // Each clip puts the body somewhere different, so its position tells what is playing: idle
        // at the origin, walk at Y 1, die sinking to Y -1, aim at X 2.
        var idle = new AnimationClip("idle", 1, loop: true).Position("body", (0, Vector3.Zero));
        var walk = new AnimationClip("walk", 1, loop: true)
            .Position("body", (0, new Vector3(0, 1, 0)), (1, new Vector3(0, 1, 0)))
            .Event(0.25f, "Step");
        var die = new AnimationClip("die", 1)
            .Position("body", (0, Vector3.Zero), (1, new Vector3(0, -1, 0)))
            .Event(0.5f, "Died", 7);
        var aim = new AnimationClip("aim", 1, loop: true).Position("body", (0, new Vector3(2, 0, 0)));
        var controller = new AnimatorController("player").Int("Run").Int("Atk");
        AnimatorLayer main = controller.Layer("Base").State("Idle", idle).State("Walk", walk).State("Die", die);
        main.Transition("Idle", "Walk", 0).When("Run", AnimatorCondition.Equals, 1);
        main.Transition("Walk", "Idle", 0.2f).When("Run", AnimatorCondition.Equals, 0);
        // Run stays 3 throughout Die, yet the state is not entered again from itself; its time
        // could not reach 1.5 otherwise.
        main.TransitionFromAny("Die", 0).When("Run", AnimatorCondition.Equals, 3);
        // With a weight of 0 the layer plays unseen; at full weight its Y of 0 would hide the
        // walk's 1.
        controller.Layer("Atk", 0).State("Aim", aim);

        var root = new Node("player");
        var body = new Node("body", root);
        root.AddComponent<Receiver>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return (animator, body);
    }

    [Fact]
    public void Parameters_move_between_states_with_crossfades_and_layers_override_by_weight() =>
        Isolated.Run(static () =>
        {
            var (a, body) = Model();
            World.Tick(0.1f);
            Assert.True(a.GetCurrentState(0).IsName("Idle"));

            a.SetInteger("Run", 1);
            World.Tick(0.1f);
            Assert.True(a.GetCurrentState(0).IsName("Walk"));
            // A transition of length 0 takes effect within the same tick, with no blend left over.
            Assert.Equal(1f, body.LocalPosition.Y, 4);

            // Halfway through a 0.2 s crossfade back to idle.
            a.SetInteger("Run", 0);
            World.Tick(0.1f);
            Assert.True(a.IsInTransition(0));
            Assert.Equal(0.5f, body.LocalPosition.Y, 3);
            World.Tick(0.1f);
            Assert.False(a.IsInTransition(0));
            Assert.Equal(0f, body.LocalPosition.Y, 4);

            // The second layer writes over the first by its weight, by index or by name.
            a.SetLayerWeight("Atk", 0.5f);
            World.Tick(0.1f);
            // Half the weight moves X half of the way from 0 to aim's 2.
            Assert.Equal(1f, body.LocalPosition.X, 4);
            a.SetLayerWeight(1, 1);
            World.Tick(0.1f);
            Assert.Equal(2f, body.LocalPosition.X, 4);
            a.SetLayerWeight(1, 0);

            // Any state goes to Die; its event runs once, and may itself set parameters.
            a.SetInteger("Run", 3);
            Receiver.Calls.Clear();
            // Fifteen ticks make 1.5 s of a 1 s clip that does not loop: the normalized time runs
            // on to 1.5 while the pose stays at the last key.
            for (int i = 0; i < 15; i++)
                World.Tick(0.1f);
            Assert.Equal(["died 7"], Receiver.Calls);
            Assert.Equal(20, a.GetInteger("Atk"));
            AnimatorStateInfo info = a.GetCurrentState(0);
            Assert.True(info.IsName("Die"));
            Assert.Equal(1.5f, info.NormalizedTime, 3);
            Assert.Equal(-1f, body.LocalPosition.Y, 4);

            // Play starts a state from its start (or a given point) at once, even the one playing.
            a.SetInteger("Run", 0);
            // Starting at 0.25 with speed 2, a tick of 0.1 adds 0.2 and gives 0.45, just short of
            // the event at 0.5. The next tick reaches 0.65 and fires it a second time.
            a.Play("Die", 0, 0.25f);
            a.Speed = 2;
            World.Tick(0.1f);
            Assert.Equal(0.45f, a.GetCurrentState(0).NormalizedTime, 3);
            Assert.Equal(-0.45f, body.LocalPosition.Y, 3);
            Assert.Equal(["died 7"], Receiver.Calls);
            World.Tick(0.1f);
            Assert.Equal(["died 7", "died 7"], Receiver.Calls);
        });

    [Fact]
    public void Looping_events_fire_each_time_round_and_a_disabled_animator_holds_still() =>
        Isolated.Run(static () =>
        {
            var (a, body) = Model();
            a.SetInteger("Run", 1);
            Receiver.Calls.Clear();
            // The event at 0.25 is passed on the third tick, at 0.3 s, and then once per loop of
            // ten ticks, hence frames 3, 13 and 23.
            for (int i = 0; i < 26; i++)
                World.Tick(0.1f);
            Assert.Equal(["step 3", "step 13", "step 23"], Receiver.Calls);

            a.Enabled = false;
            // A position the clips never give, so any write by the disabled animator would show.
            body.LocalPosition = new Vector3(5, 5, 5);
            World.Tick(0.1f);
            Assert.Equal(new Vector3(5, 5, 5), body.LocalPosition);

            // Enabling again starts over from the default state with fresh parameters.
            a.SetInteger("Run", 1);
            a.Enabled = true;
            World.Tick(0.1f);
            // Run was set to 1 while disabled; had it survived the enabling, this would be Walk.
            Assert.True(a.GetCurrentState(0).IsName("Idle"));
            Assert.Equal(Vector3.Zero, body.LocalPosition);
        });

    private sealed class Banner : Component
    {
        public Color Tint = Color.White;
    }

    [Fact]
    public void Interface_clips_drive_layout_and_colour_through_property_tracks() =>
        Isolated.Run(static () =>
        {
            var root = new Node("banner");
            root.MakeRect();
            var label = new Node("label", root);
            RectTransform rect = label.MakeRect();
            var banner = label.AddComponent<Banner>();
            // The two tracks end at different times, 0.5 and 1, and each keeps its own pace. The
            // last one names a node that does not exist, which must not stop the others.
            var slide = new AnimationClip("in", 1)
                .Property<RectTransform>(
                    "label",
                    static r => r.AnchoredPosition,
                    static (r, v) => r.AnchoredPosition = v,
                    (0, new Vector2(-400, 0)),
                    (0.5f, Vector2.Zero)
                )
                .Property<Banner>(
                    "label",
                    static b => b.Tint,
                    static (b, c) => b.Tint = c,
                    (0, Color.Clear),
                    (1, Color.White)
                )
                .Active("missing/node", (0, false));
            var controller = new AnimatorController();
            controller.Layer("Base").State("in", slide);
            root.AddComponent<Animator>().Controller = controller;

            // The three ticks add up to 0.25 s: halfway along the slide from -400, and a quarter
            // of the way from clear to white.
            World.Tick(0.05f);
            World.Tick(0.1f);
            World.Tick(0.1f);
            Assert.Equal(-200f, rect.AnchoredPosition.X, 3);
            Assert.Equal(0.25f, banner.Tint.A, 3);
            // Ten more ticks pass the end of the clip, where both properties must hold their last
            // keys.
            for (int i = 0; i < 10; i++)
                World.Tick(0.1f);
            Assert.Equal(Vector2.Zero, rect.AnchoredPosition);
            Assert.Equal(1f, banner.Tint.A, 4);
        });
}
