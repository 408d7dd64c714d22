namespace Harrowdeep.Game;

/// <summary>A bus of parameterless messages with its own table, beside <see cref="Msger"/>.</summary>
public static class Messenger
{
    private static readonly MessengerTable table = new();

    public static void AddListener(string name, Action handler) => table.Add(name, handler);

    public static void RemoveListener(string name, Action handler) => table.Remove(name, handler);

    public static void Broadcast(string name) => ((Action?)table.Get(name))?.Invoke();
}
