namespace Harrowdeep.Content;

/// <summary>The run's content: card icons, the card offer panel and the pick-ups.</summary>
public static class RunContent
{
    public static void RegisterAll()
    {
        CardIcons.RegisterAll();
        RoguelikePanelTemplate.RegisterAll();
        ItemBoxTemplates.RegisterAll();
    }
}
