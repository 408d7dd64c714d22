using Harrowdeep.Content;
using Harrowdeep.Game;

namespace Harrowdeep.Desktop;

/// <summary>
/// Hands the window to the game: gives it the desktop's services, registers its content and opens the logo
/// scene; on close, saves what the game loaded.
/// </summary>
internal static class GameStart
{
    /// <summary>
    /// Before the window opens: gives the game the desktop's services and registers its content, which starts
    /// the sounds, the enemies' bakes and the end boss's meshes on workers.
    /// </summary>
    public static void Prepare()
    {
        Config.isShowGM = LaunchOptions.Debug;
        BrowerCore.opener = SystemBrowser.Open;
        LogoPanel.ads = new DesktopVideoService();
        Boot.RegisterAll();
        Boot.PrepareAhead();
        StartMarks.Mark("content registered");
    }

    /// <summary>Once the window is open: opens the logo scene.</summary>
    public static void Begin() => SceneLoader.Load(LogoScene.Name);

    /// <summary>The drawings that the start shows, in the order it needs them; known once the content is registered.</summary>
    public static IReadOnlyList<string> FirstSprites => Boot.FirstSprites;

    /// <summary>What the program prints when the lobby is ready, with --ready-probe.</summary>
    public const string ReadyLine = "lobby ready";

    /// <summary>What begins each line naming a moment of the start-up, with --ready-probe.</summary>
    public const string MarkPrefix = "start: ";

    /// <summary>True once the start-up steps have all run and their cover is gone: the lobby takes clicks.</summary>
    public static bool LobbyReady() =>
        MonoBase.Instance?.Node.GetComponent<GameEnter>() is { actions.Count: 0, hideobj.ActiveSelf: false };

    /// <summary>
    /// Saves the profile and the settings before the preferences are written out. The settings load a few
    /// frames into the start-up steps; saving them before that would write the defaults over the player's own.
    /// A quit that follows wiping every save writes nothing, so the next start is a first start.
    /// </summary>
    public static void SaveOnClose()
    {
        if (Application.SkipSaveOnQuit)
            return;
        UserData.SaveOnExit();
        if (SettingCore.Screenwidth > 0)
            SettingCore.Save();
    }

    /// <summary>The table fault carried by an exception or one it wraps, or null.</summary>
    public static TableLoadException? TableFault(Exception? e)
    {
        for (; e != null; e = e.InnerException)
            if (e is TableLoadException t)
                return t;
        return null;
    }
}
