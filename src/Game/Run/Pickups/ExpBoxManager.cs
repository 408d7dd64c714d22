namespace Harrowdeep.Game;

/// <summary>
/// Decides whether a fallen enemy drops an experience box. At most 30 lie on the ground; experience that
/// would drop beyond that is pooled and handed out later in one red box.
/// </summary>
public static class ExpBoxManager
{
    public static int ExpBoxNum;
    public static int ExpPoolValue;
    public static int MaxExpBoxNum = 30;

    /// <summary>The drop decision for one fallen enemy; bosses never drop boxes.</summary>
    public static void CheckDropExpBox(EnemyObj enemyObj)
    {
        if (enemyObj.isboss)
            return;
        if (ExpBoxNum < MaxExpBoxNum && ExpPoolValue > 0)
        {
            DropExpBox(enemyObj, ExpBoxType.Red).value = ExpPoolValue;
            ExpPoolValue = 0;
            ExpBoxNum++;
            return;
        }
        if (!IsDropExpBox(enemyObj, 0))
            return;
        float exp = ItemTable.Find(2)?.ExExp ?? 0;
        if (Config.curGameDiffiLevel != 2)
            exp *= (float)(SetEnemyData.m_CurrentEnmeyData?.ExpUp ?? 1);
        int value = (int)MathF.Floor(exp);
        if (ExpBoxNum >= MaxExpBoxNum)
        {
            ExpPoolValue += value;
            return;
        }
        DropExpBox(enemyObj, ExpBoxType.Blue).value = value;
        ExpBoxNum++;
    }

    /// <summary>A roll in [0, 1] at most the enemy kind's chance at that index.</summary>
    public static bool IsDropExpBox(EnemyObj enemyObj, int index)
    {
        List<double>? chances = enemyObj.enemydata.ExpChance;
        if (chances == null || index >= chances.Count)
            return false;
        return Rand.Rules.Value() <= (float)chances[index];
    }

    public static ItemObj DropExpBox(EnemyObj enemyObj, ExpBoxType type) =>
        ItemCore.SpwnItem((int)type, enemyObj.transform.Position);
}
