/*
 * Children and callbacks are stored with their start times, and Duration grows to cover them. The
 * sequence takes each child out of the library's lists and moves it itself: when the base class
 * advances the sequence, Apply places the children at the matching time and then runs the
 * callbacks that have come due. Begin and OnLoop reset the callback progress, and OnLoop also
 * restarts the children.
 */
namespace Harrowdeep.Engine;

/// <summary>Tweens and callbacks placed on one timeline and played as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> items = [];
    private readonly List<(float At, Action Call)> calls = [];
    private float lastStart;
    private float cursor;
    private int callIndex;
    private float previous;

    internal Sequence() { }

    /// <summary>Adds a tween after everything placed so far.</summary>
    public Sequence Append(Tween t) => Insert(Duration, t, true);

    /// <summary>Adds a tween that starts with the one appended last.</summary>
    public Sequence Join(Tween t) => Insert(lastStart, t, false);

    public Sequence Insert(float at, Tween t) => Insert(at, t, false);

    private Sequence Insert(float at, Tween t, bool isAppend)
    {
        // The library must stop advancing the child, or it would move twice a frame. InSequence
        // keeps Finish from killing it, so a later loop can restart it.
        Tweens.Adopt(t);
        t.InSequence = true;
        items.Add((at, t));
        lastStart = at;
        // A child at 2 with delay 0.5 and three loops of 1 second ends at 5.5; an endless child
        // adds only its delay.
        float end = at + t.Delay + (t.Loops < 0 ? 0 : t.Duration * t.Loops);
        Duration = MathF.Max(Duration, end);
        if (isAppend)
            cursor = Duration;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration = MathF.Max(Duration, cursor = Duration + MathF.Max(0, seconds));
        lastStart = cursor;
        return this;
    }

    public Sequence AppendCallback(Action call) => InsertCallback(Duration, call);

    public Sequence InsertCallback(float at, Action call)
    {
        // Keeps calls sorted by time, which the forward walk in Apply relies on; equal times stay
        // in the order added.
        int i = calls.Count;
        while (i > 0 && calls[i - 1].At > at)
            i--;
        calls.Insert(i, (at, call));
        Duration = MathF.Max(Duration, at);
        return this;
    }

    protected override void Begin()
    {
        // Below zero, so a callback placed at 0 passes the check against previous in Apply.
        previous = -1;
        callIndex = 0;
    }

    protected override void OnLoop()
    {
        // Each loop replays the children from their start values.
        foreach (var (_, t) in items)
            t.Restart();
        callIndex = 0;
        previous = -1;
    }

    protected override void Apply(float eased)
    {
        // Sequences run on linear time; their children ease themselves.
        float pos = Duration <= 0 ? 0 : LoopPosition;
        foreach (var (at, t) in items)
        {
            if (t.IsKilled || pos < at)
                continue;
            // The child reads its start values once its place is reached, before its own delay has
            // run out.
            if (!t.HasStarted)
                t.StartNow();
            if (!t.IsComplete)
                t.SetPosition(pos - at - t.Delay < 0 ? 0 : pos - at - t.Delay);
        }
        while (callIndex < calls.Count && calls[callIndex].At <= pos && calls[callIndex].At > previous - 1e-6f)
        {
            try
            {
                calls[callIndex].Call();
            }
            catch (Exception e)
            {
                Log.Error("Sequence callback failed", e);
            }
            // Also reached after a failure, so a throwing callback is logged and passed over, not
            // retried.
            callIndex++;
        }
        previous = pos;
    }
}
