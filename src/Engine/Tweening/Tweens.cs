namespace Harrowdeep.Engine;

/// <summary>Rotation modes of rotation tweens.</summary>
public enum RotateMode
{
    /// <summary>The shortest way to the end rotation.</summary>
    Fast,

    /// <summary>Through every degree from the start angles to the end angles, past 360 if asked.</summary>
    FastBeyond360,

    /// <summary>Adds the given angles to the start angles.</summary>
    Add,
}

/// <summary>
/// The tween library: creates tweens and advances them once a frame, in creation order, so the later of
/// two tweens on one property wins.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> Active = [];
    private static readonly List<Tween> Added = [];

    /// <summary>Tweens playing or waiting, for leak checks.</summary>
    public static int Count => Active.Count + Added.Count;

    internal static void Register(Tween t) => Added.Add(t);

    internal static void Adopt(Tween t)
    {
        Added.Remove(t);
        Active.Remove(t);
    }

    internal static void Advance()
    {
        if (Added.Count > 0)
        {
            Active.AddRange(Added);
            Added.Clear();
        }
        int count = Active.Count;
        bool anyGone = false;
        for (int i = 0; i < count; i++)
        {
            Tween t = Active[i];
            float delta = t.UsesRealTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
            if (t.Advance(delta))
                anyGone = true;
        }
        if (anyGone)
            Active.RemoveAll(Gone);
    }

    private static bool Gone(Tween t)
    {
        if (!t.IsKilled && !(t.IsComplete && t.AutoKill))
            return false;
        t.Dropped();
        return true;
    }

    // ---------------------------------------------------------------- creation

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new(getter, setter, end, duration, LerpFloat, false);

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        new(getter, setter, end, duration, LerpVector2, false);

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        new(getter, setter, end, duration, LerpVector3, false);

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new(getter, setter, end, duration, LerpColor, false);

    /// <summary>A tween that does nothing but wait; give it a completion.</summary>
    public static IntervalTween Interval(float seconds) => new(seconds);

    /// <summary>Runs an action once after a delay of game time; null runs nothing.</summary>
    public static Tween DelayedCall(float seconds, Action? action) => new IntervalTween(seconds).OnComplete(action);

    public static Sequence Sequence() => new();

    // Relative tweens ask the lerp to turn the start and the offset into the end (t is NaN then).
    private static float LerpFloat(float a, float b, float t) => float.IsNaN(t) ? a + b : a + (b - a) * t;

    private static Vector2 LerpVector2(Vector2 a, Vector2 b, float t) => float.IsNaN(t) ? a + b : a + (b - a) * t;

    private static Vector3 LerpVector3(Vector3 a, Vector3 b, float t) => float.IsNaN(t) ? a + b : a + (b - a) * t;

    private static Color LerpColor(Color a, Color b, float t) => float.IsNaN(t) ? b : Color.Lerp(a, b, t);

    // ---------------------------------------------------------------- control by target

    /// <summary>Kills every tween whose target is the object.</summary>
    public static int Kill(object target, bool complete = false) =>
        ForTarget(target, complete ? TargetAct.KillComplete : TargetAct.Kill);

    public static int Pause(object target) => ForTarget(target, TargetAct.Pause);

    public static int Play(object target) => ForTarget(target, TargetAct.Play);

    private enum TargetAct
    {
        Kill,
        KillComplete,
        Pause,
        Play,
    }

    // Called every frame by a moving hero, so it walks both lists without a closure or an array of them.
    private static int ForTarget(object target, TargetAct act) =>
        ForTarget(Active, target, act) + ForTarget(Added, target, act);

    private static int ForTarget(List<Tween> list, object target, TargetAct act)
    {
        int n = 0;
        for (int i = 0; i < list.Count; i++)
        {
            Tween t = list[i];
            if (!ReferenceEquals(t.Target, target) || t.IsKilled)
                continue;
            switch (act)
            {
                case TargetAct.Kill:
                    t.Kill();
                    break;
                case TargetAct.KillComplete:
                    t.Kill(true);
                    break;
                case TargetAct.Pause:
                    t.Pause();
                    break;
                default:
                    t.Play();
                    break;
            }
            n++;
        }
        return n;
    }

    // ---------------------------------------------------------------- node shortcuts

    public static Tween TweenPosition(this Node n, Vector3 end, float duration) =>
        new NodeTween(n, NodeChannel.Position, end, duration);

    public static Tween TweenLocalPosition(this Node n, Vector3 end, float duration) =>
        new NodeTween(n, NodeChannel.LocalPosition, end, duration);

    /// <summary>
    /// As <see cref="TweenLocalPosition"/> after killing the running tween, but a still-live local position
    /// tween of this node is aimed afresh instead: a marker that follows its target starts one every frame.
    /// </summary>
    public static Tween RetweenLocalPosition(this Node n, Tween? running, Vector3 end, float duration)
    {
        if (running is NodeTween t && t.TryReaim(n, NodeChannel.LocalPosition, end, duration))
            return t;
        running?.Kill();
        return new NodeTween(n, NodeChannel.LocalPosition, end, duration);
    }

    public static Tween TweenLocalX(this Node n, float end, float duration) =>
        new NodeTween(n, NodeChannel.LocalX, new Vector3(end, 0, 0), duration);

    public static Tween TweenLocalY(this Node n, float end, float duration) =>
        new NodeTween(n, NodeChannel.LocalY, new Vector3(0, end, 0), duration);

    /// <summary>
    /// Eases the node's local height to y over the seconds, as <see cref="TweenLocalY"/>, then calls done with
    /// the state and the tag. Made by the hundred in a fight, so the tween is reused once over and no handle
    /// is given out; <see cref="Kill"/> by the node stops it.
    /// </summary>
    public static void HoldLocalY(
        this Node n,
        float y,
        float seconds,
        Action<object?, int>? done = null,
        object? state = null,
        int tag = 0
    ) => HoldTween.Start(n, y, seconds, done, state, tag);

    public static Tween TweenScale(this Node n, Vector3 end, float duration) =>
        new NodeTween(n, NodeChannel.Scale, end, duration);

    public static Tween TweenScale(this Node n, float end, float duration) => n.TweenScale(new Vector3(end), duration);

    /// <summary>
    /// As <see cref="TweenScale(Node, Vector3, float)"/> with <paramref name="onComplete"/> at its end, for the
    /// many that run with every shot or kill: the tween is reused and no handle is given out.
    /// </summary>
    public static void ScaleThen(this Node n, Vector3 end, float duration, Action onComplete) =>
        NodeTween.Play(n, NodeChannel.Scale, end, duration, onComplete);

    public static Tween TweenLocalRotation(
        this Node n,
        Vector3 endEuler,
        float duration,
        RotateMode mode = RotateMode.Fast
    ) =>
        mode == RotateMode.Fast
            ? new RotationTween(n, MathEx.FromEuler(endEuler), duration, world: false)
            : TweenLocalEuler(n, endEuler, duration, mode);

    /// <summary>
    /// Turns the node's local rotation to the Euler angles along the shortest arc, as
    /// <see cref="TweenLocalRotation"/> does; started every frame by a turning hero, so the tween is reused
    /// and no handle is given out; <see cref="Kill"/> by the node stops it.
    /// </summary>
    public static void TurnLocalRotation(this Node n, Vector3 endEuler, float duration) =>
        RotationTween.Turn(n, MathEx.FromEuler(endEuler), duration);

    /// <summary>Turns the node's world rotation to the one given along the shortest arc.</summary>
    public static Tween TweenRotation(this Node n, Quaternion end, float duration) =>
        new RotationTween(n, end, duration, world: true);

    /// <summary>
    /// As <see cref="TweenRotation"/>, for a turret that starts a turn every frame: the tween is reused, no
    /// handle is given out, and <paramref name="onComplete"/> runs when the turn finishes.
    /// </summary>
    public static void TurnRotation(this Node n, Quaternion end, float duration, Action? onComplete) =>
        RotationTween.Turn(n, end, duration, world: true, onComplete);

    /// <summary>Turns through the Euler angles themselves, so a turn may go past 360 degrees or add to the start.</summary>
    private static Tween TweenLocalEuler(Node n, Vector3 endEuler, float duration, RotateMode mode)
    {
        Vector3 start = Vector3.Zero;
        return To(() => 0f, t => n.LocalRotation = MathEx.FromEuler(start + (Target(start) - start) * t), 1f, duration)
            .OnStart(() => start = EulerSigned(n.LocalEuler))
            .SetTarget(n);

        Vector3 Target(Vector3 s) => mode == RotateMode.Add ? s + endEuler : endEuler;
    }

    public static Tween TweenPath(this Node n, Vector3[] points, float duration, bool local = false) =>
        new PathTween(n, points, duration, local);

    /// <summary>A tween of a float on any object; the target drops it when destroyed.</summary>
    public static Tween TweenFloat(
        object target,
        Func<float> getter,
        Action<float> setter,
        float end,
        float duration
    ) => To(getter, setter, end, duration).SetTarget(target);

    private static Vector3 EulerSigned(Vector3 e) =>
        new(e.X > 180 ? e.X - 360 : e.X, e.Y > 180 ? e.Y - 360 : e.Y, e.Z > 180 ? e.Z - 360 : e.Z);
}
