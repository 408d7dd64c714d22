namespace Harrowdeep.Content;

/// <summary>Registers the level scenes by the names the profile's scene list gives them, and their shared templates.</summary>
public static class ArenaScenes
{
    /// <summary>The landing pad: the arena of normal level 1 (map index 1).</summary>
    public const string LandingPad = "Main_01";

    /// <summary>Hell mode starts at map index 0; until its own arena exists it drops onto the landing pad too.</summary>
    public const string HellStart = "Main_00";

    public static void RegisterAll()
    {
        SeeThrough.Register();
        SceneLoader.Register(LandingPad, LandingPadArena.Build);
        SceneLoader.Register(HellStart, LandingPadArena.Build);
    }
}
