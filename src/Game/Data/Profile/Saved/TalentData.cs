namespace Harrowdeep.Game;

/// <summary>The talent slots of the shop: which are open, their talents and levels, and which are locked.</summary>
public sealed class TalentData
{
    public int OpenCount;
    public List<int>? TalentIdList = [];
    public List<int>? TalentIndexList = [];

    /// <summary>Per slot: true = taken by the re-roll of all slots, false = locked.</summary>
    public List<bool>? IsChange = [];

    /// <summary>Per slot: may be bought.</summary>
    public List<bool>? TalentQualiList = [];
    public int LockTalentCount;
}
