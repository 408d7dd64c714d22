namespace Harrowdeep.Content;

/// <summary>Registers the pause menu, its leave-run confirmation and the revival panel.</summary>
public static class PauseTemplates
{
    public static void RegisterAll()
    {
        MunePanelTemplate.RegisterAll();
        CloseGameTipsPanelTemplate.RegisterAll();
        RevivalPanelTemplate.RegisterAll();
    }
}
