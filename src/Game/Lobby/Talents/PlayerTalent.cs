namespace Harrowdeep.Game;

/// <summary>
/// A snapshot of the bonuses of the owned talent slots: one fraction per talent type that acts in play,
/// computed once from the saved profile when made and never updated.
/// </summary>
public sealed class PlayerTalent
{
    public float MoveSpeedTalent;
    public float AtkRangeTalent;
    public float HpTalent;
    public float AtkTalent;
    public float AngerTalent;
    public float RepelTalent;
    public float CritTalent;
    public float SkillTalent;
    public float ExpTalent;
    public float RogueTalent;

    public PlayerTalent()
    {
        TalentData? data = UserData.instance?.PlayerProperty;
        List<int>? ids = data?.TalentIdList;
        List<int>? levels = data?.TalentIndexList;
        if (ids == null || levels == null)
            return;
        for (int i = 0; i < ids.Count && i < levels.Count; i++)
        {
            Talent? row = TalentTable.Find(ids[i]);
            // A slot without a row or with a level off its list adds nothing rather than failing the run.
            if (row?.GIncrease == null || levels[i] < 0 || levels[i] >= row.GIncrease.Count)
                continue;
            Add(row.Type, Bonus(row.GIncrease[levels[i]]));
        }
    }

    public static PlayerTalent Init() => new();

    /// <summary>Factor minus one in decimal arithmetic, so 1.1 gives exactly 0.1 before the conversion.</summary>
    public static float Bonus(double factor) => (float)((decimal)factor - 1m);

    private void Add(int type, float bonus)
    {
        switch (type)
        {
            case 1:
                MoveSpeedTalent += bonus;
                break;
            case 2:
                AtkRangeTalent += bonus;
                break;
            case 3:
                HpTalent += bonus;
                break;
            case 5:
                AtkTalent += bonus;
                break;
            case 6:
                AngerTalent += bonus;
                break;
            case 8:
                RepelTalent += bonus;
                break;
            case 9:
                CritTalent += bonus;
                break;
            case 10:
                SkillTalent += bonus;
                break;
            case 11:
                ExpTalent += bonus;
                break;
            case 12:
                RogueTalent += bonus;
                break;
        }
    }
}
