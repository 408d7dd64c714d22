using Harrowdeep.Content;
using Harrowdeep.Game;

namespace Harrowdeep.Desktop;

/// <summary>Hands the window to the game: registers its content and opens the logo scene.</summary>
internal static class GameStart
{
    public static void Begin()
    {
        Config.isShowGM = LaunchOptions.Debug;
        Boot.RegisterAll();
        SceneLoader.Load(LogoScene.Name);
    }
}
