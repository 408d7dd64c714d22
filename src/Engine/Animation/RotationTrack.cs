/*
 * Bind pairs the shared curve with one node, and each Apply finds the keys around the time, slerps
 * between them and writes the local rotation.
 */
namespace Harrowdeep.Engine;

/// <summary>Animates a node's local rotation by quaternion keys, along the shortest way between them.</summary>
public sealed class RotationTrack : AnimationTrack
{
    private readonly Curve<Quaternion> curve;

    public RotationTrack(string path, (float Time, Quaternion Value)[] keys)
        : base(path) => curve = new Curve<Quaternion>(keys);

    public override float Length => curve.LastTime;

    internal override BoundTrack? Bind(Node node) => new Bound(curve, node);

    private sealed class Bound(Curve<Quaternion> curve, Node node) : BoundTrack
    {
        public override void Apply(float time, float weight)
        {
            curve.Locate(time, out Quaternion a, out Quaternion b, out float f);
            Quaternion q = Quaternion.Slerp(a, b, f);
            // Below full weight the present rotation is the start, so repeated calls for one time
            // at weight 0.5 each halve the remaining angle.
            node.LocalRotation = weight >= 1 ? q : Quaternion.Slerp(node.LocalRotation, q, weight);
        }
    }
}
