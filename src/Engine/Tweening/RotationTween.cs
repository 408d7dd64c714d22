namespace Harrowdeep.Engine;

/// <summary>
/// A tween of a node's local or world rotation along the shortest arc, without delegates: a trooper or a
/// turret turning toward its target starts one every frame, so each costs one small object.
/// </summary>
internal sealed class RotationTween : Tween
{
    private readonly Node node;
    private readonly Quaternion end;
    private readonly bool world;
    private Quaternion start = Quaternion.Identity;

    public RotationTween(Node node, Quaternion end, float duration, bool world)
    {
        this.node = node;
        this.end = end;
        this.world = world;
        Duration = MathF.Max(0, duration);
        SetTarget(node);
    }

    protected override void Begin() => start = world ? node.Rotation : node.LocalRotation;

    protected override void Apply(float eased)
    {
        Quaternion q = Quaternion.Slerp(start, end, eased);
        if (world)
            node.Rotation = q;
        else
            node.LocalRotation = q;
    }
}
