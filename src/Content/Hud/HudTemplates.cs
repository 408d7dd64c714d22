namespace Harrowdeep.Content;

/// <summary>Registers the battle HUD's sprites and templates: the HUD, combat text, the result panel and the enemy bar.</summary>
public static class HudTemplates
{
    public static void RegisterAll()
    {
        HudIcons.RegisterAll();
        HudSprites.RegisterAll();
        MainPanelTemplate.RegisterAll();
        HitTextTemplate.RegisterAll();
        DeadPanelTemplate.RegisterAll();
        PauseTemplates.RegisterAll();
        BloodTemplate.RegisterAll();
        OfferTemplates.RegisterAll();
    }
}
