namespace Harrowdeep.Game;

/// <summary>A bus of messages with two typed arguments; one table serves every pair of types.</summary>
public static class Messenger<T1, T2>
{
    public static void AddListener(string name, Callback<T1, T2> handler) => MessengerTables.Two.Add(name, handler);

    public static void RemoveListener(string name, Callback<T1, T2> handler) =>
        MessengerTables.Two.Remove(name, handler);

    /// <summary>A chain stored under the name with other argument types raises a cast error.</summary>
    public static void Invoke(string name, T1 arg1, T2 arg2) =>
        ((Callback<T1, T2>?)MessengerTables.Two.Get(name))?.Invoke(arg1, arg2);
}
