/*
 * Supplies the tuning rows, cards and profile that tests of a run share. Tuning and Card only
 * build objects, while UseTuning and UseCards put them into the static tables that the game code
 * reads. A deck test usually calls Profile, UseCards and RogueManager.ClearRogue in that order
 * before Take, since the deck depends on the profile's weapon and on the cards in the table. These
 * are shared statics, so callers run inside Isolated.Run.
 */
namespace Harrowdeep.Game.Tests.Run;

/// <summary>Rows and a profile of the tests' own, so that tuning the shipped tables never breaks them.</summary>
internal static class RunFixture
{
    /// <summary>
    /// The three groups of factors differ in their numbers, so reading the wrong group gives a
    /// different result. Changing a default here shifts the worked values in LevelSmoethingTests;
    /// PickRange also matters to PickupTests.
    /// </summary>
    public static Something Tuning(int repeat = 10) =>
        new()
        {
            WhichLevel = 2,
            EHpIncre = 1.5,
            EAtkIncre = 1.1,
            ESpeedIncre = 1.2,
            ESpeedMax = 2,
            WhichLevel2 = 0,
            EHpIncre2 = 2,
            EAtkIncre2 = 2,
            ESpeedIncre2 = 2,
            ESpeedMax2 = 3,
            WhichLevel3 = 0,
            EHpIncre3 = 3,
            EAtkIncre3 = 3,
            ESpeedIncre3 = 3,
            ESpeedMax3 = 4,
            RepeatLevel = repeat,
            PickRange = 2,
            RandomTimes = 2,
        };

    public static void UseTuning(Something row)
    {
        SomethingTable.list = [row];
        // LevelSmoething reads its current row from _something, so setting the table alone would
        // have no effect until its Init runs.
        LevelSmoething._something = row;
    }

    /// <summary>
    /// The defaults make a card that is offered at once: weight above 0, precondition 0 for none,
    /// and weapon 1, the one the profile holds. Lists are spread into new collections, so a card
    /// does not share the caller's array. The default limit of 5 leaves room for repeated takes.
    /// </summary>
    public static RougueLike Card(
        int id,
        int code,
        double[]? quantity = null,
        double weight = 10,
        int[]? pre = null,
        int levelLimit = 0,
        int limit = 5,
        int cardType = 2,
        double[]? weapons = null
    ) =>
        new()
        {
            Id = id,
            Name = "card" + id.ToString(CultureInfo.InvariantCulture),
            Taype = code,
            Quantity = [.. quantity ?? [10]],
            Weights = weight,
            Preconditions = [.. pre ?? [0]],
            LevelLimit = levelLimit,
            LimitTime = limit,
            CardType = cardType,
            WeaponTaype = [.. weapons ?? [1]],
            LanguageID1 = 1000 + id,
            LanguageID2 = 2000 + id,
            IconID = "icon" + id.ToString(CultureInfo.InvariantCulture),
            BGIconID = "bg",
        };

    /// <summary>Puts the cards in the card table, in order, keyed by id.</summary>
    public static void UseCards(params RougueLike[] cards)
    {
        RougueLikeTable.list = [.. cards];
        // Old entries must go first, or cards of an earlier set could still be found by id. If two
        // cards share an id, the list keeps both and the dictionary keeps the last.
        RougueLikeTable.dic.Clear();
        foreach (RougueLike c in cards)
            RougueLikeTable.dic[c.Id] = c;
    }

    /// <summary>A profile holding weapon 1 in hand.</summary>
    public static UserData Profile()
    {
        UserData data = new Node("gamebase").AddComponent<UserData>();
        // One short tick gives the new component its first frame before a test writes to its
        // fields.
        World.Tick(0.01f);
        return data;
    }

    /// <summary>
    /// Takes a card in two steps, first raising it and then confirming the choice, in that order.
    /// It does not check whether the deck offers the card, so a test must choose a sensible one
    /// itself.
    /// </summary>
    public static void Take(RougueLike card)
    {
        RogueManager.RaiseCard(card);
        RogueManager.OnClickRogue(card);
    }
}
