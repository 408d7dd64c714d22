namespace Harrowdeep.Engine;

/// <summary>
/// Named moments of the start-up, for the benchmark's breakdown of where the time to the lobby goes. The
/// program points <see cref="Sink"/> somewhere only when asked to; otherwise a mark is one test of null.
/// </summary>
public static class StartMarks
{
    /// <summary>Where each mark goes as it happens; null drops it.</summary>
    public static Action<string>? Sink { get; set; }

    public static void Mark(string what) => Sink?.Invoke(what);
}
