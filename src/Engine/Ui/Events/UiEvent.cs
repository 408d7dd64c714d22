namespace Harrowdeep.Engine;

/// <summary>
/// A list of actions a widget runs (a click, an edit's end). A failing listener is logged and the others
/// still run. A copied subtree starts with no listeners.
/// </summary>
public sealed class UiEvent : ICloneOnCopy
{
    private readonly List<Action> listeners = [];
    private Action[] snapshot = [];
    private bool changed;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        listeners.Add(listener);
        changed = true;
    }

    public void RemoveListener(Action listener)
    {
        changed |= listeners.Remove(listener);
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    public void Invoke()
    {
        if (changed)
        {
            snapshot = [.. listeners];
            changed = false;
        }
        Action[] run = snapshot;
        for (int i = 0; i < run.Length; i++)
        {
            try
            {
                run[i]();
            }
            catch (Exception e)
            {
                Log.Error("Interface event listener failed", e);
            }
        }
    }

    public object CopyForClone() => new UiEvent();
}
