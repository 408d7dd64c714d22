namespace Harrowdeep.Content;

/// <summary>Registers the card abilities' data assets, their pooled visuals and the ball and beacon objects.</summary>
public static class AbilityContent
{
    public static void RegisterAll()
    {
        AbilityAssets.Register();
        AbilityFxTemplates.Register();
        AbilityPropTemplates.Register();
    }
}
