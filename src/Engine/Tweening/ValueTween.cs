/*
 * Each class here supplies Begin, which captures what the tween starts from, and Apply, which
 * turns eased progress into a result; timing, loops and completion stay in the base class.
 * ValueTween works through delegates, IntervalTween only lets time pass, and PathTween places a
 * node on a curve computed by Evaluate.
 */
namespace Harrowdeep.Engine;

/// <summary>A tween of one value read through a getter and written through a setter.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;
    private readonly T end;
    private readonly bool relative;
    private T start = default!;
    private T to = default!;

    internal ValueTween(
        Func<T> getter,
        Action<T> setter,
        T end,
        float duration,
        Func<T, T, float, T> lerp,
        bool relative
    )
    {
        this.getter = getter;
        this.setter = setter;
        this.end = end;
        this.lerp = lerp;
        this.relative = relative;
        Duration = MathF.Max(0, duration);
    }

    protected override void Begin()
    {
        start = getter();
        // NaN asks the lerp for the end value itself, so a relative float tween from 3 by 2 runs
        // to 5. Fixed here once, while the start is known.
        to = relative ? lerp(start, end, float.NaN) : end;
    }

    protected override void Apply(float eased) => setter(lerp(start, to, eased));
}

/// <summary>A tween that only waits: the body of delayed calls and sequence intervals.</summary>
public sealed class IntervalTween : Tween
{
    internal IntervalTween(float duration) => Duration = MathF.Max(0, duration);

    protected override void Begin() { }

    protected override void Apply(float eased) { }
}

/// <summary>Moves a node through points along a Catmull-Rom curve.</summary>
public sealed class PathTween : Tween
{
    private readonly Node node;
    private readonly Vector3[] points;
    private readonly bool local;
    private Vector3[] path = [];

    internal PathTween(Node node, Vector3[] points, float duration, bool local)
    {
        this.node = node;
        this.points = points;
        this.local = local;
        Duration = MathF.Max(0, duration);
        SetTarget(node);
    }

    protected override void Begin()
    {
        // The node's position at the first run becomes the first curve point, so the path leaves
        // from wherever the node then is, and n given points make n segments.
        var all = new Vector3[points.Length + 1];
        all[0] = local ? node.LocalPosition : node.Position;
        points.CopyTo(all, 1);
        path = all;
    }

    protected override void Apply(float eased)
    {
        Vector3 p = Evaluate(path, eased);
        if (local)
            node.LocalPosition = p;
        else
            node.Position = p;
    }

    /// <summary>A point of a Catmull-Rom curve through all points, at a fraction of its segments.</summary>
    public static Vector3 Evaluate(Vector3[] pts, float t)
    {
        if (pts.Length == 0)
            return Vector3.Zero;
        if (pts.Length == 1)
            return pts[0];
        int segments = pts.Length - 1;
        // With four points and t 0.5, f is 1.5: segment 1, halfway along. Progress outside 0 to 1
        // is held at the ends.
        float f = Math.Clamp(t, 0, 1) * segments;
        // At t 1 the cap picks the last segment with u at 1, keeping i + 1 inside the array.
        int i = Math.Min((int)f, segments - 1);
        float u = f - i;
        // The curve runs from p1 to p2; p0 and p3 only shape it, and at either end the outermost
        // point stands in for the missing neighbour.
        Vector3 p0 = pts[Math.Max(i - 1, 0)],
            p1 = pts[i],
            p2 = pts[i + 1],
            p3 = pts[Math.Min(i + 2, pts.Length - 1)];
        float u2 = u * u,
            u3 = u2 * u;
        // Gives p1 at u 0 and p2 at u 1, so neighbouring segments meet at the points.
        return 0.5f
            * (2 * p1 + (p2 - p0) * u + (2 * p0 - 5 * p1 + 4 * p2 - p3) * u2 + (3 * p1 - p0 - 3 * p2 + p3) * u3);
    }
}
