/*
 * Bind picks the object on the node that the getter and setter work on, and the bound track writes
 * to it at each Apply. The keys are sorted once into a curve that the track's bindings share; only
 * the target differs between them.
 */
namespace Harrowdeep.Engine;

/// <summary>
/// Animates a value on something the track's node carries: a component, the node's layout rectangle
/// (<see cref="RectTransform"/>) or the node itself, through a getter and a setter.
/// </summary>
public sealed class PropertyTrack<TTarget, TValue> : AnimationTrack
    where TTarget : class
{
    private readonly Curve<TValue> curve;
    private readonly Func<TTarget, TValue> get;
    private readonly Action<TTarget, TValue> set;
    private readonly Func<TValue, TValue, float, TValue> lerp;

    public PropertyTrack(
        string path,
        Func<TTarget, TValue> get,
        Action<TTarget, TValue> set,
        Func<TValue, TValue, float, TValue> lerp,
        (float Time, TValue Value)[] keys
    )
        : base(path)
    {
        curve = new Curve<TValue>(keys);
        this.get = get;
        this.set = set;
        this.lerp = lerp;
    }

    public override float Length => curve.LastTime;

    internal override BoundTrack? Bind(Node node)
    {
        // The node and its layout rectangle come from the node directly, not from a component
        // lookup; without a target the result is null.
        TTarget? target =
            typeof(TTarget) == typeof(RectTransform) ? node.Rect as TTarget
            : typeof(TTarget) == typeof(Node) ? node as TTarget
            : node.GetComponent<TTarget>();
        return target == null ? null : new Bound(this, target);
    }

    private sealed class Bound(PropertyTrack<TTarget, TValue> track, TTarget target) : BoundTrack
    {
        public override void Apply(float time, float weight)
        {
            track.curve.Locate(time, out TValue a, out TValue b, out float f);
            TValue v = track.lerp(a, b, f);
            // Full weight skips the getter. Below it the present value is the start: with a linear
            // lerp, 10 towards 20 at weight 0.25 writes 12.5.
            track.set(target, weight >= 1 ? v : track.lerp(track.get(target), v, weight));
        }
    }
}
