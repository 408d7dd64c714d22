using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>Registers everything the game loads by name: sprite families, templates, scenes and sounds.</summary>
public static class Boot
{
    /// <summary>Registers all content and starts making the sounds, as the program does at start.</summary>
    public static void RegisterAll()
    {
        RegisterContent();
        SceneCore.KeepSoundCollectionOutOfPlay();
        // Synthesised off the main thread, music first, so the start-up's preload rarely waits.
        SoundLibrary.PrepareAll();
    }

    /// <summary>
    /// Starts the models that the start-up steps copy on threads of their own: the enemies' bakes and the end
    /// boss's meshes, the bulk of the pools' step, and the weapon models of the lobby's weapon page. The
    /// program calls it as it starts; elsewhere each is made on its first copy.
    /// </summary>
    public static void PrepareAhead()
    {
        EnemyTemplates.BakeAhead();
        BossModel.MakeAhead();
        WeaponPageTemplate.MakeAhead();
    }

    /// <summary>
    /// The drawings that the start shows, in the order it needs them: the splash's, the start-up cover's and
    /// the lobby's, which its first frame makes under the cover. Set as the content registers.
    /// </summary>
    public static IReadOnlyList<string> FirstSprites { get; private set; } = [];

    /// <summary>Registers all content by name; nothing is built or synthesised until it is first asked for.</summary>
    public static void RegisterContent()
    {
        // The shared sprite families first: the other drawings and templates name them.
        UiSprites.RegisterAll();
        PanelArt.RegisterAll();
        int shared = Sprites.All.Count();
        WaitPanelTemplate.Register();
        LoadPanelTemplate.Register();
        VideoReelTemplate.Register();
        LogoScene.Register();
        StartScene.Register();
        RunContent.RegisterAll();
        AbilityContent.RegisterAll();
        GadgetContent.RegisterAll();
        HudTemplates.RegisterAll();
        ArenaScenes.RegisterAll();
        PlayerContent.RegisterAll();
        EnemyTemplates.RegisterAll();
        EnemyAbilityTemplates.RegisterAll();
        EndBossContent.RegisterAll();
        int lobby = Sprites.All.Count();
        LobbyTemplates.RegisterAll();
        // The splash's two first, then the shared pieces (the start-up cover's among them), then the lobby's.
        FirstSprites =
        [
            PanelArt.Splash,
            PanelArt.Title,
            .. Sprites.All.Take(shared).Select(static s => s.Name),
            .. Sprites.All.Skip(lobby).Select(static s => s.Name),
        ];
        OptionsTemplates.RegisterAll();
        ChestContent.RegisterAll();
        BossRingTemplates.RegisterAll();
        BossBurstTemplates.RegisterAll();
        SoundLibrary.RegisterAll();
        LogoPanel.ads ??= new DesktopVideoService();
    }
}
