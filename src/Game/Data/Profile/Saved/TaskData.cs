namespace Harrowdeep.Game;

/// <summary>Achievement progress: counters keyed "Type_MonsterType" and the achievements already announced.</summary>
public sealed class TaskData
{
    public uint KillEnemyCount;
    public int PassLevelMax;

    /// <summary>Achievement Id - 1 of every achievement already announced.</summary>
    public List<int>? LastShowTask = [];
    public Dictionary<string, int>? TaskDic = [];
}
