namespace Harrowdeep.Content;

/// <summary>Registers the level scenes by the names the profile's scene list gives them, and their shared templates.</summary>
public static class ArenaScenes
{
    /// <summary>The landing pad: the arena of normal level 1 (map index 1).</summary>
    public const string LandingPad = "Main_01";

    /// <summary>Hell mode starts at map index 0, in the hive.</summary>
    public const string HellStart = "Main_00";

    /// <summary>
    /// The last scene of the profile's list (map index 10): the open ring, where the hard mode's last
    /// level and the end boss are fought.
    /// </summary>
    public const string OpenRing = "Main_06";

    /// <summary>
    /// Every level scene with its plan and builder, by the name the profile's scene list gives it. The list
    /// puts "Main_06" last, so map indexes 6 to 9 load "Main_07" to "Main_10".
    /// </summary>
    public static readonly IReadOnlyList<(string Scene, ArenaPlan Plan, Action Build)> All =
    [
        (HellStart, HiveArena.Plan, HiveArena.Build),
        (LandingPad, LandingPadArena.Plan, LandingPadArena.Build),
        ("Main_02", OreYardArena.Plan, OreYardArena.Build),
        ("Main_03", FloodedCanalArena.Plan, FloodedCanalArena.Build),
        ("Main_04", FungusCaveArena.Plan, FungusCaveArena.Build),
        ("Main_05", CrystalSeamArena.Plan, CrystalSeamArena.Build),
        ("Main_07", IceShaftArena.Plan, IceShaftArena.Build),
        ("Main_08", FoundryArena.Plan, FoundryArena.Build),
        ("Main_09", ToxicWorksArena.Plan, ToxicWorksArena.Build),
        ("Main_10", RuinedLabArena.Plan, RuinedLabArena.Build),
        (OpenRing, OpenRingArena.Plan, OpenRingArena.Build),
    ];

    public static void RegisterAll()
    {
        SeeThrough.Register();
        foreach (var (scene, _, build) in All)
            SceneLoader.Register(scene, build);
    }
}
