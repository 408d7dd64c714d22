namespace Harrowdeep.Engine;

/// <summary>
/// One layer of a controller: states and transitions. Layers apply in order; a later layer overrides what
/// earlier ones wrote, by its weight.
/// </summary>
public sealed class AnimatorLayer
{
    internal readonly List<AnimatorState> States = [];
    internal readonly List<AnimatorTransition> AnyState = [];
    private readonly AnimatorController controller;

    internal AnimatorLayer(AnimatorController controller, string name, float weight)
    {
        this.controller = controller;
        Name = name;
        DefaultWeight = weight;
    }

    public string Name { get; }

    public float DefaultWeight { get; set; }

    /// <summary>Index of the state the layer starts in; the first state added unless set.</summary>
    public int DefaultState { get; set; }

    /// <summary>Adds a state; loop defaults to the clip's own flag.</summary>
    public AnimatorLayer State(string name, AnimationClip? clip, float speed = 1, bool? loop = null)
    {
        if (StateIndex(name) >= 0)
            throw new ArgumentException("State '" + name + "' is already in layer " + Name + ".", nameof(name));
        States.Add(new AnimatorState(name, clip, speed, loop ?? clip?.Loop ?? false));
        return this;
    }

    public int StateIndex(string name)
    {
        for (int i = 0; i < States.Count; i++)
            if (States[i].Name == name)
                return i;
        return -1;
    }

    /// <summary>A transition between two states of this layer.</summary>
    public AnimatorTransition Transition(string from, string to, float duration = 0.1f)
    {
        int f = Require(from),
            t = Require(to);
        var tr = new AnimatorTransition(controller, f, t, duration);
        States[f].Transitions.Add(tr);
        return tr;
    }

    /// <summary>A transition from whatever state plays (unless it is already the target).</summary>
    public AnimatorTransition TransitionFromAny(string to, float duration = 0.1f)
    {
        var tr = new AnimatorTransition(controller, -1, Require(to), duration);
        AnyState.Add(tr);
        return tr;
    }

    private int Require(string state)
    {
        int i = StateIndex(state);
        return i >= 0
            ? i
            : throw new ArgumentException("No state '" + state + "' in layer " + Name + ".", nameof(state));
    }
}
