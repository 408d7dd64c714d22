namespace Harrowdeep.Content;

/// <summary>The boss chest's content: its currency icons and its panel with the opening show.</summary>
public static class ChestContent
{
    public static void RegisterAll()
    {
        ChestSprites.RegisterAll();
        ChestPanelTemplate.RegisterAll();
    }
}
