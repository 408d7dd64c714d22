/*
 * Bind ties the track to a node; Apply interpolates the keys as plain vectors whatever the
 * channel, then writes the part the channel selects, blended over the node's present value below
 * full weight.
 */
namespace Harrowdeep.Engine;

/// <summary>Animates a node's local position, scale or Euler rotation.</summary>
public sealed class TransformTrack : AnimationTrack
{
    private readonly Curve<Vector3> curve;

    public TransformTrack(string path, TransformChannel channel, (float Time, Vector3 Value)[] keys)
        : base(path)
    {
        Channel = channel;
        curve = new Curve<Vector3>(keys);
    }

    public TransformChannel Channel { get; }

    public override float Length => curve.LastTime;

    internal override BoundTrack? Bind(Node node) => new Bound(this, node);

    private sealed class Bound(TransformTrack track, Node node) : BoundTrack
    {
        public override void Apply(float time, float weight)
        {
            track.curve.Locate(time, out Vector3 a, out Vector3 b, out float f);
            Vector3 v = Vector3.Lerp(a, b, f);
            switch (track.Channel)
            {
                case TransformChannel.Position:
                    node.LocalPosition = weight >= 1 ? v : Vector3.Lerp(node.LocalPosition, v, weight);
                    break;
                case TransformChannel.Scale:
                    node.LocalScale = weight >= 1 ? v : Vector3.Lerp(node.LocalScale, v, weight);
                    break;
                default:
                    // Degrees are interpolated before the conversion: keys 0 and 270 on one axis
                    // give 135 halfway, where a slerp between the two rotations would turn 45 the
                    // other way. The blend by weight below does take the shortest way.
                    Quaternion q = MathEx.FromEuler(v);
                    node.LocalRotation = weight >= 1 ? q : Quaternion.Slerp(node.LocalRotation, q, weight);
                    break;
            }
        }
    }
}
