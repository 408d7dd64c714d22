namespace Harrowdeep.Content;

/// <summary>Registers the lobby's sprites and templates: the tab bar and the fight page with its level list.</summary>
public static class LobbyTemplates
{
    public static void RegisterAll()
    {
        LobbyIcons.RegisterAll();
        LobbyArt.RegisterAll();
        LevelPictures.RegisterAll();
        TopUIPanelTemplate.RegisterAll();
        InitPanelTemplate.RegisterAll();
    }
}
