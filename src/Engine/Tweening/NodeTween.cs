namespace Harrowdeep.Engine;

/// <summary>What a <see cref="NodeTween"/> moves.</summary>
internal enum NodeChannel
{
    Position,
    LocalPosition,
    LocalX,
    LocalY,
    Scale,
}

/// <summary>
/// A tween of a node's position, one local axis or scale, without getter and setter delegates: these are
/// started by the hundred in a fight (every wind-up and knock-back), so each costs one small object.
/// </summary>
internal sealed class NodeTween : Tween
{
    private static readonly Stack<NodeTween> Pool = [];

    private Node node;
    private NodeChannel channel;
    private Vector3 end;
    private Vector3 start;
    private bool pooled;

    public NodeTween(Node node, NodeChannel channel, Vector3 end, float duration)
    {
        this.node = node;
        Duration = MathF.Max(0, duration);
        Aim(node, channel, end);
    }

    // What a new tween and a reused one both take: the node, the channel and the end, from no start yet.
    private void Aim(Node n, NodeChannel ch, Vector3 to)
    {
        node = n;
        channel = ch;
        end = to;
        start = Vector3.Zero;
        SetTarget(n);
    }

    /// <summary>
    /// A tween that gives out no handle, so the library may take it back when it is dropped;
    /// <paramref name="onComplete"/> runs as it finishes.
    /// </summary>
    public static void Play(Node node, NodeChannel channel, Vector3 end, float duration, Action onComplete)
    {
        if (!Pool.TryPop(out NodeTween? t))
            t = new NodeTween(node, channel, end, duration);
        else
        {
            t.Renew(duration);
            t.Aim(node, channel, end);
        }
        t.pooled = true;
        t.OnComplete(onComplete);
    }

    internal override void Dropped()
    {
        if (!pooled)
            return;
        node = null!;
        Pool.Push(this);
    }

    /// <summary>Aims a live tween of this node and channel at a new end, from wherever the node then is.</summary>
    public bool TryReaim(Node n, NodeChannel ch, Vector3 to, float duration)
    {
        if (!ReferenceEquals(node, n) || channel != ch || IsKilled || IsComplete || InSequence)
            return false;
        end = to;
        Rewind(duration);
        return true;
    }

    protected override void Begin() =>
        start = channel switch
        {
            NodeChannel.Position => node.Position,
            NodeChannel.Scale => node.LocalScale,
            _ => node.LocalPosition,
        };

    protected override void Apply(float eased)
    {
        switch (channel)
        {
            case NodeChannel.Position:
                node.Position = start + (end - start) * eased;
                break;
            case NodeChannel.LocalPosition:
                node.LocalPosition = start + (end - start) * eased;
                break;
            case NodeChannel.LocalX:
                node.LocalPosition = node.LocalPosition with { X = start.X + (end.X - start.X) * eased };
                break;
            case NodeChannel.LocalY:
                node.LocalPosition = node.LocalPosition with { Y = start.Y + (end.Y - start.Y) * eased };
                break;
            default:
                node.LocalScale = start + (end - start) * eased;
                break;
        }
    }
}
