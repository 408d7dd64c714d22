namespace Harrowdeep.Game;

// Effect codes 37 to 40 (the aurora abilities) and 53 to 60 (their modifiers). Every modifier write is
// absolute: it recomputes from the ability's asset and from all owned levels of the modifier card.
public static partial class RogueManager
{
    /// <summary>Codes 37 to 40: creates the ability of the card's slot, or upgrades it.</summary>
    public static void SetAuroraHulk(RougueLike rogue) => AuroraHulkManager.Instance.AddAuroraHulk(rogue);

    /// <summary>
    /// A modifier whose ability does not exist is skipped: the table makes it offerable only after the
    /// ability card, and a table without that precondition must not break the run.
    /// </summary>
    private static void ApplyAuroraModifier(RougueLike rogue, int code)
    {
        int slot = code switch
        {
            53 or 54 => 0,
            55 or 56 => 1,
            57 or 58 => 2,
            _ => 3,
        };
        BaseAuroraHulk? ability = AuroraHulkManager.Instance.Get(slot);
        if (ability == null)
            return;
        BaseAuroHulkCfg cfg = ability.baseAuroHulkCfg;
        float value = 0;
        switch (code)
        {
            case 53 or 57 or 59:
                CardCdReduce(ref value, rogue, null);
                ability.cdDur = cfg.cd * value;
                break;
            case 54:
                ability.curTargetNum = cfg.baseTargetNum + TruncatedSum(rogue);
                break;
            case 55:
                if (ability is ProbabilityAuroraHulk chance)
                {
                    CardDurationAdd(ref value, rogue, null);
                    chance.probability = chance.commonRogueCfg.baseProbability + value;
                }
                break;
            case 56 or 58:
                CardAtkMul(ref value, rogue, null);
                ability.atkMul = value;
                ability.RefreshAtk();
                break;
            case 60:
                if (ability is AuroraHulkBeacon beacon)
                {
                    CardDurationAdd(ref value, rogue, null);
                    beacon.vertigoDur = beacon.beaconCfg.vertigoDur + value;
                }
                break;
        }
    }

    private static int TruncatedSum(RougueLike rogue)
    {
        int level = GetRogueCount(rogue.Id);
        int sum = 0;
        for (int i = 0; i < level; i++)
            sum += (int)QuantityAt(rogue, i);
        return sum;
    }
}
