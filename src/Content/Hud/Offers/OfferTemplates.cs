/*
 * Gathers the in-run offers' setup into one call, which registers the drawings first and then each
 * offer panel's template in turn.
 */
namespace Harrowdeep.Content;

/// <summary>Registers the in-run offers' drawings and templates.</summary>
public static class OfferTemplates
{
    public static void RegisterAll()
    {
        OfferIcons.RegisterAll();
        RecoverHpPanelTemplate.RegisterAll();
        ExtraReinforcePanelTemplate.RegisterAll();
        DestinyPanelTemplate.RegisterAll();
        WeaponTrialPanelTemplate.RegisterAll();
        DoubleRogueItemPanelTemplate.RegisterAll();
    }
}
