namespace Harrowdeep.Game;

/// <summary>
/// The cards the player owns in this run and their application: each effect code raises a player statistic,
/// switches on a gadget or tunes one; also the damage tally per card that the result names its best card from.
/// </summary>
public static partial class RogueManager
{
    public static readonly List<int> m_RogueIdList = [];
    public static readonly List<int> m_RogueLevelList = [];

    /// <summary>The rows of the owned-cards panel; kept for the whole process, only ever added to.</summary>
    public static readonly List<UseRoguelikeItem> m_UseRoguelikeItemList = [];

    public static bool m_IsShow;
    public static RougueLike? m_LastRougueItem;
    public static readonly Dictionary<int, uint> m_AtkDic = [];
    public static int RangeCount;
    public static int m_HellGunCount;

    /// <summary>The ownership contract of every offer: one level more, or a new card at level 1.</summary>
    public static void RaiseCard(RougueLike rogue)
    {
        int index = m_RogueIdList.IndexOf(rogue.Id);
        if (index >= 0)
        {
            m_RogueLevelList[index]++;
            return;
        }
        m_RogueIdList.Add(rogue.Id);
        m_RogueLevelList.Add(1);
    }

    /// <summary>Applies a card whose level was just raised.</summary>
    public static void OnClickRogue(RougueLike rogue)
    {
        Apply(rogue);
        RogueDeck.UpdateDeck(rogue);
        Msger.Broadcast(GMsg.Refreshpinfo);
        UserData? data = UserData.instance;
        data?.SetBaseAtkAndAddAtk();
        data?.SetAtkSpeed();
        m_LastRougueItem = rogue;
        PlayerCtrl.playcontarl?.CreateLitFx(
            rogue.Taype.ToString(CultureInfo.InvariantCulture),
            GetRogueCount(rogue.Id)
        );
    }

    public static int GetRogueCount(int id)
    {
        int index = m_RogueIdList.IndexOf(id);
        return index >= 0 ? m_RogueLevelList[index] : 0;
    }

    /// <summary>The index into the card's values of its current level, or of its next level for an offer.</summary>
    public static int GetRogueQuantityIndex(RougueLike rogue, bool isNextCard)
    {
        int level = GetRogueCount(rogue.Id);
        int index = isNextCard ? level : level - 1;
        int last = (rogue.Quantity?.Count ?? 1) - 1;
        return Math.Clamp(index, 0, last);
    }

    /// <summary>The card's values summed over its owned levels, the last value repeating.</summary>
    public static float GetTotalRogueQuantity(RougueLike rogue)
    {
        int level = GetRogueCount(rogue.Id);
        float sum = 0;
        for (int i = 0; i < level; i++)
            sum += (float)QuantityAt(rogue, i);
        return sum;
    }

    /// <summary>Adds damage to the card's tally; a tally stops at its maximum instead of wrapping round to a small number.</summary>
    public static void SetAtk(int id, uint atk)
    {
        if (m_AtkDic.TryGetValue(id, out uint old))
            m_AtkDic[id] = atk > uint.MaxValue - old ? uint.MaxValue : old + atk;
        else
            m_AtkDic[id] = atk;
    }

    /// <summary>After a reload while card 5 is owned: a quarter more attack for 5 seconds.</summary>
    public static void IsHaveSpeedReload()
    {
        UserData? data = UserData.instance;
        if (data == null || GetRogueCount(5) <= 0)
            return;
        // A quarter of the attack without the bonus itself, so reloads in a row renew it instead of compounding it.
        data.m_ReloadAddAtk = (uint)((float)data.MCurrentAtk * 0.25f);
        data.m_ReloadAddAtkTime = 5f;
    }

    /// <summary>After a reload while card 6 is owned: a quarter more move speed for 5 seconds.</summary>
    public static void IsHaveCountReload()
    {
        UserData? data = UserData.instance;
        if (data == null || GetRogueCount(6) <= 0)
            return;
        data.m_ReloadAddMove = data.m_BaseMoveSpeed * 0.25f;
        data.m_ReloadAddMoveTime = 5f;
    }

    /// <summary>The run reset of the card state; the damage tally stays until the result panel is left.</summary>
    public static void ClearRogue()
    {
        RogueDeck.Init();
        m_RogueIdList.Clear();
        m_RogueLevelList.Clear();
        m_BackpackCount = 0;
        m_HellGunCount = 0;
        m_HellfireCount = 0;
        m_HellMineCount = 0;
        m_BulletsFireCount = 0;
        m_BulletsStrafingCount = 0;
        m_BackpackAtkMul = 1;
        m_BackpackReduce = 1;
        m_BackpackNum = 1;
        m_HellFireAtkMul = 1;
        m_HellFireCdReduce = 1;
        m_HelMineCdReduce = 1;
        m_HelMineVertigoDurPlus = 0;
        m_BulletsFireAtkMul = 1;
        m_BulletsFireAtkCdReduce = 1;
        m_BulletsStrafingAtkMul = 1;
        m_BulletsStrafingCdReduce = 1;
        m_MedKitDropPrMul = 1;
        m_MedKitAddHpMul = 1;
        RangeCount = 0;
    }

    /// <summary>The value of a card for level index i (0 = level 1); the last value repeats.</summary>
    internal static double QuantityAt(RougueLike rogue, int i)
    {
        List<double>? q = rogue.Quantity;
        if (q == null || q.Count == 0)
            return 0;
        return q[Math.Min(i, q.Count - 1)];
    }

    private static void Apply(RougueLike rogue)
    {
        int code = rogue.Taype;
        if (code is >= 1 and <= 30)
            ApplyStatistic(rogue, code);
        else if (code is >= 31 and <= 60)
            ApplyGadget(rogue, code);
    }
}
