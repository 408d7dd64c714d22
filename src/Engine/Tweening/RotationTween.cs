namespace Harrowdeep.Engine;

/// <summary>
/// A tween of a node's local rotation along the shortest arc, without delegates: a trooper turning toward
/// his target starts one every frame, so each costs one small object.
/// </summary>
internal sealed class RotationTween : Tween
{
    private readonly Node node;
    private readonly Quaternion end;
    private Quaternion start = Quaternion.Identity;

    public RotationTween(Node node, Quaternion end, float duration)
    {
        this.node = node;
        this.end = end;
        Duration = MathF.Max(0, duration);
        SetTarget(node);
    }

    protected override void Begin() => start = node.LocalRotation;

    protected override void Apply(float eased) => node.LocalRotation = Quaternion.Slerp(start, end, eased);
}
