namespace Harrowdeep.Content;

/// <summary>Registers the player's templates and drawings: the trooper, its shots and effects, and the touch controls.</summary>
public static class PlayerContent
{
    public static void RegisterAll()
    {
        TouchSprites.RegisterAll();
        ArsenalSprites.RegisterAll();
        SkillTemplates.Register();
        BuffTextTemplate.Register();
        PlayerTemplate.Register();
        ProjectileTemplates.Register();
        TouchPanelTemplate.Register();
    }
}
