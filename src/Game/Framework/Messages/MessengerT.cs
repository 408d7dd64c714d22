/*
 * Runs the handlers registered under a name, inside the Broadcast call, passing them one argument
 * of type T.
 */
namespace Harrowdeep.Game;

/// <summary>A bus of messages with one typed argument.</summary>
public static class Messenger<T>
{
    /// <summary>
    /// A static field exists once per closed type, so the same name under int and under string has
    /// two separate chains.
    /// </summary>
    private static readonly MessengerTable table = new();

    public static void AddListener(string name, Action<T> handler) => table.Add(name, handler);

    public static void RemoveListener(string name, Action<T> handler) => table.Remove(name, handler);

    public static void Broadcast(string name, T arg) => ((Action<T>?)table.Get(name))?.Invoke(arg);
}
