using Harrowdeep.Content;
using Harrowdeep.Engine;

namespace Harrowdeep.Game.Tests.Framework;

/// <summary>Points the text resources at the tables the build ships with the program, and boots the game on them.</summary>
internal static class Shipped
{
    public static void UseTables()
    {
        if (!Directory.Exists(Path.Combine(TextAssets.Root, "Config")))
            TextAssets.Root = AppContext.BaseDirectory;
    }

    /// <summary>
    /// Boots the game on a saved profile, past the installation's first level (whose help sheet would hold
    /// the fight), waits out the start-up and starts the first level; the caller waits for it as it needs.
    /// </summary>
    public static void BootIntoFirstLevel(HeadlessGame game, Userdata doc, int startFrames)
    {
        Preferences.SetString(UserData.SaveKey, JsonCore.ToJson(doc)!);
        Preferences.SetInt(LevelScene.FirstLoadKey, 1);
        game.Boot();
        Assert.True(
            game.RunUntil(
                static () => MonoBase.Instance?.Node.GetComponent<GameEnter>() is { actions.Count: 0 },
                startFrames
            )
        );
        game.Tick(30);
        Config.mapIndex = 0;
        GameEnter.StartGame();
    }

    /// <summary>Boots into the first level as above and waits until the trooper is in play.</summary>
    public static void PlayFirstLevel(HeadlessGame game, Userdata doc, int startFrames)
    {
        BootIntoFirstLevel(game, doc, startFrames);
        Assert.True(
            game.RunUntil(static () => PlayerCtrl.playcontarl != null && LevelSmoething.IsGamePlay, startFrames),
            "the first level did not start"
        );
    }
}
