/*
 * Checks which upgrade cards can be offered and which owned ones can be reinforced. Each test
 * installs a profile and its own cards, calls ClearRogue to build the starting deck, and then
 * takes cards through RunFixture.Take, which brings the deck up to date. Ids reads the deck in its
 * own order, so the expected lists also fix where new cards are added.
 */
namespace Harrowdeep.Game.Tests.Run;

public class RogueDeckTests
{
    [Fact]
    public void The_deck_follows_weapon_weight_preconditions_and_limits() =>
        Isolated.Run(static () =>
        {
            RunFixture.Profile();
            RougueLike a = RunFixture.Card(1, 12, limit: 3);
            RougueLike otherGun = RunFixture.Card(2, 12, weapons: [2]);
            RougueLike weightless = RunFixture.Card(3, 12, weight: 0);
            RougueLike half = RunFixture.Card(4, 12, weight: 0.5);
            // Needs two copies of card 1, because LevelLimit sets how many of the precondition
            // must be owned.
            RougueLike b = RunFixture.Card(5, 12, pre: [1], levelLimit: 2);
            RougueLike needsTwo = RunFixture.Card(6, 12, pre: [1, 7]);
            RougueLike c = RunFixture.Card(7, 12, weapons: [2]);
            RougueLike oneShot = RunFixture.Card(8, 12, pre: [1], cardType: 1, limit: 3);
            RunFixture.UseCards(a, otherGun, weightless, half, b, needsTwo, c, oneShot);

            RogueManager.ClearRogue();
            // The profile holds weapon 1, which rules out cards 2 and 7, and weight 0 rules out
            // card 3. A weight of 0.5 is enough for card 4. Card 8 names card 1 as precondition
            // but has LevelLimit 0, so it is in from the start.
            Assert.Equal([1, 4, 8], Ids());

            RunFixture.Take(a);
            Assert.Equal([1, 4, 8], Ids());
            RunFixture.Take(a);
            // The second copy of card 1 unlocks card 5, which goes to the end of the deck.
            Assert.Equal([1, 4, 8, 5], Ids());
            RunFixture.Take(a);
            Assert.DoesNotContain(1, Ids());
            // Card 1 has reached its limit of 3; another update must not bring it back.
            RogueDeck.UpdateDeck(b);
            Assert.DoesNotContain(1, Ids());

            // A one-shot card leaves when taken and comes back with the next update while it is below its limit.
            RunFixture.Take(oneShot);
            Assert.DoesNotContain(8, Ids());
            RunFixture.Take(b);
            Assert.Contains(8, Ids());
            // Card 6 needs both 1 and 7, and 7 has not been taken, so three copies of card 1 do
            // not unlock it.
            Assert.DoesNotContain(6, Ids());
        });

    [Fact]
    public void Reinforceable_cards_are_the_owned_ones_below_their_limit_and_never_one_shot() =>
        Isolated.Run(static () =>
        {
            RunFixture.Profile();
            RougueLike a = RunFixture.Card(1, 12);
            RougueLike maxed = RunFixture.Card(2, 12, limit: 1);
            RougueLike oneShot = RunFixture.Card(3, 12, cardType: 1);
            RougueLike d = RunFixture.Card(4, 12);
            RunFixture.UseCards(a, maxed, oneShot, d);
            RogueManager.ClearRogue();
            foreach (RougueLike card in new[] { a, maxed, oneShot, d })
                RunFixture.Take(card);

            var picked = new List<int>();
            // Asks for three, but just two cards qualify: card 2 is at its limit of 1 and card 3
            // is one-shot. The list is sorted first, so the order of picking does not matter.
            RogueDeck.GetHandCanReinforce(picked, 3);
            picked.Sort();
            Assert.Equal([1, 4], picked);
            // The list still holds two ids; ending with a single one shows that the call empties
            // it before filling it.
            RogueDeck.GetHandCanReinforce(picked, 1);
            Assert.Single(picked);
        });

    private static List<int> Ids() => RogueDeck.deck.ConvertAll(static c => c.Id);
}
