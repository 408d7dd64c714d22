namespace Harrowdeep.Game;

/// <summary>
/// Shows of the lobby's neighbour panels by name: a page or popup whose panel is not registered in this
/// build is skipped, so the tab bar works with whichever pages exist.
/// </summary>
public static class LobbyHud
{
    /// <summary>Shows the named panel on top when it is registered.</summary>
    public static void AddOpen(string name)
    {
        if (HudCore.Get(name) != null)
            HudCore.Show(name, HudOpenType.AddOpen);
    }

    public static void SetNear(string name) => HudCore.Get(name)?.SetNearPlace();

    public static void SetFar(string name) => HudCore.Get(name)?.SetFarPlace();
}
