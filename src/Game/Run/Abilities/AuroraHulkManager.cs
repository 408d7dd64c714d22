namespace Harrowdeep.Game;

/// <summary>
/// Owns the four card abilities by slot (arc, laser, ball, beacon; cards 39 to 42) and passes the player's
/// frame, attacks and level-ups on to them. Lives for the whole process; a run end empties the slots.
/// </summary>
public sealed class AuroraHulkManager : CSingleton<AuroraHulkManager>
{
    public const int SlotCount = 4;

    public readonly BaseAuroraHulk?[] auroraHulks = new BaseAuroraHulk?[SlotCount];
    public bool hasAuroraHulk;
    public readonly Dictionary<int, int> cardToAuroraDic = new()
    {
        [39] = 0,
        [40] = 1,
        [41] = 2,
        [42] = 3,
    };
    public readonly RougueLike?[] rogues = new RougueLike?[SlotCount];

    /// <summary>A new player shows the shoulder mount while any ability is owned.</summary>
    public void Init() => PlayerCtrl.playcontarl?.SetAuroraMotion(hasAuroraHulk ? 1 : 0);

    /// <summary>Creates the ability of the card's slot; the card of an existing one changes nothing.</summary>
    public void AddAuroraHulk(RougueLike rougue)
    {
        if (!cardToAuroraDic.TryGetValue(rougue.Id, out int slot))
            return;
        if (!hasAuroraHulk)
        {
            PlayerCtrl.playcontarl?.SetAuroraMotion(1);
            hasAuroraHulk = true;
        }
        if (auroraHulks[slot] is BaseAuroraHulk existing)
        {
            existing.Upgrade();
            return;
        }
        if (!HasAsset(slot))
        {
            Log.Error("The ability of slot " + slot.ToString(CultureInfo.InvariantCulture) + " has no usable asset.");
            return;
        }
        auroraHulks[slot] = slot switch
        {
            0 => new CDAuroraHulk(slot),
            1 => new AuroraHulkLaser(slot),
            2 => new AuroraHulkBall(slot),
            _ => new AuroraHulkBeacon(slot),
        };
        rogues[slot] = rougue;
    }

    public void Update()
    {
        for (int i = 0; i < SlotCount; i++)
            auroraHulks[i]?.Update();
    }

    /// <summary>A player attack: the chance abilities roll.</summary>
    public void PlayerAtk()
    {
        for (int i = 0; i < SlotCount; i++)
            if (auroraHulks[i] is { baseAuroHulkCfg.type: AuroraHulkType.AtkProbability } a)
                a.CheckDeploy();
    }

    public void PlayerUpgrade()
    {
        for (int i = 0; i < SlotCount; i++)
            auroraHulks[i]?.RefreshAtk();
    }

    /// <summary>The run reset: the abilities stay in their slots with their reset values.</summary>
    public void Reset()
    {
        hasAuroraHulk = false;
        for (int i = 0; i < SlotCount; i++)
            auroraHulks[i]?.Reset();
    }

    /// <summary>The run end: every ability is reset, stops listening and leaves its slot.</summary>
    public void ClearAuroraHulk()
    {
        Reset();
        for (int i = 0; i < SlotCount; i++)
        {
            auroraHulks[i]?.Unbind();
            auroraHulks[i] = null;
            rogues[i] = null;
        }
    }

    /// <summary>Adds the damage to the tally of the card that created the slot.</summary>
    public void SetAtk(int atk, int id)
    {
        if (id < 0 || id >= SlotCount || rogues[id] is not RougueLike card || atk <= 0)
            return;
        RogueManager.SetAtk(card.Id, (uint)atk);
    }

    /// <summary>The slot's ability, or null.</summary>
    public BaseAuroraHulk? Get(int slot) => slot is >= 0 and < SlotCount ? auroraHulks[slot] : null;

    private static bool HasAsset(int slot)
    {
        string name = BaseAuroraHulk.CfgName + slot.ToString(CultureInfo.InvariantCulture);
        BaseAuroHulkCfg? cfg = slot switch
        {
            2 => BaseAuroraHulk.LoadCfg<RogueAuroraHulkBallCfg>(name),
            3 => BaseAuroraHulk.LoadCfg<RogueAuroraHulkBeaconCfg>(name),
            _ => BaseAuroraHulk.LoadCfg<BaseAuroHulkCfg>(name),
        };
        return cfg != null && cfg.id == slot;
    }
}
