namespace Harrowdeep.Content;

/// <summary>The card gadgets' content: their controllers, pooled orbiters and mines, the mine's data asset and the owned-cards panel.</summary>
public static class GadgetContent
{
    public static void RegisterAll()
    {
        HellFireTemplate.Register();
        BackPackTemplates.Register();
        HellMineTemplates.Register();
        GunBotTemplates.Register();
        UseRoguelikePanelTemplate.Register();
    }
}
