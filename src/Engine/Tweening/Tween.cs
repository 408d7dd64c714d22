namespace Harrowdeep.Engine;

/// <summary>How a looping tween starts each new loop.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A timed change. It reads its start value when it first runs, completes no sooner than the tween
/// library's next update, and is dropped without completing if its target is destroyed.
/// </summary>
public abstract class Tween
{
    private float position;
    private int loopsDone;
    private bool firstRunDone;

    internal bool InSequence;

    /// <summary>Length of one loop, in seconds.</summary>
    public float Duration { get; protected set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    public float Delay { get; private set; }

    /// <summary>Loops to play; -1 loops for ever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    /// <summary>Per-tween multiplier of time; 0 holds the tween where it is.</summary>
    public float TimeScale { get; set; } = 1;

    public bool UsesRealTime { get; private set; }

    /// <summary>The object whose destruction drops the tween: a <see cref="Node"/> or a <see cref="Component"/>.</summary>
    public object? Target { get; private set; }

    public bool AutoKill { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Seconds played, delay excluded, across loops.</summary>
    public float Elapsed => loopsDone * Duration + position;

    private Action? onComplete;
    private Action? onStart;

    protected Tween() => Tweens.Register(this);

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        Delay = MathF.Max(0, seconds);
        return this;
    }

    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops == 0 ? 1 : loops;
        LoopType = type;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Plays on real time, unaffected by <see cref="Time.TimeScale"/>.</summary>
    public Tween SetRealTime(bool real = true)
    {
        UsesRealTime = real;
        return this;
    }

    public Tween SetAutoKill(bool autoKill)
    {
        AutoKill = autoKill;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete = action;
        return this;
    }

    public Tween OnStart(Action? action)
    {
        onStart += action;
        return this;
    }

    public Tween Pause()
    {
        IsPlaying = false;
        return this;
    }

    public Tween Play()
    {
        if (!IsKilled)
            IsPlaying = true;
        return this;
    }

    /// <summary>Stops the tween for good; with complete it first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled)
            return;
        if (complete && !IsComplete)
            Complete();
        IsKilled = true;
        IsPlaying = false;
    }

    /// <summary>Jumps to the end and runs the completion once.</summary>
    public void Complete()
    {
        if (IsKilled || IsComplete)
            return;
        if (Loops < 0)
            return;
        EnsureFirstRun();
        loopsDone = Loops - 1;
        position = Duration;
        Apply(EaseAt(Duration, Loops - 1));
        Finish();
    }

    /// <summary>Back to the start values and playing again.</summary>
    public void Restart()
    {
        if (IsKilled)
            return;
        delayLeft = Delay;
        position = 0;
        loopsDone = 0;
        IsComplete = false;
        IsPlaying = true;
        if (firstRunDone)
            Apply(EaseAt(0, 0));
    }

    private float delayLeft = -1;

    /// <summary>Advances by a delta; returns true when the tween should leave the list.</summary>
    internal bool Advance(float delta)
    {
        if (IsKilled)
            return true;
        if (Target is Node n && n.IsDestroyed || Target is Component c && c.IsDestroyed)
        {
            IsKilled = true;
            return true;
        }
        if (!IsPlaying || IsComplete)
            return false;
        delta *= TimeScale;
        if (delayLeft < 0)
            delayLeft = Delay;
        if (delayLeft > 0)
        {
            delayLeft -= delta;
            if (delayLeft > 0)
                return false;
            delta = -delayLeft;
            delayLeft = 0;
        }
        EnsureFirstRun();
        if (IsKilled)
            return true;
        SetPosition(position + delta);
        return IsKilled || IsComplete && AutoKill;
    }

    private void EnsureFirstRun()
    {
        if (firstRunDone)
            return;
        firstRunDone = true;
        try
        {
            Begin();
            onStart?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error("Tween start failed", e);
            IsKilled = true;
        }
    }

    /// <summary>Places the tween at a time within its loops and applies it (used by sequences too).</summary>
    internal void SetPosition(float pos)
    {
        if (Duration <= 0)
        {
            Apply(1);
            loopsDone = Loops < 0 ? 0 : Loops - 1;
            position = 0;
            if (Loops >= 0)
                Finish();
            return;
        }
        while (pos >= Duration && (Loops < 0 || loopsDone < Loops - 1))
        {
            pos -= Duration;
            loopsDone++;
            if (Loops < 0 && loopsDone > 1_000_000)
                loopsDone = 0;
            OnLoop();
        }
        if (pos >= Duration)
        {
            position = Duration;
            Apply(EaseAt(Duration, loopsDone));
            Finish();
            return;
        }
        position = pos;
        Apply(EaseAt(pos, loopsDone));
    }

    internal bool HasStarted => firstRunDone;

    /// <summary>Seconds into the current loop.</summary>
    protected float LoopPosition => position;

    internal void StartNow() => EnsureFirstRun();

    private float EaseAt(float pos, int loop)
    {
        float t = Duration <= 0 ? 1 : pos / Duration;
        if (LoopType == LoopType.Yoyo && loop % 2 == 1)
            t = 1 - t;
        return Easing.Evaluate(Ease, t);
    }

    private void Finish()
    {
        if (IsComplete)
            return;
        IsComplete = true;
        try
        {
            onComplete?.Invoke();
        }
        catch (Exception e)
        {
            Log.Error("Tween completion failed", e);
        }
        if (AutoKill && !InSequence)
            IsKilled = true;
    }

    /// <summary>Reads start values; runs when the tween first plays.</summary>
    /// <summary>
    /// All progress back to a new tween's, its settings and its place in order kept, playing: for a tween
    /// aimed afresh every frame, which would otherwise be killed and made again.
    /// </summary>
    private protected void Rewind(float duration)
    {
        position = 0;
        loopsDone = 0;
        firstRunDone = false;
        delayLeft = -1;
        Duration = MathF.Max(0, duration);
        IsPlaying = true;
    }

    /// <summary>Sets every setting and all progress back to a new tween's and plays it again, last in order.</summary>
    private protected void Renew(float duration)
    {
        position = 0;
        loopsDone = 0;
        firstRunDone = false;
        delayLeft = -1;
        InSequence = false;
        Duration = MathF.Max(0, duration);
        Ease = Ease.OutQuad;
        Delay = 0;
        Loops = 1;
        LoopType = LoopType.Restart;
        TimeScale = 1;
        UsesRealTime = false;
        Target = null;
        AutoKill = true;
        IsPlaying = true;
        IsComplete = false;
        IsKilled = false;
        onComplete = null;
        onStart = null;
        Tweens.Register(this);
    }

    /// <summary>Called once the library has dropped the tween for good.</summary>
    internal virtual void Dropped() { }

    protected abstract void Begin();

    /// <summary>Applies an eased progress from 0 (start) to 1 (end).</summary>
    protected abstract void Apply(float eased);

    /// <summary>Called as a new loop starts.</summary>
    protected virtual void OnLoop() { }
}
