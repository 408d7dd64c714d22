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
        // Synthesised off the main thread, music first, so the start-up's preload rarely waits.
        SoundLibrary.PrepareAll();
        // The enemies' bakes are the bulk of the pools' start-up step; the splash has frames to spare.
        for (int k = 0; k < EnemyTemplates.KindCount; k++)
        {
            int kind = k;
            SplashWork.Add(() => EnemyTemplates.Prepare(kind));
        }
    }

    /// <summary>Registers all content by name; nothing is built or synthesised until it is first asked for.</summary>
    public static void RegisterContent()
    {
        // The shared sprite families first: the other drawings and templates name them.
        UiSprites.RegisterAll();
        PanelArt.RegisterAll();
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
        LobbyTemplates.RegisterAll();
        OptionsTemplates.RegisterAll();
        ChestContent.RegisterAll();
        BossRingTemplates.RegisterAll();
        BossBurstTemplates.RegisterAll();
        SoundLibrary.RegisterAll();
        LogoPanel.ads ??= new DesktopVideoService();
    }
}
