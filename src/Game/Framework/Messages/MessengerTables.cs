namespace Harrowdeep.Game;

/// <summary>The shared tables of the two- and three-argument typed buses.</summary>
internal static class MessengerTables
{
    public static readonly MessengerTable Two = new();
    public static readonly MessengerTable Three = new();
}
