namespace Harrowdeep.Game;

/// <summary>
/// The player's four area skills: their stored power, charged by dying enemies, their firing at a position
/// and their per-frame damage ticks. Skills 0 to 2 have buttons; skill 3 is fired by rage and revival.
/// </summary>
public static class SkillCore
{
    /// <summary>How many rows of the skill table are skills.</summary>
    public const int SkillRows = 4;

    /// <summary>The skill that rage and revival fire, which starts no cooldown display.</summary>
    public const int RageSkill = 3;

    /// <summary>The four skills in row order; the index is the skill index.</summary>
    public static readonly List<SkillData> skillDatas = new(SkillRows);

    /// <summary>The skill fired last.</summary>
    public static int FireSkill = RageSkill;

    /// <summary>How many skills the per-frame update walks.</summary>
    public static int skillcount;

    /// <summary>Start-up, first of the pools: one skill for each of the first four rows, with its effect object.</summary>
    public static void Init()
    {
        skillDatas.Clear();
        List<Skill> rows = SkillTable.list ?? [];
        for (int i = 0; i < SkillRows && i < rows.Count; i++)
            skillDatas.Add(new SkillData(rows[i]));
        skillcount = skillDatas.Count;
    }

    /// <summary>
    /// At every player's creation: every skill back to rest, then the stored power of a run save slot being
    /// loaded, for as many skills as the slot holds.
    /// </summary>
    public static void ReadLocalInfo(IReadOnlyList<double>? savedPower = null)
    {
        for (int i = 0; i < skillDatas.Count; i++)
            skillDatas[i].ReSet();
        if (savedPower == null)
            return;
        for (int i = 0; i < savedPower.Count && i < skillDatas.Count; i++)
            skillDatas[i].pneed = savedPower[i];
    }

    /// <summary>Adds stored power to a skill; an enemy's death calls it.</summary>
    public static void AddPower(int id, double p)
    {
        if (!Has(id))
            return;
        skillDatas[id].pneed += p;
        Msger.Broadcast(GMsg.RefreshSkill);
    }

    /// <summary>Fires a skill at the player's position, whatever its charge.</summary>
    public static void SkillFire(int id) => Fire(id, PlayerCtrl.GetRealPos());

    /// <summary>Fires a skill at a position and returns its cost per charge.</summary>
    public static int Fire(int id, Vector3 pos)
    {
        if (!Has(id))
            return 0;
        FireSkill = id;
        return skillDatas[id].Fire(pos);
    }

    /// <summary>Whole charges: the stored power cut to a whole number, over the cost per charge.</summary>
    public static int GetSkillCount(int id) => Has(id) ? skillDatas[id].SkillCount() : 0;

    /// <summary>Fill of the next charge; below 0 after a firing without charge.</summary>
    public static float GetSkillSlider(int id) => Has(id) ? (float)skillDatas[id].SkillProcess() : 0;

    /// <summary>Every played frame, from the frame driver.</summary>
    public static void Update()
    {
        for (int i = 0; i < skillcount && i < skillDatas.Count; i++)
            skillDatas[i].Update();
    }

    private static bool Has(int id) => id >= 0 && id < skillDatas.Count;
}
