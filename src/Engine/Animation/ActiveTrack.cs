/*
 * Applies on/off keys to a bound node without blending them: the curve is asked for one key's
 * value and the rest of its answer is dropped.
 */
namespace Harrowdeep.Engine;

/// <summary>Shows and hides a node: each key holds until the next.</summary>
public sealed class ActiveTrack : AnimationTrack
{
    private readonly Curve<bool> curve;

    public ActiveTrack(string path, (float Time, bool Value)[] keys)
        : base(path) => curve = new Curve<bool>(keys);

    public override float Length => curve.LastTime;

    internal override BoundTrack? Bind(Node node) => new Bound(curve, node);

    private sealed class Bound(Curve<bool> curve, Node node) : BoundTrack
    {
        public override void Apply(float time, float weight)
        {
            // A bool cannot be mixed, so weight decides: at 0.3 the node is left alone, from 0.5
            // the key is applied.
            if (weight < 0.5f)
                return;
            curve.Locate(time, out bool a, out _, out _);
            node.SetActive(a);
        }
    }
}
