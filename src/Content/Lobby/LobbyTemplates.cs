using Harrowdeep.Engine;

namespace Harrowdeep.Content;

/// <summary>Registers the lobby's sprites and templates: the tab bar and the fight page with its level list.</summary>
public static class LobbyTemplates
{
    public static void RegisterAll()
    {
        LobbyIcons.RegisterAll();
        LobbyArt.RegisterAll();
        LevelPictures.RegisterAll();
        TalentIcons.RegisterAll();
        TopUIPanelTemplate.RegisterAll();
        InitPanelTemplate.RegisterAll();
        RewardPanelTemplate.RegisterAll();
        NoticePanelTemplate.RegisterAll();
        ShopPanelTemplate.RegisterAll();
        TaskPanelTemplate.RegisterAll();
        GuideTemplates.RegisterAll();
        ComplianceTemplates.RegisterAll();
        SignInPanelTemplate.RegisterAll();
        // The talent panel is registered but holds nothing: the talent page lives in the shop.
        Templates.Register("prefab/TalentPanel", static () => Ui.Canvas("TalentPanel", InitPanelTemplate.SortOrder));
    }
}
