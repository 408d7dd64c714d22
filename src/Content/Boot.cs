using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Content;

/// <summary>Registers everything the game loads by name: sprite families, panel templates and scenes.</summary>
public static class Boot
{
    public static void RegisterAll()
    {
        UiSprites.RegisterAll();
        PanelArt.RegisterAll();
        SoundLibrary.RegisterAll();
        WaitPanelTemplate.Register();
        LoadPanelTemplate.Register();
        VideoReelTemplate.Register();
        LogoScene.Register();
        StartScene.Register();
        LogoPanel.ads ??= new DesktopVideoService();
    }
}
