using Harrowdeep.Desktop;
using Harrowdeep.Engine;
using Harrowdeep.Game;

namespace Harrowdeep.Playtest;

/// <summary>
/// The in-run offers need a run's cards to show anything: over the lobby they are pictured with two cards
/// lent for the picture, and once more over the first fight with the cards the bot took ("run-Name").
/// </summary>
internal static class OfferShots
{
    private static readonly string[] Offers =
    [
        HudTag.RecoverHpPanel,
        HudTag.ExtraReinforcePanel,
        HudTag.DestinyPanel,
        HudTag.WeaponTrialPanel,
        HudTag.DoubleRogueItemPanel,
    ];

    private static bool lent;

    /// <summary>Before a lobby picture of a card offer: two offerable cards owned, the second taken last.</summary>
    public static void Prepare(string name)
    {
        if (
            name is not (HudTag.ExtraReinforcePanel or HudTag.DoubleRogueItemPanel)
            || RogueManager.m_RogueIdList.Count > 0
        )
            return;
        int owned = 0;
        foreach (RougueLike card in RougueLikeTable.list ?? [])
        {
            if (card.CardType == 1 || card.Weights == 0 || card.IconID == "-1" || card.LimitTime < 2)
                continue;
            RogueManager.RaiseCard(card);
            RogueManager.m_LastRougueItem = card;
            if (++owned == 2)
                break;
        }
        lent = true;
    }

    /// <summary>After the picture: the lent cards go back, and so does the play the offer's close resumed.</summary>
    public static void Restore(string name)
    {
        if (!Offers.Contains(name))
            return;
        if (lent)
        {
            RogueManager.m_RogueIdList.Clear();
            RogueManager.m_RogueLevelList.Clear();
            RogueManager.m_LastRougueItem = null;
            lent = false;
        }
        HudCore.CloseHud(HudTag.DestinyPanel);
        LevelSmoething.SetGamePlay(false);
    }

    /// <summary>Each offer over the fight in progress, opened on top as a caller in a run would; a fight with no card yet borrows two.</summary>
    public static void InRun(DesktopApp app, Action<string> shot, int frames)
    {
        // A trooper the bot let fall is brought back first, so the revival offer does not cover the pictures;
        // the fight stays paused between them, so the horde does not end the run meanwhile.
        if (HudCore.Get(HudTag.RevivalPanel) is RevivalPanel { isShow: true } revival)
            revival.Revive();
        LevelSmoething.SetGamePlay(false);
        // The fight itself, with its combat text, is the combat-text panel's picture.
        shot("panel-" + HudTag.HitTextPanel);
        // The card offer of a real level-up, drawn from this run's deck.
        if (PlayerCtrl.playcontarl is { } trooper && UserData.instance is { } data)
        {
            LevelSmoething.SetGamePlay(true);
            trooper.Addexp(Math.Max(1, data.PlayerExpMax - data.PlayerExp));
        }
        for (int i = 0; i < frames; i++)
            app.Frame();
        shot("panel-" + HudTag.RoguelikePanel);
        HudCore.CloseHud(HudTag.RoguelikePanel);
        LevelSmoething.SetGamePlay(false);
        app.Frame();
        foreach (string name in Offers)
        {
            Prepare(name);
            HudCore.Show(name, HudOpenType.AddOpen);
            for (int i = 0; i < frames; i++)
                app.Frame();
            shot("run-" + name);
            HudCore.CloseHud(name);
            Restore(name);
            app.Frame();
        }
        LevelSmoething.SetGamePlay(true);
    }
}
