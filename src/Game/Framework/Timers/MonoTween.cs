namespace Harrowdeep.Game;

/// <summary>
/// A queue of actions, each due a delay after the one before it ran, at absolute game times, so a pause of
/// the run does not lengthen the wait. The weapon reload runs on it.
/// </summary>
public sealed class MonoTween
{
    public readonly Queue<Action> actions = new();
    public readonly Queue<float> delaytime = new();
    public float calltime;
    public float actiontime;
    public Action? action;
    public bool isplay;

    // Counts the actions taken, so that an action which restarts its own timer is not skipped past.
    private int taken;

    public void DelayCall(Action a, float dt)
    {
        actions.Enqueue(a);
        delaytime.Enqueue(dt);
    }

    public void Start()
    {
        if (isplay)
            return;
        isplay = true;
        TweenCore.AddUpdate(this);
        CheckNext();
    }

    public void CheckNext()
    {
        if (actions.Count == 0)
        {
            action = null;
            isplay = false;
            TweenCore.RemoveUpdate(this);
            return;
        }
        taken++;
        action = actions.Dequeue();
        float delay = delaytime.Dequeue();
        calltime = Time.GameTime;
        actiontime = Time.GameTime + delay;
    }

    public void Update()
    {
        if (action == null || Time.GameTime <= actiontime)
            return;
        int current = taken;
        action();
        if (current == taken && isplay)
            CheckNext();
    }

    public bool IsPlaying() => isplay;

    /// <summary>Drops every pending action, the one already taken included, and stops the timer.</summary>
    public void Kill()
    {
        actions.Clear();
        delaytime.Clear();
        taken++;
        action = null;
        isplay = false;
        TweenCore.RemoveUpdate(this);
    }
}
