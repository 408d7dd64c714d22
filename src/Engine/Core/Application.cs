namespace Harrowdeep.Engine;

/// <summary>The program's own life: the game may ask it to end once the current frame is done.</summary>
public static class Application
{
    /// <summary>True once the game asked to quit; the program's loop ends after the frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>
    /// True when the quit must not write the game's state on the way out (its saves were just wiped).
    /// </summary>
    public static bool SkipSaveOnQuit { get; private set; }

    public static void Quit(bool skipSave = false)
    {
        QuitRequested = true;
        SkipSaveOnQuit |= skipSave;
    }
}
