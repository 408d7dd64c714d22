/*
 * Start takes an instance from the shared stack or makes one, then loads it with the node, end
 * height, callback, state and tag. The base class drives it from there: Begin reads the start
 * height on the first run and Apply writes the eased height. Dropped lets go of the references and
 * returns the instance to the stack.
 */
namespace Harrowdeep.Engine;

/// <summary>
/// The pooled local-height tween behind <see cref="Tweens.HoldLocalY"/>: back in the pool once the library
/// drops it, so a fight's wind-ups and knock-backs allocate nothing.
/// </summary>
internal sealed class HoldTween : Tween
{
    private static readonly Stack<HoldTween> Pool = [];

    private readonly Action finish;
    private Node? node;
    private float startY;
    private float endY;
    private Action<object?, int>? done;
    private object? state;
    private int tag;

    private HoldTween(float duration)
    {
        Duration = MathF.Max(0, duration);
        // Made once per instance and kept across reuses, so Start passes OnComplete no new
        // delegate.
        finish = Finish;
    }

    public static void Start(Node n, float y, float seconds, Action<object?, int>? done, object? state, int tag)
    {
        HoldTween t;
        if (Pool.TryPop(out HoldTween? reused))
        {
            t = reused;
            // Renew clears target and completion, so it must run before both are set below.
            t.Renew(seconds);
        }
        else
            t = new HoldTween(seconds);
        t.node = n;
        t.endY = y;
        t.done = done;
        t.state = state;
        t.tag = tag;
        t.SetTarget(n);
        if (done != null)
            t.OnComplete(t.finish);
    }

    private void Finish() => done?.Invoke(state, tag);

    protected override void Begin() => startY = node!.LocalPosition.Y;

    protected override void Apply(float eased) =>
        node!.LocalPosition = node.LocalPosition with { Y = startY + (endY - startY) * eased };

    internal override void Dropped()
    {
        node = null;
        done = null;
        state = null;
        Pool.Push(this);
    }
}
