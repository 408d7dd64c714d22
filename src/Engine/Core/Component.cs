using System.Collections;

namespace Harrowdeep.Engine;

/// <summary>
/// Behaviour attached to a node. Hooks run in the frame order of <see cref="World.Tick"/>; an exception in
/// any hook is logged with its stack and the frame goes on.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool Enlisted;
    internal bool DestroyedFlag;
    internal int UpdateSlot = -1;
    internal int FixedSlot = -1;
    internal int LateSlot = -1;
    internal int AnimateSlot = -1;
    internal bool StartQueued;

    /// <summary>The node this component lives on.</summary>
    public Node Node => node ?? throw new InvalidOperationException(GetType().Name + " is not attached.");

    internal Node? NodeOrNull => node;

    public string Name => Node.Name;

    public bool IsDestroyed => DestroyedFlag;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value || DestroyedFlag)
                return;
            enabled = value;
            if (node != null && node.ActiveInHierarchy && Awoken)
            {
                if (value)
                    World.Enlist(this);
                else
                    World.Discharge(this);
            }
        }
    }

    public bool IsActiveAndEnabled => enabled && Enlisted;

    internal void Attach(Node n) => node = n;

    /// <summary>Runs once, when the node is first active with its whole template built.</summary>
    protected internal virtual void Awake() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Runs before the first <see cref="Update"/>, in the first-frame phase.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>Runs once per 0.02 s physics step.</summary>
    protected internal virtual void FixedUpdate() { }

    /// <summary>Runs after animation, before end-of-frame routines.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Engine systems (animation, particles, audio) advance here.</summary>
    internal virtual void Animate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>Called when the component is attached, before any hook; engine types set themselves up here.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Destroys only this component, at the end of the frame.</summary>
    public void Destroy() => World.QueueDestroy(this);

    // ---------------------------------------------------------------- routines

    /// <summary>Runs a routine on this component; the first step runs at once.</summary>
    public Routine StartRoutine(IEnumerator routine) => Routines.Start(this, routine);

    public void StopRoutine(Routine? routine)
    {
        if (routine != null && routine.Host == this)
            routine.Stop();
    }

    /// <summary>Calls an action after a delay and then every interval seconds of game time, until cancelled.</summary>
    public Routine Repeat(Action action, float delay, float interval) =>
        StartRoutine(RepeatLoop(action, delay, interval));

    private static IEnumerator RepeatLoop(Action action, float delay, float interval)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        else
            yield return null;
        while (true)
        {
            action();
            yield return Wait.Seconds(interval > 0 ? interval : 0);
        }
    }

    // ---------------------------------------------------------------- copying

    /// <summary>A member-wise copy with the engine's bookkeeping reset, for subtree copies.</summary>
    internal Component CloneUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy.node = null;
        copy.Awoken = false;
        copy.Started = false;
        copy.Enlisted = false;
        copy.DestroyedFlag = false;
        copy.UpdateSlot = copy.FixedSlot = copy.LateSlot = copy.AnimateSlot = -1;
        copy.StartQueued = false;
        copy.OnCloned();
        return copy;
    }

    /// <summary>Called on a fresh copy before its references are remapped; deep-copy private state here.</summary>
    internal virtual void OnCloned() { }
}
