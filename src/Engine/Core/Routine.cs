using System.Collections;

namespace Harrowdeep.Engine;

/// <summary>Where in the frame a waiting routine resumes.</summary>
internal enum RoutinePhase
{
    Frame,
    EndOfFrame,
}

/// <summary>
/// A multi-frame routine: an iterator that yields null (next frame), a <see cref="Wait"/>, another iterator
/// or routine (run it to its end first). It stops when its host is disabled or destroyed.
/// </summary>
public sealed class Routine : IWait
{
    private readonly Stack<IEnumerator> stack = new();
    private IWait? waiting;

    internal Routine(Component? host, IEnumerator body)
    {
        Host = host;
        stack.Push(body);
    }

    public Component? Host { get; }

    /// <summary>Routines started and not yet ended, of every component; for leak checks.</summary>
    public static int RunningCount => Routines.Count;

    public bool IsRunning { get; private set; } = true;

    internal RoutinePhase Phase { get; private set; } = RoutinePhase.Frame;

    internal int ResumeFrame { get; private set; }

    bool IWait.KeepWaiting => IsRunning;

    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        stack.Clear();
        waiting = null;
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Step()
    {
        if (waiting != null)
        {
            if (waiting.KeepWaiting)
                return;
            waiting = null;
        }
        Phase = RoutinePhase.Frame;
        // Bounded so that a routine yielding empty iterators in a loop cannot freeze the frame.
        for (int guard = 0; guard < 10000 && IsRunning; guard++)
        {
            if (stack.Count == 0)
            {
                Stop();
                return;
            }
            IEnumerator top = stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Error("Routine of " + Host?.GetType().Name + " failed", e);
                Stop();
                return;
            }
            if (!IsRunning)
                return;
            if (!more)
            {
                stack.Pop();
                continue;
            }
            object? y = top.Current;
            switch (y)
            {
                case null:
                    ResumeFrame = Time.FrameCount + 1;
                    return;
                case EndOfFrameWait:
                    Phase = RoutinePhase.EndOfFrame;
                    ResumeFrame = Time.FrameCount;
                    return;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case IWait w:
                    waiting = w;
                    ResumeFrame = Time.FrameCount + 1;
                    if (w is SecondsWait s)
                        s.Begin();
                    if (!w.KeepWaiting)
                    {
                        waiting = null;
                        return;
                    }
                    return;
                default:
                    ResumeFrame = Time.FrameCount + 1;
                    return;
            }
        }
    }
}

/// <summary>Something a routine can wait on.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}

/// <summary>The waits a routine can yield.</summary>
public static class Wait
{
    /// <summary>Waits a number of seconds of scaled game time.</summary>
    public static IWait Seconds(float seconds) => new SecondsWait(seconds);

    /// <summary>Resumes after this frame's late hooks, before drawing.</summary>
    public static object EndOfFrame { get; } = new EndOfFrameWait();

    public static IWait Until(Func<bool> condition) => new ConditionWait(condition);
}

internal sealed class EndOfFrameWait;

internal sealed class SecondsWait(float seconds) : IWait
{
    private float until = float.NaN;

    public void Begin() => until = Time.GameTime + seconds;

    public bool KeepWaiting
    {
        get
        {
            if (float.IsNaN(until))
                Begin();
            return Time.GameTime < until - 1e-5f;
        }
    }
}

internal sealed class ConditionWait(Func<bool> condition) : IWait
{
    public bool KeepWaiting => !condition();
}

/// <summary>The running routines of every component.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component? host, IEnumerator body)
    {
        var r = new Routine(host, body);
        if (host != null && (host.IsDestroyed || !host.Node.ActiveInHierarchy))
        {
            Log.Error("Routine started on inactive " + host.GetType().Name + " on " + host.NodeOrNull?.Name);
            r.Stop();
            return r;
        }
        Running.Add(r);
        r.Step();
        return r;
    }

    public static void StopAll(Component host)
    {
        for (int i = 0; i < Running.Count; i++)
            if (Running[i].Host == host)
                Running[i].Stop();
    }

    public static void Advance(RoutinePhase phase)
    {
        int count = Running.Count;
        for (int i = 0; i < count && i < Running.Count; i++)
        {
            Routine r = Running[i];
            if (!r.IsRunning || r.Phase != phase || r.ResumeFrame > Time.FrameCount)
                continue;
            r.Step();
        }
        if (phase == RoutinePhase.EndOfFrame)
            Running.RemoveAll(static r => !r.IsRunning);
    }

    public static int Count => Running.Count;
}
