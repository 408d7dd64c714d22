/*
 * Turns owned gadget cards into the damage, cooldown, count and chance numbers held in static
 * fields. ApplyGadget receives a card whose level was just raised and either stores a gadget's row
 * or rebuilds one modifier from all owned levels of its card. Both paths then run that gadget's
 * Reset method, which combines row, modifier and player level into the final values. The aurora
 * codes change ability objects instead of these fields. PlayerUpgrade runs the same resets, so
 * card picks and level-ups share one set of formulas.
 */
namespace Harrowdeep.Game;

// Effect codes 31 to 60: gadget levels, the med-kit drop and their modifiers, and the values the gadgets read.
// Recomputed on a card and at a level-up only; the gadgets read the stored results every frame.
public static partial class RogueManager
{
    /// <summary>
    /// The level is written on each pick and zeroed by ClearRogue. The row reference stays after a
    /// run reset, which is why Owned checks the card's level as well as the reference.
    /// </summary>
    public static int m_HellfireCount;
    public static RougueLike? m_HellfireRogueData;
    public static int m_HellFireAtk;
    public static float m_HellFireCd;
    /// <summary>
    /// Factors start at 1 and the added stun duration at 0, the values that change nothing, so a
    /// gadget without modifier cards gets its plain row numbers.
    /// </summary>
    public static float m_HellFireAtkMul = 1;
    public static float m_HellFireCdReduce = 1;

    public static int m_BackpackCount;
    public static RougueLike? m_BackPackRogueData;
    public static int m_BackpackAtk;
    public static float m_BackpackCd;
    public static float m_BackpackAtkMul = 1;
    public static float m_BackpackReduce = 1;
    public static int m_BackpackNum = 1;

    public static int m_HellMineCount;
    public static RougueLike? m_HellMineRogueData;
    public static int m_HelMineAtk;
    public static float m_HelMineCd;
    public static float m_HelMineCdReduce = 1;
    public static float m_HelMineVertigoDurPlus;

    public static int m_BulletsFireCount;
    public static RougueLike? m_BulletsFireRogueData;
    public static int m_BulletsFireAtk;
    public static float m_BulletsFireAtkCd;
    public static float m_BulletsFireAtkMul = 1;
    public static float m_BulletsFireAtkCdReduce = 1;

    public static int m_BulletsStrafingCount;
    public static RougueLike? m_StrafingRogueData;
    public static int m_BulletsStrafingAtk;
    public static float m_BulletsStrafingCd;
    public static float m_BulletsStrafingAtkMul = 1;
    public static float m_BulletsStrafingCdReduce = 1;

    public static RougueLike? m_MedKitRogueData;
    public static float m_MedKitDropPr;
    public static float m_MedKitDropPrMul = 1;
    public static float m_MedKitAddHpMul = 1;

    /// <summary>
    /// Expects a card that RaiseCard has already raised, so the level read here is the new one and
    /// at least 1.
    /// </summary>
    private static void ApplyGadget(RougueLike rogue, int code)
    {
        int level = GetRogueCount(rogue.Id);
        switch (code)
        {
            case 31:
                m_HellfireCount = level;
                // The row must be stored before the reset: on a first pick ResetHellFire would
                // otherwise find no row, return early and leave damage and cooldown unset. The
                // other gadget codes keep the same order.
                m_HellfireRogueData = rogue;
                ResetHellFire();
                break;
            case 32:
                m_BackpackCount = level;
                m_BackPackRogueData = rogue;
                ResetBackPack();
                break;
            case 33:
                m_HellMineCount = level;
                m_HellMineRogueData = rogue;
                ResetHellMine();
                break;
            case 34:
                m_BulletsFireCount = level;
                m_BulletsFireRogueData = rogue;
                ResetBulletsFire();
                break;
            case 35:
                m_BulletsStrafingCount = level;
                m_StrafingRogueData = rogue;
                ResetBulletsStrafing();
                break;
            case 36:
                // No level is stored for the med-kit; its reset asks GetRogueCount for it.
                m_MedKitRogueData = rogue;
                ResetMedKitDropPr();
                break;
            case >= 37 and <= 40:
                SetAuroraHulk(rogue);
                break;
            case 41:
                // If the gadget is not owned, the factor is still stored while the reset returns
                // early; a later code 31 card then picks the factor up. The other modifiers of
                // these gadgets work the same way.
                CardCdReduce(ref m_HellFireCdReduce, rogue, ResetHellFire);
                break;
            case 42:
                CardAtkMul(ref m_HellFireAtkMul, rogue, ResetHellFire);
                break;
            case 43:
                CardCdReduce(ref m_BackpackReduce, rogue, ResetBackPack);
                break;
            case 44:
                BackPackNumAdd(rogue, level);
                break;
            case 45:
                CardCdReduce(ref m_HelMineCdReduce, rogue, ResetHellMine);
                break;
            case 46:
                CardDurationAdd(ref m_HelMineVertigoDurPlus, rogue, ResetHellMine);
                break;
            case 47:
                CardCdReduce(ref m_BulletsFireAtkCdReduce, rogue, ResetBulletsFire);
                break;
            case 48:
                CardAtkMul(ref m_BulletsFireAtkMul, rogue, ResetBulletsFire);
                break;
            case 49:
                CardCdReduce(ref m_BulletsStrafingCdReduce, rogue, ResetBulletsStrafing);
                break;
            case 50:
                CardAtkMul(ref m_BulletsStrafingAtkMul, rogue, ResetBulletsStrafing);
                break;
            case 51:
                CardAtkMul(ref m_MedKitDropPrMul, rogue, ResetMedKitDropPr);
                break;
            case 52:
                CardAtkMul(ref m_MedKitAddHpMul, rogue, ResetMedKitDropPr);
                break;
            case >= 53 and <= 60:
                ApplyAuroraModifier(rogue, code);
                break;
        }
    }

    private static void BackPackNumAdd(RougueLike rogue, int level)
    {
        // Starts again from 1 on each pick, so no level is counted twice. Each value is truncated
        // by itself: 1.6 and 1.6 give 1 + 1 + 1 = 3, not 4.
        int num = 1;
        for (int i = 0; i < level; i++)
            num += (int)QuantityAt(rogue, i);
        m_BackpackNum = num;
        ResetBackPack();
    }

    /// <summary>The product over the owned levels of (1 - Q/100).</summary>
    public static void CardCdReduce(ref float cdReduce, RougueLike rogue, Action? call)
    {
        int level = GetRogueCount(rogue.Id);
        // Built up from 1 and not from the old factor, so a repeated call gives the same answer.
        // Values 10 and 20 at level 2 give 0.9 x 0.8 = 0.72; at level 3 the last value repeats and
        // gives 0.576.
        float result = 1;
        for (int i = 0; i < level; i++)
            result *= 1 - (float)QuantityAt(rogue, i) / 100;
        // Stored before the callback, because the reset reads the field behind this reference. The
        // aurora modifiers pass a local variable and no callback.
        cdReduce = result;
        call?.Invoke();
    }

    /// <summary>1 plus the sum over the owned levels of Q/100.</summary>
    public static void CardAtkMul(ref float atkMul, RougueLike rogue, Action? call)
    {
        int level = GetRogueCount(rogue.Id);
        // Levels add here, where the cooldown factor multiplies them: 10 and 20 at level 2 give 1
        // + 0.1 + 0.2 = 1.3.
        float result = 1;
        for (int i = 0; i < level; i++)
            result += (float)QuantityAt(rogue, i) / 100;
        atkMul = result;
        call?.Invoke();
    }

    /// <summary>The sum over the owned levels of Q.</summary>
    public static void CardDurationAdd(ref float dur, RougueLike rogue, Action? call)
    {
        int level = GetRogueCount(rogue.Id);
        // The values are not divided by 100: 0.5 and 0.5 add a full 1.
        float result = 0;
        for (int i = 0; i < level; i++)
            result += (float)QuantityAt(rogue, i);
        dur = result;
        call?.Invoke();
    }

    public static void ResetHellFire()
    {
        if (!Owned(m_HellfireRogueData, out RougueLike row))
            return;
        m_HellFireAtk = ScaledDamage(m_HellFireAtkMul, row);
        // The factor shortens the row's cooldown: CardCool 8 with factor 0.72 gives 5.76. The
        // player level plays no part.
        m_HellFireCd = (float)(row.CardCool * m_HellFireCdReduce);
    }

    public static void ResetBackPack()
    {
        if (!Owned(m_BackPackRogueData, out RougueLike row))
            return;
        m_BackpackAtk = ScaledDamage(m_BackpackAtkMul, row);
        m_BackpackCd = (float)(row.CardCool * m_BackpackReduce);
    }

    public static void ResetHellMine()
    {
        if (!Owned(m_HellMineRogueData, out RougueLike row))
            return;
        // The mine has no damage factor, so its base damage is stored unscaled.
        m_HelMineAtk = BaseDamage(row);
        m_HelMineCd = (float)(row.CardCool * m_HelMineCdReduce);
    }

    public static void ResetBulletsFire()
    {
        if (!Owned(m_BulletsFireRogueData, out RougueLike row))
            return;
        m_BulletsFireAtk = ScaledDamage(m_BulletsFireAtkMul, row);
        m_BulletsFireAtkCd = (float)(row.CardCool * m_BulletsFireAtkCdReduce);
    }

    public static void ResetBulletsStrafing()
    {
        if (!Owned(m_StrafingRogueData, out RougueLike row))
            return;
        m_BulletsStrafingAtk = ScaledDamage(m_BulletsStrafingAtkMul, row);
        m_BulletsStrafingCd = (float)(row.CardCool * m_BulletsStrafingCdReduce);
    }

    /// <summary>The drop chance grows with the med-kit card's own level, not the player's.</summary>
    public static void ResetMedKitDropPr()
    {
        if (!Owned(m_MedKitRogueData, out RougueLike row))
            return;
        // Nothing is truncated here, unlike damage: factor 1.3, CardATK 5, CardUp 2 and card level
        // 3 give 1.3 x (5 + 2 x 3) = 14.3.
        m_MedKitDropPr = (float)(m_MedKitDropPrMul * (row.CardATK + row.CardUp * GetRogueCount(row.Id)));
    }

    /// <summary>A level-up: the owned poison, med-kit and gadget values follow the new player level.</summary>
    public static void PlayerUpgrade()
    {
        // The player level must already be raised, since the damage formulas read it now. Each
        // reset writes only its own values, so their order is free. Cooldowns and the drop chance
        // do not depend on the player level and come out unchanged.
        ResetPosioningAtk();
        ResetMedKitDropPr();
        ResetBulletsStrafing();
        ResetHellMine();
        ResetBulletsFire();
        ResetHellFire();
        ResetBackPack();
    }

    /// <summary>
    /// ApplyGadget only stores numbers; a gadget's controller is made by a separate call to its
    /// create method.
    /// </summary>
    public static void CreateBackPack() => CreateController("prefab/HellFireBackPackController");

    public static void CreateHellfire() => CreateController("prefab/HellFire");

    public static void CreateBulletsBot() => CreateController("prefab/BulletsFire");

    public static void CreatBulletsStrafing() => CreateController("prefab/BulletsStrafing");

    public static void CreateHellMine() => CreateController("prefab/HellMineCrl");

    // The gadget controllers are a later addition; until their templates exist nothing is made.
    private static void CreateController(string template)
    {
        if (!Templates.Has(template))
            return;
        Camera? camera = PlayerCtrl.playcontarl?.camera;
        if (camera != null)
            Templates.Instantiate(template, camera.Node)?.SetActive(true);
    }

    private static bool Owned(RougueLike? data, out RougueLike row)
    {
        // This is null when there is no data, so callers may use the row only after a true result.
        row = data!;
        return data != null && GetRogueCount(data.Id) > 0;
    }

    // A + U x P in whole numbers: the table's doubles are truncated first.
    private static int BaseDamage(RougueLike row)
    {
        int level = UserData.instance?.m_PlayerLevel ?? 0;
        // CardATK 12.9 and CardUp 3.7 at player level 4 give 12 + 3 x 4 = 24, not 27. Without user
        // data the level counts as 0 and only CardATK remains.
        return (int)row.CardATK + (int)row.CardUp * level;
    }

    /// <summary>
    /// Rounds down once more after scaling: base 24 with factor 1.3 is 31.2 and becomes 31.
    /// </summary>
    private static int ScaledDamage(float mul, RougueLike row) => (int)MathF.Floor(mul * BaseDamage(row));
}
