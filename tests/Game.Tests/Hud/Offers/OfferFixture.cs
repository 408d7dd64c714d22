using Harrowdeep.Content;
using Harrowdeep.Game.Tests.Player;

namespace Harrowdeep.Game.Tests.Hud.Offers;

/// <summary>The offers over their real templates, with a profile and the tests' own card rows.</summary>
internal static class OfferFixture
{
    /// <summary>The templates, every offer registered in its place, and a profile; a player too when asked.</summary>
    public static UserData Stage(bool player = false)
    {
        PauseFixture.Stage();
        CardIcons.RegisterAll();
        UserData data;
        if (player)
        {
            SeeThrough.Register();
            data = PlayerFixture.Make().data;
        }
        else
        {
            data = new Node("profile").AddComponent<UserData>();
            UserData.instance = data;
            World.Tick(0.02f);
        }
        PauseFixture.Register<WeaponTrialPanel>(HudTag.WeaponTrialPanel);
        PauseFixture.Register<DestinyPanel>(HudTag.DestinyPanel);
        PauseFixture.Register<RecoverHpPanel>(HudTag.RecoverHpPanel);
        PauseFixture.Register<ExtraReinforcePanel>(HudTag.ExtraReinforcePanel);
        PauseFixture.Register<DoubleRogueItemPanel>(HudTag.DoubleRogueItemPanel);
        // The card offer the doubling follows; never built here, so closing it is a no-op.
        PauseFixture.Register<HudBase>(HudTag.RoguelikePanel);
        LevelSmoething.SetGamePlay(true);
        return data;
    }

    public static T Open<T>(string name)
        where T : HudBase
    {
        HudCore.Show(name, HudOpenType.AddOpen);
        return (T)HudCore.Get(name)!;
    }

    public static void Tick(OfferPanel panel, bool on) => panel.m_TglWatchAD!.IsOn = on;

    /// <summary>Attack cards (effect code 1), each adding its value to the attack; ids from 1.</summary>
    public static RougueLike[] AttackCards(int count, int limit = 5)
    {
        var cards = new RougueLike[count];
        for (int i = 0; i < count; i++)
            cards[i] = Run.RunFixture.Card(i + 1, 1, quantity: [10, 20], limit: limit);
        Run.RunFixture.UseCards(cards);
        RogueManager.ClearRogue();
        return cards;
    }

    /// <summary>Owns the card at that level, as if taken that many times.</summary>
    public static void Own(RougueLike card, int level)
    {
        for (int i = 0; i < level; i++)
            Run.RunFixture.Take(card);
    }
}
