namespace Harrowdeep.Game;

/// <summary>
/// The process-wide message bus: handlers registered under a message name run at once, in registration
/// order, inside the sender's call. Parameterless and one-argument handlers live in separate tables.
/// </summary>
public static class Msger
{
    // A chain is an immutable multicast delegate: a broadcast runs the chain it read, so handlers added or
    // removed meanwhile only change later broadcasts, and no walk can step past its end.
    private static readonly Dictionary<string, Action> eventnullTable = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Action<object>> eventTable = new(StringComparer.Ordinal);

    public static void AddListener(string name, Action handler)
    {
        lock (eventnullTable)
        {
            eventnullTable.TryGetValue(name, out Action? chain);
            eventnullTable[name] = chain + handler;
        }
    }

    public static void AddListener(string name, Action<object> handler)
    {
        lock (eventTable)
        {
            eventTable.TryGetValue(name, out Action<object>? chain);
            eventTable[name] = chain + handler;
        }
    }

    /// <summary>Removes the last registration of an equal handler (same target and method).</summary>
    public static void RemoveListener(string name, Action handler)
    {
        lock (eventnullTable)
        {
            if (!eventnullTable.TryGetValue(name, out Action? chain))
                return;
            chain -= handler;
            if (chain == null)
                eventnullTable.Remove(name);
            else
                eventnullTable[name] = chain;
        }
    }

    public static void RemoveListener(string name, Action<object> handler)
    {
        lock (eventTable)
        {
            if (!eventTable.TryGetValue(name, out Action<object>? chain))
                return;
            chain -= handler;
            if (chain == null)
                eventTable.Remove(name);
            else
                eventTable[name] = chain;
        }
    }

    /// <summary>Handlers registered under every name, of both kinds; for leak checks.</summary>
    public static int ListenerCount
    {
        get
        {
            int n = 0;
            lock (eventnullTable)
                foreach (Action chain in eventnullTable.Values)
                    n += chain.GetInvocationList().Length;
            lock (eventTable)
                foreach (Action<object> chain in eventTable.Values)
                    n += chain.GetInvocationList().Length;
            return n;
        }
    }

    /// <summary>
    /// With an argument runs the name's one-argument chain, without one its parameterless chain. A boxed
    /// false or 0 is still an argument. A handler that throws ends the broadcast and the error reaches the sender.
    /// </summary>
    public static void Broadcast(string name, object? arg = null)
    {
        if (arg != null)
        {
            if (eventTable.TryGetValue(name, out Action<object>? chain))
                chain(arg);
        }
        else if (eventnullTable.TryGetValue(name, out Action? chain))
        {
            chain();
        }
    }
}
