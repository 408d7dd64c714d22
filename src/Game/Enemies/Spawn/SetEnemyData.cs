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

    public static void SetEnemyList() => throw new NotImplementedException();

    public static void RefreshEnemyIdList() => throw new NotImplementedException();

    public static int ReturnId() => throw new NotImplementedException();
}
