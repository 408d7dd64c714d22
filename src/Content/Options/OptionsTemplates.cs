namespace Harrowdeep.Content;

/// <summary>Registers the settings, save-slot and debug panels' icons and templates.</summary>
public static class OptionsTemplates
{
    public static void RegisterAll()
    {
        OptionIcons.RegisterAll();
        SetPanelTemplate.RegisterAll();
        SaveDataPanelTemplate.RegisterAll();
        GMPanelTemplate.RegisterAll();
    }
}
