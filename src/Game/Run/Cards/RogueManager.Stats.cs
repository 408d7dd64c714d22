/*
 * Applies one picked statistic card to the shared UserData. Some codes add a step to what is
 * already there, others overwrite the statistic with a value worked out from the card's whole
 * level. Because of the adding codes, ApplyStatistic must run exactly once per pick, after
 * RaiseCard. Poison is worked out in its own method so that PlayerUpgrade can repeat it without a
 * pick.
 */
namespace Harrowdeep.Game;

// Effect codes 1 to 30: the player statistics. Computed in double from the table's values and stored in the
// statistic's own type; "truncated" rows convert toward zero before adding.
public static partial class RogueManager
{
    private static void ApplyStatistic(RougueLike rogue, int code)
    {
        UserData? d = UserData.instance;
        if (d == null)
            return;
        int level = GetRogueCount(rogue.Id);
        // The value of the level just reached. A card not yet raised would give index -1 and throw
        // on a filled list.
        double q = QuantityAt(rogue, level - 1);
        double p = q / 100;
        switch (code)
        {
            case 1:
                // A share of the base alone, so picks do not compound: base 200 and 10 percent add
                // 20 each time.
                d.m_AddAtk += (long)(p * d.m_BaseAtk);
                break;
            case 2:
                // Overwrites with the newest value times the level, not the sum of the levels:
                // values 5 and 8 at level 2 give 16, not 13.
                d.m_LevelAddAtk = (long)(q * level);
                break;
            case 3:
                // Takes a share of the gap still left to the base, so repeats shrink: base 1 and
                // 10 percent add 0.1, then 0.09. Reload below works alike.
                d.m_AddSpeedAtk += (float)(p * (d.m_BaseSpeedAtk - d.m_AddSpeedAtk));
                break;
            case 4:
                d.m_AddCrit += (float)p;
                break;
            case 5:
                d.m_AddReload += (float)(p * (d.m_BaseReload - d.m_AddReload));
                break;
            case 6:
                // Raises the base itself, so picks compound in whole rounds: 30 at 20 percent
                // becomes 36, then 43.
                d.m_BaseAmmoCount += (int)(p * d.m_BaseAmmoCount);
                break;
            case 7:
                d.m_AddCritAtk += (float)p;
                break;
            case 8:
                RangeCount++;
                // Compounds on base plus bonus: 10 at 10 percent gains 1, then 1.1.
                d.m_AddAtkRange += (float)((d.m_BaseAtkRange + d.m_AddAtkRange) * p);
                break;
            case 9:
                SetHp(d, p);
                break;
            case 10:
                d.m_AddMoveSpeed += (float)((d.m_BaseMoveSpeed + d.m_AddMoveSpeed) * p);
                break;
            case 11:
                d.m_AddAngrySpeed += (int)((d.m_BaseAngrySpeed + d.m_AddAngrySpeed) * p);
                break;
            case 14:
                m_HellGunCount = level;
                d.m_EnemyBoomAtk = (long)((rogue.CardATK + rogue.CardUp * d.m_PlayerLevel) * level);
                break;
            case 15:
                d.m_AtkSplitCount++;
                break;
            case 16:
                d.m_RecoverHp = (float)(p * (d.m_BaseHp + d.m_AddHp) * level);
                break;
            case 17:
                d.m_SuckHp = (float)(p * level);
                break;
            case 18:
                d.m_AtkPenetrateCount++;
                break;
            case 19:
                d.m_AtkSpike = (float)(p * level);
                break;
            case 20:
                d.m_Dodge = (float)(p * level);
                break;
            case 21:
                d.m_EnemyPercentageAtk = (float)(p * level);
                break;
            case 22:
                d.m_BurstAtkCount++;
                break;
            case 23:
                // Stored first, because the reset reads the row from here.
                d.m_PoisoningRogue = rogue;
                ResetPosioningAtk();
                break;
            case 24:
                d.m_ReduceEnemyMoveSpeed = (float)(p * level);
                break;
            case 25:
                d.m_DizValue = (float)(p * level);
                break;
            case 26:
                d.m_HpAddCritAtk = (float)(p * level);
                break;
            case 27:
                d.m_HpAddAtkValue = (float)(p * level);
                break;
            case 28:
                d.m_HpAddAtkSpeedValue = (float)(p * level);
                break;
            case 29:
                d.m_ReduceHurtCount++;
                // The newest level's value alone, not multiplied by the level; the count is kept
                // beside it.
                d.m_ReduceHurtValue = (float)p;
                break;
            case 30:
                d.m_ExpValue = (float)(p * level);
                break;
        }
    }

    // More maximum life keeps the life ratio, never above the new maximum.
    private static void SetHp(UserData d, double p)
    {
        // The bonus grows first, so the new maximum is used below: base 100, 20 percent and
        // m_PlayerHpValue 0.5 give a maximum of 120 and a current life of 60.
        d.m_AddHp += (int)((d.m_BaseHp + d.m_AddHp) * p);
        float max = d.m_BaseHp + d.m_AddHp;
        d.m_CurrentHp = (int)(max * d.m_PlayerHpValue);
        if (d.m_CurrentHp > max)
            d.m_CurrentHp = max;
    }

    /// <summary>The poison damage follows the player level: recomputed on the card and at every level-up.</summary>
    public static void ResetPosioningAtk()
    {
        UserData? d = UserData.instance;
        RougueLike? rogue = d?.m_PoisoningRogue;
        if (d == null || rogue == null)
            return;
        int level = GetRogueCount(rogue.Id);
        if (level <= 0)
            return;
        // Truncated only once, at the end: CardATK 10.5, CardUp 2.5, player level 3 and card level
        // 2 give (10.5 + 7.5) x 2 = 36.
        d.m_PoisoningAtk = (long)((rogue.CardATK + rogue.CardUp * d.m_PlayerLevel) * level);
    }
}
