namespace Harrowdeep.Game;

/// <summary>The time periods of a normal or hard level: the current period and its weighted enemy draw.</summary>
public static class SetEnemyData
{
    public static readonly List<Basic1> m_BasiclList = [];
    public static readonly List<int> m_EnemyIdList = [];
    public static readonly List<float> m_EnemyValueList = [];
    public static Basic1? m_CurrentEnmeyData;
    public static readonly List<float> m_EnemyAllValueList = [];
    public static int m_Index;

    /// <summary>Loads the periods of the current level in table order; the first becomes current.</summary>
    public static void SetEnemyList()
    {
        m_BasiclList.Clear();
        m_EnemyIdList.Clear();
        m_EnemyValueList.Clear();
        m_Index = 0;
        int level = UserData.instance?.m_CurrentLevelData?.Id ?? 0;
        List<Basic1>? rows = Basic1Table.list;
        if (rows == null || rows.Count == 0)
        {
            m_CurrentEnmeyData = null;
            return;
        }
        foreach (Basic1 row in rows)
            if (row.Level == level)
                m_BasiclList.Add(row);
        m_CurrentEnmeyData = m_BasiclList.Count > 0 ? m_BasiclList[0] : rows[^1];
        FillLists(m_CurrentEnmeyData);
    }

    /// <summary>Once per second of play: moves to the next period when the play time has passed the current one's end.</summary>
    public static void RefreshEnemyIdList()
    {
        if (m_Index >= m_BasiclList.Count)
            return;
        Basic1 cur = m_BasiclList[m_Index];
        double end = cur.TimePeriod is { Count: > 1 } t ? t[1] : 0;
        if ((UserData.instance?.m_GameTime ?? 0) <= end)
            return;
        if (m_Index == m_BasiclList.Count - 1)
            return;
        if (cur.HaveBoss)
            EnemyManager.CreateEnemyBoss(cur.BossCount, cur.Boss);
        m_Index++;
        m_CurrentEnmeyData = m_BasiclList[m_Index];
        FillLists(m_CurrentEnmeyData);
    }

    /// <summary>A 1-based enemy id of the current period, drawn by the periods' relative weights.</summary>
    public static int ReturnId()
    {
        m_EnemyAllValueList.Clear();
        float sum = 0;
        for (int i = 0; i < m_EnemyValueList.Count; i++)
        {
            sum += m_EnemyValueList[i];
            m_EnemyAllValueList.Add(sum);
        }
        if (m_EnemyIdList.Count == 0)
            return 0;
        float r = Rand.Rules.Range(0f, sum);
        for (int i = 0; i < m_EnemyAllValueList.Count; i++)
            if (r <= m_EnemyAllValueList[i])
                return m_EnemyIdList[i];
        return m_EnemyIdList[0];
    }

    private static void FillLists(Basic1 period)
    {
        m_EnemyIdList.Clear();
        m_EnemyValueList.Clear();
        if (period.Enemy != null)
            m_EnemyIdList.AddRange(period.Enemy);
        if (period.EnemyScale != null)
            foreach (double w in period.EnemyScale)
                m_EnemyValueList.Add((float)w);
    }
}
