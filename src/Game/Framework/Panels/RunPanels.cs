namespace Harrowdeep.Game;

/// <summary>
/// The panels a run shows over the fight, built behind the loading panel as the level starts: built on
/// their first show instead, each would stall the frame that opens it in the middle of a fight.
/// </summary>
public static class RunPanels
{
    /// <summary>
    /// The chest, the owned cards, the pause menu and its settings, the other offers, the revival and the
    /// result. The card offer is built apart, as its build keeps its deal for its first show.
    /// </summary>
    public static readonly string[] Names =
    [
        nameof(ChestPanel),
        nameof(UseRoguelikePanel),
        nameof(MunePanel),
        nameof(SetPanel),
        nameof(RevivalPanel),
        nameof(RecoverHpPanel),
        nameof(ExtraReinforcePanel),
        nameof(DoubleRogueItemPanel),
        nameof(DestinyPanel),
        nameof(WeaponTrialPanel),
        nameof(DeadPanel),
    ];

    /// <summary>Builds each of them not built yet and leaves it hidden.</summary>
    public static void Build()
    {
        (HudCore.Get(nameof(RoguelikePanel)) as RoguelikePanel)?.BuildAhead();
        foreach (string name in Names)
        {
            if (HudCore.Get(name) is not { NotInit: true } hud)
                continue;
            hud.Init();
            if (!hud.isShow)
                hud.gameObject?.SetActive(false);
        }
    }
}
