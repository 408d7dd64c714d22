namespace Harrowdeep.Game;

/// <summary>A bus of messages with three typed arguments; one table serves every triple of types.</summary>
public static class Messenger<T1, T2, T3>
{
    public static void AddListener(string name, Callback<T1, T2, T3> handler) =>
        MessengerTables.Three.Add(name, handler);

    public static void RemoveListener(string name, Callback<T1, T2, T3> handler) =>
        MessengerTables.Three.Remove(name, handler);

    /// <summary>A chain stored under the name with other argument types raises a cast error.</summary>
    public static void Invoke(string name, T1 arg1, T2 arg2, T3 arg3) =>
        ((Callback<T1, T2, T3>?)MessengerTables.Three.Get(name))?.Invoke(arg1, arg2, arg3);
}
