namespace Harrowdeep.Game;

/// <summary>
/// The cards that may be offered in this run: built for the equipped weapon at the run reset, grown as picked
/// cards fulfil the preconditions of others, shrunk as cards max out or are one-shot.
/// </summary>
public static class RogueDeck
{
    public static readonly List<RougueLike> deck = [];

    /// <summary>Rebuilds the deck for a new run, in table order.</summary>
    public static void Init()
    {
        deck.Clear();
        List<RougueLike>? rows = RougueLikeTable.list;
        if (rows == null)
            return;
        double weapon = EquippedWeapon();
        foreach (RougueLike row in rows)
        {
            if (!ForWeapon(row, weapon) || row.Weights == 0)
                continue;
            if (row.CardType == 1 || FirstPrecondition(row) == 0)
                deck.Add(row);
        }
    }

    /// <summary>After a card was applied: adds newly unlocked cards in id order, then drops the card if exhausted.</summary>
    public static void UpdateDeck(RougueLike _rogue)
    {
        double weapon = EquippedWeapon();
        int count = RougueLikeTable.list?.Count ?? 0;
        for (int id = 1; id <= count; id++)
        {
            RougueLike? row = RougueLikeTable.Find(id);
            if (row == null || !ForWeapon(row, weapon) || row.Weights == 0 || FirstPrecondition(row) == 0)
                continue;
            int level = RogueManager.GetRogueCount(row.Id);
            if (level > 0 && level >= row.LimitTime)
                continue;
            if (!PreconditionsMet(row) || CheckDeckHasCard(row))
                continue;
            deck.Add(row);
        }
        TryRemoveCard(_rogue);
    }

    public static bool CheckDeckHasCard(RougueLike rougue)
    {
        foreach (RougueLike card in deck)
            if (card.Id == rougue.Id)
                return true;
        return false;
    }

    public static void TryRemoveCard(RougueLike rogue)
    {
        int level = RogueManager.GetRogueCount(rogue.Id);
        if (level > 0 && (level >= rogue.LimitTime || rogue.CardType == 1))
            RemoveCard(rogue.Id);
    }

    public static void RemoveCard(int cardId)
    {
        for (int i = 0; i < deck.Count; i++)
        {
            if (deck[i].Id == cardId)
            {
                deck.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Up to <paramref name="count"/> distinct owned cards that can still be raised, in draw order.</summary>
    public static void GetHandCanReinforce(List<int> reinforceCards, int count)
    {
        reinforceCards.Clear();
        var candidates = new List<int>();
        List<int> ids = RogueManager.m_RogueIdList;
        for (int i = 0; i < ids.Count; i++)
        {
            RougueLike? row = RougueLikeTable.Find(ids[i]);
            if (row != null && RogueManager.m_RogueLevelList[i] < row.LimitTime && row.CardType != 1)
                candidates.Add(i);
        }
        for (int n = 0; n < count && candidates.Count > 0; n++)
        {
            int r = Rand.Rules.Range(0, candidates.Count);
            reinforceCards.Add(ids[candidates[r]]);
            candidates.RemoveAt(r);
        }
    }

    private static bool PreconditionsMet(RougueLike row)
    {
        int sum = 0;
        foreach (int id in row.Preconditions!)
        {
            int level = RogueManager.GetRogueCount(id);
            if (level == 0)
                return false;
            sum += level;
        }
        return sum >= row.LevelLimit;
    }

    private static int FirstPrecondition(RougueLike row) => row.Preconditions![0];

    private static bool ForWeapon(RougueLike row, double weapon) => row.WeaponTaype?.Contains(weapon) == true;

    private static double EquippedWeapon()
    {
        List<int>? use = UserData.instance?.PlayerWeapon.UseWeaponList;
        return use is { Count: > 0 } ? use[0] : 0;
    }
}
