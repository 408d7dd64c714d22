namespace Harrowdeep.Engine;

/// <summary>
/// A tween of a node's local or world rotation along the shortest arc, without delegates: a trooper or a
/// turret turning toward its target starts one every frame, so the handle-less turns come from a pool and
/// go back once the library drops them.
/// </summary>
internal sealed class RotationTween : Tween
{
    private static readonly Stack<RotationTween> Pool = [];

    private Node? node;
    private Quaternion end;
    private bool world;
    private bool pooled;
    private Quaternion start = Quaternion.Identity;

    public RotationTween(Node node, Quaternion end, float duration, bool world)
    {
        Duration = MathF.Max(0, duration);
        Aim(node, end, world);
    }

    // What a new turn and a reused one both take: the node, the end and the space, from no start yet.
    private void Aim(Node n, Quaternion to, bool inWorld)
    {
        node = n;
        end = to;
        world = inWorld;
        start = Quaternion.Identity;
        SetTarget(n);
    }

    /// <summary>
    /// A local or world turn that gives out no handle, so the library may take it back when it is dropped;
    /// <paramref name="onComplete"/> runs as it finishes.
    /// </summary>
    public static void Turn(Node node, Quaternion end, float duration, bool world = false, Action? onComplete = null)
    {
        if (!Pool.TryPop(out RotationTween? t))
            t = new RotationTween(node, end, duration, world);
        else
        {
            t.Renew(duration);
            t.Aim(node, end, world);
        }
        t.pooled = true;
        t.OnComplete(onComplete);
    }

    protected override void Begin() => start = world ? node!.Rotation : node!.LocalRotation;

    protected override void Apply(float eased)
    {
        Quaternion q = Quaternion.Slerp(start, end, eased);
        if (world)
            node!.Rotation = q;
        else
            node!.LocalRotation = q;
    }

    internal override void Dropped()
    {
        if (!pooled)
            return;
        node = null;
        Pool.Push(this);
    }
}
