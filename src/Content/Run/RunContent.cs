namespace Harrowdeep.Content;

/// <summary>The run's content: card icons, the card offer panel, the pick-ups and the explosion card's blast.</summary>
public static class RunContent
{
    public static void RegisterAll()
    {
        CardIcons.RegisterAll();
        RoguelikePanelTemplate.RegisterAll();
        ItemBoxTemplates.RegisterAll();
        ExplosionBurstTemplate.Register();
    }
}
