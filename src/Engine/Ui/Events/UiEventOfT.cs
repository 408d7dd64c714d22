namespace Harrowdeep.Engine;

/// <summary>
/// A list of actions that take a value (a toggle's state, a slider's value, a link's id). A failing listener
/// is logged and the others still run. A copied subtree starts with no listeners.
/// </summary>
public sealed class UiEvent<T> : ICloneOnCopy
{
    private readonly List<Action<T>> listeners = [];
    private Action<T>[] snapshot = [];
    private bool changed;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        listeners.Add(listener);
        changed = true;
    }

    public void RemoveListener(Action<T> listener)
    {
        changed |= listeners.Remove(listener);
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        changed = true;
    }

    public void Invoke(T value)
    {
        if (changed)
        {
            snapshot = [.. listeners];
            changed = false;
        }
        Action<T>[] run = snapshot;
        for (int i = 0; i < run.Length; i++)
        {
            try
            {
                run[i](value);
            }
            catch (Exception e)
            {
                Log.Error("Interface event listener failed", e);
            }
        }
    }

    public object CopyForClone() => new UiEvent<T>();
}
