/*
 * Runs an AnimatorController's layers on one node. Assigning the controller or enabling the
 * component resets parameters and states; after that each frame's Animate calls Evaluate, which
 * for each layer in turn picks a transition, advances the clocks, poses the fading and current
 * states, and fires events. Layer order matters, because later layers write over earlier ones. The
 * controller is shared and only read here, while parameters, layer states and clip bindings belong
 * to this animator.
 */
namespace Harrowdeep.Engine;

/// <summary>
/// Plays a controller on its node: each layer runs its state machine on the integer parameters, crossfades
/// between states and writes its clip's pose over the layers before it by its weight. Advances in the
/// animation phase of the frame with scaled time.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorController? controller;
    /// <summary>
    /// Same indices as the controller's parameters. Sized in Reset, like the layers, so build the
    /// controller fully before assigning it.
    /// </summary>
    private int[] parameters = [];
    private LayerState[] layers = [];
    /// <summary>
    /// Clips resolved against this node, filled on first use and kept until the controller is set
    /// again.
    /// </summary>
    private Dictionary<AnimationClip, ClipBinding> bindings = [];

    private struct LayerState
    {
        /// <summary>
        /// Index into the layer's states; -1 for a layer that has none, which Evaluate skips.
        /// </summary>
        public int State;
        /// <summary>
        /// Seconds in the state, not wrapped when it loops; Pose does the wrapping.
        /// </summary>
        public float Time;
        /// <summary>
        /// State being faded out, or -1 when there is no crossfade.
        /// </summary>
        public int Previous;
        public float PreviousTime;
        public float Fade;
        public float FadeDuration;
        public float Weight;
        /// <summary>
        /// Where the next span of events begins, normally the time reached by the last Evaluate.
        /// </summary>
        public float EventsFrom;
        /// <summary>
        /// Raised by each Enter, so a changed number shows that the layer has entered a state
        /// since.
        /// </summary>
        public int Version;
    }

    /// <summary>The controller played; setting one starts every layer in its default state.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            bindings = [];
            Reset();
        }
    }

    /// <summary>Playback factor of every layer.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>
    /// Enabling also puts parameters back to their initial values, so integers set before it are
    /// lost.
    /// </summary>
    protected internal override void OnEnable() => Reset();

    /// <summary>
    /// Gives the clone its own arrays, so it carries on from the same state without writing into
    /// the source's. Bindings point at the source's nodes and must be built anew.
    /// </summary>
    internal override void OnCloned()
    {
        parameters = (int[])parameters.Clone();
        layers = (LayerState[])layers.Clone();
        bindings = [];
    }

    private void Reset()
    {
        if (controller == null)
        {
            parameters = [];
            layers = [];
            return;
        }
        parameters = new int[controller.ParameterCount];
        for (int i = 0; i < parameters.Length; i++)
            parameters[i] = controller.InitialValue(i);
        layers = new LayerState[controller.Layers.Count];
        for (int i = 0; i < layers.Length; i++)
        {
            AnimatorLayer l = controller.Layers[i];
            layers[i].Weight = l.DefaultWeight;
            // An out-of-range default is clamped: 5 with three states starts state 2.
            Enter(i, l.States.Count == 0 ? -1 : Math.Clamp(l.DefaultState, 0, l.States.Count - 1), 0);
        }
    }

    private void Enter(int layer, int state, float time)
    {
        ref LayerState ls = ref layers[layer];
        ls.State = state;
        ls.Time = time;
        ls.Previous = -1;
        ls.Fade = 1;
        // Events at the very start of the state fire too.
        ls.EventsFrom = time - 1e-6f;
        ls.Version++;
    }

    internal int LayerVersion(int layer) => layers[layer].Version;

    // ---------------------------------------------------------------- parameters and layers

    public void SetInteger(string name, int value)
    {
        // An unknown name, or no controller, gives -1 and the call does nothing.
        int i = controller?.ParameterIndex(name) ?? -1;
        if (i >= 0)
            parameters[i] = value;
    }

    /// <summary>The parameter's value; 0 for a name the controller lacks.</summary>
    public int GetInteger(string name)
    {
        int i = controller?.ParameterIndex(name) ?? -1;
        return i >= 0 ? parameters[i] : 0;
    }

    public int GetLayerIndex(string name) => controller?.LayerIndex(name) ?? -1;

    public void SetLayerWeight(int layer, float weight)
    {
        // Layer 0 is refused because Evaluate gives it weight 1 regardless; the -1 of an unknown
        // name is ignored too.
        if (layer > 0 && layer < layers.Length)
            layers[layer].Weight = Math.Clamp(weight, 0, 1);
    }

    public void SetLayerWeight(string layerName, float weight) => SetLayerWeight(GetLayerIndex(layerName), weight);

    /// <summary>
    /// Plays a state from a normalised time (0 = its start) at once, without a crossfade. Layer -1 takes the
    /// first layer that has the state. An unknown state is ignored.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0)
    {
        if (controller == null)
            return;
        for (int i = 0; i < layers.Length; i++)
        {
            if (layer >= 0 && i != layer)
                continue;
            AnimatorLayer l = controller.Layers[i];
            int s = l.StateIndex(stateName);
            if (s < 0)
                continue;
            // 0.5 in a state of 2 seconds starts at 1 second.
            Enter(i, s, normalizedTime * l.States[s].Length);
            return;
        }
    }

    public AnimatorStateInfo GetCurrentState(int layer)
    {
        if (controller == null || layer < 0 || layer >= layers.Length || layers[layer].State < 0)
            return default;
        AnimatorState s = controller.Layers[layer].States[layers[layer].State];
        float length = s.Length;
        // The normalised time counts loops: 5 seconds into a 2 second state reads 2.5. A state
        // without length reads 1, as if finished.
        return new AnimatorStateInfo(s.Name, length > 0 ? layers[layer].Time / length : 1, length, s.Loop);
    }

    /// <summary>True while a layer crossfades from one state to the next.</summary>
    public bool IsInTransition(int layer) =>
        layer >= 0 && layer < layers.Length && layers[layer].Previous >= 0 && layers[layer].Fade < 1;

    // ---------------------------------------------------------------- the frame

    internal override void Animate() => Evaluate(Time.DeltaTime * Speed);

    /// <summary>Advances every layer by seconds and writes the pose.</summary>
    internal void Evaluate(float dt)
    {
        if (controller == null)
            return;
        for (int i = 0; i < layers.Length; i++)
        {
            AnimatorLayer layer = controller.Layers[i];
            if (layers[i].State < 0)
                continue;
            // Tested before the clocks move, so conditions see the time reached last frame, and a
            // newly entered state already advances by this dt.
            TakeTransition(i, layer);
            ref LayerState ls = ref layers[i];
            AnimatorState state = layer.States[ls.State];
            ls.Time += dt * state.Speed;
            float weight = i == 0 ? 1 : ls.Weight;
            if (ls.Previous >= 0)
            {
                AnimatorState prev = layer.States[ls.Previous];
                ls.PreviousTime += dt * prev.Speed;
                // With a duration of 0.25, a dt of 0.05 adds 0.2 to the fade.
                ls.Fade = ls.FadeDuration > 0 ? MathF.Min(1, ls.Fade + dt / ls.FadeDuration) : 1;
                if (ls.Fade >= 1)
                    ls.Previous = -1;
                else if (weight > 0)
                    Pose(prev, ls.PreviousTime, weight);
            }
            // The old state was posed first at the full layer weight; the new one goes over it by
            // its share, so layer weight 1 and fade 0.4 give 0.4.
            if (weight > 0)
                Pose(state, ls.Time, ls.Previous >= 0 ? weight * ls.Fade : weight);
            if (weight > 0 && state.Clip != null)
            {
                float from = ls.EventsFrom,
                    to = ls.Time;
                // Moved on before firing, because an event's method may call Play, whose Enter
                // sets EventsFrom itself; writing it afterwards would undo that.
                ls.EventsFrom = to;
                Binding(state.Clip).FireEvents(from, to, state.Loop, state.Length, this, i, ls.Version);
            }
            else
            {
                // Keeps pace while the layer is silent, so events passed meanwhile do not all fire
                // once its weight returns.
                layers[i].EventsFrom = layers[i].Time;
            }
        }
    }

    private void TakeTransition(int i, AnimatorLayer layer)
    {
        ref LayerState ls = ref layers[i];
        AnimatorState current = layer.States[ls.State];
        float normalized = current.Length > 0 ? ls.Time / current.Length : 1;
        AnimatorTransition? chosen = null;
        // Any-state transitions come before the state's own, and the first that holds wins. Those
        // leading to the current state are skipped, or it would restart each frame while the
        // condition held.
        foreach (AnimatorTransition t in layer.AnyState)
            if (t.To != ls.State && t.Holds(parameters, normalized))
            {
                chosen = t;
                break;
            }
        if (chosen == null)
            foreach (AnimatorTransition t in current.Transitions)
                if (t.Holds(parameters, normalized))
                {
                    chosen = t;
                    break;
                }
        if (chosen == null)
            return;
        int from = ls.State;
        float fromTime = ls.Time;
        // Enter overwrites State and Time and clears the crossfade, so the old values are saved
        // before it and the fade is set up after. With no duration the change is a plain cut.
        Enter(i, chosen.To, 0);
        if (chosen.Duration > 0)
        {
            ls.Previous = from;
            ls.PreviousTime = fromTime;
            ls.Fade = 0;
            ls.FadeDuration = chosen.Duration;
        }
    }

    private void Pose(AnimatorState state, float time, float weight)
    {
        if (state.Clip == null)
            return;
        float length = state.Length;
        // Looping wraps, so 5 seconds in a length of 2 becomes 1; otherwise the last pose is held.
        float t =
            length <= 0 ? 0
            : state.Loop ? time - MathF.Floor(time / length) * length
            : MathF.Min(time, length);
        Binding(state.Clip).Apply(t, weight);
    }

    private ClipBinding Binding(AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out ClipBinding? b))
            bindings[clip] = b = clip.Bind(Node);
        return b;
    }
}
