namespace Harrowdeep.Game;

/// <summary>The game's own way out: the program ends its frame loop once this is asked, saving as on a window close.</summary>
public static class AppQuit
{
    public static bool Requested { get; private set; }

    public static void Quit()
    {
        if (Requested)
            return;
        Log.Info("Quit asked by the game");
        Requested = true;
    }
}
